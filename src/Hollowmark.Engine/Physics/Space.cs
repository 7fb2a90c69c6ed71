/*
 * Indexes colliders by area so that searches read only nearby buckets. MarkStale merely queues a
 * collider; Refresh empties the queue, measures each one through Update and files it in its
 * layer's grid or in the wide list. Gather reads what is filed and doesn't refresh, so a change
 * shows only after the next Refresh. Update also passes colliders on to Contacts and Solver, and
 * Withdraw takes one out and tells Solver. The lists, grids and search number are static, shared
 * by all callers.
 */
namespace Hollowmark.Engine;

/// <summary>
/// Both ends are inclusive, and the numbers are bucket coordinates before wrapping.
/// </summary>
internal readonly record struct BucketRange(int Left, int Bottom, int Right, int Top);

/// <summary>Finds colliders by place: a wrapping grid of buckets for each layer, brought up to date before every use.</summary>
internal static class Space
{
    const float BucketSize = 4;
    const int Side = 32;

    /// <summary>Colliders wider than this many buckets, such as tilemaps, are kept in one list that every search reads.</summary>
    const int WidestInBuckets = 8;

    static readonly List<ColliderState>?[]?[] grids = new List<ColliderState>?[LayerMask.LayerCount][];
    /// <summary>
    /// Counts the colliders filed in each layer's grid, leaving out the wide ones. Above zero it
    /// also implies that the grid exists, which Gather relies on.
    /// </summary>
    static readonly int[] population = new int[LayerMask.LayerCount];
    static readonly List<ColliderState> wide = [];
    static readonly List<ColliderState> stale = [];
    /// <summary>
    /// The number of the current search. A collider filed in several buckets is stamped with it
    /// when first found, so later buckets skip it.
    /// </summary>
    static int visit;

    public static void MarkStale(ColliderState state)
    {
        if (state.IsStale || !state.Collider.IsRunning)
            return;
        // The flag keeps a collider from being queued twice, however often it changes between
        // refreshes.
        state.IsStale = true;
        stale.Add(state);
    }

    public static void Withdraw(ColliderState state)
    {
        if (!state.InSpace)
            return;
        Unfile(state);
        // Clearing BodyKnown makes the next Update look for the body again, even under the same
        // parent.
        state.InSpace = state.BodyKnown = false;
        state.Life++;
        Solver.MarkStale(state);
    }

    public static void Refresh()
    {
        // Nothing that Update calls may queue a collider here, since adding to a list during its
        // foreach throws.
        foreach (var state in stale)
        {
            state.IsStale = false;
            if (state.Collider.IsRunning)
                Update(state);
        }
        stale.Clear();
    }

    /// <summary>Adds each collider of the layers whose bounds touch the area, once.</summary>
    public static void Gather(Rect area, LayerMask layers, List<ColliderState> found)
    {
        visit++;
        var range = RangeOf(area);
        // Clears the lowest set bit each round: bits 1010 give layer 1, then 1000 gives layer 3,
        // then the loop ends.
        for (uint bits = (uint)layers.Bits; bits != 0; bits &= bits - 1)
        {
            int layer = int.TrailingZeroCount((int)bits);
            if (population[layer] == 0)
                continue;
            var grid = grids[layer]!;
            for (int y = range.Bottom; y <= range.Top; y++)
            for (int x = range.Left; x <= range.Right; x++)
            {
                if (grid[Slot(x, y)] is { Count: > 0 } bucket)
                    GatherFrom(bucket, area, layers, found);
            }
        }
        GatherFrom(wide, area, layers, found);
    }

    public static void Reset()
    {
        Array.Clear(grids);
        Array.Clear(population);
        wide.Clear();
        stale.Clear();
    }

    static void GatherFrom(List<ColliderState> bucket, Rect area, LayerMask layers, List<ColliderState> found)
    {
        foreach (var state in bucket)
        {
            // The bounds must be tested even within a bucket, because wrapping files distant
            // places together: columns 1 and 33 share a slot. The layer test matters for the wide
            // list, which mixes layers.
            if (state.Visit == visit || !layers.Contains(state.Layer) || !Touches(state.Bounds, area))
                continue;
            state.Visit = visit;
            found.Add(state);
        }
    }

