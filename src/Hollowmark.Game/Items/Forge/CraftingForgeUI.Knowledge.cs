namespace Hollowmark.Game;

using RecipeType = ForgeRecipes.recipeType;

/// <summary>What has been learnt at the forge: read when it is built, written after the work that taught it.</summary>
public sealed partial class CraftingForgeUI
{
    /// <summary>Whether each row of the recipe table has been made once, in the table's order.</summary>
    public bool[] knownRecipes = [];
    public bool[] knownRecipes_Duplicates = [];
    public bool[] knownRecipes_WithSteel = [];

    /// <summary>Whether each effect that gems give has been identified, in the order of the table.</summary>
    public bool[] allEffects_value = [];

    public SO_Item? selectedItem_1 => first.item;
    public SO_Item? selectedItem_2 => second.item;
    public bool selected_wasEquiped_1 => first.wasEquiped;
    public bool selected_wasEquiped_2 => second.wasEquiped;

    public bool IsRecipeKnown(RecipeType type, int recipeIndex) =>
        (
            type switch
            {
                RecipeType.withSteel => knownRecipes_WithSteel,
                RecipeType.duplicates => knownRecipes_Duplicates,
                RecipeType.standart => knownRecipes,
                _ => [],
            }
        ).ElementAtOrDefault(recipeIndex);

    /// <summary>Whether a recipe takes the pair, and which row of which table.</summary>
    public bool GetItemFromRecipe(SO_Item? item_1, SO_Item? item_2, out RecipeType type, out int index)
    {
        ForgeMatch? match = recipes.GetItemFromRecipe(item_1, item_2);
        (type, index) = match != null ? (match.Type, match.Row) : (RecipeType.standart, 0);
        return match != null;
    }

    /// <inheritdoc cref="GetItemFromRecipe(SO_Item?, SO_Item?, out RecipeType, out int)"/>
    public bool GetItemFromRecipe(out RecipeType type, out int index) =>
        GetItemFromRecipe(selectedItem_1, selectedItem_2, out type, out index);

    /// <summary>The same for the two slots, with the item that the recipe makes.</summary>
    public bool GetItemFromRecipe(out SO_Item? resultItem, out RecipeType type, out int index)
    {
        ForgeMatch? match = recipes.GetItemFromRecipe(selectedItem_1, selectedItem_2);
        resultItem = match?.BuildResult();
        (type, index) = match != null ? (match.Type, match.Row) : (RecipeType.standart, 0);
        return match != null;
    }

    public void KnownRecipes_Load()
    {
        knownRecipes = Marks(Progress.KnownRecipes, recipes.customRecipes.Length);
        knownRecipes_Duplicates = Marks(Progress.KnownDuplicateRecipes, recipes.customRecipes_Duplicates.Length);
        knownRecipes_WithSteel = Marks(Progress.KnownSilverRecipes, recipes.customRecipes_WithSteel.Length);
    }

    public void KnownRecipes_Save()
    {
        Progress.KnownRecipes.Value = Written(knownRecipes);
        Progress.KnownDuplicateRecipes.Value = Written(knownRecipes_Duplicates);
        Progress.KnownSilverRecipes.Value = Written(knownRecipes_WithSteel);
    }

    public void EffectsState_Initialize() => allEffects_value = Marks(Progress.IdentifiedEffects, recipes.allEffects.Length);

    public void EffectsState_Save() => Progress.IdentifiedEffects.Value = Written(allEffects_value);

    public bool EffectState_Get(ItemEffect effect) =>
        RowOf(effect, nameof(EffectState_Get)) is >= 0 and var row && allEffects_value[row];

    /// <summary>Saves nothing: the caller does, once it is done.</summary>
    public void EffectState_Set(ItemEffect effect, bool value)
    {
        if (RowOf(effect, nameof(EffectState_Set)) is >= 0 and var row)
            allEffects_value[row] = value;
    }

    void LearnRecipe(RecipeType type, int recipeIndex)
    {
        bool[] table = type switch
        {
            RecipeType.withSteel => knownRecipes_WithSteel,
            RecipeType.duplicates => knownRecipes_Duplicates,
            _ => knownRecipes,
        };
        if (recipeIndex >= 0 && recipeIndex < table.Length)
            table[recipeIndex] = true;
        KnownRecipes_Save();
    }

    /// <summary>A row is known only where its place in the text holds a one; a short text leaves the rest unknown.</summary>
    static bool[] Marks(TextKey key, int rows) =>
        [.. Enumerable.Range(0, rows).Select(row => key.Value.ElementAtOrDefault(row) == '1')];

    static string Written(bool[] marks) => string.Concat(marks.Select(known => known ? '1' : '0'));

    /// <summary>The row of the effect in the table, found by its path, or −1 with an error.</summary>
    int RowOf(ItemEffect effect, string asker)
    {
        int row = Array.FindIndex(recipes.allEffects, listed => listed.path == effect.path);
        if (row < 0)
            Log.Error($"Item Effect not found on {asker}! ({effect.path})");
        // Until the forge has read its record nothing is identified.
        return row < allEffects_value.Length ? row : -1;
    }
}
