/*
 * Composes an effect's icon as SVG text: a coloured plate, a large emblem and an optional small
 * mark, which Inset embeds as nested drawings. Sprite hands the text to Art.Draw under a name made
 * of all three parts, so different badges get different names.
 */
namespace Hollowmark.Content;

/// <summary>The icon of an effect: an emblem on a coloured plate, with a smaller mark in the corner.</summary>
/// <param name="Emblem">A drawing in Art/emblems/, or else one of the common icons.</param>
public sealed record Badge(string Plate, string Emblem, string? Mark = null)
{
    /// <summary>
    /// The leading # is required in these colours, because Sprite cuts off the first character to
    /// form the name.
    /// </summary>
    public const string Red = "#7a2230";
    public const string Blue = "#27508f";
    public const string Green = "#35613a";
    public const string Gold = "#8a6420";
    public const string Steel = "#4a5468";
    public const string Violet = "#4f3478";
    public const string Black = "#2a2233";

    /// <summary>
    /// A red badge with "fire" and no mark is named badges/7a2230_fire_ with nothing after the last
    /// underscore. The emblem runs from -12.5 to 12.5 and so is centred, while the mark runs from
    /// 1.5 to 16, the lower right edge of the view box.
    /// </summary>
    public Sprite Sprite =>
        Art.Draw(
            $"badges/{Plate[1..]}_{Emblem}_{Mark}",
            "-16 -16 32 32",
            $"""
            <rect x="-15" y="-15" width="30" height="30" rx="6" fill="{Plate}" stroke="#14101a" stroke-width="1.6"/>
            <path d="M-14 3V-9a5 5 0 0 1 5-5H9a5 5 0 0 1 5 5V-5Q0-6-14 3z" fill="#fff" opacity=".14"/>
            <rect x="-13.4" y="-13.4" width="26.8" height="26.8" rx="4.6" fill="none" stroke="#fff" opacity=".22" stroke-width=".9"/>
            {Inset(Emblem, -12.5f, 25)}{(Mark == null ? "" : Inset(Mark, 1.5f, 14.5f))}
            """
        );

    static string Inset(string name, float corner, float size)
    {
        // Emblem art wins over a common icon of the same name. The cast demands a vector drawing
        // from either source and throws for any other sprite.
        var drawing = (VectorSprite)(Art.Has("emblems/" + name) ? Art.Get("emblems/" + name) : Skin.Icon(name));
        var document = System.Xml.Linq.XElement.Parse(drawing.ReadSvg());
        // Replaces any position or size the drawing had. The numbers are written in the invariant
        // format, so -12.5 keeps its point under every locale.
        document.SetAttributeValue("x", corner);
        document.SetAttributeValue("y", corner);
        document.SetAttributeValue("width", size);
        document.SetAttributeValue("height", size);
        return document.ToString();
    }
}
