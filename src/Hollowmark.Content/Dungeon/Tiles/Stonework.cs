using System.Text;
using static Hollowmark.Content.Ink;

namespace Hollowmark.Content;

/// <summary>How one kind of stone looks: its colours, its joints, and how worn it is. Light falls from the upper left.</summary>
sealed record Stonework(string Tones)
{
    public float Joint { get; init; } = 0.55f;
    public float Rounding { get; init; } = 1.6f;

    /// <summary>The width of the lit and the shaded edge, and how strong they are.</summary>
    public float Bevel { get; init; } = 0.7f;
    public float Relief { get; init; } = 1;

    /// <summary>How far corners stray from where they should be.</summary>
    public float Wear { get; init; } = 0.35f;
    public float Cracked { get; init; } = 0.12f;

    /// <summary>Darkens it all, for courses that lie deeper in the wall.</summary>
    public float Shade { get; init; }

    /// <summary>It is not stone but a clump of leaves.</summary>
    public bool Leafy { get; init; }

    public string Draw(Vec2[] outline, Dice dice)
    {
        var edge = outline.Inset(Joint).Select(corner => corner + dice.InsideUnitCircle * Wear).ToArray();
        if (edge.Length < 3)
            return "";
        var tone = dice.Pick(Colors(Tones)).Shaded(Shade + dice.Range(0, 0.06f));
        var (light, dark) = (tone.Lit(0.17f * Relief * (1 - Shade)), tone.Shaded(0.32f * Relief));
        var svg = new StringBuilder(Shape(edge, Rounding, dark));
        foreach (var (inset, color, shift) in (ReadOnlySpan<(float, Color, float)>)[(0.5f, light, -0.5f), (1, tone, -0.1f)])
            if (edge.Inset(Bevel * inset) is { Length: > 2 } face)
                svg.Append(Shape(face, Rounding, color, Vec2.One * Bevel * shift));
        if (edge.Inset(Bevel + 0.8f) is { Length: > 2 } top)
            svg.Append(Leafy ? Leaves(top, light, dark, dice) : Grain(top, light, dark, dice));
        return svg.ToString();
    }

    static Vec2 PointIn(Vec2[] outline, Dice dice)
    {
        int side = dice.Range(0, outline.Length);
        var rim = Vec2.Lerp(outline[side], outline[(side + 1) % outline.Length], dice.Value);
        return Vec2.Lerp(outline.Middle(), rim, MathF.Sqrt(dice.Value));
    }

    static string Leaves(Vec2[] top, Color light, Color dark, Dice dice) =>
        string.Concat(Enumerable.Range(0, 9).Select(i => Marks.Leaf(i < 4 ? dark : light, size: 2.2f)(PointIn(top, dice), dice)));

    string Grain(Vec2[] top, Color light, Color dark, Dice dice)
    {
        var svg = new StringBuilder();
        var size = top.Bounds().Size;
        float least = MathF.Min(size.x, size.y);
        for (int i = 0; i < 2 && least > 7; i++)
        {
            var patch = Rect.Around(Vec2.Lerp(top.Middle(), PointIn(top, dice), 0.5f), size * dice.Range(0.25f, 0.45f));
            svg.Append(Shape(Outlines.Boulder(patch, dice), rounding: 4, (i == 0 ? light : dark).WithAlpha(0.2f)));
        }
        for (int i = 0; i < size.x * size.y / 55; i++)
            svg.Append(Disc(PointIn(top, dice), dice.Range(0.25f, 0.55f), (i % 3 == 0 ? light : dark).WithAlpha(0.6f)));
        if (least > 5 && dice.Chance(Cracked))
        {
            var (from, to) = (dice.Pick(top), PointIn(top, dice));
            Vec2[] crack = [.. Enumerable.Range(0, 5).Select(i => Vec2.Lerp(from, to, i / 4f) + dice.InsideUnitCircle * 1.3f)];
            svg.Append(Line(light.WithAlpha(0.6f), 0.4f, [.. crack.Select(point => point + new Vec2(0.4f, 0.4f))]));
            svg.Append(Line(dark.Shaded(0.3f), 0.5f, crack));
        }
        return svg.ToString();
    }
}
