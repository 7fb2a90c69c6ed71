/*
 * Defines the shared command-line options and turns what was parsed into LaunchOptions. Run parses
 * the arguments and either reports the first mistake or invokes the command; Read then gathers the
 * values. The custom parsers report a bad value as a parse error, which is how it reaches Run
 * before the command starts.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Hollowmark.Game;

namespace Hollowmark.Desktop;

/// <summary>The options that the game and its tools share.</summary>
public static class CommandLineOptions
{
    /// <summary>
    /// Both limits are inclusive and hold for each side in pixels.
    /// </summary>
    const int SmallestSide = 200,
        LargestSide = 8192;

    public static Option<string> Data { get; } =
        new("--data") { Description = "The folder for saves, settings, maps and the log.", HelpName = "DIR" };

    public static Option<string> Scene { get; } =
        new("--scene") { Description = "Opens this scene instead of the main menu.", HelpName = "NAME" };

    public static Option<CharacterClasses?> Class { get; } =
        new("--class")
        {
            Description = "The hero's class in a playable scene; the warrior by default.",
            CustomParser = ParseClass,
        };

    /// <summary>
    /// Nullable, so that a missing seed can be told from a seed of 0.
    /// </summary>
    public static Option<int?> Seed { get; } =
        new("--seed")
        {
            Description = "Makes every roll repeatable.",
            HelpName = "N",
            CustomParser = ParseSeed,
        };

    public static Option<string> Server { get; } =
        new("--server") { Description = "The server for accounts and online play.", HelpName = "ADDRESS" };

    /// <summary>
    /// Each call makes a new option, and Read does not include it. The caller must keep the option
    /// to get its value from the parse result.
    /// </summary>
    public static Option<Vec2Int?> Size(string name, string description) =>
        new(name)
        {
            Description = description,
            HelpName = "WxH",
            CustomParser = ParseSize,
        };

    /// <summary>
    /// An empty folder name counts as none and falls back to the default folder. The other values
    /// pass through as they are, null when the option is absent.
    /// </summary>
    public static LaunchOptions Read(ParseResult parsed) =>
        new()
        {
            DataFolder = parsed.GetValue(Data) is { Length: > 0 } folder ? folder : DataFolder.Default,
            Scene = parsed.GetValue(Scene),
            HeroClass = parsed.GetValue(Class),
            Seed = parsed.GetValue(Seed),
            Server = parsed.GetValue(Server),
        };

    /// <summary>Runs a command; a mistake on the command line gives one line instead of the whole help.</summary>
    public static int Run(Command command, string[] args)
    {
        ParseResult parsed = command.Parse(args);
        // With the library's handler off, an exception thrown by the command reaches the caller of
        // Run.
        return parsed.Errors.Count > 0
            ? Fail($"{parsed.Errors[0].Message} See --help.")
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>Prints the reason and gives the exit code.</summary>
    public static int Fail(string reason)
    {
        Console.Error.WriteLine($"Hollowmark: {reason}");
        return 1;
    }

    static CharacterClasses? ParseClass(ArgumentResult argument)
    {
        string name = argument.Tokens[0].Value;
        // Enum.TryParse also accepts numbers, even those that belong to no class, so IsDefined
        // turns away a value such as 9999.
        if (Enum.TryParse(name, ignoreCase: true, out CharacterClasses heroClass) && Enum.IsDefined(heroClass))
            return heroClass;
        argument.AddError($"There is no class '{name}'; the classes are {string.Join(", ", Enum.GetNames<CharacterClasses>())}.");
        return null;
    }

    static int? ParseSeed(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // Negative numbers are accepted. A number beyond the range of int, such as 3000000000,
        // fails with the same message as a word.
        if (int.TryParse(text, out int seed))
            return seed;
        argument.AddError($"The seed '{text}' is not a whole number.");
        return null;
    }

    static Vec2Int? ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // A side that is not a number becomes 0, which the lower limit then rejects. "1280x720"
        // gives two sides and passes; "1280" gives one and "1280x720x2" three, so neither fits the
        // pattern.
        int[] sides = [.. text.Split('x', 'X').Select(side => int.TryParse(side, out int pixels) ? pixels : 0)];
        if (sides is [>= SmallestSide and <= LargestSide, >= SmallestSide and <= LargestSide])
            return new Vec2Int(sides[0], sides[1]);
        argument.AddError($"'{text}' is not a size such as 1280x720.");
        return null;
    }
}
