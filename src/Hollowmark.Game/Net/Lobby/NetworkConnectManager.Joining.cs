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

    public static string TitleOf(RoomProtocolToken token) =>
        token.roomTitle != ""
            ? Displayable(token.roomTitle)
            : $"{Texts.Get("Network/UI/strRoomOfPlayer")} {Displayable(token.hostNickname)}";

    public void Btn_UpdateRoomsList()
    {
        ShowProgressText(Term("prgrsRoomsListUpdate"));
        rootOfRooms.ClearRows();
        noRoomsNote.Active = false;
        Restart(AfterDisconnectProcess.ConnectAsClient);
    }

    public void Btn_JoinSession(NetSession session)
    {
        if (IsInterrupted || RoomContainer.Active || session.Token.As<RoomProtocolToken>() is not { } token)
            return;
        tempSession = session;
        if (token.IsLocked)
            joinPasswordWindow.Open(TitleOf(token));
        else
            Join(password: "");
    }

    public void Join(string password)
    {
        if (!Net.IsRunning)
            return;
        ShowProgressText(Term("prgrsRoomConnect"));
        Net.JoinSession(tempSession!, new RoomProtocolToken { password = password });
    }

    public override void SessionListUpdated(IReadOnlyList<NetSession> sessions)
    {
        Log.Info($"Session list updated: {sessions.Count} total session");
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

    static string ExplanationOf(Refusal refusal) => Enum.IsDefined(refusal) ? Texts.Get("Network/Refusal/" + refusal) : "";

    /// <summary>The sessions of the selected location come first.</summary>
    void PingSessions(IReadOnlyList<NetSession> sessions)
    {
        // The list changes by itself, and must not take the selection from a player who has moved it on.
        bool offerJoin = rootOfRooms.Children.Count == 0 || UiFocus.Selected.OrNull()?.IsWithin(rootOfRooms) != false;
        offerJoin &=
            !IsInterrupted && !joinPasswordWindow.panel.IsOpen && !createWindow.panel.IsOpen && !nicknameWindow.panel.IsOpen;
        rootOfRooms.ClearRows();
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
            row.Initialize(++number, session, token, place);
            if (!offerJoin || !row.join.Usable)
                continue;
            row.join.Select();
            offerJoin = false;
        }
        noRoomsNote.Active = number == 0;
    }
}
