namespace Hollowmark.Game;

// What a creature does without a target: wandering, keeping its post, or fleeing the floor.
public partial class AIController
{
    const float NoticingDistance = 45;
    const float EscapePace = 2;

    /// <summary>Where it never chooses to wander.</summary>
    public LayerMask NotMovementZone;

    /// <summary>Where it is wandering to; zero for nowhere.</summary>
    public Vec2 targetPos;

    public Vec2 startPosition;
    public float startRotation;

    /// <summary>The distance from its post at which it counts as home.</summary>
    public float startPosDistance = 0.5f;

    public bool b_returnHome;
    public bool b_walkable;
    public bool escapeFromFloor;

    SceneObject? stairs;

    public void Walk(float distance)
    {
        if (distance < NoticingDistance)
            UpdateTarget();
        if (HasTarget())
            rigid.Velocity = Vec2.Zero;
        else if (followTarget != null)
            Follow(followTarget, distance);
        else if (!b_returnHome || !TryReturnHome())
            Wander();
    }

    public void EscapeFromFloor()
    {
        if (stairs == null)
            stairs =
                GenerationManager.Instance.OrNull()?.GEN.OrNull()?.stairsOnThisFloor.OrNull() ?? Scenes.FindByTag(Tags.Stairs);
        if (stairs == null)
        {
            escapeFromFloor = false;
            Forget(BEHAVIORS.ESCAPE_APPROACHING);
            Forget(BEHAVIORS.ESCAPE_HEALTH);
            return;
        }

        var distance = DistanceTo(stairs.Position);
        if (distance < 0.5f)
        {
            LeaveFloor();
            return;
        }

        // A fighter halts at arm's length from its destination, which would leave it standing beside the stairs.
        if (_ai != null)
            _ai.GoesToExactEnd = true;
        MoveMain(stairs.Position, distance, rotateMe: true);
        UpdateAnimator();
    }

    bool TryEscape()
    {
        var isScared =
            (firstTarget && Has(BEHAVIORS.ESCAPE_APPROACHING))
            || (Has(BEHAVIORS.ESCAPE_HEALTH) && creature.HP < 0.25f * creature.HP_max);
        if (isScared && !escapeFromFloor)
            (speed_mod, escapeFromFloor) = (EscapePace, true);
        if (!escapeFromFloor)
            return false;
        EscapeFromFloor();
        return true;
    }

    void LeaveFloor()
    {
        OnDeath();
        GameManager.Instance!.CheckMobsOnFloor(Object, checkInGM: true, escapist: true);

        // Destruction waits for the frame's end, and a second step in this frame must not count the creature off again.
        controlled = false;
        Net.Destroy(Object);
    }

    bool TryReturnHome()
    {
        var distance = DistanceTo(startPosition);
        if (distance >= startPosDistance)
        {
            MoveMain(startPosition, distance, rotateMe: true);
            return true;
        }
        if (MathF.Abs(Maths.DeltaAngle(Object.Angle, startRotation)) > 10 && creature is not NPC { atFight: true })
            return false;

        MoveTo(Position);
        LetPathTurn(false);
        Object.Angle = Maths.LerpAngle(Object.Angle, startRotation, speed_rotate);
        return true;
    }

    void Wander()
    {
        if (b_walkable && Rng.Chance(0.12f) && targetPos == Vec2.Zero)
        {
            targetPos = PickWanderPoint();
            LetPathTurn(false);
        }
        if (targetPos != Vec2.Zero)
        {
            MoveTo(targetPos);
            Rotate(targetPos - Position);
            if (DistanceTo(targetPos) < 0.1f || IsAtEndOfPath(targetPos))
                targetPos = rigid.Velocity = Vec2.Zero;
        }
        UpdateTarget();
    }

    /// <summary>The follower stops a weapon's length short, so that is as near as the creature will ever get.</summary>
    bool IsAtEndOfPath(Vec2 point) => _ai != null && _ai.Enabled && Vec2.Distance(Position, point) <= _ai.EndDistance + 0.1f;

    Vec2 PickWanderPoint()
    {
        for (var attempt = 0; attempt < 3; attempt++)
        {
            var point = Position + new Vec2(Rng.Range(-4, 4), Rng.Range(-4, 4));
            if (CanSee(point) && Physics.FirstAtPoint(point, NotMovementZone) == null)
                return point;
        }
        return Vec2.Zero;
    }
}
