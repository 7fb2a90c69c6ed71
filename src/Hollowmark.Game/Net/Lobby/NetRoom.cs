namespace Hollowmark.Game;

/// <summary>An early room of the lobby, kept for its fields: the room of today is the online panel's.</summary>
public sealed class NetRoom : Component
{
    public static NetRoom? Instance;

    public PlayerContainer[] _PlayerContainers = [];
    public Sprite[] classIcons = [];
    public Button[] deepButtons = [];
    public Button StartGameButton = null!;
    public Button ButtonLock_Color = null!;
    public int currentLocation;
    public string password = "";
    public object currentDeep = 1;
    public int hostGuildLvl;
    public int hostCharLvl;
    public int hostClass;
    public int minJoinLvl;
}

/// <summary>An early keeper of the online game, published and nothing more.</summary>
public sealed class MultiplayerManager : Component
{
    public static MultiplayerManager? Instance;
}

/// <summary>An early sender of the session's token, which the host's session manager now publishes itself.</summary>
public sealed class DungeonTokenSender;
