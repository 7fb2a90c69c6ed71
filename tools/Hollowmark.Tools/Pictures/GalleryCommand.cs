/*
 * Draws the game's content page by page into PNG files, and exports the sounds. Sheets pairs each
 * name with a function that makes its exhibits; Write keeps the names that match --only, cuts
 * their exhibits into pages and has ContactSheet build each one for Studio to save. One empty
 * scenario serves all the pages.
 */
using System.CommandLine;
using System.Text.RegularExpressions;

namespace Hollowmark.Tools;

/// <summary>Labelled contact sheets of the creatures, objects, items and drawings, and all the audio as WAV files.</summary>
static class GalleryCommand
{
    public static Command Create()
    {
        var command = new Command("gallery", "Saves contact sheets (creatures, objects, items, art-FOLDER) and the audio.")
        {
            Studio.Folder,
            Studio.Only,
        };
        command.SetAction(parsed =>
            Studio.Run(() => Write(parsed.GetRequiredValue(Studio.Folder), parsed.GetRequiredValue(Studio.Only)))
        );
        return command;
    }

    static void Write(string folder, string only)
    {
        using var game = Scenario.Empty();
        // The exhibits are made only once a sheet's name has matched, so a narrow --only spares
        // the work for the others.
        foreach ((string name, Func<IEnumerable<Exhibit>> exhibits) in Sheets().Where(sheet => Regex.IsMatch(sheet.Name, only)))
        foreach ((int page, Exhibit[] onPage) in exhibits().Chunk(ContactSheet.Capacity).Index())
        {
            SceneObject sheet = ContactSheet.Build(onPage);
            game.Step(2);
            Studio.Save(Path.Combine(folder, $"{name}-{page + 1}.png"));
            // Sheets are built at the same place, so one left standing would be in the next
            // picture.
            sheet.DestroyNow();
        }
        if (Regex.IsMatch("audio", only))
            Console.WriteLine($"{AudioExport.WriteWavFiles(Path.Combine(folder, "audio"))} WAV files");
    }

    static IEnumerable<(string Name, Func<IEnumerable<Exhibit>> Exhibits)> Sheets()
    {
        yield return ("creatures", () => Templates(creatures: true));
        yield return ("objects", () => Templates(creatures: false));
        yield return ("items", () => Catalogue.All<SO_Item>().Select(item => Exhibit.Of(item.Name, item.Icon)));
        // The part before the first slash names the sheet: "a/b" and "a/c" both go to "art-a".
        foreach (IGrouping<string, string> drawings in Art.Names.GroupBy(name => name.Split('/')[0]))
            yield return (
                "art-" + drawings.Key,
                () => drawings.Select(name => Exhibit.Of(Catalogue.BareName(name), Art.Get(name)))
            );
    }

    /// <summary>
    /// Templates with nothing to draw are dropped here. Items and drawings are not filtered, so one
    /// without pieces still takes a cell, with only its name in it.
    /// </summary>
    static IEnumerable<Exhibit> Templates(bool creatures) =>
        Catalogue
            .All<SceneObject>()
            .Where(template => template.Has<Creature>() == creatures)
            .Select(Exhibit.Of)
            .Where(exhibit => exhibit.Pieces.Count > 0);
}
