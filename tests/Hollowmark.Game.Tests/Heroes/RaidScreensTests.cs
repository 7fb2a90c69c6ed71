/*
 * Checks the windows and bars that a player meets during a raid: the character sheet, the
 * inventory tabs, the companion bar, hiring, selling and the choice of a start class. Most tests
 * begin with Raid, which opens a catacombs floor with an immortal hero; Sheet builds on it and
 * leaves three attribute raises spent but not applied. Tests then press buttons by name, key or
 * pad, wait for the window to settle, and compare what is shown with the hero and the stored
 * progress.
 */
namespace Hollowmark.Game.Tests;

public class RaidScreensTests
{
    const CharacterClasses Warrior = CharacterClasses.WARRIOR;

    /// <summary>
    /// The arrangement runs as part of setting up the scenario, before the floor is reached. The
    /// hero is made immortal only afterwards, so that monsters cannot end a test that is about the
    /// interface.
    /// </summary>
    static Scenario Raid(Action? arrange = null)
    {
        var game = new Scenario("floor_catacombs", Warrior, arrange: arrange);
        game.UntilScene("floor_catacombs");
        game.Hero.Immortal = true;
        return game;
    }

    /// <summary>
    /// Returns with the sheet open and the raises pending, so the caller decides whether they are
    /// applied, undone or dropped. The caller also owns the scenario and has to dispose of it.
    /// </summary>
    static Scenario Sheet(int language = 0)
    {
        Scenario game = Raid(() =>
        {
            Home.Build(1, "attributes", "war");
            (Progress.SkillPoints(Warrior).Value, Progress.Lang.Value) = (10, language);
        });
        game.Hero.AddEffect(Effects.Buff(BuffTypes.HP_reg));
        GameManager.Instance!.ShowInventory(true);
        game.Wait(0.3f);
        game.Work("TabSTATS", "END/Raise", "END/Raise", "SpeedAttack/Raise");
        game.Look("sheet");
        // During a raid Hero.lvl counts the points left to spend: the three raises took 5 of the
        // 10. The hero's actual level is realLvl.
        Assert.Equal((5, 2), (game.Hero.lvl, game.Hero.Att_Endurance));
        return game;
    }

    [Fact]
    public void Applied_points_are_stored()
    {
        using var game = Sheet(language: 1);
        game.Work("Apply", "Inventory/close");
        // Only now does the stored count fall to 5. The real level is 4, from 1 and three raises.
        Assert.Equal((5, 2, 4), (Progress.SkillPoints(Warrior).Value, game.Hero.Att_Endurance, game.Hero.realLvl));
    }

    [Fact]
    public void Unapplied_points_come_back_even_after_a_save_and_a_new_level()
    {
        using var game = Sheet();
        // A point gained while the raises are pending: 5 left becomes 6.
        game.Hero.lvl++;
        GameManager.Instance!.SavePrefs();
        // Saving must not write the pending state. It stores the 6 points left and the 5 still
        // pending, 11 in all.
        Assert.Equal(11, Progress.SkillPoints(Warrior).Value);
        game.Work("Inventory/close");
        // Closing without Apply undoes the raises, so all 11 points are back and endurance is 0.
        Assert.Equal((11, 0), (game.Hero.lvl, game.Hero.Att_Endurance));
    }

    /// <summary>
    /// The corner's number is the points to spend, which a spent point lowers while the hero's level rises: it wears the
    /// star that marks the sheet's points, and the sheet says which figure counts what, so that it is not taken for the level.
    /// </summary>
    [Fact]
    public void The_corner_shows_the_points_to_spend_as_the_sheet_does()
    {
        using var game = Raid(() =>
        {
            Home.Build(1, "attributes", "war");
            Progress.SkillPoints(Warrior).Value = 1;
        });
        GameManager.Instance!.ShowInventory(true);
        game.Wait(0.3f);
        game.Work("TabSTATS", "END/Raise", "Apply");
        var sheet = Scenes.Find<CharacterStatsManager>()!;
        Assert.True(game.Reads("points to spend"), "The sheet does not say what its star counts.");
        game.Picture("raid_sheet_point_spent");
        game.Work("Inventory/close");
        game.Wait(0.2f);

        Label corner = Scenes.Find<PlayerInputManager>()!.bars.LVL_text;
        Assert.Equal(("2", "0", "0"), (sheet.figures.txt_lvlValue.Text, sheet.txt_PointsValue.Text, corner.Text));
        // Finds the image in the first child of the label's parent, where the star sits beside its
        // number, and gives null if that child has no image.
        Sprite? Mark(Label figure) => figure.Object.Parent!.Child(0).Get<Image>()?.Sprite;
        // Needed before the comparison below, since two missing marks would also be equal.
        Assert.NotNull(Mark(sheet.txt_PointsValue));
        Assert.Equal(Mark(sheet.txt_PointsValue), Mark(corner));
    }

