/*
 * Builds templates for effects that emit steadily. The public methods start emitters with Shine or
 * Matter, directly or through Billow, give them a rate and ranges with Streams, refine them with
 * chained calls that change and return the same emitter, and hand them to Effect. Rate times
 * lifetime is the number of particles alive at once, so changing either alters how dense an effect
 * looks. Effect names the template after the method that calls it, so moving that call into a
 * shared helper would change the name.
 */
namespace Hollowmark.Content;

// Effects that go on for as long as their object is active.
public static partial class Fx
{
    /// <summary>A torch, a brazier, a fireball or something burning. It gives no light of its own.</summary>
    public static SceneObject Fire(float size = 1, Color? color = null) =>
        Effect(
            Shine("glow", (color ?? FlameEdge).WithAlpha(0.3f))
                .Streams(5, speed: 0, life: 0.5f, size: (1.2f * size, 1.6f * size))
                .Following(),
            Shine("flame", color ?? FlameCore, color ?? FlameEdge)
                .Streams(26, speed: (0.1f, 0.5f * size), life: (0.3f, 0.55f), size: (0.3f * size, 0.5f * size), growth: 0.3f)
                .Within(0.12f * size)
                .Rising(3 * size)
                .Upright(),
            Shine("dot", color ?? FlameCore, color ?? FlameEdge)
                .Streams(4, speed: (0.3f, 1), life: (0.6f, 1.2f), size: (0.03f, 0.06f))
                .Rising(1.2f)
        );

    /// <summary>Burning ground.</summary>
    public static SceneObject Blaze(float radius = 1, Color? color = null) =>
        Effect(
            Shine("flame", color ?? FlameCore, color ?? FlameEdge)
                .Streams(20 + 28 * radius * radius, speed: 0.2f, life: (0.35f, 0.7f), size: (0.35f, 0.65f), growth: 0.3f)
                .Within(radius)
                .Rising(2.5f)
                .Upright(),
            Matter("puff", Soot.WithAlpha(0.35f))
                .Streams(5 * radius, speed: 0.3f, life: 1.2f, size: 0.6f, growth: 2)
                .Within(radius)
                .Rising(1)
        );

    /// <summary>Breath or a jet along the object's facing.</summary>
    public static SceneObject Jet(float length = 3, Color? color = null, float spread = 22)
    {
        // Speed times life sets the reach: with length 3, a speed of 5.1 to 6 over 0.5 seconds
        // covers 2.55 to 3 cells. Around 70 × 0.5 = 35 puffs are alive together, which is why
        // Billow gets a low strength.
        var jet = Billow(color, strength: 0.4f)
            .Streams(70, speed: (1.7f * length, 2 * length), life: 0.5f, size: (0.2f, 0.35f), growth: 3.5f);
        jet.Spread = spread;
        return Effect(jet);
    }

    /// <summary>Gas, fog or smoke lying over a round patch.</summary>
    public static SceneObject Cloud(Color? color = null, float radius = 1) =>
        Effect(
            Matter("puff", color ?? Venom.WithAlpha(0.45f))
                .Streams(6 + 6 * radius, speed: 0.15f, life: (1, 1.8f), size: (0.6f * radius, 1.1f * radius), growth: 1.4f)
                .Within(0.7f * radius)
                .Spinning(25)
        );

    /// <summary>
    /// The fixed part of the rate keeps even a tiny patch bubbling. At the default radius it is 5 +
    /// 8 × 0.35 = 7.8 a second, or about seven bubbles at a time.
    /// </summary>
    public static SceneObject Poison(float radius = 0.35f, Color? color = null) =>
        Effect(
            Shine("bubble", color ?? Venom)
                .Streams(5 + 8 * radius, speed: 0.2f, life: (0.6f, 1.1f), size: (0.07f, 0.16f), growth: 1.5f)
                .Within(radius)
                .Rising(1)
        );

    /// <summary>
    /// The flakes start anywhere in the radius and turn either way, as Spinning(90) gives a range
    /// from -90 to 90. The haze starts within half the radius, but its puffs are 1.4 radii in size
    /// and so still cover the patch.
    /// </summary>
    public static SceneObject Frost(float radius = 0.4f) =>
        Effect(
            Shine("snowflake", Ice)
                .Streams(4 + 8 * radius, speed: 0.2f, life: (0.7f, 1.2f), size: (0.1f, 0.22f))
                .Within(radius)
                .Spinning(90),
            Shine("puff", Ice.WithAlpha(0.18f))
                .Streams(5, speed: 0.2f, life: 1, size: 1.4f * radius, growth: 1.5f)
                .Within(radius / 2)
        );

