using static Hollowmark.Game.c;

namespace Hollowmark.Game;

/// <summary>A floor as a grid of cell kinds. Its outer ring, and everything beyond, reads as rock.</summary>
public sealed class Floor(int sizeX, int sizeY)
{
    /// <summary>The palace keeps this many cells clear along every edge.</summary>
    const int PalaceMargin = 9;

    public TileTypes[,] map = new TileTypes[sizeX, sizeY];

    /// <summary>True where the floor is known to be walkable: secret rooms are left out.</summary>
    public bool[,] GetBoolMap
    {
        get
        {
            var walkable = new bool[GetWidth(), GetHeight()];
            foreach (var (x, y) in Area)
                walkable[x, y] = map[x, y] == TileTypes.floor;
            return walkable;
        }
    }

    public CellArea Area => new(0, 0, GetWidth(), GetHeight());

    public int GetWidth() => map.GetLength(0);

    public int GetHeight() => map.GetLength(1);

    /// <summary>Whether a cell lies within the outer ring.</summary>
    public bool IsInner(int x, int y) => x > 0 && y > 0 && x < GetWidth() - 1 && y < GetHeight() - 1;

    public TileTypes GetTile(int x, int y) => IsInner(x, y) ? map[x, y] : TileTypes.empty;

    public TileTypes GetTile(Vec2Int cell) => GetTile(cell.x, cell.y);

    public TileTypes GetTile(Vec2 pos) => GetTile(pos.Floor());

    public void SetTile(int x, int y, TileTypes type) => map[x, y] = type;

    public void SetTile(Vec2Int cell, TileTypes type) => map[cell.x, cell.y] = type;

    public bool TileEquals(int x, int y, TileTypes type) => IsInner(x, y) && map[x, y] == type;

    public bool TileEqualsOrHidden(int x, int y, TileTypes type) => TileEquals(x, y, type) || TileEquals(x, y, TileTypes.hidden);

    public bool IsFloor(Vec2Int cell) => GetTile(cell) == TileTypes.floor;

    /// <summary>Floor, found or not.</summary>
    public bool IsOpen(Vec2Int cell) => TileEqualsOrHidden(cell.x, cell.y, TileTypes.floor);

    public bool HasNeighbour(int x, int y, TileTypes type) => AnyAt(new(x, y), Neighbours.All, type);

    public bool HasLineNeighbour(int x, int y, TileTypes type) => AnyAt(new(x, y), Neighbours.Sides, type);

    public bool AnyIn(CellArea area, TileTypes type)
    {
        foreach (var cell in area)
            if (GetTile(cell) == type)
                return true;
        return false;
    }

    public void FillArea(CellArea area, TileTypes type)
    {
        foreach (var cell in area)
            SetTile(cell, type);
    }

    /// <summary>Whether a field, with a margin round it, is taken: it holds floor, or comes too near an edge.</summary>
    public bool CheckFieldFloor(CellArea field, int offset) =>
        !Area.Grown(-PalaceMargin).Contains(field.Grown(offset)) || AnyIn(field.Grown(offset), TileTypes.floor);

    public void ClearMap() => Array.Clear(map);

    /// <summary>Grows walls round the open cells, and marks those with no rock behind them.</summary>
    public void NormalizeMap()
    {
        var visited = new CellArea(0, 0, GetWidth() - 1, GetHeight() - 1);
        List<Vec2Int> walls = [];
        for (int x = 1; x < visited.Width; x++)
        for (int y = 1; y < visited.Height; y++)
        {
            if (map[x, y] == TileTypes.wall)
                walls.Add(new(x, y));
            else if (map[x, y] is TileTypes.floor or TileTypes.hidden)
                WallIn(new(x, y));
        }
        foreach (var (x, y) in walls)
            if (IsInner(x, y) && !HasNeighbour(x, y, TileTypes.empty))
                map[x, y] = TileTypes.destr;

        void WallIn(Vec2Int open)
        {
            foreach (var cell in CellArea.Around(open))
                if (map[cell.x, cell.y] == TileTypes.empty && visited.Contains(cell))
                {
                    SetTile(cell, TileTypes.wall);
                    walls.Add(cell);
                }
        }
    }

    public void SetBoolMap(bool[,] walkable)
    {
        map = new TileTypes[walkable.GetLength(0), walkable.GetLength(1)];
        foreach (var (x, y) in Area)
            map[x, y] = walkable[x, y] ? TileTypes.floor : TileTypes.empty;
    }

    /// <summary>Makes exactly these cells floor. Those outside the grid are ignored.</summary>
    public void SetPositionsArray(IEnumerable<Vec2Int> positions)
    {
        ClearMap();
        foreach (var cell in positions.Where(Area.Contains))
            SetTile(cell, TileTypes.floor);
    }

    bool AnyAt(Vec2Int cell, ReadOnlySpan<Vec2Int> steps, TileTypes type)
    {
        foreach (var step in steps)
            if (GetTile(cell + step) == type)
                return true;
        return false;
    }
}
