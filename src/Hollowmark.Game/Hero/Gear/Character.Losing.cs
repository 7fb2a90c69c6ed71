using System.Diagnostics.CodeAnalysis;

namespace Hollowmark.Game;

// Giving an item up, or being robbed of it.
public partial class Character
{
    /// <summary>Takes one unit of the item of this name out of the bag.</summary>
    public void RemoveItem(SO_Item? item)
    {
        if (inventory.Find(held => held.Name == item?.Name) is { } entry)
            RemoveOne(entry);
    }

    /// <summary>Takes away what a thief has chosen, from the bag or from the body. What was not found stays in the list.</summary>
    public void RemoveFromInventory(List<SO_Item> itemsList) =>
        itemsList.RemoveAll(wanted => RemoveFromBag(wanted) || RemoveWorn(wanted));

    static bool Matches([NotNullWhen(true)] SO_Item? held, SO_Item wanted) =>
        held?.Name == wanted.Name && (held as SO_ItemEquip)?.Quality == (wanted as SO_ItemEquip)?.Quality;

    bool RemoveFromBag(SO_Item wanted)
    {
        if (inventory.FindLast(held => Matches(held, wanted)) is not { } entry)
            return false;
        RemoveOne(entry);
        return true;
    }

    void RemoveOne(SO_Item entry)
    {
        if (entry is SO_ItemUsable { count: > 1 } stack)
            stack.count--;
        else
        {
            inventory.Remove(entry);
            usables.AsSpan().Replace(entry as SO_ItemUsable, null);
            if (entry is SO_ItemUsable { passive: true } charm)
                LosePassive(charm);
        }
        PIM?.UpdateSlots();
    }

    /// <summary>Ends the buff of a passive item that has left the bag. Another item of its kind takes over.</summary>
    public void LosePassive(SO_ItemUsable charm)
    {
        if (charm.effect is not { } buff || !ContainsEffectAndValue(buff))
            return;
        RemoveEffect(buff);
        AddEffect(InventoryGetBuffs(buff.buffType));
    }

    bool RemoveWorn(SO_Item wanted)
    {
        var found =
            RemoveFromEquip(ref Head, wanted)
            || RemoveFromEquip(ref Body, wanted)
            || RemoveFromEquip(ref Weapon, wanted)
            || RemoveFromEquip(ref Shield, wanted)
            || RemoveFromEquip(ref Ring1, wanted)
            || RemoveFromEquip(ref Ring2, wanted)
            || RemoveFromEquip(ref Art1, wanted)
            || RemoveFromEquip(ref Art2, wanted)
            || RemoveFromEquip(ref Art3, wanted);
        if (Shield == null)
            ShieldWeapon = null;
        if (found)
        {
            EquipCheckDefaults();
            NetEntityCharacter?.ChangeEquip();
        }
        return found;
    }

    bool RemoveFromEquip<T>(ref T? slot, SO_Item wanted)
        where T : SO_Item
    {
        if (!Matches(slot, wanted))
            return false;
        if (slot is SO_ItemEquip equipment)
            UnequipItem(equipment);
        if (slot is SO_ItemRing ring)
            UnequipArtifact(ring.RingResultEffects);
        if (slot is SO_ItemTrash artifact)
            UnequipArtifact(artifact);
        slot = null;
        return true;
    }
}
