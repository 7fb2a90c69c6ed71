/*
 * Loads floors for the tests and lists what is wrong with them. Enter sets the depth and the
 * resume scene, loads the scene and returns its generator, and EnterOneWhere repeats that until a
 * floor suits. Faults then reads the current generator and the game's singletons, floods outward
 * from the hero's place over cells that CanBePassed lets through, and yields one sentence per
 * fault, so a sound floor yields nothing.
 */
namespace Hollowmark.Game.Tests;

/// <summary>What must hold of every floor, whatever made it.</summary>
static class FloorChecks
{
    public static Generation Generator => GenerationManager.Instance!.GEN;

    /// <summary>Loads a floor scene afresh, as far as its first frame.</summary>
    public static Generation Enter(this Scenario game, string scene, int depth = 1)
    {
        Device.CurrentDepth.Value = depth;
        Progress.ResumeScene.Value = scene;
        Scenes.Load(scene);
        game.Step(2);
        return Generator;
    }

    /// <summary>Loads floors until one passes the test.</summary>
    public static Generation EnterOneWhere(this Scenario game, string scene, Func<Generation, bool> test, int depth = 1) =>
        Enumerable.Range(0, 200).Select(_ => game.Enter(scene, depth)).First(test);

    public static HashSet<Vec2Int> Flood(Vec2Int start, Func<Vec2Int, bool> isOpen)
    {
        // The start counts as reached without being tested. Add marks a cell inside the filter, at
        // the moment it is found, so no cell enters the stack twice and the loop ends.
        HashSet<Vec2Int> reached = [start];
        for (var frontier = new Stack<Vec2Int>(reached); frontier.TryPop(out var cell); )
            foreach (var next in Neighbours.Sides.Select(step => cell + step).Where(next => isOpen(next) && reached.Add(next)))
                frontier.Push(next);
        return reached;
    }

    /// <summary>Doors open and containers break; only walls and furniture stop a hero for good.</summary>
    public static bool CanBePassed(Vec2Int cell) =>
        Physics
            .InCircle(cell, 0.3f, Layers.ObstaclesAndDestructibles)
            .All(solid => solid.IsTrigger || solid.GetInParents<UO_Door>() != null || solid.GetInParents<Container>() != null);

    /// <summary>
    /// The checks run lazily, as the caller enumerates them, so the floor must still be loaded
    /// then.
    /// </summary>
    public static IEnumerable<string> Faults(Scenario game)
    {
        var (floor, walls) = (Generator.floor!, Generator.tilemap_Walls);
        var reached = Flood(Generator.charPos.Round(), cell => floor.Area.Contains(cell) && CanBePassed(cell));
        // Reaching any cell around the stairs is enough. Missing stairs are caught first, before
        // their position is read.
        if (
            Generator.stairsOnThisFloor == null
            || !CellArea.Around(Generator.stairsOnThisFloor.Position.Round()).Any(reached.Contains)
        )
            yield return "the stairs cannot be reached";
        if (Scenes.FindAllByTag(Tags.Stairs).Count is var staircases and not 1)
            yield return $"there are {staircases} staircases";
        foreach (var cell in floor.Area.Where(cell => floor.IsOpen(cell) && walls[cell] != null))
            yield return $"the open cell {cell} is painted as wall";

        var standing = Scenes
            .FindAll<SavingObject>()
            .Select(thing => thing.Object)
            .Concat(GameManager.Instance!.mobsGo)
            .Append(game.Hero.Object);
        foreach (var thing in standing.Where(thing => thing != null && walls[thing.Position.Round()] != null))
            yield return $"{thing.Name} stands in the wall at {thing.Position}";
        foreach (
            var mob in GameManager.Instance.mobsGo.Where(mob =>
                mob != null && !CellArea.Around(mob.Position.Round()).Any(reached.Contains)
            )
        )
            yield return $"{mob.Name} cannot be reached at {mob.Position}";
    }
}
