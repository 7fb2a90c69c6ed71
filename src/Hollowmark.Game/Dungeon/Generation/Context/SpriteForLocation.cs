using static Hollowmark.Game.c;

namespace Hollowmark.Game;

/// <summary>Shows one of the sprites of the dungeon that the run is passing through.</summary>
public sealed class SpriteForLocation : Component
{
    public Dictionary<MapTypes, Sprite[]> sprites = [];
    public string next = "";
    public MapTypes location;

    /// <summary>Found among the children when not set.</summary>
    public SpriteRenderer? SR;

    public void Init()
    {
        SR ??= GetInChildren<SpriteRenderer>();
        if (SR == null)
            return;
        location = DungeonContext.Resolve(next);
        Replace();
    }

    public void Replace()
    {
        if (SR != null && sprites.GetValueOrDefault(location) is { Length: > 0 } choice)
            SR.Sprite = Rng.Pick(choice);
    }

    protected override void OnStart() => Init();
}
