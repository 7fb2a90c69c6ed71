/*
 * Plays the world map and the hero screen that leads to it through a scripted Scenario. A test
 * writes saved progress in the arrange callback, which has to happen before the scene reads it,
 * then clicks, presses keys or steps frames, and checks progress keys, map widgets or the scene
 * reached. Most tests begin with OpenMap, which opens nearly everything and lets the test's own
 * arrangement override that; SaveDescent adds an unfinished raid to it. The saved keys are the
 * state shared between the test and the game, and the using declaration ends each game with its
 * test.
 */
namespace Hollowmark.Game.Tests;

public class WorldMapTests
{
    /// <summary>
    /// Serves both as the selected row and as the row of a saved depth, so it must stay the index
    /// of the endless crypt in the map's list.
    /// </summary>
    const int CryptRow = 2;

    /// <summary>
    /// Looked up at each use, so it follows the map now loaded; reading it before a map stands
    /// fails on null.
    /// </summary>
    static WorldManager World => WorldManager.Instance!;

    /// <summary>The map of a player who has opened everything, with a record of 12 floors in each endless location.</summary>
    internal static Scenario OpenMap(Action? arrange = null)
    {
        var game = new Scenario(
            SceneNames.World,
            arrange: () =>
            {
                // The tomb alone stays closed.
                foreach (Locations location in Enum.GetValues<Locations>().Where(location => location != Locations.tomb))
                    Progress.LocationOpened(location).Value = 1;
                // A record of 12 leaves the first two of the four deeper starts usable, which the
                // test of the depths counts on.
                foreach (Locations location in WorldManager.AllAwailableLocations)
                    Progress.EndlessRecord(location).Value = 12;
                Progress.Greeted.Value = true;
                // Runs last, so a test can overwrite what is set above, as the ruins test does
                // when it puts a record of 12 back to 0.
                arrange?.Invoke();
            }
        );
        // The map needs time to open, and whatever it does on arrival has to be over before the
        // test looks.
        game.Wait(2);
        return game;
    }

    internal static void SaveDescent(int row, string scene, int depth, bool endless)
    {
        // A descent is saved in three places that must agree: the hero's record, the depth kept
        // for the row, and the selected row. Here they belong to hero slot 0.
        Progress.RaidHero(0).Value = Json.Write(
            new Dung
            {
                locationName = scene,
                deep = depth,
                endlessDung = endless,
            }
        );
        Progress.RaidDepth(0, row).Value = depth;
        Progress.CurrentLocation(0).Value = row;
    }

    /// <summary>Until the first boss is reached or the crypt opened, the hero screen's start leads past the map, and says so.</summary>
    [Theory]
    [InlineData("", "START", "floor_catacombs", 1)]
    [InlineData("resumes", "START", "floor_catacombs", 3)]
    [InlineData("catacombsBoss", "NEXT", "world", 1)]
    [InlineData("cryptEndless", "NEXT", "world", 1)]
    public void A_new_player_goes_from_the_hero_screen_straight_into_the_catacombs(
        string known,
        string label,
        string arrival,
        int depth
    )
    {
        using var game = new Scenario(
            SceneNames.Characters,
            arrange: () =>
            {
                Progress.LocationOpened(Locations.catacombs).Value = 1;
                // "resumes" is a word of this test alone; any other word that is not empty is the
                // name of a progress key to set to 1.
                if (known == "resumes")
                    SaveDescent(0, "floor_catacombs", depth, endless: false);
                else if (known != "")
                    Progress.Int(known).Value = 1;
            }
        );
        game.Wait(1);
        Assert.True(game.Reads(label));
        game.Click("Next");
        game.UntilScene(arrival);
        // The detour over the map must end as the direct way does: Start leads to the catacombs,
        // and the check below is the same for both.
        if (arrival == SceneNames.World)
        {
            game.Picture("world-new");
            Assert.All(["Markers/prison", "Details/Online"], name => Assert.False(game.IsShown(name)));
            game.Click("Start");
            game.UntilScene("floor_catacombs");
        }

        // The raid counter reads 1 for a resumed descent too, though it arrives at depth 3.
        Assert.Equal((depth, 1), (Device.CurrentDepth.Value, CharacterStatisticDatabase.GetValue_Main(StatisticTypes.allRaids)));
    }

