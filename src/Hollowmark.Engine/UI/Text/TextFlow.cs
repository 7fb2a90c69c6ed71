/*
 * Breaks parsed text into lines and gives each piece its place. Pieces must be filled first, in
 * the form that RichText.Parse yields; Break then writes X and Line into them and rebuilds Lines,
 * Width and Height. SizeOf relies on the font size and scale of the latest Break, so it means
 * nothing before one.
 */
using System.Runtime.InteropServices;

namespace Hollowmark.Engine;

/// <summary>A parsed text broken into lines.</summary>
sealed class TextFlow
{
    public readonly List<TextPiece> Pieces = [];
    public readonly List<TextLine> Lines = [];

    float fontSize;
    float scale;

    public float Width { get; private set; }
    public float Height { get; private set; }

    public float SizeOf(in TextPiece piece) => (piece.Size > 0 ? piece.Size : fontSize) * scale;

    /// <summary>Breaks at blanks, so that no line is wider than the limit unless a single word is.</summary>
    public void Break(float fontSize, float scale, float limit)
    {
        (this.fontSize, this.scale) = (fontSize, scale);
        Lines.Clear();
        Width = Height = 0;
        // The span reaches into the list's own storage, so X and Line stick; Pieces must not grow
        // or shrink during the loop.
        Span<TextPiece> pieces = CollectionsMarshal.AsSpan(Pieces);
        float x = 0;
        float inked = 0;
        float tallest = 0;
        for (int i = 0; i < pieces.Length; i++)
        {
            ref TextPiece piece = ref pieces[i];
            // Only the first piece after a blank may wrap, and WordWidth measures the whole word,
            // as a change of style can split one into several pieces.
            bool wraps = inked > 0 && pieces[i - 1].IsBlank && !piece.IsBlank && x + WordWidth(pieces[i..]) > limit + 0.01f;
            if (wraps)
                EndLine(ref x, ref inked, ref tallest);
            (piece.X, piece.Line) = (x, Lines.Count);
            x += piece.UnitWidth * SizeOf(piece);
            tallest = MathF.Max(tallest, SizeOf(piece));
            if (piece.EndsLine)
                EndLine(ref x, ref inked, ref tallest);
            else if (!piece.IsBlank)
                inked = x;
        }
        // A text ending in a line break has tallest back at 0 here, so it gains no empty last
        // line.
        if (tallest > 0)
            EndLine(ref x, ref inked, ref tallest);
    }

    float WordWidth(ReadOnlySpan<TextPiece> from)
    {
        float width = 0;
        for (int i = 0; i < from.Length && !from[i].IsBlank && !from[i].EndsLine; i++)
            width += from[i].UnitWidth * SizeOf(from[i]);
        return width;
    }

    void EndLine(ref float x, ref float inked, ref float tallest)
    {
        // The width stops at the last inked piece, leaving out trailing blanks.
        Lines.Add(new TextLine(inked, Height + tallest * TextMeasure.Ascent));
        Width = MathF.Max(Width, inked);
        Height += tallest * TextMeasure.LineHeight;
        x = inked = tallest = 0;
    }
}

/// <summary>A line's width, and how far its baseline lies below the top of the text.</summary>
readonly record struct TextLine(float Width, float Baseline);
