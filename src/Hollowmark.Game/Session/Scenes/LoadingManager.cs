namespace Hollowmark.Game;

/// <summary>The loading screen: a tip and a bar that paces itself, then the stored target scene.</summary>
public sealed class LoadingManager : Component
{
    const int maxTipIndex = 42;
    const int DrawsForANewTip = 40;

    public Image ProgressBar = null!;
    public Label loadingText = null!;
    public Label loadingTextProgress = null!;
    public Label TipsArrayText = null!;

    /// <summary>The tips this screen has shown.</summary>
    public List<int> oldIndexArray = [];
    public int tipsIndex;

    /// <summary>What the bar shows, which paces itself and does not measure the load.</summary>
    public float progress;

    /// <summary>Shows a tip and goes on to the scene.</summary>
    public void LoadLevel(string scene)
    {
        NextTip();
        Run(LoadAsynchronously(scene));
    }

    /// <summary>A tip this screen has not shown yet; when none turns up, the one shown stays.</summary>
    public void NextTip()
    {
        for (int draw = 0; draw < DrawsForANewTip; draw++)
        {
            int tip = Rng.Cosmetic.Range(0, maxTipIndex);
            if (oldIndexArray.Contains(tip))
                continue;
            TipsArrayText.Text = Texts.Get("Tips/LoadingScreen_" + tip);
            TipsArrayText.Object.Active = true;
            TipsArrayText.Color = Color.White.WithAlpha(0);
            oldIndexArray.Add(tip);
            tipsIndex++;
            return;
        }
    }

    protected override void OnStart()
    {
        oldIndexArray = [];
        SettingsManager.UpdateCurrentLocalization();
        loadingText.Text = Texts.Get("ui_loading") + "...";
        LoadLevel(Progress.LoadingTarget.Value);
    }

    protected override void OnFrame()
    {
        if (TipsArrayText.Color.a < 1)
            TipsArrayText.Color = Color.Lerp(TipsArrayText.Color, Color.White, 0.05f);
        loadingText.Color = Color.White.WithAlpha(0.35f + Maths.PingPong(Clock.Time, 0.6f));
    }

    protected override void OnQuit() => RunRecord.CountFinishedRun();

    /// <summary>The tower's last floor stands in for a scene that does not exist, and the menu for that.</summary>
    static string FirstSceneThatExists(string target)
    {
        if (Scenes.Exists(target))
            return target;
        Log.Error($"ERRRORR: there is no scene named \"{target}\".");
        return Scenes.Exists(Progress.LoadingFallback.Value) ? Progress.LoadingFallback.Value : SceneNames.MainMenu;
    }

    IEnumerator<Wait> LoadAsynchronously(string sceneName)
    {
        for (progress = 0; progress < 0.8f; progress += Rng.Cosmetic.Range(0.01f, 0.05f))
        {
            Show();
            yield return Wait.RealSeconds(0.005f);
        }
        Progress.Flush();
        yield return Wait.EndOfFrame;
        progress = 0.9f + Rng.Cosmetic.Range(0, 0.089f);
        Show();
        yield return Wait.Frame;
        Scenes.Load(FirstSceneThatExists(sceneName));
    }

    void Show()
    {
        ProgressBar.Fill = progress;
        loadingTextProgress.Text = $"{(int)(progress * 100)}%";
    }
}
