namespace Hollowmark.Game;

/// <summary>The first scene: it sets the process up, and sends the player on to a saved raid, a first game or the fortress.</summary>
public sealed class MainMenuManager : Component
{
    const int StartingGems = 50;
    const float SecondsToWaitForServices = 10;

    static bool processIsSetUp;

    public bool BETA;

    /// <summary>The choice of language, shown by its bool "Show".</summary>
    public Animator LangChange = null!;
    public SceneObject def_Lang = null!;
    public SceneObject CheckInput = null!;
    public SceneObject LoadWarning = null!;
    public Label loadWarningText = null!;
    public SceneObject LoadTutorialWarn = null!;
    public SceneObject LoadDungWarn = null!;
    public SceneObject text_checkDataInCloud = null!;

    /// <summary>The copy of the progress that was found.</summary>
    SavingDataClass? data;

    static bool HasFortress => Progress.Building("base").Value >= 1;

    public static void NewGameStart(bool resetSettings = true)
    {
        if (resetSettings)
            SettingsManager.StaticResetAllSettings();
        Progress.Building("war").Value = Progress.Building("base").Value = 1;
        // The fortress level is the sum of its buildings: the lobby and the copies read it before the first visit home.
        Progress.GuildLevel.Value = Progress.Building("war").Value + Progress.Building("base").Value;
        Progress.Flag(nameof(Locations.catacombs)).Value = true;
        Progress.Gems.Value = StartingGems;
        Device.AutoTarget.Value = Device.DirectionArrow.Value = true;
        WindBackGoldMine();
        Fading.LoadScene(SceneNames.Tutorial);
    }

    public void LangButton(int index)
    {
        if (!LangChange.GetBool("Show"))
            return;
        Progress.Lang.Value = index;
        SettingsManager.UpdateCurrentLocalization();
        LangChange.SetBool("Show", false);
        if (HasFortress && Progress.TutorialDone.Value)
            Fading.LoadScene(SceneNames.Fortress, useLoadingScreen: false);
        else
            Run(NewGame());
    }

    /// <summary>Someone who has a gamepad plugged in is asked whether to play with it.</summary>
    public void NewGameButton()
    {
        LoadWarning.Active = false;
        CheckInput.Active = Gamepad.Connected;
        if (!CheckInput.Active)
            NewGameStart();
    }

    /// <param name="i">1 is the gamepad, anything else keyboard and mouse.</param>
    public void ChoseInputButton(int i)
    {
        SettingsManager.StaticResetAllSettings();
        Device.Input.Value = (int)(i == 1 ? GameManager.InputTypes.GAMEPAD : GameManager.InputTypes.PC);
        CheckInput.Active = false;
        NewGameStart(resetSettings: false);
    }

    /// <summary>Takes over the copy that was found, and starts again with it.</summary>
    public void LoadComplete()
    {
        LoadWarning.Active = false;
        SavingData.Instance.LoadConfirm(data!);
        SettingsManager.StaticResetAllSettings();
        Fading.LoadScene(SceneNames.MainMenu, useLoadingScreen: false);
    }

    public void ButtonSkipTutorial()
    {
        Progress.TutorialDone.Value = true;
        Fading.LoadScene(SceneNames.Fortress, useLoadingScreen: false);
    }

    public void ButtonStartTutorial()
    {
        Device.Endless.Value = false;
        Fading.LoadScene(SceneNames.Tutorial);
    }

    public void LoadDungConfirm()
    {
        LoadDungWarn.Active = false;
        // Asking for a scene forgets the way back from a side scene, which the resumed raid still needs.
        string wayBack = Device.PreviousScene.Value;
        Fading.LoadScene(Progress.ResumeScene.Value, useRandomEvents: false);
        if (wayBack != "")
            Device.PreviousScene.Value = wayBack;
    }

    public void LoadDungCancel()
    {
        LoadDungWarn.Active = false;
        // A floor saved when the window lost focus is offered again at the next start.
        Progress.NeedLoading.Value = false;
        LoadNormal();
    }

