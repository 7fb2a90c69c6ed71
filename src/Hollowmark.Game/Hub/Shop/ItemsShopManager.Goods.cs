/*
 * Draws the shelf of the current sub-tab as a list, decides what may be bought, and delivers what
 * is. ShowGoods fills the rows, and a pressed row reaches BuyItemButton, which asks either for an
 * amount (potions and food) or for a plain yes. Both paths put the price and the action into a
 * Deal, and nothing is charged or handed over until WarningComplete runs it. The amount window
 * replaces that Deal whenever its slider or field changes, so the price shown and the units
 * delivered stay together.
 */
namespace Hollowmark.Game;

// A good's stock is 0 until it is found and 1 from then on; whatever lies above 1 has been bought for the next run.
public sealed partial class ItemsShopManager
{
    /// <summary>
    /// PriceOf multiplies by the units before this integer division, so the remainder is lost once
    /// per purchase and not once per unit: 3 units at 25 coins cost 75 / 10 = 7 gems, not 3 * 2 =
    /// 6.
    /// </summary>
    const int CoinsOfAGem = 10;
    const int GemsPerEarlierReset = 100;
    /// <summary>
    /// Caps the count of resets and not the price: the surcharge stops rising at 15 * 100 = 1500
    /// gems.
    /// </summary>
    const int DearestReset = 15;

    public SceneObject BuyWarningConsumables = null!;
    public Label BuyWarnCons_text = null!;
    public Image BuyWarnCons_previewImage = null!;
    public Slider BuyWarnCons_slider = null!;
    public TextField BuyWarnCons_inputField = null!;
    public Button BuyWarnCons_buyButton = null!;
    public Label BuyWarnCons_gemsPrice = null!;
    public Color BuyWarnCons_gemsColor_canBuy = new(1, 0.7f, 0.1f);
    public Color BuyWarnCons_gemsColor_cantBuy = Color.Red;

    /// <summary>The consumable of the amount window.</summary>
    SO_ItemUsable? tempBuyItem;

    /// <summary>What some units of a good cost in gems, and what taking them back refunds.</summary>
    public static int PriceOf(SO_Item good, int units = 1) =>
        !good.unique ? good.PriceNormal * units / CoinsOfAGem
        : good.itemClass is ItemsClasses._OBLIVION or ItemsClasses._OBLIVIONGREAT
            ? good.PriceNormal + GemsPerEarlierReset * Progress.ResetsBought.Value
        : good.PriceNormal;

    public void WarningConsumable_SliderUpdate() => ShowAmount((int)BuyWarnCons_slider.Value, rewriteField: true);

    /// <summary>Each key typed into the field moves the knob and the price, and the button buys what the field says.</summary>
    public void WarningConsumable_InputFieldTyped()
    {
        // Text that does not parse, such as an empty field or a number too large for an int,
        // leaves the knob, the price and the deal as they were.
        if (!int.TryParse(BuyWarnCons_inputField.Text, out int typed))
            return;
        // With a limit of 8, a typed 12 becomes 8 and a typed 0 becomes 1. Clamp throws if
        // maxConsumable is below 1.
        int amount = Math.Clamp(typed, 1, maxConsumable);
        BuyWarnCons_slider.SetQuietly(amount);
        // A number out of reach is put right at once, so that the field never shows what will not be bought.
        ShowAmount(amount, rewriteField: amount != typed);
    }

    /// <summary>A field left empty or with no number in it shows the knob's amount again.</summary>
    public void WarningConsumable_InputFieldUpdate()
    {
        WarningConsumable_InputFieldTyped();
        BuyWarnCons_inputField.SetQuietly(((int)BuyWarnCons_slider.Value).ToString());
    }

    void ShowAmount(int amount, bool rewriteField)
    {
        if (!IsAsking || tempBuyItem is not { } good)
            return;
        // The stack is made only on confirmation, not at each move of the knob.
        deal = new Deal(PriceOf(good, amount), () => AddStartItem(Stack(good, amount), amount));
        if (rewriteField)
            BuyWarnCons_inputField.SetQuietly(amount.ToString());
        ShowWarningUpdatePrice();
    }

    /// <summary>The price of the amount asked about, in the colour that tells whether the gems cover it.</summary>
    public void ShowWarningUpdatePrice()
    {
        if (deal == null)
            return;
        BuyWarnCons_gemsPrice.Text = deal.Gems.ToString();
        BuyWarnCons_buyButton.Interactable = Progress.Gems.Value >= deal.Gems;
        BuyWarnCons_gemsPrice.Color = BuyWarnCons_buyButton.Interactable
            ? BuyWarnCons_gemsColor_canBuy
            : BuyWarnCons_gemsColor_cantBuy;
    }

    /// <summary>
    /// A purchase needs a stack object of its own, because AddStartItem moves units out of its
    /// count into stacks already held.
    /// </summary>
    static SO_ItemUsable Stack(SO_ItemUsable good, int amount)
    {
        SO_ItemUsable stack = SO_Item.Copy(good);
        stack.count = amount;
        return stack;
    }

    static (string TitleKey, IEnumerable<SO_Item> Goods) Shelf(ItemsTabs shelf)
    {
        ItemsDataBase catalogue = ItemsDataBase.Definitions;
        return shelf switch
        {
            ItemsTabs.Potions => ("ui_shopUsables", catalogue.usableItems.Where(good => !good.unique && !good.foodType)),
            ItemsTabs.Food => ("ui_shopUsables", catalogue.usableItems.Where(good => !good.unique && good.foodType)),
            ItemsTabs.Unique => ("ui_shopUsables", catalogue.usableItems.Where(good => good.unique)),
            ItemsTabs.Passive => ("ui_shopPassives", catalogue.passiveItems),
            _ => ("ui_shopArtifacts", catalogue.artifactItems),
        };
    }

