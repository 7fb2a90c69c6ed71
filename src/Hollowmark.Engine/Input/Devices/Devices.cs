namespace Hollowmark.Engine;

/// <summary>All devices together, and their place in the frame.</summary>
public static class Devices
{
    /// <summary>Whether any key, button or finger is down.</summary>
    public static bool AnyHeld => Keyboard.AnyHeld || Mouse.AnyHeld || Gamepad.AnyHeld || Touches.Count > 0;

    /// <summary>Whether any key, button or finger went down in this frame.</summary>
    public static bool AnyWentDown =>
        Keyboard.AnyWentDown || Mouse.AnyWentDown || Gamepad.AnyWentDown || (Touches.Count > 0 && Touches.At(^1).Began);

    /// <summary>Takes in what was reported since the last frame, then raises the actions' phases.</summary>
    internal static void Advance()
    {
        Keyboard.Advance();
        Mouse.Advance();
        Gamepad.Advance();
        Touches.Advance();
        Rebinding.AdvanceCurrent();
        ActionSet.AdvanceAll();
    }

    internal static void Reset()
    {
        Keyboard.Reset();
        Mouse.Reset();
        Gamepad.Reset();
        Touches.Reset();
        Rebinding.Reset();
        ActionSet.Reset();
    }
}
