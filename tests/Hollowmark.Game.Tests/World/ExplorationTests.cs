/*
 * Checks what happens to a dungeon floor as it is explored, dug, saved and drawn on the map. A
 * floor keeps the same facts in several places: the tile grid, the wall and map tilemaps, the path
 * graph, the list of shadowed cells and the shadow objects. Most tests here break a wall and then
 * check that these still agree. They take a generated floor that meets a condition, through
 * EnterOneWhere, or a small BareFloor whose coordinates are known, and let game time pass between
 * the break and the checks, as part of the work is done in later frames.
 */
using static Hollowmark.Game.c;
using static Hollowmark.Game.Tests.FloorChecks;

namespace Hollowmark.Game.Tests;

public class ExplorationTests
{
    const string Catacombs = "floor_catacombs";

    /// <summary>
    /// Breaks one block of a secret room's mouth and compares the floor before and after: the
    /// content wakes, the cells join the walk and the map, the covers fade, and the monsters and
    /// the find are counted.
    /// </summary>
    [Fact]
    public void Breaking_the_mouth_of_a_secret_room_reveals_it_and_its_monsters()
    {
        using var game = new Scenario(Catacombs);
        // The pattern asks for a single secret room, and one of the kind that holds monsters; with
        // another kind the count of monsters would not rise at the end.
        var floor = game.EnterOneWhere(
            Catacombs,
            floor => floor.secretRoomsArray is [{ manualRoom._secretType: PalaceRoom.SecretTypes.monsters }]
        );
        var secret = floor.secretRoomsArray[0];
        int monsters = GameManager.Instance!.mobsCount;
        // While the room is hidden its content is switched off and its cells do not show as floor
        // on the map. Without this check, the later ones could pass on a room that was open from
        // the start.
        Assert.False(secret.contentRoot!.Active);
        Assert.All(secret.secretTiles, cell => Assert.NotEqual(floor.floorMinimap, floor.tilemap_Minimap[cell]));
        // A cracked block shades the floor, so that it is not taken for a flagstone; a secret's mouth, one with its wall, does not.
        Assert.All(secret.destrWalls, wall => Assert.False(wall.Child(Generation.BlockShade)!.Active));
        Assert.True(Catalogue.Template("DestrWall_Catacombs").Spawn(floor.charPos + (3, 3)).Child(Generation.BlockShade)!.Active);

        // Far more damage than the block can take, so that one hit breaks it.
        secret.destrWalls[0].GetInChildren<Container>()!.SetDamage(10_000);
        game.Wait(0.6f);

        // Spreads from the hero over neighbouring floor cells, so finding the room's cells among
        // those reached proves that the broken mouth joins it to the rest of the floor.
        var reached = Flood(floor.charPos.Round(), floor.floor!.IsFloor);
        Assert.All(
            secret.secretTiles,
            cell => Assert.True(reached.Contains(cell) && floor.tilemap_Minimap[cell] == floor.floorMinimap)
        );
        Assert.All(secret.overlayList, cover => Assert.Equal(0, cover.Alpha));
        // Monsters of the hidden room are not in the count taken before the break, so revealing it
        // must raise the number.
        Assert.True(GameManager.Instance.mobsCount > monsters);
        Assert.Equal(1, CharacterStatisticDatabase.GetValue_Main(StatisticTypes.foundedSecrets));
    }

