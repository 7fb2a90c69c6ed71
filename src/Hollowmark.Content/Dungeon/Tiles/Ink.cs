/*
 * Turns points, colours and outlines into strings of SVG, which marks and stones join together and
 * Pattern stores as pieces. TileSprite wraps the finished body in a picture whose origin is the
 * middle of the cell, so it spans -16 to 16 both ways. Elements are painted in the order they are
 * joined, so what should lie on top must come last.
 */
namespace Hollowmark.Content;

/// <summary>SVG elements for tiles, which are drawn in code. Units are those of drawings: 32 to a cell, y down.</summary>
static class Ink
{
    public const float Cell = Sprite.UnitsPerCell;
    public const float HalfCell = Cell / 2;

    /// <summary>A sprite of one cell. Its body is written only when it is first shown, and off the main thread.</summary>
    public static Sprite TileSprite(string name, Func<string> body) =>
        new VectorSprite(
            name,
            corner: new(-0.5f, -0.5f),
            size: Vec2.One,
            () =>
                $"""<svg xmlns="{Drawing.Svg}" width="32" height="32" viewBox="-16 -16 32 32" stroke-linejoin="round" stroke-linecap="round">{body()}</svg>"""
        );

    public static string At(Vec2 point) => $"{point.x:0.##} {point.y:0.##}";

    /// <summary>
    /// Opacity is an attribute of its own, and the space at the end lets another attribute follow.
    /// </summary>
    public static string Fill(Color color) => $"""fill="{color.ToHex()}" fill-opacity="{color.a:0.##}" """;

    public static string Stroke(Color color, float width) =>
        $"""stroke="{color.ToHex()}" stroke-opacity="{color.a:0.##}" stroke-width="{width:0.##}" """;

    public static string Box(Rect box, Color color) =>
        $"""<rect x="{box.x}" y="{box.y}" width="{box.width}" height="{box.height}" {Fill(color)}/>""";

    public static string Disc(Vec2 centre, float radius, Color color) =>
        $"""<circle cx="{centre.x:0.##}" cy="{centre.y:0.##}" r="{radius:0.##}" {Fill(color)}/>""";

    public static string Line(Color color, float width, params Vec2[] points) =>
        $"""<path d="M{string.Join(' ', points.Select(At))}" fill="none" {Stroke(color, width)}/>""";

    public static string Curve(Color color, float width, Vec2 from, Vec2 bend, Vec2 to) =>
        $"""<path d="M{At(from)}Q{At(bend)} {At(to)}" fill="none" {Stroke(color, width)}/>""";

    /// <summary>A filled outline whose corners are rounded over up to this distance.</summary>
    public static string Shape(Vec2[] outline, float rounding, Color color, Vec2 shift = default)
    {
        var corners = outline.Select(
            (corner, i) =>
            {
                // Repeat turns the -1 of the first corner into the last index, where % would leave
                // it negative.
                var (before, after) = (outline[Maths.Repeat(i - 1, outline.Length)], outline[(i + 1) % outline.Length]);
                // Each corner becomes a curve that starts short of it, bends at it and ends past
                // it; the L in the join draws the straight sides between.
                return $"{At(Towards(corner, before) + shift)}Q{At(corner + shift)} {At(Towards(corner, after) + shift)}";
            }
        );
        return $"""<path d="M{string.Join('L', corners)}z" {Fill(color)}/>""";

        // Stops at the middle of the side, so two roundings never overlap: on a side of 4, a
        // rounding of 8 still moves only 2.
        Vec2 Towards(Vec2 corner, Vec2 other) => corner + ((other - corner) / 2).ClampLength(rounding);
    }

    public static Color Lit(this Color color, float amount) => Color.Lerp(color, Color.Hex("#fff4dc"), amount);

    public static Color Shaded(this Color color, float amount) => Color.Lerp(color, Color.Hex("#14101a"), amount);

    /// <summary>
    /// Expects exactly one space between colours, as a second would yield an empty entry.
    /// </summary>
    public static Color[] Colors(string hexes) => [.. hexes.Split(' ').Select(Color.Hex)];
}
