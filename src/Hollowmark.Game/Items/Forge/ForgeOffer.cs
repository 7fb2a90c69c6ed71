namespace Hollowmark.Game;

/// <summary>
/// What the forge makes of a pair of items. The window shows it and the hammers deliver it, so the two cannot differ.
/// </summary>
public sealed record ForgeOffer(SO_Item? First, SO_Item? Second)
{
    public SO_Item? Result { get; private init; }
    public ForgeMatch? Recipe { get; private init; }

    /// <summary>The two items have something to do with each other.</summary>
    public bool Combines { get; private init; }

    /// <summary>They would make the result, but for a <see cref="Refusal"/> or an item at its best.</summary>
    public bool Fits { get; private init; }

    /// <summary>The building or the effect that is lacking, in words.</summary>
    public string? Refusal { get; private init; }
    public bool Maxed { get; private init; }

    public int Current { get; private init; }
    public int Needed { get; private init; } = 1;
    public int Added { get; private init; }

    public bool CanCraft => Fits && Refusal == null && !Maxed && Result != null;
    public bool FullUpgrade => Current + Added >= Needed;
    public bool IsUnknownRecipe => Recipe is { IsKnown: false };
    public bool SetsGem => Recipe == null && IsImprovable(First) && Second is SO_ItemTrash { IsGem: true };

    public ForgePrice? Price =>
        Result == null || Maxed
            ? null
            : ForgePrice.GetUpgradePrice(
                Result.Price * (Recipe != null ? 2 : 1),
                Second,
                FullUpgrade,
                Math.Min(Added, Needed - Current)
            );

    public static bool HasEnchantingTable => Progress.Building("campForgeEnchanter").Value >= 1;

    public static ForgeOffer For(SO_Item? first, SO_Item? second, ForgeRecipes recipes)
    {
        var offer = new ForgeOffer(first, second);
        ForgeMatch? recipe = first != null && second != null ? recipes.GetItemFromRecipe(first, second) : null;
        if (first == null || second == null || (recipe == null && first.Name != second.Name && !Improves(second, first)))
            return IsImprovable(first) ? offer.AtProgressOf((SO_ItemEquip)first!) : offer;

        offer = offer with { Combines = true, Recipe = recipe, Result = recipe?.BuildResult() };
        if (second.wasCreatedInFortress)
            return offer;
        if (IsImprovable(first))
            return offer.ForEquipment((SO_ItemEquip)first, second);
        offer = offer with { Fits = recipe != null };
        return first is SO_ItemUsable { forge_customResult: { } brew } ? offer.ForBrew(brew) : offer;
    }

    /// <summary>Rings take part in recipes only.</summary>
    public static bool IsImprovable(SO_Item? item) => item is SO_ItemEquip and not SO_ItemRing;

    /// <summary>Whether a metal or a gem can go into an item.</summary>
    public static bool Improves(SO_Item material, SO_Item item) =>
        item is SO_ItemEquip equipment
        && material is SO_ItemTrash trash
        && (ProgressFrom(trash) > 0 || (trash.IsGem && equipment.emptySlotsCount > 0));

    /// <summary>The gem's effects that the item could take and does not have.</summary>
    public static List<ItemEffect> FreeEffects(SO_ItemTrash gem, SO_ItemEquip item) =>
        [.. gem.GemEffects.Where(effect => item.Fits(effect) && !item.ItemContainsEffect(effect))];

    /// <summary>The item one quality higher, with its effects and one more empty slot.</summary>
    public static SO_ItemEquip GetUpgradedItem(SO_ItemEquip item)
    {
        SO_ItemEquip upgraded = SO_Item.Copy((SO_ItemEquip)SO_Item.Load(item.savingObjectPath)!);
        upgraded.Restore(item.Quality + 1, item.EffectsCount > 0 ? item.Effects : item.InnateEffects);
        // A legendary item has no grade above it, nor a slot to gain.
        upgraded.emptySlotsCount = item.emptySlotsCount + (item.Quality != Qualities.LEGENDARY5 ? 1 : 0);
        upgraded.removedEffectsCount = item.removedEffectsCount;
        upgraded.wasCreatedInFortress = item.wasCreatedInFortress;
        return upgraded;
    }

    static int ProgressFrom(SO_Item material) =>
        material switch
        {
            SO_ItemEquip twin => (int)twin.Quality + 1,
            { Name: ForgeRecipes.SteelIngot } => 1,
            { Name: ForgeRecipes.Silver } => 2,
            _ => 0,
        };

    static string Requires(string english, string russian) =>
        Texts.Pick($"- Requires '{english}' -", $"- Требуется '{russian}' -");

    ForgeOffer AtProgressOf(SO_ItemEquip item) => this with { Current = item.upgradeProgress, Needed = item.NextQualityProgress };

    ForgeOffer ForBrew(SO_Item brew) =>
        Progress.Building("campForgeAlchemist").Value >= 1
            ? this with
            {
                Result = Result ?? SO_Item.Duplicate(brew),
                Fits = true,
                Added = 1,
            }
            : this with
            {
                Refusal = Requires("Alchemy Lab", "Алхимическая Лаборатория"),
            };

    ForgeOffer ForEquipment(SO_ItemEquip item, SO_Item material)
    {
        bool maxed = item.Quality == Qualities.LEGENDARY5;
        if (Recipe != null)
            return this with { Fits = true, Added = 1, Maxed = maxed };
        ForgeOffer offer = AtProgressOf(item) with { Fits = true, Result = item };
        if (material is SO_ItemTrash { IsGem: true } gem)
            return offer with { Refusal = GemRefusal(gem, item) };
        if (maxed)
            return offer with { Maxed = true };
        int level = (int)item.Quality + 1;
        return offer with
        {
            Result = GetUpgradedItem(item),
            Added = ProgressFrom(material),
            Refusal =
                Progress.Building("campForge").Value < level
                    ? Requires($"Field Forge (lvl {level})", $"Полевая Кузня (ур. {level})")
                    : null,
        };
    }

    static string? GemRefusal(SO_ItemTrash gem, SO_ItemEquip item) =>
        !HasEnchantingTable ? Requires("Enchanting Table", "Стол Зачарований")
        : FreeEffects(gem, item).Count == 0 ? Texts.Pick("- NO EFFECTS AVAILABLE -", "- НЕТ ДОСТУПНЫХ ЭФФЕКТОВ -")
        : null;
}
