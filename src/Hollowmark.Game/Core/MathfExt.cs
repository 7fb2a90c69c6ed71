/*
 * Measures straight lines between points: (0, 0) to (3, 4) gives 5.
 */
namespace Hollowmark.Game;

public static class MathfExt
{
    public static float Distance(float x1, float y1, float x2, float y2) =>
        MathF.Sqrt((x2 - x1) * (x2 - x1) + (y2 - y1) * (y2 - y1));
}
