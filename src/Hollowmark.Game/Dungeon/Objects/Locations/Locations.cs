namespace Hollowmark.Game;

/// <summary>Every playable place. Names and values are spelled into scene names, stored keys and text keys.</summary>
public enum Locations
{
    catacombs = 0,
    crypt = 1,
    catacombsBoss = 2,
    prison = 3,
    prisonBoss = 4,
    tomb = 5,
    _shop = 6,
    _ambush = 7,
    waterDung = 8,
    waterDungBoss = 9,
    town = 10,
    tutorial = 11,
    ruins = 12,
    altarOfLight = 13,
    altarBoss = 14,
    _treasury = 15,
    miniBossArena = 16,
    CUSTOM_MAP = 17,
    dirtDung = 18,
    obsidianTower = 19,
    subloc_undeadTomb = 101,
}

/// <summary>How a scene comes about. Only a generated dungeon counts its floors.</summary>
public enum LocationTypes
{
    generatedDungeon = 0,
    generatedSurfaceLocation = 1,
    generatedSublocation = 2,
    staticLocation = 3,
    staticDungeon = 4,
    staticSurfaceLocation = 5,
    bossArena = 6,
}

/// <summary>The floors of one location on which a monster is met; 99 stands for the location's end.</summary>
public sealed class LocationData(Locations location, int minFloor, int maxFloor)
{
    public Locations location = location;
    public int minFloor = minFloor;
    public int maxFloor = maxFloor;
}

/// <summary>A picture for each location.</summary>
public sealed class LocationSpriteDictionary : SerializedDictionary<Locations, Sprite>;

/// <summary>A background tile for each location.</summary>
public sealed class LocationBackgroundTileDictionary : SerializedDictionary<Locations, Sprite>;
