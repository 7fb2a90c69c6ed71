namespace Hollowmark.Game;

/// <summary>Gives an element a tooltip, shown while it is hovered or selected.</summary>
public sealed class TipOnSelect : UiComponent, IFocusTarget, IHoverTarget
{
    public bool Active = true;
    public string text_RU = "";
    public string text_EN = "";

    /// <summary>Stands in for the element's own position.</summary>
    public SceneObject? customPosition;

    /// <summary>The tip opens to the left of its anchor.</summary>
    public bool left;
    public bool useBG = true;

    /// <summary>A click shows the tip too, for a finger that cannot hover.</summary>
    public bool canBeShowedByClick;
    public Vec2 customOffset;

    /// <summary>The size of the text area; zero on an axis is the usual one.</summary>
    public Vec2 customSize;

    /// <summary>The screen point that the tip hangs from.</summary>
    public Vec2 tempVector
    {
        get
        {
            Rect bounds = Rect.Bounds;
            Vec2 origin = customPosition != null ? customPosition.Position : bounds.Center;
            return origin + customOffset * Object.Scale + new Vec2(bounds.width / (left ? 5 : -5), -bounds.height / 3);
        }
    }

    string Text => Texts.Pick(text_EN, text_RU);

    public void OnSelect()
    {
        if (Active)
            TipsManager.Instance.OrNull()?.OnObjectSelected(tempVector, this, Text, left, useBG, customSize);
    }

    public void OnDeselect() => TipsManager.Instance.OrNull()?.Disable();

    public void OnPointerEnter(PointerEvent pointer) => TipsManager.Instance.OrNull()?.Hovered(this);

    public void OnPointerExit(PointerEvent pointer) => TipsManager.Instance.OrNull()?.Left(this);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!Active || TipsManager.Instance is not { } tips)
            return;
        // A click shows the tip, and a click on the element whose tip is up hides it.
        if (canBeShowedByClick && tips.currentSelected != this)
            OnSelect();
        else
            OnDeselect();
    }

    protected override void OnCreate()
    {
        // A tip on part of a button must leave the click to the button.
        if (Get<Selectable>() != null || GetInParents<Selectable>() == null)
            UiEvents.Of(Object).Clicked += OnPointerClick;
    }

    /// <summary>An element put away takes down the tip that shows its words, whichever element raised it.</summary>
    protected override void OnDisable()
    {
        if (TipsManager.Instance is { tip: { } shown } && shown.Text == Text)
            OnDeselect();
    }
}