    /// <summary>A row that fails to draw leaves the rest of the sheet as it stands, and the sheet still counts as ready.</summary>
    [Fact]
    public void A_sheet_that_cannot_be_filled_whole_still_opens_ready()
    {
        using var game = Raid(() => Home.Build(1, "attributes", "war"));
        GameManager.Instance!.ShowInventory(true);
        game.Wait(0.3f);
        game.Work("TabSTATS");
        var sheet = Scenes.Find<CharacterStatsManager>()!;
        SkillContainer row = sheet.skill_1;
        // Taking the row away makes filling the sheet fail partway. Initialize must not let the
        // failure out, and the row is put back afterwards so that the sheet is whole for the rest
        // of the scenario.
        sheet.skill_1 = null!;
        sheet.Initialize();
        sheet.skill_1 = row;
        Assert.True(sheet.initialized);
    }

    /// <summary>The header's words, down to the note under the bar, stand inside the header and clear of the first figure's row.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_sheets_header_holds_its_words_above_the_figures(int language)
    {
        using var game = Raid(() => Progress.Lang.Value = language);
        GameManager.Instance!.ShowInventory(true);
        game.Wait(0.3f);
        game.Work("TabSTATS");
        game.Look($"sheet_header_{language}");
        var sheet = Scenes.Find<CharacterStatsManager>()!;
        SceneObject header = sheet.figures.txt_ClassTitle.Object.Parent!.Parent!;
        // Half a unit of slack keeps rounding at the header's edge from failing the test.
        Rect room = UiRect.Of(header).Bounds.Expanded(0.5f);
        Rect health = UiRect.Of(sheet.figures.txt_hpValue.Object.Parent!).Bounds;
        // Labels without text are passed over, since nothing of them is seen.
        foreach (Label words in header.GetAllInChildren<Label>().Where(label => label.Text.Length > 0))
        {
            Rect place = UiRect.Of(words.Object).Bounds;
            Assert.True(
                room.Contains(place.Min) && room.Contains(place.Max),
                $"\"{words.Text}\" at {place} leaves the header at {room}."
            );
            Assert.False(place.Overlaps(health), $"\"{words.Text}\" at {place} runs into the health row at {health}.");
        }
    }

    /// <summary>
    /// The rows name each attribute, Russian endurance by its short "ВЫНОСЛ." and the rest whole, as the fortress does; the name
    /// and its figures fit the row.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void The_sheet_names_every_attribute_in_its_row_locked_or_not(int language, bool academy)
    {
        using var game = Raid(() =>
        {
            // Without the academy only the language is set, which leaves the attributes locked;
            // the names must be readable all the same.
            if (academy)
                Home.Build(1, "attributes", "war");
            Progress.Lang.Value = language;
        });
        GameManager.Instance!.ShowInventory(true);
        game.Wait(0.3f);
        game.Work("TabSTATS");
        game.Look($"sheet_attributes_{language}_{academy}");
        var sheet = Scenes.Find<CharacterStatsManager>()!;
        Assert.Equal(!academy, sheet.lockscreen_stats.Active);
        // Rows and attributes are paired by position, so the sheet must keep its rows in the order
        // of Attributes.Listed.
        foreach ((StatRow row, CharacterStats attribute) in sheet.attributes.Zip(Attributes.Listed))
        {
            string name =
                language == 1 && attribute == CharacterStats.END
                    ? "ВЫНОСЛ."
                    : Texts.Get("attribute_" + attribute).ToUpperInvariant();
            Assert.StartsWith(name + ":", row.title.Text);
            Assert.True(row.title.Fits && row.effect.Fits, $"{row.title.Text} {row.effect.Text} runs out of its row.");
        }
    }