    /// <summary>
    /// Digs with real mouse blows, not with damage set by hand, so aiming, reach and the hero's own
    /// strength are tried as well.
    /// </summary>
    [Fact]
    public void A_hero_digs_through_the_wall_of_the_grotto()
    {
        using var game = new Scenario("floor_dirtDung");
        game.Wait(1.5f);
        var (grid, walls) = (Generator.floor!, Generator.tilemap_Walls);
        Scenes.FindAll<Mob>().ForEach(mob => mob.Object.Active = false);
        // Picks a wall well inside the floor, with open and unoccupied ground to its left for the
        // hero and untouched rock to its right. The rock matters for the last check, which looks
        // at what the break makes of it.
        var wall = Generator.shadowsList.First(cell =>
            grid.Area.Grown(-10).Contains(cell)
            && grid.IsFloor(cell + Vec2Int.Left)
            && grid.GetTile(cell + Vec2Int.Right) == TileTypes.empty
            && !Generator.occupieds[cell.x - 1, cell.y]
        );
        game.Hero.Position = wall + new Vec2(-0.95f, 0);
        game.Wait(1);

        // Stops at the first blow that brings the wall down; the limit of twelve turns a wall that
        // never gives way into a failed check instead of an endless loop.
        for (int blow = 0; blow < 12 && walls[wall] != null; blow++)
        {
            // Aims a cell beyond the wall, so the blow goes straight through it from the hero's
            // place. The screen point is worked out anew for each blow, since it depends on where
            // the camera is.
            VirtualDevices.MoveMouse(Camera.Main!.WorldToScreen(wall + new Vec2(1, 0)));
            game.Press(MouseButton.Left);
            game.Wait(0.7f);
        }

        Assert.True(grid.IsFloor(wall) && PathGraph.Current!.IsWalkable(wall));
        // The rock behind the dug cell was empty before; it must now be a wall that can be broken
        // in turn, or the hero could dig no further than one cell.
        Assert.NotNull(Generator.GetDestroyableWallsCache(wall + Vec2Int.Right));
    }

    /// <summary>
    /// Density 0 is clear and 1 is full fog. The start is read a second time after the hero has
    /// left it, which is what shows that fog does not close again behind him.
    /// </summary>
    [Fact]
    public void The_fog_lifts_where_the_hero_has_been_and_stays_lifted()
    {
        using var game = new Scenario(Catacombs);
        game.Wait(1);
        var fog = Scenes.Find<FogOfWarMode>()!;
        var (start, stairs) = (game.Hero.Position.Round(), Generator.stairsOnThisFloor!.Position.Round());
        Assert.Equal((0, 1), (fog.DensityAt(start), fog.DensityAt(stairs)));

        game.Hero.Position = stairs;
        game.Step(2);

        Assert.Equal((0, 0), (fog.DensityAt(start), fog.DensityAt(stairs)));
    }

    /// <summary>
    /// Level 1 marks the hero, level 2 adds the monsters and level 3 the things standing about.
    /// Comparing with the expected flag also catches a level that shows too much.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(3, true, true)]
    public void A_better_map_room_shows_more_on_the_map(int level, bool monsters, bool containers)
    {
        using var game = new Scenario(Catacombs, arrange: () => Progress.Building("map").Value = level);
        game.Wait(1);
        // Targets without an icon are left out, because a target exists in the scene whether or
        // not the map draws it.
        var shown = Scenes
            .FindAll<MinimapTarget>()
            .Where(target => target._minimapIcon != null)
            .Select(target => target.minimapType)
            .ToList();

        Assert.Contains(MinimapTarget.MinimapTypes.character, shown);
        Assert.Equal(monsters, shown.Contains(MinimapTarget.MinimapTypes.enemy));
        Assert.Equal(containers, shown.Contains(MinimapTarget.MinimapTypes.environment));
    }

    [Theory]
    [InlineData(Catacombs)]
    [InlineData("floor_dirtDung")]
    public void A_saved_floor_comes_back_whole_and_counts_as_generated(string scene)
    {
        using var game = new Scenario(scene);
        game.Wait(1.5f);
        // Read before leaving, as the scene is replaced by the restart and the floor entered
        // afterwards is a different object.
        var (cells, stairs) = (Generator.floor!.GetBoolMap, Generator.stairsOnThisFloor!.Position);
        GameManager.Instance!.ButtonSaveAndExit();
        game.Wait(0.5f);

        game.Restart();
        var restored = game.Enter(scene);

        // Tells the rest of the game that the floor is ready, although it was loaded and not built
        // afresh.
        Assert.True(restored.GenerManager.WasGenerated);
        Assert.Equal(cells, restored.floor!.GetBoolMap);
        Assert.Equal(stairs, restored.stairsOnThisFloor!.Position);
        Assert.Empty(Faults(game));
    }

