using FontStashSharp;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Hollowmark.Desktop;

/// <summary>A letter's picture, and its box in font sizes from the start of its baseline, y up. A blank has no texture.</summary>
readonly record struct Glyph(Texture2D? Texture, Rect Box, Xna.Vector2 TopLeft, Xna.Vector2 BottomRight);

/// <summary>One weight of the font. Letters advance by exact fractions, so a text is equally wide at every scale.</summary>
sealed class Typeface : IFontStashRenderer2, IDisposable
{
    /// <summary>The library sizes a font from ascender to descender; the game by the em.</summary>
    const float ExtentPerEm = 1.172f;
    const int MeasuringSize = 128;

    readonly FontSystem system = new();
    readonly Dictionary<char, float> advances = [];
    readonly Dictionary<(char, int), Glyph> glyphs = [];
    Glyph drawn;

    public Typeface(GraphicsDevice device, string resource)
    {
        GraphicsDevice = device;
        using Stream font = typeof(Typeface).Assembly.GetManifestResourceStream(resource)!;
        system.AddFont(font);
    }

    public GraphicsDevice GraphicsDevice { get; }

    public float Advance(char letter)
    {
        if (advances.TryGetValue(letter, out float advance))
            return advance;
        SpriteFontBase font = Sized(MeasuringSize);
        return advances[letter] = (font.MeasureString($"|{letter}|").X - font.MeasureString("||").X) / MeasuringSize;
    }

    public Glyph GlyphOf(char letter, int pixels)
    {
        if (glyphs.TryGetValue((letter, pixels), out Glyph glyph))
            return glyph;
        SpriteFontBase font = Sized(pixels);
        float baseline = font.TextBounds("H", Xna.Vector2.Zero).Y2;
        drawn = default;
        font.DrawText(this, letter.ToString(), new Xna.Vector2(0, -baseline), Xna.Color.White);
        Rect box = Rect.FromCorners(drawn.Box.Min / pixels, drawn.Box.Max / pixels);
        return glyphs[(letter, pixels)] = drawn with { Box = box };
    }

    public void DrawQuad(
        Texture2D texture,
        ref VertexPositionColorTexture topLeft,
        ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft,
        ref VertexPositionColorTexture bottomRight
    )
    {
        // A pixel of the clear margin around the letter keeps its edges smooth when it lies between pixels.
        var margin = new Xna.Vector2(1f / texture.Width, 1f / texture.Height);
        Rect box = Rect.FromCorners((topLeft.Position.X, -bottomRight.Position.Y), (bottomRight.Position.X, -topLeft.Position.Y));
        drawn = new Glyph(texture, box.Expanded(1), topLeft.TextureCoordinate - margin, bottomRight.TextureCoordinate + margin);
    }

    public void Dispose() => system.Dispose();

    DynamicSpriteFont Sized(int pixels) => system.GetFont(pixels * ExtentPerEm);
}
