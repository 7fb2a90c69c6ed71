namespace Hollowmark.Content;

/// <summary>One entry of the world map.</summary>
/// <param name="At">Its marker's place on the map's drawing, from the top left.</param>
/// <param name="Landmark">The drawing that stands over the marker, in Art/world/.</param>
public sealed record WorldRow(Locations Location, Vec2 At, string? Landmark)
{
    public bool Endless { get; init; }

    /// <summary>The entry fee, in percent of the player's gold.</summary>
    public int Fee { get; init; }

    /// <summary>The key that counts the victories over an arena's boss.</summary>
    public string BossCounter { get; init; } = "";

    /// <summary>Row order is saved progress, and online sessions name rows by it: append only.</summary>
    public static WorldRow[] All { get; } =
    [
        new(Locations.catacombs, (350, 1150), "catacombs"),
        new(Locations.catacombs, (185, 1190), "pit") { Endless = true },
        new(Locations.crypt, (830, 1150), "crypt") { Endless = true },
        new(Locations.catacombsBoss, (235, 985), "mire") { Fee = 2, BossCounter = "SlimeBoss" },
        new(Locations.prison, (540, 930), "prison") { Fee = 3 },
        new(Locations.prison, (690, 985), "oubliette") { Endless = true },
        new(Locations.prisonBoss, (420, 790), "gallows") { Fee = 4, BossCounter = "GhostBoss" },
        new(Locations.tomb, (875, 830), "barrow") { Endless = true },
        new(Locations.waterDung, (290, 620), "garden") { Fee = 5 },
        new(Locations.waterDung, (140, 670), "whirlpool") { Endless = true },
        new(Locations.waterDungBoss, (450, 530), "shrine") { Fee = 6, BossCounter = "PaladinBoss" },
        new(Locations.ruins, (720, 540), "ruins") { Fee = 7 },
        new(Locations.ruins, (885, 575), "chasm") { Endless = true },
        new(Locations.tomb, (975, 870), null) { Fee = 4 },
        new(Locations.dirtDung, (275, 335), "grotto") { Endless = true },
        new(Locations.obsidianTower, (690, 300), "tower") { Endless = true },
    ];
}
