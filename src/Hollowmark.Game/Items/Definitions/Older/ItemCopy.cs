namespace Hollowmark.Game;

/// <summary>New equipment records from older ones, priced as the shop would price them.</summary>
public static class ItemCopy
{
    public static ItemEquip CopyBase(ItemEquip item) => Fill(new ItemEquip(), item);

    /// <summary>A weapon record whose single damage figure is rolled once from the source's range.</summary>
    public static ItemWeapon Copy(ItemWeapon item)
    {
        ItemWeapon copy = Fill(new ItemWeapon(), item);
        copy._damage = (int)Rng.Range(item._damageMin, item._damageMax);
        (copy._criticalChance, copy._speedAttack) = (item._criticalChance, item._speedAttack);
        return copy;
    }

    static T Fill<T>(T copy, ItemEquip item)
        where T : ItemEquip
    {
        (copy.Name, copy.Icon, copy._price) = (item.Name, item.Icon, item.Price);
        (copy._quality, copy._equipSlot) = (item._quality, item._equipSlot);
        return copy;
    }
}
