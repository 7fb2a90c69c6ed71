/*
 * Drives whole games through the ways a raid can be left or broken off, by stairs, death,
 * surrender, the camp, save and quit, a killed process or a lost focus, and checks what stays
 * stored. A test usually arranges stored keys through Start, acts by the screen or straight on
 * Session, waits for a scene or a condition, and then reads Progress, Device and DungeonSaving.
 * Where a Restart comes in between, the values read are those that outlived the game.
 * OnThirdFloor, StoreARaid and AssertRunIsOver share their numbers, so changing one shifts what
 * several tests expect.
 */
using static Hollowmark.Game.Tests.Raids;

namespace Hollowmark.Game.Tests;

/// <summary>
/// The waits before the asserts matter: scene changes, fades and rolling gold take frames, and a
/// key read too early still holds the old run's value.
/// </summary>
public class LeavingTests
{
    /// <summary>
    /// The real depth is stored one behind the floor that the board shows, so the 2 here ends as
    /// the MaxDepth of 3 in AssertRunIsOver. The 100 gold is the base of later sums, such as 100 +
    /// 500 = 600 on the stairs.
    /// </summary>
    static void OnThirdFloor() => (Device.CurrentDepth.Value, Progress.RealDepth.Value, Progress.Money.Value) = (3, 2, 100);

    /// <summary>
    /// Marks the raid's keys with values that differ from those of a cleared raid, whose depth is
    /// -1, so that a test can tell a raid that was wiped from one left alone.
    /// </summary>
    static void StoreARaid() => (Progress.RaidDepth(0, 4).Value, Progress.RaidInventory(0).Value) = (7, "{}");

    /// <summary>
    /// Fits runs arranged by OnThirdFloor, as the expected depth comes from its numbers.
    /// </summary>
    static void AssertRunIsOver()
    {
        // One raid counted, not two; a best depth of 2 + 1 = 3; and the running depth back at 0
        // for the next raid.
        Assert.Equal((1, 3, 0), (Progress.MaxRaids.Value, Progress.MaxDepth.Value, Progress.RealDepth.Value));
        Assert.Equal((1, false), (Device.CurrentDepth.Value, Device.RunStarted.Value));
        // Both flags must be down, since either one left up would bring the resume question at the
        // next start.
        Assert.False(Progress.NeedLoading.Value || Progress.NeedLoadingAutosave.Value);
    }

    /// <summary>
    /// Restarts the game, answers the resume question with yes and returns once the scene has its
    /// hero. Waiting for the scene's name alone would let the caller read a hero who is not there
    /// yet.
    /// </summary>
    static void Resume(Scenario game, string scene, bool killed = false)
    {
        game.Restart(killed: killed);
        game.Wait(2);
        game.Click("Resume/Yes");
        game.Until(() => Scenes.Current == scene && GameManager.LocalHero != null);
    }

    /// <summary>
    /// The stairs are taken without waiting for the 500 to finish counting up, so the stored 600
    /// must include gold still on its way. Going down is no end of a raid: the depth goes from 3 to
    /// 4 and MaxRaids stays 0.
    /// </summary>
    [Fact]
    public void The_stairs_keep_gold_that_is_still_rolling_in()
    {
        using var game = Start(OnThirdFloor);
        Session.AddMoney(500);
        game.Hero.Position = Scenes.FindByTag(Tags.Stairs)!.Position;
        // Moving the hero does not take the stairs; the key has something to act on once the use
        // button is up.
        game.Until(() => Session.UseButton.Object.Active);
        game.Press(Key.E);
        game.UntilScene(SceneNames.Loading);
        Assert.Equal((600, 4, 0), (Progress.Money.Value, Device.CurrentDepth.Value, Progress.MaxRaids.Value));
    }

