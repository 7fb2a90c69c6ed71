/*
 * Checks how log files are rotated between runs and how debug lines are limited within one. Each
 * test closes its log before reading the files.
 */
using Hollowmark.Desktop;

namespace Hollowmark.Game.Tests;

public class LogFileTests
{
    [Fact]
    public void The_logs_of_the_last_ten_runs_are_kept_and_the_oldest_goes()
    {
        using var game = Scenario.Empty();
        for (int run = 1; run <= 12; run++)
        {
            using var log = new LogFile();
            // Logged while no file is open yet, so the line has to be held until Open and written
            // then.
            Log.Info($"before the folder is known in run {run}");
            log.Open();
            Log.Debug($"run {run}");
        }

        string[] kept =
        [
            .. Enumerable.Range(0, 11).Select(earlier => DataFolder.PathOf(earlier == 0 ? "log.txt" : $"log.{earlier}.txt")),
        ];
        // log.txt is run 12 and log.9.txt is run 12 - 9 = 3. Runs 1 and 2 are gone, so log.10.txt
        // must not exist.
        Assert.Equal([.. Enumerable.Repeat(true, 10), false], kept.Select(File.Exists));
        Assert.Contains("Debug: run 12", File.ReadAllText(kept[0]));
        Assert.Contains("Info: before the folder is known in run 12", File.ReadAllText(kept[0]));
        Assert.Contains("Debug: run 3", File.ReadAllText(kept[9]));
    }

    [Fact]
    public void Debug_lines_written_every_step_never_crowd_out_the_warnings()
    {
        using var game = Scenario.Empty();
        using (var log = new LogFile())
        {
            log.Open();
            // Writes ten lines more than a log may hold, so the warning survives only if debug
            // lines have a lower limit of their own.
            for (int step = 0; step < LogFile.MostLines + 10; step++)
                Log.Debug($"coll : step {step}");
            Log.Warning("a warning after them all");
        }

        string[] written = File.ReadAllLines(LogFile.Path);
        Assert.Contains(written, line => line.EndsWith("Warning: a warning after them all"));
        Assert.Equal(LogFile.MostDebugLines, written.Count(line => line.Contains(" Debug: ")));
    }
}
