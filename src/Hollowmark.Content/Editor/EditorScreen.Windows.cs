/*
 * Builds the editor's welcome panel and its windows for making, opening and saving a map. Each
 * method lays out its controls, stores those that the system must reach later in fields of
 * InEditor_System, and points the buttons at that system's methods. Closing a window goes through
 * the system too, which holds each window's root object.
 */
namespace Hollowmark.Content;

static partial class EditorScreen
{
    const int LongestTitle = 60;

    static void AddWelcome(SceneObject view, InEditor_System system)
    {
        SceneObject panel = system.welcome = view.Panel("Welcome", padding: 28, gap: 14).At(Anchor.Center, y: 40).Wide(460);
        panel.Title(("Level editor", "Редактор карт"));
        panel.Label("editor_welcome", align: Anchor.Center);
        panel.Button(("New map", "Новая карта"), () => system.CreateNewFile_Show(true), ButtonKind.Main, icon: "plus");
        panel.Button(("Open a map", "Открыть карту"), system.LoadFileBtn, icon: "folder");
    }

    static void AddNewMapWindow(SceneObject canvas, InEditor_Manager editor)
    {
        InEditor_System system = editor.system;
        UiWindow window = canvas.Window(
            "NewMap",
            ("New map", "Новая карта"),
            width: 620,
            onClose: () => system.CreateNewFile_Show(false)
        );
        system.newFileUI = window.Root;
        system.newFile_SizeX = SizeMenu(("Width", "Ширина"));
        system.newFile_SizeY = SizeMenu(("Height", "Высота"));

        Button fill = window.Body.Labelled(("Fill with", "Заполнить")).Slot(size: 64, name: "Fill");
        SceneObject entries = window.Body.Grid(cell: (0, 58), columns: 9, gap: 4, name: "Fill tiles");
        // ShowDropdown is bound to the component just added to the button. TileButtonPrefab is
        // read at this moment, so it must be set on the editor before this window is built.
        fill.Clicked = fill
            .Object.Add(
                new InEditor_TilesDropdown
                {
                    editor = editor,
                    _dd = entries,
                    dButPrefab = editor.TileButtonPrefab,
                }
            )
            .ShowDropdown;
        system.newFileReplacesNote = window.Body.Note("editor_newMapNote").Object;
        window.OwnKeys(window.Body.Button(("Create", "Создать"), system.CreateNewFile_Confirm, ButtonKind.Main));

        // The menu is made with no entries, so the sizes have to be put in later through
        // newFile_SizeX and newFile_SizeY.
        Dropdown SizeMenu(Caption name) => window.Body.Labelled(name).Dropdown([], name: name.Source).Wide(380);
    }

    static void AddLoadWindow(SceneObject canvas, InEditor_System system)
    {
        UiWindow window = canvas.Window(
            "LoadMap",
            ("Open a map", "Открыть карту"),
            width: 620,
            height: 620,
            system.LoadFileClose
        );
        system.ui_LoadFile_Window = window.Root;
        ScrollView list = window.Body.ScrollList();
        system.ui_LoadFile_mapsContainer = list.Content.Object;
        system.noMapsNote = list.Label(("No saved maps yet", "Сохранённых карт пока нет"), align: Anchor.Center)
            .Tinted(Skin.Dim)
            .Stretched()
            .Object;
        system.ui_LoadFile_WarningText = Warning(window);
        // The row for one map file. Its label has no text, since that differs from file to file,
        // and it grows to take the space that the icon leaves.
        system.ui_LoadFile_MapItemPrefab = Ui.Template(
            "Map file",
            holder =>
            {
                SceneObject row = holder.Card().Tall(Skin.ControlHeight);
                row.Icon("map", 28);
                row.Label().OneLine().Growing();
                return row.AsButton();
            }
        );
        // With no confirming button in this window, the close button goes to OwnKeys, where the
        // other two pass the Create button and the title field.
        window.OwnKeys(window.CloseButton);
    }

    static void AddSaveWindow(SceneObject canvas, InEditor_System system)
    {
        UiWindow window = canvas.Window(
            "SaveMap",
            ("Save the map", "Сохранить карту"),
            width: 620,
            onClose: system.SaveFileClose
        );
        system.ui_SaveFile_Window = window.Root;
        system.ui_SaveFile_MapTitle = window.Body.Field(
            ("The map's name", "Название карты"),
            maxLength: LongestTitle,
            name: "MapTitle"
        );
        // Entering the title runs the same confirmation as the Save button. The argument is
        // ignored, as the system already holds the field.
        system.ui_SaveFile_MapTitle.Entered = _ => system.SaveFileConfirm();
        system.ui_SaveFile_OverwriteOldMap = window
            .Body.Toggle(("Replace a map of this name", "Перезаписать карту с таким названием"))
            .Named("Overwrite");
        system.ui_SaveFile_WarningText = Warning(window);
        window.Body.Button(("Save", "Сохранить"), system.SaveFileConfirm, ButtonKind.Main);
        window.OwnKeys(system.ui_SaveFile_MapTitle);
    }

    /// <summary>
    /// Starts hidden and without text. The system keeps the label, so it can fill it in and show it
    /// when there is something to report.
    /// </summary>
    static Label Warning(UiWindow window) => window.Body.Label(align: Anchor.Center).Tinted(Skin.Fire).Named("Warning").Hidden();
}
