namespace Hollowmark.Content;

/// <summary>The builders of screens. Each adds an element to a parent, which is an object or any component on one.</summary>
public static partial class Ui
{
    /// <summary>A root for elements over the game, which keys and pad do not wander onto by themselves.</summary>
    public static SceneObject Canvas(string name = "Canvas", int order = 0)
    {
        var root = new SceneObject(name);
        root.Add<UiRect>();
        root.Add(new Canvas { SortOrder = order });
        return root;
    }

    /// <summary>A root for a whole-screen menu: dark behind, and the first arrow or pad press selects its first control.</summary>
    public static SceneObject MenuCanvas(string name = "Canvas", int order = 0)
    {
        SceneObject root = Canvas(name, order).Backed(Art.Get("skin/backdrop"));
        root.Add<UiBarrier>();
        return root;
    }

    /// <summary>A bare rectangle.</summary>
    public static SceneObject Box(this EngineObject parent, string name = "Box")
    {
        SceneObject box = Node(parent).AddChild(name);
        box.Add<UiRect>();
        return box;
    }

    /// <summary>Takes up the room left in a row or column.</summary>
    public static SceneObject Spacer(this EngineObject parent) => parent.Box("Spacer").Growing();

    public static SceneObject Row(
        this EngineObject parent,
        string name = "Row",
        float gap = Skin.Gap,
        Anchor align = Anchor.Left
    ) => parent.Box(name).AsRow(gap, align);

    public static SceneObject Column(
        this EngineObject parent,
        string name = "Column",
        float gap = Skin.Gap,
        Anchor align = Anchor.Top
    ) => parent.Box(name).AsColumn(gap, align);

    /// <summary>Equal cells. With no columns given as many fit as can; with a cell width of zero the columns share the width.</summary>
    public static SceneObject Grid(
        this EngineObject parent,
        Vec2 cell,
        int columns = 0,
        float gap = Skin.Gap,
        string name = "Grid"
    ) => parent.Box(name).AsGrid(cell, columns, gap);

    /// <summary>Makes an existing element lay its children out as a row.</summary>
    public static T AsRow<T>(this T element, float gap = Skin.Gap, Anchor align = Anchor.Left)
        where T : EngineObject => element.LaidOut(new RowLayout { Spacing = gap, Align = align });

    public static T AsColumn<T>(this T element, float gap = Skin.Gap, Anchor align = Anchor.Top)
        where T : EngineObject => element.LaidOut(new ColumnLayout { Spacing = gap, Align = align });

    public static T AsGrid<T>(this T element, Vec2 cell, int columns = 0, float gap = Skin.Gap)
        where T : EngineObject =>
        element.LaidOut(
            new CellLayout
            {
                CellSize = cell,
                Columns = columns,
                Spacing = gap,
            }
        );

    /// <summary>A framed column.</summary>
    public static SceneObject Panel(this EngineObject parent, string name = "Panel", float padding = 16, float gap = Skin.Gap) =>
        parent.Column(name, gap).Backed(Skin.Panel).Padded(padding);

    /// <summary>A raised row, for an entry of a list.</summary>
    public static SceneObject Card(this EngineObject parent, string name = "Card") =>
        parent.Row(name, gap: 12).Backed(Skin.Card).Padded(new Insets(12, 8));

    public static Label Label(
        this EngineObject parent,
        Caption text = default,
        float size = Skin.TextSize,
        Anchor align = Anchor.Left
    )
    {
        Label label = parent
            .Box(NameOf(text, "Text"))
            .Add(
                new Label
                {
                    FontSize = size,
                    Align = align,
                    Color = Skin.Bone,
                }
            );
        label.Follow(text);
        return label;
    }

    public static Label Title(this EngineObject parent, Caption text = default, Anchor align = Anchor.Center) =>
        parent.Label(text, Skin.TitleSize, align).Strong().Tinted(Skin.Gold).WithOutline();

