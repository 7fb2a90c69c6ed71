/*
 * Gives the plane its vector arithmetic, with angles in degrees running counterclockwise.
 * FromAngle and Angle convert between degrees and directions; Rotated builds on the first and
 * SignedAngle on the second. Operators work component by component, and methods return new values,
 * though the fields themselves can be assigned. Round and Floor lead to grid cells.
 */
namespace Hollowmark.Engine;

/// <summary>A point or direction in the plane; y is up. Equality by <c>==</c> is approximate.</summary>
public struct Vec2(float x, float y) : IEquatable<Vec2>
{
    public float x = x;
    public float y = y;

    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);
    public static Vec2 Right => new(1, 0);
    public static Vec2 Left => new(-1, 0);
    public static Vec2 Up => new(0, 1);
    public static Vec2 Down => new(0, -1);
    public static Vec2 Infinity => new(float.PositiveInfinity, float.PositiveInfinity);

    public readonly float LengthSquared => x * x + y * y;
    public readonly float Length => MathF.Sqrt(LengthSquared);
    public readonly bool IsFinite => float.IsFinite(x) && float.IsFinite(y);

    /// <summary>The same direction with length 1; zero stays zero.</summary>
    public readonly Vec2 Normalized => Length is > 1e-5f and var length ? this / length : Zero;

    /// <summary>Degrees counterclockwise from +x, in -180..180.</summary>
    public readonly float Angle => float.Atan2Pi(y, x) * 180;

    /// <summary>A quarter turn counterclockwise.</summary>
    public readonly Vec2 Perpendicular => new(-y, x);

    /// <summary>The unit direction at an angle in degrees, exact for quarter turns.</summary>
    public static Vec2 FromAngle(float degrees)
    {
        // SinCosPi counts in half turns, so 90 degrees enters as 0.5 and gives exactly (0, 1),
        // where the cosine of a rounded radian value would leave a small remainder.
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(cos, sin);
    }

    public readonly Vec2 Rotated(float degrees)
    {
        var turn = FromAngle(degrees);
        // Multiplies the two as complex numbers: (1, 0) turned by 90 meets (0, 1) and gives (0,
        // 1).
        return new(x * turn.x - y * turn.y, x * turn.y + y * turn.x);
    }

    /// <summary>
    /// Comparing squares avoids a root for vectors already short enough. Pass a max of zero or
    /// more, as squaring drops its sign.
    /// </summary>
    public readonly Vec2 ClampLength(float max) => LengthSquared > max * max ? Normalized * max : this;

    /// <summary>
    /// The normal must have length 1. For (1, -1) on (0, 1) the dot is -1, so 2 is added to y,
    /// giving (1, 1).
    /// </summary>
    public readonly Vec2 Reflect(Vec2 normal) => this - 2 * Dot(this, normal) * normal;

    /// <summary>
    /// Finds the cell with the nearest centre; halves go to the even one, so (0.5, 1.5) gives (0,
    /// 2).
    /// </summary>
    public readonly Vec2Int Round() => new(Maths.RoundToInt(x), Maths.RoundToInt(y));

    public readonly Vec2Int Floor() => new(Maths.FloorToInt(x), Maths.FloorToInt(y));

    public static float Dot(Vec2 a, Vec2 b) => a.x * b.x + a.y * b.y;

    /// <summary>
    /// Positive when b lies counterclockwise of a, which gives SignedAngle its sign.
    /// </summary>
    public static float Cross(Vec2 a, Vec2 b) => a.x * b.y - a.y * b.x;

    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;

    public static float DistanceSquared(Vec2 a, Vec2 b) => (a - b).LengthSquared;

    /// <summary>The turn from one direction to another, counterclockwise positive, in -180..180.</summary>
    public static float SignedAngle(Vec2 from, Vec2 to) => new Vec2(Dot(from, to) + 0f, Cross(from, to)).Angle;

    public static float AngleBetween(Vec2 a, Vec2 b) => MathF.Abs(SignedAngle(a, b));

    public static Vec2 Lerp(Vec2 a, Vec2 b, float t) => a + (b - a) * Maths.Clamp01(t);

    public static Vec2 MoveTowards(Vec2 from, Vec2 to, float step) =>
        Distance(from, to) <= step ? to : from + (to - from).Normalized * step;

    public static Vec2 Min(Vec2 a, Vec2 b) => new(MathF.Min(a.x, b.x), MathF.Min(a.y, b.y));

    public static Vec2 Max(Vec2 a, Vec2 b) => new(MathF.Max(a.x, b.x), MathF.Max(a.y, b.y));

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.x + b.x, a.y + b.y);

    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.x - b.x, a.y - b.y);

    public static Vec2 operator -(Vec2 a) => new(-a.x, -a.y);

    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.x * b.x, a.y * b.y);

    public static Vec2 operator *(Vec2 a, float k) => new(a.x * k, a.y * k);

    public static Vec2 operator *(float k, Vec2 a) => a * k;

    public static Vec2 operator /(Vec2 a, Vec2 b) => new(a.x / b.x, a.y / b.y);

    public static Vec2 operator /(Vec2 a, float k) => new(a.x / k, a.y / k);

    /// <summary>
    /// The exact test comes first because infinity minus infinity is NaN, which fails the distance
    /// test and would make Infinity unequal to itself.
    /// </summary>
    public static bool operator ==(Vec2 a, Vec2 b) => a.Equals(b) || DistanceSquared(a, b) < Maths.SquaredTolerance;

    public static bool operator !=(Vec2 a, Vec2 b) => !(a == b);

    public static implicit operator Vec2((float x, float y) pair) => new(pair.x, pair.y);

    public readonly void Deconstruct(out float x, out float y) => (x, y) = (this.x, this.y);

    /// <summary>
    /// Exact, to agree with GetHashCode: == is a test of closeness, and two values it accepts may
    /// hash differently.
    /// </summary>
    public readonly bool Equals(Vec2 other) => x == other.x && y == other.y;

    public override readonly bool Equals(object? obj) => obj is Vec2 other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(x, y);

    public override readonly string ToString() => $"({x:0.###}, {y:0.###})";
}
