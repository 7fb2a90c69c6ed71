namespace Hollowmark.Game;

/// <summary>The first scene: it sets the process up, and sends the player on to a saved raid, a first game or the fortress.</summary>
public sealed class MainMenuManager : Component
{
    const int StartingGems = 50;
    const float SecondsToWaitForServices = 10;
    const float ServicesPollSeconds = 0.1f;
    const float SecondsToWaitForLogin = 7;
    const float CloudCopyPollSeconds = 0.05f;
    static readonly TimeSpan ProbePatience = TimeSpan.FromSeconds(10);

    static bool processIsSetUp;

    public bool BETA;

    /// <summary>The choice of language, shown by its bool "Show".</summary>
    public Animator LangChange = null!;
    public SceneObject LoadWarning = null!;
    public Label loadWarningText = null!;
    public SceneObject LoadTutorialWarn = null!;
    public SceneObject LoadDungWarn = null!;
    public SceneObject CheckInput = null!;
    public SceneObject def_Lang = null!;
    public SceneObject def_input = null!;
    public SceneObject text_checkDataInCloud = null!;

    /// <summary>The copy of the progress that was found, in the saved games or in the backup file.</summary>
    SavingDataClass? data;

    /// <summary>The saved games have answered.</summary>
    public bool loadDataFinished;

    /// <summary>Seconds of game time spent waiting for the account to sign in.</summary>
    public float timeWaitLogin;

    /// <summary>Cleared once the account's sign-in has been given up on.</summary>
    public bool tryLoadCloud = true;

    /// <summary>Whether <see cref="LoadCompleteRoutine"/> takes the saved game rather than the backup file.</summary>
    public bool loadFromCloud = true;

