/*
 * Plays the fortress screen and checks what buildings, mine, exchange, windows and help leave on
 * the screen and in Progress. Home.Fortress opens the scene with the money, language or building
 * levels its callback sets, and the tests then act through clicks, pad presses or direct calls on
 * Hub. Progress, the calendar, environment variables and the events of Texts and Browser are
 * static, so a test that subscribes or sets a variable undoes it before it ends. Coins from the
 * mine fly for a while before they reach the purse, so time must pass before the sum is checked.
 */
namespace Hollowmark.Game.Tests;

public class FortressTests
{
    /// <summary>
    /// Looked up afresh at each use, so it is not tied to a scene that a Restart leaves behind. It
    /// can be used once a fortress is open.
    /// </summary>
    static BaseManager Hub => BaseManager.Instance!;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_building_can_be_reached_and_raised_to_its_end_and_explains_each_level(int language)
    {
        using var game = Home.Fortress(() => (Progress.Money.Value, Progress.Lang.Value) = (50_000_000, language));
        List<string> missing = [];
        // Gathers the texts looked up in vain from here until the handler is taken off again. What
        // the scene looked up while it was opening lies outside the check.
        Texts.Missed += missing.Add;
        // Raises the first building that can be raised until FindIndex gives -1 and the pattern
        // fails. The search starts over after each purchase because one building can unlock
        // another. A click that bought nothing would find the same index for ever, hence the purse
        // of fifty million.
        while (Hub.buildingsDB.FindIndex(building => building.CanBeRaised) is >= 0 and var index)
        {
            Hub.ButtBuilding(index);
            Hub.buyButton.Click();
        }
        Texts.Missed -= missing.Add;
        game.Wait(1);
        game.Look("fortress-full");

        Assert.Empty(missing);
        Assert.True(Library.KnowsUnmetCreatures);
        Assert.Empty(Home.BeyondThePad(game.Find("Plots/mine")));
        Assert.All(Hub.buildingsDB, building => Assert.True(building.IsFinished, building.nameID));
        // The guild level rises by one for each level of a building, so on a finished map it
        // equals the number of levels there are.
        Assert.Equal(Hub.buildingsDB.Sum(building => building.levels.Length), Progress.GuildLevel.Value);
    }

    [Fact]
    public void The_last_coins_buy_a_building_and_open_the_plots_beyond_it()
    {
        using var game = Home.Fortress(() => Progress.Money.Value = 300);
        game.Look("fortress-new");
        // The pointer that comes to rest on a locked building shows why it is locked; the click puts that away.
        VirtualDevices.MoveMouse(Scenario.PointOf(game.Find("Plots/fght")));
        game.Step();
        Assert.True(game.Reads("Locked: build the Infirmary first"));
        game.Work("Plots/fght");
        // The click on the locked plot has not moved the choice, which still rests on the mine.
        Assert.Equal("mine", Hub.temp.nameID);

        // The first Buy spends the whole 300 on the infirmary; the second finds an empty purse and
        // changes nothing. With the infirmary standing, the plot that refused the earlier click
        // can be chosen.
        game.Work("Plots/hsptl", "Buy", "Buy", "Plots/fght");
        Assert.Equal((1, 0, "fght"), (Progress.Building("hsptl").Value, Progress.Money.Value, Hub.temp.nameID));

        game.Work("Next");
        game.UntilScene(SceneNames.Characters);
    }

    [Fact]
    public void In_Russian_a_building_is_built_for_a_counted_price_and_its_next_level_reads_on_in_lower_case()
    {
        using var game = Home.Fortress(() => (Progress.Money.Value, Progress.Lang.Value) = (100, 1));
        game.Work("Plots/blacksmith");
        Assert.Equal(("ПОСТРОИТЬ", "100 МОНЕТ"), (Hub.butBuyText.Text, Hub.butPriceText.Text));

        game.Work("Buy");
        // The thousands are set apart by a no-break space, so an ordinary space in the expected
        // text would fail the comparison.
        Assert.Equal(("УЛУЧШИТЬ", "3\u00A0000 МОНЕТ"), (Hub.butBuyText.Text, Hub.butPriceText.Text));
        Assert.StartsWith("Далее: снаряжение", Hub.updText.Text);
        Hub.UpgText_Change(next: false);
        Assert.StartsWith("Тек.: ", Hub.updText.Text);
    }

