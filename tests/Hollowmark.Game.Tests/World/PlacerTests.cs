/*
 * Puts a scenario into a known state of date, depth or interrupted scene, then checks which
 * objects and tiles the game's placing code leaves there. The state is set before the floor is
 * entered or the component added, because it is read at that point or on the next step. Components
 * that paint or shade are added to the tilemap's own object and are checked after one
 * `game.Step()`, while the choice of objects by depth is checked straight after `Add`.
 */
namespace Hollowmark.Game.Tests;

public class PlacerTests
{
    /// <summary>
    /// The season wraps round the end of the year, so a plain test of first day &lt;= day &lt;=
    /// last day could not pass these cases. 10 January is its last day, and it opens at some day
    /// after 19 December and no later than the 31st.
    /// </summary>
    [Theory]
    [InlineData(12, 19, false)]
    [InlineData(12, 31, true)]
    [InlineData(1, 10, true)]
    [InlineData(1, 11, false)]
    public void Midwinter_comes_to_the_dungeon_across_the_new_year(int month, int day, bool expected)
    {
        using var game = new Scenario("floor_catacombs");
        Calendar.Set(new DateTime(2027, month, day));

        Assert.Equal(expected, game.Enter("floor_catacombs").destrObjects1.Contains(Catalogue.Template("ChristmasBox")));
    }

    /// <summary>
    /// The floor asked for counts as reached when the depth equals it, so 10 keeps "10". At depth 7
    /// both 1 and 5 are reached and only the greater stays active; at 0 none is reached and all
    /// three go.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(7, "5")]
    [InlineData(10, "10")]
    public void Only_the_object_for_the_deepest_floor_reached_is_kept(int depth, string kept)
    {
        using var game = Scenario.Empty();
        Device.CurrentDepth.Value = depth;
        var root = new SceneObject();

        // The floors are listed out of order, so that taking the first or the last one reached
        // would not pass by luck.
        root.Add(
            new ObjectFloorRequired
            {
                objects = [.. ((int[])[5, 1, 10]).Select(floor => new ObjFloorReqHolder(root.AddChild($"{floor}"), floor))],
            }
        );

        Assert.Equal(kept, string.Concat(root.Children.Where(child => child.Active).Select(child => child.Name)));
    }

    /// <summary>
    /// A scene to resume goes before the previous one, but "_shop" names no dungeon, so there the
    /// walls and floors come from "floor_prison". With neither name set, both fall back to the
    /// crypt. In the last case the walls have a tile for the dirt dungeon and the floors have none,
    /// so the floors alone take the crypt's.
    /// </summary>
    [Theory]
    [InlineData("floor_waterDungBoss", "floor_prison", c.MapTypes.WATERDUNG, c.MapTypes.WATERDUNG)]
    [InlineData("_shop", "floor_prison", c.MapTypes.PRISON, c.MapTypes.PRISON)]
    [InlineData("", "", c.MapTypes.CRYPT, c.MapTypes.CRYPT)]
    [InlineData("floor_dirtDung", "", c.MapTypes.DIRT_DUNG, c.MapTypes.CRYPT)]
    public void An_event_scene_takes_on_the_dungeon_that_it_interrupts(
        string resume,
        string previous,
        c.MapTypes walls,
        c.MapTypes floors
    )
    {
        using var game = Scenario.Empty();
        (Progress.ResumeScene.Value, Device.PreviousScene.Value) = (resume, previous);
        var (wallMap, floorMap) = (new SceneObject().Add<Tilemap>(), new SceneObject().Add<Tilemap>());
        (wallMap[2, 3], floorMap[2, 3]) = (new Tile(), new Tile());

        wallMap.Object.Add(LocalWalls());
        floorMap.Object.Add(
            new GenerateContextTilemap
            {
                tile_Catacombs = Themes.Catacombs.Floor,
                tile_Crypt = Themes.Crypt.Floor,
                tile_Prison = Themes.Prison.Floor,
                tile_Garden = Themes.WaterDung.Floor,
                tile_Hill = Themes.Tomb.Floor,
                tile_Borderlands = Themes.Ruins.Floor,
            }
        );
        game.Step();

        Assert.Same(Themes.Of(walls).Wall, wallMap[2, 3]);
        Assert.Same(Themes.Of(floors).Floor, floorMap[2, 3]);
        // Exactly one such line is allowed, although two components have run. It names the scene
        // to resume even when that is "_shop" and the tiles came from the other name.
        Assert.Single(game.Logged, line => line == "next: " + (resume != "" ? resume : previous));
    }

