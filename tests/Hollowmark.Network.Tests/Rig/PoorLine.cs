/*
 * Stands between one game and the server and passes UDP packets both ways. The game talks to the
 * front socket and the server to the back one, with a Carry loop for either direction. Setting
 * Spoiled takes effect on the next packet, so a test can connect first and spoil the line later.
 */
using System.Net;
using System.Net.Sockets;

namespace Hollowmark.Network.Tests;

/// <summary>A UDP proxy for one game that, once spoiled, loses a fifth of the packets each way and delays the rest unevenly.</summary>
sealed class PoorLine : IDisposable
{
    readonly UdpClient front = new(new IPEndPoint(IPAddress.Loopback, 0));
    readonly UdpClient back = new(new IPEndPoint(IPAddress.Loopback, 0));
    readonly CancellationTokenSource closing = new();
    IPEndPoint? game;

    public PoorLine(int serverPort)
    {
        var server = new IPEndPoint(IPAddress.Loopback, serverPort);
        // The tuple notes the game's address and yields the server's. The other loop relies on
        // that address, which is known by then because the server answers only what came through
        // here.
        _ = Task.Run(() => Carry(front, back, new Dice(1), sender => (game = sender, server).server));
        _ = Task.Run(() => Carry(back, front, new Dice(2), _ => game!));
    }

    public int Port => ((IPEndPoint)front.Client.LocalEndPoint!).Port;
    public bool Spoiled { get; set; }

    public void Dispose()
    {
        closing.Cancel();
        front.Dispose();
        back.Dispose();
    }

    async Task Carry(UdpClient from, UdpClient to, Dice dice, Func<IPEndPoint, IPEndPoint> route)
    {
        while (true)
        {
            var packet = await from.ReceiveAsync(closing.Token);
            // Not awaited, so the loop goes on receiving and a packet held for 120 ms overtakes an
            // earlier one held for 180. The dice are rolled only while the line is spoiled.
            if (!Spoiled || !dice.Chance(0.2f))
                _ = Deliver(packet.Buffer, route(packet.RemoteEndPoint), delay: Spoiled ? dice.Range(120, 181) : 0);
        }

        async Task Deliver(byte[] packet, IPEndPoint target, int delay)
        {
            await Task.Delay(delay, closing.Token);
            await to.SendAsync(packet, target, closing.Token);
        }
    }
}
