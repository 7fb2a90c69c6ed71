/*
 * Makes the controls that screens are built from, as extension methods that add a finished element
 * to a parent. Each builds its face from boxes, images and labels. Buttons, toggles, sliders,
 * fields, dropdowns and their rows then pass through AsControl, which gives them a surface for the
 * pointer and the shared look. Scrolling views start in View, which sets up the clipped viewport;
 * VerticalView adds a visible bar and selection following, and ScrollList, ScrollGrid and LongList
 * build on that.
 */
namespace Hollowmark.Content;

public static partial class Ui
{
    /// <summary>Makes an element a button with the skin's states. Without a background it gets a clear one.</summary>
    public static Button AsButton(this EngineObject element, Action? onClick = null) =>
        element.AsControl(new Button { Clicked = onClick });

    /// <summary>A button with a label, and before it an icon if one is named. Its object is named after its caption.</summary>
    public static Button Button(
        this EngineObject parent,
        Caption text,
        Action? onClick = null,
        ButtonKind kind = ButtonKind.Plain,
        string? icon = null
    )
    {
        SceneObject face = parent.Row(NameOf(text, "Button")).Backed(Skin.Button(kind)).Tall(Skin.ControlHeight);
        // With an icon the left inset shrinks from 22 to 14, as the icon's own shape already sets
        // the text off from the edge.
        face.Padded(new Insets(icon == null ? 22 : 14, 4, 22, 4));
        // Added before the label, because a row lays its children out in the order they are added.
        if (icon != null)
            face.Icon(icon, 28);
        Label caption = face.Label(text, align: Anchor.Center).Strong().Named("Text").Growing();
        // Only the Main face gets dark text; the other kinds keep the label's usual colour.
        if (kind == ButtonKind.Main)
            caption.Tinted(Skin.Ink);
        return face.AsButton(onClick);
    }

    /// <summary>A square button with one of the common icons, after which its object is named.</summary>
    public static Button IconButton(
        this EngineObject parent,
        string icon,
        Action? onClick = null,
        float size = Skin.ControlHeight
    ) => parent.IconButton(Skin.Icon(icon), onClick, size).Named(icon);

    public static Button IconButton(
        this EngineObject parent,
        Sprite icon,
        Action? onClick = null,
        float size = Skin.ControlHeight
    )
    {
        SceneObject face = parent.Box("Button").Backed(Skin.Button()).Sized(size, size);
        // The inset grows with the button: at the usual size of 48 it is 8.64 on each side, which
        // leaves an icon of 30.72.
        face.Icon(icon).Stretched(size * 0.18f);
        return face.AsButton(onClick);
    }

    /// <summary>A tab. Mark the chosen one by setting its background's sprite to <see cref="Skin.TabChosen"/>.</summary>
    public static Button Tab(this EngineObject parent, Caption text, Action? onClick = null, string? icon = null) =>
        parent.Button(text, onClick, icon: icon).Backed(Skin.Tab).Padded(new Insets(12, 4));

    /// <summary>A place for an item: child 0 is its icon and child 1 its count.</summary>
    public static Button Slot(this EngineObject parent, Action? onClick = null, float size = 72, string name = "Slot")
    {
        // Keep the icon ahead of the label, since callers may count on their places as children.
        // IconImage finds the icon by the name "Icon" and TextLabel finds the first label.
        SceneObject slot = parent.Box(name).Backed(Skin.Slot).Sized(size, size);
        slot.Icon().Stretched(size * 0.1f);
        slot.Label(size: Skin.SmallSize, align: Anchor.BottomRight)
            .Strong()
            .WithOutline()
            .Named("Count")
            .Stretched(new Insets(7, 4));
        return slot.AsButton(onClick);
    }

    /// <summary>The label of a button, tab, toggle or slot.</summary>
    public static Label TextLabel(this Selectable control) => control.GetInChildren<Label>(includeInactive: true)!;

    /// <summary>The icon of a button, tab or slot.</summary>
    public static Image IconImage(this Selectable control) => control.Object.Child("Icon")!.Require<Image>();

    public static Toggle Toggle(this EngineObject parent, Caption text, Action<bool>? onChange = null, bool on = false)
    {
        SceneObject row = parent.Row(NameOf(text, "Toggle"), gap: 12).Tall(40).Padded(new Insets(4, 0));
        // The chain steps from the box into the tick inside it, so mark is the tick alone. The
        // toggle is given just that, and the empty box stays in view when it is off.
        Image mark = row.Image(Skin.Slot, "Box").Sized(32, 32).Icon("check").Tinted(Skin.Gold).Named("Mark").Stretched(3);
        row.Label(text).Named("Text").Growing();
        Toggle toggle = row.AsControl(new Toggle { Mark = mark.Object, Changed = onChange });
        toggle.SetQuietly(on);
        return toggle;
    }

