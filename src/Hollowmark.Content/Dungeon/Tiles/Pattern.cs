using static Hollowmark.Content.Ink;

namespace Hollowmark.Content;

/// <summary>A square picture of several cells that repeats without a seam, built up in layers.</summary>
sealed class Pattern(int cells, int seed)
{
    /// <summary>No mark reaches further from its point, unless it says so.</summary>
    const float MarkReach = 7;

    readonly List<(Rect Bounds, string Svg)> pieces = [];

    public Dice Dice { get; } = new(seed);
    public float Side => cells * Cell;

    /// <summary>The floor whose cells show this pattern. It is drawn when the first of them is seen.</summary>
    public static Tile Tile(string name, int cells, Action<Pattern> draw)
    {
        var pattern = Later(cells, seed: name.Length, draw);
        var sprites = new Sprite[cells, cells];
        foreach (var (x, y) in new CellArea(0, 0, cells, cells))
            sprites[x, y] = TileSprite($"{name} {x},{y}", () => pattern.Value.Window(x + y * cells));
        return new RepeatingTile { Name = name, Pieces = sprites };
    }

    public static Lazy<Pattern> Later(int cells, int seed, Action<Pattern> draw) =>
        new(() =>
        {
            var pattern = new Pattern(cells, seed);
            draw(pattern);
            return pattern;
        });

    public Pattern Ground(string hex) =>
        Add(new Rect(0, 0, Side, Side), Box(new Rect(0, 0, Side, Side).Expanded(1), Color.Hex(hex)));

    /// <param name="share">How many of the stones are still there. The gaps come in patches.</param>
    public Pattern Lay(IEnumerable<Vec2[]> outlines, Stonework stone, float share = 1)
    {
        foreach (var outline in outlines.Where(outline => Patchiness(outline.Middle()) < share))
            Add(outline.Bounds(), stone.Draw(outline, Dice));
        return this;
    }

    public Pattern Strew(float perCell, Mark mark, float reach = MarkReach)
    {
        // One to each square of a grid, or some cells would come out bare.
        int across = Math.Max(1, Maths.RoundToInt(cells * MathF.Sqrt(perCell)));
        foreach (var square in new CellArea(0, 0, across, across))
        {
            var at = (square + new Vec2(Dice.Value, Dice.Value)) * Side / across;
            Add(Rect.Around(at, Vec2.One * 2 * reach), mark(at, Dice));
        }
        return this;
    }

    public Pattern Stain(float perCell, string hex, float size) => Strew(perCell, Marks.Blotch(hex, size), reach: 0.7f * size);

    /// <summary>What shows in one cell, counted row by row from the top, about that cell's middle.</summary>
    public string Window(int cell)
    {
        var view = new Rect(cell % cells * Cell, cell / cells * Cell, Cell, Cell);
        var shown =
            from piece in pieces
            from copy in CellArea.Around(Vec2Int.Zero)
            let centre = view.Center + (Vec2)copy * Side
            where piece.Bounds.Overlaps(Rect.Around(centre, view.Size).Expanded(1))
            select $"""<g transform="translate({At(-centre)})">{piece.Svg}</g>""";
        return string.Concat(shown);
    }

    float Patchiness(Vec2 at)
    {
        var (x, y) = at * (MathF.Tau / Side);
        float waves = MathF.Sin(x + 2 * MathF.Sin(y)) + MathF.Sin(2 * y + 1.5f * MathF.Cos(x));
        return 0.6f * (waves + 2) / 4 + 0.399f * Dice.Value;
    }

    Pattern Add(Rect bounds, string svg)
    {
        pieces.Add((bounds, svg));
        return this;
    }
}
