namespace Hollowmark.Engine;

/// <summary>How a family of controls shows its states. The tints multiply everything drawn in the control.</summary>
public sealed class ControlLook : Asset
{
    public Color Resting = new(0.88f, 0.88f, 0.88f, 1);
    public Color Hovered = Color.White;
    public Color Pressed = new(0.68f, 0.68f, 0.68f, 1);
    public Color Disabled = new(0.6f, 0.6f, 0.6f, 0.85f);

    /// <summary>The sliced frame around a control that keys or a pad have selected, and faintly around a hovered one.</summary>
    public Sprite? Ring;

    /// <summary>How far the ring stands out of the control.</summary>
    public float RingReach;
}
