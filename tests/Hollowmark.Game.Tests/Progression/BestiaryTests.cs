/*
 * Checks the bestiary through its real window: who is listed, how the filter and sorting work,
 * what each tab shows, and how mouse and pad steer it. Most tests call Open, which writes progress
 * while the world map is being arranged and then clicks the window open; after that they act on
 * the list and its details pane and read back texts, colours and stored settings. Kill counts and
 * the library's level are what unlock content, so nearly every test begins by choosing them. The
 * last two tests need no window and question the modifier records directly.
 */
namespace Hollowmark.Game.Tests;

public class BestiaryTests
{
    /// <summary>
    /// Looked up anew at each use, so a test that opens a second scenario reads the list of that
    /// one and not of the first.
    /// </summary>
    static BasicListAdapterBestiary List => BasicListAdapterBestiary.Instance!;
    static BestiaryDetailsManager Details => List.bestyDetails;
    static Mob Rat => Catalogue.Require<Mob>("Rat");

    /// <summary>
    /// Progress is written inside the callback, before the window is clicked open, so that the list
    /// is built from it. The library's level is set first and arrange runs after it, and so could
    /// still overrule it.
    /// </summary>
    static Scenario Open(int library, Action? arrange = null)
    {
        Scenario game = WorldMapTests.OpenMap(() =>
        {
            Progress.Building("bestiary").Value = library;
            arrange?.Invoke();
        });
        game.Click("Bestiary");
        game.Wait(0.3f);
        return game;
    }

    /// <summary>
    /// Sets the count of kills rather than adding to it, the same number for each creature given.
    /// </summary>
    static void Meet(int kills, params IEnumerable<Mob> creatures)
    {
        foreach (Mob creature in creatures)
            Progress.BestiaryKills(creature.creatureID).Value = kills;
    }

    /// <summary>
    /// Waits after each click, so that a tab or row which one click brings up is there for the
    /// next.
    /// </summary>
    static void Click(Scenario game, params string[] names)
    {
        foreach (string name in names)
        {
            game.Click(name);
            game.Wait(0.3f);
        }
    }

    /// <summary>
    /// At library level 2 the counter's total leaves out secret creatures and those with no
    /// location. At level 3 a secret creature is listed once it has been met, while the others stay
    /// out.
    /// </summary>
    [Fact]
    public void The_library_decides_who_is_listed_and_met_creatures_come_first()
    {
        // The first scenario is disposed of at the end of this statement, before the second one
        // opens.
        using (Open(library: 2))
            Assert.Equal(
                $"0/{Roster.Catalogued.Except(Roster.Secret).Count(mob => mob.locations.Count > 0)}",
                List.bestyCounter.Text
            );

        using var game = Open(library: 3, () => Meet(3, Rat, Roster.Secret[0]));
        // The second click on the same column turns its order round: the setting ends at -2, the
        // sign giving the direction, and names run from Z to A.
        Click(game, "Columns/Name", "Columns/Name");
        game.Picture("bestiary-unmet");

        Assert.Equal(-2, Device.BestiarySort.Value);
        // The Rat and one secret creature have three kills each, so they stay ahead of the unmet
        // even with names descending. The check of the names therefore skips two.
        Assert.Equal([3, 3, 0], List.SortedMobs.Take(3).Select(mob => mob.Score));
        Assert.Equal([Roster.Secret[0]], List.SortedMobs.Intersect(Roster.Secret));
        string[] unmet = [.. List.SortedMobs.Skip(2).Select(mob => Words.Creature(mob.creatureID))];
        Assert.Equal(unmet.OrderDescending(StringComparer.OrdinalIgnoreCase), unmet);
    }

    [Fact]
    public void Without_the_library_the_page_says_so_and_shows_nothing_else()
    {
        // Starts on a floor and not through Open, so the library is never set and the page is
        // reached as a tab of the inventory.
        using var game = new Scenario("floor_catacombs");
        game.Wait(2.5f);
        GameManager.Instance!.ShowInventory(true);
        game.Wait(0.5f);
        Click(game, "TabBESTIARY");
        Assert.Equal((true, false), (game.Reads("Build the Library"), game.IsShown("Table/Footer")));
    }

