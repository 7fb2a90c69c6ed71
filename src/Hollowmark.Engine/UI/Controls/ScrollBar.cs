namespace Hollowmark.Engine;

/// <summary>The bar of a scroll view. Its value runs from 0 at the bottom or left to 1 at the top or right.</summary>
public sealed class ScrollBar : Selectable, IDragTarget
{
    const float SmallestHandle = 0.08f;

    public bool Vertical = true;
    public UiRect? Handle;

    /// <summary>The view that it moves.</summary>
    public ScrollView? View;
    public Action<float>? Changed;

    float value = 1;
    float handleShare = 1;
    float grip;

    /// <summary>Kept in 0..1. Setting it moves the view, and a change raises <see cref="Changed"/> at once.</summary>
    public float Value
    {
        get => value;
        set
        {
            Show(value, handleShare);
            if (View != null)
                View.ScrollTo(Vertical, this.value);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        grip = Along(pointer) - value * (1 - handleShare);
        if (grip < 0 || grip > handleShare)
            grip = handleShare / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsPressed && handleShare < 1)
            Value = (Along(pointer) - grip) / (1 - handleShare);
    }

    internal void Show(float position, float visibleShare)
    {
        float before = value;
        value = float.IsNaN(position) ? before : Math.Clamp(position, 0, 1);
        handleShare = Math.Clamp(visibleShare, SmallestHandle, 1);
        if (Handle != null)
        {
            float start = value * (1 - handleShare);
            Handle.AnchorMin = Vertical ? new Vec2(0, start) : new Vec2(start, 0);
            Handle.AnchorMax = Vertical ? new Vec2(1, start + handleShare) : new Vec2(start + handleShare, 1);
        }
        if (MathF.Abs(value - before) > 1e-5f)
            Changed?.Invoke(value);
    }

    float Along(PointerEvent pointer)
    {
        Vec2 fraction = Rect.FractionAt(pointer.Position);
        return Vertical ? fraction.y : fraction.x;
    }
}
