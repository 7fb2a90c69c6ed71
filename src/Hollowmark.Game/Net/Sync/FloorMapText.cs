namespace Hollowmark.Game;

/// <summary>
/// A mark for each cell of a floor, as rows of characters: character k of row i is the cell (MinX + i, MinY + k), and "0"
/// leaves it unmarked. The map marks its walkable cells "1".
/// </summary>
public sealed record FloorMapText(int MinX, int MinY, IReadOnlyList<string> Rows)
{
    public const char Unmarked = '0';

    public static FloorMapText Of(bool[,] walkable) =>
        Of(walkable.GetLength(0), walkable.GetLength(1), cell => walkable[cell.x, cell.y] ? '1' : Unmarked);

    public static FloorMapText Of(int sizeX, int sizeY, Func<Vec2Int, char> mark)
    {
        var cells = Cells(sizeX, sizeY).Where(cell => mark(cell) != Unmarked).ToList();
        if (cells.Count == 0)
            return new(0, 0, []);
        var (minX, minY) = (cells.Min(cell => cell.x), cells.Min(cell => cell.y));
        var xs = Enumerable.Range(minX, cells.Max(cell => cell.x) - minX + 1);
        var ys = Enumerable.Range(minY, cells.Max(cell => cell.y) - minY + 1);
        return new(minX, minY, [.. xs.Select(x => string.Concat(ys.Select(y => mark(new(x, y)))))]);
    }

    /// <summary>The walkable cells that lie inside a grid of the given size.</summary>
    public List<Vec2Int> WalkableCells(int sizeX, int sizeY) => [.. Cells(sizeX, sizeY).Where(cell => MarkOf(cell) == '1')];

    /// <summary>The marked cells that lie inside a grid of the given size, with their marks.</summary>
    public IEnumerable<(Vec2Int Cell, char Mark)> Marked(int sizeX, int sizeY) =>
        Cells(sizeX, sizeY).Select(cell => (cell, MarkOf(cell))).Where(static each => each.Item2 != Unmarked);

    char MarkOf(Vec2Int cell) =>
        Rows.ElementAtOrDefault(cell.x - MinX)?.ElementAtOrDefault(cell.y - MinY) is char mark and not '\0' ? mark : Unmarked;

    static IEnumerable<Vec2Int> Cells(int sizeX, int sizeY) =>
        Enumerable.Range(0, sizeX).SelectMany(_ => Enumerable.Range(0, sizeY), (x, y) => new Vec2Int(x, y));
}