    static void RaiseResetPrice() => Progress.ResetsBought.Value = Math.Min(Progress.ResetsBought.Value + 1, DearestReset);

    void ShowGoods()
    {
        MarkCurrent(itemsTabsButtons, (int)itemsTabCur);
        // Cleared before the mark is drawn below, so that opening the artifacts puts the mark out
        // at once.
        if (itemsTabCur == ItemsTabs.Artifacts)
            Progress.NewArts.Value = false;
        NewArts.Active = Progress.NewArts.Value;
        (string titleKey, IEnumerable<SO_Item> shelf) = Shelf(itemsTabCur);
        SO_Item[] goods = [.. shelf];
        FillList(titleKey, () => ForeachItemsList(goods));
        // Read after FillList, which empties the rows and adds one for each good found; the
        // shelf's length also counts those not found.
        BuyGemsAdsWarn.Text = ShopTexts.FoundCount(rows.Count, goods.Length, " ");
    }

    /// <summary>Draws the list again where it stood; the selection starts again at the first entry.</summary>
    void RefreshGoods()
    {
        // Kept before ShowGoods, because filling the list scrolls it to the top.
        containerY = list.Scroll.y;
        ShowGoods();
        // Filling the list started the delayed pad selection, which would select the first entry
        // again after the scroll is restored. The entries are already linked by then.
        padSelection.Stop();
        list.Scroll = list.Scroll with { y = containerY };
        UpdateShopDisplay();
    }

    void ForeachItemsList(SO_Item[] goods)
    {
        // Numbered before the filter, so a row is named for its place on the whole shelf: with the
        // second good not found, the names run Entry~0, Entry~2.
        foreach ((int index, SO_Item good) in goods.Index().Where(entry => entry.Item.Stock.Value >= 1))
        {
            BuyButton row = NewRow(index);
            string limit = itemsTabCur == ItemsTabs.Passive ? " <color=grey>(1/1)</color>" : "";
            row.Describe(good.Icon, good.BaseTitle + limit, ShopTexts.Describe(good));
            row.Offer(PriceOf(good), () => BuyItemButton(good), MayTake(good));
        }
    }

    bool MayTake(SO_Item good)
    {
        var usable = good as SO_ItemUsable;
        // Stock above 1 means that a passive item is already bought, which limits it to one.
        if (!good.unique)
            return startItems.Count < slots.Length && !(usable is { passive: true } && good.Stock.Value > 1);
        bool lacksPet = good.itemClass == ItemsClasses._OBLIVION && PetsDB.ChosenBy(Class) == null;
        bool doubles =
            usable?.effect is { } effect
            && startItems.OfType<SO_ItemUsable>().Any(held => held.effect?.buffType == effect.buffType);
        // Unique goods are refused while the hero still carries anything in a raid.
        return !lacksPet && !doubles && dungHasItems.Count == 0;
    }

    void BuyItemButton(SO_Item good)
    {
        if (itemsTabCur is ItemsTabs.Potions or ItemsTabs.Food)
        {
            ShowWarningConsumable((SO_ItemUsable)good);
            return;
        }
        // These keep the list open after the purchase, so WarningComplete redraws it in place
        // instead of closing it.
        bool givesPoints = good.itemClass is ItemsClasses._ADD_XP or ItemsClasses._ADD_XP_GREAT;
        ShowWarning(
            ShopTexts.Question(good, PriceOf(good)),
            new Deal(PriceOf(good), () => Deliver(good), KeepsListOpen: givesPoints)
        );
    }

    /// <summary>
    /// Runs after the gems are taken. The price was fixed when the question opened, so a reset
    /// raises only the price of the next one.
    /// </summary>
    void Deliver(SO_Item good)
    {
        Sound? sound = (good as SO_ItemUsable)?.useSound;
        switch (good.itemClass)
        {
            case ItemsClasses._OBLIVION:
                PetsCtrl.ResetCurrentPet();
                RaiseResetPrice();
                break;
            case ItemsClasses._OBLIVIONGREAT:
                CCManager.ResetSkills(sound, returnPoints: true);
                RaiseResetPrice();
                break;
            case ItemsClasses._ADD_XP:
                CCManager.AddLvl(sound);
                break;
            case ItemsClasses._ADD_XP_GREAT:
                CCManager.AddLvlGreat(sound);
                break;
            default:
                AddStartItem(good, units: 1);
                break;
        }
    }

    void ShowWarningConsumable(SO_ItemUsable tempItem)
    {
        // Asking comes first, since ShowAmount does nothing without an open question. This deal
        // for one unit is replaced by the slider update at the end, which needs tempBuyItem set by
        // then.
        Ask(BuyWarningConsumables, new Deal(PriceOf(tempItem), () => AddStartItem(tempItem.OneUnit(), units: 1)));
        tempBuyItem = tempItem;
        BuyWarnCons_text.Text =
            $"{Texts.Get("Global/Words/buy")} {Texts.Pick("\"", "«")}{tempItem.BaseTitle}{Texts.Pick("\"", "»")}?";
        BuyWarnCons_previewImage.Sprite = tempItem.Icon;
        BuyWarnCons_slider.Max = maxConsumable;
        BuyWarnCons_slider.SetQuietly(1);
        WarningConsumable_SliderUpdate();
    }
}