    [Fact]
    public void A_thin_wall_of_the_catacombs_gives_way_to_blows_and_stays_down_after_a_save()
    {
        using var game = new Scenario(Catacombs);
        // Floors with secrets are passed over because a thin wall beside a secret room is not
        // breakable, and the grid's thin walls would then not match the breakable ones in the
        // scene.
        var floor = game.EnterOneWhere(Catacombs, floor => floor.secretRoomsArray.Count == 0 && FreeSide(floor) != null);
        var inner = floor.floor!.Area.Where(cell => floor.floor.GetTile(cell) == TileTypes.destr).ToList();
        // The order counts in this comparison: Standing sorts by x and then by y, while the list
        // from the grid keeps the order in which Area gives its cells.
        Assert.Equal(inner, Standing());
        Scenes.FindAll<Mob>().ForEach(mob => mob.Object.Active = false);
        var (wall, side) = FreeSide(floor)!.Value;
        // Just under one cell from the wall's middle, on its open side, so that the wall is within
        // reach of a blow.
        game.Hero.Position = wall + (Vec2)side * 0.95f;
        game.Wait(1);

        for (int blow = 0; blow < 12 && !floor.floor.IsFloor(wall); blow++)
        {
            VirtualDevices.MoveMouse(Camera.Main!.WorldToScreen(wall - (Vec2)side));
            game.Press(MouseButton.Left);
            game.Wait(0.7f);
        }
        Assert.True(floor.floor.IsFloor(wall) && floor.tilemap_Walls[wall] is null);
        game.Picture("broken_wall");
        // Taken after the break and before the save, so that it is the list the restored floor has
        // to match, with the broken wall missing.
        var standing = Standing();
        GameManager.Instance!.ButtonSaveAndExit();
        game.Wait(0.5f);

        game.Restart();
        var restored = game.Enter(Catacombs);
        game.Wait(0.5f);

        // Checks the grid and the tilemap apart, since a wall could be restored in one and not in
        // the other: drawn but open, or unseen but solid.
        Assert.True(restored.floor!.IsFloor(wall) && restored.tilemap_Walls[wall] is null);
        Assert.Equal(standing, Standing());
        Assert.DoesNotContain(wall, standing);
        Assert.True(PathGraph.Current!.IsWalkable(wall));

        static List<ChangeFloorMap> Walls() => Scenes.FindAll<ChangeFloorMap>();

        // Positions are rounded to cells and sorted, because the order in which the scene lists
        // its walls may differ after a restart.
        static List<Vec2Int> Standing() => [.. Walls().Select(wall => wall.Position.Round()).OrderBy(cell => (cell.x, cell.y))];

        // A breakable wall with open floor beside it, where the hero can stand and strike.
        static (Vec2Int Wall, Vec2Int Side)? FreeSide(Generation floor) =>
            Walls()
                .Select(wall => wall.Position.Round())
                .SelectMany(cell => Neighbours.Sides.Select(side => (Wall: cell, Side: side)))
                .Where(pair =>
                    floor.floor!.IsFloor(pair.Wall + pair.Side)
                    && !floor.occupieds[pair.Wall.x + pair.Side.x, pair.Wall.y + pair.Side.y]
                )
                .Cast<(Vec2Int, Vec2Int)?>()
                .FirstOrDefault();
    }

