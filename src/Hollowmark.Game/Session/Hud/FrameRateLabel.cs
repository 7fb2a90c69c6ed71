namespace Hollowmark.Game;

/// <summary>Shows how many pictures the window draws a second, when the settings ask for it.</summary>
public sealed class FrameRateLabel : Component
{
    const int FramesBetweenUpdates = Clock.FramesPerSecond / 2;

    protected override void OnFrame()
    {
        if (Clock.Frame % FramesBetweenUpdates != 0)
            return;
        Label fpsText = Require<Label>();
        float rate = Screen.MeasuredFrameRate;
        bool shown = Device.ShowFps.Value && GameManager.Instance?.screenState != GameManager.ScreenStates.DEATHSCREEN;
        fpsText.Text = shown ? $"{rate:F0}" : "";
        fpsText.Color = rate switch
        {
            < 10 => Color.Red,
            < 25 => Color.Yellow,
            _ => Color.Green,
        };
    }
}
