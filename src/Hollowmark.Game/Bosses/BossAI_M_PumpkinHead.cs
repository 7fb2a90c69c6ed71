/*
 * Holds the pumpkin head's forms, set-up and the effects that his clips call for. Begin settles
 * the level first, and Initialize then scales his strength by it and puts hands and weapons in
 * their starting state. Public methods switch hands and colliders, fire bolts and start the sowing
 * of pumpkins or the wave of spikes. Shots, pumpkins and spikes are made only where
 * creature.NetConfirm holds, while sounds and hand changes do not ask for it. The tactics read
 * phase to choose his attacks.
 */
namespace Hollowmark.Game;

/// <summary>Ruruviz Ovaz, the pumpkin head. Once hurt he turns killer or hunter; he raises spikes and sows lesser pumpkins.</summary>
public sealed partial class BossAI_M_PumpkinHead : BossAI
{
    public enum Phases
    {
        _Def,
        Killer,
        Hunter,
        Wizard,
    }

    const int SpikeRounds = 5;

    public Phases phase;

    /// <summary>What he turns into.</summary>
    public Phases BossType = Phases.Killer;

    public Collider rightHandCollider = null!;
    public Collider? leftHandCollider;
    public Collider? rightHandCollider_Box;
    public Collider? leftHandCollider_Box;
    public SceneObject leftKillerHand = null!;
    public SceneObject leftDefHand = null!;
    public SceneObject? crossbowOnBack;
    public SceneObject crossbowInHand = null!;

    public SceneObject pumpkinTemplate = null!;
    public Vec2[] pumpksPositions = [];
    public SceneObject[] Spikes = [];

    /// <summary>The warning where a spike will rise.</summary>
    public SceneObject particleLoop = null!;

    /// <summary>Writes to the log why he stands or walks.</summary>
    public bool showDebug;

    BossNetworkCtrl_Pumpkinhead? NetEntityBoss => Get<BossNetworkCtrl_Pumpkinhead>();
    /// <summary>
    /// The level factor is 0.5 at level 0 and reaches 1 at level 5, before attackDamageMod is
    /// applied.
    /// </summary>
    float ShotDamage => creature.Damage * (0.5f + 0.1f * creature.lvl) * attackDamageMod;

    /// <summary>Takes his final form and the name that goes with it.</summary>
    public void EnterFinalPhase()
    {
        (phase, speed_mod) = (BossType, 1.2f);
        // The phase must be set before this switch, which reads it. A form other than killer or
        // hunter keeps the ID it had.
        creature.creatureID = phase switch
        {
            Phases.Killer => "pumpkin_head_killer",
            Phases.Hunter => "pumpkin_head_hunter",
            _ => creature.creatureID,
        };
    }

    public void SFX_Scream() => Cues.Play(creature.ExplosionSound, Position);

    public void SFX_Store() => Cues.Play(creature.ShieldHit, Position);

    public void EnableLeftKillerHand_Go()
    {
        (leftKillerHand.Active, leftDefHand.Active) = (true, false);
        SFX_Scream();
    }

    public void DisableLeftKillerHand_Go() => (leftKillerHand.Active, leftDefHand.Active) = (false, true);

    public void DisableBackCrossbowHunter_Go()
    {
        // The crossbow on his back may be absent or already gone; the one in his hand is shown
        // either way.
        crossbowOnBack.OrNull()?.Destroy();
        crossbowInHand.Active = true;
    }

    public void EnableRightHand() => SetHands(true);

    public void DisableRightHand() => SetHands(false);

    public void EnableRightHand_Box() => rightHandCollider_Box?.Enabled = true;

    public void DisableRightHand_Box() => rightHandCollider_Box?.Enabled = false;

    public void EnableRightHand_Box_L() => leftHandCollider_Box?.Enabled = true;

    public void DisableRightHand_Box_L() => leftHandCollider_Box?.Enabled = false;

    /// <summary>A clip's event: a homing bolt, so many degrees to the left of where the crossbow points.</summary>
    public void ArchEvent_Bolt(float lean) =>
        Loose(arrowGo, crossbowInHand.Position, Object.Right.Rotated(lean), ShotDamage)?.followTarget = _target;

    /// <summary>
    /// Twice a bolt's damage, started one cell ahead of him. Unlike the bolt, it is given no target
    /// to follow.
    /// </summary>
    public void ArchEvent_Pumpkin() => Loose(arrowGoKnive, Position + Object.Right, Object.Right, 2 * ShotDamage);

