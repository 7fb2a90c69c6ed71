/*
 * Plays sessions out between real peers that a Table starts around one relay, and checks who is
 * listed, refused, removed or cut off. The test framework builds a new instance for each test, so
 * each has its own Table, torn down in Dispose. Peers act through Node and gather what reaches
 * them in Heard. News arrives late, so a test waits in table.Until before it asserts.
 */
using System.Net;
using LiteNetLib;

namespace Hollowmark.Network.Tests;

public sealed class SessionTests : IDisposable
{
    readonly Table table = new();

    public void Dispose() => table.Dispose();

    [Fact]
    public void A_session_is_listed_until_its_host_vanishes()
    {
        var host = table.Host();
        var browser = table.Start(asHost: false);
        table.Until(() => browser.Heard.Sessions is [{ Name: "room", Players: 1 }]);
        // Kept from the live list, because the last step needs an entry whose session is gone.
        var listed = browser.Heard.Sessions![0];

        host.Node.Publish("room", new Word("begun"));
        table.Until(() => browser.Heard.Sessions![0].Token.As<Word>()!.Text == "begun");
        host.Node.Abandon();
        // The pattern matches an empty list but not null, so the browser must still hold a list.
        table.Until(() => browser.Heard.Sessions is []);

        AssertRefused(browser, listed, Refusal.SessionGone);
    }

    [Fact]
    public void A_refusal_names_its_reason()
    {
        var host = table.Host();
        var session = host.Node.Session!;
        AssertRefused(table.Start(asHost: false, schema: GameSchema.Instance), session, Refusal.OtherVersion);

        var knocker = table.Start(asHost: false);
        host.Heard.Password = "secret";
        AssertRefused(knocker, session, Refusal.WrongPassword);
        knocker.Node.Join(session, new Word("secret"));
        table.Until(() => knocker.Node.IsConnected);

        // The knocker now has the place. This joiner brings no password either, yet must read
        // Full, so a full session is reported ahead of a wrong password.
        AssertRefused(table.Start(asHost: false), session, Refusal.Full);
    }

    [Fact]
    public void The_server_turns_away_a_game_with_another_greeting()
    {
        var events = new EventBasedLiteNetListener();
        DisconnectReason? reason = null;
        events.PeerDisconnectedEvent += (_, info) => reason = info.Reason;
        // With UnsyncedEvents the handler runs without anyone polling the manager.
        var stranger = new LiteNetManager(events) { UnsyncedEvents = true, IPv6Enabled = false };
        stranger.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);

        stranger.Connect(new IPEndPoint(IPAddress.Loopback, table.Relay.Port), "Hollowmark relay 0");
        table.Until(() => reason != null);
        stranger.Stop();

        Assert.Equal(DisconnectReason.ConnectionRejected, reason);
    }

    [Fact]
    public void A_removed_player_hears_of_it_over_a_poor_line_and_the_place_is_free_again()
    {
        using var line = new PoorLine(table.Relay.Port);
        var host = table.Host();
        var guest = table.Join(host, line.Port);
        var card = guest.Spawn<PlayerInfo>();
        var heard = card.Require<Probe>().Events;
        table.Until(() => host.CopyOf(card) != null);

        // Spoiled only once the guest has joined and the host holds its card, so the poor line
        // affects just the removal.
        line.Spoiled = true;
        LobbyEvent_KickPlayer.Create(host.CopyOf(card)!, EntityTargets.OnlyOwner).Send();
        host.Node.DropGuest();
        table.Until(() => !guest.Node.IsRunning && host.Heard.Notices.Contains("partner left"));

        // One entry exactly: the kick is neither lost nor delivered twice.
        Assert.Equal(["kick"], heard);
        Assert.Empty(host.Entities);
        table.Join(host);
    }

    [Fact]
    public void Both_players_notice_when_the_server_stops()
    {
        var host = table.Host();
        var guest = table.Join(host);

        table.Relay.Dispose();

        table.Until(() => !host.Node.IsRunning && !guest.Node.IsRunning);
        Assert.Contains($"{ShutdownReason.ServerLost}", host.Heard.Notices);
    }

    void AssertRefused(Peer joiner, NetSession session, Refusal refusal)
    {
        joiner.Node.Join(session, token: null);
        // The first notice is "started", so the refusal is the second; the joiner must therefore
        // be freshly started.
        table.Until(() => joiner.Heard.Notices.Count > 1);
        Assert.Equal(["started", $"{refusal}"], joiner.Heard.Notices);
        Assert.False(joiner.Node.IsConnected);
    }
}
