namespace Hollowmark.Game;

// What only a hero has against a hit, and the name of whatever was too much.
public partial class Character
{
    float nextAliveMiracle;
    float nextFireAura;

    /// <summary>The killer's name in the player's language; empty when nobody is to blame.</summary>
    public string DamageSourceStringNormalized =>
        DamageSource switch
        {
            AIController { creature: Mob mob } => NameOf(mob),
            Debuff marker => string.IsNullOrWhiteSpace(marker.Custom_TitleRU) ? marker.KindTitle : marker.CustomTitle,
            TrapObject trap => Texts.Get("Objects/Traps/" + trap.TrapID),
            _ => "",
        };

    /// <summary>The key of the killer's name, for a peer that reads it in its own language.</summary>
    public string DamageSourceString =>
        DamageSource switch
        {
            AIController { creature: Mob mob } => (
                mob.mobPriority is Mob.MobPriority.hero or Mob.MobPriority.miniBoss ? "mobMiniBoss_" : "mobName_"
            ) + mob.creatureID,
            Debuff marker => string.IsNullOrWhiteSpace(marker.Custom_TitleRU) ? marker.KindTitle : marker.CustomTitle,
            _ => "",
        };

    /// <summary>The killer's level, or −1 when it was no creature.</summary>
    public int DamageSourceLvl => DamageSource is Controller killer ? killer.creature.lvl : -1;

    static string NameOf(Mob mob)
    {
        if (mob.Is(Mob.MobPriority.boss))
            return Texts.Get("mobName_" + (BossAI.InstanceOnFloor.OrNull()?.creature ?? mob).creatureID);
        if (mob.mobPriority >= Mob.MobPriority.hero && Texts.Has("mobMiniBoss_" + mob.creatureID))
            return Texts.Get("mobMiniBoss_" + mob.creatureID);
        var upper = DamageSourceUpper(mob);
        var epithet = mob.upper != Mob.MobUppers.normal && Texts.Has(upper) ? Texts.Get(upper).TrimEnd() + " " : "";
        return epithet + Texts.Get("mobName_" + mob.creatureID);
    }

    static string DamageSourceUpper(Mob mob) => $"mobUpper_{(mob._fem ? "fem_" : "")}{mob.upper}";

    internal void SoftenHit(ref Hit hit)
    {
        TryMiracle(ref hit);
        if (ring_mirrorFireDamage > 0 && Clock.Time > nextFireAura)
            AnswerWithFire(hit.Damage);

        // Most hits are kept between a scratch and a near-kill.
        var bounded = Math.Clamp(hit.Damage, 0.01f * HP_max, 0.85f * HP_max);
        if (Rng.Chance(0.8f) && bounded != hit.Damage)
            hit.Damage = bounded * Rng.Range(0.8f, 1.2f);
    }

    void TryMiracle(ref Hit hit)
    {
        if (Clock.Time <= nextAliveMiracle)
            return;
        if (HP > 10 && HP <= hit.Damage && Rng.Chance(Is(CharacterClasses.WARRIOR) ? 0.7f : 0.5f))
            (hit.Damage, nextAliveMiracle) = (HP - Rng.Range(1f, 4f), Clock.Time + 20);
        else if (HP - hit.Damage <= 6 && Rng.Chance(0.1f))
            (hit.Damage, nextAliveMiracle) = (hit.Damage * Rng.Range(0.3f, 0.6f), Clock.Time + 30);
    }

    void AnswerWithFire(float damage)
    {
        nextFireAura = Clock.Time + 0.1f;
        Cues.Show(ringEff_fireAuraMirrorGo, Position, 1.5f);
        Cues.Play(ringEff_fireAuraMirrorSound);
        foreach (var mob in NearestMobs(3).FindAll(mob => ctrl.Sees(mob.Position)))
        {
            mob.SetDamage(damage * 0.01f * ring_mirrorFireDamage, source: Shared?.eff_d_damageMirror);
            mob.ctrl.PushMeFromPoint(Position, 1.5f);
        }
    }

    /// <summary>The shield takes the whole hit, however little is left of it. Answers what it lost.</summary>
    internal float AbsorbWithRingShield(float damage)
    {
        var absorbed = MathF.Min(damage, ring_additionalHP);
        ring_additionalHP -= absorbed;
        if (ring_additionalHP <= 0.1f)
            BreakRingShield();
        return absorbed;
    }

    void BreakRingShield()
    {
        ring_additionalHP = -ring_shieldRestoreTime;
        Cues.Switch(ringEff_shieldAddHP_Go, false);
        Cues.Show(OnDestroyShieldParticles, Position, 2);
        Cues.Shake(0.07f, 0.2f);
        foreach (var near in Physics.InCircle(Position, 2, ctrl.targets))
            if (near.Get<Controller>() is { } other && other != ctrl)
                other.PushMeFromPoint(Position, 4);
    }
}
