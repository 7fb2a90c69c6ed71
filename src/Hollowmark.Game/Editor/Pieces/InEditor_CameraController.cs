namespace Hollowmark.Game;

/// <summary>The editor's camera: dragged with the right button or two fingers, zoomed with the wheel or a pinch.</summary>
public sealed class InEditor_CameraController : Component
{
    /// <summary>In pixels a frame. Fingers that drag together never keep their distance exactly.</summary>
    const float PinchThreshold = 8;
    const float WheelNotch = 0.1f;

    public Camera cam = null!;
    public float drag_speed = 3;
    public float zoom_speed = 3;
    public float zoomMin = 1;
    public float zoomMax = 20;

    public void ZoomTo(float size) => cam.Size = Maths.Clamp(size, zoomMin, zoomMax);

    protected override void OnFrame()
    {
        if (Touches.Count == 2)
            FollowFingers(Touches.At(0), Touches.At(1));
        bool shift = Keyboard.Held(Key.LeftShift);
        if (Mouse.Held(MouseButton.Right) && !Mouse.WentDown(MouseButton.Right))
            Drag(Mouse.Delta * (shift ? 2 : 1));
        if (Mouse.Wheel != 0 && !shift && !Keyboard.Held(Key.LeftCtrl) && !UiPointer.OverUi)
            ZoomTo(cam.Size - Mouse.Wheel * WheelNotch * zoom_speed);
    }

    void FollowFingers(Touch first, Touch second)
    {
        if (first.Moved && second.Moved)
            Drag((first.Delta + second.Delta) / 2 / 10);
        float now = Vec2.Distance(first.Position, second.Position);
        float before = Vec2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        if (MathF.Abs(before - now) > PinchThreshold)
            ZoomTo(cam.Size + zoom_speed * (before - now) * Clock.PhysicsDelta * 0.1f);
    }

    void Drag(Vec2 pixels) => Position -= pixels * (drag_speed * cam.Size * Clock.Delta / 8);
}
