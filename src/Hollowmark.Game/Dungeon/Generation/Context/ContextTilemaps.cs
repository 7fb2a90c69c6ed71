using static Hollowmark.Game.c;

namespace Hollowmark.Game;

/// <summary>Repaints its tilemap with the tile of the dungeon that the run is passing through.</summary>
public class GenerateContextTilemap : Component
{
    public Dictionary<MapTypes, Tile> tiles = [];
    public string next = "";

    protected Tilemap tilemap => Require<Tilemap>();

    public virtual void Replace(MapTypes location)
    {
        if (tiles.TryGetValue(location, out var tile))
            tilemap.Cells.ForEach(cell => tilemap[cell] = tile);
    }

    protected override void OnStart()
    {
        Log.Debug("next: " + (next != "" ? next : DungeonContext.SceneToFollow()));
        Replace(Location());
    }

    /// <summary>The floors know no grotto: after one, they are the crypt's.</summary>
    protected virtual MapTypes Location() =>
        DungeonContext.Resolve(next) is var found && found != MapTypes.DIRT_DUNG ? found : MapTypes.CRYPT;
}

/// <summary>A context tilemap for walls: it lays shadows under them, and in the grotto fills a second shape too.</summary>
public sealed class AutoLocationTilemap : GenerateContextTilemap
{
    public Tilemap? addFromTilemap;
    public SceneObject? shadowsPrefab;
    public Vec2 shadowsPosOffset;

    protected override void OnStart() => Replace(Location());

    protected override MapTypes Location() => DungeonContext.Resolve(next);

    public override void Replace(MapTypes location)
    {
        if (!tiles.TryGetValue(location, out var tile))
        {
            tilemap.Order = -1;
            return;
        }
        base.Replace(location);
        if (shadowsPrefab != null)
            tilemap.Cells.ForEach(cell => shadowsPrefab.Spawn(cell + shadowsPosOffset, angle: 0, Object));
        if (location == MapTypes.DIRT_DUNG && addFromTilemap != null)
            addFromTilemap.Cells.ForEach(cell => tilemap[cell] = tile);
    }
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
