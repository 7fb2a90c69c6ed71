using static Hollowmark.Game.InEditor_Manager;

namespace Hollowmark.Game;

/// <summary>Everything round the map being edited: the tool bar, the files and backups, the play-test and the way out.</summary>
public sealed partial class InEditor_System : Component
{
    /// <summary>The editor scene's own, from its creation; none once it is gone.</summary>
    public static InEditor_System? Instance
    {
        get => field.OrNull();
        private set;
    }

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

    /// <summary>The tint of a switch that is on, and of one that is off.</summary>
    public Color btnColor_On = Color.White;
    public Color btnColor_Off = Color.Grey;

    public Button btn_CreateFile = null!;
    public Button btn_OpenFile = null!;
    public Button btn_enableCursor = null!;
    public Button btn_axisMove = null!;
    public Button btn_axisRotate = null!;
    public Button btn_axisScale = null!;

    public Button btn_Grid
    {
        get => showGrid.button;
        set => showGrid.button = value;
    }

    public Button btn_Shadows
    {
        get => autoupdateShadows.button;
        set => autoupdateShadows.button = value;
    }

    public Button btn_Light
    {
        get => generateLight.button;
        set => generateLight.button = value;
    }

    public Button btn_WallsBorders
    {
        get => wallsBorders.button;
        set => wallsBorders.button = value;
    }

    public Button btn_SnapToGrid
    {
        get => snapToGrid.button;
        set => snapToGrid.button = value;
    }

    public Button btn_checkColls
    {
        get => checkObjColls.button;
        set => checkObjColls.button = value;
    }