    [Fact]
    public void The_help_waits_behind_its_button_and_the_mine_shows_its_empty_panel_before_it_stands()
    {
        using var game = Home.Fortress(() => Progress.Money.Value = 150);
        Assert.False(game.IsShown("HelpBox"));
        // The collect panel is on show both before and after the mine is built. What tells the
        // player that there is nothing to collect yet is the button, which cannot be pressed.
        Assert.True(game.IsShown("View/Collect"));
        Assert.False(Hub.btnGold.Interactable);

        game.Work("TopBar/help");
        Assert.True(game.IsShown("HelpBox"));
        Assert.True(game.Reads("raise your shield (Shift)"));
        Assert.True(game.Reads("no map until the Cartographer"));
        game.Work("HelpBox/Yes", "Plots/mine", "Buy");
        Assert.Equal(1, Progress.Building("mine").Value);
        Assert.True(game.IsShown("View/Collect"));

        game.Restart(SceneNames.Fortress);
        game.UntilScene(SceneNames.Fortress);
        Assert.False(game.IsShown("HelpBox"));
        Assert.True(game.IsShown("View/Collect"));
    }

    /// <summary>With no keep every plot is locked, so none can be chosen: the panel names, prices and marks nothing.</summary>
    [Fact]
    public void A_fortress_without_its_keep_has_nothing_to_choose_and_its_panel_offers_nothing()
    {
        // Opened without Home.Fortress, because that would raise the keep to level 1. The two
        // calls below go straight to the hub, past the controls, so they show that the hub itself
        // refuses and not merely a hidden button.
        using var game = new Scenario(SceneNames.Fortress, arrange: () => Progress.Money.Value = 500);
        game.UntilScene(SceneNames.Fortress);
        Hub.ButtBuilding(0);
        Hub.ButBuy();
        Assert.Equal(("", "", ""), (Hub.nameText.Text, Hub.descText.Text, Hub.updText.Text));
        SceneObject[] parts =
        [
            Hub.buyButton.Object,
            Hub.finishedNote,
            Hub.updBtn_prev.Object,
            Hub.updBtn_next.Object,
            Hub.selectionMarker,
        ];
        Assert.DoesNotContain(parts, part => part.ActiveInScene);
        Assert.Equal((0, 500), (Progress.Building("mine").Value, Progress.Money.Value));
        game.Look("fortress-without-keep");
    }

    /// <summary>The keep stands complete from the start: like any finished building it reads MAX, offers no purchase and says so.</summary>
    [Fact]
    public void The_keep_of_a_new_fortress_reads_as_finished_like_a_building_raised_to_its_top()
    {
        using var game = Home.Fortress();
        Building keep = Hub.buildingsDB.Single(building => building.nameID == "base");
        Assert.True(keep.txt.Object.ActiveInScene && keep.txt.Text.Contains("MAX", StringComparison.Ordinal));
        game.Work("Plots/base");
        Assert.True(game.Reads("Highest level reached"));
        Assert.False(game.IsShown("Buy"));

        Building hall = Hub.buildingsDB.Single(building => building.nameID == "hsptl");
        Progress.Building("hsptl").Value = hall.levels.Length;
        // The level was written straight into Progress and not bought, so the hub has to be told
        // to redraw before the plot can read MAX.
        Hub.UpdateBuildStates();
        game.Work("Plots/hsptl");
        Assert.True(game.Reads("MAX") && game.Reads("Highest level reached"));
    }

