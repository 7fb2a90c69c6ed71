/*
 * Tests the rules for item definitions, the copies made from them, forge offers and recipes, chest
 * cell text and item drops. A case runs inside a Scenario; Build sets the building levels that a
 * price or an offer depends on, and Rolled supplies a copy with a given quality and effects. Forge
 * tests go through ForgeOffer.For, which answers with a result or a refusal, or call
 * GetItemFromRecipe and ForgeMatch.BuildResult directly. A concern running through many tests is
 * that catalogue definitions are shared, so work on a copy must leave its definition as it was.
 */
using static Hollowmark.Game.Qualities;
using static Hollowmark.Game.Tests.Outfitting;

namespace Hollowmark.Game.Tests;

public sealed class ItemRulesTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so this initializer runs before the case and
    /// Dispose after it, even where the test never names the field.
    /// </summary>
    readonly Scenario game = Scenario.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Gathers what the loot lists, the default items and one event drop can yield, then checks the
    /// whole catalogue against that list. A new item that is in none of these sources fails here,
    /// as does one that shares its icon with another.
    /// </summary>
    [Fact]
    public void Every_item_is_worded_drawn_and_can_be_found()
    {
        List<SO_Item> found =
        [
            .. Loot.Everything,
            .. Loot.Relics,
            .. Loot.Bones.Concat(Loot.Hides).Concat(Loot.Venoms).Concat(Loot.Valuables).Concat(Loot.Scraps).Concat(Loot.Essences),
            .. ItemsDataBase.Definitions.defaultItems,
            Catalogue.Require<ItemDrop>("DropEVENT_crypt").item!,
        ];
        Assert.All(
            Items.All<SO_Item>(),
            item =>
            {
                Assert.DoesNotContain("", new[] { item.TitleEN, item.TitleRU, item.DescriptionEN, item.DescriptionRU });
                // Loading by the saved path has to give back the very same object, not an equal
                // one, because a reference to a definition is stored as that path.
                Assert.Same(item, SO_Item.Load(item.savingObjectPath));
                Assert.Contains(item, found);
            }
        );
        Assert.Distinct(Items.All<SO_Item>().Select(item => item.Icon));
    }

    /// <summary>
    /// Collects the effects reachable through curses, innate equipment effects, the gem and art
    /// effects of trash and the three random pools, then subtracts them from the catalogue.
    /// Comparing by path makes it irrelevant whether two sources hold the same effect object, and a
    /// failure lists the paths that nothing carries.
    /// </summary>
    [Fact]
    public void Every_effect_is_on_some_item()
    {
        var carried = Items
            .All<SO_Item>()
            .SelectMany(item =>
                item.curseEffects.Concat(
                    item switch
                    {
                        SO_ItemEquip equipment => equipment.InnateEffects,
                        SO_ItemTrash trash => trash.GemEffects.Concat(trash.ArtEffects),
                        _ => [],
                    }
                )
            )
            .Concat([.. ItemEffects.WeaponPool, .. ItemEffects.ArmorPool, .. ItemEffects.RingPool]);
        Assert.Empty(Catalogue.All<ItemEffect>().Select(effect => effect.path).Except(carried.Select(effect => effect.path)));
    }

    /// <summary>
    /// Damage grows by a factor per grade: 10 to 20 becomes 12.5 to 25 at UNCOMMON2 (1.25) and 22.5
    /// to 45 at LEGENDARY5 (2.25). The price of 100 becomes 230 and then gains 210 with each
    /// further grade.
    /// </summary>
    [Theory]
    [InlineData(UNCOMMON2, 12.5f, 25, 230)]
    [InlineData(RARE3, 14, 28, 440)]
    [InlineData(EPIC4, 17.5f, 35, 650)]
    [InlineData(LEGENDARY5, 22.5f, 45, 860)]
    public void Quality_scales_a_copy_and_leaves_its_definition_alone(Qualities quality, float least, float most, int price)
    {
        var definition = new SO_ItemWeapon
        {
            _damageMin = 10,
            _damageMax = 20,
            PriceNormal = 100,
            allPossibleEffects = ItemEffects.WeaponPool,
        };
        SO_ItemWeapon copy = SO_Item.Copy(definition);
        copy.ChangeQuality(quality, AddEffects: true);

        // The number of effects added equals the numeric value of the quality.
        Assert.Equal((least, most, price, (int)quality), (copy._damageMin, copy._damageMax, copy.PriceNormal, copy.EffectsCount));
        // An effect list shared between copy and definition would show the added effects here.
        Assert.Empty(definition.effects);
    }

    /// <summary>
    /// Rolling is random, so 300 passes give each of the two rings 150 chances to be pushed beyond
    /// its levels. A level that does not exist shows up as a null Level.
    /// </summary>
    [Fact]
    public void A_ring_effect_never_rises_past_its_last_level()
    {
        for (int i = 0; i < 300; i++)
        {
            var ring = (SO_ItemRing)Rolled(i % 2 == 0 ? "ring_steel" : "ring_balance", LEGENDARY5);
            Assert.All(ring.RingResultEffects, effect => Assert.NotNull(effect.Level));
        }
        // The rolls must raise the level on the copy's own effect; writing through to the default
        // effect of the definition would leave it above 0.
        Assert.Equal(0, Items.Get<SO_ItemRing>("ring_steel").DefaultRingEffect!.customLvl);
    }

    /// <summary>
    /// Below the level needed for a kind the trader pays half: rusty_sword goes from 26 at level 0
    /// to 52 at level 3, potion_health from 35 at level 1 to 70 at level 2.
    /// </summary>
    [Theory]
    [InlineData("rusty_sword", 0, 26)]
    [InlineData("rusty_sword", 3, 52)]
    [InlineData("potion_health", 1, 35)]
    [InlineData("potion_health", 2, 70)]
    [InlineData("lodestone", 2, 900)]
    [InlineData("silver", 1, 176)]
    public void The_trader_pays_in_full_from_his_level_for_the_kind(string name, int traderLevel, int paid)
    {
        Build(("shop", 2), ("trader", traderLevel));
        Assert.Equal(paid, Items.Get(name).PriceSell);
    }

    /// <summary>
    /// For a worth of 1000 and a rusty_sword, one step costs 700 gold and 10 gems, and full doubles
    /// both to 1400 and 20. A worth of 0 with nothing used up still costs 150 and 10. The last
    /// three rows change only the lab: level 1 asks 700 and 20, level 2 asks 150 and 0, level 3
    /// asks nothing.
    /// </summary>
    [Theory]
    [InlineData(0, null, false, 1, 0, 150, 10)]
    [InlineData(1000, "rusty_sword", false, 1, 0, 700, 10)]
    [InlineData(1000, "rusty_sword", true, 1, 0, 1400, 20)]
    [InlineData(1000, "ruby", false, 0, 0, 2800, 50)]
    [InlineData(1000, "silver", false, 2, 0, 2100, 40)]
    [InlineData(500, "potion_mana", true, 1, 1, 700, 20)]
    [InlineData(500, "potion_mana", true, 1, 2, 150, 0)]
    [InlineData(500, "potion_mana", true, 1, 3, 0, 0)]
    public void Forge_prices(int worth, string? usedUp, bool full, int steps, int lab, int gold, int gems)
    {
        Build(("campForgeAlchemist", lab));
        Assert.Equal(new(gold, gems), ForgePrice.GetUpgradePrice(worth, usedUp != null ? Items.Get(usedUp) : null, full, steps));
    }

    /// <summary>
    /// The same level goes to both buildings. A row with neither result nor lacking is a pair that
    /// makes nothing and gives no refusal either, such as falchion with ruby at level 1. Silver
    /// with rusty_sword succeeds at level 0, so that recipe needs neither building.
    /// </summary>
    [Theory]
    [InlineData("falchion", "falchion", 0, null, "Field Forge (lvl 1)")]
    [InlineData("falchion", "steel_Ingot", 1, "falchion", null)]
    [InlineData("falchion", "ruby", 1, null, null)]
    [InlineData("silver", "rusty_sword", 0, "short_sword", null)]
    [InlineData("ring_gold", "ring_gold", 1, null, null)]
    [InlineData("potion_mana", "potion_mana", 0, null, "Alchemy Lab")]
    [InlineData("potion_mana", "potion_mana", 1, "potion_mana_large", null)]
    [InlineData("potion_mana", "ectoplasm", 1, "potion_spirit", null)]
    [InlineData("bread", "bread", 1, null, null)]
    public void What_a_pair_makes(string first, string second, int buildings, string? result, string? lacking)
    {
        Build(("campForge", buildings), ("campForgeAlchemist", buildings));
        var offer = ForgeOffer.For(Items.Get(first), Items.Get(second), Recipes.Tables);

        Assert.Equal(result, offer.CanCraft ? offer.Result!.Name : null);
        // The building's name stands between the first two quotes of the refusal, which is element
        // 1 after the split. Without a refusal the whole chain, index included, yields null.
        Assert.Equal(lacking, offer.Refusal?.Split('\'')[1]);
    }

    /// <summary>
    /// Turns the three tables into one shape of first, second and result. A duplicates row names
    /// its item once, so it is passed twice, and a row of the steel table gets silver as its
    /// partner. Only the lab is built, so a recipe needing another building would fail.
    /// </summary>
    [Fact]
    public void Every_recipe_can_be_made()
    {
        Build(("campForgeAlchemist", 1));
        ForgeRecipes tables = Recipes.Tables;
        Assert.All(
            [
                .. tables.customRecipes.Select(row => (row.first_item, row.second_item, row.result_item)),
                .. tables.customRecipes_Duplicates.Select(row => (row.first_item, row.first_item, row.result_item)),
                .. tables.customRecipes_WithSteel.Select(row => (row.first_item, Items.Get("silver"), row.result_item)),
            ],
            recipe =>
            {
                var offer = ForgeOffer.For(recipe.Item1, recipe.Item2, tables);
                Assert.True(offer.CanCraft);
                Assert.Equal(recipe.Item3.Name, offer.Result!.Name);
            }
        );
    }

    /// <summary>
    /// CopyEffects takes the receiver first and the source second. It appends, so the receiver is
    /// cleared beforehand and two calls leave the sword's effects in it twice over.
    /// </summary>
    [Fact]
    public void Effects_are_copied_only_between_items_of_one_kind_and_weapon_figures_stay_in_bounds()
    {
        SO_ItemEquip sword = Rolled("falchion", RARE3);
        SO_ItemEquip plain = Rolled("rusty_sword", COMMON1);
        plain.ClearEffects();
        SO_ItemEquipExtensions.CopyEffects(plain, sword);
        SO_ItemEquipExtensions.CopyEffects(plain, sword);
        Assert.NotEmpty(sword.Effects);
        Assert.Equal([.. sword.Effects, .. sword.Effects], plain.Effects);

        SO_ItemEquip cap = Rolled("iron_cap", COMMON1);
        int capEffects = cap.EffectsCount;
        // Unlike kinds do not throw: the mismatch is logged and the cap keeps the number of
        // effects it had.
        SO_ItemEquipExtensions.CopyEffects(cap, sword);
        Assert.Contains("On 'Copy Effects': item and effectsItem type is not equals", game.Logged);
        Assert.Equal(capEffects, cap.EffectsCount);

        var weapon = (SO_ItemWeapon)plain;
        (weapon._SpeedAttackReal, weapon._CriticalChanceReal) = (7, -3);
        // Writing the real figures also sets the bounded ones: a speed of 7 is held to 5 and a
        // critical chance of -3 to 0. In the second pair -2.5 is within bounds and stays, while 25
        // is held to 20.
        Assert.Equal((5f, 0), (weapon._speedAttack, weapon.CriticalChance));
        (weapon._SpeedAttackReal, weapon._CriticalChanceReal) = (-2.5f, 25);
        Assert.Equal((-2.5f, 20), (weapon._speedAttack, weapon.CriticalChance));

        SO_ItemUsable stack = SO_Item.Copy(Items.Get<SO_ItemUsable>("potion_mana"));
        stack.count = 5;
        Assert.Equal(5 * stack.PriceSell, stack.PriceSellAll);
    }

    /// <summary>
    /// The enum member is spelled with the Cyrillic letter U+0421, which looks like a Latin C,
    /// while the stored path is plain ASCII. The escape makes the difference visible; respelling
    /// the member with a Latin C would change what ToString returns.
    /// </summary>
    [Fact]
    public void The_devouring_curse_keeps_its_own_letter_and_the_stored_name_saves_and_partners_carry()
    {
        const WeaponEffects devouring = WeaponEffects.damage\u0421urse;
        Assert.Equal("damage\u0421urse", devouring.ToString());

        var effect = Hollowmark.Content.ItemEffects.Weapon(devouring);
        Assert.Equal((devouring, "ItemEffects/Weapon_damageCurse"), (effect.effect, effect.path));

        // A drop travels as ASCII; a save from before reads the same name.
        string sent = System.Text.Encoding.ASCII.GetString(System.Text.Encoding.ASCII.GetBytes(effect.path));
        // ASCII encoding replaces a letter it lacks with a question mark, so a Cyrillic letter in
        // the path would arrive here as a name that finds no effect.
        SO_ItemEquip sword = DungeonSaving.SetOnlyEffects(Rolled("rusty_sword", COMMON1), 2, [sent]);
        Assert.Equal([devouring], sword.Effects.OfType<ItemEffectWeapon>().Select(held => held.effect));
        Assert.DoesNotContain(game.Logged, line => line.Contains("unknown"));
    }

    /// <summary>
    /// Builds small tables where old_bone twice fits both a pair row and a duplicates row, to show
    /// that the duplicates row wins. Silver and ordinary pairs match in either order: old_bone with
    /// roast_meat finds row 1 although that row lists them the other way round. A steel_Ingot does
    /// not count as silver.
    /// </summary>
    [Theory]
    [InlineData("old_bone", "old_bone", "duplicates 0 grave_dust")]
    [InlineData("rusty_sword", "rusty_sword", null)]
    [InlineData("silver", "rusty_sword", "withSteel 0 short_sword")]
    [InlineData("rusty_sword", "silver", "withSteel 0 short_sword")]
    [InlineData("rusty_sword", "steel_Ingot", null)]
    [InlineData("old_bone", "roast_meat", "standart 1 pet_treat")]
    public void Two_of_a_kind_are_looked_for_first_then_silver_then_pairs(string first, string second, string? found)
    {
        var tables = new ForgeRecipes
        {
            customRecipes =
            [
                new(Items.Get("old_bone"), Items.Get("old_bone"), Items.Get("ectoplasm")),
                new(Items.Get("roast_meat"), Items.Get("old_bone"), Items.Get("pet_treat")),
            ],
            customRecipes_Duplicates = [new(Items.Get("old_bone"), Items.Get("grave_dust"))],
            customRecipes_WithSteel = [new(Items.Get("rusty_sword"), Items.Get("short_sword"))],
        };

        ForgeMatch? match = tables.GetItemFromRecipe(Items.Get(first), Items.Get(second));

        Assert.Equal(found, match is { } row ? $"{row.Type} {row.Row} {row.Made.Name}" : null);
    }

    /// <summary>
    /// UNCOMMON2 with one empty slot becomes RARE3 with two. LEGENDARY5 has no higher grade, so it
    /// keeps both its grade and its single slot. The count of removed effects stays at 2 in both
    /// rows.
    /// </summary>
    [Theory]
    [InlineData(UNCOMMON2, RARE3, 2)]
    [InlineData(LEGENDARY5, LEGENDARY5, 1)]
    public void An_upgrade_keeps_the_effects_and_gains_a_grade_and_a_slot_while_there_is_one(
        Qualities quality,
        Qualities upgraded,
        int slots
    )
    {
        SO_ItemEquip sword = Rolled("falchion", quality);
        (sword.emptySlotsCount, sword.removedEffectsCount) = (1, 2);

        SO_ItemEquip made = ForgeOffer.GetUpgradedItem(sword);

        Assert.Equal((upgraded, slots, 2), (made.Quality, made.emptySlotsCount, made.removedEffectsCount));
        // Effects are random on the input, so the result is compared with what this sword rolled,
        // by path and in order.
        Assert.Equal(sword.Effects.Select(effect => effect.path), made.Effects.Select(effect => effect.path));
    }

    /// <summary>
    /// Builds the match by hand, which skips the table lookup and tests BuildResult alone:
    /// UNCOMMON2 with 0 slots gives RARE3 with 1.
    /// </summary>
    [Fact]
    public void Silver_makes_its_result_a_grade_better_with_one_more_empty_slot()
    {
        SO_ItemEquip authored = Rolled("short_sword", UNCOMMON2);
        authored.emptySlotsCount = 0;

        var made = (SO_ItemEquip)new ForgeMatch(ForgeRecipes.recipeType.withSteel, 0, authored, false).BuildResult();

        Assert.Equal((RARE3, 1), (made.Quality, made.emptySlotsCount));
        // The authored item belongs to the recipe table and serves again for the next craft, so
        // the raise must land on a copy.
        Assert.Equal((UNCOMMON2, 0), (authored.Quality, authored.emptySlotsCount));
    }

    /// <summary>
    /// Unlike the silver recipe, a standart one leaves the grade as authored. The ring is
    /// duplicated before its quality is set, which keeps the change out of the catalogue.
    /// </summary>
    [Fact]
    public void A_ring_made_by_a_recipe_keeps_its_authored_grade_price_and_own_effect()
    {
        var authored = (SO_ItemRing)SO_Item.Duplicate(Items.Get("ring_gold"));
        authored.Quality = RARE3;

        var made = (SO_ItemRing)new ForgeMatch(ForgeRecipes.recipeType.standart, 0, authored, false).BuildResult();

        Assert.Equal((RARE3, authored.Price), (made.Quality, made.Price));
        Assert.Equal(authored.InnateEffects.Select(effect => effect.path), made.Effects.Select(effect => effect.path));
    }

    /// <summary>
    /// The issued falchion is refused as the second item, the one used up. The legend has no
    /// effects and one empty slot, so the ruby has somewhere to go, while silver is refused for the
    /// same item.
    /// </summary>
    [Fact]
    public void Fortress_gear_cannot_be_used_up_and_a_legend_takes_only_gems()
    {
        Build(("campForge", 5), ("campForgeEnchanter", 1));
        SO_ItemEquip issued = Rolled("falchion", COMMON1);
        issued.wasCreatedInFortress = true;
        SO_ItemEquip legend = Rolled("falchion", LEGENDARY5);
        legend.ClearEffects();
        legend.emptySlotsCount = 1;

        Assert.False(ForgeOffer.For(Items.Get("falchion"), issued, Recipes.Tables).CanCraft);
        Assert.False(ForgeOffer.For(legend, Items.Get("silver"), Recipes.Tables).CanCraft);
        Assert.True(ForgeOffer.For(legend, Items.Get("ruby"), Recipes.Tables).CanCraft);
    }

    /// <summary>
    /// A letter after the item path decides what follows: u has one number, t nothing, and e a
    /// number, the effects each closed by a colon, then four numbers after a bar. The ~4 on the
    /// ring effect must survive the round trip too.
    /// </summary>
    [Theory]
    [InlineData("Items/potion_mana:u:7")]
    [InlineData("Items/silver:t:")]
    [InlineData("Items/iron_cap:e:2:ItemEffects/Armor_mirror:ItemEffects/Armor_life:|3:1:0:0")]
    [InlineData("Items/ring_gold:e:1:ItemEffects/Ring_AddHP~4:|0:0:2:1")]
    public void A_chest_cell_reads_back_as_it_was_written(string text) =>
        Assert.Equal(text, ChestCellText.Write(ChestCellText.Read(text)!));

    /// <summary>
    /// The rows break an unknown item, a missing kind, a word in place of a number and an unknown
    /// effect. A bad effect empties the whole cell; the ring is not returned without it.
    /// </summary>
    [Theory]
    [InlineData("Items/no_such_thing:t:")]
    [InlineData("Items/iron_cap")]
    [InlineData("Items/iron_cap:e:fine:|0:0:0:0")]
    [InlineData("Items/ring_gold:e:1:ItemEffects/Gone~2:|0:0:0:0")]
    public void A_damaged_chest_cell_holds_nothing(string text) => Assert.Null(ChestCellText.Read(text));

    // Each scale's word changes exactly at its bounds.
    [Theory]
    [InlineData("speed", -2.6f, "very slow")]
    [InlineData("speed", -2.5f, "slow")]
    [InlineData("speed", 0, "normal")]
    [InlineData("speed", 2.5f, "fast")]
    [InlineData("view", 2.4f, "narrow")]
    [InlineData("view", 5, "wide")]
    [InlineData("view", 7.5f, "vast")]
    [InlineData("block", 0.49f, "weak")]
    [InlineData("block", 0.7f, "strong")]
    [InlineData("block", 0.85f, "very strong")]
    [InlineData("critical", 1.9f, "very rare")]
    [InlineData("critical", 2, "rare")]
    [InlineData("critical", 8, "often")]
    [InlineData("critical", 12, "very often")]
    public void A_figure_has_a_word_on_its_scale(string scale, float value, string word)
    {
        // A value on a bound takes the higher word: speed -2.5 is slow and -2.6 very slow. The
        // last arm catches any other scale name, so a misspelt one in a row would be tested as
        // critical.
        Func<float, string> words = scale switch
        {
            "speed" => ItemFacts.StatsSpeed,
            "view" => ItemFacts.StatsView,
            "block" => ItemFacts.StatsBlock,
            _ => ItemFacts.StatsCritical,
        };
        Assert.Equal(word, words(value));
    }

    /// <summary>
    /// Fills a sword and a ring with figures that differ from the defaults, so a lost value can be
    /// told from a kept one. The sword's copy drops sortIndex and the drop lists; the ring's copy
    /// also loses Stats and gets useRandomQuality back as true.
    /// </summary>
    [Fact]
    public void A_copy_keeps_the_items_own_figures_but_not_the_content_checks()
    {
        SO_ItemWeapon sword = SO_Item.Copy(Items.Get<SO_ItemWeapon>("rusty_sword"));
        (sword.id, sword.sortIndex, sword.Stats, sword.rightHand, sword.CustomInvIconBorder) = (7, 3, "notched", true, 2);
        // The setter cuts off the fraction, hence the 12 expected below.
        sword.Damage = 12.9f;
        sword.GetMobsWithThisItems();
        Assert.NotEmpty(sword.mobsDropThis);
        var ring = (SO_ItemRing)SO_Item.Copy(Items.Get("ring_gold"));
        (ring.Stats, ring.useRandomQuality) = ("plain", false);

        SO_ItemWeapon copy = SO_Item.Copy(sword);
        SO_ItemRing ringCopy = SO_Item.Copy(ring);

        Assert.Equal(
            (7, 0, "notched", true, 2, 12f, 0, 0),
            (
                copy.id,
                copy.sortIndex,
                copy.Stats,
                copy.rightHand,
                copy.CustomInvIconBorder,
                copy._damage,
                copy.mobsDropThis.Count,
                copy.containersDropThis.Count
            )
        );
        Assert.Equal(("", true), (ringCopy.Stats, ringCopy.useRandomQuality));
        // An item restored from its saved description must not roll its quality again.
        Assert.False(((SO_ItemEquip)DungeonSaving.Restore(DungeonSaving.Describe(copy))!).useRandomQuality);
    }

    /// <summary>
    /// The search is by the item itself, not its name: a new trash item with the same name finds no
    /// monsters or containers.
    /// </summary>
    [Fact]
    public void The_monsters_and_containers_that_drop_an_item_are_those_whose_loot_holds_that_very_kind()
    {
        Mob holder = Catalogue.All<Mob>().First(mob => mob.dropItems.Count > 0);
        SO_Item item = holder.dropItems[0];
        SO_Item namesake = new SO_ItemTrash { Name = item.Name };

        item.GetMobsWithThisItems();
        namesake.GetMobsWithThisItems();

        Assert.Contains(holder.Object, item.mobsDropThis);
        Assert.All(item.mobsDropThis, mob => Assert.Contains(mob.Require<Mob>().dropItems, loot => loot.Name == item.Name));
        // A monster that lists the item several times in its loot may appear only once.
        Assert.Equal(item.mobsDropThis.Count, item.mobsDropThis.DistinctBy(mob => mob.Name).Count());
        Assert.Empty(namesake.mobsDropThis.Concat(namesake.containersDropThis));
    }

    /// <summary>
    /// The null row stands for an amulet, which is built on the spot instead of being looked up. A
    /// ring or an amulet comes back as the same object, the other kinds as a new one with the same
    /// name.
    /// </summary>
    [Theory]
    [InlineData("ring_gold", false)]
    [InlineData(null, false)]
    [InlineData("rusty_sword", true)]
    [InlineData("iron_cap", true)]
    [InlineData("buckler", true)]
    [InlineData("potion_health", true)]
    [InlineData("silver", true)]
    public void The_hero_copies_what_he_takes_but_keeps_a_ring_or_an_amulet_as_it_is(string? name, bool copied)
    {
        SO_Item item = name != null ? SO_Item.Copy(Items.Get(name)) : new SO_ItemAmulet { Name = "amulet" };
        SO_Item taken = new Character().ItemCopy(item);
        Assert.Equal((copied, item.Name), (!ReferenceEquals(item, taken), taken.Name));
    }

    /// <summary>
    /// Differs from the hero's copying in one kind: a drop copies a ring as well, and only the
    /// amulet is passed through. A null item gives null.
    /// </summary>
    [Theory]
    [InlineData("rusty_sword", true)]
    [InlineData("iron_cap", true)]
    [InlineData("potion_health", true)]
    [InlineData("silver", true)]
    [InlineData("ring_gold", true)]
    [InlineData(null, false)]
    public void A_drop_copies_what_it_holds_but_an_amulet_as_it_is(string? name, bool copied)
    {
        SO_Item item = name != null ? Items.Get(name) : new SO_ItemAmulet { Name = "amulet" };
        SO_Item held = ItemDrop.ItemCopy(item)!;
        Assert.Equal((copied, item.Name), (!ReferenceEquals(item, held), held.Name));
        Assert.Null(ItemDrop.ItemCopy(null));
    }

    /// <summary>
    /// InitRPC receives the item as a path, so the drop has to look up the definition and copy it.
    /// Turning off useRandomQuality belongs on that copy; the last assertion shows the shared
    /// definition still has it on.
    /// </summary>
    [Fact]
    public void A_drop_made_from_the_partner_s_record_holds_a_copy_that_never_rolls_its_quality_again()
    {
        SO_Item sword = Items.Get("rusty_sword");
        var drop = Catalogue.Template(SO_Item.DropTemplate).Spawn(Vec2.Zero).Require<ItemDrop>();
        drop.InitRPC(sword.savingObjectPath, 3, ItemDrop.DropEffect.ITEM_EQUIP);

        var held = Assert.IsAssignableFrom<SO_ItemEquip>(drop.item);
        Assert.False(ReferenceEquals(sword, held));
        Assert.Equal((false, true, 3), (held.useRandomQuality, drop.wasLoaded, drop.Value));
        Assert.True(((SO_ItemEquip)sword).useRandomQuality);
    }
}