    /// <summary>
    /// Both ways out lead over the results to the fortress and must leave the same keys behind, so
    /// they share one set of asserts.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Dying_or_giving_up_ends_the_run_and_keeps_the_gold(bool dies)
    {
        using var game = Start(OnThirdFloor);
        StoreARaid();
        Session.AddMoney(25);
        // Two minutes on the run's timer: 120 / 60 gives the 2 that timeInGame must show at the
        // end.
        Session.timer = 120;
        if (dies)
            game.Die();
        else
        {
            game.Pause();
            game.Choose("pause_giveUp");
            Assert.True(game.Reads("Give up this raid? You keep the gold"));
            game.Choose("LeaveWarning/Yes");
        }
        game.AwaitResults();
        game.Click(Session.ButLeave.Object);
        game.UntilScene(SceneNames.Fortress);

        AssertRunIsOver();
        // The lower bound is the 100 from OnThirdFloor plus the 25 added here. The range leaves
        // room for gold gained on top, while a lost purse falls below it.
        Assert.InRange(Progress.Money.Value, 125, 1000);
        // The depth of 7 from StoreARaid has become -1, so the raid was wiped and cannot be taken
        // up again.
        Assert.Equal((-1, ""), (Progress.RaidDepth(0, 4).Value, Progress.RaidInventory(0).Value));
        Assert.Equal(2, CharacterStatisticDatabase.GetValue_Main(StatisticTypes.timeInGame));
    }

    /// <summary>
    /// Leaves the results by the pad's button for a new try, which leads to the world map instead
    /// of the fortress, and checks that the run is closed in the same way.
    /// </summary>
    [Fact]
    public void Restarting_records_the_depth_before_it_goes_to_the_world_map()
    {
        using var game = Start(OnThirdFloor);
        game.Die();
        game.AwaitResults();
        game.Press(PadButton.North);
        game.Until(() => Scenes.Current == SceneNames.World);
        // Reset before the leave's own bookkeeping, the run's keys would cost it its place in the records.
        AssertRunIsOver();
        // The record takes its 3 from CurrentDepth, which AssertRunIsOver has just found back at
        // 1, so it must have been noted before the reset.
        Assert.Equal(3, CharacterStatisticDatabase.GetValue_Main(StatisticTypes.maxFloor));

        // Goes on to a new floor in the same game, to see that the music plays again after the
        // death and the map.
        Fading.LoadScene(Catacombs);
        game.UntilScene(Catacombs);
        Assert.True(MusicController.Instance!.AS.IsPlaying);
    }

    /// <summary>The board counts the floors of the whole raid; the records, the deepest floor of a dungeon.</summary>
    [Theory]
    [InlineData(Catacombs, 4, 5)]
    [InlineData("floor_prison", 10, 11)]
    public void A_hero_who_falls_to_a_boss_has_reached_the_fifth_floor_of_its_dungeon(string scene, int descended, int onTheBoard)
    {
        // CurrentDepth counts within the dungeon and RealDepth over the raid. The way into the
        // boss's arena adds to neither: a raid at 10 gives 10 + 1 = 11 on the board, while the
        // record stays at 5.
        using var game = Start(() => (Device.CurrentDepth.Value, Progress.RealDepth.Value) = (5, descended), scene: scene);
        game.Hero.Position = Scenes.FindByTag(Tags.Stairs)!.Position;
        game.Until(() => Session.UseButton.Object.Active);
        game.Press(Key.E);
        // The hero is waited for as well as the scene, because Die needs one to act on.
        game.Until(() => Scenes.Current == scene + "Boss" && GameManager.LocalHero != null, seconds: 30);
        game.Wait(1);
        game.Die();
        game.AwaitResults();
        game.Click(Session.ButLeave.Object);
        game.UntilScene(SceneNames.Fortress);

        Assert.Equal(
            (onTheBoard, 5),
            (Progress.MaxDepth.Value, CharacterStatisticDatabase.GetValue_Main(StatisticTypes.maxFloor))
        );
    }

    /// <summary>
    /// Two charms are carried so that the test sees both that one works and that the other is kept;
    /// Assert.Single fails if none or both remain.
    /// </summary>
    [Fact]
    public void One_of_two_resurrection_charms_brings_the_hero_back()
    {
        using var game = Start();
        // Found by its effect and not by its name, so the test holds whichever item carries the
        // resurrection.
        SO_ItemUsable charm = Catalogue.All<SO_ItemUsable>().First(item => item.effect is { buffType: BuffTypes.Ressurection });
        game.Hero.inventory.AddRange([SO_Item.Copy(charm), SO_Item.Copy(charm)]);
        game.Die();
        game.Wait(2.5f);
        // Alive at full health is not enough: the clock must run at its normal speed again and no
        // results may be up.
        Assert.Equal((true, game.Hero.HP_max, 1f), (game.Hero.alive, game.Hero.HP, Clock.Scale));
        Assert.Single(game.Hero.inventory, item => item.Name == charm.Name);
        Assert.False(GameManager.ResultsAreShown);
    }

