namespace Hollowmark.Game;

/// <summary>The one tooltip box of a scene.</summary>
public sealed class TipsManager : Component
{
    const float ScreenMargin = 8;

    public Image tipBG = null!;
    public Label tip = null!;

    /// <summary>The width at which a tip wraps, unless it asks for another.</summary>
    public float defaultWidth = 340;
    public TipOnSelect? currentSelected;

    /// <summary>
    /// A pointer that still rests where a click on the screen before left it has not come to what lies under it now:
    /// that tip waits until the pointer moves.
    /// </summary>
    bool pointerMoved;
    TipOnSelect? waiting;

    /// <summary>A true null when there is none, so <c>?.</c> is safe.</summary>
    public static TipsManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    protected override int WakeOrder => WakeOrders.Services;

    /// <param name="left">The box opens to the left of the position.</param>
    /// <param name="customSize">The size of the text; zero on an axis fits the text.</param>
    public void OnObjectSelected(Vec2 position, TipOnSelect? tipObject, string s, bool left, bool showBG, Vec2 customSize)
    {
        currentSelected = tipObject;
        (tipBG.Enabled, tipBG.Object.Active) = (showBG, s != "");
        (tip.Text, tip.Align) = (s, left ? Anchor.TopRight : Anchor.TopLeft);
        tip.Rect.Size = (customSize.x > 0 ? customSize.x : MathF.Min(tip.ContentWidth() + 1, defaultWidth), customSize.y);
        tipBG.Rect.Pivot = (left ? 1 : 0, 1);
        tipBG.Rect.Settle();
        tipBG.Position = position;
        KeepOnScreen(tipBG.Rect.Bounds);
    }

    public void Disable() => (currentSelected, tipBG.Object.Active) = (null, false);

    public void Hovered(TipOnSelect tipObject)
    {
        if (pointerMoved)
            tipObject.OnSelect();
        else
            waiting = tipObject;
    }

    public void Left(TipOnSelect tipObject)
    {
        if (waiting == tipObject)
            waiting = null;
        tipObject.OnDeselect();
    }

    protected override void OnCreate()
    {
        Instance = this;
        Disable();
    }

    protected override void OnFrame()
    {
        if (pointerMoved || Mouse.Delta == default)
            return;
        pointerMoved = true;
        waiting.OrNull()?.OnSelect();
        waiting = null;
    }

    void KeepOnScreen(Rect box)
    {
        Vec2 margin = Vec2.One * ScreenMargin;
        tipBG.Position += Vec2.Max(Vec2.Zero, margin - box.Min) + Vec2.Min(Vec2.Zero, Screen.Size - margin - box.Max);
    }
}
