/*
 * Gives discs and turned boxes the geometry that queries, trigger scans and the solver share:
 * bounds, overlap, closest point and ray hits. Both kinds use the same fields: a disc has its
 * radius in both parts of Half, a box its half sizes, with the unit vector Right as its own x
 * axis. Box tests turn points into that frame or compare extents along an axis.
 */
namespace Hollowmark.Engine;

/// <summary>A disc or a turned box, with the overlap and ray tests between them.</summary>
internal readonly record struct Shape(Vec2 Center, Vec2 Half, Vec2 Right, bool IsRound)
{
    /// <summary>
    /// For a box this is half its width only.
    /// </summary>
    public float Radius => Half.x;

    public Rect Bounds
    {
        get
        {
            var extents = IsRound ? Half : new Vec2(ExtentAlong(Vec2.Right), ExtentAlong(Vec2.Up));
            return Rect.Around(Center, extents * 2);
        }
    }

    public float Area => IsRound ? MathF.PI * Radius * Radius : 4 * Half.x * Half.y;

    public static Shape Disc(Vec2 center, float radius) => new(center, new(radius, radius), Vec2.Right, IsRound: true);

    /// <summary>
    /// Sizes may be negative, as under a mirrored scale.
    /// </summary>
    public static Shape Box(Vec2 center, Vec2 size, float angle = 0) =>
        new(center, new(MathF.Abs(size.x) / 2, MathF.Abs(size.y) / 2), angle == 0 ? Vec2.Right : Vec2.FromAngle(angle), false);

    public bool Overlaps(in Shape other)
    {
        if (IsRound && other.IsRound)
            return Vec2.DistanceSquared(Center, other.Center) <= (Radius + other.Radius) * (Radius + other.Radius);
        if (IsRound)
            return other.Overlaps(this);
        // The slack covers rounding in the turn there and back, so that a disc of radius 0 inside
        // the box still counts.
        if (other.IsRound)
            return Vec2.DistanceSquared(ClosestPoint(other.Center), other.Center) <= other.Radius * other.Radius + 1e-9f;
        // Two boxes are apart only if a gap shows along one of their side directions; touching
        // edges overlap.
        return !Separates(Right, other)
            && !Separates(Right.Perpendicular, other)
            && !Separates(other.Right, other)
            && !Separates(other.Right.Perpendicular, other);
    }

    public Vec2 ClosestPoint(Vec2 point)
    {
        if (IsRound)
            return Center + (point - Center).ClampLength(Radius);
        var inside = Vec2.Max(-Half, Vec2.Min(Half, ToLocal(point - Center)));
        return Center + Right * inside.x + Right.Perpendicular * inside.y;
    }

    /// <summary>Where a ray along a unit direction first touches the shape; at distance 0 when it starts inside.</summary>
    public bool Cast(Vec2 origin, Vec2 direction, float length, out float distance, out Vec2 normal)
    {
        normal = -direction;
        bool hits = IsRound
            ? CastDisc(origin, direction, out distance, ref normal)
            : CastBox(origin, direction, out distance, ref normal);
        return hits && distance <= length;
    }

    bool CastDisc(Vec2 origin, Vec2 direction, out float distance, ref Vec2 normal)
    {
        distance = 0;
        var offset = origin - Center;
        float outside = offset.LengthSquared - Radius * Radius;
        if (outside <= 0)
            return true;
        float along = Vec2.Dot(offset, direction);
        // From (-3, 0) to the right at a unit disc round the origin, along is -3, outside 8 and
        // the discriminant 1, so the hit is at 3 - 1 = 2.
        float discriminant = along * along - outside;
        if (along >= 0 || discriminant < 0)
            return false;
        distance = -along - MathF.Sqrt(discriminant);
        normal = (offset + direction * distance).Normalized;
        return true;
    }

    bool CastBox(Vec2 origin, Vec2 direction, out float distance, ref Vec2 normal)
    {
        var (start, heading) = (ToLocal(origin - Center), ToLocal(direction));
        float leave = float.PositiveInfinity;
        distance = 0;
        return ClipToSlab(start.x, heading.x, Half.x, Right, ref distance, ref leave, ref normal)
            && ClipToSlab(start.y, heading.y, Half.y, Right.Perpendicular, ref distance, ref leave, ref normal);
    }

    static bool ClipToSlab(float start, float heading, float half, Vec2 axis, ref float enter, ref float leave, ref Vec2 normal)
    {
        // A ray parallel to the slab never crosses its faces, so only its start decides.
        if (heading == 0)
            return MathF.Abs(start) <= half;
        float side = MathF.Sign(heading);
        float near = (-side * half - start) / heading;
        // From -3 with heading 1 and half 1, the slab is entered at 2 and left at 4. A start
        // inside gives a negative near, so enter stays 0 and the normal stays turned against the
        // ray.
        if (near > enter)
            (enter, normal) = (near, axis * -side);
        leave = MathF.Min(leave, (side * half - start) / heading);
        return enter <= leave;
    }

    Vec2 ToLocal(Vec2 offset) => new(Vec2.Dot(offset, Right), Vec2.Cross(Right, offset));

    /// <summary>
    /// Half the length of the box's shadow on a unit axis: 1.41 for a 2 by 2 box turned by 45
    /// degrees.
    /// </summary>
    float ExtentAlong(Vec2 axis) => Half.x * MathF.Abs(Vec2.Dot(Right, axis)) + Half.y * MathF.Abs(Vec2.Cross(Right, axis));

    bool Separates(Vec2 axis, in Shape other) =>
        MathF.Abs(Vec2.Dot(other.Center - Center, axis)) > ExtentAlong(axis) + other.ExtentAlong(axis);
}
