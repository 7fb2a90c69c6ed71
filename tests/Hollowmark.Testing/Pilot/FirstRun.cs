namespace Hollowmark.Testing;

/// <summary>How a new player's first run went, and whether its coins buy anything in the fortress.</summary>
public sealed record FirstRun(CharacterClasses Class, int Seed, IReadOnlyList<FloorReport> Floors, float TutorialHealth)
{
    /// <summary>Coins in the purse back in the fortress; none when the run never ended.</summary>
    public int? Coins { get; init; }

    /// <summary>The price of the cheapest building that the fortress offers after the run.</summary>
    public int? Cheapest { get; init; }

    public bool PaysForBuilding => Coins >= Cheapest;

    public bool ClearedFirstFloor => Floors is [{ Outcome: FloorOutcome.Left }, ..];

    public bool ReachedSecondFloor => Floors.Any(floor => floor.Depth >= 2);

    /// <summary>A boss fight is the only floor outside the floors of a dungeon; its gate opens at the boss's death.</summary>
    public bool BeatBoss =>
        Floors.Any(floor => !floor.Scene.StartsWith(SceneNames.FloorPrefix) && floor.Outcome == FloorOutcome.Left);

    public bool Stuck => Floors.Any(floor => floor.Outcome == FloorOutcome.Stuck);

    static int CheapestBuilding() =>
        FortressPlan
            .Sites.Where(site =>
                Progress.Building(site.Id).Value == 0 && site.Parent is { } parent && Progress.Building(parent).Value > 0
            )
            .Min(site => site.Levels[0].price);

    /// <summary>Plays the tutorial and then the first run to its end, and banks its coins in the fortress.</summary>
    public static FirstRun Play(CharacterClasses heroClass, int seed, bool human, Action<FloorReport>? floorDone = null)
    {
        var (game, health) = NewPlayer.Begin(heroClass, seed);
        using (game)
        {
            var pilot = new Pilot(game) { Reaction = human ? Pilot.HumanReaction : 0, HandSeed = human ? seed : null };
            List<FloorReport> floors = [];
            foreach (var floor in pilot.Play(floors: 30))
            {
                floors.Add(floor);
                floorDone?.Invoke(floor);
            }
            var run = new FirstRun(heroClass, seed, floors, health);
            if (!GameManager.ResultsAreShown)
                return run;
            game.Until(() => GameManager.Instance!.ButLeave.Usable, seconds: 30);
            game.Click(GameManager.Instance!.ButLeave.Object);
            game.UntilScene(SceneNames.Fortress, seconds: 60);
            return run with { Coins = Progress.Money.Value, Cheapest = CheapestBuilding() };
        }
    }

    public override string ToString() =>
        $"{Class} seed {Seed}: first floor {(ClearedFirstFloor ? "cleared" : "lost")}, boss {(BeatBoss ? "beaten" : "not beaten")}, "
        + $"coins {Coins?.ToString() ?? "-"} for a cheapest building of {Cheapest?.ToString() ?? "-"}, tutorial left {TutorialHealth:F0}% health";
}
