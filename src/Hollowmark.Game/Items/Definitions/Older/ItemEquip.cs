/*
 * Holds the older equipment records and the step that gives them a quality. UpChance turns a roll
 * into a grade and hands it to the virtual ChangeQuality, which raises the stored price and sets
 * the grade; body, head, shield and weapon records then raise their own stats too. RaiseFor draws
 * anew on each call, so price and stats rise by different shares of one band. Raises work on the
 * stored values and therefore stack if ChangeQuality runs again.
 */
namespace Hollowmark.Game;

/// <summary>Equipment in the older form. A quality raises its price by a random share of the grade's band.</summary>
public class ItemEquip : Item
{
    public Qualities _quality;
    public EquipmentSlots _equipSlot;
    public string _stats = "";
    public Sprite? EquipSprite;
    public int maxDurability;

    public Qualities Quality
    {
        get => _quality;
        set => _quality = value;
    }

    public EquipmentSlots EquipSlot
    {
        get => _equipSlot;
        set => _equipSlot = value;
    }

    public string Stats
    {
        get => _stats;
        set => _stats = value;
    }

    /// <summary>What a merchant pays: a fifth of the price.</summary>
    public string ItemPrice => $"{Texts.Get("ui_price")}: {Texts.Count(Price / 5, "ui_coins")}";

    /// <summary>Gives the item the quality that a roll on a scale of 0 to 100 reaches.</summary>
    public void UpChance(float chance) =>
        ChangeQuality(
            chance switch
            {
                < 65 => Qualities.COMMON1,
                < 94 => Qualities.UNCOMMON2,
                < 97 => Qualities.RARE3,
                < 99 => Qualities.EPIC4,
                _ => Qualities.LEGENDARY5,
            }
        );

    /// <summary>
    /// Overrides call this first and then raise their own stats. A grade without a band, such as
    /// COMMON1 or SET7, is stored but leaves the price alone.
    /// </summary>
    public virtual void ChangeQuality(Qualities quality)
    {
        // Starts from Price, so the shop's level counts in the stored result. With the shop at
        // level 0, a price of 100 and a raise of 1.25 store 225.
        if (RaiseFor(quality) is { } raise)
            _price = (int)(Price * (1 + raise));
        _quality = quality;
    }

    /// <summary>A random share of the grade's band by which an item of that quality rises; none for the common grade.</summary>
    protected static float? RaiseFor(Qualities quality) =>
        quality switch
        {
            Qualities.UNCOMMON2 => Rng.Range(0.2f, 0.4f),
            Qualities.RARE3 => Rng.Range(0.6f, 0.8f),
            Qualities.EPIC4 => Rng.Range(1, 1.5f),
            Qualities.LEGENDARY5 => Rng.Range(2, 3f),
            _ => null,
        };
}

public class ItemBody : ItemEquip
{
    public int _armor;
    public float _speed;

    public int Armor
    {
        get => _armor;
        set => _armor = value;
    }

    public float Speed
    {
        get => _speed;
        set => _speed = value;
    }

    /// <summary>
    /// Hides the base property but uses the same _stats field, so both give the same text whichever
    /// type the caller holds.
    /// </summary>
    public new string Stats
    {
        get => _stats;
        set => _stats = value;
    }

    public override void ChangeQuality(Qualities quality)
    {
        base.ChangeQuality(quality);
        // A second draw, separate from the price's: armour 20 with a raise of 1.25 becomes 45.
        if (RaiseFor(quality) is { } raise)
            _armor = (int)(_armor * (1 + raise));
    }
}

public class ItemHead : ItemEquip
{
    public int _armor;
    public float _fow_main;
    public float _fow_mod;

    public int Armor
    {
        get => _armor;
        set => _armor = value;
    }

    public float FOW_main
    {
        get => _fow_main;
        set => _fow_main = value;
    }

    public float FOW_mod
    {
        get => _fow_mod;
        set => _fow_mod = value;
    }

    public new string Stats
    {
        get => _stats;
        set => _stats = value;
    }

    public override void ChangeQuality(Qualities quality)
    {
        base.ChangeQuality(quality);
        if (RaiseFor(quality) is { } raise)
            _armor = (int)(_armor * (1 + raise));
    }
}

public class ItemShield : ItemEquip
{
    public Buff? newPetsBuff;
    public float _armor;
    public float _damageDefence;
    public CharacterClasses characterClass;
    public List<CharacterClasses> characterClasses = [];

    public float Armor
    {
        get => _armor;
        set => _armor = value;
    }

    public float DamageDefence
    {
        get => _damageDefence;
        set => _damageDefence = value;
    }

    public override void ChangeQuality(Qualities quality)
    {
        base.ChangeQuality(quality);
        // The field is a float, but the cast drops the fraction: 7 with a raise of 1.25 gives 15,
        // not 15.75.
        if (RaiseFor(quality) is { } raise)
            _armor = (int)(_armor * (1 + raise));
    }

    /// <summary>Makes this the stand-in for a weapon carried in the off hand.</summary>
    public void Init(ItemWeapon item)
    {
        (Name, _price, Icon, _quality, characterClass) = (item.Name, item.Price, item.Icon, item._quality, item.characterClass);
        // Half the average damage: 10 to 20 gives 7.5, stored as 7. The clamp's lower bound of 1
        // keeps a weak weapon from giving no armour.
        _armor = (int)Math.Clamp((item._damageMin + item._damageMax) * 0.25f, 1, 100);
        (dropObj, EquipSprite) = (item.dropObj, item.EquipSprite);
        itemClass = ItemsClasses.Arrow;
    }
}

public class ItemWeapon : ItemEquip
{
    public int _damage;
    public float _damageMin;
    public float _damageMax;
    public int _criticalChance;
    public float _speedAttack;
    public CharacterClasses characterClass;
    public WeaponTypes weaponType;

    /// <summary>A fresh roll on every read; a write keeps the whole figure.</summary>
    public float Damage
    {
        get => Rng.Range(_damageMin, _damageMax);
        set => _damage = (int)value;
    }

    /// <summary>Attack speed; the record keeps it in fifths.</summary>
    public float SpeedAttack
    {
        get => _speedAttack / 5;
        set => _speedAttack = value * 5;
    }

    public int CriticalChance
    {
        get => _criticalChance;
        set => _criticalChance = value;
    }

    public override void ChangeQuality(Qualities quality)
    {
        base.ChangeQuality(quality);
        // Without a band the damage is not rolled and the critical chance stays as it is.
        if (RaiseFor(quality) is not { } raise)
            return;
        _damage = (int)(Rng.Range(_damageMin, _damageMax) * (1 + raise));
        // Counts the steps above UNCOMMON2 in the enum, so it relies on the grades' order: 0 for
        // uncommon, 1 for rare, 2 for epic, 3 for legendary.
        _criticalChance += quality - Qualities.UNCOMMON2;
    }
}

/// <summary>
/// Has no stats of its own, so a quality raises only the price.
/// </summary>
public class ItemRing : ItemEquip;

public class ItemAmulet : ItemEquip;
