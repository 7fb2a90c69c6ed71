namespace Hollowmark.Game;

/// <summary>The on-screen movement stick. It lies on the area that takes its touches, and can float to where one begins.</summary>
public sealed class TouchStick : Component, IPressTarget, IDragTarget, IKeyHint
{
    const float RadiusPerSizeStep = 20;
    const float RunReach = 1.35f;
    const float DeadZone = 0.12f;

    public UI_move home = null!;
    public UiRect pad = null!;
    public UiRect knob = null!;

    /// <summary>Pushing the stick past its rim runs.</summary>
    public bool run;

    /// <summary>
    /// Where the stick rests when no finger holds it, as the lower left corner of its place in hundredths of the screen's
    /// width and height. Unset, it rests in the middle of its home.
    /// </summary>
    public float? horizontalPosition;

    public float? verticalPosition;

    int? finger;

    public Vec2 Axes { get; private set; }

    static float Radius => RadiusPerSizeStep * Maths.Clamp(Device.StickSize.Value, 1.5f, 7);

    public void Refresh() => (pad.Size, knob.Size) = (Vec2.One * (2 * Radius), Vec2.One * Radius);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (finger != null || home.moveUI)
            return;
        finger = pointer.Id;
        if (Device.FloatingStick.Value)
            pad.Position = pointer.Position;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.Id != finger)
            return;
        float reach = Device.StickRun.Value ? RunReach : 1;
        Vec2 push = (pointer.Position - pad.Position) / (Radius * Canvas.Scale);
        // A finger that a following stick holds on its rim still runs.
        run = Device.StickRun.Value && push.Length > RunReach;
        knob.Offset = push.ClampLength(reach) * Radius;
        Axes = push.Length < DeadZone ? Vec2.Zero : push.ClampLength(1);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Id == finger)
            LetGo();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => LetGo();

    /// <summary>Puts the stick at rest, where its own place or its home has it.</summary>
    public void UpdatePositioning()
    {
        pad.Offset = Vec2.Zero;
        if (horizontalPosition is { } across && verticalPosition is { } up)
            pad.Position = new Vec2(across, up) / 100 * Screen.Size + home.Rect.Bounds.Size / 2;
    }

    void LetGo()
    {
        (finger, run, Axes, knob.Offset) = (null, false, Vec2.Zero, Vec2.Zero);
        UpdatePositioning();
    }
}
