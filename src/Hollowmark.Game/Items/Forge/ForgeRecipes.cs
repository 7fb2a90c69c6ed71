namespace Hollowmark.Game;

/// <summary>A recipe: two items, in either order, and what they make.</summary>
/// <param name="secretItemNotification">Making it for the first time announces a unique item.</param>
public sealed record ForgeItem(SO_Item first_item, SO_Item second_item, SO_Item result_item, bool secretItemNotification = false)
{
    public bool Takes(SO_Item one, SO_Item other) =>
        (one.Name == first_item.Name && other.Name == second_item.Name)
        || (other.Name == first_item.Name && one.Name == second_item.Name);
}

/// <summary>One yes or no for each row of a table, stored as a text of ones and zeros.</summary>
public readonly record struct StoredMarks(TextKey Key, int Rows)
{
    public bool this[int row] => Key.Value.ElementAtOrDefault(row) == '1';

    public void Mark(int row)
    {
        StoredMarks marks = this;
        Key.Value = string.Concat(Enumerable.Range(0, Rows).Select(each => each == row || marks[each] ? '1' : '0'));
    }
}

/// <summary>The row of a recipe table that a pair of items matches.</summary>
public sealed record ForgeMatch(ForgeRecipes.recipeType Type, ForgeItem Recipe, StoredMarks Known, int Row)
{
    public bool IsKnown => Known[Row];

    public SO_Item BuildResult()
    {
        SO_Item result = SO_Item.Duplicate(Recipe.result_item);
        if (result is not SO_ItemEquip equipment)
            return result;
        if (equipment is SO_ItemRing)
            equipment.ChangeQuality(equipment.Quality, AddEffects: false);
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
    public ForgeItem[] customRecipes_Duplicates = [];

    /// <summary>An item and silver.</summary>
    public ForgeItem[] customRecipes_WithSteel = [];

    /// <summary>Every effect that a gem can give.</summary>
    public ItemEffect[] allEffects = [];

    StoredMarks Identified => new(Progress.IdentifiedEffects, allEffects.Length);

    public ForgeMatch? GetItemFromRecipe(SO_Item one, SO_Item other)
    {
        return Search(recipeType.duplicates, customRecipes_Duplicates, Progress.KnownDuplicateRecipes)
            ?? Search(recipeType.withSteel, customRecipes_WithSteel, Progress.KnownSilverRecipes)
            ?? Search(recipeType.standart, customRecipes, Progress.KnownRecipes);

        ForgeMatch? Search(recipeType type, ForgeItem[] table, TextKey known) =>
            Array.FindIndex(table, recipe => recipe.Takes(one, other)) is >= 0 and var row
                ? new ForgeMatch(type, table[row], new StoredMarks(known, table.Length), row)
                : null;
    }

    public bool IsIdentified(ItemEffect effect) => RowOf(effect, "EffectState_Get") is >= 0 and var row && Identified[row];

    public void Identify(ItemEffect effect)
    {
        if (RowOf(effect, "EffectState_Set") is >= 0 and var row)
            Identified.Mark(row);
    }

    int RowOf(ItemEffect effect, string asker)
    {
        int row = Array.FindIndex(allEffects, listed => listed.path == effect.path);
        if (row < 0)
            Log.Error($"Item Effect not found on {asker}! ({effect.path})");
        return row;
    }
}
