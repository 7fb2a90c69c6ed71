/*
 * Maps each kind of buff to an EffectRule, whose functions change the creature's fields when the
 * buff starts, ends or is cleared by kind. Creature drives them: UseEffect calls Apply and then
 * lists the buff, End unlists it and calls Reverse, and RemoveEffect by kind calls Reset, which
 * may also wipe what other buffs wrote. The rules hold no state of their own, so Apply and Reverse
 * must balance on the creature's fields. Kinds not in the table are looked up in HeroBuffRules.
 */
using static Hollowmark.Game.EffectRule;

namespace Hollowmark.Game;

/// <summary>What each kind of listed buff does to any creature.</summary>
static class BuffRules
{
    /// <summary>
    /// Rage takes this off damageMod for each one in rageKilledCount, so whatever raises that count
    /// must add the same amount.
    /// </summary>
    public const float RageGainPerHit = 0.01f;
    public const float MadnessGainPerKill = 0.03f;

    /// <summary>
    /// The value is in percent: 25 adds 0.25. Taking it back stops at 0, so 0.1 less 0.25 leaves 0.
    /// There is no Reset here, so clearing DamageModMulti by kind only unlists it.
    /// </summary>
    static readonly EffectRule PercentDamage = new(
        (it, buff) => it.damageMod += buff.value / 100,
        (it, buff) => it.damageMod = MathF.Max(0, it.damageMod - buff.value / 100)
    );
    /// <summary>
    /// Reset takes off the whole of hpMod, whichever effect wrote it.
    /// </summary>
    static readonly EffectRule MaxHealth = Adds(AddMaxHealth, it => AddMaxHealth(it, -it.hpMod));
    static readonly EffectRule MaxStamina = Adds(AddMaxStamina, it => AddMaxStamina(it, -it.mpMod));
    static readonly EffectRule Experience = Adds((it, v) => it.xpMod += v, it => it.xpMod = 0);

