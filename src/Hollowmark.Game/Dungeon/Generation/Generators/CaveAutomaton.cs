/*
 * Turns a size and a rock percentage into the open cells of a cave. Grow runs its steps in a fixed
 * order over one shared grid, where true means open: fill, smooth, split into hollows, dig.
 * Hollows are measured before digging, and passages then change only the grid and the links
 * between hollows. A mark spreads along those links from the largest hollow, and digging ends once
 * each hollow has it.
 */
namespace Hollowmark.Game;

/// <summary>Grows a cave: random rock, smoothed once, with passages dug until every hollow can be reached.</summary>
public sealed class CaveAutomaton(int width, int height)
{
    readonly CellArea area = new(0, 0, width, height);
    /// <summary>
    /// Starts as all rock. Filling and smoothing skip the border, so only a passage running beside
    /// it can open a border cell.
    /// </summary>
    readonly bool[,] open = new bool[width, height];

    /// <returns>The open cells. Rock that is too dense leaves none.</returns>
    public IEnumerable<Vec2Int> Grow(float rockPercent)
    {
        RandomFillMap(rockPercent);
        SmoothMap();
        // The largest hollow goes first because the others are joined to it.
        ConnectClosestRooms([.. GetRegions().OrderByDescending(region => region.roomSize)]);
        return area.Where(IsOpen);
    }

    /// <summary>The cells of a straight line, without its last.</summary>
    public static IEnumerable<Vec2Int> GetLine(Vec2Int from, Vec2Int to)
    {
        var (dx, dy) = to - from;
        var (across, up) = (new Vec2Int(Math.Sign(dx), 0), new Vec2Int(0, Math.Sign(dy)));
        var (step, sideStep) = Math.Abs(dx) < Math.Abs(dy) ? (up, across) : (across, up);
        var (longer, shorter) = (Math.Max(Math.Abs(dx), Math.Abs(dy)), Math.Min(Math.Abs(dx), Math.Abs(dy)));
        // From (0, 0) to (5, 2) the side offsets are 0, 0, 1, 1, 2, so the line ends at (4, 2).
        // Equal ends yield nothing and never reach the division.
        for (int i = 0; i < longer; i++)
            yield return from + step * i + sideStep * ((longer / 2 + i * shorter) / longer);
    }

    bool IsOpen(Vec2Int cell) => area.Contains(cell) && open[cell.x, cell.y];

    void RandomFillMap(float rockPercent)
    {
        foreach (var (x, y) in area.Grown(-1))
            open[x, y] = Rng.Range(0f, 100f) >= rockPercent;
    }

    void SmoothMap()
    {
        // Works in place, so cells already visited count in their new state. Exactly four rock
        // neighbours leave a cell as it was.
        foreach (var cell in area.Grown(-1))
            if (GetSurroundingWallCount(cell) is var walls and not 4)
                open[cell.x, cell.y] = walls < 4;
    }

    int GetSurroundingWallCount(Vec2Int cell) => Neighbours.All.Count(step => !IsOpen(cell + step));

    IEnumerable<Room2> GetRegions()
    {
        HashSet<Vec2Int> seen = [];
        // The filter runs as the loop advances, so cells that the flood below has seen are not
        // taken as new starts.
        foreach (var start in area.Where(cell => IsOpen(cell) && seen.Add(cell)))
        {
            List<Vec2Int> tiles = [start];
            for (int i = 0; i < tiles.Count; i++)
                foreach (var step in Neighbours.Sides)
                    if (IsOpen(tiles[i] + step) && seen.Add(tiles[i] + step))
                        tiles.Add(tiles[i] + step);
            yield return new Room2(tiles.Count, tiles.FindAll(tile => Neighbours.Sides.Any(step => !IsOpen(tile + step))));
        }
    }

    /// <summary>
    /// Joins each lone hollow to its nearest, and then the nearest cut-off one to the largest until none is left.
    /// </summary>
    void ConnectClosestRooms(List<Room2> regions)
    {
        if (regions.Count < 2)
            return;
        regions[0].SetAccessibleFromMainRoom();
        // Evaluated lazily: a hollow linked by an earlier passage is skipped, so two hollows get
        // one passage, not two.
        foreach (var region in regions.Where(region => region.connectedRooms.Count == 0))
            CreatePassage(regions.Where(other => other != region).Select(region.GapTo).MinBy(gap => gap.Length)!);
        // Each turn links one cut-off hollow, and whatever hangs on it, to the reached ones, so
        // the loop must end.
        while (regions.Exists(region => !region.isAccessibleFromMainRoom))
        {
            var reached = regions.ToLookup(region => region.isAccessibleFromMainRoom);
            CreatePassage(reached[false].SelectMany(region => reached[true].Select(region.GapTo)).MinBy(gap => gap.Length)!);
        }
    }

    void CreatePassage(Gap gap)
    {
        Room2.ConnectRooms(gap.A, gap.B);
        // Opening the side cells too keeps diagonal steps walkable: from (0, 0) to (1, 1) the only
        // point is (0, 0), but (1, 0) and (0, 1) open with it.
        foreach (var point in GetLine(gap.From, gap.To))
        foreach (var (x, y) in Neighbours.Sides.Select(step => point + step).Append(point).Where(area.Contains))
            open[x, y] = true;
    }

    /// <summary>The shortest way through the rock between two hollows. Its length is squared.</summary>
    sealed record Gap(Room2 A, Room2 B, Vec2Int From, Vec2Int To, int Length);

    /// <summary>One hollow.</summary>
    sealed class Room2(int roomSize, List<Vec2Int> edgeTiles)
    {
        public readonly int roomSize = roomSize;
        public readonly List<Room2> connectedRooms = [];
        public bool isAccessibleFromMainRoom;

        readonly List<Vec2Int> edgeTiles = edgeTiles;
        readonly Dictionary<Room2, Gap> gaps = [];

        public static void ConnectRooms(Room2 a, Room2 b)
        {
            a.connectedRooms.Add(b);
            b.connectedRooms.Add(a);
            // Two cut-off hollows stay unmarked when joined, or the forced joining would pass them
            // over.
            if (!a.isAccessibleFromMainRoom && !b.isAccessibleFromMainRoom)
                return;
            a.SetAccessibleFromMainRoom();
            b.SetAccessibleFromMainRoom();
        }

        public void SetAccessibleFromMainRoom()
        {
            // Also stops the recursion, since links run both ways.
            if (isAccessibleFromMainRoom)
                return;
            isAccessibleFromMainRoom = true;
            connectedRooms.ForEach(static room => room.SetAccessibleFromMainRoom());
        }

        /// <summary>
        /// Edge cells never change after construction, so a measured gap stays valid while passages
        /// are dug.
        /// </summary>
        public Gap GapTo(Room2 other) => gaps.GetValueOrDefault(other) ?? (gaps[other] = Measure(other));

        Gap Measure(Room2 other)
        {
            (Vec2Int From, Vec2Int To, int Length) best = (default, default, int.MaxValue);
            foreach (var from in edgeTiles)
            foreach (var to in other.edgeTiles)
            {
                int dx = to.x - from.x,
                    dy = to.y - from.y;
                if (dx * dx + dy * dy < best.Length)
                    best = (from, to, dx * dx + dy * dy);
            }
            return new(this, other, best.From, best.To, best.Length);
        }
    }
}
