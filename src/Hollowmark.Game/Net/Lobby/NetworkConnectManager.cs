namespace Hollowmark.Game;

/// <summary>
/// The online panel: lists, creates and joins sessions, and holds the room until the run starts. This file starts and
/// stops the network; every change of role goes through a shutdown whose sequel is planned beforehand.
/// </summary>
public sealed partial class NetworkConnectManager : GlobalEventListener
{
    public enum AfterDisconnectProcess
    {
        /// <summary>Nobody asked for the shutdown.</summary>
        _none,
        ConnectAsServer,
        ConnectAsClient,
        DisconnectAll,
    }

    /// <summary>
    /// What rooms publish and compare: the build's own version, and not the key that the fortress keeps for its notes,
    /// which a player who reaches the map by another road has never had written.
    /// </summary>
    public static string BuildVersion => BaseChangelog.version;

    const float StartPatience = 10;
    const float RestartPause = 0.5f;

    public HMUI_Controller LobbyContainer = null!;
    public AfterDisconnectProcess afterDisconnectProcess;

    bool netShutdownBegin;
    Routine? startNetTemp;
    Routine? waitNetStartTemp;

    public static NetworkConnectManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The players in the session, this one included; 1 offline.</summary>
    public static int PlayersCount => Net.ConnectionCount + 1;

    static WorldManager World => WorldManager.Instance!;

    public void Btn_CloseNetwork()
    {
        afterDisconnectProcess = AfterDisconnectProcess.DisconnectAll;
        StopRoutines();
        Net.ShutdownImmediate();
        HidePanel();
    }

    public override void NetStartBegin()
    {
        ShowProgressText(Term("prgrsServerConnect"));
        waitNetStartTemp?.Stop();
        waitNetStartTemp = Run(WaitNetStartCoroutine());
    }

    public override void NetStartDone()
    {
        waitNetStartTemp?.Stop();
        ShowProgressText("");
        if (Net.IsHost)
        {
            if (!InWorldLobby)
                ShareTheRunUnderWay();
            PublishSession();
        }
        else
        {
            ShowLobby();
            if (!Progress.OnlineGreeted.Value)
                ShowWarning(Term("warnWindow_helloMultiplayer"), WarningTypes.HelloMultiplayer);
        }
    }

    public override void NetStartFailed(Refusal refusal)
    {
        waitNetStartTemp?.Stop();
        var reason = refusal == Refusal.OtherVersion ? ExplanationOf(refusal) + "\n" : "";
        ShowAskWindow(
            reason + Texts.Pick("Server connection failed\n\nReconnect?", "Ошибка соединения с сервером\n\nПереподключиться?"),
            onConfirm: RoomLeft,
            onCancel: Btn_CloseNetwork
        );
    }

    public override void NetShutdownBegin(Action<Action> whenDone, ShutdownReason reason)
    {
        netShutdownBegin = true;
        Log.Info($"The network shuts down: {reason}");
        // Only the players listed in this panel's room are told: a panel that never showed a room, as in a run begun from
        // the map, leaves the partner to learn of the host's going as a run does, and to come home with what it found.
        if (Net.IsHost && Net.Session != null)
            foreach (var slot in AllPlayers)
                if (slot.Player is { IsRemote: true } player)
                    player.SendKickPlayerEvent(serverDisconnect: true);
        whenDone(() =>
        {
            if (this != null)
                NetShutdownDone();
        });
    }

    protected override void OnCreate()
    {
        Instance = this;
        HideDebugButtons();
        // In a dungeon the network may be carrying the run itself.
        if (GameManager.Instance == null)
            Net.ShutdownImmediate();
    }

    /// <summary>
    /// A session opened inside a dungeon finds the hero, the monsters and the things of the floor made alone: they become
    /// this host's shared ones, or nothing of the run would count as this device's any more.
    /// </summary>
    static void ShareTheRunUnderWay()
    {
        foreach (var entity in Scenes.FindAll<NetEntity>())
            if (!entity.IsAttached && entity.Object.ActiveInScene)
                Net.Attach(entity.Object);
    }

    static string Term(string name) => Texts.Get("Network/Debug/" + name);

    /// <summary>Starts the network again in a role, once whatever runs now has said goodbye.</summary>
    void Restart(AfterDisconnectProcess role)
    {
        afterDisconnectProcess = role;
        if (Net.IsRunning)
            Net.Shutdown();
        else
            NetShutdownDone();
    }

    void NetShutdownDone()
    {
        var plan = afterDisconnectProcess;
        (netShutdownBegin, afterDisconnectProcess) = (false, AfterDisconnectProcess._none);
        ShowProgressText("");
        if (plan is AfterDisconnectProcess.ConnectAsServer or AfterDisconnectProcess.ConnectAsClient)
            StartNet(server: plan == AfterDisconnectProcess.ConnectAsServer);
        else if (plan == AfterDisconnectProcess._none && RoomContainer.ActiveInScene)
            LoseTheRoom();
    }

    /// <summary>
    /// A shutdown that nobody asked for, while in a room, is a network error: the player is told, with a plain "Close",
    /// and finds the list of rooms behind it, which confirming refreshes. On the list itself there is nothing to lose.
    /// </summary>
    void LoseTheRoom()
    {
        ShowWarning(NetworkErrorText);
        RoomLeft();
        currentWarnType = WarningTypes.LeftRoom;
    }

    static string NetworkErrorText => $"{Term("warnWindow_errorNet")}\n\n{Term("prgrsReturnToLobby")}";

    void StartNet(bool server)
    {
        startNetTemp?.Stop();
        startNetTemp = Run(StartNetCoroutine(server));
    }

    IEnumerator<Wait> StartNetCoroutine(bool server)
    {
        ShowProgressText(Term("prgrsReConnect"));
        yield return Wait.While(() => netShutdownBegin);
        yield return Wait.RealSeconds(RestartPause);
        Net.Start(GameSchema.Instance, server);
        if (InWorldLobby)
            yield break;
        yield return Wait.RealSeconds(RestartPause);
        GameManager.Instance?.InitializeMultiplayer();
    }

    IEnumerator<Wait> WaitNetStartCoroutine()
    {
        yield return Wait.RealSeconds(StartPatience);
        StartNet(server: Net.IsHost);
    }
}