    /// <summary>
    /// The drops have no speed and are not set to follow, so a moving object leaves them behind as
    /// a trail.
    /// </summary>
    public static SceneObject Bleeding(Color? color = null) =>
        Effect(
            Matter("splat", color ?? Gore, SortingLayer.Environment)
                .Streams(5, speed: 0, life: (1, 1.6f), size: (0.1f, 0.24f))
                .Within(0.3f)
        );

    /// <summary>Motes rising round something enchanted.</summary>
    public static SceneObject Aura(Color? color = null, float radius = 0.5f) =>
        Effect(
            Shine("star", color ?? Arcane)
                .Streams(6 + 10 * radius, speed: 0.2f, life: (0.6f, 1.1f), size: (0.12f, 0.26f), growth: 0.4f)
                .Within(radius)
                .Rising(1),
            Shine("ring", (color ?? Arcane).WithAlpha(0.3f))
                .Streams(1.5f, speed: 0, life: 1.3f, size: 1.7f * radius, growth: 1.4f)
                .Following()
        );

    /// <summary>Power drawn inwards: a portal, a charging spell.</summary>
    public static SceneObject Vortex(Color? color = null, float radius = 1)
    {
        // The negative speed sends sparks towards the centre. At radius 1 they cover 1.6 × 0.55 =
        // 0.88 cells, about the way from rim to middle; speed scales with the radius and life does
        // not, so this holds at other sizes.
        var inflow = Shine("spark", color ?? Arcane)
            .Streams(34, speed: -1.6f * radius, life: 0.55f, size: (0.25f, 0.45f), growth: 0.4f)
            .Outward()
            .Following();
        // Within would start the range at zero and fill the disc, and sparks born near the middle
        // would fly out on the far side. Starting at 0.85 of the radius or more lets them end
        // close to the centre.
        inflow.Radius = (0.85f * radius, radius);
        return Effect(
            inflow,
            Shine("glow", (color ?? Arcane).WithAlpha(0.4f)).Streams(4, speed: 0, life: 0.7f, size: 1.6f * radius).Following()
        );
    }

    /// <summary>The wake of a missile or a dash.</summary>
    public static SceneObject Wake(Color? color = null, float size = 0.35f) =>
        Effect(
            Shine("glow", color ?? Arcane).Streams(70, speed: 0.3f, life: (0.2f, 0.4f), size: (size, 1.5f * size), growth: 0.2f)
        );

    /// <summary>The twinkle of loot.</summary>
    public static SceneObject Glint(Color? color = null, float radius = 0.25f) =>
        Effect(
            Shine("star", color ?? Gold).Streams(1.3f, speed: 0, life: 0.55f, size: (0.25f, 0.42f)).Within(radius).Spinning(90)
        );

    /// <summary>
    /// Following keeps the stars with a target that moves. About 8 × 0.6 = 4.8 of them show at
    /// once.
    /// </summary>
    public static SceneObject Stun() =>
        Effect(
            Shine("star", Gold).Streams(8, speed: 0.5f, life: 0.6f, size: (0.2f, 0.3f)).Within(0.3f).Spinning(300).Following()
        );

    /// <summary>Specks adrift in the air over an area: dust, embers, spores.</summary>
    public static SceneObject Motes(Color? color = null, float width = 12, float height = 8)
    {
        // Dividing the area by 14 keeps the density equal at any size: 12 × 8 gives about 6.9
        // specks a second, and with a mean life of 4.5 seconds some 31 are adrift. Only the
        // default colour is made half transparent here; a given one keeps its own alpha.
        var motes = Shine("glow", color ?? Gold.WithAlpha(0.5f))
            .Streams(width * height / 14, speed: (0.05f, 0.25f), life: (3, 6), size: (0.06f, 0.16f));
        // A rectangle, where Within would give a disc.
        motes.Area = new Vec2(width, height);
        return Effect(motes);
    }

    /// <summary>Puffs of flame. They lie many deep and their light adds up, so each is kept faint or they would burn out to white.</summary>
    static ParticleEmitter Billow(Color? color, float strength) =>
        Shine("puff", (color ?? Color.Hex("#ff9430")).WithAlpha(strength), (color ?? FlameEdge).WithAlpha(strength));
}
