namespace Hollowmark.Game;

/// <summary>The definitions that the fortress shop sells and a hero may start with, and those the player has unlocked.</summary>
public sealed class ItemsDataBase : Component
{
    public const string Template = "ItemsDB";

    public static ItemsDataBase? Instance;

    public SO_ItemUsable[] usableItems = [];
    public SO_ItemUsable[] passiveItems = [];
    public SO_ItemTrash[] artifactItems = [];
    public SO_ItemHead[] equipmentHead = [];
    public SO_ItemBody[] equipmentBody = [];
    public SO_ItemWeapon[] equipmentWeapon = [];
    public SO_ItemShield[] equipmentSecondWeapon = [];

    /// <summary>Known from the start.</summary>
    public SO_Item[] defaultItems = [];

    /// <summary>The catalogue as authored, readable in any scene.</summary>
    public static ItemsDataBase Definitions => Catalogue.Require<SceneObject>(Template).Require<ItemsDataBase>();

    public SO_ItemWeapon[] Weapons(CharacterClasses heroClass) => Array.FindAll(equipmentWeapon, item => item.characterClass == heroClass);

    /// <summary>The berserker has none: his second hand holds another weapon.</summary>
    public SO_ItemShield[] SecondWeapons(CharacterClasses heroClass) =>
        Array.FindAll(equipmentSecondWeapon, item => item.characterClass == heroClass);

    protected override void OnCreate() => Instance = this;
}
