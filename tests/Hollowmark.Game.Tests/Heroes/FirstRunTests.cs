namespace Hollowmark.Game.Tests;

public class FirstRunTests
{
    public static TheoryData<CharacterClasses> Classes => [.. HeroClasses.All];

    [Theory]
    [MemberData(nameof(Classes))]
    public void A_hero_who_has_bought_nothing_holds_plain_arms_and_wins_the_first_fights(CharacterClasses heroClass)
    {
        using var game = Home.Fortress(() =>
        {
            Progress.ClassBuilding(heroClass).Value = Progress.LocationOpened(Locations.catacombs).Value = 1;
            Progress.Greeted.Value = true;
        });
        game.Work("Next");
        game.UntilScene(SceneNames.Characters);
        game.Work("Classes/" + heroClass, "Next");
        game.UntilScene("floor_catacombs");
        game.Picture("first-run-" + heroClass);

        Assert.Equal((heroClass, null), (game.Hero.charClass, game.Hero.Weapon));
        Assert.NotNull(game.Hero.RightHandSprite.Sprite);
        Assert.Equal(FloorOutcome.Left, new Pilot(game).PlayUntil(() => game.Hero.GetKilledMobsSum() >= 3).Outcome);
    }

    /// <summary>Floors as "scene:outcome"; the figures of the new player's table are read from them.</summary>
    [Theory]
    [InlineData("floor_catacombs:Left floor_catacombs:Died", true, false, false)]
    [InlineData("floor_catacombs:Left _treasury1:Left _ambush2:Left _shop:Left floor_catacombs:Died", true, false, false)]
    [InlineData("floor_catacombs:Left floor_catacombsBoss:Died", true, true, false)]
    [InlineData("floor_catacombs:Left floor_catacombsBoss:Left floor_prison:Died", true, true, true)]
    [InlineData("floor_catacombs:Died", false, false, false)]
    public void A_run_counts_a_boss_only_in_its_arena(string floors, bool clearedFirst, bool reachedBoss, bool beatBoss)
    {
        var played = floors
            .Split(' ')
            .Select(
                (floor, depth) =>
                    floor.Split(':') is [var scene, var outcome]
                        ? new FloorReport(scene, depth + 1, Enum.Parse<FloorOutcome>(outcome), 0, 0, 0, 100, 60)
                        : throw new FormatException(floor)
            )
            .ToList();
        var run = new FirstRun(CharacterClasses.WARRIOR, 1, played, 100);
        Assert.Equal((clearedFirst, reachedBoss, beatBoss), (run.ClearedFirstFloor, run.ReachedBoss, run.BeatBoss));
    }
}
