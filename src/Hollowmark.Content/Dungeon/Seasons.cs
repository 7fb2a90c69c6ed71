/*
 * Puts seasonal props and creatures into the game while a feast is on. Register makes the
 * snow-drift template, and Add makes an object for each feast in season, with the extras on a
 * child. Register must run before Add, because Midwinter looks the drift up by name.
 */
using static Hollowmark.Content.FloorScenes;

namespace Hollowmark.Content;

/// <summary>What the feasts of the year bring to every dungeon.</summary>
sealed class Seasons : IContentModule
{
    const string SnowDrift = "Dungeon/SnowDrift";

    /// <summary>
    /// The drift is drawn from the Catacombs theme, whatever dungeon it lies in.
    /// </summary>
    public void Register() =>
        Catalogue.AddTemplate(SnowDrift, root => ThemeTemplates.BuildClutter(root, Themes.Catacombs, "drift"));

    public static void Add()
    {
        Add(
            "Halloween",
            new()
            {
                startMonth = 10,
                startDay = 20,
                endMonth = 11,
                endDay = 5,
            },
            () =>
                new()
                {
                    destrObjects1 = [.. Templates("Pumpkin HalloweenPumpkin")],
                    destrObjects2 = [.. Templates("Pumpkin3_trap")],
                    Altars = [.. Templates("HalloweenWitch HalloweenNightmare")],
                }
        );
        // The end month is smaller than the start month, as this season runs over the new year.
        Add(
            "Midwinter",
            new()
            {
                startMonth = 12,
                startDay = 20,
                endMonth = 1,
                endDay = 10,
            },
            () =>
                new()
                {
                    destrObjects1 = [.. Templates("ChristmasBox ChristmasBox2")],
                    destrObjects2 = [.. Templates("ChristmasBox3 ChrTreeContainer")],
                    destrObjects3 = [.. Templates("ChristmasBox4")],
                    Altars = [.. Templates("ChristmasTree")],
                    GenerateOnAnyFloor = new() { mobsList = [.. Roster.Seasonal] },
                    decorations = [.. Templates($"{SnowDrift} {SnowDrift}")],
                }
        );
    }

    /// <summary>
    /// The extras come as a function, so that their templates are looked up only when the season is
    /// on.
    /// </summary>
    static void Add(string name, SeasonsObject season, Func<MOD_Generate> extras)
    {
        if (season.ActualSeason())
            new SceneObject(name).Add(season).Object.AddChild("Extras").Add(extras());
    }
}
