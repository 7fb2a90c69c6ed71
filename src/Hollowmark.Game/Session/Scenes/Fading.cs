namespace Hollowmark.Game;

/// <summary>The black cover of a scene, and the one road from any scene to the next.</summary>
public sealed class Fading : Component
{
    const int StepsToWaitForShadows = 11;

    public Image fadeImage = null!;

    /// <summary>A factor on the speed of every fade.</summary>
    public float duration = 2;

    /// <summary>A true null when there is none, so <c>?.</c> is safe.</summary>
    public static Fading? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Whether the scene can be seen.</summary>
    public static bool GameStarted => Instance is { fadeImage.Color.a: < 0.1f };

    /// <summary>Whether a change of scene has been asked for.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>
    /// The pause key pressed while the screen goes dark or the next floor loads: the floor opens paused, so that a hero who
    /// arrives among monsters is not fighting before the player is ready.
    /// </summary>
    public static bool PauseOnArrival { get; private set; }

    /// <summary>The pause key on the way to the next scene, when there is no floor to pause yet.</summary>
    public static void AskPauseOnArrival()
    {
        if (Scenes.Current == SceneNames.Loading || Instance is { IsLeaving: true })
            PauseOnArrival = true;
    }

    /// <summary>Whether the pause key was pressed on the way here; asks once.</summary>
    public static bool TakePauseOnArrival()
    {
        bool asked = PauseOnArrival;
        PauseOnArrival = false;
        return asked;
    }

    protected override int WakeOrder => WakeOrders.Services;

    /// <param name="useRandomEvents">Lets the stairs between two floors lead to a camp, an ambush or a treasury first.</param>
    public static void LoadScene(string sceneName, bool useLoadingScreen = true, bool useRandomEvents = true)
    {
        GameManager? session = GameManager.Instance;
        session?.autoSaveEnabled = false;
        session?.SaveTimer();
        Progress.ResumeScene.Value = sceneName;
        PlayerInputManager.Instance?.SaveCurUsableIndex();

        string? diversion = useRandomEvents ? FloorEvents.Roll(session, sceneName) : null;
        if (diversion != null)
            Device.PreviousScene.Value = Scenes.Current;
        else
            Device.PreviousScene.Delete();
        Leave(diversion ?? sceneName, useLoadingScreen);
        // The settings of a new game and the way back from an event scene are on the device, and must outlive a crash too.
        Stores.FlushAll();
    }

    /// <summary>The start of an online run: the host takes every peer to the scene.</summary>
    public static void LoadScene_Network(string sceneName)
    {
        Progress.ResumeScene.Value = sceneName;
        Progress.Flush();
        if (!Net.IsConnected)
            return;
        Device.PreviousScene.Delete();
        Leave(sceneName, useLoadingScreen: false);
    }

    /// <summary>Saves the run's values and goes black, for callers that load the next scene themselves.</summary>
    public IEnumerator<Wait> FadeToBlack_Simple()
    {
        Cover(Color.Clear);
        GameManager.Instance?.SavePrefs();
        yield return Wait.EndOfFrame;
        yield return Wait.For(FadeTo(Color.Black));
    }

    /// <summary>Only goes dark: nothing is saved and nothing is loaded, whatever the scene named.</summary>
    public IEnumerator<Wait> FadeToBlack_Network(string sceneName, bool destroyCamera = false, bool useLoadingScreen = true)
    {
        Cover(Color.Clear);
        yield return Wait.EndOfFrame;
        yield return Wait.For(FadeTo(Color.Black));
    }

    /// <summary>
    /// On a guest: goes dark with the host's stairs, whose next floor the host loads for both. From here on the guest's hero
    /// has left this floor, as the host's has.
    /// </summary>
    public Routine FollowTheHostDown()
    {
        IsLeaving = true;
        return Run(FadeToBlack_Simple());
    }

