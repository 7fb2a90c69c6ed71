/*
 * Defines the effects that weapons and armour can carry, as tables that the two Register methods
 * turn into catalogue entries. A rule is an effect kind with its own badge. A grant instead pairs
 * an item effect with a passive buff, so AddGranting registers two entries for it, the buff under
 * a Worn_ name and the item effect that refers to it. The two pools read the same tables to list
 * what an item's quality may draw, leaving out grants marked rare. A new row is thus registered
 * and, unless rare, drawable without further code.
 */
using static Hollowmark.Content.Badge;
using A = Hollowmark.Game.ArmorEffect;
using B = Hollowmark.Game.BuffTypes;
using W = Hollowmark.Game.WeaponEffects;

namespace Hollowmark.Content;

// Weapon and armour effects: those that have a rule of their own in a hit, and those that grant a buff.
public sealed partial class ItemEffects
{
    /// <param name="Rare">Never drawn at random: an item has it by design.</param>
    sealed record Grant<TKind>(TKind Kind, B Buff, float Value, bool Rare = false)
        where TKind : Enum
    {
        /// <summary>
        /// Several grants share _addEffect, so its name comes from the buff to keep them apart:
        /// with the prefix Weapon_, the terror grant becomes Weapon_ItemEff_Terror. Any other kind
        /// names itself, as in Weapon_slowly, and so may appear just once in its table.
        /// </summary>
        public string Name(string prefix) => prefix + (Kind is W._addEffect or A._addEffect ? Buff.ToString() : StoredName(Kind));
    }

    // Saves and the partner's drops carry effect names as plain ASCII. The devouring curse's own name is written with a
    // Cyrillic Es, so it is stored under the Latin letter that every save and every partner already uses.
    internal static string StoredName(Enum kind) => kind.ToString().Replace('\u0421', 'C');

    /// <summary>
    /// In the ring table these four emblems stand, in this order, for STR, AGL, END and INT.
    /// </summary>
    static readonly string[] CurseEmblems = ["fist", "feather", "heart", "book"];

    /// <summary>
    /// Each type gets an armour effect such as Mastery_sword. ArmorPool does not read this list, so
    /// quality never draws a mastery.
    /// </summary>
    static readonly WeaponTypesAdditional[] Masteries =
    [
        WeaponTypesAdditional.sword,
        WeaponTypesAdditional.dagger,
        WeaponTypesAdditional.axe,
        WeaponTypesAdditional.bow,
        WeaponTypesAdditional.staff,
        WeaponTypesAdditional.wand,
    ];

    /// <summary>
    /// The keys feed both registration and WeaponPool, so a kind added here can turn up on any
    /// weapon whose quality draws from the pool.
    /// </summary>
    static readonly Dictionary<W, Badge> WeaponRules = new()
    {
        [W.damageFire] = new(Red, "fire"),
        [W.damagePoison] = new(Green, "poison"),
        [W.damageMod_Undead] = new(Gold, "skull", "sword"),
        [W.damageMod_Demons] = new(Gold, "horns", "sword"),
        [W.damageMod_Animals] = new(Green, "paw", "sword"),
        [W.vamp_hp] = new(Red, "fangs"),
        [W.vamp_mp] = new(Blue, "fangs", "mana"),
        [W.destroyContainers] = new(Steel, "hammer", "chest"),
        [W.bossKilling] = new(Red, "crown", "sword"),
        [W.reaper] = new(Black, "scythe"),
        [W.hunter] = new(Green, "target"),
        [W.addXpOnepunchman] = new(Gold, "fist", "star"),
        [W.firstPunch] = new(Red, "dagger", "bolt"),
        [W.giantSlayer] = new(Steel, "spear", "crown"),
        [W.frostChance] = new(Blue, "snowflake"),
        [W.ressurectSkeleton] = new(Black, "skull", "rise"),
        [W.stunningChance] = new(Steel, "daze"),
    };

