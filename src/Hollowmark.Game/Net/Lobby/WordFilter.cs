using System.Text.RegularExpressions;

namespace Hollowmark.Game;

public enum WordCategory
{
    BadWords,
    Hate,
    Advertising,
}

/// <summary>Words of one category. An entry matches a whole word; a star at either end stands for any further letters.</summary>
public sealed class WordList(WordCategory category, string entries) : Asset
{
    public WordCategory Category => category;

    public Regex Pattern { get; } =
        new(
            $"^({string.Join('|', entries.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Select(ToPattern))})$",
            RegexOptions.CultureInvariant
        );

    // Every letter may be drawn out: "fooool" is still "fool".
    static string ToPattern(string entry) =>
        string.Concat(entry.Select(letter => letter == '*' ? ".*" : Regex.Escape($"{letter}") + "+"));
}

/// <summary>Finds unwelcome words in names, titles and chat, in English and Russian.</summary>
public static partial class WordFilter
{
    const string Disguises = "013457@$ё";
    const string Letters = "oieastasе";
    const int LongestWord = 40;

    /// <summary>Whether the text holds a word of any category.</summary>
    public static bool Contains(string text) => Words().Matches(text).Any(word => IsListed(word.Value));

    public static bool ContainsBadWords(string text) =>
        Words().Matches(text).Any(word => IsListed(word.Value, WordCategory.BadWords));

    /// <summary>Masks every listed word with stars.</summary>
    public static string ReplaceAll(string text) => Rewrite(text, word => new string('*', word.Length));

    public static string Mark(string text, string before, string after) => Rewrite(text, word => before + word + after);

    static string Rewrite(string text, Func<string, string> rewrite) =>
        Words().Replace(text, word => IsListed(word.Value) ? rewrite(word.Value) : word.Value);

    static bool IsListed(string word, WordCategory? only = null)
    {
        string plain = string.Concat(word.ToLowerInvariant().Take(LongestWord).Select(Undisguise));
        return word.Any(char.IsLetter)
            && Catalogue
                .All<WordList>("WordLists/")
                .Any(list => (only ?? list.Category) == list.Category && list.Pattern.IsMatch(plain));
    }

    static char Undisguise(char sign) => Disguises.IndexOf(sign) is >= 0 and var index ? Letters[index] : sign;

    [GeneratedRegex(@"[\p{L}\p{N}@$]+")]
    private static partial Regex Words();
}
