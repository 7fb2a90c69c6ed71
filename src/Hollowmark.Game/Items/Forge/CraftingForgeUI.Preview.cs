/*
 * Draws the forge window: the outcome, progress, stats, effects and prices of the current offer.
 * UpdateStats reads the offer once and hands it to each drawing method, so all of them describe
 * the same pair of items. Rows are cleared and spawned anew on each pass, and nothing here alters
 * the items or the purse. It has to run again after the slots, the purse or the learnt recipes
 * change, as the finished work does.
 */
namespace Hollowmark.Game;

public sealed partial class CraftingForgeUI
{
    public enum ItemStats
    {
        Quality,
        Damage_Phys,
        Speed_attack,
        Speed_movement,
        Defence_Phys,
        FoV_main,
        UsableValue,
        UsableTime,
        Defence_Shield,
        Book_mp_mod,
        Book_mp_reduce,
    }

    /// <summary>The icon of each kind of stat row.</summary>
    public sealed class ItemStatIcons : SerializedDictionary<ItemStats, Sprite>;

    static readonly Color TitleColor = new(1, 0.65f, 0);
    /// <summary>
    /// Nearly black, so an unknown result shows as little more than a silhouette.
    /// </summary>
    static readonly Color UnknownColor = new(0.04f, 0.04f, 0.04f, 0.9f);

    public ItemCell result = null!;
    public Label text_itemPlus = null!;
    public Label text_itemTitle = null!;
    public Label text_upgradeProgress = null!;
    public Label text_description = null!;
    /// <summary>
    /// The progress now. The work's animation pushes it forward, and the next UpdateStats sets it
    /// from the offer again.
    /// </summary>
    public Image img_progress = null!;

    /// <summary>The progress after the work.</summary>
    public Image img_progress_temp = null!;

    /// <summary>Lists the stats, or what a gem could give.</summary>
    public SceneObject statsRoot = null!;
    public CraftingForgeUI_ItemStat statRow = null!;
    public SceneObject effectsRoot = null!;
    /// <summary>
    /// The template of rows in both lists: a gem's possible effects go under statsRoot, an item's
    /// own under effectsRoot.
    /// </summary>
    public ItemEffectContainer effectRow = null!;
    public ItemStatIcons itemStatIcons = [];
    public Button btn_buy_gold = null!;
    public Button btn_buy_gems = null!;

    public Image img_resultPreview => result.icon;

    public void UpdateStats()
    {
        ForgeOffer offer = Offer;
        first.Draw();
        second.Draw();
        second.Object.Active = text_itemPlus.Object.Active = HasAnyItem();
        (text_itemPlus.Text, text_itemPlus.Color) = offer.Fits ? ("+", Color.White) : ("x", Color.Red);
        DrawResult(offer);
        DrawProgress(offer);
        DrawStats(offer);
        DrawEffects(offer);
        // Without a price the comparison with null is false, so the button is disabled and its
        // text empty. A price that the purse cannot meet is still shown.
        ShowPrice(btn_buy_gold, offer.Price?.Gold, offer.CanCraft && Coins >= offer.Price?.Gold);
        ShowPrice(btn_buy_gems, offer.Price?.Gems, offer.CanCraft && Gems >= offer.Price?.Gems);
    }

    /// <summary>
    /// The button must have a descendant named "TextPrice" that carries a Label.
    /// </summary>
    static void ShowPrice(Button button, int? price, bool affordable)
    {
        button.Interactable = affordable;
        button.Object.Descendant("TextPrice")!.Require<Label>().Text = price is { } amount ? Counter.Format(amount) : "";
    }

    /// <summary>
    /// The first match wins: a refusal goes before everything, and an unknown recipe is caught
    /// before the arm that would give away its result's name.
    /// </summary>
    static string TitleOf(ForgeOffer offer) =>
        offer switch
        {
            { Refusal: { } refusal } => refusal,
            { Fits: true, IsUnknownRecipe: true } => "- ? ? ? -",
            { Fits: true, Result: { } made } => made.InGameTitle.ToUpperInvariant(),
            { First: not null, Second: not null } => Texts.Pick("- CANNOT BE CRAFTED -", "- НЕВОЗМОЖНО СОЗДАТЬ -"),
            _ => Texts.Pick("- ADD AN ITEM -", "- ДОБАВЬТЕ ПРЕДМЕТ -"),
        };

    /// <summary>
    /// With 2 done, 5 needed and a fitting item worth 1, this reads "2 of 5 (+1)". Equipment of the
    /// top quality is answered first, even when a recipe takes it.
    /// </summary>
    static string ProgressOf(ForgeOffer offer) =>
        offer switch
        {
            { First: SO_ItemEquip { Quality: Qualities.LEGENDARY5 } } => Orange(
                Texts.Pick("completely improved", "полностью улучшен")
            ),
            { Recipe: not null } => Orange(Texts.Pick("new item", "новый предмет")),
            _ =>
                $"{offer.Current}{Texts.Pick(" of ", " из ")}{offer.Needed}{(offer is { Fits: true, Added: > 0 } ? Orange($" (+{offer.Added})") : "")}",
        };

    static string Orange(string text) => $"<color=orange>{text}</color>";

