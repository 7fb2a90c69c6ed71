/*
 * Fills the panel that describes the selected item and decides which actions can be taken on it.
 * DisplayItemDetails drives the work: it sets visibility, buttons and quick slots for every
 * selection, then writes facts and effect rows when there is an item. What is offered depends on
 * selectedIndex, where 0 and up is a list entry and below 0 a worn slot, and on the mode flags
 * trade, sell, chest and crafting. Both must be up to date before the call.
 */
namespace Hollowmark.Game;

public sealed partial class InventoryManager
{
    static readonly Color OfferColor = Color.Hex("#eadfc4");

    /// <summary>The muted ink of what is offered for coins, for the chest or for the forge.</summary>
    static readonly Color GoodsColor = new(0.6f, 0.55f, 0.5f, 1);

    /// <summary>The label of what the hero cannot afford or has no room for.</summary>
    static readonly Color RefusalColor = new(0.75f, 0, 0, 1);

    /// <summary>Everything in the panel that belongs to an item.</summary>
    public SceneObject details = null!;
    public ItemCell detImage = null!;
    public Label detTitle = null!;

    /// <summary>The price line.</summary>
    public Label detClass = null!;

    /// <summary>The four stat lines; each kind of item has its own place for each of its figures.</summary>
    public Label detStats1 = null!;
    public Label detStats2 = null!;
    public Label detStats3 = null!;
    public Label detStats4 = null!;
    public Label detDetails = null!;
    public SceneObject det_EfListTitle = null!;
    public SceneObject EffectsContainer = null!;
    public ItemEffectContainer EffectGO = null!;
    public SceneObject EffectsPreviewContainer = null!;
    public ItemEffectContainer EffectPreviewGo = null!;
    public ScrollView DescriptionEffectsScroll = null!;
    public SceneObject inputTips_pc = null!;

    /// <summary>The height of an action button; one whose price stands on a second line is half as tall again.</summary>
    public float actionHeight;

    public Button butEquip = null!;
    public Button butDrop = null!;
    public Button butSell = null!;
    public Button butSellAll = null!;
    public Button butUse = null!;
    public Button butDestroy = null!;
    public Button butDestroyAll = null!;

    /// <summary>
    /// Buttons and quick slots are refreshed for null too, since that is what hides those of the
    /// previous selection; facts and effects are then left as they were.
    /// </summary>
    public void DisplayItemDetails(SO_Item? item)
    {
        details.Active = detImage.Object.Active = item != null;
        inputTips_pc.Active = item == null && SettingsManager.InputType == GameManager.InputTypes.PC;
        MarkSelection(shown: item != null);
        ShowButtons(item);
        ShowQuickSlots(item);
        if (item == null)
            return;
        ShowFacts(item);
        ShowEffects(item);
        DescriptionEffectsScroll.ScrollToTop();
    }

    /// <summary>
    /// A blank text also hides its label, so an unused line is not left standing empty.
    /// </summary>
    static void ShowText(Label label, string text) =>
        (label.Text, label.Object.Active) = (text, !string.IsNullOrWhiteSpace(text));

    /// <summary>
    /// Shows the button and rewrites its caption, colour, height and state together, so nothing
    /// remains from an earlier offer. An impossible offer stays visible but disabled, and
    /// RefusalColor then overrides the colour passed in.
    /// </summary>
    void Offer(
        Button button,
        string caption,
        int? price = null,
        bool possible = true,
        bool priceBelow = false,
        Color? color = null
    )
    {
        Label label = button.GetInChildren<Label>(includeInactive: true)!;
        string coins = price is { } amount ? $"({Texts.Count(amount, "ui_coins")})" : "";
        label.Text =
            price == null ? caption
            : priceBelow ? $"{caption}\n {coins}"
            : $"{caption} {coins}";
        label.Color = possible ? color ?? OfferColor : RefusalColor;
        // Set on each offer because the same button may have been made taller before: a height of
        // 40 becomes 60 with the price below and returns to 40 without it.
        UiRect.Of(button.Object).Size.y = actionHeight * (priceBelow ? 1.5f : 1);
        (button.Object.Active, button.Interactable) = (true, possible);
    }

    void ShowFacts(SO_Item item)
    {
        detImage.Show(item, FrameColor(item));
        detTitle.Text = ItemFacts.Title(item);
        // While trading the price line stays blank, as the buying buttons carry the price. Behind
        // makes a second weapon show its own price instead of its holder's.
        string price = trade || item is SO_ItemUsable { passive: true } ? "" : character.Behind(item).ItemPrice;
        // Only a list entry is compared with worn gear; a worn weapon would otherwise be its own
        // rival.
        SO_Item? rival = selectedIndex >= 0 ? character.WornInPlaceOf(item) : null;
        string[] lines = ItemFacts.Lines(item, character, rival, price);
        // Labels and lines pair up by position, the price line first, so ItemFacts.Lines must
        // return at least five strings, blank where a place is unused.
        Label[] places = [detClass, detStats1, detStats2, detStats3, detStats4];
        for (int i = 0; i < places.Length; i++)
            ShowText(places[i], lines[i]);
        ShowText(detDetails, ItemFacts.Description(item, character));
    }

