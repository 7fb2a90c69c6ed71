namespace Hollowmark.Game;

/// <summary>Zooms its element with the wheel, the right stick or two fingers.</summary>
public sealed class ZoomScale : Component
{
    const float StickStep = 0.01f;
    const float NotchStep = 0.06f;

    public float scaleMin = 0.8f;
    public float scaleMax = 1.2f;

    /// <summary>Windows that keep the zoom still while they are open.</summary>
    public SceneObject[] returnIfActive = [];

    /// <summary>Held still during a pinch.</summary>
    public ScrollView? parentScrollRect;

    /// <summary>No zoom while the pointer is right of or above these fractions of the screen.</summary>
    public Vec2 maxPointerPosition = Vec2.One;

    protected override void OnFrame()
    {
        if (PointerIsBeyond() || Array.Exists(returnIfActive, window => window.ActiveInScene))
            return;
        if (parentScrollRect != null && Touches.Count != 1)
            parentScrollRect.Horizontal = parentScrollRect.Vertical = Touches.Count == 0;

        float change = StickStep * KeyBinding.UI.RightStick.Vector.x + NotchStep * KeyBinding.UI.MouseScrollWheel.Value + Pinch();
        if (change != 0)
            Object.LocalScale = Vec2.One * Maths.Clamp(Object.LocalScale.x + change, scaleMin, scaleMax);
    }

    static float Pinch()
    {
        if (Touches.Count != 2)
            return 0;
        (Touch first, Touch second) = (Touches.At(0), Touches.At(1));
        Vec2 now = (first.Position - second.Position) / Screen.Size;
        return now.Length - (now - (first.Delta - second.Delta) / Screen.Size).Length;
    }

    bool PointerIsBeyond()
    {
        Vec2 pointer = KeyBinding.MousePosition / Screen.Size;
        return maxPointerPosition != Vec2.One && (pointer.x > maxPointerPosition.x || pointer.y > maxPointerPosition.y);
    }
}
