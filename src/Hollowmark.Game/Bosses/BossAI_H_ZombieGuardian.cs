/*
 * Ranks his actions in Decide: rally friends, break an obstacle, fight close or strafe, throw, and
 * otherwise walk up. The spear is a sequence of its own: ThrowSpear sends it off and starts a
 * routine that waits for it to strike, then drags whatever it hangs on towards his hand, telling
 * the animator of its progress through ThrowState. ResetThrowSpear ends the sequence and may start
 * a follow-up blow. The routines, the chain and the clean-up share throwedSpear, and RunSpear
 * keeps one routine going at a time.
 */
namespace Hollowmark.Game;

/// <summary>A roaming boss. He circles his target, rallies the monsters near him, and reels victims in on a chained spear.</summary>
public sealed class BossAI_H_ZombieGuardian : BossAI
{
    /// <summary>0 while the spear flies or is in hand, 1 while he pulls, 2 when he has pulled.</summary>
    public const string ThrowState = "throwState";

    /// <summary>
    /// A squared distance, as IsOutOfReach compares it: 4 means 2 units from his hand.
    /// </summary>
    const float PulledIn = 4;
    const int PullFrames = 40;
    const int StrafeTries = 12;

    public SceneObject realSpearTransform = null!;
    public SceneObject realAxeTransform = null!;

    /// <summary>It is drawn pointing up, as whatever homes in must be.</summary>
    public SceneObject throwSpearTemplate = null!;
    public SceneObject throwAxeTemplate = null!;
    public SceneObject? throwedSpear;
    public Line chain = null!;

    /// <summary>
    /// Filled by HasFriends when the rally is chosen and read later by BuffFriends.
    /// </summary>
    List<Creature> friendsColls = [];
    Routine? spearRoutine;
    Vec2 tempTargetPosition;
    /// <summary>
    /// While this lies ahead he keeps to his strafing, even if the target moves beyond 5.
    /// </summary>
    float nextChangeTargetPosition;

    bool SpearIsOut => throwedSpear != null && throwedSpear.ActiveInScene;

    public void BuffFriends()
    {
        // Drawn once, so the whole group gets the same buff.
        var buff = Rng.Pick(MagicBuffsList);
        // Friends may have died or been switched off since the list was made, hence both tests.
        // Those led by an AIController also take over his target.
        foreach (var friend in friendsColls.Where(friend => friend != null && friend.Object.ActiveInScene))
        {
            friend.AddEffect(buff);
            (friend.ctrl as AIController)?._target = _target;
        }
    }

    public void ThrowAxe() => Hurl(throwAxeTemplate, realAxeTransform.Position, realAxeTransform.Angle);

    public void ThrowSpear()
    {
        anim.SetInt(ThrowState, 0);
        // The template points up and he faces along his right, so a quarter turn is taken off:
        // facing up, at 90, he spawns it at 0.
        throwedSpear = throwSpearTemplate.Spawn(realSpearTransform.Position, Object.Angle - 90);
        var spear = throwedSpear.Require<ArrowForTrap>();
        spear.InitDontRotate(_target);
        (spear.damage, spear.ParentController) = ((int)creature.Damage, this);
        realSpearTransform.Active = false;
        // Comes after throwedSpear is set, because the routine's first wait ends at once if no
        // spear is out.
        RunSpear(WaitWhileSpearFoundTarget());
    }

    public void ResetThrowSpear()
    {
        anim.SetInt(ThrowState, 0);
        realSpearTransform.Active = true;
        // A parent means that the spear has stuck in something, which earns the follow-up. It must
        // be read before the spear is removed below, and starting FollowUp also stops the pull.
        if (SpearIsOut && throwedSpear!.Parent != null)
            RunSpear(FollowUp());
        Cues.Remove(ref throwedSpear);
    }

    protected override void Begin()
    {
        TakeRoamingLevel();
        creature.Init();
        ArmZones(creature.Damage);
        isHero = true;
        StartFight();
    }

    protected override void OnLateFrame()
    {
        chain.Enabled = SpearIsOut;
        if (SpearIsOut)
            chain.SetEnds(chain.Position, throwedSpear!.Position);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The spear is spawned without a parent, so it would stay behind when he is disabled.
        Cues.Remove(ref throwedSpear);
    }

