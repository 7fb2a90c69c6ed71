namespace Hollowmark.Engine;

/// <summary>The one selected object, and the keys and pad buttons that move the selection and work the control under it.</summary>
public static class UiFocus
{
    const int FramesBeforeRepeat = 24;
    const int FramesBetweenRepeats = 7;
    const float StickThreshold = 0.6f;

    static SceneObject? selected;
    static Vec2 heldDirection;
    static int framesHeld;

    public static SceneObject? Selected
    {
        get => selected.OrNull();
        set
        {
            value = value.OrNull();
            if (ReferenceEquals(value, selected))
                return;
            SceneObject? before = selected;
            selected = value;
            UiEvents.Send(before, 0, static (IFocusTarget target, int _) => target.OnDeselect());
            if (ReferenceEquals(value, selected))
                UiEvents.Send(value, 0, static (IFocusTarget target, int _) => target.OnSelect());
        }
    }

    /// <summary>Whether the player last steered with keys or a pad, and so needs to see what is selected.</summary>
    public static bool Steered { get; private set; }

    /// <summary>
    /// Whether this frame's keys belong to a text field being typed in, an open dropdown or a window that they have just closed,
    /// so that shortcuts and the cancel key should leave the screen alone.
    /// </summary>
    public static bool Busy { get; private set; }

    /// <summary>Whether the accept key went to the selected control in this frame.</summary>
    public static bool Submitted { get; private set; }

    static Selectable? Control => Selected is { ActiveInScene: true } element ? element.Get<Selectable>() : null;

    internal static void Advance()
    {
        Busy = Control is { HoldsKeys: true };
        Submitted = false;
        Vec2 step = Step();
        if (Rebinding.Listening)
            return;
        if (Mouse.Delta != default)
            Steered = false;
        if (step != default || Gamepad.AnyWentDown)
            Steered = true;

        if (step != default)
            Move(step);
        else if (Keyboard.WentDown(Key.Enter) || Gamepad.WentDown(PadButton.South))
            Submit();
        else if (Keyboard.WentDown(Key.Escape) || Gamepad.WentDown(PadButton.East))
            Cancel();
        else if (Keyboard.WentDown(Key.Tab) && Control is TextField)
            Control.Neighbour(new Vec2(0, Keyboard.Shift ? 1 : -1))?.Select();
    }

    internal static void PointAt(SceneObject? element)
    {
        Steered = false;
        Selected = element != null && element.Get<Selectable>() is { Usable: true } ? element : null;
    }

    internal static void Reset()
    {
        selected = null;
        heldDirection = default;
        Steered = Busy = Submitted = false;
        TextField.ForgetTyped();
    }

    static void Submit()
    {
        if (Control is not { Usable: true } control || !(control.HoldsKeys || control.IsReachable))
            return;
        Submitted = true;
        UiEvents.Send(control.Object, 0, static (Selectable target, int _) => target.Submit());
    }

    static void Cancel()
    {
        if (Busy)
            Control!.Cancel();
        else if (UiScene.TopBarrier.OrNull()?.Cancelled is { } cancelled)
        {
            Busy = true;
            cancelled();
        }
    }

    static void Move(Vec2 direction)
    {
        // A knob that the pointer has picked answers the arrows too, although the keys never steer to it.
        if (Control is Slider { Usable: true } slider && slider.Nudge(direction))
            return;
        if (Control is { } control && (control.HoldsKeys || control.IsReachable))
        {
            if (!control.Usable || !control.Nudge(direction))
                control.Neighbour(direction)?.Select();
        }
        else if (UiScene.TopBarrier != null)
            UiScene.Reachable.FirstOrDefault(other => other.IsStop)?.Select();
    }

    /// <summary>The way to move in this frame: once when a direction is taken, then at a steady rhythm.</summary>
    static Vec2 Step()
    {
        Vec2 stick = Gamepad.LeftStick;
        Vec2 direction =
            Keyboard.Held(Key.UpArrow) || Gamepad.Held(PadButton.Up) || stick.y > StickThreshold ? new(0, 1)
            : Keyboard.Held(Key.DownArrow) || Gamepad.Held(PadButton.Down) || stick.y < -StickThreshold ? new(0, -1)
            : Keyboard.Held(Key.LeftArrow) || Gamepad.Held(PadButton.Left) || stick.x < -StickThreshold ? new(-1, 0)
            : Keyboard.Held(Key.RightArrow) || Gamepad.Held(PadButton.Right) || stick.x > StickThreshold ? new(1, 0)
            : default;
        framesHeld = direction == heldDirection ? framesHeld + 1 : 0;
        heldDirection = direction;
        return framesHeld == 0 || (framesHeld > FramesBeforeRepeat && framesHeld % FramesBetweenRepeats == 0)
            ? direction
            : default;
    }
}
