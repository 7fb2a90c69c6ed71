namespace Hollowmark.Engine;

/// <summary>A position with its depth, as files and the wire carry it. The rules compute in <see cref="Vec2"/>.</summary>
public record struct Vec3(float x, float y, float z)
{
    public float x = x;
    public float y = y;
    public float z = z;

    public Vec3(Vec2 plane, float z = 0)
        : this(plane.x, plane.y, z) { }

    public static Vec3 Zero => default;
    public static Vec3 One => new(1, 1, 1);

    public readonly Vec2 XY => new(x, y);

    public static implicit operator Vec3(Vec2 plane) => new(plane);
}
