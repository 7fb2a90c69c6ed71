/*
 * Measures how long a relay takes to carry packets between paired games when many pairs talk at
 * once, and in a full run fails if that is too slow. The test connects the players, pairs them
 * through Invite, then hands them in crowds to Chatter, which sends time-stamped packets at a
 * fixed pace. The partner's Handle reads a stamp back and stores the delay. Sockets run in manual
 * mode, so a player does network work only when one of these loops calls it.
 */
using System.Diagnostics;
using System.Net;
using LiteNetLib;
using Xunit.Abstractions;

namespace Hollowmark.Network.Tests;

public sealed class RelayLoadTests(ITestOutputHelper output)
{
    const int PacketsPerSecond = 50;
    /// <summary>
    /// Must be even: partners sit side by side in the list, so an even chunk keeps both on one
    /// thread and their lists and sockets need no lock. 400 players make crowds of 134, 134 and
    /// 132.
    /// </summary>
    const int PlayersPerThread = 134;

    /// <summary>The full measurement needs a quiet machine, so it is taken only on request.</summary>
    static readonly bool InFull = HostSettings.Read("FULL_RUN") == "1";

    [Fact]
    public async Task One_server_relays_many_sessions_without_delay()
    {
        var (sessions, seconds) = InFull ? (200, 12) : (20, 1);
        using var relay = Table.StartRelay();
        var players = Enumerable.Range(0, 2 * sessions).Select(_ => new Player(relay.Port)).ToList();
        PlayUntil(() => players.All(player => player.IsConnected), players);
        foreach (var pair in players.Chunk(2))
            pair[0].Invite(pair[1]);
        PlayUntil(() => players.All(player => player.HasPartner), players);

        var watch = Stopwatch.StartNew();
        // Chatter spins for the whole run, so it gets a thread of its own instead of holding one
        // from the pool. An assertion that fails inside it comes out at this await.
        await Task.WhenAll(
            players
                .Chunk(PlayersPerThread)
                .Select(crowd => Task.Factory.StartNew(() => Chatter(crowd, seconds), TaskCreationOptions.LongRunning))
        );
        players.ForEach(player => player.Stop());

        // The first two seconds of a full run warm the compiler up.
        var delays = players.SelectMany(player => player.Delays.Skip(InFull ? 2 * PacketsPerSecond : 0)).Order().ToList();
        // In a quick run 40 players receive 50 stamps each, so this takes index 1980 of 2000
        // sorted delays.
        double slowest = delays[delays.Count * 99 / 100];
        output.WriteLine(
            $"{players.Sum(player => player.Sent)} packets in {watch.Elapsed.TotalSeconds:0.0} s, from game to game: median {delays[delays.Count / 2]:0.00} ms, 99% within {slowest:0.00} ms"
        );
        // A quick run passes whatever it measured; a full one of 12 seconds must also end within
        // 13.
        Assert.True(!InFull || (slowest < 5 && watch.Elapsed.TotalSeconds < seconds + 1), "Too slow, or the pace was not kept.");
    }

    /// <summary>Sends evenly, and listens only where a packet is due, so that little but the server is timed.</summary>
    static void Chatter(Player[] players, int seconds)
    {
        var watch = Stopwatch.StartNew();
        int total = players.Length * PacketsPerSecond * seconds;
        int sent = 0;
        List<Player> expecting = [];
        PlayUntil(Finished, expecting);

        // The condition does the work: a call sends at most one packet, and PlayUntil listens
        // between calls. It edits the very list that PlayUntil walks, which works because the two
        // take turns on one thread.
        bool Finished()
        {
            expecting.RemoveAll(player => player.Delays.Count == player.Partner.Sent);
            if (sent == total)
            {
                // A sender whose packet was lost must go on running to send it again.
                expecting.ForEach(player => player.Partner.Listen());
                return expecting.Count == 0;
            }
            // Holds back while ahead of the pace. With 40 players 2000 packets are due each
            // second, so after 10 ms the twenty-first waits. When behind, packets go out one per
            // call without a pause until the pace is met.
            if (sent >= watch.Elapsed.TotalSeconds * players.Length * PacketsPerSecond)
            {
                Thread.Yield();
                return false;
            }
            var sender = players[sent++ % players.Length];
            sender.SendStamp();
            if (!expecting.Contains(sender.Partner))
                expecting.Add(sender.Partner);
            return false;
        }
    }