    /// <summary>Back leads from the hero's page, the quests and the bestiary to the bag, and only from the bag out of the window: the window says so.</summary>
    [Fact]
    public void Escape_on_the_heros_page_goes_back_to_the_bag_as_the_window_says_and_then_closes_it()
    {
        using var game = Raid();
        GameManager.Instance!.ShowInventory(true);
        game.Wait(0.3f);
        var tabs = Scenes.Find<InventoryTabs>()!;
        foreach (string page in new[] { "TabSTATS", "TabQUESTS", "TabBESTIARY" })
        {
            game.Work(page);
            // The search runs over the label's raw text, which is why the closing colour tag after
            // the key's name is part of it.
            Assert.True(game.Reads("Esc</color>  back to the bag"), page);
            game.Press(Key.Escape);
            game.Wait(0.3f);
            Assert.Equal(InventoryTabs.Tabs.INVENTORY, tabs.currentTab);
            Assert.False(game.Reads("back to the bag"), page);
        }
        // The bag is the current tab by now, so this press closes the window instead of changing
        // tabs.
        game.Press(Key.Escape);
        game.Wait(0.3f);
        Assert.False(GameManager.Instance.Inventory.Object.ActiveInScene);
    }

    [Fact]
    public void The_sheet_shows_the_skills_that_the_tower_has_dealt()
    {
        using var game = Raid();
        // The three numbers are places within rows of three skills.
        game.Hero.ctrl.LoadDefaultRPC(Warrior, spd: 2, str: 0, spec: 1);
        GameManager.Instance!.ShowInventory(true);
        game.Wait(0.3f);
        game.Work("TabSTATS");

        string[] all = [.. SkillsDataBase.Load().Of(Warrior).Select(skill => skill.nameID)];
        // The rows begin at 0, 3 and 6, so places 2, 0 and 1 give the skills at 2, 3 and 7 of the
        // class's list.
        Assert.Equal([all[2], all[3], all[7]], Scenes.Find<CharacterStatsManager>()!.skills.Select(row => row.skill!.nameID));
    }

    [Fact]
    public void A_companion_without_mana_has_an_empty_bar()
    {
        using var game = Raid();
        Mob rat = Catalogue.Require<Mob>("Rat").Spawn(game.Hero.Position + Vec2.Right);
        game.Step(2);
        // With both values at zero there is no ratio to show, and the bar must still come out as
        // 0. The steps before this let the rat finish its start, so that the zeros are the last
        // values written.
        rat.stMax = rat.ST = 0;
        PetUI_container.Instance!.AddCompanion(rat, rat.icon);
        Scenes.Find<UI_RightTopBar>()!.HasPets(true);
        game.Wait(0.3f);
        game.Work("paw tab");
        Assert.Equal(0, PetUI_container.Instance.pets[0].mp_bar.Fill);
    }

    [Fact]
    public void A_companion_gets_one_row_and_none_after_it_is_gone_until_the_bar_begins_again()
    {
        using var game = Raid();
        Mob rat = Catalogue.Require<Mob>("Rat").Spawn(game.Hero.Position + Vec2.Right);
        PetUI_container bar = PetUI_container.Instance!;
        bar.AddCompanion(rat, rat.icon);
        // Adding the same companion again must not make a second row.
        bar.AddCompanion(rat, rat.icon);
        Assert.Single(bar.pets);

        bar.OnDie(rat);
        // The bar remembers who is gone: a late call for the same rat adds nothing until Init
        // clears that memory.
        bar.AddCompanion(rat, rat.icon);
        // A removed row may remain among the container's children until the frame ends, so the
        // step comes before they are counted.
        game.Step();
        Assert.Equal((0, 0), (bar.pets.Count, bar.container.Children.Count));

        bar.Init();
        bar.AddCompanion(rat, rat.icon);
        game.Step();
        Assert.Equal((1, 1), (bar.pets.Count, bar.container.Children.Count));
    }

    [Fact]
    public void Effect_rows_that_say_the_same_fold_into_the_first_which_counts_them()
    {
        using var game = Sheet();
        var sheet = Scenes.Find<CharacterStatsManager>()!;
        // Clears the rows that the sheet already holds, such as the one for the buff given in
        // Sheet, so that only the four below are counted.
        sheet.ResetSkillsContainer();
        foreach (
            (string title, string description) in new[] { ("Bleed", "-1"), ("Ward", "+2"), ("Bleed", "-1"), ("Bleed", "-1") }
        )
        {
            var row = sheet.effectTemplate.Spawn(parent: sheet.effectsContainer).Require<ItemEffectContainer>();
            (row.Title!.Text, row.Description!.Text) = (title, description);
        }
        sheet.Run(sheet.WaitBeforeUpdateBuffs());
        game.Wait(0.2f);
        // The three Bleed rows become one, which stays in the first one's place and carries the
        // count; Ward appears once and gets no mark. Both title and description are the same in
        // the rows that fold.
        Assert.Equal(
            ["Bleed<color=yellow> [x3]</color>", "Ward"],
            sheet.effectsContainer.GetAllInChildren<ItemEffectContainer>().Select(row => row.Title!.Text)
        );
    }

