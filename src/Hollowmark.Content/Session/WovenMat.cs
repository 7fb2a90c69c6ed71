/*
 * Lays a rectangle of mat squares and draws their pictures. Lay gives each square a sprite for
 * every hemming that SpriteOverride may need, and Hemmed draws each one from the same weave plus a
 * strip per hemmed side.
 */
namespace Hollowmark.Content;

/// <summary>Squares of reed matting, each hemmed on the sides where no other lies.</summary>
public static class WovenMat
{
    public static void Lay(Vec2 corner, int width, int height)
    {
        // One index walks the rows: with a width of 3, square 4 lies at column 1, row 1. A zero
        // width or height lays nothing, so the division by width is never reached.
        for (int square = 0; square < width * height; square++)
        {
            var mat = new SceneObject("Mat") { Position = corner + new Vec2(square % width, square / width) };
            mat.Add(new SpriteRenderer { Order = -6 });
            mat.Add(
                new SpriteOverride
                {
                    defaults = Hemmed(""),
                    TopLeftSprites = Hemmed("TL"),
                    TopSprites = Hemmed("T"),
                    TopRightSprites = Hemmed("TR"),
                    LeftSprites = Hemmed("L"),
                    RightSprites = Hemmed("R"),
                    DownLeftSprites = Hemmed("DL"),
                    DownSprites = Hemmed("D"),
                    DownRightSprites = Hemmed("DR"),
                    SingleSprites = Hemmed("TRDL"),
                }
            );
        }
    }

    /// <param name="sides">Of top, right, down and left, by their first letters.</param>
    static Sprite[] Hemmed(string sides)
    {
        // Reeds run across in the top left and bottom right quarters, and up and down in the other
        // two.
        const string Weave = """
            <path d="M-16-16h32v32h-32z" fill="#5c4d32"/>
            <path d="M-16-13H0m-16 5H0m-16 5H0M0 3h16M0 8h16M0 13h16M3-16V0m5-16V0m5-16V0M-13 0v16M-8 0v16M-3 0v16" stroke="#71613c" stroke-width="3"/>
            """;
        // The hem is drawn along the top and turned about the centre by its letter's place in
        // "TRDL": T 0, R 90, D 180 and L 270 degrees. "DL" thus gets two strips.
        IEnumerable<string> hems = sides.Select(side =>
            $"""<path d="M-16-16h32v4h-32z" fill="#40281c" transform="rotate({90 * "TRDL".IndexOf(side)})"/>"""
        );
        return [Art.Draw("places/mat_" + sides, "-16 -16 32 32", Weave + string.Concat(hems))];
    }
}