    /// <summary>
    /// One broken wall has to reach the grid, the walk map, the drawn map, the path graph and the
    /// shadows. The cells it bares are noted before the break, as afterwards they can no longer be
    /// told from other shadowed walls.
    /// </summary>
    [Fact]
    public void A_broken_thin_wall_opens_the_walk_map_the_paths_and_the_shadows_of_the_walls_it_bares()
    {
        using var game = new Scenario(Catacombs);
        var floor = game.EnterOneWhere(Catacombs, floor => floor.secretRoomsArray.Count == 0 && BaredBy(floor) != null);
        var (wall, bared) = BaredBy(floor)!.Value;
        // A plain map is made by hand for this test; the wait that follows lets it draw its
        // picture, which is then read by cell.
        var map = new SceneObject().Add<Image>().Object.Add<Minimap>();
        game.Wait(0.5f);
        var picture = (PixelTexture)map.Require<Image>().Sprite!;
        Assert.Equal(map.Wall_color, picture[wall.x, wall.y]);

        Scenes.FindAll<ChangeFloorMap>().First(each => each.Position.Round() == wall).Require<Container>().SetDamage(10_000);
        game.Wait(0.5f);

        // The pixel is read from the picture fetched before the break, so the map must have
        // repainted that same picture and not put a new one in its place.
        Assert.True(floor.floor!.IsFloor(wall) && GameManager.Instance!.WG!.passageMap[wall.x, wall.y]);
        Assert.Equal(map.Floor_color, picture[wall.x, wall.y]);
        Assert.True(PathGraph.Current!.IsWalkable(wall));
        // A shadow is kept twice, as a cell in the list and as an object at that cell under the
        // floor, and both are needed.
        Assert.All(bared, cell => Assert.Contains(cell, floor.shadowsList));
        Assert.All(
            bared,
            cell => Assert.NotNull(floor.Object.Children.FirstOrDefault(shadow => shadow.Position.Round() == cell))
        );

        // A breakable wall beside a plain wall that faces no floor yet: the break bares its face.
        static (Vec2Int Wall, List<Vec2Int> Bared)? BaredBy(Generation floor) =>
            Scenes
                .FindAll<ChangeFloorMap>()
                .Select(each => each.Position.Round())
                .Select(cell =>
                    (
                        Wall: cell,
                        Bared: Neighbours
                            .Sides.Select(side => cell + side)
                            .Where(next => floor.tilemap_Walls[next] != null && !floor.shadowsList.Contains(next))
                            .ToList()
                    )
                )
                .Where(pair => pair.Bared.Count > 0)
                .Cast<(Vec2Int, List<Vec2Int>)?>()
                .FirstOrDefault();
    }

    /// <summary>
    /// Breaks two neighbouring thin walls one after the other. The second is bared by the first
    /// break, and a shadow given to it then would be left lying on open floor once it falls.
    /// </summary>
    [Fact]
    public void A_thin_wall_bared_by_a_break_casts_no_shadow_that_would_lie_on_the_floor_once_it_falls_too()
    {
        using var game = new Scenario(Catacombs);
        var floor = game.EnterOneWhere(Catacombs, floor => floor.secretRoomsArray.Count == 0 && Pair() != null);
        var (first, second) = Pair()!.Value;
        // Found by place: a child of the floor whose rounded position is the cell counts as its
        // shadow.
        bool ShadowOn(Vec2Int cell) => floor.Object.Children.Any(child => child.Position.Round() == cell);
        Assert.False(ShadowOn(second));

        Break(first);
        // This is the moment that matters: the second wall now faces the hole, yet must have no
        // shadow while it can still be broken.
        Assert.False(ShadowOn(second));
        Break(second);

        Assert.True(floor.floor!.IsFloor(second));
        Assert.False(ShadowOn(second));

        void Break(Vec2Int cell)
        {
            Scenes.FindAll<ChangeFloorMap>().First(wall => wall.Position.Round() == cell).Require<Container>().SetDamage(10_000);
            game.Wait(0.5f);
        }

        // Two thin walls side by side.
        static (Vec2Int, Vec2Int)? Pair()
        {
            var standing = Scenes.FindAll<ChangeFloorMap>().Select(wall => wall.Position.Round()).ToHashSet();
            // Looks from each standing wall to its four sides for another one. A pair is found
            // once from either end, and the first found is used.
            return standing
                .SelectMany(cell => Neighbours.Sides.Select(side => (cell, cell + side)))
                .Where(pair => standing.Contains(pair.Item2))
                .Cast<(Vec2Int, Vec2Int)?>()
                .FirstOrDefault();
        }
    }

