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

    /// <summary>How long a start or a shutdown may take before it is tried again the hard way.</summary>
    const float StartPatience = 10;
    const float RestartPause = 0.5f;
    const float ShutdownCheck = 1;
    const float StartCheck = 2;

    public HMUI_Controller LobbyContainer = null!;
    public AfterDisconnectProcess afterDisconnectProcess;

    /// <summary>The progress line and the warnings are shown only while this holds.</summary>
    public bool useDebug = true;

    bool netShutdownBegin;
    Routine? startNetTemp;
    Routine? waitNetStartTemp;
    NetControl? _netControl;
    NetPoll? _netPoll;

    public static NetworkConnectManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The players in the session, this one included; 1 offline.</summary>
    public static int PlayersCount => Net.ConnectionCount + 1;

    static WorldManager World => WorldManager.Instance!;

    /// <summary>The running network's object, found once and kept while it lives; none while the network is stopped.</summary>
    public NetControl? NetControl => _netControl = _netControl.OrNull() ?? Scenes.Find<NetControl>();

    /// <summary>The object that pumps the running network each frame; none while the network is stopped.</summary>
    public NetPoll? NetPoll => _netPoll = _netPoll.OrNull() ?? Scenes.Find<NetPoll>();

    /// <summary>This player's card in the session, once it exists.</summary>
    public static NetEntity? MyEntity => LobbyPlayer.Mine?.entity;

    public void Btn_CloseNetwork() => Btn_CloseNetwork(showDebug: false);

    /// <summary>Closes the panel and stops the network at once.</summary>
    public void Btn_CloseNetwork(bool showDebug)
    {
        netShutdownBegin = false;
        afterDisconnectProcess = AfterDisconnectProcess.DisconnectAll;
        StopRoutines();
        if (Net.IsRunning)
            Net.ShutdownImmediate();
        ShowProgressText(showDebug ? Texts.Pick("Disconnection", "Отключение") : "");
        HidePanel();
        if (!Net.IsRunning)
            ShowProgressText("");
        DestroyNetObjects();
    }

    /// <summary>Stops the network as if its connection had died under it.</summary>
    public void DebugBtn_DeleteNetControl() => NetControl?.Object.Destroy();

    /// <summary>Leaves the network running but deaf and dumb, as a frozen connection would.</summary>
    public void DebugBtn_DeleteNetPoll() => NetPoll?.Object.Destroy();

    public override void NetStartBegin()
    {
        ShowProgressText(Term("prgrsServerConnect"));
        // A host's dungeon left from an earlier run must not follow this player into a session as a client.
        if (Net.IsClient && DungeonNetworkManager.Instance is { IsOwner: true } stale)
            Net.Destroy(stale.Object);
        waitNetStartTemp?.Stop();
        waitNetStartTemp = Run(WaitNetStartCoroutine());
    }

    public override void NetStartDone()
    {
        waitNetStartTemp?.Stop();
        ReloadPlayersInRoom();
        ShowProgressText("");
        inRoomTitleText.Text = "";
        if (Net.IsHost)
        {
            ShowRoomView(true);
            createWindow.panel.Hide();
            text_locationTitleLobby.Text = "";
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

    /// <summary>
    /// The question waits for its answer: the watchdog goes with the start that failed, so nothing is tried again behind
    /// it. Reconnecting refreshes the list; inside a run, where there is no list to browse, it leaves the room instead.
    /// </summary>
    public override void NetStartFailed(Refusal refusal)
    {
        waitNetStartTemp?.Stop();
        ShowAskWindow(
            Texts.Pick("Server connection failed\n\nReconnect?", "Ошибка соединения с сервером\n\nПереподключиться?"),
            onConfirm: InWorldLobby ? Btn_UpdateRoomsList : RoomLeft,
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

    public override void Connected()
    {
        ShowProgressText("");
        if (RoomContainer.ActiveInScene)
            InRoomUpdatePlayerList();
    }

    /// <summary>A host that has lost a player tells whoever is still listed that the host has gone.</summary>
    public override void Disconnected()
    {
        if (Net.IsHost && Net.Session != null)
            foreach (var slot in AllPlayers)
                if (slot.Player is { IsRemote: true } player)
                    player.SendKickPlayerEvent(serverDisconnect: true);
        ShowProgressText("");
    }

    protected override void OnCreate()
    {
        Instance = this;
        HideDebugButtons();
        // In a dungeon the network may be carrying the run itself.
        if (GameManager.Instance != null)
            return;
        if (Net.IsRunning)
            Net.ShutdownImmediate();
        DestroyNetObjects();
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
        ShowProgressText(plan == AfterDisconnectProcess._none ? "" : Term("prgrsReConnect"));
        if (plan is AfterDisconnectProcess.ConnectAsServer or AfterDisconnectProcess.ConnectAsClient)
            StartNet(
                server: plan == AfterDisconnectProcess.ConnectAsServer,
                waitShutdown: plan == AfterDisconnectProcess.ConnectAsClient
            );
        else if (plan == AfterDisconnectProcess.DisconnectAll)
            HidePanel();
        else if (RoomContainer.ActiveInScene)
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

    void StartNet(bool server, bool waitShutdown)
    {
        startNetTemp?.Stop();
        startNetTemp = Run(StartNetCoroutine(server, waitShutdown));
    }

    /// <summary>
    /// Waits out whatever shutdown runs, then starts in the role asked for. A shutdown that hangs is cut short: after the
    /// patience the network is stopped at once and its objects are thrown away, and the wait goes on until it is still.
    /// </summary>
    IEnumerator<Wait> StartNetCoroutine(bool server, bool waitShutdown)
    {
        Log.Info($"The network starts as {(server ? "host" : "client")}{(waitShutdown ? ", after the shutdown" : "")}");
        var began = Clock.Time;
        if (Net.IsConnected || netShutdownBegin)
        {
            if (!netShutdownBegin)
                Net.Shutdown();
            while (Net.IsConnected || netShutdownBegin)
            {
                if (Clock.Time - began > StartPatience)
                {
                    Net.ShutdownImmediate();
                    yield return Wait.RealSeconds(RestartPause);
                    DestroyNetObjects();
                }
                yield return Wait.RealSeconds(ShutdownCheck);
            }
        }
        ShowProgressText(Term("prgrsReConnect"));
        yield return Wait.RealSeconds(RestartPause);
        Net.Start(GameSchema.Instance, server);
        if (InWorldLobby)
            yield break;
        // A server slow to answer must not leave the room of a run under way open to joiners.
        yield return Wait.Until(() => Net.IsConnected || !Net.IsRunning);
        yield return Wait.RealSeconds(RestartPause);
        GameManager.Instance?.InitializeMultiplayer();
    }

    /// <summary>A start that has not come through in time is tried again, as host when the room is shown.</summary>
    IEnumerator<Wait> WaitNetStartCoroutine()
    {
        var began = Clock.Time;
        while (true)
        {
            yield return Wait.RealSeconds(StartCheck);
            var waited = Clock.Time - began;
            Log.Info($"The network is starting: {waited:0.#} s, running {Net.IsRunning}, connected {Net.IsConnected}");
            if (waited < StartPatience)
                continue;
            bool inRoom = RoomContainer.ActiveInScene;
            StartNet(server: inRoom, waitShutdown: !inRoom);
            yield break;
        }
    }

    void DestroyNetObjects()
    {
        NetControl?.Object.Destroy();
        NetPoll?.Object.Destroy();
    }
}
