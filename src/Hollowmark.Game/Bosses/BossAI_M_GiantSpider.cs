/*
 * Moves the spider and keeps her states and phases. Begin sets her level, damage and timers;
 * Decide then runs one of three modes: flying to a waypoint, hiding, or prowling. Prowl draws a
 * new state when the timer runs out, then either fights close or walks the waypoints and attacks
 * in passing. The flags jumpToWaypoint and jumpHideState switch the modes, and whoever sets one
 * relies on Fly or JumpAndHideFinish to clear it. Falling below half health leads, at the next
 * change of state, to the lasting second phase.
 */
namespace Hollowmark.Game;

/// <summary>Runs and leaps about her lair between attacks. Below half health she stays close, spins webs and strikes from above.</summary>
public sealed partial class BossAI_M_GiantSpider : BossAI
{
    public enum States
    {
        MoveArena_lookWaypoint,
        MoveArena_lookTarget,
        MoveArena_lookTargetSlow,
        AttackMelee,
        /// <summary>
        /// Stands for no state yet: both state fields start with it, and ChangeState leaves it out
        /// of the draw.
        /// </summary>
        _end,
    }

    public const float DashLength = 4.2f;

    const float ShortestLeap = 30;

    public Waypoints[] waypoints = [];
    public Waypoints? currentWaypoint;

    /// <summary>How much of the remaining way each step of a leap covers, over its one second.</summary>
    public Curve jumpCurve = Curve.Linear(0, 1);
    public States curState = States._end;
    public bool secondPhase;

    /// <summary>She is out of sight, about to come down on her target.</summary>
    public bool jumpHideState;
    public bool jumpToWaypoint;

    /// <summary>Where her attacks hurt. Her depth and her fury sharpen them.</summary>
    public TrapSpikesTrigger[] attackTriggers = [];

    Waypoints? prevWaypoint;
    States prevState = States._end;
    GlobalDirection? moveDirection;
    /// <summary>
    /// Only the solid colliders that were enabled at Begin. SetSolid therefore leaves her triggers
    /// alone and does not switch on a collider that started disabled.
    /// </summary>
    List<Collider> allColliders = [];
    float nextStateTimer;
    float changeDirectionTimer;
    float nextJumpTimer;

    /// <summary>When the leap under way began.</summary>
    float jumpToWaypointProgress;
    float nextDushTimer;
    float jumpHideTimer;
    float nextJumpAndHide;

    /// <summary>
    /// The flight proper begins here, not in JumpToWaypoint, which only picks the goal and starts
    /// the clip. currentWaypoint must be set by then, because Fly reads it without a check. Her
    /// colliders stay off until Fly lands her.
    /// </summary>
    public void JumpToWaypoint_Start()
    {
        (jumpToWaypoint, jumpToWaypointProgress) = (true, Now);
        SetSolid(false);
    }

    protected override void Begin()
    {
        (FightStarted, creature.lvl) = (true, DepthLevel);
        // Zones assigned beforehand are kept; the search only fills an empty list. It must come
        // before Sharpen, which would otherwise find nothing to raise.
        if (attackTriggers.Length == 0)
            attackTriggers = [.. Object.GetAllInChildren<TrapSpikesTrigger>()];
        Sharpen(creature.lvl);
        creature.Init();
        ToughenByDepth();
        ChallengeHero();
        PlayBossMusic();
        (nextAttack, nextJumpTimer) = (Now + 3, Now + 10);
        allColliders = [.. Object.GetAllInChildren<Collider>().Where(collider => collider.Enabled && !collider.IsTrigger)];
    }

    protected override void Decide()
    {
        LetPathTurn(false);
        // Flight comes first, and neither flight nor hiding reaches Prowl, so no state change,
        // attack or walking order is made from there meanwhile.
        if (jumpToWaypoint)
            Fly();
        else if (!jumpHideState)
            Prowl();
        else if (Now > jumpHideTimer)
            JumpAndHideFinish();
    }

