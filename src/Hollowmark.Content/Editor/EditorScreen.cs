/*
 * Builds the editor's interface in one pass and ties it to two objects: the InEditor_Manager and
 * its system. Build lays out the canvas and calls one Add method for each area. These create the
 * widgets, store those that must change later in fields of the manager, the system or the console,
 * and give the buttons handlers that call back into the same objects. The screen class keeps no
 * state of its own, so the manager must arrive with its system set. Several lists are matched by
 * position, so the order in which buttons and pages are made matters.
 */
using static Hollowmark.Game.InEditor_Console;
using static Hollowmark.Game.InEditor_Manager;

namespace Hollowmark.Content;

/// <summary>The level editor's panels: the tool bar, the palette and the console.</summary>
static partial class EditorScreen
{
    /// <summary>
    /// Used as the inset of both the view and the side box, which keeps them clear of the bar.
    /// TopBar is not given this number, so changing it here moves the panels and not the bar.
    /// </summary>
    const float BarHeight = 72;
    /// <summary>
    /// Serves both as the palette's docked width and as the view's inset, so the view, with the
    /// console inside it, begins where the palette ends.
    /// </summary>
    const float PaletteWidth = 304;

    /// <summary>
    /// Reads editor.system straight away and passes it on, so it must be set before the call. The
    /// console is created here as well, and editor.console has no value from this code until
    /// AddConsole has run.
    /// </summary>
    public static void Build(InEditor_Manager editor)
    {
        SceneObject canvas = Ui.Canvas("Editor panels");
        editor.TileButtonPrefab = Ui.Template("Palette button", holder => holder.Slot());
        SceneObject view = canvas.Box("View").Stretched(new Insets(PaletteWidth, BarHeight, 0, 0));
        AddWelcome(view, editor.system);
        AddConsole(view, editor);
        AddPalette(canvas.Box("Side").Stretched(new Insets(0, BarHeight, 0, 0)), editor);
        AddToolBar(canvas.TopBar(), editor.system);
        AddNewMapWindow(canvas, editor);
        AddLoadWindow(canvas, editor.system);
        AddSaveWindow(canvas, editor.system);
        // Confirming runs LeaveAnyway. The dialog's controller and its text label are both handed
        // to the system, which can then open the question and word it for the occasion.
        UiQuestion leaving = canvas
            .Confirmation("LeaveEditor", "", editor.system.LeaveAnyway, yes: ("Leave", "Выйти"), no: ("Stay", "Остаться"))
            .OwnKeys();
        (editor.system.leaveQuestion, editor.system.leaveQuestionText) = (leaving.Controller, leaving.Text);
    }

