namespace Hollowmark.Engine;

/// <summary>A control that is on or off.</summary>
public sealed class Toggle : Selectable, IClickTarget
{
    /// <summary>Shown while it is on.</summary>
    public SceneObject? Mark;
    public Action<bool>? Changed;

    bool isOn;

    /// <summary>A change raises <see cref="Changed"/> at once.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;
            SetQuietly(value);
            Changed?.Invoke(value);
        }
    }

    public void SetQuietly(bool on)
    {
        isOn = on;
        if (Mark != null)
            Mark.Active = on;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == MouseButton.Left && Usable)
            Submit();
    }

    internal override void Submit() => IsOn = !IsOn;
}
