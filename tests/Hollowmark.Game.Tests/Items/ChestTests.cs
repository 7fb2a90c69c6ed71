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

    /// <summary>The price that the purse can pay is in the cells' colour; the one that it cannot is red.</summary>
    [Fact]
    public void The_price_of_a_cell_that_cannot_be_paid_is_red()
    {
        using var game = Begin(gamepad: false);
        Session.AddMoney(6000 - Coins);
        Open(game);
        Session.curGems = Session.GemsMod = 0;
        ChestContainer chest = ChestContainer.Instance!;
        chest.ShowBuySlotWarning();
        Assert.Equal((chest.slots[0].ColorGet, Color.Red), (chest.PriceSlot_Gold.Color, chest.PriceSlot_Gems.Color));
    }

    // A stack comes out one unit at a time, and from the moment the bag has no free cell every unit left lands on the floor,
    // even one that a stack in the bag could take, and the chest closes. The cell is empty in every case.
    [Theory]
    [InlineData(3, false, new[] { "bread x3", "bread x2" }, 0)]
    [InlineData(2, false, new[] { "bread x3", "bread" }, 1)]
    [InlineData(1, false, new[] { "bread" }, 4)]
    [InlineData(0, true, new[] { "bread" }, 5)]
    public void What_does_not_fit_in_the_bag_lands_on_the_floor(int freeCells, bool breadInBag, string[] breads, int onFloor)
    {
        using var game = Begin();
        if (breadInBag)
            game.Give("bread");
        game.FillBag();
        game.Hero.inventory.RemoveRange(game.Hero.inventory.Count - freeCells, freeCells);
        Progress.ChestCell("", 0).Value = "Items/bread:u:5";
        Open(game);
        game.Click("Chest/Cell0/Action");
        game.Wait(1);

        Assert.Equal(breads, game.Bag().Where(entry => entry.StartsWith("bread")));
        Assert.Equal(onFloor, ItemsOnFloor.Count);
        Assert.Equal(onFloor == 0, Session.ChestScreen.Active);
        Assert.Equal("", Progress.ChestCell("", 0).Value);
    }

    // The camp's second chest keeps its cells under the keys that the progress copies carry; what it held under its old
    // keys moves there when it is opened, and never over cells that are in use.
    [Theory]
    [InlineData(false, "Items/bread:u:2")]
    [InlineData(true, "Items/silver:t:")]
    public void The_second_chest_is_kept_where_the_progress_copies_look(bool inUse, string first)
    {
        using var game = Begin();
        Assert.Equal(Progress.SecondChest, Catalogue.Require<UO_Chest>("CharacterChest_2_Variant").chestCustomID);
        (Progress.ChestSlots("2").Value, Progress.ChestCell("2", 0).Value) = (6, "Items/bread:u:2");
        if (inUse)
            Progress.ChestCell(Progress.SecondChest, 0).Value = "Items/silver:t:";
        Session.ShowChestScreen(Progress.SecondChest);
        game.Wait(0.4f);

        Assert.Equal(
            (first, inUse ? 5 : 6, inUse),
            (
                Progress.ChestCell(Progress.SecondChest, 0).Value,
                Progress.ChestSlots(Progress.SecondChest).Value,
                Progress.ChestCell("2", 0).Exists
            )
        );
        Assert.Equal(first.Split('/', ':')[1], ChestContainer.Instance!.slots[0].GetItem()?.Name);
    }

    static void Open(Scenario game)
    {
        Session.ShowChestScreen("");
        game.Wait(0.4f);
    }
}
