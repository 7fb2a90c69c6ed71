using static Hollowmark.Game.c;
using static Hollowmark.Game.TowerMod;

namespace Hollowmark.Game;

public partial class Generation
{
    const int Border = 6;
    const int SmallestRoomSide = 4;

    /// <summary>Large floors often fall into separate clusters of rooms, and a layout costs next to nothing.</summary>
    const int MostLayouts = 300;

    public bool manualRoomsGeneration;

    /// <summary>Lays out rooms, corridors and perhaps a secret room, again and again until they hang together.</summary>
    public void GenerateWalls()
    {
        RaiseBudgets();
        for (int layout = 1; layout <= MostLayouts && !IsHopeless; layout++)
            if (TryLayOut(withManualRooms: AllManualRooms.Length > 0 && layout < MostLayouts))
                return;
        LayOutTwoRooms();
    }

    public void FinilizeFloor()
    {
        Grid.NormalizeMap();
        BuildFloor(Grid, destroyOld: true);
    }

    /// <summary>One attempt to place a room.</summary>
    public bool GenerateRoom()
    {
        int margin = GenerManager.roomsOffset;
        var corner = new Vec2Int(Rng.Range(margin + 4, sizeX - sizeX / 4), Rng.Range(margin + 4, sizeY - sizeY / 4));
        return manualRoomsGeneration && rooms.Count > 0 && Rng.Chance(changeOfManualRoom)
            ? TryPlaceManualRoom(corner, margin + 1)
            : TryPlacePlainRoom(corner, margin);
    }

    /// <summary>The first room that a cell lies in or by.</summary>
    public Room? TileFromRoom(Vec2Int cell)
    {
        foreach (var room in rooms)
            if (room.Surroundings.Contains(cell))
                return room;
        return null;
    }

    /// <summary>The last resort for settings that allow no layout: a way in and a way out.</summary>
    protected void LayOutTwoRooms()
    {
        const int Side = (int)MapSizes.small;
        DiscardLayout();
        GenerManager.ResetBudgets();
        StartGrid(Side, Side);
        AddPlainRoom(new(6, 6, 6, 6));
        AddPlainRoom(new(18, 18, 7, 7));
        GenerateCorridors();
    }

    protected void DiscardLayout()
    {
        floor = null;
        rooms.Clear();
        corridors.Clear();
        tilemap_FloorTop.Clear();
        randomMobsTempList.Clear();
        floorMobsTempList.Clear();
        DiscardSecretRooms();
    }

    bool TryLayOut(bool withManualRooms)
    {
        DiscardLayout();
        StartScaledGrid();
        manualRoomsGeneration = withManualRooms;
        for (int fails = 0; rooms.Count < GenerManager.roomsCount && fails < GenerManager.failsMax; )
            if (!GenerateRoom())
                fails++;

        // A partner paints the first floor that it is sent, so online a floor without stairs must not get that far.
        if (rooms.Count == 0 || (Net.IsConnected && FindStairsRoom() is null))
            return false;
        if (!withManualRooms)
            GenerateCorridors();
        else if (TryJoinByDoors())
            TryHideRoom();
        else
            return false;
        return true;
    }

    /// <summary>
    /// Depth and the tower's modifiers raise the room count and the monster budget on the manager itself, so every further
    /// call for walls in the same scene raises them once more. The layouts tried within one call share that raise: there
    /// are hundreds of them on an unlucky floor, and raising at each would swell the budget past any number.
    /// </summary>
    void RaiseBudgets()
    {
        var manager = GenerManager;
        manager.roomsCount += 5 * DepthTier;
        manager.maxMobsDefault = (int)(manager.maxMobsDefault * ByFloorSize(big: 1.15f, giant: 1.3f));
        if (IsOn(ModTypes.MobsMany))
            manager.maxMobsDefault = (int)(manager.maxMobsDefault * 1.4f) + 15;
    }

    void StartScaledGrid()
    {
        var manager = GenerManager;
        float stretch = ByFloorSize(big: 1.25f, giant: 1.5f);
        StartGrid(Side(manager.width), Side(manager.height));

        int Side(int nominal) => (int)((nominal + Border + 4 * DepthTier) * stretch);
    }

    /// <summary>The factor of the tower's larger floors, when one of them is chosen.</summary>
    float ByFloorSize(float big, float giant) =>
        IsOn(ModTypes.LocationsBig) ? big
        : IsOn(ModTypes.LocationsGiant) ? giant
        : 1;

    int DepthTier =>
        Depth switch
        {
            > 49 => 3,
            > 24 => 2,
            > 9 => 1,
            _ => 0,
        };

    bool TryPlacePlainRoom(Vec2Int corner, int margin)
    {
        var area = new CellArea(corner.x, corner.y, Side(sizeX), Side(sizeY));
        if (!HasSpaceFor(area, margin))
            return false;
        AddPlainRoom(area);
        return true;

        static int Side(int floorSide) =>
            Maths.Clamp(Rng.Range(SmallestRoomSide, floorSide / 6), SmallestRoomSide, Rng.Range(6, 10));
    }

    void AddPlainRoom(CellArea area)
    {
        Grid.FillArea(area, TileTypes.floor);
        rooms.Add(new Room(area));
    }

    bool TryPlaceManualRoom(Vec2Int corner, int margin)
    {
        if (ManualRoomChances.GetRandomItem(AllManualRooms) is not { } design || !HasSpaceFor(design.AreaAt(corner), margin))
            return false;
        var room = new Room(design.AreaAt(corner), design);
        rooms.Add(room);
        foreach (var cell in design.FloorCellsAt(corner))
            Grid.SetTile(cell, TileTypes.floor);
        LayRoomOverlays(room, design);
        return true;
    }

    /// <summary>Covers a hand-made room's floor, and its walls if it says so, with its overlay.</summary>
    void LayRoomOverlays(Room room, PalaceRoom design)
    {
        var overlay = design.PickOverlay();
        foreach (var cell in design.FloorCellsAt(room.Corner))
            LayRoomOverlay(cell, overlay, design);
        if (design.roomOverlayInclude_walls)
            foreach (var cell in room.Area.Grown(1).Where(cell => !room.Area.Contains(cell)))
                LayRoomOverlay(cell, overlay, design);
    }

    bool HasSpaceFor(CellArea area, int margin) =>
        area.X + area.Width + margin < sizeX
        && area.Y + area.Height + margin < sizeY
        && !Grid.AnyIn(area.Grown(margin), TileTypes.floor);

    void LayRoomOverlay(Vec2Int cell, Tile? overlay, PalaceRoom design)
    {
        if (overlay != null && OverlayNoise(cell, shift: 64) < design.roomOverlayInclude_fillChance)
            tilemap_FloorTop[cell] = overlay;
    }

    /// <summary>Depends on the depth and the location alone, so that a restored floor has its pools where they were.</summary>
    static float OverlayNoise(Vec2Int cell, int shift = 0)
    {
        int origin = Depth * Depth + 2 * (int)Session.location + shift;
        return Maths.Noise((origin + cell.x) / 10f, (origin + cell.y) / 10f);
    }
}
