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

    public void Initialize(int index, NetSession session, RoomProtocolToken token, Locations place)
    {
        var panel = NetworkConnectManager.Instance!;
        number.Text = $"{index}";
        title.Text = NetworkConnectManager.TitleOf(token);
        charIcon.Sprite = panel.charIcons.ElementAtOrDefault(token.hostClassIndex);
        lvl.Text = $"{token.hostLvlBase}/{token.hostLvlCharacter}";
        defFloor.Text = $"{token.startFloor}";
        locationTxt.Text = LocationsClass.NameOf(place);
        lockIcon.Enabled = token.IsLocked;

        var players = token.gameWasStarted ? RelayProtocol.PlayersPerSession : session.Players;
        var obstacle = ObstacleIn(token);
        places.Text = $"{players}/{RelayProtocol.PlayersPerSession}";
        join.Object.Active = token.gameWasStarted || players < RelayProtocol.PlayersPerSession;
        join.Interactable = obstacle == null;
        // A room under way is a note on the row, not a button that cannot be pressed.
        join.Background.Color = token.gameWasStarted ? Color.Clear : Color.White;
        join.Clicked = () => panel.Btn_JoinSession(session);
        join.GetInChildren<Label>(includeInactive: true)!.Text = obstacle ?? Texts.Pick("JOIN", "Присоединиться");
    }

    static string? ObstacleIn(RoomProtocolToken token)
    {
        if (token.gameWasStarted)
            return $"<color=orange>{Texts.Pick("In game", "В игре")}</color>";
        if (token.gameVersion != "" && token.gameVersion == NetworkConnectManager.BuildVersion)
            return null;
        var version = token.gameVersion == "" ? UnnamedVersion : RichText.Literal(token.gameVersion);
        return $"<color=red>{Texts.Pick("Improper version", "Неподходящая версия")} ({version})</color>";
    }
}