    /// <summary>Shows the cover in a colour; a clear one still catches clicks.</summary>
    public void Cover(Color color)
    {
        fadeImage.Color = color;
        fadeImage.Object.Active = true;
    }

    public void Uncover()
    {
        fadeImage.Color = Color.Clear;
        fadeImage.Object.Active = false;
    }

    /// <summary>Calls off the fade, and the change of scene that it was leading to.</summary>
    public void Abort()
    {
        StopRoutines();
        IsLeaving = false;
        Uncover();
    }

    protected override void OnCreate()
    {
        Instance = this;
        Clock.Scale = 1;
        Cover(Color.Black);
    }

    protected override void OnStart()
    {
        // Only a floor keeps the pause asked for on the way.
        if (GameManager.Instance == null && Scenes.Current != SceneNames.Loading)
            PauseOnArrival = false;
        if (IsLeaving)
            return;
        Run(FadeToClear());
    }

    static void Leave(string sceneName, bool useLoadingScreen)
    {
        if (Instance is not { } cover)
        {
            Scenes.Load(sceneName);
            return;
        }
        cover.IsLeaving = true;
        cover.StopRoutines();
        cover.Run(cover.FadeToBlack(sceneName, useLoadingScreen));
    }

    static void LoadForEveryPeer(string sceneName)
    {
        GameManager.Instance?.Players_Normalize();
        foreach (Character partner in GameManager.Instance?.Players_Other() ?? [])
        {
            partner.ctrl.rigid.Simulated = false;
            partner.ctrl.rigid.Kind = BodyKind.Kinematic;
        }
        DungeonNetworkManager.Instance?.ChangeDungState(false);
        Net.LoadScene(sceneName);
    }

    /// <summary>A client's hero cannot be hurt while the host's floor is on its way.</summary>
    static IEnumerator<Wait> AwaitFloorFromHost(GameManager session)
    {
        bool isStatic = session.BossArena || LobbyManager.CheckStaticLocation(Scenes.Current);
        while (true)
        {
            Character? hero = session.Player_Mine();
            bool ready = isStatic || GenerationManager.Instance.OrNull() is { WasGenerated: true };
            hero?.Immortal = !ready;
            if (hero != null && ready)
                yield break;
            yield return Wait.RealSeconds(0.2f);
        }
    }

    IEnumerator<Wait> FadeToClear()
    {
        yield return Wait.EndOfFrame;
        for (int step = 0; step < StepsToWaitForShadows && GameManager.Floor is { wasUpdateSoftShadows: false }; step++)
            yield return Wait.Frame;
        if (Net.IsConnected && !Net.IsHost && GameManager.Instance is { } session)
            yield return Wait.For(AwaitFloorFromHost(session));
        yield return Wait.For(FadeTo(Color.Clear));
        Uncover();
    }

    IEnumerator<Wait> FadeToBlack(string sceneName, bool useLoadingScreen)
    {
        if (sceneName != SceneNames.MainMenu)
            yield return Wait.EndOfFrame;
        Cover(fadeImage.Color);
        if (!Net.IsConnected)
            Clock.Scale = 0;
        yield return Wait.For(FadeTo(Color.Black));

        if (Net.IsConnected)
        {
            if (Net.IsHost)
                LoadForEveryPeer(sceneName);
            yield break;
        }
        if (useLoadingScreen)
            Progress.LoadingTarget.Value = sceneName;
        Scenes.Load(useLoadingScreen ? SceneNames.Loading : sceneName);
    }

    IEnumerator<Wait> FadeTo(Color goal)
    {
        float share = duration * (GameManager.Instance != null ? 0.08f : 0.14f);
        // The last hundredth cannot be seen, and the cover catches clicks for as long as it is up.
        while (MathF.Abs(fadeImage.Color.a - goal.a) > 0.01f)
        {
            yield return Wait.EndOfFrame;
            fadeImage.Color = Color.Lerp(fadeImage.Color, goal, share);
        }
        fadeImage.Color = goal;
    }
}
