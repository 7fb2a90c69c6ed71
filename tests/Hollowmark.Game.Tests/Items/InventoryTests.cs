using static Hollowmark.Game.Tests.Outfitting;

namespace Hollowmark.Game.Tests;

public sealed class InventoryTests
{
    // Gear put on is no reason to leave the bag: a weapon and a shield alike leave it open, and the run paused. (The tutorial's
    // axe lesson alone shuts it, as the mentor takes up the talk.)
    [Theory]
    [InlineData("guard_sword")]
    [InlineData("buckler")]
    public void Equipping_from_the_bag_leaves_it_open_and_the_run_paused(string gear)
    {
        using var game = Begin();
        game.Give(gear);
        game.OpenBag();
        game.Click("Cell0");
        game.Click("Equip");
        game.Wait(0.5f);
        Assert.Equal((gear, true, 0f), (game.Hero.equiped.Last().Name, Session.InventoryGO.Active, Clock.Scale));
    }

    [Fact]
    public void The_mouse_compares_equips_uses_drops_and_destroys()
    {
        using var game = Begin();
        game.Give("rusty_sword", "guard_sword", "potion_health", "potion_health", "old_bone", "old_bone", "silver");
        game.Press(Key.Tab);
        game.Wait(0.3f);
        game.Click("Equip");
        game.Click("Cell0");
        Assert.True(game.Reads("Damage: 8-13 <color=Green>(+6.0)</color>"));

        game.ClickWith(MouseButton.Right, "Cell0");
        Assert.Equal("guard_sword", game.Hero.Weapon!.Name);

        game.Click("Cell1");
        game.Click("Quick1");
        Assert.Equal([null, "potion_health"], game.Hero.usables.Take(2).Select(slot => slot?.Name));
        game.Hero.HP = 1;
        game.Click("Use");
        Assert.True(game.Hero.HP > 40);

        game.ClickWith(MouseButton.Middle, "Cell4");
        game.Click("Cell2");
        game.Click("DestroyAll");
        game.Wait(0.3f);
        Assert.True(game.Reads("from 2 to 14 coins"));
        game.Click("DestroyWarning/Yes");
        Assert.Equal(["rusty_sword", "potion_health"], game.Bag());

        Device.DestroyWithoutWarning.Value = true;
        game.Click("Cell0");
        game.Click("Destroy");
        Assert.Equal(["potion_health"], game.Bag());

        game.Press(Key.Escape);
        game.Wait(1.5f);
        Assert.Equal(GameManager.ScreenStates.GAME, Session.screenState);
        Assert.Equal("silver", Assert.Single(ItemsOnFloor).item!.Name);
    }

    // The price line and the four stat lines: each kind of item keeps its figures in places of their own.
    public static TheoryData<string, string?, string[]> Layouts =>
        new()
        {
            { "short_sword rare", null, ["Price: ", "Damage: ", "Speed: +10%", "Critical chance: 2%", "Quality: "] },
            { "guard_sword rare", null, ["Price: ", "Damage: ", "Critical chance: 3%", "", "Quality: "] },
            { "guard_sword", "short_sword", ["Price: ", "Damage: ", "Critical chance: 3% <color=Green>(+1%)</color>", "", ""] },
            {
                "falchion",
                "short_sword",
                ["Price: ", "Damage: ", "Speed: +10%", "Critical chance: 6% <color=Green>(+4)</color>", ""]
            },
            { "iron_cap", "cloth_hood", ["Price: ", "Armour: +12", "View: 97.5% <color=Red>(-7.5%)</color>", "", ""] },
            { "buckler half", null, ["Price: ", "Armour: +11", "Block: +44.5%", "", ""] },
            // The plank lets 60 % of a blocked blow through and the buckler 55 %: the plank is the weaker block.
            { "plank_shield", "buckler", ["Price: ", "Armour: +5", "Block: +40% <color=Red>(-5%)</color>", "", ""] },
            { "lucky_coin", null, ["Amount: +20", "Duration: while carried", "", "", ""] },
            // A hand crossbow, the second-hand kind that shoots, has no figure of its own, only its price.
            { "trapper_crossbow", "hand_crossbow", ["Price: ", "", "", "", ""] },
        };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Each_figure_of_an_item_has_its_own_line_and_keeps_its_decimals(string shown, string? worn, string[] lines)
    {
        using var game = Begin();
        if (worn != null)
            Session.Inventory.EquipItem(Items.Get<SO_ItemEquip>(worn));
        game.Give(Fixture(shown));
        game.OpenBag();
        game.Click("Cell0");

        // The stat lines are whatever labels the panel lays out between its head and its list of effects, so that four
        // places folded back into one label of several lines cannot pass.
        InventoryManager panel = Session.Inventory;
        IEnumerable<SceneObject> between = panel
            .details.Children.SkipWhile(part => part.Name != "Head")
            .Skip(1)
            .TakeWhile(part => part != panel.DescriptionEffectsScroll.Object);
        Label[] places = [panel.detClass, .. between.SelectMany(part => part.GetAllInChildren<Label>(includeInactive: true))];
        Assert.Equal(lines.Length, places.Length);
        for (int i = 0; i < lines.Length; i++)
            Assert.True(
                lines[i] == "" ? !places[i].Object.Active : places[i].Text.StartsWith(lines[i]),
                $"line {i}: '{places[i].Text}' instead of '{lines[i]}'"
            );
    }

