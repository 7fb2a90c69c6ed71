namespace Hollowmark.Game;

/// <summary>The coins and gems on the screens between runs. A press opens the exchange.</summary>
public sealed class MoneyGemsPanel : Component
{
    public Label txt_money = null!;
    public Label txt_gems = null!;
    public PurchaseManagerData exchange = null!;
    public Sound? sfx_onShow;

    /// <summary>A true null when there is none, so <c>?.</c> is safe.</summary>
    public static MoneyGemsPanel? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The exchange is open, and has the keys.</summary>
    public bool isShowed => exchange.Object.ActiveInScene;

    public void OnUpdate()
    {
        txt_money.Text = Counter.Format(Progress.Money.Value);
        txt_gems.Text = Counter.Format(Progress.Gems.Value);
    }

    public void Button_ShowBuyScreen()
    {
        exchange.Show();
        Cues.Play(sfx_onShow);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => OnUpdate();
}
