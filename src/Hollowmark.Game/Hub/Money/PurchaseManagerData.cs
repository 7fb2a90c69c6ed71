/*
 * Runs the exchange window, where each trade is asked about before it is made. BuyGold_Button
 * records the offer in currentWarnType and opens the question; BuyGold_Accept and BuyGold_Cancel
 * both end in ShowOffers, which closes it and refreshes the buttons. Opening, asking and answering
 * all push warningDelay ahead, and until it passes OnFrame reads no keys and BuyGold_Button
 * ignores presses.
 */
namespace Hollowmark.Game;

/// <summary>The exchange of gems for coins and of coins for gems.</summary>
public sealed class PurchaseManagerData : Component
{
    public sealed record Offer(bool BuysCoins, int Price, int Amount)
    {
        public IntKey Paid => BuysCoins ? Progress.Gems : Progress.Money;
        public IntKey Received => BuysCoins ? Progress.Money : Progress.Gems;
        /// <summary>
        /// A purse holding exactly the price is enough, so paying can bring it down to 0 but not
        /// below.
        /// </summary>
        public bool IsAffordable => Paid.Value >= Price;
    }

    /// <summary>The offers, in the order of <see cref="Offers"/>: two that buy coins with gems, then two that buy gems with coins.</summary>
    public enum WarnType
    {
        /// <summary>
        /// The numeric values index both Offers and buyGoldAndGemsButtons, so all three must keep
        /// the same order.
        /// </summary>
        BuyGold1,
        BuyGold2,
        BuyGems1,
        BuyGems2,
    }

    const float QuestionGuard = 0.1f;
    const float ExchangeGuard = 0.25f;

    // What each offer takes and what it gives.
    public int buyGold1_price = 100;
    public int buyGold1_result = 20_000;
    public int buyGold2_price = 400;
    public int buyGold2_result = 80_000;
    public int buyGems1_price = 20_000;
    public int buyGems1_result = 100;
    public int buyGems2_price = 80_000;
    public int buyGems2_result = 400;

    public MoneyGemsPanel panel = null!;
    public Button[] buyGoldAndGemsButtons = [];
    public Button closeButton = null!;
    public Label purse = null!;
    public SceneObject BuyGoldWarning = null!;
    public Sound? SfxGoldShop;
    public Sound? sfx_warningShow;
    public Sound? sfx_warningCancel;
    public Sound? sfx_onHide;

    /// <summary>
    /// Built anew from the fields on each read. With the default numbers a gem is worth 200 coins
    /// in both directions.
    /// </summary>
    public Offer[] Offers =>
        [
            new(BuysCoins: true, buyGold1_price, buyGold1_result),
            new(BuysCoins: true, buyGold2_price, buyGold2_result),
            new(BuysCoins: false, buyGems1_price, buyGems1_result),
            new(BuysCoins: false, buyGems2_price, buyGems2_result),
        ];

    /// <summary>The offer asked about.</summary>
    public WarnType currentWarnType { get; private set; }

    /// <summary>The real time before which keys and offers do nothing.</summary>
    float warningDelay;

    public void Show()
    {
        Require<HMUI_Controller>().Show();
        // Selection starts from the first offer on each opening, whatever was asked about before.
        currentWarnType = WarnType.BuyGold1;
        ShowOffers(QuestionGuard);
    }

    public void Hide()
    {
        Require<HMUI_Controller>().Hide();
        UiFocus.Selected = panel.Object;
        Cues.Play(sfx_onHide);
    }

    public void BuyGold_Button(int index)
    {
        if (Clock.RealTime < warningDelay)
            return;
        // The index must be 0 to 3, as it also picks the entry of Offers below.
        currentWarnType = (WarnType)index;
        warningDelay = Clock.RealTime + QuestionGuard;
        // Takes the focus off the offer behind the question; OnFrame reads the accept key for the
        // answer.
        UiFocus.Selected = null;
        BuyGoldWarning.Active = true;
        Offer offer = Offers[index];
        string term = offer.BuysCoins ? "CharScreen/Shop/BuyCoinsWarning" : "CharScreen/Shop/BuyGemsWarning";
        BuyGoldWarning.GetInChildren<Label>()!.Text = Texts.Get(term, Texts.Number(offer.Amount), Texts.Number(offer.Price));
        Cues.Play(sfx_warningShow);
    }

    public void BuyGold_Accept()
    {
        // Affordability is checked again at the moment of payment. If it fails, the question still
        // closes and nothing is exchanged.
        if (BuyGoldWarning.Active && Offers[(int)currentWarnType] is { IsAffordable: true } offer)
        {
            offer.Paid.Value -= offer.Price;
            offer.Received.Value += offer.Amount;
            panel.OnUpdate();
            BaseManager.Instance?.InvokeUpdatebuildings();
            Cues.Play(SfxGoldShop);
        }
        // Runs after the payment, so the purse text and the buttons reflect the new balances.
        ShowOffers(ExchangeGuard);
    }

    public void BuyGold_Cancel()
    {
        ShowOffers(QuestionGuard);
        Cues.Play(sfx_warningCancel);
    }

    protected override void OnFrame()
    {
        if (Clock.RealTime < warningDelay)
            return;
        InputActions.UIActions keys = KeyBinding.UI;
        // Cancel steps back one level at a time: it closes an open question first, and the window
        // only when no question is showing.
        if (keys.Cancel.Triggered && BuyGoldWarning.Active)
            BuyGold_Cancel();
        else if (keys.Cancel.Triggered)
            Hide();
        else if (keys.Accept.Triggered && BuyGoldWarning.Active)
            BuyGold_Accept();
    }

    void ShowOffers(float guard)
    {
        BuyGoldWarning.Active = false;
        warningDelay = Clock.RealTime + guard;
        InvokeSelectPrevObject();
    }

    /// <summary>Offers what the purse covers, and selects the offer asked about last, or else the first that can be taken.</summary>
    public void InvokeSelectPrevObject()
    {
        purse.Text = $"{Texts.Count(Progress.Money.Value, "ui_coins")}, {Texts.Count(Progress.Gems.Value, "ui_gems")}";
        foreach ((Button button, Offer offer) in buyGoldAndGemsButtons.Zip(Offers))
            button.Interactable = offer.IsAffordable;
        // Must follow the loop above, which sets Interactable. If offer 2 was asked about last,
        // the buttons are tried in the order 2, 0, 1, 2, 3, and the close button is selected when
        // none can be pressed.
        buyGoldAndGemsButtons
            .Prepend(buyGoldAndGemsButtons[(int)currentWarnType])
            .FirstOrDefault(button => button.Interactable, closeButton)
            .Select();
    }
}
