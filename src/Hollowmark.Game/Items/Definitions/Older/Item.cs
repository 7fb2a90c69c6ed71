namespace Hollowmark.Game;

/// <summary>
/// An item in the older form, as a record on a scene object, from before items became shared definitions. Play no longer
/// makes or reads these; they stay so that such records can still be read and turned into definitions.
/// </summary>
public class Item : Component
{
    const float PricePerShopLevel = 0.05f;

    public int id;
    public string TitleRU = "";
    public string TitleEN = "";
    public string _name = "";
    public Sprite? _icon;
    public int _price;
    public ItemsClasses itemClass;
    public SceneObject? dropObj;
    public bool unique;
    public string DescriptionRU = "";
    public string DescriptionEN = "";
    public string DescriptionRU_short = "";
    public string DescriptionEN_short = "";

    public string Name
    {
        get => _name;
        set => _name = value;
    }

    public Sprite? Icon
    {
        get => _icon;
        set => _icon = value;
    }

    /// <summary>What the fortress's shop asks: the base price, raised by the shop's level. A usable has no such rise.</summary>
    public int Price
    {
        get => this is ItemUsable ? _price : (int)MathF.Floor(_price * (1 + PricePerShopLevel * Progress.Building("shop").Value));
        set => _price = value;
    }

    public int PriceNormal => _price;

    /// <summary>Copies what every kind of record shares into <paramref name="itemOut"/>, or into a new record.</summary>
    public static Item Copy(Item item, Item? itemOut)
    {
        itemOut ??= new Item();
        CopyShared(item, itemOut);
        return itemOut;
    }

    /// <summary>Whether the item may drop for the hero: a weapon of his handling, a second-hand item of his class.</summary>
    public bool CanGenerateItem()
    {
        var hero = Scenes.FindByTag(Tags.Player)?.Get<Character>();
        return this switch
        {
            ItemWeapon weapon => hero != null && weapon.weaponType == hero.weaponType,
            ItemShield shield => hero != null && shield.characterClass == hero.charClass,
            _ => true,
        };
    }

    protected static void CopyShared(Item item, Item itemOut)
    {
        itemOut.id = item.id;
        (itemOut.TitleRU, itemOut.TitleEN) = (item.TitleRU, item.TitleEN);
        (itemOut._name, itemOut._icon, itemOut._price) = (item._name, item._icon, item._price);
        (itemOut.itemClass, itemOut.dropObj, itemOut.unique) = (item.itemClass, item.dropObj, item.unique);
        (itemOut.DescriptionRU, itemOut.DescriptionEN) = (item.DescriptionRU, item.DescriptionEN);
        (itemOut.DescriptionRU_short, itemOut.DescriptionEN_short) = (item.DescriptionRU_short, item.DescriptionEN_short);
    }
}

/// <summary>Goods in the older form.</summary>
public class ItemTrash : Item
{
    public string ItemPrice => $"{Texts.Get("ui_price")}: {Texts.Count(Price, "ui_coins")}";
}

/// <summary>A consumable or a passive item in the older form.</summary>
public class ItemUsable : Item
{
    public Buff? effect;
    public bool passive;
    public bool destroyOnUsePassive;
    public int count = 1;
    public Sound? useSound;

    /// <summary>Copies the record into <paramref name="itemOut"/>, or into a new one of a single unit.</summary>
    public static ItemUsable Copy(ItemUsable item, ItemUsable? itemOut)
    {
        itemOut ??= new ItemUsable();
        CopyShared(item, itemOut);
        (itemOut.effect, itemOut.passive, itemOut.destroyOnUsePassive) = (item.effect, item.passive, item.destroyOnUsePassive);
        (itemOut.count, itemOut.useSound) = (item.count, item.useSound);
        return itemOut;
    }
}
