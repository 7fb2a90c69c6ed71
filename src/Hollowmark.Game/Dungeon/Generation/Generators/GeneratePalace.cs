using static Hollowmark.Game.c;

namespace Hollowmark.Game;

/// <summary>A palace: hand-made rooms only, each grown out of a door of another.</summary>
public sealed class GeneratePalace : Generation
{
    public enum Directions
    {
        _None,
        North,
        Est,
        South,
        West,
    }

    const int Border = 8;
    const int MostFails = 150;
    const int PassesOverDesigns = 15;

    /// <summary>The connections made while the palace has fewer rooms than this keep their doors as the room has them.</summary>
    const int ShutRooms = 5;

    /// <summary>Until the palace has more rooms than this, every connection is given its door.</summary>
    const int DooredRooms = 5;

    static readonly direction[] Sides = [direction.n, direction.e, direction.s, direction.w];

    public PalaceRoom[] palaceRooms = [];

    /// <summary>The rooms as placed, in the order of <see cref="Generation.rooms"/>.</summary>
    public List<PalaceRoom> tempPalaceRooms = [];
    public SceneObject? doorPrefab;

    /// <summary>Writes how the palace grows to the log.</summary>
    public bool debug;

    /// <summary>When the last palace began.</summary>
    public float timer;

    public void Generate()
    {
        timer = Clock.Time;
        tempPalaceRooms.Clear();
        if (IsHopeless || palaceRooms.Length == 0)
        {
            LayOutTwoRooms();
            Finish(rooms[0].CenterCell, rooms[1].CenterCell);
            return;
        }
        GeneratePalaceVoid();
        var start = tempPalaceRooms.Find(room => room.canBeStartRoom);
        var last = tempPalaceRooms
            .Skip(1)
            .Where(room => start != null && room != start && room.canBeStairsRoom)
            .MaxBy(room => room.room.DistanceSquaredTo(start!.room));
        if (last == null)
            RestartGeneration();
        else
            Finish(start!.room.Corner + start.StartPosition, last.room.Corner + last.StairsPosition);
    }

    /// <summary>An empty grid the size of the map and its border, with the rooms grown on it.</summary>
    public void GeneratePalaceVoid()
    {
        StartGrid(GenerManager.width + Border, GenerManager.height + Border);
        rooms.Clear();
        GenerateRooms();
    }

    /// <summary>Places the first room near the middle, and then grows rooms out of random rooms' free doors.</summary>
    public void GenerateRooms()
    {
        tempPalaceRooms = [];
        var first = Spawn(Rng.Pick(palaceRooms));
        var firstRoom = new Room(first.AreaAt(new(sizeX / 2 - Rng.Range(-5, 5), sizeY / 2 - Rng.Range(-5, 5))), first);
        Lay(first, firstRoom);
        for (int fails = 0; rooms.Count < GenerManager.roomsCount && fails < MostFails; )
        {
            int index = Rng.Range(0, tempPalaceRooms.Count);
            if (debug)
                Log.Info($"index: {index}, rooms count: {rooms.Count}");
            var source = tempPalaceRooms[index];
            bool success = false;
            foreach (var side in Sides.Where(side => source.Door(side) >= 0 && source.Neighbour(side) == null))
                TryGenerateNeighbour(source, side, out success);
            if (debug)
                Log.Info($"rooms count: {rooms.Count}(max: {GenerManager.roomsCount}), fails: {fails}");
            if (!success)
                fails++;
        }
    }

    /// <summary>Tries the designs, pass after pass, for one that fits against a side of a room.</summary>
    public void TryGenerateNeighbour(PalaceRoom sourceRoom, direction targetDirection, out bool success)
    {
        int corridor = GenerManager.roomsOffset =
            Rng.Chance(0.3f) ? 0
            : Rng.Chance(0.8f) ? 2
            : 3;
        var facing = targetDirection.Opposite();
        for (int pass = 0; ; pass++)
            foreach (var targetRoom in palaceRooms)
            {
                if (debug)
                    Log.Info($"try connect {sourceRoom.Object.Name} with {targetRoom.Object.Name}...");
                var pos = CornerBeside(sourceRoom, targetRoom, targetDirection, corridor);
                if (
                    !Refused(sourceRoom.room, targetRoom, pos, targetDirection)
                    && targetRoom.Door(facing) >= 0
                    && Rng.Chance(0.1f)
                )
                {
                    GenerateRoom(pos, sourceRoom, targetRoom, sourceRoom.room, targetDirection);
                    success = true;
                    return;
                }
                if (debug)
                    Log.Info($"Connecting {sourceRoom.Object.Name} with {targetRoom.Object.Name} was failed.");
                if (pass >= PassesOverDesigns)
                {
                    success = false;
                    return;
                }
            }
    }

