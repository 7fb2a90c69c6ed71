/*
 * Holds the options, the error handling and the saving that the picture commands have in common.
 * Run starts the offscreen renderer, does the job and makes the exit code. Inside the job, a
 * scenario calls Arrange before its scene loads, with StoreAVeteran before that if wanted, and
 * Save then writes what the renderer shows. Store is used both by --set and by the "set" step.
 */
using System.CommandLine;
using Hollowmark.Desktop;

namespace Hollowmark.Tools;

/// <summary>What the picture commands share. A logged error does not stop them: it is printed, and spoils the exit code.</summary>
static class Studio
{
    public static Option<Vec2Int?> Size { get; } =
        CommandLineOptions.Size("--size", "The size of the pictures; 1280x800 by default.");

    public static Option<string[]> Set { get; } =
        new("--set")
        {
            Description = "Stores a value before the scene loads; \"device:\" before KEY picks that store.",
            HelpName = "KEY=VALUE",
        };

    public static Option<string> Only { get; } =
        new("--only")
        {
            Description = "Leaves out what is not named like this.",
            HelpName = "REGEX",
            DefaultValueFactory = _ => "",
        };

    public static Option<bool> Veteran { get; } = new("--veteran") { Description = "Starts from a game that is well under way." };

    public static Argument<string> Folder { get; } = new("DIR") { Description = "Where the files go." };

    public static int Run(Action job)
    {
        // A set, so an error that is logged again each frame is printed once.
        HashSet<string> errors = [];
        // Hooked up before the job starts, so errors from the first scene load are counted too.
        Scenario.ReportErrors = report =>
        {
            if (errors.Add(report))
                Console.Error.WriteLine(report);
        };
        try
        {
            OffscreenRenderer.Start();
            // The exceptions named below end the job with their message; any other kind passes
            // through.
            job();
        }
        catch (Exception error) when (error is ScenarioException or ArgumentException or FormatException or IOException)
        {
            return CommandLineOptions.Fail(error.Message);
        }
        return errors.Count > 0 ? 1 : 0;
    }

    /// <summary>Applies the shared options to a scenario whose scene is about to load.</summary>
    public static void Arrange(ParseResult parsed, Language language)
    {
        // Stored before the --set values, so one of those can still override it.
        Progress.Lang.Value = language == Language.Russian ? 1 : 0;
        // The main menu sets the resolution, and never beyond the display's.
        Screen.DisplaySize = parsed.GetValue(Size) ?? new(Screen.Width, Screen.Height);
        Screen.Resized(Screen.DisplaySize.x, Screen.DisplaySize.y);
        // Both "--set a=1 --set b=2" and "--set a=1,b=2" work, which means that a value given here
        // cannot hold a comma.
        foreach (string assignment in (parsed.GetValue(Set) ?? []).SelectMany(list => list.Split(',')))
            Store(assignment);
    }

    /// <summary>Enough progress for every window to have something in it, and something left to buy.</summary>
    public static void StoreAVeteran()
    {
        // Must stay first: it clears the settings that the lines below, and Arrange after them,
        // fill in.
        SettingsManager.StaticResetAllSettings();
        Expedition.OpenTheWorld();
        Expedition.Build(Progress.CurrentClass, built: 0.7f);
        (Progress.Money.Value, Progress.Gems.Value, Progress.MaxRaids.Value) = (48_250, 365, 40);
        Progress.Version.Value = BaseChangelog.version;
        QuestScreens.AddManager();
        QuestBoard.Draw(QuestBoard.StreakDay());
        // Higher levels get fewer kills, so the entries differ: level 10 has 60, level 20 has 30.
        foreach (Mob creature in Roster.Catalogued.Take(30))
            Progress.BestiaryKills(creature.creatureID).Value = 600 / creature.normalLvl;
    }

    public static void Store(string assignment)
    {
        const string DevicePrefix = "device:";
        // Only the first "=" parts the two: "a=b=c" stores "b=c" under "a".
        if (assignment.Split('=', 2) is not [var key, var value])
            throw new FormatException($"'{assignment}' is not KEY=VALUE.");
        Store store = key.StartsWith(DevicePrefix) ? Stores.Device : Stores.Progress;
        key = key.Replace(DevicePrefix, "");
        // The look of the value decides its type: "4" is stored as an int, "0.7" as a float, and
        // anything else as text.
        if (int.TryParse(value, out int whole))
            store.Set(key, whole);
        else if (float.TryParse(value, out float real))
            store.Set(key, real);
        else
            store.Set(key, value);
    }

    public static void Save(string path)
    {
        // The path is printed only after the file is written, so the output lists the pictures
        // that exist.
        OffscreenRenderer.Capture().SavePng(path);
        Console.WriteLine(path);
    }
}
