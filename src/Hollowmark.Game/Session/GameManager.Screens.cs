/*
 * Keeps the session's screen state and carries out what a change of it brings. Keys and buttons
 * end in ChangeState, which sets the clock, opens and closes the windows of the new state and then
 * tells the partner's side. Windows opened or closed from here also push pauseMenuDelay forward
 * where one key press could otherwise act twice. That delay is shared with the key readers, and it
 * runs on real time because the game clock may stand at 0.
 */
namespace Hollowmark.Game;

public sealed partial class GameManager
{
    public enum ScreenStates
    {
        GAME,
        PAUSE,
        INVENTORY,
        DEATHSCREEN,
        INPUT_SETTINGS,
        OTHER,
    }

    /// <summary>One key is both "pause" and "cancel", so a menu that has just opened must not hear it again.</summary>
    const float MenuKeyPause = 0.3f;

    /// <summary>
    /// ChangeState is the way to set this with its effects; a bare assignment leaves the clock, the
    /// windows and the partner as they were.
    /// </summary>
    public ScreenStates screenState;

    public SceneObject PauseGO = null!;
    public SceneObject PauseMenuContainer = null!;
    public SceneObject DefPause = null!;
    public SceneObject SettingsGO = null!;
    public SceneObject LeaveWarning = null!;
    public SceneObject SaveWarning = null!;
    public SceneObject TextBox = null!;
    public Label TextBoxText = null!;

    /// <summary>Online the world runs on under the menu, and the menu says so.</summary>
    public Label pauseTitle = null!;
    public Label pauseOnlineNote = null!;
    public Label locationName = null!;
    public Label locationCleared = null!;
    public Button ButtonExitAndSave = null!;

    /// <summary>Opens a session for the run under way; offered on a generated floor played alone.</summary>
    public Button ButtonOnline = null!;

    /// <summary>A plain shade that stands in for the vignette while that is off.</summary>
    public SceneObject BlackScreen = null!;

    /// <summary>The real time until which the menu keys are ignored.</summary>
    public float pauseMenuDelay;

    static bool OnlinePanelIsShown => NetworkConnectManager.Instance is { IsShowed: true };

    public static bool ResultsAreShown => DeathScreenNew.Instance.OrNull() is { IsShowed: true };

    bool MenuKeysAreHeld => Clock.RealTime < pauseMenuDelay;
    /// <summary>
    /// True online or under the modifier: opening the inventory then leaves the clock alone and
    /// hides the combat controls instead.
    /// </summary>
    bool WorldRunsUnderInventory => isConnected || TowerMod.isActive(TowerMod.ModTypes.DisableInvPause);
    /// <summary>
    /// Floors cleared by the hero plus those skipped, so 3 cleared and 2 skipped give 5; without a
    /// hero only the skipped ones count.
    /// </summary>
    int ClearedFloorsInAll => (Player_Mine()?.Player.clearedFloors ?? 0) + RunRecord.SkippedFloors;

    /// <summary>
    /// Only GAME sets the clock to 1. The other states set it to 0 or, when the world must run on,
    /// leave it as it is: online for all of them, and for INVENTORY under the modifier too.
    /// </summary>
    public void ChangeState(ScreenStates state)
    {
        if (state is not (ScreenStates.GAME or ScreenStates.DEATHSCREEN))
            PIM.ReleaseAttacks();
        // Must be set before EnterGame runs: that calls HelpClose, which would change the state
        // again if it did not find GAME here already.
        screenState = state;
        if (state == ScreenStates.GAME)
            Clock.Scale = 1;
        else if (state == ScreenStates.INVENTORY ? !WorldRunsUnderInventory : !isConnected)
            Clock.Scale = 0;

        if (state == ScreenStates.GAME)
            EnterGame();
        else if (state == ScreenStates.PAUSE)
            EnterPause();
        else if (state == ScreenStates.INVENTORY)
            EnterInventory();
        else if (state == ScreenStates.DEATHSCREEN)
            PauseGO.Active = InventoryGO.Active = false;
        TellPartner(state);
    }

