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

    /// <summary>Digits in groups of three: "12,500" in English, "12 500" in Russian, where the blank does not break a line.</summary>
    public static string Number(long amount)
    {
        string digits = Math.Abs(amount).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var grouped = new System.Text.StringBuilder(amount < 0 ? "-" : "");
        for (int index = 0; index < digits.Length; index++)
        {
            if (index > 0 && (digits.Length - index) % 3 == 0)
                grouped.Append(IsRussian ? '\u00A0' : ',');
            grouped.Append(digits[index]);
        }
        return grouped.ToString();
    }

    /// <summary>
    /// The form of a noun that goes with a count. The key holds the forms split by " / ": "coin / coins" in English,
    /// "монета / монеты / монет" in Russian, for 1, for 2 to 4 and for 5 (21 takes the first, 12 the last).
    /// </summary>
    public static string Noun(long count, string key)
    {
        string[] forms = Get(key).Split(" / ");
        long units = Math.Abs(count) % 10,
            tens = Math.Abs(count) % 100;
        int form = IsRussian
            ? units == 1 && tens != 11
                ? 0
                : units is >= 2 and <= 4 && tens is < 12 or > 14
                    ? 1
                    : 2
            : Math.Abs(count) == 1
                ? 0
                : 1;
        return forms[Math.Min(form, forms.Length - 1)];
    }

    /// <summary>A count and its noun, as in "1 coin", "3 монеты", "1 500 монет".</summary>
    public static string Count(long count, string key) => $"{Number(count)} {Noun(count, key)}";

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