    public void SpawnPumpkins()
    {
        SFX_Scream();
        // The scream comes before this test, so it is heard even where no pumpkins are made.
        if (!creature.NetConfirm)
            return;
        // The number of tries per bed, not of pumpkins: each try succeeds 30% of the time. At 60%
        // health, four beds make eight tries and give 2.4 pumpkins on average. The lower his
        // health, the more he sows.
        var maxPumps =
            Health > 0.75f ? 1
            : Health > 0.4f ? 2
            : 3;
        foreach (var bed in pumpksPositions.SelectMany(bed => Enumerable.Repeat(bed, maxPumps)).Where(_ => Rng.Chance(0.3f)))
            Cues.Show(creature.bloodParticle, Summon(pumpkinTemplate, bed + Scatter.InSquare(0.6f)).Position, seconds: 2);
    }

    public void GenerateSpikes()
    {
        if (creature.NetConfirm)
            Run(SpikeWave());
    }

    protected override void Begin()
    {
        // Must come before Initialize, which scales damage by the level.
        if (creature.NetConfirm)
            ChooseLevel();
        Initialize();
    }

    void ChooseLevel()
    {
        if (isHero)
            TakeRoamingLevel();
        else if (!TryInitTower())
        {
            creature.lvl = DepthLevel;
            EnrichRewards();
        }
        // The partner learns the level from the shared state, which holds none below 1: both screens take what it holds,
        // so that his spikes and his health are the same on each.
        if (NetEntityBoss is { IsOwner: true } shared)
        {
            shared.state.Lvl = creature.lvl;
            creature.lvl = shared.state.Lvl;
        }
    }

    void Initialize()
    {
        // Level 0 passes a factor of 1, level 4 a factor of 2.
        SharpenZones(1 + creature.lvl * 0.25f);
        if (!isHero)
            ToughenByDepth();
        creature.Init();
        nextSpawn = Now + 15;
        // His hands must not hurt until a clip enables them.
        DisableRightHand();
        DisableRightHand_Box();
        DisableLeftKillerHand_Go();
        // A hero skips the challenge and the boss music and starts in his final form, since Decide
        // does not change a hero's phase.
        if (isHero)
        {
            anim.SetTrigger("changePhase_Killer");
            phase = BossType;
            StartFight();
            return;
        }
        ChallengeHero();
        PlayBossMusic();
        anim.SetTrigger("Init");
    }

    void Trace(string line)
    {
        if (showDebug)
            Log.Info(line);
    }

    void SetHands(bool striking)
    {
        rightHandCollider.Enabled = striking;
        leftHandCollider?.Enabled = striking;
    }

    ArrowController? Loose(SceneObject? template, Vec2 from, Vec2 direction, float damage)
    {
        // Null where NetConfirm does not hold, so callers must allow for no shot.
        var shot = creature.NetConfirm ? ArrowController.Create(template, from) : null;
        shot?.Init(direction, creature.faction, damage, attackStunningMod, strAttack: true, source: this);
        return shot;
    }

    IEnumerator<Wait> SpikeWave()
    {
        for (var round = 0; round < SpikeRounds; round++)
        {
            // The target is looked up anew in each of the five rounds, so the spikes trail a
            // moving one. At 60% a round, three rise on average. Each runs as its own routine, so
            // its warning does not hold up the next round.
            if (Rng.Chance(0.6f) && HasTarget())
                Run(InstantiateSpike(TargetPosition + Scatter.InSquare(1)));
            yield return Wait.Seconds(0.4f);
        }
    }

    IEnumerator<Wait> InstantiateSpike(Vec2 point)
    {
        // Measured from him, not from the target: a spike within 3 of him gives only half a second
        // of warning.
        var warning = DistanceTo(point) < 3 ? 0.5f : 1;
        CustomNetNetwork.Instantiate(particleLoop, point).Destroy(warning);
        yield return Wait.Seconds(warning);

        ShakeScene(0.45f);
        Cues.Show(creature.bloodParticle, point, seconds: 1);
        var spike = CustomNetNetwork.Instantiate(Rng.Pick(Spikes), point, Rng.Range(0, 360));
        // Every entry of Spikes needs a TrapSpikesTrigger among its children, or this line throws.
        spike.GetInChildren<TrapSpikesTrigger>()!.ParentDamageSource = this;
        spike.Destroy(1);
        // Equals the spike's lifetime, so the closing burst appears as it vanishes.
        yield return Wait.Seconds(1);
        Cues.Show(creature.bloodParticle, point, seconds: 1);
    }
}
