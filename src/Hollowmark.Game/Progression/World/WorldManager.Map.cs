namespace Hollowmark.Game;

// The map, its markers and the keys that work them.
public sealed partial class WorldManager
{
    const float ScrollRate = 5;

    public ScrollView map = null!;

    /// <summary>What each row adds to the map's picture once it is open; null for a row that only shares another's place.</summary>
    public List<SceneObject?> worldButtons = [];
    public SceneObject locationsButtonsRoot = null!;
    public SceneObject selectionMark = null!;
    public Button hideLocationsButton = null!;
    public Label locationsCounter = null!;
    public Button bestiaryButton = null!;
    public UiBarrier keys = null!;

    /// <summary>The fee question's hold on the keys, which it has only while nothing lies over it.</summary>
    public UiBarrier feeKeys = null!;
    public Sound? sfx_selectLocation;

    Routine scrolling = Routine.Finished;

    /// <summary>No window or panel lies over the map.</summary>
    public bool HasKeys =>
        !leaving && !UiFocus.Busy && UiScene.TopBarrier == keys && NetworkConnectManager.Instance is not { IsShowed: true };

    /// <summary>Selects a row, or the nearest open one before it.</summary>
    public void ButtonLocation(int index)
    {
        locationIndex = OpenRowAtOrBefore(index);
        KeyBinding.Vibrate(0.4f, 0.1f, UI: true);
        DrawDetails();
        worldMap_Tabs.SelectTab(Selected.Endless && !TowerIsSelected ? worldMap_Tabs.tab : 0, quietly: true);
        SFXController.Instance?.PlaySFX(sfx_selectLocation);
    }

    /// <summary>Selects a row and brings it into view.</summary>
    public void GamepadShowLocation(int index)
    {
        if (index != locationIndex)
            ButtonLocation(index);
        scrolling.Stop();
        scrolling = Run(ScrollToSelected());
    }

    public void ToggleHideLocations()
    {
        locationsButtonsRoot.Active = !locationsButtonsRoot.Active;
        hideLocationsButton.Object.Child("Icon")!.Require<Image>().Color = locationsButtonsRoot.Active ? Color.White : Color.Grey;
    }

    public void ShowBestiary(bool show)
    {
        if (show)
            BestiaryUI.Instance?.ShowBestiary();
        else
            BestiaryUI.Instance?.HideBestiary();
    }

    /// <summary>The cancel key brings hidden markers back before it leaves the map.</summary>
    public void Cancel()
    {
        if (!locationsButtonsRoot.Active)
            ToggleHideLocations();
        else if (NetworkConnectManager.Instance is not { IsShowed: true })
            ButBack();
    }

    protected override void OnFrame()
    {
        if (JustOpenedWindow || warningDelay)
        {
            warningDelay = false;
            return;
        }
        InputActions.UIActions pressed = KeyBinding.UI;
        if (WarningGo.IsOpen)
        {
            AnswerTheFee(pressed);
            return;
        }
        if (!HasKeys)
            return;
        if (pressed.Start.Triggered)
            btn_Next.Click();
        else if (pressed.Select.Triggered)
            ToggleHideLocations();
        else if (pressed.Btn_Y.Triggered)
            CoopButton.Click();
        else if (pressed.Btn_X.Triggered)
            but_rating.Click();
        else if (KeyBinding.Instance.isGamepad && UiFocus.Selected is not { ActiveInScene: true })
            UpdateGamepadSettings();
    }

    /// <summary>
    /// Accept pays, from any key bound to it. A key that has just worked the selected button of the question has
    /// answered it already, and the cancel key belongs to the question itself.
    /// </summary>
    void AnswerTheFee(InputActions.UIActions pressed)
    {
        if (pressed.Accept.Triggered && !UiFocus.Submitted && UiScene.TopBarrier == feeKeys)
            ButContinue();
    }

    /// <summary>Puts on the map the rows that are open, and hides the others with their pictures.</summary>
    public void UpdateWorld()
    {
        foreach ((int row, LocationsClass entry) in locationsList.Index())
        {
            entry.Init(row);
            entry.Object.Active = entry.Opened || row == 0;
            worldButtons[row]?.Active = entry.Object.Active;
        }
    }

    /// <summary>The purse at the top of the panel.</summary>
    public static void UpdateMoney() => MoneyGemsPanel.Instance?.OnUpdate();

    /// <summary>The row buttons take the pad's focus when nothing else has it.</summary>
    public void UpdateGamepadSettings() => UiFocus.Selected = Selected.Object;

    void DrawMap()
    {
        UpdateWorld();
        // The tower is no location of its own, and stays out of the count.
        SceneObject[] places = [.. worldButtons.SkipLast(1).OfType<SceneObject>()];
        int count = places.Count(place => place.Active);
        locationsCounter.Text = $"{Texts.Get("ui_locationsAll")} {count} {Texts.Get("_outOf")} {places.Length}";
        bestiaryButton.Object.Active = Library.IsBuilt;
        TutButton.Active = TutorialWarning.Object.Active = false;

        locationIndex = OpenRowAtOrBefore(locationIndex);
        DrawDetails();
        worldMap_Tabs.UpdateScreen();
        UiScene.Refresh();
        map.Move(WayToSelected());
    }

    int OpenRowAtOrBefore(int index)
    {
        while (index > 0 && !locationsList[index].Object.Active)
            index--;
        return index;
    }

    Vec2 WayToSelected() => (map.Viewport.Bounds.Center - Selected.Position) / Canvas.Scale;

    IEnumerator<Wait> ScrollToSelected()
    {
        for (float time = 0; time < 1; time += Clock.RealDelta)
        {
            map.Move(WayToSelected() * (ScrollRate * Clock.RealDelta));
            yield return Wait.Frame;
        }
    }
}
