/*
 * Builds the item and drop lists by filtering the item catalogue or by naming entries outright.
 * Most properties go through Common, directly or by way of WeaponsOf, UsablesOf and OfClass, which
 * drops unique items and anything at or above RelicPrice. Named and DropsNamed skip those tests
 * and keep repeated names. Nothing is cached, so a read does the whole lookup again and needs the
 * items to be registered first.
 */
using static Hollowmark.Game.WeaponTypesAdditional;
using Kind = Hollowmark.Game.SO_ItemUsable.UsableTypes;

namespace Hollowmark.Content;

/// <summary>
/// What monsters, containers and merchants may hold. Every read is a fresh list, and wide lists are right: the loot gate sifts
/// them by depth and by the heroes present.
/// </summary>
public static class Loot
{
    /// <summary>From this price up, equipment comes only from bosses, the richest chests and the forge.</summary>
    const int RelicPrice = 2600;

    public static SceneObject Coins => Catalogue.Template("Drop_Coins");
    /// <summary>
    /// A repeated name gives a repeated entry: of the five, two are Drop_EatHP, two Drop_EatST and
    /// one Drop_EatXP, so an even draw over the list gives Drop_EatXP one time in five.
    /// </summary>
    public static List<ItemDrop> Spheres => DropsNamed("Drop_EatHP", "Drop_EatHP", "Drop_EatST", "Drop_EatST", "Drop_EatXP");

    public static List<SO_Item> Swords => WeaponsOf(sword);
    public static List<SO_Item> Daggers => WeaponsOf(dagger);
    public static List<SO_Item> Axes => WeaponsOf(axe);
    public static List<SO_Item> Hammers => WeaponsOf(hammer);
    public static List<SO_Item> Spears => WeaponsOf(spear);
    public static List<SO_Item> Bows => WeaponsOf(bow);
    /// <summary>
    /// The Alternative class is added whatever the weapon type, so this list, and RangedWeapons
    /// with it, can hold items that aren't crossbows.
    /// </summary>
    public static List<SO_Item> Crossbows => [.. WeaponsOf(crossbow), .. OfClass(ItemsClasses.Alternative)];
    public static List<SO_Item> Staves => WeaponsOf(staff);
    public static List<SO_Item> Wands => WeaponsOf(wand);
    /// <summary>
    /// Chosen by itemClass, not by weapon type, so it isn't assembled from the sword, axe and other
    /// lists above; a new weapon needs both fields set to appear in both places.
    /// </summary>
    public static List<SO_Item> MeleeWeapons => OfClass(ItemsClasses.Melee);
    public static List<SO_Item> RangedWeapons => [.. Bows, .. Crossbows];
    public static List<SO_Item> MagicWeapons => WeaponsOf(staff, wand);
    public static List<SO_Item> Weapons => Common<SO_ItemWeapon>();

    public static List<SO_Item> Helmets => Common<SO_ItemHead>();
    /// <summary>
    /// Zero speed counts as light. This test and the one for HeavyArmour split the common body
    /// armour between them with no overlap.
    /// </summary>
    public static List<SO_Item> LightArmour => Common<SO_ItemBody>(armour => armour.Speed >= 0);
    public static List<SO_Item> HeavyArmour => Common<SO_ItemBody>(armour => armour.Speed < 0);
    /// <summary>
    /// Fetched by name, so price and the unique flag play no part, and the list mixes hats with
    /// robes.
    /// </summary>
    public static List<SO_Item> Robes => Named("apprentice_robe", "acolyte_robe", "sage_robe", "apprentice_hat", "archmage_hat");
    public static List<SO_Item> Shields => OfClass(ItemsClasses.Shield);
    public static List<SO_Item> Quivers => OfClass(ItemsClasses.Arrow);
    public static List<SO_Item> Books => OfClass(ItemsClasses.Book);
    public static List<SO_Item> Armour => Common<ArmourEquipment>();
    public static List<SO_Item> Equipment => [.. Weapons, .. Armour];
    /// <summary>
    /// The counterpart of the price test in Common: equipment at 2599 is common and at 2600 a
    /// relic. Unique items aren't filtered out here.
    /// </summary>
    public static List<SO_Item> Relics => [.. Items.All<SO_ItemEquip>().Where(item => item.PriceNormal >= RelicPrice)];

