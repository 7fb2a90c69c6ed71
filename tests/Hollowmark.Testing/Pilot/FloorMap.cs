/*
 * Runs a cheapest-path search outward from the hero over whole-number cells, then answers how far
 * a point is and where to walk next. Survey must come first, since DistanceTo and NextPoint depend
 * on the cells it reached and their links back to the start. Cell costs and trap positions outlive
 * a search by a few seconds. Retreat needs no search, only physics and the known traps.
 */
namespace Hollowmark.Testing;

/// <summary>The pilot's picture of a floor: how far each cell is from the hero, going round walls and, where it can, round traps.</summary>
sealed class FloorMap
{
    /// <summary>
    /// Infinity fails a "less than" test even against itself, so this value as a limit still shuts
    /// out what cannot be reached.
    /// </summary>
    public const float Unreachable = float.PositiveInfinity;

    const int MostCells = 12_000;
    const float BodyRadius = 0.33f;
    const float MemorySeconds = 4;

    static readonly LayerMask Walls = LayerMask.Of(Layers.Wall, Layers.Bedrock);
    static readonly Vec2Int[] Steps = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    readonly Dictionary<Vec2Int, float> costs = [];
    readonly Dictionary<Vec2Int, (float Distance, Vec2Int From)> reached = [];
    HashSet<Vec2Int> traps = [];
    float forgetAt;

    public void Survey(Vec2 origin)
    {
        if (Clock.Time > forgetAt)
        {
            // Costs have the trap positions worked into them, so both are renewed together.
            costs.Clear();
            var rooted = Scenes.FindAll<Mob>().Where(mob => mob.ctrl != null && mob.ctrl.rigid.FreezePosition);
            traps = [.. Scenes.FindAll<TrapObject>().Concat<Component>(rooted).Select(hazard => hazard.Position.Round())];
            forgetAt = Clock.Time + MemorySeconds;
        }
        reached.Clear();
        var frontier = new PriorityQueue<(Vec2Int Cell, Vec2Int From), float>([((origin.Round(), origin.Round()), 0)]);
        while (reached.Count < MostCells && frontier.TryDequeue(out var step, out var distance))
        {
            // A cell may be queued from several neighbours; the cheapest copy comes out first, and
            // later ones are dropped.
            if (!reached.TryAdd(step.Cell, (distance, step.From)))
                continue;
            foreach (var offset in Steps)
                if (step.Cell + offset is var next && !reached.ContainsKey(next) && CostOf(next) < Unreachable)
                    frontier.Enqueue((next, step.Cell), distance + CostOf(next));
        }
    }

    public float DistanceTo(Vec2 point) => CellAt(point) is { } cell ? reached[cell].Distance : Unreachable;

    /// <summary>The farthest point of the way to a goal that can be walked to in a straight line.</summary>
    public Vec2 NextPoint(Vec2 from, Vec2 goal)
    {
        if (CellAt(goal) is not { } cell || IsClear(from, goal))
            return goal;
        // Goes back from the goal towards the start, stopping at the first cell in clear view, or
        // just short of the start or the hero's own cell.
        while (
            reached[cell].From is var previous
            && reached[previous].Distance > 0
            && previous != from.Round()
            && !IsClear(from, Centre(cell))
        )
            cell = previous;
        return Centre(cell);
    }

    /// <summary>The open way that leads most directly away from a threat; none in a corner.</summary>
    public Vec2 Retreat(Vec2 from, Vec2 threat) =>
        new[] { 0, 45, -45, 90, -90 }
            .Select(turn => (from - threat).Normalized.Rotated(turn))
            .FirstOrDefault(way => IsClear(from, from + way * 1.2f));

    static Vec2 Centre(Vec2Int cell) => new(cell.x, cell.y);

    /// <summary>What stands in a wall, or against one, is reached from the cell beside it.</summary>
    Vec2Int? CellAt(Vec2 point) =>
        Steps
            .Prepend(default)
            .Select(offset => (Vec2Int?)(point.Round() + offset))
            .FirstOrDefault(cell => reached.ContainsKey(cell!.Value));

    bool IsClear(Vec2 from, Vec2 to)
    {
        if (Vec2.Distance(from, to) > 6)
            return false;
        var side = (to - from).Normalized.Perpendicular * BodyRadius;
        // Two lines, one along each side of the body, must be open; traps are sampled at five
        // inner points, not at the ends.
        return !Physics.Blocked(from + side, to + side, Layers.Solids)
            && !Physics.Blocked(from - side, to - side, Layers.Solids)
            && !Enumerable.Range(1, 5).Any(part => traps.Contains(Vec2.Lerp(from, to, part / 6f).Round()));
    }

    float CostOf(Vec2Int cell)
    {
        // Crossing a trap to the cell behind it costs 8 + 1 = 9, and going round by four open
        // cells costs 4, so a trap is crossed only when the way round is dearer.
        if (!costs.TryGetValue(cell, out var cost))
            costs[cell] = cost =
                IsSolid(cell, Walls) ? Unreachable
                : traps.Contains(cell) ? 8
                : IsSolid(cell, Layers.Destructibles) ? 5
                : 1;
        return cost;
    }

    static bool IsSolid(Vec2Int cell, LayerMask layers) => Physics.InCircle(Centre(cell), 0.25f, layers).Exists(Bars);

    /// <summary>
    /// A collider with no door gives null, which also passes "is not", so it bars; a door that
    /// needs no key does not.
    /// </summary>
    static bool Bars(Collider collider) => !collider.IsTrigger && collider.GetInParents<UO_Door>() is not { needKey: false };
}
