using static Hollowmark.Game.Tests.Outfitting;

namespace Hollowmark.Game.Tests;

public sealed class ChestTests
{
    [Fact]
    public void An_item_keeps_its_quality_effects_and_progress_through_the_chest()
    {
        using var game = Begin();
        var sword = (SO_ItemWeapon)Rolled("runeblade", Qualities.EPIC4);
        (sword.upgradeProgress, sword.emptySlotsCount) = (4, 1);
        game.Give(sword);
        Progress.ChestCell("", 0).Value = "Items/from_a_newer_version:t:";
        Open(game);
        game.Click("Chest/Cell1/Action");
        game.Wait(0.3f);
        game.Click("Sell");
        game.Wait(0.3f);
        Assert.Empty(game.Bag());

        game.Click("Chest/close");
        game.Wait(0.3f);
        Open(game);
        game.Click("Chest/Cell1/Action");

        var back = (SO_ItemWeapon)Assert.Single(game.Hero.inventory);
        Assert.Equal(sword.effects, back.effects);
        Assert.Equal(
            (sword._damageMax, sword.Price, 4, 1),
            (back._damageMax, back.Price, back.upgradeProgress, back.emptySlotsCount)
        );
        Assert.Equal("", Progress.ChestCell("", 1).Value);
        Assert.Equal("Items/from_a_newer_version:t:", Progress.ChestCell("", 0).Value);
    }

    [Fact]
    public void The_gamepad_stores_a_stack_buys_a_cell_and_closes()
    {
        using var game = Begin(gamepad: true);
        game.Give("bread", "bread");
        Session.AddMoney(6000 - Coins);
        Open(game);
        foreach (
            PadButton button in (PadButton[])[PadButton.South, PadButton.West, PadButton.Down, PadButton.South, PadButton.West]
        )
        {
            game.Press(button);
            game.Wait(0.3f);
        }
        Assert.Equal("Items/bread:u:2", Progress.ChestCell("", 0).Value);
        Assert.Equal((6, 1000), (Progress.ChestSlots("").Value, Coins));

        game.Press(PadButton.East);
        game.Wait(0.3f);
        Assert.Equal((false, 1), (Session.ChestScreen.Active, Clock.Scale));
    }

    [Fact]
    public void What_does_not_fit_in_the_bag_lands_on_the_floor()
    {
        using var game = Begin();
        game.FillBag();
        game.Hero.inventory.RemoveAt(0);
        Progress.ChestCell("", 0).Value = "Items/bread:u:5";
        Open(game);
        game.Click("Chest/Cell0/Action");
        game.Wait(1);

        Assert.Equal("bread x3", game.Bag()[^1]);
        Assert.Equal(2, ItemsOnFloor.Count);
        Assert.False(Session.ChestScreen.Active);
    }

    static void Open(Scenario game)
    {
        Session.ShowChestScreen("");
        game.Wait(0.4f);
    }
}
