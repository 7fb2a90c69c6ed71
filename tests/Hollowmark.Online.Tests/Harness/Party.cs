using Hollowmark.Server;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using static Hollowmark.Online.Tests.Steps;

[assembly: CollectionBehavior(MaxParallelThreads = 4)]

namespace Hollowmark.Online.Tests;

/// <summary>The real server on loopback, and two games on the world map, each in a process of its own.</summary>
sealed class Party : IDisposable
{
    public const string HostName = "Anna";
    public const string GuestName = "Boris";

    readonly string folder = Directory.CreateTempSubdirectory("hollowmark-").FullName;
    readonly WebApplication server;
    readonly Metronome metronome;
    readonly Seat hostSeat;
    readonly Seat guestSeat;

    // The waits for the players block pooled threads, and the lines must not queue behind them.
    static Party() => ThreadPool.SetMinThreads(workerThreads: 64, completionPortThreads: 8);

    public Party(CharacterClasses host = CharacterClasses.WARRIOR, CharacterClasses guest = CharacterClasses.ARCHER)
    {
        var builder = WebApplication.CreateBuilder(["--Port=0", $"--Data={Path.Combine(folder, "server")}"]);
        builder.Logging.ClearProviders();
        server = ServerApp.Build(builder);
        Task.Run(() => server.StartAsync()).Wait();
        (HostLine, GuestLine) = (new Line(Relay.Port), new Line(Relay.Port));

        hostSeat = new Seat(0, HostName, host, folder, server.Urls.First(), HostLine.Port);
        metronome = new Metronome(hostSeat.MetronomeFile);
        Host = new Peer(hostSeat, metronome);
        guestSeat = hostSeat with { Number = 1, Name = GuestName, Class = guest, RelayPort = GuestLine.Port };
        Guest = new Peer(guestSeat, metronome);
    }

    public Peer Host { get; private set; }
    public Peer Guest { get; private set; }
    public Line HostLine { get; }
    public Line GuestLine { get; }
    public Relay Relay => server.Services.GetRequiredService<Relay>();

    /// <summary>Both do it at the same time.</summary>
    public void Both(Action<Scenario> act)
    {
        var (host, guest) = (Host.Begin(act), Guest.Begin(act));
        var (first, second) = (Task.Run(host), Task.Run(guest));
        // The first to fail ends the test: the other may be waiting for it.
        Task.WhenAny(first, second).Result.GetAwaiter().GetResult();
        Task.WhenAll(first, second).GetAwaiter().GetResult();
    }

    /// <summary>Waits until both see the same, and returns it.</summary>
    public string[] Agree(Func<Scenario, string[]> view)
    {
        var patience = new Patience(() => Host.Get(_ => Clock.RealTime));
        while (true)
        {
            var (host, guest) = (Host.Get(view), Guest.Get(view));
            if (host.Length == guest.Length && host.Zip(guest, Census.Match).All(same => same))
                return host;
            if (patience.IsOver)
                Assert.Fail($"Only the host has:\n{Lacking(host, guest)}\nOnly the guest has:\n{Lacking(guest, host)}");
        }

        static string Lacking(string[] these, string[] those) =>
            string.Join('\n', these.Where(line => these.Count(line.Equals) > those.Count(line.Equals)).Take(20));
    }

    /// <summary>Stops the monsters and the traps, and waits until both have the same floor.</summary>
    public void AgreeAtRest()
    {
        Both(_ => Clock.Scale = 0);
        Agree(Census.Take);
        Both(_ => Clock.Scale = 1);
    }

    /// <summary>Puts loss and a delay, in game time, between the guest and the relay.</summary>
    public void Spoil(double loss, float delaySeconds) =>
        (GuestLine.Loss, GuestLine.Delay) = (loss, TimeSpan.FromSeconds(delaySeconds / PlayerProcess.Pace));

    /// <summary>Starts the guest's game again on its own data folder, as a player would after it was killed.</summary>
    public void RestartGuest() => Guest = Restart(Guest, guestSeat);

    /// <inheritdoc cref="RestartGuest"/>
    public void RestartHost() => Host = Restart(Host, hostSeat);

    Peer Restart(Peer peer, Seat seat)
    {
        peer.Dispose();
        metronome.Rejoin(seat.Number);
        return new Peer(seat, metronome);
    }

    public Party InRoom()
    {
        Both(OpenLobby);
        Host.Do(game => game.CreateRoom());
        Guest.Do(game => game.Tap("Join"));
        Both(game => game.Await(() => LobbyPlayer.Partner != null));
        return this;
    }

    public Party OnFloor() => InRoom().SetOff();

    /// <summary>The host takes both to a scene, as the stairs would.</summary>
    public void Enter(string scene)
    {
        Host.Do(_ =>
        {
            Fading.LoadScene_Network(scene);
            Progress.ResumeScene.Value = SceneNames.FloorPrefix + Locations.catacombs;
        });
        Both(game =>
        {
            game.Hero.Immortal = true;
            game.Await(() => Scenes.Current == scene, what: scene);
            AwaitFloor(game);
        });
    }

    public Party SetOff()
    {
        Guest.Do(game => game.Tap("Room/Start"));
        Host.Do(game => game.Tap("Room/Start", "OnlineQuestion/Yes"));
        Both(AwaitFloor);
        return this;
    }

    public Party WithMonstersAsleep()
    {
        Host.Do(_ => Session.mobsAI.Clear());
        Both(game => game.Hero.Immortal = true);
        return this;
    }

    /// <summary>Fails if a game has logged an error since its last call.</summary>
    public void CheckLogs()
    {
        foreach (var peer in new[] { Host, Guest }.Where(peer => peer.IsRunning))
            peer.Do(game => game.Wait(0.5f));
    }

    public void Dispose()
    {
        foreach (var part in new IDisposable[] { Host, Guest, HostLine, GuestLine, metronome, server })
            part.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
