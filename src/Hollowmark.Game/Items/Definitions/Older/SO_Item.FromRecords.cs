/*
 * Turns older records into definitions in layers: FromRecord sets what all items share,
 * FromEquipmentRecord calls it and adds the equipment values, and the Copy of each kind adds its
 * own fields last. Each Copy writes into the definition it is given, or into a new one when that
 * is null, and returns it. Values are carried over as stored, without rolling or raising anything.
 * The compiler picks the Copy by declared type, so a body record held as an Item gets only the
 * shared values.
 */
namespace Hollowmark.Game;

// Definitions made from item records of the older form. Unlike a live copy, they leave effects exactly as they find them.
public partial class SO_Item
{
    public static SO_Item Copy(Item item, SO_Item? itemOut) => FromRecord(item, itemOut ?? new SO_Item());

    /// <summary>
    /// Only the fields set here change: a given definition keeps its others, such as
    /// savingObjectPath and sortIndex. PriceNormal takes the raw _price, because SO_Item.Price adds
    /// the shop's level itself.
    /// </summary>
    protected static T FromRecord<T>(Item item, T itemOut)
        where T : SO_Item
    {
        itemOut.id = item.id;
        (itemOut.TitleRU, itemOut.TitleEN, itemOut.Name) = (item.TitleRU, item.TitleEN, item._name);
        (itemOut.Icon, itemOut.PriceNormal, itemOut.itemClass, itemOut.unique) = (
            item._icon,
            item._price,
            item.itemClass,
            item.unique
        );
        (itemOut.DescriptionRU, itemOut.DescriptionEN) = (item.DescriptionRU, item.DescriptionEN);
        (itemOut.DescriptionRU_short, itemOut.DescriptionEN_short) = (item.DescriptionRU_short, item.DescriptionEN_short);
        // The record's own dropObj is not carried over; the definition gets the common drop
        // template from the catalogue.
        itemOut.dropObj = Catalogue.Load<SceneObject>(DropTemplate);
        return itemOut;
    }
}

public partial class SO_ItemEquip
{
    public static SO_ItemEquip Copy(ItemEquip item, SO_ItemEquip? itemOut) =>
        FromEquipmentRecord(item, itemOut ?? new SO_ItemEquip());

    protected static T FromEquipmentRecord<T>(ItemEquip item, T itemOut)
        where T : SO_ItemEquip
    {
        FromRecord(item, itemOut);
        (itemOut.Quality, itemOut.EquipSlot, itemOut.Stats) = (item._quality, item._equipSlot, item._stats);
        (itemOut.EquipSprite, itemOut.maxDurability) = (item.EquipSprite, item.maxDurability);
        return itemOut;
    }
}

public partial class SO_ItemBody
{
    public static SO_ItemBody Copy(ItemBody item, SO_ItemBody? itemOut)
    {
        SO_ItemBody body = FromEquipmentRecord(item, itemOut ?? new SO_ItemBody());
        (body.Armor, body.Speed) = (item._armor, item._speed);
        return body;
    }
}

public partial class SO_ItemHead
{
    public static SO_ItemHead Copy(ItemHead item, SO_ItemHead? itemOut)
    {
        SO_ItemHead head = FromEquipmentRecord(item, itemOut ?? new SO_ItemHead());
        (head.Armor, head.FOW_main, head.FOW_mod) = (item._armor, item._fow_main, item._fow_mod);
        return head;
    }
}

public partial class SO_ItemShield
{
    public static SO_ItemShield Copy(ItemShield item, SO_ItemShield? itemOut)
    {
        SO_ItemShield shield = FromEquipmentRecord(item, itemOut ?? new SO_ItemShield());
        (shield.newPetsBuff, shield.Armor, shield.DamageDefence) = (item.newPetsBuff, item._armor, item._damageDefence);
        (shield.characterClass, shield.characterClasses) = (item.characterClass, item.characterClasses);
        return shield;
    }
}

public partial class SO_ItemWeapon
{
    public static SO_ItemWeapon Copy(ItemWeapon item, SO_ItemWeapon? itemOut)
    {
        // Damage and attack speed go over by field: the record's Damage would give a random roll,
        // and its SpeedAttack a fifth of the stored figure.
        SO_ItemWeapon weapon = FromEquipmentRecord(item, itemOut ?? new SO_ItemWeapon());
        (weapon._damage, weapon._damageMin, weapon._damageMax) = (item._damage, item._damageMin, item._damageMax);
        (weapon.CriticalChance, weapon._speedAttack) = (item._criticalChance, item._speedAttack);
        (weapon.characterClass, weapon.weaponType) = (item.characterClass, item.weaponType);
        return weapon;
    }
}

public partial class SO_ItemTrash
{
    /// <summary>
    /// A goods record stores nothing beyond the shared values, so the shared step is enough.
    /// </summary>
    public static SO_ItemTrash Copy(ItemTrash item, SO_ItemTrash? itemOut) => FromRecord(item, itemOut ?? new SO_ItemTrash());
}

public partial class SO_ItemUsable
{
    public static SO_ItemUsable Copy(ItemUsable item, SO_ItemUsable? itemOut)
    {
        SO_ItemUsable usable = FromRecord(item, itemOut ?? new SO_ItemUsable());
        (usable.effect, usable.passive, usable.destroyOnUsePassive) = (item.effect, item.passive, item.destroyOnUsePassive);
        (usable.count, usable.useSound) = (item.count, item.useSound);
        return usable;
    }
}
