/*
 * Maps each hero-only buff kind to the EffectRule that starts and ends it, with Of as the way in.
 * Most rules come from Signed, which runs one change with 1 at the start and −1 at the end, or
 * from Adds and Lends, which are built on it. The end reads the buff again instead of a saved
 * amount, so a buff's value and targets must stay the same while it is active, or the totals on
 * the hero drift.
 */
namespace Hollowmark.Game;

/// <summary>The kinds of buff that only a hero feels. Any other creature merely lists them.</summary>
static class HeroBuffRules
{
    static readonly EffectRule FlatDamage = Adds((hero, v) => hero.damageMod_Value += v);

    /// <summary>
    /// Casts to int drop the fraction towards zero, which keeps both ends equal: a value of 2.9
    /// adds 2 and later takes away 2.
    /// </summary>
    static readonly Dictionary<BuffTypes, EffectRule> Rules = new()
    {
        [BuffTypes.WeaponEff_IgnoreShield] = Adds((hero, v) => hero.eff_ignoreShield += (int)v),
        [BuffTypes.WeaponEff_Devouring] = Adds((hero, v) => hero.eff_devouring += (int)v),
        [BuffTypes.WeaponEff_Murderer] = Adds((hero, v) => hero.eff_murderer += (int)v),
        [BuffTypes.WeaponEff_Range] = Signed(ExtendReach),
        [BuffTypes.WeaponEff_Paralysis] = Adds((hero, v) => hero.eff_paralysis += (int)v),
        [BuffTypes.WeaponEff_Bum] = Signed((hero, _, sign) => hero.eff_bum += sign),
        [BuffTypes.WeaponEff_Duel] = Adds((hero, v) => hero.armorMod += v),
        [BuffTypes.WeaponEff_AddDamageValue] = FlatDamage,
        [BuffTypes.ItemEff_DamageMod] = FlatDamage,
        [BuffTypes.ItemEff_SpeedMod_OutOfBattle] = Adds((hero, v) => hero.eff_speedOutOfBattle += (int)v),
        [BuffTypes.ItemEff_SpeedMod_InBattle] = Adds((hero, v) => hero.eff_speedInBattle += (int)v),
        [BuffTypes.ItemEff_DefencePersent] = Adds((hero, v) => hero.damageResist += v),
        [BuffTypes.ItemEff_DamagePersent] = Adds((hero, v) => hero.damageMod += v / 100),
        [BuffTypes.ItemEff_ArrowsDefence] = Adds((hero, v) => hero.eff_arrow_protection += (int)v),
        [BuffTypes.ItemEff_ArrowsMirror] = Signed((hero, _, sign) => hero.eff_arrow_mirror += sign),
        [BuffTypes.ItemEff_Bloodsucker] = Signed((hero, _, sign) => hero.eff_bloodsucker += sign),
        [BuffTypes.ArmorUnq_GhostDefence] = Adds((hero, v) => hero.armor_defGhost += (int)v),
        [BuffTypes.ChangeDamageForWeaponType] = Signed(AddMastery),
        [BuffTypes.CustomSkill_Spd] = Lends((it, skill, stat) => (it.customSkill_Spd, it.customSkill_Spd_stat) = (skill, stat)),
        [BuffTypes.CustomSkill_Str] = Lends((it, skill, stat) => (it.customSkill_Str, it.customSkill_Str_stat) = (skill, stat)),
        [BuffTypes.CustomSkill_Spec] = Lends(LendSpecial),
        [BuffTypes.CustomDash_Shadow_Long] = Signed(
            (hero, buff, sign) =>
                (hero.rollType, hero.rollCustomParticle) =
                    sign > 0 ? (Character.customRollTypes.cloak_shadow, buff.OnUseGo) : (Character.customRollTypes._default, null)
        ),
        [BuffTypes.AddInvSlots] = new(OnHero(EnlargeBag)),
        [BuffTypes.GetWeapon_Torch] = EffectRule.Switches(
            OnHero((hero, buff) => hero.HoldTorch(buff.OnUseGo)),
            it => (it as Character)?.ShowTorch(false)
        ),
        [BuffTypes.Usable_SummonCreatureByStat] = new(
            OnHero((hero, buff) => hero.Summon(buff)),
            OnHero((hero, _) => hero.DismissSummons())
        ),
    };

