/*
 * Derives the hero's combat values from attributes, worn items and the modifier fields, so a
 * change in any of them shows at the next read with nothing to refresh. Ring percentages become
 * factors through Raised, and bonuses for unspent points pass through ForUnspentPoints, which caps
 * them by dungeon level. HeroGifts supplies the health, stamina and resistance figures through the
 * Gifts override. Class decides many of the rates.
 */
namespace Hollowmark.Game;

// The combat values that follow from attributes, gear and rings. They are worked out on every read.
public partial class Character
{
    const float BareView = 4;
    const float BareFarView = 4.65f;

    public float CriticalChance => criticalChance + (Weapon?.CriticalChance ?? 0);

    /// <summary>
    /// Bare-handed with 10 agility, a nimble class gets 1 + 0.5 = 1.5 and the others 1.3.
    /// </summary>
    public float AttackSpeed => 1 + (Weapon?.SpeedAttack ?? 0) / 5 + (IsNimble ? 0.05f : 0.03f) * Att_Agility;

    public override float Damage
    {
        get
        {
            // A berserker with 20 strength and a 10 percent ring gets 0.75 × 20 × 1.1 = 16.5.
            var muscle = (Is(CharacterClasses.BERSERKER) ? 0.75f : 0.5f) * Att_Strength * Raised(ring_statBonus_STR);
            var flat = attackDamage + damageMod_Value + muscle + ForUnspentPoints(ring_dmgModForSkillPoint);
            // The two bonuses add up and do not compound: damageMod 0.2 and a 10 percent ring give
            // a factor of 1.3.
            return flat * (damageMod + Raised(ring_maxDamagePercentMod));
        }
    }

    public float WeaponTypeDamageMod => Weapon == null ? 0 : MasteryOf(Weapon.weaponTypeAdditional) / 100f;

    /// <summary>A fresh roll on every read.</summary>
    public float WeaponDamage =>
        (RollWeapon() * (1 + damageMod + WeaponTypeDamageMod) + OffHandDamage * (1 + damageMod))
        * Raised(ring_maxDamagePercentMod);

    /// <summary>The steady value that screens show and auras use.</summary>
    public float WeaponDamageNormalized =>
        (2 * (Weapon?.MiddleDamage ?? 0) * (0.5f + damageMod + WeaponTypeDamageMod) + OffHandDamage)
        * Raised(ring_maxDamagePercentMod);

    /// <summary>The share of a blow that passes the hero's block.</summary>
    public float BlockDefence => Shield?.DamageDefence ?? 0.7f;

    public float ArmorDefence
    {
        get
        {
            // Only a warrior's shield counts as armour. The same rating on other off-hand items
            // goes to OffHandDamage or, for casters, to stamina.
            var shield = Shield is { characterClass: CharacterClasses.WARRIOR } ? Shield.Armor : 0;
            var worn = ((Body?.Armor ?? 0) + shield + (Head?.Armor ?? 0)) * Raised(ring_defModForArmor);
            var wits = (IsCaster ? 1 : 0.5f) * Att_Intelegence;
            // Worn armour has had its own ring factor already, so it is raised twice. ring_defMod
            // can be negative: −20 makes the factor 0.8.
            return (armorMod + wits + worn + ForUnspentPoints(ring_defModForSkillPoint)) * Raised(ring_defMod);
        }
    }

    public float FOV_normal => Widened(Head?.FOW_main, BareView) + (torch ? 0.4f : 0) + ViewMod * 0.1f;

    public float FOV_mod => Widened(Head?.FOW_mod, BareFarView) + (torch ? 0.3f : 0) + ViewMod * 0.05f;

    /// <summary>
    /// Made at the first read and then kept. It stores no figures, only the hero, so it does not go
    /// stale.
    /// </summary>
    [field: Transient]
    protected override VitalGifts Gifts => field ??= new HeroGifts(this);

    bool IsCaster => charClass is CharacterClasses.WIZARD or CharacterClasses.NECROM;

    bool IsNimble => charClass is CharacterClasses.ARCHER or CharacterClasses.HUNTER;

    /// <summary>An archer's quiver and a berserker's second weapon add their rating to the damage.</summary>
    float OffHandDamage => charClass is CharacterClasses.ARCHER or CharacterClasses.BERSERKER ? Shield?.Armor ?? 0 : 0;

