namespace Hollowmark.Game.Tests;

/// <summary>Short samples of the long runs. HOLLOWMARK_MONKEY_SECONDS makes the random play longer.</summary>
public class SoakTests
{
    static readonly float MonkeySeconds = float.Parse(HostSettings.Read("MONKEY_SECONDS", "20"));

    public static TheoryData<string> AllScenes => [.. GameScenes.Names];

    [Theory]
    [InlineData("prison", CharacterClasses.HUNTER)]
    [InlineData("waterDung endless", CharacterClasses.WIZARD)]
    [InlineData("obsidianTower endless", CharacterClasses.BERSERKER)]
    public void The_pilot_finds_no_dead_end(string place, CharacterClasses heroClass)
    {
        using var game = Expedition.Begin(place, heroClass, seed: 3, built: 1);
        Assert.All(new Pilot(game) { Sturdy = true }.Play(floors: 2), floor => Assert.Equal(FloorOutcome.Left, floor.Outcome));
    }

    /// <summary>The prison's yard has practice dummies: a pilot that wore one down spent ten minutes on it, or never left.</summary>
    [Fact]
    public void The_pilot_strikes_past_a_practice_dummy_and_clears_the_floor()
    {
        using var game = new Scenario("floor_catacombs", CharacterClasses.NECROM, seed: 4);
        game.Until(() => GameManager.LocalHero is { initialed: true });
        var dummy = Catalogue.Template("Dummy").Spawn(game.Hero.Position + new Vec2(1.5f, 0)).Require<Mob>();

        var floor = new Pilot(game) { Sturdy = true, LongestFloor = 240 }.PlayFloor();
        Assert.Equal(FloorOutcome.Left, floor.Outcome);
        Assert.True(dummy.HP > dummy.hpMax / 2, $"{dummy.HP} of {dummy.hpMax}");
    }

    [Theory]
    [MemberData(nameof(AllScenes))]
    public void Random_input_logs_no_error_and_leaves_a_game_that_loads(string scene)
    {
        var seed = int.Parse(HostSettings.Read("MONKEY_SEED", "1")) + scene.Sum(letter => letter);
        var heroClass = HeroClasses.All[seed % HeroClasses.All.Length];
        using var game = new Scenario(
            scene,
            heroClass,
            seed,
            () =>
            {
                Raids.KnowTheGame();
                Expedition.Build(heroClass, built: 0.5f);
                (Progress.Money.Value, Progress.Gems.Value, Progress.LoadingTarget.Value) = (50_000, 2000, SceneNames.Fortress);
            }
        );

        new Monkey(game, seed).Play(MonkeySeconds);

        game.Restart(killed: seed % 2 == 0);
        game.Wait(2.5f);
        game.Press(Key.Enter);
        game.Wait(5);
    }
}
