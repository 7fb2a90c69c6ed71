namespace Hollowmark.Game;

/// <summary>Changes the kind of the cell under its object when that is destroyed, as a broken wall leaves floor.</summary>
public sealed class ChangeFloorMap : Component
{
    public c.TileTypes OnDestroyType = c.TileTypes.floor;

    protected override void OnDestroy()
    {
        var cell = Position.Truncate();
        if (!Scenes.IsUnloading && Generation.Instance?.floor is { } floor && floor.Area.Contains(cell))
            floor.SetTile(cell, OnDestroyType);
    }
}
