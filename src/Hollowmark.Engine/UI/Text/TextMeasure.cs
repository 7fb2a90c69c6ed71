namespace Hollowmark.Engine;

/// <summary>Tells how wide the host's font draws a text.</summary>
public interface ITextMeasurer
{
    /// <summary>The width at a font size of 1.</summary>
    float Width(string text, bool bold);
}

/// <summary>The measures of text: the host's, or without a window an estimate by the shapes of the letters.</summary>
public static class TextMeasure
{
    /// <summary>From one baseline to the next, at a font size of 1.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>From the top of a line to its baseline, at a font size of 1.</summary>
    public const float Ascent = 0.95f;

    public static ITextMeasurer Measurer { get; set; } = new Estimate();

    sealed class Estimate : ITextMeasurer
    {
        public float Width(string text, bool bold)
        {
            float width = 0;
            foreach (char letter in text)
                width += Width(letter);
            return bold ? width * 1.03f : width;
        }

        static float Width(char letter) =>
            letter switch
            {
                ' ' or '\u00A0' or 'i' or 'j' or 'l' or 'I' or '.' or ',' or ':' or ';' or '!' or '\'' or '|' => 0.25f,
                'f' or 'r' or 't' or '(' or ')' or '-' or '"' or '/' => 0.34f,
                'm' or 'M' or 'W' or 'Ж' or 'М' or 'Ш' or 'Щ' or 'Ы' or 'Ю' or '@' => 0.88f,
                'w' or 'ж' or 'м' or 'ш' or 'щ' or 'ы' or 'ю' or 'ф' or '%' => 0.77f,
                _ => char.IsUpper(letter) ? 0.65f : 0.555f,
            };
    }
}
