namespace Hollowmark.Game;

public sealed partial class InventoryManager
{
    /// <summary>The selected entry or worn item, if there is one.</summary>
    public SO_Item? GetItem()
    {
        if (selectedIndex >= 0)
            return ShownList.ElementAtOrDefault(selectedIndex);
        selectedIndex = (int)character.Occupant((WornSlot)selectedIndex);
        return character.Worn((WornSlot)selectedIndex);
    }

    /// <summary>Selects an entry of the shown list. A cell past its end shows no details and keeps the selection.</summary>
    public void OnSlotDown(int index)
    {
        if (index < 0 || index >= ShownList.Count)
        {
            DestroyWarning.Active = false;
            DisplayItemDetails(null);
            return;
        }
        Select(index);
    }

    /// <summary>
    /// Selects what one of the hero's buttons shows, from 0 (the first ring) to 5 (the weapon) and 6 to 8 (the artifacts).
    /// The second hand of a two-handed weapon names the weapon.
    /// </summary>
    public void OnEquipDown(int index)
    {
        if (index is >= 0 and <= 8)
            Select(-1 - index);
    }

    /// <summary>Equips, takes off or uses at once. A worn slot is taken off even when empty, and heard so.</summary>
    public void OnSlotDown_RightClick(int index)
    {
        if (index < 0)
        {
            Select(index);
            EquipThisItemButton();
            return;
        }
        if (!Pick(index) || trade || GetItem() is not { } item)
            return;
        if (item is SO_ItemUsable)
            UseItem();
        else if (index < 0 || character.CanWear(item))
            EquipThisItemButton();
    }

    /// <summary>
    /// Drops at once; with Shift it destroys, or at a merchant sells and buys. A cell past the bag's end takes the
    /// selection and shows no details.
    /// </summary>
    public void OnSlotDown_MiddleClick(int index)
    {
        bool shift = KeyBinding.Instance.LShift_pressed;
        if (shift && sell && index >= 0)
        {
            SellThis(index);
            return;
        }
        if (!trade && index >= ShownList.Count)
        {
            selectedIndex = index;
            DestroyWarning.Active = false;
            DisplayItemDetails(null);
            return;
        }
        if (!Pick(index) || trade || GetItem() is not { } item)
            return;
        if (shift)
            QuickDestroy(item, selectedIndex);
        else
            DropItemButton();
    }

    /// <summary>Puts on the selected entry, or takes off the selected worn item.</summary>
    public void EquipThisItemButton()
    {
        if (trade)
            return;
        if (selectedIndex < 0)
            PutAway((WornSlot)selectedIndex);
        else if (character.inventory.ElementAtOrDefault(selectedIndex) is SO_ItemRing ring)
        {
            // Before the jeweller opens a ring slot the ring stays in the bag, but the click is still heard.
            if (!equips[0].button!.Interactable)
                Play(ring.sfx_equip ?? EquipItemSound);
            EquipThisRing();
        }
        else if (selectedIndex < character.inventory.Count)
            selectedIndex = (int?)Equip(selectedIndex) ?? selectedIndex;
        character.ShowGear();
        Redraw(selectedIndex >= 0 ? GetItem() : null);
    }

    /// <summary>
    /// Gives the hero a copy of the item and puts it on. What it displaces stays in the bag even if that is full.
    /// </summary>
    public void EquipItem(SO_ItemEquip item)
    {
        character.inventory.Add(SO_Item.Copy(item));
        Equip(character.inventory.Count - 1);
        character.ShowGear();
        Redraw();
    }

    /// <summary>
    /// Puts the selected ring on: into the first ring slot while that is empty or the only one open, else into the
    /// second. Nothing while no ring slot is open.
    /// </summary>
    public void EquipThisRing()
    {
        if (selectedIndex < 0 || !equips[0].button!.Interactable || GetItem() is not SO_ItemRing)
            return;
        Equip(selectedIndex);
    }

    public void UnequipItem(EquipmentSlots slot)
    {
        PutAway(
            slot switch
            {
                EquipmentSlots.Rings => WornSlot.Ring1,
                EquipmentSlots.Head => WornSlot.Head,
                EquipmentSlots.Amulet => WornSlot.Ring2,
                EquipmentSlots.Shield or EquipmentSlots.Arrows or EquipmentSlots.Book => WornSlot.Shield,
                EquipmentSlots.Body => WornSlot.Body,
                _ => WornSlot.Weapon,
            }
        );
        character.ShowGear();
        Redraw();
    }

    public void UseItem()
    {
        if (trade || GetItem() is not SO_ItemUsable item || !character.CanUse(item))
            return;
        character.Consume(item);
        PlayerInputManager.Instance.OrNull()?.UpdateBuffsList();
        Redraw();
    }

    void Select(int selection)
    {
        int before = selectedIndex;
        selectedIndex = selection;
        SO_Item? item = GetItem();
        if (selectedIndex != before)
            Play(SelectItemSound);
        DestroyWarning.Active = false;
        DisplayItemDetails(item);
    }

    /// <summary>Selects a cell of the shown list from 0 up, or a worn slot below. False for a cell past the list's end.</summary>
    bool Pick(int index)
    {
        if (index < 0)
            Select(index);
        else
            OnSlotDown(index);
        return index < ShownList.Count;
    }

    /// <summary>Answers the other hand, when the item needed that emptied too.</summary>
    WornSlot? Equip(int index)
    {
        Play(character.inventory[index].sfx_equip ?? EquipItemSound);
        // A berserker's second weapon displaces what the second hand holds.
        if (
            character is { Shield: not null }
            && character.inventory[index] is SO_ItemWeapon
            && character.SlotFor(character.inventory[index]) == WornSlot.Shield
        )
            Log.Debug(
                character.ShieldWeapon != null
                    ? "this is Weapon, character.ShieldWeapon NO null"
                    : "this is Weapon, character.ShieldWeapon IS null"
            );
        WornSlot? slot = character.Wear(index);
        if (character is not { Weapon.twoHanded: true, Shield: not null })
            return null;
        WornSlot otherHand = slot == WornSlot.Shield ? WornSlot.Weapon : WornSlot.Shield;
        PutAway(otherHand);
        return otherHand;
    }

    /// <summary>Takes a worn item off into the bag, as a copy of what was worn, or without room onto the floor.</summary>
    void PutAway(WornSlot slot)
    {
        if (character.TakeOff(slot) is not { } item)
        {
            // An empty hand, head, body or ring slot still answers the click; an empty artifact slot stays silent.
            if (slot >= WornSlot.Weapon)
                Play(UnequipItemSound);
            return;
        }
        Play(item.sfx_unequip ?? UnequipItemSound);
        if (character.IsInventoryHasPlace())
            character.inventory.Add(character.ItemCopy(item));
        else
            Throw(item, distance: 1);
    }
}
