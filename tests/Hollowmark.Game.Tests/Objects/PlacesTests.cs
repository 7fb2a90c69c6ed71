/*
 * Checks the places between and beside the raids: the camp with its trader and blacksmith, the
 * testing hall, the treasuries and the map entry. Camp tests go through the Camp helper, which
 * writes progress values before the scene loads and lets it run for a second; the hall and
 * treasury tests load their scenes by name. After that the hero is moved, walked or made to use
 * things, and the test reads what is shown, said, stocked or stored.
 */
namespace Hollowmark.Game.Tests;

public sealed class PlacesTests
{
    [Theory]
    [InlineData(0, "Bonfire")]
    [InlineData(1, "Cauldron_Camp NPC_Blacksmith _Trader")]
    [InlineData(2, "Cauldron_Camp CharacterChest NPC_Blacksmith _Trader")]
    [InlineData(4, "Cauldron_Camp CharacterChest CharacterChest_2_Variant NPC_Blacksmith _Trader")]
    public void The_camp_grows_with_the_fortress(int level, string expected)
    {
        using Scenario game = Camp(level);
        game.Picture($"camp_{level}");
        string[] optional =
        [
            "Bonfire",
            "Cauldron_Camp",
            "CharacterChest",
            "CharacterChest_2_Variant",
            "NPC_Blacksmith",
            "_Trader",
        ];
        // Where keeps the order of the array and the comparison is by position, so names in a row
        // must follow the same alphabetical order.
        Assert.Equal(expected.Split(' '), optional.Where(game.IsShown));
    }

    [Fact]
    public void A_camp_has_no_trader_after_one_was_killed_and_no_stairs_after_a_boss_from_the_map()
    {
        using Scenario game = Camp(
            level: 3,
            () => (Device.TraderAnger.Value, Device.BossFromWorldMap.Value) = (NPC.TraderIsDead, true)
        );
        // Both must be missing: the trader because of the stored anger, the stairs because of the
        // boss flag.
        Assert.False(game.IsShown("_Trader") || game.IsShown("Stairs"));
    }

    /// <summary>The still's bottles and the enchanter's glow look like things to take: each says whose work it is.</summary>
    [Fact]
    public void The_blacksmiths_still_and_table_say_what_they_are_to_a_hero_who_comes_up()
    {
        using Scenario game = Camp(
            level: 1,
            () => Progress.Building("campForgeAlchemist").Value = Progress.Building("campForgeEnchanter").Value = 1
        );
        var camp = Scenes.Find<LocationManager_Camp>()!;
        string[] keys = ["camp_still", "camp_enchanting"];
        // Neither text may show before the hero comes near, or the later readings would prove
        // nothing.
        Assert.DoesNotContain(keys, key => game.Reads(Texts.Get(key)));
        HashSet<string> said = [];
        foreach (SceneObject furniture in (SceneObject[])[camp.blacksmith_Potions_obj, camp.blacksmith_Enchanter_obj])
        {
            game.Hero.Position = furniture.Position - (1.2f, 0);
            // Read frame by frame, since a text may be gone again before thirty frames are over;
            // the set gathers what was seen at any point.
            for (int frame = 0; frame < 30; frame++)
            {
                game.Step();
                said.UnionWith(keys.Where(key => game.Reads(Texts.Get(key))));
            }
        }
        Assert.True(said.SetEquals(keys), $"Said: {string.Join(", ", said)}.");
    }

    [Fact]
    public void A_camp_that_is_saved_and_resumed_has_nothing_twice_and_its_stew_stays_eaten()
    {
        using Scenario game = Camp(level: 4, () => Progress.ResumeScene.Value = "floor_crypt");
        // The stew is eaten before saving, so that its used state has something to survive.
        game.Use(game.Find("Cauldron_Camp"));
        (int people, int containers) = (Scenes.FindAll<NPC>().Count, Scenes.FindAll<Container>().Count);
        Yard.Session.ButtonSaveAndExit();
        game.Wait(2);
        game.Restart(SceneNames.Camp);
        game.Wait(1);
        // Equal counts catch a thing that is both set up by the scene and restored from the save,
        // as well as one that was lost.
        Assert.Equal((people, containers), (Scenes.FindAll<NPC>().Count, Scenes.FindAll<Container>().Count));
        Assert.True(Scenes.Find<UO_Altar>()!.used);
    }

