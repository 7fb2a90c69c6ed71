namespace Hollowmark.Game;

/// <summary>Turns the map that the editor handed over into a floor to play: its tiles, the hero, the objects and the monsters.</summary>
public sealed class CustomMapManager : Component
{
    public EditorPalette palette = null!;
    public MapTilemaps tilemaps = null!;
    public Generation generator = null!;

    /// <summary>Null when there was no map to play.</summary>
    public HollowmarkMap? CurrentMap;

    protected override int WakeOrder => WakeOrders.Floor + 1;

    /// <summary>The palette's tiles in the order of their numbers: the first is the floor under everything.</summary>
    public List<InEditor_Tile> allTiles = [];

    protected override void OnCreate()
    {
        SortTilesByIndex();
        LoadCustomMap(Progress.CustomMap.Value);
    }

    public void SortTilesByIndex() => allTiles = [.. palette.tiles.OrderBy(tile => tile.index)];

    /// <summary>Builds the floor, the hero and what stands on the map from a map's text.</summary>
    public void LoadCustomMap(string mapJSON)
    {
        try
        {
            CurrentMap = HollowmarkMap.FromJson(mapJSON, palette);
        }
        catch (InvalidDataException error)
        {
            Log.Warning("There is no custom map to play: " + error.Message);
            return;
        }
        RedrawMap(CurrentMap);
        Log.Info($"SpawnPositions count: {CurrentMap.SpawnPosition.Count}");
        Log.Info($"SpawnRotation count: {CurrentMap.SpawnRotation.Count}");
        if (CurrentMap.SpawnPosition.Count > 0)
            Log.Info($"SpawnPositions[0]: {CurrentMap.SpawnPosition[0]}");
        if (CurrentMap.SpawnRotation.Count > 0)
            Log.Info($"SpawnRotation[0]: {CurrentMap.SpawnRotation[0]}");
        InstantiateCharacter(CurrentMap);
        foreach (SceneObject made in CurrentMap.LoadObjects(palette, Spawn))
            GameManager.Instance!.AddMob(made.Get<AIController>());
    }

    /// <summary>Plays a map kept as bare text, as the editor hands it over, rather than as a map file.</summary>
    public void LoadCustomMapFromFile(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Warning("The custom map could not be read: " + error.Message);
            return;
        }
        LoadCustomMap(text);
    }

    static SceneObject Spawn(SceneObject template, Vec2 position, float angle)
    {
        SceneObject made = template.Spawn(position, angle);
        made.Get<AIController>()?.autoAddToGM = true;
        return made;
    }

    /// <summary>
    /// The generator supplies the walk grid, the minimap and the rock round the map's ground; the map's tiles go over its own.
    /// </summary>
    void RedrawMap(HollowmarkMap map)
    {
        var open = new Floor(map.SizeX + 1, map.SizeY + 1);
        open.SetPositionsArray(map.Cells.Where(cell => map.IsGround(cell) && !map.IsWall(cell)));
        generator.PaintOpenCells(open);
        // The bare margin keeps the generator's walls and rock, which close the map at its frame.
        tilemaps.Draw(map, map.Cells.Where(map.IsGround));
    }

    void InstantiateCharacter(HollowmarkMap map)
    {
        if (map.SpawnPosition is not [var start, ..])
            return;
        generator.CreateCharacter(start);
        GameManager.LocalHero!.Object.Angle = map.SpawnRotation.FirstOrDefault();
        CameraController.Instance?.Position = start;
    }
}
