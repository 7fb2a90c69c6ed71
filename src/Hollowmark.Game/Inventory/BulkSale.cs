namespace Hollowmark.Game;

/// <summary>
/// What a merchant pays when the hero sells a whole stack or all like items at once. He buys in bulk at rates of his
/// own, well below single sales, whatever the trader's building; his anger lowers them, the hero's price bonus raises them.
/// </summary>
public static class BulkSale
{
    /// <summary>At this anger a merchant pays nothing at all.</summary>
    const float AngerThatVoidsASale = 12;

    /// <summary>The coins for one entry before the hero's gold bonus: a stack is paid as one amount.</summary>
    public static int Payment(SO_Item entry, float priceBonus, int anger) =>
        (int)(BaseAmount(entry) * (1 + priceBonus / 100f) * (1 - anger / AngerThatVoidsASale));

    static int BaseAmount(SO_Item entry) =>
        entry switch
        {
            SO_ItemUsable stack => stack.count * (stack.Price / 2),
            SO_ItemTrash => entry.Price / 2,
            SO_ItemEquip => entry.Price / 10,
            _ => 0,
        };
}
