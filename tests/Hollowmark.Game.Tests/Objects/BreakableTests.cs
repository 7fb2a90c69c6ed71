/*
 * Checks what happens when containers, walls and shelves are broken, and what loot they hold
 * before that. The tests open a Yard, put a template near the hero and break it by clicks or by
 * SetDamage, then look at the drops, the trader's anger, the floor or the hero's health. Loot lies
 * dormant inside a container, so searches for it have to include inactive objects.
 */
namespace Hollowmark.Game.Tests;

public sealed class BreakableTests
{
    [Fact]
    public void The_attack_button_breaks_a_barrel()
    {
        using Scenario game = Yard.Open();
        SceneObject barrel = game.Put("Barrel", distance: 0.8f);
        // The loop stops at the blow that destroys the barrel, as it then equals null; four blows
        // are the most it may take.
        for (int blow = 0; blow < 4 && barrel != null; blow++)
        {
            game.ClickAt(Camera.Main!.WorldToScreen(barrel.Position));
            game.Wait(0.7f);
        }
        Assert.True(barrel == null);
    }

    [Theory]
    [InlineData("Chest0")]
    [InlineData("Chest4")]
    [InlineData("ChestArts")]
    [InlineData("Chest_OnlyRings")]
    [InlineData("StandOnWall")]
    public void A_chest_always_holds_an_item_and_never_more_than_its_share(string template)
    {
        using Scenario game = Yard.Open(() => (Device.CurrentDepth.Value, Progress.Building("jeweler").Value) = (12, 1));
        // The limit is read from the template, so the test follows the catalogue if the share is
        // changed there.
        int most = Catalogue.Require<Container>(template).maxSumDrop;
        for (int chest = 0; chest < 20; chest++)
        {
            List<SceneObject> loot = game.Put(template).Require<Container>().droped;
            // At least one drop must hold an item; coins and the like do not count towards either
            // bound.
            Assert.InRange(loot.Count(drop => drop.GetInChildren<ItemDrop>(includeInactive: true)!.HoldsItem), 1, most);
            Assert.DoesNotContain(loot, drop => drop.Active);
        }
    }

    [Fact]
    public void A_hole_in_a_chests_list_is_logged_and_the_rest_of_the_list_still_drops()
    {
        using Scenario game = Yard.Open();
        Container chest = game.Put("Chest0").Require<Container>();
        // The chest filled itself when it was put down; that loot has to go, or the single drop
        // expected below would not be alone.
        chest.droped.ForEach(drop => drop.Destroy());
        chest.droped.Clear();
        (chest.itemsList, chest.coinsDrop) = ([null!, Items.Get("potion_health_small")], []);
        (chest.minDropItems, chest.maxSumDrop, chest.maxTrashDrop, chest.itemDrop100persent) = (2, -1, 5, true);

        // Two drops are asked for and the list has a hole and a potion, so the run must log index
        // 0 and still leave one potion.
        string logged = game.ExpectError(chest.GenerateLoot);
        Assert.Contains($"CREATE ITEM ERROR: {chest.Object.Name} (index: 0)", logged);
        Assert.Equal(
            "potion_health_small",
            Assert.Single(chest.droped).GetInChildren<ItemDrop>(includeInactive: true)!.item!.Name
        );
    }

    [Fact]
    public void Smashing_a_coffin_ruins_all_but_the_coins()
    {
        using Scenario game = Yard.Open();
        Container coffin = game.Put("Coffin").Require<Container>();
        coffin.droped.AddRange([Items.Get("hatchet").CreateDrop().Dormant(), Loot.Coins.Spawn().Dormant()]);
        coffin.SetDamage(2, containerDestrEffect: true);
        game.Wait(0.3f);
        // Without this, the next check would also pass if nothing had fallen out at all.
        Assert.NotEmpty(Yard.Lying());
        Assert.DoesNotContain(Yard.Lying(), drop => drop.HoldsItem);
        Assert.Equal(1, Progress.CoffinsBroken.Value);
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(3, 0)]
    public void Only_a_crate_that_is_really_broken_angers_its_trader(float damage, int anger)
    {
        using Scenario game = Yard.Open();
        NPC trader = game.Put("_Trader", distance: 4).Require<NPC>();
        Container crate = game.Put("Box3").Require<Container>();
        crate.Master = trader;
        crate.SetDamage(damage);
        // Removes the crate in both rows. After 3 damage it is still whole, so that row shows that
        // a crate merely taken away is not held against the hero.
        crate.Object.Destroy();
        game.Step(2);
        Assert.Equal(anger, Device.TraderAnger.Value);
        // With no anger, the hero has to stay unhurt for the full 8 seconds.
        Assert.Equal(anger > 0, game.Within(8, () => game.Hero.HP < game.Hero.HP_max));
    }

    /// <summary>
    /// The rows fit x and 46 - x across, but y - 1 and 45 - y along the other axis: x = 38 gives 8,
    /// and so does y = 37. The axes cannot be swapped.
    /// </summary>
    [Theory]
    [InlineData(7, 20, 7)]
    [InlineData(4, 20, 4)]
    [InlineData(38, 20, 8)]
    [InlineData(39, 20, 7)]
    [InlineData(42, 20, 4)]
    [InlineData(20, 5, 4)]
    [InlineData(20, 9, 8)]
    [InlineData(20, 37, 8)]
    [InlineData(20, 41, 4)]
    public void Walls_count_their_depth_from_the_edge_unevenly(int x, int y, int depth) =>
        Assert.Equal(depth, DestroyableWall.DepthFromEdge(new(x, y), 46, 46));

    [Fact]
    public void A_broken_prop_brings_the_wall_down_on_the_hero()
    {
        using Scenario game = Yard.Open();
        SceneObject beam = game.Put("OnWall_BeamDD", distance: -4);
        // Read now, because the beam is gone by the time the cell is checked again.
        Vec2Int wall = beam.Require<DestroyWall_Beam>().positionInt;
        game.StandAt(beam.Position + (0.7f, 0));
        Assert.False(GameManager.Floor!.floor!.IsFloor(wall));
        beam.GetInChildren<Container>()!.SetDamage(3);
        game.Step(2);
        Assert.True(beam == null && GameManager.Floor.floor.IsFloor(wall));
        Assert.True(game.Hero.HP < game.Hero.HP_max);
    }

    /// <summary>A shelf's goods look like things lying about: the hero who comes up to them is told how they are taken, once.</summary>
    [Theory]
    [InlineData("StandOnWall", true)]
    [InlineData("StandOnWallLow", true)]
    [InlineData("Box", false)]
    public void A_shelf_that_shows_its_goods_says_that_it_must_be_broken(string template, bool shows)
    {
        using Scenario game = Yard.Open();
        string hint = Texts.Get("obj_breakToTake");
        SceneObject shelf = game.Put(template, distance: 4);
        game.Wait(1);
        Assert.False(game.Reads(hint), "The hint came before the hero.");

        game.Hero.Position = shelf.Position - (1, 0);
        game.Wait(0.3f);
        Assert.Equal(shows, game.Reads(hint));
        // Leaves the first hint time to disappear; otherwise the last check would find it still on
        // show.
        game.Wait(3);
        game.Hero.Position = shelf.Position - (4, 0);
        game.Wait(0.5f);
        game.Hero.Position = shelf.Position - (1, 0);
        game.Wait(0.3f);
        Assert.False(game.Reads(hint), "The hint is given again at every visit.");
    }
}
