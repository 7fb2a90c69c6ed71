namespace Hollowmark.Testing;

public enum FloorOutcome
{
    Left,
    Died,

    /// <summary>The run ended with the hero alive.</summary>
    Finished,
    Stuck,
}

public sealed record FloorReport(
    string Scene,
    int Depth,
    FloorOutcome Outcome,
    int Kills,
    int Loot,
    int Gold,
    float Health,
    float Seconds
)
{
    /// <summary>The killer, or what the pilot was stuck on.</summary>
    public string Cause { get; init; } = "";

    /// <summary>A dungeon's boss arena, such as "floor_catacombsBoss", left by the gate that opens at the boss's death.</summary>
    public bool Arena => Scene.StartsWith(SceneNames.FloorPrefix) && Scene.EndsWith("Boss");

    public override string ToString() =>
        $"{Scene} {Depth}: {Outcome}{(Cause == "" ? "" : $" ({Cause})")}, kills {Kills}, loot {Loot}, gold {Gold}, health {Health:F0}%, {Seconds:F0} s";
}

/// <summary>Plays the game as a person would, with the keyboard and the mouse: it sees everything, and touches only the devices.</summary>
public sealed partial class Pilot(Scenario game)
{
    /// <summary>How long one errand may go on with nothing to show for it before it is given up.</summary>
    const float Patience = 25;

    readonly HashSet<SceneObject> abandoned = [];
    FloorMap map = null!;
    SceneObject? errand;
    float errandDeadline;
    float errandProgress;
    float nextThought;

    /// <summary>Keeps the hero alive, which is the one thing that the pilot does to the game from inside.</summary>
    public bool Sturdy { get; init; }

    /// <summary>Walks up to the monsters and never strikes back.</summary>
    public bool Meek { get; init; }

    /// <summary>Game seconds after which a floor counts as a dead end.</summary>
    public float LongestFloor { get; init; } = 900;

    /// <summary>Runs before each of the pilot's frames.</summary>
    public Action? EachFrame { get; init; }

    static GameManager Session => GameManager.Instance!;

    Character Hero => game.Hero;

    /// <summary>Plays until the run ends or the floors are played.</summary>
    public IEnumerable<FloorReport> Play(int floors)
    {
        for (var played = 0; played < floors; played++)
        {
            var report = PlayFloor();
            yield return report;
            if (report.Outcome != FloorOutcome.Left)
                break;
        }
    }

    /// <summary>Clears the floor, takes what it drops, and leaves by the stairs.</summary>
    public FloorReport PlayFloor() => PlayUntil(() => false);

    /// <summary>Plays the floor, but stops as soon as a condition holds.</summary>
    public FloorReport PlayUntil(Func<bool> enough)
    {
        game.Until(() => GameManager.LocalHero is { initialed: true }, seconds: 60);
        var (session, hero, scene, started) = (Session, Hero, Scenes.Current, Clock.Time);
        var (kills, items, gold) = (hero.GetKilledMobsSum(), hero.inventory.Count, session.curMoney + session.moneyMod);
        (map, errand) = (new FloorMap(), null);
        abandoned.Clear();
        firstSeen.Clear();
        sightings.Clear();
        nextLook = lookedUntil = 0;

        var limit = Clock.RealTime + LongestFloor;
        while (session != null && !GameManager.ResultsAreShown && Clock.RealTime < limit && !enough())
        {
            Act();
            game.Step();
        }
        VirtualDevices.ReleaseAll();

        var outcome =
            session == null || enough() ? FloorOutcome.Left
            : !GameManager.ResultsAreShown ? FloorOutcome.Stuck
            : hero.alive ? FloorOutcome.Finished
            : FloorOutcome.Died;
        gold = session!.curMoney + session.moneyMod - gold;
        return new(
            scene,
            session.curDungLvl,
            outcome,
            hero.GetKilledMobsSum() - kills,
            hero.inventory.Count - items,
            gold,
            hero.HP_persent,
            Clock.Time - started
        )
        {
            Cause = outcome switch
            {
                FloorOutcome.Died => hero.DamageSourceStringNormalized,
                FloorOutcome.Stuck => $"at {hero.Position}, {(hero.ctrl is { canMove: true, staing: > 0 } ? "free" : "held")}, "
                    + (errand == null ? "with nowhere to go" : $"after {errand.Name} at {errand.Position}"),
                _ => "",
            },
        };
    }

