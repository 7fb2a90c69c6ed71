namespace Hollowmark.Game;

/// <summary>The way that the on-screen stick or arrows point, whichever is in use.</summary>
public static class TouchMovement
{
    public static Vec2 Direction =>
        (SettingsManager.InputType, RightPanel.Instance) switch
        {
            (GameManager.InputTypes.STICK, { } panel) => panel.moveStick.Axes,
            (GameManager.InputTypes.ARROWS, { } panel) => panel.arrows.Direction(),
            _ => Vec2.Zero,
        };
}
