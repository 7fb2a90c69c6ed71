using static Hollowmark.Game.c;

namespace Hollowmark.Game;

/// <summary>The cave itself: random rock, smoothed once, with passages dug until every hollow can be reached.</summary>
public sealed partial class GenerateCave
{
    const int Wall = 1;
    const int Open = 0;

    /// <summary>The cave's size in cells, without its rock margin.</summary>
    public int width;
    public int height;

    public string seed = "";
    public bool useSeed;

    /// <summary>The automaton's grid, x first: 1 is rock, 0 is open.</summary>
    public int[,] map = new int[0, 0];

    public Floor? floorNew;

    /// <summary>The rock of the last cave, piece by piece. Nothing is carved out of it.</summary>
    public List<List<Coord>> wallRegions = [];

    /// <summary>Fills, smooths and joins the cave, and makes it the floor. False when not one cell stayed open.</summary>
    public bool GenerateMap()
    {
        map = new int[width, height];
        RandomFillMap();
        SmoothMap();
        if (!ProcessMap())
            return false;
        var walled = new int[width + 2 * RockMargin, height + 2 * RockMargin];
        for (int i = 0; i < walled.GetLength(0); i++)
        for (int j = 0; j < walled.GetLength(1); j++)
        {
            bool inCave = i >= RockMargin && i < width + RockMargin && j >= RockMargin && j < height + RockMargin;
            walled[i, j] = inCave ? map[i - RockMargin, j - RockMargin] : Wall;
        }
        floor = ReturnFloor(walled);
        return true;
    }

    /// <summary>One draw for each inner cell, column by column; the border is always rock.</summary>
    public void RandomFillMap()
    {
        for (int x = 0; x < width; x++)
        for (int y = 0; y < height; y++)
            map[x, y] =
                x == 0 || x == width - 1 || y == 0 || y == height - 1 ? Wall
                : Rng.Range(0f, 100f) < randomFillPercent ? Wall
                : Open;
    }

    /// <summary>One pass in place, so a cell already settled counts as it now is.</summary>
    public void SmoothMap()
    {
        for (int x = 0; x < width; x++)
        for (int y = 0; y < height; y++)
        {
            int walls = GetSurroundingWallCount(x, y);
            if (walls > 4)
                map[x, y] = Wall;
            else if (walls < 4)
                map[x, y] = Open;
        }
    }

    /// <summary>The rock among the eight cells round one, counting beyond the grid as rock.</summary>
    public int GetSurroundingWallCount(int gridX, int gridY)
    {
        int walls = 0;
        for (int x = gridX - 1; x <= gridX + 1; x++)
        for (int y = gridY - 1; y <= gridY + 1; y++)
            if (x != gridX || y != gridY)
                walls += x >= 0 && x < width && y >= 0 && y < height ? map[x, y] : Wall;
        return walls;
    }

    /// <summary>Joins every hollow to the largest. False when there is none.</summary>
    public bool ProcessMap()
    {
        wallRegions = GetRegions(Wall);
        List<Room2> survivingRooms = [.. GetRegions(Open).Select(region => new Room2(region, map))];
        survivingRooms.Sort();
        if (survivingRooms.Count == 0)
            return false;
        survivingRooms[0].isMainRoom = true;
        survivingRooms[0].isAccessibleFromMainRoom = true;
        ConnectClosestRooms(survivingRooms, forceAccessibilityFromMainRoom: false);
        return true;
    }

    /// <summary>The connected pieces of one kind of cell, in the order they are met column by column.</summary>
    public List<List<Coord>> GetRegions(int tileType)
    {
        List<List<Coord>> regions = [];
        var visited = new bool[width, height];
        for (int x = 0; x < width; x++)
        for (int y = 0; y < height; y++)
        {
            if (visited[x, y] || map[x, y] != tileType)
                continue;
            var region = GetRegionTiles(x, y);
            regions.Add(region);
            foreach (var tile in region)
                visited[tile.tileX, tile.tileY] = true;
        }
        return regions;
    }