    /// <summary>
    /// The run itself ends as after a death, with the raid counted and the depth reset, but the
    /// stored raid keeps its depth of 3 and its hero instead of being wiped.
    /// </summary>
    [Fact]
    public void A_hero_who_returns_from_the_camp_keeps_the_raid()
    {
        using var game = Start(OnThirdFloor, scene: SceneNames.Camp);
        Session.ReturnToTheFortress();
        game.AwaitResults();
        game.Press(Key.Escape);
        game.UntilScene(SceneNames.Fortress);
        AssertRunIsOver();
        Assert.Equal(3, Progress.RaidDepth(0, 0).Value);
        Assert.NotEmpty(Progress.RaidHero(0).Value);
    }

    /// <summary>
    /// The process is killed between the sale and the closing of the results. The price must
    /// already be stored by then, and neither the bag nor the floor may come back to be sold again.
    /// </summary>
    [Fact]
    public void A_game_killed_after_the_sale_on_a_returns_results_keeps_the_price_and_sells_nothing_twice()
    {
        using var game = Start(OnThirdFloor);
        game.Hero.AddItem(Items.Get("scroll_portal"));
        game.Hero.Consume(game.Hero.inventory.OfType<SO_ItemUsable>().Single(item => item.Name == "scroll_portal"));
        game.Step(2);
        game.Use(Scenes.FindAll<UO_Move_to_Location>().Last().Object);
        game.UntilScene(SceneNames.Camp);
        SO_ItemUsable found = SO_Item.Copy(Items.Get<SO_ItemUsable>("potion_health"));
        found.count = 3;
        // The bag is emptied first so that the three potions are all there is to sell and the
        // expected purse can be worked out exactly.
        game.Hero.inventory.Clear();
        game.Hero.inventory.Add(found);
        // Gold still rolling in counts too, so the purse is what is shown, plus what is pending,
        // plus three times the potion's selling price.
        int purse = Session.curMoney + Session.moneyMod + 3 * found.PriceSell;

        Scenes.Find<LocationManager_Camp>()!.ReturnToTheFortress();
        // The line with the count shows that the sale is under way, and the empty bag that it is
        // done; the kill follows at once, before anyone leaves the results.
        game.Until(() => game.Reads("(x3)"), seconds: 20);
        game.Until(() => game.Hero.inventory.Count == 0);
        game.Restart(killed: true);
        game.Wait(2);

        // The run has ended: the floor it left is not offered again, with the bag that has been paid for.
        Assert.False(game.IsShown("Resume/Yes"));
        Assert.Equal(purse, Progress.Money.Value);
        Assert.Equal(1, Progress.MaxRaids.Value);
        Assert.NotEmpty(Progress.RaidHero(0).Value);

        // A new raid carries the same purse and no potion, so the sale was neither lost nor left
        // open to be made again.
        game.Restart(Catacombs);
        game.Until(() => GameManager.LocalHero != null);
        game.Wait(1);
        Assert.DoesNotContain(game.Hero.inventory, item => item.Name == "potion_health");
        Assert.Equal(purse, Session.curMoney + Session.moneyMod);
    }

    /// <summary>
    /// An ordinary end of a run wipes the raid's keys to -1; after the tutorial the 7 from
    /// StoreARaid must still stand.
    /// </summary>
    [Fact]
    public void Leaving_a_replayed_tutorial_leaves_the_stored_raid_alone()
    {
        using var game = Start(StoreARaid, scene: SceneNames.Tutorial);
        int purse = Progress.Money.Value;
        Session.AddMoney(30);
        Session.FinishGame();
        Session.ButtonLeave();
        game.UntilScene(SceneNames.Fortress);
        Assert.Equal(7, Progress.RaidDepth(0, 4).Value);
        // As the question before it says, the lessons' gold comes home.
        Assert.Equal(purse + 30, Progress.Money.Value);
    }