    /// <summary>The archer's Shift is the hood: only the warrior is told to raise a shield.</summary>
    [Theory]
    [InlineData(CharacterClasses.WARRIOR, "raise your shield (Shift)", "stops costs mana")]
    [InlineData(CharacterClasses.ARCHER, "use your Vanish (Shift)", "step out of a monster's swing")]
    [InlineData(CharacterClasses.HUNTER, "use your Pounce (Shift)", "step out of a monster's swing")]
    public void The_first_visits_help_names_the_heros_own_defence_and_key(CharacterClasses hero, string key, string rule)
    {
        using var game = Home.Fortress(() => Progress.CurrentHero.Value = (int)hero);
        game.Work("TopBar/help");
        Assert.True(game.IsShown("HelpBox"));
        Assert.True(game.Reads(key));
        Assert.True(game.Reads(rule));
        // The bracket ties the search to the hint that names the key, so the word shield on its
        // own would not count.
        Assert.Equal(hero == CharacterClasses.WARRIOR, game.Reads("shield ("));
        game.Picture($"fortress_help_{hero}");
    }

    [Fact]
    public void A_change_of_language_reaches_the_panel_and_the_plots_behind_the_settings()
    {
        using var game = Home.Fortress();
        game.Work("TopBar/gear");
        game.Find("setting_language").Require<Dropdown>().Value = 1;
        game.Wait(0.3f);
        // The settings still cover the map at this point, so the panel and the plots must have
        // been reworded by the change itself and not by the window closing.
        Assert.True(game.IsShown("setting_language"));
        Assert.Equal("Золотой рудник", Hub.nameText.Text);
        Assert.Contains("МАКС.", Hub.buildingsDB.Find(building => building.nameID == "base")!.txt.Text);
    }

    [Fact]
    public void The_pad_walks_the_map_buys_and_moves_on()
    {
        using var game = Home.Fortress(() =>
        {
            Home.UseGamepad();
            Progress.Money.Value = 10_000;
        });
        game.Work(PadButton.West, PadButton.Right, PadButton.West, PadButton.RightTrigger);
        game.Look("fortress-pad");
        Assert.NotEqual("mine", Hub.temp.nameID);
        // Home starts the buildings base and war at level 1, which makes two, and the two presses
        // of West buy one level each: 2 + 2 = 4.
        Assert.Equal(4, Progress.GuildLevel.Value);

        game.Work(PadButton.East);
        Assert.Equal(BaseManager.ScreenStates.exit, Hub.StateObjects.GetCurrentState());
        game.Work(PadButton.East, PadButton.Select);
        Assert.Equal(BaseManager.ScreenStates.changelog, Hub.StateObjects.GetCurrentState());
        game.Look("fortress-changelog");
        game.Work(PadButton.South, PadButton.Start);
        game.UntilScene(SceneNames.Characters);
    }

    [Theory]
    [InlineData("gear", BaseManager.ScreenStates.settings)]
    [InlineData("save", BaseManager.ScreenStates.saves)]
    [InlineData("help", BaseManager.ScreenStates.help)]
    [InlineData("scroll", BaseManager.ScreenStates.quests)]
    [InlineData("book", BaseManager.ScreenStates.bestiary)]
    [InlineData("exit", BaseManager.ScreenStates.exit)]
    public void A_window_opens_from_the_bar_and_one_cancel_returns_to_the_map(string button, BaseManager.ScreenStates state)
    {
        using var game = Home.Fortress(() =>
        {
            Home.UseGamepad();
            Home.Build(1, "bestiary");
            (Progress.MaxRaids.Value, Progress.QuestDay.Value) = (7, Scenario.DefaultDate.DayOfYear);
        });
        // The focus is put on the button directly, so South presses it without a walk across the
        // bar. This needs the gamepad to be the chosen input, as arranged above.
        UiFocus.Selected = game.Find("TopBar/" + button);
        game.Work(PadButton.South);
        game.Look("fortress-" + button);
        Assert.Equal(state, Hub.StateObjects.GetCurrentState());
        game.Work(PadButton.East);
        Assert.Equal(BaseManager.ScreenStates._default, Hub.StateObjects.GetCurrentState());
    }

