/*
 * Holds the authored item definitions in arrays and, for equipment, parallel lists of the pieces
 * found so far. LoadFound fills each list from the array of the same kind and class by reading the
 * stock record of every piece. The lists are therefore empty until it runs, and a later change of
 * stock shows in them only after another call. Weapons and SecondWeapons choose an authored array
 * by hero class and take no account of what was found.
 */
namespace Hollowmark.Game;

/// <summary>The definitions that the fortress shop sells and a hero may start with.</summary>
public sealed class ItemsDataBase : Component
{
    public const string Template = "ItemsDB";

    /// <summary>
    /// The usable, passive and artifact arrays have no list of found pieces beside them, as
    /// LoadFound goes through equipment only.
    /// </summary>
    public SO_ItemUsable[] usableItems = [];
    public SO_ItemUsable[] passiveItems = [];
    public SO_ItemTrash[] artifactItems = [];
    public SO_ItemHead[] equipmentHead = [];
    public SO_ItemBody[] equipmentBody = [];
    /// <summary>
    /// A new class needs its own array here, a list below, a line in LoadFound and a case in
    /// Weapons; one with a shield or similar needs the same again for the second hand.
    /// </summary>
    public SO_ItemWeapon[] equipmentWeapon_WARRIOR = [];
    public SO_ItemWeapon[] equipmentWeapon_ARCHER = [];
    public SO_ItemWeapon[] equipmentWeapon_WIZARD = [];
    public SO_ItemWeapon[] equipmentWeapon_HUNTER = [];
    public SO_ItemWeapon[] equipmentWeapon_BERSERKER = [];
    public SO_ItemWeapon[] equipmentWeapon_NECROMANCER = [];
    public SO_ItemShield[] equipmentSecondWeapon_WARRIOR = [];
    public SO_ItemShield[] equipmentSecondWeapon_ARCHER = [];
    public SO_ItemShield[] equipmentSecondWeapon_WIZARD = [];
    public SO_ItemShield[] equipmentSecondWeapon_HUNTER = [];
    public SO_ItemShield[] equipmentSecondWeapon_NECROMANCER = [];

    /// <summary>Known from the start.</summary>
    public SO_Item[] defaultItems = [];

    // The equipment found so far, of each kind and class: filled when the fortress shop opens.
    public List<SO_ItemHead> itemsHead = [];
    public List<SO_ItemBody> itemsBody = [];
    public List<SO_ItemWeapon> itemsWeapon_WARRIOR = [];
    public List<SO_ItemWeapon> itemsWeapon_ARCHER = [];
    public List<SO_ItemWeapon> itemsWeapon_WIZARD = [];
    public List<SO_ItemWeapon> itemsWeapon_HUNTER = [];
    public List<SO_ItemWeapon> itemsWeapon_BERSERKER = [];
    public List<SO_ItemWeapon> itemsWeapon_NECROMANCER = [];
    public List<SO_ItemShield> itemsSecondWeapon_WARRIOR = [];
    public List<SO_ItemShield> itemsSecondWeapon_ARCHER = [];
    public List<SO_ItemShield> itemsSecondWeapon_WIZARD = [];
    public List<SO_ItemShield> itemsSecondWeapon_HUNTER = [];
    public List<SO_ItemShield> itemsSecondWeapon_NECROMANCER = [];

    /// <summary>The catalogue as authored, readable in any scene.</summary>
    public static ItemsDataBase Definitions => Catalogue.Require<SceneObject>(Template).Require<ItemsDataBase>();

    /// <summary>
    /// Hands out the authored array itself, so a caller that writes into it changes the catalogue.
    /// A class without a case gets an empty array instead of an exception.
    /// </summary>
    public SO_ItemWeapon[] Weapons(CharacterClasses heroClass) =>
        heroClass switch
        {
            CharacterClasses.WARRIOR => equipmentWeapon_WARRIOR,
            CharacterClasses.ARCHER => equipmentWeapon_ARCHER,
            CharacterClasses.WIZARD => equipmentWeapon_WIZARD,
            CharacterClasses.HUNTER => equipmentWeapon_HUNTER,
            CharacterClasses.BERSERKER => equipmentWeapon_BERSERKER,
            CharacterClasses.NECROM => equipmentWeapon_NECROMANCER,
            _ => [],
        };

    /// <summary>Lists anew the equipment whose record says it was found, bought or chosen.</summary>
    public void LoadFound()
    {
        // Each assignment replaces the list object, so code that kept a reference to an earlier
        // list goes on seeing the old contents.
        itemsHead = Found(equipmentHead);
        itemsBody = Found(equipmentBody);
        itemsWeapon_WARRIOR = Found(equipmentWeapon_WARRIOR);
        itemsWeapon_ARCHER = Found(equipmentWeapon_ARCHER);
        itemsWeapon_WIZARD = Found(equipmentWeapon_WIZARD);
        itemsWeapon_HUNTER = Found(equipmentWeapon_HUNTER);
        itemsWeapon_BERSERKER = Found(equipmentWeapon_BERSERKER);
        itemsWeapon_NECROMANCER = Found(equipmentWeapon_NECROMANCER);
        itemsSecondWeapon_WARRIOR = Found(equipmentSecondWeapon_WARRIOR);
        itemsSecondWeapon_ARCHER = Found(equipmentSecondWeapon_ARCHER);
        itemsSecondWeapon_WIZARD = Found(equipmentSecondWeapon_WIZARD);
        itemsSecondWeapon_HUNTER = Found(equipmentSecondWeapon_HUNTER);
        itemsSecondWeapon_NECROMANCER = Found(equipmentSecondWeapon_NECROMANCER);

        // Keeps the order of the authored array and the exact item type, so no casts are needed.
        // The test is for a value other than 0, not above 0: of pieces with stock 0, 1 and -1, the
        // last two are listed.
        static List<T> Found<T>(T[] definitions)
            where T : SO_Item => [.. definitions.Where(piece => piece.Stock.Value != 0)];
    }

    /// <summary>The berserker has none: his second hand holds another weapon.</summary>
    public SO_ItemShield[] SecondWeapons(CharacterClasses heroClass) =>
        heroClass switch
        {
            CharacterClasses.WARRIOR => equipmentSecondWeapon_WARRIOR,
            CharacterClasses.ARCHER => equipmentSecondWeapon_ARCHER,
            CharacterClasses.WIZARD => equipmentSecondWeapon_WIZARD,
            CharacterClasses.HUNTER => equipmentSecondWeapon_HUNTER,
            CharacterClasses.NECROM => equipmentSecondWeapon_NECROMANCER,
            _ => [],
        };
}
