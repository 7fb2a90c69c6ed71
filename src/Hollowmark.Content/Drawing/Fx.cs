/*
 * Builds one-shot effects and holds the colours that the steady streams share. A method describes
 * up to four emitters, Matter for stuff and Shine for light, lets Bursts set their count, speed,
 * life and size, and passes them to Effect, which makes the template. Wave and Flashing supply the
 * ring and the light that several effects have in common; Flashing comes after Effect because it
 * adds to the finished template. The drag set by Bursts makes speeds here about six times the
 * distance travelled in cells.
 */
namespace Hollowmark.Content;

/// <summary>
/// The particle library. Each method makes a template: give it to a field that spawns it, or <see cref="Attach"/> it.
/// The bursts, in this file, are over within a second and a half and play again when reactivated.
/// </summary>
public static partial class Fx
{
    /// <summary>
    /// A colour, though Effect also writes new Gore(): after new, C# looks only for types, so the
    /// two names do not clash.
    /// </summary>
    static readonly Color Gore = Color.Hex("#a82431");
    static readonly Color FlameCore = Color.Hex("#ffd873");
    static readonly Color FlameEdge = Color.Hex("#d8401c");
    static readonly Color Venom = Color.Hex("#9ad14b");
    static readonly Color Ice = Color.Hex("#a5e6f2");
    static readonly Color Arcane = Color.Hex("#a37be8");
    static readonly Color Gold = Color.Hex("#fbe38a");
    static readonly Color Soot = Color.Hex("#2e2a36b0");
    static readonly Color Grit = Color.Hex("#a69c8e80");

    /// <summary>Puts a copy of an effect under an object.</summary>
    public static SceneObject Attach(this SceneObject parent, SceneObject effect, Vec2 at = default, float scale = 1)
    {
        // Spawning a copy leaves the template as it was, so one effect can be attached to many
        // objects. Position and scale are relative to the parent, and the copy is returned so that
        // the caller can move it or switch it off.
        SceneObject copy = effect.Spawn(parent: parent);
        (copy.Name, copy.LocalPosition, copy.LocalScale) = (effect.Name, at, Vec2.One * scale);
        return copy;
    }

    /// <param name="gore">Hidden while the blood setting is off.</param>
    public static SceneObject Blood(Color? color = null, float amount = 1, bool gore = false) =>
        Effect(
            Matter("droplet", color ?? Gore)
                .Bursts((int)(12 * amount), speed: (2, 7), life: (0.25f, 0.5f), size: (0.1f, 0.24f))
                .Outward(),
            Matter("puff", color ?? Gore).Bursts(3, speed: (0.5f, 2), life: 0.3f, size: (0.3f, 0.5f), growth: 1.8f),
            Matter("splat", color ?? Gore, SortingLayer.Environment)
                .Bursts((int)(3 * amount), speed: (1, 4), life: (0.9f, 1.4f), size: (0.15f, 0.35f), growth: 1.4f),
            gore: gore
        );

    /// <summary>
    /// A given colour replaces both ends of the fade from Gold to FlameEdge, so the sparks then
    /// keep one hue. They fly about 0.7 to 1.8 cells, while the single star stays in the middle as
    /// a brief flash.
    /// </summary>
    public static SceneObject Sparks(Color? color = null) =>
        Effect(
            Shine("spark", color ?? Gold, color ?? FlameEdge)
                .Bursts(11, speed: (4, 11), life: (0.15f, 0.35f), size: (0.25f, 0.45f), growth: 0.3f)
                .Outward(),
            Shine("star", color ?? Gold).Bursts(1, speed: 0, life: 0.12f, size: 0.9f, growth: 0.4f)
        );

    /// <summary>
    /// Size scales the speed as well as the puffs, so the cloud keeps its proportions, but the
    /// count stays at eight. At size 1 the puffs travel about 0.2 to 0.6 cells.
    /// </summary>
    public static SceneObject Dust(Color? color = null, float size = 1) =>
        Effect(
            Matter("puff", color ?? Grit)
                .Bursts(8, speed: (size, 3.5f * size), life: (0.4f, 0.8f), size: (0.3f * size, 0.55f * size), growth: 2)
        );

    public static SceneObject Footstep(Color? color = null) =>
        Effect(
            Matter("puff", color ?? Grit, SortingLayer.Default)
                .Bursts(3, speed: (0.3f, 1), life: (0.3f, 0.5f), size: (0.12f, 0.22f), growth: 2)
        );