    /// <summary>An item by name; "rare" rolls it rare, and "half" makes a shield block a share with a half percent.</summary>
    static SO_Item Fixture(string name)
    {
        string[] words = name.Split(' ');
        if (words is [var rare, "rare"])
            return Rolled(rare, Qualities.RARE3);
        if (words is not [var shield, "half"])
            return Items.Get(name);
        SO_ItemShield copy = SO_Item.Copy(Items.Get<SO_ItemShield>(shield));
        copy.DamageDefence = 0.555f;
        return copy;
    }

    /// <summary>What this hero cannot take up says why, the sword that he could but should not as the shield that he cannot.</summary>
    [Theory]
    [InlineData(0, "rusty_sword", true, "This weapon is not meant for this hero.")]
    [InlineData(0, "plank_shield", false, "This is not meant for this hero, who cannot put it on. It suits: Warrior.")]
    [InlineData(1, "plank_shield", false, "Этот предмет не предназначен для этого персонажа, надеть его нельзя. Подходит: Воин.")]
    public void An_item_meant_for_another_hero_says_so_in_the_bag(int language, string item, bool equips, string note)
    {
        using var game = Begin(CharacterClasses.WIZARD);
        Progress.Lang.Value = language;
        game.Give(item);
        game.OpenBag();
        game.Click("Cell0");
        game.Look($"bag-foreign-{item}-{language}");

        Assert.Equal(equips, Session.Inventory.butEquip.Object.ActiveInScene);
        Assert.True(game.Reads(note));
    }

    /// <summary>A torch put into a holder leaves the bag one at a time, the quick slot holding what is left of the stack.</summary>
    [Fact]
    public void A_torch_given_up_leaves_a_stack_one_unit_at_a_time_and_its_quick_slot_with_the_last()
    {
        using var game = Begin();
        game.Give("torch", "torch", "bread");
        var hero = game.Hero;
        var torches = (SO_ItemUsable)hero.inventory.Single(item => item.Name == "torch");
        hero.usables[0] = torches;
        Assert.Equal(2, torches.count);

        hero.RemoveItem(Items.Get("torch"));
        Assert.Equal((1, torches), (torches.count, hero.usables[0]));
        hero.RemoveItem(Items.Get("torch"));
        hero.RemoveItem(Items.Get("torch"));
        hero.RemoveItem(null);

        Assert.Null(hero.usables[0]);
        Assert.Equal(["bread"], game.Bag());
    }

