using static Hollowmark.Game.c;

namespace Hollowmark.Game;

/// <summary>Repaints its tilemap with the floor of the dungeon that the run is passing through.</summary>
public class GenerateContextTilemap : Component
{
    public Tile? tile_Catacombs;
    public Tile? tile_Crypt;
    public Tile? tile_Prison;
    public Tile? tile_Garden;
    public Tile? tile_Hill;
    public Tile? tile_Borderlands;

    /// <summary>Left to the scene's author; the look goes by <see cref="next"/>.</summary>
    public int location;

    /// <summary>The floor whose look to take; the one to go back to when empty.</summary>
    public string next = "";
    public Tilemap? tilemap;

    /// <summary>The cells that the map covered at the start, and what they held.</summary>
    public CellArea bounds;
    public Tile?[] allTiles = [];

    public void Replace(MapTypes location)
    {
        if (TileFor(location) is { } tile && tilemap != null)
            tilemap.Cells.ForEach(cell => tilemap[cell] = tile);
    }

    protected override void OnStart()
    {
        if (next == "")
            next = DungeonContext.SceneToFollow();
        tilemap = Require<Tilemap>();
        bounds = BoundsOf(tilemap);
        allTiles = [.. bounds.Select(cell => tilemap[cell])];
        Log.Debug("next: " + next);
        Replace(Location());
    }

    /// <summary>The floors know no grotto: after one, they are the crypt's.</summary>
    MapTypes Location() => DungeonContext.Resolve(next) is var found && found != MapTypes.DIRT_DUNG ? found : MapTypes.CRYPT;

    static CellArea BoundsOf(Tilemap map)
    {
        var cells = map.Cells;
        if (cells.Count == 0)
            return default;
        var (left, bottom) = (cells.Min(cell => cell.x), cells.Min(cell => cell.y));
        return new(left, bottom, cells.Max(cell => cell.x) - left + 1, cells.Max(cell => cell.y) - bottom + 1);
    }

    Tile? TileFor(MapTypes map) =>
        map switch
        {
            MapTypes.CATACOMBS => tile_Catacombs,
            MapTypes.PRISON => tile_Prison,
            MapTypes.CRYPT => tile_Crypt,
            MapTypes.TOMB => tile_Hill,
            MapTypes.WATERDUNG => tile_Garden,
            MapTypes.RUINs or MapTypes.PALACE => tile_Borderlands,
            _ => null,
        };
}

/// <summary>
/// Repaints a tilemap of walls with those of the dungeon that the run is passing through, lays shadows under them, and in
/// the grotto fills a second shape too.
/// </summary>
public sealed class AutoLocationTilemap : Component
{
    const int MostFails = 3;

    public Tile? tile_catacombs;
    public Tile? tile_crypt;
    public Tile? tile_prison;
    public Tile? tile_tomb;
    public Tile? tile_waterDung;
    public Tile? tile_borderlands;
    public Tile? tile_grotto;

    /// <summary>Only the grotto's walls take in its shape.</summary>
    public Tilemap? addFromTilemap;
    public SceneObject? shadowsPrefab;
    public Vec2 shadowsPosOffset;
    public MapTypes location;
    public string next = "";
    public int fails;

    /// <summary>Finds the dungeon: the named floor, else the one to go back to, else the one just left, else the crypt.</summary>
    public void Init()
    {
        location = Named() ?? MapTypes.CRYPT;
        Replace();
    }

    public void Replace()
    {
        var tilemap = Require<Tilemap>();
        if (TileFor(location) is not { } tile)
        {
            tilemap.Order = -1;
            return;
        }
        foreach (var cell in tilemap.Cells)
        {
            tilemap[cell] = tile;
            shadowsPrefab?.Spawn(cell + shadowsPosOffset, angle: 0, Object);
        }
        if (location == MapTypes.DIRT_DUNG && addFromTilemap != null)
            addFromTilemap.Cells.ForEach(cell => tilemap[cell] = tile);
    }

    protected override void OnStart() => Init();

    MapTypes? Named()
    {
        for (; fails < MostFails; fails++)
        {
            if (DungeonContext.MapOfScene.TryGetValue(next != "" ? next : DungeonContext.SceneToFollow(), out var found))
                return found;
            next = Device.PreviousScene.Value;
        }
        return null;
    }

    Tile? TileFor(MapTypes map) =>
        map switch
        {
            MapTypes.CATACOMBS => tile_catacombs,
            MapTypes.PRISON => tile_prison,
            MapTypes.CRYPT => tile_crypt,
            MapTypes.TOMB => tile_tomb,
            MapTypes.WATERDUNG => tile_waterDung,
            MapTypes.RUINs => tile_borderlands,
            MapTypes.DIRT_DUNG => tile_grotto,
            _ => null,
        };
}

/// <summary>Lays a shadow under every tile of its tilemap.</summary>
public sealed class GenerateShadowsUnderTilemap : Component
{
    public SceneObject shadowPrefab = null!;

    protected override void OnCreate() =>
        Require<Tilemap>().Cells.ForEach(cell => shadowPrefab.Spawn(Object.ToWorld(cell), angle: 0, Object));
}

/// <summary>Has the shadow of its object drawn over a little more than the object, half a cell further down.</summary>
public sealed class ExtendShadows : Component
{
    public static readonly Rect Extents = Rect.FromCorners(new(-1, -1.5f), new(1, 1));

    protected override void OnStart()
    {
        if (Get<ShadowCaster>() is { } caster)
            caster.Extents = Extents;
    }
}
