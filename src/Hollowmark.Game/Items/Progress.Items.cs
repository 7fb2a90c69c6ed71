/*
 * Names the saved records that concern items: counters, recipe texts and the times of rare finds.
 * NewStockBadge turns an item's type into the shop tab that sells it. Head and body gear pass the
 * default class, while weapons and shields pass their own; an item that is not equipment gets
 * null, which callers must expect.
 */
namespace Hollowmark.Game;

public static partial class Progress
{
    public static IntKey GemsPickedUp => Int("crystallsCounter");

    public static TextKey KnownRecipes => Text("forge_knownRecipes");
    public static TextKey KnownDuplicateRecipes => Text("forge_knownRecipesDuplicates");
    public static TextKey KnownSilverRecipes => Text("forge_knownRecipesWithSteel");
    public static TextKey IdentifiedEffects => Text("crafting_allEffectsValues");

    /// <summary>The shop's "new" mark on the tab where a piece of equipment is sold; none for other items.</summary>
    public static FlagKey? NewStockBadge(SO_Item item) =>
        item switch
        {
            SO_ItemHead => NewEquipment(ItemsShopManager.equipmentTypes.Head, default),
            SO_ItemBody => NewEquipment(ItemsShopManager.equipmentTypes.Body, default),
            SO_ItemShield shield => NewEquipment(ItemsShopManager.equipmentTypes.SecondWeapon, shield.characterClass),
            SO_ItemWeapon weapon => NewEquipment(ItemsShopManager.equipmentTypes.Weapon, weapon.characterClass),
            _ => null,
        };
}

public static partial class Device
{
    public static FloatKey LastLegendaryTime => Float("leg_time");
    public static FloatKey LastEpicTime => Float("ep_time");
}