    protected override void OnStart() => Run(Open());

    static void SetUpProcess()
    {
        processIsSetUp = true;
        Device.NeedSync.Value = 0;
        (Device.DisplayWidth.Value, Device.DisplayHeight.Value) = (Screen.DisplaySize.x, Screen.DisplaySize.y);
        Resolutions.ApplyStored();
        Progress.LastRecipeTime.Value = Device.LastLegendaryTime.Value = Device.LastEpicTime.Value = 0;
    }

    /// <summary>A new fortress finds its mine full.</summary>
    static void WindBackGoldMine()
    {
        DateTime now = Calendar.Now;
        (Device.MineYear.Value, Device.MineMonth.Value) = (now.Year - 1, now.Month);
        (Device.MineDay.Value, Device.MineHour.Value) = (now.Day, now.Hour);
    }

    static IEnumerator<Wait> AwaitAnswer(Func<bool> answered)
    {
        float deadline = Clock.RealTime + SecondsToWaitForServices;
        yield return Wait.Until(() => answered() || Clock.RealTime > deadline);
    }

    static SavingDataClass? LocalCopy()
    {
        try
        {
            return SavingData.HasBackup ? SavingData.GetDATA : null;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Warning($"The backup file cannot be read: {error.Message}");
            return null;
        }
    }

    static string Describe(SavingDataClass copy) =>
        $"{Texts.Get("cloudSave_LoadWarning1-1")} {copy.date_day}/{copy.date_month}/{copy.date_year} {copy.date_hour}:{copy.date_minute:00}"
        + $"\n ({Texts.Get("cloudSave_LoadWarning2")}: {copy.guildLvl}) \n{Texts.Get("cloudSave_LoadWarning3-1")}";

    IEnumerator<Wait> Open()
    {
        Progress.BetaVersion.Value = BETA;
        MusicController.Instance?.Init();
        MusicController.Instance?.ChangeState(MusicController.MUSIC_STATE.MAIN_MENU);
        Scenes.FindByTag(Tags.Player)?.Destroy();
        Migrations.Run();
        if (!processIsSetUp)
        {
            SetUpProcess();
            yield return Wait.RealSeconds(1);
            if (!BETA && Device.SignInToGameServices.Value && !GameServices.IsSignedIn)
                GameServices.SignIn();
        }

        if (HasFortress && (Progress.NeedLoading.Value || Progress.NeedLoadingAutosave.Value))
            LoadDungWarn.Active = true;
        else
            LoadNormal();
    }

    void LoadNormal()
    {
        RunRecord.Reset();
        Device.PreviousScene.Delete();
        Device.ChatWarnings.Value = 0;
        if (!HasFortress)
        {
            LangChange.SetBool("Show", true);
            UiFocus.Selected = def_Lang;
        }
        else if (!Progress.TutorialDone.Value)
            LoadTutorialWarn.Active = true;
        else
            Fading.LoadScene(SceneNames.Fortress);
    }

    /// <summary>Looks for a copy of the progress, in the saved games and then in the backup file, before starting afresh.</summary>
    IEnumerator<Wait> NewGame()
    {
        text_checkDataInCloud.Active = true;
        bool answered = GameServices.IsSignedIn;
        if (!answered)
            GameServices.SignIn(_ => answered = true);
        yield return Wait.For(AwaitAnswer(() => answered));
        bool inCloud = false;
        if (GameServices.IsSignedIn)
        {
            answered = false;
            SavingData.Instance.LoadDataCloud(loadMe: false, found => (answered, inCloud) = (true, found));
            yield return Wait.For(AwaitAnswer(() => answered));
        }
        text_checkDataInCloud.Active = false;

        data = inCloud ? SavingData.Instance.DATA : LocalCopy();
        if (data == null)
            NewGameButton();
        else
            (loadWarningText.Text, LoadWarning.Active) = (Describe(data), true);
    }
}
