/*
 * Drives a boss fight from frame hooks, coroutines and animation events. InitBoss, or the first
 * wound, runs Introduction, which shuts the hall, challenges the hero and starts the fight. Decide
 * then gives each turn to the rock walk, a phase change or Duel, and Duel picks between chasing,
 * striking and stepping. A hammer throw is split in two: UseHummerSkill only sets the trigger, and
 * HummerSkillEvent does the throwing and, when PaladinHummer calls it on its return, the catching.
 * The special moves are held back by times compared with Now, and several of them share nextSkill.
 */
namespace Hollowmark.Game;

/// <summary>The master of the garden: a knight with shield and hammer, until what grows in him breaks out.</summary>
public sealed partial class BossAI_Paladin : BossAI
{
    const float SecondPhaseHealth = 0.6f;
    /// <summary>
    /// At this distance or less he steps to the giveWay side without turning, instead of walking at
    /// the target.
    /// </summary>
    const float PointBlank = 0.6f;
    const float HallCameraFloor = 8.8f;

    /// <summary>The hammer in his hand, and the one that flies, which online is the host's.</summary>
    public SceneObject HummerChild = null!;
    public PaladinHummer HummerGo = null!;

    public UO_Door? doorEnter;
    public UO_Door? doorExit;

    /// <summary>The trigger inside the entrance, which calls <see cref="InitBoss"/>.</summary>
    public TriggerEvent? triggerEvent;

    /// <summary>The hammer is out.</summary>
    public bool hummerSkill;
    public bool block;

    /// <summary>
    /// Shared by the hammer throw and the Attack360 swing, so using one delays the other.
    /// </summary>
    float nextSkill;
    float blockNext;
    /// <summary>
    /// Once set, InitBoss starts nothing more and a wound no longer moves the hero.
    /// </summary>
    bool introduced;

    protected override bool WantsBar => FightStarted;

    public void InitBoss()
    {
        if (!introduced)
            Run(Introduction());
    }

    /// <summary>A clip's event throws the hammer, and its return catches it.</summary>
    public void HummerSkillEvent()
    {
        // One toggle serves both ends of the flight: false to true is the throw, true to false the
        // catch. Calls must therefore come in pairs, or the hand and the air swap roles.
        hummerSkill = !hummerSkill;
        if (hummerSkill && creature.NetConfirm)
        {
            (HummerGo.Position, HummerGo.parent, HummerGo.follow) = (HummerChild.Position, this, secondPhase);
            // The sum is kept between throws, so in the second phase a time of 4 becomes 5, then
            // 6, until the hammer's OnEnable caps it at 10. It must be set before
            // ShowFlyingHammer, which activates the hammer.
            HummerGo.timeToActive += secondPhase ? 1 : 0;
        }
        HummerChild.Active = !hummerSkill;
        ShowFlyingHammer(hummerSkill);
        // Runs at the catch as well, so the full cooldown counts from the hammer's return.
        nextSkill = Now + useSkillCD;
    }

    protected override void Begin()
    {
        creature.lockAsTarget = false;
        TakeLevelFrom(Progress.PaladinKills);
        Toughen(0, blows: 5);
        creature.Init();
        // He regenerates and stays unlocked as a target only until Introduction reverses both.
        creature.HP_reg = 30;
        var camera = CameraController.Ensure();
        (camera.useBossArenaOffset, camera.Position) = (false, GameManager.LocalHero!.Position);
    }

    /// <summary>He cannot be picked off from the doorway: a wound fetches the hero in.</summary>
    public override void OnDamage()
    {
        if (introduced || !creature.initialed)
            return;
        GameManager.LocalHero!.Position = Position + Vec2.Down * 5.5f;
        InitBoss();
    }

    protected override void OnFrame()
    {
        if (HasTarget() && !rockPhaseStart)
            Rotate(TargetPosition - Position);
        base.OnFrame();
    }

    protected override void Decide()
    {
        // During rockPhase the whole decision is skipped, animator update included, while
        // rockPhaseStart still lets him walk there.
        if (rockPhase)
            return;
        CheckOtherTargets();
        if (rockPhaseStart)
            WalkToRock();
        else if (HasTarget() && !TryChangePhase())
            Duel();
        UpdateAnimator();
    }

    protected override void OnDefeat()
    {
        IntKey[] opens = [Progress.LocationOpened(Locations.waterDung), Progress.LocationOpened(Locations.ruins)];
        RecordVictory(Progress.PaladinKills, Achievement.PaladinBoss, opens);
        if (!Progress.TowerMode.Value)
            Log.Info($"PaladinBoss NEW: {Progress.PaladinKills.Value}");
        // He may fall while the hammer is in flight, so it is put away here.
        ShowFlyingHammer(false);
        CameraController.Instance.OrNull()?.minPosition = (0, 8.5f);
    }

    void ShowFlyingHammer(bool shown)
    {
        // Only the confirming side switches the hammer, and ChangeEnableState is told of the same
        // state.
        if (!creature.NetConfirm)
            return;
        HummerGo.Object.Active = shown;
        HummerGo.Require<ArrowNetController>().ChangeEnableState(shown);
    }