    /// <summary>
    /// Edges count, so two rectangles that share only a border touch.
    /// </summary>
    static bool Touches(in Rect a, in Rect b) =>
        b.x <= a.x + a.width && a.x <= b.x + b.width && b.y <= a.y + a.height && a.y <= b.y + b.height;

    static void Update(ColliderState state)
    {
        var collider = state.Collider;
        FindBody(state);
        var shape = collider.Measure();
        if (state.Body is { Simulated: false } || !shape.Center.IsFinite)
        {
            Withdraw(state);
            return;
        }

        // Must run before the new shape is stored. A collider that entered at step 10 can count as
        // moved from step 12 on, so changes while it settles in are ignored.
        if (!state.InSpace)
            state.StepEntered = Clock.PhysicsSteps;
        else if (Clock.PhysicsSteps > state.StepEntered + 1 && shape != state.Shape)
            state.HasMoved = true;

        (state.Shape, state.Bounds, state.IsTrigger) = (shape, shape.Bounds, collider.IsTrigger);
        Refile(state, RangeOf(state.Bounds), collider.Object.Layer);
        if (state.IsTrigger)
            Contacts.Watch(state);
        if (!state.IsTrigger || state.Fixture is not null)
            Solver.MarkStale(state);
    }

    static void FindBody(ColliderState state)
    {
        var parent = state.Collider.Object.Parent;
        // The body found last time holds until the parent changes or the collider is withdrawn.
        if (state.BodyKnown && ReferenceEquals(parent, state.ParentSeen))
            return;
        state.Body = state.Collider.Body is { IsRunning: true } body ? body : null;
        (state.ParentSeen, state.BodyKnown) = (parent, true);
    }

    static void Refile(ColliderState state, BucketRange range, int layer)
    {
        // Movement inside the same buckets costs no list work; the caller has already stored the
        // new bounds.
        if (state.InSpace && range == state.Buckets && layer == state.Layer)
            return;
        if (state.InSpace)
            Unfile(state);
        (state.Buckets, state.Layer, state.InSpace) = (range, layer, true);
        if (IsWide(range))
        {
            wide.Add(state);
            return;
        }
        var grid = grids[layer] ??= new List<ColliderState>?[Side * Side];
        population[layer]++;
        for (int y = range.Bottom; y <= range.Top; y++)
        for (int x = range.Left; x <= range.Right; x++)
            (grid[Slot(x, y)] ??= []).Add(state);
    }

    static void Unfile(ColliderState state)
    {
        // Uses the stored range and layer, not current ones, so that it removes from exactly the
        // lists Refile added to. Refile must therefore call it before overwriting them.
        var range = state.Buckets;
        if (IsWide(range))
        {
            wide.Remove(state);
            return;
        }
        population[state.Layer]--;
        for (int y = range.Bottom; y <= range.Top; y++)
        for (int x = range.Left; x <= range.Right; x++)
            grids[state.Layer]![Slot(x, y)]!.Remove(state);
    }

    /// <summary>
    /// The ends are inclusive, so columns 0 to 7 (difference 7) still go in the grid, while 0 to 8
    /// are wide.
    /// </summary>
    static bool IsWide(BucketRange range) => Math.Max(range.Right - range.Left, range.Top - range.Bottom) >= WidestInBuckets;

    /// <summary>
    /// The mask wraps negative coordinates too: x = 33, y = -1 gives column 1, row 31, slot 993.
    /// </summary>
    static int Slot(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));

    static BucketRange RangeOf(Rect area)
    {
        var (left, bottom) = (BucketOf(area.x), BucketOf(area.y));
        var (right, top) = (BucketOf(area.x + area.width), BucketOf(area.y + area.height));
        // At most 32 buckets a side, so a huge area reads each slot once instead of going round
        // the grid again.
        return new(left, bottom, Math.Min(right, left + Side - 1), Math.Min(top, bottom + Side - 1));
    }

    /// <summary>
    /// Rounds down, so -0.5 falls in bucket -1, not 0. The clamp keeps the result within 250000
    /// either way.
    /// </summary>
    static int BucketOf(float coordinate) => Maths.FloorToInt(Maths.Clamp(coordinate, -1e6f, 1e6f) / BucketSize);
}
