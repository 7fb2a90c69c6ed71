namespace Hollowmark.Game;

/// <summary>Keeps its object on a target without turning with it.</summary>
public sealed class FollowForObject : Component
{
    public SceneObject? target;
    public Vec2 offset;
    public bool destroyWithoutTarget = true;

    /// <summary>Losing the target removes the whole tree that this object is part of.</summary>
    public bool destroyRoot = true;

    protected override void OnLateFrame()
    {
        if (target != null)
            Object.Position = target.Position + offset;
        else if (destroyWithoutTarget)
            (destroyRoot ? Object.Root : Object).Destroy();
    }
}
