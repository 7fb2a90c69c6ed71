using static Hollowmark.Game.Generation;

namespace Hollowmark.Game;

/// <summary>A hand-made room. Its origin is the middle of its cells; cells are counted from its lower left one.</summary>
public sealed class PalaceRoom : Component
{
    public enum SecretTypes
    {
        empty,
        chest,
        monsters,
        altars,
    }

    public const int NoDoor = -1;

    public int sizeX;
    public int sizeY;
    public bool canBeStartRoom = true;
    public Vec2Int StartPosition = new(-1, -1);
    public bool canBeStairsRoom = true;
    public Vec2Int StairsPosition = new(-1, -1);

    /// <summary>How far along each side its door is, from the west or the south.</summary>
    public int DoorNorth = NoDoor;
    public int DoorEst = NoDoor;
    public int DoorSouth = NoDoor;
    public int DoorWest = NoDoor;

    /// <summary>Set on the designs of secret rooms; the layout reads the kind instead.</summary>
    public bool secretRoom;

    /// <summary>Whether the palace too heeds the lists of what a door hides.</summary>
    public bool useDirectionDisabling;

    /// <summary>Set beside the lists of what a door shows; the classic layout heeds them in any case and the palace never.</summary>
    public bool useDirectionEnabling;
    public List<SceneObject> disable_IfDoorNorth = [];
    public List<SceneObject> disable_IfDoorEst = [];
    public List<SceneObject> disable_IfDoorSouth = [];
    public List<SceneObject> disable_IfDoorWest = [];
    public List<SceneObject> enable_IfDoorNorth = [];
    public List<SceneObject> enable_IfDoorEst = [];
    public List<SceneObject> enable_IfDoorSouth = [];
    public List<SceneObject> enable_IfDoorWest = [];

    /// <summary>Cells that stay solid: pillars and cut corners. The palace ignores them.</summary>
    public List<Vec2Int> emptyTiles = [];

    /// <summary>One of these is laid over the room's floor, wherever the noise is below the fill chance.</summary>
    public Tile[] roomOverlayTiles = [];
    public bool roomOverlayInclude_walls;
    public bool roomOverlayInclude_corridors;
    public float roomOverlayInclude_fillChance = 1;

    /// <summary>Furniture that is there only sometimes; a weight is a percentage.</summary>
    public List<WeightedRandom_GameObject> ObjectsWithChance = [];
    public SecretTypes _secretType;

    /// <summary>Where the palace has put this copy.</summary>
    [Transient]
    public Room room = null!;

    // The palace rooms joined on each side.
    [Transient]
    public PalaceRoom? neighbr_N;

    [Transient]
    public PalaceRoom? neighbr_E;

    [Transient]
    public PalaceRoom? neighbr_S;

    [Transient]
    public PalaceRoom? neighbr_W;

    public bool HasDoors => DoorNorth >= 0 || DoorEst >= 0 || DoorSouth >= 0 || DoorWest >= 0;

    public int Door(direction side) => OfSide(side, DoorWest, DoorNorth, DoorEst, DoorSouth);

    public List<SceneObject> HiddenByDoor(direction side) =>
        OfSide(side, disable_IfDoorWest, disable_IfDoorNorth, disable_IfDoorEst, disable_IfDoorSouth);

    public List<SceneObject> ShownByDoor(direction side) =>
        OfSide(side, enable_IfDoorWest, enable_IfDoorNorth, enable_IfDoorEst, enable_IfDoorSouth);

    /// <summary>The palace room joined on a side.</summary>
    public ref PalaceRoom? Neighbour(direction side)
    {
        switch (side)
        {
            case direction.w:
                return ref neighbr_W;
            case direction.n:
                return ref neighbr_N;
            case direction.e:
                return ref neighbr_E;
            default:
                return ref neighbr_S;
        }
    }

    /// <summary>A record of the room's size, place, doors and neighbours, with nothing else of it.</summary>
    public PalaceRoom CreateCopy() =>
        new()
        {
            sizeX = sizeX,
            sizeY = sizeY,
            room = room,
            DoorNorth = DoorNorth,
            DoorEst = DoorEst,
            DoorSouth = DoorSouth,
            DoorWest = DoorWest,
            neighbr_N = neighbr_N,
            neighbr_E = neighbr_E,
            neighbr_S = neighbr_S,
            neighbr_W = neighbr_W,
        };

    public CellArea AreaAt(Vec2Int corner) => new(corner.x, corner.y, sizeX, sizeY);

    public IEnumerable<Vec2Int> FloorCellsAt(Vec2Int corner) => AreaAt(corner).Where(cell => !emptyTiles.Contains(cell - corner));

    public Tile? PickOverlay() => roomOverlayTiles.Length == 0 ? null : Rng.Pick(roomOverlayTiles);

    public void RollFurniture()
    {
        foreach (var entry in ObjectsWithChance)
            if (entry.weightOfChilds)
                foreach (var child in entry.item.Children)
                    child.Active = Rng.Chance(entry.value / 100f);
            else if (entry.item.Active)
                entry.item.Active = Rng.Chance(entry.value / 100f);
    }

    static T OfSide<T>(direction side, params ReadOnlySpan<T> westNorthEastSouth) => westNorthEastSouth[(int)side];
}
