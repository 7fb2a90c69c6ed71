/*
 * Runs a boss that alternates between a plain state and two timed ones, rage and poison. Each
 * Decide turns it to the target, may wake the spawners, and tries a phase change, which uses up
 * the turn if it succeeds. Otherwise it attacks through Assail when the attack timer is ready, or
 * moves to the hop point that the last slash chose. TryEnter writes the phase, its end time, the
 * modifiers and the tint together, and OnDamage reads the phase to decide whether a hit splits off
 * a piece.
 */
namespace Hollowmark.Game;

/// <summary>The master of the catacombs. It strikes and hops away, spits fans, and once hurt swings between rage and poison.</summary>
public sealed class BossAI_Slime : BossAI
{
    public enum BOSS_SLIME_PHASES
    {
        BEGIN,
        AGGRESSIVE,
        POISONED,
    }

    const float MeleeDistance = 1.5f;
    const int HopTries = 11;

    public BOSS_SLIME_PHASES BossPhase;
    public float archCD = 3;
    /// <summary>
    /// Rolled at each eligible decision, for leaving a phase as well as entering one, so a change
    /// takes 20 tries on average.
    /// </summary>
    public float changePhaseChance = 0.05f;
    public float hpAggressive = 0.7f;
    public float hpPoisoned = 0.55f;
    public float timeAggressive = 8;
    public float timePoisoned = 10;

    /// <summary>What a hit splits off it while it is poisoned.</summary>
    public SceneObject slimeMob = null!;

    /// <summary>Read by nothing: its blows wait on the attack timer.</summary>
    public float nextMelee;

    /// <summary>
    /// Null until the first slash, and until then it stands still and turns. Later it moves here
    /// between attacks without turning to its path.
    /// </summary>
    Vec2? hopPoint;

    public override void OnDamage()
    {
        // Comes before the count of spawned is compared with maxSpawns.
        UpdateList();
        if (BossPhase != BOSS_SLIME_PHASES.POISONED || Now <= nextSpawn || spawned.Count >= maxSpawns)
            return;
        var offset = Scatter.InSquare(1.5f);
        // A piece whose random spot is out of sight appears at the boss's own position instead.
        var piece = Summon(slimeMob, CanSee(Position + offset) ? Position + offset : Position);
        piece.Object.LocalScale *= 1.5f;
        piece.Forget(BEHAVIORS.COMBAT_DISTANCE);
        piece.Forget(BEHAVIORS.SPAWN_SELF_ON_DIE);
        (piece.creature.mobPrice, piece.Require<Mob>().XP_price) = (0, 1);
        nextSpawn = Now + spawnCD;
    }

    protected override void Begin()
    {
        TakeLevelFrom(Progress.SlimeKills);
        // With HP_max 90, lvl 2 and RealLevel 2 this passes 60 + 6 = 66. The level is taken first,
        // because the sum depends on it.
        Toughen(creature.HP_max * creature.lvl / 3 + 3 * RealLevel, blows: 5);
        creature.Init();
        Run(Introduce(() => archNext = Now + 1));
    }

    protected override void Decide()
    {
        CheckOtherTargets();
        if (!HasTarget())
            return;
        Rotate(TargetPosition - Position);
        if (Health < 0.6f && !spawnersActive)
            ActivateSpawners(true);
        if (TryChangePhase())
            return;
        if (BossPhase == BOSS_SLIME_PHASES.POISONED && Rng.Chance(0.1f))
            BloodManager.Instance.OrNull()?.SpawnBlood(BloodManager.BloodType.poison, Position, 5);

        if (AttackIsReady)
            Assail();
        else
            MoveMain(hopPoint ?? Position, DistanceTo(hopPoint ?? Position), rotateMe: hopPoint == null);
        UpdateAnimator();
    }

    protected override void OnFrame()
    {
        DieIfSpent();
        base.OnFrame();
    }

    protected override void OnDefeat()
    {
        RecordVictory(Progress.SlimeKills, Achievement.SlimeBoss, Progress.LocationOpened(Locations.prison));
        foreach (var puddle in Scenes.FindAll<PoisonTrigger>())
            DryUp(puddle);
    }

    /// <summary>
    /// The poison goes with its maker. A puddle of the blood pool is only put away, for the pool hands it out again, and any blood
    /// spilled after the fight needs its trigger.
    /// </summary>
    static void DryUp(PoisonTrigger puddle)
    {
        if (BloodManager.Instance?.bloodsPool.Contains(puddle.Object) == true)
            puddle.Object.Active = false;
        else
            puddle.Destroy();
    }

    bool TryChangePhase()
    {
        // The end time only permits the way back to BEGIN, and the roll in TryEnter must still
        // succeed, so a phase usually outlasts it. Rage and poison never follow each other
        // directly.
        if (BossPhase != BOSS_SLIME_PHASES.BEGIN)
            return Now > (BossPhase == BOSS_SLIME_PHASES.AGGRESSIVE ? nextAgr : nextPois)
                && TryEnter(BOSS_SLIME_PHASES.BEGIN, seconds: 0);
        // Rage is rolled first. At health 0.6 only rage is possible; at 0.5 it has 5% and poison
        // 95% × 5% = 4.75%.
        return (Health < hpAggressive && TryEnter(BOSS_SLIME_PHASES.AGGRESSIVE, timeAggressive))
            || (Health < hpPoisoned && TryEnter(BOSS_SLIME_PHASES.POISONED, timePoisoned));
    }

    bool TryEnter(BOSS_SLIME_PHASES phase, float seconds)
    {
        if (!Rng.Chance(changePhaseChance))
            return false;
        (BossPhase, float end) = (phase, Now + seconds * Rng.Range(0.5f, 1.5f));
        // The length varies by half either way: 8 seconds of rage become 4 to 12. BEGIN has no end
        // time, so neither timer is written for it.
        if (phase == BOSS_SLIME_PHASES.AGGRESSIVE)
            nextAgr = end;
        else if (phase == BOSS_SLIME_PHASES.POISONED)
            nextPois = end;
        (speed_mod, attackDamageMod, attackSpeedMod, var tint) = phase switch
        {
            BOSS_SLIME_PHASES.AGGRESSIVE => (1.5f, 1.5f, 3f, new Color(1, 0.5f, 0.5f, 0.9f)),
            BOSS_SLIME_PHASES.POISONED => (0.5f, 1.5f, 1f, new Color(0, 0.5f, 0, 0.9f)),
            _ => (1f, 1f, 1f, new Color(1, 1, 1, 0.9f)),
        };
        GetInChildren<SpriteRenderer>()!.Color = tint;
        return true;
    }

    void Assail()
    {
        MoveMain(TargetPosition, TargetDistance, rotateMe: true);
        if (TargetDistance <= MeleeDistance)
        {
            Attack(AttackIndex.Slash);
            // Takes the first of up to 11 random points that it can see, or its own position if
            // all fail, so it does not hop behind a wall.
            hopPoint = Enumerable.Range(0, HopTries).Select(_ => Position + Scatter.InSquare(2)).FirstOrDefault(CanSee, Position);
        }
        else if (Now > archNext)
        {
            Attack(AttackIndex.FanShot);
            // The bounds are exclusive, so health of exactly 0.65 gives 5.
            multiArch = Health switch
            {
                > 0.9f => 1,
                > 0.65f => 3,
                > 0.15f => 5,
                _ => 7,
            };
            archNext = Now + archCD + Rng.Range(0, 3);
        }
    }
}
