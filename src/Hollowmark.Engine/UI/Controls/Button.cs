namespace Hollowmark.Engine;

/// <summary>A control that acts when it is clicked or accepted.</summary>
public class Button : Selectable, IClickTarget
{
    public Action? Clicked;

    /// <summary>Acts as if clicked, unless it cannot be used.</summary>
    public void Click()
    {
        if (Usable)
            Clicked?.Invoke();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == MouseButton.Left)
            Click();
    }

    internal override void Submit() => Click();
}