    /// <summary>The cells joined by their sides to one, of its kind, nearest first.</summary>
    public List<Coord> GetRegionTiles(int startX, int startY)
    {
        List<Coord> tiles = [];
        var queued = new bool[width, height];
        int tileType = map[startX, startY];
        Queue<Coord> queue = new([new(startX, startY)]);
        queued[startX, startY] = true;
        while (queue.TryDequeue(out var tile))
        {
            tiles.Add(tile);
            foreach (var step in Neighbours.Sides)
            {
                var (x, y) = (Vec2Int)tile + step;
                if (x >= 0 && x < width && y >= 0 && y < height && !queued[x, y] && map[x, y] == tileType)
                {
                    queued[x, y] = true;
                    queue.Enqueue(new(x, y));
                }
            }
        }
        return tiles;
    }

    /// <summary>
    /// Unforced, joins each lone hollow to its nearest. Forced, joins the nearest hollow still cut off to those that are
    /// not, one passage at a time, until none is left.
    /// </summary>
    public void ConnectClosestRooms(List<Room2> allRooms, bool forceAccessibilityFromMainRoom)
    {
        bool force = forceAccessibilityFromMainRoom;
        var (roomListA, roomListB) = force
            ? (allRooms.FindAll(room => !room.isAccessibleFromMainRoom), allRooms.FindAll(room => room.isAccessibleFromMainRoom))
            : (allRooms, allRooms);

        int bestDistance = 0;
        var (bestTileA, bestTileB) = (default(Coord), default(Coord));
        Room2 bestRoomA = new(),
            bestRoomB = new();
        bool possibleConnectionFound = false;

        foreach (var roomA in roomListA)
        {
            if (!force)
            {
                possibleConnectionFound = false;
                if (roomA.connectedRooms.Count > 0)
                    continue;
            }
            foreach (var roomB in roomListB)
            {
                if (roomA == roomB || roomA.IsConnected(roomB))
                    continue;
                foreach (var tileA in roomA.edgeTiles)
                foreach (var tileB in roomB.edgeTiles)
                {
                    int dx = tileA.tileX - tileB.tileX,
                        dy = tileA.tileY - tileB.tileY;
                    int distance = dx * dx + dy * dy;
                    if (possibleConnectionFound && distance >= bestDistance)
                        continue;
                    (bestDistance, possibleConnectionFound) = (distance, true);
                    (bestTileA, bestTileB, bestRoomA, bestRoomB) = (tileA, tileB, roomA, roomB);
                }
            }
            if (possibleConnectionFound && !force)
                CreatePassage(bestRoomA, bestRoomB, bestTileA, bestTileB);
        }

        if (possibleConnectionFound && force)
        {
            CreatePassage(bestRoomA, bestRoomB, bestTileA, bestTileB);
            ConnectClosestRooms(allRooms, forceAccessibilityFromMainRoom: true);
        }
        if (!force)
            ConnectClosestRooms(allRooms, forceAccessibilityFromMainRoom: true);
    }

    /// <summary>Digs a passage three cells wide along the straight line between two hollows.</summary>
    public void CreatePassage(Room2 roomA, Room2 roomB, Coord tileA, Coord tileB)
    {
        Room2.ConnectRooms(roomA, roomB);
        foreach (var point in GetLine(tileA, tileB))
            DrawCircle(point, 1);
    }

    /// <summary>The cells of a straight line, with its first and without its last.</summary>
    public static List<Coord> GetLine(Coord from, Coord to)
    {
        List<Coord> line = [];
        var (x, y) = (from.tileX, from.tileY);
        int dx = to.tileX - from.tileX,
            dy = to.tileY - from.tileY;
        bool inverted = Math.Abs(dx) < Math.Abs(dy);
        var (step, gradientStep) = inverted ? (Math.Sign(dy), Math.Sign(dx)) : (Math.Sign(dx), Math.Sign(dy));
        var (longest, shortest) = inverted ? (Math.Abs(dy), Math.Abs(dx)) : (Math.Abs(dx), Math.Abs(dy));
        int gradientAccumulation = longest / 2;
        for (int i = 0; i < longest; i++)
        {
            line.Add(new(x, y));
            if (inverted)
                y += step;
            else
                x += step;
            gradientAccumulation += shortest;
            if (gradientAccumulation < longest)
                continue;
            if (inverted)
                x += gradientStep;
            else
                y += gradientStep;
            gradientAccumulation -= longest;
        }
        return line;
    }