    [Fact]
    public void The_filter_applies_when_it_closes()
    {
        using var game = Open(library: 3);
        Click(game, "Filter");
        // Unticks each location but the first, which leaves the catacombs alone.
        Click(game, [.. WorldManager.AllAwailableLocations.Skip(1).Select(location => $"Location filter/{location}")]);
        game.Picture("bestiary-filter");
        game.Press(Key.Escape);

        // Needed beside the next check, which would also pass on an empty list.
        Assert.NotEmpty(List.SortedMobs);
        Assert.All(List.SortedMobs, mob => Assert.Contains(mob.locations, home => home.location == Locations.catacombs));
    }

    [Fact]
    public void The_pad_points_at_filter_rows_within_those_shown_and_ticks_the_one_it_points_at()
    {
        // All creatures are met and the input is set to the pad before the window opens.
        using var game = Open(
            library: 2,
            () =>
            {
                Meet(3, Roster.Catalogued);
                Device.Input.Value = (int)GameManager.InputTypes.GAMEPAD;
            }
        );
        BestiaryLocationsSelector filter = List.bestyLocs;
        game.Press(PadButton.West);
        game.Wait(0.3f);
        Assert.True(filter.IsOpen);
        // Takes the rows in the order of the filter's locations. A location without a row yields
        // null, which OfType drops, so shown counts real rows only.
        LocationDataUI[] rows =
        [
            .. filter
                .locations.Select(entry => filter.selectedLocations.GetValueOrDefault(entry.location))
                .OfType<LocationDataUI>(),
        ];
        int shown = rows.Length;
        // Presses three times more than there are rows: the pointer has to stop at the last row
        // instead of wrapping round or running past it.
        for (int step = 0; step < shown + 3; step++)
        {
            game.Press(PadButton.Down);
            game.Step(2);
        }
        Assert.Equal(shown - 1, filter.selectedIndex);

        // The row pointed at is lit and no control holds the focus, so each press of Accept ticks that row once; a click works
        // the row it lands on, wherever the pad points.
        Assert.Equal(
            [.. Enumerable.Range(0, shown).Select(place => place == shown - 1 ? Color.White : Color.Grey)],
            rows.Select(row => row.Require<Image>().Color)
        );
        Assert.Null(UiFocus.Selected);
        // The rows start ticked, so the first press unticks the last one, the second ticks it
        // again and the third leaves it unticked. The click then unticks the first row without
        // moving the pointer.
        game.Press(PadButton.South);
        game.Step(2);
        Assert.Equal([.. Enumerable.Range(0, shown).Select(place => place != shown - 1)], rows.Select(row => row.active));
        game.Press(PadButton.South);
        game.Step(2);
        Assert.True(rows[^1].active);
        game.Press(PadButton.South);
        game.Step(2);
        game.Click(rows[0].Object);
        game.Step(2);
        Assert.Equal((shown - 1, false, false), (filter.selectedIndex, rows[0].active, rows[^1].active));

        // An index past the end is brought to the last row or ignored; either way the pointer
        // stays at shown - 1.
        filter.SelectLocation(shown + 3);
        Assert.Equal(shown - 1, filter.selectedIndex);
        game.Press(PadButton.East);
        game.Wait(0.3f);
        // The last open location belongs to the last row, the one that the pad left unticked.
        Locations last = filter.locations.Select(entry => entry.location).Where(Library.IsOpen).Last();
        Assert.False(Device.BestiaryShows(last).Value);
        // Only creatures living nowhere else must vanish; one with a second home may stay. All is
        // also true for an empty list, so a creature without locations would fail here too.
        Assert.DoesNotContain(List.SortedMobs, mob => mob.locations.All(home => home.location == last));
        Assert.Equal(shown, filter.locRoot.Children.Count);
        // The log names every location of the filter, with or without a row, in order. Take keeps
        // to the first pass, as later ones may log the same lines again.
        Assert.Equal(
            filter.locations.Select(entry => $"Check loc: {entry.location}"),
            game.Logged.Where(line => line.StartsWith("Check loc: ")).Take(filter.locations.Count)
        );
    }