    /// <summary>
    /// The shared rules above must stay above this table, because static fields are set in textual
    /// order and would still be null here. "with" copies a rule, so a variant leaves the shared one
    /// unchanged. HP_mod and ST_mod raise the maximum first and then fill the added part, while the
    /// item kinds only raise it. As End unlists before it calls Reverse, ItemEff_Stench and
    /// ItemEff_Terror find only the remaining entries: when a terror of 5 ends beside one of 3, 3
    /// stays.
    /// </summary>
    static readonly Dictionary<BuffTypes, EffectRule> Rules = new()
    {
        [BuffTypes.HP_reg] = new(
            (it, buff) => it.hpReg_mod += buff.value,
            (it, buff) => it.hpReg_mod = MathF.Max(0, it.hpReg_mod - buff.value),
            (it, _) => it.hpReg_mod = 0
        ),
        [BuffTypes.ST_reg] = new(
            (it, buff) => it.stReg_mod += buff.value,
            (it, buff) => it.stReg_mod = MathF.Max(0, it.stReg_mod - buff.value),
            (it, _) => it.stReg_mod = 0
        ),
        [BuffTypes.LifeAura] = Adds((it, v) => it.hpReg_mod += v),
        [BuffTypes.HP_mod] = MaxHealth with { Apply = MaxHealth.Apply + ((it, buff) => it.HP_cur += buff.value) },
        [BuffTypes.ST_mod] = MaxStamina with { Apply = MaxStamina.Apply + ((it, buff) => it.ST_cur += buff.value) },
        [BuffTypes.ItemEff_HPmod] = MaxHealth,
        [BuffTypes.ItemEff_STmod] = MaxStamina,
        [BuffTypes.damageMod] = PercentDamage with { Reset = (it, _) => it.damageMod = 0 },
        [BuffTypes.DamageModMulti] = PercentDamage,
        [BuffTypes.XP_mod] = Experience,
        [BuffTypes.XP_Mod_Temp] = Experience,
        [BuffTypes.ItemEff_XPmod] = Experience with { Reset = null },
        [BuffTypes.XP_And_Armor_Temp] = Signed(
                (it, v, sign) =>
                {
                    it.xpMod += sign * v;
                    // The armour is a fixed 30; only the experience follows the buff's value.
                    it.armorMod += sign * 30;
                }
            )
            .ResetByReversing(),
        [BuffTypes.FullDefence] = Switches((it, _) => it.maxDefence = true, it => it.maxDefence = false),
        [BuffTypes.Rage] = Signed(Rage).Showing(),
        [BuffTypes.BattleMad] = Signed(BattleMadness).Showing(),
        [BuffTypes.RaptureOfBattle] = Signed(
                (it, _, sign) =>
                {
                    it.battleHPonKill = sign > 0;
                    // Stamina pays for the buff: 20 goes from the modifier at the start and comes
                    // back at the end.
                    it.mpMod -= sign * 20;
                }
            )
            .Showing(),
        [BuffTypes.DieExplosion] = Switches((it, _) => it.explOnDie = true, it => it.explOnDie = false),
        [BuffTypes.PoisonDamage] = Switches(
            (it, _) => Behaviours(it)?.Add(AIController.BEHAVIORS.POISON_ATTACK),
            it => Behaviours(it)?.Remove(AIController.BEHAVIORS.POISON_ATTACK)
        ),
        [BuffTypes.Lvl_mod] = new((it, _) => it.lvl += 5),
        [BuffTypes.Control] = new(Reverse: (it, _) => it.ctrl.Pets_OverlapTargets()),
        [BuffTypes.Gold_mod] = Adds((it, v) => it.getGoldModEffect += v, it => it.getGoldModEffect = 0),
        [BuffTypes.Gold_GetMe] = Switches((it, _) => it.GetGoldNow = true, it => it.GetGoldNow = false),
        [BuffTypes.ArmorDefence_Mod] = Adds((it, v) => it.armorMod += v, it => it.armorMod = 0).Showing(),
        [BuffTypes.DamageMirror] = None.Showing(seconds: 1),
        [BuffTypes.UndeadStunOnAttack] = None.Showing(seconds: 1),
        [BuffTypes.PushOnEnemyAttack] = None.Showing(seconds: 1),
        [BuffTypes.Blood] = Signed(
            (it, _, sign) =>
            {
                // A trade at fixed rates, whatever the buff's value: 10 of maximum health for 10
                // of stamina and 0.1 of damage.
                AddMaxHealth(it, sign * -10);
                it.mpMod += sign * 10;
                it.damageMod += sign * 0.1f;
            }
        ),
        [BuffTypes.Light] = Switches(Illuminate, EndIllumination),
        [BuffTypes.ItemEff_AddItemsPrice] = Adds((it, v) => it.buff_itemsPriceMod += v),
        [BuffTypes.ItemEff_AddGoldPrice] = Adds((it, v) => it.coinsPrice += (int)v),
        [BuffTypes.ItemEff_Stench] = Signed(
            (it, _, sign) => it.zombieStench = sign > 0 || it.BuffsContainsType(BuffTypes.ItemEff_Stench)
        ),
        [BuffTypes.PoisonDefence] = Adds((it, v) => it.buff_poisonResist += v),
        [BuffTypes.StoneDefence] = Adds((it, v) => it.buff_stoneResist += v),
        [BuffTypes.AddDefenseAndDamage] = Signed(
            (it, v, sign) =>
            {
                it.armorMod += sign * v;
                // The damage part is a fixed 3. Reset below zeroes both fields, including armour
                // that another kind of buff added.
                it.damageMod_Value += sign * 3;
            }
        ) with
        {
            Reset = (it, _) => it.armorMod = it.damageMod_Value = 0,
        },
        [BuffTypes.ItemEff_Terror] = Signed(
            (it, v, sign) => it.terrorValue = (int)(sign > 0 ? v : it.BuffsGet(BuffTypes.ItemEff_Terror)?.value ?? 0)
        ),
        [BuffTypes.ItemUniqueEff_GhostIgnore] = Signed((it, _, sign) => HideFromGhosts(it, sign > 0)),
    };

