using static Hollowmark.Game.AIController.BEHAVIORS;

namespace Hollowmark.Game;

/// <summary>How the bestiary describes one elite modifier: which creatures can carry it, and what it does to their figures.</summary>
public sealed class MobUpperData
{
    /// <summary>What a modifier does to a value.</summary>
    public enum Types
    {
        def,
        grn,
        red,
    }

    /// <summary>A creature that has any of these cannot carry it.</summary>
    public List<AIController.BEHAVIORS> EXCEPT_BEHAVIORS = [ESCAPE_APPROACHING];

    /// <summary>When there are any, a creature must have one of them.</summary>
    public List<AIController.BEHAVIORS> REQUIRED_BEHAVIORS = [];

    public Sprite? icon;
    public Color color = Color.White;

    /// <summary>The class that it gives; OTHER keeps the creature's own.</summary>
    public Mob.MobClassess customClass = Mob.MobClassess.OTHER;

    /// <summary>A creature of <see cref="customClass"/> cannot carry it.</summary>
    public bool exceptThisClass;

    public float sizeMod = 1;
    public int HP_value_mod;
    public float HP_multiplier_mod = 1;
    public int MP_value_mod;
    public float MP_multiplier_mod = 1;
    public float Damage_value_mod = 5;
    public float Damage_multiplier_mod = 1;
    public float SpeedMove_multiplier_mod = 1;
    public float SpeedFight_multiplier_mod = 1;
    public float XP_multiplier_mod = 1.5f;

    /// <summary>Only its sign is shown: it colours the defence, whose number stays the creature's own.</summary>
    public int Armor_value_mod;

    // A raise is looked for first, so a record that adds to a value and also cuts it reads as a raise.
    public Types defaultHP => Compare(HP_value_mod >= 1 || HP_multiplier_mod > 1, HP_value_mod < 0 || HP_multiplier_mod < 1);
    public Types defaultMP => Compare(MP_value_mod >= 1 || MP_multiplier_mod > 1, MP_value_mod < 0 || MP_multiplier_mod < 1);
    public Types defaultDamage =>
        Compare(Damage_value_mod > 0 || Damage_multiplier_mod > 1, Damage_value_mod < 0 || Damage_multiplier_mod < 1);
    public Types defaultSpeedMove => Compare(SpeedMove_multiplier_mod > 1, SpeedMove_multiplier_mod < 1);
    public Types defaultSpeedFight => Compare(SpeedFight_multiplier_mod > 1, SpeedFight_multiplier_mod < 1);
    public Types defaultXp => Compare(XP_multiplier_mod > 1, XP_multiplier_mod < 1);
    public Types defaultArmor => Compare(Armor_value_mod > 0, Armor_value_mod < 0);

    /// <summary>
    /// The record of a modifier as monsters really carry it, near the surface. The bestiary's figures and the creatures
    /// it says can carry the modifier follow from the rules that the monsters follow.
    /// </summary>
    public static MobUpperData Describing(Mob.MobUppers upper, Sprite? icon = null)
    {
        if (UpperRules.For(upper, runDepth: 0) is not { } rules)
            return new()
            {
                EXCEPT_BEHAVIORS = [],
                icon = icon,
                Damage_value_mod = 0,
                XP_multiplier_mod = 1,
            };
        return new()
        {
            EXCEPT_BEHAVIORS = [ESCAPE_APPROACHING, .. rules.Forbids],
            REQUIRED_BEHAVIORS = [.. rules.Requires],
            icon = icon,
            color = rules.Tint ?? Color.White,
            customClass = rules.GivesClass ?? Mob.MobClassess.OTHER,
            exceptThisClass = rules.NotForItsClass,
            sizeMod = rules.Size,
            HP_value_mod = (int)rules.Health.Plus,
            HP_multiplier_mod = rules.Health.Times,
            MP_value_mod = (int)rules.Stamina.Plus,
            MP_multiplier_mod = rules.Stamina.Times,
            Damage_value_mod = rules.Damage.Plus,
            Damage_multiplier_mod = rules.Damage.Times,
            SpeedMove_multiplier_mod = rules.Pace.Move,
            SpeedFight_multiplier_mod = rules.Pace.Animation,
            Armor_value_mod = rules.Armour,
        };
    }

    /// <summary>Whether a creature of this kind can ever carry it.</summary>
    public bool Suits(Mob creature)
    {
        List<AIController.BEHAVIORS> own = creature.Mind.behaviorsList;
        return !(exceptThisClass && customClass == creature.mobClass)
            && !EXCEPT_BEHAVIORS.Any(own.Contains)
            && (REQUIRED_BEHAVIORS.Count == 0 || REQUIRED_BEHAVIORS.Any(own.Contains));
    }

    static Types Compare(bool raised, bool lowered) =>
        raised ? Types.red
        : lowered ? Types.grn
        : Types.def;
}

/// <summary>The bestiary's record of each elite modifier, the plain creature's included.</summary>
public sealed class UpgradeDictionary : SerializedDictionary<Mob.MobUppers, MobUpperData>;

/// <summary>The scene's table of the elite modifiers, which the bestiary describes.</summary>
public sealed class MobUpgradesData : Component
{
    public UpgradeDictionary upgradesDictionary = [];

    public static MobUpgradesData? Instance
    {
        get => field.OrNull();
        private set;
    }

    protected override void OnCreate() => Instance = this;
}