    [Fact]
    public void The_gamepad_equips_assigns_drops_and_destroys()
    {
        using var game = Begin(gamepad: true);
        game.Give("iron_cap", "bread", "cryptEndless", "old_bone", "old_bone", "old_bone", "silver");
        game.OpenBag();
        game.Press(PadButton.South);
        Assert.NotNull(game.Hero.Head);

        Session.Inventory.curUsableIndex = -1;
        game.Press(PadButton.RightTrigger);
        game.Press(PadButton.LeftShoulder);
        Assert.Equal("bread", game.Hero.usables[1]?.Name);

        game.Press(PadButton.North, seconds: 0.7f);
        game.Press(PadButton.Right);
        game.Press(PadButton.North, seconds: 0.7f);
        Assert.Equal(["bread", "cryptEndless"], game.Bag()[..2]);

        game.Press(PadButton.Right);
        game.Press(PadButton.North);
        Assert.Equal(2, game.Bag().Count(name => name == "old_bone"));
        game.Press(PadButton.North, seconds: 0.7f);
        game.Press(PadButton.West);
        Assert.Equal(["bread", "cryptEndless"], game.Bag());

        game.Press(PadButton.RightShoulder);
        Assert.Equal(InventoryTabs.Tabs.QUESTS, Session.Inventory.Require<InventoryTabs>().currentTab);
        game.Press(PadButton.East);
        game.Press(PadButton.East);
        Assert.False(Session.InventoryGO.Active);
    }

    [Theory]
    [InlineData("take off")]
    [InlineData("drop")]
    [InlineData("destroy")]
    [InlineData("replace")]
    [InlineData("two-hander")]
    public void The_berserkers_second_weapon_is_reversed_exactly_once(string road)
    {
        using var game = Begin(CharacterClasses.BERSERKER);
        game.Give("hatchet", "skullsplitter", road == "replace" ? "hand_crossbow" : "maul");
        game.OpenBag();
        game.ClickWith(MouseButton.Right, "Cell0");
        var before = game.Hero.Numbers();
        game.ClickWith(MouseButton.Right, "Cell0");
        Assert.Equal("skullsplitter", game.Hero.ShieldWeapon?.Name);
        Assert.NotEqual(before, game.Hero.Numbers());

        bool onSlot = road is "take off" or "drop" or "destroy";
        MouseButton button = road is "drop" or "destroy" ? MouseButton.Middle : MouseButton.Right;
        game.ClickWith(button, onSlot ? "Worn/Shield" : "Cell0", shift: road == "destroy");

        Assert.Null(game.Hero.ShieldWeapon);
        Assert.Equal(before, game.Hero.Numbers());
        Assert.DoesNotContain(game.Hero.equiped, item => item.Name == "skullsplitter");
        var kept = game.Hero.inventory.Concat(ItemsOnFloor.Select(drop => drop.item!)).OfType<SO_ItemWeapon>();
        Assert.Equal(road == "destroy" ? 0 : 1, kept.Count(weapon => weapon.Name == "skullsplitter"));
    }

    // The second-hand button of a two-handed weapon names the weapon; on the merchant's page none of the hero's buttons
    // can be touched, and back on the bag's page only those whose slots the fortress has opened.
    [Fact]
    public void The_heros_buttons_select_what_they_show_and_rest_while_buying()
    {
        using var game = Begin();
        Build(("trader", 4));
        game.Give("greatsword");
        game.OpenBag();
        game.ClickWith(MouseButton.Right, "Cell0");
        game.Click("Worn/Shield");
        Assert.Equal(((int)WornSlot.Weapon, game.Hero.Weapon!.InGameTitle), (Session.Inventory.selectedIndex, Title));
        game.Click("Worn/Head");
        Assert.Equal(((int)WornSlot.Head, false), (Session.Inventory.selectedIndex, Session.Inventory.details.Active));
        game.Press(Key.Escape);
        game.Wait(1);

        game.Visit(Stack("bread", 1));
        game.Click("TabTRADE");
        Assert.DoesNotContain(true, Session.Inventory.equips.Select(cell => cell.button!.Interactable));
        game.Click("TabINVENTORY");
        Assert.Equal(
            [false, true, false, true, true, true, true, false, false],
            Session.Inventory.equips.Select(cell => cell.button!.Interactable)
        );
    }

