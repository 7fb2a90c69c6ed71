namespace Hollowmark.Game;

/// <summary>A player's slot in the room.</summary>
public sealed class PlayerContainer : Component
{
    public LobbyPlayer? lobbyPlayer;
}
