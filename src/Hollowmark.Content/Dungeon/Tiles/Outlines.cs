namespace Hollowmark.Content;

/// <summary>The outlines of stones, clockwise on the page, and ways of laying them over a square that repeats.</summary>
static class Outlines
{
    public static Vec2[] Of(Rect box) => [box.Min, new(box.Max.x, box.y), box.Max, new(box.x, box.Max.y)];

    public static Vec2 Middle(this Vec2[] outline) => outline.Aggregate((sum, point) => sum + point) / outline.Length;

    public static Rect Bounds(this Vec2[] outline) => Rect.FromCorners(outline.Aggregate(Vec2.Min), outline.Aggregate(Vec2.Max));

    /// <summary>Moves every side of a convex outline inwards.</summary>
    public static Vec2[] Inset(this Vec2[] outline, float by)
    {
        var inner = outline;
        foreach (var (i, corner) in outline.Index())
        {
            var inward = (outline[(i + 1) % outline.Length] - corner).Normalized.Perpendicular;
            inner = inner.Cut(corner + inward * by, inward);
        }
        return inner;
    }

    /// <summary>An uneven round shape that about fills a box.</summary>
    public static Vec2[] Boulder(Rect box, Dice dice)
    {
        const int Corners = 7;
        float turn = dice.Range(0f, 360);
        return
        [
            .. Enumerable
                .Range(0, Corners)
                .Select(i => Vec2.FromAngle(turn + (i + dice.Range(-0.22f, 0.22f)) * 360 / Corners))
                .Select(way => box.Center + way * box.Size * dice.Range(0.54f, 0.62f)),
        ];
    }

    /// <summary>Flagstones of one to three units a side, fitted together at random.</summary>
    public static IEnumerable<Vec2[]> Flagstones(float side, float unit, Dice dice)
    {
        int count = (int)MathF.Round(side / unit);
        HashSet<Vec2Int> taken = [];
        foreach (var (x, y) in new CellArea(0, 0, count, count).Where(cell => !taken.Contains(cell)))
        {
            var stone = Enumerable
                .Range(0, 12)
                .Select(_ => new CellArea(x, y, dice.Range(1, 4), dice.Range(1, 4)))
                .FirstOrDefault(
                    area =>
                        area.Width * area.Height is > 1 and < 9
                        && area.Width * area.Height != 3
                        && !Wrapped(area).Any(taken.Contains),
                    new(x, y, 1, 1)
                );
            taken.UnionWith(Wrapped(stone));
            yield return Of(new(x * unit, y * unit, stone.Width * unit, stone.Height * unit));
        }

        IEnumerable<Vec2Int> Wrapped(CellArea area) => area.Select(cell => new Vec2Int(cell.x % count, cell.y % count));
    }

    /// <summary>Rows of bricks or boards, each row shifted at random.</summary>
    public static IEnumerable<Vec2[]> Courses(float side, int rows, int perRow, Dice dice)
    {
        var size = new Vec2(side / perRow, side / rows);
        for (int row = 0; row < rows; row++)
        {
            float shift = (row % 2 * 0.5f + dice.Range(-0.15f, 0.15f)) * size.x;
            for (int i = 0; i < perRow; i++)
                yield return Of(new(shift + i * size.x, row * size.y, size.x, size.y));
        }
    }

    /// <summary>Bricks two units long, in zigzags.</summary>
    public static IEnumerable<Vec2[]> Herringbone(float side, float unit)
    {
        int count = (int)MathF.Round(side / unit);
        foreach (var (x, y) in new CellArea(0, 0, count, count))
            if (Maths.Repeat(x - y, 4) is var phase and (0 or 3))
                yield return Of(new(x * unit, y * unit, phase == 0 ? 2 * unit : unit, phase == 0 ? unit : 2 * unit));
    }

    /// <summary>A square on its point at every crossing of a grid.</summary>
    public static IEnumerable<Vec2[]> Diamonds(float side, float step, float radius, Vec2 shift = default) =>
        Crossings(side, step).Select(at => Ring(at + shift, radius, corners: 4, turn: 0));

    /// <summary>An octagon in every square of a grid. They leave room for diamonds of radius 0.29 steps.</summary>
    public static IEnumerable<Vec2[]> Octagons(float side, float step) =>
        Crossings(side, step).Select(at => Ring(at + Vec2.One * step / 2, 0.541f * step, corners: 8, turn: 22.5f));

    /// <summary>Uneven stones that fit each other, so many across.</summary>
    public static IEnumerable<Vec2[]> Cobbles(float side, int across, Dice dice)
    {
        float step = side / across;
        var grid = new CellArea(0, 0, across, across);
        var strays = grid.ToDictionary(cell => cell, _ => dice.InsideUnitCircle * 0.48f);
        return grid.Select(cell =>
            CellArea
                .Around(cell)
                .Grown(1)
                .Where(other => other != cell)
                .Aggregate(
                    Of(Rect.Around(Seed(cell), Vec2.One * 4 * step)),
                    (stone, other) => stone.Cut((Seed(cell) + Seed(other)) / 2, Seed(cell) - Seed(other))
                )
        );

        Vec2 Seed(Vec2Int cell) => (cell + strays[new(Maths.Repeat(cell.x, across), Maths.Repeat(cell.y, across))]) * step;
    }

    static IEnumerable<Vec2> Crossings(float side, float step) =>
        new CellArea(0, 0, (int)MathF.Round(side / step), (int)MathF.Round(side / step)).Select(cell => (Vec2)cell * step);

    static Vec2[] Ring(Vec2 centre, float radius, int corners, float turn) =>
        [.. Enumerable.Range(0, corners).Select(i => centre + Vec2.FromAngle(turn + i * 360f / corners) * radius)];

    /// <summary>The part of an outline on the side of a line that its normal points to.</summary>
    static Vec2[] Cut(this Vec2[] outline, Vec2 through, Vec2 normal)
    {
        List<Vec2> kept = [];
        foreach (var (i, from) in outline.Index())
        {
            var to = outline[(i + 1) % outline.Length];
            var (a, b) = (Vec2.Dot(from - through, normal), Vec2.Dot(to - through, normal));
            if (a >= 0)
                kept.Add(from);
            if (a * b < 0)
                kept.Add(Vec2.Lerp(from, to, a / (a - b)));
        }
        return [.. kept];
    }
}
