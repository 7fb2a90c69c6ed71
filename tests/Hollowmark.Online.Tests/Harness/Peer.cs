/*
 * Starts a player's game as a child process and drives it over its standard streams. Begin writes
 * a lambda as one JSON line and at once starts reading the output for the answer; Do, Get and
 * Until build on it and block. The wait from one Begin must end before the next Begin on the same
 * peer, since both would read the same output.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Hollowmark.Online.Tests;

/// <summary>A test's handle on one player. The lambdas run in that player's process, so they can only read what they capture.</summary>
sealed class Peer : IDisposable
{
    static readonly TimeSpan LongestCall = TimeSpan.FromMinutes(15);

    readonly Seat seat;
    readonly Metronome metronome;
    readonly Process process;

    public Peer(Seat seat, Metronome metronome)
    {
        (this.seat, this.metronome) = (seat, metronome);
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        // The child runs this same assembly, which RemoteCall needs to find a lambda by its
        // metadata token.
        process = Process.Start(
            new ProcessStartInfo(dotnet, [typeof(Peer).Assembly.Location, JsonSerializer.Serialize(seat)])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
        )!;
    }

    public bool IsRunning => !process.HasExited;

    public void Do(Action<Scenario> act) => Begin(act)();

    public T Get<T>(Func<Scenario, T> read) => Begin(read)().Result.Deserialize<T>(RemoteCall.Format)!;

    public void Until(Func<Scenario, bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var patience = new Patience(() => Get(_ => Clock.RealTime));
        while (!Get(condition))
        {
            // Failing inside the player's process lets the message name that game's scene, and the
            // answer then brings its last log lines.
            if (patience.IsOver)
                Do(_ => Assert.Fail($"In '{Scenes.Current}', still not: {what}"));
        }
    }

    public void UntilReads(string words) => Until(game => game.Reads(words), $"reads \"{words}\"");

    /// <summary>Starts a call, and returns the wait for its end.</summary>
    public Func<RemoteAnswer> Begin(Delegate lambda)
    {
        process.StandardInput.WriteLine(JsonSerializer.Serialize(RemoteCall.Of(lambda)));
        var reading = Task.Run(ReadAnswer);
        return () =>
        {
            var answer = reading.WaitAsync(LongestCall).GetAwaiter().GetResult();
            return answer.Failure is null ? answer : throw new ScenarioException($"{seat.Name}: {answer.Failure}");
        };
    }

    /// <summary>Ends the process with no goodbye and no last save.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
        // This comes after the exit, as a live game would go on writing its frame count. Without
        // it the other player would wait for frames that no longer come.
        metronome.Release(seat.Number);
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    async Task<RemoteAnswer> ReadAnswer()
    {
        while (await process.StandardOutput.ReadLineAsync() is { } line)
        {
            if (line.StartsWith(PlayerProcess.AnswerMark))
                return JsonSerializer.Deserialize<RemoteAnswer>(line[PlayerProcess.AnswerMark.Length..])!;
        }
        // The output ended without an answer, so callers get a failure at once instead of waiting
        // out LongestCall.
        return new(null, "The game has crashed.");
    }
}