    void ShowEffects(SO_Item item)
    {
        EffectsContainer.ClearRows();
        EffectsPreviewContainer.ClearRows();
        string source = $" ({item.BaseTitle})";
        switch (item)
        {
            case SO_ItemEquip equipment:
                ShowEquipmentEffects(equipment);
                break;
            case SO_ItemTrash trash:
                Array.ForEach(trash.ArtEffects, effect => NewRow().Initialize(effect, source));
                Array.ForEach(trash.GemEffects, ShowGemEffect);
                break;
            case SO_ItemUsable { effect: { } buff }:
                NewRow().Initialize(buff);
                break;
        }
        // Curses are read from the real second weapon, not from the holder that the slot shows.
        character.Behind(item).curseEffects.ForEach(curse => NewRow().Initialize(curse, source));
        // Counted only after all rows are spawned, so the heading and the preview box disappear
        // when nothing was added.
        det_EfListTitle.Active = EffectsContainer.Children.Count > 0;
        EffectsPreviewContainer.Active = EffectsPreviewContainer.Children.Count > 0;
    }

    void ShowEquipmentEffects(SO_ItemEquip item)
    {
        foreach (ItemEffect effect in item.ShownEffects)
        {
            NewRow()
                .Initialize(
                    effect,
                    effect is ItemEffectArtifact { customLvls.Length: > 0 } ring ? $" ({ring.GetLvlString()})" : ""
                );
            NewPreview().Initialize(effect, multipleEffect: true, showTooltip: true);
        }
        // Empty sockets follow the effects in both lists, keeping rows and previews in step.
        for (int i = 0; i < item.emptySlotsCount; i++)
        {
            NewRow().InitializeEmpty();
            NewPreview().InitializeEmpty();
        }
    }

    /// <summary>
    /// Without a forge instance a gem effect gets no row at all. With one, an effect whose state is
    /// false gets a hidden row and no preview; otherwise it gets both.
    /// </summary>
    void ShowGemEffect(ItemEffect effect)
    {
        if (CraftingForgeUI.Instance is not { } forge)
            return;
        if (!forge.EffectState_Get(effect))
        {
            NewRow().InitializeHiddenEffect(effect);
            return;
        }
        NewRow().Initialize(effect, ItemFacts.GemTarget(effect));
        NewPreview().Initialize(effect, multipleEffect: true, showTooltip: true);
    }

    ItemEffectContainer NewRow() => EffectGO.Spawn(parent: EffectsContainer);

    ItemEffectContainer NewPreview() => EffectPreviewGo.Spawn(parent: EffectsPreviewContainer);

    void ShowButtons(SO_Item? item)
    {
        // All are switched off first because the code below mostly just turns on what applies; a
        // button it passes over must not survive from the last item.
        foreach (Button button in (Button[])[butEquip, butDrop, butSell, butSellAll, butUse, butDestroy, butDestroyAll])
            button.Object.Active = false;
        if (item == null)
            return;
        if (trade)
        {
            ShowBuyingButtons(item);
            return;
        }
        bool inBag = selectedIndex >= 0;
        // A worn item skips the CanWear test, so it can be taken off whatever that test says.
        if (character.CanWear(item) || !inBag)
            Offer(
                butEquip,
                Texts.Get((inBag ? "itemEquip" : "itemUnequip") + (item is SO_ItemWeapon or SO_ItemShield ? "Held" : ""))
            );
        if (item is SO_ItemUsable { passive: false } usable && !chest && !crafting)
            Offer(butUse, Texts.Get("itemUsable_use"), possible: character.CanUse(usable));
        // While picking, a bag entry cannot be dropped but a worn item still can; crafting rules
        // out both.
        butDrop.Object.Active = !crafting && !(inBag && IsPicking);
        butDestroy.Object.Active = !IsPicking && CanBeDestroyed(character.Behind(item));
        // Must follow the line above, whose result it reads: destroying all is offered only where
        // destroying one is.
        butDestroyAll.Object.Active = butDestroy.Object.Active && CanDestroyOrSellALL(item, out _);

        // The three modes are tried in this order and share butSell, so the first match wins. A
        // second weapon's holder differs from what is behind it and is not offered to the forge;
        // other worn items are.
        if (crafting && item == character.Behind(item))
            Offer(butSell, Texts.Pick("SELECT", "ВЫБРАТЬ"), color: GoodsColor);
        else if (chest && inBag)
            Offer(butSell, Texts.Pick("PUT IN CHEST", "В СУНДУК"), color: GoodsColor);
        else if (sell && inBag)
            ShowSellingButtons(item);
    }

    void ShowSellingButtons(SO_Item item)
    {
        // A required trader level replaces the sale with a disabled message, and no sell-all offer
        // follows.
        if (item.TraderLevelToSell is { } level)
        {
            CantSell(level);
            return;
        }
        // Beside a sell-all offer both carry their prices on a second line, as the buying offers of a stack do.
        int? proceeds = SellAllProceeds(item);
        bool several = proceeds != null;
        Offer(butSell, Texts.Get("itemStats_sell"), item.PriceSell, priceBelow: several, color: GoodsColor);
        if (proceeds is { } all)
            Offer(butSellAll, Texts.Pick("Sell all", "Продать все"), all, priceBelow: true, color: GoodsColor);
    }

    void ShowBuyingButtons(SO_Item item)
    {
        (int price, int units) = (BuyingPrice(item), item.Units);
        bool fits = character.RoomFor(item) >= units;
        // A stack's two offers carry their prices on a second line.
        bool stack = units > 1;
        // Each offer is checked against its own total. Given room, a price of 10 for 3 units with
        // 25 coins allows buying one but refuses all, at 30.
        Offer(butSell, Texts.Pick("Buy", "Купить"), price, fits && price <= Coins, stack, GoodsColor);
        if (stack)
            Offer(
                butSellAll,
                Texts.Pick("Buy all", "Купить все"),
                price * units,
                fits && price * units <= Coins,
                priceBelow: true,
                GoodsColor
            );
    }
}
