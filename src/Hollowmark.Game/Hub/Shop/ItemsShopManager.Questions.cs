namespace Hollowmark.Game;

// Every purchase, sale and refund passes through one question and one confirmation.
public sealed partial class ItemsShopManager
{
    /// <summary>What confirming a question costs in gems, and what it then does.</summary>
    sealed record Deal(int Gems, Action CarryOut, bool KeepsListOpen = false);

    const float QuestionGuard = 0.1f;

    public SceneObject BuyWarning = null!;
    public Sound? SfxBuyItem;
    public Sound? sfx_warningShow;
    public Sound? sfx_warningCancel;

    /// <summary>The subject of the open question; null once it is answered either way.</summary>
    Deal? deal;
    SceneObject? questionWindow;
    SceneObject? prevSelected;

    /// <summary>The real time before which the press that opened a question cannot also confirm it.</summary>
    float warningDelay;

    bool IsAsking => deal != null;

    public void WarningComplete()
    {
        if (deal is not { } confirmed || Clock.RealTime < warningDelay)
            return;
        if (Progress.Gems.Value < confirmed.Gems)
        {
            CloseWarning();
            return;
        }
        CloseQuestion();
        KeyBinding.Vibrate(0.4f, 0.1f, UI: true);
        Log.Info("WarningComplete!");
        Log.Info($"list shown: {Shop.IsOpen}, tab: {tab}, raid: {dung != null}");
        Cues.Play(SfxBuyItem);
        Progress.Gems.Value -= confirmed.Gems;
        confirmed.CarryOut();
        if (confirmed.KeepsListOpen)
            RefreshGoods();
        else
            CloseList();
    }

    /// <summary>Declines the open question, whichever window asks it.</summary>
    public void CloseWarning()
    {
        if (!IsAsking)
            return;
        CloseQuestion();
        KeyBinding.Vibrate(0.3f, 0.05f, UI: true);
        Cues.Play(sfx_warningCancel);
    }

    /// <summary>Declines the amount asked about, when that is the question open.</summary>
    public void CloseWarningConsumable()
    {
        if (questionWindow == BuyWarningConsumables)
            CloseWarning();
    }

    void ShowWarning(string text, Deal asked)
    {
        Ask(BuyWarning, asked);
        BuyWarning.GetInChildren<Label>()!.Text = text;
    }

    void Ask(SceneObject window, Deal asked)
    {
        if (IsAsking)
            CloseQuestion();
        (deal, questionWindow, prevSelected) = (asked, window, UiFocus.Selected);
        if (KeyBinding.Instance.isGamepad)
            warningDelay = Clock.RealTime + QuestionGuard;
        UiFocus.Selected = null;
        window.Require<HMUI_Controller>().Show();
        Cues.Play(sfx_warningShow);
    }

    void CloseQuestion()
    {
        deal = null;
        questionWindow!.Require<HMUI_Controller>().Hide();
        if (prevSelected.OrNull() is { ActiveInScene: true })
            UiFocus.Selected = prevSelected;
    }
}
