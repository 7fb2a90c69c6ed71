namespace Hollowmark.Game;

/// <summary>A lobby panel that starts hidden and opens when its control asks.</summary>
public sealed class LobbyInGameManager : Component
{
    public SceneObject lobbyGo = null!;

    public void ShowLobby() => lobbyGo.Active = true;

    protected override void OnCreate() => lobbyGo.Active = false;
}
