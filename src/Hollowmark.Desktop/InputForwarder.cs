/*
 * Polls the devices once per window update and forwards the differences to VirtualDevices. Poll
 * compares the wheel and the pad's buttons with the state kept from the poll before, then keeps
 * the new one. The keys and mouse buttons do not pass through it: they arrive by way of
 * ButtonEvents, which the constructor starts. Rumble goes the other way, from Gamepad's motor
 * values to the real pad.
 */
using XnaInput = Microsoft.Xna.Framework.Input;

namespace Hollowmark.Desktop;

/// <summary>Passes the real keyboard, mouse, gamepad and touch screen on to the game's devices, and the rumble back.</summary>
sealed class InputForwarder
{
    const float WheelUnitsPerNotch = 120;

    /// <summary>
    /// PollGamepad goes through these pairs, so a pad button without an entry here is not
    /// forwarded.
    /// </summary>
    static readonly (PadButton Ours, XnaInput.Buttons Theirs)[] padButtons =
    [
        (PadButton.South, XnaInput.Buttons.A),
        (PadButton.East, XnaInput.Buttons.B),
        (PadButton.West, XnaInput.Buttons.X),
        (PadButton.North, XnaInput.Buttons.Y),
        (PadButton.Up, XnaInput.Buttons.DPadUp),
        (PadButton.Down, XnaInput.Buttons.DPadDown),
        (PadButton.Left, XnaInput.Buttons.DPadLeft),
        (PadButton.Right, XnaInput.Buttons.DPadRight),
        (PadButton.LeftShoulder, XnaInput.Buttons.LeftShoulder),
        (PadButton.RightShoulder, XnaInput.Buttons.RightShoulder),
        (PadButton.LeftTrigger, XnaInput.Buttons.LeftTrigger),
        (PadButton.RightTrigger, XnaInput.Buttons.RightTrigger),
        (PadButton.LeftStickPress, XnaInput.Buttons.LeftStick),
        (PadButton.RightStickPress, XnaInput.Buttons.RightStick),
        (PadButton.Select, XnaInput.Buttons.Back),
        (PadButton.Start, XnaInput.Buttons.Start),
    ];

    XnaInput.MouseState mouse;
    XnaInput.GamePadState pad;
    /// <summary>
    /// The slot being read. It stays put while a pad answers there and moves on when none does.
    /// </summary>
    int padIndex;
    (float Low, float High) motors;

    public InputForwarder()
    {
        // Typed text comes with the keys, so that a Backspace and the digit typed after it keep their order.
        ButtonEvents.Forward();
    }

    /// <summary>Reports only what has changed, so that a tool may press virtual devices beside the real ones.</summary>
    public void Poll()
    {
        PollMouse();
        PollGamepad();
        PollTouches();
    }

    /// <summary>
    /// The game's y runs upwards: on a screen 800 high, a touch at y 100 from the top becomes 700.
    /// </summary>
    static Vec2 FromTopLeft(float x, float y) => new(x, Screen.Height - y);

    static void PollTouches()
    {
        foreach (XnaInput.Touch.TouchLocation touch in XnaInput.Touch.TouchPanel.GetState())
        {
            Touches.Available = true;
            if (touch.State == XnaInput.Touch.TouchLocationState.Released)
                VirtualDevices.LiftFinger(touch.Id);
            else
                VirtualDevices.PlaceFinger(touch.Id, FromTopLeft(touch.Position.X, touch.Position.Y));
        }
    }

    void PollMouse()
    {
        // The pointer's moves come with the button events.
        XnaInput.MouseState now = XnaInput.Mouse.GetState();
        // The wheel value is a running total, so only its change counts: from 240 to 480 is two
        // notches.
        if (now.ScrollWheelValue != mouse.ScrollWheelValue)
            VirtualDevices.TurnWheel((now.ScrollWheelValue - mouse.ScrollWheelValue) / WheelUnitsPerNotch);
        mouse = now;
    }

    void PollGamepad()
    {
        XnaInput.GamePadState now = XnaInput.GamePad.GetState(padIndex, XnaInput.GamePadDeadZone.Circular);
        if (!now.IsConnected)
        {
            // Unplugging is reported once, when a connected pad goes missing. Each poll then tries
            // one further slot, returning to 0 after the last.
            if (pad.IsConnected)
                VirtualDevices.UnplugGamepad();
            (pad, padIndex) = (now, (padIndex + 1) % XnaInput.GamePad.MaximumGamePadCount);
            return;
        }
        VirtualDevices.PlugGamepad();
        // A pad just found is compared with a disconnected state, in which no button is down, so
        // buttons already held count as pressed.
        foreach (var (ours, theirs) in padButtons)
            if (now.IsButtonDown(theirs) != pad.IsButtonDown(theirs))
                VirtualDevices.Set(ours, now.IsButtonDown(theirs));
        VirtualDevices.TiltLeftStick((now.ThumbSticks.Left.X, now.ThumbSticks.Left.Y));
        VirtualDevices.TiltRightStick((now.ThumbSticks.Right.X, now.ThumbSticks.Right.Y));
        pad = now;
        // The motors are set only when the wanted strengths change; the assignments inside the
        // call remember what was sent.
        if (motors != (Gamepad.LowMotor, Gamepad.HighMotor))
            XnaInput.GamePad.SetVibration(padIndex, motors.Low = Gamepad.LowMotor, motors.High = Gamepad.HighMotor);
    }
}
