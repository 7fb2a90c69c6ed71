/*
 * Counts grid cells in whole numbers, with directions and arithmetic like those of Vec2. As a
 * record it compares its two fields exactly, so == and the hash code agree and a cell can serve as
 * a dictionary key.
 */
namespace Hollowmark.Engine;

/// <summary>A grid cell. Cell (x, y) is centred on world (x, y).</summary>
public record struct Vec2Int(int x, int y)
{
    public int x = x;
    public int y = y;

    public static Vec2Int Zero => default;
    public static Vec2Int One => new(1, 1);
    public static Vec2Int Right => new(1, 0);
    public static Vec2Int Left => new(-1, 0);
    public static Vec2Int Up => new(0, 1);
    public static Vec2Int Down => new(0, -1);

    public readonly void Deconstruct(out int x, out int y) => (x, y) = (this.x, this.y);

    public static Vec2Int operator +(Vec2Int a, Vec2Int b) => new(a.x + b.x, a.y + b.y);

    public static Vec2Int operator -(Vec2Int a, Vec2Int b) => new(a.x - b.x, a.y - b.y);

    public static Vec2Int operator -(Vec2Int a) => new(-a.x, -a.y);

    public static Vec2Int operator *(Vec2Int a, int k) => new(a.x * k, a.y * k);

    /// <summary>
    /// Needs no half-cell offset, and Vec2.Round undoes it up to 16777216, past which a float skips
    /// some whole numbers.
    /// </summary>
    public static implicit operator Vec2(Vec2Int cell) => new(cell.x, cell.y);

    public override readonly string ToString() => $"({x}, {y})";
}