    /// <summary>The pause key.</summary>
    public void ShowPauseMenu()
    {
        // The pause key is ignored while a key is being rebound, and while a warning or a settings
        // window in the open pause menu still waits for its own answer.
        if (Rebinding.Listening || (PauseGO.Active && (LeaveWarning.Active || SaveWarning.Active || settings.HasOpenWindow)))
            return;
        // The online panel over the pause menu answers the cancel key itself.
        if (OnlinePanelIsShown)
            return;
        // Escape is the cancel key too, which these windows answer themselves; and play must not resume behind the forge.
        if (ForgeIsOpen || (Keyboard.WentDown(Key.Escape) && (InventoryGO.Active || ChestScreen.Active)))
            return;
        // What is open decides what the key does. From PAUSE it resumes play, but with the
        // settings showing it asks for the pause menu again, and EnterPause closes the settings on
        // the way.
        if (screenState == ScreenStates.INPUT_SETTINGS)
            StickSettings(false);
        else if (HelloWorldGo != null && HelloWorldGo.Active)
            HelloWorldClose();
        else
            ShowPauseMenu(screenState is ScreenStates.GAME or ScreenStates.INVENTORY || SettingsGO.ActiveInScene);
    }

    public void ShowPauseMenu(bool show)
    {
        // A pause asked for while the scene is being left is passed on to the arrival, since the
        // next check refuses it here. Leaving by save and quit has no arrival to pause on.
        if (show && IsOnTheWayOut && !savingToQuit)
            Fading.AskPauseOnArrival();
        if (ResultsAreShown || MenuKeysAreHeld || screenState == ScreenStates.DEATHSCREEN || IsOnTheWayOut)
            return;
        HoldMenuKeys();
        SFXController.PlayMenuClick();
        if (show)
        {
            ChestScreen.Active = false;
            ChangeState(ScreenStates.PAUSE);
        }
        else if (ChestScreen.Active)
        {
            // With a chest open only the state is set and the chest's panel hidden; EnterGame and
            // the clock are not involved.
            screenState = ScreenStates.GAME;
            PanelOf(ChestScreen).Hide();
        }
        else
            ChangeState(ScreenStates.GAME);
    }

    /// <summary>The pause menu's way to the online panel, which inside a dungeon opens straight on a new session.</summary>
    public void ShowOnlinePanel() => NetworkConnectManager.Instance?.Btn_ShowLobby();

    /// <summary>
    /// Resumes without the checks of ShowPauseMenu, so neither a running key hold nor the results
    /// stop it.
    /// </summary>
    public void Continue()
    {
        SFXController.Instance?.PlaySFX(Inventory.OrNull()?.SelectItemSound);
        ChangeState(ScreenStates.GAME);
        HoldMenuKeys();
        RightPanel.Instance?.panelPress = false;
    }

    /// <summary>
    /// Swaps the settings with the pause menu's container inside the same PAUSE state; closing them
    /// puts the focus back on DefPause.
    /// </summary>
    public void ShowSettings(bool show)
    {
        SFXController.PlayMenuClick();
        SettingsGO.Active = show;
        PauseMenuContainer.Active = !show;
        if (show)
            settings.OnEnableMethod();
        else
            UiFocus.Selected = DefPause;
    }

    /// <param name="s">The help topic; the hero's own when empty.</param>
    public void HelpShow(string s = "") => HelpShowCustom(Texts.Get("Tips/" + (s == "" ? Player_Mine()?.helpID : s)));

    /// <summary>
    /// Enters OTHER, which stops the clock when offline and lets cancel close the box. Closing it
    /// leads to GAME, even if it was opened over the pause menu.
    /// </summary>
    public void HelpShowCustom(string s)
    {
        PanelOf(TextBox).Show();
        TextBoxText.Text = s;
        ChangeState(ScreenStates.OTHER);
    }

    public void HelpClose()
    {
        // A panel already told to hide is left alone, so a second call while the box is still
        // active does not renew the key hold.
        if (!TextBox.Active || !PanelOf(TextBox).show)
            return;
        PanelOf(TextBox).Hide();
        HoldMenuKeys();
        if (screenState != ScreenStates.GAME)
            ChangeState(ScreenStates.GAME);
    }

