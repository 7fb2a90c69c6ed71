using System.Net;
using System.Net.NetworkInformation;

namespace Hollowmark.Game;

/// <summary>What measuring the way to another machine needs of the network.</summary>
public interface IEcho
{
    /// <summary>The first address of a host, or an empty text.</summary>
    /// <exception cref="System.Net.Sockets.SocketException">The name is unknown.</exception>
    string Resolve(string host);

    /// <summary>Ends with the round trip in milliseconds, or with -1.</summary>
    Task<int> Ping(string address);

    (string? Public, string Local) EndpointsOf(NetSession session);
}

/// <summary>The system's own echo.</summary>
public sealed class SystemEcho : IEcho
{
    public string Resolve(string host) => Dns.GetHostAddresses(host).FirstOrDefault()?.ToString() ?? "";

    public async Task<int> Ping(string address)
    {
        try
        {
            using var ping = new Ping();
            return await ping.SendPingAsync(address) is { Status: IPStatus.Success } reply ? (int)reply.RoundtripTime : -1;
        }
        catch (PingException)
        {
            return -1;
        }
    }

    /// <summary>Every session is reached through the relay; players never learn each other's addresses.</summary>
    public (string? Public, string Local) EndpointsOf(NetSession session) => (Net.Server?.Host, IPAddress.Loopback.ToString());
}
