namespace Hollowmark.Game;

// The slots show what the hero carries in its raid, which sells for coins, and then what was bought for the next run.
public sealed partial class ItemsShopManager
{
    public Button[] slots = [];

    readonly List<SO_Item> dungHasItems = [];
    readonly List<SO_Item> startItems = [];

    /// <summary>The passive item that stands for a raid's bonus chest. It is a mark in the raid's record, and no real item.</summary>
    static SO_ItemUsable BonusChest => ItemsDataBase.Definitions.passiveItems[0];

    public void SlotBut(int index)
    {
        Log.Info($"index : {index}, count: {dungHasItems.Count}");
        if (index >= dungHasItems.Count)
            Log.Info($"new index : {index - dungHasItems.Count}");
        if (dungHasItems.ElementAtOrDefault(index) is { } carried)
        {
            int coins = UnitsOf(carried) * carried.PriceSell;
            ShowWarning(ShopTexts.Sell(coins), new Deal(Gems: 0, () => SellCarried(carried, coins)));
        }
        else if (startItems.ElementAtOrDefault(index - dungHasItems.Count) is { } bought)
        {
            int units = bought.unique ? 1 : UnitsOf(bought);
            int gems = PriceOf(bought, units);
            ShowWarning(ShopTexts.Refund(gems), new Deal(-gems, () => TakeBack(bought, units)));
        }
        else
            ShowShop(true);
    }

    static int UnitsOf(SO_Item item) => item is SO_ItemUsable stack ? stack.count : 1;

    static int UnitsBought(SO_Item good) => Math.Max(0, good.Stock.Value - 1);

    void LoadBuyed()
    {
        ItemsDataBase.Definitions.LoadFound();
        foreach (SO_ItemUsable good in ItemsDataBase.Definitions.usableItems)
        {
            for (int left = UnitsBought(good); left > 0; left -= maxConsumable)
                startItems.Add(Stack(good, Math.Min(left, maxConsumable)));
        }
        startItems.AddRange(
            ItemsDataBase.Definitions.artifactItems.SelectMany(good => Enumerable.Repeat(good, UnitsBought(good)))
        );
    }

    /// <summary>Reads what the hero of the selected class carries in a raid that waits in the fortress.</summary>
    public void ReloadItems()
    {
        string stored = Progress.RaidInventory((int)Class).Value;
        dungHasItems.Clear();
        if (dung is { bonusChestActive: true } && !string.IsNullOrWhiteSpace(stored))
            dungHasItems.Add(BonusChest);
        dungHasItems.AddRange(JsonHelper.FromStored<DungItem>(stored).Select(DungeonSaving.Restore).OfType<SO_Item>());
        LoadPassiveItems();
        DrawSlots();
    }

    /// <summary>A passive item that the hero carries already is not listed a second time.</summary>
    void LoadPassiveItems()
    {
        startItems.RemoveAll(item => item is SO_ItemUsable { passive: true });
        foreach (
            SO_ItemUsable good in ItemsDataBase.Definitions.passiveItems.Where(good =>
                !dungHasItems.Exists(item => item.Name == good.Name)
            )
        )
            startItems.AddRange(Enumerable.Repeat(good, UnitsBought(good)));
    }

    void DrawSlots()
    {
        foreach ((int index, Button slot) in slots.Index())
        {
            SO_Item? bought = startItems.ElementAtOrDefault(index - dungHasItems.Count);
            slot.Object.Child(0).Require<Image>().Sprite = (dungHasItems.ElementAtOrDefault(index) ?? bought)?.Icon;
            slot.Object.Child(1).Require<Label>().Text = bought is SO_ItemUsable stack ? stack.count.ToString() : "";
        }
    }

    /// <summary>A supply tops up the stacks of its kind that are not full, as they are laid out when the shop opens again.</summary>
    void AddStartItem(SO_Item item, int units)
    {
        item.Stock.Value += units;
        if (item is SO_ItemUsable { passive: false, unique: false } bought)
        {
            foreach (SO_ItemUsable stack in startItems.OfType<SO_ItemUsable>().Where(stack => stack.Name == bought.Name))
            {
                int moved = Math.Clamp(maxConsumable - stack.count, 0, bought.count);
                (stack.count, bought.count) = (stack.count + moved, bought.count - moved);
            }
            if (bought.count == 0)
                return;
        }
        startItems.Add(item);
    }

    void TakeBack(SO_Item item, int units)
    {
        startItems.Remove(item);
        item.Stock.Value = Math.Max(1, item.Stock.Value - units);
    }

    void SellCarried(SO_Item item, int coins)
    {
        Progress.Money.Value += coins;
        dungHasItems.Remove(item);
        if (item == BonusChest)
        {
            dung!.bonusChestActive = false;
            StoreRaid();
        }
        else
            Progress.RaidInventory((int)Class).Value = DungeonSaving.GetInventoryString(
                dungHasItems.Where(other => other != BonusChest)
            );
    }
}
