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
            if (pass == CorridorPasses || rooms.TrueForAll(room => room.neighbour is not null) || !TraceCorridors())
                return false;
        foreach (var cell in corridors.Where(corridor => corridor.Count > 1).SelectMany(corridor => corridor))
            Grid.SetTile(cell, TileTypes.floor);
        return true;
    }

    /// <returns>False when a corridor lost its way, which spoils the layout.</returns>
    bool TraceCorridors()
    {
        foreach (var (i, room) in rooms.Index())
        {
            if (room.neighbour is not null || (room.neighbour = GetNearest(room, out var side)) is not { } other)
                continue;
            corridors.Add([]);
            var end = BuildCorridorFunction(room, other, side, corridors[^1]);
            if (end == WalkEnd.Lost)
                return false;
            int j = rooms.IndexOf(other);
            Graph[i, j] = Graph[j, i] = Graph[i, j] || end == WalkEnd.Arrived;
        }
        return true;
    }

    /// <summary>
    /// Walks greedily from door to door, round hand-made rooms. A secret walk stops where it meets the dungeon.
    /// </summary>
    WalkEnd BuildCorridorFunction(Room from, Room to, direction side, List<Vec2Int> walked)
    {
        var entrance = GetDirectionToRoom(to, from);
        var (cell, end) = (DoorCell(from, side), DoorCell(to, entrance));
        if (cell == end)
            return WalkEnd.Stopped;
        while (walked.Count < LongestCorridor)
        {
            walked.Add(cell);
            if (from is RoomSecret && CellArea.Around(cell).Any(near => Grid.IsFloor(near) && !to.Surroundings.Contains(near)))
                return WalkEnd.Stopped;
            if (Neighbours.Sides.Contains(end - cell))
            {
                walked.Add(end);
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
