using System.Net;
using System.Net.Sockets;
using Hollowmark.Network;
using LiteNetLib;

namespace Hollowmark.Server;

/// <summary>The UDP side of the server. Both players connect outwards to it, so neither needs an open port.</summary>
public sealed class Relay : IHostedService, IDisposable
{
    const int MostPlayers = 2000;

    /// <summary>A player who has left this many packets unacknowledged is not keeping up, and must not fill the server's memory.</summary>
    const int LongestBacklog = 4096;

    static readonly TimeSpan ListInterval = TimeSpan.FromSeconds(1);

    readonly IPEndPoint endPoint;
    readonly ILogger log;
    readonly LiteNetManager manager;
    readonly SessionDirectory directory;
    readonly Lock gate = new();
    Timer? listing;

    public Relay(IPEndPoint endPoint, ILogger<Relay> log)
    {
        (this.endPoint, this.log) = (endPoint, log);
        directory = new SessionDirectory(log);
        // The library would print a line for every stray datagram, so that anyone could fill the disk.
        NetDebug.Logger = new Whisper(log);
        var events = new EventBasedLiteNetListener();
        events.ConnectionRequestEvent += request =>
            _ = PlayerCount < MostPlayers ? request.AcceptIfKey(RelayProtocol.Greeting) : Refuse(request);
        events.NetworkReceiveEvent += (peer, packet, _) =>
            Guarded(() => directory.Handle(MemberOf(peer), packet.GetRemainingBytes()));
        events.PeerDisconnectedEvent += (peer, _) => Guarded(() => directory.Remove(MemberOf(peer)));

        // Packets are passed on by the thread that receives them: polling would add its interval to every one.
        manager = new LiteNetManager(events)
        {
            AutoRecycle = true,
            UnsyncedEvents = true,
            DisconnectTimeout = RelayProtocol.TimeoutMilliseconds,
            MaxFragmentsCount = RelayProtocol.MaxFragments,
        };
    }

    public int Port => manager.LocalPort;
    public int PlayerCount => manager.ConnectedPeersCount;
    public int SessionCount => directory.Count;

    public Task StartAsync(CancellationToken cancellationToken)
    {
        var isV6 = manager.IPv6Enabled = endPoint.AddressFamily == AddressFamily.InterNetworkV6;
        var v4 =
            !isV6 ? endPoint.Address
            : IPAddress.IsLoopback(endPoint.Address) ? IPAddress.Loopback
            : IPAddress.Any;
        if (!manager.Start(v4, isV6 ? endPoint.Address : IPAddress.IPv6Loopback, endPoint.Port))
            throw new IOException($"The relay cannot listen on {endPoint}.");
        listing = new Timer(_ => Guarded(directory.AnnounceChanges), null, ListInterval, ListInterval);
        log.LogInformation("Accounts and online play are served at {Address}:{Port}", endPoint.Address, Port);
        return Task.CompletedTask;
    }

    public Task StopAsync(CancellationToken cancellationToken)
    {
        Dispose();
        return Task.CompletedTask;
    }

    public void Dispose()
    {
        listing?.Dispose();
        manager.Stop(true);
    }

    static LiteNetPeer? Refuse(LiteConnectionRequest request)
    {
        request.RejectForce();
        return null;
    }

    Member MemberOf(LiteNetPeer peer) => (Member)(peer.Tag ??= new UdpMember(peer, manager));

    void Guarded(Action work)
    {
        lock (gate)
            work();
    }

    sealed class Whisper(ILogger log) : INetLogger
    {
        public void WriteNet(NetLogLevel level, string text, params object[] args) => log.LogDebug("{Line}", text);
    }

    sealed class UdpMember(LiteNetPeer peer, LiteNetManager manager) : Member
    {
        public override void Send(ReadOnlySpan<byte> packet, bool reliable = true)
        {
            var method = reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable;
            if (peer.GetPacketsCountInReliableQueue(true) > LongestBacklog)
                Close();
            else if (packet.Length <= peer.GetMaxSinglePacketSize(method) * (reliable ? RelayProtocol.MaxFragments / 2 : 1))
                peer.Send(packet, method);
            manager.TriggerUpdate();
        }

        // Disconnecting raises its event at once, which must not happen in the middle of the directory's work.
        public override void Close() => Task.Run(() => peer.Disconnect());
    }
}
