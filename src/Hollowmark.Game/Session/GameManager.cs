namespace Hollowmark.Game;

/// <summary>The session of one playable scene: who is in it, what the screen shows, and how it is left.</summary>
public sealed partial class GameManager : Component
{
    public enum InputTypes
    {
        STICK,
        ARROWS,
        GAMEPAD,
        PC,
        _ALL,
    }

    const float GreetingTimeScale = 0.025f;

    public Locations location;
    public LocationTypes locationType;

    /// <summary>Set for every scene that is not generated: arenas, but also the camp and the other built places.</summary>
    public bool BossArena;
    public Vec2 bossArenaGridSize;
    public bool ShowLocationTitle = true;
    public bool petsCanTeleport = true;
    public LocationManager? locationManager;

    public PlayerInputManager PIM = null!;
    public UI_RightTopBar rightBar = null!;
    public SettingsManager settings = null!;
    public InventoryManager Inventory = null!;
    public PetUI_container PetUI = null!;
    public QuestManager QM = null!;
    public Popup_NewUnlocked popup_NewUnlocked = null!;
    public TutorialManager? Tutor;
    public WorldGrid? WG;

    public SceneObject DarknessTemplate = null!;
    public SceneObject? HelloWorldGo;
    public SceneObject InvNew = null!;
    public Label mobCountText = null!;

    public Debuff AttackDebuff = null!;
    public Debuff debuff_PoisonDeafult = null!;
    public Debuff debuff_PertDeafult = null!;
    public Buff BonusChestBuff = null!;

    public Sound? UseStairsSFX;
    public Sound? ShowFloorNameSound;
    public Sound? ShowQuestNameSound;
    public Sound? ShowQuestNameSound_Get;
    public Sound? ShowQuestNameSound_Done;

    public int curDungLvl = 1;
    public int curBossLvl;

    /// <summary>The level of the fortress's veterans building.</summary>
    public int veterans;
    public Vec2 mouseWorldPosition;

    /// <summary>The scene's analytics, which keep the run's timer.</summary>
    public AnalyticsManager? analyticsManager;
    public bool showInvNew;

    /// <summary>Seconds played in this scene.</summary>
    public float timer;

    SceneObject? DarknessObject;
    Shown<(int Left, int All)> shownMobs;
    float timeFloorStart;

    /// <summary>Creation, and then the start, have run to their ends: before both, nothing may be saved.</summary>
    bool awakeSucc,
        startSucc;

    /// <summary>A true null outside playable scenes, so <c>?.</c> is safe.</summary>
    public static GameManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The generator of this scene's floor, if it has one.</summary>
    public static Generation? Floor => GenerationManager.Instance.OrNull()?.GEN.OrNull();

    public bool isConnected => Net.IsConnected;
    public InputTypes inputType => SettingsManager.InputType;

    /// <summary>The gold multiplier of the tower mode.</summary>
    public float TowerModifier { get; private set; } = 1;

    protected override int WakeOrder => WakeOrders.Session;

    bool IsGeneratedFloor => !BossArena && locationType == LocationTypes.generatedDungeon;
    string LocationTitle =>
        IsGeneratedFloor
            ? Texts.Get("main_floorTitle", Texts.Get("locations_" + location), curDungLvl)
            : Texts.Get("locations_" + location);

    public static void SetCurDungLvlIfCan(int lvl) => Instance?.curDungLvl = lvl;

    public void ActivateSpawners(bool enable) => Scenes.FindAll<Spawner>().ForEach(spawner => spawner.Enabled = enable);

    public void UpdateLighting()
    {
        if (CameraController.Instance?.lighting is not { } lighting)
            return;
        if (TowerMod.isActive(TowerMod.ModTypes.Darkness))
        {
            if (DarknessObject == null)
                DarknessObject = DarknessTemplate.Spawn();
            DarknessObject.Active = !Device.DynamicLight.Value;
            if (Device.DynamicLight.Value)
                lighting.Ambient = Color.Black;
        }
        else if (GenerationManager.Instance.OrNull() is { } floor && floor.cameraAmbient != Color.Clear)
            lighting.Ambient = floor.cameraAmbient;
    }

    public void HelloWorldClose()
    {
        HelloWorldGo.OrNull()?.Active = false;
        ChangeState(ScreenStates.GAME);
        HoldMenuKeys();
    }

