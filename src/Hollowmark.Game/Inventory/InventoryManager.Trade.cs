namespace Hollowmark.Game;

public sealed partial class InventoryManager
{
    public void SellThisButton() => SellThis(selectedIndex);

    /// <summary>Confirms an entry for whoever opened the window: buys it, sells it, stores it or hands it to the forge.</summary>
    public void SellThis(int index)
    {
        if (index == selectedIndex && !IsOffered(butSell))
            return;
        if (index < 0)
        {
            if (crafting)
                HandWornToForge(character.Occupant((WornSlot)index));
            return;
        }
        if (ShownList.ElementAtOrDefault(index) is not { } item)
            return;
        if (trade)
            Buy(index, units: 1);
        else if (sell)
            Sell(item);
        else if (chest)
            Store(item);
        else if (crafting)
            HandToForge(item);
    }

    /// <summary>A quick sale of one entry, at a merchant only.</summary>
    public void QuickSell(SO_Item item, int index)
    {
        if (sell)
            SellThis(index);
    }

    /// <summary>Says on the sell button, which it disables, that the merchant's trading house is too low for the sale.</summary>
    public void CantSell(int needLvl)
    {
        butSellAll.Object.Active = false;
        Offer(
            butSell,
            Texts.Pick(
                $"To sell this item, a Traveling Merchant must be level {needLvl} or higher",
                $"Чтобы продать этот предмет, необходим {needLvl} уровень Бродячего Торговца"
            ),
            possible: false
        );
        // The message takes two lines.
        UiRect.Of(butSell.Object).Size.y = actionHeight * 1.5f;
    }

    /// <summary>Sells the stack or all like items; at the merchant's stock, buys the whole stack.</summary>
    public void SellAllItems()
    {
        if (!IsOffered(butSellAll) || GetItem() is not { } item)
            return;
        if (trade)
        {
            Buy(selectedIndex, item.Units);
            return;
        }
        List<SO_Item> entries = item is SO_ItemUsable ? [item] : GetItemsALL();
        item.SpendStock(item is SO_ItemUsable stack ? stack.count : entries.Count, equipmentToo: true);
        foreach (SO_Item entry in Enumerable.Reverse(entries))
        {
            GM.AddMoney(BulkPayment(entry), useMod: true);
            character.TakeAll(entry);
        }
        FinishSale();
    }

    /// <summary>The entries of the bag that go with the selection when all like it are sold or destroyed.</summary>
    public List<SO_Item> GetItemsALL() => GetItem() is { } item ? character.Alike(item) : [];

    /// <summary>Clears destroyed entries out of the bag; a selection of one of them moves to the entry before.</summary>
    public void InventoryNormalize()
    {
        List<SO_Item> bag = character.inventory;
        for (int i = bag.Count - 1; i >= 0; i--)
        {
            if (bag[i] != null)
                continue;
            bag.RemoveAt(i);
            if (i == selectedIndex)
                selectedIndex = i - 1;
        }
    }

    /// <summary>Whether the item has like ones in the bag. Rare or enchanted equipment is always one of a kind.</summary>
    public bool CanDestroyOrSellALL(SO_Item item, out int count)
    {
        InventoryNormalize();
        bool oneOfAKind =
            item is SO_ItemEquip { Quality: not Qualities.COMMON1 } or (SO_ItemEquip { EffectsCount: > 0 } and not SO_ItemRing);
        count = oneOfAKind ? 1 : character.Alike(item).Count;
        return selectedIndex >= 0 && count > 1;
    }

    static bool IsOffered(Button button) => button.Object.Active && button.Interactable;

    static StatisticTypesChilds SaleStatistic(SO_Item item) =>
        item switch
        {
            SO_ItemEquip equipment => StatisticTypesChilds.itemsSell_rare0 + (int)equipment.Quality,
            SO_ItemUsable => StatisticTypesChilds.itemsSell_usable,
            SO_ItemTrash { Artifact: true } => StatisticTypesChilds.itemsSell_artifacts,
            _ => StatisticTypesChilds.itemsSell_crafting,
        };

    static void Store(SO_Item item)
    {
        (item as SO_ItemUsable)?.SpendStock(item.Units);
        if (item is SO_ItemUsable { passive: true, effect: { } buff })
        {
            Log.Debug("Item is passive");
            Log.Debug("Character contains this effect: " + character.ContainsEffectAndValue(buff));
        }
        ChestContainer.Instance!.PutInTheChest_Item(character.TakeAll(item));
        if (item is SO_ItemUsable { passive: true, effect: { } kept })
            Log.Debug("Needs add new effect: " + (character.InventoryGetBuffs(kept.buffType) != null));
        GM.ShowInventory(false);
    }

    static void HandToForge(SO_Item item)
    {
        (item as SO_ItemUsable)?.SpendStock(1);
        CraftingForgeUI.Instance!.ReturnItem(character.TakeOne(item), wasEquiped: false);
    }

    static void HandWornToForge(WornSlot slot)
    {
        if (character.TakeOff(slot) is not { } item)
            return;
        character.ShowGear();
        CraftingForgeUI.Instance!.ReturnItem(item, wasEquiped: true);
    }

    static int BulkPayment(SO_Item entry) => BulkSale.Payment(entry, character.buff_itemsPriceMod, Device.TraderAnger.Value);

    /// <summary>What selling all brings, the hero's gold bonus included, or none when there is only the one.</summary>
    int? SellAllProceeds(SO_Item item)
    {
        bool several = item is SO_ItemUsable stack ? stack.count > 1 : CanDestroyOrSellALL(item, out _);
        List<SO_Item> entries = item is SO_ItemUsable ? [item] : character.Alike(item);
        return several ? entries.Sum(entry => GM.WithGoldBonus(BulkPayment(entry))) : null;
    }

    void Buy(int index, int units)
    {
        SO_Item goods = ShownList[index];
        int price = BuyingPrice(goods) * units;
        if (price <= Coins && character.RoomFor(goods) >= units)
        {
            GM.AddMoney(-price);
            for (int i = 0; i < units; i++)
                character.AddItem((goods as SO_ItemUsable)?.OneUnit() ?? goods, showPoput: units > 1);
            if (goods is SO_ItemUsable stack && stack.count > units)
                stack.count -= units;
            else
                ShownList.RemoveAt(index);
        }
        selectedIndex = index;
        FinishDeal();
    }

    void Sell(SO_Item item)
    {
        if (item.PriceSell == 0)
            return;
        GM.AddMoney(item.PriceSell);
        Stats.Add(StatisticTypes.itemsSell);
        Stats.Add(SaleStatistic(item));
        character.TakeOne(item);
        FinishSale();
    }

    void FinishSale()
    {
        if (character.inventory.Count > 0 && selectedIndex >= character.inventory.Count)
        {
            selectedIndex = character.inventory.Count - 1;
            inventoryMain.ElementAtOrDefault(selectedIndex)?.button!.Select();
        }
        FinishDeal();
    }

    void FinishDeal()
    {
        Redraw();
        Play(SellSound);
        anim_Coins.SetTrigger("Up");
    }
}
