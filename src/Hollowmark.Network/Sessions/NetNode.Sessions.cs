/*
 * Sends the node's requests to the server and acts on the packets that come back. A packet enters
 * through Handle, which takes its first byte as the message and leaves the rest to the code for
 * that message. The handlers bring Session and the Replicator up to date before they tell the
 * listeners, so that a listener sees the new state.
 */
namespace Hollowmark.Network;

// The conversation with the session directory.
sealed partial class NetNode
{
    public void Publish(string name, INetToken token)
    {
        // Packed once, so that Session and the server get the same bytes.
        var packed = PackedToken.Of(token);
        // A second change may build on this one before the server has confirmed it.
        if (Session != null)
            Session = Session with { Token = packed };
        link.Send(Begin(RelayMessage.Publish).WriteText(name).WriteBlock(packed.Bytes).Bytes);
    }

    /// <summary>
    /// The fingerprint goes along so that the host can turn away a peer with another schema, which
    /// OnJoinRequested does before it asks any listener.
    /// </summary>
    public void Join(NetSession session, INetToken? token) =>
        link.Send(
            Begin(RelayMessage.Join)
                .WriteInt(session.Id)
                .WriteInt(schema.Fingerprint)
                .WriteBlock(PackedToken.Of(token).Bytes)
                .Bytes
        );

    public void DropGuest()
    {
        // Flushed first, since reliable packets keep their order and anything sent after DropGuest
        // would come too late for the guest.
        Replicator.Flush();
        link.Send(Begin(RelayMessage.DropGuest).Bytes);
    }

    void Handle(byte[] packet)
    {
        try
        {
            var reader = new BitReader(packet);
            Handle((RelayMessage)reader.ReadByte(), reader);
        }
        catch (InvalidDataException)
        {
            // What is left of a malformed packet is dropped; the connection goes on.
        }
    }

    void Handle(RelayMessage message, BitReader reader)
    {
        // A message whose guard fails, such as Stream without a partner or JoinRequested on a
        // client, matches no case and is dropped unread, as is an unknown number.
        switch (message)
        {
            case RelayMessage.Stream when Replicator.HasPartner:
                Replicator.ReadStream(reader);
                break;
            case RelayMessage.Poses when Replicator.HasPartner:
                Replicator.ReadPoses(reader);
                break;
            case RelayMessage.SessionList:
                OnSessionList(reader);
                break;
            case RelayMessage.SessionChanged:
                OnSessionChanged(NetSession.Read(reader));
                break;
            case RelayMessage.PublishFailed:
                listeners.Tell(listener => listener.SessionCreationFailed());
                break;
            case RelayMessage.JoinRequested when isHost:
                OnJoinRequested(reader);
                break;
            case RelayMessage.JoinRefused:
                var refusal = (Refusal)reader.ReadByte();
                listeners.Tell(listener => listener.SessionConnectFailed(refusal));
                break;
            case RelayMessage.PartnerArrived when !Replicator.HasPartner:
                OnPartnerArrived(NetSession.Read(reader));
                break;
            case RelayMessage.PartnerLeft when Replicator.HasPartner:
                OnPartnerLeft();
                break;
        }
    }

    void OnSessionList(BitReader reader)
    {
        var sessions = new List<NetSession>();
        // The list is read to its end before a listener hears of it, so a malformed entry throws
        // and the whole update is dropped. Reading stops at the limit or when less than a byte is
        // left.
        while (reader.HasMoreBytes && sessions.Count < RelayProtocol.MaxListedSessions)
            sessions.Add(NetSession.Read(reader));
        listeners.Tell(listener => listener.SessionListUpdated(sessions));
    }

    void OnSessionChanged(NetSession session)
    {
        // The host's own token is never older than the server's.
        Session = session = isHost && Session != null ? session with { Token = Session.Token } : session;
        if (isHost)
            listeners.Tell(listener => listener.SessionCreatedOrUpdated(session));
        else
            listeners.Tell(listener => listener.SessionChanged(session));
    }

    void OnJoinRequested(BitReader reader)
    {
        // The fields must be read in this order: request number, fingerprint, token. The number
        // goes back in the answer to show which request it settles.
        int request = reader.ReadInt();
        var refusal =
            reader.ReadInt() != schema.Fingerprint ? Refusal.OtherVersion
            : Replicator.HasPartner ? Refusal.Full
            : Refusal.None;
        var token = new PackedToken(reader.ReadBlock(RelayProtocol.MaxTokenBytes));
        // Once a refusal is set, by the checks above or by a listener, later listeners are not
        // asked. Tell runs them before it returns, so the refusal is settled when the answer is
        // written.
        listeners.Tell(listener => refusal = refusal == Refusal.None ? listener.ConnectRequest(token) : refusal);
        link.Send(Begin(RelayMessage.Answer).WriteInt(request).WriteByte((byte)refusal).Bytes);
    }

    void OnPartnerArrived(NetSession session)
    {
        // A host keeps its own session and takes over just the player count; a peer without a
        // session takes the one it received.
        Session = (Session ?? session) with { Players = session.Players };
        Replicator.Welcome();
        listeners.Tell(listener => listener.Connected());
        if (!isHost)
            listeners.Tell(listener => listener.SessionConnected(session));
    }

    void OnPartnerLeft()
    {
        if (!isHost)
        {
            // A client cannot go on without its host, so the node stops here, in the middle of
            // Receive, which checks IsRunning before it takes another packet.
            ShutdownNow(ShutdownReason.HostLost);
            return;
        }
        // The session outlives the guest, with the host as its one player.
        Session = Session! with { Players = 1 };
        Replicator.LosePartner();
        listeners.Tell(listener => listener.Disconnected());
    }
}
