/*
 * Turns a debuff's kind into the actions that start, end and reset it on a creature. EffectRule.Of
 * passes debuffs to Of, which looks the kind up in one static table; the helpers below serve the
 * kinds that need several steps. The state sits on the creature and its controller, so a start and
 * its end must change the same fields. Some kinds share them: Poison and Bleeding add up in
 * debuffDamage, while Slowly, Pertification, ZombieStenchDebuff and Frost write speed_modSlowly.
 */
using static Hollowmark.Game.EffectRule;

namespace Hollowmark.Game;

/// <summary>What each kind of listed debuff does.</summary>
static class DebuffRules
{
    const float FrostPace = 0.65f;
    /// <summary>
    /// Taken from mpMod at the start and given back at the end. The seal resets by reversing, since
    /// a reset with no entry listed would otherwise add 12 from nothing.
    /// </summary>
    const float SealedStamina = 12;
    const float AuraVisualTime = 6;
    static readonly Color PoisonTint = Color.Hex("#afff00");
    static readonly Color BleedingTint = Color.Hex("#e17878");

    static readonly Dictionary<DebuffTypes, EffectRule> Rules = new()
    {
        [DebuffTypes.Poison] = new(
            Poison,
            (it, debuff) => CurePoison(it, debuff.value),
            (it, _) => CurePoison(it, it.debuffDamage)
        ),
        [DebuffTypes.Bleeding] = new(Bleed, (it, debuff) => Staunch(it, debuff.value), (it, _) => Staunch(it, it.debuffDamage)),
        [DebuffTypes.Slowly] = Switches((it, debuff) => it.ctrl.speed_modSlowly = debuff.value, it => it.ctrl.speed_modSlowly = 1)
            .Showing(),
        [DebuffTypes.Stun] = new EffectRule((it, _) => Stun(it, true), (it, _) => Stun(it, false)).ResetByReversing(),
        [DebuffTypes.HunterSign] = new EffectRule(
            (it, debuff) => Mark(it, debuff.value, regenLoss: it.HP_reg + it.hpReg_mod),
            (it, debuff) => Mark(it, -debuff.value, regenLoss: 0)
        ).ResetByReversing(),
        [DebuffTypes.Pertification] = Switches(
            (it, _) => Petrify(it, 0.15f, it.DamagedMaterial),
            it => Petrify(it, 1, it.NormalMaterial)
        ),
        [DebuffTypes.NecroLife] = Switches(
            (it, debuff) => (it.necroLife, it.necrBloodHpRes) = (true, debuff.value),
            it => (it.necroLife, it.necrBloodHpRes) = (false, 0)
        ),
        [DebuffTypes.NecroRessurection] = Switches(
            (it, debuff) =>
            {
                // A creature that is no Mob qualifies too; a Mob above upper is left unchanged.
                if (it is not Mob { mobPriority: > Mob.MobPriority.upper })
                    (it.necroRessurection, it.hpDamagePerSecond_temp) = (true, debuff.value);
            },
            it => (it.necroRessurection, it.hpDamagePerSecond_temp) = (false, 0)
        ),
        [DebuffTypes.MonsterRessurection] = Switches(
            (it, debuff) =>
            {
                // Here only a Mob qualifies, up to elite and with an hpDamagePerSecond of 0.
                if (it is Mob { mobPriority: <= Mob.MobPriority.elite, hpDamagePerSecond: 0 })
                    (it.monsterRessurection, it.hpDamagePerSecond_temp) = (true, debuff.value);
            },
            it => (it.monsterRessurection, it.hpDamagePerSecond_temp) = (false, 0)
        ),
        [DebuffTypes.MP_Seal] = Switches((it, _) => it.mpMod -= SealedStamina, it => it.mpMod += SealedStamina)
            .ResetByReversing(),
        [DebuffTypes.CantRegen] = new(Reset: (it, _) => it.canRegen = true),
        [DebuffTypes.ZombieStenchDebuff] = Adds(Sicken, it => (it.ctrl.speed_modSlowly, it.defenceMod) = (1, 0))
            .Showing(AuraVisualTime),
        [DebuffTypes.TerrorDebuff] = Switches(
                (it, debuff) => it.reduceDefenceOnHitPersent = debuff.value / 100,
                it => it.reduceDefenceOnHitPersent = 0
            )
            .Showing(AuraVisualTime),
        [DebuffTypes.Frost] = Switches((it, _) => Freeze(it), Thaw),
        [DebuffTypes.MonsterMirrorPlayer] = Switches(Mirror, EndMirror),
    };

