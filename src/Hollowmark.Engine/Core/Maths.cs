/*
 * Supplies the scalar arithmetic that the vector, colour and curve types build on. The blends pass
 * through Clamp01, so a factor outside 0..1 stops at an end instead of overshooting. The angle
 * helpers rest on Repeat, by way of WrapAngle and DeltaAngle, while Noise blends gradients hashed
 * from grid corners. Nothing here keeps state between calls.
 */
namespace Hollowmark.Engine;

/// <summary>Single-precision helpers. Angles are degrees, and rounding takes halves to even.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    internal const float SquaredTolerance = 1e-10f;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, crossed bounds do not throw.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static int Clamp(int value, int min, int max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>
    /// Equal ends give 0 rather than a division by zero. The ends may fall as well as rise: 2.5
    /// between 10 and 0 gives 0.75.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Wraps into 0..length, from below too.</summary>
    public static float Repeat(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>
    /// The remainder keeps the sign of value, so length is added and the remainder taken again: -1
    /// with length 5 goes from -1 to 4 and stays 4.
    /// </summary>
    public static int Repeat(int value, int length) => (value % length + length) % length;

    /// <summary>
    /// Folds a cycle of twice the length: 7 over a length of 5 gives 5 - |7 - 5| = 3.
    /// </summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The same direction, from 0 up to but not including 360.</summary>
    public static float WrapAngle(float degrees) => Repeat(degrees, 360) is < 360 and var wrapped ? wrapped : 0;

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float DeltaAngle(float from, float to) => WrapAngle(to - from) is var turn && turn > 180 ? turn - 360 : turn;

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    /// <summary>
    /// Takes the short way round and leaves the result unwrapped: from 350 to 10 with a step of 30
    /// ends at 370.
    /// </summary>
    public static float MoveTowardsAngle(float from, float to, float step) =>
        MoveTowards(from, from + DeltaAngle(from, to), step);

    /// <summary>Smooth gradient noise in 0..1, the same in every run.</summary>
    public static float Noise(float x, float y)
    {
        int left = FloorToInt(x),
            bottom = FloorToInt(y);
        // Easing flattens the blend at the cell borders, so that neighbouring cells join without a
        // crease.
        float across = SmoothStep(x - left),
            up = SmoothStep(y - bottom);
        var lower = Lerp(Slope(left, bottom), Slope(left + 1, bottom), across);
        var upper = Lerp(Slope(left, bottom + 1), Slope(left + 1, bottom + 1), across);
        return Clamp01(0.5f + 0.75f * Lerp(lower, upper, up));

        float Slope(int cornerX, int cornerY)
        {
            // The hash of a corner picks its gradient from 360 whole-degree directions. At the
            // corner itself the offset is zero, so whole coordinates give 0.5.
            var hash = (uint)(cornerX * 374761393 + cornerY * 668265263);
            hash = (hash ^ hash >> 13) * 1274126177;
            return Vec2.Dot(Vec2.FromAngle((hash ^ hash >> 16) % 360), new(x - cornerX, y - cornerY));
        }
    }
}
