/*
 * Walks the trees under the canvases on each Refresh and leaves a flat list of placed items, which
 * Paint, At and ShownLabels then read. Visit and VisitChildren call each other down a tree,
 * handing clip and tint from parent to child. Paint runs through the list forwards and At
 * backwards, so what is drawn last is hit first. Elements marked OnTop wait in their own list
 * until the rest of their canvas is done.
 */
using System.Runtime.InteropServices;

namespace Hollowmark.Engine;

/// <summary>All canvases together: laid out and flattened into drawing order once a frame, for the painter and the pointer.</summary>
public static class UiScene
{
    internal static readonly List<Canvas> Canvases = [];

    static readonly List<Item> items = [];
    static readonly List<Selectable> reachable = [];
    static readonly List<(UiRect Rect, UiPlacement Parent)> onTop = [];

    /// <summary>The controls that navigation may reach, in drawing order: those past the last barrier.</summary>
    internal static IReadOnlyList<Selectable> Reachable => reachable;

    /// <summary>The barrier drawn last: that of the window or screen that has the keys.</summary>
    public static UiBarrier? TopBarrier { get; private set; }

    /// <summary>Lays everything out. The frame ends with this; call it only to see a change sooner.</summary>
    public static void Refresh()
    {
        Forget();
        SortCanvases();
        foreach (Canvas canvas in Canvases)
        {
            // A canvas below another element is reached through its parent, and would be listed
            // twice if it also started here.
            if (canvas.Object.Parent?.Get<UiRect>() != null)
                continue;
            canvas.Cover(canvas.Rect);
            Visit(canvas.Rect, new UiPlacement { Tint = Color.White });
            // Counts by index because a visit may add further entries. Dropping the clip frees
            // these elements from the masks above them, while the inherited tint still holds.
            for (int i = 0; i < onTop.Count; i++)
                Visit(onTop[i].Rect, onTop[i].Parent with { Clip = null });
            onTop.Clear();
        }
    }

    public static void Paint(IUiPainter painter)
    {
        Rect? clip = null;
        painter.Clip(null);
        // The span reads the items in place, so nothing may add or remove items during painting.
        foreach (ref readonly Item item in CollectionsMarshal.AsSpan(items))
        {
            if (item.At.Tint.a <= 0 || IsCutAway(item.At))
                continue;
            if (!Nullable.Equals(clip, item.At.Clip))
                painter.Clip(clip = item.At.Clip);
            item.Graphic?.Paint(painter, item.At);
            item.Ringed?.PaintRing(painter, item.At);
        }
    }

    /// <summary>The topmost element that catches the pointer at a screen point.</summary>
    public static SceneObject? At(Vec2 screenPoint)
    {
        ReadOnlySpan<Item> all = CollectionsMarshal.AsSpan(items);
        for (int i = all.Length - 1; i >= 0; i--)
        {
            Graphic? graphic = all[i].Graphic;
            // Tint plays no part, so a graphic faded to nothing still catches. Catches looks at
            // the scene as it is now, since an element may have been switched off after the last
            // Refresh.
            if (graphic != null && graphic.CatchesPointer && all[i].At.Contains(screenPoint) && Catches(graphic.Object))
                return graphic.Object;
        }
        return null;
    }

    /// <summary>Every label that is drawn, in drawing order.</summary>
    public static IEnumerable<Label> ShownLabels() =>
        items.Where(item => item.At.Tint.a > 0).Select(item => item.Graphic).OfType<Label>();

    internal static void Reset()
    {
        Canvases.Clear();
        Forget();
        UiFocus.Reset();
        UiPointer.Reset();
    }

    static void Forget()
    {
        items.Clear();
        reachable.Clear();
        TopBarrier = null;
    }

    static void SortCanvases()
    {
        // An insertion sort keeps canvases of equal order in sequence, which List.Sort does not
        // promise: with orders 0, 5, 0 the last passes the 5 but stops behind the first 0.
        for (int i = 1; i < Canvases.Count; i++)
        for (int j = i; j > 0 && Canvases[j - 1].SortOrder > Canvases[j].SortOrder; j--)
            (Canvases[j - 1], Canvases[j]) = (Canvases[j], Canvases[j - 1]);
    }

    /// <summary>
    /// The placement is a copy, so changes to it reach this element and those below it but no
    /// sibling. The rectangle must have been placed beforehand.
    /// </summary>
    static void Visit(UiRect rect, UiPlacement at)
    {
        SceneObject owner = rect.Object;
        at.Area = rect.Placed;
        at.ToScreen = owner.LocalToWorld;

        Graphic? graphic = null;
        Selectable? control = null;
        UiLayout? layout = null;
        bool masks = false;
        for (int i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is not UiComponent { Enabled: true } part)
                continue;
            graphic ??= part as Graphic;
            control ??= part as Selectable;
            layout ??= part as UiLayout;
            masks |= part is UiMask;
            if (part is UiGroup group)
                at.Tint.a *= group.Opacity;
            if (part is UiBarrier barrier)
            {
                // Controls listed so far fall out of reach. One on the barrier's own object stays
                // reachable, as it is added after this loop.
                reachable.Clear();
                TopBarrier = barrier;
            }
        }

        // The ring uses this copy, taken after the group's fade but before the control's tint and
        // the element's own mask, so neither of those two affects it.
        UiPlacement untinted = at;
        if (control is not null)
        {
            reachable.Add(control);
            at.Tint *= control.StateTint;
        }
        if (graphic is not null)
            items.Add(new Item(at, graphic, null));
        if (masks)
            at.Clip = at.Clip is { } outer ? outer.Intersect(at.Bounds) : at.Bounds;
        // Comes before the children are visited, because Visit reads where they were placed.
        layout?.Arrange(at.Area);
        VisitChildren(owner, at, laidOut: layout is not null);
        if (control is { ShowsRing: true })
            items.Add(new Item(untinted, null, control));
    }

    static void VisitChildren(SceneObject owner, in UiPlacement at, bool laidOut)
    {
        for (int i = 0; i < owner.Children.Count; i++)
        {
            SceneObject child = owner.Children[i];
            if (!child.Active)
                continue;
            // The holder stays on the child, so later frames find it instead of adding another.
            UiRect rect = child.Get<UiRect>() ?? child.Add(Holder());
            if (!laidOut || rect.IgnoreLayout)
                rect.FollowAnchors(at.Area);
            if (rect.OnTop)
                onTop.Add((rect, at));
            else
                Visit(rect, at);
        }
    }

    /// <summary>A plain object among elements only holds others, so it covers its parent.</summary>
    static UiRect Holder() =>
        new()
        {
            AnchorMin = default,
            AnchorMax = new Vec2(1, 1),
            IgnoreLayout = true,
        };

    static bool IsCutAway(in UiPlacement at)
    {
        if (at.Clip is not { } clip)
            return false;
        Rect bounds = at.Bounds;
        // Only heights are compared, so an element off to the side is still painted under the
        // clip. With a clip from 100 to 300, bounds starting at 320 are skipped and those from 290
        // to 320 are not.
        return bounds.y > clip.y + clip.height || bounds.y + bounds.height < clip.y;
    }

    static bool Catches(SceneObject element)
    {
        for (SceneObject? step = element; step != null; step = step.Parent)
            if (step.Get<UiGroup>() is { CatchesPointer: false })
                return false;
        return element.ActiveInScene;
    }

    readonly record struct Item(UiPlacement At, Graphic? Graphic, Selectable? Ringed);
}