    [Fact]
    public void Alone_the_camps_litter_is_turned_at_random_as_it_wakes_not_left_as_drawn()
    {
        using Scenario game = Camp(level: 1);
        // Narrows the turners to the theme's clutter, because other objects may carry the same
        // component.
        var kinds = Themes.Current.Clutter.Select(static kind => kind.TemplateName).ToHashSet();
        // The double remainder brings angles into 0 to 359, as C# keeps the sign: -67 % 360 is
        // -67, plus 360 is 293.
        int[] turns =
        [
            .. Scenes
                .FindAll<RandomRotationOnStart>()
                .Where(turner => kinds.Contains(turner.Object.TemplateName))
                .Select(static turner => ((int)MathF.Round(turner.Object.Angle) % 360 + 360) % 360),
        ];
        Assert.NotEmpty(turns);
        // As drawn, the pieces lie at whole steps of 67 degrees, one step further each.
        var drawn = Enumerable.Range(0, turns.Length).Select(static i => i * 67 % 360).ToHashSet();
        // One piece off the drawn angles is enough. A random turn can land on a drawn angle by
        // chance, so asking it of every piece would fail now and then.
        Assert.Contains(turns, turn => !drawn.Contains(turn));
    }

    [Fact]
    public void A_robbed_trader_beats_the_thief_takes_his_goods_back_and_spares_him()
    {
        using Scenario game = Camp(level: 1);
        NPC trader = game.Find("_Trader").Require<NPC>();
        Container rack = game.Find("StandOnWall").Require<Container>();
        // Puts a torch among the rack's goods, so that the one the hero is given below counts as
        // stolen from it.
        rack.droped.Add(Items.Get("torch").CreateDrop());
        game.StandAt(trader.Position + (1.2f, 0));
        // Damage equal to the rack's remaining health breaks it in one go.
        rack.SetDamage(rack.hp);
        game.Hero.AddItem(Items.Get("torch"));
        game.Until(() => trader.atFight);
        Assert.Equal(1, Device.TraderAnger.Value);

        game.Until(() => !trader.atFight, seconds: 40);
        // Leaves time for what follows the fight, when the goods are taken back and the anger is
        // cleared.
        game.Wait(3);
        Assert.True(game.Hero.alive && trader.faction == c.Factions.Human);
        // The trader took the torch back, and with that the anger of 1 has to return to 0.
        Assert.False(game.Hero.InventoryContainsItem(Items.Get("torch")));
        Assert.Equal(0, Device.TraderAnger.Value);
    }

    [Theory]
    [InlineData(1, 0, 1500)]
    [InlineData(5, 10, 3500)]
    [InlineData(1, 300, 12000)]
    public void The_traders_stock_is_worth_his_budget(int level, int depth, int budget)
    {
        using Scenario game = Camp(level, () => Progress.RealDepth.Value = depth);
        List<SO_Item> stock = Scenes.Find<UO_Shop>()!.ItemsForTrade;
        // A stack of usable items counts with its whole number; anything else counts once.
        int worth = stock.Sum(item => item.Price * (item is SO_ItemUsable stack ? stack.count : 1));
        // The stock may pass the budget by no more than the price of its dearest item, the
        // overshoot that one last purchase can cause.
        Assert.InRange(worth, budget, budget + stock.Max(item => item.Price));
        // Potions of a kind stack in one entry; everything else on offer is a thing of its own.
        Assert.All(stock.OfType<SO_ItemUsable>().GroupBy(item => item.Name), kind => Assert.Single(kind));
        // The same object may not be listed twice.
        Assert.Equal(stock.Count, stock.Distinct().Count());
    }

