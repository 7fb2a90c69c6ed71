using System.Net;

namespace Hollowmark.Game;

/// <summary>Where the server is. Accounts go to it over HTTP and online play over UDP, both on the one port number.</summary>
public sealed record ServerAddress(Uri Web)
{
    public DnsEndPoint Relay => new(Web.IdnHost, Web.Port);

    /// <summary>Reads "host", "host:port" or a URL. Without a scheme it is HTTPS, or plain HTTP on this machine.</summary>
    /// <exception cref="ArgumentException">It is none of these.</exception>
    public static ServerAddress Parse(string text)
    {
        var hasScheme = text.Contains("://");
        // Under a scheme with no default port, the parsed address shows whether one was written.
        var rest = hasScheme ? text[(text.IndexOf("://") + 3)..] : text;
        if (!Uri.TryCreate("hollowmark://" + rest, UriKind.Absolute, out var given) || given.Host == "")
            throw new ArgumentException($"'{text}' is not a server address.");

        var web = new UriBuilder(Uri.UriSchemeHttp, given.Host, given.Port < 0 ? RelayProtocol.DefaultPort : given.Port);
        if (hasScheme ? !text.StartsWith("http://", StringComparison.OrdinalIgnoreCase) : !web.Uri.IsLoopback)
            web.Scheme = Uri.UriSchemeHttps;
        return new(web.Uri);
    }
}
