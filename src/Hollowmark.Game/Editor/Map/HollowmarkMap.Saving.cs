using System.Text.Json;

namespace Hollowmark.Game;

public sealed partial class HollowmarkMap
{
    public const float MinScale = 0.2f;
    public const float MaxScale = 3;

    const int NoTile = -1;
    const int LargestSide = (int)c.MapSizes.DEBUG_AbsurdGiant + 2 * Borders;
    const int MostObjects = 5_000;

    /// <summary>Every pair in a heap touches, so a large one would take minutes and gigabytes to load.</summary>
    const int MostObjectsInACell = 50;

    /// <summary>Objects can be dragged off the map, but not this far.</summary>
    const float FarthestPoint = 10_000;

    /// <summary>Reads a map that may come from anyone, and checks all of it before any of it is used.</summary>
    /// <exception cref="InvalidDataException">The text is not a map that this palette can show.</exception>
    public static HollowmarkMap FromJson(string json, EditorPalette palette)
    {
        try
        {
            var map = Json.Read<HollowmarkMap>(json);
            map.LoadMapFromWrapper(palette.tiles);
            map.CheckPlacements();
            return map;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException("The text is not a map.", error);
        }
    }

    public static Vec2 LimitScale(Vec2 scale) => Vec2.Min(Vec2.Max(scale, Vec2.One * MinScale), Vec2.One * MaxScale);

    /// <summary>The map as it stands, with the objects, creatures and spawn markers that are placed on it.</summary>
    public string ToJson(IReadOnlyList<SceneObject> placed)
    {
        PrepareToSaveMap();
        PrepareToSaveObjects(placed);
        PrepareToSaveSpawnPositions(placed);
        return Json.Write(this);
    }

    /// <summary>Makes the saved objects and creatures, leaving out whatever the palette lacks.</summary>
    /// <param name="spawn">Makes a template at a position and an angle.</param>
    public List<SceneObject> LoadObjects(EditorPalette palette, Func<SceneObject, Vec2, float, SceneObject> spawn) =>
        SceneObject.Assemble(() =>
        {
            List<SceneObject> made = [];
            foreach (DungObject saved in savingObjects)
            {
                if (palette.Find(saved.path) is not { } template)
                    continue;
                made.Add(spawn(template, saved.position, saved.rotation.Angle));
                made[^1].LocalScale = LimitScale(saved.size);
            }
            return made;
        });

    /// <summary>
    /// Makes a marker for each saved start, as many as the shorter of the two lists holds: the fixed marker for a single
    /// start, and one of several for more.
    /// </summary>
    public List<SceneObject> LoadSpawnPositions(EditorPalette palette, Func<SceneObject, Vec2, float, SceneObject> spawn)
    {
        SceneObject marker = palette.SpawnMarker(random: SpawnPosition.Count > 1);
        return [.. SpawnPosition.Zip(SpawnRotation, (position, angle) => spawn(marker, position, angle))];
    }

    void PrepareToSaveMap()
    {
        mapWrapper = [.. Enumerable.Range(0, LAYERS_COUNT).Select(Rows)];

        List<MapData> Rows(int layer) => [.. Enumerable.Range(0, SizeY).Select(y => new MapData { indexes = Row(y, layer) })];

        int[] Row(int y, int layer) => [.. Enumerable.Range(0, SizeX).Select(x => Map[x, y, layer]?.index ?? NoTile)];
    }

    void PrepareToSaveObjects(IEnumerable<SceneObject> placed) =>
        savingObjects = [
            .. placed
                .Where(thing => thing.Has<SavingObject>())
                .Select(thing => new DungObject(thing, thing.Require<SavingObject>().path)),
        ];

    void PrepareToSaveSpawnPositions(IEnumerable<SceneObject> placed)
    {
        List<SceneObject> markers = [.. placed.Where(thing => thing.Has<InEditor_SpawnPosition>())];
        SpawnPosition = markers.ConvertAll(marker => marker.Position);
        SpawnRotation = markers.ConvertAll(marker => marker.Angle);
    }

    void LoadMapFromWrapper(List<InEditor_Tile> tiles)
    {
        Require(mapWrapper is [[_, ..], ..] and { Count: <= LAYERS_COUNT }, "The map must have one to three layers.");
        (int width, int height) = (mapWrapper[0][0].indexes.Length, mapWrapper[0].Count);
        Require(width is > 0 and <= LargestSide && height <= LargestSide, "The map has an impossible size.");
        Map = new InEditor_Tile?[width, height, LAYERS_COUNT];
        foreach ((int layer, List<MapData> rows) in mapWrapper.Index())
        {
            Require(rows.Count >= height && rows.Take(height).All(row => row.indexes.Length >= width), "A layer is cut short.");
            for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                int index = rows[y].indexes[x];
                Require(index >= NoTile && index < tiles.Count, "The map has an unknown tile.");
                Map[x, y, layer] = index == NoTile ? null : tiles[index];
            }
        }
    }

    /// <summary>
    /// Why the map, as last prepared for saving, would not open again, in the mapmaker's words; null when it would. The
    /// editor asks before it writes, since a file that it refuses to read would be lost work.
    /// </summary>
    public string? SaveRefusal()
    {
        int count = savingObjects.Count + SpawnPosition.Count;
        if (count > MostObjects)
            return Texts.Get("editor_tooManyObjects", count, MostObjects);
        if (FullestCell() is { Value: > MostObjectsInACell } heap)
            return Texts.Get("editor_cellOverfilled", heap.Value, heap.Key.x, heap.Key.y, MostObjectsInACell);
        return AllInPossiblePlaces() ? null : Texts.Get("editor_objectTooFar");
    }

    /// <summary>Whether one more object may stand at a point of a map on which these stand, and if not, why.</summary>
    public static string? PlacementRefusal(IReadOnlyList<SceneObject> placed, Vec2 point)
    {
        if (placed.Count >= MostObjects)
            return Texts.Get("editor_objectsFull", MostObjects);
        Vec2Int cell = point.Round();
        int there = placed.Count(thing => thing.Has<SavingObject>() && thing.Position.Round() == cell);
        return there >= MostObjectsInACell ? Texts.Get("editor_cellFull", cell.x, cell.y, MostObjectsInACell) : null;
    }

    void CheckPlacements()
    {
        Require(savingObjects.Count + SpawnPosition.Count <= MostObjects, "The map has too many objects.");
        Require(AllInPossiblePlaces(), "An object is in an impossible place.");
        Require(FullestCell() is not { Value: > MostObjectsInACell }, "Too many objects stand in one place.");
    }

    KeyValuePair<Vec2Int, int>? FullestCell() =>
        savingObjects.Count == 0 ? null : savingObjects.CountBy(saved => saved.position.Round()).MaxBy(heap => heap.Value);

    bool AllInPossiblePlaces()
    {
        return SpawnPosition.TrueForAll(IsNear)
            && SpawnRotation.TrueForAll(float.IsFinite)
            && savingObjects.TrueForAll(saved =>
                IsNear(saved.position) && saved.size.IsFinite && float.IsFinite(saved.rotation.Angle)
            );

        static bool IsNear(Vec2 point) => point.Length < FarthestPoint;
    }

    static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidDataException(otherwise);
    }
}