    /// <summary>
    /// Whole hours count, so five and a half give 5, and up to 11 hours are paid as they are. From
    /// 12 hours on the mine gives 8: 01:00 to 12:00 is 11, but 01:00 to 13:00 is 8. Midnight and
    /// the end of a month change nothing, while the New Year row gives 8. A clock that stands
    /// before the last collection gives 0.
    /// </summary>
    [Theory]
    [InlineData("2026-05-12 10:00", "2026-05-12 15:30", 5)]
    [InlineData("2026-05-12 01:00", "2026-05-12 12:00", 11)]
    [InlineData("2026-05-12 01:00", "2026-05-12 13:00", 8)]
    [InlineData("2026-05-11 22:00", "2026-05-12 05:00", 7)]
    [InlineData("2026-05-11 22:00", "2026-05-12 12:00", 8)]
    [InlineData("2026-04-30 20:00", "2026-05-01 03:00", 7)]
    [InlineData("2026-12-31 23:00", "2027-01-01 01:00", 8)]
    [InlineData("2026-05-12 10:00", "2026-05-12 07:00", 0)]
    [InlineData("2026-05-12 10:00", "2026-04-20 10:00", 0)]
    public void The_mine_fills_by_the_clock(string collected, string now, int hours)
    {
        using var game = Scenario.Empty();
        Calendar.Set(DateTime.Parse(collected));
        // The mark takes its time from the calendar, so the clock must stand at the collection
        // before this call and be moved on only afterwards.
        GoldMine.MarkCollected();
        Calendar.Set(DateTime.Parse(now));
        Assert.Equal(hours, GoldMine.HoursDug());
    }

    [Theory]
    [InlineData("stay")]
    [InlineData("leave")]
    [InlineData("quit")]
    public void Collected_coins_arrive_exactly_once_however_the_visit_ends(string ending)
    {
        using var game = Home.Fortress(() => Home.Build(3, "mine"));
        game.Click("Collect");
        // After twelve steps the coins are still in the air, which is when quitting or leaving
        // could lose them or pay them twice. The ending "stay" takes neither branch below and lets
        // them land. The mine holds 8 hours at 200 coins, so the three endings must all come to
        // 1,600.
        game.Step(12);
        game.Look("fortress-coins");
        if (ending == "quit")
            game.Restart(SceneNames.Fortress);
        else if (ending == "leave")
            game.Click("Next");
        game.Wait(4);
        Assert.Equal(8 * 200, Progress.Money.Value);
    }

    /// <summary>
    /// A coin takes more than half a second to fly from the mine to the purse. The map is drawn again once the last one is in,
    /// so a building that the mine's last coin pays for is marked as one to raise.
    /// </summary>
    [Fact]
    public void The_map_marks_what_the_mines_last_coin_pays_for()
    {
        using var game = Home.Fortress(() =>
        {
            Home.Build(3, "mine");
            Home.Build(2, "map");
        });
        Building map = Hub.buildingsDB.Single(building => building.nameID == "map");
        // Leaves the purse short by exactly what the mine holds, 8 × 200 = 1,600, so that the
        // price is met by the last coin and not before. Setting the money does not redraw the map,
        // so the redraw is asked for next.
        Progress.Money.Value = map.NextPrice - 8 * 200;
        Hub.InvokeUpdatebuildings();
        Assert.False(map.PlusIcon.Active);
        game.Click("Collect");
        game.Wait(3);
        Assert.Equal(map.NextPrice, Progress.Money.Value);
        Assert.True(map.PlusIcon.Active);
    }

