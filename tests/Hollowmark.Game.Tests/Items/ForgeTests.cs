/*
 * Plays the camp's forge through its window: upgrading, brewing, setting gems and taking them off,
 * and what happens when work is cut short or cannot be paid. AtForge opens a scenario with a known
 * purse and bag, Pick moves one unit from the bag into a forge slot, and Craft pays and waits for
 * the work to end. Tests that must act during the work click the price themselves and watch the
 * lock screen, which is active until the work is over. Payment is taken at the end, so several
 * tests change the purse or the items in between.
 */
using static Hollowmark.Game.Tests.Outfitting;

namespace Hollowmark.Game.Tests;

public sealed class ForgeTests
{
    /// <summary>
    /// AtForge sets the purse to exactly this sum, so Purse - Coins is what has been spent.
    /// </summary>
    const int Purse = 20000;

    static CraftingForgeUI Forge => CraftingForgeUI.Instance!;

    [Fact]
    public void The_pads_pause_button_does_not_resume_play_behind_the_forge()
    {
        using var game = AtForge(["silver"]);
        game.Wait(0.4f);

        game.Press(PadButton.Start);

        // A clock scale of 0 means that play is still paused while the forge stays open.
        Assert.Equal((true, 0f), (Forge.UI.IsOpen, Clock.Scale));
    }

    [Fact]
    public void Ingots_raise_a_worn_weapon_which_goes_back_into_the_hand()
    {
        using var game = AtForge(["steel_Ingot", "silver"]);
        Session.Inventory.EquipItem(Rolled("falchion", Qualities.UNCOMMON2));
        // Remembered before the work, to show that the upgrade keeps the weapon's own effect.
        ItemEffect effect = game.Hero.Weapon!.effects[0];
        Pick(game, "First", "Worn/Weapon");
        Pick(game, "Second", "Cell0");
        Assert.True(game.Reads("Progress: 0 of 3<color=orange> (+1)"));
        Craft(game);
        // The weapon stays in the first slot after a craft, so only the second is filled again.
        // The steel has left the bag, which makes the silver Cell0. With one step of three done,
        // the silver has to cover the rest.
        Pick(game, "Second", "Cell0");
        game.Picture("forge_upgrade");
        Craft(game);
        game.Press(Key.Escape);

        // Read from the hero again after Escape, because closing the forge is what puts the weapon
        // back into his hand. Progress is 0 again since the full bar was spent on the next
        // quality.
        SO_ItemWeapon sword = game.Hero.Weapon!;
        Assert.Equal(
            (Qualities.RARE3, 23.8f, 0, 1),
            (sword.Quality, sword._damageMax, sword.upgradeProgress, sword.emptySlotsCount)
        );
        Assert.Equal([effect], sword.Effects);
        Assert.Empty(game.Bag());
    }

    /// <summary>
    /// The last value holds the start of the learnt recipes, one character for each row: "0010"
    /// means that only the third of the first four is known.
    /// </summary>
    [Theory]
    [InlineData("potion_mana", "potion_mana", "potion_mana_large", "")]
    [InlineData("potion_health_small", "honey", "potion_regen", "10")]
    [InlineData("venom_gland", "slime_jelly", "antidote", "0010")]
    public void A_pair_is_charged_the_price_shown_and_its_recipe_is_learnt(string first, string second, string made, string known)
    {
        using var game = AtForge([first, second]);
        Pick(game, "First", "Cell0");
        // Cell0 again, because the first pick took its unit out of the bag and the next item, or
        // the rest of the stack, now stands there.
        Pick(game, "Second", "Cell0");
        Assert.Equal(known != "", game.Reads("- ? ? ? -"));
        game.Picture("forge_" + made);
        // The price must be read before the craft, to be compared afterwards with the coins that
        // really left the purse.
        string shown = Forge.btn_buy_gold.TextLabel().Text;
        Craft(game);
        game.Click("Forge/Window/close");

        Assert.Equal([made], game.Bag());
        Assert.Equal(shown, Counter.Format(Purse - Coins));
        Assert.StartsWith(known, Progress.KnownRecipes.Value);
    }

