/*
 * Provides a server on a loopback port and a clock that tests can move ahead, so expiry is tested
 * without waiting.
 */
using Hollowmark.Server;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Hollowmark.Services.Tests;

sealed class MovableClock : TimeProvider
{
    /// <summary>
    /// Added to the real time, which keeps running; zero means now.
    /// </summary>
    public TimeSpan Ahead { get; set; }

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + Ahead;
}

/// <summary>The account half of the server, on a free loopback port.</summary>
sealed class TestServer : IDisposable
{
    readonly WebApplication app;

    public TestServer(string folder, TimeProvider time, params string[] settings)
    {
        var builder = WebApplication.CreateBuilder(["--urls=http://127.0.0.1:0", $"--Data={folder}", .. settings]);
        builder.Logging.ClearProviders();
        builder.Services.AddSingleton(time);
        builder.AddAccounts();
        app = builder.Build();
        app.MapAccounts();
        // Blocks until the server listens, because Address needs the port that the system chose
        // for port 0. Task.Run keeps the start off the test's synchronization context, where
        // waiting could deadlock.
        Task.Run(() => app.StartAsync()).Wait();
    }

    public Uri Address => new(app.Urls.First());

    public IServices Connect() => new RemoteServices(Address, patience: TimeSpan.FromSeconds(60));

    public void Dispose() => ((IDisposable)app).Dispose();
}
