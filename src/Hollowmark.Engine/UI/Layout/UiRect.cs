namespace Hollowmark.Engine;

/// <summary>
/// The rectangle of an interface element, in canvas units with y up. Its object's local position is where its pivot lies from
/// the parent's pivot, and its world position is that point in screen pixels; either may be set instead of the offset.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>Fractions of the parent. Where the two anchors differ, the rectangle stretches between them.</summary>
    public Vec2 AnchorMin = new(0.5f, 0.5f);
    public Vec2 AnchorMax = new(0.5f, 0.5f);
    public Vec2 Pivot = new(0.5f, 0.5f);

    /// <summary>Zero on an axis means automatic: as large as the content, or as the layout decides. Added to a stretch.</summary>
    public Vec2 Size;

    /// <summary>The limit of an automatic size; zero is none.</summary>
    public Vec2 MaxSize;

    /// <summary>Its share of the room that is left over in a row or column.</summary>
    public float Grow;

    /// <summary>Goes by its anchors even inside a layout.</summary>
    public bool IgnoreLayout;

    /// <summary>Drawn after the rest of its canvas and cut by no mask, as lists that drop down are.</summary>
    public bool OnTop;

    Vec2 anchorPoint;
    Vec2 knownPosition;

    /// <summary>From the anchor to the pivot.</summary>
    public Vec2 Offset
    {
        get => Object.LocalPosition - anchorPoint;
        set => Object.LocalPosition = knownPosition = anchorPoint + value;
    }

    public float Width => Local.width;
    public float Height => Local.height;

    /// <summary>The rectangle around its own pivot, brought up to date.</summary>
    public Rect Local
    {
        get
        {
            Settle();
            return Placed;
        }
    }

    /// <summary>The rectangle in screen pixels, brought up to date; a rotation is left out.</summary>
    public Rect Bounds
    {
        get
        {
            Rect local = Local;
            return Rect.FromCorners(Object.Position + local.Min * Object.Scale, Object.Position + local.Max * Object.Scale);
        }
    }

    /// <summary>The size as last worked out.</summary>
    internal Vec2 Extent { get; private set; }

    internal Rect Placed => new(-Pivot.x * Extent.x, -Pivot.y * Extent.y, Extent.x, Extent.y);

    /// <summary>The object's rectangle, added when it has none.</summary>
    public static UiRect Of(SceneObject owner) => owner.GetOrAdd<UiRect>();

    /// <summary>Where a screen point lies in it, from (0, 0) at its bottom left to (1, 1) at its top right.</summary>
    public Vec2 FractionAt(Vec2 screenPoint)
    {
        Rect bounds = Bounds;
        return new Vec2(
            bounds.width == 0 ? 0 : (screenPoint.x - bounds.x) / bounds.width,
            bounds.height == 0 ? 0 : (screenPoint.y - bounds.y) / bounds.height
        );
    }

    /// <summary>Works out its place at once instead of at the frame's end.</summary>
    public void Settle()
    {
        UiRect? parent = Object.Parent?.Get<UiRect>();
        if (parent == null && Get<Canvas>() is { } canvas)
        {
            canvas.Cover(this);
            return;
        }
        parent?.Settle();
        if (parent != null && !IgnoreLayout && Object.Active && parent.Get<UiLayout>() is { Enabled: true } layout)
            layout.Arrange(parent.Placed);
        else
            FollowAnchors(parent?.Placed ?? default);
    }

    internal float WantedWidth() => Size.x > 0 ? Size.x : Limit(Content?.ContentWidth() ?? 0, MaxSize.x);

    internal float WantedHeight(float width) => Size.y > 0 ? Size.y : Limit(Content?.ContentHeight(width) ?? 0, MaxSize.y);

    internal void FollowAnchors(Rect parent)
    {
        Vec2 span = AnchorMax - AnchorMin;
        float width = span.x == 0 ? WantedWidth() : span.x * parent.width + Size.x;
        float height = span.y == 0 ? WantedHeight(width) : span.y * parent.height + Size.y;
        Extent = new Vec2(MathF.Max(0, width), MathF.Max(0, height));

        var point = new Vec2(
            parent.x + parent.width * (AnchorMin.x + span.x * Pivot.x),
            parent.y + parent.height * (AnchorMin.y + span.y * Pivot.y)
        );
        // A position that was set directly stands; otherwise the rectangle keeps its offset and moves with the anchor.
        if (point != anchorPoint && Object.LocalPosition == knownPosition)
            Object.LocalPosition += point - anchorPoint;
        anchorPoint = point;
        knownPosition = Object.LocalPosition;
    }

    /// <summary>Puts it in a cell given by its top left corner in the parent's units.</summary>
    internal void Place(float left, float top, float width, float height)
    {
        Extent = new Vec2(width, height);
        knownPosition = new Vec2(left + Pivot.x * width, top - (1 - Pivot.y) * height);
        if (Object.LocalPosition != knownPosition)
            Object.LocalPosition = knownPosition;
    }

    internal void Resize(Vec2 extent) => Extent = extent;

    IContentSize? Content => Get<IContentSize>();

    static float Limit(float value, float max) => max > 0 ? MathF.Min(value, max) : value;
}

/// <summary>What gives a rectangle its automatic size.</summary>
interface IContentSize
{
    float ContentWidth();
    float ContentHeight(float width);
}
