/*
 * Runs a creature's vital values over time. Init prepares the creature once and raises initialed,
 * and until then UpdateTick changes nothing on a living creature. Each tick settles health first,
 * then death, ailments, stamina and buffs, so later steps see what earlier ones left. Health
 * changes and the call to OnDie are kept to the device that owns the creature (NetConfirm), while
 * stamina and the ebbing of the gauges run on a partner's copy too. Changes made through HP_cur,
 * ST_cur, PoisonCur and PertificationCur are clamped between zero and the full value.
 */
namespace Hollowmark.Game;

// From creation to removal: the set-up, the per-frame upkeep, healing and the two gauges.
public partial class Creature
{
    /// <summary>Regeneration rates are paid out per frame, about one rate's worth a second.</summary>
    const float RegenerationStep = 0.016f;
    const float CorpseLifetime = 25;

    /// <summary>
    /// Clock time of the next ailment hit. It outlives the ailment, so a new one starting within a
    /// second of the last hit waits out the rest of that second.
    /// </summary>
    float nextPoison;

    /// <summary>The regeneration that a hunter's mark cancels.</summary>
    internal float markedRegenLoss;

    /// <summary>The share of healing that the tower leaves.</summary>
    public static float HealingShare => TowerMod.isActive(TowerMod.ModTypes.NoLifeSpheres) ? 0.25f : 1;

    protected static PrefabsContainerManager? Shared => PrefabsContainerManager.Instance;

    /// <summary>
    /// Read from the animator, so whatever changes its "Block" flag also changes stamina
    /// regeneration and the healing of the hollow block.
    /// </summary>
    bool IsBlocking => ctrl.anim.GetBool("Block");

    protected override void OnCreate()
    {
        ctrl = Get<Controller>()!;
        CacheBloodParticle();
    }

    protected override void OnEnable() => StopTimedStates();

    protected override void OnStart() => Init();

    protected override void OnDestroy()
    {
        // The burst is spawned apart from the creature, not as its child, so it has to be removed
        // separately.
        if (cachedBloodParticle != null)
            cachedBloodParticle.Destroy(2);
    }

    public virtual void Init()
    {
        // A second run would refill health and stamina and reset the animator.
        if (initialed)
            return;
        ctrl = Require<Controller>();
        if (_netEntity == null)
            _netEntity = Object.GetInParents<CreatureNetController>();
        coll = Get<CircleCollider>();

        if (Is(Mob.MobClassess.mutant))
            bloodType = BloodManager.BloodType.poison;
        else if (Is(Mob.MobClassess.elemental))
            bloodType = BloodManager.BloodType.plasma;
        if (FullHP)
            (HP, ST) = (HP_max, ST_max);

        PrepareLooks();
        PrepareAnimator();
        // Raised last, because UpdateTick and ChangeSpriteWithLvl take it as the sign that level,
        // looks and gauges are ready.
        initialed = true;
    }

    void PrepareLooks()
    {
        Cues.Switch(ctrl.wizShield, false);
        // Collected before the stars are attached below, or their sprites could be taken for body
        // parts and tinted with them.
        GetCustomBodySprites();
        var firstPart = customBodySprites.Length > 0 ? customBodySprites[0] : Object.GetInChildren<SpriteRenderer>();
        // Zero alpha means no colour has been chosen yet; a colour already given by Dye is kept.
        if (_defColor.a == 0 && firstPart != null)
            _defColor = firstPart.Color;

        if (stuningParticles != null && !Is(Mob.MobPriority.boss))
        {
            stuningParticles = Cues.Attach(stuningParticles, BodyHolder)!;
            stuningParticles.LocalPosition = new Vec2(0, 0.15f);
            stuningParticles.Active = false;
        }
        if (ShieldEffectPrefab != null && Object.Child("ShieldEffect") == null)
            Cues.Attach(ShieldEffectPrefab, BodyHolder)!.Name = "ShieldEffect";
    }

    void PrepareAnimator()
    {
        if (Get<Animator>() is not { } animator)
            return;
        // The reset comes first, since it would wipe the speeds set after it.
        animator.ResetToDefaults();
        animator.SetFloat("speed", ctrl.animSpeed);
        animator.SetFloat("speedAttack", 1);
    }

