namespace Hollowmark.Engine;

/// <summary>Which cells can be walked, scanned from the solid colliders. A scene has one; node (x, y) is the world point (x, y).</summary>
public sealed partial class PathGraph : Component
{
    const byte Blocked = 0;
    const byte Open = 1;

    /// <summary>A path goes this many cells out of its way rather than through clutter.</summary>
    const byte Cluttered = 6;

    const float ProbeRadius = 0.3f;

    public LayerMask Obstacles;

    /// <summary>Solids that a path avoids where it can, and otherwise leads into: things that can be broken.</summary>
    public LayerMask Clutter;

    [Transient]
    byte[] costs = [];

    [Transient]
    readonly List<Collider> probed = [];

    [Transient]
    readonly Queue<(Rect Area, float Due)> pendingUpdates = [];

    public static PathGraph? Current { get; private set; }

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Grows whenever a node changes.</summary>
    public int Revision { get; private set; }

    protected override int WakeOrder => -100;

    /// <summary>Covers the cells from (0, 0) up to, not including, the size, and tests each of them.</summary>
    public void Scan(int width, int height)
    {
        (Width, Height) = (Math.Max(width, 0), Math.Max(height, 0));
        costs = new byte[Width * Height];
        Rescan(new(0, 0, Width, Height));
    }

    /// <summary>Tests the nodes under an area again, after some game time.</summary>
    public void UpdateArea(Rect area, float delay = 0) => pendingUpdates.Enqueue((area, Clock.Time + delay));

    public bool IsWalkable(Vec2Int cell) => CostOf(cell) != Blocked;

    /// <summary>Whether a disc can go straight from one point to another over open nodes. The nodes at the ends may be cluttered.</summary>
    public bool IsStraight(Vec2 from, Vec2 to, float radius)
    {
        var (direction, length) = ((to - from).Normalized, Vec2.Distance(from, to));
        var side = direction.Perpendicular * MathF.Min(radius, 0.45f);
        return IsOpenLine(from + side, direction, length) && IsOpenLine(from - side, direction, length);
    }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (ReferenceEquals(Current, this))
            Current = null;
    }

    protected override void OnPhysicsStep()
    {
        while (pendingUpdates.TryPeek(out var update) && update.Due <= Clock.Time)
            Rescan(pendingUpdates.Dequeue().Area);
    }

    byte CostOf(Vec2Int cell) => (uint)cell.x < Width && (uint)cell.y < Height ? costs[cell.y * Width + cell.x] : Blocked;

    bool IsOpenLine(Vec2 from, Vec2 direction, float length)
    {
        var walk = new CellWalk(from, direction);
        for (walk.Advance(); walk.Distance < length; walk.Advance())
        {
            byte cost = CostOf(walk.Cell);
            if (cost == Blocked || (cost == Cluttered && walk.Distance < length - 1))
                return false;
        }
        return true;
    }

    void Rescan(Rect area)
    {
        var (first, last) = (area.Min.Floor(), area.Max.Floor() + Vec2Int.One);
        for (int y = Math.Max(first.y, 0); y <= Math.Min(last.y, Height - 1); y++)
        for (int x = Math.Max(first.x, 0); x <= Math.Min(last.x, Width - 1); x++)
            costs[y * Width + x] = Probe(new(x, y));
        Revision++;
    }

    byte Probe(Vec2 point)
    {
        byte cost = Open;
        foreach (var collider in Physics.InCircle(point, ProbeRadius, Obstacles | Clutter, probed))
        {
            if (collider.IsTrigger)
                continue;
            if (Obstacles.Contains(collider.Object.Layer))
                return Blocked;
            cost = Cluttered;
        }
        return cost;
    }
}
