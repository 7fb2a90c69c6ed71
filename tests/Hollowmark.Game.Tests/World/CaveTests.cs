using static Hollowmark.Game.Tests.FloorChecks;
using Coord = Hollowmark.Game.GenerateCave.Coord;

namespace Hollowmark.Game.Tests;

/// <summary>The cave automaton and the gnawed walls of cave floors, on small drawn grids: the top line is the highest row.</summary>
public class CaveTests
{
    [Fact]
    public void Smoothing_counts_the_cells_it_has_already_settled_as_they_now_are()
    {
        // Counted against the grid as it was, the hollow would keep its middle; settled in place, it closes round it.
        var cave = CaveOf("#######", "#.....#", "#.#...#", "#.....#", "#######");

        cave.SmoothMap();

        Assert.Equal(["#######", "####.##", "###...#", "####.##", "#######"], Drawn(cave.map));
    }

    public static TheoryData<string[], string[]> Hollows =>
        new()
        {
            // One hollow is the main one, and nothing is dug.
            { ["#######", "#..####", "#...###", "#######"], ["#######", "#..####", "#...###", "#######"] },
            // The middle hollow, the largest, is as near the left one as the right one: the larger of the two, and its
            // lowest cells, win. The right one is then dug to its nearest, the middle. A passage is three cells wide,
            // stops a cell short of where it aims, and may open the grid's border.
            {
                ["#############", "#..##...##.##", "#..##...##.##", "#..##...#####", "#############"],
                ["#############", "#..##......##", "#...........#", "#..........##", "###...#######"]
            },
        };

    [Theory]
    [MemberData(nameof(Hollows))]
    public void Every_hollow_is_dug_to_the_largest_one_by_way_of_its_nearest(string[] before, string[] after)
    {
        var cave = CaveOf(before);

        Assert.True(cave.ProcessMap());

        Assert.Equal(after, Drawn(cave.map));
        var open = OpenCells(cave.map);
        Assert.Equal(open.Count, Flood(open[0], open.Contains).Count);
    }

    public static TheoryData<Coord, Coord, Coord[]> Lines =>
        new()
        {
            { new(2, 2), new(2, 2), [] },
            { new(0, 0), new(3, 0), [new(0, 0), new(1, 0), new(2, 0)] },
            { new(0, 0), new(1, 3), [new(0, 0), new(0, 1), new(1, 2)] },
            { new(0, 0), new(-4, -2), [new(0, 0), new(-1, -1), new(-2, -1), new(-3, -2)] },
            { new(0, 0), new(2, 2), [new(0, 0), new(1, 1)] },
        };

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_line_runs_from_its_first_cell_to_just_short_of_its_last(Coord from, Coord to, Coord[] line) =>
        Assert.Equal(line, GenerateCave.GetLine(from, to));