    void Prowl()
    {
        CheckOtherTargets();
        if (currentWaypoint == null && waypoints.Length > 0)
            currentWaypoint = Rng.Pick(waypoints);
        if (Now > nextStateTimer)
            ChangeState();

        var turn = 0f;
        // The turn stays 0 in this case, so the animator eases back to standing.
        if (!canMove || staing <= 0 || !HasTarget())
            Halt();
        else
        {
            var watched =
                curState == States.MoveArena_lookWaypoint && currentWaypoint != null ? currentWaypoint.Position : TargetPosition;
            // 45 degrees or more counts as a full turn: 90 gives 2, clamped to 1 below. Under 4.5
            // degrees the value is below 0.1 and is sent as 0, which stops her shuffling when
            // nearly aligned.
            turn = Vec2.SignedAngle(Object.Right, watched - Position) / 45;
            if (curState == States.AttackMelee || currentWaypoint == null)
                FightClose(TargetDistance, TargetAngle);
            else
            {
                MoveToWaypoint(TargetDistance, TargetAngle);
                RotateToPoint(watched);
            }
        }
        anim.SetFloat("Rotation", MathF.Abs(turn) < 0.1f ? 0 : Maths.Clamp(turn, -1, 1), 0.1f, Clock.Delta);
        anim.SetFloat("Move_F", MathF.Min(WalkingVelocity.Length / 2.5f, 1), 0.05f, Clock.Delta);
    }

    void ChangeState()
    {
        // Health is looked at only when the state timer runs out, so the second phase can begin
        // some seconds after she drops below half.
        if (Health < 0.5f && !secondPhase)
        {
            EnterSecondPhase();
            return;
        }
        // Leaving out the current and the previous state keeps her from repeating herself or
        // swinging between two. Four real states less two leaves at least two to draw from.
        States[] fresh = [.. Enum.GetValues<States>().Except([States._end, curState, prevState])];
        (prevState, curState, nextStateTimer) = (curState, Rng.Pick(fresh), Now + Rng.Range(4f, 7f));
    }

    /// <summary>
    /// Adds to the damage already there, so the bonus for level and the later one for fury add up.
    /// Calling it twice with the same bonus counts it twice.
    /// </summary>
    void Sharpen(float bonus)
    {
        foreach (var zone in attackTriggers)
            zone.damage += bonus;
    }

    void EnterSecondPhase()
    {
        // Half the depth value: at 6 her own damage and that of her zones both rise by 3.
        // ChangeState tests secondPhase, so this is added once. The state timer is then set 100
        // seconds ahead, which holds her in AttackMelee that long before ordinary draws resume.
        var fury = Device.CurrentDepth.Value * 0.5f;
        creature.attackDamage += fury;
        Sharpen(fury);
        mob.Armor += 125;
        speed_rotate += 7;
        (secondPhase, speed_mod, curState) = (true, 1.65f, States.AttackMelee);
        (nextJumpAndHide, nextStateTimer) = (Now + Rng.Range(10f, 14f), Now + 100);
        anim.SetBool("SecondPhase", true);
        anim.SetTrigger("StartSecondPhase");
    }

    void MoveToWaypoint(float distance, float angleToTarget)
    {
        if (Rng.Chance(0.05f) && Now > nextJumpTimer)
        {
            JumpToWaypoint();
            nextJumpTimer = Now + 15;
            return;
        }
        // In the second phase the speed set by EnterSecondPhase must stand, whatever the state.
        if (!secondPhase)
            speed_mod = curState switch
            {
                States.MoveArena_lookWaypoint => 1.8f,
                States.MoveArena_lookTarget => 1.5f,
                _ => 0.8f,
            };
        anim.SetFloat("moveSpeed", speed_mod);

        MoveTo(currentWaypoint!.Position);
        // Arrival is anywhere within 4. Starting at A, she notes A and heads for its neighbour B;
        // at B the noted A differs, so she returns to A; there both are equal, and A is asked for
        // a next waypoint again.
        if (DistanceTo(currentWaypoint.Position) < 4)
            (prevWaypoint, currentWaypoint) =
                prevWaypoint != null && prevWaypoint != currentWaypoint
                    ? (prevWaypoint, prevWaypoint)
                    : (currentWaypoint, currentWaypoint.GetNextWaypoint());
        if (angleToTarget < 45 && AttackIsReady)
            AttackInPassing(distance, angleToTarget);
    }

