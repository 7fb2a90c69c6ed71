/*
 * Runs the pilot through one or more seeds and reports how it went, as printed lines and an exit
 * code. PlayAll chooses between Play, which starts in a scene or at a place on the world map, and
 * PlayFirstRuns, which starts as a new player and adds a summary. With --watch, Watch runs the
 * same PlayAll on a second thread and hands it one frame at a time from the window's loop. The
 * exit code is 1 when a seed got stuck or failed, not when the hero merely lost.
 */
using System.CommandLine;
using Hollowmark.Desktop;

namespace Hollowmark.Tools;

/// <summary>Lets the pilot play a run, and prints a line for each floor.</summary>
static class PlayCommand
{
    static readonly Option<string> From = new("--from")
    {
        Description = "Starts on the world map, at a place such as \"prison\" or \"crypt endless\".",
        HelpName = "PLACE",
    };

    /// <summary>
    /// A percentage: Play divides it by 100, so 70 becomes 0.7. Left out, it is 0.
    /// </summary>
    static readonly Option<int> Built = new("--built")
    {
        Description = "How far the fortress and the hero have come, with --from.",
        HelpName = "PERCENT",
    };

    /// <summary>More floors than a first run lives through.</summary>
    const int WholeRun = 30;

    static readonly Option<bool> NewPlayer = new("--new-player")
    {
        Description =
            "Starts from an empty data folder: the language, the tutorial, a class, and the first run, to its end unless --floors is given.",
    };

    static readonly Option<bool> Human = new("--human")
    {
        Description = "Reacts in a quarter of a second, and aims with a hand that wanders.",
    };

    static readonly Option<bool> Novice = new("--novice")
    {
        Description =
            "Plays as somebody who has had only the tutorial: reacts in half a second, aims worse than --human, never raises a shield or steps back, drinks late, and stops now and then to look.",
    };

    public static Command Create()
    {
        var floors = new Option<int>("--floors") { Description = "How many floors to play.", DefaultValueFactory = _ => 3 };
        var runs = new Option<int>("--runs")
        {
            Description = "Plays this many seeds, one after another.",
            DefaultValueFactory = _ => 1,
        };
        var sturdy = new Option<bool>("--sturdy") { Description = "Keeps the hero alive." };
        var watch = new Option<bool>("--watch") { Description = "Plays in a window, at the game's own pace." };
        var command = new Command("play", "Lets the pilot play.")
        {
            CommandLineOptions.Scene,
            CommandLineOptions.Class,
            CommandLineOptions.Seed,
            From,
            Built,
            NewPlayer,
            Human,
            Novice,
            floors,
            runs,
            sturdy,
            watch,
            Studio.Set,
        };
        // Both ways end in PlayAll and return its exit code; Watch only changes who drives the
        // frames.
        command.SetAction(parsed => parsed.GetValue(watch) ? Watch(() => PlayAll(parsed)) : PlayAll(parsed));
        return command;

        int PlayAll(ParseResult parsed)
        {
            try
            {
                // Seeds follow on from --seed, or from 1: "--seed 5 --runs 3" plays 5, 6 and 7.
                var seeds = Enumerable.Range(parsed.GetValue(CommandLineOptions.Seed) ?? 1, parsed.GetValue(runs));
                // An implicit result means that --floors was not typed and holds only its default
                // of 3; a first run then gets WholeRun instead.
                if (parsed.GetValue(NewPlayer))
                    return PlayFirstRuns(
                        parsed,
                        seeds,
                        parsed.GetResult(floors) is { Implicit: false } ? parsed.GetValue(floors) : WholeRun
                    );
                // Counts the failures rather than stopping at the first, so every seed is played
                // before the exit code is settled.
                return seeds.Count(seed => !Play(parsed, seed, parsed.GetValue(floors), parsed.GetValue(sturdy))) == 0 ? 0 : 1;
            }
            catch (Exception error) when (error is ScenarioException or ArgumentException)
            {
                return CommandLineOptions.Fail(error.Message);
            }
        }
    }

    /// <summary>
    /// Plays one seed and returns false only if the pilot got stuck; any other outcome counts as
    /// played.
    /// </summary>
    static bool Play(ParseResult parsed, int seed, int floors, bool sturdy)
    {
        var heroClass = parsed.GetValue(CommandLineOptions.Class) ?? CharacterClasses.WARRIOR;
        void Arrange() => Studio.Arrange(parsed, Language.English);
        // A place given with --from wins over --scene; with neither, the run starts in the
        // catacombs.
        using var game = parsed.GetValue(From) is { } place
            ? Expedition.Begin(place, heroClass, seed, parsed.GetValue(Built) / 100f, Arrange)
            : new Scenario(
                parsed.GetValue(CommandLineOptions.Scene) ?? SceneNames.FloorPrefix + Locations.catacombs,
                heroClass,
                seed,
                Arrange
            );
        var pilot = Pilot.As(Way(parsed), game, seed, sturdy);
        // Reports are printed as they come in, so a long run shows its progress.
        foreach (var report in pilot.Play(floors))
        {
            Console.WriteLine($"seed {seed}, {report}");
            if (report.Outcome != FloorOutcome.Stuck)
                continue;
            // Taken while the scenario is still open, to show where the pilot stuck. The seed in
            // the name keeps the pictures of several runs apart.
            game.Picture($"stuck_{seed}");
            return false;
        }
        return true;
    }

