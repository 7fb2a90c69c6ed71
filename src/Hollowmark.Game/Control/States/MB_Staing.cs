namespace Hollowmark.Game;

/// <summary>Keeps a monster from attacking, turning and walking during a state.</summary>
public sealed class MB_Staing : StateBehaviour
{
    public bool lockOnUpdate;

    /// <summary>Stops the path follower rather than the controller's own movement.</summary>
    public bool usePathfinder = true;

    public override void OnEnter(Animator animator) => Hold(animator, true);

    public override void OnUpdate(Animator animator)
    {
        if (lockOnUpdate)
            Hold(animator, true);
    }

    public override void OnExit(Animator animator) => Hold(animator, false);

    void Hold(Animator animator, bool held)
    {
        if (animator.Get<AIController>() is not { } mind)
            return;
        mind.staing = held ? 0 : 1;
        if (!usePathfinder)
            mind.canMove = !held;
        else if (mind._ai != null)
            mind._ai.CanMove = !held;
    }
}