    [Fact]
    public void A_gem_fills_an_empty_slot_and_its_effect_can_be_taken_off_again()
    {
        using var game = AtForge(["iron_cap", "ruby"]);
        ((SO_ItemEquip)game.Hero.inventory[0]).emptySlotsCount = 1;
        // Brings the gems to exactly 60, so the 10 left at the end show that the removal cost 50.
        Session.AddCrystall(60 - Progress.Gems.Value);
        Pick(game, "First", "Cell0");
        Pick(game, "Second", "Cell0");
        game.Picture("forge_gem");
        Craft(game);
        var cap = (SO_ItemEquip)Forge.first.item!;
        // Setting the gem also marks its effect as identified.
        Assert.True(Forge.EffectState_Get(Assert.Single(cap.Effects)));
        Assert.Equal(0, cap.emptySlotsCount);

        game.Click("Remove");
        game.Wait(0.3f);
        game.Picture("forge_removal");
        game.Click("Removal/gem");
        // Taking the effect off gives the slot back: no effects and one empty slot, as before the
        // gem.
        Assert.Equal((0, 1, 10), (cap.EffectsCount, cap.emptySlotsCount, Progress.Gems.Value));
    }

    /// <summary>
    /// A gem that finds nothing left to give when the hammers fall (the item took the gem's effects while the work went on)
    /// says so in the log and puts nothing in: the item keeps its empty slots, for none was filled.
    /// </summary>
    [Fact]
    public void A_gem_with_nothing_left_to_give_takes_no_empty_slot()
    {
        using var game = AtForge(["iron_cap", "ruby"]);
        ((SO_ItemEquip)game.Hero.inventory[0]).emptySlotsCount = 2;
        Session.AddCrystall(60 - Progress.Gems.Value);
        Pick(game, "First", "Cell0");
        Pick(game, "Second", "Cell0");
        var (cap, ruby) = ((SO_ItemEquip)Forge.first.item!, (SO_ItemTrash)Forge.second.item!);
        // Craft would wait until the work is over, but the cap has to change while it is going on,
        // so the price is clicked directly.
        game.Click("Forge/Prices/coin");
        game.Wait(0.2f);
        // Gives the cap what the gem could still add, so that nothing is left when the work ends.
        foreach (ItemEffect effect in ruby.GemEffects.Where(cap.Fits))
            cap.AddEffect(effect);
        int effects = cap.EffectsCount;

        // The wait runs inside ExpectError because the message is logged only when the work
        // finishes.
        Assert.Contains("Effects not available!", game.ExpectError(() => game.Until(() => !Forge.lockscreen.Active)));
        Assert.Equal((2, effects), (cap.emptySlotsCount, cap.EffectsCount));
    }

    [Fact]
    public void The_gamepad_works_the_forge_alone()
    {
        using var game = AtForge(["rusty_sword", "silver"], gamepad: true);
        // South opens a slot's choice and West confirms it; Right moves to the second slot in
        // between. The pauses let the window settle before the next press.
        foreach (
            PadButton button in (PadButton[])[PadButton.South, PadButton.West, PadButton.Right, PadButton.South, PadButton.West]
        )
        {
            game.Press(button);
            game.Wait(0.3f);
        }
        // Filling both slots costs nothing; the next West is what starts the paid work.
        Assert.Equal(Purse, Coins);
        game.Press(PadButton.West);
        game.Wait(0.8f);
        game.Picture("forge_hammer");
        game.Wait(4);
        game.Press(PadButton.East);

        Assert.Equal(["short_sword"], game.Bag());
        Assert.Equal(GameManager.ScreenStates.GAME, Session.screenState);
        Assert.Null(UiFocus.Selected);
    }

    [Fact]
    public void One_potion_of_a_bought_stack_handed_to_the_forge_takes_only_itself_off_the_stock()
    {
        using var game = AtForge(["potion_mana", "potion_mana", "potion_mana"]);
        SO_Item potion = Items.Get("potion_mana");
        // The stock is above the three in the bag, so a drop to 3 shows that one unit was counted
        // and not the whole stack.
        potion.Stock.Value = 4;
        Pick(game, "First", "Cell0");

        Assert.Equal("potion_mana x2", Assert.Single(game.Bag()));
        Assert.Equal(3, potion.Stock.Value);
    }

