using static Hollowmark.Game.AIController;

namespace Hollowmark.Content;

/// <summary>One kind of creature with a mind of its own, before any level is applied. <see cref="CreatureBuilder"/> makes its template.</summary>
public sealed partial record Breed(string Id, Rig Rig, Look Look)
{
    /// <summary>The last floor of a range that has none.</summary>
    public const int Bottom = 99;

    public int Level { get; init; } = 1;
    public float Health { get; init; } = 20;
    public float Damage { get; init; } = 4;

    /// <summary>A hero's is about 10.</summary>
    public float Speed { get; init; } = 5.5f;
    public int Armor { get; init; }

    /// <summary>Seconds from the start of one attack to the next.</summary>
    public float Cooldown { get; init; } = 1.4f;

    /// <summary>How far ahead of its body a blow is centred, in cells. A shooter's range grows with it.</summary>
    public float Reach { get; init; } = 0.4f;

    public c.Factions Faction { get; init; } = c.Factions.Monster;
    public Mob.MobClassess Class { get; init; } = Mob.MobClassess.humanoid;
    public Mob.MobPriority Rank { get; init; }

    /// <summary>The family of its cries in Audio/effects/voices.txt.</summary>
    public string Voice { get; init; } = "human";

    /// <summary>What it spills when hit and leaves when killed; by default, what suits its class.</summary>
    public Remains? Remains { get; init; }

    public BEHAVIORS[] Behaviors { get; init; } = [];
    public ADDITIONAL_BEHAVIORS[] Traits { get; init; } = [];
    public LocationData[] Homes { get; init; } = [];

    /// <summary>What the finished template still needs.</summary>
    public Action<Mob, AIController>? Finish { get; init; }

    /// <summary>A measure of the trouble that it gives, from which its loot and experience follow.</summary>
    public float Threat => (Health + 3 * Damage) * (1 + Armor / 200f) * (1 + 0.06f * (Behaviors.Length + Traits.Length));

    public Breed Stats(int level, float health, float damage, float speed, int armor = 0, float cooldown = 1.4f) =>
        this with
        {
            Level = level,
            Health = health,
            Damage = damage,
            Speed = speed,
            Armor = armor,
            Cooldown = cooldown,
        };

    public Breed Kind(Mob.MobClassess kind, string voice, Remains? remains = null) =>
        this with
        {
            Class = kind,
            Voice = voice,
            Remains = remains,
        };

    public Breed Elite() => this with { Rank = Mob.MobPriority.elite };

    /// <summary>Its name is feminine in Russian.</summary>
    public Breed Feminine() => Then((mob, _) => mob._fem = true);

    public Breed Behaves(params BEHAVIORS[] behaviors) => this with { Behaviors = [.. Behaviors, .. behaviors] };

    public Breed Behaves(params ADDITIONAL_BEHAVIORS[] traits) => this with { Traits = [.. Traits, .. traits] };

    /// <summary>The first place named is its home.</summary>
    public Breed FoundIn(Locations location, int from = 1, int to = Bottom) =>
        this with
        {
            Homes = [.. Homes, new(location, from, to)],
        };

    public Breed Drops(Func<IEnumerable<SO_Item>> items) => Then((mob, _) => mob.dropItems.AddRange(items()));

    public Breed Then(Action<Mob, AIController> finish) => this with { Finish = Finish + finish };

    public bool Has(BEHAVIORS behavior) => Behaviors.Contains(behavior);
}
