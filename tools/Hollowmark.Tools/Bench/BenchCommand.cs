/*
 * Runs the benches whose names match a pattern and prints each figure as a name and a value. The
 * start and floors benches measure by putting their own delegate in Scenario.RunFrame, which is
 * static, so each must put GameLoop.Frame back or the next bench would step through the old one.
 * FightBench shares the timing, percentile and printing helpers kept here.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Hollowmark.Desktop;

namespace Hollowmark.Tools;

/// <summary>Measures what docs/performance.md records.</summary>
static class BenchCommand
{
    const int FloorsPlayed = 50;
    const int SettledAfter = 10;

    /// <summary>A new floor's work is over within this many frames of its load.</summary>
    const int LoadingFrames = 10;

    public static Command Create()
    {
        // Start stays first in the list: it reports the age of the process, so any bench run
        // before it would be counted in.
        var command = new Command("bench", "Measures the game's speed and memory. Run it from a Release build.") { Studio.Only };
        (string Name, Action Measure)[] benches = [("start", Start), ("floors", Floors), ("fight", FightBench.Run)];
        command.SetAction(parsed =>
            Studio.Run(() =>
            {
                // The pattern is not anchored, so "f" picks both floors and fight.
                foreach (var (_, measure) in benches.Where(bench => Regex.IsMatch(bench.Name, parsed.GetValue(Studio.Only)!)))
                    measure();
            })
        );
        return command;
    }

    public static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.###}");

    /// <summary>
    /// Sorts a copy and takes the sample at the rounded-down index, with no interpolation: of 5
    /// samples the 90th is at 4 * 90 / 100 = 3, the fourth smallest. An empty sequence throws.
    /// </summary>
    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[(sorted.Length - 1) * percent / 100];
    }

    public static double Milliseconds(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    static void Start()
    {
        // A scenario waits for the account service after each frame, which the game does not.
        Scenario.RunFrame = () =>
        {
            // Put back before the frame runs, so only the first of the frames that the constructor
            // steps is measured.
            Scenario.RunFrame = GameLoop.Frame;
            GameLoop.Frame();
            OffscreenRenderer.Measure();
            Print(
                "start_to_menu_ms",
                (TimeProvider.System.GetLocalNow() - Process.GetCurrentProcess().StartTime).TotalMilliseconds
            );
        };
        new Scenario().Dispose();
    }

    static void Floors()
    {
        using var game = Expedition.Begin("catacombs endless", CharacterClasses.WARRIOR, seed: 1, built: 1);
        List<double> loads = [];
        var loadingLeft = 0;
        // Set after Begin has returned, so the frames stepped in there add nothing to the loads.
        Scenario.RunFrame = () =>
        {
            if (Scenes.Next?.StartsWith(SceneNames.FloorPrefix) == true)
            {
                loads.Add(0);
                loadingLeft = LoadingFrames;
            }
            var spent = Milliseconds(GameLoop.Frame);
            // A load is the sum of ten frames: the count goes from 10 to 0, and the tenth frame
            // also adds the time to build the picture. The count is above zero only after an entry
            // was added, so loads[^1] exists.
            if (loadingLeft-- > 0)
                loads[^1] += spent + (loadingLeft == 0 ? OffscreenRenderer.Measure().BuildMilliseconds : 0);
            else if (Clock.Frame % 600 == 0)
                OffscreenRenderer.Measure();
        };

        foreach (
            var (index, _) in new Pilot(game) { Sturdy = true }
                .Play(FloorsPlayed)
                .Index()
        )
            if (index + 1 is SettledAfter or FloorsPlayed)
            {
                // Garbage is collected first, so that the figures after 10 and 50 floors can be
                // compared for memory that stays held.
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                Print($"heap_after_{index + 1}_floors_mb", GC.GetTotalMemory(forceFullCollection: true) / 1e6);
                Print($"memory_after_{index + 1}_floors_mb", Environment.WorkingSet / 1e6);
            }
        Scenario.RunFrame = GameLoop.Frame;
        Print("next_floor_median_ms", loads.Percentile(50));
        Print("next_floor_90th_ms", loads.Percentile(90));
    }
}