    /// <summary>
    /// Fills the bar in reading order: home, the three foldable groups, the fold button, a spacer,
    /// then undo, redo and help after it. Moving a line moves its button.
    /// </summary>
    static void AddToolBar(SceneObject bar, InEditor_System system)
    {
        // Must exist before the Group calls, because each of them appends its entry to
        // groups.buttons and takes its index from that list.
        InEditor_HideButtons_TopPanel groups = bar.Add<InEditor_HideButtons_TopPanel>();
        bar.BarButton("home", system.Btn_Exit, "Back to the fortress", "Вернуться в крепость");
        // The order of these three calls sets both the place on the bar and the index given to
        // ShowButtons: with a list that starts empty, Map is 0, View is 1 and Tools is 2.
        Group(("Map", "Карта"), "map", FileButtons);
        Group(("View", "Вид"), "eye", SwitchButtons);
        Group(("Tools", "Инструменты"), "cursor", ToolButtons);
        bar.Box("Gap").Wide(12);
        // A group's index comes from a list count and so is never negative. Passing -1 therefore
        // matches no group, which leaves them all folded.
        groups.btn_CloseAllButtons = bar.BarButton(
            "left",
            () => groups.ShowButtons(-1),
            "Fold the buttons away",
            "Свернуть кнопки"
        ).Object;
        bar.Spacer();
        // system.editor is read here, while the button is made, and not at the click, so it must
        // already be set when the bar is built. The same holds for redo.
        bar.BarButton("undo", system.editor.Command_Undo, "Undo (Ctrl+Z)", "Отменить (Ctrl+Z)");
        bar.BarButton("redo", system.editor.Command_Redo, "Redo (Ctrl+Y)", "Повторить (Ctrl+Y)");
        // Help.Instance, by contrast, is looked up at each click, so help may be created after the
        // bar. While there is none, the click does nothing.
        bar.BarButton("help", () => Help.Instance?.HelpShow("editor_help"), "Help", "Помощь");

        void Group(Caption title, string icon, Func<SceneObject, InEditor_System, Button[]> addButtons)
        {
            // Taken before the entry is added, so it equals the position the entry will get.
            // Reading Count inside the click handler instead would give the final count, 3, for
            // all three groups.
            int index = groups.buttons.Count;
            bar.Box("Gap").Wide(12);
            // Arguments are evaluated from left to right, so the title button lands on the bar
            // before the buttons that it unfolds.
            groups.buttons.Add(new(bar.Button(title, () => groups.ShowButtons(index), icon: icon), addButtons(bar, system)));
        }
    }

    /// <summary>
    /// Each assignment inside the list does two jobs: it stores the button in the system and yields
    /// the same object for the group. The play button is kept in the group alone.
    /// </summary>
    static Button[] FileButtons(SceneObject bar, InEditor_System system) =>
        [
            system.btn_CreateFile = bar.BarButton("plus", () => system.CreateNewFile_Show(true), "New map", "Новая карта"),
            system.btn_OpenFile = bar.BarButton("folder", system.LoadFileBtn, "Open a map", "Открыть карту"),
            system.btn_SaveFile = bar.BarButton("save", system.SaveFileBtn, "Save the map", "Сохранить карту"),
            bar.BarButton("play", system.Btn_StartCurrentMap, "Play the map", "Сыграть на карте"),
        ];

    /// <summary>
    /// The buttons are shared with the system in the same way as in FileButtons, so a change the
    /// system makes to one of them shows on the bar at once.
    /// </summary>
    static Button[] SwitchButtons(SceneObject bar, InEditor_System system)
    {
        return
        [
            system.btn_Grid = bar.BarButton("grid", system.Btn_SwitchGrid, "Grid", "Сетка"),
            system.btn_Shadows = bar.BarButton("shadow", system.Btn_SwitchShadows, "Shadows", "Тени"),
            system.btn_Light = bar.BarButton("lamp", system.Btn_SwitchLight, "Light", "Освещение"),
            system.btn_WallsBorders = bar.BarButton("bricks", system.Btn_SwitchWallsBorders, "Wall borders", "Границы стен"),
            system.btn_SnapToGrid = bar.BarButton(
                "magnet",
                system.Btn_SwitchSnapToGrid,
                "Snap to the grid (Ctrl)",
                "Привязка к сетке (Ctrl)"
            ),
            system.btn_checkColls = bar.BarButton(
                "overlap",
                system.Btn_SwitchCheckColls,
                "Keep objects from overlapping",
                "Не накладывать объекты"
            ),
        ];
    }

    /// <summary>
    /// The cursor button has a handler of its own, while the other three call Btn_ChangeAxisMod and
    /// differ just in the mode they pass.
    /// </summary>
    static Button[] ToolButtons(SceneObject bar, InEditor_System system)
    {
        system.btn_enableCursor = bar.BarButton("cursor", system.Btn_EnableCursorMod, "Select", "Выделение");
        system.btn_axisMove = bar.BarButton(
            "move",
            () => system.Btn_ChangeAxisMod(SelectionMods.Move),
            "Move the selection",
            "Перемещение"
        );
        system.btn_axisRotate = bar.BarButton(
            "refresh",
            () => system.Btn_ChangeAxisMod(SelectionMods.Rotate),
            "Turn the selection",
            "Поворот"
        );
        system.btn_axisScale = bar.BarButton(
            "scale",
            () => system.Btn_ChangeAxisMod(SelectionMods.Scale),
            "Scale the selection",
            "Масштаб"
        );
        return [system.btn_enableCursor, system.btn_axisMove, system.btn_axisRotate, system.btn_axisScale];
    }