    [Fact]
    public void Coming_home_ends_the_offer_to_resume_a_saved_run_whoever_saved_it()
    {
        using var game = Home.Fortress(() => Progress.NeedLoading.Value = Progress.NeedLoadingAutosave.Value = true);
        Assert.Equal((false, false), (Progress.NeedLoading.Value, Progress.NeedLoadingAutosave.Value));
        Assert.Equal(0, Hub.imgGold.Fill);
    }

    [Fact]
    public void A_click_on_a_locked_building_puts_away_the_tip_that_the_resting_pointer_raised_and_the_next_brings_it_back()
    {
        using var game = Home.Fortress();
        // The search has a side effect: UnderThePointer moves the mouse, and First stops at the
        // first match, so the pointer is left resting on the building found. The pattern is tested
        // first, which keeps the mouse off plots that are not locked.
        Building locked = Hub.buildingsDB.First(building =>
            building is { IsLocked: true, Parent: not null } && UnderThePointer(game, building.Object)
        );
        bool TipShown() => TipsManager.Instance!.tipBG.Object.Active;
        game.Wait(0.1f);
        Assert.True(TipShown());
        bool[] seen = new bool[3];
        for (int click = 0; click < seen.Length; click++)
        {
            game.Click(locked.Object);
            game.Wait(0.1f);
            seen[click] = TipShown();
        }
        // The resting pointer has already raised the tip, so the first click hides it, the second
        // shows it and the third hides it again.
        Assert.Equal([false, true, false], seen);
    }

    /// <summary>An element put away takes down the tip that shows its words, whichever element raised it, and no other.</summary>
    [Fact]
    public void An_element_put_away_hides_the_tip_that_shows_its_words()
    {
        using var game = Home.Fortress();
        // The words are the same in both languages, so the result does not depend on the language
        // in force.
        static TipOnSelect Element(string words) =>
            new SceneObject("Tip").Add(new TipOnSelect { text_EN = words, text_RU = words });
        TipOnSelect raised = Element("Locked until the jeweller"),
            twin = Element("Locked until the jeweller");
        TipOnSelect other = Element("Open");
        bool TipShown() => TipsManager.Instance!.tipBG.Object.Active;
        raised.OnSelect();
        other.Object.Active = false;
        game.Step();
        Assert.True(TipShown());
        twin.Object.Active = false;
        game.Step();
        Assert.False(TipShown());
    }

    /// <summary>Whether the map shows the object where nothing else lies over it.</summary>
    static bool UnderThePointer(Scenario game, SceneObject shown)
    {
        VirtualDevices.MoveMouse(Scenario.PointOf(shown));
        game.Step();
        // Nothing may lie under the pointer, and the comparison with true turns that null into a
        // no. The step before it lets the move of the mouse take effect.
        return UiPointer.Hovered?.IsWithin(shown) == true;
    }

    [Fact]
    public void The_exchange_trades_once_and_only_what_the_purse_covers()
    {
        using var game = Home.Fortress(() => Progress.Gems.Value = 399);
        game.Work("Money", "Offer_1");
        Assert.False(game.IsShown("Question/Yes"));
        game.Look("exchange");
        game.Work("Offer_0");
        PurchaseManagerData exchange = Hub.moneyPanel.exchange;
        // The first call trades 100 gems for 20,000 coins and uses up the chosen offer. The second
        // has no offer left to carry out, although 299 gems would have paid for another.
        exchange.BuyGold_Accept();
        exchange.BuyGold_Accept();
        Assert.Equal((299, 20_000), (Progress.Gems.Value, Progress.Money.Value));
    }