    /// <summary>Move, rotate and scale, in the order of their modes.</summary>
    Button[] AxisButtons => [btn_axisMove, btn_axisRotate, btn_axisScale];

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
        TintSwitch(which);
        if (which == showGrid)
            ShowGrid();
        else if (which == autoupdateShadows)
            ShowShadows();
        else if (which == generateLight && generateLight.IsOn)
            GenerateSoftShadows();
        else if (which == generateLight)
            RemoveSoftShadows();
        else if (which == wallsBorders)
            editor.RedrawMap();
    }

    /// <summary>Pressing the mode in use turns it off.</summary>
    public void Btn_ChangeAxisMod(SelectionMods mod)
    {
        editor.ChangeSelectionMod(mod == editor.selectionMod ? SelectionMods._None : mod);
        ButtonTints.Choose(AxisButtons, editor.selectionMod - SelectionMods.Move);
        editor.UpdateCursorIndicator();
    }

    /// <summary>A plain pointer: nothing to paint or place, and no gizmo.</summary>
    public void Btn_EnableCursorMod()
    {
        ButtonTints.Choose(AxisButtons, -1);
        editor.EnableCursorMod();
    }

    public void Btn_StartCurrentMap()
    {
        if (editor.CurrentMap is not { } map)
            return;
        string json = map.ToJson(editor.Placed);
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

    /// <summary>Leaving backs the map up, as every way out of the editor does; a map that cannot be backed up asks first.</summary>
    public void Btn_Exit()
    {
        if (!AskBeforeLosing(() => Fading.LoadScene(SceneNames.Fortress, useLoadingScreen: false)))
            Fading.LoadScene(SceneNames.Fortress, useLoadingScreen: false);
    }

    /// <summary>The question before a way out that would lose the map's newest work, and the text that it asks.</summary>
    public HMUI_Controller leaveQuestion = null!;
    public Label leaveQuestionText = null!;

    /// <summary>What the player who answers that he leaves anyway is let go to.</summary>
    Action? leaveAnyway;

    /// <summary>The player has agreed to lose what the backups do not hold.</summary>
    bool losingAgreed;

    /// <summary>Let go, as the player has answered.</summary>
    public void LeaveAnyway()
    {
        leaveQuestion.Hide();
        losingAgreed = true;
        leaveAnyway?.Invoke();
    }

    /// <summary>
    /// When the map as it stands differs from its newest backup and no backup of it could be opened again, the player is
    /// asked whether to leave it: a backup is all that would keep it. Answers whether the question was put.
    /// </summary>
    bool AskBeforeLosing(Action leave)
    {
        if (losingAgreed || !_useAutosave || editor.CurrentMap is not { } map || map.ToJson(editor.Placed) == backedUp)
            return false;
        if (map.SaveRefusal() is not { } refusal)
            return false;
        leaveAnyway = leave;
        leaveQuestionText.Text = RichText.Literal(Texts.Get("editor_leaveRefused", refusal));
        leaveQuestion.Show();
        return true;
    }

    /// <summary>Closing the game from the editor asks as its own way out does.</summary>
    bool MayQuit() => !AskBeforeLosing(GameLoop.RequestQuit);

    /// <summary>Has the walls as they now stand stop light under a dimmed sky.</summary>
    public void GenerateSoftShadows()
    {
        shadowsContainer.Paths = editor.tilemaps.tilemap_Walls.Require<TilemapCollider>().Outlines;
        view.Require<Lighting>().Ambient = customLightColor;
    }

    public void RemoveSoftShadows()
    {
        shadowsContainer.Paths = [];
        view.Require<Lighting>().Ambient = defaultLightColor;
    }

    /// <summary>Waits for the walls to have an outline, then lets them cast their soft shadows.</summary>
    public IEnumerator<Wait> GenerateSoftShadows_AfterUpdateCC()
    {
        while (editor.tilemaps.tilemap_Walls.Require<TilemapCollider>().Outlines.Count == 0)
            yield return Wait.PhysicsStep;
        GenerateSoftShadows();
    }

    /// <summary>The size menus of a new map: every size by its name and the cells along a side.</summary>
    public void InitializeNewFile_DDs()
    {
        foreach (Dropdown menu in (Dropdown[])[newFile_SizeX, newFile_SizeY])
            menu.SetOptions(mapSizes.Select(size => $"{size} ({(int)size})"));
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        Clock.Scale = 1;

        // "Try again" after a play-test leads here, and must not start a raid at the next visit to the world map.
        Device.ReloadDungeon.Value = false;
        InitializeNewFile_DDs();
        (newFileUI.Active, ui_LoadFile_Window.Active, ui_SaveFile_Window.Active) = (false, false, false);
        LoadFile_ShowWarning("");
        SaveFile_ShowWarning("");
        btn_SaveFile.Interactable = false;
        LoadEditorPrefs();
        Array.ForEach(Switches, TintSwitch);
        Btn_ChangeAxisMod((SelectionMods)Progress.EditorGizmo.Value);
        ShowGrid();
        LoadAutosave();
        ShowShadows();
        if (generateLight.IsOn)
            Run(GenerateSoftShadows_AfterUpdateCC());
        Scenes.Unloading += OnExitFromEditor;
        GameLoop.MayQuit = MayQuit;
    }

    protected override void OnDestroy()
    {
        Scenes.Unloading -= OnExitFromEditor;
        if (GameLoop.MayQuit == MayQuit)
            GameLoop.MayQuit = null;
    }

    protected override void OnQuit() => Autosaving();

    /// <summary>
    /// Whatever takes the player out of the editor takes a backup of the map with it, while the map and all that stands on
    /// it are still there. A play-test has backed the map up a moment before, and that backup is not written twice.
    /// </summary>
    void OnExitFromEditor(string scene) => Autosaving(again: false);

    void LoadEditorPrefs() => Array.ForEach(Switches, each => each.Load());

    void TintSwitch(EditorSwitch which) => ButtonTints.Show(which.button, which.IsOn ? btnColor_On : btnColor_Off);

    void ShowGrid()
    {
        gridObject.Object.Active = showGrid.IsOn;
        if (editor.CurrentMap is { isInitialized: true } map)
            Grid_CreateBorders(map);
    }

    /// <summary>The walls' shadows show while the switch is on, and the creatures' follow it.</summary>
    void ShowShadows()
    {
        editor.shadowsParent?.Enabled = autoupdateShadows.IsOn;
        if (autoupdateShadows.IsOn)
            editor.RegenerateShadows();
        editor.UpdateMobsShadows();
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