    /// <summary>The page that <see cref="checkInternetConnection"/> asks for. Without one the game counts itself offline.</summary>
    public string connectionProbe = HostSettings.Read("CONNECTION_PROBE");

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
        Progress.Lang.Value = index;
        SettingsManager.UpdateCurrentLocalization();
        LangChange.SetBool("Show", false);
        Progress.Autosave.Value = true;
        if (HasFortress && Progress.TutorialDone.Value)
            Fading.LoadScene(SceneNames.Fortress, useLoadingScreen: false);
        else
            Run(NewGame());
    }

    public void NewGameButton()
    {
        Progress.Autosave.Value = false;
        ShowLoadWarning(false);
        BeginNewGame();
    }

    /// <param name="i">1 is the gamepad, anything else keyboard and mouse.</param>
    public void ChoseInputButton(int i)
    {
        SettingsManager.StaticResetAllSettings();
        Progress.Autosave.Value = false;
        bool gamepad = i == 1;
        Device.AutoTarget.Value = gamepad;
        Device.Input.Value = (int)(gamepad ? GameManager.InputTypes.GAMEPAD : GameManager.InputTypes.PC);
        CheckInput.Active = false;
        NewGameStart(resetSettings: false);
    }

    /// <summary>Takes over the copy that was found, or else the backup file, and starts again with it.</summary>
    public void LoadComplete()
    {
        foreach (Button button in LoadWarning.GetAllInChildren<Button>())
            button.Interactable = false;
        if (data != null)
            SavingData.Instance.LoadConfirm(data);
        else
            SavingData.Instance.LoadData();
        SettingsManager.StaticResetAllSettings();
        Fading.LoadScene(SceneNames.MainMenu, useLoadingScreen: false);
    }

    /// <summary>
    /// Takes over the saved game, or the backup file, and goes straight on to the fortress. A saved game that cannot be had
    /// leaves the player in the menu.
    /// </summary>
    public IEnumerator<Wait> LoadCompleteRoutine()
    {
        SavingData save = SavingData.Instance;
        if (loadFromCloud)
        {
            bool answered = false;
            save.LoadDataCloud(loadMe: true, _ => answered = true);
            while (!save.isCloudDataLoaded)
            {
                if (answered)
                {
                    Log.Warning("There is no saved game to load.");
                    yield break;
                }
                yield return Wait.RealSeconds(CloudCopyPollSeconds);
            }
        }
        else if (!TryLoadBackup(save))
            yield break;
        Progress.LoadAds.Value = Progress.DirectionArrow.Value = true;
        Fading.LoadScene(SceneNames.Fortress, useLoadingScreen: false);
    }

    public void ShowLoadWarning(bool show) => LoadWarning.Active = show;

    /// <summary>Whether the backup file holds a copy of the progress, which is then the one on offer.</summary>
    public bool HasLocalSave()
    {
        if (LocalCopy() is not { } copy)
            return false;
        data = copy;
        return true;
    }

    /// <summary>The saved games' answer. An empty one, or one that holds no copy, starts a new game.</summary>
    public void ActionOnLoadFromCloud(string cloudString)
    {
        text_checkDataInCloud.Active = false;
        loadDataFinished = true;
        data = string.IsNullOrWhiteSpace(cloudString) ? null : SavingDataClass.LoadFromCloud(cloudString);
        if (data != null)
            OfferCopy(data);
        else
            BeginNewGame();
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
        string wayBack = Progress.PreviousScene.Or(Device.PreviousScene.Value);
        string scene = Progress.ResumeScene.Value;
        Log.Info("loc: " + scene);
        Log.Info("prevLoc: " + wayBack);
        Fading.LoadScene(scene, useRandomEvents: false);
        if (wayBack != "")
            Device.PreviousScene.Value = wayBack;
        Log.Info("new prevLoc: " + Device.PreviousScene.Value);
    }

    public void LoadDungCancel()
    {
        LoadDungWarn.Active = false;
        // A floor saved when the window lost focus is offered again at the next start.
        Progress.NeedLoading.Value = false;
        LoadNormal();
    }

    /// <summary>Waits for the account to sign in, and then reads its copy of the progress, or offers it with a new game.</summary>
    /// <param name="startGame">The player asked for a new game, which follows if the account has no copy or cannot sign in.</param>
    public IEnumerator<Wait> WaitLogin(bool startGame)
    {
        timeWaitLogin = 0;
        if (startGame)
            NetLogin.Instance?.ShowDebug(Texts.Pick("Building a dungeon", "Строим подземелье"));
        while (true)
        {
            NetLogin account = NetLogin.Instance!;
            if (account.login_success)
            {
                if (!startGame)
                    account.GetSavingData(silent: true, retryOnNull: true);
                else if (!string.IsNullOrEmpty(account.resTemp))
                    account.ShowGetSavingDataResults();
                else
                    NewGameStart();
                yield break;
            }
            if (timeWaitLogin > SecondsToWaitForLogin || account.crash)
            {
                tryLoadCloud = false;
                if (startGame)
                    NewGameStart();
                yield break;
            }
            timeWaitLogin += Clock.Delta;
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>Asks for <see cref="connectionProbe"/> and tells <paramref name="action"/> whether an answer came.</summary>
    public IEnumerator<Wait> checkInternetConnection(Action<bool> action)
    {
        if (!Uri.TryCreate(connectionProbe, UriKind.Absolute, out Uri? page) || page.Scheme is not ("http" or "https"))
        {
            action(false);
            yield break;
        }
        Task<bool> probe = Reaches(page);
        yield return Wait.For(probe);
        action(probe.Result);
    }

    protected override void OnStart()
    {
        LoadWarning.Active = LoadDungWarn.Active = LoadTutorialWarn.Active = text_checkDataInCloud.Active = false;
        Run(Open());
    }

    /// <summary>A request to sign in that cannot even be sent is not tried again at later starts.</summary>
    static void SignInOnce()
    {
        if (!Send(() => GameServices.SignIn()))
            Device.SignInToGameServices.Value = false;
    }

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

    static bool TryLoadBackup(SavingData save)
    {
        try
        {
            save.LoadData();
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Warning($"The backup file cannot be loaded: {error.Message}");
            return false;
        }
    }

    static async Task<bool> Reaches(Uri page)
    {
        try
        {
            using var client = new HttpClient { Timeout = ProbePatience };
            using HttpResponseMessage answer = await client.GetAsync(page, HttpCompletionOption.ResponseHeadersRead);
            return answer.IsSuccessStatusCode;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }

    static string Describe(SavingDataClass copy) =>
        $"{Texts.Get("cloudSave_LoadWarning1-1")} {copy.date_day}/{copy.date_month}/{copy.date_year} {copy.date_hour}:{copy.date_minute:00}"
        + $"\n ({Texts.Get("cloudSave_LoadWarning2")}: {copy.guildLvl}) \n{Texts.Get("cloudSave_LoadWarning3-1")}";

    IEnumerator<Wait> Open()
    {
        Progress.BetaVersion.Value = BETA;
        if (!processIsSetUp)
        {
            SetUpProcess();
            yield return Wait.RealSeconds(1);
            if (!BETA && Device.SignInToGameServices.Value && !GameServices.IsSignedIn)
                SignInOnce();
        }
        else
            MusicController.Instance?.Init();
        MusicController.Instance?.ChangeState(MusicController.MUSIC_STATE.MAIN_MENU);
        Scenes.FindByTag(Tags.Player)?.Destroy();
        SettingsManager.UpdateCurrentLocalization();
        Migrations.Run();

        if (HasFortress && (Progress.NeedLoading.Value || Progress.NeedLoadingAutosave.Value))
            LoadDungWarn.Active = true;
        else
            LoadNormal();
        CheckInput.Active = false;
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

    /// <summary>
    /// Looks for a copy of the progress in the saved games before starting afresh. If the player cannot be signed in, or the
    /// saved games do not answer in time (a refused read gives no answer), the backup file is looked at instead.
    /// </summary>
    IEnumerator<Wait> NewGame()
    {
        yield return Wait.RealSeconds(ServicesPollSeconds);
        if (!GameServices.IsSignedIn)
            Send(() => GameServices.SignIn());
        text_checkDataInCloud.Active = true;
        float waited = 0;
        while (!GameServices.IsSignedIn && waited < SecondsToWaitForServices)
        {
            waited += ServicesPollSeconds;
            yield return Wait.RealSeconds(ServicesPollSeconds);
        }

        if (GameServices.IsSignedIn)
        {
            // An answer that comes after the wait is over would start a second game on top of the first.
            bool gaveUp = false;
            loadDataFinished = false;
            bool sent = Send(() =>
                SavingData.ReadCloudCopy(text =>
                {
                    if (!gaveUp)
                        ActionOnLoadFromCloud(text);
                })
            );
            for (waited = 0; sent && !loadDataFinished && waited < SecondsToWaitForServices; )
            {
                waited += ServicesPollSeconds;
                Log.Info($"wait progress from cloud... {waited:0.0}");
                yield return Wait.RealSeconds(ServicesPollSeconds);
                if (loadDataFinished)
                    yield break;
            }
            gaveUp = true;
        }
        text_checkDataInCloud.Active = false;
        OfferLocalCopyOrStart();
    }

    /// <summary>A request to the services that cannot even be sent is given up, and the menu goes on without them.</summary>
    static bool Send(Action request)
    {
        try
        {
            request();
            return true;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            Log.Warning($"The game services cannot be asked: {error.Message}");
            return false;
        }
    }

    void OfferLocalCopyOrStart()
    {
        if (HasLocalSave())
            OfferCopy(data!);
        else
            BeginNewGame();
    }

    void OfferCopy(SavingDataClass copy)
    {
        loadWarningText.Text = Describe(copy);
        ShowLoadWarning(true);
    }

    /// <summary>Someone who has a gamepad plugged in is asked first whether to play with it.</summary>
    void BeginNewGame()
    {
        if (!Gamepad.Connected)
        {
            NewGameStart();
            return;
        }
        CheckInput.Active = true;
        UiFocus.Selected = def_input;
    }
}