    void Act()
    {
        EachFrame?.Invoke();
        if (GameManager.LocalHero == null || Fading.Instance is { IsLeaving: true })
            return;
        Look();
        if (Sturdy && Hero.alive)
            (Hero.HP, Hero.Immortal) = (Hero.HP_max, true);
        if (Session.screenState != GameManager.ScreenStates.GAME || Clock.Scale == 0)
        {
            CloseWindow();
            return;
        }
        // A blow aimed across the chat's input starts a message.
        if (ChatSystem.IsFocused)
            game.Press(Key.Escape);
        if (Clock.Time >= nextThought || errand == null || !errand.ActiveInScene)
            Think();
        if (Session.CustomTextButton.Object.Active)
            VirtualDevices.Tap(Key.E);
        if (errand == null || (errand.Get<Creature>() == null && LooksRound()))
            VirtualDevices.ReleaseAll();
        else if (errand.Get<Creature>() is { } enemy)
            Fight(enemy);
        else
            Fetch(errand);
    }

    void CloseWindow()
    {
        VirtualDevices.ReleaseAll();
        game.Wait(0.5f);
        if (
            GameManager.Instance != null
            && !GameManager.ResultsAreShown
            && (Session.screenState != GameManager.ScreenStates.GAME || Clock.Scale == 0)
        )
            game.Press(Key.Escape);
    }

    /// <summary>The nearest monster or drop, and when there are none, the stairs.</summary>
    void Think()
    {
        nextThought = Clock.Time + 0.3f;
        map.Survey(Hero.Position);
        Drink();
        var chosen = Nearest(Enemies().Select(enemy => enemy.Object).Where(Noticed), within: 7);
        if (chosen == null)
        {
            WearBetterGear();
            chosen = Nearest(Drops(), within: 10) ?? Nearest(Enemies().Select(enemy => enemy.Object).Concat(Drops())) ?? WayOn();
        }

        var progress = chosen?.Get<Creature>()?.HP ?? 0;
        if (chosen != errand || progress < errandProgress)
            errandDeadline = Clock.Time + Patience + (chosen == null ? 0 : map.DistanceTo(chosen.Position));
        else if (chosen != null && Clock.Time > errandDeadline)
            abandoned.Add(chosen);
        (errand, errandProgress) = (chosen, progress);
    }

    SceneObject? Nearest(IEnumerable<SceneObject> candidates, float within = FloorMap.Unreachable) =>
        candidates
            .Where(each => !abandoned.Contains(each) && map.DistanceTo(each.Position) < within)
            .MinBy(each => map.DistanceTo(each.Position) - (each == errand ? 2 : 0));

    IEnumerable<Mob> Enemies() =>
        Scenes
            .FindAll<Mob>()
            .Where(mob =>
                mob is { alive: true, lockAsTarget: true, faction: c.Factions.Monster or c.Factions.Demons }
                && Hero.alive
                && !IsPost(mob)
            );

    /// <summary>A practice dummy neither moves nor strikes: a person gives it a blow and goes on, rather than wear down its health.</summary>
    static bool IsPost(Mob mob) => mob is { attackDamage: <= 0, ctrl.speed_move: <= 0 };

    IEnumerable<SceneObject> Drops() =>
        Scenes
            .FindAll<ItemDrop>()
            .Where(drop =>
                drop is { canGet: true, isPlayerDrop: false } && Hero.alive && (drop.item == null || Hero.IsInventoryHasPlace())
            )
            .Where(drop => drop.effect is not (ItemDrop.DropEffect.ADD_HP or ItemDrop.DropEffect.ADD_ST) || Hero.HP_persent < 90)
            .Select(drop => drop.Object);

    SceneObject? WayOn()
    {
        if (Session.HealButton.ActiveInScene && Hero.HP_persent < 100)
            game.Click(Session.HealButton);
        var stairs = Scenes.Find<UO_Stairs>()?.Object ?? (Session.BossArena ? WayOutOfArena() : null);
        if (stairs == null || abandoned.Contains(stairs))
            abandoned.Clear();
        return stairs;
    }

    /// <summary>The gate, or while there is none, a boss who waits to be approached.</summary>
    static SceneObject? WayOutOfArena() => Scenes.Find<UO_Move_to_Location>()?.Object ?? Scenes.Find<BossAI>()?.Object;

    void Fetch(SceneObject goal)
    {
        ReleaseAttacks();
        var offered = Session.usableObjectTarget.OrNull()?.Object ?? Session.tempItem.OrNull()?.Object;
        if (offered != null && (offered.IsWithin(goal) || goal.IsWithin(offered)) && Clock.Frame % 20 == 0)
            VirtualDevices.Tap(Key.E);
        WalkTo(goal.Position);
    }
}
