namespace Hollowmark.Game;

/// <summary>A list of palette tiles that a scene carries with it.</summary>
public sealed class HollowmarkTileset : Component
{
    public List<InEditor_Tile> tiles = [];
}
