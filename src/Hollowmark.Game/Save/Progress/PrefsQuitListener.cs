namespace Hollowmark.Game;

/// <summary>Gets the device's settings onto the disk whenever the player turns to something else.</summary>
public sealed class PrefsQuitListener : Component
{
    protected override void OnFocusChanged(bool focused) => Device.Flush();

    protected override void OnQuit() => Device.Flush();
}
