namespace Hollowmark.Testing;

/// <summary>How a new player's first run went, and whether its coins buy anything in the fortress.</summary>
public sealed record FirstRun(CharacterClasses Class, int Seed, IReadOnlyList<FloorReport> Floors, float StartHealth)
{
    /// <summary>What the hero wore on setting out.</summary>
    public string Gear { get; init; } = "";

    /// <summary>The coins in the purse on setting out: for a first run, what the tutorial gave.</summary>
    public int Purse { get; init; }

    /// <summary>What the run added to the purse, counted back in the fortress; none when the run never ended.</summary>
    public int? Coins { get; init; }

    /// <summary>The price of the cheapest building that the fortress offers after the run.</summary>
    public int? Cheapest { get; init; }

    public bool PaysForBuilding => Coins >= Cheapest;

    public bool ClearedFirstFloor => Floors is [{ Outcome: FloorOutcome.Left }, ..];

    public bool ReachedSecondFloor => Floors.Any(floor => floor.Depth >= 2);

    public bool ReachedBoss => Floors.Any(floor => floor.Arena);

    /// <summary>The arena's way out opens at the boss's death. Camps, ambushes and treasuries are left as easily, and are no fight.</summary>
    public bool BeatBoss => Floors.Any(floor => floor is { Arena: true, Outcome: FloorOutcome.Left });

    public int Deepest => Floors.Select(floor => floor.Depth).DefaultIfEmpty().Max();

    public bool Stuck => Floors.Any(floor => floor.Outcome == FloorOutcome.Stuck);

    /// <summary>The price of the cheapest building that the fortress offers now.</summary>
    public static int CheapestBuilding() =>
        FortressPlan
            .Sites.Where(site =>
                Progress.Building(site.Id).Value == 0 && site.Parent is { } parent && Progress.Building(parent).Value > 0
            )
            .Min(site => site.Levels[0].price);

    /// <summary>
    /// Plays the tutorial and then the first run to its end, and banks its coins in the fortress. A class that is not on the
    /// tutorial's cards has its first run after a warrior's: the player comes home, arms the new class and sets out again.
    /// </summary>
    public static FirstRun Play(
        CharacterClasses heroClass,
        int seed,
        Playing playing,
        int floors = 30,
        Action<FloorReport>? floorDone = null
    )
    {
        var onCards = PassiveSkillsUI.Choices.Contains(heroClass);
        var game = NewPlayer.Begin(onCards ? heroClass : CharacterClasses.WARRIOR, seed, thorough: playing != Playing.Novice);
        using (game)
        {
            var run = PlayToTheEnd(game, seed, playing, floors, floorDone);
            if (onCards || run.Coins == null)
                return run;
            NewPlayer.SetOut(game, heroClass, hall: true);
            return PlayToTheEnd(game, seed, playing, floors, floorDone);
        }
    }

    static FirstRun PlayToTheEnd(Scenario game, int seed, Playing playing, int floors, Action<FloorReport>? floorDone)
    {
        game.Until(() => GameManager.LocalHero is { initialed: true }, seconds: 60);
        var (hero, purse) = (game.Hero, Progress.Money.Value);
        var gear = string.Join(
            ", ",
            new SO_ItemEquip?[] { hero.Weapon, hero.Shield, hero.Body, hero.Head }
                .OfType<SO_ItemEquip>()
                .Select(piece => piece.Name)
        );
        var health = hero.HP_persent;
        var pilot = Pilot.As(playing, game, seed);
        List<FloorReport> played = [];
        foreach (var floor in pilot.Play(floors))
        {
            played.Add(floor);
            floorDone?.Invoke(floor);
        }
        var run = new FirstRun(hero.charClass, seed, played, health) { Gear = gear == "" ? "nothing" : gear, Purse = purse };
        if (!GameManager.ResultsAreShown)
            return run;
        game.Until(() => GameManager.Instance!.ButLeave.Usable, seconds: 30);
        game.Click(GameManager.Instance!.ButLeave.Object);
        game.UntilScene(SceneNames.Fortress, seconds: 60);
        return run with { Coins = Progress.Money.Value - purse, Cheapest = CheapestBuilding() };
    }

    public override string ToString() =>
        $"{Class} seed {Seed}: first floor {(ClearedFirstFloor ? "cleared" : "lost")}, boss {(BeatBoss ? "beaten" : "not beaten")}, "
        + $"coins {Coins?.ToString() ?? "-"} for a cheapest building of {Cheapest?.ToString() ?? "-"}, set out with {StartHealth:F0}% health and {Purse} coins, wearing {Gear}";
}
