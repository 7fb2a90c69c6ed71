namespace Hollowmark.Game;

/// <summary>A recipe: two items, in either order, and what they make.</summary>
/// <param name="secretItemNotification">Making it for the first time announces a unique item.</param>
public sealed record ForgeItem(SO_Item first_item, SO_Item second_item, SO_Item result_item, bool secretItemNotification = false)
{
    public bool Takes(SO_Item item_1, SO_Item item_2) =>
        (item_1.Name == first_item.Name && item_2.Name == second_item.Name)
        || (item_2.Name == first_item.Name && item_1.Name == second_item.Name);
}

/// <summary>A recipe of one item: two of it, or it and silver, by the table it stands in.</summary>
public sealed record ForgeItemSimple(SO_Item first_item, SO_Item result_item, bool secretItemNotification = false)
{
    public bool TakesTwice(SO_Item item_1, SO_Item item_2) => item_1.Name == first_item.Name && item_2.Name == item_1.Name;

    /// <summary>The second ingredient is silver, never the steel ingot.</summary>
    public bool TakesWithSilver(SO_Item item_1, SO_Item item_2) =>
        (item_1.Name == first_item.Name && item_2.Name == ForgeRecipes.Silver)
        || (item_2.Name == first_item.Name && item_1.Name == ForgeRecipes.Silver);
}

/// <summary>The row of a recipe table that a pair of items matches.</summary>
public sealed record ForgeMatch(ForgeRecipes.recipeType Type, int Row, SO_Item Made, bool SecretItemNotification)
{
    /// <summary>Only the forge knows what has been made at it.</summary>
    public bool IsKnown => CraftingForgeUI.Instance?.IsRecipeKnown(Type, Row) == true;

    /// <summary>A copy of the result as authored: only silver raises its grade, and nothing re-prices it.</summary>
    public SO_Item BuildResult()
    {
        SO_Item result = SO_Item.Duplicate(Made);
        if (result is not SO_ItemEquip equipment)
            return result;
        if (Type == ForgeRecipes.recipeType.withSteel)
        {
            equipment.Quality++;
            equipment.emptySlotsCount++;
        }
        foreach (ItemEffect effect in equipment.InnateEffects)
            equipment.AddEffect(effect);
        equipment.NormalizeEffects();
        return equipment;
    }
}

/// <summary>The forge's tables. The order of their rows is saved progress: append only.</summary>
public sealed class ForgeRecipes : Asset
{
    public enum recipeType
    {
        standart,
        duplicates,
        withSteel,
    }

    public const string Silver = "silver";
    public const string SteelIngot = "steel_Ingot";

    public ForgeItem[] customRecipes = [];

    /// <summary>Two of one item.</summary>
    public ForgeItemSimple[] customRecipes_Duplicates = [];

    /// <summary>An item and silver.</summary>
    public ForgeItemSimple[] customRecipes_WithSteel = [];

    /// <summary>Every effect that a gem can give.</summary>
    public ItemEffect[] allEffects = [];

    /// <summary>The first row that takes the pair: two of a kind first, then silver, then the rest.</summary>
    public ForgeMatch? GetItemFromRecipe(SO_Item? item_1, SO_Item? item_2)
    {
        if (item_1 == null || item_2 == null)
            return null;
        if (Array.FindIndex(customRecipes_Duplicates, row => row.TakesTwice(item_1, item_2)) is >= 0 and var twin)
            return Simple(recipeType.duplicates, twin, customRecipes_Duplicates[twin]);
        if (Array.FindIndex(customRecipes_WithSteel, row => row.TakesWithSilver(item_1, item_2)) is >= 0 and var silvered)
            return Simple(recipeType.withSteel, silvered, customRecipes_WithSteel[silvered]);
        if (Array.FindIndex(customRecipes, row => row.Takes(item_1, item_2)) is >= 0 and var pair)
            return new(recipeType.standart, pair, customRecipes[pair].result_item, customRecipes[pair].secretItemNotification);
        return null;

        static ForgeMatch Simple(recipeType type, int row, ForgeItemSimple recipe) =>
            new(type, row, recipe.result_item, recipe.secretItemNotification);
    }
}
