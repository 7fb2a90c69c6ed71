/*
 * Runs a relay and the peers of a test together on the test's own thread. Start, Host and Join add
 * peers and return once these are ready, and Step moves the whole table on by a frame. Until
 * repeats Step until a condition holds, so tests wait for results instead of counting frames.
 * Dispose ends the nodes before the relay and the game that they use.
 */
using System.Diagnostics;
using System.Net;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Logging.Abstractions;

namespace Hollowmark.Network.Tests;

/// <summary>A real relay on loopback and any number of peers, whose objects all stand in the one world of the process.</summary>
sealed class Table : IDisposable
{
    /// <summary>
    /// Applies to a single Until, not to the whole test.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

    readonly List<Peer> peers = [];

    public Table(Scenario? game = null)
    {
        Game = game ?? Scenario.Empty();
        Relay = StartRelay();
    }

    public Scenario Game { get; }
    public Relay Relay { get; }

    public static Relay StartRelay()
    {
        var relay = new Relay(new IPEndPoint(IPAddress.Loopback, 0), NullLogger<Relay>.Instance);
        // Waits for the start to finish, because callers read the relay's Port at once.
        relay.StartAsync(default).Wait();
        return relay;
    }

    public static DnsEndPoint At(int port) => new(IPAddress.Loopback.ToString(), port);

    public Peer Start(bool asHost, int? port = null, NetSchema? schema = null)
    {
        var peer = new Peer(new RelayLink(At(port ?? Relay.Port)), asHost, schema);
        // Must come before Until, since Step drives only the peers in this list.
        peers.Add(peer);
        Until(() => peer.Heard.Notices.Contains("started"));
        return peer;
    }

    public Peer Host()
    {
        var host = Start(asHost: true);
        host.Node.Publish("room", new Word("open"));
        // Join reads this session without a check for null, so the host is not handed out before
        // it has one.
        Until(() => host.Node.Session != null);
        return host;
    }

    /// <summary>
    /// Pass the port of a PoorLine to lead the guest through it; without one it goes straight to
    /// the relay.
    /// </summary>
    public Peer Join(Peer host, int? port = null)
    {
        var guest = Start(asHost: false, port);
        guest.Node.Join(host.Node.Session!, token: null);
        Until(() => guest.Node.IsConnected && host.Node.Replicator.HasPartner);
        return guest;
    }

    /// <summary>
    /// What has arrived is applied before the game moves, and what the game changed is sent in the
    /// same frame. The sleep gives the relay and the sockets time to work.
    /// </summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            peers.ForEach(peer => peer.Node.Receive());
            Game.Step();
            peers.ForEach(peer => peer.Node.Send());
            Thread.Sleep(8);
        }
    }

    /// <summary>
    /// The condition is tested before the first frame, so one that already holds costs none. The
    /// compiler passes its source text as the last argument, which names it in the failure.
    /// </summary>
    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Step())
            Assert.True(watch.Elapsed < Patience, $"Still not: {what}");
    }

    public void Dispose()
    {
        peers.ForEach(peer => peer.Node.Abandon());
        Relay.Dispose();
        Game.Dispose();
    }
}

/// <summary>A token of one word.</summary>
sealed class Word(string text) : INetToken
{
    public Word()
        : this("") { }

    /// <summary>
    /// The constructor parameter serves as the field, and Read overwrites it.
    /// </summary>
    public string Text => text;

    public void Read(BitReader packet) => text = packet.ReadText();

    public void Write(BitWriter packet) => packet.WriteText(text);
}