    [Theory]
    [InlineData(Catacombs)]
    [InlineData(SceneNames.Camp)]
    public void Save_and_quit_resumes_where_the_hero_stood(string scene)
    {
        using var game = Start(OnThirdFloor, scene: scene);
        Session.AddMoney(40);
        // A timed effect is put on the hero to see how its clock comes through the save; the 2 s
        // that follow let it run down a little before it is measured.
        game.Hero.AddEffect(Items.Get<SO_ItemUsable>("potion_insight").effect);
        game.Wait(2);
        float inspired = Inspiration(game.Hero)!.timeReal;
        (Vec2 place, int monsters) = (game.Hero.Position, Session.mobsGo.Count);
        game.Pause();
        game.Choose("ui_exitSave", "SaveWarning/Yes");
        game.Until(() => GameLoop.QuitRequested);

        // The quit was asked for by the player, so this is a plain restart and not a killed one.
        Resume(game, scene);
        // The gold is 100 + 40 = 140, the floor is still the third, and no raid is counted, since
        // saving does not end one.
        Assert.Equal((140, 3, 0), (Session.curMoney, Session.curDungLvl, Progress.MaxRaids.Value));
        Assert.Equal(monsters, Session.mobsGo.Count);
        Assert.True(Vec2.Distance(place, game.Hero.Position) < 0.1f);
        // A potion drunk before the save runs on for the time it had left.
        Assert.InRange(Inspiration(game.Hero)?.timeReal ?? 0, inspired - 6, inspired);

        // Gives null when the hero has no such buff. The caller reads that as 0 seconds, which
        // falls below the range as long as more than 6 s were left at the save.
        static Buff? Inspiration(Character hero) =>
            hero.buffsList.OfType<Buff>().FirstOrDefault(buff => buff.buffType == BuffTypes.XP_Mod_Temp);
    }

    /// <summary>Where no floor can be saved the button says why, greyed on a line of its own, and takes no press.</summary>
    [Theory]
    [InlineData("floor_catacombsBoss", false)]
    [InlineData(SceneNames.Camp, true)]
    [InlineData(Catacombs, true)]
    public void Save_and_quit_is_offered_only_where_a_floor_can_be_saved(string scene, bool offered)
    {
        using var game = Start(scene: scene);
        // The pause screen has not been opened here, so the label is looked for among inactive
        // objects too.
        Label label = Session.ButtonExitAndSave.GetInChildren<Label>(includeInactive: true)!;
        // The label is compared whole, line breaks and colour tags included, so a change to its
        // markup must be made here as well.
        string note = $"\n<size=18><color=GREY>{Texts.Get("ui_exitSaveBossArena")}\n</color></size>";
        Assert.Equal(
            (offered, Texts.Get("ui_exitSave") + (offered ? "" : note)),
            (Session.ButtonExitAndSave.Interactable, label.Text)
        );
    }

    [Fact]
    public void A_save_that_fails_gives_the_screen_back_and_does_not_quit()
    {
        using var game = Start();
        // A file now sits where the save needs a folder of that name, so the folder cannot be made
        // and the save fails.
        File.WriteAllText(DataFolder.PathOf("data"), "in the way of the folder");
        game.Pause();
        game.Choose("ui_exitSave");
        // The failure is reported as an error, which Scenario turns into an exception; the test
        // expects it and then goes on with the same game.
        Assert.ThrowsAny<ScenarioException>(() => game.Choose("SaveWarning/Yes"));
        game.Wait(0.3f);
        // The save changes these states on its way to quitting, and they must be as in play again,
        // or the player would be stuck behind the fade or without saves.
        Assert.True(Fading.GameStarted && Session.deleteKey && Session.autoSaveEnabled);
        // With NeedLoading left up, the next start would offer a floor that was never written.
        Assert.False(GameLoop.QuitRequested || Progress.NeedLoading.Value);
        Assert.True(game.Reads("could not be saved"));
    }

    /// <summary>
    /// Loses the focus twice. The first save is resumed, which gives 100 + 40 = 140 gold; the
    /// second is declined, which leads to the fortress and drops the save, so a further start goes
    /// there without asking.
    /// </summary>
    [Fact]
    public void A_game_killed_in_the_background_resumes_with_its_gold_and_once_declined_is_offered_no_more()
    {
        using var game = Start(OnThirdFloor);
        Session.AddMoney(40);
        GameLoop.SetFocus(false);
        Assert.Equal(GameManager.ScreenStates.PAUSE, Session.screenState);
        Resume(game, Catacombs, killed: true);
        Assert.Equal(140, Session.curMoney);

        game.Wait(1);
        GameLoop.SetFocus(false);
        game.Restart(killed: true);
        game.Wait(2);
        game.Click("Resume/No");
        game.UntilScene(SceneNames.Fortress);
        Assert.False(DungeonSaving.HaveSave);
        game.Restart();
        game.Wait(2);
        Assert.False(game.IsShown("Resume/Yes"));
        Assert.Equal(SceneNames.Fortress, Scenes.Current);
    }

