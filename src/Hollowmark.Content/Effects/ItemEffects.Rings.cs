/*
 * Defines the ring and artifact effects as one table of charms and turns each row into a catalogue
 * entry. RegisterRingEffects names each charm by its kind and attribute and registers a factory,
 * and Build then works out the numbers for the levels from the row's first value and step.
 * RingPool reads the same table and offers just the rows marked common. The pet effect also
 * depends on a worn buff that is registered along with the charms.
 */
using static Hollowmark.Content.Badge;
using static Hollowmark.Game.ArtifactEffects;
using static Hollowmark.Game.CharacterStats;

namespace Hollowmark.Content;

// The effects of rings and artifacts. A ring's effect grows by a step with each of its five levels.
public sealed partial class ItemEffects
{
    /// <summary>
    /// Applies to charms with a step. Those without one get a single level.
    /// </summary>
    const int RingLevels = 5;
    /// <summary>
    /// The name under which the pet buff is registered, and by which Build finds it again.
    /// </summary>
    const string PetBlessing = "Worn_PetBlessing";

    /// <param name="Step">Zero for a feature that is simply on, and has no levels.</param>
    /// <param name="Second">The kind's other number: a recharge time, a lifetime or a drawback.</param>
    /// <param name="Common">Any ring's quality may draw it.</param>
    sealed record Charm(
        ArtifactEffects Kind,
        Badge Badge,
        float First = 1,
        float Step = 0,
        float Second = 0,
        CharacterStats Stat = _null,
        bool Common = false
    );

    /// <summary>
    /// The two numbers after the badge are the first level's value and the step: AddHP with 6 and 5
    /// gives 6, 11, 16, 21 and 26. A row without numbers has the value 1 and a single level. Kind
    /// and Stat together form the registered name, so no two rows may share both, which is why each
    /// AddStat row names a different attribute.
    /// </summary>
    static readonly Charm[] Charms =
    [
        new(AddHP, new(Red, "heart"), 6, 5, Common: true),
        new(AddMP, new(Blue, "mana"), 6, 5, Common: true),
        new(AddDamage, new(Red, "sword"), 1, 1, Common: true),
        new(AddArmor, new(Steel, "armor"), 8, 7, Common: true),
        new(AddSpeed_move, new(Green, "boot"), 3, 2, Common: true),
        new(AddDropChance, new(Gold, "clover"), 4, 3, Common: true),
        new(AddStat, new(Red, "fist", "plus"), 1, 1, Stat: STR, Common: true),
        new(AddStat, new(Green, "feather", "plus"), 1, 1, Stat: AGL, Common: true),
        new(AddStat, new(Steel, "heart", "plus"), 1, 1, Stat: END, Common: true),
        new(AddStat, new(Blue, "book", "plus"), 1, 1, Stat: INT, Common: true),
        new(AddSpherePower, new(Violet, "orbs", "rise"), 1, 1, Common: true),
        new(AddCoinsPrice, new(Gold, "coin", "plus"), 1, 1),
        new(AddPetsEffect, new(Green, "paw", "sword")),
        new(RareAdd_HpReg, new(Red, "heart", "cycle"), 1, 1),
        new(RareAdd_MpReg, new(Blue, "mana", "cycle"), 3, 2),
        new(_IgnoreArmorSpeed, new(Steel, "armor", "feather"), 20, 20),
        new(_DamageMirror, new(Steel, "thorns"), 8, 6),
        new(_Minimap, new(Gold, "map")),
        new(_CompassShowHidden, new(Gold, "compass")),
        new(_ViewRange, new(Blue, "eye"), 2, 2),
        new(ReduceViewRange, new(Blue, "helmet", "eye"), 20, 20),
        new(RingSteel_shieldAdditionalHP, new(Violet, "shield", "heart"), 8, 6, Second: 12),
        new(RingShine_qualityChance, new(Gold, "gem", "rise"), 1, 1),
        new(RingSmoke_spheres, new(Black, "orbs"), 20, 10),
        new(RingBone_createShadows, new(Black, "ghost", "rise"), 6, 4, Second: 15),
        new(RingSnake_ignoreDamage, new(Green, "cloak"), 4, 2),
        new(RingGold_CoinsMagnetAndBonus, new(Gold, "magnet", "coin"), 1, 1),
        new(RingEff_xpPercent, new(Gold, "star"), 5, 4, Common: true),
        new(RingEff_HpRegPercent, new(Red, "cycle", "heart"), 20, 15, Common: true),
        new(RingEff_MpRegPercent, new(Blue, "cycle", "mana"), 6, 5, Common: true),
        new(RingEff_pushAttackPercent, new(Steel, "waves"), 15, 15, Common: true),
        new(RingEff_maxWeaponDmgChance, new(Red, "dice"), 8, 6, Common: true),
        new(RingEff_HpMaxPercent, new(Red, "heart", "rise"), 5, 4, Common: true),
        new(RingEff_MpMaxPercent, new(Blue, "mana", "rise"), 5, 4, Common: true),
        new(RingEff_maxDamagePercent, new(Red, "sword", "rise"), 4, 3, Common: true),
        new(RingEff_resistPoisPertPercent, new(Green, "shield", "poison"), 15, 15, Common: true),
        new(RingEff_fireShield, new(Red, "shield", "fire"), 30, 20),
        new(RingEff_ignoreMechanisms, new(Steel, "gear", "close")),
        new(RingEff_statPower, new(Red, "fist", "rise"), 10, 8, Stat: STR, Common: true),
        new(RingEff_statPower, new(Steel, "heart", "rise"), 10, 8, Stat: END, Common: true),
        new(RingEff_statPower, new(Blue, "book", "rise"), 10, 8, Stat: INT, Common: true),
        new(RingEff_HpAndMpModPercent, new(Violet, "heart", "mana"), 4, 3),
        new(RingEff_UpDmg_DownDef, new(Red, "swords", "broken_shield"), 12, 6, Second: 15),
        new(RingEff_UpDef_DownDmg, new(Steel, "shield", "fall"), 20, 10, Second: 8),
        new(RingEff_UpDef_DownSpeed, new(Steel, "armor", "stone"), 20, 10),
        new(RingEff_MinAndMaxWeaponDamage, new(Violet, "dice", "sword"), 15, 10),
        new(RingEff_DisableMinAndMaxWeaponDamage, new(Steel, "scales", "sword")),
        new(RingEff_AddDamageFromSkillPoints, new(Gold, "sword", "star"), 2, 1),
        new(RingEff_AddDefenceFromSkillPoints, new(Gold, "shield", "star"), 10, 5),
        new(RingEff_AuraSlow, new(Blue, "waves", "snowflake"), 15, 6),
        new(RingEff_AuraAntiUndead, new(Gold, "sun", "skull"), 20, 10),
        new(RingEff_AuraAntiHumanoid, new(Violet, "sun", "helmet"), 20, 10),
    ];

