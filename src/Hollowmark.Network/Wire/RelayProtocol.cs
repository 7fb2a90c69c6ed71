namespace Hollowmark.Network;

/// <summary>What the game and the session server agree on. Every packet starts with a <see cref="RelayMessage"/>.</summary>
public static class RelayProtocol
{
    /// <summary>Sent on connecting; a server that expects another greeting turns the game away.</summary>
    public const string Greeting = "Hollowmark relay 1";

    public const int DefaultPort = 5480;
    public const int PlayersPerSession = 2;
    public const int MaxNameBytes = 64;
    public const int MaxTokenBytes = 512;
    public const int MaxListedSessions = 200;
    public const int MaxFragments = 256;
    public const int TimeoutMilliseconds = 10_000;
}

public enum RelayMessage : byte
{
    /// <summary>Either way: the rest of the packet belongs to the partner's ordered stream.</summary>
    Stream,

    /// <summary>Either way: poses, which the next ones replace, so they are never sent again.</summary>
    Poses,

    // From the game to the server.
    Browse,
    Publish,
    Join,
    Answer,
    DropGuest,
    Leave,

    // From the server to the game.
    SessionList,
    SessionChanged,
    PublishFailed,
    JoinRequested,
    JoinRefused,
    PartnerArrived,
    PartnerLeft,
}

/// <summary>Why a player was not let into a session.</summary>
public enum Refusal : byte
{
    None,
    SessionGone,
    Full,
    OtherVersion,
    WrongPassword,
    AlreadyStarted,
}