    /// <summary>
    /// The fee depends on the purse: 9,999 leaves 9,500, a fee of 499 taken without a question,
    /// while 10,000 costs 500 and is asked about. The endless row leaves 100,000 untouched.
    /// </summary>
    [Theory]
    [InlineData("waterDung", 9_999, false, 9_500)]
    [InlineData("waterDung", 10_000, true, 9_500)]
    [InlineData("waterDung endless", 100_000, false, 100_000)]
    public void A_large_fee_is_asked_about_and_endless_descents_are_free(string marker, int gold, bool asked, int left)
    {
        using var game = OpenMap(() => (Progress.Money.Value, Progress.CurrentLocation(0).Value) = (gold, 8));
        game.Click(marker);
        game.Click("Start");

        Assert.Equal(asked, game.IsShown("Fee"));
        if (asked)
        {
            // Nothing may be taken while the question is still open.
            Assert.Equal(gold, Progress.Money.Value);
            game.Click("Fee/Yes");
        }
        Assert.Equal((left, "floor_waterDung"), (Progress.Money.Value, Progress.ResumeScene.Value));
    }

    [Fact]
    public void The_key_that_asks_about_the_fee_does_not_pay_it_and_the_next_accept_does()
    {
        using var game = OpenMap(() => (Progress.Money.Value, Progress.CurrentLocation(0).Value) = (10_000, 8));
        // Focus is put on the start button directly, so that Enter acts as a press of it.
        UiFocus.Selected = World.btn_Next.Object;
        game.Press(Key.Enter);
        Assert.True(game.IsShown("Fee"));
        // An unchanged purse shows that the Enter which raised the question was not also taken as
        // its answer.
        Assert.Equal(10_000, Progress.Money.Value);

        game.Press(Key.E);
        Assert.Equal((9_500, "floor_waterDung"), (Progress.Money.Value, Progress.ResumeScene.Value));
    }

    [Fact]
    public void An_accept_in_the_frame_after_the_pads_start_asked_about_the_fee_does_not_pay_it()
    {
        using var game = OpenMap(() => (Progress.Money.Value, Progress.CurrentLocation(0).Value) = (10_000, 8));
        // The map must see the pad as the current input for a frame before Start is pressed.
        Device.Input.Value = (int)GameManager.InputTypes.GAMEPAD;
        game.Step();

        // The start button asks within the map's own frame; the question stands drawn by the next one, and a key that goes
        // down then was meant for the map, not for the question.
        VirtualDevices.Set(PadButton.Start, down: true);
        game.Step();
        Assert.True(World.WarningGo.IsOpen);
        // E goes down while Start is still held, in the very next frame, so the question meets a
        // fresh accept before it has stood for long.
        VirtualDevices.Set(Key.E, down: true);
        game.Step();
        VirtualDevices.Set(PadButton.Start, down: false);
        VirtualDevices.Set(Key.E, down: false);
        // The extra frames give a wrongly accepted key time to take the fee before the purse is
        // checked.
        game.Step(3);
        Assert.True(game.IsShown("Fee"));
        Assert.Equal(10_000, Progress.Money.Value);

        // A press made once the question has settled does pay, so the guard only delays the
        // answer.
        game.Press(Key.E);
        Assert.Equal((9_500, "floor_waterDung"), (Progress.Money.Value, Progress.ResumeScene.Value));
    }

    [Fact]
    public void The_pointer_left_on_the_purse_by_the_start_click_shows_no_tip_until_it_moves()
    {
        using var game = new Scenario(
            SceneNames.Characters,
            arrange: () =>
                Progress.LocationOpened(Locations.catacombs).Value = Progress.LocationOpened(Locations.catacombsBoss).Value = 1
        );
        game.Wait(1);
        // The click leaves the pointer where the purse will lie on the map, which is the situation
        // under test.
        game.Click("Next");
        game.UntilScene(SceneNames.World);
        game.Wait(1);
        Assert.False(game.Reads("Exchange coins and gems"));

        // A move this small keeps the pointer on the purse, so the tip can only come from the
        // movement itself.
        VirtualDevices.MoveMouse(Mouse.Position + new Vec2(3, 0));
        game.Step(2);
        Assert.True(game.Reads("Exchange coins and gems"));
    }