    [Fact]
    public void The_pad_undoes_applies_and_only_then_leaves_the_sheet()
    {
        using var game = Sheet();
        Home.UseGamepad();
        game.Work(PadButton.East);
        // The first press of East only takes the pending raises back: all 10 points return and the
        // sheet stays open.
        Assert.Equal((10, true), (game.Hero.lvl, game.IsShown("Sheet")));
        game.Work(PadButton.South, PadButton.North, PadButton.East);
        // South makes one raise, which costs 2 points, and North applies it. With nothing pending
        // any more, East now leaves the sheet.
        Assert.Equal((8, false), (Progress.SkillPoints(Warrior).Value, game.IsShown("Sheet")));
    }

    [Fact]
    public void The_pad_opens_the_sale_before_a_trader_in_whichever_frame_it_is_pressed()
    {
        using var game = new Scenario(SceneNames.Camp, Warrior, arrange: () => Home.Build(1, "trader"));
        game.UntilScene(SceneNames.Camp);
        game.Hero.Position = Scenes.Find<ShopTrigger>()!.Position + Vec2.Down * 0.8f;
        // The growing number of steps moves the press to a different frame on each pass, so a
        // press that works only on certain frames is caught.
        for (int frames = 20; frames < 26; frames++)
        {
            game.Step(frames);
            game.Press(PadButton.North);
            Assert.True(GameManager.Instance!.Inventory.sell);
            // Closes the window so that the next pass has to open it again.
            GameManager.Instance.ShowInventory(false);
        }
    }

    [Fact]
    public void A_mercenary_is_hired_for_what_the_window_shows_and_joins_the_bar()
    {
        using var game = Raid(() => Progress.Gems.Value = 100);
        SceneObject sellsword = Roster.Mercenaries[0].Spawn(game.Hero.Position + Vec2.Right);
        // Switches off his own behaviour, so that he stays within the hero's reach while the
        // window is used.
        sellsword.Require<MercenaryController>().Enabled = false;
        game.Wait(0.3f);
        game.Press(Key.E);
        game.Wait(0.3f);
        game.Look("hiring");
        // The price is read from the button, so the check below compares the gems taken with what
        // the player was shown, whatever the price is.
        int price = int.Parse(game.Find("Pay gem").GetInChildren<Label>()!.Text);
        game.Work("Pay coin", "Pay gem");
        game.Wait(2);
        game.Press(Key.E);
        // Once hired he no longer offers the window, so the same key must not open it again.
        Assert.False(game.IsShown("Hiring"));
        game.Work("paw tab");
        game.Look("hired");
        Assert.Equal(100 - price, Progress.Gems.Value);
        Assert.Single(PetUI_container.Instance!.pets);
    }

    [Fact]
    public void A_roof_fades_while_the_hero_is_under_it_and_a_prop_marked_away_is_hidden_at_once()
    {
        using var game = Raid();
        var marked = new SceneObject("Marked");
        marked.Add<TempXP_Bonus>();
        // Checked with no step in between, because the prop must be hidden at the moment the
        // component is added.
        Assert.False(marked.Active, "The marked prop still shows.");
        Vec2 inside = game.Hero.Position;
        House tent = Catalogue.Template("Tent").Spawn(inside).GetInChildren<House>()!;
        SpriteRenderer roof = tent.roofGo.GetInChildren<SpriteRenderer>()!;
        // The fade takes time, so the roof gets half a second to reach exactly 0, and the same
        // again below to return to 1.
        game.Wait(0.5f);
        Assert.Equal(0, roof.Color.a);

        game.Hero.Position = Scenes.FindAll<UO_Stairs>(includeInactive: true)[0].Position;
        game.Wait(0.5f);
        Assert.Equal(1, roof.Color.a);
    }

    [Fact]
    public void The_pad_alone_hires_a_mercenary()
    {
        using var game = Raid(() => Progress.Gems.Value = 100);
        Roster.Mercenaries[0].Spawn(game.Hero.Position + Vec2.Right).Require<MercenaryController>().Enabled = false;
        Home.UseGamepad();
        game.Wait(0.3f);
        game.Work(PadButton.South, PadButton.North);
        Assert.Single(PetUI_container.Instance!.pets);
    }