    [Fact]
    public void Walls_with_no_tile_for_the_dungeon_stay_as_they_are_behind_the_rest()
    {
        using var game = Scenario.Empty();
        Progress.ResumeScene.Value = "floor_prison";
        var (drawn, map) = (new Tile(), new SceneObject().Add<Tilemap>());
        map[2, 3] = drawn;

        var walls = LocalWalls();
        // Without a tile for the dungeon the cell must keep the very tile it had, yet the map is
        // still moved to order -1, so the two effects do not depend on each other.
        walls.tile_prison = null;
        map.Object.Add(walls);
        game.Step();

        Assert.Equal((drawn, -1), (map[2, 3], map.Order));
    }

    /// <summary>
    /// Builds a new component on each call, so a test can clear one of its tiles without touching
    /// another's. The field names do not all match the themes: `tile_grotto` serves the dirt
    /// dungeon and `tile_borderlands` the ruins.
    /// </summary>
    static AutoLocationTilemap LocalWalls() =>
        new()
        {
            tile_catacombs = Themes.Catacombs.Wall,
            tile_crypt = Themes.Crypt.Wall,
            tile_prison = Themes.Prison.Wall,
            tile_tomb = Themes.Tomb.Wall,
            tile_waterDung = Themes.WaterDung.Wall,
            tile_borderlands = Themes.Ruins.Wall,
            tile_grotto = Themes.DirtDung.Wall,
        };

    [Fact]
    public void Shadows_laid_and_floors_repainted_on_a_tilemap_that_stands_off_the_origin_fall_on_its_tiles()
    {
        using var game = Scenario.Empty();
        Progress.ResumeScene.Value = "floor_prison";
        var map = new SceneObject("Ledge") { Position = new(5, 2) }.Add<Tilemap>();
        (map[1, 1], map[3, 1]) = (new Tile(), new Tile());
        var shadow = SceneObject.Template("Shadow", _ => { });

        map.Object.Add(new GenerateShadowsUnderTilemap { shadowPrefab = shadow });
        map.Object.Add(new GenerateContextTilemap { tile_Prison = Themes.Prison.Floor });
        game.Step();

        // Shadows are placed in world positions and tiles by cell: with the map at (5, 2), cell
        // (1, 1) gives (6, 3) and cell (3, 1) gives (8, 3). Adding the offset twice or not at all
        // would fail here, or would paint cells that held no tile.
        Assert.Equal(
            [new(6, 3), new(8, 3)],
            map.Object.Children.Select(child => child.Position).OrderBy(place => place.x).ToList()
        );
        Assert.Equal([new(1, 1), new(3, 1)], map.Cells.OrderBy(cell => cell.x).ToList());
        Assert.All(map.Cells, cell => Assert.Same(Themes.Prison.Floor, map[cell]));
    }

    /// <summary>
    /// The pillar stands 8.5 to the left of the view. Unwidened, it is not gathered and the ray
    /// runs its full radius of 5; widened, it stops the ray at 13 - 11.5 = 1.5, the distance from
    /// torch to pillar.
    /// </summary>
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 1.5f)]
    public void A_widened_shadow_still_falls_where_its_foot_is_out_of_sight(bool widened, float reach)
    {
        using var game = Scenario.Empty();
        var pillar = new SceneObject("Pillar") { Position = new(11.5f, 0) };
        pillar.Add(new ShadowCaster { Radius = 0.5f });
        if (widened)
            pillar.Add<ExtendShadows>();
        game.Step();

        // A view beyond the margin from the pillar, with a torch between them that shines back past it.
        var shadows = new ShadowMap();
        shadows.GatherCasters(new(20, -1), new(22, 1));
        var rays = shadows.Cast(new(13, 0), radius: 5);

        Assert.Equal(reach, rays[rays.Length / 2].Length, tolerance: 0.01);
    }

    [Theory]
    [InlineData(1, 1, 3)]
    [InlineData(10, 6, 47)]
    public void A_fresh_hero_meets_monsters_whose_level_follows_the_depth(int depth, int lowest, int highest)
    {
        using var game = Scenario.Empty();
        Device.CurrentDepth.Value = depth;

        // The exact lowest and highest levels are compared, so there must be enough draws for the
        // rarest ones to turn up; with far fewer the test could fail by chance.
        var levels = Enumerable.Range(0, 60_000).Select(_ => Generation.GetRandomMobLvl(isEnemy: true)).ToList();

        Assert.Equal((lowest, highest), (levels.Min(), levels.Max()));
    }
}
