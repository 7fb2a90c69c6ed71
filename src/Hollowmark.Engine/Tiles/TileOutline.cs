namespace Hollowmark.Engine;

/// <summary>Traces the borders between the filled and the empty cells of a tilemap.</summary>
internal static class TileOutline
{
    static readonly Vec2Int[] headings = [Vec2Int.Right, Vec2Int.Up, Vec2Int.Left, Vec2Int.Down];

    /// <summary>Closed paths of corner points, each with the filled cells on its left.</summary>
    public static List<Vec2[]> Trace(Tilemap map)
    {
        List<Vec2[]> paths = [];
        HashSet<(Vec2Int Cell, Vec2Int Heading)> walked = [];
        foreach (var cell in map.Cells)
        {
            foreach (var heading in headings)
            {
                if (map[cell + RightOf(heading)] is null && !walked.Contains((cell, heading)))
                    paths.Add(Follow(map, cell, heading, walked));
            }
        }
        return paths;
    }

    static Vec2[] Follow(Tilemap map, Vec2Int cell, Vec2Int heading, HashSet<(Vec2Int, Vec2Int)> walked)
    {
        List<Vec2> corners = [];
        while (walked.Add((cell, heading)))
        {
            var outward = RightOf(heading);
            var corner = (Vec2)cell + (Vec2)(heading + outward) / 2;
            // Tiles that touch only at a corner count as joined, so that nothing slips between them.
            if (map[cell + heading + outward] is not null)
                (cell, heading) = (cell + heading + outward, outward);
            else if (map[cell + heading] is null)
                heading = -outward;
            else
            {
                cell += heading;
                continue;
            }
            corners.Add(corner);
        }
        return [.. corners];
    }

    static Vec2Int RightOf(Vec2Int heading) => new(heading.y, -heading.x);
}