    // Fifteen cells are three rows: the pad's row 0 is the top, row 1 a third of the way down, the last row the bottom.
    // The mouse leaves the scroll alone.
    [Theory]
    [InlineData(true, 0, 1f)]
    [InlineData(true, 1, 2 / 3f)]
    [InlineData(true, 2, 0f)]
    [InlineData(false, 2, 1f)]
    public void The_pad_scrolls_the_bag_to_the_row_it_reached(bool gamepad, int row, float scroll)
    {
        using var game = Begin(gamepad: gamepad);
        (game.Hero.invSize, game.Hero.inv_mod) = (InventorySize.small, 0);
        game.OpenBag();
        ScrollBar bar = Session.Inventory.VerticalBar!;
        bar.Value = 1;
        Session.Inventory.OnSelectMoveVerticalBar(row);
        Assert.Equal(scroll, bar.Value, 3);
    }

    // A cell past the bag's end shows no details. The middle button takes the selection there, so nothing the panel
    // offered before acts on the item left behind; the other buttons leave the selection on it.
    [Theory]
    [InlineData(MouseButton.Left, 0)]
    [InlineData(MouseButton.Right, 0)]
    [InlineData(MouseButton.Middle, 3)]
    public void A_click_past_the_bags_end_shows_nothing_and_only_the_middle_button_moves_there(MouseButton button, int selection)
    {
        using var game = Begin();
        game.Give("old_bone");
        game.OpenBag();
        game.Click("Cell0");
        Assert.True(Session.Inventory.details.Active);

        game.ClickWith(button, "Cell3");

        Assert.Equal((selection, false), (Session.Inventory.selectedIndex, Session.Inventory.details.Active));
        Assert.Equal(["old_bone"], game.Bag());
        Assert.Empty(ItemsOnFloor);
    }

    // Shift with the middle button destroys at once, but only what the panel would offer to destroy: not a usable, nor the
    // one-of-a-kind seal.
    [Theory]
    [InlineData("old_bone", false)]
    [InlineData("bread", true)]
    [InlineData("cryptEndless", true)]
    public void Shift_and_the_middle_button_destroy_only_what_the_panel_would(string name, bool kept)
    {
        using var game = Begin();
        game.Give(name);
        game.OpenBag();
        game.ClickWith(MouseButton.Middle, "Cell0", shift: true);
        Assert.Equal(kept ? [name] : [], game.Bag());
        Assert.Empty(ItemsOnFloor);
    }