    /// <summary>
    /// What costs nothing stays among the candidates and fills no budget; when it is all that is left after thinning the
    /// trader offers it once and stops there.
    /// </summary>
    [Fact]
    public void A_trader_offers_what_costs_nothing_too_and_stacks_his_potions()
    {
        using Scenario game = Yard.Open();
        UO_Shop shop = game.Put("_Trader").GetInChildren<UO_Shop>()!;
        // The price is set to zero on a copy, so that the catalogue's own sword keeps its price.
        SO_Item free = SO_Item.Copy(Items.Get("rusty_sword"));
        free.PriceNormal = 0;
        var potion = Items.Get<SO_ItemUsable>("potion_health_small");
        (shop.defaultItemsPrice, shop.addItemPricePerFloor) = (500, 0);
        int freeOffered = 0;
        // The choice is random, so it is repeated; the sword has to turn up in at least one of the
        // twenty rolls.
        for (int roll = 0; roll < 20; roll++)
        {
            (shop._itemsForTrade_all, shop._itemsForTrade_current) = ([free, potion], []);
            shop.Initialize();

            List<SO_Item> stock = shop.ItemsForTrade;
            int swords = stock.Count(item => item.Name == free.Name);
            freeOffered += swords;
            // With a potion in stock, the stack alone must fill the budget of 500, since swords
            // add nothing to it; without one, the sword is offered exactly once.
            if (stock.OfType<SO_ItemUsable>().SingleOrDefault() is { } potions)
                Assert.InRange(potions.count * potions.Price, 500, 500 + potions.Price);
            else
                Assert.Equal(1, swords);
            // Whatever is not a sword must be one single entry: the potion stack.
            Assert.Equal(stock.Count, swords + (stock.Count > swords ? 1 : 0));
        }
        Assert.InRange(freeOffered, 1, int.MaxValue);

        // Only things that cost nothing: a single pick, or none when thinning took them all.
        for (int roll = 0; roll < 5; roll++)
        {
            (shop._itemsForTrade_all, shop._itemsForTrade_current) = ([free], []);
            shop.Initialize();
            Assert.InRange(shop.ItemsForTrade.Count, 0, 1);
        }

        // The potion is found in second place, at index 1; a search that finds nothing sets the
        // index to -1.
        Assert.True(UO_Shop.TryGetItemFromArray([free, potion], Items.Get("potion_health_small"), out int index) && index == 1);
        Assert.False(UO_Shop.TryGetItemFromArray([], free, out index));
        Assert.Equal(-1, index);
    }

    [Fact]
    public void The_halls_wicket_swings_by_the_door_operation_not_the_use_key_and_its_plate_works_the_portcullis()
    {
        using var game = new Scenario("_testingHall", CharacterClasses.WARRIOR);
        game.Wait(1);
        Door wicket = Scenes.Find<Door>()!;
        game.StandAt(wicket.Position + (0.7f, 0));
        game.Press(Key.E);
        // The use key has to leave the wicket open, although it is the door the manager holds in
        // doorObj.
        Assert.True(wicket.opened);
        Assert.Same(wicket, GameManager.Instance!.doorObj);
        // Works on doorObj, which the hero's nearness has set, and here swings the open wicket
        // shut.
        GameManager.Instance!.OpenDoor();
        Assert.False(wicket.opened);

        SceneObject bars = game.Find("Portcullis").Child("Closed")!;
        game.StandAt(game.Find("Plate").Position);
        // Standing on the plate is enough: the bars have to rise by themselves, measured relative
        // to the portcullis.
        game.Until(() => bars.LocalPosition.y > 0.9f);
    }

    [Fact]
    public void The_guide_takes_the_hero_home()
    {
        using Scenario game = Camp(level: 0);
        game.Use(game.Find("NPC_Guide"));
        game.Until(() => DialogueSystem.Instance!.currentButtons.Count > 0);
        // Picks the second answer, which must be on offer already, hence the wait for the buttons.
        game.Press(Key.Digit2);
        game.Until(() => Progress.RaidHero(0).Value != "");
    }

