using static Hollowmark.Game.c;
using static Hollowmark.Game.TowerMod;

namespace Hollowmark.Game;

/// <summary>Natural dungeons: caves grown by an automaton, or rooms whose walls have crumbled.</summary>
public sealed class GenerateCave : Generation
{
    const int RockMargin = 3;

    /// <summary>How often the walls of rooms are gnawed at, and the percentage of flat wall that goes each time.</summary>
    public int wallNoiseSteps;
    public int wallNoiseChance;

    /// <summary>The percentage of a cave that starts as rock.</summary>
    public float randomFillPercent;

    public void Generate()
    {
        if (Net.IsClient)
        {
            Run(WaitWhileFloorGenerate(waitFloor: true));
            return;
        }
        if (IsHopeless)
            LayOutTwoRooms();
        else
            GenerateMap();
        FinilizeFloor();
        if (RandomGen())
            FinishGeneration();
    }

    public void GenerateCats() => Run(Net.IsClient ? WaitWhileFloorGenerate(waitFloor: true) : GenerateCatsCoroutine());

    /// <summary>Bites single cells out of straight, thick walls.</summary>
    public void WallNoiseProcess()
    {
        var flatWalls = Grid.Area.Grown(-1).Where(cell => IsFlatWall(cell) && Rng.Chance(wallNoiseChance / 100f)).ToList();
        flatWalls.ForEach(cell => Grid.SetTile(cell, TileTypes.floor));
    }

    /// <summary>Whether the only floor round a cell is one whole row or column beside it.</summary>
    bool IsFlatWall(Vec2Int cell)
    {
        if (Grid.IsFloor(cell))
            return false;
        foreach (var side in Neighbours.Sides)
        {
            var (face, along) = (cell + side, new Vec2Int(side.y, side.x));
            if (Grid.IsFloor(face))
                return Grid.IsFloor(face + along) && Grid.IsFloor(face - along) && CellArea.Around(cell).Count(Grid.IsFloor) == 3;
        }
        return false;
    }

    void GenerateMap()
    {
        // The tower's crowds act on the manager's budget itself, so a cave that is dug again is dug for a larger crowd.
        var manager = GenerManager;
        int growth = Depth switch
        {
            > 40 => 12,
            > 20 => 8,
            > 10 => 4,
            _ => 0,
        };
        var (stretch, crowd) =
            IsOn(ModTypes.LocationsBig) ? (1.3f, 1.25f)
            : IsOn(ModTypes.LocationsGiant) ? (1.6f, 1.5f)
            : (1, 1);
        manager.maxMobsDefault = (int)(manager.maxMobsDefault * crowd);
        if (IsOn(ModTypes.MobsMany))
            manager.maxMobsDefault = (int)(manager.maxMobsDefault * 1.3f) + 10;

        var (width, height) = ((int)((manager.width + growth) * stretch), (int)((manager.height + growth) * stretch));
        int borders = 2 * (manager.offset + RockMargin);
        StartGrid(width + borders, height + borders);
        floor = new Floor(width + 2 * RockMargin, height + 2 * RockMargin);
        floor.SetPositionsArray(
            new CaveAutomaton(width, height).Grow(randomFillPercent).Select(cell => cell + Vec2Int.One * RockMargin)
        );
    }

    IEnumerator<Wait> GenerateCatsCoroutine()
    {
        GenerateWalls();
        for (int step = 0; step < wallNoiseSteps; step++)
            WallNoiseProcess();
        StartWallCaches();
        FinilizeFloor();
        BuildCreatures(rooms[0], character: true, stairsRoom: false);
        if (Net.IsConnected)
            yield return Wait.For(GatherHeroes());
        if (!BuildOtherForRoomsBase())
            yield break;
        FurnishOpenFloor();
        FinishGeneration();
    }
}