    [Fact]
    public void A_break_turns_only_the_rock_that_faces_the_hole_into_wall_and_marks_the_map_as_a_resumed_floor_draws_it()
    {
        // A hall from (3, 3) to (18, 13): its west wall stands at x 2, with rock behind it.
        using var arena = new Arena();
        var floor = Generation.Instance!;
        // The starting state the test relies on: a wall with rock directly behind it. If the arena
        // changed, this would fail before the table below misled anyone.
        Assert.Equal((TileTypes.wall, TileTypes.empty), (floor.floor!.GetTile(2, 8), floor.floor.GetTile(1, 8)));
        // A tile of its own is laid on the rock, so that the last check can tell it from any tile
        // the break might put there.
        var rockTile = new Tile { Name = "rock" };
        floor.tilemap_Walls[new Vec2Int(1, 8)] = rockTile;

        floor.DestroyTile(2, 8);

        (int X, int Y, TileTypes Tile, Tile? Map)[] expected =
        [
            (2, 8, TileTypes.floor, floor.floorMinimap),
            (1, 8, TileTypes.destr, floor.wallsMinimap), // faces the hole: bared rock
            (2, 7, TileTypes.wall, floor.wallsMinimap),
            (2, 9, TileTypes.wall, floor.wallsMinimap),
            (1, 7, TileTypes.empty, floor.bgMinimap), // touches the hole at a corner only: still rock
            (1, 9, TileTypes.empty, floor.bgMinimap),
        ];
        // Compares tile and map colour together for the hole, the cell behind it, the walls above
        // and below, and the two corners.
        Assert.All(
            expected,
            cell =>
                Assert.Equal(
                    (cell.Tile, cell.Map),
                    (floor.floor.GetTile(cell.X, cell.Y), floor.tilemap_Minimap[new Vec2Int(cell.X, cell.Y)])
                )
        );
        Assert.Contains(new Vec2Int(1, 8), floor.shadowsList);
        Assert.DoesNotContain(new Vec2Int(1, 7), floor.shadowsList);
        // The very tile laid down before the break: baring rock changes what the cell is, not the
        // look it already has.
        Assert.Same(rockTile, floor.tilemap_Walls[new Vec2Int(1, 8)]);
    }

    [Fact]
    public void A_thin_wall_beside_a_secret_room_does_not_give_way_as_that_would_let_the_hero_in_unseen()
    {
        using var game = SecretBehindAThinWall();
        var (floor, wall) = (Generator, new Vec2Int(10, 7));

        // The grid still calls the cell a thin wall, but no breakable object stands there and it
        // is drawn as full wall, so nothing on the screen invites a blow.
        Assert.Equal(TileTypes.destr, floor.floor!.GetTile(wall));
        Assert.Empty(Scenes.FindAll<ChangeFloorMap>());
        Assert.Same(floor.wallsTileFull ?? floor.wallsTile, floor.tilemap_Walls[wall]);
    }

    [Fact]
    public void The_map_draws_no_wall_of_a_secret_room_that_faces_only_the_room()
    {
        using var game = SecretBehindAThinWall();
        var floor = Generator;
        Tile? MapAt(int x, int y) => floor.tilemap_Minimap[new Vec2Int(x, y)];

        // The cells are the hall's west wall, and then the secret room's east, north and south
        // walls. The first faces the hall and is drawn as wall; the other three face the hidden
        // room alone and must look like plain background, or their outline would give the room
        // away.
        Assert.Equal(
            [floor.wallsMinimap, floor.bgMinimap, floor.bgMinimap, floor.bgMinimap],
            (Tile?[])[MapAt(2, 7), MapAt(15, 7), MapAt(12, 13), MapAt(12, 2)]
        );
        // The room itself has no map tile: the map's own dark shows there, as over rock.
        Assert.All((Tile?[])[MapAt(11, 7), MapAt(13, 3), MapAt(14, 12)], Assert.Null);
    }

