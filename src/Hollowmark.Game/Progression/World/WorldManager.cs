namespace Hollowmark.Game;

/// <summary>The world map, where every run begins.</summary>
public sealed partial class WorldManager : Component
{
    /// <summary>The tower's place in <see cref="locationsList"/>.</summary>
    public const int TowerRow = 15;

    /// <summary>The locations of which a tower run is made.</summary>
    public static readonly Locations[] AllAwailableLocations =
    [
        Locations.catacombs,
        Locations.crypt,
        Locations.prison,
        Locations.waterDung,
        Locations.tomb,
        Locations.ruins,
        Locations.dirtDung,
    ];

    /// <summary>The scenes of the tower's boss fights.</summary>
    public static readonly string[] AllAwailableBosses =
    [
        "floor_catacombsBoss",
        "floor_prisonBoss",
        "floor_waterDungBoss",
        "_miniBoss_JACK",
        "_miniBoss_JACK_Hunter",
        "_miniBoss_DARK_WIZ",
        "_miniBoss_GIANT_SPIDER",
    ];

    /// <summary>A row's index is part of stored keys: append only.</summary>
    public List<LocationsClass> locationsList = [];
    public int locationIndex;

    /// <summary>A player who knows only the catacombs is sent straight into them, past the map.</summary>
    public bool skipIfCatacombsOnly;
    public TowerMapManagerUI TowerManager = null!;
    public WorldMap_Tabs worldMap_Tabs = null!;

    public static WorldManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The next location of a tower run. Reading it moves the queue on.</summary>
    public static Locations GetNextLocation
    {
        get
        {
            List<Locations> played = TowerMapManagerUI.PlayedLocations;
            if (Progress.TowerRandomQueue.Value && played.Count > 1)
                return Rng.Pick(played);
            int index = Progress.TowerQueueNumber.Value;
            Progress.TowerQueueNumber.Value = index + 1 < played.Count ? index + 1 : 0;
            return played[Maths.Clamp(index, 0, played.Count - 1)];
        }
    }

    public LocationsClass Selected => locationsList[locationIndex];

    /// <summary>The selected row's record of floors cleared in one endless descent.</summary>
    public int Record => Progress.EndlessRecord(Selected.location).Value;

    public bool TowerIsSelected => Selected.location == Locations.obsidianTower;

    /// <summary>Neither has the first boss been reached nor the crypt opened: the catacombs are all the player knows.</summary>
    public static bool OnlyTheCatacombsKnown =>
        Progress.LocationOpened(Locations.catacombsBoss).Value == 0 && Progress.EndlessRecord(Locations.crypt).Value == 0;

    /// <summary>While a hero who came back alive waits to go on, only arenas and endless descents are open to them.</summary>
    public bool CanStart => Selected.BossArena || Selected.Endless || !ReturnIsPending;

    static bool ReturnIsPending => Progress.RaidHero(RunRecord.Hero).Value != "";

    /// <summary>The depth at which the hero left a row alive; -1 when there is no descent to go on with.</summary>
    public static int SavedDepth(int row) => Progress.RaidDepth(RunRecord.Hero, row).Or(-1);

    protected override void OnCreate()
    {
        Instance = this;
        SettingsManager.UpdateCurrentLocalization();
        CameraController.Ensure();
        OpenWhatTheRuinsLeadTo();
        locationIndex = Maths.Clamp(RunRecord.Location, 0, locationsList.Count - 1);
        ResetRunCounters();
        TowerManager.DiscardModifierEdits();
        if (Device.ReloadDungeon.Value)
        {
            Restart();
            return;
        }

        Progress.TowerMode.Value = Device.Endless.Value = false;
        Device.StartDepth.Value = 0;
        if (skipIfCatacombsOnly && OnlyTheCatacombsKnown)
        {
            locationIndex = 0;
            ButContinue();
        }
        Dung? saved = ReadSavedReturn();
        if (Device.BossFromWorldMap.Value)
            Device.BossFromWorldMap.Value = false;
        // A hero already on the way to the catacombs would be counted and sent twice.
        else if (!leaving && saved is { endlessDung: false } && TryResumeCampaign(saved))
            return;
        DrawMap();
    }

    static void OpenWhatTheRuinsLeadTo()
    {
        if (Progress.EndlessRecord(Locations.ruins).Value <= 0)
            return;
        foreach (IntKey record in (IntKey[])[Progress.EndlessRecord(Locations.dirtDung), Progress.TowerRecord])
            record.Value = Math.Max(1, record.Value);
    }

    void ResetRunCounters()
    {
        Device.RunCoins.Value = Device.RunGems.Value = Device.RunLevels.Value = Device.TraderAnger.Value = 0;
        Device.WorldMapLocations.Value = locationsList.Count;
        Progress.LastShopFloor.Value = 0;
        TempSavingManager.ForgetAll();
    }

    void Restart()
    {
        Device.RunStarted.Value = false;
        Device.CurrentDepth.Value = 1;
        if (Selected.Endless)
            Device.Endless.Value = true;
        if (TowerIsSelected)
            TowerManager.But_StartGame();
        else if (Device.StartDepth.Value > 0)
            ButtonStartDeep(Device.StartDepth.Value);
        else
            Scenes.Load(SceneNames.FloorPrefix + Selected.location);
    }

    Dung? ReadSavedReturn()
    {
        string stored = Progress.RaidHero(RunRecord.Hero).Value;
        if (!string.IsNullOrWhiteSpace(stored))
            Log.Info("data: " + stored);
        Dung? saved = Dung.Parse(stored);
        if (saved == null)
            GameManager.RemoveCurrentRaidData(allLocations: true);
        for (int row = 0; row < locationsList.Count; row++)
            if (SavedDepth(row) < 1)
                Progress.SkippedFloors(RunRecord.Hero, row).Value = 0;
        return saved;
    }

    bool TryResumeCampaign(Dung saved)
    {
        string? place = saved.locationName.Split('_').ElementAtOrDefault(1);
        Log.Info("TargetLoc: " + place);
        int row = locationsList.FindIndex(entry => !entry.Endless && entry.location.ToString() == place);
        if (row >= 0)
            StartLocation(row, endless: false, saved.deep);
        return row >= 0;
    }
}
