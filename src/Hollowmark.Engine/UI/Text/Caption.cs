namespace Hollowmark.Engine;

/// <summary>
/// A text that follows the language. A string converts to one and is read as a key of the tables when they hold it, and as it
/// stands otherwise; a pair converts as ("English", "Русский").
/// </summary>
public readonly record struct Caption(string Source, string? Russian = null)
{
    public string Text =>
        Source is null ? ""
        : Russian is not null ? Texts.Pick(Source, Russian)
        : Texts.Has(Source) ? Texts.Get(Source)
        : Source;

    public static implicit operator Caption(string keyOrText) => new(keyOrText);

    public static implicit operator Caption((string English, string Russian) pair) => new(pair.English, pair.Russian);

    public override string ToString() => Text;
}