    [Fact]
    public void A_record_opens_deeper_starts_and_a_restart_repeats_the_choice()
    {
        using var game = OpenMap(() => Progress.CurrentLocation(0).Value = CryptRow);
        game.Click("Depths");
        game.Picture("world-depths");
        // With a record of 12 the start at floor 10 is open and the two buttons after it are not.
        Assert.Equal([true, true, false, false], World.worldMap_Tabs.floorButtons.Select(button => button.Interactable));

        game.Click("floorStart_10");
        game.UntilScene("floor_crypt");
        // The floors jumped over are recorded as well as the level reached.
        Assert.Equal((10, 10, true), (GameManager.Instance!.curDungLvl, RunRecord.SkippedFloors, Device.Endless.Value));

        GameManager.Instance.FinishGame();
        game.Until(() => game.IsShown("Try again"), 20);
        game.Click("Try again");
        // The restart loads a scene of the same name. Without first waiting to leave it, the next
        // wait would be met by the old run, whose level is 10 already.
        game.Until(() => Scenes.Current != "floor_crypt");
        game.UntilScene("floor_crypt");
        Assert.Equal(10, GameManager.Instance!.curDungLvl);
    }

    /// <summary>
    /// A record lengthens the rating's caption, which shrinks to its line rather than move the buttons under it: a click where
    /// Online stood must not open the leaderboards.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_record_on_the_rating_leaves_the_buttons_under_it_where_they_stood(int language)
    {
        using var game = OpenMap(() => Progress.Lang.Value = language);
        game.Click("catacombs endless");
        game.Wait(0.3f);
        // Measured on the same row as at the end, since another row could lay out its panel
        // differently.
        Rect online = UiRect.Of(World.CoopButton.Object).Bounds;

        // The largest int gives the longest caption a score of this type can have.
        Progress.BestScore(Locations.catacombs.ToString()).Value = int.MaxValue;
        // Leaving the row and coming back makes the panel take up the new record.
        game.Click("crypt endless");
        game.Click("catacombs endless");
        game.Wait(0.3f);
        // Without this the comparison of places would also pass if the record had never been
        // shown.
        Assert.True(game.Reads(Counter.Format(int.MaxValue)));
        Assert.Equal(online, UiRect.Of(World.CoopButton.Object).Bounds);
    }

    /// <summary>Online play is offered on the endless rows alone, and opens only on three of them, outside a beta build.</summary>
    [Theory]
    [InlineData("prison", false, false, false)]
    [InlineData("crypt endless", false, true, true)]
    [InlineData("catacombs endless", false, true, true)]
    [InlineData("waterDung endless", false, true, false)]
    [InlineData("crypt endless", true, true, false)]
    public void The_online_button_stands_on_endless_rows_and_opens_on_three(string row, bool beta, bool shown, bool usable)
    {
        using var game = OpenMap(() => Progress.BetaVersion.Value = beta);
        game.Click(row);
        Button online = World.CoopButton;
        Assert.Equal((shown, usable), (online.Object.ActiveInScene, online.Interactable));
        // The tip is enabled exactly while the button cannot be used, including on the prison row,
        // where the button is hidden.
        Assert.Equal(!usable, online.Require<TipOnSelect>().Enabled);
    }

    [Fact]
    public void A_campaign_left_alive_resumes_at_once_and_an_endless_one_closes_the_campaign()
    {
        // The campaign is taken up while OpenMap is still waiting, so no click is needed. This
        // game is disposed before the second one begins.
        using (OpenMap(() => SaveDescent(4, "floor_prison", 3, endless: false)))
            Assert.Equal(("floor_prison", 3), (Progress.LoadingFallback.Value, Device.CurrentDepth.Value));

        using var game = OpenMap(() => SaveDescent(CryptRow, "floor_crypt", 7, endless: true));
        Label caption = World.btn_Next.GetInChildren<Label>()!;
        // An endless descent waits on the map for a click, where the campaign above was resumed
        // unasked.
        Assert.Equal("<size=24>CONTINUE\n</size>", caption.Text);
        game.Click("prison");
        Assert.Equal(
            ("<size=23><color=grey>UNAVAILABLE\n</color></size>", Color.Grey, 22f),
            (caption.Text, caption.Color, caption.FontSize)
        );
        Assert.False(World.btn_Next.Interactable);
        // The grey button alone says why: nothing under the description names the raid that waits.
        Assert.False(game.Reads("goes on in the endless"));
        // Returning to the row of the saved descent must undo the grey, not leave it on the shared
        // caption.
        game.Click("crypt endless");
        Assert.NotEqual(Color.Grey, caption.Color);
    }

    /// <summary>
    /// Arrival raises both records to at least 1 once the ruins have one: 0 becomes 1, but 7 stays
    /// 7. With no record in the ruins, 0 stays 0 and the tower's row is hidden.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(1, 7, 7)]
    [InlineData(0, 0, 0)]
    public void The_endless_ruins_once_beaten_open_the_seventh_place_and_the_tower_on_arrival(int ruins, int tower, int opened)
    {
        using var game = OpenMap(() =>
        {
            Progress.EndlessRecord(Locations.ruins).Value = ruins;
            Progress.EndlessRecord(Locations.dirtDung).Value = Progress.TowerRecord.Value = tower;
        });
        Assert.Equal((opened, opened), (Progress.EndlessRecord(Locations.dirtDung).Value, Progress.TowerRecord.Value));
        Assert.Equal(opened > 0, World.locationsList[WorldManager.TowerRow].Object.Active);
    }

