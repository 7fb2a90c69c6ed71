/*
 * Checks that generated floors can be played through, that depth and tower modifiers raise their
 * budgets the right number of times, and that restarts, caves, palaces, lairs and wall fittings
 * turn out as they must. A test opens a Scenario, then loads a floor by scene name or through the
 * private Enter, which registers a scene built from an altered Dungeon. Several then call
 * RestartGeneration and step two frames before they look again. Depth, tower settings and the
 * random seed are shared state, set before the load that depends on them.
 */
using System.Diagnostics;
using Xunit.Abstractions;
using static Hollowmark.Game.Tests.FloorChecks;

namespace Hollowmark.Game.Tests;

public class GenerationTests(ITestOutputHelper output)
{
    const string Catacombs = "floor_catacombs";

    /// <summary>
    /// Seven depths and five sizes share no factor, so seeds 0 to 34 meet every pairing once. Seed
    /// 8, for instance, takes the fourth size, large, and the second depth, 2.
    /// </summary>
    static readonly int[] Depths = [1, 2, 4, 7, 12, 26, 55];
    static readonly c.MapSizes[] Sizes =
    [
        c.MapSizes.verySmall,
        c.MapSizes.small,
        c.MapSizes.middle,
        c.MapSizes.large,
        c.MapSizes.giant,
    ];

    public static TheoryData<string> AllDungeons => [.. Dungeons.All.Select(dungeon => dungeon.Scene)];

    /// <summary>HOLLOWMARK_FLOOR_SEEDS asks for a longer run.</summary>
    [Theory]
    [MemberData(nameof(AllDungeons))]
    public void Every_floor_can_be_played_through(string scene)
    {
        var dungeon = Dungeons.All.Single(each => each.Scene == scene);
        using var game = new Scenario(scene);
        for (int seed = 0; seed < int.Parse(HostSettings.Read("FLOOR_SEEDS", "14")); seed++)
        {
            var (size, depth) = (Sizes[seed % Sizes.Length], Depths[seed % Depths.Length]);
            Rng.MakeRepeatable(seed);
            Enter(game, dungeon with { Size = size }, depth);
            string faults = string.Join("; ", Faults(game));
            Assert.True(faults == "", $"Seed {seed}, {size}, depth {depth}: {faults}");
        }
    }

    public static TheoryData<string> HopelessSettings => ["no rooms", "one room", "solid rock", "one palace room"];

    [Theory]
    [MemberData(nameof(HopelessSettings))]
    public void Settings_that_allow_no_layout_still_give_a_floor(string setting)
    {
        using var game = new Scenario(Catacombs);
        var dungeon = setting switch
        {
            "no rooms" => Dungeons.Crypt with { Rooms = 0 },
            "one room" => Dungeons.Catacombs with { Rooms = 1 },
            "solid rock" => Dungeons.Tomb with { Rooms = 1, Cave = (100, 0, 0) },
            _ => Dungeons.Palace with { Rooms = 1 },
        };
        Enter(game, dungeon);
        game.Until(() => GenerationManager.Instance!.WasGenerated);

        Assert.Empty(Faults(game));
        Assert.Single(Generator.Object.Children, child => child.Name == "Decortations Root");
    }

    [Fact]
    public void A_cave_with_no_room_for_its_monsters_gets_fewer()
    {
        using var game = new Scenario(Catacombs);
        var failures = new List<string>();
        // Some floors of this dungeon have rooms, so it is loaded up to 30 times until one has
        // none. First throws if no such cave turns up.
        var cave = Enumerable.Range(0, 30).Select(_ => Tiny()).First(floor => floor.rooms.Count == 0);

        Assert.True(GameManager.Instance!.mobsCount < cave.availableTiles.Count);
        // So small a cave has no cell far enough for its stairs, which the generator reports as it digs again.
        Assert.All(failures, failure => Assert.StartsWith("GENERATION FAILS", failure, StringComparison.Ordinal));

        // A logged error surfaces as an exception out of Enter. It is kept for the check above,
        // two more frames let the game go on, and the generator is then fetched from the manager,
        // since Enter returned nothing.
        Generation Tiny()
        {
            try
            {
                return Enter(game, Dungeons.Tomb with { Size = (c.MapSizes)14, Monsters = 500 });
            }
            catch (LoggedErrorException failure)
            {
                failures.Add(failure.Message);
                game.Step(2);
                return GenerationManager.Instance!.GEN;
            }
        }
    }

