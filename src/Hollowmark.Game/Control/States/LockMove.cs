namespace Hollowmark.Game;

/// <summary>Keeps a creature from walking during a state, and fetches it back if the state leaves it inside an obstacle.</summary>
public sealed class LockMove : StateBehaviour
{
    /// <summary>Nothing can shift the body meanwhile.</summary>
    public bool changeBodyType;
    public bool damageOnCollisionEnter;
    public bool immortal;

    /// <summary>The room that the creature needs at the end. At 0 it is the way there that must be free.</summary>
    public float overlapRange;

    /// <summary>Leaving the state gives movement back. Without it the creature stays held until something else frees it.</summary>
    public bool disableOnExit = true;

    Vec2 oldPosition;

    /// <summary>When the scene in which <see cref="oldPosition"/> was noted began; null before any was.</summary>
    float? oldScene;

    static float SceneStart => Clock.Time - Clock.SinceSceneLoad;

    public override void OnEnter(Animator animator)
    {
        var ctrl = animator.Require<Controller>();
        if (Physics.FirstInCircle(ctrl.Position, 0.2f, Layers.Obstacles) == null)
            (oldPosition, oldScene) = (ctrl.Position, SceneStart);
        if (changeBodyType)
            Anchor(ctrl, true);
        (ctrl.rigid.Velocity, ctrl.canMove, animator.Timing) = (Vec2.Zero, false, AnimatorTiming.PhysicsStep);
        ctrl.damageOnColliderEnter |= damageOnCollisionEnter;
        ctrl.creature.Immortal |= immortal;
    }

    public override void OnExit(Animator animator)
    {
        if (!disableOnExit || animator.Get<Controller>() is not { } ctrl)
            return;
        if (changeBodyType)
            Anchor(ctrl, false);
        (ctrl.canMove, animator.Timing) = (true, default);
        ctrl.damageOnColliderEnter &= !damageOnCollisionEnter;
        ctrl.creature.Immortal &= !immortal;
        if (oldScene is { } noted && MathF.Abs(noted - SceneStart) < 0.1f && IsLodged(ctrl.Position))
            ctrl.Position = oldPosition;
    }

    internal static void Anchor(Controller ctrl, bool anchored)
    {
        ctrl.rigid.Kind = anchored ? BodyKind.Static : BodyKind.Dynamic;
        if (ctrl.Get<PathFollower>() is { } follower)
            follower.Turns = follower.CanMove = !anchored;
    }

    bool IsLodged(Vec2 position) =>
        overlapRange > 0
            ? Physics.FirstInCircle(position, overlapRange, Layers.ObstaclesAndDestructibles) is { IsTrigger: false }
            : Physics.Blocked(oldPosition, position, Layers.ObstaclesAndDestructibles);
}

/// <summary>Gives a held creature its movement back as its state begins, ending a lock early.</summary>
public sealed class LockMoveDisable : StateBehaviour
{
    public bool changeBodyType;

    public override void OnEnter(Animator animator)
    {
        if (animator.Get<Controller>() is not { } ctrl)
            return;
        if (changeBodyType)
            LockMove.Anchor(ctrl, false);
        (ctrl.canMove, animator.Timing) = (true, default);
    }
}
