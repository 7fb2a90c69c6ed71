using static Hollowmark.Game.c;

namespace Hollowmark.Game;

/// <summary>Becomes a piece of rock, wall or floor of the dungeon that the run is passing through.</summary>
public sealed class RandomTile : Component
{
    public TileTypes tileType;
    public Dictionary<(MapTypes Location, TileTypes Kind), SceneObject> templates = [];
    public string next = "";
    public MapTypes location;

    public void Init()
    {
        location = DungeonContext.Resolve(next);
        Replace();
    }

    public void Replace()
    {
        templates.GetValueOrDefault((location, tileType))?.Spawn(Position, Object.Angle, Object.Parent);
        Object.Destroy();
    }
}
