namespace Hollowmark.Game;

public static class StringExtensions
{
    /// <summary>The text of a key in the player's language.</summary>
    public static string Localize(this string key) => Texts.Get(key);
}
