namespace Hollowmark.Game;

/// <summary>
/// The boss bar, and the target's frame under it, fade while the boss stands under them at the top of the screen, so that
/// they never hide him.
/// </summary>
public sealed class BossBarClearance : HudClearance
{
    /// <summary>How far round his pivot, in cells, a boss is drawn.</summary>
    const float BossReach = 1.2f;

    protected override bool Covers() =>
        PlayerInputManager.Instance?.bossShown.OrNull() is { } boss
        && Camera.Main is { } camera
        && IsUnder(camera, boss.Position, BossReach);
}
