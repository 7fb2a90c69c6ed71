namespace Hollowmark.Game;

/// <summary>One row of the session list. Whatever its token says came from a stranger.</summary>
public sealed class RoomContainer : Component
{
    /// <summary>What a room that names no version is shown as.</summary>
    const string UnnamedVersion = "1.28";

    public Label number = null!;
    public Label title = null!;
    public Label lvl = null!;
    public Label places = null!;
    public Label defFloor = null!;
    public Label locationTxt = null!;
    public Image charIcon = null!;
    public Image lockIcon = null!;
    public Button join = null!;

    /// <summary>The session's name, which is its own identity text.</summary>
    public string session_id = "";
    public NetSession? session;

    public void Initialize(int index, NetSession session, string session_id, RoomProtocolToken token, Locations place)
    {
        number.Text = $"{index}";
        (this.session, this.session_id) = (session, session_id);
        UpdateValues(token, place);
    }

    public void UpdateValues(RoomProtocolToken token, Locations place)
    {
        var panel = NetworkConnectManager.Instance!;
        title.Text = NetworkConnectManager.TitleOf(token);
        charIcon.Sprite = panel.charIcons.ElementAtOrDefault(token.hostClassIndex);
        lvl.Text = $"{token.hostLvlBase}/{token.hostLvlCharacter}";
        defFloor.Text = $"{token.startFloor}";
        locationTxt.Text = LocationsClass.NameOf(place);
        lockIcon.Enabled = token.IsLocked;

        int players = session?.Players ?? 0;
        var obstacle = ObstacleIn(token, inRun: !NetworkConnectManager.InWorldLobby);
        places.Text = token.gameWasStarted ? "2/2" : $"{players}/{RelayProtocol.PlayersPerSession}";
        join.Object.Active = token.gameWasStarted || players < RelayProtocol.PlayersPerSession;
        join.Interactable = obstacle == null;
        // A room under way is a note on the row, not a button that cannot be pressed.
        join.Background.Color = token.gameWasStarted ? Color.Clear : Color.White;
        join.Clicked = JoinRoom;
        join.GetInChildren<Label>(includeInactive: true)!.Text = obstacle ?? Texts.Pick("JOIN", "Присоединиться");
    }

    public void JoinRoom()
    {
        if (session != null)
            NetworkConnectManager.Instance?.Btn_JoinSession(session, session_id);
    }

    /// <summary>
    /// Why a row's room cannot be joined, or nothing. Inside a run the list only shows what others play: joining would load
    /// another host's floor over the run under way, where the panel can open a room for this run alone.
    /// </summary>
    public static string? ObstacleIn(RoomProtocolToken token, bool inRun)
    {
        if (token.gameWasStarted)
            return $"<color=orange>{Texts.Pick("In game", "В игре")}</color>";
        if (inRun)
            return $"<color=orange>{Texts.Pick("Finish your run first", "Сначала завершите рейд")}</color>";
        if (token.gameVersion != "" && token.gameVersion == NetworkConnectManager.BuildVersion)
            return null;
        var version = token.gameVersion == "" ? UnnamedVersion : RichText.Literal(token.gameVersion);
        return $"<color=red>{Texts.Pick("Improper version", "Неподходящая версия")} ({version})</color>";
    }
}
