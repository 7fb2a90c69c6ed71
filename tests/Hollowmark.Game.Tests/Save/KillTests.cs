/*
 * Kills a separate process at a chosen moment while it saves over and over, then opens its data
 * folder in a new game and checks that the files agree with one another. Four processes run at
 * once, but their folders are resumed one after another and then deleted.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Hollowmark.Game.Tests;

public class KillTests(ITestOutputHelper output)
{
    const int AtOnce = 4;

    /// <summary>
    /// Both values are multiples of AtOnce; the loop works in whole batches and would otherwise run
    /// more kills than it reports.
    /// </summary>
    static readonly int Kills = HostSettings.Read("FULL_RUN") == "1" ? 200 : AtOnce;

    [Fact]
    public async Task A_game_killed_while_it_saves_always_loads()
    {
        int resumed = 0;
        for (int done = 0; done < Kills; done += AtOnce)
            foreach (string folder in await Task.WhenAll(Enumerable.Range(done, AtOnce).Select(KillWhileSaving)))
            {
                resumed += Resume(folder) ? 1 : 0;
                Directory.Delete(folder, recursive: true);
            }
        output.WriteLine($"{Kills} kills: {resumed} resumed their floor, and the others began it anew.");
    }

    static async Task<string> KillWhileSaving(int seed)
    {
        string folder = Directory.CreateTempSubdirectory("hollowmark-").FullName;
        var start = new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, folder])
        {
            RedirectStandardOutput = true,
        };
        using var saver = Process.Start(start)!;
        Assert.Equal("saving", await saver.StandardOutput.ReadLineAsync());
        // The seed gives each run its own delay, the same whenever the test is repeated.
        await Task.Delay(new Dice(seed).Range(0, 150));
        saver.Kill();
        await saver.WaitForExitAsync();
        return folder;
    }

    static bool Resume(string folder)
    {
        using var game = new Scenario(dataFolder: folder);
        int number = Progress.Money.Value;
        // The copy may lag one save behind the money: with 5 stored, gold is 4 or 5.
        Assert.InRange(SavingData.GetDATA!.gold, Math.Max(2, number - 1), number);
        bool hasFloor = DungeonSaving.HaveSave;

        game.Wait(1.6f);
        game.Click("Resume/Yes");
        game.Until(() => GameManager.LocalHero is { initialed: true });

        Assert.DoesNotContain(game.Logged, line => line.Contains("damaged") || line.Contains("discarded"));
        if (hasFloor)
        {
            // The floor may be one save ahead, but its kills, item count and monster levels must
            // all come from the same save.
            int kills = game.Hero.killedMobs_normal;
            Assert.InRange(kills, number, number + 1);
            Assert.Equal(kills, ((SO_ItemUsable)game.Hero.inventory.Single()).count);
            Assert.All(Raids.Session.mobsGo, mob => Assert.Equal(kills, mob.Require<Mob>().lvl));
        }
        return hasFloor;
    }
}
