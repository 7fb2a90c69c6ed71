namespace Hollowmark.Game;

/// <summary>A floor's walkable cells as rows of "0" and "1": character k of row i is the cell (MinX + i, MinY + k).</summary>
public sealed record FloorMapText(int MinX, int MinY, IReadOnlyList<string> Rows)
{
    public static FloorMapText Of(bool[,] walkable)
    {
        var cells = Cells(walkable.GetLength(0), walkable.GetLength(1)).Where(cell => walkable[cell.x, cell.y]).ToList();
        if (cells.Count == 0)
            return new(0, 0, []);
        var (minX, minY) = (cells.Min(cell => cell.x), cells.Min(cell => cell.y));
        var xs = Enumerable.Range(minX, cells.Max(cell => cell.x) - minX + 1);
        var ys = Enumerable.Range(minY, cells.Max(cell => cell.y) - minY + 1);
        return new(minX, minY, [.. xs.Select(x => string.Concat(ys.Select(y => walkable[x, y] ? '1' : '0')))]);
    }

    /// <summary>The walkable cells that lie inside a grid of the given size.</summary>
    public List<Vec2Int> WalkableCells(int sizeX, int sizeY) => [.. Cells(sizeX, sizeY).Where(IsWalkable)];

    bool IsWalkable(Vec2Int cell) => Rows.ElementAtOrDefault(cell.x - MinX)?.ElementAtOrDefault(cell.y - MinY) == '1';

    static IEnumerable<Vec2Int> Cells(int sizeX, int sizeY) =>
        Enumerable.Range(0, sizeX).SelectMany(_ => Enumerable.Range(0, sizeY), (x, y) => new Vec2Int(x, y));
}
