using Microsoft.Xna.Framework.Graphics;

namespace Hollowmark.Desktop;

/// <summary>Draws the interface, and measures its text with the real font.</summary>
sealed class UiPainter : IUiPainter, ITextMeasurer, IDisposable
{
    const float ItalicSlant = 0.2f;

    /// <summary>Letters are rasterised in steps of this many pixels, so that animated text does not flood the atlas.</summary>
    const int SizeStep = 4;
    const int LargestRaster = 160;

    readonly QuadBatch batch;
    readonly SpriteAtlas atlas;
    readonly Typeface regular;
    readonly Typeface bold;

    /// <summary>
    /// The letters of the word drawn last, with their advances. An outlined word is drawn nine times running, eight copies
    /// for its edge and then the letters, and the copies after the first find their letters here.
    /// </summary>
    (Glyph Glyph, float Advance)[] letters = new (Glyph, float)[16];
    string spelled = "";
    Typeface? spelledFace;
    int spelledRaster;

    public UiPainter(GraphicsDevice device, QuadBatch batch, SpriteAtlas atlas)
    {
        (this.batch, this.atlas) = (batch, atlas);
        regular = new Typeface(device, "Roboto-Regular.ttf");
        bold = new Typeface(device, "Roboto-Medium.ttf");
        TextMeasure.Measurer = this;
    }

    public float Width(string text, bool bold)
    {
        float width = 0;
        foreach (char letter in text)
            width += Face(bold).Advance(letter);
        return width;
    }

    public void Clip(Rect? pixels) => batch.Clip(pixels?.Min ?? Vec2.Zero, pixels?.Max ?? Screen.Size);

    public void Picture(Sprite? sprite, ReadOnlySpan<UiCorner> corners, Color color, SpriteMaterial material, float density)
    {
        if (!atlas.TryGet(sprite, density, material, out ImageRegion image))
            return;
        Vertex At(UiCorner corner) => new(corner.Pixel, color, corner.Fraction.x, corner.Fraction.y);
        batch.Add(
            image,
            At(corners[0]),
            At(corners[1]),
            At(corners[2]),
            At(corners[3]),
            additive: material == SpriteMaterial.Glow
        );
    }

    public void Word(in UiWord word, Color color)
    {
        Typeface face = Face(word.Bold);
        Vec2 along = word.Run.Normalized * word.Size;
        Vec2 up = along.Perpendicular + (word.Italic ? along * ItalicSlant : Vec2.Zero);
        Vec2 pen = (word.Start.x, MathF.Round(word.Start.y));
        var tint = QuadBatch.Premultiplied(color);
        // At twice the size, plain filtering averages exactly the pixels under each one of the screen.
        int raster = Math.Clamp((int)(word.Size * 2 / SizeStep) * SizeStep, SizeStep, LargestRaster);

        Spell(word.Text, face, raster);
        for (int i = 0; i < word.Text.Length; i++)
        {
            (Glyph glyph, float advance) = letters[i];
            if (glyph.Texture is { } texture)
            {
                (Vec2 min, Vec2 max) = (glyph.Box.Min, glyph.Box.Max);
                Span<VertexPositionColorTexture> corners = batch.Add(texture);
                corners[0] = Corner(min.x, min.y, glyph.TopLeft.X, glyph.BottomRight.Y);
                corners[1] = Corner(max.x, min.y, glyph.BottomRight.X, glyph.BottomRight.Y);
                corners[2] = Corner(max.x, max.y, glyph.BottomRight.X, glyph.TopLeft.Y);
                corners[3] = Corner(min.x, max.y, glyph.TopLeft.X, glyph.TopLeft.Y);
            }
            pen += along * advance;
        }

        VertexPositionColorTexture Corner(float x, float y, float u, float v)
        {
            Vec2 pixel = pen + along * x + up * y;
            return new(new(pixel.x, pixel.y, 0), tint, new(u, v));
        }
    }

    void Spell(string text, Typeface face, int raster)
    {
        if (ReferenceEquals(face, spelledFace) && raster == spelledRaster && text == spelled)
            return;
        if (letters.Length < text.Length)
            Array.Resize(ref letters, Math.Max(text.Length, letters.Length * 2));
        for (int i = 0; i < text.Length; i++)
            letters[i] = (face.GlyphOf(text[i], raster), face.Advance(text[i]));
        (spelled, spelledFace, spelledRaster) = (text, face, raster);
    }

    public void Dispose()
    {
        regular.Dispose();
        bold.Dispose();
    }

    Typeface Face(bool isBold) => isBold ? bold : regular;
}
