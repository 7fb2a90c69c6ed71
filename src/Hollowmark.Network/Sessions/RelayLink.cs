/*
 * Connects a peer to the server through LiteNetLib and queues what arrives until the node takes
 * it. The constructor starts the name lookup, and the first Poll after the lookup has ended opens
 * the socket and connects. The library raises its events within PollEvents, so State and inbox
 * change on the thread that calls Poll and need no lock.
 */
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Hollowmark.Network;

enum LinkState
{
    Connecting,
    Open,
    Rejected,
    Closed,
}

/// <summary>A peer's way to the session server.</summary>
interface IRelayLink : IDisposable
{
    LinkState State { get; }

    /// <summary>So much is still unacknowledged that what can wait should.</summary>
    bool IsCongested { get; }

    void Poll();

    bool TryReceive(out byte[] packet);

    void Send(ReadOnlySpan<byte> packet, bool reliable = true);
}

/// <summary>The link over UDP. Its own thread keeps the connection alive through long frames.</summary>
sealed class RelayLink : IRelayLink
{
    /// <summary>Counted beyond those that are already on their way.</summary>
    const int CongestedPackets = 8;

    readonly Queue<byte[]> inbox = [];
    readonly LiteNetManager manager;
    readonly Task<IPAddress[]> lookup;
    readonly int port;
    LiteNetPeer? server;

    public RelayLink(DnsEndPoint address)
    {
        var events = new EventBasedLiteNetListener();
        // This side dials out and accepts nobody, so incoming requests are refused.
        events.ConnectionRequestEvent += request => request.RejectForce();
        events.PeerConnectedEvent += _ => State = LinkState.Open;
        // A rejection is kept apart from other endings, since NetNode reports it as
        // Refusal.OtherVersion.
        events.PeerDisconnectedEvent += (_, info) =>
            State = info.Reason == DisconnectReason.ConnectionRejected ? LinkState.Rejected : LinkState.Closed;
        // The bytes are copied out, since AutoRecycle takes the reader back after the event.
        events.NetworkReceiveEvent += (_, reader, _) => inbox.Enqueue(reader.GetRemainingBytes());
        manager = new LiteNetManager(events)
        {
            AutoRecycle = true,
            DisconnectTimeout = RelayProtocol.TimeoutMilliseconds,
            MaxFragmentsCount = RelayProtocol.MaxFragments,
        };
        port = address.Port;
        lookup = Dns.GetHostAddressesAsync(address.Host);
    }

    public LinkState State { get; private set; }
    /// <summary>
    /// Without a server the comparison is null &gt; 8, which is false.
    /// </summary>
    public bool IsCongested => server?.GetPacketsCountInReliableQueue(true) > CongestedPackets;

    public void Poll()
    {
        // There is one attempt: Connect leaves behind either a server or a closed state, and both
        // keep it from running again.
        if (server == null && State == LinkState.Connecting && lookup.IsCompleted)
            Connect();
        manager.PollEvents();
    }

    public bool TryReceive(out byte[] packet) => inbox.TryDequeue(out packet!);

    public void Send(ReadOnlySpan<byte> packet, bool reliable = true)
    {
        // Until Connect has made a server, the packet is dropped.
        server?.Send(packet, reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable);
        // Wakes the library's thread now instead of at its next tick.
        manager.TriggerUpdate();
    }

    public void Dispose() => manager.Stop(true);

    void Connect()
    {
        // IPv4 is preferred, its family having the lower number (2 against 23). A failed or empty
        // lookup gives null and so ends in Closed.
        var address = lookup.IsCompletedSuccessfully ? lookup.Result.MinBy(each => each.AddressFamily) : null;
        if (address != null && OpenSocketFor(address))
            server = manager.Connect(new IPEndPoint(address, port), RelayProtocol.Greeting);
        if (server == null)
            State = LinkState.Closed;
    }

    bool OpenSocketFor(IPAddress address)
    {
        // Must be set before Start, which opens the sockets according to it.
        manager.IPv6Enabled = address.AddressFamily == AddressFamily.InterNetworkV6;
        // For a server on the same machine the socket is bound to loopback alone; port 0 lets the
        // system choose one.
        return IPAddress.IsLoopback(address) ? manager.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, 0) : manager.Start();
    }
}