    void Circle(float distance)
    {
        if (distance > 6)
            MoveTo(TargetPosition);
        else
        {
            // The side is chosen at most every 5 seconds, so that she does not waver between
            // flanks. After a dash the old side stays, and before the first choice there may be
            // none.
            if (Now > changeDirectionTimer)
                ChooseSideStep();
            if (moveDirection is { } side)
                MoveTo(Position + Axis(side));
        }
        RotateToTarget();
    }

    void ChooseSideStep()
    {
        changeDirectionTimer = Now + 5;
        GlobalDirection[] flanks = [GlobalDirection.Up, GlobalDirection.Down];
        // Up is preferred to Down if both are in view at 3.5; with neither, she falls back to
        // Left.
        var side = flanks.FirstOrDefault(flank => CanSee(Position + Axis(flank) * 3.5f), GlobalDirection.Left);
        if (!TryDush(side))
            moveDirection = side;
    }

    /// <summary>A dash to a flank is a feint: it goes the other way from the step that she meant to take.</summary>
    bool TryDush(GlobalDirection direction)
    {
        var (way, dash) = direction switch
        {
            GlobalDirection.Up => (GlobalDirection.Down, "dush_right"),
            GlobalDirection.Down => (GlobalDirection.Up, "dush_left"),
            _ => (GlobalDirection.Left, "dush_back"),
        };
        var landing = Position + Axis(way) * DashLength;
        // The dash is refused unless its landing point is in view and clear of obstacles within 2;
        // the caller then takes a plain step instead.
        if (Now < nextDushTimer || !CanSee(landing) || Physics.FirstInCircle(landing, 2, obstaclesLayer) != null)
            return false;
        anim.SetTrigger(dash);
        nextDushTimer = Now + 3.5f;
        return true;
    }

    void JumpToWaypoint()
    {
        // The pattern needs at least one waypoint 30 or more away. Without one nothing changes
        // here, though MoveToWaypoint still starts its 15 second wait.
        if (waypoints.Where(point => DistanceTo(point.Position) >= ShortestLeap).ToList() is not [_, ..] far)
            return;
        currentWaypoint = Rng.Pick(far);
        Perform("JumpToWaypoint", pause: 6);
    }

    void Fly()
    {
        var flown = Now - jumpToWaypointProgress;
        // The step is taken before the time is tested, so the last one, with the curve at 1, puts
        // her exactly on the waypoint.
        Position = Vec2.Lerp(Position, currentWaypoint!.Position, Maths.Clamp01(jumpCurve.Evaluate(flown)));
        RotateToTarget();
        if (flown < 1)
            return;
        jumpToWaypoint = false;
        SetSolid(true);
    }

    void JumpAndHide()
    {
        (jumpHideState, jumpHideTimer) = (true, Now + 3);
        Halt();
        // A finish trigger left over from before would end the new hiding at once.
        anim.ResetTrigger("jumpAndHideFinish");
        anim.SetTrigger("jumpAndHide");
    }

    void JumpAndHideFinish()
    {
        // Without a target she comes down where she vanished. Otherwise she is moved first, so
        // that the landing clip plays at the target.
        if (HasTarget())
            Position = TargetPosition;
        anim.SetTrigger("jumpAndHideFinish");
        jumpHideState = false;
        nextJumpAndHide = Now + (Health < 0.15f ? Rng.Range(2f, 6f) : Rng.Range(10f, 14f));
        RemoveArrowsFromBody();
    }

    void SetSolid(bool solid)
    {
        foreach (var collider in allColliders)
            collider.Enabled = solid;
    }
}