    public static Label Heading(this EngineObject parent, Caption text = default, Anchor align = Anchor.Left) =>
        parent.Label(text, Skin.HeadingSize, align).Strong().Tinted(Skin.Gold);

    /// <summary>Small dim text.</summary>
    public static Label Note(this EngineObject parent, Caption text = default, Anchor align = Anchor.Left) =>
        parent.Label(text, Skin.SmallSize, align).Tinted(Skin.Dim);

    public static Label Strong(this Label label)
    {
        label.Bold = true;
        return label;
    }

    /// <summary>For text over pictures and over the game.</summary>
    public static Label WithOutline(this Label label)
    {
        label.Outlined = true;
        return label;
    }

    /// <summary>Shrinks rather than wraps.</summary>
    public static Label OneLine(this Label label)
    {
        label.Wrap = false;
        return label;
    }

    /// <summary>A sprite stretched over its rectangle, or without one a plain colour.</summary>
    public static Image Image(this EngineObject parent, Sprite? sprite = null, string name = "Image") =>
        parent.Box(name).Add(new Image { Sprite = sprite });

    /// <summary>A sprite in its own proportions. Without a sprite it shows nothing.</summary>
    public static Image Icon(this EngineObject parent, Sprite? sprite = null, float size = 32, string name = "Icon") =>
        parent.Box(name).Sized(size, size).Add(new Image { Sprite = sprite, KeepAspect = true });

    public static Image Icon(this EngineObject parent, string icon, float size = 32) => parent.Icon(Skin.Icon(icon), size);

    /// <summary>A turning ring that shows that the game is busy; one on a screen where game time stands turns in real time.</summary>
    public static Image Spinner(this EngineObject parent, float size = 32, bool inRealTime = false)
    {
        Image ring = parent.Icon("refresh", size).Tinted(Skin.Gold).Named("Spinner");
        ring.Object.Add(new Spinner { UsesRealTime = inRealTime });
        return ring;
    }

    /// <summary>An illustration that covers its parent in its own proportions, cut at the edges.</summary>
    public static Image Backdrop(this EngineObject parent, Sprite picture)
    {
        Image image = parent.Icon(picture, name: "Backdrop").Stretched();
        image.Covers = true;
        return image;
    }

    /// <summary>An ornamental line across a column.</summary>
    public static Image Divider(this EngineObject parent) => parent.Image(Art.Get("skin/divider"), "Divider").Tall(8);

    /// <summary>A framed gauge. Place the frame that is returned, and set the fill's <c>Fill</c>.</summary>
    public static SceneObject Bar(this EngineObject parent, Color color, out Image fill, float height = 20, string name = "Bar")
    {
        SceneObject frame = parent.Image(Skin.Well, name).Tall(height).Object;
        fill = frame.Image(Skin.BarFill, "Fill").Stretched(height < 14 ? 1 : 3).Tinted(color);
        return frame;
    }

    /// <summary>A row with a name on the left; what is added to it stands on the right.</summary>
    public static SceneObject Labelled(this EngineObject parent, Caption name, string? icon = null)
    {
        SceneObject row = parent.Row(NameOf(name, "Row") + " row");
        if (icon != null)
            row.Icon(icon, 26);
        row.Label(name).Growing();
        return row;
    }

    /// <summary>Builds a template of one element, such as the row of a list.</summary>
    public static SceneObject Template(string name, Func<SceneObject, EngineObject> build)
    {
        SceneObject holder = SceneObject.Template(name, root => build(root).Named(name));
        return holder.Child(0);
    }

    static string NameOf(Caption caption, string fallback) => caption.Source is { Length: > 0 and < 48 } name ? name : fallback;

    static T LaidOut<T>(this T element, UiLayout layout)
        where T : EngineObject
    {
        Node(element).Get<UiLayout>()?.DestroyNow();
        Node(element).Add(layout);
        return element;
    }
}
