namespace Hollowmark.Game;

public sealed partial class InEditor_System
{
    const int Backups = 5;

    /// <summary>The sizes behind the entries of the two size menus.</summary>
    public static readonly c.MapSizes[] mapSizes = Enum.GetValues<c.MapSizes>();

    public Button btn_SaveFile = null!;

    /// <summary>Shown in place of a map until there is one.</summary>
    public SceneObject welcome = null!;
    public SceneObject newFileUI = null!;

    /// <summary>Warns that the new map takes the place of the open one, and so is there only while one is open.</summary>
    public SceneObject newFileReplacesNote = null!;
    public Dropdown newFile_SizeX = null!;
    public Dropdown newFile_SizeY = null!;
    public SceneObject ui_LoadFile_Window = null!;
    public SceneObject ui_LoadFile_mapsContainer = null!;
    public SceneObject ui_LoadFile_MapItemPrefab = null!;
    public Label ui_LoadFile_WarningText = null!;
    public SceneObject noMapsNote = null!;
    public SceneObject ui_SaveFile_Window = null!;
    public TextField ui_SaveFile_MapTitle = null!;
    public Toggle ui_SaveFile_OverwriteOldMap = null!;
    public Label ui_SaveFile_WarningText = null!;

    /// <summary>The map as the newest backup of this visit holds it.</summary>
    string? backedUp;

    public bool HasOpenWindow => newFileUI.Active || ui_LoadFile_Window.Active || ui_SaveFile_Window.Active;

    public void CreateNewFile_Show(bool show)
    {
        newFileUI.Active = show;
        newFileReplacesNote.Active = editor.CurrentMap != null;
    }

    public void CreateNewFile_Confirm()
    {
        int width = (int)mapSizes[newFile_SizeX.Value];
        Log.Info("Size: " + width);
        Open(new HollowmarkMap(width, (int)mapSizes[newFile_SizeY.Value], editor.defaultTile));
        CreateNewFile_Show(false);
    }

    public void LoadFileBtn()
    {
        ui_LoadFile_Window.Active = true;
        LoadFile_UpdateList();
    }

    /// <summary>Lists every file of the maps folder, backups included.</summary>
    public void LoadFile_UpdateList()
    {
        InEditor_Manager.DestroyChildsAfter(ui_LoadFile_mapsContainer, 0);
        noMapsNote.Active = true;
        Attempt(() => MapFiles.GetListOfMaps().ForEach(AddToList));
    }

