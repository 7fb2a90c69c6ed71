/*
 * Finds a way between two cells with a best-first search. FindPath takes the opened node with the
 * lowest F, closes it and has GetNeighbours make the nodes around it, until it reaches the target,
 * gives up or runs out of cells. Points are rounded to cells first, and the field is indexed by x,
 * then y, with true for walkable. GetLastTargetPosition stands apart from the search and is the
 * only writer of the static oldPosition.
 */
namespace Hollowmark.Game;

/// <summary>A short-range search over a map of walkable cells, which answers anything far or tangled with a straight line.</summary>
public static class PathFinding
{
    const int MostClosedNodes = 50;
    /// <summary>
    /// Compared with a squared distance, so the reach is about 8.9 cells.
    /// </summary>
    const float FurthestTarget = 80;
    const int StraightSteps = 4;

    /// <summary>
    /// The four straight steps must stay first: near a wall GetNeighbours keeps only the first
    /// StraightSteps entries.
    /// </summary>
    static readonly Vec2Int[] Steps =
    [
        new(1, 0),
        new(-1, 0),
        new(0, 1),
        new(0, -1),
        new(1, 1),
        new(-1, -1),
        new(-1, 1),
        new(1, -1),
    ];

    static Vec2 oldPosition;

    /// <summary>Null when the start is walled in.</summary>
    public static List<Vec2>? FindPath(bool[,] field, Vec2 startPoint, Vec2 targetPoint)
    {
        Vec2 start = startPoint.Round();
        Vec2 target = targetPoint.Round();
        List<Node> opened = [new(start, 0, GetDistance(start, target), null)];
        HashSet<Vec2> closed = [];
        // MinBy gives null for an empty list, which ends the loop when no opened cell is left.
        while (opened.MinBy(node => node.F) is { } current)
        {
            if (current.position == target)
                return current.GetPathForNode();
            opened.Remove(current);
            closed.Add(current.position);
            // The 51st closed cell, or a target too far off, ends the search. The two points
            // returned take no account of walls.
            if (closed.Count > MostClosedNodes || Vec2.DistanceSquared(start, target) > FurthestTarget)
                return [start, target];

            // A cell that is already open keeps its node, and a cheaper way only swaps its parent
            // and G, since H depends on the cell alone.
            foreach (var neighbour in GetNeighbours(current, target, field).Where(node => !closed.Contains(node.position)))
                if (opened.Find(node => node.position == neighbour.position) is not { } known)
                    opened.Add(neighbour);
                else if (known.G > neighbour.G)
                    (known.parent, known.G) = (current, neighbour.G);
        }
        return null;
    }

    /// <summary>Diagonal steps are taken only in the open, so that a path never cuts a corner.</summary>
    public static List<Node> GetNeighbours(Node node, Vec2 target, bool[,] field)
    {
        var here = node.position.Round();
        // The node's own cell is tested too, so one that stands on a blocked cell also gets
        // straight steps only.
        var isByAWall = Steps
            .Append(Vec2Int.Zero)
            .Select(step => here + step)
            .Any(cell => cell is { x: > 0, y: > 0 } && IsInside(field, cell) && !field[cell.x, cell.y]);
        return
        [
            .. Steps[..(isByAWall ? StraightSteps : Steps.Length)]
                .Select(step => here + step)
                .Where(cell => IsWalkable(field, cell))
                .Select(cell => new Node(cell, node.G + 1, GetDistance(cell, target), node)),
        ];
    }

    public static int GetDistance(Vec2 from, Vec2 to) => (int)(MathF.Abs(to.x - from.x) + MathF.Abs(to.y - from.y));

    /// <summary>The target's cell, or while that is not walkable the last one that was.</summary>
    public static Vec2 GetLastTargetPosition(bool[,] field, Vec2 targetPoint)
    {
        if (IsWalkable(field, targetPoint.Round()))
            oldPosition = targetPoint.Round();
        return oldPosition;
    }

    static bool IsWalkable(bool[,] field, Vec2Int cell) => IsInside(field, cell) && field[cell.x, cell.y];

    static bool IsInside(bool[,] field, Vec2Int cell) =>
        cell.x >= 0 && cell.y >= 0 && cell.x < field.GetLength(0) && cell.y < field.GetLength(1);
}
