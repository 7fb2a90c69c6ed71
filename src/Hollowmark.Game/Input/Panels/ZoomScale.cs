namespace Hollowmark.Game;

/// <summary>Zooms a picture the player looks around in, by the wheel, the right stick or two fingers, while no window covers it.</summary>
public sealed class ZoomScale : Component
{
    const float StickStep = 0.01f;

    /// <summary>A wheel notch is 120 in the pointer's fine units, and each of those zooms by 0.0005.</summary>
    const float NotchStep = 0.0005f * 120;

    public float scaleMin = 0.8f;
    public float scaleMax = 1.2f;

    /// <summary>The windows that open over the picture: none zooms it while it is open.</summary>
    public SceneObject[] returnIfActive = [];

    /// <summary>The view that scrolls the picture: two fingers pinch it instead of dragging it.</summary>
    public ScrollView? parentScrollRect;

    /// <summary>Screen fractions: a pointer right of x or above y is over a side panel, not over the picture.</summary>
    public Vec2 maxPointerPosition = new(1, 1);

    protected override void OnFrame()
    {
        if (PointerBeyondPicture() || returnIfActive.Any(window => window != null && window.ActiveInScene))
            return;
        LetTwoFingersPinch();

        float scale = Object.LocalScale.y;
        float step = StickStep * KeyBinding.UI.RightStick.Vector.x + NotchStep * KeyBinding.UI.MouseScrollWheel.Value;
        if (step != 0)
            scale = Apply(scale + step);
        if (Touches.Count == 2)
            Apply(scale + Pinched(Touches.At(0), Touches.At(1)));
    }

    bool PointerBeyondPicture()
    {
        if (maxPointerPosition.x >= 1 && maxPointerPosition.y >= 1)
            return false;
        Vec2 pointer = KeyBinding.MousePosition;
        return pointer.x > maxPointerPosition.x * Screen.Width || pointer.y > maxPointerPosition.y * Screen.Height;
    }

    /// <summary>While two fingers touch, the view must not drag the picture away from under them.</summary>
    void LetTwoFingersPinch()
    {
        if (parentScrollRect == null)
            return;
        if (parentScrollRect.Horizontal && Touches.Count > 1)
            (parentScrollRect.Horizontal, parentScrollRect.Vertical) = (false, false);
        else if (!parentScrollRect.Horizontal && Touches.Count == 0)
            (parentScrollRect.Horizontal, parentScrollRect.Vertical) = (true, true);
    }

    /// <summary>How much nearer the two fingers came this frame, in screen fractions.</summary>
    static float Pinched(Touch first, Touch second)
    {
        Vec2 screen = new(Screen.Width, Screen.Height);
        Vec2 p1 = first.Position / screen;
        Vec2 p2 = second.Position / screen;
        Vec2 before1 = p1 - first.Delta / screen;
        Vec2 before2 = p2 - second.Delta / screen;
        return (p1 - p2).Length - (before1 - before2).Length;
    }

    float Apply(float scale)
    {
        scale = Math.Clamp(scale, scaleMin, scaleMax);
        Object.LocalScale = new Vec2(scale, scale);
        return scale;
    }
}