    /// <summary>Stars over the head. A boss has none: its field still holds the shared template.</summary>
    internal void ShowStun(bool stunned)
    {
        ctrl.anim.SetBool("stun", stunned);
        if (!Is(Mob.MobPriority.boss))
            Cues.Switch(stuningParticles, stunned);
    }

    public void LoadPrefs()
    {
        // The levels are copied into fields, so a skill learned later counts only after another
        // call.
        warSpec1 = SkillSlots.StoredLevel("block");
        warSpec2 = SkillSlots.StoredLevel("blockIron");
        warSpec3 = SkillSlots.StoredLevel("blockWalkable");
        wizSpec3 = SkillSlots.StoredLevel("wizShield");
    }

    /// <summary>Stops every routine, and undoes the states that those routines would have ended.</summary>
    protected void StopTimedStates()
    {
        StopRoutines();
        _defenceAfterDamage = false;
        if (tempFireCoroutine != null)
            Extinguish();
        if (IsFallen)
            StandUp();
    }

    /// <summary>The partner's monster simply vanishes when its owner removes it, so its death is shown here.</summary>
    public void ShowRemoteDeath()
    {
        // Replays the spray alone; unlike CreateBlood, it lays no puddles.
        BurstBlood();
        if (this is Mob mob)
        {
            LeaveRemains();
            GameManager.Instance!.CheckMobsOnFloor(Object, !mob.uncheckInGM, false);
        }
        Cues.Play(DeathSound, Position);
    }

    protected void LeaveRemains() => Cues.Show(deadParticles, Position, CorpseLifetime);

    /// <summary>The per-frame upkeep, called by whoever keeps the creature in a list.</summary>
    public void UpdateTick(float clasterMod = 1)
    {
        if (Clock.Scale == 0)
            return;
        // The dead regain one point of stamina a second, whatever their regeneration rate.
        if (!alive)
            ST_cur += Clock.Delta;
        if (!alive || !initialed || GameManager.Instance == null)
            return;

        // A partner's copy keeps the health its owner reports: healing it here as well would leave it ahead for good
        // once the owner's stops changing.
        if (NetConfirm)
            UpdateHealth(clasterMod);
        // Tested after UpdateHealth, so a creature that wastes away to zero dies in the same tick.
        if (HP <= 0 && NetConfirm)
            OnDie();
        UpdateAilments();
        stMod = StanceFactor();
        // With a rate of 3, running gives 3 * 0.016 * -0.5 = -0.024 a tick, about 1.4 points a
        // second at 60 ticks. clasterMod scales this and health regeneration, but not the parts
        // timed by Clock.Delta.
        ST_cur += ST_reg * RegenerationStep * stMod * clasterMod;
        if (ST <= 0 && this is Character hero)
            RunOutOfStamina(hero);
        UpdateBuffs();
    }

    void UpdateHealth(float clasterMod)
    {
        if (canRegen && hpDamagePerSecond == 0 && HP < HP_max)
        {
            var rate = HP_reg + hpReg_mod;
            // The mark can stop regeneration but not turn it into damage: a rate of 2 with a loss
            // of 3 gives 0, not -1.
            if (markedRegenLoss > 0)
                rate = MathF.Max(0, rate - markedRegenLoss);
            HP_cur += rate * RegenerationStep * HealingShare * clasterMod;
        }
        // Independent of canRegen. The tower swaps in a lower pair of numbers instead of applying
        // HealingShare: at level 2 the block heals 0.7 a second, or 0.3 under the tower.
        if (this is Character && ctrl.warriorSkill_Special == WarriorSkillsSpecial.spec3_hollowBlock && IsBlocking)
            HP_cur += Clock.Delta * (HealingShare < 1 ? 0.2f + 0.05f * warSpec3 : 0.5f + 0.1f * warSpec3);
        // A share of the maximum, not of what is left: 0.05 empties full health in 20 seconds.
        if (hpDamagePerSecond > 0)
            HP_cur -= HP_max * hpDamagePerSecond * Clock.Delta;
    }

