/*
 * Holds the elite modifiers as data: each entry says which monsters may carry it, how their
 * figures change and what else is done to them. For looks up the entry for a modifier and run
 * depth, Suits tells whether a given monster can take it, and Change carries out what figures
 * cannot express, such as teaching behaviours. Suits has to be asked before Change runs, because
 * several changes teach the very behaviour that their entry forbids.
 */
using static Hollowmark.Game.AIController.BEHAVIORS;
using static Hollowmark.Game.Mob;

namespace Hollowmark.Game;

/// <summary>What one elite modifier asks of a monster, and what it makes of it.</summary>
sealed record UpperRules
{
    /// <summary>
    /// Inclusive: a run depth of 10 already gets the deep rules, while 9 does not.
    /// </summary>
    const int DeepRun = 10;

    /// <summary>The fighting ways of which a creature needs one: these modifiers change how a blow lands.</summary>
    static readonly AIController.BEHAVIORS[] Melee = [COMBAT_MELEE, COMBAT_PIKEMAN];

    /// <summary>
    /// An entry names only what differs from the property defaults, but Pace and Size have no
    /// neutral default and would be zero if left out, so each entry sets both. Static fields are
    /// initialised in the order they are written, so Melee must stay above this table.
    /// </summary>
    static readonly Dictionary<MobUppers, UpperRules> Table = new()
    {
        [MobUppers.ghostly] = new()
        {
            NotHuman = true,
            Requires = Melee,
            Forbids = [NO_BODY],
            GivesClass = MobClassess.undead,
            Health = (1.25f, 0),
            Stamina = (1.2f, 4),
            Pace = (1.25f, 1.2f),
            Size = 1.2f,
            Tint = new(1, 1, 1, 0.32f),
            Change = Disembody,
        },
        [MobUppers.big] = new()
        {
            Health = (1.2f, 5),
            Damage = (1.15f, 2 * 1.15f),
            Pace = (0.9f, 0.8f),
            Size = 1.45f,
            Change = (_, mind) => TeachHeavyBlows(mind),
        },
        [MobUppers.poison_1] = new()
        {
            Requires = Melee,
            Forbids = [POISON_ATTACK],
            GivesClass = MobClassess.mutant,
            Health = (0.8f, 0),
            Pace = (0.9f, 0.8f),
            Size = 1.12f,
            Tint = new(0.6f, 1, 0.75f),
            Change = (mob, mind) =>
            {
                mind.Learn(POISON_ATTACK);
                // GivesClass only describes the class; this assignment is what changes the
                // monster. An entry that gives a class therefore needs both.
                mob.mobClass = MobClassess.mutant;
            },
        },
        [MobUppers.poison_2] = new()
        {
            NotHuman = true,
            Requires = Melee,
            Forbids = [POISON_ATTACK],
            Health = (0.7f, 0),
            Stamina = (1.1f, 0),
            Damage = (1.15f, 0),
            Pace = (1.1f, 0.9f),
            Size = 1.2f,
            Tint = new(0.45f, 1, 0.55f),
            Change = Infest,
        },
        [MobUppers.mad] = new()
        {
            Health = (0.7f, 0),
            Stamina = (1.4f, 6),
            Damage = (1.3f, 1),
            Pace = (1.4f, 1.25f),
            Size = 1.25f,
            Tint = new(1, 0.7f, 0.75f),
        },
        [MobUppers.vampire] = new()
        {
            Requires = Melee,
            Forbids = [VAMPIRE],
            Health = (0.8f, 0),
            Stamina = (1.1f, 5),
            Damage = (1.1f, 1),
            Pace = (1.3f, 1.2f),
            Size = 1.15f,
            Tint = new(1, 0.4f, 0.5f, 0.9f),
            Change = (_, mind) => mind.Learn(VAMPIRE),
        },
        [MobUppers.strong] = new()
        {
            Health = (1.2f, 0),
            Damage = (1.25f, 0),
            Pace = (0.8f, 0.85f),
            Size = 1.4f,
            Change = (mob, mind) =>
            {
                TeachHeavyBlows(mind);
                mind.Learn(MELEE_ATTACK_DEBUFF);
                // The strength of the debuff comes from the monster's own stuning, so it differs
                // from one monster to another.
                mind.AttackDebuff = mob.stuning;
            },
        },
        [MobUppers.demonic] = new()
        {
            GivesClass = MobClassess.demon,
            NotForItsClass = true,
            Health = (1.1f, 6),
            Damage = (1, 1),
            Armour = 50,
            Pace = (1.1f, 1.1f),
            Size = 1.05f,
            Tint = new(0.85f, 0.25f, 0.15f),
            Change = (mob, _) => mob.mobClass = MobClassess.demon,
        },
    };

