/*
 * Maps each grade from UNCOMMON2 to LEGENDARY5 to its row of factors; Of gives null for every
 * other quality.
 */
namespace Hollowmark.Game;

/// <summary>What a quality above the common one does to an item.</summary>
public sealed record QualityGrade(float StatFactor, float PriceFactor, int PriceAddend, Color Color)
{
    /// <summary>
    /// Rows must follow the enum's order, since Of takes the quality's number less one as the
    /// index.
    /// </summary>
    static readonly QualityGrade[] Grades =
    [
        new(1.25f, 1.5f, 80, SO_ItemEquip.rare1_color),
        new(1.4f, 2.4f, 200, SO_ItemEquip.rare2_color),
        new(1.75f, 3.3f, 320, SO_ItemEquip.rare3_color),
        new(2.25f, 4.1f, 450, SO_ItemEquip.rare4_color),
    ];

    public static QualityGrade? Of(Qualities quality) =>
        quality is >= Qualities.UNCOMMON2 and <= Qualities.LEGENDARY5 ? Grades[(int)quality - 1] : null;

    /// <summary>
    /// Cuts the product to a whole number before adding: 101 at uncommon gives 151 + 80 = 231.
    /// </summary>
    public int Raise(int price) => (int)(price * PriceFactor) + PriceAddend;
}
