using static Hollowmark.Game.c;
using static Hollowmark.Game.TowerMod;

namespace Hollowmark.Game;

/// <summary>Natural dungeons: caves grown by an automaton, or rooms whose walls have crumbled.</summary>
public sealed partial class GenerateCave : Generation
{
    const int RockMargin = 3;

    /// <summary>How often the walls of rooms are gnawed at, and the percentage of flat wall that goes each time.</summary>
    public int wallNoiseSteps;
    public int wallNoiseChance;

    /// <summary>The percentage of a cave that starts as rock.</summary>
    public float randomFillPercent;

    /// <summary>The cells that the gnawing has opened, over every pass of the floor.</summary>
    public readonly List<Vec2Int> flatWalls = [];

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
        {
            SizeCave();
            if (!GenerateMap())
            {
                // Rock so dense that nothing stays open: the cave is dug again, with new draws.
                RestartGeneration();
                return;
            }
        }
        FinilizeFloor();
        if (RandomGen())
            FinishGeneration();
    }

    public void GenerateCats() => Run(Net.IsClient ? WaitWhileFloorGenerate(waitFloor: true) : GenerateCatsCoroutine());

    /// <summary>Bites single cells out of straight, thick walls, each decided on the walls as they were before the pass.</summary>
    public void WallNoiseProcess()
    {
        for (int x = 1; x <= Grid.GetWidth() - 2; x++)
        for (int y = 1; y <= Grid.GetHeight() - 2; y++)
            if (Grid.GetTile(x, y) != TileTypes.floor && Rng.Chance(wallNoiseChance / 100f) && IsFlatWall(x, y, minWalls: 3))
                flatWalls.Add(new(x, y));
        foreach (var cell in flatWalls)
            Grid.SetTile(cell, TileTypes.floor);
    }

    /// <summary>
    /// Joins each room that has no corridor of its own to the first other room, in the order they were made, that has none
    /// either. Rooms made one after another come out as a chain, and the last of them leads nowhere.
    /// </summary>
    public new void GenerateCorridors()
    {
        foreach (var room in rooms.Where(room => room.neighbour == null))
            if (rooms.FirstOrDefault(other => other != room && other.neighbour == null) is { } other)
                CreateCorridor(room, other);
    }

    /// <summary>
    /// Whether, in the block round a cell, exactly two rows and no column have at least so many cells that are not floor,
    /// or the other way about. For rock with three, that is a straight wall face at least two cells thick.
    /// </summary>
    public bool IsFlatWall(int x, int y, int minWalls)
    {
        int walledRows = 0,
            walledColumns = 0;
        for (int i = -1; i <= 1; i++)
        {
            int inRow = 0,
                inColumn = 0;
            for (int j = -1; j <= 1; j++)
            {
                inRow += Grid.GetTile(x + j, y + i) != TileTypes.floor ? 1 : 0;
                inColumn += Grid.GetTile(x + i, y + j) != TileTypes.floor ? 1 : 0;
            }
            walledRows += inRow >= minWalls ? 1 : 0;
            walledColumns += inColumn >= minWalls ? 1 : 0;
        }
        return (walledRows, walledColumns) is (2, 0) or (0, 2);
    }

    /// <summary>The cave's size from the manager's, grown with depth and by the tower, with the tower's crowds.</summary>
    void SizeCave()
    {
        // The tower's crowds act on the manager's budget itself: a cave dug again starts from the scene's own budget, or
        // every retry would grow the crowd once more.
        var manager = GenerManager;
        manager.ResetBudgets();
        (width, height) = (manager.width, manager.height);
        int growth = Depth switch
        {
            > 40 => 12,
            > 20 => 8,
            > 10 => 4,
            _ => 0,
        };
        (width, height) = (width + growth, height + growth);
        if (IsOn(ModTypes.LocationsBig))
            Stretch(1.3f, 1.25f);
        else if (IsOn(ModTypes.LocationsGiant))
            Stretch(1.6f, 1.5f);
        if (IsOn(ModTypes.MobsMany))
            manager.maxMobsDefault = (int)(manager.maxMobsDefault * 1.3f) + 10;
        StartGrid(width + 2 * (manager.offset + RockMargin), height + 2 * (manager.offset + RockMargin));

        void Stretch(float sides, float crowd)
        {
            (width, height) = ((int)(width * sides), (int)(height * sides));
            manager.maxMobsDefault = (int)(manager.maxMobsDefault * crowd);
        }
    }

    IEnumerator<Wait> GenerateCatsCoroutine()
    {
        // A layout thrown away takes its bites with it: they would open holes in the rock of the next.
        flatWalls.Clear();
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