    /// <summary>
    /// Copies the demonic entry and replaces five figures; the size, tint, class rule and Change
    /// carry over, so an edit to those in the table reaches deep runs too. It reads Table while
    /// being initialised and must stay below it.
    /// </summary>
    static readonly UpperRules DeepDemonic = Table[MobUppers.demonic] with
    {
        Health = (1.2f, 15),
        Stamina = (1.5f, 5),
        Damage = (1, 2),
        Armour = 70,
        Pace = (1.2f, 1.2f),
    };

    /// <summary>When there are any, a monster needs one of them.</summary>
    public AIController.BEHAVIORS[] Requires { get; private init; } = [];

    /// <summary>What the modifier would teach: a monster that knows it already cannot carry it.</summary>
    public AIController.BEHAVIORS[] Forbids { get; private init; } = [];

    /// <summary>The class that the modifier turns a monster into.</summary>
    public MobClassess? GivesClass { get; private init; }

    /// <summary>A monster of <see cref="GivesClass"/> already cannot carry it.</summary>
    public bool NotForItsClass { get; private init; }

    /// <summary>Townsfolk and companions never carry it.</summary>
    bool NotHuman { get; init; }

    /// <summary>
    /// The pair (1, 0) is the neutral one, which lets an entry skip a figure that it leaves alone.
    /// </summary>
    public (float Times, float Plus) Health { get; private init; } = (1, 0);
    public (float Times, float Plus) Stamina { get; private init; } = (1, 0);
    public (float Times, float Plus) Damage { get; private init; } = (1, 0);
    public (float Move, float Animation) Pace { get; private init; }
    public int Armour { get; private init; }
    public float Size { get; private init; }
    public Color? Tint { get; private init; }
    /// <summary>
    /// Null when the figures say everything, as for the mad modifier, so it must be checked before
    /// it is called.
    /// </summary>
    public Action<Mob, AIController>? Change { get; private init; }

    /// <summary>
    /// Gives null for a modifier with no entry, such as normal. Only the demonic one depends on the
    /// depth.
    /// </summary>
    public static UpperRules? For(MobUppers upper, int runDepth) =>
        upper == MobUppers.demonic && runDepth >= DeepRun ? DeepDemonic : Table.GetValueOrDefault(upper);

    /// <summary>
    /// All four conditions must hold. For poison_1, a monster with COMBAT_PIKEMAN and no
    /// POISON_ATTACK passes, whatever its class or faction; one that only fights at a distance
    /// fails on Requires. GivesClass matters here only together with NotForItsClass, so a mutant
    /// may still take poison_1, but a demon may not take demonic.
    /// </summary>
    public bool Suits(Mob mob, AIController mind) =>
        !(NotHuman && mob.faction == c.Factions.Human)
        && !(NotForItsClass && mob.mobClass == GivesClass)
        && !Forbids.Any(mind.Has)
        && (Requires.Length == 0 || Requires.Any(mind.Has));

    static void TeachHeavyBlows(AIController mind)
    {
        mind.Learn(STRENGTH_ATTACK);
        // The ranged counterpart goes only to a creature that already fights at a distance.
        if (mind.Has(COMBAT_DISTANCE))
            mind.Learn(STRENGTH_DISTANCE);
    }

    /// <summary>
    /// Turns the monster undead and bodiless: it moves to the layer for such monsters and stops
    /// using its path follower, if it has one. RUN_ATTACK and SPAWN_SELF_ON_DIE are taken away
    /// whatever the monster was.
    /// </summary>
    static void Disembody(Mob mob, AIController mind)
    {
        mob.mobClass = MobClassess.undead;
        mob.Object.Layer = Layers.MonNoBody;
        if (mob.Get<PathFollower>() is { } follower)
            follower.Enabled = false;
        mind.Learn(NO_BODY);
        mind.Forget(RUN_ATTACK);
        mind.Forget(SPAWN_SELF_ON_DIE);
    }

    static void Infest(Mob mob, AIController mind)
    {
        mind.Learn(POISON_ATTACK);
        // The class is read but not changed, unlike in poison_1: a mutant or an animal also learns
        // SPAWN_SELF_ON_DIE, and the rest get the poison alone.
        if (mob.mobClass is MobClassess.mutant or MobClassess.animal)
            mind.Learn(SPAWN_SELF_ON_DIE);
    }
}
