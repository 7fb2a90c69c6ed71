namespace Hollowmark.Game;

/// <summary>The tabs in the top right corner (minimap, quests, companions) and the full-screen map.</summary>
public sealed class UI_RightTopBar : Component
{
    public enum States
    {
        disabled,
        minimap,
        quests,
        pets,
    }

    const int RaidsBeforeQuests = 5;
    const int ArtifactMapLevel = 4;

    public States cur_state;
    public SceneObject minimapTemplate = null!;
    public MinimapController minimap = null!;

    /// <summary>Both by state. A hidden button marks a tab that is not available; child 1 of each is its gamepad marker.</summary>
    public Button[] buttons = [];
    public SceneObject[] bars = [];

    /// <summary>The pictures that show what the minimap's camera sees.</summary>
    public Image[] mapViews = [];
    public HMUI_Controller MapFullscreen = null!;
    public SceneObject? FOW_go;

    /// <summary>How much the map shows; 0 is no map.</summary>
    public int canShowMapIndex;

    /// <summary>Gamepad hints for while the right trigger is loose, and for while it is held.</summary>
    public SceneObject[] gamepad_RTs = [];
    public SceneObject[] gamepad_RT_objects = [];

    public bool MapIsOpen => MapFullscreen.IsOpen;

    /// <summary>When the full map next closes, the minimap is put back once to <see cref="oldScale"/>.</summary>
    public bool resetOnHide;
    public float oldScale;

    static bool HasMapArtifact => GameManager.LocalHero is { art_Minimap: true };

    public void UpdMinimapLvl()
    {
        canShowMapIndex =
            GameManager.Instance is { BossArena: true } ? 0
            : HasMapArtifact ? ArtifactMapLevel
            : Progress.Building("map").Value;
        Offer(States.minimap, canShowMapIndex > 0);
    }

    public void UpdateTabs()
    {
        foreach (var (index, button) in buttons.Index())
        {
            bool open = bars[index].Active = index == (int)cur_state;
            button.Background.Color = open ? Color.White : Color.Grey;
            button.Object.Child(1).Active = open && KeyBinding.Instance.isGamepad;
        }
    }

    /// <summary>Opens the first available tab from this one on; choosing the open one closes it.</summary>
    public void ChangeTab(int index)
    {
        if (GameManager.Instance is { screenState: GameManager.ScreenStates.INPUT_SETTINGS })
            return;
        int step = index < 0 ? -1 : 1;
        index = Maths.Repeat(index, buttons.Length);
        while (index > 0 && !IsAvailable(index))
            index = (index + step) % buttons.Length;

        cur_state = index == (int)cur_state ? States.disabled : (States)index;
        Progress.RightBarTab.Value = (int)cur_state;
        Progress.PetsTabWasOpen.Value = false;
        UpdateTabs();
        ShowMapScreen(false);
    }

    public void HasPets(bool has)
    {
        if (has && Progress.PetsTabWasOpen.Value && cur_state == States.disabled)
            cur_state = States.pets;
        else if (has || cur_state == States.pets)
            Progress.PetsTabWasOpen.Value = !has;
        Offer(States.pets, has);
    }

    public void ShowMapScreen(bool show)
    {
        if (show == MapIsOpen)
            return;
        if (resetOnHide && !show)
        {
            Run(ResetMinimap());
            resetOnHide = false;
        }
        minimap.fullscreen = show;
        minimap.UpdateMapBorder(true);
        if (show)
            MapFullscreen.Show();
        else
            MapFullscreen.Hide();
        GameManager.Instance?.ChangeState(show ? GameManager.ScreenStates.OTHER : GameManager.ScreenStates.GAME);
    }

    /// <summary>The map table's view: the minimap zoomed well out, then opened full screen.</summary>
    public void ShowFullMap()
    {
        for (int step = 0; step < 4; step++)
            minimap.ButtonZoomOut();
        ShowMapScreen(true);
    }

    public void MinimapZoom(bool zoomIn)
    {
        minimap.currentFov += zoomIn ? -1 : 1;
        minimap.UpdateMapBorder(true);
    }

    public void ClearMapFog() => FOW_go.OrNull()?.Active = false;

    public void UpdateRT(bool pressed)
    {
        bool gamepad = KeyBinding.Instance.isGamepad;
        foreach (SceneObject hint in gamepad_RTs)
            hint.Active = gamepad && !pressed;
        foreach (SceneObject hint in gamepad_RT_objects)
            hint.Active = gamepad && pressed;
    }

    protected override void OnCreate()
    {
        minimap = minimapTemplate.Spawn().GetInChildren<MinimapController>()!;
        FOW_go = minimap.fog;
        foreach (Image view in mapViews)
            view.Sprite = minimap.texture;
        cur_state = (States)Progress.RightBarTab.Value is var stored && Enum.IsDefined(stored) ? stored : States.disabled;
        UpdMinimapLvl();
        Offer(States.quests, Progress.MaxRaids.Value > RaidsBeforeQuests);
        UpdateRT(pressed: false);
    }

    protected override void OnStart()
    {
        UpdMinimapLvl();
        if (HasMapArtifact && Progress.Building("map").Value > 0)
            ClearMapFog();
    }

    bool IsAvailable(int tab) => tab == 0 || buttons[tab].Object.Active;

    void Offer(States tab, bool available)
    {
        buttons[(int)tab].Object.Active = available;
        if (!available && cur_state == tab)
            cur_state = States.disabled;
        UpdateTabs();
    }

    IEnumerator<Wait> ResetMinimap()
    {
        minimap.EnableFollow(false);
        yield return Wait.RealSeconds(0.3f);
        minimap.EnableFollow(true);
        minimap.SetFov((int)oldScale);
    }
}
