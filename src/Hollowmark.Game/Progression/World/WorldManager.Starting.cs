namespace Hollowmark.Game;

public sealed partial class WorldManager
{
    /// <summary>A smaller fee is taken without asking.</summary>
    const int FeeWorthAWarning = 500;

    public Button btn_Back = null!;
    public Button btn_Next = null!;

    /// <summary>The question about the entry fee.</summary>
    public HMUI_Controller WarningGo = null!;
    public Label warningText = null!;

    /// <summary>The button that offers the lessons again, and the question that it asks. Both are put away on arrival.</summary>
    public SceneObject TutButton = null!;
    public HMUI_Controller TutorialWarning = null!;

    public Sound? sfx_nextCharacters;
    public Sound? sfx_startGame;
    public Sound? sfx_openTower;
    public Sound? sfx_closeTower;

    bool leaving;
    int windowOpenedInFrame = -1;

    /// <summary>The key that opened a window must not act in it as well.</summary>
    public bool JustOpenedWindow => windowOpenedInFrame == Clock.Frame;

    /// <summary>
    /// The map's next frame takes no keys once the fee question is up: that frame's own when a button's click asked, the
    /// following one when the map's start key asked from within its frame.
    /// </summary>
    bool warningDelay;

    int Fee => Selected.Endless ? 0 : (int)(Progress.Money.Value * (float)Selected.pricePercents / 100);

    public void ButStartGame()
    {
        if (Fee < FeeWorthAWarning)
        {
            ButContinue();
            return;
        }
        warningText.Text = $"{Texts.Get("ui_worldWarn1")} {Counter.Format(Fee)} {Texts.Get("ui_worldWarn2")}";
        WarningGo.Show();
        warningDelay = true;
    }

    /// <summary>Closes the fee question without paying.</summary>
    public void ButBackWarning() => WarningGo.Hide();

    public void ButContinue()
    {
        if (leaving)
            return;
        if (TowerIsSelected)
        {
            StartObisidianTower();
            return;
        }
        Progress.TowerMode.Value = false;
        Device.Endless.Value = Selected.Endless;
        Progress.Money.Value -= Fee;
        Progress.CurrentLocation(RunRecord.Hero).Value = locationIndex;
        if (SavedDepth(locationIndex) > 0)
            Device.CurrentDepth.Value = SavedDepth(locationIndex);
        if (Selected.BossArena && ReturnIsPending)
            Device.BossFromWorldMap.Value = true;
        Enter(Selected.location);
    }

    /// <summary>Starts the selected endless row on a deeper floor. The floors above it count as cleared.</summary>
    public void ButtonStartDeep(int floor)
    {
        if (leaving)
            return;
        IntKey skipped = Progress.SkippedFloors(RunRecord.Hero, locationIndex);
        if (SavedDepth(locationIndex) == -1 || floor < skipped.Value)
            skipped.Value = floor;
        Device.StartDepth.Value = floor;
        ButContinue();
        Device.CurrentDepth.Value = floor;
    }

    /// <summary>Goes on with a saved descent, free of charge.</summary>
    public void StartLocation(int locationIndex, bool endless, int floor)
    {
        Progress.TowerMode.Value = false;
        Device.Endless.Value = endless;
        Device.CurrentDepth.Value =
            floor < 1 ? 1
            : SavedDepth(locationIndex) > 0 ? SavedDepth(locationIndex)
            : floor;
        if (floor >= 1 && SavedDepth(locationIndex) > 0)
            Log.Info("CurDeepChar_: " + SavedDepth(locationIndex));
        Enter(locationsList[locationIndex].location);
    }

    public void HideObsidianTower()
    {
        TowerManager.screen.Hide();
        SFXController.Instance?.PlaySFX(sfx_closeTower);
    }

    public void ButBack()
    {
        if (leaving)
            return;
        Progress.CurrentLocation(RunRecord.Hero).Value = locationIndex;
        Leave(SceneNames.Characters, useLoadingScreen: false);
        SFXController.Instance?.PlaySFX(sfx_nextCharacters);
    }

    /// <summary>The last step of every start: loads the location's floor and counts the raid.</summary>
    public void Enter(Locations location)
    {
        Progress.LoadingFallback.Value = SceneNames.FloorPrefix + location;
        RunRecord.BeginCounting();
        Stats.Add(StatisticTypes.allRaids);
        Leave(SceneNames.FloorPrefix + location, useLoadingScreen: true);
        SFXController.Instance?.PlaySFX(sfx_startGame);
    }

    void StartObisidianTower()
    {
        if (SavedDepth(locationIndex) != -1 && TowerMapManagerUI.PlayedLocations.Count > 0)
        {
            TowerManager.But_StartGame();
            return;
        }
        windowOpenedInFrame = Clock.Frame;
        TowerManager.But_Show();
        SFXController.Instance?.PlaySFX(sfx_openTower);
    }

    public void ButtonShowTutWarning() => TutorialWarning.Show();

    public void ButtonSkipTutorial() => TutorialWarning.Hide();

    /// <summary>Goes through the Mentor's lessons again, which are no endless run.</summary>
    public void ButtonStartTutorial()
    {
        if (leaving)
            return;
        Device.Endless.Value = false;
        Leave(SceneNames.Tutorial, useLoadingScreen: true);
    }

    void Leave(string scene, bool useLoadingScreen)
    {
        leaving = true;
        btn_Next.Interactable = btn_Back.Interactable = false;
        Fading.LoadScene(scene, useLoadingScreen: useLoadingScreen);
    }
}
