/*
 * Builds the shop's windows on a canvas and hands their parts to an ItemsShopManager, whose
 * methods answer the buttons, tabs and fields wired here. Build is the way in: it makes the list,
 * the hiring screen, the question about an amount and the plain question, and stores each in the
 * manager. The list has a tab for each of the Shelves and a scrolling grid, and Entry lays out the
 * template for one article in it. Nothing but the fixed shelf names is kept here, so the manager
 * holds the whole result.
 */
using static Hollowmark.Game.KeyIconData;

namespace Hollowmark.Content;

/// <summary>The shop's list, and the three windows in which it asks.</summary>
static class ShopWindows
{
    /// <summary>
    /// A shelf's position is the number its tab passes to TabButtonShop, so Food, in second place,
    /// sends 1. Artifacts has to stay last, because List puts the NewArts badge on the last tab.
    /// </summary>
    static readonly (Caption Name, string Icon)[] Shelves =
    [
        // Torches, knives and scrolls are sold beside the potions, and the caption says so.
        (("Potions & more", "Зелья и прочее"), "potion"),
        (("Food", "Еда"), "food"),
        (("Unique", "Особое"), "star"),
        (("Passive", "Пассивные"), "feather"),
        (("Artifacts", "Артефакты"), "amulet"),
    ];

    public static void Build(SceneObject canvas, ItemsShopManager shop)
    {
        List(canvas, shop);
        shop.HiringScreen = HiringScreen.BuildForShop(canvas, shop);
        Amount(canvas, shop);
        // A yes runs WarningComplete both here and in the amount question, but each of the two
        // closes through a method of its own.
        shop.BuyWarning = canvas.Confirmation("ShopQuestion", "", shop.WarningComplete, shop.CloseWarning).WithPadHints().Root;
    }

    static void List(SceneObject canvas, ItemsShopManager shop)
    {
        UiWindow window = canvas.Window("Shop", "", width: 1180, height: 740, () => shop.ShowShop(false));
        (shop.Shop, shop.Title) = (window.Controller, window.TitleLabel);
        window
            .Frame.IconButton("help", ItemsShopManager.ShowHelp, 40)
            .At(Anchor.TopLeft, 18, -18)
            .PointerOnly()
            .Hinted(KeyID.Btn_Y);

        SceneObject bar = window.Body.Row("Shelves", gap: 4);
        shop.itemsTabsButtons =
        [
            .. Shelves.Select(
                (shelf, index) =>
                    bar.Tab(shelf.Name, () => shop.TabButtonShop(index), shelf.Icon)
                        .Backed(ShopScreen.TabFace)
                        .Growing()
                        .PointerOnly()
            ),
        ];
        shop.NewArts = shop.itemsTabsButtons[^1].Badge();
        bar.PadIcon(KeyID.L2).At(Anchor.Left, -20);
        bar.PadIcon(KeyID.R2).At(Anchor.Right, 20);

        shop.list = window.Body.ScrollGrid((0, 124), columns: 2);
        // The grid starts empty: what is stored here is the template for an entry, not an entry on
        // show.
        shop.BuyButtonGO = Ui.Template("Entry", Entry);
        SceneObject footer = window.Body.Row("Footer").Tall(44);
        shop.BuyGemsAdsWarn = footer.Note().Growing();
        footer.Icon("gem", 28);
        shop.gemsAtHand = footer.Heading().Tinted(Skin.Venom);
    }

    /// <summary>
    /// Stores the parts that differ between articles in the BuyButton on the card itself, so that
    /// they can be filled in later without searching the card.
    /// </summary>
    static BuyButton Entry(SceneObject holder)
    {
        Button button = holder.Card().AsButton();
        // The shop links its entries as a grid, each row's end leading to the next row's start.
        button.Navigation = NavigationMode.Explicit;
        SceneObject card = button.Object;
        BuyButton row = card.Add<BuyButton>();
        SceneObject picture = card.Image(Skin.Slot, "Picture").Sized(96, 96).Object;
        row.Icon = picture.Icon().Stretched(8);
        SceneObject effects = picture.Row("Effects", gap: 1).At(Anchor.BottomLeft, 3, 3).Tall(24);
        // Three icons of 24 with gaps of 1 take 74 of the picture's 96 units. They start hidden,
        // so an entry without effects shows no empty places.
        row.effects = [.. Enumerable.Range(0, 3).Select(_ => effects.Icon(size: 24).Hidden())];

        SceneObject words = card.Column(gap: 2).Growing();
        SceneObject heading = words.Row(gap: 4).Tall(30);
        row.Title = heading.Label().Strong().OneLine().Growing();
        row.EquipState = heading.Note().Tinted(Skin.Gold);
        row.Price = heading.Heading().Tinted(Skin.Venom);
        row.GemsIcon = heading.Icon("gem", 26);
        row.Description = words.Label(size: 17, align: Anchor.TopLeft).Tinted(Skin.Dim).Growing();
        return row;
    }

    static void Amount(SceneObject canvas, ItemsShopManager shop)
    {
        UiQuestion window = canvas.Confirmation(
            "Amount",
            "",
            shop.WarningComplete,
            shop.CloseWarningConsumable,
            "ui_buyBut",
            ("Cancel", "Отмена")
        );
        SceneObject row = window.Body.Row("Choice", gap: 12).Tall(88);
        // The row is added after the question's own content, so it has to be moved to come first
        // in the body.
        row.SiblingIndex = 0;
        shop.BuyWarnCons_previewImage = row.Image(Skin.Slot, "Picture").Sized(88, 88).Icon().Stretched(8);
        // Whole steps from 1 upward keep the amount from being zero or a fraction.
        shop.BuyWarnCons_slider = row.Slider(1, 2, _ => shop.WarningConsumable_SliderUpdate(), whole: true)
            .Growing()
            .PointerOnly();
        shop.BuyWarnCons_inputField = row.Field(maxLength: 3, name: "Units").Wide(68).PointerOnly();
        // Typing and the end of editing go to different handlers, since the text can be empty or
        // half a number while it is being typed.
        shop.BuyWarnCons_inputField.Changed = _ => shop.WarningConsumable_InputFieldTyped();
        shop.BuyWarnCons_inputField.EditEnded = _ => shop.WarningConsumable_InputFieldUpdate();
        shop.BuyWarnCons_gemsPrice = row.Title(align: Anchor.Right).OneLine().Wide(64);
        row.Icon("gem", 32);
        // The knob is what this question is about: it holds the selection, so that the arrows turn it at once.
        window.OwnKeys(shop.BuyWarnCons_slider, shop.CloseWarningConsumable);
        (shop.BuyWarningConsumables, shop.BuyWarnCons_text, shop.BuyWarnCons_buyButton) = (
            window.WithPadHints().Root,
            window.Text,
            window.Yes
        );
    }
}
