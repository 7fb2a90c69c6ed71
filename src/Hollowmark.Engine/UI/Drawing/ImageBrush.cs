namespace Hollowmark.Engine;

/// <summary>Cuts a sprite into the pieces that the painter draws.</summary>
readonly struct ImageBrush(IUiPainter painter, UiPlacement at, Sprite? sprite, Color color, SpriteMaterial? material)
{
    /// <summary>A sprite's own unit is one canvas unit.</summary>
    const float UnitsPerCell = 32;

    /// <summary>The largest rectangle of the sprite's proportions in the middle of an area.</summary>
    public static Rect Fit(Sprite sprite, Rect area)
    {
        Vec2 size = sprite.Size * MathF.Min(area.Width / sprite.Size.x, area.Height / sprite.Size.y);
        return new Rect(area.x + (area.Width - size.x) / 2, area.y + (area.Height - size.y) / 2, size.x, size.y);
    }

    public void Whole(Rect area) => Sliced(area, 0, area);

    public void Sliced(Rect area, float slice, Rect shown)
    {
        if (slice <= 0 || sprite == null)
        {
            Piece(area, new Rect(0, 0, 1, 1), shown);
            return;
        }
        float edge = MathF.Min(slice, MathF.Min(area.Width, area.Height) / 2);
        float u = slice / (sprite.Size.x * UnitsPerCell);
        float v = slice / (sprite.Size.y * UnitsPerCell);
        ReadOnlySpan<float> xs = [area.x, area.x + edge, area.x + area.Width - edge, area.x + area.Width];
        ReadOnlySpan<float> ys = [area.y, area.y + edge, area.y + area.Height - edge, area.y + area.Height];
        ReadOnlySpan<float> us = [0, u, 1 - u, 1];
        ReadOnlySpan<float> vs = [0, v, 1 - v, 1];
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
            Piece(Cell(xs, ys, column, row), Cell(us, vs, column, row), shown);
    }

    /// <summary>Draws a share of the area as wedges of an eighth each, from the top.</summary>
    public void Sweep(Rect area, float share)
    {
        UiCorner middle = Corner(area, new Vec2(0.5f, 0.5f));
        for (float from = 0; from < share; from += 0.125f)
        {
            UiCorner end = Corner(area, OnEdge(MathF.Min(share, from + 0.125f)));
            painter.Picture(sprite, [middle, Corner(area, OnEdge(from)), end, end], color, material);
        }
    }

    static Vec2 OnEdge(float turns)
    {
        (float x, float y) = MathF.SinCos(turns * MathF.Tau);
        float reach = 2 * MathF.Max(MathF.Abs(x), MathF.Abs(y));
        return new Vec2(0.5f + x / reach, 0.5f + y / reach);
    }

    static Rect Cell(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, int column, int row) =>
        new(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);

    UiCorner Corner(Rect area, Vec2 fraction) =>
        new(at.Point(area.x + area.Width * fraction.x, area.y + area.Height * fraction.y), fraction);

    void Piece(Rect area, Rect source, Rect shown)
    {
        Rect part = UiScene.Overlap(area, shown);
        if (part.Width <= 0 || part.Height <= 0)
            return;
        float right = part.x + part.Width;
        float top = part.y + part.Height;
        ReadOnlySpan<UiCorner> corners =
        [
            Corner(area, source, part.x, part.y),
            Corner(area, source, right, part.y),
            Corner(area, source, right, top),
            Corner(area, source, part.x, top),
        ];
        painter.Picture(sprite, corners, color, material);
    }

    UiCorner Corner(Rect area, Rect source, float x, float y) =>
        new(
            at.Point(x, y),
            new Vec2(source.x + source.Width * (x - area.x) / area.Width, source.y + source.Height * (y - area.y) / area.Height)
        );
}
