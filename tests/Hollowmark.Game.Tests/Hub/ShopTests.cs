/*
 * Plays the shop of the hero selection with mouse, keys and pad, and checks what it charges,
 * stores and hands to the next run. Open fills the store before the scene starts, with the test's
 * own arrangement after its defaults, and returns the running game; LeaveRaid, called inside an
 * arrangement, leaves a raid waiting. A test then works controls by name or calls the shop's
 * handlers directly, and reads the result from Progress, the goods' Stock numbers or the shop's
 * controls. These are reached through static members, so the games must run one after another.
 */
using CsCheck;
using static Hollowmark.Game.ItemsShopManager;

namespace Hollowmark.Game.Tests;

/// <summary>
/// Stock is one number with several meanings. For supplies it is one more than the count owned: 1
/// is on sale with none in hand, 3 is two in hand. For equipment 1 is on sale, 100 plus the charges
/// is chosen, and minus the charges is put aside: 103 is chosen with 3 charges left, -3 lies aside
/// with 3 left.
/// </summary>
public class ShopTests
{
    const int Purse = 5000;

    static ItemsShopManager Shop => ItemsShopManager.Instance!;

    static ItemsDataBase Stock => ItemsDataBase.Definitions;

    /// <summary>
    /// The good that Entry~0 sells when an empty item slot is opened. Tests that buy Entry~0 and
    /// then read Potion rely on that order.
    /// </summary>
    static SO_ItemUsable Potion => Stock.usableItems.First(good => !good.unique && !good.foodType);

    /// <summary>
    /// Equipment is left out, since its Stock counts charges and not units.
    /// </summary>
    static IEnumerable<SO_Item> Goods => [.. Stock.usableItems, .. Stock.passiveItems, .. Stock.artifactItems];

    /// <summary>
    /// The loop puts the goods and the first three helmets on sale with none owned. The arrangement
    /// comes last, so a test can overwrite any of these defaults, the purse included.
    /// </summary>
    static Scenario Open(Action? arrange = null) =>
        Home.Selection(() =>
        {
            Home.Build(2, "blacksmith", "animals");
            Progress.Gems.Value = Purse;
            foreach (SO_Item item in Goods.Concat(Stock.equipmentHead.Take(3)))
                item.Stock.Value = 1;
            arrange?.Invoke();
        });

    /// <summary>
    /// The hero and the bag are stored under separate keys, so both are written, even when nothing
    /// is carried. Index 0 is the WARRIOR, the class whose raid the tests then see.
    /// </summary>
    static void LeaveRaid(Dung raid, params SO_Item[] carried)
    {
        Progress.RaidHero(0).Value = Json.Write(raid);
        Progress.RaidInventory(0).Value = DungeonSaving.GetInventoryString(carried);
    }

    /// <summary>
    /// Entries are numbered within their shelf, so the place is counted among the unique goods
    /// only. A kind that is not there gives Entry~-1, a name no entry has.
    /// </summary>
    static string EntryOf(ItemsClasses kind) =>
        "Entry~" + Array.FindIndex([.. Stock.usableItems.Where(good => good.unique)], good => good.itemClass == kind);

