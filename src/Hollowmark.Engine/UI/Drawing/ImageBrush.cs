/*
 * Turns a rectangle in an element's own units into four-cornered pictures, each corner pairing a
 * screen pixel with a point of the sprite. Image.Paint makes a brush for each call and picks Sweep
 * for a partial clockwise fill, Sliced otherwise. Sliced works through Piece, which trims to the
 * part shown, while Sweep hands its wedges straight to the painter.
 */
namespace Hollowmark.Engine;

/// <summary>Cuts a sprite into the pieces that the painter draws.</summary>
readonly struct ImageBrush(IUiPainter painter, UiPlacement at, Sprite? sprite, Color color, SpriteMaterial material)
{
    /// <summary>The rectangle of the sprite's proportions that just fits in an area, or just covers it.</summary>
    public static Rect Fit(Sprite sprite, Rect area, bool cover)
    {
        (float across, float down) = area.Size / sprite.Size;
        // A 100 by 50 sprite in a 200 by 200 area gives the scales 2 and 4: fitting takes 2 for
        // 200 by 100, covering takes 4 for 400 by 200.
        return Rect.Around(area.Center, sprite.Size * (cover ? MathF.Max(across, down) : MathF.Min(across, down)));
    }

    public void Whole(Rect area) => Piece(area, new Rect(0, 0, 1, 1), area, Density(area));

    public void Sliced(Rect area, Rect shown)
    {
        if (sprite == null || !sprite.Borders.Any)
        {
            Piece(area, new Rect(0, 0, 1, 1), shown, Density(area));
            return;
        }
        (float left, float top, float right, float bottom) = sprite.Borders;
        // Borders too wide for the area shrink together: 10 and 10 in a width of 10 come to about
        // 5 each. The small addend avoids a division by zero when one axis has no borders.
        float squeeze = MathF.Min(1, MathF.Min(area.width / (left + right + 0.001f), area.height / (top + bottom + 0.001f)));
        Vec2 size = sprite.SizeInUnits;
        ReadOnlySpan<float> xs = [area.x, area.x + left * squeeze, area.Max.x - right * squeeze, area.Max.x];
        ReadOnlySpan<float> ys = [area.y, area.y + bottom * squeeze, area.Max.y - top * squeeze, area.Max.y];
        ReadOnlySpan<float> us = [0, left / size.x, 1 - right / size.x, 1];
        ReadOnlySpan<float> vs = [0, bottom / size.y, 1 - top / size.y, 1];
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
            Piece(Cell(xs, ys, column, row), Cell(us, vs, column, row), shown, at.Scale);
    }

    /// <summary>Draws a share of the area as wedges of an eighth each, from the top.</summary>
    public void Sweep(Rect area, float share)
    {
        UiCorner middle = Corner(area, new Vec2(0.5f, 0.5f));
        // Steps of an eighth let each corner of the rectangle fall on the end of a wedge, so no
        // wedge has to bend. A share of 0.3 gives wedges ending at 0.125, 0.25 and 0.3.
        for (float from = 0; from < share; from += 0.125f)
        {
            UiCorner end = Corner(area, OnEdge(MathF.Min(share, from + 0.125f)));
            painter.Picture(sprite, [middle, Corner(area, OnEdge(from)), end, end], color, material, Density(area));
        }
    }

    static Vec2 OnEdge(float turns)
    {
        (float x, float y) = MathF.SinCos(turns * MathF.Tau);
        // Stretches the direction until its longer part is one half: an eighth of a turn lands on
        // (1, 1), the top right.
        float reach = 2 * MathF.Max(MathF.Abs(x), MathF.Abs(y));
        return new Vec2(0.5f + x / reach, 0.5f + y / reach);
    }

    static Rect Cell(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, int column, int row) =>
        new(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);

    float Density(Rect area) =>
        sprite == null ? 1 : at.Scale * MathF.Max(area.width / sprite.SizeInUnits.x, area.height / sprite.SizeInUnits.y);

    UiCorner Corner(Rect area, Vec2 fraction) =>
        new(at.Point(area.x + area.width * fraction.x, area.y + area.height * fraction.y), fraction);

    void Piece(Rect area, Rect source, Rect shown, float density)
    {
        Rect part = area.Intersect(shown);
        // An area without width or height ends here, before Corner would divide by it.
        if (part.width <= 0 || part.height <= 0)
            return;
        float right = part.x + part.width;
        float top = part.y + part.height;
        ReadOnlySpan<UiCorner> corners =
        [
            Corner(area, source, part.x, part.y),
            Corner(area, source, right, part.y),
            Corner(area, source, right, top),
            Corner(area, source, part.x, top),
        ];
        painter.Picture(sprite, corners, color, material, density);
    }

    /// <summary>
    /// The fraction is taken within the untrimmed area, so trimming cuts the picture instead of
    /// squashing it: x 25 in an area from 0 to 100 is 0.25.
    /// </summary>
    UiCorner Corner(Rect area, Rect source, float x, float y) =>
        new(
            at.Point(x, y),
            new Vec2(source.x + source.width * (x - area.x) / area.width, source.y + source.height * (y - area.y) / area.height)
        );
}