    [Fact]
    public void Damaged_records_count_as_none()
    {
        using var game = OpenMap(() =>
        {
            SaveDescent(CryptRow, "floor_crypt", 7, endless: true);
            // Only the hero's record is broken; the row's own depth still says 7, yet the saved
            // depth must read as -1.
            Progress.RaidHero(0).Value = "{ broken";
            // Split at the stars this gives "what", "9~rat", "~", "3~crypt" and an empty piece, of
            // which only "3~crypt" is to survive.
            Progress.QuestsToday.Value = "what*9~rat*~*3~crypt*";
            // A row far past the end of the list must still leave the map with a place that can be
            // started.
            Progress.CurrentLocation(0).Value = 99;
        });

        Assert.Equal(-1, WorldManager.SavedDepth(CryptRow));
        Assert.Equal(["3~crypt"], QuestManager.GetRadiantQuestsList().Select(quest => quest.questID));
        Assert.True(World.btn_Next.Interactable);
    }

    [Fact]
    public void The_pad_alone_picks_a_place_turns_the_tabs_and_starts()
    {
        using var game = OpenMap(() => Device.Input.Value = (int)GameManager.InputTypes.GAMEPAD);
        game.Press(PadButton.Left);
        Assert.Equal((Locations.catacombs, true), (World.Selected.location, World.Selected.Endless));

        // The left trigger brings up the deeper starts; the right one turns the tabs again before
        // Start begins the descent.
        game.Press(PadButton.LeftTrigger);
        game.Picture("world-pad");
        Assert.True(game.IsShown("floorStart_5"));
        game.Press(PadButton.RightTrigger);
        game.Press(PadButton.Start);
        Assert.Equal(("floor_catacombs", true), (Progress.ResumeScene.Value, Device.Endless.Value));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(10)]
    public void An_arena_names_its_bosses_level_and_counts_another_victory(int row)
    {
        WorldRow arena = WorldRow.All[row];
        IntKey victories = Progress.Int(arena.BossCounter);
        // Three earlier victories are saved, for which the title must end in the text for level 2;
        // one more kill makes the counter 4.
        using var game = OpenMap(() => (Progress.CurrentLocation(0).Value, victories.Value) = (row, 3));
        game.Look("world-" + arena.Location);
        Assert.EndsWith(BossAI.LvlStr(2), World.locationTitle.Text);

        game.Click("Start");
        game.UntilScene("floor_" + arena.Location);
        TowerBossTests.SlayTheBoss(game);
        Assert.Equal(4, victories.Value);
    }

    [Fact]
    public void Every_row_leads_to_a_scene()
    {
        using var game = OpenMap();
        Assert.Equal(Locations.obsidianTower, World.locationsList[WorldManager.TowerRow].location);
        // The last row is exempt from having a floor scene of its own name.
        Assert.All(World.locationsList.SkipLast(1), row => Assert.True(Scenes.Exists("floor_" + row.location)));
    }

    /// <summary>The lessons are offered again only through their button, which the map puts away as it opens.</summary>
    [Theory]
    [InlineData(false, SceneNames.World)]
    [InlineData(true, SceneNames.Tutorial)]
    public void The_tutorial_question_is_put_away_on_arrival_and_its_answer_stays_or_goes_to_the_lessons(
        bool start,
        string arrival
    )
    {
        using var game = OpenMap();
        Assert.False(World.TutButton.ActiveInScene || World.TutorialWarning.IsOpen);

        (World.TutButton.Active, Device.Endless.Value) = (true, true);
        // The map has put the button away, so it was switched on by hand just above to be
        // clickable.
        game.Click(World.TutButton);
        game.Wait(0.5f);
        Assert.True(World.TutorialWarning.IsOpen);
        game.Click(start ? "Tutorial/Yes" : "Tutorial/No");
        // After "No" the scene is the right one from the start, so the wait must also see the
        // question close.
        game.Until(() => Scenes.Current == arrival && (start || !World.TutorialWarning.IsOpen), seconds: 20);
        // The flag was set to true beforehand: going to the lessons clears it, and staying on the
        // map leaves it alone.
        Assert.Equal(!start, Device.Endless.Value);
    }
}