    /// <summary>A file's name, with its extension or without; "_ERROR_FILE_" when there is no path to take it from.</summary>
    public static string GetFileNameFromPath(string? path, bool withExtension)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Warning("There is no path to take a file's name from.");
            return "_ERROR_FILE_";
        }
        string name = Path.GetFileName(path);
        return withExtension ? name : name.Replace(MapFiles.mapsExtension, "");
    }

    public void LoadFile_ShowWarning(string text) => ShowWarning(ui_LoadFile_WarningText, text);

    public void SaveFile_ShowWarning(string text) => ShowWarning(ui_SaveFile_WarningText, text);

    public void LoadFileClose() => ui_LoadFile_Window.Active = false;

    public void SaveFileBtn()
    {
        if (editor.CurrentMap == null)
            return;
        SaveFile_ShowWarning("");
        ui_SaveFile_Window.Active = true;
    }

    public void SaveFileClose() => ui_SaveFile_Window.Active = false;

    public void SaveFileConfirm()
    {
        string title = ui_SaveFile_MapTitle.Text;
        HM_Editor.Log($"File in [{MapFiles.PathOf(title)}] is already exits: {File.Exists(MapFiles.PathOf(title))}");
        if (MapFiles.Refusal(title, overwrite: ui_SaveFile_OverwriteOldMap.IsOn) is { } refusal)
            SaveFile_ShowWarning(refusal);
        else if (SaveMap(title))
            SaveFileClose();
    }

    /// <summary>Writes the next of the rotating backups, and remembers the camera and the switches.</summary>
    public void Autosaving() => Autosaving(again: true);

    /// <param name="again">Whether to write a backup of a map that the newest backup holds as it stands.</param>
    void Autosaving(bool again)
    {
        int next = Maths.Repeat(Progress.MapBackup.Value, Backups) + 1;
        if (
            _useAutosave
            && editor.CurrentMap is { } map
            && (again || map.ToJson(editor.Placed) != backedUp)
            && SaveMap(MapFiles.BackupTitle(next))
        )
        {
            Progress.MapBackup.Value = next;
            (Progress.EditorCameraX.Value, Progress.EditorCameraY.Value) = view.Position;
            Progress.EditorZoom.Value = view.cam.Size;
        }
        SaveEditorPrefs();
        Stores.FlushAll();
    }

    /// <summary>
    /// Opens the newest backup where the camera stood. The stored size is held within the camera's own limits, as the wheel
    /// holds it: a size of 0, which is what a missing key reads, would show nothing at all.
    /// </summary>
    void LoadAutosave()
    {
        try
        {
            string name = MapFiles.BackupTitle(Progress.MapBackup.Or(1)) + MapFiles.mapsExtension;
            string path = Path.Join(MapFiles.Path_MapsFolder, name);
            HM_Editor.Trace($"map {name} is existed: {File.Exists(path)}");
            if (!File.Exists(path))
                return;
            LoadFile_Function(path);
            view.Position = (Progress.EditorCameraX.Value, Progress.EditorCameraY.Value);
            view.ZoomTo(Progress.EditorZoom.Value);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // Where the maps cannot even be found, backups would only fail: none is written until the editor opens again.
            HM_Editor.LogWarning(error.Message);
            _useAutosave = false;
        }
    }

    void AddToList(string path)
    {
        noMapsNote.Active = false;
        Button entry = ui_LoadFile_MapItemPrefab.Spawn(parent: ui_LoadFile_mapsContainer).Require<Button>();
        entry.Object.Name = GetFileNameFromPath(path, withExtension: true);
        entry.GetInChildren<Label>()!.Text = RichText.Literal(entry.Object.Name);
        entry.Clicked = () => LoadFile_Function(path);
    }

    bool LoadFile_Function(string path)
    {
        HM_Editor.Log("Try load file: " + path);
        string title = GetFileNameFromPath(path, withExtension: false);
        if (!Attempt(() => Open(MapFiles.Read(path, editor.palette))))
            return false;
        ui_SaveFile_MapTitle.Text = OwnTitle(title, editor.CurrentMap!);
        LoadFileClose();
        return true;
    }

    /// <summary>
    /// A backup is only a backup: the map in it goes on by the name it was last saved under, and one that never had a name
    /// asks for one at the next save, rather than being saved over its backup.
    /// </summary>
    static string OwnTitle(string fileTitle, HollowmarkMap map) =>
        MapFiles.BackupNumber(fileTitle) == null ? fileTitle
        : map.MapTitle is HollowmarkMap.DefaultTitle ? ""
        : map.MapTitle;

    /// <summary>Writes nothing that could not be opened again: the mapmaker is told what to change instead.</summary>
    bool SaveMap(string filename)
    {
        HollowmarkMap map = editor.CurrentMap!;
        string named = map.MapTitle;
        if (MapFiles.BackupNumber(filename) == null)
            map.MapTitle = filename;
        string json = map.ToJson(editor.Placed);
        if (map.SaveRefusal() is { } refusal)
        {
            map.MapTitle = named;
            string reason = Texts.Get("editor_saveRefused", filename, refusal);
            HM_Editor.LogWarning(reason);
            SaveFile_ShowWarning(RichText.Literal(reason));
            return false;
        }
        bool written = Attempt(() =>
        {
            // The game's own folder and the player's: the game's content travels inside the game, in no folder of its own.
            HM_Editor.Log(AppContext.BaseDirectory);
            HM_Editor.Log(MapFiles.path_defDirectory);
            HM_Editor.Trace("Try write json: " + json);
            MapFiles.Write(filename, json);
            if (MapFiles.BackupNumber(filename) != null)
                backedUp = json;
            SaveFile_ShowWarning("");
            HM_Editor.Log($"Saving complete! ({MapFiles.PathOf(filename)})");
        });
        // A map goes by a name only once it has been written under it.
        if (!written)
            map.MapTitle = named;
        return written;
    }

    void Open(HollowmarkMap map)
    {
        editor.Open(map);
        Grid_CreateBorders(map);
        view.Position = map.SpawnPosition.FirstOrDefault(new Vec2(map.SizeX, map.SizeY) / 2);
        (btn_SaveFile.Interactable, welcome.Active, _useAutosave) = (true, false, true);
    }

    /// <summary>Runs a file operation. If it fails, the console says why, in the error's own words.</summary>
    static bool Attempt(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception error) when (error is InvalidDataException || SafeFile.IsFileError(error))
        {
            HM_Editor.LogWarning(error.Message);
            return false;
        }
    }

    static void ShowWarning(Label warning, string text) => (warning.Text, warning.Object.Active) = (text, text != "");
}
