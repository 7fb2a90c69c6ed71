namespace Hollowmark.Game;

// The list of sessions, and getting into one.
public sealed partial class NetworkConnectManager
{
    public SceneObject rootOfRooms = null!;
    public SceneObject lobbyRoom_Prefab = null!;

    /// <summary>Divides the sessions of the selected location from the others.</summary>
    public SceneObject dummyRoom_Prefab = null!;
    public SceneObject noRoomsNote = null!;
    public PasswordWindow joinPasswordWindow = null!;

    /// <summary>By class.</summary>
    public Sprite[] charIcons = [];

    NetSession? tempSession;

    /// <summary>The sessions as the server last listed them.</summary>
    IReadOnlyList<NetSession> listedSessions = [];

    public static string TitleOf(RoomProtocolToken token) =>
        token.roomTitle != "" ? Displayable(token.roomTitle) : GetOtherPlayerRoomTitle(token.hostNickname);

    /// <summary>What a room without a title is called: after its host.</summary>
    public static string GetOtherPlayerRoomTitle(string hostName) =>
        $"{Texts.Get("Network/UI/strRoomOfPlayer")} {Displayable(hostName)}";

    public void Btn_UpdateRoomsList()
    {
        ShowProgressText(Term("prgrsRoomsListUpdate"));
        ClearRoomsList();
        noRoomsNote.Active = false;
        Restart(AfterDisconnectProcess.ConnectAsClient);
    }

    public void ClearRoomsList() => rootOfRooms.ClearRows();

    /// <summary>Joins an open room at once; a locked one asks for its password first. A room whose host has gone is not joined.</summary>
    public void Btn_JoinSession(NetSession session, string session_ID = "")
    {
        // A run under way is never left for another host's floor: its list offers no join.
        if (IsInterrupted || RoomContainer.Active || !InWorldLobby)
            return;
        ShowProgressText("");
        ClearPlayersList();
        UiFocus.Selected = null;
        if (!StillHosted(session) || session.Token.As<RoomProtocolToken>() is not { } token)
        {
            Btn_UpdateRoomsList();
            return;
        }
        tempSession = session;
        if (token.IsLocked)
        {
            ShowPasswordWindow();
            return;
        }
        ShowProgressText(Term("prgrsRoomConnect"));
        joinPasswordWindow.panel.Hide();
        Net.JoinSession(session);
    }

    public void ShowPasswordWindow()
    {
        if (tempSession?.Token.As<RoomProtocolToken>() is not { } token)
            return;
        joinPasswordWindow.Open(TitleOf(token));
        joinPasswordWindow.confirmButton.Interactable = false;
    }

    public void PasswordWindow_toggleShow() => joinPasswordWindow.ApplyShowToggle();

    public void PasswordWindow_OnUpdatePassword()
    {
        joinPasswordWindow.warning.Text = "";
        joinPasswordWindow.confirmButton.Interactable = joinPasswordWindow.password.Text != "";
    }

    /// <summary>
    /// Joins with the typed password, which only the host can test: a wrong one comes back as a refusal, and the window
    /// then says so. A room that has gone meanwhile brings a fresh list.
    /// </summary>
    public void PasswordWindow_TryJoinBtn()
    {
        if (tempSession is not { } session || !StillHosted(session))
        {
            ShowProgressText(Term("prgrsCnctErrorReturn"));
            afterDisconnectProcess = AfterDisconnectProcess.ConnectAsClient;
            if (Net.IsConnected)
                Net.Shutdown();
            else
                NetShutdownDone();
            return;
        }
        var locked = session.Token.As<RoomProtocolToken>() is { IsLocked: true };
        ShowProgressText(Term(locked ? "prgrsRoomConnect" : "prgrsCnctErrorPassNotNeed"));
        Net.JoinSession(session, new RoomProtocolToken { password = joinPasswordWindow.password.Text });
    }

    public override void SessionListUpdated(IReadOnlyList<NetSession> sessions)
    {
        Log.Info($"Session list updated: {sessions.Count} total session");
        listedSessions = sessions;
        PingSessions(sessions);
    }

    public override void SessionConnectFailed(Refusal refusal)
    {
        ShowProgressText("");
        if (refusal == Refusal.WrongPassword && joinPasswordWindow.panel.IsOpen)
        {
            joinPasswordWindow.warning.Text = Term("warnPassError");
            return;
        }
        joinPasswordWindow.panel.Hide();
        ShowWarning(
            FailureText($"{Texts.Pick("Session Connect Failed", "Ошибка подключения к комнате")}\n{ExplanationOf(refusal)}")
        );
    }

    public override Refusal ConnectRequest(PackedToken token) => LobbyManager.Admit(token);

    /// <summary>Still listed, with its host in it.</summary>
    bool StillHosted(NetSession session) =>
        Net.IsRunning && listedSessions.Any(listed => listed.Id == session.Id && listed.Players > 0);

    static string ExplanationOf(Refusal refusal) => Enum.IsDefined(refusal) ? Texts.Get("Network/Refusal/" + refusal) : "";

    /// <summary>The sessions of the selected location come first.</summary>
    void PingSessions(IReadOnlyList<NetSession> sessions)
    {
        // The list changes by itself, and must not take the selection from a player who has moved it on.
        bool offerJoin = rootOfRooms.Children.Count == 0 || UiFocus.Selected.OrNull()?.IsWithin(rootOfRooms) != false;
        offerJoin &=
            !IsInterrupted
            && !joinPasswordWindow.panel.IsOpen
            && !createWindow.panel.IsOpen
            && !nicknameWindow.playerChangeNick_Window.IsOpen;
        ClearRoomsList();
        // Rows are named by the map's order, which a floor knows as well as the map does.
        var here = WorldMapRows.LocationAt(InWorldLobby ? World.locationIndex : RunRecord.Location);
        var listed =
            from session in sessions
            let token = session.Token.As<RoomProtocolToken>()
            let place = token == null ? null : WorldMapRows.LocationAt(token.locationIndex)
            where place != null
            let elsewhere = place != here
            orderby elsewhere, place
            select (session, token, place: place.Value, elsewhere);

        var (number, wasHere) = (0, false);
        foreach (var (session, token, place, elsewhere) in listed)
        {
            if (wasHere && elsewhere)
                dummyRoom_Prefab.Spawn(parent: rootOfRooms);
            wasHere = !elsewhere;
            var row = lobbyRoom_Prefab.Spawn(parent: rootOfRooms).Require<RoomContainer>();
            row.Initialize(++number, session, session.Name, token, place);
            if (!offerJoin || !row.join.Usable)
                continue;
            row.join.Select();
            offerJoin = false;
        }
        noRoomsNote.Active = number == 0;
    }
}