    /// <summary>
    /// Coins that come or go leave the panel's button as it was until a building is chosen again, and a press on a
    /// button that no longer matches the purse buys nothing on credit.
    /// </summary>
    [Fact]
    public void A_buy_button_left_behind_by_the_purse_never_buys_on_credit_and_catches_up_on_the_next_choice()
    {
        using var game = Home.Fortress(() => Progress.Money.Value = 20_050);
        game.Work("Plots/blacksmith");
        Assert.True(Hub.buyButton.Interactable);

        // The offer takes 20,000 coins and leaves 50, less than the 100 that the blacksmith costs.
        // The button keeps the state it was given when the plot was chosen, so ButBuy has to check
        // the purse for itself.
        game.Work("Money", "Offer_2");
        Hub.moneyPanel.exchange.BuyGold_Accept();
        Assert.Equal((50, true), (Progress.Money.Value, Hub.buyButton.Interactable));
        Hub.ButBuy();
        Assert.Equal((0, 50), (Progress.Building("blacksmith").Value, Progress.Money.Value));

        // Choosing the building that is already chosen is enough to bring the button into line
        // with the purse.
        Hub.ButtBuilding(Hub.buildingsDB.IndexOf(Hub.temp));
        Assert.False(Hub.buyButton.Interactable);
    }

    [Fact]
    public void The_exchange_takes_and_gives_the_figures_it_is_set_with()
    {
        using var game = Home.Fortress(() => Progress.Money.Value = 600);
        PurchaseManagerData exchange = Hub.moneyPanel.exchange;
        (exchange.buyGems1_price, exchange.buyGems1_result) = (500, 7);
        // The new figures are in place before the panel opens. The trade leaves 600 - 500 = 100
        // coins, which no longer cover the price, so the offer can't be pressed again.
        game.Work("Money", "Offer_2");
        exchange.BuyGold_Accept();
        Assert.Equal((100, 7), (Progress.Money.Value, Progress.Gems.Value));
        Assert.False(game.Find("Offer_2").Require<Button>().Interactable);
    }

    [Fact]
    public void A_rating_is_asked_for_once_and_from_then_on_the_store_page_opens()
    {
        const string Setting = "HOLLOWMARK_STORE_PAGE";
        List<Uri> opened = [];
        // The address is set before the fortress opens. It has no scheme, and the page asked for
        // must come out with https in front.
        Environment.SetEnvironmentVariable(Setting, "store.example/game");
        Browser.Requested += opened.Add;
        try
        {
            using var game = Home.Fortress();
            game.Work("TopBar/star");
            game.Look("fortress-rate");
            // The refusal is stored as -1. The second press of the star then skips the question
            // and goes to the store, so one page is requested in all.
            game.Work("Rate/No", "TopBar/star");
            Assert.Equal(("https://store.example/game", -1), (Assert.Single(opened).ToString(), Progress.RateAnswer.Value));
        }
        finally
        {
            // Environment variables and static events outlive the test, so both are put back even
            // when an assertion throws. Setting null removes the variable.
            Browser.Requested -= opened.Add;
            Environment.SetEnvironmentVariable(Setting, null);
        }
    }

    [Fact]
    public void The_leaderboards_open_at_the_press_while_the_sign_in_is_under_way_and_fill_once_it_answers()
    {
        using var game = Home.Fortress();
        // Had the sign-in finished already, the check of the waiting text further down would prove
        // nothing.
        Assert.False(GameServices.IsSignedIn, "The fortress opened signed in already.");
        GameServicesWindow boards = GameServicesWindow.Instance!;
        Hub.ShowLeadership();
        Assert.True(boards.leaderboardsPanel.IsOpen, "The leaderboards wait for the sign-in.");
        Assert.Equal("Signing in...", boards.boardStatus.Text);
        game.Wait(0.5f);
        Assert.True(GameServices.IsSignedIn);
        Assert.DoesNotContain("cannot be reached", boards.boardStatus.Text);
    }

