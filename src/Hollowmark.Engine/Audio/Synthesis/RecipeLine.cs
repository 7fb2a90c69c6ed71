/*
 * Splits the text of recipes and scores into lines and hands out their parts with checks. Read
 * makes one object for each line that is not blank; its reader then takes the settings it knows
 * and calls Finish, which faults if any are left. Errors go through Fault, which adds the file and
 * line number.
 */
using System.Globalization;

namespace Hollowmark.Engine;

/// <summary>A line of a recipe or a score: bare words, <c>key=value</c> settings and, after a bar sign, bars of steps.</summary>
sealed class RecipeLine
{
    readonly Dictionary<string, string> settings = [];
    readonly string place;

    RecipeLine(string text, string place)
    {
        this.place = place;
        // Read drops empty lines, so there is a first character to look at.
        Indented = char.IsWhiteSpace(text[0]);
        var parts = text.Split('|');
        // Empty bars are dropped, so a closing bar sign adds none and a bar has at least one step.
        Bars = [.. parts.Skip(1).Select(Split).Where(bar => bar.Length > 0)];
        foreach (var word in Split(parts[0]))
        {
            // Exactly one equals sign makes a setting, and a repeated key overwrites the earlier
            // value; 'a=b=c' stays a word.
            if (word.Split('=') is [var key, var value])
                settings[key] = value;
            else
                Words.Add(word);
        }
        // Callers rely on this when they read Words[0] unchecked.
        if (Words.Count == 0)
            throw Fault("the line does not start with a word");
    }

    public bool Indented { get; }
    public List<string> Words { get; } = [];
    public string[][] Bars { get; }

    /// <summary>
    /// Lines are numbered before blank ones are dropped, so faults point at the true line. Reading
    /// is lazy: a bad line throws only when the caller reaches it.
    /// </summary>
    public static IEnumerable<RecipeLine> Read(string file, string text) =>
        text.Split('\n')
            .Select((line, index) => (Text: line.Split("//")[0].TrimEnd(), Number: index + 1))
            .Where(line => line.Text != "")
            .Select(line => new RecipeLine(line.Text, $"{file}, line {line.Number}"));

    public FormatException Fault(string what) => new($"{place}: {what}");

    public string Word(int index) => index < Words.Count ? Words[index] : throw Fault($"'{Words[0]}' lacks a value");

    /// <summary>
    /// Taking removes the setting, so a second call for the same key finds nothing.
    /// </summary>
    public string? Take(string key) => settings.Remove(key, out var value) ? value : null;

    public float Take(string key, float fallback) => Take(key) is { } value ? Number(value) : fallback;

    /// <summary>A setting of the form <c>first:second</c>; zeros when absent.</summary>
    public (float, float) TakePair(string key) =>
        Take(key)?.Split(':') switch
        {
            null => default,
            [var first, var second] => (Number(first), Number(second)),
            _ => throw Fault($"'{key}' takes two numbers with a colon between them"),
        };

    public Glide? TakeGlide(string key) => Take(key) is { } value ? ReadGlide(value) : null;

    /// <summary>
    /// Notes are tried before numbers: 'A4&gt;220' slides from 440 to 220.
    /// </summary>
    public Glide ReadGlide(string text) =>
        new([.. text.Split('>').Select(point => Notes.Parse(point) is { } note ? Notes.Hertz(note) : Number(point))]);

    /// <summary>Fails on a setting that nothing asked for, which is always a slip of the pen.</summary>
    public void Finish()
    {
        if (settings.Count > 0)
            throw Fault($"unknown setting '{settings.Keys.First()}'");
    }

    static string[] Split(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw Fault($"'{text}' is not a number");
}
