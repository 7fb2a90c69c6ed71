namespace Hollowmark.Game;

/// <summary>A custom map: three layers of tiles, and what stands on them. Field order is the file format.</summary>
public sealed partial class HollowmarkMap
{
    /// <summary>The margin on every side, in which only walls may be painted.</summary>
    public const int Borders = 6;
    public const int LAYERS_COUNT = 3;

    public const string DefaultTitle = "New Hollowmark Map";

    /// <summary>The name the map was last saved under, so that a backup of it still knows it; a new map has the default.</summary>
    public string MapTitle = DefaultTitle;

    [Transient]
    public InEditor_Tile?[,,] Map = new InEditor_Tile?[0, 0, LAYERS_COUNT];

    /// <summary>The saved form of the grid: for each layer, its rows from the bottom up.</summary>
    public List<List<MapData>> mapWrapper = [];
    public List<DungObject> savingObjects = [];
    public List<Vec2> SpawnPosition = [];
    public List<float> SpawnRotation = [];

    public HollowmarkMap() { }

    /// <summary>
    /// A new map filled with a tile: a wall reaches into the margin, as the brush may paint one there, and a floor stays
    /// inside the frame that outlines the chosen area.
    /// </summary>
    public HollowmarkMap(int sizeX, int sizeY, InEditor_Tile? defaultTiles)
    {
        Map = new InEditor_Tile?[sizeX + 2 * Borders, sizeY + 2 * Borders, LAYERS_COUNT];
        if (defaultTiles is { IsWall: false })
            FillMap(Borders, Borders, sizeX, sizeY, defaultTiles);
        else
            FillMap(0, 0, SizeX, SizeY, defaultTiles);
    }

    public int SizeX => Map.GetLength(0);
    public int SizeY => Map.GetLength(1);

    public bool isInitialized => SizeX > 0 && SizeY > 0;

    /// <summary>Puts a tile on the ground layer of every cell of a rectangle that may hold one.</summary>
    public void FillMap(int x, int y, int sizeX, int sizeY, InEditor_Tile? tile)
    {
        for (int column = x; column < x + sizeX; column++)
        for (int row = y; row < y + sizeY; row++)
            if (CheckPoint(column, row, layer: 0, useBorder: false, borderMod: 0))
                Map[column, row, 0] = tile;
    }

    /// <summary>The cells that can hold a tile: all but the first column and the first row.</summary>
    public IEnumerable<Vec2Int> Cells
    {
        get
        {
            for (int x = 1; x < SizeX; x++)
            for (int y = 1; y < SizeY; y++)
                yield return new(x, y);
        }
    }

    /// <summary>Whether a cell lies in the chosen area, inside the margin.</summary>
    public bool IsInFrame(Vec2Int cell) =>
        Borders <= cell.x && cell.x < SizeX - Borders && Borders <= cell.y && cell.y < SizeY - Borders;

    /// <summary>Whether a cell is part of the map's ground: inside the frame, or painted in the margin.</summary>
    public bool IsGround(Vec2Int cell) => IsInFrame(cell) || GetTile(cell, layer: 0) != null;

    /// <summary>Whether a cell may be written: walls reach into the margin, floors and things stay inside it.</summary>
    public bool CheckPoint(Vec2Int cell, bool useBorder) => CheckPoint(cell.x, cell.y, layer: 0, useBorder, borderMod: 0);

    /// <summary>
    /// Whether a cell of a layer may be written, the margin widened by a number of cells. The first column and row never
    /// may, and the last ones may.
    /// </summary>
    public bool CheckPoint(int x, int y, int layer, bool useBorder, int borderMod)
    {
        if (!isInitialized || layer is < 0 or >= LAYERS_COUNT)
            return false;
        int margin = Math.Max(0, useBorder ? borderMod + Borders : borderMod);
        return margin < x && x < SizeX - margin && margin < y && y < SizeY - margin;
    }

    public InEditor_Tile? GetTile(Vec2Int cell, int layer) => GetTile(cell.x, cell.y, layer);

    /// <summary>What a layer of a cell holds; nothing outside the grid.</summary>
    public InEditor_Tile? GetTile(int x, int y, int layer) =>
        x >= 0 && y >= 0 && x < SizeX && y < SizeY ? Map[x, y, layer] : null;

    public bool IsWall(Vec2Int cell) => GetTile(cell, layer: 0) is { IsWall: true };

    /// <summary>Paints a layer of a cell and empties those above it. Where the tile may not lie, nothing happens.</summary>
    public void DrawOnMap(InEditor_Tile? tile, Vec2Int cell, int layer) => DrawOnMap(tile, cell.x, cell.y, layer);

    public void DrawOnMap(InEditor_Tile? tile, int posX, int posY, int layer_index)
    {
        if (tile == null)
        {
            InEditor_Console.Instance?.DebugLine("Try draw tile in [" + posX + ":" + posY + "; TILE IS NULL!");
            return;
        }
        if (!CheckPoint(posX, posY, layer_index, useBorder: !tile.IsWall, borderMod: tile.IsWall ? -1 : 0))
            return;
        Map[posX, posY, layer_index] = tile;
        for (int above = layer_index + 1; above < LAYERS_COUNT; above++)
            Map[posX, posY, above] = null;
    }

    /// <summary>All the layers of a cell, from the ground up.</summary>
    public InEditor_Tile?[] GetStack(Vec2Int cell) =>
        [.. Enumerable.Range(0, LAYERS_COUNT).Select(layer => GetTile(cell, layer))];

    public void RestoreStack(Vec2Int cell, InEditor_Tile?[] stack)
    {
        if (!CheckPoint(cell, useBorder: false))
            return;
        for (int layer = 0; layer < LAYERS_COUNT; layer++)
            Map[cell.x, cell.y, layer] = stack[layer];
    }

    /// <summary>One row of one layer.</summary>
    public sealed class MapData
    {
        public int[] indexes = [];
    }
}