    [Fact]
    public void The_notes_of_a_version_open_once_for_a_seasoned_player()
    {
        using var game = Home.Fortress(() => Progress.MaxRaids.Value = 9);
        Assert.True(game.IsShown("Changelog"));
        game.Restart(SceneNames.Fortress);
        Assert.False(game.IsShown("Changelog"));
        // Stars part the notes, and the blank one between c and e turns up in no column. The first
        // column opens without a dash. Two notes are too few to give each of the three columns
        // one, so both land in the middle.
        Assert.Equal(["a -b", " -c -e", " -f -g"], BaseChangelog.Columns("a*b*c* *e*f*g"));
        Assert.Equal(["", " -a -b", ""], BaseChangelog.Columns("a*b"));
    }

    /// <summary>
    /// The rest that does not fill a piece is lost: seven letters cut by three lose the g, six lose
    /// nothing, and two yield no piece at all.
    /// </summary>
    [Theory]
    [InlineData("abcdefg", 3, "abc|def")]
    [InlineData("abcdef", 3, "abc|def")]
    [InlineData("ab", 3, "")]
    public void Notes_cut_into_even_pieces_drop_the_shorter_rest(string notes, int size, string pieces) =>
        Assert.Equal(pieces, string.Join('|', BaseChangelog.Split(notes, size)));

    [Fact]
    public void Only_pages_with_an_address_are_offered_and_the_gift_is_paid_once()
    {
        const string Setting = "HOLLOWMARK_COMMUNITY_LINK_2";
        List<Uri> opened = [];
        Environment.SetEnvironmentVariable(Setting, "https://forum.example/");
        Browser.Requested += opened.Add;
        try
        {
            using var game = Home.Fortress();
            // This test sets no store page, so the star has nowhere to lead and stays hidden.
            Assert.False(game.IsShown("TopBar/star"));
            game.Work("TopBar/chat");
            game.Look("fortress-community");
            Assert.False(game.IsShown("News page"));
            // The page opens on both visits, but the 25 gems are paid for the first alone.
            game.Work("Forum topic", "TopBar/chat", "Forum topic");
            Assert.Equal((2, 25), (opened.Count, Progress.Gems.Value));
        }
        finally
        {
            Browser.Requested -= opened.Add;
            Environment.SetEnvironmentVariable(Setting, null);
        }
    }

    [Fact]
    public void A_declined_community_offer_stays_up_and_a_later_yes_still_earns_the_gift()
    {
        // The two slots hold the page for English and for Russian. The game runs in English here,
        // so the first is the one that must open.
        string[] settings = ["HOLLOWMARK_COMMUNITY_LINK_0", "HOLLOWMARK_COMMUNITY_LINK_1"];
        List<Uri> opened = [];
        Environment.SetEnvironmentVariable(settings[0], "https://social.example/en");
        Environment.SetEnvironmentVariable(settings[1], "https://social.example/ru");
        Browser.Requested += opened.Add;
        try
        {
            using var game = Home.Fortress();
            BaseManager hub = BaseManager.Instance!;
            SceneObject window = hub.StateObjects.go_CommunityScreen;
            hub.ShowInvite(false);
            game.Wait(0.3f);
            Assert.False(window.Active, "A no to the offer opened the community window.");
            hub.ShowInvite(true);
            game.Wait(0.3f);
            hub.InviteCancel();
            game.Wait(0.3f);
            Assert.True(window.Active, "Declining took the window down.");
            // Declining stores 1, after which CheckInvite makes no further offer. That answer does
            // not bar the gift: continuing from the window that is still up opens the page and
            // pays the 25 gems.
            Assert.Equal((1, false), (Progress.CommunityAnswer.Value, BaseManager.CheckInvite()));
            hub.InviteContinue();
            game.Wait(0.5f);
            Assert.False(window.Active);
            Assert.Equal(("https://social.example/en", 25), (Assert.Single(opened).ToString(), Progress.Gems.Value));
        }
        finally
        {
            Browser.Requested -= opened.Add;
            Array.ForEach(settings, setting => Environment.SetEnvironmentVariable(setting, null));
        }
    }
}
