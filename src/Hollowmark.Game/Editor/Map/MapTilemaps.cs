namespace Hollowmark.Game;

/// <summary>Shows a custom map's tiles, the same in the editor and in play.</summary>
public sealed class MapTilemaps : Component
{
    /// <summary>One for each layer of the map, a higher one drawn over a lower.</summary>
    public List<Tilemap> tilemap_Floor = [];
    public Tilemap tilemap_Walls = null!;

    /// <summary>The base floor, which shows round the ragged edges of moss or water on the ground layer.</summary>
    public Tilemap underlay = null!;
    public Tile? baseFloor;

    public void Clear()
    {
        foreach (Tilemap? tilemap in (Tilemap?[])[.. tilemap_Floor, tilemap_Walls, underlay])
            tilemap?.Clear();
    }

    public void Draw(HollowmarkMap map, IEnumerable<Vec2Int> cells)
    {
        foreach (Vec2Int cell in cells.Where(cell => map.CheckPoint(cell, useBorder: false)))
        {
            bool isWall = map.IsWall(cell);
            tilemap_Walls[cell] = isWall ? map.GetTile(cell, layer: 0)!._tile : null;
            // The margin outside the frame is for walls: where none is painted it stays bare, as the frame promises.
            underlay[cell] = map.IsGround(cell) ? baseFloor : null;
            for (int layer = 0; layer < HollowmarkMap.LAYERS_COUNT; layer++)
                tilemap_Floor[layer][cell] = !isWall && map.GetTile(cell, layer) is { IsWall: false } floor ? floor._tile : null;
        }
    }
}