    /// <summary>What a ring's quality may draw.</summary>
    public static ItemEffectArtifact[] RingPool =>
        [.. Charms.Where(charm => charm.Common).Select(charm => Ring(charm.Kind, charm.Stat))];

    /// <summary>
    /// Charms without an attribute get no suffix: AddHP becomes Ring_AddHP, while AddStat with STR
    /// becomes Ring_AddStat_STR. Changing the pattern changes the names that registered effects are
    /// found by.
    /// </summary>
    static string RingName(ArtifactEffects kind, CharacterStats stat) => $"Ring_{kind}{(stat == _null ? "" : "_" + stat)}";

    static void RegisterRingEffects()
    {
        // A time of 0 goes with Passive here, as for the worn buffs of other items. Build asks for
        // this buff by name, so it must be registered before the pet charm is created.
        Effects.Add(PetBlessing, BuffTypes.damageMod, value: 25, time: 0, buff => buff.Passive = true);
        // The loop variable is new for each row, so each factory keeps its own charm.
        foreach (var charm in Charms)
            Add(RingName(charm.Kind, charm.Stat), charm.Badge, () => Build(charm));
    }

    /// <summary>
    /// The plain value repeats the first level as a whole number. All first values in the table are
    /// whole, so the cast loses nothing now, but a fraction would be cut from value while
    /// customLvls kept it. The level index starts at 0, which makes the first level exactly First.
    /// Three kinds also get a visual of their own, and the rest leave valueGO null.
    /// </summary>
    static ItemEffectArtifact Build(Charm charm) =>
        new()
        {
            effect = charm.Kind,
            targetStat = charm.Stat,
            value = (int)charm.First,
            customLvls =
            [
                .. Enumerable
                    .Range(0, charm.Step == 0 ? 1 : RingLevels)
                    .Select(level => Level(charm.First + charm.Step * level, charm.Second, charm.Kind)),
            ],
            effectBuff = charm.Kind == AddPetsEffect ? Catalogue.Require<Buff>(PetBlessing) : null,
            valueGO = charm.Kind switch
            {
                RingSteel_shieldAdditionalHP => EffectVisuals.Bubble(Color.Hex("#d966d9")),
                RingEff_AuraAntiUndead => Fx.Shockwave(Skin.Gold),
                RingEff_AuraAntiHumanoid => Fx.Shockwave(Skin.Magic),
                _ => null,
            },
        };

    /// <summary>
    /// The second number does not grow: RingBone_createShadows has 6, 10, 14, 18 and 22 as value1
    /// and 15 as value2 throughout. For the smoke spheres, each level is given the SmokeSpheres
    /// template, which must be in the catalogue by the time the ring effect is built.
    /// </summary>
    static ItemEffectArtifact.ItemEffectLvl Level(float value, float second, ArtifactEffects kind) =>
        new()
        {
            value1 = value,
            value2 = second,
            customGO = kind == RingSmoke_spheres ? Catalogue.Template("SmokeSpheres") : null,
        };
}