    /// <summary>Places a design beside the room that it grows from, and carves the way between their doors.</summary>
    public void GenerateRoom(
        Vec2Int pos,
        PalaceRoom sourceRoom,
        PalaceRoom targetRoom,
        Room sourceData,
        direction targetDirection
    )
    {
        var added = Spawn(targetRoom);
        if (debug)
            Log.Info($"{targetRoom.Object.Name} placed as {added.Object.Name}");
        sourceRoom.Neighbour(targetDirection) = added;
        added.Neighbour(targetDirection.Opposite()) = sourceRoom;

        float chanceToClosed = rooms.Count < ShutRooms ? 1 : 0.3f;
        var start = sourceData.WallCell(targetDirection, sourceRoom.Door(targetDirection));
        var end = start + targetDirection.Step() * GenerManager.roomsOffset;
        if (debug && targetDirection == direction.n)
            Log.Info(
                $"source: {sourceData.Corner}, pos: {pos}, souce room - {sourceData.x1}:{sourceData.y1}; sourceRoom.DoorSouth: {sourceRoom.DoorSouth}"
            );
        CreateDoor(start, end, chanceToClosed, horizontal: targetDirection is direction.n or direction.s);
        Lay(added, new Room(added.AreaAt(pos), added));
    }

    /// <summary>Carves a straight way from one cell to another, both included, and hangs doors on it.</summary>
    /// <param name="horizontal">The doors lie across a way that runs north or south.</param>
    public void CreateDoor(Vec2Int start, Vec2Int end, float chanceToClosed, bool horizontal)
    {
        Log.Info($"horizontal: {horizontal}, start: {start}, end: {end}");
        Vec2Int step = horizontal ? new(0, end.y >= start.y ? 1 : -1) : new(end.x >= start.x ? 1 : -1, 0);
        for (var cell = start; ; cell += step)
        {
            Grid.SetTile(cell, TileTypes.floor);
            if (cell == end)
                break;
        }

        bool manyRooms = tempPalaceRooms.Count > DooredRooms;
        if (start == end)
        {
            if (!manyRooms || Rng.Chance(0.8f))
                Hang(start);
        }
        else if (Rng.Chance(0.4f))
        {
            if (!manyRooms || Rng.Chance(0.7f))
                Hang(start);
            if (Rng.Chance(0.4f))
                Hang(end);
        }
        else if (!manyRooms || Rng.Chance(0.8f))
            Hang(new((start.x + end.x) / 2, (start.y + end.y) / 2));

        void Hang(Vec2Int cell)
        {
            if (doorPrefab == null)
                return;
            var door = doorPrefab.Spawn(cell, horizontal ? -90 : 0, Object).GetInChildren<UO_Door>()!;
            door.needKey = false;
            if (chanceToClosed < Rng.Value)
                door.OnUse();
        }
    }

    /// <summary>Moves a room's copy so that its middle lies over the room's cells.</summary>
    public static void PlaceRoom(PalaceRoom go, Room room) => go.Position = room.Origin;

    /// <summary>Another copy of a design at the world's origin, under the generator.</summary>
    public PalaceRoom BuildEnvironment(PalaceRoom r) => r.Spawn(Vec2.Zero, angle: 0, Object);

    void Finish(Vec2Int heroCell, Vec2Int stairsCell)
    {
        Grid.NormalizeMap();
        BuildFloor(Grid, destroyOld: false);
        BuildDecorations(decorsOnly: false);
        CreateCharacter(heroCell);
        stairsOnThisFloor = stairs?.Spawn(stairsCell, angle: 0, Object);
        foreach (var room in tempPalaceRooms)
        {
            foreach (var side in Sides.Where(side => room.useDirectionDisabling && room.Neighbour(side) != null))
                room.HiddenByDoor(side).ForEach(static thing => thing.Active = false);
            room.RollFurniture();
            room.Object.Active = true;
        }
        FinishGeneration();
    }

    /// <summary>The lower left cell of a design whose facing door meets the far end of the way out of a side.</summary>
    static Vec2Int CornerBeside(PalaceRoom sourceRoom, PalaceRoom targetRoom, direction side, int corridor)
    {
        var door = sourceRoom.room.WallCell(side, sourceRoom.Door(side)) + side.Step() * corridor;
        var facing = side.Opposite();
        return door - new Room(targetRoom.AreaAt(Vec2Int.Zero)).WallCell(facing, targetRoom.Door(facing));
    }

    /// <summary>A design may not touch floor, nor come within the band along the map's edge.</summary>
    bool Refused(Room source, PalaceRoom design, Vec2Int pos, direction side) =>
        Grid.CheckFieldFloor(design.AreaAt(pos), offset: 1)
        || (side == direction.e && source.x2 + design.sizeX >= sizeX - 1)
        || (side == direction.s && source.y2 + design.sizeY >= sizeY - 1);

    /// <summary>The copy sleeps until the palace is finished, so that what its doors hide is never created.</summary>
    PalaceRoom Spawn(PalaceRoom design)
    {
        var placed = SceneObject.Assemble(() =>
        {
            var copy = design.Spawn(Vec2.Zero, angle: 0, Object);
            copy.Object.Active = false;
            return copy;
        });
        tempPalaceRooms.Add(placed);
        return placed;
    }

    void Lay(PalaceRoom placed, Room room)
    {
        placed.room = room;
        rooms.Add(room);
        PlaceRoom(placed, room);
        Grid.FillArea(room.Area, TileTypes.floor);
    }
}
