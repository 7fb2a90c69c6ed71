namespace Hollowmark.Content;

/// <summary>
/// One side of an edged tile, seen as if it were the top one: "before" is to its left and "after" to its right.
/// </summary>
readonly record struct TileSide(TileEdges Edges, int Index)
{
    public bool IsOpen => Has(0, first: TileEdges.North);
    public bool IsOpenBefore => Has(3, first: TileEdges.North);
    public bool IsOpenAfter => Has(1, first: TileEdges.North);
    public bool IsOpenOpposite => Has(2, first: TileEdges.North);
    public bool HasNotchBefore => Has(3, first: TileEdges.NorthEast);
    public bool HasNotchAfter => Has(0, first: TileEdges.NorthEast);

    /// <summary>Clockwise from the north.</summary>
    public static IEnumerable<TileSide> Of(TileEdges edges) => Enumerable.Range(0, 4).Select(index => new TileSide(edges, index));

    /// <summary>The point of the drawing that lies so far along this side from its middle, and so deep in from it.</summary>
    public Vec2 Point(float along, float depth) => new Vec2(along, depth - Ink.HalfCell).Rotated(90 * Index);

    bool Has(int turns, TileEdges first) => Edges.HasFlag((TileEdges)((int)first << (Index + turns) % 4));
}
