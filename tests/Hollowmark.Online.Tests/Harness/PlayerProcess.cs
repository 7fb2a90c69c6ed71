using System.Collections.Concurrent;
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hollowmark.Online.Tests;

/// <summary>Who a player is, and where it finds its partner and the server.</summary>
sealed record Seat(int Number, string Name, CharacterClasses Class, string Folder, string Accounts, int RelayPort)
{
    public string MetronomeFile => Path.Combine(Folder, "metronome");
    public string DataFolder => Path.Combine(Folder, Name);
}

/// <summary>One player's game. It plays on by itself, and between frames makes the calls that arrive on its standard input.</summary>
static class PlayerProcess
{
    /// <summary>Tells an answer from whatever else is printed.</summary>
    public const string AnswerMark = "answer:";

    /// <summary>Enough for short fights, and too little for a monster to die of its first wound.</summary>
    const float Built = 0.5f;

    static readonly BlockingCollection<string> calls = [];
    static readonly List<string> errors = [];

    public static Seat Seat { get; private set; } = null!;

    /// <summary>The most game seconds that may pass in a real one.</summary>
    public static float Pace { get; set; } = 10;

    /// <summary>
    /// How many frames the game plays back to back before it waits as long as they would have lasted: a window that draws
    /// few pictures a second plays its frames so, and hears its partner only between such bursts.
    /// </summary>
    public static int FramesAtOnce { get; set; } = 1;

    static void Main(string[] arguments)
    {
        Seat = JsonSerializer.Deserialize<Seat>(arguments[0])!;
        new Thread(Listen) { IsBackground = true }.Start();
        using var metronome = new Metronome(Seat.MetronomeFile);
        int played = 0;
        Scenario.RunFrame = () =>
        {
            if (FramesAtOnce > 1 && ++played % FramesAtOnce == 0)
                Thread.Sleep(TimeSpan.FromSeconds(FramesAtOnce * Clock.RealDelta / Pace));
            metronome.Await(Seat.Number, Pace);
            GameLoop.Frame();
        };
        Scenario.ReportErrors = errors.Add;
        var game = new Scenario(SceneNames.World, Seat.Class, seed: Seat.Number + 1, Arrange, Seat.Accounts, Seat.DataFolder);
        while (true)
        {
            if (calls.TryTake(out string? call))
                Console.WriteLine(
                    AnswerMark + JsonSerializer.Serialize(Answer(JsonSerializer.Deserialize<RemoteCall>(call)!, game))
                );
            game.Step();
        }
    }

    static void Arrange()
    {
        Net.Server = new DnsEndPoint(IPAddress.Loopback.ToString(), Seat.RelayPort);
        Expedition.ChooseEndlessPlace(Seat.Class);
        Expedition.Build(Seat.Class, Built);
        Progress.Version.Value = "test";
    }

    /// <summary>The input ends with the test, however that ends.</summary>
    static void Listen()
    {
        while (Console.ReadLine() is { } call)
            calls.Add(call);
        Environment.Exit(0);
    }

    static RemoteAnswer Answer(RemoteCall call, Scenario game)
    {
        JsonNode? result = null;
        try
        {
            result = call.Invoke(game);
        }
        catch (Exception failure)
        {
            errors.Add($"{failure}\nLast logged:\n{string.Join('\n', game.Logged.TakeLast(8))}");
            game.Picture("failure_" + Seat.Name);
        }
        var answer = new RemoteAnswer(result, errors.Count == 0 ? null : string.Join("\n\n", errors.Distinct().Take(5)));
        errors.Clear();
        return answer;
    }
}
