using System.Runtime.InteropServices;

namespace Hollowmark.Engine;

/// <summary>Rich text in a rectangle. Where it does not fit it shrinks, and past that it overflows.</summary>
public sealed class Label : Graphic, IContentSize
{
    const float ShrinkStep = 0.95f;

    public float FontSize = 20;
    public bool Bold;
    public Anchor Align = Anchor.Left;
    public bool Wrap = true;
    public bool Rich = true;

    /// <summary>The smallest share of its size that it shrinks to; 1 never shrinks.</summary>
    public float ShrinkLimit = 0.6f;

    public bool Outlined;
    public Color OutlineColor = new(0.08f, 0.06f, 0.1f, 1);

    /// <summary>How far the outline reaches past the letters, as a share of their size.</summary>
    public float OutlineReach = 1f / 14;

    string text = "";
    Caption? caption;
    bool captionIsRussian;

    [Transient]
    Shaped? shaped;

    /// <summary>Setting it ends the following of a caption.</summary>
    public string Text
    {
        get
        {
            if (caption is { } followed && captionIsRussian != Texts.IsRussian)
                Follow(followed);
            return text;
        }
        set => (text, caption) = (value ?? "", null);
    }

    /// <summary>Whether the text stays inside its rectangle, shrunk if need be.</summary>
    public bool Fits => Fit(Rect.Local).Fits;

    /// <summary>The share of its size at which it is drawn: 1 unless it had to shrink to fit.</summary>
    public float Scale => Fit(Rect.Local).Scale;

    /// <summary>Shows a caption now and in whichever language is chosen later.</summary>
    public void Follow(Caption source) => (text, caption, captionIsRussian) = (source.Text, source, Texts.IsRussian);

    /// <summary>The width of its longest line when nothing wraps.</summary>
    public float ContentWidth() => Shape().NaturalWidth;

    public float ContentHeight(float width)
    {
        Shaped shape = Shape();
        if (!Wrap || width >= shape.NaturalWidth)
            return shape.NaturalHeight;
        if (shape.AskedWidth != width)
        {
            shape.Flow.Break(FontSize, 1, width);
            (shape.AskedWidth, shape.AskedHeight, shape.FittedTo) = (width, shape.Flow.Height, null);
        }
        return shape.AskedHeight;
    }

    internal override void Paint(IUiPainter painter, in UiPlacement at)
    {
        TextFlow flow = Fit(at.Area).Flow;
        if (Outlined)
            PaintPieces(painter, at, flow, outline: true);
        PaintPieces(painter, at, flow, outline: false);
    }

    Shaped Shape()
    {
        shaped ??= new Shaped();
        var source = (Text, Rich, Bold, FontSize, Wrap);
        if (shaped.Source == source)
            return shaped;
        RichText.Parse(source.Text, Rich, Bold, shaped.Flow.Pieces);
        shaped.Flow.Break(FontSize, 1, float.PositiveInfinity);
        (shaped.NaturalWidth, shaped.NaturalHeight) = (shaped.Flow.Width, shaped.Flow.Height);
        (shaped.Source, shaped.AskedWidth, shaped.FittedTo) = (source, -1, null);
        return shaped;
    }

    Shaped Fit(Rect area)
    {
        Shaped shape = Shape();
        if (shape.FittedTo == (area.width, area.height))
            return shape;
        shape.FittedTo = (area.width, area.height);
        TextFlow flow = shape.Flow;
        // The blank above and below the letters may stand out of the rectangle.
        float height = area.height + FontSize * (TextMeasure.LineHeight - 1) + 0.01f;
        for (float scale = 1; ; scale *= ShrinkStep)
        {
            flow.Break(FontSize, scale, Wrap ? area.width : float.PositiveInfinity);
            (shape.Fits, shape.Scale) = (flow.Width <= area.width + 0.5f && flow.Height <= height, scale);
            if (shape.Fits || scale * ShrinkStep < MathF.Max(ShrinkLimit, 0.1f))
                return shape;
        }
    }

    void PaintPieces(IUiPainter painter, in UiPlacement at, TextFlow flow, bool outline)
    {
        Vec2 align = Align.Point();
        float top = at.Area.y + flow.Height + (at.Area.height - flow.Height) * align.y;
        Color plain = Color == Color.Red ? RichText.LegibleRed : Color;
        foreach (ref readonly TextPiece piece in CollectionsMarshal.AsSpan(flow.Pieces))
        {
            Color color = piece.Color is { } own ? own with { a = own.a * Color.a } : plain;
            if (piece.IsBlank || piece.EndsLine || color.a <= 0)
                continue;
            TextLine line = flow.Lines[piece.Line];
            float size = flow.SizeOf(piece);
            float width = piece.UnitWidth * size;
            float x = at.Area.x + (at.Area.width - line.Width) * align.x + piece.X;
            float y = top - line.Baseline;
            if (piece.Sprite != null)
            {
                float height = size * TextMeasure.LineHeight;
                if (!outline)
                    new ImageBrush(
                        painter,
                        at,
                        piece.Sprite,
                        at.Tint with
                        {
                            a = at.Tint.a * color.a,
                        },
                        SpriteMaterial.Normal
                    ).Whole(new Rect(x, y + size * TextMeasure.Ascent - height, width, height));
                continue;
            }
            Vec2 start = at.Point(x, y);
            var word = new UiWord(piece.Text, start, at.Point(x + width, y) - start, size * at.Scale, piece.Bold, piece.Italic);
            if (outline)
                PaintOutline(painter, word, color.a * at.Tint.a);
            else
                painter.Word(word, color * at.Tint);
        }
    }

    void PaintOutline(IUiPainter painter, in UiWord word, float opacity)
    {
        const int Copies = 8;
        float reach = MathF.Max(1, word.Size * OutlineReach);
        // About three copies overlap at a point, so each is fainter than the letters, and together they fade as the
        // letters do: a fading text keeps its edge against a bright ground to the last.
        Color color = OutlineColor with
        {
            a = OutlineColor.a * (1 - MathF.Cbrt(1 - Math.Clamp(opacity, 0, 1))),
        };
        for (int i = 0; i < Copies; i++)
        {
            (float x, float y) = MathF.SinCos(i * MathF.Tau / Copies);
            painter.Word(word with { Start = word.Start + new Vec2(x, y) * reach }, color);
        }
    }

    /// <summary>The parsed text with the measures taken of it so far.</summary>
    sealed class Shaped
    {
        public readonly TextFlow Flow = new();
        public (string Text, bool Rich, bool Bold, float FontSize, bool Wrap) Source;
        public float NaturalWidth;
        public float NaturalHeight;
        public float AskedWidth;
        public float AskedHeight;
        public (float, float)? FittedTo;
        public bool Fits;
        public float Scale = 1;
    }
}