    [Fact]
    public void The_amount_follows_the_knob_dragged_by_the_mouse_and_the_arrow_keys()
    {
        using var game = Open();
        game.Work("ShopTabs/Items", "Slot0", "Entry~0");
        Slider amount = Shop.BuyWarnCons_slider;
        // The knob's parent is the track it slides in, so its bounds give the two ends to drag to.
        UiRect track = UiRect.Of(amount.Handle!.Object.Parent!);
        foreach (float share in (float[])[0, 1])
        {
            // Read anew in each pass: the second drag starts where the first one left the knob, at
            // the left end.
            float start = Scenario.PointOf(amount.Handle.Object).x;
            VirtualDevices.MoveMouse(new Vec2(start, track.Bounds.Center.y));
            // The pointer has to rest on the knob for a frame before the button goes down, so that
            // the press takes hold of it.
            game.Step();
            VirtualDevices.Set(MouseButton.Left, true);
            game.Step(2);
            // Ten small moves with a frame after each, so the slider sees a drag and not one jump.
            for (int step = 1; step <= 10; step++)
            {
                float x = Maths.Lerp(start, track.Bounds.x + share * track.Bounds.width, step / 10f);
                VirtualDevices.MoveMouse(new Vec2(x, track.Bounds.Center.y));
                game.Step();
            }
            VirtualDevices.Set(MouseButton.Left, false);
            game.Step(2);
            float units = share == 0 ? amount.Min : amount.Max;
            Assert.Equal((units, units.ToString()), (amount.Value, game.Find("Units").Require<TextField>().Text));
        }

        // The second drag ended at the most, which is 3 here, so two steps left give 1 and one
        // step right gives 2.
        game.Press(Key.LeftArrow);
        game.Press(Key.LeftArrow);
        Assert.Equal(amount.Max - 2, amount.Value);
        game.Press(Key.RightArrow);
        Assert.Equal(amount.Max - 1, amount.Value);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void What_is_bought_is_with_the_hero_in_the_next_run(int language)
    {
        using var game = Open(() => Progress.Lang.Value = language);
        // Entry~1 of the helmets, as the list keeps the order of Stock.equipmentHead.
        SO_ItemHead helmet = Stock.equipmentHead[1];
        game.Work("ShopTabs/Equipment", "Worn/Head");
        game.Look("shop-helmets");
        game.Work("Entry~1", "ShopQuestion/Yes");
        game.Look("shop-equipment");
        game.Work("ShopTabs/Items", "Slot0");
        game.Look("shop-potions");
        game.Work("Entry~0");
        Assert.True(game.Reads(language == 0 ? $"Buy \"{Potion.BaseTitle}\"?" : $"Купить «{Potion.BaseTitle}»?"));
        // Far more than can be carried, so the amount is cut to 3, which the price below counts
        // on.
        game.Fill("Units", "99");
        game.Press(Key.Enter);
        game.Look("shop-amount");
        game.Work("Amount/Yes");
        game.Look("shop-items");
        game.Work("ShopTabs/Pets", "Kennels");
        game.Look("shop-pets");
        game.Work("Entry~1");
        game.Look("shop-pet-offer");
        game.Work("Pay gem");
        game.Look("shop-pet");
        int lynxPrice = PetsDB.Instance!.GetPet(1).Require<Mob>().mobPrice;
        // Equipment and supplies cost a tenth of PriceNormal in gems, a pet its whole mobPrice.
        // The units are multiplied before the division, and the order matters: at a price of 25,
        // three cost 75 / 10 = 7 and not 3 * 2 = 6.
        Assert.Equal(Purse - helmet.PriceNormal / 10 - 3 * Potion.PriceNormal / 10 - lynxPrice, Progress.Gems.Value);

        game.Restart("floor_catacombs");
        game.Wait(3);
        game.Look("raid-with-pet");
        // Compared by name, because the run may wear a copy of the piece and not the definition
        // itself.
        Assert.Equal(helmet.Name, game.Hero.Head!.Name);
        Assert.Equal(helmet.maxDurability, StartEquipment.Charges(helmet));
        Assert.Contains(game.Hero.inventory, item => item.Name == Potion.Name && item is SO_ItemUsable { count: >= 3 });
        Assert.Equal("lynx", Assert.Single(PetUI_container.Instance!.pets).creature!.creatureID);
    }

    [Theory]
    [InlineData(0, "Block: +40%")]
    [InlineData(1, "Блок: +40%")]
    public void A_shield_reads_the_same_block_in_the_selection_as_in_the_bag_of_a_run(int language, string block)
    {
        // The text is looked for twice, once in the list of the selection and once in the bag of a
        // run, so a change to how either screen works out the block shows up here.
        using var game = Open(() => Progress.Lang.Value = language);
        game.Work("ShopTabs/Equipment", "Worn/Off hand");
        Assert.True(game.Reads(block));

        game.Restart("floor_catacombs");
        game.UntilScene("floor_catacombs");
        // The run gets its shield directly, so its text does not depend on anything bought in the
        // shop.
        game.Give("plank_shield");
        game.OpenBag();
        game.Click("Cell0");
        Assert.True(game.Reads(block));
    }

    [Fact]
    public void Supplies_bought_twice_share_a_stack_as_they_do_after_a_restart()
    {
        using var game = Open();
        game.Work("ShopTabs/Items", "Slot0");
        // 1 + 2 + 2 = 5 units with at most 3 in a stack: the second purchase fills the first stack
        // to 3 and the third starts a second one with 2.
        foreach (string units in (string[])["1", "2", "2"])
        {
            // The first round finds the list open. After a purchase it may be closed, and then it
            // has to be opened again before the entry can be worked.
            if (!game.IsShown("Entry~0"))
                game.Work("Buy supplies");
            game.Work("Entry~0");
            game.Fill("Units", units);
            game.Press(Key.Enter);
            game.Work("Amount/Yes");
        }
        // Finds the slots anew at each call, so it also reads the ones built after the restart.
        // The count is the second child of a slot.
        string[] Counts() => [.. Enumerable.Range(0, 3).Select(slot => game.Find($"Slot{slot}").Child(1).Require<Label>().Text)];
        Assert.Equal(["3", "2", ""], Counts());

        game.Restart(SceneNames.Characters);
        game.Wait(1);
        Assert.Equal(["3", "2", ""], Counts());
    }

    [Fact]
    public void A_piece_put_aside_keeps_its_charges_and_a_used_up_one_is_on_sale_again()
    {
        // The first helmet is chosen with 2 charges, the second lies aside with 3, and the third
        // is chosen but has none left.
        using var game = Open(() =>
            (Stock.equipmentHead[0].Stock.Value, Stock.equipmentHead[1].Stock.Value, Stock.equipmentHead[2].Stock.Value) = (
                102,
                -3,
                100
            )
        );
        game.Work("ShopTabs/Equipment", "Worn/Head", "Entry~1");
        // The first goes aside as -2 and the second is chosen as 100 + 3. The third has no charges
        // to keep, so it falls back to 1, on sale. Taking up a piece already owned costs nothing.
        Assert.Equal([-2, 103, 1], Stock.equipmentHead.Take(3).Select(piece => piece.Stock.Value));
        Assert.Equal(Purse, Progress.Gems.Value);
    }

    [Fact]
    public void A_raid_sells_the_item_asked_about_and_its_bonus_chest_only_once()
    {
        using var game = Open(() =>
        {
            // Two potions in hand, which are sold together below.
            Potion.Stock.Value = 3;
            DungItem helmet = DungeonSaving.Describe(SO_Item.Copy(Stock.equipmentHead[0]));
            LeaveRaid(new Dung { bonusChestActive = true, head = helmet }, Stock.passiveItems[1], Stock.passiveItems[2]);
        });
        game.Work("ShopTabs/Items");
        game.Look("shop-raid-items");
        // The slots are sold from the last to the first, so that a sale cannot move a slot that is
        // still to be named.
        game.Work("Slot3", "ShopQuestion/Yes");
        // Supplies from the shop's own stock bring back their price in gems, both units at once,
        // and no coins.
        Assert.Equal(
            (Purse + 2 * Potion.PriceNormal / 10, 0, 1),
            (Progress.Gems.Value, Progress.Money.Value, Potion.Stock.Value)
        );

        game.Work("Slot1", "ShopQuestion/Yes");
        // An item from the raid's bag is paid for in coins at its PriceSell, unlike the potions
        // above.
        Assert.Equal(Stock.passiveItems[1].PriceSell, Progress.Money.Value);
        Assert.Single(JsonHelper.FromStored<DungItem>(Progress.RaidInventory(0).Value));

        game.Work("Slot0", "ShopQuestion/Yes", "ShopTabs/Equipment");
        game.Look("shop-raid-equipment");
        game.Work("Worn/Head", "ShopQuestion/Yes");
        // Slot0 was the bonus chest. The stored raid itself must have lost chest and helmet, or
        // the next visit could sell them again.
        Assert.True(Dung.Parse(Progress.RaidHero(0).Value) is { bonusChestActive: false, head.IsEmpty: true });
    }

    [Fact]
    public void A_waiting_raid_shows_what_the_hero_carries_beside_the_chosen_pieces_and_its_great_weapon_fills_both_hands()
    {
        // A copy, because ChangeQuality below changes the ring it is called on and the definition
        // is shared.
        SO_ItemRing ring = (SO_ItemRing)SO_Item.Copy(Items.All<SO_ItemRing>()[1]);
        using var game = Open(() =>
        {
            Stock.equipmentBody[0].Stock.Value = 103;
            ring.ChangeQuality(Qualities.LEGENDARY5, AddEffects: true);
            SO_ItemWeapon greatsword = Stock.equipmentWeapon_WARRIOR.First(weapon => weapon.twoHanded);
            LeaveRaid(
                new Dung { weapon = DungeonSaving.Describe(SO_Item.Copy(greatsword)), ring1 = DungeonSaving.Describe(ring) }
            );
        });
        game.Work("ShopTabs/Equipment");
        game.Look("shop-raid-panel");
        EquipmentButton body = Shop.equipmentButtons[(int)equipmentTypes.Body];
        EquipmentButton weapon = Shop.equipmentButtons[(int)equipmentTypes.Weapon];
        EquipmentButton offHand = Shop.equipmentButtons[(int)equipmentTypes.SecondWeapon];
        Assert.True(Shop.raidRow.Active, "The raid's rings and artifacts are not shown.");
        // 103 in the store means 3 charges left, shown against the number of a full piece.
        Assert.Equal($"3/{StartEquipment.FullCharges(Stock.equipmentBody[0])}", body.charges.Text);
        // The great weapon comes from the raid and not from the chosen pieces, so no charges are
        // shown for it, and the off hand it fills cannot be pressed.
        Assert.Equal(("", false), (weapon.charges.Text, offHand.button.Interactable));
        Assert.Same(weapon.icon.Sprite, offHand.icon.Sprite);
        // With a single effect the count below would be 0, and a ring that drew no icons at all
        // would pass.
        Assert.True(ring.Effects.Count > 1, "The ring has no effect beyond what it is.");
        EquipmentButton first = Shop.ringButtons[0];
        // One of the ring's effects is what the ring is and gets no icon, hence one less.
        Assert.Equal(ring.Effects.Count - 1, first.effectsContainer.Children.Count);
        Assert.All(first.effectsContainer.Children, icon => Assert.Equal(new Vec2(24, 24), UiRect.Of(icon).Size));
        Assert.Empty(Shop.ringButtons[1].effectsContainer.Children);
        Assert.Equal((ring.Name, Qualities.LEGENDARY5, null), (Shop.Ring_1?.Name, Shop.Ring_1?.Quality, Shop.Ring_2));
    }

    /// <summary>A store that holds two heads chosen shows the later one, the one that the run puts on last and keeps.</summary>
    [Fact]
    public void Of_two_pieces_chosen_in_one_place_the_shop_shows_the_one_that_the_run_wears()
    {
        SO_ItemHead earlier = Stock.equipmentHead[0];
        SO_ItemHead later = Stock.equipmentHead[2];
        // The earlier helmet has 3 charges and the later 2, so the place in the list decides and
        // not the charges.
        using var game = Open(() => (earlier.Stock.Value, later.Stock.Value) = (103, 102));
        game.Work("ShopTabs/Equipment");
        EquipmentButton head = Shop.equipmentButtons[(int)equipmentTypes.Head];
        Assert.Equal((later.Icon, StartEquipment.ChargesText(later)), (head.icon.Sprite, head.charges.Text));
    }

    /// <summary>The amount typed is shown on the knob and in the price while it is typed, and it is what the button buys.</summary>
    [Theory]
    [InlineData("3", 3)]
    [InlineData("2", 2)]
    [InlineData("0", 1)]
    [InlineData("12", 8)]
    public void The_typed_amount_is_shown_charged_and_bought_as_it_is_typed(string typed, int units)
    {
        // Five levels of stacks raise the most that can be bought from 3 to 8, which is why 12 is
        // cut to 8.
        using var game = Open(() => Home.Build(5, "stacks"));
        game.Work("ShopTabs/Items", "Slot0", "Entry~0");
        // No Enter follows: the knob, the field and the price must agree while the field is still
        // being typed in.
        game.Fill("Units", typed);
        game.Step();

        // For 12 typed this is 8 units: eight times the price divided by ten, and a Stock of 1 + 8
        // = 9 after the purchase.
        int price = units * Potion.PriceNormal / 10;
        Assert.Equal(
            (units, units.ToString(), price.ToString()),
            ((int)Shop.BuyWarnCons_slider.Value, game.Find("Units").Require<TextField>().Text, Shop.BuyWarnCons_gemsPrice.Text)
        );
        game.Work("Amount/Yes");
        Assert.Equal((1 + units, Purse - price), (Potion.Stock.Value, Progress.Gems.Value));
    }

    [Fact]
    public void A_number_out_of_reach_typed_right_after_a_backspace_shows_what_is_bought()
    {
        using var game = Open();
        game.Work("ShopTabs/Items", "Slot0", "Entry~0");
        game.Click("Units");
        // Puts the caret behind the 1 that the field starts with, so that the backspace has
        // something to delete.
        game.Press(Key.End);
        // No frame runs between the backspace and the 4, so the field gets both together. It is
        // emptied, reads 4 and must come back to 3, the most without any stacks built.
        VirtualDevices.Tap(Key.Backspace);
        VirtualDevices.Type("4");
        game.Step(4);

        const int most = 3;
        int price = most * Potion.PriceNormal / 10;
        Assert.Equal(
            (most, most.ToString(), price.ToString()),
            ((int)Shop.BuyWarnCons_slider.Value, game.Find("Units").Require<TextField>().Text, Shop.BuyWarnCons_gemsPrice.Text)
        );
        game.Work("Amount/Yes");
        Assert.Equal((1 + most, Purse - price), (Potion.Stock.Value, Progress.Gems.Value));
    }

    [Fact]
    public void The_arrows_turn_the_amount_as_soon_as_the_question_opens_and_escape_still_refuses()
    {
        using var game = Open();
        game.Work("ShopTabs/Items", "Slot0", "Entry~0");
        Slider amount = Shop.BuyWarnCons_slider;
        // No control is selected first, so the arrows must reach the slider by themselves: 1, 2, 3
        // and back to 2.
        game.Press(Key.RightArrow);
        game.Press(Key.RightArrow);
        game.Press(Key.LeftArrow);
        Assert.Equal((2f, "2"), (amount.Value, game.Find("Units").Require<TextField>().Text));
        game.Picture("shop-amount-keys");

        game.Press(Key.Escape);
        // Gives the question time to close before it is looked for.
        game.Wait(0.5f);
        Assert.False(game.IsShown("Amount/Yes"));
        Assert.Equal(Purse, Progress.Gems.Value);

        // The question starts at 1 again and not at the refused 2, so one step right makes two
        // units.
        game.Work("Entry~0");
        game.Press(Key.RightArrow);
        game.Work("Amount/Yes");
        Assert.Equal(Purse - 2 * Potion.PriceNormal / 10, Progress.Gems.Value);
    }

    [Fact]
    public void The_pad_buys_an_amount_and_cannot_reach_a_locked_shelf()
    {
        using var game = Open(() =>
        {
            Home.UseGamepad();
            // The stored tab is the one the shop opens on, so the pad need not travel to it.
            Device.ShopTab.Value = (int)ShopTabs.Items;
        });
        UiFocus.Selected = game.Find("Slot0");
        // South opens the list at the supplies and the left trigger goes round to the passives;
        // the right trigger below brings it back.
        game.Work(PadButton.South, PadButton.LeftTrigger);
        Assert.Equal(ItemsTabs.Passive, Shop.itemsTabCur);
        game.Look("shop-passives-pad");
        // South asks about the potion, Right raises the amount from 1 to 2 and South buys, which
        // makes the Stock 1 + 2 = 3.
        game.Work(PadButton.RightTrigger, PadButton.South, PadButton.Right, PadButton.South);
        Assert.Equal(3, Potion.Stock.Value);
        // With the purchase done, one East must be enough to leave for the fortress.
        game.Work(PadButton.East);
        game.UntilScene(SceneNames.Fortress);
    }

    /// <summary>On the pad the shop's list opens its help on Y; the hero screen around it has no help of its own.</summary>
    [Fact]
    public void The_pads_Y_opens_the_shops_help_only_over_its_list()
    {
        using var game = Open(() =>
        {
            Home.UseGamepad();
            Device.ShopTab.Value = (int)ShopTabs.Items;
        });
        // Pressed first on the hero screen with the list closed, where it must open no help.
        game.Work(PadButton.Select);
        Assert.False(game.IsShown("HelpBox"));
        Assert.False(game.IsShown("TopBar/help"));
        UiFocus.Selected = game.Find("Slot0");
        game.Work(PadButton.South);
        game.Work(PadButton.North);
        Assert.True(game.IsShown("HelpBox"));
        // Only the first 40 characters are compared, so the text must be at least that long in the
        // language shown.
        Assert.True(game.Reads(Texts.Get("tuts_shopMain")[..40]));
    }

    /// <summary>A pet not owned is offered rested, at full health and mana, and only buying it stores anything.</summary>
    [Fact]
    public void A_question_is_carried_out_once_never_after_a_cancel_and_never_on_credit()
    {
        // The two potions in hand are a control: a confirmation with no question behind it must
        // not sell them either.
        using var game = Open(() => Potion.Stock.Value = 3);
        game.Work("ShopTabs/Pets", "Kennels", "Entry~0");
        // Takes a figure of the form "name: 12/12" apart and compares the two numbers as text. A
        // figure without the colon throws, and one without exactly two parts counts as not full.
        static bool Full(Label figure) => figure.Text.Split(": ")[1].Split('/') is [var now, var most] && now == most;
        Assert.True(Full(Shop.HiringScreen.txt_hp) && Full(Shop.HiringScreen.txt_mp), Shop.HiringScreen.txt_hp.Text);
        Assert.Equal((0, ""), (Progress.PetState(PetsDB.Pets.dog, default).Value, Progress.ChosenPet(default).Value));
        game.Work("Hiring/close");
        // The handler is called although the question was closed, so the cancelled offer must be
        // forgotten.
        Shop.WarningComplete();
        game.Work("Entry~0");
        // The purse is emptied while the question is open, so the price has to be checked at the
        // confirmation and not only when the offer is made.
        Progress.Gems.Value = 1;
        Shop.WarningComplete();
        Assert.Equal((1, null), (Progress.Gems.Value, PetsDB.ChosenBy(default)));

        Progress.Gems.Value = Purse;
        game.Wait(0.3f);
        game.Work("Entry~0");
        // Called twice in a row as by a double click; the price must come off only once.
        Shop.WarningComplete();
        Shop.WarningComplete();
        Assert.Equal((Purse - PetsDB.Instance!.GetPet(0).Require<Mob>().mobPrice, 3), (Progress.Gems.Value, Potion.Stock.Value));
    }

    [Theory]
    [InlineData(ShopTabs.Attributes)]
    [InlineData(ShopTabs.Equipment)]
    [InlineData(ShopTabs.Items)]
    [InlineData(ShopTabs.Pets)]
    public void The_pad_reaches_every_control_of_a_tab(ShopTabs tab)
    {
        // Every class hall, nine unspent points and a chosen dog are set up first, so that the
        // walk covers a screen with classes, points and a pet to handle.
        using var game = Open(() =>
        {
            Home.Build(3, [.. HeroClasses.All.Select(HeroClasses.HallOf)]);
            (Device.ShopTab.Value, Progress.SkillPoints(default).Value) = ((int)tab, 9);
            PetsDB.Choose(default, PetsDB.Pets.dog);
        });
        // The walk starts from the WARRIOR button. The list holds what could not be reached, so a
        // failure names the controls.
        Assert.Empty(Home.BeyondThePad(game.Find("Classes/WARRIOR")));
    }

    [Theory]
    [InlineData(1, "ARCHER")]
    [InlineData(5, "NECROMANCER")]
    [InlineData(6, null)]
    public void The_questions_name_the_selected_class_and_a_class_that_does_not_exist_as_unknown(int stored, string? key)
    {
        // No shop is opened: the name is worked out from the stored number alone, and 6, which is
        // no class, must give question marks and not throw.
        using var game = Scenario.Empty();
        Progress.CurrentHero.Value = stored;
        Assert.Equal(key == null ? "???" : Texts.Get(key), ItemsShopManager.charClass());
    }

    [Fact]
    public void Points_keep_the_list_open_and_each_reset_costs_more()
    {
        using var game = Open(() => Progress.ResetsBought.Value = 3);
        game.Work("ShopTabs/Items", "Slot0", "Shelves/Unique");
        // The unique goods may reach beyond the visible part of the list, so the entry is scrolled
        // into view before it is worked.
        Shop.list.Reveal(UiRect.Of(game.Find(EntryOf(ItemsClasses._ADD_XP_GREAT))));
        game.Work(EntryOf(ItemsClasses._ADD_XP_GREAT), "ShopQuestion/Yes");
        Assert.Equal(10, Progress.SkillPoints(CharacterClasses.WARRIOR).Value);

        // Read after the points are paid for, so that the difference below is the price of the
        // reset alone.
        int gems = Progress.Gems.Value;
        game.Work(EntryOf(ItemsClasses._OBLIVIONGREAT));
        game.Look("shop-reset");
        game.Work("ShopQuestion/Yes");
        // Three resets already bought add 300 to the normal price. Unlike supplies, this good
        // costs its whole PriceNormal in gems.
        Assert.Equal(
            Goods.First(good => good.itemClass == ItemsClasses._OBLIVIONGREAT).PriceNormal + 300,
            gems - Progress.Gems.Value
        );
        // The reset raises the count from 3 to 4 and closes the list, while the points bought
        // before it left the list open.
        Assert.Equal((4, false), (Progress.ResetsBought.Value, Shop.Shop.IsOpen));
    }

    /// <summary>Every handler is called whether or not its window is open, as a double click or a stray key could.</summary>
    [Fact]
    public void No_sequence_of_presses_leads_into_debt_or_yields_goods_unpaid()
    {
        // Each sample is 150 pairs of a control and a number, played in a fresh game. One thread
        // only, because the games share their static state.
        Gen.Select(Gen.Int[0, 12], Gen.Int[0, 40])
            .Array[150]
            .Sample(
                presses =>
                {
                    using var game = Open(() =>
                    {
                        Home.Build(3, "arts");
                        // A small purse, so that the presses soon come to offers that cannot be
                        // paid.
                        Progress.Gems.Value = 450;
                    });
                    int worth = Worth();
                    foreach ((int control, int number) in presses)
                    {
                        Press(game, control, number);
                        Assert.True(Progress.Gems.Value >= 0 && Progress.Money.Value >= 0);
                        // A fair purchase turns gems into goods of the same worth or uses them up,
                        // so the sum may fall but not rise. Goods handed over unpaid would lift it
                        // above the start.
                        Assert.InRange(Worth(), 0, worth);
                    }
                },
                iter: 6,
                threads: 1
            );

        // Values everything owned in gems: coins at 200 to the gem, supplies by units in hand, and
        // helmets and pets at their price. Skill points have no term, so buying them only lowers
        // the sum. A new kind of good needs a term here, or getting it unpaid would go unnoticed.
        static int Worth() =>
            Progress.Gems.Value
            + Progress.Money.Value / 200
            + Goods.Sum(good => (good.Stock.Value - 1) * PriceOf(good))
            + Stock.equipmentHead.Where(StartEquipment.IsBought).Sum(piece => piece.PriceNormal / 10)
            + PetsDB
                .Kinds.Where(pet => Progress.PetState(pet, default).Value != 0)
                .Sum(pet => PetsDB.Instance!.GetPet((int)pet).Require<Mob>().mobPrice);

        static void Press(Scenario game, int control, int number)
        {
            PurchaseManagerData exchange = Shop.moneyPanel.exchange;
            // Read at each press, because the entries change with the shelf. On an empty list the
            // index is 0, nothing is found there and nothing is clicked.
            List<Button> entries = Shop.list.Content.Object.GetAllInChildren<Button>();
            // Entries have three of the thirteen numbers and the confirmation two, so that
            // purchases come about often. The last number lets 0 to 40 frames pass, which puts
            // presses into the middle of fades.
            Action act = control switch
            {
                0 => () => Shop.TabButtonShop(number % 5),
                1 => number % 2 == 0 ? Shop.ShowPetsList : () => Shop.ShowEquipmentShop(0),
                2 or 3 or 4 => () => entries.ElementAtOrDefault(number % Math.Max(1, entries.Count))?.Click(),
                5 or 6 => Shop.WarningComplete,
                7 => Shop.CloseWarning,
                8 => () => Shop.SlotBut(number % 3),
                9 => () => Shop.BuyWarnCons_slider.Value = number,
                10 => () =>
                {
                    // The exchange is shown and given time to open before one of its four offers
                    // is pressed; accepting is a control of its own, so it can also come without
                    // an offer.
                    exchange.Show();
                    game.Wait(0.2f);
                    exchange.BuyGold_Button(number % 4);
                },
                11 => exchange.BuyGold_Accept,
                _ => () => game.Step(number),
            };
            act();
        }
    }

    [Fact]
    public void The_head_and_body_chosen_for_one_class_are_every_class_s_and_each_class_has_its_own_arms()
    {
        // Every class hall is built so that the other classes can be selected.
        using var game = Open(() => Home.Build(3, [.. HeroClasses.All.Select(HeroClasses.HallOf)]));
        SO_ItemHead helmet = Stock.equipmentHead[1];
        SO_ItemWeapon sword = Stock.equipmentWeapon_WARRIOR[0];
        SO_ItemWeapon bow = Stock.equipmentWeapon_ARCHER[0];
        (Shop.Head, Shop.Weapon_WARRIOR) = (helmet, sword);
        game.Work("Classes/ARCHER");
        // After the change of class the helmet is still chosen, the ARCHER has no weapon yet, and
        // the WARRIOR's sword can still be read.
        Assert.Equal((helmet, null, sword), (Shop.Head, Shop.Weapon_ARCHER, Shop.Weapon_WARRIOR));
        Shop.Weapon_ARCHER = bow;
        // The weapon was set directly and not through the list, so the slots are redrawn before
        // the icon is read.
        Shop.UpdateSlotsScreen();
        Assert.Equal((sword, bow), (Shop.Weapon_WARRIOR, Shop.Weapon_ARCHER));
        Assert.Same(bow.Icon, Shop.equipmentButtons[(int)equipmentTypes.Weapon].icon.Sprite);

        // Another piece in the place puts the first aside with its charges; none at all puts the chosen one aside.
        int charges = StartEquipment.FullCharges(helmet);
        Shop.Head = Stock.equipmentHead[2];
        // Put aside as minus its charges, so none are lost while another piece is worn.
        Assert.Equal((-charges, Stock.equipmentHead[2]), (helmet.Stock.Value, Shop.Head));
        Shop.Head = null;
        Shop.Head = helmet;
        Assert.Equal((100 + charges, helmet), (helmet.Stock.Value, Shop.Head));
        // Works with the charges of the first helmet, so it relies on both helmets holding the
        // same number when full.
        Assert.Equal(-charges, Stock.equipmentHead[2].Stock.Value);
        // A weapon of another class is refused with an exception and not stored.
        Assert.Throws<ArgumentException>(() => Shop.Weapon_ARCHER = sword);
    }

    [Fact]
    public void Each_class_shows_its_own_raid_and_a_great_weapon_closes_the_off_hand_only_of_the_class_that_holds_it()
    {
        SO_ItemWeapon greatsword = Stock.equipmentWeapon_WARRIOR.First(weapon => weapon.twoHanded);
        SO_ItemShield quiver = Stock.equipmentSecondWeapon_ARCHER[0];
        using var game = Open(() =>
        {
            Home.Build(3, [.. HeroClasses.All.Select(HeroClasses.HallOf)]);
            Device.ShopTab.Value = (int)ShopTabs.Equipment;
            // Chosen for the ARCHER with 4 charges, so that class has something of its own to show
            // in the off hand.
            quiver.Stock.Value = 104;
            LeaveRaid(new Dung { weapon = DungeonSaving.Describe(SO_Item.Copy(greatsword)) });
        });
        EquipmentButton offHand = Shop.equipmentButtons[(int)equipmentTypes.SecondWeapon];
        // The ARCHER comes twice, before and after the WARRIOR, to show that the hand closed by
        // the great weapon opens again. The BERSERKER's is closed too, but empty.
        foreach (
            (string hero, bool open, Sprite? shown) in new[]
            {
                ("ARCHER", true, quiver.Icon),
                ("BERSERKER", false, null),
                ("WARRIOR", false, greatsword.Icon),
                ("ARCHER", true, quiver.Icon),
            }
        )
        {
            game.Work("Classes/" + hero);
            // The class stands on both sides only so that a failure names it. An icon with no
            // opacity counts as none, whatever sprite it still holds.
            Assert.Equal(
                (hero, open, shown),
                (hero, offHand.button.Interactable, offHand.icon.Color.a > 0 ? offHand.icon.Sprite : null)
            );
        }
        // The selected class sets out with its raid's own copy; another class reads only what was chosen for it.
        Assert.Null(Shop.Weapon_WARRIOR);
        game.Work("Classes/WARRIOR");
        Assert.True(Shop.Weapon_WARRIOR is { } carried && carried.Name == greatsword.Name && carried != greatsword);
    }

    /// <summary>
    /// Several places lead to one type: Staff and Bow to Weapon, Book and Arrows to SecondWeapon.
    /// Places for which no start equipment is sold, and a number such as 12, give null and do not
    /// throw.
    /// </summary>
    [Theory]
    [InlineData(EquipmentSlots.Head, equipmentTypes.Head)]
    [InlineData(EquipmentSlots.Body, equipmentTypes.Body)]
    [InlineData(EquipmentSlots.Staff, equipmentTypes.Weapon)]
    [InlineData(EquipmentSlots.Bow, equipmentTypes.Weapon)]
    [InlineData(EquipmentSlots.Book, equipmentTypes.SecondWeapon)]
    [InlineData(EquipmentSlots.Arrows, equipmentTypes.SecondWeapon)]
    [InlineData(EquipmentSlots.Amulet, null)]
    [InlineData(EquipmentSlots.Rings, null)]
    [InlineData((EquipmentSlots)12, null)]
    public void A_place_of_the_body_reloads_the_start_equipment_sold_for_it(EquipmentSlots slot, equipmentTypes? type) =>
        Assert.Equal(type, TypeOf(slot));

    /// <summary>The pad walks the goods as they are read: the end of a row leads on to the start of the next, and back.</summary>
    [Theory]
    [InlineData(0, PadButton.Right, 1)]
    [InlineData(0, PadButton.Down, 2)]
    [InlineData(1, PadButton.Right, 2)]
    [InlineData(2, PadButton.Left, 1)]
    [InlineData(3, PadButton.Up, 1)]
    [InlineData(3, PadButton.Down, 5)]
    public void The_pad_walks_the_list_of_goods_in_reading_order(int from, PadButton button, int to)
    {
        using var game = Open(() =>
        {
            Home.UseGamepad();
            Device.ShopTab.Value = (int)ShopTabs.Items;
        });
        UiFocus.Selected = game.Find("Slot0");
        game.Work(PadButton.South);
        // Opening the list must hand the selection to its first entry, or the pad would have
        // nowhere to start.
        Assert.Equal("Entry~0", UiFocus.Selected?.Name);
        // The goods stand in two columns, so entry 3 is the right one of the second row: Up leads
        // to 1 and Down to 5.
        UiFocus.Selected = game.Find("Entry~" + from);
        game.Work(button);
        Assert.Equal("Entry~" + to, UiFocus.Selected?.Name);
    }

    /// <summary>
    /// Setting the shop up is silent; from then on every close of the list is heard and selects the current tab's button, a
    /// class change's among them.
    /// </summary>
    [Fact]
    public void Once_the_shop_stands_every_close_of_the_list_is_heard_and_selects_the_tab_even_one_that_was_not_open()
    {
        using var game = Open(() => Home.Build(3, [.. HeroClasses.All.Select(HeroClasses.HallOf)]));
        // Counts only voices that have not ended, which is why the test waits two seconds before
        // each new sound: an earlier one still playing would be counted too.
        int Heard(Sound? sound) => Mixer.Voices.Count(voice => voice.Sound == sound && !voice.Ended);
        Assert.Equal((0, 0), (Heard(Shop.SfxOpenShop), Heard(Shop.SfxCloseShop)));
        game.Wait(2);
        game.Click("Classes/ARCHER");
        game.Step();
        Assert.Equal(1, Heard(Shop.SfxCloseShop));
        // Closing hands the selection to the current tab's button, open list or not.
        Assert.Same(Shop.tabs[(int)Shop.tab].Object, UiFocus.Selected);
        game.Wait(2);
        game.Work("ShopTabs/Items", "Slot0");
        Assert.Equal(1, Heard(Shop.SfxOpenShop));
        game.Wait(2);
        // Called directly on the open list, so this close must be heard just as the one made by
        // the change of class.
        Shop.ShowShop(false);
        Assert.Equal(1, Heard(Shop.SfxCloseShop));
    }

    [Fact]
    public void A_point_bought_with_the_pad_keeps_the_list_open_and_the_pad_starts_again_at_its_first_entry()
    {
        using var game = Open(() =>
        {
            Home.UseGamepad();
            Device.ShopTab.Value = (int)ShopTabs.Items;
        });
        UiFocus.Selected = game.Find("Slot0");
        // South opens the list at the supplies, and two pulls of the right trigger lead on to the
        // unique goods.
        game.Work(PadButton.South, PadButton.RightTrigger, PadButton.RightTrigger);
        Assert.Equal(ItemsTabs.Unique, Shop.itemsTabCur);
        string point = EntryOf(ItemsClasses._ADD_XP);
        // Were the point the first entry itself, the last assertion could not show that the
        // selection went back to the start.
        Assert.NotEqual("Entry~0", point);
        UiFocus.Selected = game.Find(point);
        // The first South asks and the second confirms; the wait lets the question close and the
        // selection return to the list.
        game.Work(PadButton.South, PadButton.South);
        game.Wait(0.5f);
        Assert.True(Shop.Shop.IsOpen, "Buying a point closed the list.");
        Assert.Equal((1, "Entry~0"), (Progress.SkillPoints(CharacterClasses.WARRIOR).Value, UiFocus.Selected?.Name));
    }
}
