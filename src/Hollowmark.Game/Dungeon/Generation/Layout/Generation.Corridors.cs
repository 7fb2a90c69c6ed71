using static Hollowmark.Game.c;

namespace Hollowmark.Game;

public partial class Generation
{
    const int CorridorPasses = 10;
    const int LongestCorridor = 36;

    /// <summary>The cells of each corridor between doors.</summary>
    public List<List<Vec2Int>> corridors = [];

    /// <summary>Which rooms a finished corridor joins, by their indexes.</summary>
    public bool[,] Graph = new bool[0, 0];

    enum WalkEnd
    {
        Arrived,
        Stopped,
        Lost,
    }

    /// <summary>Chains the rooms in the order they were made.</summary>
    public void GenerateCorridors()
    {
        for (int i = 1; i < rooms.Count; i++)
            CreateCorridor(rooms[i - 1], rooms[i]);
    }

    /// <summary>Digs an L from the middle of one room to the middle of the other.</summary>
    public void CreateCorridor(Room a, Room b)
    {
        for (var (cell, goal) = (a.CenterCell, b.CenterCell); cell != goal; )
        {
            cell += cell.x != goal.x ? new(Math.Sign(goal.x - cell.x), 0) : new Vec2Int(0, Math.Sign(goal.y - cell.y));
            if (Grid.GetTile(cell) == TileTypes.empty)
                Grid.SetTile(cell, TileTypes.floor);
        }
        a.neighbour = b;
    }

    public bool IsConnected()
    {
        HashSet<int> reached = [0];
        for (var frontier = new Stack<int>(reached); frontier.TryPop(out int room); )
        for (int other = 0; other < rooms.Count; other++)
            if (Graph[room, other] && reached.Add(other))
                frontier.Push(other);
        return reached.Count >= rooms.Count;
    }

    /// <summary>The nearest room that does not already lead here, and that this one has a door towards.</summary>
    public Room? GetNearest(Room r, out direction side)
    {
        Room? nearest = null;
        side = default;
        foreach (var other in rooms)
        {
            if (other == r || other.neighbour == r || r.DistanceSquaredTo(other) >= nearest?.DistanceSquaredTo(r))
                continue;
            var towards = GetDirectionToRoom(r, other);
            if (r.manualRoom?.Door(towards) != PalaceRoom.NoDoor)
                (nearest, side) = (other, towards);
        }
        return nearest;
    }

    /// <summary>The side of one room that faces another; for a hand-made room, the nearest side that has a door.</summary>
    public static direction GetDirectionToRoom(Room a, Room b)
    {
        var (dx, dy) = b.Center - a.Center;
        bool across = MathF.Abs(dx) > MathF.Abs(dy) || (MathF.Abs(dx) == MathF.Abs(dy) && Rng.Chance(0.5f));
        var facing = across ? (dx < 0 ? direction.w : direction.e) : (dy < 0 ? direction.s : direction.n);
        if (a.manualRoom is not { } design)
            return facing;
        direction[] preferred = across
            ? [facing, direction.n, direction.s, facing.Opposite()]
            : [facing, direction.w, direction.e, facing.Opposite()];
        return preferred.FirstOrDefault(side => design.Door(side) > 0, facing);
    }

    /// <summary>Leads a corridor from each room to its nearest, and digs them all if that joins the whole floor.</summary>
    bool TryJoinByDoors()
    {
        Graph = new bool[rooms.Count, rooms.Count];
        Grid.NormalizeMap();
        for (int pass = 0; !IsConnected(); pass++)
            if (pass == CorridorPasses || !AnyRoomsHasNotNeighbor() || !GenerateCorridorsCoroutine())
                return false;
        foreach (var cell in corridors.Where(corridor => corridor.Count > 1).SelectMany(corridor => corridor))
            Grid.SetTile(cell, TileTypes.floor);
        return true;
    }

    /// <summary>Some room has yet to lead a corridor to another.</summary>
    public bool AnyRoomsHasNotNeighbor() => rooms.Exists(room => room.neighbour is null);

    /// <summary>Leads a corridor from each room that has none yet to its nearest. It runs at once, whatever its name says.</summary>
    /// <returns>False when a corridor lost its way, which spoils the layout.</returns>
    bool GenerateCorridorsCoroutine()
    {
        foreach (var (i, room) in rooms.Index())
        {
            if (room.neighbour is not null || (room.neighbour = GetNearest(room, out var side)) is not { } other)
                continue;
            if (BuildCorridorFunction(room, other, side, i, rooms.IndexOf(other), secretRoom: false) == WalkEnd.Lost)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Walks greedily from door to door, round hand-made rooms, and marks the two rooms joined when it arrives. A secret
    /// walk goes into the secret room's own corridor, joins nothing and stops where it meets the dungeon.
    /// </summary>
    WalkEnd BuildCorridorFunction(Room r1, Room r2, direction curDirection, int roomIndex_1, int roomIndex_2, bool secretRoom)
    {
        List<Vec2Int> walked;
        if (secretRoom)
            walked = ((RoomSecret)r1).secretTilesCorridor;
        else
            corridors.Add(walked = []);
        var entrance = GetDirectionToRoom(r2, r1);
        var (cell, end) = (DoorCell(r1, curDirection), DoorCell(r2, entrance));
        if (cell == end)
            return WalkEnd.Stopped;
        while (walked.Count < LongestCorridor)
        {
            walked.Add(cell);
            if (r1 is RoomSecret && CellArea.Around(cell).Any(near => Grid.IsFloor(near) && !r2.Surroundings.Contains(near)))
                return WalkEnd.Stopped;
            if (Neighbours.Sides.Contains(end - cell))
            {
                walked.Add(end);
                if (!secretRoom)
                    Graph[roomIndex_1, roomIndex_2] = Graph[roomIndex_2, roomIndex_1] = true;
                return WalkEnd.Arrived;
            }
            if (NextStep(cell, end, walked) is not { } next)
                return WalkEnd.Stopped;
            cell = next;
        }
        return WalkEnd.Lost;
    }

    Vec2Int? NextStep(Vec2Int cell, Vec2Int end, List<Vec2Int> walked)
    {
        Vec2Int? best = null;
        foreach (var step in Neighbours.Sides)
        {
            var next = cell + step;
            bool isNearer = best is not { } rival || Vec2.DistanceSquared(next, end) < Vec2.DistanceSquared(rival, end);
            if (isNearer && CanDig(next) && !walked.Contains(next))
                best = next;
        }
        return best;
    }

    bool CanDig(Vec2Int cell) =>
        Grid.IsInner(cell.x, cell.y)
        && Grid.GetTile(cell) switch
        {
            TileTypes.empty => true,
            TileTypes.hidden => false,

            // A plain room may stand so near that its surroundings reach into a hand-made one, where furniture could bar the way.
            TileTypes.floor when rooms.Exists(room => !room.IsPlain && room.Area.Contains(cell)) => false,
            _ => TileFromRoom(cell) is null or { IsPlain: true },
        };

    static Vec2Int DoorCell(Room room, direction side)
    {
        int wallLength = side is direction.n or direction.s ? room.Length : room.Height;
        return room.WallCell(side, room.manualRoom?.Door(side) ?? Rng.Range(1, wallLength - 2));
    }
}