    static void PlayUntil(Func<bool> done, List<Player> listening)
    {
        for (var patience = Stopwatch.StartNew(); !done(); listening.ForEach(player => player.Listen()))
            Assert.True(patience.Elapsed.TotalSeconds < 60);
    }

    /// <summary>A game reduced to its socket.</summary>
    sealed class Player
    {
        readonly Stopwatch sinceUpdate = Stopwatch.StartNew();
        readonly LiteNetManager manager;
        readonly LiteNetPeer server;

        public Player(int port)
        {
            var events = new EventBasedLiteNetListener();
            // The bytes are copied out because AutoRecycle takes the packet back once the handler
            // returns.
            events.NetworkReceiveEvent += (_, packet, _) => Handle(new BitReader(packet.GetRemainingBytes()));
            manager = new LiteNetManager(events)
            {
                AutoRecycle = true,
                IPv6Enabled = false,
                DisconnectTimeout = 60_000,
            };
            manager.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
            server = manager.Connect(new IPEndPoint(IPAddress.Loopback, port), RelayProtocol.Greeting);
        }

        public bool IsConnected => server.ConnectionState == ConnectionState.Connected;
        public bool HasPartner { get; private set; }
        public Player Partner { get; private set; } = null!;
        public int Sent { get; private set; }
        public List<double> Delays { get; } = [];

        /// <summary>
        /// Partner must be set on both sides before Publish goes out, since Handle answers
        /// SessionChanged by making the partner send Join. The Answer to JoinRequested then leads
        /// to PartnerArrived, which the test waits for.
        /// </summary>
        public void Invite(Player guest)
        {
            (Partner, guest.Partner) = (guest, this);
            Send(Forger.Begin(RelayMessage.Publish).WriteText("room").WriteBlock([]));
        }

        public void SendStamp()
        {
            Sent++;
            manager.PollEvents();
            Send(
                Forger
                    .Begin(RelayMessage.Stream)
                    .WriteBlock(BitConverter.GetBytes(Stopwatch.GetTimestamp()))
                    .WriteBlock(new byte[100])
            );
        }

        public void Listen()
        {
            manager.PollEvents();
            Update();
        }

        public void Stop() => manager.Stop();

        void Update()
        {
            // In manual mode LiteNetLib learns from this argument how much time has passed, and
            // its resends depend on it.
            manager.ManualUpdate((float)sinceUpdate.Elapsed.TotalMilliseconds);
            sinceUpdate.Restart();
        }

        void Send(BitWriter packet)
        {
            server.Send(packet.Bytes, DeliveryMethod.ReliableOrdered);
            Update();
        }

        void Handle(BitReader packet)
        {
            switch ((RelayMessage)packet.ReadByte())
            {
                case RelayMessage.SessionChanged:
                    Partner.Send(Forger.Begin(RelayMessage.Join).WriteInt(packet.ReadInt()).WriteInt(0).WriteBlock([]));
                    break;
                case RelayMessage.JoinRequested:
                    Send(Forger.Begin(RelayMessage.Answer).WriteInt(packet.ReadInt()).WriteByte((byte)Refusal.None));
                    break;
                case RelayMessage.PartnerArrived:
                    HasPartner = true;
                    break;
                case RelayMessage.Stream:
                    Delays.Add(Stopwatch.GetElapsedTime(BitConverter.ToInt64(packet.ReadBlock())).TotalMilliseconds);
                    break;
            }
        }
    }
}
