/*
 * Checks what is drawn over what between the hero and the things around him, by comparing sorting
 * layers and orders instead of pixels. Each test loads a real scene, spawns templates at or beside
 * the hero and collects the visuals of both. Where layers alone must decide, things are held
 * against the hero's lowest layer above Default; otherwise IsUnder compares piece by piece, with
 * the order settling a shared layer.
 */
namespace Hollowmark.Game.Tests;

public class DrawOrderTests
{
    [Theory]
    [InlineData("TorchActive")]
    [InlineData("MapOnWall")]
    [InlineData("HelpOnWall")]
    [InlineData("CatacombsOnWall_SlimeLight")]
    [InlineData("OnWall_CrystallLight_Blue")]
    public void A_hero_who_walks_past_a_thing_on_the_wall_is_drawn_over_it(string template)
    {
        using var game = new Scenario(SceneNames.Tutorial);
        game.Wait(1);
        SceneObject fitting = Catalogue.Template(template).Spawn(game.Hero.Position + (1, 0), 0);
        // Its soft shadow lies under everything.
        SortingLayer hero = game
            .Hero.Object.GetAllInChildren<SpriteRenderer>()
            .Where(look => look.SortingLayer > SortingLayer.Default)
            .Min(look => look.SortingLayer);
        // Compared with the lowest of the hero's layers, so one check covers his whole body.
        // Inactive parts count too, since they may be switched on later.
        Assert.All(
            fitting.GetAllInChildren<Visual>(includeInactive: true),
            look => Assert.True(look.SortingLayer < hero, $"{look.Object.Name} is drawn on {look.SortingLayer}.")
        );
    }

    [Fact]
    public void The_bones_of_a_fallen_skeleton_and_the_splinters_of_a_broken_crate_lie_under_a_hero_who_stands_on_them()
    {
        using var game = new Scenario(SceneNames.Tutorial);
        game.Wait(1);
        SortingLayer hero = game
            .Hero.Object.GetAllInChildren<SpriteRenderer>()
            .Where(look => look.SortingLayer > SortingLayer.Default)
            .Min(look => look.SortingLayer);
        // The crate is spawned only to get at the template of its splinters; it is not broken
        // here.
        var crate = Catalogue.Template("Box").Spawn(game.Hero.Position + (1, 0), 0).Get<Container>()!;
        SceneObject[] left = [Remains.Bones.Corpse(size: 1), crate.DestroyedParticles!];
        // The list is built at once because the query spawns as it runs: left lazy, it would spawn
        // only at the check, after the wait and the picture.
        var pieces = left.SelectMany(template =>
                template.Spawn(game.Hero.Position, 0).GetAllInChildren<Visual>(includeInactive: true)
            )
            .ToList();
        game.Wait(0.3f);
        game.Picture("bones-and-splinters-under-the-hero");
        Assert.All(pieces, look => Assert.True(look.SortingLayer < hero, $"{look.Object.Name} is drawn on {look.SortingLayer}."));
    }

    /// <summary>
    /// Seen from above, a hero who stands against a wall reaches over its edge, cape and arms: he is drawn over the stone and
    /// what is cut into it. A false wall still hides a room behind it, and whoever stands there.
    /// </summary>
    [Fact]
    public void A_hero_against_a_wall_is_drawn_over_its_stone_and_its_niches_and_under_a_false_wall()
    {
        using var game = new Scenario("floor_catacombs");
        game.UntilScene("floor_catacombs");
        DungeonTheme theme = Themes.Catacombs;
        // The wall tilemap itself is held to the same rule as the pieces cut into it.
        List<Visual> stone =
        [
            Generation.Instance!.tilemap_Walls,
            .. "foot_niche foot_rubble foot_moss cracked_wall"
                .Split(' ')
                .SelectMany(name =>
                    theme.Template(name).Spawn(game.Hero.Position + (-1, 0), 0).GetAllInChildren<Visual>(includeInactive: true)
                ),
        ];
        Visual cover = theme.Template("false_wall").Spawn(game.Hero.Position, 0).Require<Visual>();
        game.Wait(0.3f);
        // Leaves out the shadow at the bottom and the hero's mark on the minimap, which are not
        // part of his body.
        var body = game
            .Hero.Object.GetAllInChildren<SpriteRenderer>()
            .Where(part => part.SortingLayer > SortingLayer.Default && part.Object.Layer != Layers.Minimap);
        foreach (SpriteRenderer part in body)
        {
            Assert.All(
                stone,
                look => Assert.True(IsUnder(look, part), $"{look.Object.Name} is drawn over the hero's {part.Object.Name}.")
            );
            Assert.True(IsUnder(part, cover), $"The hero's {part.Object.Name} shows through a false wall.");
        }
    }

    static (SortingLayer Layer, int Order) Rank(SpriteRenderer sprite) => (sprite.SortingLayer, sprite.Order);

    /// <summary>
    /// The layer decides first, and the order counts only within one layer. Two visuals equal in
    /// both are not under each other, so a tie fails the checks.
    /// </summary>
    static bool IsUnder(Visual lower, Visual upper) =>
        lower.SortingLayer < upper.SortingLayer || lower.SortingLayer == upper.SortingLayer && lower.Order < upper.Order;

    [Fact]
    public void A_hero_who_wades_into_deep_water_by_fallen_bones_is_drawn_over_them_and_comes_out_as_he_went_in()
    {
        using var game = new Scenario(Dungeons.Garden.Scene);
        game.Wait(1);
        // Iterates over a copy, so that removing monsters cannot disturb the loop.
        GameManager.Instance!.mobsGo.ToList().ForEach(monster => monster.Destroy());
        game.Hero.Immortal = true;
        var pond = Scenes.FindAll<TilemapTrigger_CustomAppearance>().First(surface => surface.showHeadOnly);
        var water = pond.Object.Get<Tilemap>()!;
        var floor = Generation.Instance!.floor!;
        // Picks a cell with water and floor on its sides as well, so the hero stands well inside
        // the pond and not at its rim.
        Vec2Int deep = water.Cells.First(cell =>
            Neighbours.Sides.All(side => water[cell + side] != null && floor.IsFloor(cell + side))
        );
        var dry = game.Hero.Position;
        var body = game
            .Hero.Object.GetAllInChildren<SpriteRenderer>()
            .Where(part => part.SortingLayer == SortingLayer.Creatures)
            .ToList();
        // Ranks are copied now; a lazy query would read them after the wading and compare the end
        // with itself.
        var before = body.Select(Rank).ToList();

        // Near enough to overlap the hero, whose body changes layer in the water.
        var bones = Remains.Bones.Corpse(size: 1).Spawn(deep - new Vec2(0.6f, 0), 0);
        game.Hero.Position = deep;
        game.Wait(1);
        game.Picture("wading-by-bones");

        // Proves that the water has taken effect; without it the checks below could pass on a hero
        // who never waded.
        Assert.Contains(body, part => part.SortingLayer == SortingLayer.Environment);
        // The head is treated apart from the body in this water, so it is not compared.
        foreach (var part in body.Where(part => part != game.Hero.headSprite))
        {
            Assert.All(
                bones.GetAllInChildren<SpriteRenderer>(),
                heap => Assert.True(IsUnder(heap, part), $"The bones are drawn over the hero's {part.Object.Name}.")
            );
        }

        game.Hero.Position = dry;
        game.Wait(1);
        // Each part must get back its own layer and order, compared in the same sequence as
        // before.
        Assert.Equal(before, body.Select(Rank));
    }
}
