namespace Hollowmark.Engine;

/// <summary>A value in a range, shown from left to right. Locked or disabled it serves as a gauge.</summary>
public sealed class Slider : Selectable, IDragTarget
{
    const float NudgeShare = 0.05f;

    public bool WholeSteps;
    public Image? FillImage;

    /// <summary>Moves along its parent, which is the track that the pointer is measured against.</summary>
    public UiRect? Handle;
    public Action<float>? Changed;

    float value;

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    } = 1;

    /// <summary>Kept in the range. A change raises <see cref="Changed"/> at once.</summary>
    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetQuietly(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share => Max > Min ? (value - Min) / (Max - Min) : 0;

    public void SetQuietly(float wanted)
    {
        wanted = float.IsNaN(wanted) ? Min : Math.Clamp(wanted, Min, MathF.Max(Min, Max));
        value = WholeSteps ? MathF.Round(wanted) : wanted;
        if (FillImage != null)
            FillImage.Fill = Share;
        if (Handle != null)
            Handle.AnchorMin.x = Handle.AnchorMax.x = Share;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        UiRect track = Handle != null ? UiRect.Of(Handle.Object.Parent!) : Rect;
        if (IsPressed)
            Value = Maths.Lerp(Min, Max, track.FractionAt(pointer.Position).x);
    }

    internal override bool Nudge(Vec2 direction)
    {
        float step = (Max - Min) * NudgeShare;
        Value += direction.x * (WholeSteps ? MathF.Max(1, MathF.Floor(step)) : step);
        return direction.x != 0;
    }
}
