namespace Hollowmark.Engine;

/// <summary>Shows part of a larger content, which the wheel, dragging and the bars move. The content's parent is the view port.</summary>
public sealed class ScrollView : UiComponent, IDragTarget, IScrollTarget
{
    const float UnitsPerNotch = 72;
    const float GlideKept = 0.92f;

    public UiRect Content = null!;
    public bool Horizontal;
    public bool Vertical = true;
    public bool WheelScrolls = true;

    /// <summary>A bar is hidden while everything fits.</summary>
    public ScrollBar? HorizontalBar;
    public ScrollBar? VerticalBar;

    Vec2 glide;
    bool dragged;

    public UiRect Viewport => UiRect.Of(Content.Object.Parent!);

    /// <summary>From (0, 0) with the content's bottom left corner in view to (1, 1) with its top right.</summary>
    public Vec2 Scroll
    {
        get
        {
            (Rect view, Rect content) = Frames();
            return new Vec2(
                content.width > view.width ? (view.x - content.x) / (content.width - view.width) : 0,
                content.height > view.height ? (view.y - content.y) / (content.height - view.height) : 1
            );
        }
        set
        {
            ScrollTo(vertical: false, value.x);
            ScrollTo(vertical: true, value.y);
        }
    }

    public void ScrollToTop() => ScrollTo(vertical: true, 1);

    /// <summary>Moves the content by canvas units, no further than its edges.</summary>
    public void Move(Vec2 by)
    {
        (Rect view, Rect content) = Frames();
        Content.Offset += new Vec2(
            Allowed(by.x, view.x - content.x, content.width - view.width, Content.Pivot.x),
            Allowed(by.y, view.y - content.y, content.height - view.height, Content.Pivot.y)
        );
    }

    /// <summary>Scrolls just enough to show an element of the content, with some room beyond it.</summary>
    public void Reveal(UiRect element, float padding = 0)
    {
        Rect view = Viewport.Bounds;
        Rect item = element.Bounds;
        float scale = Viewport.Object.Scale.y;
        glide = default;
        Move(
            new Vec2(
                Horizontal ? Shortfall(view.x, view.width, item.x, item.width, padding * scale) : 0,
                Vertical ? Shortfall(view.y, view.height, item.y, item.height, padding * scale) : 0
            ) / scale
        );
    }

    public void OnScroll(PointerEvent pointer)
    {
        glide = default;
        if (WheelScrolls)
            Move(Movable(Vertical ? new Vec2(0, -pointer.Wheel) : new Vec2(pointer.Wheel, 0)) * UnitsPerNotch);
    }

    public void OnBeginDrag(PointerEvent pointer) => dragged = true;

    public void OnDrag(PointerEvent pointer)
    {
        Vec2 step = Movable(pointer.Delta / Viewport.Object.Scale.y);
        glide += step / 2;
        Move(step);
    }

    public void OnEndDrag(PointerEvent pointer) => dragged = false;

    protected override void OnDisable() => (glide, dragged) = (default, false);

    protected override void OnLateFrame()
    {
        Move(dragged ? default : glide);
        glide = glide.Length < 0.1f ? default : glide * (dragged ? 0.5f : GlideKept);
        (Rect view, Rect content) = Frames();
        Vec2 scroll = Scroll;
        ShowBar(HorizontalBar, scroll.x, view.width, content.width);
        ShowBar(VerticalBar, scroll.y, view.height, content.height);
    }

    internal void ScrollTo(bool vertical, float share)
    {
        (Rect view, Rect content) = Frames();
        Move(
            vertical
                ? new Vec2(0, view.y - content.y - share * (content.height - view.height))
                : new Vec2(view.x - content.x - share * (content.width - view.width), 0)
        );
    }

    /// <summary>The part of a move that keeps the view covered; content that is too small rests by its pivot.</summary>
    static float Allowed(float by, float hiddenBefore, float excess, float pivot) =>
        excess <= 0 ? hiddenBefore - excess * pivot : Math.Clamp(by, hiddenBefore - excess, hiddenBefore);

    static float Shortfall(float view, float viewSize, float item, float itemSize, float padding) =>
        item + itemSize > view + viewSize + 0.5f ? view + viewSize - item - itemSize - padding
        : item < view - 0.5f ? view - item + padding
        : 0;

    static void ShowBar(ScrollBar? bar, float scroll, float view, float content)
    {
        if (bar == null)
            return;
        bar.Object.Active = content > view + 0.5f;
        bar.Show(scroll, content > 0 ? view / content : 1);
    }

    Vec2 Movable(Vec2 by) => new(Horizontal ? by.x : 0, Vertical ? by.y : 0);

    /// <summary>The view port and the content, both in the view port's units.</summary>
    (Rect View, Rect Content) Frames()
    {
        Rect own = Content.Local;
        Vec2 at = Content.Object.LocalPosition;
        float zoom = Content.Object.LocalScale.y;
        return (Viewport.Placed, new Rect(at.x + own.x * zoom, at.y + own.y * zoom, own.width * zoom, own.height * zoom));
    }
}
