namespace Hollowmark.Game;

/// <summary>Changes the kind of the cell under its object when that is destroyed, as a broken wall leaves floor.</summary>
public sealed class ChangeFloorMap : Component
{
    public c.TileTypes OnDestroyType = c.TileTypes.floor;

    protected override void OnDestroy()
    {
        var cell = Position.Truncate();
        if (Scenes.IsUnloading || Generation.Instance is not { } generator)
            return;
        // The host's walls reach a client before its map does, and the host may break one in between.
        if (Net.IsClient && OnDestroyType == c.TileTypes.floor && !generator.IsDrawn)
        {
            generator.BreakOnceDrawn(cell);
            return;
        }
        if (generator.floor is not { } floor || !floor.Area.Contains(cell))
            return;

        // A wall that gives way is broken like any other, so that the map, the walk grid and the wall shadows around it
        // learn of the hole, on the partner's screen as well: there the host's wall is only seen to go.
        if (OnDestroyType == c.TileTypes.floor && floor.GetTile(cell) is c.TileTypes.destr or c.TileTypes.wall)
            generator.DestroyTile(cell.x, cell.y);
        else
            floor.SetTile(cell, OnDestroyType);
    }
}