    [Fact]
    public void A_wall_beside_a_broken_one_keeps_a_single_shadow()
    {
        // Two halls with a thin wall at x 10 between them, whose southern end is broken.
        using var game = Scenario.Empty(() =>
            BareFloor.Build(new(22, 16), [new Rect(3, 3, 7, 10), new Rect(11, 3, 7, 10)], new Vec2(5, 7), crackedWalls: true)
        );
        game.Until(() => GameManager.LocalHero is { initialed: true });
        var floor = Generator;
        int ShadowsOn(int x, int y) => floor.Object.Children.Count(child => child.Position.Round() == new Vec2Int(x, y));
        // The row at y 2 is the wall south of both halls. At x 9 and 11 it faces open floor and
        // has a shadow; at x 10 it faces the end of the thin wall and has none.
        Assert.Equal((1, 0, 1), (ShadowsOn(9, 2), ShadowsOn(10, 2), ShadowsOn(11, 2)));

        Scenes
            .FindAll<ChangeFloorMap>()
            .First(wall => wall.Position.Round() == new Vec2Int(10, 3))
            .Require<Container>()
            .SetDamage(10_000);
        game.Wait(0.5f);

        Assert.True(floor.floor!.IsFloor(new Vec2Int(10, 3)));
        // Breaking (10,3) bares (10,2), which gains its first shadow. Its neighbours were shadowed
        // already and must not be given a second one, which would darken them twice.
        Assert.Equal((1, 1, 1), (ShadowsOn(9, 2), ShadowsOn(10, 2), ShadowsOn(11, 2)));
    }

    /// <summary>
    /// Follows the shadow casters through a break: at once the old ones are set aside, still there,
    /// and on the next step new ones take their place and the old are destroyed. Without the
    /// set-aside ones, the walls would cast nothing in between.
    /// </summary>
    [Fact]
    public void A_broken_wall_keeps_the_old_shadows_until_the_walls_cast_new_ones()
    {
        // Two halls with a thin wall at x 10 between them.
        using var game = Scenario.Empty(() =>
            BareFloor.Build(new(22, 16), [new Rect(3, 3, 7, 10), new Rect(11, 3, 7, 10)], new Vec2(5, 7))
        );
        game.Until(() => GameManager.LocalHero is { initialed: true });
        var floor = Generator;
        var casters = floor.shadowsContainer!;
        IReadOnlyList<SceneObject> Aside() => floor.shadowsContainer2!.Children;
        // Children and outlines must match one to one and in the same order, as both the name and
        // the path of a caster are checked by index.
        void OneCasterAnOutline()
        {
            var outlines = floor.compositeCollider!.Outlines;
            Assert.Equal(outlines.Count, casters.Children.Count);
            foreach (var (index, child) in casters.Children.Index())
            {
                var caster = child.Require<ShadowCaster>();
                Assert.Equal(($"child {index}", 1f), (child.Name, caster.Penetration));
                Assert.Equal(outlines[index], caster.Paths.Single());
            }
        }
        // The first casters are made a moment after the floor, so they are waited for before being
        // counted.
        game.Wait(0.1f);
        OneCasterAnOutline();
        // A copy, because the break empties this container and the old casters must still be at
        // hand to be followed.
        var before = casters.Children.ToList();

        floor.DestroyTile(10, 7);
        // Checked before any step is run: the break itself moves the casters over, and compares
        // them as a set, since their order there does not matter.
        Assert.Equal((0, true), (casters.Children.Count, before.ToHashSet().SetEquals(Aside())));
        game.Step();

        OneCasterAnOutline();
        // The thin wall kept the two halls apart, each with its own outline; a hole at (10,7)
        // joins them into one, hence one caster fewer.
        Assert.Equal(before.Count - 1, casters.Children.Count);
        Assert.Empty(Aside());
        Assert.All(before, old => Assert.True(old.IsDestroyed));
    }

    [Fact]
    public void Two_walls_broken_at_one_moment_leave_one_caster_an_outline()
    {
        using var game = Scenario.Empty(() =>
            BareFloor.Build(new(22, 16), [new Rect(3, 3, 7, 10), new Rect(11, 3, 7, 10)], new Vec2(5, 7))
        );
        game.Until(() => GameManager.LocalHero is { initialed: true });
        var floor = Generator;
        game.Wait(0.1f);

        // Both breaks ask for a rebuild before the end of the frame: the second must not cast the walls a second time.
        floor.DestroyTile(10, 7);
        floor.DestroyTile(10, 8);
        // One step covers both breaks. A second cast would leave more casters than there are
        // outlines.
        game.Step();

        Assert.Equal(floor.compositeCollider!.Outlines.Count, floor.shadowsContainer!.Children.Count);
    }

