namespace Hollowmark.Game;

/// <summary>What an item is, as the details panel and the shop see it.</summary>
public enum ItemsClasses
{
    Usable,
    Melee,
    Distance,
    Shield,
    Arrow,
    Book,
    Armor,
    Helmet,
    Amulet,
    Ring,
    Trash,
    _OBLIVION,
    _OBLIVIONGREAT,
    _ADD_XP,
    _ADD_XP_GREAT,
    Alternative,
}

/// <summary>The five rarity grades of equipment, then the grades that only colour a slot's frame.</summary>
public enum Qualities
{
    COMMON1,
    UNCOMMON2,
    RARE3,
    EPIC4,
    LEGENDARY5,
    SET7,
    ARTIFACT,
    USABLE,
    PASSIVE,
    Mythical6,
}

public enum EquipmentSlots
{
    Rings,
    Head,
    Amulet,
    Shield,
    Body,
    Weapon,
    Bow,
    Arrows,
    Staff,
    Book,
}

/// <summary>How a weapon is handled; a hero's skills work only with their own kind.</summary>
public enum WeaponTypes
{
    melee,
    bows,
    stuffs,
    meleeLunge,
}

public enum WeaponTypesAdditional
{
    sword,
    dagger,
    axe,
    hammer,
    spear,
    bow,
    crossbow,
    staff,
    wand,
}
