/*
 * Moves its object each frame to the local hero plus offset, held within the borders if useBorder
 * is set, and leaves it in place while stopped or while the clock's scale is zero.
 */
namespace Hollowmark.Game;

/// <summary>Keeps its object over the local hero.</summary>
public sealed class FollowForCharacter : Component
{
    public bool useBorder;
    public Vec2 offset;
    public Vec2 minBorder;
    public Vec2 maxBorder;
    public bool stop;

    public Vec2 Confine(Vec2 point) => useBorder ? Rect.FromCorners(minBorder, maxBorder).Clamp(point) : point;

    protected override void OnFrame()
    {
        if (!stop && Clock.Scale != 0 && GameManager.LocalHero is { } hero)
            Position = Confine(hero.Position + offset);
    }
}
