namespace Hollowmark.Game;

/// <summary>A trader's counter, with a stock that is rolled when the scene starts.</summary>
public sealed class UO_Shop : NpcService
{
    const int TraderLevelOfRareGoods = 5;

    public List<SO_Item> _itemsForTrade_all = [];

    /// <summary>Replaces the ordinary candidates once the fortress's trading post is fully built.</summary>
    public List<SO_Item> _itemsForTrade_all_Additional = [];
    public List<SO_Item> _itemsForTrade_current = [];
    public int defaultItemsPrice = 500;
    public int addItemPricePerFloor = 50;

    /// <summary>The trade screen takes what is bought out of this list.</summary>
    public List<SO_Item> ItemsForTrade => _itemsForTrade_current;

    /// <summary>What the whole stock is worth, give or take its last item.</summary>
    public int Budget => Maths.Clamp(defaultItemsPrice + Progress.RealDepth.Value * addItemPricePerFloor, 500, 12000);

    public override void Initialize()
    {
        base.Initialize();
        InitializeShop();
    }

    public override bool Condition(Creature t) => IsFriendly;

    public override void OnUse()
    {
        if (ctrl != null && ctrl.creature.HP_persent < 100)
            Cues.SharedText(Position, Texts.Pick("Unavailable", "Недоступно"), Color.Red);
        else
            GameManager.Instance!.DisplaySell(this);
    }

    static bool StaysOnOffer(int price, int budget) =>
        price > budget / 5f ? !Rng.Chance(0.8f) : price >= budget / 30f || !Rng.Chance(0.3f);

    void InitializeShop()
    {
        if (Progress.Building("trader").Value >= TraderLevelOfRareGoods)
        {
            _itemsForTrade_all = _itemsForTrade_all_Additional;
            defaultItemsPrice += 250;
            addItemPricePerFloor += 25;
        }
        int budget = Budget;
        List<SO_Item> candidates = [];
        for (int i = _itemsForTrade_all.Count - 1; i >= 0; i--)
            if (_itemsForTrade_all[i] is { } item && StaysOnOffer(item.Price, budget))
                candidates.Insert(0, item);
        if (candidates.Count == 0)
            return;
        // Picks go on until the stock is worth the budget. Things that cost nothing never get it there: among only
        // those, one pick is the whole stock.
        bool fills = candidates.Exists(item => item.Price > 0);
        float worth = 0;
        do
        {
            SO_Item pick = Rng.Pick(candidates);
            worth += pick.Price;
            // Each thing on offer is a copy of its own, so that what is bought is not still on the shelf.
            if (pick is SO_ItemUsable && TryGetItemFromArray(_itemsForTrade_current, pick, out int index))
                ((SO_ItemUsable)_itemsForTrade_current[index]).count++;
            else
                _itemsForTrade_current.Add(SO_Item.Copy(pick));
        } while (fills && worth < budget);
    }

    /// <summary>Finds the first entry of a list with the item's name.</summary>
    public static bool TryGetItemFromArray(List<SO_Item> list, SO_Item item, out int index)
    {
        index = list.FindIndex(entry => entry.Name == item.Name);
        return index >= 0;
    }
}
