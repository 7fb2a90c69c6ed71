namespace Hollowmark.Game;

/// <summary>A tile of the editor's palette.</summary>
public class InEditor_Tile : Asset
{
    /// <summary>What map files call it, and its place in the palette.</summary>
    public int index;
    public Tile? _tile;
    public Sprite? CustomIcon;

    public bool IsWall => this is InEditor_TileWall;

    public Sprite? GetTileIcon() => CustomIcon ?? _tile?.Icon;
}

/// <summary>A palette tile that blocks the way.</summary>
public sealed class InEditor_TileWall : InEditor_Tile
{
    /// <summary>What a wall may stand on. The map's base floor lies under every wall.</summary>
    public Tile? _backgroundTile;
}
