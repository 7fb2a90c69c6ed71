namespace Hollowmark.Game;

/// <summary>
/// F2 saves the picture on the screen in the player's data folder, numbered from 1 in each scene. A number whose picture is
/// already there is passed over, so that a shot taken in an earlier scene or game is never written over.
/// </summary>
public sealed class ScreenshotCreator : Component
{
    protected override void OnStart() => Device.ScreenName.Value = 1;

    protected override void OnFrame()
    {
        if (!Keyboard.WentDown(Key.F2))
            return;
        int number = Device.ScreenName.Value;
        while (File.Exists(PathOf(number)))
            number++;
        Screen.Capture(PathOf(number));
        Log.Info($"SCREENSHOT '{Path.GetFileName(PathOf(number))}' CREATED!");
        Device.ScreenName.Value = number + 1;
    }

    static string PathOf(int number) => DataFolder.PathOf($"HollowmarkScreenshot_{number}.png");
}

public static partial class Device
{
    /// <summary>The number of the next screenshot.</summary>
    public static IntKey ScreenName => Int("screenName", 1);
}