    /// <summary>
    /// Makes the tab buttons, then one body for each tab, then fills the bodies. The bodies have to
    /// exist before the tile controls, dropdowns and shelves are placed in them, and each shelf
    /// comes after its page's controls so that it sits below them.
    /// </summary>
    static void AddPalette(SceneObject side, InEditor_Manager editor)
    {
        SceneObject panel = side.Panel("Palette", padding: 12).Docked(Anchor.Left, PaletteWidth);
        SceneObject tabs = panel.Row("Pages", gap: 6);
        // Listed in the same order as the bodies below: tiles, objects, creatures. Keep the two in
        // step.
        editor.AllTabs =
        [
            Page(Tabs.Tiles, "bricks", "Tiles", "Плитки"),
            Page(Tabs.Objects, "chest", "Objects", "Объекты"),
            Page(Tabs.Creatures, "skull", "Creatures", "Существа"),
        ];
        panel.Divider();
        // Enum.GetNames sorts by value, and the bodies are then picked by index 0, 1 and 2, so
        // Tabs must run Tiles, Objects, Creatures. A further member would get a body here but no
        // tab button above.
        editor.TabsBody = [.. Enum.GetNames<Tabs>().Select(name => panel.Column(name + " page").Growing())];
        (editor.btnImage_default, editor.btnImage_selected) = (Skin.Slot, Skin.SlotChosen);

        (SceneObject tiles, SceneObject objects, SceneObject creatures) = (
            editor.TabsBody[0],
            editor.TabsBody[1],
            editor.TabsBody[2]
        );
        AddTileControls(tiles, editor);
        editor.objectPages = objects.Dropdown(Captions<ObjectTabs>(), editor.DD_ChangeObjectTab, "Object kinds");
        editor.creaturePages = creatures.Dropdown(Captions<CreaturesTabs>(), editor.DD_ChangeCreaturesTab, "Creature kinds");
        (editor.TileButtonParent, editor.ObjButtonParent, editor.CreaturesButtonParent) = (
            Shelf(tiles),
            Shelf(objects),
            Shelf(creatures)
        );

        // The English caption doubles as the object's name. A zero width with growing lets the
        // tabs divide the row between them instead of taking their natural size.
        Button Page(Tabs tab, string icon, string english, string russian) =>
            tabs.BarButton(icon, () => editor.SelectTab(tab), english, russian).Named(english).Wide(0).Growing();

        // Returns the grid's scrolling content and not the grid itself, so buttons parented to the
        // result are laid out in its three columns and scroll with it.
        static SceneObject Shelf(SceneObject page) => page.ScrollGrid(cell: (0, 80), columns: 3).Content.Object;

        // Joins "editor_page" and the member's name with no separator, in the order of the enum's
        // values. Adding or renaming a member changes the key that is needed.
        static IEnumerable<Caption> Captions<T>()
            where T : struct, Enum => Enum.GetNames<T>().Select(name => (Caption)("editor_page" + name));
    }