    /// <summary>
    /// The four entries cover each wording: 1 to the last floor is any floor, 3 to the last is an
    /// open range, 4 to 4 is a single floor and 2 to 6 is a closed range.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "Any floor", "From floor 3 on", "4th floor", "2-6 floors" })]
    [InlineData(1, new[] { "Любой этаж", "Начиная с 3 этажа", "4-й этаж", "2-6 этажи" })]
    public void A_filter_row_names_the_floors_of_its_entry(int language, string[] floors)
    {
        LocationData[] entries =
        [
            new(Locations.catacombs, 1, LocationPreview.LastFloor),
            new(Locations.crypt, 3, LocationPreview.LastFloor),
            new(Locations.prison, 4, 4),
            new(Locations.waterDung, 2, 6),
        ];
        using var game = Open(
            library: 2,
            () =>
            {
                Progress.Lang.Value = language;
                // Each location has to be opened, or it may get no row and the lookup by location
                // at the end would throw.
                foreach (LocationData entry in entries)
                    Progress.LocationOpened(entry.location).Value = 1;
            }
        );
        BestiaryLocationsSelector filter = List.bestyLocs;
        // The entries go in before the selector is shown, so that its rows are made from them.
        filter.locations = [.. entries];
        filter.ShowLocationsSelector();
        game.Wait(0.3f);

        Assert.Equal(floors, entries.Select(entry => filter.selectedLocations[entry.location].locFloors!.Text));
    }

    /// <summary>
    /// The thresholds from both sides: 49 kills leave the upgrades and skills locked, 50 open the
    /// upgrades, and 200 open both. The locations tab depends on the library instead, so at level 1
    /// it stays locked at any of these counts.
    /// </summary>
    [Theory]
    [InlineData(49, true, true)]
    [InlineData(50, false, true)]
    [InlineData(200, false, false)]
    public void Kills_unlock_the_tabs(int kills, bool uppersLocked, bool skillsLocked)
    {
        using var game = Open(library: 1, () => Meet(kills, Rat));
        Click(game, "Rat/SelectButton", "upgrades");
        Assert.Equal((uppersLocked, !uppersLocked), (game.Reads("Requires rank 2"), game.IsShown("Level slider")));
        Click(game, "skills");
        Assert.Equal(skillsLocked, game.Reads("Requires rank 3"));
        Click(game, "locations");
        Assert.True(game.Reads("Requires Level 2"));
        // Clicking the row of the creature already chosen closes the pane.
        Click(game, "Rat/SelectButton");
        Assert.False(game.IsShown("Pane"));
    }

    [Fact]
    public void A_modifier_changes_the_figures_and_behaviours_until_another_creature_is_chosen()
    {
        using var game = Open(
            library: 2,
            () =>
            {
                Meet(230, Roster.Catalogued);
                Progress.BestiaryUpperKills(Mob.MobUppers.ghostly, "Rat").Value = 4;
                Progress.BestiaryMaxLevel("Rat").Value = 150;
            }
        );
        // Called twice on purpose: unlike a second click on the row, a second call has to leave
        // the pane open, since the level field is filled in next.
        BestiaryUI.Instance!.ShowBestiary("Rat");
        BestiaryUI.Instance.ShowBestiary("Rat");
        game.Wait(0.3f);
        // Types a level far above the 150 recorded for the Rat.
        game.Fill("Level field", "999");
        game.Press(Key.Enter);
        Assert.Equal($"{9 * Rat.XP_price}", Details.txtDet_xp.Text);

        Click(game, "upgrades", "ghostly");
        game.Picture("bestiary-upper");
        // Exactly one row may differ from the plain slot, and it must wear the chosen look.
        Assert.Equal(
            [Skin.SlotChosen],
            Details.Object.GetAllInChildren<UpgradeDataUI>().Select(row => row.upgrBg.Sprite).Where(look => look != Skin.Slot)
        );
        Assert.Equal(
            ("Undead", Color.Red, Color.Green),
            (Details.txtDet_type.Text, Details.txtDet_hp.Color, Details.txtDet_xp.Color)
        );
        Click(game, "skills");
        Assert.True(game.IsShown("NO_BODY"));

        // The next creature is picked for lacking NO_BODY itself, so the entry could only be left
        // over from the ghostly Rat.
        List.Open(Roster.Catalogued.First(mob => mob != Rat && !mob.Mind.Has(AIController.BEHAVIORS.NO_BODY)).creatureID);
        Assert.False(game.IsShown("NO_BODY"));
    }