    [Fact]
    public void Automatic_dressing_fills_only_open_empty_slots_and_a_full_row_swaps_its_last()
    {
        using var game = Begin();
        Device.AutoEquip.Value = true;
        Build(("arts", 1));
        game.Give("oak_staff", "greatsword", "buckler", "iron_cap", "ring_gold", "hare_foot", "wolf_fang", "mana_pearl");
        Assert.Equal(["oak_staff", "buckler", "ring_gold", "mana_pearl"], game.Bag());
        game.OpenBag();

        game.ClickWith(MouseButton.Right, "Cell3");
        game.ClickWith(MouseButton.Right, "Cell1");

        Assert.Equal(
            ("hare_foot", "mana_pearl", "buckler"),
            (game.Hero.Art1?.Name, game.Hero.Art2?.Name, game.Hero.Shield?.Name)
        );
        Assert.Equal(["oak_staff", "ring_gold", "wolf_fang", "greatsword"], game.Bag());
        Assert.Equal((int)WornSlot.Weapon, Session.Inventory.selectedIndex);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_gamepad_cannot_stray_onto_the_window_under_the_picker(bool chest)
    {
        using var game = Begin(gamepad: true);
        game.Give("bread");
        if (chest)
            Session.ShowChestScreen("");
        else
            CraftingForgeUI.Instance!.Show();
        game.Wait(0.6f);
        game.Press(PadButton.South);
        game.Wait(0.3f);

        PadButton[] ways = [PadButton.Right, PadButton.Down, PadButton.Left, PadButton.Up];
        foreach (PadButton way in ways.SelectMany(way => Enumerable.Repeat(way, 6)))
        {
            game.Press(way);
            Assert.Contains(UiFocus.Selected, Session.InventoryGO.SelfAndDescendants());
        }
    }

    // A ring is kept as the very object, with the levels of its effects; everything else goes back as a copy.
    [Theory]
    [InlineData(CharacterClasses.WARRIOR, "Worn/Weapon", "falchion", true)]
    [InlineData(CharacterClasses.WARRIOR, "Worn/Ring1", "ring_harmony", false)]
    [InlineData(CharacterClasses.WARRIOR, "Worn/Art1", "hare_foot", true)]
    [InlineData(CharacterClasses.BERSERKER, "Worn/Shield", "skullsplitter", true)]
    public void What_is_taken_off_goes_into_the_bag_as_a_copy_of_what_was_worn(
        CharacterClasses hero,
        string slot,
        string taken,
        bool copied
    )
    {
        using var game = Begin(hero);
        Build(("jeweler", 1), ("arts", 1));
        game.Give(hero == CharacterClasses.BERSERKER ? ["hatchet", taken] : [taken]);
        game.OpenBag();
        game.ClickWith(MouseButton.Right, "Cell0");
        if (hero == CharacterClasses.BERSERKER)
            game.ClickWith(MouseButton.Right, "Cell0");
        SO_Item worn = new SO_Item?[] { game.Hero.Weapon, game.Hero.Ring1, game.Hero.Art1, game.Hero.ShieldWeapon }.First(item =>
            item?.Name == taken
        )!;

        game.ClickWith(MouseButton.Right, slot);

        SO_Item bagged = Assert.Single(game.Hero.inventory, item => item.Name == taken);
        Assert.Equal(copied, !ReferenceEquals(worn, bagged));
        Assert.Equal((worn.DisplayQuality, worn.Price), (bagged.DisplayQuality, bagged.Price));
    }

    [Fact]
    public void A_ring_with_a_frame_of_its_own_sets_its_icon_in_by_the_frame_twice_as_wide_when_worn()
    {
        using var game = Begin();
        Build(("jeweler", 1));
        SO_ItemEquip Framed(int border)
        {
            SO_ItemEquip ring = Rolled("ring_gold", Qualities.COMMON1);
            ring.CustomInvIconBorder = border;
            return ring;
        }
        Session.Inventory.EquipItem(Framed(4));
        game.Give(Framed(4), Items.Get("old_bone"));
        game.OpenBag();

        float Inset(string cell) => MathF.Round(-UiRect.Of(game.Find(cell).Require<ItemCell>().icon.Object).Size.x / 2, 1);
        // A frame of its own replaces the cell's margin; a plain item and the plain second ring slot keep it.
        Assert.Equal((8, 4), (Inset("Worn/Ring1"), Inset("Cell0")));
        Assert.Equal((8.4f, 7.2f), (Inset("Worn/Ring2"), Inset("Cell1")));
    }

    [Fact]
    public void A_ring_taken_off_without_room_lands_on_the_floor()
    {
        using var game = Begin();
        Build(("jeweler", 1));
        game.OpenBag();
        var before = game.Hero.Numbers();
        Session.Inventory.EquipItem(Rolled("ring_harmony", Qualities.RARE3));
        game.FillBag();
        game.ClickWith(MouseButton.Right, "Worn/Ring1");

        Assert.Equal(before, game.Hero.Numbers());
        Assert.Equal(Qualities.RARE3, Assert.Single(ItemsOnFloor).item!.DisplayQuality);
    }

    [Fact]
    public void A_hero_walled_in_on_every_side_can_still_drop_things()
    {
        using var game = Begin();
        var wall = new SceneObject { Layer = Layers.Wall, Position = game.Hero.Position };
        wall.Add(new BoxCollider { Size = (3, 3) });
        game.Give("silver");
        game.OpenBag();
        game.Click("Drop");

        Assert.Equal(game.Hero.Position, Assert.Single(ItemsOnFloor).Position);
    }

    [Fact]
    public void The_gamepad_sells_and_buys()
    {
        using var game = Begin(gamepad: true);
        Build(("trader", 4));
        game.Give("gold_goblet");
        int before = Coins;
        game.Visit(Stack("apple", 3));
        foreach (PadButton button in (PadButton[])[PadButton.West, PadButton.RightShoulder, PadButton.West, PadButton.North])
            game.Press(button);

        Assert.Equal(["apple x3"], game.Bag());
        Assert.Equal(before + 130 - 120, Coins);
    }

    [Fact]
    public void Selling_all_pays_what_the_button_says_and_takes_the_pieces_off_their_record_but_keeps_the_unlock()
    {
        using var game = Begin();
        Build(("trader", 3));
        // Two bought breads among three: selling the three would take the bread's unlock with them. Two like short swords
        // sold together come off the sword's record.
        (Items.Get("bread").Stock.Value, Items.Get("short_sword").Stock.Value) = (3, 103);
        game.Give("bread", "bread", "bread", "short_sword", "short_sword");
        game.Give(Rolled("short_sword", Qualities.RARE3));
        int before = Coins;
        game.Visit();
        Assert.True(game.Reads("Sell all\n (45 coins)"));
        game.Click("SellAll");
        Assert.True(game.Reads("Sell all\n (52 coins)"));
        game.Click("SellAll");

        Assert.Equal(before + 45 + 52, Coins);
        Assert.Equal(Qualities.RARE3, Assert.Single(game.Hero.inventory).DisplayQuality);
        Assert.Equal((1, 101), (Items.Get("bread").Stock.Value, Items.Get("short_sword").Stock.Value));
    }

    // A bread costs 30, a bone 24 and a short sword 260. In bulk a merchant pays half the price of a stack or a
    // piece of trash and a tenth of a piece of equipment, cut to whole coins after his anger and before the gold bonus.
    [Theory]
    [InlineData("bread bread bread", 0, 0, 0, 45)]
    [InlineData("bread bread bread", 3, 6, 0, 22)]
    [InlineData("bread bread bread", 3, 0, 20, 54)]
    [InlineData("old_bone old_bone", 0, 6, 0, 12)]
    [InlineData("old_bone old_bone old_bone", 3, 3, 10, 27)]
    [InlineData("short_sword short_sword", 0, 0, 0, 52)]
    public void Selling_all_pays_the_bulk_rate_whatever_the_traders_level(
        string bag,
        int traderLevel,
        int anger,
        int goldBonus,
        int paid
    )
    {
        using var game = Begin();
        Build(("trader", traderLevel));
        Device.TraderAnger.Value = anger;
        game.Give(bag.Split(' '));
        game.Hero.getGoldModEffect = goldBonus;
        int before = Coins;
        game.Visit();
        game.Click("Cell0");
        // Beside the offer for them all, the single sale breaks its price onto a second line too.
        Assert.True(game.Reads($"Sell all\n ({paid} coins)"));
        Assert.True(game.Reads("Sell\n ("));
        game.Click("SellAll");

        Assert.Equal((before + paid, 0), (Coins, game.Hero.inventory.Count));
    }

    [Fact]
    public void What_the_hero_cannot_afford_is_offered_in_dark_red()
    {
        using var game = Begin();
        Build(("trader", 4));
        Session.AddMoney(10 - Coins);
        game.Visit(Stack("bread", 3));
        game.Click("TabTRADE");
        game.Click("Cell0");

        foreach (Button offer in (Button[])[Session.Inventory.butSell, Session.Inventory.butSellAll])
        {
            Assert.False(offer.Interactable);
            Assert.Equal(new Color(0.75f, 0, 0, 1), offer.GetInChildren<Label>()!.Color);
        }
    }

    // One piece carries its price on the same line, each offer of a stack on a second; what can be bought reads in the
    // merchant's muted ink and what cannot in his dark red. No price line stands in the details.
    [Theory]
    [InlineData(1, 5000, "Buy (900 coins)", null, true)]
    [InlineData(3, 5000, "Buy\n (60 coins)", "Buy all\n (180 coins)", true)]
    [InlineData(3, 10, "Buy\n (60 coins)", "Buy all\n (180 coins)", false)]
    public void The_buy_offers_break_their_price_for_a_stack_and_are_tinted_by_the_purse(
        int units,
        int coins,
        string one,
        string? all,
        bool affordable
    )
    {
        using var game = Begin();
        Build(("trader", 4));
        Session.AddMoney(coins - Coins);
        game.Visit(units == 1 ? Stack("lucky_coin", 1) : Stack("bread", units));
        game.Click("TabTRADE");
        game.Click("Cell0");

        Color ink = affordable ? new Color(0.6f, 0.55f, 0.5f, 1) : new Color(0.75f, 0, 0, 1);
        InventoryManager bag = Session.Inventory;
        Assert.Equal((one, ink), (bag.butSell.GetInChildren<Label>()!.Text, bag.butSell.GetInChildren<Label>()!.Color));
        Assert.Equal(all != null, game.IsShown("SellAll"));
        if (all != null)
            Assert.Equal((all, ink), (bag.butSellAll.GetInChildren<Label>()!.Text, bag.butSellAll.GetInChildren<Label>()!.Color));
        // What the hero would get for it is no business of the merchant's page, where it would read as the cost.
        Assert.False(game.Reads("Price: "));
    }

    // A sale that pays nothing at this trading house but would at a higher one says which level it needs; one that
    // would pay nothing at any level keeps the plain offer.
    [Theory]
    [InlineData("old_bone", 3, 0, 0, "To sell this item, a Traveling Merchant must be level 1 or higher")]
    [InlineData("bread", 3, 1, 0, "To sell this item, a Traveling Merchant must be level 2 or higher")]
    [InlineData("short_sword", 4, 2, 1, "Чтобы продать этот предмет, необходим 3 уровень Бродячего Торговца")]
    [InlineData("old_bone", 3, 1, 0, null)]
    [InlineData("old_bone", 1, 0, 0, null)]
    public void A_sale_the_trading_house_is_too_low_for_names_the_level_it_needs(
        string name,
        int price,
        int traderLevel,
        int language,
        string? refusal
    )
    {
        using var game = Begin();
        Progress.Lang.Value = language;
        Build(("trader", traderLevel));
        SO_Item cheap = SO_Item.Copy(Items.Get(name));
        cheap.PriceNormal = price;
        game.Give(cheap, SO_Item.Copy(cheap));
        game.Visit();
        game.Click("Cell0");

        Label label = Session.Inventory.butSell.GetInChildren<Label>()!;
        Assert.Equal(refusal == null, Session.Inventory.butSell.Interactable);
        if (refusal == null)
            return;
        Assert.Equal((refusal, new Color(0.75f, 0, 0, 1)), (label.Text, label.Color));
        Assert.False(game.IsShown("SellAll"));
        (int coins, string[] bag) = (Coins, game.Bag());
        game.Click("Sell");
        Assert.Equal(coins, Coins);
        Assert.Equal(bag, game.Bag());
    }

    [Fact]
    public void The_merchants_page_only_buys_and_only_what_fits()
    {
        using var game = Begin();
        Build(("trader", 4));
        game.Give("silver");
        Session.AddMoney(5000 - Coins);
        UO_Shop merchant = game.Visit(Stack("lucky_coin", 1), Stack("bread", 3), SO_Item.Copy(Items.Get("iron_cap")));
        game.Click("TabTRADE");
        game.ClickWith(MouseButton.Middle, "Cell0");
        game.Click("Sell");
        Assert.Equal(20, game.Hero.getGoldModEffect);

        game.Click("SellAll");
        Assert.Equal(["silver", "lucky_coin", "bread x3"], game.Bag());
        Assert.False(game.IsShown("Equip"));

        game.FillBag();
        game.Click("Cell4");
        game.ClickWith(MouseButton.Middle, "Cell0", shift: true);
        Assert.Single(merchant.ItemsForTrade);
        Assert.Equal(5000 - 900 - 180, Coins);
    }

    static string Title => Session.Inventory.detTitle.Text;
}