    protected override void OnCreate()
    {
        Instance = this;
        Texts.LanguageChanged += Retell;
        Rng.Reseed();
        veterans = Progress.Building("veterans").Value;
        TowerModifier = Progress.TowerMode.Value ? 1 + Progress.TowerModifiersValue.Value : 1;
        showInvNew = Device.NewItem.Value;
        CameraController.Ensure();
        MusicController.Instance?.Enter(location);

        LoadPrefs();
        settings.Load();
        if (!Progress.CurrentLocation(RunRecord.Hero).Exists)
            Progress.CurrentLocation(RunRecord.Hero).Value = 0;
        if (!Progress.FirstAwake.Value)
            Progress.FirstAwakeTime.Value = Clock.Time;
        Device.ReloadDungeon.Value = false;
        Progress.FloorIsClear.Value = false;
        if (BossArena)
        {
            WG = Require<WorldGrid>();
            WG.InitGrid((int)bossArenaGridSize.x, (int)bossArenaGridSize.y);
        }
        awakeSucc = true;
    }

    protected override void OnDestroy() => Texts.LanguageChanged -= Retell;

    void Retell() => ChangeLang(Progress.Lang.Value);

    /// <summary>What is on screen speaks the new language at once, though the settings that changed it are still open.</summary>
    /// <param name="index">Not needed: the words follow the stored language.</param>
    public void ChangeLang(int index)
    {
        UpdateTranslation();
        if (floorTitleShown)
            messageText.Text = LocationTitle;
        KeyBinding.Instance.ForcedUpdateAllIcons();
    }

    protected override void OnStart()
    {
        UpdateLighting();
        InitializeMultiplayer();
        // Showing the window once creates its components, which others reach before it is first opened.
        InventoryGO.Active = true;
        InventoryGO.Active = false;
        if (!TryGreet())
            ChangeState(ScreenStates.GAME);
        if (Fading.TakePauseOnArrival() && screenState == ScreenStates.GAME)
            ShowPauseMenu(true);

        if (!Net.IsClient && BossArena && BossAI.InstanceOnFloor != null)
            curBossLvl = BossAI.InstanceOnFloor.creature.lvl;
        timeFloorStart = Clock.Time;
        After(0.6f, StartInv1);
        startSucc = true;
        WelcomeHero();
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < mobsAI.Count; i++)
            if (IsAbout(mobsAI[i]) && !IsBoss(mobsAI[i]))
                mobsAI[i].creature.UpdateTick();
        WelcomeHero();
        RollCounters();
        ReadMenuKeys();
    }

    protected override void OnPhysicsStep()
    {
        InvNew.Active = showInvNew;
        if (shownMobs.Becomes((mobsGo.Count, mobsCount)))
        {
            mobCountText.Text = mobsGo.Count == 0 || BossArena ? "" : $"{mobsGo.Count}/{mobsCount}";
            mobCountText.Object.Parent!.Active = mobCountText.Text != "";
        }
        if (isConnected)
            Players_Normalize();
        for (int i = 0; i < mobsAI.Count; i++)
            if (IsAbout(mobsAI[i]) && !IsBoss(mobsAI[i]) && mobsAI[i].creature.NetConfirm)
                mobsAI[i].FixedUpdateTick();
        timer += Clock.Delta;
    }

    bool TryGreet()
    {
        if (location != Locations.catacombs || HelloWorldGo == null || Progress.Greeted.Value || Progress.MaxRaids.Value != 0)
            return false;
        HelloWorldGo.Active = true;
        Clock.Scale = GreetingTimeScale;
        Progress.Greeted.Value = Progress.TutorialDone.Value = true;
        UiFocus.Selected = HelloWorldGo.GetInChildren<Button>()?.Object;
        return true;
    }

    /// <summary>The floor's name, a moment after arrival.</summary>
    void StartInv1()
    {
        if (ShowLocationTitle)
        {
            ShowMessage(LocationTitle, ShowFloorNameSound);
            floorTitleShown = true;
        }
        After(3, StartInv2);
    }

    /// <summary>The quests hear of the arrival once the name has been read.</summary>
    void StartInv2() => ReportQuest(QuestTypes.MOVE_TO_FLOOR, location.ToString(), curDungLvl);

    void ReportQuest(QuestTypes type, string value, int number = 0) => QM.SendCondition(type, value, number);
}
