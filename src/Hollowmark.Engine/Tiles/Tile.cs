namespace Hollowmark.Engine;

/// <summary>What a cell of a tilemap holds. This plain kind always shows one sprite.</summary>
public class Tile : Asset
{
    public Sprite? Sprite;
    public Color Color = Color.White;

    /// <summary>Tiles of one family join each other without an edge. Without a family a tile joins only itself.</summary>
    public string Family = "";

    /// <summary>Stands for the tile in palettes and lists.</summary>
    public virtual Sprite? Icon => Sprite;

    public virtual Sprite? SpriteAt(Tilemap map, Vec2Int cell) => Sprite;

    public bool Joins(Tile? other) => ReferenceEquals(this, other) || (Family != "" && other?.Family == Family);

    /// <summary>A number that looks random but depends on the cell alone, so that both peers draw the same floor.</summary>
    protected static int Scatter(Vec2Int cell, int count)
    {
        uint hash = (uint)cell.x * 0x9E3779B1 ^ (uint)cell.y * 0x85EBCA77;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        return (int)((hash ^ (hash >> 13)) % (uint)count);
    }
}

/// <summary>Shows one of several sprites. List a sprite more than once to see more of it.</summary>
public sealed class VariedTile : Tile
{
    public List<Sprite> Sprites = [];

    public override Sprite? Icon => Sprite ?? Sprites.FirstOrDefault();

    public override Sprite? SpriteAt(Tilemap map, Vec2Int cell) =>
        Sprites.Count == 0 ? Sprite : Sprites[Scatter(cell, Sprites.Count)];
}

/// <summary>Shows its cell's part of one large seamless picture, so that stones and boards may cross cells.</summary>
public sealed class RepeatingTile : Tile
{
    /// <summary>The picture's cells, by column from the left and row from the top.</summary>
    public required Sprite[,] Pieces;

    public override Sprite? Icon => Sprite ?? Pieces[0, 0];

    public override Sprite? SpriteAt(Tilemap map, Vec2Int cell) =>
        Pieces[Maths.Repeat(cell.x, Pieces.GetLength(0)), Maths.Repeat(-cell.y, Pieces.GetLength(1))];
}

/// <summary>The borders of a cell beyond which its kind of tile ends.</summary>
[Flags]
public enum TileEdges
{
    None = 0,
    North = 1,
    East = 2,
    South = 4,
    West = 8,

    // An inner corner counts only where both sides beside it go on.
    NorthEast = 16,
    SouthEast = 32,
    SouthWest = 64,
    NorthWest = 128,

    Sides = North | East | South | West,
}

/// <summary>Chooses its sprite by its neighbours, so that walls and pools get edges and corners.</summary>
public sealed class EdgedTile : Tile
{
    /// <summary>The sprite for a set of edges and a variant. It is asked once for each pair that occurs.</summary>
    public required Func<TileEdges, int, Sprite> Draw;

    public int Variants = 1;

    /// <summary>When set, the variants are the cells of one seamless square of this side, row by row from the top.</summary>
    public int Period;

    readonly Dictionary<(TileEdges, int), Sprite> drawn = [];

    public override Sprite? Icon => Sprite ?? SpriteFor(TileEdges.Sides, 0);

    public override Sprite? SpriteAt(Tilemap map, Vec2Int cell) => SpriteAmong(cell, other => Joins(map[other]));

    /// <summary>The sprite that a cell would have if the tile went on wherever <paramref name="joins"/> says.</summary>
    public Sprite SpriteAmong(Vec2Int cell, Func<Vec2Int, bool> joins) =>
        SpriteFor(
            EdgesAt(cell, joins),
            Period > 0 ? Maths.Repeat(cell.x, Period) + Period * Maths.Repeat(-cell.y, Period) : Scatter(cell, Variants)
        );

    public Sprite SpriteFor(TileEdges edges, int variant)
    {
        if (!drawn.TryGetValue((edges, variant), out var sprite))
            drawn[(edges, variant)] = sprite = Draw(edges, variant);
        return sprite;
    }

    static TileEdges EdgesAt(Vec2Int cell, Func<Vec2Int, bool> joins)
    {
        var sides =
            Edge(0, 1, TileEdges.North) | Edge(1, 0, TileEdges.East) | Edge(0, -1, TileEdges.South) | Edge(-1, 0, TileEdges.West);
        return sides
            | Corner(1, 1, TileEdges.NorthEast, TileEdges.North | TileEdges.East)
            | Corner(1, -1, TileEdges.SouthEast, TileEdges.South | TileEdges.East)
            | Corner(-1, -1, TileEdges.SouthWest, TileEdges.South | TileEdges.West)
            | Corner(-1, 1, TileEdges.NorthWest, TileEdges.North | TileEdges.West);

        TileEdges Edge(int x, int y, TileEdges edge) => joins(new(cell.x + x, cell.y + y)) ? TileEdges.None : edge;

        TileEdges Corner(int x, int y, TileEdges corner, TileEdges beside) =>
            (sides & beside) == 0 ? Edge(x, y, corner) : TileEdges.None;
    }
}