    /// <summary>
    /// Drops and trash are sorted together into five tabs, and only tabs with something in them are
    /// active. The gold ring belongs to none of them.
    /// </summary>
    [Fact]
    public void The_drop_tab_sorts_a_creatures_drops_into_kinds_cheapest_first_and_steps_through_the_kinds_it_has()
    {
        using var game = Open(library: 2, () => Meet(230, Rat));
        (List<SO_Item> drops, List<SO_Item> trash) = (Rat.dropItems, Rat.dropTrash);
        // The Rat comes from the shared catalogue, so its own drops are put back even when a check
        // fails; other tests would otherwise meet the changed lists.
        try
        {
            SO_Item[] weapons = [.. new[] { "skullsplitter", "rusty_sword" }.Select(Items.Get)];
            Assert.True(weapons[0].Price > weapons[1].Price);
            Rat.dropItems = [Items.Get("ring_gold"), weapons[0], weapons[1], weapons[0], Items.Get("old_bone")];
            Rat.dropTrash = [Items.Get("potion_health")];
            BestiaryUI.Instance!.ShowBestiary("Rat");
            game.Wait(0.3f);
            Click(game, "drop");

            string[] Shown() =>
                [.. Details.scrollRootRect.Content.Object.GetAllInChildren<ItemShortDataUI>().Select(row => row.itemTitle.Text)];
            Assert.Equal([true, false, false, true, true], Details.itemTabsButtons.Select(button => button.Object.Active));
            // The dearer skullsplitter was put in first and twice, yet it must appear once and
            // after the rusty sword.
            Assert.Equal([.. weapons.Reverse().Select(item => item.BaseTitle)], Shown());
            List<string> steps = [];
            // Three kinds are present, so three steps skip the empty tabs and come round to the
            // weapons again.
            for (int step = 0; step < 3; step++)
            {
                Details.SelectItemTab_Next();
                steps.Add(Shown()[0]);
            }
            Assert.Equal(new[] { "potion_health", "old_bone", "rusty_sword" }.Select(name => Items.Get(name).BaseTitle), steps);
            // There are only five tabs; an index of 7 must still leave the weapons on show.
            Details.SelectItemTab(7);
            Assert.Equal(weapons[1].BaseTitle, Shown()[0]);

            Rat.dropItems = [Items.Get("ring_gold")];
            Rat.dropTrash = [];
            // Leaving the tab and coming back makes it read the changed lists.
            Click(game, "description", "drop");
            Assert.Equal((false, 0), (Details.itemTabsButtons.Any(button => button.Object.Active), Shown().Length));

            // A creature set to be looked over takes every tab, and the heading when asked for.
            Mob other = Roster.Catalogued.First(mob => mob != Rat && mob.Rank == 0);
            // With 230 kills the Rat has its upgrades open, so the demand for rank 2 can only come
            // from this other creature, whose rank is 0.
            Details.creatureForManualSelect = other;
            Click(game, "upgrades");
            Assert.True(game.Reads("Requires rank 2"));
            Details.ManualSelectCreature();
            Assert.Equal(Words.Creature(other.creatureID).ToUpperInvariant(), Details.txt_title.Text);
        }
        finally
        {
            (Rat.dropItems, Rat.dropTrash) = (drops, trash);
            Details.creatureForManualSelect = null;
        }
    }

    /// <summary>
    /// Walks through all creatures and tabs in both languages and collects each text that could not
    /// be found, so that one run reports all the gaps together.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_creature_fills_every_tab(int language)
    {
        List<string> missing = [];
        using var game = Open(
            library: 3,
            () =>
            {
                Progress.Lang.Value = language;
                // Counts start at 200, where the skills tab opens for the Rat, and grow by 7, so
                // each creature has its own: the eleventh has 270.
                foreach ((int index, Mob creature) in Roster.Catalogued.Index())
                    Meet(200 + 7 * index, creature);
            }
        );
        game.Picture($"bestiary-list-{language}");
        Texts.Missed += missing.Add;
        foreach (Mob creature in List.SortedMobs)
        {
            List.Open(creature.creatureID);
            Assert.NotNull(Details.img_creaturePreview.Sprite);
            for (int tab = 0; tab < 5; tab++)
            {
                Details.SelectTab(tab);
                game.Step();
            }
        }
        // Stops listening before the check; the loop below only takes pictures.
        Texts.Missed -= missing.Add;
        Assert.Empty(missing);

        List.CreatureSelect(30);
        for (int tab = 0; tab < 5; tab++)
        {
            Details.SelectTab(tab);
            game.Wait(0.3f);
            game.Picture($"bestiary-tab{tab}-{language}");
        }
    }