    /// <summary>
    /// The two rings have no speed and only grow, and their lives, drawn from 0.4 to 0.8 seconds,
    /// let them widen at different paces. Only the default ring colour is thinned to 0.7; a given
    /// one is used as it is.
    /// </summary>
    public static SceneObject Splash(Color? color = null) =>
        Effect(
            Matter("ring", color ?? Ice.WithAlpha(0.7f), SortingLayer.Default)
                .Bursts(2, speed: 0, life: (0.4f, 0.8f), size: 0.3f, growth: 4),
            Matter("droplet", color ?? Ice).Bursts(6, speed: (1.5f, 3.5f), life: 0.3f, size: (0.08f, 0.14f)).Outward()
        );

    /// <summary>Pieces of something broken that scatter and come to rest on the floor, under whoever stands there.</summary>
    /// <param name="shape">"chip", "splinter", "bone", "shard" or "leaf".</param>
    public static SceneObject Debris(Color? color = null, string shape = "chip", int pieces = 10) =>
        Effect(
            Matter(shape, color ?? Color.Hex("#7a7484"), SortingLayer.Drops)
                .Bursts(pieces, speed: (2, 7), life: (0.7f, 1.3f), size: (0.16f, 0.36f))
                .Spinning(200),
            Matter("puff", Grit, SortingLayer.Drops).Bursts(5, speed: (1, 3), life: (0.4f, 0.7f), size: (0.35f, 0.6f), growth: 2)
        );

    /// <summary>
    /// Effect is called inside Debris, so this template is named "Debris", not "Bones".
    /// </summary>
    public static SceneObject Bones() => Debris(Color.Hex("#eadfc4"), "bone", pieces: 7);

    /// <summary>
    /// Soot is drawn first, then flame, sparks and ring. These take up all four places in Effect,
    /// and the light comes from Flashing. At the default radius of 1.5 the flames reach about 1.4
    /// cells, the sparks 2.5 and the light 4.5.
    /// </summary>
    public static SceneObject Explosion(Color? color = null, float radius = 1.5f) =>
        Effect(
                Matter("puff", Soot)
                    .Bursts(
                        7,
                        speed: (2 * radius, 5 * radius),
                        life: (0.4f, 0.8f),
                        size: (0.4f * radius, 0.7f * radius),
                        growth: 1.8f
                    ),
                Billow(color, strength: 0.55f)
                    .Bursts(
                        18,
                        speed: (radius, 5.5f * radius),
                        life: (0.25f, 0.55f),
                        size: (0.4f * radius, 0.7f * radius),
                        growth: 1.4f
                    ),
                Shine("spark", color ?? FlameCore)
                    .Bursts(20, speed: (4 * radius, 10 * radius), life: (0.25f, 0.6f), size: (0.3f, 0.5f), growth: 0.3f)
                    .Outward(),
                Wave(color ?? FlameCore, radius * 1.15f)
            )
            .Flashing(color ?? Color.Hex("#ff9a48"), radius * 3);

    /// <summary>
    /// The dust is timed to the ring: at radius 2, speeds of 9 to 11 carry it about 1.5 to 1.8
    /// cells, just inside the 2 cells where the ring ends. Changing one without the other pulls
    /// them apart.
    /// </summary>
    public static SceneObject Shockwave(Color? color = null, float radius = 2) =>
        Effect(
            Wave(color ?? Color.Hex("#d5dde6"), radius),
            Matter("puff", Grit)
                .Bursts(22, speed: (4.5f * radius, 5.5f * radius), life: (0.4f, 0.7f), size: (0.3f, 0.55f), growth: 2)
        );

    /// <summary>
    /// The fastest shards get about 1.2 radii out, just past the ring. The slower snowflakes stop
    /// within 0.7 radii and linger for up to 1.1 seconds, long after the ring's 0.38.
    /// </summary>
    public static SceneObject FrostBurst(float radius = 1.2f) =>
        Effect(
            Shine("shard", Ice).Bursts(14, speed: (3 * radius, 7 * radius), life: (0.3f, 0.6f), size: (0.2f, 0.45f)).Outward(),
            Shine("snowflake", Ice).Bursts(8, speed: (radius, 4 * radius), life: (0.6f, 1.1f), size: (0.15f, 0.3f)).Spinning(120),
            Wave(Ice, radius)
        );

