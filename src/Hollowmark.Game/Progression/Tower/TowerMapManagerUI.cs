/*
 * Presents the stored setup of a tower run and writes changes of its toggles and dropdowns
 * straight to Progress. Initialize redraws everything from the stored settings; it runs when the
 * screen is shown and again whenever a list closes, so accepted edits appear and abandoned ones
 * vanish. OpenList and CloseList are the shared way in and out of both lists. OnFrame passes keys
 * to the open list, or to the start button when neither is open.
 */
namespace Hollowmark.Game;

/// <summary>The tower's setup screen. Its two lists edit copies of the settings, which are kept only when accepted.</summary>
public sealed partial class TowerMapManagerUI : Component
{
    public WorldManager World = null!;

    /// <summary>The panel itself; this component stays awake beside it.</summary>
    public HMUI_Controller screen = null!;
    public LocationSpriteDictionary locationIcons = [];
    public LocationPreview previewTemplate = null!;
    public SceneObject locationsPreviewRoot = null!;
    public SceneObject locationsPreviewRandomQueueIcon = null!;
    public SceneObject locationPreviewWarningText = null!;
    public Toggle toggle_bosses = null!;
    public Dropdown dd_locationStartFloor = null!;
    public Dropdown dd_locationSize = null!;
    public Button btn_startGame = null!;
    public Button but_locList = null!;
    public Button but_modsList = null!;

    public Sound? sfx_onClick;
    public Sound? sfx_onShowMenu;
    public Sound? sfx_onHideMenu;
    public Sound? sfx_onEnableItem;
    public Sound? sfx_onDisableItem;

    public bool IsOpen => screen.Object.Active;

    public void But_Show()
    {
        screen.Show();
        Initialize();
    }

    public void Toggle_Bosses(bool on)
    {
        Progress.TowerBossMode.Value = on;
        Play(sfx_onClick);
    }

    public void Dropdown_SelectLocationSize(int index)
    {
        // The position in the dropdown is stored as the enum's value. That holds while the values
        // run from 0 without gaps, since the options are listed in value order.
        Progress.TowerLocationSize.Value = index;
        Play(sfx_onClick);
    }

    public void Dropdown_SelectLocationStartFloor(int index)
    {
        // Locked floors stay in the dropdown, so a choice of one is refused here and the dropdown
        // returns to the stored choice.
        if (!IsReached(FloorOf((LocationStartFloor)index)))
        {
            dd_locationStartFloor.SetQuietly(Progress.TowerStartFloor.Value);
            return;
        }
        Progress.TowerStartFloor.Value = index;
        Play(sfx_onClick);
    }

    protected override void OnFrame()
    {
        // An open purchase warning lies over the modifier list, so the list's keys must not act
        // meanwhile.
        if (!screen.IsOpen || UiFocus.Busy || modBuyWarning.IsOpen)
            return;
        if (locationsListScreen.IsOpen)
            ReadLocationKeys(KeyBinding.UI);
        else if (modifiersListScreen.IsOpen)
        {
            if (KeyBinding.UI.Btn_X.Triggered)
                But_ModScreenAccept();
        }
        else if (KeyBinding.UI.Start.Triggered && !World.JustOpenedWindow)
            btn_startGame.Click();
    }

    /// <summary>
    /// The first floor counts as reached even with a record of 0. With a record of 12, starts at 1,
    /// 5 and 10 are open, and 25 and 50 are locked.
    /// </summary>
    static bool IsReached(int startFloor) => startFloor <= Math.Max(1, Progress.TowerRecord.Value);

    static void Play(Sound? sound) => SFXController.Instance?.PlaySFX(sound);

    /// <summary>
    /// Random_3x5 becomes the word for random with "(3-5 ...)", and x5 becomes "5 ...". A fixed
    /// size has equal ends, so the lower one is enough.
    /// </summary>
    static string SizeLabel(LocationSizes choice)
    {
        (int min, int max) = FloorsOf(choice);
        string floors = Texts.Get("Global/Words/floorsss");
        return choice.ToString().Contains("Random")
            ? $"{Texts.Get("Global/Words/random")} ({min}-{max} {floors})"
            : $"{min} {floors}";
    }

    static string StartFloorLabel(LocationStartFloor choice)
    {
        int floor = FloorOf(choice);
        return IsReached(floor) ? Words.NthFloor(floor) : $"<color=grey>{Words.NthFloor(floor)}</color> <sprite name=icons/lock>";
    }

    /// <summary>The choices of both lists, a start floor not reached yet greyed and locked.</summary>
    void InitializeDropdowns()
    {
        dd_locationSize.SetOptions(Enum.GetValues<LocationSizes>().Select(SizeLabel));
        dd_locationStartFloor.SetOptions(Enum.GetValues<LocationStartFloor>().Select(StartFloorLabel));
    }

    void Initialize()
    {
        // The options go in before the stored choices are selected, so that each index has an
        // entry to point at.
        InitializeDropdowns();
        dd_locationSize.SetQuietly(Progress.TowerLocationSize.Value);
        dd_locationStartFloor.SetQuietly(Progress.TowerStartFloor.Value);
        toggle_bosses.SetQuietly(Progress.TowerBossMode.Value);
        toggle_randomQueue.SetQuietly(Progress.TowerRandomQueue.Value);
        btn_startGame.Object.GetInChildren<Label>()!.Text = Words.StartOrContinue(
            WorldManager.SavedDepth(WorldManager.TowerRow) > 0
        );
        UpdateLocationsPreviews();
        // Also drops modifier switches that were not committed, so nothing unsaved survives a call
        // of Initialize.
        ModScreen_UpdateModifiersList();
    }

    void UpdateLocationsPreviews()
    {
        // Taken from the stored queue, not the temporary one, so unaccepted changes do not show.
        List<Locations> played = PlayedLocations;
        locationsPreviewRoot.ClearRows();
        foreach (Locations location in played)
        {
            LocationPreview tile = previewTemplate.Spawn(parent: locationsPreviewRoot);
            tile.Initialize(LocationPreview.NoFloor, LocationPreview.NoFloor, locationIcons[location]);
        }
        locationsPreviewRandomQueueIcon.Active = Progress.TowerRandomQueue.Value;
        locationPreviewWarningText.Active = played.Count == 0;
        // A run needs a location to start in. This also enables the button again after
        // But_StartGame has disabled it.
        btn_startGame.Interactable = played.Count > 0;
    }

    void OpenList(HMUI_Controller list, Selectable firstRow)
    {
        list.Show();
        if (UiFocus.Steered)
            firstRow.Select();
        Play(sfx_onShowMenu);
    }

    /// <summary>
    /// Edits to be kept must be stored before this call, because Initialize reads the stored
    /// settings back.
    /// </summary>
    void CloseList(HMUI_Controller list)
    {
        list.Hide();
        Initialize();
        Play(sfx_onHideMenu);
    }
}
