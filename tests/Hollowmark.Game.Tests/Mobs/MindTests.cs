/*
 * Covers two parts of a monster's mind: the test of whether two points fall on one cell, and the
 * trace written for a monster marked selectedForDebug. The first calls AIController.VectorsEquals
 * directly; the second runs an arena while a handler on Log.Written gathers the lines.
 */
namespace Hollowmark.Game.Tests;

public class MindTests
{
    [Theory]
    [InlineData(0.4f, 0.6f, 0, 1, true)]
    [InlineData(0.5f, 0, 0, 0, true)]
    [InlineData(1.5f, 0, 2, 0, true)]
    [InlineData(2.5f, 0, 3, 0, false)]
    [InlineData(-0.5f, -1.5f, 0, -2, true)]
    [InlineData(3.2f, 7, 3, 8, false)]
    public void Two_points_are_equal_when_they_round_half_to_even_onto_one_cell(
        float ax,
        float ay,
        float bx,
        float by,
        bool equal
    )
    {
        // Half to even sends 0.5 to 0 and 2.5 to 2; rounding halves away from zero would break
        // both of those rows.
        Assert.Equal(equal, AIController.VectorsEquals((ax, ay), (bx, by)));
    }

    [Theory]
    [InlineData(false, "HasTarget; ObstacleToTarget: False")]
    [InlineData(true, "HasTarget - NO")]
    public void A_monster_picked_out_for_tracing_writes_what_it_makes_of_each_step(bool friendly, string seen)
    {
        using var arena = new Arena();
        var mob = arena.Add(
            "GoblinAxeman",
            x: 2,
            prepare: mob =>
            {
                mob.Mind.selectedForDebug = true;
                // On the hero's side the axeman has nobody to hunt, hence the "NO" line.
                if (friendly)
                    mob.faction = c.Factions.Human;
            }
        );
        List<string> lines = [];
        void Listen(LogSeverity _, string line) => lines.Add(line);
        Log.Written += Listen;
        try
        {
            arena.Game.Wait(1.5f);
        }
        finally
        {
            // Log.Written outlives the test, so the handler must come off even if the wait throws.
            Log.Written -= Listen;
        }

        Assert.Contains($"FixedUpdateTick 4 [{mob.Object.Name}] {seen}", lines);
        Assert.Contains(lines, line => line.StartsWith($"FixedUpdateTick 3 [{mob.Object.Name}] speed_move: "));
    }
}
