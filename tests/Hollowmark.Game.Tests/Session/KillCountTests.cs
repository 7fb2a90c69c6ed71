namespace Hollowmark.Game.Tests;

public sealed class KillCountTests
{
    [Fact]
    public void The_dead_that_fall_with_their_summoner_are_not_the_heros_kills()
    {
        using var arena = new Arena();
        var lich = arena.Add("SkeletonLich_Elite", level: 12, prepare: mob => mob.Mind.spawnTimeOffset = 0.5f);
        arena.Game.Until(() => Arena.Living("SkeletonWarrior").Count == 3, seconds: 20);

        // One blow for the lich, and its three raised dead drop with it: the corner falls by one, and so does the tally.
        arena.Kill(lich);
        arena.Game.Until(() => Arena.Living("SkeletonWarrior").Count == 0, seconds: 0.2f);
        Assert.Equal((0, 1), (arena.Session.mobsGo.Count, arena.Hero.GetKilledMobsSum()));
    }
}
