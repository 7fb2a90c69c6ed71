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
            SO_ItemHead => Flag("NewHead"),
            SO_ItemBody => Flag("NewBody"),
            SO_ItemShield shield => Flag("NewShield" + shield.characterClass),
            SO_ItemWeapon weapon => Flag("NewWeapon" + weapon.characterClass),
            _ => null,
        };
}

public static partial class Device
{
    public static FloatKey LastLegendaryTime => Float("leg_time");
    public static FloatKey LastEpicTime => Float("ep_time");
}
