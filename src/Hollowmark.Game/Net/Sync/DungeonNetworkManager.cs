namespace Hollowmark.Game;

/// <summary>The host's say over a co-op run: the depth, the floor map and the vote for the next floor.</summary>
public sealed partial class DungeonNetworkManager : EntityEventListener<IDungeonState>
{
    public const string TemplateName = "DungeonManager";

    const float MapSettleSeconds = 0.2f;
    const float MapRebuildDelay = 0.5f;

    public Sprite? gameStateIcons_WaitingReconnect;
    public Sprite? gameStateIcons_Inventory;
    public Sprite? gameStateIcons_Quests;
    public Sprite? gameStateIcons_Skills;
    public Sprite? gameStateIcons_Bestiary;
    public Sprite? gameStateIcons_Pause;
    public Sprite? gameStateIcons_Chat;

    Routine? mapTransfer;

    public static DungeonNetworkManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Whether a shared floor is being played, rather than loaded or left.</summary>
    public static bool IsDungeonActive => Instance is { state.DungIsActive: true };

    protected override void OnCreate()
    {
        if (Instance != null)
        {
            Object.Destroy();
            return;
        }
        Instance = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnEnable() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisable() => Scenes.Loaded -= OnSceneLoaded;

    public override void Attached()
    {
        if (Instance != this)
            return;
        state.AddCallback(nameof(state.FloorDeep), GetCurDeepFromNetwork);
        state.AddCallback(nameof(state.NextFloorTimer), OnUpdateNextFloorTimer);
        if (IsOwner)
        {
            state.StartFloorIndex = NetworkConnectManager.Instance?.startFloorIndex ?? 0;
            state.DungIsActive = false;
            state.FloorDeep = 1;
            return;
        }
        state.AddCallback(nameof(state.DungeonUpdated), OnGetDungeon);
        state.AddCallback(nameof(state.StartFloorIndex), TryChangeStartFloor);
        GetCurDeepFromNetwork();
    }

    public override void Detached()
    {
        if (Instance == this)
            Instance = null;
        Object.Destroy();
    }

    public Sprite? IconOf(int gameState) =>
        gameState switch
        {
            GameStateCodes.WaitingReconnect => gameStateIcons_WaitingReconnect,
            GameStateCodes.Inventory => gameStateIcons_Inventory,
            GameStateCodes.Quests => gameStateIcons_Quests,
            GameStateCodes.Skills => gameStateIcons_Skills,
            GameStateCodes.Bestiary => gameStateIcons_Bestiary,
            GameStateCodes.Pause => gameStateIcons_Pause,
            GameStateCodes.Chat => gameStateIcons_Chat,
            _ => null,
        };

    public void ChangeDungState(bool active) => state.DungIsActive = active;

    public void ChangeNetworkFloorDeep(int newFloor) => state.FloorDeep = newFloor;

    public void SetSpawnPosition(Vec2 position) => state.DungeonMap.SpawnPosition = position;

    public void GetCurDeepFromNetwork()
    {
        // Prices, records and the way back from the fortress all read the stored depth.
        if (IsRemote)
            GameManager.SetCurDungLvlIfCan(Device.CurrentDepth.Value = state.FloorDeep);
    }

    /// <summary>On the host: publishes the current floor, anew.</summary>
    public void SendDungeon()
    {
        if (IsOwner)
            Transfer(SendDungeonCoroutine());
    }

    void Transfer(IEnumerator<Wait> steps)
    {
        mapTransfer?.Stop();
        mapTransfer = Run(steps);
    }

    void OnSceneLoaded(string scene)
    {
        tempWaitNextFloor?.Stop();
        fadeOut = null;
        if (IsRemote)
            mapTransfer?.Stop();
        GetCurDeepFromNetwork();
    }

    void TryChangeStartFloor() => NetworkConnectManager.Instance?.Btn_SelectStartFloor(state.StartFloorIndex);

    void ResetMapParams()
    {
        var map = state.DungeonMap;
        map.Map.Rows[0] = "";
        map.SizeX = map.SizeY = map.Map.MinX = map.Map.MinY = 0;
    }

    IEnumerator<Wait> SendDungeonCoroutine()
    {
        ResetMapParams();
        if (LobbyManager.CheckStaticLocation())
            yield break;
        yield return Wait.RealSeconds(MapSettleSeconds);
        if (GameManager.Floor is not { IsShared: true, floor.GetBoolMap: { } walkable })
            yield break;
        var map = state.DungeonMap;
        string rows = CreateDungString(walkable, out int sizeX, out int sizeY, out int startX, out int startY);
        map.Map.Write(new FloorMapText(startX, startY, rows.Split(RowEnd)));
        (map.SizeX, map.SizeY) = (sizeX, sizeY);
        map.LookSeed = GameManager.Floor.floorMark;
        yield return Wait.RealSeconds(MapSettleSeconds);
        state.DungeonUpdated();
    }

    /// <summary>On the host: publishes how the floor of this mark has furnished its hand-made rooms.</summary>
    public void ShareRooms(int floorMark, IEnumerable<DungRoom> rooms)
    {
        if (!IsOwner)
            return;
        var map = state.DungeonMap;
        map.HandMadeRooms.Fill(SharedRooms.Write(rooms));
        map.RoomsSeed = floorMark;
    }

    /// <summary>The host's hand-made rooms of the floor of this mark, once they have come.</summary>
    public List<DungRoom>? RoomsOf(int floorMark)
    {
        var map = state.DungeonMap;
        return map.RoomsSeed == floorMark ? SharedRooms.Read(map.HandMadeRooms.ToTexts()) : null;
    }

    const char RowEnd = ':';

    static bool[,] WalkMap => GameManager.Floor is { floor.GetBoolMap: { } walkable } ? walkable : new bool[0, 0];

    /// <summary>
    /// The current floor's walk map as text: for each x from the smallest of a floor cell, one character a y ("1" floor,
    /// "0" not), each row followed by a colon; with the grid's size and the rows' origin.
    /// </summary>
    public static string CreateDungString(out int sizeX, out int sizeY, out int startX, out int startY) =>
        CreateDungString(WalkMap, out sizeX, out sizeY, out startX, out startY);

    static string CreateDungString(bool[,] walkable, out int sizeX, out int sizeY, out int startX, out int startY)
    {
        var text = FloorMapText.Of(walkable);
        (sizeX, sizeY, startX, startY) = (walkable.GetLength(0), walkable.GetLength(1), text.MinX, text.MinY);
        return string.Concat(text.Rows.Select(row => row + RowEnd));
    }

    /// <summary>Every floor cell of the current floor as "x:y;", with the grid's size. Nothing sends this form.</summary>
    public static string CreateDungString(out int sizeX, out int sizeY)
    {
        bool[,] walkable = WalkMap;
        (sizeX, sizeY) = (walkable.GetLength(0), walkable.GetLength(1));
        return string.Concat(FloorMapText.Of(walkable).WalkableCells(sizeX, sizeY).Select(cell => $"{cell.x}:{cell.y};"));
    }

    /// <summary>Counts the current floor's cells for the log. Nothing calls it.</summary>
    public static int CreateDungArray()
    {
        bool[,] walkable = WalkMap;
        int count = walkable.Cast<bool>().Count(floor => floor);
        Log.Info("positions length: " + count);
        return count;
    }

    void OnGetDungeon()
    {
        var map = state.DungeonMap;
        Log.Info($"!!! OnGetDungeon (sizeX: {map.SizeX}, sizeY: {map.SizeY}, map length: {map.Map.Rows.Length})");
        Transfer(WaitAllDungData());
    }

    IEnumerator<Wait> WaitAllDungData()
    {
        var map = state.DungeonMap;
        yield return Wait.RealSeconds(MapRebuildDelay);
        // The host may have begun to send it again in the meantime.
        yield return Wait.Until(() => map.SizeX > 0 && map.SizeY > 0 && !string.IsNullOrWhiteSpace(map.Map.Rows[0]));
        // A second copy of the map must not pull a hero who has set off back to the start.
        if (GameManager.Floor is not { } generator || GenerationManager.Instance!.WasGenerated)
            yield break;
        var cells = map.Map.Text.WalkableCells(map.SizeX, map.SizeY);
        generator.floorMark = map.LookSeed;
        generator.SetFloorFromServer(map.SizeX, map.SizeY, cells);
        if (GameManager.LocalHero is not { } hero)
            yield break;
        hero.Position = map.SpawnPosition;
        CameraController.Instance.OrNull()?.Position = map.SpawnPosition;
    }
}