    public static Slider Slider(
        this EngineObject parent,
        float min = 0,
        float max = 1,
        Action<float>? onChange = null,
        bool whole = false,
        string name = "Slider"
    )
    {
        SceneObject box = parent.Box(name).Tall(36);
        box.Image(Skin.Well, "Track").Stretched(new Insets(8, 11));
        Image fill = box.Image(Skin.BarFill, "Fill").Stretched(new Insets(11, 13)).Tinted(Skin.Gold);
        // The rail is inset by 14, half of the knob's 28, so a knob centred on either end of the
        // rail stays within the slider's box.
        Image handle = box.Box("Rail").Stretched(new Insets(14, 0)).Image(Art.Get("skin/knob"), "Handle").Sized(28, 28);
        var slider = new Slider
        {
            FillImage = fill,
            Handle = handle.Rect,
            WholeSteps = whole,
            Max = max,
            Min = min,
        };
        // The slider starts at its minimum. The callback is attached only after this, so setting
        // up the range and the first value cannot reach onChange.
        slider.SetQuietly(min);
        slider.Changed = onChange;
        return box.AsControl(slider);
    }

    public static TextField Field(
        this EngineObject parent,
        Caption placeholder = default,
        FieldKind kind = FieldKind.Text,
        int maxLength = 0,
        string? name = null
    )
    {
        var margins = new Insets(14, 4);
        SceneObject box = parent.Box(name ?? NameOf(placeholder, "Field")).Backed(Art.Get("skin/field")).Tall(Skin.ControlHeight);
        // The hint and the typed text share the same margins, so the text appears exactly where
        // the hint stood.
        Label hint = box.Label(placeholder).OneLine().Named("Placeholder").Tinted(Skin.Dim.WithAlpha(0.6f)).Stretched(margins);
        Label text = box.Label().OneLine().Stretched(margins);
        (text.Rich, text.ShrinkLimit) = (false, 1);
        // The caret is a child of the text label, so its position is measured from the text's left
        // edge and not from the field's. It starts switched off.
        Image caret = text.Image(name: "Caret").Tinted(Skin.Gold).At(Anchor.Left).Sized(2, 26);
        caret.Enabled = false;
        return box.AsControl(
            new TextField
            {
                Kind = kind,
                MaxLength = maxLength,
                TextLabel = text,
                Placeholder = hint,
                Caret = caret,
            }
        );
    }

    public static Dropdown Dropdown(
        this EngineObject parent,
        IEnumerable<Caption> options,
        Action<int>? onChange = null,
        string name = "Dropdown"
    )
    {
        SceneObject box = parent.Box(name).Backed(Skin.Button()).Tall(Skin.ControlHeight);
        // The 44 kept free on the right is for the arrow: 22 wide and 14 from the edge, it takes
        // 36 and leaves 8 between it and the caption.
        Label caption = box.Label().OneLine().Stretched(new Insets(16, 4, 44, 4));
        box.Icon("down", 22).At(Anchor.Right, -14).Tinted(Skin.Gold);
        Dropdown dropdown = box.AsControl(
            new Dropdown
            {
                CaptionLabel = caption,
                ListTemplate = DropdownList(box),
                Changed = onChange,
            }
        );
        // Comes after the control is built, so that the caption label and the list template are
        // already in place when the options arrive.
        dropdown.SetOptions(options);
        // The navigation is told when the list opens and closes through the two delegates set
        // next, which replace whatever Opened and Closed held.
        DropdownNavigation navigation = box.Add(new DropdownNavigation { selectFirstItem = false });
        (dropdown.Opened, dropdown.Closed) = (navigation.Activate, navigation.Cancel);
        box.Add<DropdownAutoscroller>();
        return dropdown;
    }

    /// <summary>A scrolling column, which follows the selection. Add the rows to its <c>Content</c>.</summary>
    public static ScrollView ScrollList(this EngineObject parent, string name = "List", float gap = 6)
    {
        ScrollView view = parent.VerticalView(name);
        view.Content.AsColumn(gap).Padded(4);
        return view;
    }

    /// <summary>A scrolling grid, which follows the selection. Add the cells to its <c>Content</c>.</summary>
    public static ScrollView ScrollGrid(this EngineObject parent, Vec2 cell, int columns = 0, string name = "List", float gap = 6)
    {
        ScrollView view = parent.VerticalView(name);
        view.Content.AsGrid(cell, columns, gap).Padded(4);
        return view;
    }

    /// <summary>A scrolling list that makes only the rows in sight.</summary>
    public static RecyclingList LongList(this EngineObject parent, SceneObject rowTemplate, float rowHeight, string name = "List")
    {
        // Unlike ScrollList, this gives the content no column layout. The list component gets the
        // row height and the spacing instead, so rowHeight has to match the template's real
        // height.
        ScrollView view = parent.VerticalView(name);
        return view.Object.Add(
            new RecyclingList
            {
                View = view,
                RowTemplate = rowTemplate,
                RowHeight = rowHeight,
                Spacing = 6,
            }
        );
    }