    /// <summary>
    /// A save made on losing the focus is there for a game that dies in the background. Once the
    /// window is back it must go, or the player could return to an earlier state of a run that went
    /// on.
    /// </summary>
    [Theory]
    [InlineData(Catacombs)]
    [InlineData(SceneNames.Camp)]
    public void Coming_back_to_the_window_discards_the_save(string scene)
    {
        using var game = Start(OnThirdFloor, scene: scene);
        GameLoop.SetFocus(false);
        GameLoop.SetFocus(true);
        // Both kinds of save are checked, as the cases cover a dungeon floor and the camp.
        Assert.False(DungeonSaving.HaveSave || DungeonSaving.HaveStaticSave);
        game.Restart();
        // With nothing left to resume, the restart closes the broken-off run: it is counted once,
        // with its depth of 3.
        AssertRunIsOver();
    }

    /// <summary>Behind the settings screen the window's focus changes nothing: a save made before stays, and none is made.</summary>
    [Fact]
    public void The_settings_screen_keeps_the_save_as_it_stands_through_a_change_of_focus()
    {
        using var game = Start(OnThirdFloor);
        GameLoop.SetFocus(false);
        Assert.True(DungeonSaving.HaveSave && Progress.NeedLoadingAutosave.Value);
        Session.ShowSettings(true);
        GameLoop.SetFocus(true);
        Assert.True(DungeonSaving.HaveSave && Progress.NeedLoadingAutosave.Value);

        // The settings are still open at this loss of focus and are closed before the window
        // returns, so that return discards the save as usual.
        GameLoop.SetFocus(false);
        Session.ShowSettings(false);
        GameLoop.SetFocus(true);
        Assert.False(DungeonSaving.HaveSave || Progress.NeedLoadingAutosave.Value);
        // The other half of the rule: no save exists now, and losing the focus behind the settings
        // must not make one.
        Session.ShowSettings(true);
        GameLoop.SetFocus(false);
        Assert.False(DungeonSaving.HaveSave || Progress.NeedLoadingAutosave.Value);
    }

    /// <summary>
    /// A run given up is counted as its results open. Saved then, it would come back at the next start of a game killed in
    /// the background, and be counted again when it ended.
    /// </summary>
    [Fact]
    public void A_finished_run_is_not_saved_when_the_window_loses_focus()
    {
        using var game = Start(OnThirdFloor);
        Session.FinishGame();
        game.AwaitResults();
        GameLoop.SetFocus(false);
        // The results stay in front: the loss of focus neither changes the screen's state nor lays
        // the pause panel over it.
        Assert.Equal((GameManager.ScreenStates.DEATHSCREEN, false), (Session.screenState, Session.PauseGO.Active));
        Assert.False(Progress.NeedLoadingAutosave.Value || DungeonSaving.HaveSave);

        game.Restart(killed: true);
        game.Wait(2);
        Assert.False(game.IsShown("Resume/Yes"));
        // Still 1 after the killed restart; a run saved from its results would have been counted a
        // second time.
        Assert.Equal(1, Progress.MaxRaids.Value);
    }

    /// <summary>
    /// After 2 floors there is no chance yet. The rare kind gives 0 after 9 floors even with the
    /// building at 5, but 0.47 after 10 with the building at 0. A negative count is not taken as
    /// too soon: -3 gives 0.12.
    /// </summary>
    [Theory]
    [InlineData(0, 2, false, 0)]
    [InlineData(2, 4, false, 0.17f)]
    [InlineData(5, 6, false, 0.62f)]
    [InlineData(0, -3, false, 0.12f)]
    [InlineData(5, 9, true, 0)]
    [InlineData(0, 10, true, 0.47f)]
    public void A_camp_grows_likelier_with_the_floors_since_the_last(int building, int floors, bool rare, float chance) =>
        Assert.Equal(chance, FloorEvents.TraderChance(building, floors, rare), precision: 4);

