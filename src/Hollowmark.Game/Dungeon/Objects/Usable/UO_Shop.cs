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
        List<SO_Item> candidates = _itemsForTrade_all.FindAll(item => item.Price > 0 && StaysOnOffer(item.Price, budget));
        for (int worth = 0; worth < budget && candidates.Count > 0; )
        {
            SO_Item pick = Rng.Pick(candidates);
            worth += pick.Price;
            if (_itemsForTrade_current.Find(item => item.Name == pick.Name) is SO_ItemUsable stack)
                stack.count++;
            else
                _itemsForTrade_current.Add(SO_Item.Copy(pick));
        }
    }
}
