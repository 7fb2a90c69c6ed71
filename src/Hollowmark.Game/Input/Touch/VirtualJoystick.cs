namespace Hollowmark.Game;

/// <summary>
/// A stick of its own, on its background: a drag gives a direction of twice its share of the range, at most one, and with
/// stick-run a drag far past the rim presses the run panel. Its knob shows only while a finger holds it.
/// </summary>
public sealed class VirtualJoystick : Component, IPressTarget, IDragTarget
{
    const float RunPush = 1.7f;

    /// <summary>The least share of the range, so that the range stays finite.</summary>
    const float LeastRangeMod = 0.01f;

    static readonly Color Held = new(0.5f, 0.5f, 0.5f, 1);

    public Image joystickImage = null!;

    /// <summary>The stick's travel, in the background's own units.</summary>
    public float joystickRange = 100;

    /// <summary>The range is divided by it: below one, a longer drag gives the same direction.</summary>
    public float rangeMod = 1;

    /// <summary>The background, whose picture shows while the stick is held. Found when the stick starts.</summary>
    public UiRect axisObject = null!;

    /// <summary>The knob's holder, which the drag moves. Found when the stick starts.</summary>
    public UiRect joystickObject = null!;

    public Vec2 InputDirection;
    public bool touched;
    public RightPanel? RP;
    public bool stickRun;

    public float _range => joystickRange / rangeMod;

    public void ChangeRange(float value) => rangeMod = Maths.Clamp(value, LeastRangeMod, 1);

    public void OnPointerDown(PointerEvent pointer)
    {
        joystickImage.Color = Held;
        axisObject.Get<Image>()?.Enabled = true;
        touched = true;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        Vec2 scale = axisObject.Object.Scale;
        if (scale.x == 0 || scale.y == 0)
            return;
        Vec2 point = (pointer.Position - axisObject.Object.Position) / scale;
        float range = _range;
        InputDirection = 2 * point / range;
        if (stickRun && InputDirection.Length > RunPush)
            RP?.panelPress = true;
        if (InputDirection.Length > 1)
            InputDirection = InputDirection.Normalized;
        else if (stickRun)
            RP?.panelPress = false;
        joystickObject.Offset = InputDirection * range / (stickRun && RP is { panelPress: true } ? 2 : 3);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        Rest();
        RP?.panelPress = false;
    }

    protected override void OnStart()
    {
        joystickObject = UiRect.Of(joystickImage.Object.Parent!);
        axisObject = UiRect.Of(joystickObject.Object.Parent!);
        RP ??= RightPanel.Instance ?? Scenes.Find<RightPanel>();
        Rest();
    }

    void Rest()
    {
        joystickObject.Offset = Vec2.Zero;
        joystickImage.Color = Color.Clear;
        axisObject.Get<Image>()?.Enabled = false;
        (InputDirection, touched) = (Vec2.Zero, false);
    }
}

/// <summary>An area that brings its stick to where a finger comes down, and puts it back when the finger lifts.</summary>
public sealed class MoveVJ : Component, IPressTarget, IDragTarget
{
    public VirtualJoystick VJ = null!;
    public Vec2 VJ_startPosition;
    public UiRect VJ_RT = null!;
    public UiRect RT = null!;

    /// <summary>The finger that holds the stick; the others pass by.</summary>
    int? finger;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (VJ.touched)
            return;
        finger = pointer.Id;
        VJ.Object.Position = pointer.Position;
        VJ.OnPointerDown(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.Id == finger)
            VJ.OnDrag(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Id != finger)
            return;
        finger = null;
        VJ_RT.Offset = VJ_startPosition;
        VJ.OnPointerUp(pointer);
    }

    protected override void OnStart()
    {
        VJ = GetInChildren<VirtualJoystick>()!;
        VJ_RT = UiRect.Of(VJ.Object);
        VJ_startPosition = VJ_RT.Offset;
        RT = UiRect.Of(Object);
    }
}

/// <summary>Marks an on-screen control; it has nothing of its own.</summary>
public sealed class CommonOnScreenControl : Component;
