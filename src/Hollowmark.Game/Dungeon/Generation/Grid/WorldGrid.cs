namespace Hollowmark.Game;

/// <summary>The map of walkable cells. It also keeps the scene's path graph in step with the floor and its obstacles.</summary>
public sealed class WorldGrid : Component
{
    const float ProbeSide = 1f / 3;
    const float CustomProbeSide = 0.5f;

    /// <summary>Long enough for whatever else changes in the same moment.</summary>
    const float GraphUpdateDelay = 0.1f;

    /// <summary>What blocks a cell.</summary>
    public LayerMask layer = Layers.Obstacles;

    public bool[,] passageMap { get; set; } = new bool[0, 0];

    public CellArea Area => new(0, 0, passageMap.GetLength(0), passageMap.GetLength(1));

    public void InitGrid(int sizeX, int sizeY) => passageMap = new bool[sizeX, sizeY];

    /// <summary>Scans the whole floor for paths. An arena is not painted from a grid, so its walk map is probed too.</summary>
    public void GenerateGrid()
    {
        PathGraph.Current.OrNull()?.Scan(Area.Width, Area.Height);
        if (GameManager.Instance is { BossArena: true })
            foreach (var cell in Area)
                Probe(cell, layer, ProbeSide);
    }

    public void RegenerateArea(Vec2Int point, int radius, LayerMask? customLayer = null)
    {
        foreach (var cell in new CellArea(point.x - radius, point.y - radius, 2 * radius, 2 * radius))
            if (cell is { x: > 0, y: > 0 } && Area.Contains(cell))
                Probe(cell, customLayer ?? layer, customLayer is null ? ProbeSide : CustomProbeSide);
    }

    public void RegenerateArea(Collider coll) => PathGraph.Current.OrNull()?.UpdateArea(coll.Bounds, GraphUpdateDelay);

    void Probe(Vec2Int cell, LayerMask blockers, float side) =>
        passageMap[cell.x, cell.y] = Physics.FirstInBox(cell, new(side, side), layers: blockers) == null;
}