    /// <summary>
    /// The gas travels at most about 0.8 radii, but its puffs are up to 0.7 radii in size and grow
    /// by 1.7, which fills the rest of the patch.
    /// </summary>
    public static SceneObject PoisonBurst(float radius = 1.2f) =>
        Effect(
            Matter("puff", Venom.WithAlpha(0.6f))
                .Bursts(12, speed: (radius, 5 * radius), life: (0.7f, 1.3f), size: (0.4f * radius, 0.7f * radius), growth: 1.7f),
            Shine("bubble", Venom).Bursts(9, speed: (radius, 5 * radius), life: (0.5f, 1), size: (0.1f, 0.22f))
        );

    /// <summary>A spell's flash: casting, summoning, appearing.</summary>
    public static SceneObject Magic(Color? color = null, float radius = 1) =>
        Effect(
                Shine("star", Color.White, color ?? Arcane)
                    .Bursts(14, speed: (2 * radius, 6 * radius), life: (0.4f, 0.9f), size: (0.2f, 0.42f), growth: 0.3f),
                Shine("glow", color ?? Arcane).Bursts(1, speed: 0, life: 0.4f, size: 2.6f * radius),
                Wave(color ?? Arcane, radius)
            )
            .Flashing(color ?? Arcane, radius * 3);

    /// <summary>
    /// Rising keeps the crosses climbing after drag has used up their burst speed, and Upright sets
    /// their facing. The ring has a fixed radius of 0.8, so only the colour can be chosen.
    /// </summary>
    public static SceneObject Heal(Color? color = null) =>
        Effect(
            Shine("cross", color ?? Color.Hex("#7fe07a"))
                .Bursts(8, speed: (1, 3.5f), life: (0.7f, 1.2f), size: (0.22f, 0.4f))
                .Rising(6)
                .Upright(),
            Wave(color ?? Color.Hex("#7fe07a"), 0.8f)
        );

    /// <summary>
    /// The sparks, at 7 to 11, travel about 1.2 to 1.8 cells and so end at or inside the ring's
    /// 1.8. The stars live up to 1.4 seconds and rise on after both are gone.
    /// </summary>
    public static SceneObject LevelUp() =>
        Effect(
                Shine("spark", Gold).Bursts(28, speed: (7, 11), life: (0.4f, 0.7f), size: (0.6f, 1), growth: 0.3f).Outward(),
                Shine("star", Gold).Bursts(16, speed: (2, 7), life: (0.9f, 1.4f), size: (0.25f, 0.5f), growth: 0.4f).Rising(5),
                Wave(Gold, 1.8f)
            )
            .Flashing(Gold, 5);

    /// <summary>A puff that hides something coming or going.</summary>
    public static SceneObject Smoke(Color? color = null, float radius = 1) =>
        Effect(
            Matter("puff", color ?? Soot)
                .Bursts(
                    16,
                    speed: (0.5f * radius, 4 * radius),
                    life: (0.6f, 1.2f),
                    size: (0.5f * radius, 0.9f * radius),
                    growth: 1.7f
                )
                .Spinning(50)
        );

    /// <summary>
    /// Bolts last 0.3 seconds at most, less than the light's 0.45, so the glow outlives them.
    /// Speed, size and light scale with the radius; count and life do not.
    /// </summary>
    public static SceneObject Lightning(Color? color = null, float radius = 1) =>
        Effect(
                Shine("bolt", color ?? Ice)
                    .Bursts(9, speed: (2 * radius, 5 * radius), life: (0.12f, 0.3f), size: (0.7f * radius, 1.2f * radius))
                    .Outward()
            )
            .Flashing(color ?? Ice, radius * 3);

    /// <summary>
    /// One ring that stays put and only grows. Its size of 0.4 × radius times the growth of 5 makes
    /// 2 × radius, the full width of a circle of that radius, so the two numbers must change
    /// together. With radius 2 it goes from 0.8 to 4 cells.
    /// </summary>
    static ParticleEmitter Wave(Color color, float radius) =>
        Shine("ring", color).Bursts(1, speed: 0, life: 0.38f, size: radius * 0.4f, growth: 5);

    /// <summary>
    /// Changes the template it is given and returns that same object, so the name Effect took from
    /// the calling method is kept and copies spawned from it carry the light. A second call would
    /// add a second light.
    /// </summary>
    static SceneObject Flashing(this SceneObject effect, Color color, float radius)
    {
        effect.Add(
            new Light
            {
                Color = color,
                Radius = radius,
                Intensity = 1.1f,
                CastsShadows = false,
                Duration = 0.45f,
            }
        );
        return effect;
    }
}
