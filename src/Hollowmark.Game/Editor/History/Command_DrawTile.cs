namespace Hollowmark.Game;

/// <summary>One stroke of the tile brush, from the press to the release.</summary>
public sealed class Command_DrawTile(
    InEditor_Manager editor,
    InEditor_Tile newTileData,
    int floorLayer,
    int brushSide,
    Vec2Int start
) : ICommand
{
    /// <summary>Every layer of each cell of the stroke, as it was before.</summary>
    readonly Dictionary<Vec2Int, InEditor_Tile?[]> _oldTilesData = [];

    Vec2Int _drawPosition = start;

    public int Size => _oldTilesData.Count;

    public string Description => Texts.Get("editor_drawTiles", Size, _drawPosition.x, _drawPosition.y);

    HollowmarkMap Map => editor.CurrentMap!;

    public void Execute() => Extend(_drawPosition, _drawPosition);

    /// <summary>Carries the brush along a line, because a quick hand crosses several cells in a frame.</summary>
    public void Extend(Vec2Int from, Vec2Int to)
    {
        List<Vec2Int> fresh = [];
        int steps = Math.Max(1, Math.Max(Math.Abs(to.x - from.x), Math.Abs(to.y - from.y)));
        for (int step = 1; step <= steps; step++)
        {
            _drawPosition = Vec2.Lerp(from, to, (float)step / steps).Round();
            foreach (Vec2Int cell in InEditor_Manager.BrushOffsets(brushSide).Select(offset => _drawPosition + offset))
                if (_oldTilesData.TryAdd(cell, Map.GetStack(cell)))
                    fresh.Add(cell);
        }
        Paint(fresh);
    }

    public void Redo() => Paint(_oldTilesData.Keys);

    public void Undo()
    {
        foreach ((Vec2Int cell, InEditor_Tile?[] stack) in _oldTilesData)
            Map.RestoreStack(cell, stack);
        editor.RedrawCells(_oldTilesData.Keys);
    }

    void Paint(IReadOnlyCollection<Vec2Int> cells)
    {
        foreach (Vec2Int cell in cells)
            Map.DrawOnMap(newTileData, cell, newTileData.IsWall ? 0 : floorLayer);
        editor.RedrawCells(cells);
    }
}