    /// <summary>
    /// A row gives the depth, the tower modifiers, the expected side in cells and the rooms that
    /// one raise adds to the base of 8. At depth 50 the first layout has 8 + 15 = 23 rooms and the
    /// second 8 + 30 = 38, while the side stays 84.
    /// </summary>
    [Theory]
    [InlineData(9, "", 44, 0)]
    [InlineData(10, "", 48, 5)]
    [InlineData(25, "LocationsBig", 65, 10)]
    [InlineData(50, "LocationsGiant MobsMany", 84, 15)]
    public void Depth_and_the_tower_enlarge_a_floor_and_every_further_layout_raises_its_budgets_again(
        int depth,
        string modifiers,
        int side,
        int moreRooms
    )
    {
        using var game = new Scenario(Catacombs);
        Progress.TowerMode.Value = modifiers != "";
        foreach (string modifier in modifiers.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Progress.Int("towerMods_" + modifier).Value = 3;

        // Without hand-made rooms every layout hangs together at the first try.
        var floor = Enter(game, Dungeons.Catacombs with { HandMade = [] }, depth);
        var manager = floor.GenerManager;
        Assert.Equal((side, 8 + moreRooms), (floor.sizeX, manager.roomsCount));

        // This budget is read after the first layout has already raised it, so the steps below
        // work out the second raise on top of the first.
        int monsters = manager.maxMobsDefault;
        float crowd =
            modifiers.Contains("Big") ? 1.15f
            : modifiers.Contains("Giant") ? 1.3f
            : 1;
        // The casts cut off the fraction after each factor, so the order matters. With Giant and
        // MobsMany a budget of 25 becomes 32, then 44 + 15 = 59; cutting only once at the end
        // would give 60.
        monsters = (int)(monsters * crowd);
        if (modifiers.Contains("MobsMany"))
            monsters = (int)(monsters * 1.4f) + 15;
        // Called directly, this lays out the same floor once more and raises the budgets again,
        // unlike the retries inside one generation, which the next test covers.
        floor.GenerateWalls();
        Assert.Equal((side, 8 + 2 * moreRooms, monsters), (floor.sizeX, manager.roomsCount, manager.maxMobsDefault));
    }

    [Fact]
    public void A_floor_that_takes_many_layouts_raises_its_budgets_only_once()
    {
        using var game = new Scenario(Catacombs);
        Progress.TowerMode.Value = true;
        Progress.Int("towerMods_MobsMany").Value = 3;

        // Deep and giant, the hand-made rooms of some of these seeds fail to join up for dozens of layouts.
        var budgets = Enumerable
            .Range(0, 6)
            .Select(seed =>
            {
                Rng.MakeRepeatable(seed);
                var manager = Enter(game, Dungeons.Catacombs with { Size = c.MapSizes.giant }, 55).GenerManager;
                return (manager.roomsCount, manager.maxMobsDefault);
            })
            .Distinct();

        // The six floors are generated only here, as the query is lazy. Distinct compares rooms
        // and monsters together, so retries must leave both numbers alike for all seeds; a second
        // raise would show as 38 rooms instead of 23.
        Assert.Equal(8 + 15, Assert.Single(budgets).roomsCount);
    }

    [Fact]
    public void A_cave_dug_again_is_dug_for_the_crowd_that_the_tower_grew_once()
    {
        using var game = new Scenario(Catacombs);
        Progress.TowerMode.Value = true;
        Progress.Int("towerMods_LocationsBig").Value = 3;
        var floor = Enter(game, Dungeons.Tomb);

        // Half the tomb's floors are caves, drawn anew at each dig; the rooms between them raise the budget in their own way.
        List<int> caves = [];
        // The floor is looked at before each restart, so the one from Enter counts too if it is a
        // cave, which is told by its having no rooms. Forty tries bound the search.
        for (int restart = 0; restart < 40 && caves.Count < 3; restart++)
        {
            if (floor.rooms.Count == 0)
                caves.Add(floor.GenerManager.maxMobsDefault);
            floor.RestartGeneration();
            game.Step(2);
        }

        Assert.Equal(3, caves.Count);
        Assert.Single(caves.Distinct());
    }

    [Fact]
    public void A_rooms_floor_thrown_away_and_built_again_keeps_the_budgets_that_depth_and_the_tower_raised_once()
    {
        using var game = new Scenario(Catacombs);
        Progress.TowerMode.Value = true;
        Progress.Int("towerMods_MobsMany").Value = 3;
        var floor = Enter(game, Dungeons.Catacombs with { HandMade = [] }, 12);
        var manager = floor.GenerManager;
        // These budgets already hold one raise for depth and tower; each restart must give the
        // same pair rather than raise it further.
        var first = (manager.roomsCount, manager.maxMobsDefault);

        for (int restart = 0; restart < 3; restart++)
        {
            floor.RestartGeneration();
            game.Step(2);
            Assert.Equal(first, (manager.roomsCount, manager.maxMobsDefault));
        }
        Assert.Equal(8 + 5, first.roomsCount);
    }

    [Fact]
    public void Gates_wall_altars_and_wide_traps_hang_just_clear_of_the_wall()
    {
        using var game = new Scenario(Catacombs);
        // Seeds are tried until all three kinds have turned up, 40 at most; the last assertion
        // fails if a kind was never checked.
        HashSet<string> seen = [];
        for (int seed = 0; seed < 40 && seen.Count < 3; seed++)
        {
            Rng.MakeRepeatable(seed);
            var floor = game.Enter(Catacombs, depth: 3);
            var kinds = new[] { ("gate", floor.Gates), ("wall altar", floor.AltarsOnWall), ("wide trap", floor.trapsOnWalls_x3) };
            var plainRooms = floor.rooms.Where(room => room.IsPlain).ToList();
            foreach (var thing in Scenes.Roots.SelectMany(root => root.SelfAndDescendants()))
            {
                // FirstOrDefault gives a tuple with a null name for a thing from none of these
                // templates. Things away from plain rooms are passed over too.
                var kind = kinds.FirstOrDefault(kind => kind.Item2.Any(template => template.Name == thing.TemplateName)).Item1;
                if (kind == null || !plainRooms.Any(room => room.Surroundings.Contains(thing.Position.Round())))
                    continue;
                seen.Add(kind);
                // Like all that hangs on a wall, it faces along its own x, into the room, with its back to the wall.
                var back = -thing.Right;
                // A gate at x 5.6 that faces right has its back towards x 4.6, which rounds to
                // wall cell 5, and 5.6 - 5 gives the expected 0.6. The dot product below measures
                // only along the back, so a shift sideways does not count.
                var wall = (thing.Position + back).Round();
                Assert.Equal(c.TileTypes.wall, floor.floor!.GetTile(wall.x, wall.y));
                Assert.Equal(0.6f, Vec2.Dot(back, wall - thing.Position), precision: 3);
            }
        }
        Assert.Equal(3, seen.Count);
    }

    /// <summary>
    /// The wall is found by distance. A gate at x 5.6 rounds to cell 6: the wall at 5 is 0.6 away,
    /// the cell at 7 is 1.4 and the two others more than 1, so the limit of 0.7 leaves one cell, as
    /// Single demands.
    /// </summary>
    [Fact]
    public void A_gate_hung_on_a_wall_that_can_be_dug_through_falls_with_it()
    {
        using var game = new Scenario("floor_dirtDung");
        var floor = game.EnterOneWhere("floor_dirtDung", floor => Gate(floor) != null, depth: 3);
        var gate = Gate(floor)!;
        // The wall that it hangs on, whichever way it is turned.
        var wall = Neighbours
            .Sides.Select(step => gate.Position.Round() + step)
            .Single(cell => floor.floor!.GetTile(cell) == c.TileTypes.wall && Vec2.Distance(cell, gate.Position) < 0.7f);

        Assert.Contains(gate, floor.GetObjectsOnWallCache(wall) ?? []);
        floor.DestroyTile(wall.x, wall.y);
        game.Step();
        Assert.True(gate.IsDestroyed);

        // Looks only among the scene's roots and gives null when no gate is there, which is what
        // the search above tests for.
        static SceneObject? Gate(Generation floor) =>
            Scenes.Roots.FirstOrDefault(root => floor.Gates.Any(template => template.Name == root.TemplateName));
    }

    [Fact]
    public void A_corridor_too_long_to_dig_makes_another_layout_in_the_same_scene()
    {
        using var game = new Scenario(Catacombs);
        // Two rooms on a giant floor usually lie further apart than a corridor may run.
        var floor = Enter(game, Dungeons.Catacombs with { Size = c.MapSizes.giant, Rooms = 2 });
        // This object belongs to the loaded scene, and another scene load would sweep it away;
        // that it survives shows that the restarts stayed in the scene.
        var marker = new SceneObject("Marker");

        for (int seed = 0; seed < 5; seed++)
        {
            Rng.MakeRepeatable(seed);
            floor.RestartGeneration();
            game.Step(2);
            Assert.Empty(Faults(game));
            Assert.True(floor.corridors.All(corridor => corridor.Count <= 36));
        }
        Assert.False(marker.IsDestroyed);
    }

    [Fact]
    public void The_first_floor_leaves_the_hero_room_to_breathe()
    {
        using var game = new Scenario(Catacombs);
        for (int i = 0; i < 5; i++)
        {
            var floor = game.Enter(Catacombs);
            var monsters = GameManager.Instance!.mobsGo;
            Assert.NotEmpty(monsters);
            Assert.DoesNotContain(monsters, monster => floor.rooms[0].Area.Contains(monster.Position.Round()));
            Assert.True(floor.rooms[0].IsPlain);
        }
    }

    [Fact]
    public void A_restart_leaves_nothing_of_the_old_floor()
    {
        using var game = new Scenario(Catacombs);
        // The secret room and the old grid are held in locals because the restart gives the
        // generator new ones, and the old must still be there to compare.
        var floor = game.EnterOneWhere(Catacombs, floor => floor.secretRoomsArray.Count > 0);
        var secret = floor.secretRoomsArray[0];
        var before = floor.floor!;

        floor.RestartGeneration();
        game.Step(2);

        // The old floor's ground is gone from what is now rock, and on the map too.
        var rock = floor.floor!.Area.Where(cell => floor.floor.GetTile(cell) == c.TileTypes.empty).ToList();
        // At least one cell must have been open before and be rock now, or the check of all rock
        // cells would say nothing about leftover ground.
        Assert.Contains(rock, cell => before.Area.Contains(cell) && before.IsOpen(cell));
        Assert.All(rock, cell => Assert.Equal((null, floor.bgMinimap), (floor.tilemap_Floor[cell], floor.tilemap_Minimap[cell])));

        Assert.DoesNotContain(secret, floor.secretRoomsArray);
        Assert.True(
            secret.contentRoot == null
                && secret.destrWalls.All(wall => wall == null)
                && secret.overlayList.All(cover => cover == null)
        );
        // Tiles laid over the ground may reach a little past it, but each needs an open cell near
        // by, so one left deep in new rock fails.
        Assert.All(floor.tilemap_FloorTop.Cells, cell => Assert.Contains(CellArea.Around(cell).Grown(1), floor.floor!.IsOpen));
        Assert.Empty(Faults(game));

        // A cleared cell keeps what lies over its ground.
        var middle = floor.rooms[0].CenterCell;
        // A tile is laid over the cell first, so that its survival can be seen. Clearing sets the
        // map to null, where the restart above left the background tile instead.
        floor.tilemap_FloorTop[middle] = floor.floorTile;
        floor.ClearTile(middle.x, middle.y);
        Assert.Equal(
            (null, null, null, floor.floorTile),
            (
                floor.tilemap_Floor[middle],
                floor.tilemap_Walls[middle],
                floor.tilemap_Minimap[middle],
                floor.tilemap_FloorTop[middle]
            )
        );
    }

    [Fact]
    public void The_lair_digs_a_layout_again_and_again()
    {
        GenerateLair lair = null!;
        using var game = Scenario.Empty(() =>
        {
            var session = SessionRig.Add(Locations.tomb, LocationTypes.generatedDungeon);
            lair = FloorRig.Build<GenerateLair>(session, Themes.Tomb, c.MapTypes._LAIR);
            lair.Require<GenerationManager>().offset = 2;
        });
        game.Wait(0.8f);
        var first = lair.floor!;

        Assert.Equal(lair.countOfMiners, lair.redPos.Count);
        Assert.True(first.AnyIn(first.Area, c.TileTypes.floor) && first.AnyIn(first.Area, c.TileTypes.wall));
        // A new layout comes with a new grid object, so another reference within two seconds shows
        // that the lair dug again.
        game.Until(() => lair.floor != first, seconds: 2);

        // The miners leave notes of their work, and a miner gives up at his fifteenth try.
        var notes = game.Logged;
        Assert.Equal(
            [$"min X: 8, max X: {lair.GenerManager.width}", $"min Y: 8, max Y: {lair.GenerManager.height}"],
            notes.Where(line => line.StartsWith("min ")).Take(2)
        );
        Assert.Contains(notes, line => line.StartsWith("Default Position : ("));
        Assert.Contains(notes, line => line.StartsWith("POSITION : ("));
        Assert.Contains(notes, line => line.StartsWith("fails: 1, count: "));
        // A sixteenth failure must not occur, and the line right after each fifteenth must be the
        // one that gives up.
        Assert.DoesNotContain(notes, line => line.StartsWith("fails: 16,"));
        Assert.All(
            notes.Index().Where(note => note.Item.StartsWith("fails: 15,")),
            note => Assert.Equal("fails count > 15, BREAK", notes[note.Index + 1])
        );

        // A tunnel dug along the grid's edge keeps to it, and does not spill into the first column within.
        var rock = lair.floor = new Floor(lair.sizeX, lair.sizeY);
        // The new grid carries no earlier digging, so floor found in column 1 could only come from
        // this tunnel down column 0.
        lair.MineBetweenPoints(new(0, 10), new(0, 20), size: 1);
        Assert.False(rock.AnyIn(new(1, 0, 1, lair.sizeY), c.TileTypes.floor));
    }

    [Fact]
    [Trait("Kind", "Benchmark")]
    public void The_largest_floors_are_built_in_a_moment()
    {
        using var game = new Scenario(Catacombs);
        Dungeon[] largest = [Dungeons.Ruins, Dungeons.Garden, Dungeons.Grotto];
        // The first round only warms the compiler up.
        foreach (var dungeon in largest.Concat(largest))
        {
            Progress.TowerMode.Value = true;
            Progress.Int("towerMods_LocationsGiant").Value = 3;
            var floor = game.Enter(dungeon.Scene, depth: 55);
            // Nine restarts are sorted by time, so index 4 is the median and index 0 the best.
            var times = Enumerable.Range(0, 9).Select(_ => Time(floor)).Order().ToList();
            output.WriteLine(
                $"{dungeon.Scene}, {floor.sizeX} cells, {GameManager.Instance!.mobsCount} monsters: {times[4]:0} ms, at best {times[0]:0}"
            );

            // The target is 150 ms; this bound only catches a blunder, and holds on a busy machine.
            Assert.True(times[0] < 1500);
        }

        // Only the restart itself is timed; the two frames after it are stepped once the time is
        // taken, so that they do not count.
        double Time(Generation floor)
        {
            long start = Stopwatch.GetTimestamp();
            floor.RestartGeneration();
            double spent = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            game.Step(2);
            return spent;
        }
    }

    /// <summary>
    /// Each room hangs on a door of another through a straight way, clear of the map's edge, and the stairs stand in the
    /// room farthest from the hero's.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_palace_grows_room_by_room_from_door_to_door(int seed)
    {
        using var game = new Scenario(Catacombs);
        Rng.MakeRepeatable(seed);
        var palace = (GeneratePalace)Enter(game, Dungeons.Palace);
        var placed = palace.tempPalaceRooms;
        Assert.True(placed.Count > 3, $"{placed.Count} rooms");
        Assert.Equal(palace.rooms, placed.Select(room => room.room));

        foreach (PalaceRoom room in placed)
        {
            Assert.True(room.room.x1 >= 10 && room.room.y1 >= 10, $"{room.room.Corner} by the edge");
            Assert.True(
                room.room.x2 <= palace.sizeX - 10 && room.room.y2 <= palace.sizeY - 10,
                $"{room.room.Corner} by the edge"
            );
            foreach (var side in Enum.GetValues<Generation.direction>())
            {
                if (room.Neighbour(side) is not { } other)
                    continue;
                // A door is a place along the wall, zero or more when there is one. Both rooms
                // must have theirs on the facing sides and name each other as neighbours.
                Assert.True(room.Door(side) >= 0 && other.Door(side.Opposite()) >= 0);
                Assert.Same(room, other.Neighbour(side.Opposite()));
                var way = room.room.WallCell(side, room.Door(side));
                var arrival = other.room.WallCell(side.Opposite(), other.Door(side.Opposite()));
                int length = Math.Abs(way.x - arrival.x) + Math.Abs(way.y - arrival.y);
                // For a straight way this is the distance between the two door cells: 0 when both
                // doors are the same cell, otherwise 2 or 3.
                Assert.Contains(length, (int[])[0, 2, 3]);
                // Both ends are included. With length 2 the steps 0, 1 and 2 test the first door
                // cell, the one between and the second.
                Assert.All(
                    Enumerable.Range(0, length + 1),
                    step => Assert.True(palace.floor!.IsFloor(way + side.Step() * step), $"{way + side.Step() * step} is not dug")
                );
            }
        }

        // The expected stairs room is worked out anew: neither the first room placed nor the
        // hero's, allowed to hold stairs, and farthest by squared distance, which ranks rooms as
        // plain distance does.
        PalaceRoom start = placed.First(room => room.canBeStartRoom);
        PalaceRoom farthest = placed
            .Skip(1)
            .Where(room => room != start && room.canBeStairsRoom)
            .MaxBy(room => room.room.DistanceSquaredTo(start.room))!;
        Assert.Equal(farthest.room.Corner + farthest.StairsPosition, palace.stairsOnThisFloor!.Position.Round());
    }

    [Fact]
    public void The_editors_clutter_goes_at_once_and_comes_again_over_the_painted_floor_alone()
    {
        using var game = new Scenario(Catacombs);
        var floor = Enter(game, Dungeons.Catacombs);
        floor.ClearDecorations();
        Assert.DoesNotContain(floor.Object.Children, child => child.Name == "Decortations Root");

        // With 0 the root is made but stays empty. With 1 the pieces must number at least half of
        // the painted floor cells and no more than all of them.
        floor.BuildDecorations_Editor(0);
        Assert.Empty(floor.Object.Child("Decortations Root")!.Children);
        floor.ClearDecorations();
        floor.BuildDecorations_Editor(1);
        var strewn = floor.Object.Child("Decortations Root")!.Children;
        Assert.InRange(strewn.Count, floor.tilemap_Floor.Cells.Count / 2, floor.tilemap_Floor.Cells.Count);
    }

    static Generation Enter(Scenario game, Dungeon dungeon, int depth = 1)
    {
        // The name is registered anew on each call, so the load that follows builds the dungeon
        // just given.
        Scenes.Add("floor_trial", () => FloorScenes.Build(dungeon));
        return game.Enter("floor_trial", depth);
    }
}
