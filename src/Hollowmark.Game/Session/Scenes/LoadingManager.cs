namespace Hollowmark.Game;

/// <summary>The loading screen: a tip and a bar that paces itself, then the stored target scene.</summary>
public sealed class LoadingManager : Component
{
    const int maxTipIndex = 42;

    public Image ProgressBar = null!;
    public Label loadingText = null!;
    public Label loadingTextProgress = null!;
    public Label TipsArrayText = null!;

    protected override void OnStart()
    {
        loadingText.Text = Texts.Get("ui_loading") + "...";
        TipsArrayText.Text = Texts.Get("Tips/LoadingScreen_" + Rng.Cosmetic.Range(0, maxTipIndex));
        TipsArrayText.Color = Color.White.WithAlpha(0);
        Run(LoadAsynchronously());
    }

    protected override void OnFrame()
    {
        TipsArrayText.Color = Color.Lerp(TipsArrayText.Color, Color.White, 0.1f);
        loadingText.Color = Color.White.WithAlpha(0.35f + Maths.PingPong(Clock.RealTime, 0.6f));
    }

    protected override void OnQuit() => RunRecord.CountFinishedRun();

    static string FirstSceneThatExists()
    {
        string target = Progress.LoadingTarget.Value;
        if (Scenes.Exists(target))
            return target;
        Log.Error($"ERRRORR: there is no scene named \"{target}\".");
        return Scenes.Exists(Progress.LoadingFallback.Value) ? Progress.LoadingFallback.Value : SceneNames.MainMenu;
    }

    IEnumerator<Wait> LoadAsynchronously()
    {
        for (float progress = 0; progress < 0.8f; progress += Rng.Cosmetic.Range(0.01f, 0.05f))
        {
            Show(progress);
            yield return Wait.Frame;
        }
        Progress.Flush();
        Show(0.9f + Rng.Cosmetic.Range(0, 0.089f));
        yield return Wait.Frame;
        Scenes.Load(FirstSceneThatExists());
    }

    void Show(float progress)
    {
        ProgressBar.Fill = progress;
        loadingTextProgress.Text = $"{(int)(progress * 100)}%";
    }
}
