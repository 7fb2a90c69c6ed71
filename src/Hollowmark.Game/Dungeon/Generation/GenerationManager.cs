using static Hollowmark.Game.c;

namespace Hollowmark.Game;

/// <summary>The one way a scene gets its floor: restored from a save, generated, or built by hand and only entered.</summary>
public sealed class GenerationManager : Component
{
    const float StairsLookupDelay = 0.1f;

    public bool useCustomCP;
    public Vec2 customCharacterPosition;
    public MapTypes mapType;

    /// <summary>The floor's sides before borders and depth add to them: one of <see cref="MapSizes"/> each.</summary>
    public int width = (int)MapSizes.small;
    public int height = (int)MapSizes.small;

    /// <summary>The border of caves and lairs.</summary>
    public int offset;
    public int roomsCount = 5;
    public int failsMax = 30;

    /// <summary>The cells kept free round a room.</summary>
    public int roomsOffset = 1;

    /// <summary>The floor's budget of monsters.</summary>
    public int maxMobsDefault = 32;
    public Generation GEN = null!;

    /// <summary>Clear leaves the camera's ambient light as it is.</summary>
    public Color cameraAmbient = Color.Clear;

    /// <summary>The bounds of the camera's centre in an arena.</summary>
    public Vec2 minPosition = -Vec2.Infinity;
    public Vec2 maxPosition = Vec2.Infinity;

    (int Rooms, int Mobs) authored;

    /// <summary>A true null in scenes without a floor, so <c>?.</c> is safe.</summary>
    public static GenerationManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    public bool WasGenerated { get; set; }

    protected override int WakeOrder => WakeOrders.Floor;

    static GameManager Session => GameManager.Instance!;

    static bool HasSavedFloor =>
        (!Session.BossArena && Session.locationType != LocationTypes.generatedSublocation && DungeonSaving.HaveSave)
        || (DungeonSaving.HaveStaticSave && Session.location == Locations._shop);

    static bool HasSavedCamp => Session.BossArena && DungeonSaving.HaveStaticSave;

    public void GenerateFunction()
    {
        bool heroReturns = TryRestoreReturningHero();
        bool resumeAsked = Progress.NeedLoading.Value || Progress.NeedLoadingAutosave.Value;
        if (!Net.IsClient && !heroReturns && resumeAsked && HasSavedFloor)
            RestoreFloor();
        else
            BuildNewFloor();
    }

    /// <summary>Puts the hero where a hand-made scene or a save wants him.</summary>
    public void CustomPosition()
    {
        GEN.CreateCharacter(useCustomCP ? customCharacterPosition : Vec2.Zero);
        if (useCustomCP)
            CameraController.Instance?.Position = customCharacterPosition;
        After(StairsLookupDelay, SetStairsForced);
    }

    public void SetStairsForced() => GEN.stairsOnThisFloor = Scenes.FindByTag(Tags.Stairs);

    /// <summary>Takes back what depth and the tower added for a layout, so that the next one does not add it twice.</summary>
    public void ResetBudgets() => (roomsCount, maxMobsDefault) = authored;

    public void BuildNewFloor()
    {
        Device.TraderAnger.Value = 0;
        Progress.Flush();
        switch (mapType)
        {
            case MapTypes.CATACOMBS or MapTypes.PRISON or MapTypes.CRYPT or MapTypes.RUINs:
                Generator<GenerateCatacombs>().Generate();
                break;
            case MapTypes.TOMB or MapTypes.WATERDUNG when Rng.Chance(0.5f):
                Generator<GenerateCave>().Generate();
                break;
            case MapTypes.TOMB or MapTypes.WATERDUNG or MapTypes.DIRT_DUNG:
                Generator<GenerateCave>().GenerateCats();
                break;
            case MapTypes.PALACE:
                Generator<GeneratePalace>().Generate();
                break;
            case MapTypes._LAIR:
                Generator<GenerateLair>().Generate();
                break;
            case MapTypes._SHOP or MapTypes._AMBUSH or MapTypes._TREASURY or MapTypes._MINIBOSS:
                EnterEventScene();
                break;
            case MapTypes.CUSTOM_MAP:
                GEN.UpdateSoftShadowsSoon();
                break;
            default:
                CustomPosition();
                GEN.UpdateSoftShadowsSoon();
                break;
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        Rng.Seed(Rng.Range(0, 999999));
        authored = (roomsCount, maxMobsDefault);
        GEN = Require<Generation>();
        GEN.Init();
        GenerateFunction();
    }

    T Generator<T>()
        where T : Generation => (T)GEN;

    bool TryRestoreReturningHero()
    {
        int hero = Progress.CurrentHero.Value;
        string record = Progress.RaidHero(hero).Value;
        if (string.IsNullOrWhiteSpace(record) || Session.location is Locations.tutorial or Locations.CUSTOM_MAP)
            return false;
        useCustomCP = true;
        GEN.CreateCharacter(Vec2.Zero);
        // A room always starts a run of its own: the hero brings its gear and passive things, not the old run's state.
        Session.Require<DungeonSaving>().LoadCharacterFromString(record, newRun: Net.IsConnected && !Device.RunStarted.Value);
        if (Net.IsConnected)
            Device.PlayedOnlineOn(hero).Value = Calendar.Now.DayOfYear;
        GameManager.RemoveCurrentRaidData(allLocations: false);
        Session.Player_Mine()?.LoadItems(onlyEmptySlots: true);
        return true;
    }

    void RestoreFloor()
    {
        var saving = Session.Require<DungeonSaving>();
        if (Session.location == Locations.dirtDung)
            GEN.StartWallCaches();
        if (!saving.LoadFloor())
        {
            Progress.NeedLoading.Value = false;
            BuildNewFloor();
            return;
        }
        (useCustomCP, customCharacterPosition) = (true, saving.dung.position);
        CustomPosition();
        Attempt("DS.LoadObjects error: ", saving.LoadObjects);
        SetStairsForced();
        if (HasSavedCamp)
        {
            Attempt("DS.RandomTile error: ", RollPlacers);
            DungeonSaving.RemoveStaticSaves();
        }
        else
            DungeonSaving.RemoveSaves();
        if (!HasSavedCamp && !DungeonSaving.HaveSave)
            Progress.NeedLoading.Value = false;
        WasGenerated = true;
        // A partner who comes back with the host waits for the floor as for a new one.
        if (!saving.dung.staticLocation)
            GEN.ShareRestoredFloor(saving.dung.position);
        GEN.UpdateSoftShadowsSoon();
    }

    void EnterEventScene()
    {
        RollPlacers();
        if (Net.IsClient)
            GEN.Run(GEN.WaitWhileFloorGenerate(waitFloor: false));
        else
            CustomPosition();
        GEN.UpdateSoftShadowsSoon();
    }

    /// <summary>Gives a hand-made scene the tiles and the monsters of the dungeon that it interrupts.</summary>
    static void RollPlacers()
    {
        string dungeon = Progress.ResumeScene.Value;
        foreach (var tile in Scenes.FindAll<RandomTile>())
        {
            tile.next = dungeon;
            tile.Init();
        }
        foreach (var mob in Scenes.FindAll<RandomMob>())
        {
            mob.next = dungeon;
            mob.Init();
        }
    }

    /// <summary>A save that is partly broken still gives the player the rest of the floor.</summary>
    static void Attempt(string failure, Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Log.Error(failure + exception);
        }
    }
}
