namespace Hollowmark.Game;

/// <summary>A place on the hero. The values double as the inventory's selection, where 0 and up are cells of the bag.</summary>
public enum WornSlot
{
    Ring1 = -1,
    Head = -2,
    Ring2 = -3,
    Shield = -4,
    Body = -5,
    Weapon = -6,
    Art1 = -7,
    Art2 = -8,
    Art3 = -9,
}

/// <summary>
/// Which slot an item goes to, and the one road on and off the hero, so that effects are reversed exactly once.
/// </summary>
public static class HeroGear
{
    const int ArtifactSlots = 3;

    public static bool IsOpen(this WornSlot slot) =>
        slot switch
        {
            WornSlot.Ring1 => Progress.Building("jeweler").Value >= 1,
            WornSlot.Ring2 => Progress.Building("jeweler").Value >= 2,
            WornSlot.Art2 or WornSlot.Art3 => Math.Min(Progress.Building("arts").Value, ArtifactSlots) >= WornSlot.Art1 - slot,
            _ => true,
        };

    /// <summary>What the slot shows: for a second weapon, its holder.</summary>
    public static SO_Item? Worn(this Character hero, WornSlot slot) =>
        slot switch
        {
            WornSlot.Ring1 => hero.Ring1,
            WornSlot.Head => hero.Head,
            WornSlot.Ring2 => hero.Ring2,
            WornSlot.Shield => hero.Shield,
            WornSlot.Body => hero.Body,
            WornSlot.Weapon => hero.Weapon,
            WornSlot.Art1 => hero.Art1,
            WornSlot.Art2 => hero.Art2,
            WornSlot.Art3 => hero.Art3,
            _ => null,
        };

    /// <summary>The worn weapon, helmet, body armour or second-hand item that this one would replace.</summary>
    public static SO_Item? WornInPlaceOf(this Character hero, SO_Item item) =>
        item switch
        {
            SO_ItemWeapon => hero.Weapon,
            SO_ItemHead => hero.Head,
            SO_ItemBody => hero.Body,
            SO_ItemShield => hero.Shield,
            _ => null,
        };

    /// <summary>A two-handed weapon fills the second hand as well.</summary>
    public static WornSlot Occupant(this Character hero, WornSlot slot) =>
        slot == WornSlot.Shield && hero.Weapon is { twoHanded: true } ? WornSlot.Weapon : slot;

    /// <summary>The second weapon for its holder; any other item stands for itself.</summary>
    public static SO_Item Behind(this Character hero, SO_Item item) =>
        item == hero.Shield && hero.ShieldWeapon != null ? hero.ShieldWeapon : item;

    public static bool CanWear(this Character hero, SO_Item item) =>
        item is SO_ItemShield { characterClasses.Count: > 0 } shield
            ? shield.characterClasses.Contains(hero.charClass)
            : item is SO_ItemEquip or SO_ItemTrash { Artifact: true };

    /// <summary>Puts on an entry of the bag; what it displaces takes its cell. Null when no slot is open to it.</summary>
    public static WornSlot? Wear(this Character hero, int index)
    {
        SO_Item item = hero.inventory[index];
        if (hero.SlotFor(item) is not { } slot)
            return null;
        if (hero.TakeOff(slot) is { } displaced)
            hero.inventory[index] = displaced;
        else
            hero.inventory.RemoveAt(index);
        hero.PutOn(slot, item);
        return slot;
    }

    /// <summary>Empties a slot, reverses what its item granted and hands the item over.</summary>
    public static SO_Item? TakeOff(this Character hero, WornSlot slot)
    {
        if (hero.Worn(slot) is not { } shown)
            return null;
        SO_Item item = hero.Behind(shown);
        hero.Place(slot, null);
        if (ArtifactEffectsOf(item) is { } effects)
            hero.UnequipArtifact(effects);
        else
            hero.UnequipItem((SO_ItemEquip)item);
        hero.equiped.RemoveAll(listed => listed == shown || listed == item);
        return item;
    }

    /// <summary>Shows a change of gear on the hero, on the HUD and to the partner.</summary>
    public static void ShowGear(this Character hero)
    {
        hero.EquipCheckDefaults();
        if (Net.IsConnected)
            hero.NetEntityCharacter?.ChangeEquip();
        PlayerInputManager.Instance.OrNull()?.UpdateBuffsList();
    }

    /// <summary>The slot that the item would go to, whether or not that is empty.</summary>
    internal static WornSlot? SlotFor(this Character hero, SO_Item item) =>
        item switch
        {
            SO_ItemTrash { Artifact: true } => hero.FirstFreeOrLast(WornSlot.Art1, WornSlot.Art2, WornSlot.Art3),
            SO_ItemRing => hero.FirstFreeOrLast(WornSlot.Ring1, WornSlot.Ring2),
            SO_ItemHead => WornSlot.Head,
            SO_ItemBody => WornSlot.Body,
            SO_ItemShield => WornSlot.Shield,
            SO_ItemWeapon { twoHanded: false } when hero is { charClass: CharacterClasses.BERSERKER, Weapon.twoHanded: false } =>
                WornSlot.Shield,
            SO_ItemWeapon => WornSlot.Weapon,
            _ => null,
        };

    static WornSlot? FirstFreeOrLast(this Character hero, params WornSlot[] slots)
    {
        WornSlot? target = null;
        foreach (WornSlot slot in slots.Where(IsOpen))
        {
            target = slot;
            if (hero.Worn(slot) == null)
                break;
        }
        return target;
    }

    internal static void PutOn(this Character hero, WornSlot slot, SO_Item item)
    {
        hero.Place(slot, item);
        if (ArtifactEffectsOf(item) is { } effects)
            hero.EquipArtifact(effects);
        else
        {
            hero.equiped.Add((SO_ItemEquip)item);
            hero.EquipItem((SO_ItemEquip)item);
        }
    }

    static IEnumerable<ItemEffectArtifact>? ArtifactEffectsOf(SO_Item item) =>
        item switch
        {
            SO_ItemRing ring => ring.RingResultEffects,
            SO_ItemTrash artifact => artifact.ArtEffects,
            _ => null,
        };

    static void Place(this Character hero, WornSlot slot, SO_Item? item) =>
        _ = slot switch
        {
            WornSlot.Ring1 => hero.Ring1 = item as SO_ItemRing,
            WornSlot.Head => hero.Head = item as SO_ItemHead,
            WornSlot.Ring2 => hero.Ring2 = item as SO_ItemRing,
            WornSlot.Shield => hero.Shield = hero.FillSecondHand(item),
            WornSlot.Body => hero.Body = item as SO_ItemBody,
            WornSlot.Weapon => hero.Weapon = item as SO_ItemWeapon,
            WornSlot.Art1 => hero.Art1 = item as SO_ItemTrash,
            WornSlot.Art2 => hero.Art2 = item as SO_ItemTrash,
            _ => (SO_Item?)(hero.Art3 = item as SO_ItemTrash),
        };

    static SO_ItemShield? FillSecondHand(this Character hero, SO_Item? item)
    {
        hero.ShieldWeapon = item as SO_ItemWeapon;
        if (hero.ShieldWeapon == null)
            return item as SO_ItemShield;
        hero.ShieldTemp ??= new SO_ItemShield();
        hero.ShieldTemp.Init(hero.ShieldWeapon);
        return hero.ShieldTemp;
    }
}
