namespace Hollowmark.Game;

/// <summary>One stroke of the tile brush, from the press to the release.</summary>
public sealed class Command_DrawTile(InEditor_Manager editor, InEditor_Tile newTileData, int floorLayer) : ICommand
{
    /// <summary>Every layer of each cell of the stroke, as it was before.</summary>
    readonly Dictionary<Vec2Int, InEditor_Tile?[]> _oldTilesData = [];

    Vec2Int _drawPosition;
    int _drawRadius;

    public int Size => _oldTilesData.Count;

    public string Description => Texts.Get("editor_drawTiles", Size, _drawPosition.x, _drawPosition.y);

    HollowmarkMap Map => editor.CurrentMap!;

    /// <param name="drawRadius">The side of the brush, in cells.</param>
    public void UpdateData(Vec2Int drawPosition, int drawRadius) => (_drawPosition, _drawRadius) = (drawPosition, drawRadius);

    public void Execute()
    {
        List<Vec2Int> fresh = [];
        foreach (Vec2Int cell in InEditor_Manager.BrushOffsets(_drawRadius).Select(offset => _drawPosition + offset))
            if (_oldTilesData.TryAdd(cell, Map.GetStack(cell)))
                fresh.Add(cell);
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
