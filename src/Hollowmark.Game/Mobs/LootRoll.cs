/*
 * Each round of Roll draws a luck figure, pays 1 of the price and tries for small change, an item
 * or trash. Whatever drops is spawned at once but kept inactive in the monster's dropedGo, which
 * Death later hands to the session. The counters spent, roomUsed and itemsDropped decide when the
 * rounds stop, and NormalizeCoins then merges the piles. Nothing resets those counters, so an
 * instance serves for one Roll.
 */
namespace Hollowmark.Game;

/// <summary>Spends a monster's price on hidden drops, until the price or the room in its loot runs out.</summary>
sealed class LootRoll(Mob mob, Character? hero)
{
    const int ItemRoom = 5;
    const int TrashRoom = 3;
    const int ItemDraws = 60;

    /// <summary>From the richest down: the price that earns a tier, the coins in a pile, and what each costs of the price.</summary>
    static readonly (int Price, int Least, int Most, int Worth)[] CoinTiers =
    [
        (600, 25, 33, 20),
        (400, 15, 24, 17),
        (240, 8, 14, 14),
        (155, 5, 7, 10),
        (0, 1, 4, 5),
    ];

    readonly List<ItemDrop> coins = [];
    int roomUsed;
    /// <summary>
    /// Counts trash as well as items, so trash also helps to meet minLoot.
    /// </summary>
    int itemsDropped;
    bool droppedTrash;
    float spent;

    /// <summary>Luck below this gives coins or food; from here up it gives a try at an item.</summary>
    float ItemThreshold =>
        (droppedTrash ? 0.975f : 0.96f)
        - mob.mobPriority switch
        {
            Mob.MobPriority.hero or Mob.MobPriority.miniBoss => 0.14f,
            Mob.MobPriority.boss => 0.22f,
            _ => 0,
        };

    public void Roll()
    {
        // Room is checked before a round, not within it: with maxLoot 6, a second item still drops
        // after the first has taken 5. An unmet minLoot keeps the rounds going past full room, but
        // a spent price ends them regardless.
        while (spent < mob.mobPrice && (roomUsed < mob.maxLoot || itemsDropped < mob.minLoot))
        {
            var luck = Rng.Value + HeroLuck();
            spent++;
            // Until minLoot is met, small change is barred and each round goes to the item and
            // trash chances, however low the luck.
            if (itemsDropped >= mob.minLoot && luck < ItemThreshold)
                DropSmallChange();
            else if (Rng.Chance(0.17f) && mob.dropItems.Count > 0)
                DropItem(luck);
            else if (mob.dropTrash.Count > 0 && Rng.Chance(0.025f))
                DropTrash();
        }
        NormalizeCoins();
    }

    /// <summary>A hero with an empty bag finds more, and one with a full bag less.</summary>
    float HeroLuck()
    {
        if (hero == null)
            return 0;
        // The bag terms add up: 3 carried and 1 worn give 0.05, while 21 carried take away 0.08.
        var (carried, worn) = (hero.inventory.Count, hero.equiped.Count);
        return 0.03f * hero.art_itemDropChanceMod
            + (carried <= 3 && worn <= 1 ? 0.03f : 0)
            + (carried <= 7 && worn <= 2 ? 0.02f : 0)
            - (carried >= 16 ? 0.04f : 0)
            - (carried >= 21 ? 0.04f : 0);
    }

    void DropSmallChange()
    {
        if (Rng.Chance(0.75f))
            DropCoins();
        else if (Rng.Chance(0.5f) && mob.dropHeals.Count > 0)
            DropFood();
    }

    void DropCoins()
    {
        // Room is taken even when the monster has no coin template, so that such rounds still fill
        // the loot.
        roomUsed++;
        if (mob.Coins == null)
            return;
        // The first match wins, so the tiers must stay in falling order, with the 0 tier last to
        // catch the rest. A price of 300 gets the 240 tier, where a pile of 10 coins costs 140.
        var tier = Array.Find(CoinTiers, tier => mob.mobPrice >= tier.Price);
        var pile = Spawn(mob.Coins);
        pile.Value = Rng.Range(tier.Least, tier.Most + 1);
        spent += tier.Worth * pile.Value;
        coins.Add(pile);
        Stash(pile);
    }