    [Fact]
    public void Each_blow_of_the_hammer_is_heard()
    {
        using var game = AtForge(["rusty_sword", "silver"]);
        Pick(game, "First", "Cell0");
        Pick(game, "Second", "Cell0");
        HashSet<Voice> blows = [];
        game.Click("Forge/Prices/coin");
        game.Until(() =>
        {
            // A blow sounds over several checks, but the set keeps a voice once, so the count is
            // that of separate blows.
            blows.UnionWith(Mixer.Voices.Where(voice => voice.Sound.Name.StartsWith("forge_blow", StringComparison.Ordinal)));
            return !Forge.lockscreen.Active;
        });
        Assert.Equal(3, blows.Count);
    }

    [Fact]
    public void Leaving_in_the_middle_of_the_work_costs_neither_items_nor_coins()
    {
        using var game = AtForge(["rusty_sword", "silver"]);
        Pick(game, "First", "Cell0");
        Pick(game, "Second", "Cell0");
        game.Click("Forge/Prices/coin");
        game.Wait(0.5f);

        // Saving in the middle of the work stops it and hands both items back. The long wait after
        // it proves that no late charge or result follows.
        Session.SavePrefs();
        game.Wait(4);

        Assert.Equal(["rusty_sword", "silver"], game.Bag());
        Assert.Equal((Purse, false), (Coins, Forge.lockscreen.Active));
    }

    [Fact]
    public void Bought_stock_falls_by_the_units_that_leave_and_keeps_the_unlock()
    {
        using var game = AtForge(["bread", "bread", "bread"]);
        IntKey stock = Items.Get("bread").Stock;
        // Stock starts at 3 and falls to 2 with the unit put in the forge. Hide returns that unit
        // to the bag without raising the stock. Storing all three would then take it below zero,
        // but it stops at 1, which keeps the item unlocked.
        stock.Value = 3;
        Pick(game, "First", "Cell0");
        Assert.Equal(2, stock.Value);
        Forge.Hide();
        game.Wait(0.3f);

        Session.ShowChestScreen("");
        game.Wait(0.4f);
        game.Click("Chest/Cell0/Action");
        game.Wait(0.3f);
        game.Click("Sell");

        Assert.Equal(("Items/bread:u:3", 1), (Progress.ChestCell("", 0).Value, stock.Value));
    }

    [Fact]
    public void The_finished_work_rings_out_before_the_purse_is_asked_even_when_it_cannot_pay()
    {
        using var game = AtForge(["rusty_sword", "silver"]);
        Pick(game, "First", "Cell0");
        Pick(game, "Second", "Cell0");
        game.Click("Forge/Prices/coin");
        game.Wait(0.2f);
        // The work has already begun, so the purse is empty only when payment falls due.
        Session.AddMoney(-Coins);
        bool rang = false;
        game.Until(() =>
        {
            // Gathered over the whole wait, since the sound may have ended by the time the lock
            // screen goes.
            rang |= Mixer.Voices.Any(voice => Forge.SFX_craftFinish_equipment.Contains(voice.Sound));
            return !Forge.lockscreen.Active;
        });

        Forge.Hide();

        Assert.True(rang);
        // Sorted, because the order in which the items return to the bag does not matter here.
        Assert.Equal(["rusty_sword", "silver"], game.Bag().Order());
    }

    [Fact]
    public void A_purse_emptied_while_the_hammers_fall_keeps_the_items_but_the_recipe_stays_learnt_and_counted()
    {
        using var game = AtForge(["venom_gland", "slime_jelly"]);
        Pick(game, "First", "Cell0");
        Pick(game, "Second", "Cell0");
        game.Click("Forge/Prices/coin");
        game.Wait(0.2f);
        Session.AddMoney(-Coins);
        game.Until(() => !Forge.lockscreen.Active);
        Forge.Hide();

        Assert.Equal(["slime_jelly", "venom_gland"], game.Bag().Order());
        // This pair is row 2 counted from 0, hence the third character of the saved text below.
        Assert.True(Forge.IsRecipeKnown(ForgeRecipes.recipeType.standart, 2));
        Assert.Equal("001", Progress.KnownRecipes.Value[..3]);
        // The discovery is counted although no item was made, so the count of crafted items stays
        // 0.
        Assert.Equal(
            (1, 0),
            (
                CharacterStatisticDatabase.GetValue_Main(StatisticTypesChilds.crafting_unique),
                CharacterStatisticDatabase.GetValue_Main(StatisticTypes.craftingItems)
            )
        );
    }

