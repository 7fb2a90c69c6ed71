namespace Hollowmark.Game;

/// <summary>F2 saves the picture on the screen in the player's data folder.</summary>
public sealed class ScreenshotCreator : Component
{
    protected override void OnFrame()
    {
        if (!Keyboard.WentDown(Key.F2))
            return;
        var path = Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => DataFolder.PathOf($"HollowmarkScreenshot_{number}.png"))
            .First(candidate => !File.Exists(candidate));
        Screen.Capture(path);
        Log.Info($"SCREENSHOT '{Path.GetFileName(path)}' CREATED!");
    }
}
