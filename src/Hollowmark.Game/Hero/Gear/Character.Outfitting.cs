namespace Hollowmark.Game;

// Taking along what was bought and chosen in the fortress.
public partial class Character
{
    /// <summary>A stock of 1 means only that the item is known; anything more is bought units.</summary>
    const int Known = 1;

    /// <summary>The stock of a piece chosen as starting equipment counts its remaining runs above this.</summary>
    const int Chosen = 100;

    public void LoadItems(bool onlyEmptySlots = true)
    {
        var stores = ItemsDB = ItemsDataBase.Definitions;
        foreach (var usable in stores.usableItems)
            TakeBought(usable, wasCreatedInFortress: false);
        foreach (var passive in stores.passiveItems.Where(passive => passive.Stock.Value > Known && !AlreadyEnjoys(passive)))
        {
            if (passive.destroyOnUsePassive)
                AddEffect(passive.effect, pop: false);
            else
                AddItem(passive, wasCreatedInFortress: true);
            EmptyStock(passive);
        }
        foreach (var artifact in stores.artifactItems.Where(artifact => artifact.Stock.Value > Known))
        {
            TakeBought(artifact, wasCreatedInFortress: true);
            EmptyStock(artifact);
        }

        WearChosen(stores.equipmentHead, ref Head, onlyEmptySlots);
        WearChosen(stores.equipmentBody, ref Body, onlyEmptySlots);
        WearChosen(stores.Weapons(charClass), ref Weapon, onlyEmptySlots);
        if (Weapon is not { twoHanded: true })
            WearChosen(stores.SecondWeapons(charClass), ref Shield, onlyEmptySlots);
        NetEntityCharacter?.ChangeEquip();
    }

    /// <summary>A hero that is only being shown in the fortress takes nothing away.</summary>
    static void EmptyStock(SO_Item item)
    {
        if (GameManager.Instance != null)
            item.Stock.Value = Known;
    }

    bool AlreadyEnjoys(SO_ItemUsable passive) =>
        (passive.effect?.buffType == BuffTypes.AddInvSlots && inv_mod > 0) || InventoryContainsItem(passive);

    void TakeBought(SO_Item item, bool wasCreatedInFortress)
    {
        for (var units = item.Stock.Value - Known; units > 0; units--)
            AddItem(item, wasCreatedInFortress: wasCreatedInFortress);
    }

    void WearChosen<T>(T[] offered, ref T? slot, bool onlyIfEmpty)
        where T : SO_ItemEquip
    {
        if (onlyIfEmpty && slot != null)
            return;
        foreach (var definition in offered)
        {
            if (definition.Stock.Value <= Chosen)
                continue;
            definition.Stock.Value--;
            slot = SO_Item.Copy(definition);
            slot.ChangeQuality(slot.Quality, AddEffects: true);
            slot.wasCreatedInFortress = true;
            EquipItem(slot);
        }
    }
}
