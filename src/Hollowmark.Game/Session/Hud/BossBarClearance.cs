namespace Hollowmark.Game;

/// <summary>
/// The boss bar, and the target's frame under it, fade while the boss stands under them at the top of the screen, so that
/// they never hide him.
/// </summary>
public sealed class BossBarClearance : Component
{
    const float SeenThrough = 0.2f;
    const float FadesPerSecond = 4;

    /// <summary>How far round his pivot, in cells, a boss is drawn.</summary>
    const float BossReach = 1.2f;

    protected override void OnLateFrame()
    {
        UiGroup group = Require<UiGroup>();
        group.Opacity = Maths.MoveTowards(group.Opacity, Covers() ? SeenThrough : 1, FadesPerSecond / Clock.FramesPerSecond);
    }

    bool Covers() =>
        PlayerInputManager.Instance?.bossShown.OrNull() is { } boss
        && Camera.Main is { } camera
        && Require<UiRect>().Bounds.Expanded(BossReach * camera.PixelsPerCell).Contains(camera.WorldToScreen(boss.Position));
}
