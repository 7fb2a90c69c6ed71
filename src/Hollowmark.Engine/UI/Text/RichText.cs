using System.Globalization;

namespace Hollowmark.Engine;

/// <summary>A stretch of text in one style without a break in it: a word or part of one, a blank, a line's end or a sprite.</summary>
record struct TextPiece(string Text, bool Bold, bool Italic, float Size, Color? Color, Sprite? Sprite)
{
    /// <summary>At a font size of 1.</summary>
    public float UnitWidth =
        Sprite != null ? Sprite.Size.x / Sprite.Size.y * TextMeasure.LineHeight
        : Text == "\n" ? 0
        : TextMeasure.Measurer.Width(Text, Bold);

    public float X;
    public int Line;

    public readonly bool IsBlank => Text == " ";
    public readonly bool EndsLine => Text == "\n";
}

/// <summary>The markup of labels: b, i, size=N, color=name or #RRGGBB(AA), and sprite name=N. Anything else shows as written.</summary>
public static class RichText
{
    const char Invisible = '\u200B';

    static readonly Dictionary<string, Color> named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = new(1, 1, 1, 1),
        ["black"] = new(0, 0, 0, 1),
        ["grey"] = new(0.5f, 0.5f, 0.5f, 1),
        ["gray"] = new(0.5f, 0.5f, 0.5f, 1),
        ["silver"] = Color.Hex("#c0c0c0"),
        ["yellow"] = new(1, 0.92f, 0.016f, 1),
        ["orange"] = Color.Hex("#ffa500"),
        ["red"] = LegibleRed,
        ["maroon"] = Color.Hex("#b03040"),
        ["brown"] = Color.Hex("#b5703c"),
        ["green"] = Color.Hex("#58c048"),
        ["lime"] = Color.Hex("#00ff00"),
        ["olive"] = Color.Hex("#a0a030"),
        ["teal"] = Color.Hex("#30a8a8"),
        ["cyan"] = Color.Hex("#00ffff"),
        ["aqua"] = Color.Hex("#00ffff"),
        ["lightblue"] = Color.Hex("#add8e6"),
        ["blue"] = Color.Hex("#5590ff"),
        ["purple"] = Color.Hex("#b070e0"),
        ["magenta"] = Color.Hex("#ff00ff"),
    };

    /// <summary>A text that shows exactly as written, for what players type.</summary>
    public static string Literal(string text) => text.Replace("<", "<" + Invisible);

    /// <summary>What a reader sees of a text, without its markup.</summary>
    public static string Plain(string text)
    {
        List<TextPiece> pieces = [];
        Parse(text, rich: true, bold: false, pieces);
        return string.Concat(pieces.Select(piece => piece.Text));
    }

    internal static void Parse(string text, bool rich, bool bold, List<TextPiece> pieces)
    {
        pieces.Clear();
        var style = new Style { Bold = bold ? 1 : 0 };
        int start = 0;
        for (int i = 0; i < text.Length; i++)
        {
            char letter = text[i];
            int close = rich && letter == '<' ? text.IndexOf('>', i) : -1;
            if (close < 0 && letter is not (' ' or '\n' or '\r' or '\t' or Invisible))
                continue;
            if (i > start)
                pieces.Add(style.Piece(text[start..i]));
            start = i;
            if (close >= 0 && !style.Apply(text.AsSpan((i + 1)..close), pieces))
                continue;
            if (letter is ' ' or '\t' or '\n')
                pieces.Add(style.Piece(letter == '\n' ? "\n" : " "));
            i = Math.Max(i, close);
            start = i + 1;
        }
        if (start < text.Length)
            pieces.Add(style.Piece(text[start..]));
    }

    static Color? ParseColor(string value) =>
        named.TryGetValue(value, out Color color) || Color.TryParseHex(value, out color) ? color : null;

    /// <summary>The tags that are open at a point of the text.</summary>
    struct Style
    {
        public int Bold;
        int italic;
        Stack<float>? sizes;
        Stack<Color?>? colors;

        public readonly TextPiece Piece(string text, Sprite? sprite = null) =>
            new(
                text,
                Bold > 0,
                italic > 0,
                sizes?.Count > 0 ? sizes.Peek() : 0,
                colors?.Count > 0 ? colors.Peek() : null,
                sprite
            );

        public bool Apply(ReadOnlySpan<char> tag, List<TextPiece> pieces)
        {
            int equals = tag.IndexOf('=');
            string value = equals < 0 ? "" : tag[(equals + 1)..].Trim("\" ").ToString();
            switch ((equals < 0 ? tag : tag[..equals]).ToString().ToLowerInvariant())
            {
                case "b" or "/b":
                    Bold += tag[0] == '/' ? -1 : 1;
                    return true;
                case "i" or "/i":
                    italic += tag[0] == '/' ? -1 : 1;
                    return true;
                case "size" when float.TryParse(value, CultureInfo.InvariantCulture, out float size):
                    (sizes ??= new()).Push(size);
                    return true;
                case "color":
                    (colors ??= new()).Push(ParseColor(value));
                    return true;
                case "/size":
                    sizes?.TryPop(out _);
                    return true;
                case "/color":
                    colors?.TryPop(out _);
                    return true;
                case "sprite name":
                    if (Catalogue.Load<Sprite>(value) is { } sprite)
                        pieces.Add(Piece("", sprite));
                    return true;
                default:
                    return false;
            }
        }
    }

    /// <summary>What red text is drawn in: pure red is too dark to read on a dark panel.</summary>
    internal static Color LegibleRed => new(1, 0.42f, 0.36f, 1);
}
