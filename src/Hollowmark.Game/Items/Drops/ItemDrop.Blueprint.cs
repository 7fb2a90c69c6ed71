namespace Hollowmark.Game;

public sealed partial class ItemDrop
{
    const float BlueprintChance = 0.085f;
    const float UsableBlueprintChance = 0.08f;
    const float BlueprintPause = 380;
    const float UsableBlueprintPause = 330;
    const float ArenaCapChance = 0.95f;

    static readonly PriceCaps FirstFloorsBlueprintCap = new((3, 600));
    static readonly PriceCaps DepthBlueprintCaps = new((5, 1000), (10, 1400));
    static readonly PriceCaps ArenaBlueprintCaps = new((3, 1000), (5, 1400), (10, 2000));

    /// <summary>The sheet of a blueprint; its first child shows the item.</summary>
    public SceneObject? RecipeBackground;

    /// <summary>The drop is a blueprint: taking it unlocks the item in the fortress shop.</summary>
    public bool recipe;

    /// <summary>The sheet made from <see cref="RecipeBackground"/>; one at most.</summary>
    public SceneObject? recipeBgInstance;

    /// <summary>The blueprint's form is built, which happens once.</summary>
    bool recipeWasCreated;

    /// <summary>Unlocks an item for the shop, with a popup, unless it is already known.</summary>
    public static void GetRecipe(SO_Item? item)
    {
        if (item == null || item.Stock.Value != 0)
            return;
        UnlockPopup(
            item.Icon,
            Texts.Pick("BLUEPRINT UNLOCKED!", "ЧЕРТЕЖ РАЗБЛОКИРОВАН!"),
            item.InGameTitle,
            Popup_NewUnlocked.Types.Recipes
        );
        if (Progress.NewStockBadge(item) is { } badge)
            badge.Value = true;
        item.Stock.Value = 1;
    }

    /// <summary>Unlocks the item at a resource path, as <see cref="GetRecipe(SO_Item?)"/> does.</summary>
    public void GetRecipe(string itemPath)
    {
        if (SO_Item.Load(itemPath) is { } item)
            GetRecipe(item);
        else
            Log.Error($"ITEM PATH IS WRONG! Path: {itemPath} ({Object.Name})");
    }

    /// <summary>Puts a usable into the fortress shop, with a word in the middle of the screen, unless it is there already.</summary>
    /// <param name="titleEn">Its English title; empty takes the item's own title from the texts.</param>
    public static void GetRecipeUsable(string itemName, string titleEn, string titleRu)
    {
        IntKey unlocked = Progress.Int(itemName);
        if (unlocked.Value != 0)
            return;
        string title = titleEn == "" ? Texts.Get("trash_" + itemName) : Texts.Pick(titleEn, titleRu);
        GameManager.Instance?.ShowMessage(title + "\n" + Texts.Pick("available in store", "доступно в магазине"));
        Progress.NewUsable.Value = true;
        unlocked.Value = 1;
    }

    /// <summary>Turns the drop into a blueprint, once.</summary>
    public void SetAsRecipe()
    {
        if (recipeWasCreated || item == null)
            return;
        recipe = true;
        itemSprite.Sprite = null;
        DrawOutline();
        if (RecipeBackground != null && recipeBgInstance == null)
            recipeBgInstance = RecipeBackground.Spawn(itemSprite.Position, parent: itemSprite.Object);
        if (recipeBgInstance != null)
            recipeBgInstance.Child(0).Require<SpriteRenderer>().Sprite = item.Icon;
        if (Net.IsConnected && NetEntity is { IsOwner: true } controller)
            controller.state.isRecipe = true;
        Progress.LastRecipeTime.Value = Clock.Time;
        recipeWasCreated = true;
    }

    static bool DepthAllowsBlueprint(int price)
    {
        if (!GM.BossArena && FirstFloorsBlueprintCap.Refuse(price, GM.curDungLvl))
            return false;
        if (DepthBlueprintCaps.Refuse(price, GM.curDungLvl))
            return false;
        return !(GM.BossArena && Rng.Chance(ArenaCapChance) && ArenaBlueprintCaps.Refuse(price, GM.curBossLvl));
    }

    static bool BlueprintIsDue(float pause) => Clock.Time - Progress.LastRecipeTime.Value > pause;

    static bool RollsBlueprint(SO_Item item)
    {
        if (GM == null || !item.CanBeRecipe || item.Stock.Value != 0 || !DepthAllowsBlueprint(item.PriceNormal))
            return false;
        if (item is SO_ItemUsable)
            return Rng.Chance(UsableBlueprintChance) && BlueprintIsDue(UsableBlueprintPause);
        float cheapness = item.PriceNormal switch
        {
            < 450 => 0.025f,
            > 800 => -0.02f,
            _ => 0,
        };
        bool canBeMade = item is SO_ItemTrash trash
            ? trash.Artifact && Progress.Building("arts").Value > 2
            : Progress.Building("blacksmith").Value > 0;
        return canBeMade && Rng.Chance(BlueprintChance + cheapness) && BlueprintIsDue(BlueprintPause);
    }

    void RollFinalForm(SO_Item held)
    {
        if (recipe)
            return;
        if (RollsBlueprint(held))
            SetAsRecipe();
        else if (
            held is SO_ItemWeapon or SO_ItemHead or SO_ItemBody or SO_ItemShield or SO_ItemRing
            && held is SO_ItemEquip { initialized: false } equipment
        )
        {
            // The drop may still hold the shared definition, which a roll must never touch.
            var rolled = SO_Item.Copy(equipment);
            SO_ItemEquip.RandomQuality(rolled);
            item = rolled;
        }
    }
}
