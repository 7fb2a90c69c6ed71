using static Hollowmark.Game.InEditor_Manager;

namespace Hollowmark.Game;

/// <summary>Everything round the map being edited: the tool bar, the files and backups, the play-test and the way out.</summary>
public sealed partial class InEditor_System : Component
{
    public readonly EditorSwitch showGrid = new(Progress.EditorGrid);
    public readonly EditorSwitch autoupdateShadows = new(Progress.EditorShadows);
    public readonly EditorSwitch generateLight = new(Progress.EditorLight);
    public readonly EditorSwitch wallsBorders = new(Progress.EditorWallsBorders);
    public readonly EditorSwitch snapToGrid = new(Progress.EditorSnap);
    public readonly EditorSwitch checkObjColls = new(Progress.EditorOverlapCheck);

    public InEditor_Manager editor = null!;
    public InEditor_CameraController view = null!;
    public GridOverlay gridObject = null!;

    /// <summary>Outlines the area inside the margin.</summary>
    public Line frame = null!;
    public ShadowCaster shadowsContainer = null!;
    public Color defaultLightColor = Color.White;
    public Color customLightColor = Color.Grey;
    public Button btn_enableCursor = null!;

    /// <summary>Move, rotate and scale.</summary>
    public Button[] axisButtons = [];

    /// <summary>Whether backups may be written: not once the maps could not be reached as the editor opened.</summary>
    bool _useAutosave = true;

    EditorSwitch[] Switches => [showGrid, autoupdateShadows, generateLight, wallsBorders, snapToGrid, checkObjColls];

    public void Btn_SwitchGrid() => Btn_Switch(showGrid);

    public void Btn_SwitchShadows() => Btn_Switch(autoupdateShadows);

    public void Btn_SwitchLight() => Btn_Switch(generateLight);

    public void Btn_SwitchWallsBorders() => Btn_Switch(wallsBorders);

    public void Btn_SwitchSnapToGrid() => Btn_Switch(snapToGrid);

    public void Btn_SwitchCheckColls() => Btn_Switch(checkObjColls);

    void Btn_Switch(EditorSwitch which)
    {
        which.Flip();
        ApplySwitches();
        if (which == wallsBorders)
            editor.RedrawMap();
    }

    /// <summary>Pressing the mode in use turns it off.</summary>
    public void Btn_ChangeAxisMod(SelectionMods mod)
    {
        editor.ChangeSelectionMod(mod == editor.selectionMod ? SelectionMods._None : mod);
        ButtonTints.Choose(axisButtons, editor.selectionMod - SelectionMods.Move);
    }

    public void Btn_EnableCursorMod()
    {
        editor.ClearChoice();
        Btn_ChangeAxisMod(SelectionMods._None);
    }

    public void Btn_StartCurrentMap()
    {
        if (editor.CurrentMap is not { } map)
            return;
        string json = map.ToJson(editor.Placed);
        if (map.SpawnPosition.Count == 0)
        {
            Help.Instance?.HelpShow("editor_noSpawn");
            return;
        }
        // The test map is read back as a file is, so a map that would not open again could not be played either.
        if (map.SaveRefusal() is { } refusal)
        {
            Help.Instance?.HelpShow("editor_playRefused", refusal);
            return;
        }
        Progress.CustomMap.Value = json;
        Autosaving();
        Scenes.Load(SceneNames.CustomMap);
    }

    /// <summary>Leaving backs the map up, as every way out of the editor does.</summary>
    public void Btn_Exit() => Fading.LoadScene(SceneNames.Fortress, useLoadingScreen: false);

    /// <summary>Has the walls as they now stand stop light under a dimmed sky, or with the light switch off, nothing.</summary>
    public void GenerateSoftShadows()
    {
        if (!generateLight.IsOn)
        {
            RemoveSoftShadows();
            return;
        }
        shadowsContainer.Paths = editor.tilemaps.tilemap_Walls.Require<TilemapCollider>().Outlines;
        view.Require<Lighting>().Ambient = customLightColor;
    }

    public void RemoveSoftShadows()
    {
        shadowsContainer.Paths = [];
        view.Require<Lighting>().Ambient = defaultLightColor;
    }

    protected override void OnStart()
    {
        Clock.Scale = 1;

        // "Try again" after a play-test leads here, and must not start a raid at the next visit to the world map.
        Device.ReloadDungeon.Value = false;
        btn_SaveFile.Interactable = false;
        LoadEditorPrefs();
        Btn_ChangeAxisMod((SelectionMods)Progress.EditorGizmo.Value);
        ApplySwitches();
        LoadAutosave();
        Scenes.Unloading += OnExitFromEditor;
    }

    protected override void OnDestroy() => Scenes.Unloading -= OnExitFromEditor;

    protected override void OnQuit() => Autosaving();

    /// <summary>
    /// Whatever takes the player out of the editor takes a backup of the map with it, while the map and all that stands on
    /// it are still there. A play-test has backed the map up a moment before, and that backup is not written twice.
    /// </summary>
    void OnExitFromEditor(string scene) => Autosaving(again: false);

    void LoadEditorPrefs() => Array.ForEach(Switches, each => each.Load());

    void ApplySwitches()
    {
        gridObject.Object.Active = showGrid.IsOn;
        editor.tilemaps.wallShadows?.Enabled = autoupdateShadows.IsOn;
        editor.UpdateMobsShadows();
        GenerateSoftShadows();
    }

    void SaveEditorPrefs()
    {
        Array.ForEach(Switches, each => each.Save());
        Progress.EditorGizmo.Value = (int)editor.selectionMod;
    }

    void Grid_CreateBorders(HollowmarkMap map)
    {
        const float Near = HollowmarkMap.Borders - 0.5f;
        (float right, float top) = (map.SizeX - 1 - Near, map.SizeY - 1 - Near);
        frame.Points = [(Near, Near), (Near, top), (right, top), (right, Near)];
        gridObject.GridSize = new(map.SizeX, map.SizeY);
    }
}
