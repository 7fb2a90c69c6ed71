namespace Hollowmark.Game;

/// <summary>The definitions that the fortress shop sells and a hero may start with.</summary>
public sealed class ItemsDataBase : Component
{
    public const string Template = "ItemsDB";

    public SO_ItemUsable[] usableItems = [];
    public SO_ItemUsable[] passiveItems = [];
    public SO_ItemTrash[] artifactItems = [];
    public SO_ItemHead[] equipmentHead = [];
    public SO_ItemBody[] equipmentBody = [];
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

    /// <summary>The catalogue as authored, readable in any scene.</summary>
    public static ItemsDataBase Definitions => Catalogue.Require<SceneObject>(Template).Require<ItemsDataBase>();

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