    [Theory]
    [InlineData("_treasury1")]
    [InlineData("_treasury3")]
    [InlineData("_treasury4")]
    public void The_plates_of_a_treasury_can_be_walked_to_and_unlock_its_vaults(string scene)
    {
        using var game = new Scenario(scene, CharacterClasses.WARRIOR);
        game.Wait(1);
        // Keeps the walk to the plates from ending in the hero's death.
        game.Hero.Immortal = true;
        LM_TreasuryManager treasury = Scenes.Find<LM_TreasuryManager>()!;
        // Opens the ordinary doors on the way. The vaults stay locked, as the needKey check in the
        // loop confirms.
        Scenes.FindAll<UO_Door>().ForEach(door => door.OnUse());
        var player = new Player(game, GameManager.InputTypes.PC);
        foreach (
            (string plate, UO_Door door) in new[] { ("OpenDoorLeft", treasury.doorLeft!), ("OpenDoorRight", treasury.doorRight!) }
        )
        {
            // Also runs before the second vault, so unlocking the first alone must not raise the
            // count.
            Assert.Equal((true, 0), (door.needKey, Opened()));
            player.WalkTo(game.Find(plate).Position, until: () => !door.needKey);
        }
        // Both vaults together count as one, not as two.
        Assert.Equal(1, Opened());

        // Reads the stored statistic anew at each call, so it shows what the plates have changed
        // in between.
        static int Opened() => (int)CharacterStatisticDatabase.GetValue_Main(StatisticTypesChilds.floors_treasutres);
    }

    [Fact]
    public void The_halls_mentor_speaks_to_a_hero_who_walks_up_to_him()
    {
        using var game = new Scenario("_testingHall", CharacterClasses.WARRIOR);
        game.Wait(1);
        LocationManager_Tutorial teachers = Scenes.Find<LocationManager_Tutorial>()!;
        // Finds the zone by the method it calls; Single also fails if a second zone were to start
        // the same talk.
        TriggerEvent zone = Scenes.FindAll<TriggerEvent>().Single(zone => zone.Event == nameof(teachers.StartDialogue_Mentor));
        // Starts outside the zone, so that the talk is begun by walking in and not by being placed
        // there.
        game.StandAt(zone.Position + (2.5f, 0));
        Assert.False(DialogueSystem.Instance!.show);
        new Player(game, GameManager.InputTypes.PC).WalkTo(zone.Position, until: () => DialogueSystem.Instance.show);
        Assert.Same(teachers.NPC_Mentor, DialogueSystem.Instance.target);
    }

    [Fact]
    public void The_testing_hall_starts_the_hero_on_one_of_its_points()
    {
        using var game = new Scenario("_testingHall", CharacterClasses.WARRIOR);
        game.Wait(1);
        game.Picture("hall");
        Assert.Contains(Scenes.Find<LocationManager_ArenaTestinghall>()!.defaultPositions, start => start == game.Hero.Position);
    }

    /// <summary>
    /// The rows fit milestones of 5, 25 and 50: a record of 0 aims at 5, 24 at 25, and 25 already
    /// at 50. The share is cut to tenths, so 47 of 50 gives 0.9, but a start is shown as at least
    /// 0.1, as with 1 of 50.
    /// </summary>
    [Theory]
    [InlineData(1, 25, 0.1f)]
    [InlineData(47, 25, 0.9f)]
    [InlineData(50, 25, 1)]
    [InlineData(10, 24, 0.4f)]
    [InlineData(2, 0, 0.4f)]
    public void A_map_entry_measures_a_raid_against_the_next_milestone(int cleared, int record, float fill) =>
        Assert.Equal(fill, LocationsClass.ProgressBar(cleared, record).Fill);

    /// <summary>
    /// Opens the camp with its three main buildings at one level. The caller owns the scenario and
    /// has to dispose of it.
    /// </summary>
    static Scenario Camp(int level, Action? arrange = null)
    {
        var game = new Scenario(
            SceneNames.Camp,
            CharacterClasses.WARRIOR,
            arrange: () =>
            {
                foreach (string building in (string[])["campLevel", "campForge", "trader"])
                    Progress.Building(building).Value = level;
                // Runs after the levels are written, so a test can override them as well as add to
                // them.
                arrange?.Invoke();
            }
        );
        // Lets the camp finish setting itself up before a test looks for its people and furniture.
        game.Wait(1);
        return game;
    }
}