    /// <summary>Opens the cells within a radius of one, as far as the grid goes.</summary>
    public void DrawCircle(Coord c, int r)
    {
        for (int i = -r; i <= r; i++)
        for (int j = -r; j <= r; j++)
        {
            int x = c.tileX + i,
                y = c.tileY + j;
            if (i * i + j * j <= r * r && x >= 0 && x < width && y >= 0 && y < height)
                map[x, y] = Open;
        }
    }

    /// <summary>The open cells of a grid as floor, and the rest as nothing.</summary>
    public static Floor ReturnFloor(int[,] map)
    {
        var cave = new Floor(map.GetLength(0), map.GetLength(1));
        foreach (var (x, y) in cave.Area)
            cave.SetTile(x, y, map[x, y] == Open ? TileTypes.floor : TileTypes.empty);
        return cave;
    }

    public bool IsInMapRange(int x, int y) => x >= 0 && x < width && y >= 0 && y < height;

    /// <summary>Where a cell of the cave would stand with the cave centred on the origin, raised two units.</summary>
    public Vec3 CoordToWorldPoint(Coord tile) => new(-width / 2 + 0.5f + tile.tileX, 2, -height / 2 + 0.5f + tile.tileY);

    /// <summary>One cell of the cave's grid.</summary>
    public record struct Coord(int tileX, int tileY)
    {
        public int tileX = tileX;
        public int tileY = tileY;

        public static implicit operator Vec2Int(Coord tile) => new(tile.tileX, tile.tileY);

        public static implicit operator Coord(Vec2Int cell) => new(cell.x, cell.y);
    }

    /// <summary>One hollow of the cave. The larger comes first.</summary>
    public sealed class Room2 : IComparable<Room2>
    {
        public List<Coord> tiles;

        /// <summary>Each cell of the hollow once for every rock beside it.</summary>
        public List<Coord> edgeTiles;
        public List<Room2> connectedRooms;
        public int roomSize;
        public bool isAccessibleFromMainRoom;
        public bool isMainRoom;

        /// <summary>A placeholder.</summary>
        public Room2() => (tiles, edgeTiles, connectedRooms) = ([], [], []);

        /// <remarks>
        /// The grid's border is still all rock when hollows are found, so no neighbour of a hollow's cell is off the grid.
        /// </remarks>
        public Room2(List<Coord> roomTiles, int[,] map)
        {
            tiles = roomTiles;
            roomSize = tiles.Count;
            connectedRooms = [];
            edgeTiles = [];
            foreach (var tile in tiles)
            foreach (var step in Neighbours.Sides)
                if (map[tile.tileX + step.x, tile.tileY + step.y] == Wall)
                    edgeTiles.Add(tile);
        }

        public void SetAccessibleFromMainRoom()
        {
            if (isAccessibleFromMainRoom)
                return;
            isAccessibleFromMainRoom = true;
            foreach (var connectedRoom in connectedRooms)
                connectedRoom.SetAccessibleFromMainRoom();
        }

        public static void ConnectRooms(Room2 roomA, Room2 roomB)
        {
            if (roomA.isAccessibleFromMainRoom)
                roomB.SetAccessibleFromMainRoom();
            else if (roomB.isAccessibleFromMainRoom)
                roomA.SetAccessibleFromMainRoom();
            roomA.connectedRooms.Add(roomB);
            roomB.connectedRooms.Add(roomA);
        }

        public bool IsConnected(Room2 otherRoom) => connectedRooms.Contains(otherRoom);

        public int CompareTo(Room2? otherRoom) => (otherRoom?.roomSize ?? 0).CompareTo(roomSize);
    }
}
