using System.Text.RegularExpressions;

namespace Hollowmark.Engine;

public enum Language
{
    English,
    Russian,
}

/// <summary>The game's words in its two languages, by flat key or by slash term.</summary>
public static partial class Texts
{
    static readonly Dictionary<string, (string English, string Russian)> table = [];
    static Language noticed;

    /// <summary>At the start of the first frame in another language.</summary>
    public static event Action? LanguageChanged;

    /// <summary>A key that was asked for and is absent; the content check listens.</summary>
    public static event Action<string>? Missed;

    /// <summary>Where the choice is kept. The game points this at its stored key, so the two cannot disagree.</summary>
    public static Func<Language> LanguageSource { get; set; } = () => Language.English;

    public static Language Language => LanguageSource();
    public static bool IsRussian => Language == Language.Russian;
    public static IReadOnlyCollection<string> Keys => table.Keys;

    public static bool Has(string key) => table.ContainsKey(key);

    /// <summary>A missing key reads as empty.</summary>
    public static string Get(string key) => In(Language, key);

    public static string Get(string key, params object?[] arguments) => Format(Get(key), arguments);

    public static string In(Language language, string key)
    {
        if (table.TryGetValue(key, out var pair))
            return language == Language.Russian ? pair.Russian : pair.English;
        Missed?.Invoke(key);
        return "";
    }

    public static string Pick(string english, string russian) => IsRussian ? russian : english;

    /// <summary>Fills {0} and {1:0.0}; a place without an argument is left empty.</summary>
    public static string Format(string pattern, params object?[] arguments) =>
        Placeholder()
            .Replace(
                pattern,
                match =>
                    string.Format($"{{0{match.Groups[2]}}}", arguments.ElementAtOrDefault(int.Parse(match.Groups[1].ValueSpan)))
            );

    public static void Add(string key, string english, string russian)
    {
        if (!table.TryAdd(key, (english, russian)) && table[key] != (english, russian))
            Log.Warning($"The text '{key}' is defined twice.");
    }

    /// <summary>Reads lines of "key | English | Russian". "\n" breaks a line, "\s" is a blank that is not trimmed and "#" starts a comment.</summary>
    public static void AddTable(string source, string lines)
    {
        foreach (var (index, line) in lines.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line is "" or ['#', ..])
                continue;
            if (line.Split('|', StringSplitOptions.TrimEntries) is [var key, var english, var russian])
                Add(key, Unescape(english), Unescape(russian));
            else
                Log.Error($"{source}, line {index + 1}: expected 'key | English | Russian'.");
        }
    }

    static string Unescape(string text) => text.Replace(@"\n", "\n").Replace(@"\s", " ");

    internal static void NoticeLanguageChange()
    {
        if (noticed == Language)
            return;
        noticed = Language;
        Log.Guard(LanguageChanged);
    }

    internal static void Reset() => (noticed, LanguageChanged, LanguageSource) = (Language.English, null, () => Language.English);

    [GeneratedRegex(@"\{([0-9]{1,2})(:[^{}]*)?\}")]
    private static partial Regex Placeholder();
}