    void UpdateAilments()
    {
        if (!HasDebuffDamage)
        {
            // The poison gauge ebbs by one point a second, but only while no poison or bleeding is
            // doing damage; the petrification gauge below ebbs regardless.
            if (pois > 0)
                PoisonCur -= Clock.Delta;
        }
        else if (Clock.Time > nextPoison)
        {
            SufferAilment();
            nextPoison = Clock.Time + 1;
        }
        if (pert > 0)
            PertificationCur -= Clock.Delta;
    }

    void SufferAilment()
    {
        if (Shared is { } shared)
        {
            Cues.Show(debuffDamage_isPoison ? shared.particles_dmg_poison : shared.particles_dmg_bleed, Position, 1);
            Cues.Play(debuffDamage_isPoison ? shared.sfx_dmg_poison : shared.sfx_dmg_bleed, Position);
        }
        // Flips the sign for mutants and for creatures that are neither hero nor monster: an
        // ailment of 4 is passed on as -4. Bleeding is flipped as well as poison.
        var thrivesOnIt = this is not (Character or Mob) || Is(Mob.MobClassess.mutant);
        SetDamage(
            debuffDamage * poisonDamageMod * (thrivesOnIt ? -1 : 1),
            notPlayerDamage: ctrl is not PlayerController,
            source: Shared?.eff_d_damagePoison,
            ignoreShield: true,
            ignoreDefencePersent: IgnoreDefence
        );
    }

    /// <summary>The stance's stamina factor of the last tick.</summary>
    public float stMod = 1;

    /// <summary>How fast stamina returns in the present stance; a negative factor drains it.</summary>
    float StanceFactor() =>
        this is not Character ? 1
        : IsBlocking ? 0.3f
        : Cues.IsOn(ctrl.wizShield) ? -0.3f
        : ctrl.stealth || ctrl.run ? -0.5f
        : 1 + stReg_mod;

    void RunOutOfStamina(Character hero)
    {
        // Ends the stances that drain stamina. Left on, they would keep the factor negative and
        // hold stamina at zero.
        DropMagicShield();
        if (ctrl.stealth)
            ctrl.ChangeAlpha();
        hero.Player.StopRunning();
    }

    /// <summary>Online the owner casts the shield off, so that the partner sees it fall too.</summary>
    void DropMagicShield()
    {
        if (!Cues.IsOn(ctrl.wizShield))
            return;
        if (Net.IsConnected && NetConfirm)
            ctrl.Attack(AttackIndex.MagicShield);
        else
            Cues.Switch(ctrl.wizShield, false);
    }

    public virtual void AddHP(float value)
    {
        if (!canRegen)
            return;
        // The setter stops at the maximum, but the text shows the full amount: 10 given at 95 of
        // 100 heals 5 and shows 10.0.
        HP_cur += value;
        Cues.SharedText(Position, value.ToString("F1"), Color.Green);
    }

    public void AddPoison(Debuff? poison)
    {
        if (poison == null || !GaugesFill || debuffDamage != 0)
            return;
        // Strength per second fills the gauge: a value of 20 over 5 seconds adds 4, so with a
        // capacity of 10 the third quick dose fills it. The setter caps the sum at the capacity,
        // so full means equal to it.
        PoisonCur += poison.value / poison.time;
        if (pois < PoisonMaxFull)
            return;
        AddEffect(poison);
        pois = 0;
        if (!Is(Mob.MobClassess.mutant))
            AnnounceFullGauge("PoisonedCaps");
    }

    public void AddPetrification(Debuff? effect)
    {
        if (effect == null || !GaugesFill || BuffsContains(effect, true))
            return;
        PertificationCur += effect.value;
        if (pert < PertificationMaxFull)
            return;
        AddEffect(effect);
        // Takes a third of present health, not of the maximum: at 30 it asks for about 10 damage.
        // At 1 or less the hit is left out.
        if (HP > 1)
            SetDamage(0.33334f * HP, notPlayerDamage: true, ignoreShield: true);
        pert = 0;
        AnnounceFullGauge("PertificationCaps");
    }

    /// <summary>
    /// Only the owning device fills the gauges, so a full one triggers its effect once and not on
    /// both sides.
    /// </summary>
    bool GaugesFill => alive && NetConfirm && !Is(Mob.MobClassess.elemental);

    void AnnounceFullGauge(string key) => Cues.SharedText(Position, Texts.Get(key), Color.Red, this is Character ? 1.5f : 1);
}
