/*
 * Each physics step moves the parent by the offset to the target times the step's time, so the
 * pull weakens as the gap closes.
 */
namespace Hollowmark.Game;

/// <summary>Draws its parent toward a hero who comes near.</summary>
public sealed class MoveToPlayer : Component
{
    /// <summary>
    /// Compared with a squared distance, so the reach is 2 units.
    /// </summary>
    const float PullDistance = 4;

    public SceneObject? target;

    protected override void OnPhysicsStep()
    {
        if (target == null)
            target = Prey.LocalHero;
        if (target != null && Object.Parent is { } pulled && Vec2.DistanceSquared(target.Position, Position) < PullDistance)
            pulled.Position += (target.Position - Position) * Clock.Delta;
    }
}
