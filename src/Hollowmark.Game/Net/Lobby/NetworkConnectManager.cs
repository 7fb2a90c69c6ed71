namespace Hollowmark.Game;

/// <summary>The online panel: lists, creates and joins sessions, and holds the room until the run starts.</summary>
public sealed partial class NetworkConnectManager : GlobalEventListener
{
    public int startFloorIndex;
    public List<PlayerContainer> playersInRoom = [];

    public static NetworkConnectManager? Instance => null;

    /// <summary>The players in the session, this one included; 1 offline.</summary>
    public static int PlayersCount => Net.ConnectionCount + 1;

    public bool IsShowed => throw new NotImplementedException();

    public void Btn_ShowLobby() => throw new NotImplementedException();

    public void Btn_SelectStartFloor(int floorIndex) => throw new NotImplementedException();

    public void ShowProgressText(string value) => throw new NotImplementedException();

    public void ChangeNicknameSuccess() => throw new NotImplementedException();
}
