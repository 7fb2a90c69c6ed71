namespace Hollowmark.Game;

/// <summary>The fortress, where the player comes home between runs.</summary>
public sealed partial class BaseManager : Component
{
    const int GuildLevelOfAutosave = 10;

    public BaseManager_StateObjects StateObjects = new();
    public Button btn_next = null!;
    public Sound? UI_effect;
    public Sound? sfx_nextCharacters;

    /// <summary>Something worth saving has changed since the fortress opened.</summary>
    public bool needSaving;

    /// <summary>Setting up makes no sound.</summary>
    bool initialized;

    /// <summary>A true null when there is none, so <c>?.</c> is safe.</summary>
    public static BaseManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void ButNext()
    {
        btn_next.Interactable = false;
        Play(sfx_nextCharacters);
        SettleFlights();
        CalculateGuildLvl();
        Run(LoadNextScene());
    }

    public void PlayInterfaceSound() => Play(UI_effect);

    protected override void OnCreate()
    {
        Instance = this;
        StateObjects.CloseAll();
        ForgetTheRun();
        UpdateGold();
        Texts.LanguageChanged += Retell;
    }

    protected override void OnStart()
    {
        settings.Load();
        UpdateMoneyText();
        CalculateGuildLvl();
        Autosave_Local();
        Autosave_Cloud();
        PrepareQuestBoard();
        if (!Progress.AutosaveOffered.Exists && Progress.GuildLevel.Value > GuildLevelOfAutosave)
            Progress.AutosaveOffered.Value = Progress.Autosave.Value = true;
        UpdateBuildStates();
        ButtBuilding(0);
        DateTime now = Calendar.Now;
        Progress.LastSavedTime.Value = $"{now.Year}:{now.Month}:{now.Day}:{now.Hour}:{now.Minute}";
        initialized = true;
        LeaveOnlinePlay();
    }

    public static void ShowHelp() => Help.Instance?.HelpShow("hub_help", KeyBinding.FightAdvice(Progress.CurrentClass));

    protected override void OnQuit()
    {
        SettleFlights();
        Progress.Flush();
    }

    protected override void OnDestroy()
    {
        Texts.LanguageChanged -= Retell;
        SettleFlights();
    }

    /// <summary>The panel and the plots speak the new language at once, behind the settings that changed it.</summary>
    void Retell()
    {
        UpdateBuildStates();
        ButtBuilding(selectedIndex);
        UpdateMoneyText();
    }

    static void ForgetTheRun()
    {
        Progress.NeedLoading.Value = false;
        Device.CurrentDepth.Value = 1;
        Device.RunStarted.Value = false;
        DungeonSaving.RemoveSaves();
        DungeonSaving.RemoveStaticSaves();
        // With the floor's files gone there is nothing left to resume, whoever saved it.
        Progress.NeedLoadingAutosave.Value = false;
    }

    static void LeaveOnlinePlay()
    {
        DungeonNetworkManager.Instance.OrNull()?.Destroy();
        if (Net.IsRunning)
            Net.Shutdown();
    }

    void Play(Sound? sound)
    {
        if (initialized)
            Cues.Play(sound);
    }
}