    /// <summary>
    /// Novice is asked first, so it wins if --human is given as well.
    /// </summary>
    static Playing Way(ParseResult parsed) =>
        parsed.GetValue(Novice) ? Playing.Novice
        : parsed.GetValue(Human) ? Playing.Human
        : Playing.Machine;

    /// <summary>Plays a first run a seed, and sums them up in the figures that tell whether the start is fair.</summary>
    static int PlayFirstRuns(ParseResult parsed, IEnumerable<int> seeds, int floors)
    {
        var heroClass = parsed.GetValue(CommandLineOptions.Class) ?? CharacterClasses.WARRIOR;
        List<FirstRun> played = [];
        var failed = 0;
        foreach (var seed in seeds)
        {
            try
            {
                var run = FirstRun.Play(
                    heroClass,
                    seed,
                    Way(parsed),
                    floors,
                    floor => Console.WriteLine($"seed {seed}, {floor}")
                );
                // The run gets a line of its own, after those that the callback printed for its
                // floors.
                Console.WriteLine(run);
                played.Add(run);
            }
            // One failed seed says what failed, and the others still give their figures.
            catch (ScenarioException error)
            {
                Console.WriteLine($"seed {seed} failed: {error.Message}");
                failed++;
            }
        }
        // The coin and building figures are taken from these runs alone. With 10 played and 6 that
        // reached the second floor, they read "of 6" while the first floor reads "of 10". Seeds
        // that failed are in neither number.
        var reachedTwo = played.Where(run => run.ReachedSecondFloor).ToList();
        Console.WriteLine(
            $"{heroClass}: first floor cleared {played.Count(run => run.ClearedFirstFloor)} of {played.Count}, "
                + $"boss reached {played.Count(run => run.ReachedBoss)}, beaten {played.Count(run => run.BeatBoss)}, "
                + $"deepest floor {string.Join(' ', played.Select(run => run.Deepest).Order())}, "
                + $"runs to floor 2 that pay for a building {reachedTwo.Count(run => run.PaysForBuilding)} of {reachedTwo.Count}, "
                + $"their coins {string.Join(' ', reachedTwo.Select(run => run.Coins))}"
        );
        // Losing is a result, not a failure: only a seed that threw or a run that stuck gives 1.
        return failed > 0 || played.Exists(run => run.Stuck) ? 1 : 0;
    }

    /// <summary>The window and the scenario both want to run the loop, so each has a thread and they take turns.</summary>
    static int Watch(Func<int> play)
    {
        // Both start at zero, so each side waits until the other lets it go. Each release of
        // frameDue is answered by one of framePlayed, and only one thread touches the game at a
        // time.
        SemaphoreSlim frameDue = new(0);
        SemaphoreSlim framePlayed = new(0);
        int? result = null;
        // Set before the thread starts, so the first frame already takes its turn. It runs on the
        // playing thread: play a frame, tell the window, then wait to be asked for the next.
        Scenario.RunFrame = () =>
        {
            GameLoop.Frame();
            framePlayed.Release();
            frameDue.Wait();
        };
        using var window = new GameHost(new Vec2Int(1280, 800)) { Step = LetItPlay, ReadsDevices = false };
        // A background thread, so it cannot keep the process alive if the window is closed in the
        // middle of a run.
        new Thread(PlayToTheEnd) { IsBackground = true }.Start();
        window.Run();
        // Still null if the window closed before the play was over; that counts as success.
        return result ?? 0;

        // Called by the window for each step, on the window's thread: asks for one frame and waits
        // until it has been played.
        void LetItPlay()
        {
            // Once the play is over nobody would answer, and the wait below would never end.
            if (result != null)
                return;
            frameDue.Release();
            framePlayed.Wait();
        }

        void PlayToTheEnd()
        {
            // Holds the play back until the window asks for its first frame.
            frameDue.Wait();
            result = play();
            GameLoop.RequestQuit();
            // Answers the request that the window is still waiting on, since no further frame
            // will. The result is set before this, so the next step sees it and returns at once.
            framePlayed.Release();
        }
    }
}
