using static Hollowmark.Game.c;

namespace Hollowmark.Game;

/// <summary>A palace: hand-made rooms only, each grown out of a door of another.</summary>
public sealed class GeneratePalace : Generation
{
    const int Border = 8;
    const int MostFails = 150;
    const int PassesOverDesigns = 15;

    /// <summary>The first rooms are always shut off from each other.</summary>
    const int ShutRooms = 5;

    static readonly direction[] Sides = [direction.n, direction.e, direction.s, direction.w];

    public PalaceRoom[] palaceRooms = [];
    public SceneObject? doorPrefab;

    /// <summary>The rooms as placed, in the order of <see cref="Generation.rooms"/>.</summary>
    public List<PalaceRoom> tempPalaceRooms = [];

    public void Generate()
    {
        tempPalaceRooms.Clear();
        if (IsHopeless || palaceRooms.Length == 0)
        {
            LayOutTwoRooms();
            Finish(rooms[0].CenterCell, rooms[1].CenterCell);
            return;
        }
        StartGrid(GenerManager.width + Border, GenerManager.height + Border);
        GenerateRooms();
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

    void GenerateRooms()
    {
        PlaceRoom(Rng.Pick(palaceRooms), new(sizeX / 2 - Rng.Range(-5, 5), sizeY / 2 - Rng.Range(-5, 5)));
        for (int fails = 0; rooms.Count < GenerManager.roomsCount && fails < MostFails; )
        {
            var source = Rng.Pick(tempPalaceRooms);
            bool success = false;
            foreach (var side in Sides.Where(side => source.Door(side) >= 0 && source.Neighbour(side) == null))
                success = TryGenerateNeighbour(source, side);
            if (!success)
                fails++;
        }
    }

    bool TryGenerateNeighbour(PalaceRoom source, direction side)
    {
        int corridor =
            Rng.Chance(0.3f) ? 0
            : Rng.Chance(0.8f) ? 2
            : 3;
        var start = source.room.WallCell(side, source.Door(side));
        var end = start + side.Step() * corridor;
        var fitting = palaceRooms
            .Where(design => design.Door(side.Opposite()) >= 0)
            .Select(design => (Design: design, Corner: CornerWithDoorAt(design, side.Opposite(), end)))
            .Where(place => !Grid.CheckFieldFloor(place.Design.AreaAt(place.Corner), offset: 1))
            .ToList();
        for (int pass = 0; pass < PassesOverDesigns; pass++)
            foreach (var (design, corner) in fitting.Where(_ => Rng.Chance(0.1f)))
            {
                var added = PlaceRoom(design, corner);
                source.Neighbour(side) = added;
                added.Neighbour(side.Opposite()) = source;
                CreateDoor(start, side.Step(), corridor);
                return true;
            }
        return false;
    }

    static Vec2Int CornerWithDoorAt(PalaceRoom design, direction side, Vec2Int door) =>
        door - new Room(design.AreaAt(Vec2Int.Zero)).WallCell(side, design.Door(side));

    /// <summary>The copy sleeps until the palace is finished, so that what its doors hide is never created.</summary>
    PalaceRoom PlaceRoom(PalaceRoom design, Vec2Int corner)
    {
        var room = new Room(design.AreaAt(corner), design);
        var placed = SceneObject.Assemble(() =>
        {
            var copy = design.Spawn(room.Origin, angle: 0, Object);
            (copy.room, copy.Object.Active) = (room, false);
            return copy;
        });
        Grid.FillArea(room.Area, TileTypes.floor);
        rooms.Add(room);
        tempPalaceRooms.Add(placed);
        return placed;
    }

    /// <summary>Carves the corridor to the room just placed, and hangs its doors.</summary>
    void CreateDoor(Vec2Int start, Vec2Int step, int length)
    {
        for (int i = 0; i <= length; i++)
            Grid.SetTile(start + step * i, TileTypes.floor);
        var end = start + step * length;
        bool isEarly = rooms.Count <= ShutRooms;
        if (length > 0 && Rng.Chance(0.4f))
        {
            Hang(start, isEarly ? 1 : 0.7f);
            Hang(end, 0.4f);
        }
        else
            Hang(new((start.x + end.x) / 2, (start.y + end.y) / 2), isEarly ? 1 : 0.8f);

        void Hang(Vec2Int cell, float chance)
        {
            if (doorPrefab == null || Rng.Value > chance)
                return;
            var door = doorPrefab.Spawn(cell, step.y != 0 ? -90 : 0, Object).GetInChildren<UO_Door>()!;
            door.needKey = false;
            if (!isEarly && Rng.Chance(0.7f))
                door.OnUse();
        }
    }
}
