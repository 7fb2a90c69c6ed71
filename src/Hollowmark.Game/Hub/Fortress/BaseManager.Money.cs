namespace Hollowmark.Game;

public sealed partial class BaseManager
{
    const float SecondsBetweenPieces = 0.05f;

    static readonly (int Coins, Achievement Honour)[] Fortunes =
    [
        (25_000, Achievement.Coins25000),
        (50_000, Achievement.Coins50000),
        (200_000, Achievement.Coins200000),
        (1_000_000, Achievement.Coins1000000),
    ];

    public MoneyGemsPanel moneyPanel = null!;
    public Button btnGold = null!;
    public Image imgGold = null!;
    public Label txtGold = null!;
    public SceneObject coinsGamepadIcon = null!;
    public SceneObject goldGo = null!;
    public SceneObject gemGo = null!;

    /// <summary>The parent of the flying pieces, above every window.</summary>
    public SceneObject canvasGO = null!;

    readonly List<BaseCoinsUpper> goldPool = [];

    /// <summary>Where the mine's coins rise from: its own button.</summary>
    Vec2 coinsMainPosition => btnGold.Rect.Bounds.Center;
    int perHGold;
    int curGold;

    // Earned, and still to be carried to the counters by flying pieces.
    int coinsUnderWay;
    int gemsUnderWay;

    public void UpdateMoneyText()
    {
        moneyPanel.OnUpdate();
        foreach ((int _, Achievement honour) in Fortunes.Where(fortune => Progress.Money.Value > fortune.Coins))
            AchievementsManager.SendAchievement(honour);
    }

    /// <summary>Empties the mine. Its coins are credited as they land.</summary>
    public void GetCurGold()
    {
        if (curGold == 0)
            return;
        coinsUnderWay += curGold;
        curGold = 0;
        GoldMine.MarkCollected();
        needSaving = true;
        DrawMine();
        Run(CoinsSpawn());
    }

    /// <summary>Pays gems, which fly from a point of the screen to their counter.</summary>
    public void GemsSpawn(int times, Vec2 position)
    {
        gemsUnderWay += times;
        Run(ReleaseGems(position, times));
        if (CheckQuestsOnGemsSpawn)
            CheckTodayQuestsToList();
    }

    /// <summary>A piece has reached its counter.</summary>
    public void Land(BaseCoinsUpper piece)
    {
        ref int underWay = ref piece.isGem ? ref gemsUnderWay : ref coinsUnderWay;
        int paid = Math.Min(piece.value, underWay);
        underWay -= paid;
        (piece.isGem ? Progress.Gems : Progress.Money).Value += paid;
        UpdateMoneyText();
        CounterOf(piece).Require<Animator>().SetTrigger("Up");
        if (!piece.isGem && underWay == 0)
            InvokeUpdatebuildings();
    }

    public Label CounterOf(BaseCoinsUpper piece) => piece.isGem ? moneyPanel.txt_gems : moneyPanel.txt_money;

    /// <summary>Credits at once whatever is still to land. The pieces fly on, empty.</summary>
    void SettleFlights()
    {
        if (coinsUnderWay + gemsUnderWay == 0)
            return;
        Progress.Money.Value += coinsUnderWay;
        Progress.Gems.Value += gemsUnderWay;
        coinsUnderWay = gemsUnderWay = 0;
    }

    /// <summary>The mine is read once a visit: it does not fill while the player watches.</summary>
    void UpdateGold()
    {
        perHGold = GoldMine.PerHour(buildingsDB[0].lvl);
        curGold = GoldMine.HoursDug() * perHGold;
        DrawMine();
        if (btnGold.Interactable)
            GoldPool();
    }

    /// <summary>Makes the coins that collecting the mine will send flying, each worth half an hour's digging.</summary>
    void GoldPool()
    {
        for (int left = curGold / (perHGold / 2); left > 0; left--)
        {
            BaseCoinsUpper coin = goldGo.Spawn(parent: canvasGO).Require<BaseCoinsUpper>();
            coin.value = perHGold / 2;
            goldPool.Add(coin);
        }
    }

    void DrawMine()
    {
        bool ready = curGold > 0;
        txtGold.Text = ready ? "+" + curGold : "0";
        imgGold.Fill = ready ? curGold / (float)(GoldMine.maxGoldTime * perHGold) : 0;
        btnGold.Interactable = coinsGamepadIcon.Active = ready;
        btnGold.Require<Animator>().SetBool("Ready", ready);
    }

    IEnumerator<Wait> CoinsSpawn()
    {
        foreach (BaseCoinsUpper coin in Enumerable.Reverse(goldPool))
        {
            coin.Initialize(coinsMainPosition, scatter: 30);
            yield return Wait.RealSeconds(SecondsBetweenPieces);
        }
    }

    IEnumerator<Wait> ReleaseGems(Vec2 position, int times)
    {
        for (; times > 0; times--)
        {
            gemGo.Spawn(parent: canvasGO).Require<BaseCoinsUpper>().Initialize(position, scatter: 60);
            yield return Wait.RealSeconds(SecondsBetweenPieces);
        }
    }
}
