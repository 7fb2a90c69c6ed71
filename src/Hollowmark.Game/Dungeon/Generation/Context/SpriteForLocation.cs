using static Hollowmark.Game.c;

namespace Hollowmark.Game;

/// <summary>Shows one of the sprites of the dungeon that the run is passing through.</summary>
public sealed class SpriteForLocation : Component
{
    public Dictionary<MapTypes, Sprite[]> sprites = [];
    public string next = "";

    protected override void OnStart()
    {
        if (sprites.GetValueOrDefault(DungeonContext.Resolve(next)) is { Length: > 0 } choice)
            GetInChildren<SpriteRenderer>()?.Sprite = Rng.Pick(choice);
    }
}
