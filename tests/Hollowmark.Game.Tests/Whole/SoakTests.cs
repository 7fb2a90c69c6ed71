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

    /// <summary>
    /// A slot one cell wide between cracked walls, entered round a corner, with the coins behind one of its walls: the shortest
    /// way goes through that wall. Held against it, the hero is slid to and fro along the slot, which the pilot took for
    /// walking, so it neither struck the wall nor went round, and stood there until the floor's time ran out.
    /// </summary>
    [Fact]
    public void The_pilot_gets_past_a_cracked_wall_that_it_slides_along()
    {
        Rect[] open =
        [
            new(4, 3, 6, 10), // a room, whose top row runs on as the slot's mouth
            new(10, 12, 2, 1),
            new(11, 3, 1, 9), // the slot, between cracked walls
            new(12, 3, 1, 1), // its foot, the way round into the other room
            new(13, 3, 6, 9),
        ];
        using var game = Scenario.Empty(() => BareFloor.Build(new(22, 17), open, start: new(6, 12), crackedWalls: true));
        game.Until(() => GameManager.LocalHero is { initialed: true } && Clock.Scale > 0);
        var coins = Catalogue.Template("Drop_Coins25").Spawn(new Vec2(15, 11)).Require<ItemDrop>();
        coins.Init(0);

        var floor = new Pilot(game) { LongestFloor = 30 }.PlayUntil(() => !coins.Object.ActiveInScene);
        Assert.Equal(FloorOutcome.Left, floor.Outcome);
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
