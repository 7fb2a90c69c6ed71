using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Hollowmark.Engine;

/// <summary>Makes one collider of all the tiles of the unturned, unscaled <see cref="Tilemap"/> on its object.</summary>
public sealed class TilemapCollider : Collider
{
    /// <summary>How far inside a tile a trigger tilemap begins, so that brushing past a pool does not count as wading.</summary>
    public float Inset;

    [Transient]
    internal SolverBody? Handle;

    [Transient]
    Tilemap? map;

    [Transient]
    List<Vec2[]>? outlines;

    [Transient]
    int outlinedRevision;

    /// <summary>The closed borders of the tiles in the object's own space, each running with the tiles on its left.</summary>
    public List<Vec2[]> Outlines
    {
        get
        {
            if (outlines is null || outlinedRevision != Map.Revision)
                (outlines, outlinedRevision) = (TileOutline.Trace(Map), Map.Revision);
            return outlines;
        }
    }

    Tilemap Map => map ??= Require<Tilemap>();

    internal override Shape Measure() => Shape.Box(Position + Map.Extent.Center, Map.Extent.Size);

    internal override bool Overlaps(in Shape shape)
    {
        var origin = Position;
        var area = shape.Bounds.Expanded(0.001f).Intersect(State.Bounds);
        var (first, last) = (CellOf(area.Min - origin), CellOf(area.Max - origin));
        var size = Vec2.One * (1 - 2 * Inset);
        for (int y = first.y; y <= last.y; y++)
        for (int x = first.x; x <= last.x; x++)
        {
            if (Map[x, y] is not null && Shape.Box(origin + new Vec2(x, y), size).Overlaps(shape))
                return true;
        }
        return false;
    }

    internal override bool Cast(Vec2 origin, Vec2 direction, float length, out float distance, out Vec2 normal)
    {
        var walk = new CellWalk(origin - Position, direction);
        while (walk.Distance <= length && Map[walk.Cell] is null)
            walk.Advance();
        (distance, normal) = (walk.Distance, walk.Normal);
        return distance <= length;
    }

    static Vec2Int CellOf(Vec2 point) => (point + new Vec2(0.5f, 0.5f)).Floor();
}
