namespace Hollowmark.Game;

/// <summary>One stroke of the tile brush, from the press to the release.</summary>
/// <param name="drawRadius">The side of the brush's square, 0 for no brush.</param>
public sealed class Command_DrawTile(
    InEditor_Manager editor,
    Vec2Int drawPosition,
    int drawRadius,
    InEditor_Tile newTileData,
    int floorLayer
) : ICommand
{
    /// <summary>Every layer of each cell of the stroke, as it was before.</summary>
    readonly Dictionary<Vec2Int, InEditor_Tile?[]> _oldTilesData = [];

    /// <summary>Where the brush has stood since the stroke was last run; painted at its next run.</summary>
    readonly List<Vec2Int> _pending = [drawPosition];

    Vec2Int _drawPosition = drawPosition;
    int _drawRadius = drawRadius;
    readonly InEditor_Tile _newTileData = newTileData;

    public bool isDone { get; set; }

    public int x => _drawPosition.x;
    public int y => _drawPosition.y;

    public int Size => _oldTilesData.Count;

    public string Description => Texts.Get("editor_drawTiles", Size, x, y);

    /// <summary>Walls lie on the ground layer, floors on the layer chosen when the stroke began.</summary>
    int Layer => _newTileData.IsWall ? 0 : floorLayer;

    HollowmarkMap Map => editor.CurrentMap!;

    /// <summary>The brush has moved on to another cell; the next run paints there.</summary>
    public void UpdateData(Vec2Int drawPosition, int drawRadius)
    {
        (_drawPosition, _drawRadius) = (drawPosition, drawRadius);
        _pending.Add(drawPosition);
    }

    /// <summary>Carries the brush along a line to a cell, because a quick hand crosses several cells in a frame.</summary>
    public void UpdateData(Vec2Int from, Vec2Int to, int drawRadius)
    {
        int steps = Math.Max(Math.Abs(to.x - from.x), Math.Abs(to.y - from.y));
        for (int step = 1; step <= steps; step++)
            UpdateData(Vec2.Lerp(from, to, (float)step / steps).Round(), drawRadius);
    }

    /// <summary>Paints the cells of the brush where it has stood since the last run, each cell once in the stroke.</summary>
    public void Execute()
    {
        if (_drawRadius < 1)
        {
            _pending.Clear();
            return;
        }
        List<Vec2Int> fresh = [];
        foreach (Vec2Int position in _pending)
        foreach (Vec2Int offset in editor.allBrushPos.Take(_drawRadius * _drawRadius))
            if (_oldTilesData.TryAdd(position + offset, Map.GetStack(position + offset)))
                fresh.Add(position + offset);
        _pending.Clear();
        Paint(fresh);
        isDone = true;
    }

    public void Redo()
    {
        if (isDone || _oldTilesData.Count == 0)
            return;
        Paint(_oldTilesData.Keys);
        isDone = true;
    }

    /// <summary>Puts back every layer of the stroke's cells, also those that held nothing.</summary>
    public void Undo()
    {
        if (!isDone || _oldTilesData.Count == 0)
            return;
        foreach ((Vec2Int cell, InEditor_Tile?[] stack) in _oldTilesData)
            Map.RestoreStack(cell, stack);
        Redraw(_oldTilesData.Keys);
        isDone = false;
    }

    void Paint(IReadOnlyCollection<Vec2Int> cells)
    {
        foreach (Vec2Int cell in cells)
            Map.DrawOnMap(_newTileData, cell, Layer);
        Redraw(cells);
    }

    void Redraw(IReadOnlyCollection<Vec2Int> cells)
    {
        editor.RedrawCells(cells);
        if (editor.system.autoupdateShadows.IsOn)
            editor.RegenerateShadows();
    }
}