    void DrawResult(ForgeOffer offer)
    {
        SO_Item? made = offer.Fits ? offer.Result : null;
        result.Show(made, GM.Inventory.FrameColor(made));
        // Must follow Show, which is given the real item; the dark tint then hides its picture.
        if (offer.IsUnknownRecipe)
            result.icon.Color = UnknownColor;
        text_itemTitle.Text = TitleOf(offer);
        // Red needs both slots filled. With a single item the title keeps its usual colour, even
        // if it is a refusal.
        text_itemTitle.Color =
            offer is { First: not null, Second: not null } && (!offer.Fits || offer.Refusal != null) ? Color.Red : TitleColor;
    }

    void DrawProgress(ForgeOffer offer)
    {
        bool best = offer.First is SO_ItemEquip { Quality: Qualities.LEGENDARY5 };
        bool shown = best || offer.Combines || ForgeOffer.IsImprovable(offer.First);
        text_upgradeProgress.Text = shown ? Texts.Pick("Progress: ", "Прогресс: ") + ProgressOf(offer) : "";
        // Progress 1 of 4 with 2 to add gives 0.25 here and 0.75 on the second bar. Top-quality
        // equipment fills both, whatever its numbers are.
        img_progress.Fill = best ? 1 : (float)offer.Current / offer.Needed;
        img_progress_temp.Fill = best ? 1 : (float)(offer.Current + (offer.Fits ? offer.Added : 0)) / offer.Needed;
    }

    void DrawStats(ForgeOffer offer)
    {
        statsRoot.ClearRows();
        if (offer.SetsGem)
        {
            DrawGemEffects((SO_ItemTrash)offer.Second!, (SO_ItemEquip)offer.First!);
            return;
        }
        // A recipe on an improvable item makes something different, so the result's stats are
        // listed by themselves instead of being compared with the old ones.
        bool newItem = offer.Recipe != null && ForgeOffer.IsImprovable(offer.First);
        var next = CraftingForgeUI_ItemStat.Of(offer.Fits && !offer.Maxed && !newItem ? offer.Result : null);
        foreach (var (stat, value) in CraftingForgeUI_ItemStat.Of(newItem ? offer.Result : offer.First))
        {
            // The cast to a nullable makes a missing stat come out as null, not as 0, which would
            // look like a drop to nothing. Stats that only the result has get no row, since the
            // loop follows the first item's.
            float? after = next.Where(row => row.Stat == stat).Select(row => (float?)row.Value).FirstOrDefault();
            statRow.Spawn(parent: statsRoot).SetValue(stat, value, after, forcedColor: newItem);
        }
    }

    void DrawGemEffects(SO_ItemTrash gem, SO_ItemEquip item)
    {
        // The old rows are already cleared, so without the table the list stays empty.
        if (!ForgeOffer.HasEnchantingTable)
            return;
        string held = $"<color=red>{Texts.Pick(" (Already added)", " (Уже имеется)")}</color>";
        foreach (ItemEffect effect in gem.GemEffects.Where(item.Fits))
        {
            // An unidentified effect stays hidden even if the item already holds it.
            if (EffectState_Get(effect))
                NewRow(statsRoot).Initialize(effect, item.ItemContainsEffect(effect) ? held : ItemFacts.GemTarget(effect));
            else
                NewRow(statsRoot).InitializeHiddenEffect(effect);
        }
    }

    void DrawEffects(ForgeOffer offer)
    {
        // A maxed item is described as it is. Otherwise the result is preferred, whether or not
        // the offer fits, and the first item stands in when there is none.
        SO_Item? item = offer.Maxed ? offer.First : offer.Result ?? offer.First;
        bool hidden = offer.IsUnknownRecipe && !offer.Maxed;
        text_description.Text = hidden
            ? $"<i><color=yellow>{Texts.Get("forge_unknownRecipe")}</color></i>"
            : item?.Description ?? "";
        text_description.Object.Active = text_description.Text != "";
        effectsRoot.ClearRows();
        DrawItemEffectsInContainer(item, effectsRoot, unknownItem: hidden);
    }

    /// <summary>A row for each effect of the item, then one for each empty slot.</summary>
    /// <param name="unknownItem">The item is a recipe's unknown result: its effects are hidden and stay on.</param>
    void DrawItemEffectsInContainer(SO_Item? item, SceneObject effectsRootLocal, bool unknownItem)
    {
        if (item is SO_ItemUsable { effect: { } buff })
        {
            if (unknownItem)
                NewRow(effectsRootLocal).InitializeHiddenEffect(null);
            else
                NewRow(effectsRootLocal).Initialize(buff);
        }
        // Anything that is neither equipment nor trash yields an empty list here, and so does no
        // item at all.
        foreach (ItemEffect effect in (item as SO_ItemEquip)?.Effects ?? (item as SO_ItemTrash)?.ArtEffects ?? [])
        {
            // Removal is offered only on equipment whose effects are shown openly.
            bool removable = !unknownItem && item is SO_ItemEquip && CanRemove(effect);
            ItemEffectContainer row = NewRow(effectsRootLocal, removable);
            if (unknownItem)
                row.InitializeHiddenEffect(effect);
            else
                row.Initialize(effect, TitleMod: "");
        }
        // For anything but equipment the count is null and the comparison false, so no row is
        // added. Two effects and one empty slot make three rows.
        for (int i = 0; i < (item as SO_ItemEquip)?.emptySlotsCount; i++)
            NewRow(effectsRootLocal).InitializeEmpty();
    }

    ItemEffectContainer NewRow(SceneObject list, bool removable = false)
    {
        ItemEffectContainer row = effectRow.Spawn(parent: list);
        // Set on each row, also to false, so that the button does not depend on how the template
        // was left.
        row.EnableRemoveEffectButton(removable);
        return row;
    }
}
