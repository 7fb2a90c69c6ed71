/*
 * Runs the hero's passive effects on each physics step, and only while ctrl is controlled. Auras
 * pulse on a timer kept in nextAuraTick, while the magnet, the ring shield and the bloodsucking
 * work on every step. A pulse goes through Spread for ailments and Smite for damage, and both find
 * their targets with NearestMobs.
 */
namespace Hollowmark.Game;

// What worn things do by themselves, step by step: auras, the coin magnet, the ring's shield and bloodsucking.
public partial class Character
{
    const float AuraInterval = 2;
    const float AilmentAuraRadius = 3;
    const float DamageAuraRadius = 2;
    const float MagnetRadius = 3;

    float nextAuraTick;

    /// <summary>A private copy, because its strength follows the rings.</summary>
    Debuff? slowDebuff;

    protected override void OnPhysicsStep()
    {
        if (!ctrl.controlled)
            return;
        CameraController.Instance?.Get<ColorWash>()?.Enabled = Device.PoisonEffect.Value && HasDebuffDamage;
        if (Clock.Time > nextAuraTick)
        {
            // Counted from now and not from the missed moment, so a long pause brings one pulse
            // and no burst of late ones.
            nextAuraTick = Clock.Time + AuraInterval;
            PulseAuras();
        }
        if (ringEff_coinsMagnetCount > 0)
            AttractCoins();
        if (ringEff_hpShieldsCount > 0 && ring_additionalHP < ring_additionalHP_max)
            RechargeRingShield();
        if (eff_bloodsucker > 0 && BloodManager.Instance is { } puddles)
            HP_cur += eff_bloodsucker * 0.01f * puddles.CheckStaingOnBlood(Position, 0.2f);
    }

    /// <summary>The monsters, and those they have summoned, closer than a distance; each once.</summary>
    public List<Mob> NearestMobs(float distance) =>
        [
            .. (GameManager.Instance?.mobsAI ?? [])
                .Where(ai => ai != null)
                .SelectMany(ai => ai.spawnList.Append(ai.Object))
                .Where(body => body != null && Vec2.DistanceSquared(body.Position, Position) < distance * distance)
                .Select(body => body.Get<Mob>())
                .OfType<Mob>()
                .Distinct(),
        ];

    void PulseAuras()
    {
        if (zombieStench)
            Spread(Catalogue.Require<Debuff>("ZombieStenchDebuff"), Mob.MobClassess.undead, Mob.MobClassess.mutant);
        if (terrorValue > 0)
            Spread(Catalogue.Require<Debuff>("TerrorDebuff"), Mob.MobClassess.undead);
        if (ring_Aura_enemiesSlow > 0)
        {
            slowDebuff ??= new Debuff(Catalogue.Require<Debuff>("SlowlyArrow"));
            // Set again at each pulse, so a change of rings counts from the next one, and the
            // catalogue's own debuff keeps its strength.
            slowDebuff.value = 1 - ring_Aura_enemiesSlow / 100;
            Spread(slowDebuff);
        }
        Smite(Mob.MobClassess.undead, ring_Aura_dmgPercentForUndead, ringAuraOnMe_antiUndead);
        Smite(Mob.MobClassess.humanoid, ring_Aura_dmgPercentForHumanoid, ringAuraOnMe_antiHumanoid);
    }

    /// <summary>No ailment touches a mechanism.</summary>
    void Spread(Debuff ailment, params ReadOnlySpan<Mob.MobClassess> spared)
    {
        // A mob that already carries the ailment is passed over, so standing near the hero does
        // not add it again at each pulse.
        foreach (var mob in NearestMobs(AilmentAuraRadius))
            if (!mob.Is(Mob.MobClassess.mechanism) && !spared.Contains(mob.mobClass) && !mob.BuffsContains(ailment, true))
                mob.AddEffect(ailment);
    }

    void Smite(Mob.MobClassess kind, float percent, SceneObject? visual)
    {
        if (percent <= 0)
            return;
        // The victims are gathered into a list of their own first, so a blow that changes the
        // session's lists cannot upset the loop.
        var victims = NearestMobs(DamageAuraRadius).FindAll(mob => mob.Is(kind) && ctrl.Sees(mob.Position));
        foreach (var mob in victims)
        {
            // With Damage 20, a normalized weapon damage of 30 and 10 percent, each victim takes
            // 5.
            mob.SetDamage((Damage + WeaponDamageNormalized) * percent / 100);
            mob.ctrl.PushMeFromPoint(Position, 3.3f);
        }
        if (victims.Count > 0)
            Cues.Replay(visual);
    }

    void AttractCoins()
    {
        if (GameManager.Instance is not { } session)
            return;
        // Each step covers a share of the way that is left, so a coin slows as it nears: with a
        // step of 0.02 the share is 0.2, and a coin 2 away moves 0.4.
        foreach (var coin in session.dropCoins)
            if (coin != null && Vec2.Distance(coin.Position, Position) < MagnetRadius && ctrl.Sees(coin.Position))
                coin.Position = Vec2.Lerp(coin.Position, Position, Clock.PhysicsDelta * 10);
    }

    void RechargeRingShield()
    {
        ring_additionalHP += Clock.PhysicsDelta;
        // The shield gains one point for each second of physics time. From below zero it must
        // climb back above zero before its visual is switched on.
        if (ring_additionalHP > 0)
            Cues.Switch(ringEff_shieldAddHP_Go, true);
    }
}
