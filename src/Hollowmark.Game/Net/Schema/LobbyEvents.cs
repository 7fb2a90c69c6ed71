namespace Hollowmark.Game;

/// <summary>Tells the owner of a lobby entity to leave.</summary>
[NetType(22, RaisedBy = RaisedBy.Host)]
public sealed class LobbyEvent_KickPlayer : NetEvent<LobbyEvent_KickPlayer>
{
    /// <summary>True when the host itself is leaving, false when it removes this player.</summary>
    [NetBool]
    public bool ServerDisconnect
    {
        get => Get();
        set => Set(value);
    }
}

[NetType(24, RaisedBy = RaisedBy.Owner)]
public sealed class Chat_SendMessage : NetEvent<Chat_SendMessage>
{
    [NetInt(0, 10)]
    public int Sender
    {
        get => Get();
        set => Set(value);
    }

    [NetText]
    public string Message
    {
        get => Get();
        set => Set(value);
    }
}
