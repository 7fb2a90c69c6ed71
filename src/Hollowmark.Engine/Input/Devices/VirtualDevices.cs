namespace Hollowmark.Engine;

/// <summary>
/// The one way into the devices: the window forwards the real ones here, and tests and the pilot press them directly.
/// What is reported shows from the next frame on.
/// </summary>
public static class VirtualDevices
{
    public static void Set(Key key, bool down) => Keyboard.Report(key, down);

    public static void Set(MouseButton button, bool down) => Mouse.ReportButton(button, down);

    /// <summary>Like the sticks, this plugs the pad in when it is used.</summary>
    public static void Set(PadButton button, bool down)
    {
        Gamepad.Connected |= down;
        Gamepad.Buttons.Report((int)button, down);
    }

    /// <summary>Down for one frame, up in the next.</summary>
    public static void Tap(Key key)
    {
        Set(key, true);
        Set(key, false);
    }

    public static void Tap(MouseButton button)
    {
        Set(button, true);
        Set(button, false);
    }

    public static void Tap(PadButton button)
    {
        Set(button, true);
        Set(button, false);
    }

    public static void Type(char character)
    {
        if (!char.IsControl(character))
            Keyboard.Type(character);
    }

    public static void Type(string text)
    {
        foreach (char character in text)
            Type(character);
    }

    public static void MoveMouse(Vec2 screenPosition) => Mouse.Report(screenPosition);

    public static void TurnWheel(float notches) => Mouse.WaitingWheel += notches;

    public static void TiltLeftStick(Vec2 tilt)
    {
        Gamepad.Connected = true;
        Gamepad.ReportedLeftStick = tilt;
    }

    public static void TiltRightStick(Vec2 tilt)
    {
        Gamepad.Connected = true;
        Gamepad.ReportedRightStick = tilt;
    }

    public static void PlugGamepad() => Gamepad.Connected = true;

    /// <summary>Whatever the pad held is released.</summary>
    public static void UnplugGamepad()
    {
        Gamepad.Connected = false;
        Gamepad.Release();
    }

    /// <summary>Puts a finger down, or moves it when it is down already.</summary>
    public static void PlaceFinger(int finger, Vec2 screenPosition) => Touches.Report(finger, screenPosition);

    public static void LiftFinger(int finger) => Touches.Lift(finger);

    public static void ReleaseAll()
    {
        Keyboard.Keys.ReleaseAll();
        Mouse.Buttons.ReleaseAll();
        Gamepad.Release();
        Touches.LiftAll();
    }
}
