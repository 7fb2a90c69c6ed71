using static Hollowmark.Game.c;

namespace Hollowmark.Content;

/// <summary>How one location's floors are laid out and what stands on them. Lists name templates, separated by spaces.</summary>
public sealed record Dungeon(Locations Location, MapTypes Map, MapSizes Size, int Rooms, int Monsters)
{
    public string Scene { get; init; } = SceneNames.FloorPrefix + Location;
    public LocationTypes Type { get; init; } = LocationTypes.generatedDungeon;
    public DungeonTheme Theme => Themes.Of(Map);

    /// <summary>The cells of rock kept between plain rooms.</summary>
    public int RoomSpacing { get; init; } = 2;
    public RoomPlan[] HandMade { get; init; } = [];
    public RoomPlan[] Secrets { get; init; } = [];

    /// <summary>Whether a wall that stands between two open places, and touches no rock, can be knocked through.</summary>
    public bool BreakableWalls { get; init; }

    /// <summary>For caves: the percentage of rock, and how often and how hard the walls of rooms are gnawed.</summary>
    public (float Rock, int NoiseSteps, int NoiseChance) Cave { get; init; }
    public Func<RandomGenTile>? Surface { get; init; }

    /// <summary>What hangs on its walls besides the theme's clutter. Unlike clutter, it is saved with the floor.</summary>
    public string Fittings { get; init; } = "TorchActive TorchActive TorchActive TorchDeactive";
    public string Scenery { get; init; } = "";

    /// <summary>Free-standing containers from the poorest to the richest, and those against a wall.</summary>
    public (string Poor, string Fair, string Rich) Containers { get; init; } = ("", "", "");
    public (string Poor, string Fair, string Rich) WallContainers { get; init; } = ("", "", "");
    public string TurnedContainers { get; init; } = "Box Box2";

    public string Traps { get; init; } = "";
    public string HeavyTraps { get; init; } = "";
    public string WallTraps { get; init; } = "";
    public string WideTraps { get; init; } = "";
    public string Altars { get; init; } = "";
    public string WallAltars { get; init; } = "";
    public string Gates { get; init; } = "";

    public string PathOf(RoomPlan room) => $"Rooms/{Theme.Name}/{Theme.Name}_{room.Name}";
}
