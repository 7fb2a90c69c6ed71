/*
 * Decides from the player's settings whether a touched item is destroyed. The main switch is asked
 * first, then the switches for its kind, then limits on quality or price, and last what the hero
 * wears in its place.
 */
namespace Hollowmark.Game;

/// <summary>The player's settings for turning unwanted loot into a little gold on touch.</summary>
public static class LootFilter
{
    const float EquipmentPriceShare = 0.2f;

    static int PriceLimit => Device.DestroyPriceLimit.Value;

    /// <summary>Whether the filters destroy the item on touch; it asks nothing of the drop that carries it.</summary>
    public static bool CheckIfAutodestroy(SO_Item? item, Character hero) =>
        Device.DestroyFilters.Value
        && item switch
        {
            SO_ItemEquip equipment => Device.DestroyEquipment.Value && DestroysEquipment(equipment, hero),
            SO_ItemTrash { Artifact: true } => Device.DestroyEquipment.Value && DestroysArtifact(item, hero),
            SO_ItemTrash trash => Device.DestroyUnused.Value && (trash.IsGem ? Device.DestroyGems : Device.DestroyIngots).Value,
            _ => false,
        };

    static bool DestroysEquipment(SO_ItemEquip item, Character hero)
    {
        if ((int)item.Quality > Device.DestroyQualityLimit.Value || item.Price * EquipmentPriceShare > PriceLimit)
            return false;
        // A ring's full price must fit the limit too, not just a fifth of it. Under
        // DestroyOnlyWorse the added 1 rules out equals: a ring of 50 goes only if both worn rings
        // cost at least 51.
        if (item is SO_ItemRing)
            return Device.DestroyRings.Value && item.Price <= PriceLimit && IsOutclassed(item.Price + 1, hero.Ring1, hero.Ring2);
        var worn = hero.WornInPlaceOf(item);
        return !(Device.DestroyKeepDuplicates.Value && worn?.Name == item.Name) && IsOutclassed(item.Price, worn);
    }

    static bool DestroysArtifact(SO_Item item, Character hero) =>
        Device.DestroyArtifacts.Value && item.Price <= PriceLimit && IsOutclassed(item.Price, hero.Art1, hero.Art2, hero.Art3);

    /// <summary>
    /// With DestroyOnlyWorse on, one empty slot is enough to keep the item.
    /// </summary>
    static bool IsOutclassed(int price, params SO_Item?[] worn) =>
        !Device.DestroyOnlyWorse.Value || worn.All(rival => rival != null && rival.Price >= price);
}
