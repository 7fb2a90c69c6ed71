/*
 * Sets up a host and a guest in one session and lets outsiders send mangled packets, then checks
 * that the pair's traffic and the session count are unharmed. One test calls the session directory
 * directly, with mailboxes that keep what they are sent; the other sends datagrams to a running
 * relay over the loopback address. Both start from sound packets and mangle them, so that many get
 * past the first checks.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Logging.Abstractions;

namespace Hollowmark.Network.Tests;

/// <summary>The server, with strangers sending whatever they like.</summary>
public sealed class HostileClientTests
{
    [Fact]
    public void A_hundred_thousand_mangled_packets_neither_reach_a_session_nor_leave_anything_behind()
    {
        var directory = new SessionDirectory(NullLogger.Instance);
        var (host, guest) = (new Mailbox(), new Mailbox());
        byte[] secret = Forger.Event(0, new Event_ShowPopup { PopupText = "between us" });
        // The order matters: the guest joins session 1, which the host's publishing opens, and the
        // host can answer only once that request is waiting.
        directory.Handle(host, Publish());
        directory.Handle(guest, Join(session: 1));
        directory.Handle(host, Answer(request: 2));
        host.Received.Clear();
        guest.Received.Clear();

        var dice = new Dice(7);
        var strangers = Enumerable.Range(0, 12).Select(_ => new Mailbox()).ToArray();
        for (int i = 0; i < 100_000; i++)
        {
            int who = dice.Range(0, strangers.Length);
            directory.Handle(strangers[who], Forger.Mangle(Plausible(strangers[who]), dice));
            // A stranger who has been shut out is replaced by a new one, so twelve are always
            // sending.
            if (strangers[who].Closed)
                strangers[who] = new Mailbox();
            if (i % 1000 > 0)
                continue;
            // Reached when i is 0, 1000 and so on to 99,000, which makes the 100 copies the guest
            // must hold at the end.
            directory.Handle(host, secret);
            directory.AnnounceChanges();
            // The true session must always be there, and each stranger may have at most one of its
            // own.
            Assert.InRange(directory.Count, 1, strangers.Length + 1);
        }
        Array.ForEach(strangers, directory.Remove);

        Assert.Equal(1, directory.Count);
        Assert.Empty(host.Received);
        Assert.Equal(Enumerable.Repeat(secret, 100), guest.Received);

        byte[] Plausible(Mailbox stranger)
        {
            // The mail is searched before it is cleared, or a leaked secret would be thrown away
            // unseen.
            Assert.DoesNotContain(stranger.Received, packet => packet.SequenceEqual(secret));
            // Reads the four bytes after the type byte of the latest packet as a number, so that
            // an answer can name an id the server really sent. With no packet long enough it uses
            // 1.
            int lastId = stranger.Received.LastOrDefault() is { Length: > 4 } last ? BitConverter.ToInt32(last, 1) : 1;
            stranger.Received.Clear();
            // Rolls of 4 and 5 both fall to the last arm, a lone byte from 0 to 15 with no body
            // after it.
            return dice.Range(0, 6) switch
            {
                0 => Publish(),
                1 => Join(dice.Pick(strangers).Hosts),
                2 => Answer(lastId),
                3 => Forger.Destroy(2),
                _ => [(byte)dice.Range(0, 16)],
            };
        }
    }

    [Fact]
    public void Datagrams_of_noise_do_not_disturb_a_session()
    {
        using var table = new Table();
        var host = table.Host();
        var guest = table.Join(host);
        using var vandal = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var dice = new Dice(7);

        for (int i = 0; i < 20_000; i++)
            vandal.Send(Forger.Mangle([(byte)i, .. Publish()], dice), new IPEndPoint(IPAddress.Loopback, table.Relay.Port));
        host.Say("still here");

        table.Until(() => guest.Heard.Texts is ["still here"]);
        Assert.Equal((1, 2), (table.Relay.SessionCount, table.Relay.PlayerCount));
    }

    static byte[] Publish() => Forger.Begin(RelayMessage.Publish).WriteText("room").WriteBlock([1, 2, 3]).Bytes.ToArray();

    static byte[] Join(int session) =>
        Forger.Begin(RelayMessage.Join).WriteInt(session).WriteInt(0).WriteBlock([]).Bytes.ToArray();

    static byte[] Answer(int request) => Forger.Begin(RelayMessage.Answer).WriteInt(request).WriteByte(0).Bytes.ToArray();

    sealed class Mailbox : Member
    {
        public List<byte[]> Received { get; } = [];
        /// <summary>
        /// Starts at 1, the true session, so strangers also try to join the pair until they are
        /// told of a session of their own.
        /// </summary>
        public int Hosts { get; private set; } = 1;
        public bool Closed { get; private set; }

        public override void Send(ReadOnlySpan<byte> packet, bool reliable = true)
        {
            Received.Add(packet.ToArray());
            if (packet[0] == (byte)RelayMessage.SessionChanged)
                Hosts = BitConverter.ToInt32(packet[1..]);
        }

        public override void Close() => Closed = true;
    }
}