    [Fact]
    public void The_pad_alone_takes_a_start_class()
    {
        using var game = new Scenario(SceneNames.Tutorial, Warrior, arrange: Home.UseGamepad);
        game.UntilScene(SceneNames.Tutorial);
        // Single throws unless the tutorial has exactly one staircase. Using it opens the start
        // class panel.
        Scenes.FindAll<UO_Stairs>(includeInactive: true).Single().OnUse();
        game.Wait(0.5f);
        game.Work(PadButton.Right, PadButton.Right, PadButton.South);
        game.UntilScene("floor_catacombs");
        Assert.Equal(CharacterClasses.ARCHER, game.Hero.charClass);
    }

    [Fact]
    public void The_start_class_cards_are_read_at_one_size_in_both_languages()
    {
        using var game = new Scenario(SceneNames.Tutorial, Warrior);
        game.UntilScene(SceneNames.Tutorial);
        Scenes.FindAll<UO_Stairs>(includeInactive: true).Single().OnUse();
        game.Wait(0.5f);
        foreach (int language in (int[])[0, 1])
        {
            Progress.Lang.Value = language;
            game.Wait(0.1f);
            Assert.All(
                PassiveSkillsUI.Choices,
                heroClass =>
                {
                    // The label is found by the text expected in the current language, so a card
                    // that did not follow the change of language fails here.
                    Label words = game.Find("Cards/" + heroClass)
                        .GetAllInChildren<Label>()
                        .Single(label => label.Text == Texts.Get("startClass_" + heroClass));
                    // Class and language stand on both sides only so that a failure names the
                    // card; the check itself is that the scale is 1.
                    Assert.Equal((heroClass, language, 1f), (heroClass, language, words.Scale));
                }
            );
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_card_that_is_no_class_closes_the_start_panel_and_changes_nothing(bool skillCard)
    {
        using var game = new Scenario(SceneNames.Tutorial, Warrior, arrange: () => Home.Build(1, "war"));
        game.UntilScene(SceneNames.Tutorial);
        Scenes.FindAll<UO_Stairs>(includeInactive: true).Single().OnUse();
        PassiveSkillsUI panel = PassiveSkillsUI.Instance!;
        // The second case passes an index one past the last choice.
        Action press = skillCard ? () => panel.SelectSkill(1) : () => panel.SelectStartClass(PassiveSkillsUI.Choices.Length);
        press();
        // A press right after opening is ignored, so a button still held from the stairs cannot
        // choose a card. After half a second the same press counts.
        Assert.True(panel.Content.Active);
        game.Wait(0.5f);
        press();
        // Comes after the panel has taken its answer, so this valid choice must no longer change
        // the class.
        panel.SelectStartClass(1);
        game.Wait(1.2f);
        Assert.False(panel.Content.Active);
        game.UntilScene("floor_catacombs");
        // Only the first class's building stands, at the 1 that the arrangement gave it.
        Assert.Equal([1, 0, 0], HeroClasses.All.Take(3).Select(heroClass => Progress.ClassBuilding(heroClass).Value));
        Assert.Equal((Warrior, 1f), (game.Hero.charClass, Clock.Scale));
    }

    [Fact]
    public void The_first_start_class_chosen_is_final_and_its_hero_keeps_the_warriors_things()
    {
        using var game = new Scenario(SceneNames.Tutorial, Warrior, arrange: () => Home.Build(1, "war"));
        game.UntilScene(SceneNames.Tutorial);
        // The one reference is both worn and kept here, so the last check can look for this very
        // copy in the bag.
        SO_Item sword = game.Hero.Weapon = SO_Item.Copy(Items.Get<SO_ItemWeapon>("rusty_sword"));
        game.Hero.lvl = 2;
        Scenes.FindAll<UO_Stairs>(includeInactive: true).Single().OnUse();
        game.Wait(0.5f);
        game.Look("start-class");
        game.Click("Cards/WIZARD");
        // A second choice straight after the click must have no effect.
        PassiveSkillsUI.Instance!.SelectStartClass(2);
        game.UntilScene("floor_catacombs");
        game.Look("first-floor");

        // The arrangement had built the warrior's hall; the choice clears it and sets the wizard's
        // to 1 instead.
        Assert.Equal([0, 0, 1], HeroClasses.All.Take(3).Select(heroClass => Progress.ClassBuilding(heroClass).Value));
        Assert.Equal((CharacterClasses.WIZARD, 2, 1), (game.Hero.charClass, game.Hero.lvl, Clock.Scale));
        Assert.Contains(sword, game.Hero.inventory);
    }
}
