/*
 * Describes an area by its corner and size, and tests and combines such areas. Around, Union and
 * Intersect work out two corners and let FromCorners turn them back into a size.
 */
namespace Hollowmark.Engine;

/// <summary>An upright rectangle from its lower left corner.</summary>
public record struct Rect(float x, float y, float width, float height)
{
    public float x = x;
    public float y = y;
    public float width = width;
    public float height = height;

    public readonly Vec2 Min => new(x, y);
    public readonly Vec2 Max => new(x + width, y + height);
    public readonly Vec2 Size => new(width, height);
    public readonly Vec2 Center => Min + Size / 2;

    public static Rect FromCorners(Vec2 min, Vec2 max) => new(min.x, min.y, max.x - min.x, max.y - min.y);

    public static Rect Around(Vec2 center, Vec2 size) => FromCorners(center - size / 2, center + size / 2);

    /// <summary>
    /// The left and bottom edges belong and the right and top do not, so rectangles side by side do
    /// not both claim their common edge.
    /// </summary>
    public readonly bool Contains(Vec2 p) => p.x >= x && p.x < x + width && p.y >= y && p.y < y + height;

    public readonly bool Overlaps(Rect o) => o.x < x + width && x < o.x + o.width && o.y < y + height && y < o.y + o.height;

    public readonly Rect Expanded(float margin) => new(x - margin, y - margin, width + 2 * margin, height + 2 * margin);

    public readonly Rect Union(Rect other) => FromCorners(Vec2.Min(Min, other.Min), Vec2.Max(Max, other.Max));

    /// <summary>The common part; without one, a rectangle of no size.</summary>
    public readonly Rect Intersect(Rect other)
    {
        // Holding the upper corner at or above min prevents a negative size: 0..2 against 5..6
        // gives 5..5.
        var min = Vec2.Max(Min, other.Min);
        return FromCorners(min, Vec2.Max(min, Vec2.Min(Max, other.Max)));
    }

    /// <summary>
    /// A point beyond the right or top lands on that edge, where Contains answers false.
    /// </summary>
    public readonly Vec2 Clamp(Vec2 point) => Vec2.Max(Min, Vec2.Min(Max, point));

    public override readonly string ToString() => $"{Min} to {Max}";
}