    /// <summary>A hall, a thin wall at x 10 that would give way to blows, and a secret room behind it from x 11 to 14.</summary>
    static Scenario SecretBehindAThinWall()
    {
        var game = Scenario.Empty(() =>
            BareFloor.Build(
                new(20, 16),
                [new Rect(3, 3, 7, 10)],
                new Vec2(5, 7),
                crackedWalls: true,
                hidden: [new Rect(11, 3, 4, 10)]
            )
        );
        // The floor and the hero must be ready before a test reads them. The Scenario is handed
        // over open, and the caller disposes of it with using.
        game.Until(() => GameManager.LocalHero is { initialed: true });
        return game;
    }

    /// <summary>
    /// On a floor as wide as the view, or wider, the map follows the hero and stops short of the floor's edges. On one too
    /// small for that the two limits cross: held to the nearer limit, the view would leap from one to the other as the hero
    /// stepped past it, 12 cells on a floor of 32 seen whole; it rests on the floor's middle instead.
    /// </summary>
    [Theory]
    [InlineData(44, false, 11, 9, 33)]
    [InlineData(32, false, 11, 9, 21)]
    [InlineData(32, true, 23, 15, 15)]
    [InlineData(20, false, 17, 9, 9)]
    public void The_map_follows_the_hero_within_the_floor_and_rests_on_the_middle_of_one_too_small(
        int side,
        bool fullscreen,
        float zoom,
        float lowest,
        float highest
    )
    {
        using var game = new Scenario(Catacombs);
        // The sizes are set by hand on a floor that is already there, as the limits of the view
        // are worked out from them and no floor of that size need be built.
        var map = MinimapController.Instance!;
        (Generator.sizeX, Generator.sizeY) = (side, side);
        map.fullscreen = fullscreen;
        map.SetFov(zoom);

        // Moves a point along the diagonal from 0 to the floor's side in tenths of a cell and
        // notes where the view would rest; for a side of 20 that is 201 places.
        var views = Enumerable.Range(0, 10 * side + 1).Select(step => map._ffc.Confine(Vec2.One * step / 10f).x).ToList();
        // In each row lowest and highest add up to the side less 2, so they lie evenly about the
        // middle: 9 + 33 = 42 for 44. Where the floor is too small both are that middle, such as
        // 15 for 32 in full screen.
        Assert.Equal((lowest, highest), (views.Min(), views.Max()));
        // The view may move no faster than the point it follows, a tenth of a cell at a time; the
        // small extra allows for rounding. A leap between two crossed limits would show here.
        Assert.All(views.Zip(views.Skip(1)), pair => Assert.True(Math.Abs(pair.Second - pair.First) <= 0.1f + 1e-4f));
    }

    [Fact]
    public void The_plain_map_shows_the_hero_on_the_walk_grid()
    {
        using var game = new Scenario(Catacombs);
        var image = new SceneObject().Add<Image>();
        var map = image.Object.Add<Minimap>();
        game.Step(2);

        var (picture, room, hero) = ((PixelTexture)image.Sprite!, Generator.rooms[0], game.Hero.Position.Round());
        // Three pixels stand for the three kinds: the hero's cell, a corner cell of the first
        // room, and the floor's own corner, which is background.
        Assert.Equal(
            (Color.Green, map.Floor_color, map.BG_color),
            (picture[hero.x, hero.y], picture[room.x1, room.y1], picture[0, 0])
        );
    }

    /// <summary>
    /// Sends a well-formed map of 8 by 8 cells in a game that is not a client. The floor must
    /// remain the same object, and the refusal must be logged.
    /// </summary>
    [Fact]
    public void A_floor_sent_as_bytes_is_refused_outside_a_client()
    {
        using var game = new Scenario(Catacombs);
        var floor = Generator.floor;

        Generator.SetFloorFromServer(new bool[8, 8].SerializeToByteArray());

        Assert.Same(floor, Generator.floor);
        Assert.Contains(game.Logged, line => line.Contains("A floor was dropped"));
    }
}
