using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using LiteNetLib;
using Xunit.Abstractions;

namespace Hollowmark.Network.Tests;

public sealed class RelayLoadTests(ITestOutputHelper output)
{
    const int PacketsPerSecond = 50;

    /// <summary>The full measurement needs a quiet machine, so it is taken only on request.</summary>
    static readonly bool InFull = HostSettings.Read("FULL_RUN") == "1";

    [Fact]
    public void One_server_relays_many_sessions_without_delay()
    {
        var (sessions, seconds) = InFull ? (200, 12) : (20, 1);
        using var relay = Table.StartRelay();
        var players = Enumerable.Range(0, 2 * sessions).Select(_ => new Player(relay.Port)).ToList();
        PlayUntil(() => players.All(player => player.IsConnected));
        var pairs = players.Chunk(2).Select(pair => (Host: pair[0], Guest: pair[1])).ToList();
        pairs.ForEach(pair => pair.Host.Invite(pair.Guest));
        PlayUntil(() => players.All(player => player.HasPartner));

        var watch = Stopwatch.StartNew();
        int total = players.Count * PacketsPerSecond * seconds;
        int sent = 0;
        PlayUntil(() =>
        {
            for (; sent < Math.Min(total, watch.Elapsed.TotalSeconds * players.Count * PacketsPerSecond); sent++)
                players[sent % players.Count].SendStamp();
            return players.Sum(player => player.Delays.Count) == total;
        });
        players.ForEach(player => player.Stop());

        // The first two seconds of a full run warm the compiler up.
        var delays = players.SelectMany(player => player.Delays.Skip(InFull ? 2 * PacketsPerSecond : 0)).Order().ToList();
        double slowest = delays[delays.Count * 99 / 100];
        output.WriteLine($"{total} packets, from game to game: median {delays[delays.Count / 2]:0.00} ms, 99% within {slowest:0.00} ms");
        Assert.True(!InFull || slowest < 5);

        void PlayUntil(Func<bool> done)
        {
            for (var patience = Stopwatch.StartNew(); !done(); Thread.Sleep(1))
                Assert.True(patience.Elapsed.TotalSeconds < 60);
        }
    }

    /// <summary>A game reduced to its socket, timing what arrives on the thread that receives it.</summary>
    sealed class Player
    {
        readonly LiteNetManager manager;
        readonly LiteNetPeer server;
        Player? guest;

        public Player(int port)
        {
            var events = new EventBasedLiteNetListener();
            events.NetworkReceiveEvent += (_, packet, _) => Handle(new BitReader(packet.GetRemainingBytes()));
            manager = new LiteNetManager(events)
            {
                AutoRecycle = true,
                UnsyncedEvents = true,
                IPv6Enabled = false,
                UpdateTime = 100,
                DisconnectTimeout = 60_000,
            };
            manager.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
            server = manager.Connect(new IPEndPoint(IPAddress.Loopback, port), RelayProtocol.Greeting);
        }

        public bool IsConnected => server.ConnectionState == ConnectionState.Connected;
        public bool HasPartner { get; private set; }
        public ConcurrentQueue<double> Delays { get; } = [];

        public void Invite(Player other)
        {
            guest = other;
            Send(Forger.Begin(RelayMessage.Publish).WriteText("room").WriteBlock([]));
        }

        public void SendStamp() =>
            Send(Forger.Begin(RelayMessage.Stream).WriteBlock(BitConverter.GetBytes(Stopwatch.GetTimestamp())).WriteBlock(new byte[200]));

        public void Stop() => Task.Run(() => manager.Stop());

        void Send(BitWriter packet)
        {
            server.Send(packet.Bytes, DeliveryMethod.ReliableOrdered);
            manager.TriggerUpdate();
        }

        void Handle(BitReader packet)
        {
            switch ((RelayMessage)packet.ReadByte())
            {
                case RelayMessage.SessionChanged:
                    guest!.Send(Forger.Begin(RelayMessage.Join).WriteInt(packet.ReadInt()).WriteInt(0).WriteBlock([]));
                    break;
                case RelayMessage.JoinRequested:
                    Send(Forger.Begin(RelayMessage.Answer).WriteInt(packet.ReadInt()).WriteByte((byte)Refusal.None));
                    break;
                case RelayMessage.PartnerArrived:
                    HasPartner = true;
                    break;
                case RelayMessage.Stream:
                    Delays.Enqueue(Stopwatch.GetElapsedTime(BitConverter.ToInt64(packet.ReadBlock())).TotalMilliseconds);
                    break;
            }
        }
    }
}
