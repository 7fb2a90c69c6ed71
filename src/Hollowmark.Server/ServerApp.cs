/*
 * Puts the server together from configuration and returns it unstarted. Kestrel and the Relay get
 * the same IPEndPoint, which works because one listens on TCP and the other on UDP. Services are
 * registered before the app is built and routes are mapped after it; running the app then starts
 * the Relay as a hosted service.
 */
using System.Net;
using Hollowmark.Network;

namespace Hollowmark.Server;

/// <summary>The whole server: accounts over HTTP and the relay over UDP, on one port number.</summary>
public static class ServerApp
{
    public static WebApplication Build(WebApplicationBuilder builder)
    {
        var settings = builder.Configuration;
        // Takes a numeric address, not a host name: "localhost" throws. Without the setting, only
        // this machine can connect.
        var address = IPAddress.Parse(settings["Address"] ?? IPAddress.Loopback.ToString());
        var endPoint = new IPEndPoint(address, settings.GetValue("Port", RelayProtocol.DefaultPort));

        builder.Logging.AddFilter("Microsoft", LogLevel.Warning);
        builder.WebHost.ConfigureKestrel(web =>
            web.Listen(
                endPoint,
                port =>
                {
                    if (settings["Certificate"] is { Length: > 0 } certificate)
                        port.UseHttps(certificate, settings["CertificatePassword"]);
                }
            )
        );
        builder.AddAccounts();
        // The hosted service below resolves this same singleton, so /health reports the counts of
        // the relay that is running.
        builder.Services.AddSingleton(services => new Relay(endPoint, services.GetRequiredService<ILogger<Relay>>()));
        builder.Services.AddHostedService(services => services.GetRequiredService<Relay>());

        var app = builder.Build();
        app.MapAccounts();
        app.MapGet(
            "/health",
            (Relay relay) =>
                new
                {
                    status = "ok",
                    sessions = relay.SessionCount,
                    players = relay.PlayerCount,
                }
        );
        return app;
    }
}