    [Theory]
    [InlineData(10, "", 0, 1)]
    [InlineData(11, "", 4, 1)]
    [InlineData(21, "", 8, 1)]
    [InlineData(41, "LocationsGiant", 12, 1.6f)]
    [InlineData(41, "LocationsBig LocationsGiant", 12, 1.3f)]
    public void Depth_and_the_tower_enlarge_a_cave_inside_its_margin(int depth, string modifiers, int growth, float stretch)
    {
        using var game = new Scenario("floor_catacombs");
        Progress.TowerMode.Value = modifiers != "";
        foreach (string modifier in modifiers.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Progress.Int("towerMods_" + modifier).Value = 3;

        Scenes.Add("floor_trial", () => FloorScenes.Build(Dungeons.Tomb));
        var cave = (GenerateCave)game.EnterOneWhere("floor_trial", floor => floor.rooms.Count == 0, depth);

        var manager = cave.GenerManager;
        int width = (int)((manager.width + growth) * stretch);
        Assert.Equal((width, (int)((manager.height + growth) * stretch)), (cave.width, cave.height));
        Assert.Equal(width + 6, cave.floor!.GetWidth());
        Assert.Equal(width + 2 * manager.offset + 6, cave.sizeX);
    }

    public static TheoryData<string[], int, bool> Blocks =>
        new()
        {
            { ["###", "###", "..."], 3, true },
            { ["##.", "##.", "##."], 3, true },
            // A centre that is floor may be flat too: the gnawing never asks of one.
            { ["#.#", "#.#", "#.#"], 3, true },
            { ["###", "##.", "#.."], 3, false },
            { ["...", "###", "..."], 3, false },
            { ["###", "###", "..#"], 3, false },
            { ["###", "###", "..."], 2, false },
        };

    [Theory]
    [MemberData(nameof(Blocks))]
    public void A_flat_wall_has_two_rows_of_rock_beside_a_whole_row_of_floor(string[] block, int minWalls, bool flat)
    {
        var cave = new GenerateCave { floor = FloorOf(["#####", .. block.Select(row => $"#{row}#"), "#####"]) };
        Assert.Equal(flat, cave.IsFlatWall(2, 2, minWalls));
    }

    public static TheoryData<int, string[]> Gnawing =>
        new()
        {
            { 0, Rooms },
            // Each bite is decided on the walls as they were before the pass: a wall two cells thick loses a cell from
            // both faces. A corner, a face of two cells, a wall one cell thick and the grid's own edge keep theirs.
            {
                100,
                [
                    "##########",
                    "#....#####",
                    "##..######",
                    "###...####",
                    "##.....#.#",
                    "#......#.#",
                    "##.....#.#",
                    "###...####",
                    "##########",
                ]
            },
        };

    static readonly string[] Rooms =
    [
        "##########",
        "#....#####",
        "##########",
        "##########",
        "##.....#.#",
        "##.....#.#",
        "##.....#.#",
        "##########",
        "##########",
    ];

    [Theory]
    [MemberData(nameof(Gnawing))]
    public void Gnawing_opens_the_straight_faces_of_thick_walls(int chance, string[] after)
    {
        var cave = new GenerateCave { floor = FloorOf(Rooms), wallNoiseChance = chance };

        cave.WallNoiseProcess();

        Assert.Equal(after, Drawn(cave.floor));
        Assert.Equal(chance == 0 ? 0 : 9, cave.flatWalls.Count);
    }

    public static TheoryData<int?[], int?[]> Joinings =>
        new()
        {
            { [null, null, null, null], [1, 2, 3, null] },
            // A room that already has its corridor is passed over, both as the one to join and as the one joined to.
            { [null, 0, null, null], [2, 0, 3, null] },
            { [3, null, null, null], [3, 2, 3, null] },
        };

    [Theory]
    [MemberData(nameof(Joinings))]
    public void Rooms_without_a_corridor_are_joined_to_the_next_that_has_none(int?[] before, int?[] after)
    {
        var cave = new GenerateCave { floor = new Floor(22, 5) };
        cave.rooms.AddRange(before.Select((_, i) => new Generation.Room(new CellArea(1 + 5 * i, 1, 3, 3))));
        foreach (var (room, joined) in cave.rooms.Zip(before))
            room.neighbour = joined is { } other ? cave.rooms[other] : null;

        cave.GenerateCorridors();

        Assert.Equal(after, cave.rooms.Select(room => room.neighbour is { } other ? cave.rooms.IndexOf(other) : (int?)null));
        // Each new corridor runs along the rooms' middle row, from just past the first room's middle to the other's.
        var dug = after.Select((to, from) => (from, to)).Where(pair => pair.to != before[pair.from] && pair.to != null);
        var expected = dug.SelectMany(pair => Enumerable.Range(3 + 5 * pair.from, 5 * (pair.to!.Value - pair.from)))
            .Distinct()
            .Order();
        Assert.Equal(expected, Enumerable.Range(0, 22).Where(x => cave.floor.IsFloor(new(x, 2))));
    }

    [Fact]
    public void A_floor_dug_again_keeps_nothing_that_the_gnawing_opened_in_the_last()
    {
        using var game = new Scenario("floor_catacombs");
        var cave = (GenerateCave)Enter(game, Dungeons.Grotto);
        var rock = new Vec2Int(1, 1);
        cave.flatWalls.Add(rock);

        cave.RestartGeneration();
        game.Step(2);

        Assert.NotEqual(c.TileTypes.floor, cave.floor!.GetTile(rock));
        Assert.Empty(Faults(game));
    }

    /// <summary>
    /// All of this little cave lies within reach of the hero at H, so the stairs wait for the farthest near cell they drew
    /// with open floor on all four sides. The hidden cell by F rules F out; with F alone to draw, the cave is dug again.
    /// </summary>
    [Theory]
    [InlineData(true, "3,3")]
    [InlineData(false, null)]
    public void Stairs_with_no_cell_in_reach_go_to_the_farthest_near_one_open_on_all_sides(bool nearCellToDraw, string? stairs)
    {
        using var game = new Scenario("floor_catacombs");
        var cave = Enter(game, Dungeons.Grotto);
        cave.floor = FloorOf(["#########", "#.......#", "#.......#", "#.......#", "#.......#", "#.......#", "#########"]);
        cave.floor.SetTile(8, 3, c.TileTypes.hidden);
        cave.occupieds = new bool[9, 7];
        cave.charPos = new(1, 3);
        cave.occupieds[1, 3] = true;
        cave.nonWallTiles = nearCellToDraw ? [new(3, 3), new(7, 3)] : [new(7, 3)];

        Rng.MakeRepeatable(1);
        Vec2Int? cell = null;
        string logged = game.ExpectError(() => cell = cave.DrawStairsCell());

        Assert.Equal(stairs, cell is { } found ? $"{found.x},{found.y}" : null);
        // Every draw past the hundredth, with nothing far enough, is a failure of the generator.
        Assert.StartsWith("GENERATION FAILS: 100", logged, StringComparison.Ordinal);
    }

    static GenerateCave CaveOf(params string[] rows)
    {
        var cave = new GenerateCave { width = rows[0].Length, height = rows.Length };
        cave.map = new int[cave.width, cave.height];
        foreach (var (x, y) in new CellArea(0, 0, cave.width, cave.height))
            cave.map[x, y] = rows[^(y + 1)][x] == '#' ? 1 : 0;
        return cave;
    }

    static Floor FloorOf(string[] rows)
    {
        var floor = new Floor(rows[0].Length, rows.Length);
        foreach (var (x, y) in floor.Area)
            floor.SetTile(x, y, rows[^(y + 1)][x] == '#' ? c.TileTypes.wall : c.TileTypes.floor);
        return floor;
    }

    static string[] Drawn(int[,] map) =>
        [
            .. Enumerable
                .Range(0, map.GetLength(1))
                .Reverse()
                .Select(y => string.Concat(Enumerable.Range(0, map.GetLength(0)).Select(x => map[x, y] == 1 ? '#' : '.'))),
        ];

    static string[] Drawn(Floor floor) =>
        [
            .. Enumerable
                .Range(0, floor.GetHeight())
                .Reverse()
                .Select(y =>
                    string.Concat(Enumerable.Range(0, floor.GetWidth()).Select(x => floor.IsFloor(new(x, y)) ? '.' : '#'))
                ),
        ];

    static List<Vec2Int> OpenCells(int[,] map) =>
        [.. new CellArea(0, 0, map.GetLength(0), map.GetLength(1)).Where(cell => map[cell.x, cell.y] == 0)];

    static Generation Enter(Scenario game, Dungeon dungeon)
    {
        Scenes.Add("floor_trial", () => FloorScenes.Build(dungeon));
        return game.Enter("floor_trial");
    }
}
