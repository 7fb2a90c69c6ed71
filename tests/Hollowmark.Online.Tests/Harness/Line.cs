using System.Net;
using System.Net.Sockets;

namespace Hollowmark.Online.Tests;

/// <summary>One player's connection to the relay: it counts what passes, and can lose and delay it.</summary>
sealed class Line : IDisposable
{
    /// <summary>The IP and UDP headers of a datagram.</summary>
    const int HeaderBytes = 28;

    readonly UdpClient playerSide = new(new IPEndPoint(IPAddress.Loopback, 0));
    readonly UdpClient relaySide = new(new IPEndPoint(IPAddress.Loopback, 0));
    readonly CancellationTokenSource closing = new();
    readonly long[] bytes = new long[2];
    IPEndPoint? player;

    public Line(int relayPort)
    {
        var relay = new IPEndPoint(IPAddress.Loopback, relayPort);
        _ = Task.Run(() => Carry(playerSide, way: 0, datagram => (player = datagram.RemoteEndPoint, relay).relay, relaySide));
        _ = Task.Run(() => Carry(relaySide, way: 1, _ => player!, playerSide));
    }

    public int Port => ((IPEndPoint)playerSide.Client.LocalEndPoint!).Port;

    /// <summary>The share of datagrams that are lost, each way.</summary>
    public double Loss { get; set; }

    public TimeSpan Delay { get; set; }

    public (long Sent, long Received) Bytes => (bytes[0], bytes[1]);

    public void Dispose()
    {
        closing.Cancel();
        playerSide.Dispose();
        relaySide.Dispose();
    }

    async Task Carry(UdpClient from, int way, Func<UdpReceiveResult, IPEndPoint> route, UdpClient to)
    {
        var luck = new Random(way);
        while (!closing.IsCancellationRequested)
        {
            try
            {
                var datagram = await from.ReceiveAsync(closing.Token);
                bytes[way] += datagram.Buffer.Length + HeaderBytes;
                if (luck.NextDouble() >= Loss)
                    _ = Deliver(datagram.Buffer, route(datagram), to);
            }
            catch (SocketException)
            {
                // Some systems report here that an earlier datagram found its receiver gone.
            }
        }
    }

    async Task Deliver(byte[] datagram, IPEndPoint target, UdpClient socket)
    {
        await Task.Delay(Delay, closing.Token);
        await socket.SendAsync(datagram, target, closing.Token);
    }
}
