namespace Hollowmark.Content;

// Every call returns what it was given, so that they chain after a builder.
public static partial class Ui
{
    /// <summary>The object itself, or the object of a component.</summary>
    public static SceneObject Node(EngineObject element) => element as SceneObject ?? ((Component)element).Object;

    public static UiRect RectOf(EngineObject element) => UiRect.Of(Node(element));

    /// <summary>Sets the size in canvas units. Zero leaves an axis automatic.</summary>
    public static T Sized<T>(this T element, float width, float height)
        where T : EngineObject => element.With(rect => rect.Size = (width, height));

    public static T Wide<T>(this T element, float width)
        where T : EngineObject => element.With(rect => rect.Size.x = width);

    public static T Tall<T>(this T element, float height)
        where T : EngineObject => element.With(rect => rect.Size.y = height);

    /// <summary>Takes a share of the room left in its row or column.</summary>
    public static T Growing<T>(this T element, float share = 1)
        where T : EngineObject => element.With(rect => rect.Grow = share);

    /// <summary>Pins a point of the element to the same point of its parent, then moves it (y is up). It leaves any layout.</summary>
    public static T At<T>(this T element, Anchor anchor, float x = 0, float y = 0)
        where T : EngineObject => element.Anchored(anchor.Point(), anchor.Point(), anchor.Point(), (x, y));

    /// <summary>Covers the parent but for margins. It leaves any layout.</summary>
    public static T Stretched<T>(this T element, Insets margins = default)
        where T : EngineObject =>
        element
            .Anchored(Vec2.Zero, Vec2.One, Vec2.One / 2, new Vec2(margins.Left - margins.Right, margins.Bottom - margins.Top) / 2)
            .Sized(-margins.Horizontal, -margins.Vertical);

    /// <summary>Lies along the top, bottom, left or right edge of the parent. A thickness of zero is automatic.</summary>
    public static T Docked<T>(this T element, Anchor edge, float thickness, float margin = 0)
        where T : EngineObject
    {
        Vec2 point = edge.Point();
        Vec2 inwards = (Vec2.One - point * 2) * margin;
        return edge is Anchor.Top or Anchor.Bottom
            ? element.Anchored((0, point.y), (1, point.y), point, inwards).Sized(-2 * margin, thickness)
            : element.Anchored((point.x, 0), (point.x, 1), point, inwards).Sized(thickness, -2 * margin);
    }

    public static T Named<T>(this T element, string name)
        where T : EngineObject => element.With(rect => rect.Object.Name = name);

    public static T Hidden<T>(this T element)
        where T : EngineObject => element.With(rect => rect.Object.Active = false);

    /// <summary>Colours the label or image on the element's own object.</summary>
    public static T Tinted<T>(this T element, Color color)
        where T : EngineObject => element.With(rect => rect.Require<Graphic>().Color = color);

    /// <summary>Gives the element a background that stops the pointer, or changes the one it has.</summary>
    public static T Backed<T>(this T element, Sprite? sprite, Color? color = null)
        where T : EngineObject
    {
        Image image = Node(element).GetOrAdd<Image>();
        (image.Sprite, image.Color, image.CatchesPointer) = (sprite, color ?? Color.White, true);
        return element;
    }

    /// <summary>Sets the padding of the element's row, column or grid.</summary>
    public static T Padded<T>(this T element, Insets padding)
        where T : EngineObject => element.With(rect => rect.Require<UiLayout>().Padding = padding);

    /// <summary>Keeps keys and pad off a control: for the HUD, and where a key of its own works it.</summary>
    public static T PointerOnly<T>(this T element)
        where T : EngineObject => element.With(rect => rect.Require<Selectable>().Navigation = NavigationMode.None);

    /// <summary>Shows a tooltip while the element is hovered or selected.</summary>
    public static T Tip<T>(this T element, string english, string russian, bool left = false)
        where T : EngineObject
    {
        Node(element)
            .Add(
                new TipOnSelect
                {
                    text_EN = english,
                    text_RU = russian,
                    left = left,
                    useBG = true,
                }
            );
        Node(element).Get<Graphic>()?.CatchesPointer = true;
        return element;
    }

    static T Anchored<T>(this T element, Vec2 min, Vec2 max, Vec2 pivot, Vec2 offset)
        where T : EngineObject =>
        element.With(rect =>
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Offset, rect.IgnoreLayout) = (min, max, pivot, offset, true)
        );

    static T With<T>(this T element, Action<UiRect> change)
        where T : EngineObject
    {
        change(RectOf(element));
        return element;
    }
}
