namespace Hollowmark.Content;

/// <summary>What a creature is made of: what flies when it is hit, and what lies where it fell.</summary>
/// <param name="Heap">A drawing of Art/kit, in white, which takes the colour.</param>
/// <param name="Shards">The shape of its flying pieces; null for one that bleeds.</param>
public sealed record Remains(string Hex, string Heap, string? Shards = null)
{
    public static readonly Remains Flesh = new("#9c2230", "gore");
    public static readonly Remains Rot = new("#5c6238", "gore");
    public static readonly Remains Ooze = new("#86bf3f", "goo");
    public static readonly Remains Bones = new("#eadfc4", "bones", "bone");
    public static readonly Remains Rubble = new("#8a8494", "rubble", "chip");
    public static readonly Remains Earth = new("#7d5c3c", "rubble", "chip");
    public static readonly Remains Embers = new("#e8792f", "ash", "shard");
    public static readonly Remains Mist = new("#9fdde8", "ash", "puff");
    public static readonly Remains Snow = new("#e6f3fa", "goo", "snowflake");

    Color Color => Color.Hex(Hex);

    public static Remains Of(Mob.MobClassess kind) =>
        kind switch
        {
            Mob.MobClassess.undead => Bones,
            Mob.MobClassess.mutant => Ooze,
            Mob.MobClassess.elemental or Mob.MobClassess.mechanism => Rubble,
            Mob.MobClassess.demon => Embers,
            _ => Flesh,
        };

    /// <summary>Flesh and blood, which the blood setting hides; bones, stone and a mutant's ooze stay.</summary>
    bool IsGore => Heap == "gore";

    public SceneObject Spray() => Shards == null ? Fx.Blood(Color, gore: IsGore) : Fx.Debris(Color, Shards, pieces: 4);

    /// <summary>A burst, and a heap that fades before the creature's rules take it away.</summary>
    public SceneObject Corpse(float size) =>
        SceneObject.Template(
            nameof(Remains),
            root =>
            {
                root.Attach(Shards == null ? Fx.Blood(Color, amount: 2, gore: IsGore) : Fx.Debris(Color, Shards, pieces: 12));
                SceneObject heap = root.AddChild("Heap");
                heap.LocalScale = Vec2.One * size;
                heap.Show("kit/heap_" + Heap, SortingLayer.Environment, order: 5).Color = Color;
                Clip settle = new Clip("settle", 24)
                    .Call(0, owner => owner.Angle = Rng.Cosmetic.Range(0, 360))
                    .Scale("Heap", (0, 0.4), (0.18, 1))
                    .Fade("Heap", (18, 1), (24, 0));
                root.Add(new ClipPlayer(settle) { PlaysOnEnable = true });
                if (IsGore)
                    root.Add(new Gore());
            }
        );
}