    static void AddTileControls(SceneObject page, InEditor_Manager editor)
    {
        SceneObject kinds = page.Row("Kinds", gap: 6);
        editor.tileBtnMod_floor = Choice(kinds, ("Floors", "Полы"), () => editor.ChangeTilesMod(walls: false));
        editor.tileBtnMod_walls = Choice(kinds, ("Walls", "Стены"), () => editor.ChangeTilesMod(walls: true));

        SceneObject sizes = page.Row("Brushes", gap: 6);
        // Labels count from 1 and the enum from 0: the 1×1 button passes (BrushSizes)0 and the 4×4
        // button (BrushSizes)3. The values of BrushSizes must follow the side length for the cast
        // to hold.
        editor.brushButtons =
        [
            .. Enumerable
                .Range(1, 4)
                .Select(side => Choice(sizes, $"{side}×{side}", () => editor.SwitchBrushSize((BrushSizes)(side - 1)))),
        ];

        SceneObject layers = page.Row("Layers", gap: 6);
        // The caption shows the layer counted from 1, while the handler receives it counted from
        // 0, so "Layer 1" passes 0 and the last button passes LAYERS_COUNT - 1.
        editor.tileBtnLayers =
        [
            .. Enumerable
                .Range(1, HollowmarkMap.LAYERS_COUNT)
                .Select(layer =>
                    Choice(layers, ($"Layer {layer}", $"Слой {layer}"), () => editor.ChangeTileFloorLayer(layer - 1))
                ),
        ];
    }

    static void AddConsole(SceneObject view, InEditor_Manager editor)
    {
        SceneObject panel = view.Panel("Console", gap: 6).Padded(new Insets(12, 7)).Docked(Anchor.Bottom, RestingHeight);
        // The initializer sets editor and consoleRect before the component is added to the panel,
        // while editor.console is assigned after Add returns. The remaining fields are filled in
        // below.
        InEditor_Console console = editor.console = panel.Add(
            new InEditor_Console { editor = editor, consoleRect = Ui.RectOf(panel) }
        );
        SceneObject header = panel.Row("Header", gap: 6).Tall(36);
        // Choice makes a button that grows to fill its row. Growing(0) and Sized undo that here,
        // so the two stay 120 wide and leave room for the size arrows.
        console.viewButtons =
        [
            Choice(header, ("Log", "Журнал"), () => console.ChangeConsoleMod(ConsoleMods.debugLog)).Growing(0).Sized(120, 36),
            Choice(header, ("History", "История"), () => console.ChangeConsoleMod(ConsoleMods.undoHistory))
                .Growing(0)
                .Sized(120, 36),
        ];
        header.Spacer();
        // The arrows are kept as objects, not as buttons, and share one handler that takes the
        // direction as its argument.
        console.btn_changeState_down = header.IconButton("down", () => console.ChangeConsoleSize(up: false), size: 36).Object;
        console.btn_changeState_up = header.IconButton("up", () => console.ChangeConsoleSize(up: true), size: 36).Object;
        console.list = panel.ScrollList(gap: 2);
        console.consoleLinePrefab = Ui.Template("Line", holder => holder.Label(size: Skin.SmallSize).OneLine().Tall(26));
        console.historyButtonPrefab = Ui.Template("Step", HistoryEntry);
    }

    /// <summary>
    /// The builder behind the history step template. The whole row acts as the button, and the
    /// component is given its label and button directly, so neither has to be searched for.
    /// </summary>
    static InEditorConsole_HistoryButton HistoryEntry(SceneObject holder)
    {
        SceneObject row = holder.Card().Padded(new Insets(12, 0)).Tall(27);
        Label text = row.Label(size: Skin.SmallSize).OneLine().Growing();
        return row.Add(new InEditorConsole_HistoryButton { _txt_description = text, _btn_selectStep = row.AsButton() });
    }

    /// <summary>One of a row of buttons of which the chosen one is lit.</summary>
    static Button Choice(SceneObject row, Caption text, Action onClick)
    {
        // Growing makes the choices in one row share its width, and callers may override the
        // sizing on the button that is returned.
        Button button = row.Button(text, onClick).Backed(Skin.TabChosen).Padded(new Insets(4, 2)).Tall(40).Growing();
        button.TextLabel().OneLine().FontSize = 17;
        return button;
    }
}