    [Fact]
    public void The_pad_alone_sorts_opens_browses_and_leaves()
    {
        using var game = Open(
            library: 2,
            () =>
            {
                Meet(60, Roster.Catalogued);
                Device.Input.Value = (int)GameManager.InputTypes.GAMEPAD;
            }
        );
        void Press(params PadButton[] buttons) => Array.ForEach(buttons, button => game.Press(button, 0.1f));

        // This run of presses must end with column 2 sorted forwards, the third row chosen and the
        // locations tab open, all without the mouse.
        Press(PadButton.RightTrigger, PadButton.Down, PadButton.South, PadButton.Down, PadButton.RightTrigger, PadButton.Right);
        game.Picture("bestiary-pad");
        Assert.Equal(
            (2, 2, BestiaryDetailsManager.DescrTabs.locations),
            (Device.BestiarySort.Value, List.selectedIndex, Details.tab)
        );
        Assert.True(Details.detLvl_slider.Value > Details.detLvl_slider.Min);

        // Past the last row the pad stays on it, and the pane stays open.
        int last = List.SortedMobs.Count - 1;
        List.CreatureSelect(last);
        Press(PadButton.Down);
        Assert.Equal((true, last), (Details.isShowed, List.selectedIndex));
        Press(PadButton.Up);
        Assert.Equal((true, last - 1), (Details.isShowed, List.selectedIndex));

        // The first press closes only the pane and the second the table; neither may begin to
        // leave the map.
        Press(PadButton.East);
        Assert.True(!Details.isShowed && game.IsShown("Table"));
        Press(PadButton.East);
        Assert.False(game.IsShown("Table") || Fading.Instance!.IsLeaving);
    }

    /// <summary>
    /// Red marks a raise and grn a cut. In the second row health gets +5 but is halved, and red
    /// wins because the raise is read first; in the third, -1 with a factor of 1 is a plain cut.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 0, MobUpperData.Types.def, MobUpperData.Types.def)]
    [InlineData(5, 0.5f, 1.5f, 0, MobUpperData.Types.red, MobUpperData.Types.red)]
    [InlineData(-1, 1, 0.9f, -2, MobUpperData.Types.grn, MobUpperData.Types.grn)]
    public void A_modifier_record_reads_a_raise_before_a_cut(
        int hpPlus,
        float hpTimes,
        float xpTimes,
        int armour,
        MobUpperData.Types health,
        MobUpperData.Types rest
    )
    {
        var record = new MobUpperData
        {
            HP_value_mod = hpPlus,
            HP_multiplier_mod = hpTimes,
            XP_multiplier_mod = xpTimes,
            Armor_value_mod = armour,
        };
        Assert.Equal((health, rest), (record.defaultHP, record.defaultXp));
        // Armour is 0 in the second row, so it stays def there while experience is red.
        Assert.Equal(armour == 0 ? MobUpperData.Types.def : rest, record.defaultArmor);
        // Neither damage nor speed is set on this record, yet damage reads red and speed def. The
        // normal modifier's damage reads def, as the next test checks.
        Assert.Equal((MobUpperData.Types.red, MobUpperData.Types.def), (record.defaultDamage, record.defaultSpeedMove));
    }

    [Fact]
    public void A_modifier_is_offered_only_to_the_creatures_that_can_carry_it()
    {
        using var game = Scenario.Empty();
        Mob demon = Roster.Catalogued.First(mob => mob.mobClass == Mob.MobClassess.demon);
        // The archer must not be one that escapes when approached, since such creatures are
        // refused more modifiers, as the check on shy shows.
        Mob archer = Roster.Catalogued.First(mob =>
            !mob.Mind.IsMelee && !mob.Mind.Has(AIController.BEHAVIORS.ESCAPE_APPROACHING)
        );
        Mob shy = Roster.Catalogued.First(mob => mob.Mind.Has(AIController.BEHAVIORS.ESCAPE_APPROACHING));
        bool Offers(Mob.MobUppers upper, Mob creature) => MobUpperData.Describing(upper).Suits(creature);

        Assert.Equal((false, true), (Offers(Mob.MobUppers.demonic, demon), Offers(Mob.MobUppers.demonic, Rat)));
        Assert.Equal(
            (false, false, true),
            (Offers(Mob.MobUppers.vampire, archer), Offers(Mob.MobUppers.ghostly, archer), Offers(Mob.MobUppers.big, archer))
        );
        // The enum also holds an end marker, so only values below it are asked about; a creature
        // that escapes may carry nothing but normal.
        Assert.Equal(
            [Mob.MobUppers.normal],
            Enum.GetValues<Mob.MobUppers>().Where(upper => upper < Mob.MobUppers._endValue && Offers(upper, shy))
        );
        MobUpperData plain = MobUpperData.Describing(Mob.MobUppers.normal);
        Assert.Equal((MobUpperData.Types.def, MobUpperData.Types.def), (plain.defaultDamage, plain.defaultXp));
    }
}