    /// <summary>
    /// The number is the value of the worn buff. The two skill grants have 0 because their strength
    /// comes from the attribute named in LentSkills.
    /// </summary>
    static readonly Grant<W>[] WeaponGrants =
    [
        new(W.damageMagic, B.WeaponEff_AddDamageValue, 3),
        new(W.damageСurse, B.WeaponEff_Devouring, 25),
        new(W.slowly, B.WeaponEff_Range, 20),
        new(W.trauma, B.WeaponEff_Paralysis, 5),
        new(W.stan, B.WeaponEff_Bum, 1),
        new(W.xp_mod, B.ItemEff_XPmod, 10),
        new(W.murderer, B.WeaponEff_Murderer, 25),
        new(W.antimagic, B.WeaponEff_IgnoreShield, 50),
        new(W.pain, B.ItemEff_DamagePersent, 10),
        new(W._addEffectTarget, B.WeaponEff_Duel, 20),
        new(W._addEffect, B.ItemEff_Terror, 10),
        new(W._addEffect, B.CustomSkill_Spd, 0, Rare: true),
        new(W._addEffect, B.CustomSkill_Spec, 0, Rare: true),
    ];

    static readonly Dictionary<A, Badge> ArmorRules = new()
    {
        [A.mirror] = new(Steel, "thorns"),
        [A.stoneForce] = new(Steel, "stone", "daze"),
        [A.asceticism] = new(Blue, "drop", "mana"),
        [A.defence_undead] = new(Steel, "skull", "shield"),
        [A.defence_demons] = new(Steel, "horns", "shield"),
        [A.defence_animals] = new(Steel, "paw", "shield"),
        [A.defence_humanoid] = new(Steel, "helmet", "shield"),
        [A.defence_traps_15] = new(Steel, "spikes", "shield"),
    };

    /// <summary>
    /// All but the first three rows use _addEffect, so those rows must differ in their buff or
    /// their names would collide.
    /// </summary>
    static readonly Grant<A>[] ArmorGrants =
    [
        new(A.bloodAssassin, B.ItemEff_Bloodsucker, 1),
        new(A.life, B.ItemEff_HPmod, 15),
        new(A.speed_inBattle, B.ItemEff_SpeedMod_InBattle, 8),
        new(A.speed_outBattle, B.ItemEff_SpeedMod_OutOfBattle, 15),
        new(A._addEffect, B.ItemEff_STmod, 15),
        new(A._addEffect, B.ItemEff_DamageMod, 2),
        new(A._addEffect, B.ItemEff_DefencePersent, 6),
        new(A._addEffect, B.ItemEff_ArrowsDefence, 25),
        new(A._addEffect, B.ItemEff_AddItemsPrice, 12),
        new(A._addEffect, B.ItemEff_AddGoldPrice, 1),
        new(A._addEffect, B.PoisonDefence, 8),
        new(A._addEffect, B.StoneDefence, 8),
        new(A._addEffect, B.ItemEff_Stench, 0),
        new(A._addEffect, B.ItemEff_ArrowsMirror, 1, Rare: true),
        new(A._addEffect, B.ItemUniqueEff_GhostIgnore, 0, Rare: true),
        new(A._addEffect, B.ArmorUnq_GhostDefence, 35, Rare: true),
        new(A._addEffect, B.CustomDash_Shadow_Long, 0, Rare: true),
        new(A._addEffect, B.CustomSkill_Spec, 0, Rare: true),
    ];

    /// <summary>The skills that items lend, each with the attribute that sets its level.</summary>
    static readonly Dictionary<string, (string Skill, CharacterStats Stat)> LentSkills = new()
    {
        ["Weapon_CustomSkill_Spd"] = (Skills.LentLunge, CharacterStats.AGL),
        ["Weapon_CustomSkill_Spec"] = (Skills.LentNightmare, CharacterStats.INT),
        ["Armor_CustomSkill_Spec"] = ("spcArchHide", CharacterStats.AGL),
    };

    /// <summary>What a weapon's quality may draw.</summary>
    public static List<ItemEffectWeapon> WeaponPool =>
        [.. WeaponRules.Keys.Select(Weapon), .. WeaponGrants.Where(grant => !grant.Rare).Select(grant => Weapon(grant.Buff))];