    /// <summary>
    /// A kind found in this table never reaches HeroBuffRules.
    /// </summary>
    public static EffectRule Of(BuffTypes kind) => Rules.GetValueOrDefault(kind) ?? HeroBuffRules.Of(kind);

    /// <summary>
    /// UseEffect asks this first and drops a second PoisonDamage buff, so the behaviour is not
    /// added twice. Without an AIController the answer is false.
    /// </summary>
    public static bool PoisonsAlready(Creature it) => Behaviours(it)?.Contains(AIController.BEHAVIORS.POISON_ATTACK) == true;

    /// <summary>A kind whose start and end are one change, made with the sign 1 and then −1.</summary>
    static EffectRule Signed(Action<Creature, float, int> change) =>
        new((it, buff) => change(it, buff.value, 1), (it, buff) => change(it, buff.value, -1));

    static List<AIController.BEHAVIORS>? Behaviours(Creature it) => (it.ctrl as AIController)?.behaviorsList;

    static void AddMaxHealth(Creature it, float amount)
    {
        it.hpMod += amount;
        // HP is read only after hpMod has its new value, so keep this order.
        it.HP_cur = it.HP;
    }

    static void AddMaxStamina(Creature it, float amount)
    {
        it.mpMod += amount;
        it.ST_cur = it.ST;
    }

    static void Rage(Creature it, float value, int sign)
    {
        it.rageDamageMod = sign > 0;
        it.defenceMod += sign * (value + 0.1f);
        // With a value of 0.2 the start adds 0.3; if 5 are counted by the end, 0.3 + 0.05 comes
        // off. The count is cleared only after this use.
        it.damageMod += sign * (value + 0.1f) - it.rageKilledCount * RageGainPerHit;
        it.rageKilledCount = 0;
        it.mpMod -= sign * 15;
    }

    static void BattleMadness(Creature it, float value, int sign)
    {
        it.combatMadness = sign > 0;
        it.debuffGetDamageMod += sign * 0.2f;
        // Works as in Rage, with larger steps: a value of 0.2 adds 0.4, and an end with 4 counted
        // takes off 0.4 + 0.12.
        it.damageMod += sign * (value + 0.2f) - it.combatMadKilledCount * MadnessGainPerKill;
        it.combatMadKilledCount = 0;
        it.mpMod -= sign * 15;
    }

    static void Illuminate(Creature it, Effect buff)
    {
        if (buff.OnUseGo == null)
            return;
        // Removes the light of an earlier buff, whose reference would otherwise be overwritten
        // below. This may switch the creature's own light on again, so that one is turned off only
        // afterwards.
        EndIllumination(it);
        if (it._light != null)
            it._light.Enabled = false;
        it._lightAlternative = Cues.Attach(buff.OnUseGo, it.BodyHolder)!.GetInChildren<Light>();
    }

    static void EndIllumination(Creature it)
    {
        // The creature's own light returns only if it has no torch.
        if (it._light != null)
            it._light.Enabled = !it.torch;
        if (it._lightAlternative != null)
            it._lightAlternative.Object.Destroy();
        it._lightAlternative = null;
    }

    static void HideFromGhosts(Creature it, bool hidden)
    {
        // Set before the check below, so the flag holds even when there is no GameManager.
        it.ghostIgnore = hidden;
        if (GameManager.Instance == null)
            return;
        // While the creature is hidden, walls count as obstacles for the bodiless mobs now in the
        // list; afterwards the wall layer is taken out again.
        foreach (var ghost in GameManager.Instance.mobsAI)
            if (ghost != null && ghost.behaviorsList.Contains(AIController.BEHAVIORS.NO_BODY))
                ghost.obstaclesLayer = hidden
                    ? ghost.obstaclesLayer.With(Layers.Wall)
                    : ghost.obstaclesLayer.Without(Layers.Wall);
    }
}
