namespace Hollowmark.Engine;

/// <summary>A rotation as files and the wire carry it. Only its turn about z is ever shown.</summary>
public record struct Quat(float x, float y, float z, float w)
{
    public float x = x;
    public float y = y;
    public float z = z;
    public float w = w;

    public static Quat Identity => new(0, 0, 0, 1);

    /// <summary>Degrees in 0..360, to a thousandth, so that an angle survives being saved and loaded.</summary>
    public readonly float Angle =>
        Maths.WrapAngle((float)Math.Round(double.Atan2Pi(2.0 * (w * z + x * y), 1 - 2.0 * (y * y + z * z)) * 180, 3));

    public static Quat FromAngle(float degrees)
    {
        var half = Vec2.FromAngle(MathF.Round(degrees, 3) / 2);
        return new(0, 0, half.y, half.x);
    }
}