    static PrefabsContainerManager? Shared => PrefabsContainerManager.Instance;

    /// <summary>
    /// A kind without an entry, such as ItemBroken or Control, gets None, whose actions are null.
    /// </summary>
    public static EffectRule Of(DebuffTypes kind) => Rules.GetValueOrDefault(kind, None);

    static void Poison(Creature it, Effect debuff)
    {
        it.debuffDamage_isPoison = true;
        it.debuffDamage += debuff.value;
        it.Tint(PoisonTint);
        it.StartLoop(Shared?.loop_dmg_poison);
    }

    static void CurePoison(Creature it, float amount)
    {
        Staunch(it, amount);
        // EndLoop names no loop, and Frost and the mirror use it too, so it is called only while
        // the poison flag is set; hence the flag is cleared after this test.
        if (it.debuffDamage_isPoison)
            it.EndLoop();
        it.debuffDamage_isPoison = false;
    }

    static void Bleed(Creature it, Effect debuff)
    {
        // The wound costs 5% of HP_max at once, 10 of 200, besides the lasting share added next.
        it.SetDamage(0.05f * it.HP_max, source: Shared?.eff_d_damageBleeding);
        it.debuffDamage += debuff.value;
        it.Tint(BleedingTint);
    }

    static void Staunch(Creature it, float amount)
    {
        // Rounding must not leave a trickle that hurts for ever once the last ailment is gone.
        var ails = it.BuffsContainsType(DebuffTypes.Poison) || it.BuffsContainsType(DebuffTypes.Bleeding);
        // Poison 3 and bleeding 2 sum to 5; when the poison ends, 2 remain for the bleeding. The
        // ended entry must be unlisted before this runs, or ails still counts it.
        it.debuffDamage = ails ? MathF.Max(0, it.debuffDamage - amount) : 0;
        it.RestoreColors();
    }

    static void Stun(Creature it, bool stunned)
    {
        // The end of a stun changes nothing on a fallen creature: neither Staing(1) nor
        // ShowStun(false) runs.
        if (stunned)
            it.ctrl.rigid.Velocity = Vec2.Zero;
        else if (it.IsFallen)
            return;
        it.ctrl.Staing(stunned ? 0 : 1);
        it.ShowStun(stunned);
    }

    /// <summary>
    /// Vulnerability is added, so the opposite sign takes it back; regenLoss is overwritten,
    /// holding the regeneration at the moment of marking and 0 afterwards.
    /// </summary>
    static void Mark(Creature it, float vulnerability, float regenLoss)
    {
        it.debuffGetDamageMod += vulnerability;
        it.markedRegenLoss = regenLoss;
    }

    static void Petrify(Creature it, float pace, SpriteMaterial? material)
    {
        it.ctrl.speed_modSlowly = pace;
        it.Wear(material);
    }

    /// <summary>
    /// Adds passes the value at the start and its opposite at the end: 20 takes the pace from 1 to
    /// 0.8 and lowers defenceMod by 0.2, then -20 undoes both.
    /// </summary>
    static void Sicken(Creature it, float percent)
    {
        // Another slowing may have ended meanwhile and restored the full pace already.
        it.ctrl.speed_modSlowly = Maths.Clamp01(it.ctrl.speed_modSlowly - percent / 100);
        it.defenceMod -= percent / 100;
    }

    static void Freeze(Creature it)
    {
        SetPace(it.ctrl, FrostPace);
        it.Tint(Color.Cyan);
        it.StartLoop(Shared?.loop_dmg_ice);
    }

    static void Thaw(Creature it)
    {
        SetPace(it.ctrl, 1);
        it.RestoreColors();
        it.EndLoop();
    }

    static void SetPace(Controller controller, float pace)
    {
        controller.speed_modSlowly = controller.animSpeed = pace;
        controller.anim.SetFloat("animSpeed", pace);
    }

    static void Mirror(Creature it, Effect debuff)
    {
        if (it is not Mob)
            return;
        it.mirrorDamageMod = it.mirrorDamageArrows = 1;
        it.StartLoop(debuff.OnUseGo);
    }

    static void EndMirror(Creature it)
    {
        // A hero was never affected, and keeps the mirror of an artifact.
        if (it is not Mob)
            return;
        it.mirrorDamageMod = it.mirrorDamageArrows = 0;
        it.EndLoop();
    }
}
