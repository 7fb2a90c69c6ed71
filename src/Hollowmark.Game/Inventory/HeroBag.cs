namespace Hollowmark.Game;

/// <summary>Room in the hero's bag, and the one road out of it, which keeps quick slots and passive effects in step.</summary>
public static class HeroBag
{
    public static int Capacity(this Character hero) => (int)hero.invSize + hero.inv_mod;

    /// <summary>Whether a carried stack can take one more of the item.</summary>
    public static bool HasStackFor(this Character hero, SO_Item item) => hero.RoomInStacks(item) > 0;

    /// <summary>How many units of the item the stacks and the free cells can take.</summary>
    public static int RoomFor(this Character hero, SO_Item item)
    {
        int freeCells = Math.Max(0, hero.Capacity() - hero.inventory.Count);
        return hero.RoomInStacks(item) + freeCells * (item is SO_ItemUsable { passive: false } ? SO_ItemUsable.StackLimit : 1);
    }

    /// <summary>The entries that are sold or destroyed together with the item.</summary>
    public static List<SO_Item> Alike(this Character hero, SO_Item item) =>
        hero.inventory.FindAll(entry => entry.Name == item.Name && entry is not SO_ItemEquip { Quality: not Qualities.COMMON1 });

    /// <summary>Takes one unit off a stack, or else the whole entry, and hands it over.</summary>
    public static SO_Item TakeOne(this Character hero, SO_Item entry)
    {
        if (entry is not SO_ItemUsable { count: > 1 } stack)
            return hero.TakeAll(entry);
        stack.count--;
        return stack.OneUnit();
    }

    public static SO_Item TakeAll(this Character hero, SO_Item entry)
    {
        hero.inventory.Remove(entry);
        hero.ClearQuickSlots(entry);
        if (entry is SO_ItemUsable { passive: true } charm)
            hero.LosePassive(charm);
        return entry;
    }

    public static void ClearQuickSlots(this Character hero, SO_Item entry)
    {
        for (int slot = 0; slot < hero.usables.Length; slot++)
        {
            if (hero.usables[slot] == entry)
                hero.usables[slot] = null;
        }
    }

    /// <summary>
    /// A portal opens only on the floors of a dungeon, and never under a boss's nose. The camp it leads to is no floor:
    /// a portal there would lead back into the camp and lose the floor that the stairs return to.
    /// </summary>
    public static bool CanUse(this Character hero, SO_ItemUsable item) =>
        hero.alive && !item.passive && (item.effect?.buffType != BuffTypes.OpenPortal || PortalOpensHere);

    public static bool PortalOpensHere =>
        GameManager.Instance is { BossArena: false, locationType: LocationTypes.generatedDungeon } session
        && session.location != Locations._shop;

    /// <summary>Uses up one unit of a carried stack.</summary>
    public static void Consume(this Character hero, SO_ItemUsable item)
    {
        hero.AddEffect(item.effect);
        SFXController.Instance?.PlaySFX(item.useSound);
        item.SpendStock(1);
        hero.TakeOne(item);
    }

    static int RoomInStacks(this Character hero, SO_Item item) =>
        item is SO_ItemUsable { passive: false }
            ? hero
                .inventory.OfType<SO_ItemUsable>()
                .Where(stack => stack.Name == item.Name)
                .Sum(stack => Math.Max(0, SO_ItemUsable.StackLimit - stack.count))
            : 0;
}