    /// <summary>What the quality of a helmet, an armour or a shield may draw.</summary>
    public static List<ItemEffectArmor> ArmorPool =>
        [.. ArmorRules.Keys.Select(Armor), .. ArmorGrants.Where(grant => !grant.Rare).Select(grant => Armor(grant.Buff))];

    static void RegisterWeaponEffects()
    {
        // The frost debuff is fetched inside the factory, so it has to be in the catalogue when
        // the effect is built, not when this loop runs. Other kinds leave effectDebuff null.
        foreach (var (kind, badge) in WeaponRules)
            Add(
                "Weapon_" + StoredName(kind),
                badge,
                () =>
                    new ItemEffectWeapon
                    {
                        effect = kind,
                        effectDebuff = kind == W.frostChance ? Effects.Debuff(DebuffTypes.Frost) : null,
                    }
            );
        // The name passed here is also the key into LentSkills, so renaming a grant that lends a
        // skill means changing that table too.
        foreach (var grant in WeaponGrants)
            AddGranting(grant.Name("Weapon_"), grant.Buff, grant.Value, () => new ItemEffectWeapon { effect = grant.Kind });
    }

    static void RegisterArmorEffects()
    {
        foreach (var (kind, badge) in ArmorRules)
            Add("Armor_" + kind, badge, () => new ItemEffectArmor { effect = kind });
        foreach (var grant in ArmorGrants)
            AddGranting(grant.Name("Armor_"), grant.Buff, grant.Value, () => new ItemEffectArmor { effect = grant.Kind });
        // All masteries use one buff type and are told apart by targetWeaponType. The title is
        // shared, while the description is chosen by weapon type, for example mastery_dsc_axe.
        foreach (var type in Masteries)
            AddGranting(
                "Mastery_" + type,
                B.ChangeDamageForWeaponType,
                value: 15,
                () => new ItemEffectArmor { effect = A._addEffect },
                buff =>
                {
                    buff.targetWeaponType = type;
                    Effects.Describe(buff, "itemUsableTypes_" + buff.buffType, "mastery_dsc_" + type);
                }
            );
    }

    /// <summary>A worn buff is passive, so that it adds to those of other items of its kind.</summary>
    static void AddGranting<T>(string name, B kind, float value, Func<T> create, Action<Buff>? adjust = null)
        where T : ItemEffect
    {
        // Combined delegates run in order, so MakePassive goes first and adjust can overwrite what
        // it set. Adding a null adjust leaves MakePassive alone. The grant Weapon_slowly yields
        // the buff Worn_Weapon_slowly.
        Effects.Add("Worn_" + name, kind, value, time: 0, (buff => MakePassive(buff, name)) + adjust);
        Add(
            name,
            badge: null,
            () =>
            {
                var effect = create();
                // Must repeat the name used for the buff above. The lookup happens when the item
                // effect is created, after both entries have been registered.
                effect.effectBuff = Catalogue.Require<Buff>("Worn_" + name);
                effect.UseEffectDescription = true;
                return effect;
            }
        );
    }

    /// <summary>
    /// Runs after the stock values and texts are set. The grant is the name without Worn_, and not
    /// the buff type, because CustomSkill_Spec lends one skill on a weapon and another on armour.
    /// </summary>
    static void MakePassive(Buff buff, string grant)
    {
        buff.Passive = true;
        // A grant that lends no skill is finished here and keeps its stock texts.
        if (!LentSkills.TryGetValue(grant, out var lent))
            return;
        // The skill must be in the catalogue under Skills/ when the buff is built, for example
        // Skills/spcArchHide for Armor_CustomSkill_Spec.
        buff._customSO = Catalogue.Require<SO_Skill>("Skills/" + lent.Skill);
        // Keeps the title of the buff type and replaces the description with the skill's own, so
        // the text tables need a lent_dsc_ key for each lent skill.
        Effects.Describe(buff, "itemUsableTypes_" + buff.buffType, "lent_dsc_" + lent.Skill);
        buff.targetStat = lent.Stat;
    }
}
