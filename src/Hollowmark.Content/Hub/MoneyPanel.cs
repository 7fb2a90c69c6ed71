/*
 * Builds the purse counter and the money changer's window behind it. Build makes the panel with
 * its two labels, turns the whole face into a button and then has Exchange create the window. The
 * panel and the exchange hold references to each other, so each is created first and linked
 * afterwards.
 */
namespace Hollowmark.Content;

/// <summary>The counters of coins and gems, and the exchange that they open.</summary>
public static class MoneyPanel
{
    public static MoneyGemsPanel Build(EngineObject parent)
    {
        SceneObject face = parent.Row("Money").Backed(Skin.Well).Padded(new Insets(12, 4)).Tall(Skin.ControlHeight);
        MoneyGemsPanel panel = face.Add(new MoneyGemsPanel { sfx_onShow = Sfx.Get("shop_bell") });
        face.Icon("coin", 28);
        panel.txt_money = face.Heading().OneLine().Named("Coins").Wide(116).Pulsing();
        face.Icon("gem", 28);
        panel.txt_gems = face.Heading().OneLine().Tinted(Skin.Venom).Named("Gems").Wide(76).Pulsing();
        face.Icon("refresh", 22).Tinted(Skin.Dim);
        face.AsButton(panel.Button_ShowBuyScreen).Tip("Exchange coins and gems", "Обмен монет и кристаллов", left: true);
        panel.exchange = Exchange(panel);
        return panel;
    }

    /// <summary>
    /// The data object comes before the window, because the window's handlers are its methods; it
    /// is attached to the window's root only at the end.
    /// </summary>
    static PurchaseManagerData Exchange(MoneyGemsPanel panel)
    {
        var exchange = new PurchaseManagerData
        {
            panel = panel,
            SfxGoldShop = Sfx.Get("coins"),
            sfx_warningShow = Sfx.Get("ui_warning"),
            sfx_warningCancel = Sfx.Get("ui_cancel"),
            sfx_onHide = Sfx.Get("ui_close"),
        };
        // The window has a canvas of its own at the pause level, so it does not depend on where
        // the counter was placed.
        UiWindow window = Ui.Canvas("ExchangeCanvas", CanvasOrder.Pause)
            .Window("Exchange", ("Money changer", "Меняла"), width: 640, onClose: exchange.Hide);
        SceneObject purse = window.Body.Row("Purse", align: Anchor.Center).Tall(36);
        purse.Note(("In your purse:", "В кошельке:"));
        exchange.purse = purse.Label();
        exchange.closeButton = window.CloseButton;
        exchange.buyGoldAndGemsButtons =
        [
            .. exchange.Offers.Select((offer, index) => OfferRow(window.Body, offer, index, exchange)),
        ];
        // One question serves all offers. Its accept handler takes no index, so the chosen offer
        // reaches the exchange only through BuyGold_Button.
        exchange.BuyGoldWarning = window
            .Root.Confirmation("Question", "", exchange.BuyGold_Accept, exchange.BuyGold_Cancel)
            .WithPadHints()
            .Root;
        return window.Root.Add(exchange);
    }

    /// <summary>
    /// Price and amount are in opposite currencies: an offer that buys coins shows gems on the left
    /// and coins on the right, and the other kind the reverse.
    /// </summary>
    static Button OfferRow(SceneObject parent, PurchaseManagerData.Offer offer, int index, PurchaseManagerData exchange)
    {
        SceneObject row = parent.Card($"Offer_{index}").Tall(76).Padded(new Insets(28, 8));
        Amount(offer.Price, coins: !offer.BuysCoins);
        row.Icon("next", 32).Tinted(Skin.Dim);
        row.Box("Gap").Wide(40);
        Amount(offer.Amount, coins: offer.BuysCoins);
        return row.AsButton(() => exchange.BuyGold_Button(index));

        // Adds an icon and a number at the end of the row, so the price must be added before the
        // arrow and the amount after it.
        void Amount(int amount, bool coins)
        {
            row.Icon(coins ? "coin" : "gem", 44);
            row.Title(Counter.Format(amount), Anchor.Left).Tinted(coins ? Skin.Gold : Skin.Venom).Growing();
        }
    }
}
