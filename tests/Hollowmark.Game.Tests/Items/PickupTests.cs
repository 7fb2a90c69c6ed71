/*
 * Drops items and coins near the hero in a running scenario and checks what reaches the bag, the
 * purse, the saved progress or the floor. Most tests go through the Land overloads, which turn a
 * name into an item, the item into a drop at the hero's feet, and then start the drop and let 0.6
 * seconds pass, so pickup is over when they return. Tests that need another place, a throw or a
 * roll create the drop and call Init themselves. Flags that steer a drop have to be set between
 * its creation and Init.
 */
using static Hollowmark.Game.Tests.Outfitting;

namespace Hollowmark.Game.Tests;

public sealed class PickupTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each begins its own scenario
    /// and Dispose ends it.
    /// </summary>
    readonly Scenario game = Begin();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Loot_under_the_hero_is_taken_once()
    {
        int before = Coins;
        ItemDrop coins = Land(Catalogue.Template("Drop_Coins25").Spawn(game.Hero.Position));
        Land("bread");
        Collider hero = game.Hero.Require<Collider>();
        // Land has already let the hero take the coins. Leaving, stopping and touching again
        // replays the contact on the spent drop, and the purse must still be up by exactly 25.
        coins.TouchExit(hero);
        coins.Stop();
        coins.TouchEnter(hero);

        Assert.Equal(before + 25, Coins);
        Assert.Equal(["bread"], game.Bag());
        Assert.Empty(Scenes.FindAll<ItemDrop>());
    }

    /// <summary>With the debug lines dropped, as a player's game drops them, the pull is the same and not a line is written.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Coins_within_reach_creep_to_the_hero_and_are_written_to_the_debug_log_at_every_step_when_it_is_kept(bool kept)
    {
        var lines = new List<(LogSeverity, string)>();
        void Note(LogSeverity severity, string line)
        {
            // Other parts of the game may write to the log too, so lines without this prefix are
            // left out of the count.
            if (line.StartsWith("coll "))
                lines.Add((severity, line));
        }
        Log.Written += Note;
        int before = Coins;
        // The coins start 0.9 to the side, not underfoot, so they have to be pulled before the
        // purse can grow.
        SceneObject drop = Catalogue.Template("Drop_Coins25").Spawn(game.Hero.Position + (0.9f, 0));
        try
        {
            Log.Debugging = kept;
            drop.Require<ItemDrop>().Init(0);
            game.Until(() => Coins == before + 25, seconds: 3);
        }
        finally
        {
            // The log is static: a handler or a switched-off flag left behind would reach the
            // tests that run later, even when the wait above fails.
            Log.Written -= Note;
            Log.Debugging = true;
        }
        if (!kept)
        {
            Assert.Empty(lines);
            return;
        }

        Assert.All(lines, line => Assert.Equal(LogSeverity.Debug, line.Item1));
        // Gathers the positions of the pull lines; -1 marks the rest and is filtered out. Lines of
        // touch, pull, touch, pull give 1 and 3, and the check below then looks at 0 and 2.
        List<int> pulls = [.. lines.Select((line, at) => line.Item2.EndsWith("] try move...") ? at : -1).Where(at => at >= 0)];
        // At least a step of pulling for each tenth of a cell the coins crept, each after the line naming what was touched.
        Assert.InRange(pulls.Count, 5, int.MaxValue);
        Assert.All(pulls, at => Assert.StartsWith("coll : ", lines[at - 1].Item2));
    }

    [Fact]
    public void The_crypt_seal_once_taken_is_carried_and_opens_the_endless_crypt()
    {
        var seal = Items.Get("cryptEndless");
        Assert.Equal(0, seal.Stock.Value);
        SceneObject drop = seal.CreateDrop(ItemDrop.DropEffect.EVENT);
        // This way of creating the drop takes no position, so it is moved under the hero before
        // Land starts it.
        drop.Position = game.Hero.Position;
        Land(drop);
        Assert.Equal(["cryptEndless"], game.Bag());
        Assert.Equal(1, Progress.EndlessRecord(Locations.crypt).Value);
        game.Picture("crypt_seal_found");
    }

    [Fact]
    public void Without_auto_pickup_an_item_waits_for_the_use_button()
    {
        Device.AutoLoot.Value = false;
        Land("silver");
        // Land has waited its 0.6 seconds with the hero on top of the item, so an empty bag shows
        // that touch alone did not take it.
        Assert.Empty(game.Bag());

        game.Press(Key.E);
        Assert.Equal(["silver"], game.Bag());
        Assert.Equal(0, Session.activeLoot);
    }

    [Fact]
    public void A_full_bag_leaves_loot_lying_but_still_stacks()
    {
        // The bread must go in before the bag is filled: it holds the first slot and gives the
        // second loaf a stack to join, while silver has none and stays on the floor.
        game.Give("bread");
        game.FillBag();
        Land("bread");
        Land("silver");

        Assert.Equal("bread x2", game.Bag()[0]);
        Assert.Equal("silver", Assert.Single(ItemsOnFloor).item!.Name);
    }

    [Fact]
    public void Filters_scrap_what_is_no_better_than_the_worn_item()
    {
        Device.DestroyFilters.Value = Device.DestroyEquipment.Value = true;
        Session.Inventory.EquipItem(Items.Get<SO_ItemEquip>("iron_cap"));
        int before = Coins;
        foreach (string name in (string[])["leather_cap", "worn_tunic", "bread"])
            Land(name);
        // The same kind of cap as the one scrapped above, but of higher quality, so it is kept.
        // The 2 to 6 coins are therefore the price of the plain cap alone, and the bag lists the
        // rest in the order they landed.
        Land(Rolled("leather_cap", Qualities.UNCOMMON2));

        Assert.Equal(["worn_tunic", "bread", "leather_cap"], game.Bag());
        Assert.InRange(Coins - before, 2, 6);
    }

    [Fact]
    public void Thrown_loot_hops_away_and_glows_by_its_quality()
    {
        Vec2 start = game.Hero.Position;
        // An inactive hero cannot pick the drop up before its flight is measured.
        game.Hero.Object.Active = false;
        var drop = Rolled("falchion", Qualities.EPIC4).CreateDrop(start, randomOffset: false).Require<ItemDrop>();
        // Tries 0, 90, 180 and 270 degrees in turn and takes the first with a clear cell ahead, as
        // a wall would cut the hop short. First throws if all four are blocked.
        drop.customDir = Enumerable
            .Range(0, 4)
            .Select(i => Vec2.FromAngle(90 * i))
            .First(way => !Physics.Blocked(start, start + way, Layers.Solids));
        drop.Init(0.05f);
        game.Wait(1);

        Assert.InRange(Vec2.Distance(start, drop.Position), 0.3f, 1);
        Assert.NotEqual(Color.Clear, drop.glow!.Color);
    }

    [Theory]
    [InlineData("falchion")]
    [InlineData("leather_cap")]
    [InlineData("ring_gold")]
    public void Dropped_gear_rolls_its_rarity_whatever_its_quality_but_a_heros_own_keeps_it(string name)
    {
        // Spawns 60 rare pieces and reads each quality after Init. The owner flag is set before
        // Init because that call settles the final quality.
        List<Qualities> Dropped(bool byHero) =>
            [
                .. Enumerable
                    .Range(0, 60)
                    .Select(_ =>
                    {
                        var drop = Rolled(name, Qualities.RARE3).CreateDrop(game.Hero.Position, randomOffset: false);
                        var thrown = drop.Require<ItemDrop>();
                        thrown.isPlayerDrop = byHero;
                        thrown.Init(0);
                        return ((SO_ItemEquip)thrown.item!).Quality;
                    }),
            ];

        // One changed quality in 60 is enough to prove the roll, whereas a hero's own drops must
        // all stay rare.
        Assert.Contains(Dropped(byHero: false), quality => quality != Qualities.RARE3);
        Assert.All(Dropped(byHero: true), quality => Assert.Equal(Qualities.RARE3, quality));
    }

    [Theory]
    [InlineData("short_sword", 1, 1)]
    [InlineData("short_sword", 0, 0)]
    [InlineData("knight_sword", 1, 0)]
    [InlineData("silver", 1, 0)]
    public void Blueprints_need_a_blacksmith_and_depth_and_come_one_at_a_time(string name, int blacksmith, int blueprints)
    {
        Build(("blacksmith", blacksmith));
        // Puts the last blueprint far in the past, so the time since then does not hold back the
        // first one here.
        Progress.LastRecipeTime.Value = -1000;

        // A hundred drops give chance ample room. With the short sword and a blacksmith the count
        // still ends at 1, so the first blueprint holds back the rest.
        for (int i = 0; i < 100; i++)
            Items.Get(name).CreateDrop().Require<ItemDrop>().Init(0);

        Assert.Equal(blueprints, ItemsOnFloor.Count(drop => drop.recipe));
    }

    [Fact]
    public void A_blueprint_unlocks_its_item_instead_of_giving_it()
    {
        var drop = Items.Get("falchion").CreateDrop(game.Hero.Position, randomOffset: false).Require<ItemDrop>();
        // Must come before Land, whose Init and wait complete the pickup. The falchion's stock
        // then becomes 1 and the bag stays empty.
        drop.SetAsRecipe();
        Land(drop.Object);

        Assert.Equal(1, Items.Get("falchion").Stock.Value);
        Assert.Empty(game.Bag());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drop_whose_template_throws_it_comes_down_by_itself_and_one_never_thrown_is_cleared_away(bool throwsItself)
    {
        SceneObject thrown = Items.Get("bread").CreateDrop(game.Hero.Position, randomOffset: false);
        // Init is deliberately not called here: with the flag set the drop has to start itself,
        // and without it the bread must not reach the bag.
        thrown.Require<ItemDrop>().manualInstance = throwsItself;
        game.Wait(1);

        Assert.Equal(throwsItself ? ["bread"] : [], game.Bag());
        Assert.Equal(throwsItself, game.Logged.Contains("DROP [bread] IS PLAYER DROP: False"));
    }

    [Theory]
    [InlineData(0, 0, "Ember Draught\navailable in store")]
    [InlineData(1, 0, "Огненный отвар\nдоступно в магазине")]
    [InlineData(0, 1, "")]
    public void A_usable_put_into_the_store_says_so_once(int language, int stock, string message)
    {
        Progress.Lang.Value = language;
        Progress.Int("ember_draught").Value = stock;
        // Blanked first, so that the case with stock already at 1 can show that no message was
        // written.
        Session.messageText.Text = "";

        ItemDrop.GetRecipeUsable("ember_draught", "Ember Draught", "Огненный отвар");

        Assert.Equal(message, Session.messageText.Text);
        // Stock ends at 1 in all three cases, but the flag for a new usable is raised only when it
        // began at 0.
        Assert.Equal((1, stock == 0), (Progress.Int("ember_draught").Value, Progress.NewUsable.Value));
    }

    [Fact]
    public void The_seal_that_a_catacombs_monster_drops_opens_the_crypt()
    {
        Session.chanceGenerate = 1;
        Mob rat = Catalogue.Require<Mob>("Rat").Spawn(game.Hero.Position);
        // The loot handed in is coins alone, so the seal found below has to be added by CreateLoot
        // itself.
        Session.CreateLoot([Loot.Coins.Spawn()], rat);
        rat.Object.Active = false;
        game.Wait(0.2f);
        // Assert.Single checks that one item lies on the floor and also returns it, which gives
        // the place to move the hero to.
        game.Hero.Object.Position = Assert.Single(ItemsOnFloor).Position;
        game.Wait(0.6f);

        Assert.Equal(["cryptEndless"], game.Bag());
        Assert.Equal(1, Progress.Int("cryptEndless").Value);
    }

    [Fact]
    public void The_first_floor_drops_little_that_is_dear_and_nothing_for_other_classes()
    {
        Assert.Equal([200, 0, 0, 0], new[] { "short_sword", "dawnbringer", "ring_gold", "worn_quiver" }.Select(Passes));
        Assert.InRange(Passes("knight_sword"), 0, 10);

        // Counts how many of 200 independent tries let the item drop: 200 means it always passed,
        // and the limit of 10 for the knight sword is one in twenty.
        static int Passes(string name) => Enumerable.Range(0, 200).Count(_ => Items.Get(name).CanGenerateItem());
    }

    void Land(string name) => Land(Items.Get(name));

    /// <summary>
    /// Equipment is barred from rolling a rarity before Init, so tests get the quality they asked
    /// for. For other items the cast gives null and the assignment is skipped.
    /// </summary>
    void Land(SO_Item item)
    {
        SceneObject drop = item.CreateDrop(game.Hero.Position, randomOffset: false);
        (drop.Require<ItemDrop>().item as SO_ItemEquip)?.canBeRare = false;
        Land(drop);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void A_drop_that_sparkles_only_as_a_blueprint_is_taken_without_one_otherwise(
        bool onlyForBlueprints,
        bool blueprint,
        bool sparkles
    )
    {
        // Six cells away the hero does not touch the drop, so DisableMe alone can set off the
        // sparkle.
        var drop = Items.Get("falchion").CreateDrop(game.Hero.Position + new Vec2(6, 0), randomOffset: false).Require<ItemDrop>();
        drop.OnGetIfRecipe = onlyForBlueprints;
        if (blueprint)
            drop.SetAsRecipe();
        string sparkle = drop.OnGetObject!.Name + "(Clone)";
        drop.Init(0);
        game.Step();
        // Nothing may sparkle yet; otherwise the check after DisableMe could find an older effect.
        Assert.Null(Scenes.FindByName(sparkle));

        drop.DisableMe();

        Assert.Equal(sparkles, Scenes.FindByName(sparkle) != null);
    }

    [Theory]
    [InlineData("bag", true)]
    [InlineData("head", true)]
    [InlineData("head, another of its kind", false)]
    [InlineData("nowhere", false)]
    public void A_drop_laid_by_hand_is_gone_when_the_hero_already_has_its_item(string where, bool gone)
    {
        // The drop holds this very copy. Worn on the head, the same object counts as owned, but a
        // copy of it does not; in the bag an iron cap given by name is enough.
        SO_ItemHead cap = SO_Item.Copy(Items.Get<SO_ItemHead>("iron_cap"));
        if (where == "bag")
            game.Give("iron_cap");
        else if (where != "nowhere")
            game.Hero.Head = where == "head" ? cap : SO_Item.Copy(cap);
        SceneObject laid = Items.Get("old_bone").CreateDrop();
        // Kept inactive while its position, item and component are set, so that the component
        // finds them in place when the object is switched on.
        laid.Active = false;
        (laid.Position, laid.Require<ItemDrop>().item) = (game.Hero.Position + new Vec2(6, 0), cap);
        laid.Add<ItemDrop_IfPlayerHavent>();

        laid.Active = true;
        game.Step();

        // The variable still refers to the object; comparing a destroyed scene object with null
        // gives true.
        Assert.Equal(gone, laid == null);
    }

    [Fact]
    public void An_older_record_drops_for_the_warrior_only_as_his_kind_of_weapon_or_shield()
    {
        Assert.Equal(
            [true, false, true, false, true],
            new Item[]
            {
                new ItemWeapon { weaponType = game.Hero.weaponType },
                new ItemWeapon { weaponType = WeaponTypes.bows },
                new ItemShield { characterClass = CharacterClasses.WARRIOR },
                new ItemShield { characterClass = CharacterClasses.ARCHER },
                new ItemTrash(),
            }.Select(record => record.CanGenerateItem())
        );
    }

    /// <summary>
    /// Starts the drop and waits for the pickup. The returned drop may already be taken and
    /// destroyed, so callers should not count on it being in the scene.
    /// </summary>
    ItemDrop Land(SceneObject thrown)
    {
        var drop = thrown.Require<ItemDrop>();
        drop.Init(0);
        game.Wait(0.6f);
        return drop;
    }
}
