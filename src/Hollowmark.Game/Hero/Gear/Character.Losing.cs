using System.Diagnostics.CodeAnalysis;

namespace Hollowmark.Game;

// Giving an item up, or being robbed of it.
public partial class Character
{
    /// <summary>
    /// Takes one unit of the item of this name out of the bag, as when a carried torch goes into a holder. Only the bag and
    /// the quick slots change: what the item gave stays with the hero.
    /// </summary>
    public void RemoveItem(SO_Item? item)
    {
        if (inventory is not { Count: > 0 } || item == null || inventory.Find(held => held.Name == item.Name) is not { } entry)
            return;
        if (item is SO_ItemUsable && entry is SO_ItemUsable { count: > 1 } stack)
        {
            stack.count--;
            PIM?.UpdateSlots();
            return;
        }
        int count = (entry as SO_ItemUsable)?.count ?? 1;
        for (int slot = 0; slot < usables.Length; slot++)
        {
            if (usables[slot] is { } held && held.Name == entry.Name && held.count == count)
                usables[slot] = null;
        }
        inventory.Remove(entry);
        PIM?.UpdateSlots();
    }

    /// <summary>Takes away what a thief has chosen, from the bag or from the body. What was not found stays in the list.</summary>
    public void RemoveFromInventory(List<SO_Item> itemsList) =>
        itemsList.RemoveAll(wanted => RemoveOne(inventory.FindLast(held => Matches(held, wanted))) || RemoveFromEquip(wanted));

    /// <summary>Ends the buff of a passive item that has left the bag. Another item of its kind takes over.</summary>
    public void LosePassive(SO_ItemUsable charm)
    {
        if (charm.effect is not { } buff || !ContainsEffectAndValue(buff))
            return;
        RemoveEffect(buff);
        AddEffect(InventoryGetBuffs(buff.buffType));
    }

    static bool Matches([NotNullWhen(true)] SO_Item? held, SO_Item wanted) =>
        held?.Name == wanted.Name && (held as SO_ItemEquip)?.Quality == (wanted as SO_ItemEquip)?.Quality;

    bool RemoveOne(SO_Item? entry)
    {
        if (entry == null)
            return false;
        this.TakeOne(entry);
        PIM?.UpdateSlots();
        return true;
    }

    bool RemoveFromEquip(SO_Item itemTarget)
    {
        foreach (var slot in Enum.GetValues<WornSlot>())
        {
            if (!Matches(this.Worn(slot), itemTarget))
                continue;
            this.TakeOff(slot);
            this.ShowGear();
            return true;
        }
        return false;
    }
}