    /// <summary>Rewrites the texts that are put together rather than looked up; keyed labels follow the language by themselves.</summary>
    public void UpdateTranslation()
    {
        bool canSave = IsGeneratedFloor || location == Locations._shop;
        string note = canSave ? "" : $"\n<size=18><color=GREY>{Texts.Get("ui_exitSaveBossArena")}\n</color></size>";
        ButtonExitAndSave.GetInChildren<Label>(includeInactive: true)!.Text = Texts.Get("ui_exitSave") + note;
        // The button is only switched off here; a place that can save does not switch it back on.
        if (!canSave)
            ButtonExitAndSave.Interactable = false;
        locationName.Text = LocationTitle;
        if (Player_Mine() is not { Player: var hero })
            return;
        // Skipped floors stand apart from the cleared ones: 3 cleared and 2 skipped read as 3
        // (+2), and with none skipped the bracket is left out.
        string skipped = RunRecord.SkippedFloors >= 1 ? $" <size=28>(+{RunRecord.SkippedFloors})</size>" : "";
        locationCleared.Text =
            $"{Texts.Pick("Score", "Счет")}: {Counter.Format(hero.GetScore())}\n{Texts.Get("ui_floorsCleaned")}: {hero.clearedFloors}{skipped}";
    }

    static HMUI_Controller PanelOf(SceneObject window) => window.GetInChildren<HMUI_Controller>(includeInactive: true)!;

    /// <summary>
    /// At real time 10 the keys are held until 10.3; a later call starts the 0.3 seconds afresh.
    /// </summary>
    void HoldMenuKeys() => pauseMenuDelay = Clock.RealTime + MenuKeyPause;

    void EnterGame()
    {
        PauseGO.Active = InventoryGO.Active = HiringScreen.Active = false;
        HelpClose();
        if (rightBar.MapIsOpen)
            rightBar.ShowMapScreen(false);
        // A chest that stays open through the change takes the focus with its first button;
        // otherwise the focus is cleared.
        UiFocus.Selected = Inventory.chest && ChestScreen.Active ? ChestScreen.GetInChildren<Button>()?.Object : null;
        CameraController.Instance?.inventoryOffset = false;
        ShowCombatControls(true);
    }

    void EnterPause()
    {
        // Settings and both warnings are closed as well, so the menu opens on its first page
        // whatever was showing when it was last left.
        PauseGO.Active = PauseMenuContainer.Active = true;
        SettingsGO.Active = InventoryGO.Active = LeaveWarning.Active = SaveWarning.Active = false;
        pauseTitle.Follow(isConnected ? "pause_titleOnline" : "pause_title");
        pauseOnlineNote.Object.Active = isConnected;
        UpdateTranslation();
        ButtonOnline.Object.Active = IsGeneratedFloor && IsRaid && !isConnected && NetworkConnectManager.Instance != null;
        if (KeyBinding.Instance.isGamepad)
            UiFocus.Selected = DefPause;
        ShowCombatControls(true);
    }

    void EnterInventory()
    {
        InventoryGO.Active = true;
        PauseGO.Active = false;
        // The inventory is activated first because this search does not ask for inactive children.
        InventoryGO.GetInChildren<InventoryTabs>()?.ChangeTab(InventoryTabs.Tabs.INVENTORY);
        UiFocus.Selected = DefInventory;
        ShowCombatControls(!WorldRunsUnderInventory);
    }

    void ShowCombatControls(bool show)
    {
        inputGO[TouchButtonsGroup].Active = show && SettingsManager.IsTouch;
        // While the forge is open the right bar keeps the visibility it has, whatever the new
        // state asks for.
        if (!ForgeIsOpen)
            rightBar.Object.Active = show;
    }

    /// <summary>
    /// The chat case must stand before the plain GAME one, or it would not be reached. PAUSE,
    /// INPUT_SETTINGS and OTHER are all reported as a pause.
    /// </summary>
    void TellPartner(ScreenStates state) =>
        Player_Mine()
            ?.NetEntityCharacter.OrNull()
            ?.ChangeGameState(
                state switch
                {
                    ScreenStates.GAME when ChatSystem.IsFocused => GameStateCodes.Chat,
                    ScreenStates.GAME or ScreenStates.DEATHSCREEN => GameStateCodes.Playing,
                    ScreenStates.INVENTORY => GameStateCodes.Inventory,
                    _ => GameStateCodes.Pause,
                }
            );
}
