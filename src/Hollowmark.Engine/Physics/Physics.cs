namespace Hollowmark.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vec2 Point, Vec2 Normal, float Distance);

/// <summary>
/// Asks what is where. Queries see triggers too, and whatever was spawned or moved a moment ago. Areas give their
/// colliders oldest first, rays nearest first. Pass a list of your own as <c>into</c> where a query runs every frame.
/// </summary>
public static class Physics
{
    const float LongestRay = 500;

    /// <summary>What a query without a mask sees.</summary>
    public static readonly LayerMask Unmasked = LayerMask.All.Without(2);

    static readonly List<ColliderState> nearby = [];

    /// <summary>Which layers meet. The game sets it before its first scene.</summary>
    public static LayerMatrix Matrix { get; set; } = LayerMatrix.EverythingMeets();

    public static List<Collider> InCircle(Vec2 center, float radius, LayerMask? layers = null, List<Collider>? into = null) =>
        All(Shape.Disc(center, radius), layers, into);

    public static List<Collider> InBox(
        Vec2 center,
        Vec2 size,
        float angle = 0,
        LayerMask? layers = null,
        List<Collider>? into = null
    ) => All(Shape.Box(center, size, angle), layers, into);

    public static List<Collider> AtPoint(Vec2 point, LayerMask? layers = null) => InCircle(point, 0, layers);

    public static Collider? FirstInCircle(Vec2 center, float radius, LayerMask? layers = null) =>
        First(Shape.Disc(center, radius), layers);

    public static Collider? FirstInBox(Vec2 center, Vec2 size, float angle = 0, LayerMask? layers = null) =>
        First(Shape.Box(center, size, angle), layers);

    public static Collider? FirstAtPoint(Vec2 point, LayerMask? layers = null) => FirstInCircle(point, 0, layers);

    /// <summary>The nearest hit. A collider round the origin is hit at distance 0.</summary>
    public static RayHit? Ray(Vec2 origin, Vec2 direction, float length, LayerMask? layers = null)
    {
        (direction, length) = GatherAlong(origin, direction, length, layers);
        RayHit? nearest = null;
        foreach (var state in nearby)
        {
            if (Cast(state, origin, direction, length) is { } hit && !(nearest?.Distance <= hit.Distance))
                (nearest, length) = (hit, hit.Distance);
        }
        return nearest;
    }

    /// <summary>One hit for each collider on the ray.</summary>
    public static List<RayHit> RayAll(
        Vec2 origin,
        Vec2 direction,
        float length,
        LayerMask? layers = null,
        List<RayHit>? into = null
    )
    {
        (direction, length) = GatherAlong(origin, direction, length, layers);
        (into ??= []).Clear();
        foreach (var state in nearby)
        {
            if (Cast(state, origin, direction, length) is not { } hit)
                continue;
            int place = into.Count;
            while (place > 0 && into[place - 1].Distance > hit.Distance)
                place--;
            into.Insert(place, hit);
        }
        return into;
    }

    /// <summary>Whether anything of the layers lies on the line between two points.</summary>
    public static bool Blocked(Vec2 from, Vec2 to, LayerMask layers) =>
        Ray(from, to - from, Vec2.Distance(from, to), layers) is not null;

    internal static void Step()
    {
        Space.Refresh();
        Solver.Step();
        Space.Refresh();
        Contacts.Step();
    }

    internal static void Reset()
    {
        Space.Reset();
        Solver.Reset();
        Contacts.Reset();
        nearby.Clear();
    }

    static List<Collider> All(in Shape shape, LayerMask? layers, List<Collider>? into)
    {
        Gather(shape.Bounds, layers);
        (into ??= []).Clear();
        foreach (var state in nearby)
        {
            if (state.Collider.Overlaps(shape))
                into.Add(state.Collider);
        }
        return into;
    }

    static Collider? First(in Shape shape, LayerMask? layers)
    {
        Gather(shape.Bounds, layers);
        foreach (var state in nearby)
        {
            if (state.Collider.Overlaps(shape))
                return state.Collider;
        }
        return null;
    }

    static RayHit? Cast(ColliderState state, Vec2 origin, Vec2 direction, float length) =>
        state.Collider.Cast(origin, direction, length, out float distance, out var normal)
            ? new RayHit(state.Collider, origin + direction * distance, normal, distance)
            : null;

    static (Vec2 Direction, float Length) GatherAlong(Vec2 origin, Vec2 direction, float length, LayerMask? layers)
    {
        direction = direction.Normalized;
        (direction, length) = direction == Vec2.Zero ? (Vec2.Right, 0) : (direction, MathF.Min(length, LongestRay));
        var end = origin + direction * length;
        Gather(Rect.FromCorners(Vec2.Min(origin, end), Vec2.Max(origin, end)), layers);
        return (direction, length);
    }

    static void Gather(Rect area, LayerMask? layers)
    {
        Space.Refresh();
        nearby.Clear();
        Space.Gather(area, layers ?? Unmasked, nearby);
        nearby.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
    }
}
