namespace Hollowmark.Game;

/// <summary>
/// A piece of the HUD that fades while someone it must not hide stands under it, and comes back once he has gone.
/// </summary>
public abstract class HudClearance : Component
{
    const float SeenThrough = 0.2f;
    const float FadesPerSecond = 4;

    protected override void OnLateFrame()
    {
        UiGroup group = Require<UiGroup>();
        group.Opacity = Maths.MoveTowards(group.Opacity, Covers() ? SeenThrough : 1, FadesPerSecond / Clock.FramesPerSecond);
    }

    /// <summary>Whether someone stands under the piece now.</summary>
    protected abstract bool Covers();

    /// <summary>Whether a point of the world lies under the piece, or within <paramref name="reach"/> cells of it.</summary>
    protected bool IsUnder(Camera camera, Vec2 position, float reach) =>
        Require<UiRect>().Bounds.Expanded(reach * camera.PixelsPerCell).Contains(camera.WorldToScreen(position));
}
