namespace Hollowmark.Game;

/// <summary>All that a player sees of a session before joining it. A joiner's own token carries only the typed password.</summary>
public sealed class RoomProtocolToken : INetToken
{
    /// <summary>Published in place of a password, which never leaves the host.</summary>
    public const string LockedMarker = "*";

    public string roomTitle = "";
    public string password = "";
    public string hostNickname = "";
    public int hostLvlBase;
    public int hostLvlCharacter;

    /// <summary>The depth at which the run starts and, once it has, the depth reached.</summary>
    public int startFloor;

    public int maxPlayers;
    public int hostClassIndex;
    public int locationIndex;
    public bool gameWasStarted;
    public string gameVersion = "";

    /// <summary>A copy of the token of the session that this peer is in.</summary>
    public static RoomProtocolToken? Current => Net.Session?.Token.As<RoomProtocolToken>();

    public bool IsLocked => password != "";

    /// <summary>On the host: changes the session's token and publishes it again.</summary>
    public static void Publish(Action<RoomProtocolToken> change)
    {
        if (Current is not { } token)
            return;
        change(token);
        Net.UpdateSession(token);
    }

    public void Write(BitWriter packet)
    {
        packet.WriteText(roomTitle).WriteText(password).WriteText(hostNickname);
        packet.WriteInt(hostLvlBase).WriteInt(hostLvlCharacter).WriteInt(startFloor).WriteInt(maxPlayers);
        packet.WriteInt(hostClassIndex).WriteInt(locationIndex).WriteBool(gameWasStarted).WriteText(gameVersion);
    }

    public void Read(BitReader packet)
    {
        (roomTitle, password, hostNickname) = (packet.ReadText(), packet.ReadText(), packet.ReadText());
        (hostLvlBase, hostLvlCharacter) = (packet.ReadInt(), packet.ReadInt());
        (startFloor, maxPlayers) = (packet.ReadInt(), packet.ReadInt());
        (hostClassIndex, locationIndex, gameWasStarted) = (packet.ReadInt(), packet.ReadInt(), packet.ReadBool());
        try
        {
            gameVersion = packet.ReadText();
        }
        catch (InvalidDataException)
        {
            // Without a version the session is still listed, as one that cannot be joined.
        }
    }
}
