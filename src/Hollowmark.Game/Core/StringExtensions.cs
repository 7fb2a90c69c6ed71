namespace Hollowmark.Game;

public static class StringExtensions
{
    /// <summary>The text of this key in the current language.</summary>
    public static string Localize(this string key) => Texts.Get(key);
}