    void DropFood()
    {
        // Food goes straight to Hide, without the DefInit that Stash gives coins and items.
        var food = Spawn(Rng.Pick(mob.dropHeals).Object);
        roomUsed++;
        spent += food.PricePerUnit * food.Value;
        Hide(food);
    }

    void DropItem(float luck)
    {
        // Luck has a ceiling here besides the threshold in Roll: once minLoot is met and before
        // any trash, an ordinary monster needs 0.96 up to 0.98, and a boss 0.74 up to 0.88.
        var item = DrawWantedItem();
        if (item == null || luck >= (mob.mobPriority == Mob.MobPriority.boss ? 0.88f : 0.98f) || !item.CanGenerateItem())
            return;
        Drop(item, from: mob.dropItems, ItemRoom);
        // Equipment costs more by its quality: a price of 100 at quality value 3 spends 150.
        spent += item.Price / 2 * (item is SO_ItemEquip equipment ? (int)equipment.Quality : 1);
    }

    SO_Item? DrawWantedItem()
    {
        // The draws are capped because the list may hold nothing that fits, and then the result is
        // null. A monster priced at 50 may leave an item of normal price 500, but not one of 600.
        for (var draw = 0; draw < ItemDraws; draw++)
        {
            var item = Rng.Pick(mob.dropItems);
            if (item != null && item.PriceNormal / 10 <= mob.mobPrice && !HeroOwns(item) && item.CanGenerateItem())
                return item;
        }
        return null;
    }

    bool HeroOwns(SO_Item item) =>
        hero != null && (GameManager.ListContainsItem(hero.inventory, item) || GameManager.ListContainsItem(hero.equiped, item));

    void DropTrash()
    {
        // A hero carrying fewer than 12 things gets the trash for certain; with a fuller bag, or
        // no hero, half of the tries fail.
        if (hero is not { inventory.Count: < 12 } && !Rng.Chance(0.5f))
            return;
        var trash = Rng.Pick(mob.dropTrash);
        Drop(trash, from: mob.dropTrash, TrashRoom);
        droppedTrash = true;
        spent += trash.PriceNormal / 5;
    }

    void Drop(SO_Item item, List<SO_Item> from, int room)
    {
        Stash(item.CreateDrop(mob.Position, randomOffset: true).Require<ItemDrop>());
        // Taken off the monster's own list so that later rounds do not draw it again.
        GameManager.RemoveItemFromList(from, item, removeAll: true);
        itemsDropped++;
        roomUsed += room;
    }

    /// <summary>Gathers many small piles into three or four.</summary>
    void NormalizeCoins()
    {
        // The range excludes its upper end, so this is 3 or 4, or fewer if fewer piles fell. With
        // no coins the early return also avoids a division by zero.
        var piles = Math.Min(coins.Count, Rng.Range(3, 5));
        if (piles == coins.Count)
            return;

        // Six piles worth 60, cut to three, give a share of 20, and each kept pile is rerolled
        // between 14 and 24. The total may therefore change.
        var share = coins.Sum(pile => pile.Value) / piles;
        foreach (var spare in coins[piles..])
        {
            // Spare piles leave dropedGo before they are destroyed, or Death would pass on dead
            // objects.
            mob.dropedGo.Remove(spare.Object);
            spare.Object.Destroy();
        }
        foreach (var pile in coins[..piles])
            pile.UpgradeCoinsState(Math.Max(1, (int)Rng.Range(0.7f * share, 1.2f * share)));
    }

    ItemDrop Spawn(SceneObject template) => template.Spawn(mob.Position, 0).Require<ItemDrop>();

    void Stash(ItemDrop drop)
    {
        drop.DefInit();
        Hide(drop);
    }

    void Hide(ItemDrop drop)
    {
        mob.dropedGo.Add(drop.Object);
        drop.Object.Active = false;
    }
}