    [Fact]
    public void The_forge_reads_one_mark_for_each_row_and_writes_every_row_back()
    {
        using var game = AtForge([]);
        int rows = Forge.recipes.customRecipes.Length;
        (Progress.KnownRecipes.Value, Progress.KnownDuplicateRecipes.Value) = ("101", "21" + new string('1', 40));
        Progress.KnownSilverRecipes.Value = "";
        Forge.KnownRecipes_Load();

        Assert.Equal([true, false, true, false, false], Forge.knownRecipes[..5]);
        // Only "1" counts as known, so the leading "2" does not. An index equal to the row count
        // lies one past the end and is answered with false.
        Assert.Equal(
            (false, true, false, false),
            (
                Forge.IsRecipeKnown(ForgeRecipes.recipeType.duplicates, 0),
                Forge.IsRecipeKnown(ForgeRecipes.recipeType.duplicates, 1),
                Forge.IsRecipeKnown(ForgeRecipes.recipeType.withSteel, 0),
                Forge.IsRecipeKnown(ForgeRecipes.recipeType.standart, rows)
            )
        );
        Forge.KnownRecipes_Save();
        // Saving writes the full table: the three marks that were read, then a 0 for the rows that
        // had none.
        Assert.Equal("101" + new string('0', rows - 3), Progress.KnownRecipes.Value);
        Assert.Equal(Forge.recipes.customRecipes_Duplicates.Length, Progress.KnownDuplicateRecipes.Value.Length);
        Assert.Equal(new string('0', Forge.recipes.customRecipes_WithSteel.Length), Progress.KnownSilverRecipes.Value);

        ItemEffect effect = Forge.recipes.allEffects[1];
        Forge.EffectState_Set(effect, true);
        Assert.True(Forge.EffectState_Get(effect));
        // Setting a state changes only memory; the saved text follows with EffectsState_Save.
        // Effect 1 is the second character, hence "01".
        Assert.Equal("", Progress.IdentifiedEffects.Value);
        Forge.EffectsState_Save();
        Assert.StartsWith("01", Progress.IdentifiedEffects.Value);
        // An effect that the table does not hold is reported as an error naming the method.
        Assert.Contains("EffectState_Get", game.ExpectError(() => Forge.EffectState_Get(new ItemEffectArmor { path = "Gone" })));
    }

    /// <summary>
    /// The buildings, purse and bag are set before Show, so the forge opens on the finished state;
    /// the wait lets it finish opening.
    /// </summary>
    static Scenario AtForge(string[] bag, bool gamepad = false)
    {
        Scenario game = Begin(gamepad: gamepad);
        Build(("campForge", 4), ("campForgeAlchemist", 1), ("campForgeEnchanter", 2));
        Session.AddMoney(Purse - Coins);
        game.Give(bag);
        Forge.Show();
        game.Wait(0.6f);
        return game;
    }

    /// <summary>
    /// The cell is looked up in the bag as it stands now, so callers must allow for units that
    /// earlier picks removed. The button named Sell confirms the choice.
    /// </summary>
    static void Pick(Scenario game, string slot, string cell)
    {
        game.Click($"Forge/{slot}/Slot");
        game.Wait(0.3f);
        game.Click(cell);
        game.Click("Sell");
        game.Wait(0.3f);
    }

    static void Craft(Scenario game)
    {
        game.Click("Forge/Prices/coin");
        // Waits for the lock screen and not for a fixed time, so callers see the result however
        // long the work takes.
        game.Until(() => !Forge.lockscreen.Active);
        game.Wait(0.6f);
    }
}
