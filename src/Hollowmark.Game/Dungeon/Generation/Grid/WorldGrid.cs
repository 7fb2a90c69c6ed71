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

    /// <summary>Shows the walk map's cells in the editor; play never reads it.</summary>
    public bool drawGizmos;

    /// <summary>
    /// Scans the current floor for paths. An arena is not painted from a grid, so there the walk map's cells within the
    /// bounds are probed too.
    /// </summary>
    public void GenerateGrid(int minX, int minY, int fullSizeX, int fullSizeY)
    {
        Floor? floor = GenerationManager.Instance?.GEN.OrNull()?.floor;
        PathGraph? graph = PathGraph.Current.OrNull();
        if (GameManager.Instance is not { BossArena: true })
        {
            graph?.Scan(floor?.GetWidth() ?? Area.Width, floor?.GetHeight() ?? Area.Height);
            return;
        }
        if (floor == null)
        {
            Log.Info("A START : floor is null, return");
            graph?.Scan(Area.Width, Area.Height);
            return;
        }
        graph?.Scan(floor.GetWidth(), floor.GetHeight());
        if (fullSizeX < 1 || fullSizeY < 1)
            return;
        if (passageMap.Length == 0)
            InitGrid(fullSizeX, fullSizeY);
        for (int x = minX; x < fullSizeX; x++)
        for (int y = minY; y < fullSizeY; y++)
        {
            if (!Area.Contains(new Vec2Int(x, y)))
            {
                Log.Warning(
                    $"PassageMap Error (point [{x}x{y}], passageMap size: {passageMap.GetLength(0)}x{passageMap.GetLength(1)})"
                );
                continue;
            }
            Probe(new(x, y), layer, ProbeSide);
        }
    }

    /// <summary>Scans after the next physics step, when whatever was placed with the floor has its bodies.</summary>
    /// <param name="delay">Not waited for: the step is what counts.</param>
    public IEnumerator<Wait> GenerateGridWithDelay(float delay, int minX, int minY, int fullSizeX, int fullSizeY)
    {
        yield return Wait.PhysicsStep;
        GenerateGrid(minX, minY, fullSizeX, fullSizeY);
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
