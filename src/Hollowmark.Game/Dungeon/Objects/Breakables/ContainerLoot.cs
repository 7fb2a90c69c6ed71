namespace Hollowmark.Game;

/// <summary>Spends a container's price on coins and items, a pass at a time.</summary>
sealed class ContainerLoot(Container box)
{
    const int Passes = 100;
    const int CandidateTries = 25;

    int worth;
    int coins;
    int ordinaryItems;
    int otherItems;

    int Items => ordinaryItems + otherItems;

    public void Roll()
    {
        ThinOutOnUpperFloors();
        for (int pass = 0; pass < Passes && (Items < box.minDropItems || worth < box.price); pass++)
            if (!TryCoins())
                TryItem();
    }

    void ThinOutOnUpperFloors()
    {
        int depth = Device.CurrentDepth.Value;
        foreach ((int downToDepth, float chance) in (ReadOnlySpan<(int, float)>)[(14, 0.5f), (6, 0.7f), (int.MaxValue, 0.33f)])
            if (box.maxSumDrop >= 2 && depth <= downToDepth && Rng.Chance(chance))
                box.maxSumDrop--;
        if (box.maxSumDrop == 0)
            box.maxSumDrop = -1;
    }

    /// <summary>Says whether the pass went to coins, even if none came of it.</summary>
    bool TryCoins()
    {
        if (box.coinsDrop.Count == 0)
        {
            worth += (int)(box.price * 0.25f);
            return false;
        }
        if (!Rng.Chance(0.35f - box.itemDropMod))
            return false;
        worth += (int)(box.price / 10);
        if (Rng.Chance(0.5f) && coins < box.maxCoins)
        {
            ItemDrop pile = Keep(Rng.Pick(box.coinsDrop).Spawn(Vec2.Zero, 0));
            worth += pile.Value * pile.PricePerUnit;
            coins++;
        }
        return true;
    }

    void TryItem()
    {
        if (box.itemsList.Count == 0 || PickCandidate() is not { } index)
            return;
        if (otherItems >= box.itemsList.Count || (box.maxSumDrop != -1 && Items >= box.maxSumDrop))
            return;
        try
        {
            TryDrop(box.itemsList[index]);
        }
        catch (Exception error)
        {
            // A list with a hole in it, or an item that cannot be made: this pass comes to nothing, and the next tries again.
            Log.Error($"CREATE ITEM ERROR: {box.Object.Name} (index: {index})\n{error.Message}");
        }
    }

    void TryDrop(SO_Item? item)
    {
        if (!Rng.Chance(box.itemDropMod + 0.22f) && !box.itemDrop100persent)
            return;
        if (item == null)
            throw new InvalidOperationException("The list has no item at this place.");

        GameManager.RemoveItemFromList(box.itemsList, item, removeAll: true);
        if (item.DropKind != ItemDrop.DropEffect.ITEM_EQUIP && ordinaryItems < box.maxTrashDrop)
            Add(item, ref ordinaryItems);
        else if (!box.itemDrop100persent && box.price < item.Price / 4)
            worth += (int)(box.price * 0.1f);
        else if (otherItems < box.maxOtherDrop && item.CanGenerateItem())
            Add(item, ref otherItems);
        else
            worth += (int)(box.price / 24);
    }

    /// <summary>The place in the list of an item that may drop here. A hole in the list is taken too.</summary>
    int? PickCandidate()
    {
        for (int attempt = 1; attempt <= CandidateTries; attempt++)
        {
            int index = Rng.Range(0, box.itemsList.Count);
            if (box.itemsList[index] is not { } item || item.CanGenerateItem())
                return attempt < CandidateTries ? index : null;
        }
        // Nothing suits this floor or this hero, so there is more to spend on coins.
        box.price += 50;
        return null;
    }

    void Add(SO_Item item, ref int counter)
    {
        Keep(item.CreateDrop());
        worth += item.Price;
        counter++;
    }

    ItemDrop Keep(SceneObject loot)
    {
        box.droped.Add(loot);
        ItemDrop drop = loot.GetInChildren<ItemDrop>(includeInactive: true)!;
        drop.DefInit();
        return drop;
    }
}