    /// <summary>A map that is dragged both ways. Its bars are there to be set, and are not drawn.</summary>
    public static ScrollView ScrollArea(this EngineObject parent, Vec2 contentSize, string name = "Map")
    {
        // There is no strip to keep free for bars, so the viewport fills the whole box.
        ScrollView view = parent.View(name, margins: 0);
        view.Content.At(Anchor.Center).Sized(contentSize.x, contentSize.y);
        view.Horizontal = true;
        // The bars get neither a background nor a handle, which is why nothing of them is drawn,
        // and they are kept out of key and pad navigation.
        view.HorizontalBar = view.Box("Scrollbar X").Add(new ScrollBar { View = view, Vertical = false }).PointerOnly();
        view.VerticalBar = view.Box("Scrollbar Y").Add(new ScrollBar { View = view }).PointerOnly();
        return view;
    }

    /// <summary>
    /// The scroll view sits on the outer box, while the mask is on the viewport inside it. Bars
    /// added to the view are therefore neighbours of the viewport and are not clipped with the
    /// content.
    /// </summary>
    static ScrollView View(this EngineObject parent, string name, Insets margins)
    {
        SceneObject box = parent.Box(name).Backed(null, Color.Clear).Growing();
        SceneObject viewport = box.Box("Viewport").Stretched(margins);
        viewport.Add<UiMask>();
        return box.Add(new ScrollView { Content = RectOf(viewport.Box("Content")) });
    }

    static ScrollView VerticalView(this EngineObject parent, string name)
    {
        const float BarWidth = 12;
        // Keeps 16 free on the right: 12 for the bar and 4 between it and the content.
        ScrollView view = parent.View(name, new Insets(0, 0, BarWidth + 4, 0));
        // The content is docked to the top and starts with no height of its own; the layout that
        // the caller adds has to provide it. The controller on it keeps the selected control in
        // sight.
        view.Content.Docked(Anchor.Top, 0).Object.Add(new ButtonSelectionController { scrollRect = view });
        SceneObject track = view.Box("Scrollbar").Backed(Skin.Flat, Skin.Ink).Docked(Anchor.Right, BarWidth);
        // The inset of 2 leaves a handle 8 wide in the track of 12.
        Image handle = track.Image(Skin.Flat, "Handle").Tinted(Color.Hex("#a9733f")).Stretched(2);
        view.VerticalBar = track.Add(new ScrollBar { View = view, Handle = handle.Rect }).PointerOnly();
        return view;
    }

    static SceneObject DropdownList(SceneObject dropdown)
    {
        const float FarBeyondTheScreen = 20000;
        // Docked to the dropdown's lower edge and hidden, as it is only a template. The pivot at
        // its top, set next, makes the list hang down from that edge, and OnTop lifts it above its
        // neighbours.
        SceneObject list = dropdown.Box("Template").Docked(Anchor.Bottom, 340).Hidden();
        (RectOf(list).Pivot.y, RectOf(list).OnTop) = (1, true);
        // Sized to reach past the screen's edges wherever the dropdown stands, and added before
        // the frame so that it lies behind the rows.
        list.Box("Outside").Backed(null, Color.Clear).Sized(FarBeyondTheScreen, FarBeyondTheScreen);
        list.Add<UiBarrier>();
        ScrollView view = list.Image(Skin.Panel, "Frame").Stretched().ScrollList(gap: 0).Stretched(6);
        // The view's background is clear and would otherwise let the pointer through where no row
        // lies. View always gives the box that image, hence the !.
        view.Get<Image>()!.CatchesPointer = true;

        // The one pattern row, with its text growing so that the tick stands at the far end.
        SceneObject row = view.Content.Row("Item").Tall(40).Padded(new Insets(10, 0));
        Label text = row.Label().OneLine().Growing();
        row.AsControl(new DropdownItem { Text = text, Mark = row.Icon("check", 22).Tinted(Skin.Gold).Object });
        return list;
    }

    /// <summary>
    /// Every control here ends in this step. The pointer can only hit something with a graphic, so
    /// an element without one gets a clear image, while an existing background is kept and used.
    /// </summary>
    static T AsControl<T>(this EngineObject element, T control)
        where T : Selectable
    {
        SceneObject face = Node(element);
        (face.Get<Graphic>() ?? face.Add(new Image { Color = Color.Clear })).CatchesPointer = true;
        // Skin.Look is a single shared object, so changing its members would change every control.
        // To make one control differ, assign it another look, such as Skin.UndimmedLook.
        control.Look = Skin.Look;
        return face.Add(control);
    }
}