    public static List<SO_Item> Rings => Common<SO_ItemRing>();
    public static List<SO_Item> Artifacts => Common<SO_ItemTrash>(item => item.Artifact);
    public static List<SO_Item> Gems => Common<SO_ItemTrash>(item => item.IsGem);
    /// <summary>
    /// Steel stands twice to weigh double against silver in an even draw; Everything takes over the
    /// same doubling.
    /// </summary>
    public static List<SO_Item> Ingots => Named(ForgeRecipes.SteelIngot, ForgeRecipes.SteelIngot, ForgeRecipes.Silver);

    public static List<SO_Item> Potions => UsablesOf(Kind.Potion);
    public static List<SO_Item> Food => UsablesOf(Kind.Food);
    public static List<SO_Item> Scrolls => UsablesOf(Kind.Rune, Kind.SummonCreature);
    public static List<SO_Item> Throwables => UsablesOf(Kind.FightConsumable);
    public static List<SO_Item> Supplies => Common<SO_ItemUsable>(item => !item.passive);
    /// <summary>
    /// Passive items that are destroyed on use are left out here, and Supplies leaves out passives
    /// altogether, so Everything doesn't get them from either list.
    /// </summary>
    public static List<SO_Item> Passives => Common<SO_ItemUsable>(item => item is { passive: true, destroyOnUsePassive: false });

    public static List<SO_Item> Bones => Named("old_bone", "old_bone", "cracked_skull", "grave_dust");
    public static List<SO_Item> Hides => Named("rat_tail", "thick_hide");
    public static List<SO_Item> Venoms => Named("venom_gland", "spider_silk", "slime_jelly");
    public static List<SO_Item> Valuables => Named("candlestick", "merchant_seal", "gold_goblet", "pearl_necklace");
    public static List<SO_Item> Scraps => Named("rusty_scrap", "rusty_scrap", ForgeRecipes.SteelIngot);
    public static List<SO_Item> Essences => Named("ectoplasm", "demon_horn", "ember_core", "frost_crystal");

    public static List<SO_Item> Everything =>
        [.. Equipment, .. Rings, .. Artifacts, .. Gems, .. Ingots, .. Supplies, .. Passives];
    /// <summary>
    /// The price bound is inclusive: 300 is still stocked, 301 is not. The result is a cheaper part
    /// of Supplies.
    /// </summary>
    public static List<SO_Item> TraderStock => Common<SO_ItemUsable>(item => item is { passive: false, PriceNormal: <= 300 });

    /// <summary>No passive items: a merchant pays more for one than he would ask.</summary>
    public static List<SO_Item> TraderStockRare => Supplies;

    /// <summary>What any monster of a location may drop, once in a player's life.</summary>
    public static List<ItemDrop> EventItems(Locations location) =>
        location == Locations.catacombs ? DropsNamed("DropEVENT_crypt") : [];

    static List<ItemDrop> DropsNamed(params string[] names) => [.. names.Select(Catalogue.Require<ItemDrop>)];

    /// <summary>
    /// The unique and price tests apply before the caller's own. With no filter, wanted?.Invoke
    /// yields null, and null != false is true, so the item stays. The spread is also what turns
    /// items of type T into a List&lt;SO_Item&gt;.
    /// </summary>
    static List<SO_Item> Common<T>(Func<T, bool>? wanted = null)
        where T : SO_Item =>
        [.. Items.All<T>().Where(item => !item.unique && item.PriceNormal < RelicPrice && wanted?.Invoke(item) != false)];

    /// <summary>
    /// Filters the table instead of visiting the kinds in turn, so the result keeps table order
    /// whatever order the kinds are given in.
    /// </summary>
    static List<SO_Item> WeaponsOf(params WeaponTypesAdditional[] kinds) =>
        Common<SO_ItemWeapon>(weapon => kinds.Contains(weapon.weaponTypeAdditional));

    static List<SO_Item> UsablesOf(params Kind[] kinds) => Common<SO_ItemUsable>(item => kinds.Contains(item.usableType));

    static List<SO_Item> OfClass(ItemsClasses itemClass) => Common<SO_ItemEquip>(item => item.itemClass == itemClass);

    static List<SO_Item> Named(params string[] names) => [.. names.Select(Items.Get)];
}
