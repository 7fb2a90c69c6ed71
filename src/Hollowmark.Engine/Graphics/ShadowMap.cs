using System.Numerics;

namespace Hollowmark.Engine;

/// <summary>Works out how far a light reaches in every direction before a <see cref="ShadowCaster"/> stops it.</summary>
public sealed class ShadowMap
{
    /// <summary>Casters this far outside the view still count, because a light out there may shine in.</summary>
    const float Margin = 8;

    const float WideLightRadius = 6;
    static readonly Vec2[] CoarseFan = Fan(160);
    static readonly Vec2[] FineFan = Fan(400);

    readonly List<(Vec2 From, Vec2 To, float Penetration)> edges = [];
    readonly List<(Vec2 Centre, float Radius)> discs = [];
    readonly LightRay[] rays = new LightRay[FineFan.Length];
    int rayCount;

    /// <summary>Takes note of the casters in and round a view, once for all its lights.</summary>
    public void GatherCasters(Vec2 min, Vec2 max)
    {
        edges.Clear();
        discs.Clear();
        Vec2 middle = (min + max) / 2;
        float reach = Math.Max(max.x - min.x, max.y - min.y) / 2 + Margin;
        for (int i = 0; i < ShadowCaster.Live.Count; i++)
        {
            ShadowCaster caster = ShadowCaster.Live[i];
            Vec2 from = caster.Position - middle;
            if (caster.Radius > 0 && IsNear(from + caster.Extents.Min, from + caster.Extents.Max, reach))
                discs.Add((Smoothing.PositionOf(caster, ref caster.History), caster.Radius));
            if (caster.Paths.Count > 0)
                GatherEdges(caster, middle, reach);
        }
    }

    /// <summary>Evenly spaced rays, counterclockwise from +x. They hold until the next call.</summary>
    public ReadOnlySpan<LightRay> Cast(Vec2 origin, float radius)
    {
        Vec2[] fan = radius >= WideLightRadius ? FineFan : CoarseFan;
        rayCount = fan.Length;
        for (int i = 0; i < rayCount; i++)
            rays[i] = new LightRay(fan[i], radius, 0);
        foreach (var (from, to, penetration) in edges)
            if (IsNear(from - origin, to - origin, radius))
                StopAtEdge(from - origin, to - origin, penetration);
        foreach (var (centre, size) in discs)
            StopAtDisc(centre - origin, size, radius);
        return rays.AsSpan(0, rayCount);
    }

    void GatherEdges(ShadowCaster caster, Vec2 middle, float reach)
    {
        Matrix3x2 pose = caster.Object.LocalToWorld;
        foreach (Vec2[] path in caster.Paths)
        {
            Vec2 from = path.Length > 0 ? Visual.ToWorld(path[^1], pose) : default;
            foreach (Vec2 point in path)
            {
                Vec2 to = Visual.ToWorld(point, pose);
                if (IsNear(from - middle, to - middle, reach))
                    edges.Add((from, to, caster.Penetration));
                from = to;
            }
        }
    }

    /// <summary>Only a side that faces the light stops it, so a torch set into a wall still shines out.</summary>
    void StopAtEdge(Vec2 from, Vec2 to, float penetration)
    {
        float area = Vec2.Cross(to, from);
        if (area <= 0)
            return;
        int first = (int)MathF.Ceiling(RayAt(to) - 1e-3f);
        float last = RayAt(from) + 1e-3f;
        if (last < first - 1)
            last += rayCount;
        for (int i = first; i <= last; i++)
        {
            ref LightRay ray = ref rays[i % rayCount];
            float distance = area / Vec2.Cross(ray.Direction, from - to);
            if (distance > 0 && distance < ray.Length)
                ray = new LightRay(ray.Direction, distance, penetration);
        }
    }

    /// <summary>The shadow begins at the disc's middle and deepens behind it, so whatever casts it stays lit.</summary>
    void StopAtDisc(Vec2 centre, float size, float radius)
    {
        float distance = centre.Length;
        if (distance <= size * 1.5f || distance >= radius)
            return;
        float half = MathF.Asin(size / distance) / MathF.Tau * rayCount;
        float middle = RayAt(centre) + rayCount;
        for (int i = (int)MathF.Ceiling(middle - half); i <= middle + half; i++)
        {
            ref LightRay ray = ref rays[i % rayCount];
            if (distance < ray.Length)
                ray = new LightRay(ray.Direction, distance, size * 2);
        }
    }

    float RayAt(Vec2 direction)
    {
        float turns = MathF.Atan2(direction.y, direction.x) / MathF.Tau;
        return (turns < 0 ? turns + 1 : turns) * rayCount;
    }

    static bool IsNear(Vec2 a, Vec2 b, float reach) =>
        Math.Min(a.x, b.x) < reach && Math.Max(a.x, b.x) > -reach && Math.Min(a.y, b.y) < reach && Math.Max(a.y, b.y) > -reach;

    static Vec2[] Fan(int count) => [.. Enumerable.Range(0, count).Select(i => Vec2.FromAngle(360f * i / count))];
}

/// <summary>One direction from a light: how far it goes freely, and how deep it then sinks in.</summary>
public readonly record struct LightRay(Vec2 Direction, float Length, float Penetration);