    /// <summary>
    /// A kind without an entry gets EffectRule.None, so callers need no null check.
    /// </summary>
    public static EffectRule Of(BuffTypes kind) => Rules.GetValueOrDefault(kind, EffectRule.None);

    static Action<Creature, Effect> OnHero(Action<Character, Buff> act) =>
        (it, buff) =>
        {
            // The creature is tested before the cast, so other creatures pass through untouched.
            // On a hero the effect must be a Buff, or the cast throws.
            if (it is Character hero)
                act(hero, (Buff)buff);
        };

    /// <summary>A kind whose start and end are one change, made with the sign 1 and then −1.</summary>
    static EffectRule Signed(Action<Character, Buff, int> change) =>
        new(OnHero((hero, buff) => change(hero, buff, 1)), OnHero((hero, buff) => change(hero, buff, -1)));

    /// <summary>
    /// A buff of 15 passes 15 to the action at the start and −15 at the end, so several buffs on
    /// one field simply sum.
    /// </summary>
    static EffectRule Adds(Action<Character, float> add) => Signed((hero, buff, sign) => add(hero, sign * buff.value));

    /// <summary>
    /// Lends a skill together with the stat it scales by, and they are always set as a pair. For
    /// the takeover at the end to work, BuffsGet must no longer return the buff that is ending.
    /// </summary>
    static EffectRule Lends(Action<PlayerController, SO_Skill?, CharacterStats> lend) =>
        Signed(
            (hero, buff, sign) =>
            {
                // A weapon and a cloak may both lend the special: when one comes off, the other takes over.
                var lender = sign > 0 ? buff : hero.BuffsGet(buff.buffType);
                // A starting buff that carries no skill leaves the present one alone; only an
                // ending with no other lender clears the slot.
                if (lender?._customSO is SO_Skill skill)
                    lend(hero.Player, skill, lender.targetStat);
                else if (sign < 0)
                    lend(hero.Player, null, CharacterStats._null);
                hero.PIM?.UpdateSkillsIcons();
            }
        );

    /// <summary>
    /// Runs on lending and on clearing alike, so a hero in stealth gets AlphaOff in both cases.
    /// </summary>
    static void LendSpecial(PlayerController player, SO_Skill? skill, CharacterStats stat)
    {
        (player.customSkill_Spec, player.customSkill_Spec_stat) = (skill, stat);
        if (player.stealth)
            player.AlphaOff();
    }

    static void ExtendReach(Character hero, Buff buff, int sign)
    {
        hero.rangeMod = Changed(hero.rangeMod);
        hero.attackDistanceMod = Changed(hero.attackDistanceMod);

        // A value of 50 takes a reach of 0 to 0.5, and the end brings it back to 0. On the way
        // down, anything under 0.1 becomes exactly 0, which removes float residue but also a real
        // remainder that small.
        float Changed(float reach) => reach + sign * buff.value / 100 is var sum && (sign > 0 || sum >= 0.1f) ? sum : 0;
    }

    static void AddMastery(Character hero, Buff buff, int sign)
    {
        // The value is cut to a whole number before use, and a weapon type outside the switch
        // changes no total.
        var percent = sign * (int)buff.value;
        _ = buff.targetWeaponType switch
        {
            WeaponTypesAdditional.sword => hero.eff_weaponTypeDmg_sword += percent,
            WeaponTypesAdditional.dagger => hero.eff_weaponTypeDmg_dagger += percent,
            WeaponTypesAdditional.axe => hero.eff_weaponTypeDmg_axe += percent,
            WeaponTypesAdditional.bow => hero.eff_weaponTypeDmg_bow += percent,
            WeaponTypesAdditional.staff => hero.eff_weaponTypeDmg_staff += percent,
            WeaponTypesAdditional.wand => hero.eff_weaponTypeDmg_wand += percent,
            _ => 0,
        };
    }

    static void EnlargeBag(Character hero, Buff buff)
    {
        // The flag lets only the first bag buff count: with one of 5 active, a second adds
        // nothing. The table gives this kind a start action alone, so its end does not take the
        // cells back.
        if (hero.bonusChestActive)
            return;
        hero.bonusChestActive = true;
        hero.inv_mod += (int)buff.value;
        GameManager.Instance?.Inventory.UpdateInventorySlots();
    }
}