    protected override void Decide()
    {
        CheckOtherTargets();
        if (!HasTarget() || staing == 0)
        {
            Halt();
            return;
        }
        // Measured before he turns, so the choices below judge the angle he had at the start of
        // the step.
        var (distance, angle, blocked) = (TargetDistance, TargetAngle, TargetIsHidden);
        if (canMove)
            RotateToTarget();

        // The search is made only once the wait is over, and it fills friendsColls for the clip.
        // Finding nobody leaves the timer alone, so he looks again next step.
        if (Now > spawnTimeOffset && HasFriends())
        {
            anim.SetTrigger("FriendsBuff");
            spawnTimeOffset = Now + 12;
        }
        else if (Now > obstDestTimer && ObstacleDestroyed())
            anim.SetTrigger("AttackRange");
        else if (distance <= 5 || Now <= nextChangeTargetPosition)
            FightClose(distance, angle, blocked);
        else if (!blocked && angle < 30 && AttackIsReady)
            Perform(Rng.Chance(0.4f) ? "AttackThrowSpear" : "AttackThrowAxe", pause: 4);
        else
            MoveMain(TargetPosition, distance, rotateMe: blocked);
        ShowStride(WalkingVelocity);
    }

    void FightClose(float distance, float angle, bool blocked)
    {
        if (distance < 3 && !blocked && angle < 60 && AttackIsReady)
        {
            // A lunge needs some room: between 2 and 3 away and nearly straight ahead, and then
            // half the time.
            var lunges = distance > 2 && angle < 20 && Rng.Chance(0.5f);
            Perform(
                lunges ? "AttackLunge"
                    : Rng.Chance(0.5f) ? "AttackRange"
                    : "AttackRange2",
                pause: 4.5f
            );
            Cues.Play(creature.HitSound);
        }
        else if (Now > nextChangeTargetPosition || DistanceTo(tempTargetPosition) < 0.2f)
        {
            // Lazy: points around the target are drawn one by one until he can see one, twelve at
            // most. If none will do, he heads for the target itself.
            var draws = Enumerable.Range(0, StrafeTries).Select(_ => TargetPosition + Scatter.InSquare(2));
            (tempTargetPosition, nextChangeTargetPosition) = (draws.FirstOrDefault(CanSee, TargetPosition), Now + 1.5f);
        }

        // Reached with the time run out when he has just struck and no strafe is under way; he
        // then stays where he is.
        if (Now >= nextChangeTargetPosition)
            return;
        MoveMain(tempTargetPosition, DistanceTo(tempTargetPosition), rotateMe: blocked);
        // Close enough counts as arrived. Dating the time back lets the next step pick another
        // point, or throw if the target is beyond 5.
        if (DistanceTo(tempTargetPosition) < 2)
            nextChangeTargetPosition = Now - 1;
    }

    bool HasFriends()
    {
        // Colliders without a Creature drop out here; the next line drops himself, other factions
        // and those he cannot see.
        var near = Physics.InCircle(Position, 6, targets).Select(collider => collider.Get<Creature>()).OfType<Creature>();
        friendsColls = [.. near.Where(other => other != creature && other.faction == creature.faction && CanSee(other.Position))];
        return friendsColls.Count > 0;
    }

    void RunSpear(IEnumerator<Wait> steps)
    {
        // Two routines at once would both write ThrowState, or go on pulling during the follow-up.
        spearRoutine?.Stop();
        spearRoutine = Run(steps);
    }

    bool IsOutOfReach(SceneObject thing) => Vec2.DistanceSquared(thing.Position, realSpearTransform.Position) > PulledIn;

    IEnumerator<Wait> WaitWhileSpearFoundTarget()
    {
        var deadline = Now + 5;
        // Ends when the spear loses its Body, when it is gone, or after 5 seconds, so a spear that
        // never lands cannot hold him here.
        yield return Wait.While(() => Now < deadline && SpearIsOut && throwedSpear!.Has<Body>());
        if (SpearIsOut && IsOutOfReach(throwedSpear!))
            yield return Wait.Seconds(0.5f);
        anim.SetInt(ThrowState, 1);
        yield return Wait.For(GetThrowedSpear());
        anim.SetInt(ThrowState, 2);
    }

    IEnumerator<Wait> GetThrowedSpear()
    {
        // The victim is whatever the spear hangs on. The pull ends when the spear is gone or hangs
        // on nothing, when it hangs on himself, or when the victim is within reach.
        for (
            var left = PullFrames;
            SpearIsOut && throwedSpear!.Parent is { } victim && victim != Object && IsOutOfReach(victim);
            left--
        )
        {
            // Each frame shrinks the gap that the last one left, so the pull gathers speed: from
            // 10 units it goes 10, 9.75, 9.26, as the shares are 40/40, 39/40, 38/40. The clamp
            // holds the share at 0 once the count has run below it.
            victim.Position = Vec2.Lerp(realSpearTransform.Position, victim.Position, Maths.Clamp01((float)left / PullFrames));
            yield return Wait.EndOfFrame;
        }
    }

    IEnumerator<Wait> FollowUp()
    {
        // Keeps his ordinary attacks back while the follow-up plays.
        nextAttack = Now + 3;
        yield return Wait.Seconds(0.15f);
        anim.SetTrigger("AttackRange");
    }
}
