/*
 * Registers the Backend as a singleton and the rate limiter for sign-ins, both from configuration.
 * CreateBackend runs when the Backend is first resolved, and the settings that are present choose
 * between PostgreSQL and SQLite and between SMTP and an outbox folder. The limiter acts on routes
 * that ask for SignInLimit, as those in AccountEndpoints and PasswordResetPage do.
 */
using System.Threading.RateLimiting;
using Hollowmark.Services;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.EntityFrameworkCore;

namespace Hollowmark.Server;

/// <summary>Builds the services from the server's settings, which docs/server.md lists.</summary>
public static class AccountSetup
{
    public const string SignInLimit = "sign-in";

    public static void AddAccounts(this WebApplicationBuilder builder)
    {
        var settings = builder.Configuration;
        builder.Services.AddSingleton(services => CreateBackend(settings, services));
        builder.Services.AddRateLimiter(limiter => LimitSignIns(limiter, settings.GetValue("SignInsPerMinute", 60)));
    }

    static Backend CreateBackend(IConfiguration settings, IServiceProvider services)
    {
        var folder = settings["Data"] ?? Path.Combine(Engine.DataFolder.Default, "server");
        // An empty Postgres setting counts as absent, and SQLite is used in the data folder.
        var database = settings["Postgres"] is { Length: > 0 } connection
            ? db => db.UseNpgsql(connection)
            : Backend.Sqlite(folder);
        IMailer mailer = settings.GetSection("Smtp").Get<SmtpSettings>() is { } smtp
            ? new SmtpMailer(smtp)
            : new OutboxMailer(Path.Combine(folder, "outbox"));
        // ResetPage is handed over as a function, so the address is looked up when a link is
        // needed and not while the backend is being built.
        return new(database, new(mailer, ResetPage), services.GetService<TimeProvider>() ?? TimeProvider.System);

        // Never from the request's Host header, which would let a stranger choose where the link leads.
        Uri ResetPage() => new(new Uri(settings["PublicAddress"] ?? ListeningAddress(services)), PasswordResetPage.Route);
    }

    /// <summary>
    /// Needs a server that is already listening, because the list is filled on start and First
    /// throws when it is empty.
    /// </summary>
    static string ListeningAddress(IServiceProvider services) =>
        services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();

    static void LimitSignIns(RateLimiterOptions limiter, int perMinute)
    {
        limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
        limiter.OnRejected = (rejected, cancel) =>
            new(
                rejected.HttpContext.Response.WriteAsJsonAsync(
                    new ErrorBody(ServiceError.TooManyAttempts, "Too many attempts; try again in a minute"),
                    cancel
                )
            );
        // Each remote address has one fixed window, shared by the routes under this policy. With
        // the default of 60, the 61st request within the minute is rejected at once, as no queue
        // is set.
        limiter.AddPolicy(
            SignInLimit,
            context =>
                RateLimitPartition.GetFixedWindowLimiter(
                    context.Connection.RemoteIpAddress?.ToString() ?? "",
                    _ => new() { PermitLimit = perMinute, Window = TimeSpan.FromMinutes(1) }
                )
        );
    }
}
