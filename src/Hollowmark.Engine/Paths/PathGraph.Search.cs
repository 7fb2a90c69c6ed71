/*
 * Finds paths over the scanned cells with an A* search. FindPath snaps both ends to walkable
 * nodes, Explore spreads from the start through Reach, and the Previous links are then walked back
 * from where it ended. The nodes, the frontier and the search number are shared by all searches of
 * a graph. PathFollower asks HasTimeToSearch first, since FindPath does not check the limit
 * itself.
 */
namespace Hollowmark.Engine;

public sealed partial class PathGraph
{
    /// <summary>Searches stop for the step once they have looked at this many nodes; whoever is left asks again in the next.</summary>
    const int NodesPerStep = 1500;

    static readonly Vec2Int[] neighbours =
    [
        new(1, 0),
        new(0, 1),
        new(-1, 0),
        new(0, -1),
        new(1, 1),
        new(-1, 1),
        new(-1, -1),
        new(1, -1),
    ];

    [Transient]
    readonly PriorityQueue<Vec2Int, float> frontier = new();

    [Transient]
    Node[] nodes = [];

    /// <summary>
    /// Stamped on each node a search touches, so raising it makes older entries stale without
    /// clearing the array.
    /// </summary>
    [Transient]
    int search;

    [Transient]
    (int Step, int Nodes) effort;

    /// <summary>
    /// A search under way is not cut short, so the last one in a step may pass the limit.
    /// </summary>
    internal bool HasTimeToSearch => effort.Step != Clock.PhysicsSteps || effort.Nodes < NodesPerStep;

    /// <summary>Fills the list with the nodes from the goal back to the start, or from the node nearest to a goal out of reach.</summary>
    /// <returns>Whether the goal's own node was reached.</returns>
    public bool FindPath(Vec2 from, Vec2 to, List<Vec2> path)
    {
        path.Clear();
        if (NearestNode(from) is not { } start)
            return false;
        var goal = NearestNode(to) ?? to.Round();
        var end = Explore(start, goal);
        for (var cell = end; cell != start; cell = NodeAt(cell).Previous)
            path.Add(cell);
        path.Add(start);
        // Also false when the goal's cell is blocked and the path leads to a neighbour.
        return end == to.Round();
    }

    Vec2Int Explore(Vec2Int start, Vec2Int goal)
    {
        if (nodes.Length != costs.Length)
            nodes = new Node[costs.Length];
        if (effort.Step != Clock.PhysicsSteps)
            effort = (Clock.PhysicsSteps, 0);
        search++;
        frontier.Clear();
        frontier.Enqueue(start, 0);
        NodeAt(start) = new(search, 0, start);

        var best = start;
        while (best != goal && frontier.TryDequeue(out var cell, out _))
        {
            ref var node = ref NodeAt(cell);
            // A cell is queued again when a cheaper way to it turns up; the entries left over are
            // skipped here.
            if (node.IsClosed)
                continue;
            node.IsClosed = true;
            effort.Nodes++;
            if (Estimate(cell, goal) < Estimate(best, goal))
                best = cell;
            foreach (var offset in neighbours)
                Reach(cell, offset, node.Cost, goal);
        }
        return best;
    }

    void Reach(Vec2Int from, Vec2Int offset, float costSoFar, Vec2Int goal)
    {
        var cell = from + offset;
        bool isDiagonal = offset.x != 0 && offset.y != 0;
        // A diagonal step needs both cells beside it open, so it cuts no blocked or cluttered
        // corner.
        if (!IsWalkable(cell) || (isDiagonal && (CostOf(new(cell.x, from.y)) != Open || CostOf(new(from.x, cell.y)) != Open)))
            return;
        float cost = costSoFar + CostOf(cell) * (isDiagonal ? 1.4142f : 1);
        ref var node = ref NodeAt(cell);
        if (node.Search == search && node.Cost <= cost)
            return;
        // This also reopens a closed node, since the 1.01 weight can close one before its cheapest
        // way is found.
        node = new(search, cost, from);
        frontier.Enqueue(cell, cost + Estimate(cell, goal) * 1.01f);
    }

    Vec2Int? NearestNode(Vec2 point)
    {
        var own = point.Round();
        if (IsWalkable(own))
            return own;
        Vec2Int? nearest = null;
        foreach (var offset in neighbours)
        {
            var cell = own + offset;
            if (
                IsWalkable(cell)
                && (nearest is not { } known || Vec2.DistanceSquared(cell, point) < Vec2.DistanceSquared(known, point))
            )
                nearest = cell;
        }
        return nearest;
    }

    /// <summary>
    /// The cheapest way over open cells: 3 across and 1 up is two straight steps and a diagonal, 3
    /// + 0.4142 = 3.4142.
    /// </summary>
    static float Estimate(Vec2Int a, Vec2Int b)
    {
        var (x, y) = (Math.Abs((float)a.x - b.x), Math.Abs((float)a.y - b.y));
        return Math.Max(x, y) + 0.4142f * Math.Min(x, y);
    }

    ref Node NodeAt(Vec2Int cell) => ref nodes[cell.y * Width + cell.x];

    record struct Node(int Search, float Cost, Vec2Int Previous, bool IsClosed = false);
}
