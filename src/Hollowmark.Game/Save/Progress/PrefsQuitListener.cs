namespace Hollowmark.Game;

/// <summary>
/// Gets the device's settings onto the disk whenever the player turns to something else. Every scene brings one; the first
/// stays for the whole game, and a later one removes itself.
/// </summary>
public sealed class PrefsQuitListener : Component
{
    public static PrefsQuitListener? Instance
    {
        get => field.OrNull();
        private set;
    }

    protected override void OnCreate()
    {
        if (Instance != null)
        {
            Object.Destroy();
            return;
        }
        Instance = this;
        if (Object.Parent == null)
            Object.KeepAcrossScenes();
    }

    protected override void OnFocusChanged(bool focused) => Device.Flush();

    protected override void OnPauseChanged(bool paused) => Device.Flush();

    protected override void OnQuit() => Device.Flush();
}