    IEnumerator<Wait> Introduction()
    {
        introduced = true;
        yield return Wait.Until(() => creature.initialed);
        (creature.HP_reg, creature.lockAsTarget) = (0, true);
        var camera = CameraController.Ensure();
        camera.useBossArenaOffset = true;
        Run(RaiseCamera(camera));
        PlayBossMusic();
        anim.SetTrigger("Init");
        SealHall();
        ChallengeHero();
        // The hero's staing stays 0 for the 1.5 seconds of the two waits below. ChallengeHero has
        // to come first, since targetPC is used from here on.
        targetPC!.Staing(0);
        targetPC.SetSpawnedMobsPositions(addToUI: false);
        StartFight();

        yield return Wait.Seconds(1);
        GameManager.Instance!.ShowMessage(Title + "\n", GameManager.Instance.ShowFloorNameSound);
        camera.controled = true;
        yield return Wait.Seconds(0.5f);
        targetPC.Staing(1);
        _target = targetPC.Object;
    }

    void SealHall()
    {
        triggerEvent.OrNull()?.Object.Active = false;
        // The door is used only if it stands open, and before it starts to demand a key.
        if (doorEnter is { opened: true })
            doorEnter.OnUse();
        doorEnter?.ChangeNeedKeyState(true);
        doorExit?.ChangeNeedKeyState(true);
        ActivateSpawners(false);
    }

    static IEnumerator<Wait> RaiseCamera(CameraController camera)
    {
        // The limit rises by 10 units a second, so from 5.8 it takes about 0.3 seconds. A camera
        // already at the floor is left as it is.
        while (camera.minPosition.y < HallCameraFloor)
        {
            camera.minPosition = (0, camera.minPosition.y + 10 * Clock.Delta);
            yield return Wait.EndOfFrame;
        }
    }

    void Duel()
    {
        anim.SetBool("Block", block);
        var (distance, angle) = (TargetDistance, TargetAngle);
        // At distance 2 and angle 20 he chases in a fifth of decisions and otherwise tries to
        // strike, stepping closer or aside if no strike comes.
        if (staing == 0)
            Halt();
        else if (distance > 3 || (angle < 45 && Rng.Chance(0.2f)))
            Chase(distance, angle);
        else if (!TryStrike(distance, angle))
            Advance(distance, -Object.Right);
    }

    void Chase(float distance, float angle)
    {
        if (TargetIsHidden)
            MoveMain(TargetPosition, distance, rotateMe: true);
        else if (distance > 5 && angle < 15 && Rng.Chance(0.25f))
            ConsiderThrow();
        else if (!secondPhase && Rng.Chance(0.1f) && Now > blockNext)
        {
            SetShield(!block);
            blockNext = Now + shieldCD;
        }
        else
            Advance(distance, -Object.Right - Object.Up);
    }

    /// <param name="giveWay">Where he steps when the target is on top of him.</param>
    void Advance(float distance, Vec2 giveWay) =>
        MoveMain(distance > PointBlank ? TargetPosition : Position + giveWay, distance, rotateMe: distance > PointBlank);

    void ConsiderThrow()
    {
        // Chase comes here in a quarter of its eligible decisions, so a ready hammer is thrown in
        // 0.25 × 0.1 = 2.5% of them.
        if (Rng.Chance(0.1f) && Now > nextSkill && !hummerSkill)
            UseHummerSkill();
        else if (Rng.Chance(0.03f) && Now > archNext)
            ShieldArch();
    }

    bool TryStrike(float distance, float angle)
    {
        // Answers a target at his side or back. It leaves nextAttack alone, so an ordinary blow
        // may follow as soon as that timer allows.
        if (angle > 40 && secondPhase && Rng.Chance(0.2f) && Now > nextSkill)
        {
            anim.SetTrigger("Attack360");
            nextSkill = Now + 6;
            return true;
        }
        if (distance >= 2.4f || !AttackIsReady || angle >= 30)
            return false;

        // In the second phase the strong clips take half the blows: 37.5% AttackStr2 and 12.5%
        // AttackHunt2. The other half falls through to the choices of the first phase.
        if (secondPhase && Rng.Chance(0.5f))
            anim.SetTrigger(Rng.Chance(0.75f) ? "AttackStr2" : "AttackHunt2");
        else if (angle < 15 && Rng.Chance(0.3f))
            anim.SetTrigger("AttackHunt");
        else
            Attack(Rng.Chance(0.75f) ? AttackIndex.Slash : AttackIndex.HeavyBlow);
        nextAttack = Now + creature.attackCD / (secondPhase ? 2 : 1);
        return true;
    }

    void SetShield(bool raised)
    {
        (block, speed_mod) = (raised, raised ? 0.8f : 1);
        anim.SetBool("Block", raised);
    }

    void UseHummerSkill()
    {
        // Keeps the trigger from being set again before the clip's event arrives, which then
        // writes the real cooldown.
        nextSkill = Now + 5;
        anim.SetTrigger("Hummer");
        SetShield(false);
    }

    void ShieldArch()
    {
        archNext = Now + 2 * creature.attackCD;
        // The bounds are exclusive: health of exactly 0.88 gives 5, and 0.15 gives 7.
        multiArch =
            Health > 0.88f ? 3
            : Health > 0.15f ? 5
            : 7;
        anim.SetTrigger("Arch");
    }
}