    /// <summary>
    /// The run ends in the camp, which has no board of its own, so the dungeon comes from
    /// PreviousScene: floor_crypt gives the key crypt.
    /// </summary>
    [Fact]
    public void An_endless_best_that_ends_in_an_event_scene_belongs_to_its_dungeon()
    {
        using var game = Start(
            () => (Device.Endless.Value, Device.PreviousScene.Value) = (true, "floor_crypt"),
            scene: SceneNames.Camp
        );

        // The two calls run from left to right: the first stores 500 as a new best, and the
        // second, with an equal score, beats nothing and returns false.
        Assert.Equal((true, false), (Session.SaveLeaderboards(500), Session.SaveLeaderboards(500)));
        Assert.Equal(500, Progress.BestScore("crypt").Value);
    }

    /// <summary>Whether or not the run keeps a best, the log gives the new score and the stored one, and nothing is stored.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_log_gives_the_new_score_and_the_stored_one(bool endless)
    {
        // The stored 700 is above the 500 to come, so even an endless run, which may keep a best,
        // has nothing to store.
        using var game = Start(() => (Device.Endless.Value, Progress.BestScore("catacombs").Value) = (endless, 700));
        Assert.False(Session.SaveLeaderboards(500));
        Assert.Contains(game.Logged, logged => logged.StartsWith("NEW SCORE: 500"));
        Assert.Contains(game.Logged, logged => logged.StartsWith("OLD SCORE[ + catacombs/catacombs_score]: 700"));
        Assert.Equal(700, Progress.BestScore("catacombs").Value);
    }

    [Fact]
    public void Losing_focus_pauses_a_world_that_runs_on_under_the_inventory()
    {
        using var game = Start();
        game.Press(Key.Tab);
        // Set by hand so that the world runs while the inventory is open; the 0 below can then
        // come from nothing but the loss of focus.
        Clock.Scale = 1;

        GameLoop.SetFocus(false);

        Assert.Equal((GameManager.ScreenStates.PAUSE, 0f), (Session.screenState, Clock.Scale));
    }

    [Fact]
    public void The_end_of_a_run_notes_its_time_by_the_place_and_in_all_and_leaves_the_place_open()
    {
        using var game = Start();
        AnalyticsManager analytics = Session.analyticsManager!;
        Progress.Flag("catacombs").Value = true;

        // Nothing advances the timer, so a run reports no time at all.
        Progress.TimeInDungeons.Value = 5;
        // With the timer at 0 this run adds nothing to the total and writes 0 for its place.
        analytics.OnGameOver("WARRIOR", floors: 3, clears: 2, "catacombs", lvls: 4, gold: 250, gems: 7);
        analytics.timer = 30.7f;
        analytics.OnGameOver("ARCHER", floors: 1, clears: 0, "crypt", lvls: 1, gold: 10, gems: 0);

        // The fraction is cut off, not rounded: 30.7 becomes 30. The total is the 5 from before,
        // plus 0, plus 30.
        Assert.Equal(
            (0, 30, 35),
            (Progress.RunTime("catacombs").Value, Progress.RunTime("crypt").Value, Progress.TimeInDungeons.Value)
        );
        Assert.True(Progress.Flag("catacombs").Value);
        // The logged line is matched whole, so the order and spelling of its fields count. The
        // number of clears is passed in but does not appear in it.
        Assert.Contains(
            "Event gameOver: charaterClass=WARRIOR, floors=3, time=0, location=catacombs, lvls=4, gold=250, gems=7",
            game.Logged
        );
    }

    /// <summary>
    /// Calls Ressurect straight from the death screen, without a charm, and checks that the screen,
    /// the clock and the hero all return to play before he is killed once more.
    /// </summary>
    [Fact]
    public void A_hero_brought_back_from_the_death_screen_stands_at_full_health_and_can_fall_again()
    {
        using var game = Start();
        game.Die();

        Session.Ressurect();
        Assert.Equal((GameManager.ScreenStates.GAME, 1f), (Session.screenState, Clock.Scale));
        Assert.Equal((true, true, game.Hero.HP_max), (game.Hero.Object.Active, game.Hero.alive, game.Hero.HP));
        game.Wait(3);

        // Fallen again, the hero is taken off the floor as the first time.
        game.Die();
    }
}