    static float Raised(float percent) => 1 + percent / 100;

    /// <summary>The percent that worn things add to the damage of a type of weapon.</summary>
    internal int MasteryOf(WeaponTypesAdditional type) =>
        type switch
        {
            WeaponTypesAdditional.sword => eff_weaponTypeDmg_sword,
            WeaponTypesAdditional.dagger => eff_weaponTypeDmg_dagger,
            WeaponTypesAdditional.axe => eff_weaponTypeDmg_axe,
            WeaponTypesAdditional.bow => eff_weaponTypeDmg_bow,
            WeaponTypesAdditional.staff => eff_weaponTypeDmg_staff,
            WeaponTypesAdditional.wand => eff_weaponTypeDmg_wand,
            _ => 0,
        };

    /// <summary>
    /// The ring that disables the spread outranks the other two modifiers, which then have no
    /// effect on the roll.
    /// </summary>
    float RollWeapon() =>
        Weapon == null ? 0
        : ringEff_disableMinMaxWeapDamage ? Weapon.MiddleDamage
        : Weapon.GetDamage(ring_maxWeaponDmgChance, -ring_minAndMaxWeapDmgMod, ring_minAndMaxWeapDmgMod);

    /// <summary>
    /// The cap is 5 points per dungeon level: 3 tenths with 20 unspent points make 6, cut to 5 on
    /// level 1. At level 0, or without a GameManager, the bonus is 0.
    /// </summary>
    float ForUnspentPoints(float tenthsEach) =>
        Maths.Clamp(tenthsEach * lvl * 0.1f, 0, 5f * (GameManager.Instance?.curDungLvl ?? 0));

    /// <summary>
    /// Moves the helmet's view towards the bare one: view 3 against 4 with a share of 0.5 gives
    /// 3.5. No helmet means the bare view.
    /// </summary>
    float Widened(float? helmetView, float bareView) =>
        helmetView is { } view ? view + (bareView - view) * ViewModReducePercent : bareView;

    sealed class HeroGifts(Character hero) : VitalGifts
    {
        public override float Health =>
            hero.Att_Endurance * Talent(hero.Is(CharacterClasses.WARRIOR)) * Raised(hero.ring_statBonus_END);
        public override float HealthFactor => Raised(hero.ring_maxHpPercentMod);
        /// <summary>
        /// The class rates stand in place of Talent here: 50 endurance gives a warrior 1 and others
        /// 0.5, before artifacts.
        /// </summary>
        public override float HealthRegen =>
            (hero.Is(CharacterClasses.WARRIOR) ? 0.02f : 0.01f) * hero.Att_Endurance + hero.art_hpRegMod;
        public override float HealthRegenFactor => Raised(hero.ring_restoreHpPercentMod);
        /// <summary>
        /// A caster's off-hand rating is added after the ring factor, so the intelligence ring does
        /// not raise it.
        /// </summary>
        public override float Stamina =>
            hero.Att_Intelegence * Talent(hero.IsCaster) * Raised(hero.ring_statBonus_INT)
            + (hero.IsCaster ? hero.Shield?.Armor ?? 0 : 0);
        public override float StaminaFactor => Raised(hero.ring_maxMpPercentMod);
        public override float StaminaRegen => (hero.IsCaster ? 0.03f : 0.02f) * hero.Att_Intelegence + hero.art_mpRegMod;
        public override float StaminaRegenFactor => Raised(hero.ring_restoreMpPercentMod);
        /// <summary>
        /// Uses realLvl, so spending points does not lower it. Level 10 with 10 agility gives 3 +
        /// 15 = 18 to a nimble class and 13 to others.
        /// </summary>
        public override float PoisonCapacity => MathF.Round(hero.realLvl * 0.33f) + hero.Att_Agility * Talent(hero.IsNimble);
        public override float StoneCapacity =>
            hero.realLvl / 3f + hero.Att_Strength * Talent(hero.Is(CharacterClasses.BERSERKER));
        public override float CapacityFactor => Raised(hero.ring_resistPoisAndPert);

        static float Talent(bool gifted) => gifted ? 1.5f : 1;
    }
}
