namespace Hollowmark.Engine;

/// <summary>How the selection leaves a control.</summary>
public enum NavigationMode
{
    /// <summary>To the nearest control that lies that way.</summary>
    Automatic,

    /// <summary>To the neighbour named for that way, and where none is named to the nearest.</summary>
    Explicit,

    /// <summary>Keys and pad neither reach the control nor work it.</summary>
    None,
}

/// <summary>A control: it can be hovered, pressed and selected, and locked without being hidden.</summary>
public class Selectable : UiComponent, IHoverTarget, IPressTarget
{
    /// <summary>How much more a step to the side counts than one ahead when the nearest control is sought.</summary>
    const float SidestepCost = 3;

    public bool Interactable = true;
    public ControlLook? Look;

    public NavigationMode Navigation;
    public Selectable? Up;
    public Selectable? Down;
    public Selectable? Left;
    public Selectable? Right;

    [Transient]
    bool hovered;

    /// <summary>The picture on the control's own object.</summary>
    public Image Background => Object.Require<Image>();

    [field: Transient]
    public bool IsPressed { get; private set; }

    public bool IsSelected => UiFocus.Selected == Object;

    /// <summary>Shown, enabled and interactable, and in no locked group.</summary>
    public bool Usable => Enabled && Object.ActiveInScene && Unlocked;

    internal Color StateTint =>
        Look == null ? Color.White
        : !Interactable ? Look.Disabled
        : IsPressed ? Look.Pressed
        : hovered || IsSteeredTo ? Look.Hovered
        : Look.Resting;

    internal bool ShowsRing =>
        Look != null && Look.Ring != null && (IsSteeredTo || (hovered && Interactable && !UiFocus.Steered));

    internal bool IsStop => this != null && Navigation != NavigationMode.None && Usable;

    internal bool IsReachable => Navigation != NavigationMode.None && UiScene.Reachable.Contains(this);

    /// <summary>Whether it uses the keys itself for now.</summary>
    internal virtual bool HoldsKeys => false;

    bool IsSteeredTo => UiFocus.Steered && IsSelected && Navigation != NavigationMode.None;

    bool Unlocked
    {
        get
        {
            for (SceneObject? step = Object; step != null; step = step.Parent)
                if (step.Get<UiGroup>() is { Interactable: false })
                    return false;
            return Interactable;
        }
    }

    public void Select() => UiFocus.Selected = Object;

    /// <summary>The control that the selection moves to in a direction.</summary>
    public Selectable? Neighbour(Vec2 direction)
    {
        Selectable? named =
            direction.y > 0 ? Up
            : direction.y < 0 ? Down
            : direction.x < 0 ? Left
            : Right;
        return Navigation == NavigationMode.Explicit && named != null && named.Usable ? named : Nearest(direction);
    }

    public virtual void OnPointerEnter(PointerEvent pointer) => hovered = true;

    public virtual void OnPointerExit(PointerEvent pointer) => hovered = false;

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = pointer.Button == MouseButton.Left && Usable;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    protected override void OnDisable() => hovered = IsPressed = false;

    internal virtual void Submit() { }

    internal virtual void Cancel() { }

    /// <summary>Lets the control use a direction instead of the selection moving; true when it did.</summary>
    internal virtual bool Nudge(Vec2 direction) => false;

    internal void PaintRing(IUiPainter painter, in UiPlacement at)
    {
        Rect area = at.Area.Expanded(Look!.RingReach);
        Color color = at.Tint with { a = at.Tint.a * (UiFocus.Steered ? 1 : 0.4f) };
        new ImageBrush(painter, at, Look.Ring, color, SpriteMaterial.Normal).Sliced(area, area);
    }

    Selectable? Nearest(Vec2 direction)
    {
        Rect from = Rect.Bounds;
        ScrollView? ownList = GetInParents<ScrollView>();
        Selectable? best = null;
        (bool Leaves, float Cost) bestRank = (true, float.PositiveInfinity);
        foreach (Selectable other in UiScene.Reachable)
        {
            if (other == this || !other.IsStop)
                continue;
            float cost = Cost(from, other.Rect.Bounds, direction);
            // Rows scrolled out of sight lie under other controls: a list is walked to its end before it is left.
            var rank = (ownList == null || other.GetInParents<ScrollView>() != ownList, cost);
            if (float.IsFinite(cost) && rank.CompareTo(bestRank) < 0)
                (best, bestRank) = (other, rank);
        }
        return best;
    }

    static float Cost(Rect from, Rect to, Vec2 direction)
    {
        Vec2 apart = to.Center - from.Center;
        bool vertical = direction.x == 0;
        float ahead = vertical ? apart.y * direction.y : apart.x * direction.x;
        float aside = MathF.Abs(vertical ? apart.x : apart.y);
        float gapAhead = ahead - (vertical ? from.height + to.height : from.width + to.width) / 2;
        float gapAside = aside - (vertical ? from.width + to.width : from.height + to.height) / 2;
        float overlapAllowed = (vertical ? MathF.Min(from.height, to.height) : MathF.Min(from.width, to.width)) / 2;
        if (gapAhead < -overlapAllowed)
            return float.PositiveInfinity;
        return gapAhead + MathF.Max(0, gapAside) * SidestepCost + aside * 0.05f;
    }
}
