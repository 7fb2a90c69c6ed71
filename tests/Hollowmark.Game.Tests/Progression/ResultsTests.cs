/*
 * Checks the results sheet that closes a run: the lines and numbers it shows, how it is watched,
 * skipped and left, and what has been stored by then. A typical test starts a floor through Play,
 * sets kills, money or depth on the live hero, ends the run by a fatal blow or a call on the
 * session, and brings the sheet to its end with CountUp. Lines then reads back what the player
 * sees. Until repeats its condition, so a blow placed inside it falls again and again until the
 * sheet is up.
 */
namespace Hollowmark.Game.Tests;

public class ResultsTests
{
    /// <summary>
    /// Looked up on each use and not kept, since Instance turns null once the hero has gone home;
    /// several tests wait for just that.
    /// </summary>
    static GameManager Session => GameManager.Instance!;
    static DeathScreenNew Results => DeathScreenNew.Instance!;

    /// <summary>
    /// Maps the name of each line's ResultType to the text printed on it at the moment of the call,
    /// formatted as for the player, such as "12,345". ToDictionary throws on a repeated key, so two
    /// lines of one type fail the test by themselves.
    /// </summary>
    static Dictionary<string, string> Lines() =>
        Scenes.FindAll<DeathResultLine>().ToDictionary(line => line.GetResultType.ToString(), line => line.text_result.Text);

    /// <summary>A point on the sheet, away from the buttons.</summary>
    static readonly Vec2 Sheet = new(700, 420);

    /// <summary>
    /// Saved values belong in arrange, which goes into the scenario's constructor. Values of the
    /// live hero can be set only after this returns, as there is no scenario to reach him through
    /// before.
    /// </summary>
    static Scenario Play(Action? arrange = null)
    {
        var game = new Scenario("floor_catacombs", arrange: arrange);
        game.Wait(2.5f);
        return game;
    }

    /// <summary>
    /// Steps until the button home is shown, clicking the sheet before each frame when skipping.
    /// The limit of 2400 frames turns a sheet that never ends into a failure instead of an endless
    /// loop.
    /// </summary>
    static void CountUp(Scenario game, bool skipping)
    {
        for (int frames = 0; !game.IsShown("To the fortress"); frames++)
        {
            Assert.True(frames < 2400, "The count-up hangs.");
            if (skipping)
                game.ClickAt(Sheet);
            game.Step();
        }
        game.Wait(0.5f);
    }

    /// <summary>
    /// The same death must give the same lines, record and stored coins on both ways through the
    /// sheet. The runs differ only in the stop for a picture and in the clicks of CountUp.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_death_in_the_tower_counts_up_to_the_same_record_watched_or_skipped(bool skipping)
    {
        using var game = Play(() =>
        {
            Progress.TowerMode.Value = Device.Endless.Value = true;
            Progress.TowerModState(TowerMod.ModTypes.MobsLvlsUp).Value = Progress
                .TowerModState(TowerMod.ModTypes.NoLifeSpheres)
                .Value = 3;
            Stats.Add(StatisticTypes.coins, 12345);
        });
        (game.Hero.killedMobs_normal, game.Hero.killedMobs_elite, game.Hero.killedMobs_bosses) = (40, 2, 1);
        game.Hero.Player.AddScore(12340);
        // The rat is here to be named as the killer: its controller is the source of the blow, and
        // its creatureID gives the name expected on the sheet.
        Mob rat = Catalogue.Require<Mob>("Rat").Spawn(game.Hero.Position + Vec2.Right);
        game.Step(3);
        game.Until(() =>
        {
            game.Hero.SetDamage(9999, source: rat.ctrl, ignoreShield: true);
            return Results.IsShowed;
        });

        if (!skipping)
        {
            // Each modifier's tile rises into the score.
            game.Until(() =>
                Lines().ContainsKey("Score") && Scenes.FindAll<LocationPreview>().Exists(tile => tile.Object.Name == "AnimGo")
            );
            game.Wait(0.45f);
            game.Picture("results-modifier");
        }
        CountUp(game, skipping);
        game.Picture("results-death");
        // Watched or skipped, no modifier's tile is left standing over the score once it has risen into it.
        SceneObject tiles = Results.GetResult(DeathResultLine.ResultType.Score).popupsRoot!;
        // A tile passes if it is inactive or if its UiGroup has an opacity of 0. An active tile
        // with no UiGroup fails, because a missing group does not match the pattern.
        Assert.All(
            tiles.Children.Where(tile => tile.Has<LocationPreview>()),
            tile => Assert.False(tile.ActiveInScene && tile.Get<UiGroup>() is not { Opacity: 0 }, $"{tile.Name} still shows.")
        );

        // The 43 is 40 normal kills, 2 elites and 1 boss. The dictionaries are compared whole, so
        // a line too many fails just as a wrong number does.
        Assert.Equal(
            new()
            {
                ["KilledMonsters"] = "43",
                ["CollectedCoins"] = "12,345",
                ["Score"] = "1,665",
            },
            Lines()
        );
        // The stored tower record must be the very number on the Score line, and the game clock
        // stands at scale 0 while the sheet is up.
        Assert.Equal((1665, 0f), (Progress.TowerBestScore.Value, Clock.Scale));
        Assert.True(game.Reads("Your new record!") && game.Reads("Killed by: " + Words.Creature(rat.creatureID)));

        game.Click("To the fortress");
        game.Until(() => GameManager.Instance == null);
        // Once the hero is home, the current raid's coins are back at 0, while his main total has
        // kept them.
        Assert.Equal(0, CharacterStatisticDatabase.GetValue_CurrentRaid(StatisticTypes.coins));
        Assert.Equal(12345, CharacterStatisticDatabase.GetValue_Main(StatisticTypes.coins));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Coming_back_alive_sells_whole_stacks_but_not_fortress_stock(bool skipping)
    {
        using var game = Play(() => Progress.RealDepth.Value = 4);
        SO_ItemUsable found = SO_Item.Copy(Items.Get<SO_ItemUsable>("potion_health"));
        SO_ItemUsable brought = SO_Item.Copy(Items.Get<SO_ItemUsable>("potion_mana"));
        (found.count, brought.count, brought.Stock.Value) = (3, 5, 5);
        game.Hero.inventory.Clear();
        game.Hero.inventory.AddRange([found, brought]);
        game.Hero.Player.clearedFloors = 3;
        // Worked out before the return changes the money. The found potion counts with all 3
        // pieces, the other, whose count of 5 equals its Stock, with a single price.
        int expected = Session.curMoney + 3 * found.PriceSell + brought.PriceSell;

        Session.ReturnToTheFortress();
        if (!skipping)
        {
            // Only the watched run can stop at the sale of the stack, as the other one clicks from
            // its first frame on.
            game.Until(() => game.Reads("(x3)"));
            game.Step(8);
            game.Picture("results-sale");
        }
        CountUp(game, skipping);

        Assert.Equal(expected, Session.curMoney);
        Assert.Empty(game.Hero.inventory);
        // The first number is clearedFloors, the second is RealDepth and one more: a depth of 4
        // reads as 5.
        Assert.Equal("3 of 5", Lines()["FloorsCleared"]);
        Assert.False(Session.ButRes.Interactable);
    }

    /// <summary>A release of the button skips the wait in hand at once, whenever it comes.</summary>
    [Fact]
    public void A_click_skips_the_wait_in_hand()
    {
        using var game = Play();
        game.Hero.killedMobs_normal = 6;
        Mob rat = Catalogue.Require<Mob>("Rat").Spawn(game.Hero.Position + Vec2.Right * 5);
        game.Step(3);
        game.Until(() =>
        {
            game.Hero.SetDamage(9999, source: rat.ctrl, ignoreShield: true);
            return Results.IsShowed;
        });
        // IsShowed is not enough for the click that follows; the session must have reached the
        // state of the results screen too.
        game.Until(() => Session.screenState == GameManager.ScreenStates.DEATHSCREEN);

        // The header stands 2.5 s before the kills come, unless a click cuts it short.
        game.ClickAt(Sheet);
        // Half a second is far less than the header's own wait, so the line can be there in time
        // only if the click cut that wait short.
        game.Until(() => Lines().ContainsKey("KilledMonsters"), seconds: 0.5f);
        Assert.Equal("6", Lines()["KilledMonsters"]);
    }

    /// <summary>
    /// Escape pauses the game and, on the results, goes home; the pad's Y tries again. Pressed on from the fall, neither does
    /// anything while the count-up runs, nor in the second before the buttons come, and the pad's pause key opens no pause
    /// over the results; once the buttons are up, a press is read at once.
    /// </summary>
    [Theory]
    [InlineData(false, SceneNames.MainMenu)]
    [InlineData(true, SceneNames.World)]
    public void The_leave_and_restart_keys_wait_for_the_end_of_the_count_up(bool pad, string goesTo)
    {
        using var game = Play(pad ? Home.UseGamepad : null);
        Character hero = game.Hero;
        (hero.killedMobs_normal, hero.killedMobs_elite) = (3, 1);
        Mob rat = Catalogue.Require<Mob>("Rat").Spawn(hero.Position + Vec2.Right * 5);
        game.Step(3);
        void PressTheKey()
        {
            if (pad)
                game.Press(PadButton.North);
            else
                game.Press(Key.Escape);
        }

        game.Until(() =>
        {
            hero.SetDamage(9999, source: rat.ctrl, ignoreShield: true);
            return Results.IsShowed;
        });
        // The key under test is pressed in every 20th round, and on the pad the pause key falls
        // midway between, in rounds 10, 30, 50 and so on. The other rounds only step, so the
        // presses are spread over the whole count-up.
        for (int frames = 0; !Results.IsFinished; frames++)
        {
            Assert.True(frames < 2400, "The count-up never ended.");
            if (frames % 20 == 0)
                PressTheKey();
            else if (pad && frames % 20 == 10)
                game.Press(PadButton.Start);
            else
                game.Step();
            Assert.False(Fading.Instance is { IsLeaving: true }, "A press during the count-up took the hero off the results.");
            Assert.NotEqual(GameManager.ScreenStates.PAUSE, Session.screenState);
        }
        // Taken in real time, since the game clock is stopped on the results and would measure
        // nothing.
        float finished = Clock.RealTime;
        while (!game.IsShown("To the fortress"))
        {
            // This loop has no Step of its own: it relies on the press to carry the game on, and
            // would never end otherwise.
            PressTheKey();
            // The button is looked up again because it may appear during the press itself, and
            // leaving is then allowed.
            Assert.False(
                Fading.Instance is { IsLeaving: true } && !game.IsShown("To the fortress"),
                "A press took the hero off the results before the buttons came."
            );
        }
        // The buttons are due about one second after the count-up; the range leaves room for the
        // length of the last press.
        Assert.InRange(Clock.RealTime - finished, 0.8f, 1.3f);

        PressTheKey();
        game.UntilScene(goesTo);
    }

    /// <summary>With every line of the sheet filled, the lines stay clear of the buttons below.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_full_sheet_keeps_clear_of_the_buttons_below(int language)
    {
        using var game = new Scenario("floor_catacombs", CharacterClasses.WARRIOR, arrange: () => Progress.Lang.Value = language);
        game.Wait(2.5f);
        // Written straight into the warrior's current raid, so that these lines appear without
        // anything being collected on the floor.
        foreach (StatisticTypes kind in (StatisticTypes[])[StatisticTypes.skillPoints, StatisticTypes.coins, StatisticTypes.gems])
            CharacterStatisticDatabase.UpdateValue_CurrentRaid(kind, (int)CharacterClasses.WARRIOR, 12);
        Mob rat = Catalogue.Require<Mob>("Rat").Spawn(game.Hero.Position + Vec2.Right * 5);
        game.Step(3);
        (game.Hero.killedMobs_normal, game.Hero.Player.clearedFloors, Progress.RealDepth.Value) = (38, 1, 3);
        game.Until(() =>
        {
            game.Hero.SetDamage(9999, source: rat.ctrl, ignoreShield: true);
            return Results.IsShowed;
        });
        CountUp(game, skipping: true);
        game.Picture($"results-full-{language}");
        Rect Box(string name) => game.Find(name).Require<UiRect>().Bounds;
        // Guards the check below: with a line missing, the sheet would be shorter, and keeping
        // clear of the buttons would prove little.
        Assert.Equal(6, Lines().Count);
        Assert.False(
            Box("Sheet/Lines").Overlaps(Box("Buttons")),
            $"The lines at {Box("Sheet/Lines")} overlap the buttons at {Box("Buttons")}."
        );
    }

    /// <summary>
    /// The stored money is read while the sheet is still up and no button has been pressed, so it
    /// must have been saved by the time the sheet shows.
    /// </summary>
    [Fact]
    public void A_fallen_heros_gold_is_stored_as_the_results_show_and_not_only_when_the_player_leaves_them()
    {
        using var game = Play();
        int before = Progress.Money.Value;
        ItemDrop coins = Catalogue.Template("Drop_Coins25").Spawn(game.Hero.Position).Require<ItemDrop>();
        Collider touch = game.Hero.Require<Collider>();
        // The touch is played by hand and not left to the physics: the hero leaves the drop, the
        // drop comes to rest, and he touches it anew.
        coins.TouchExit(touch);
        coins.Stop();
        coins.TouchEnter(touch);
        // Picked-up gold may still be in moneyMod and not yet in curMoney, so the two are added:
        // from 100, the wait ends at 125.
        game.Until(() => Session.curMoney + Session.moneyMod >= before + 25);

        game.Until(() =>
        {
            game.Hero.SetDamage(9999, ignoreShield: true);
            return Results.IsShowed;
        });
        Assert.InRange(Progress.Money.Value - before, 25, int.MaxValue);
    }

    /// <summary>
    /// The restart comes straight from the sheet with killed set, without the way home, so the
    /// record can only come from what was stored before.
    /// </summary>
    [Fact]
    public void A_new_best_score_shown_on_the_results_outlives_a_game_killed_on_them()
    {
        using var game = Play(() => Device.Endless.Value = true);
        game.Hero.Player.AddScore(40);
        game.Until(() =>
        {
            game.Hero.SetDamage(9999, ignoreShield: true);
            return Results.IsShowed;
        });
        CountUp(game, skipping: true);
        int best = Progress.BestScore("catacombs").Value;
        // Without this check, a record of 0 would equal itself after the restart and the test
        // would pass on nothing.
        Assert.True(best > 0, "The run kept no best score.");

        game.Restart(SceneNames.Fortress, killed: true);
        Assert.Equal(best, Progress.BestScore("catacombs").Value);
    }

    /// <summary>
    /// The source of the blow is a trap's object in one run and the prefab of the poison effect in
    /// the other, and the killer panel must find a picture and a name for both.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_trap_or_a_poison_is_named_as_the_killer_and_the_pad_alone_goes_home(bool trapped)
    {
        using var game = Play(Home.UseGamepad);
        TrapObject trap = Catalogue
            .Template("TrapSpikes")
            .Spawn(game.Hero.Position + Vec2.Right * 3)
            .GetInChildren<TrapObject>(true)!;
        game.Until(() =>
        {
            game.Hero.SetDamage(
                9999,
                source: trapped ? trap : PrefabsContainerManager.Instance!.eff_d_damagePoison,
                ignoreShield: true
            );
            return Results.IsShowed;
        });
        // The presses stop as soon as the buttons are up, so that South does not go on to press
        // one of them.
        for (int presses = 0; presses < 20 && !game.IsShown("To the fortress"); presses++)
            game.Work(PadButton.South);
        game.Look(trapped ? "results-trap" : "results-poison");

        KillerPanel killer = Results.killer;
        // A trap is pictured in the creature's icon and a poison in the effect's, so each run
        // looks at its own image.
        Assert.NotNull((trapped ? killer.image_killerIcon_creature : killer.image_killerIcon_effect).Sprite);
        Assert.NotEqual("Killed by: ", killer.text_killerName.Text);
        game.Work(PadButton.East);
        game.Until(() => GameManager.Instance == null);
    }

    /// <summary>
    /// A pilot plays the floor, and three accounts of it are compared: the dead mobs the test saw
    /// itself, the hero's statistics and the sheet. The quest asks for 2 animals and must be ready
    /// at the end.
    /// </summary>
    [Fact]
    public void The_results_the_statistics_and_a_quest_all_tell_what_the_pilot_did()
    {
        var hunt = new Quest(QuestTypes.KILLING_MONSTERS_CLASS, nameof(Mob.MobClassess.animal));
        using var game = Expedition.Begin(
            "catacombs",
            CharacterClasses.WARRIOR,
            seed: 2,
            built: 0.2f,
            () =>
            {
                hunt.Begin(target: 2, reward: 6);
                Progress.QuestsToday.Value = hunt.questID;
            }
        );
        HashSet<Mob> slain = [];
        // Mobs are gathered in each frame, because one slain early may be gone from the scene by
        // the end; the set holds each of them once.
        var pilot = new Pilot(game)
        {
            Sturdy = true,
            EachFrame = () => slain.UnionWith(Scenes.FindAll<Mob>(includeInactive: true)),
        };
        pilot.PlayUntil(() => Session.floorWasCleared);
        // Those still alive were merely seen, so they are taken out, and what remains is the
        // number of kills to expect.
        slain.RemoveWhere(mob => mob.alive);

        Session.ReturnToTheFortress();
        CountUp(game, skipping: true);

        static int Counted(Statistic type) => CharacterStatisticDatabase.GetValue_Main(type);
        Assert.Equal((slain.Count, $"{slain.Count}"), (Counted(StatisticTypes.killedCreatures), Lines()["KilledMonsters"]));
        // The coins are written here without a thousands separator, while the sheet prints 12345
        // as "12,345", so the two agree for sums below 1,000.
        Assert.Equal(($"{Counted(StatisticTypes.coins)}", "1 of 1"), (Lines()["CollectedCoins"], Lines()["FloorsCleared"]));
        Assert.Equal(game.Hero.lvl, Counted(StatisticTypes.skillPoints));
        // Typed as Statistic so that one array can hold members of both StatisticTypes and
        // StatisticTypesChilds.
        Statistic[] once =
        [
            StatisticTypes.allRaids,
            StatisticTypes.floorsCleared,
            StatisticTypes.quests,
            StatisticTypesChilds.allRaids_withoutDeath,
        ];
        Assert.All(once, type => Assert.Equal(1, Counted(type)));
        Assert.True(hunt.IsReady);
    }

    /// <summary>
    /// Goes from the tutorial into the first run and ends that run with nothing done in it. The
    /// tutorial's kill and 25 coins stay in the hero's statistics but must not reach the sheet.
    /// </summary>
    [Fact]
    public void The_first_run_counts_only_its_own_gold_kills_and_score_not_the_tutorials_but_its_stairs_as_a_floor()
    {
        using var game = new Scenario(SceneNames.Tutorial);
        game.UntilScene(SceneNames.Tutorial);
        game.Wait(1);
        Mob rat = Catalogue.Require<Mob>("Rat").Spawn(game.Hero.Position + 2 * Vec2.Right);
        game.Until(() =>
        {
            // The hero's controller is the source, so that the kill is credited to him; the blows
            // repeat until the rat is dead.
            rat.SetDamage(100, source: game.Hero.ctrl);
            return !rat.alive;
        });
        game.Wait(0.5f);
        int tutorialKills = CharacterStatisticDatabase.GetValue_Main(StatisticTypes.killedCreatures);
        Assert.True(tutorialKills > 0, "The tutorial's kill is not in the hero's statistics.");
        ItemDrop coins = Catalogue.Template("Drop_Coins25").Spawn(game.Hero.Position).Require<ItemDrop>();
        Collider touch = game.Hero.Require<Collider>();
        coins.TouchExit(touch);
        coins.Stop();
        coins.TouchEnter(touch);
        Scenes.FindAll<UO_Stairs>(includeInactive: true).Single().OnUse();
        game.Wait(0.5f);
        PassiveSkillsUI.Instance!.SelectStartClass(0);
        game.UntilScene("floor_catacombs");
        game.Wait(2.5f);
        Assert.Equal(1, Progress.RealDepth.Value);

        Session.FinishGame();
        CountUp(game, skipping: true);
        // Compared whole, so a line of kills or coins carried over from the tutorial would fail
        // here.
        Assert.Equal(new() { ["Score"] = "0" }, Lines());
        Assert.Equal(25, CharacterStatisticDatabase.GetValue_Main(StatisticTypes.coins));
        // The same number as before the stairs: the end of the run neither loses the tutorial's
        // kill nor counts it a second time.
        Assert.Equal(tutorialKills, CharacterStatisticDatabase.GetValue_Main(StatisticTypes.killedCreatures));

        game.Click("To the fortress");
        game.Until(() => GameManager.Instance == null);
        // The deepest count is the floors descended and one more, and the tutorial's stairs are a descent; the record is the floor.
        Assert.Equal((2, 1), (Progress.MaxDepth.Value, CharacterStatisticDatabase.GetValue_Main(StatisticTypes.maxFloor)));
    }

    [Fact]
    public void An_unlock_is_announced_and_then_goes_away()
    {
        using var game = Play();
        TowerMod mod = TowerModifiers.Findable[0];
        Session.popup_NewUnlocked.Show(mod.modIcon, "MODIFIER UNLOCKED!", mod.Title, Popup_NewUnlocked.Types.Modifiers);
        game.Wait(1);
        game.Picture("unlocked");
        Assert.True(game.Reads(mod.Title));
        // With the second above this makes 5 s, by which time the announcement must have gone by
        // itself.
        game.Wait(4);
        Assert.False(game.Reads(mod.Title));
    }

    /// <summary>
    /// The header depends on the outcome, the number of players and the language, where 1 gives
    /// Russian and 0 English. The same Death reads "Воин погиб" for one player and "Рейд погиб" for
    /// two.
    /// </summary>
    [Theory]
    [InlineData(DeathScreenNew.GameOverType.Death, 1, "Воин погиб")]
    [InlineData(DeathScreenNew.GameOverType.Finish, 1, "Воин покинут")]
    [InlineData(DeathScreenNew.GameOverType.ReturnToTheFortress, 1, "Воин выжил")]
    [InlineData(DeathScreenNew.GameOverType.Death, 2, "Рейд погиб")]
    [InlineData(DeathScreenNew.GameOverType.RaidDeath, 2, "Рейд уничтожен")]
    [InlineData(DeathScreenNew.GameOverType.RaidEnd, 2, "Рейд завершен")]
    [InlineData(DeathScreenNew.GameOverType.Finish, 2, "Рейд покинут")]
    [InlineData(DeathScreenNew.GameOverType.Finish, 2, "Raid has turned back", 0)]
    [InlineData(DeathScreenNew.GameOverType.Finish, 1, "Warrior has turned back", 0)]
    public void The_header_names_the_outcome_in_the_players_own_words(
        DeathScreenNew.GameOverType outcome,
        int players,
        string header,
        int lang = 1
    )
    {
        using var game = Play(() => Progress.Lang.Value = lang);
        // The sheet is called up directly, without a death. Repeating the one hero is enough for a
        // raid, as the cases vary the length of the list and not who is in it.
        Results.ShowDeathScreen([.. Enumerable.Repeat(game.Hero, players)], outcome);
        Assert.Equal(header, Results.title_headerClass.Text);
    }

    [Fact]
    public void A_popup_rises_under_its_line_as_text_or_as_a_new_modifier_tile_that_keeps_the_last_one_aside()
    {
        using var game = Play();
        Results.UpdateResultValue(
            DeathResultLine.ResultType.KilledMonsters,
            DeathResultPopup.PopupTypes.killedMobs_elite,
            mainValue: 1234,
            popupValue: 3,
            longPopup: true,
            plus: true
        );
        DeathResultLine kills = Results.GetResult(DeathResultLine.ResultType.KilledMonsters);
        // A long popup makes the line two DEF_SIZE high, and plus puts the sign before the 3.
        Assert.Equal(("Elite: +3", 2 * DeathResultLine.DEF_SIZE), (kills.text_popup.Text, kills.Rect.Size.y));
        // Called by hand, because the sheet is not shown yet and the line does not play by itself;
        // the 1234 given above becomes "1,234".
        kills.AnimUpdateMainResult();
        Assert.Equal("1,234", kills.text_result.Text);

        // The lines play only while the sheet shows.
        Results.shade.Object.Active = true;
        DeathResultLine score = Results.GetResult(DeathResultLine.ResultType.Score);
        SceneObject tiles = score.popupsRoot!;
        score.UpdateValues("Haste (+10%)", Skin.Flat, "11", longPopup: true);
        game.Wait(1);
        Assert.False(score.IsPopupShowed(), "The first modifier's tile never rose.");
        score.UpdateValues("Iron (+25%)", Skin.Flat, "14", longPopup: true);
        Assert.True(score.IsPopupShowed());
        // The first modifier's tile now stands aside as PrevPopup_2, while AnimGo is the one that
        // carries the new text. The order of the children is compared too.
        Assert.Equal(["Text", "PrevPopup_2", "AnimGo"], tiles.Children.Select(tile => tile.Name));
        Assert.Equal("Iron (+25%)", tiles.Child("AnimGo")!.Require<LocationPreview>().floorText.Text);
        game.Wait(1);
        Assert.False(score.IsPopupShowed(), "A second modifier's tile never rose.");
        Assert.Equal("14", score.text_result.Text);
        // Init must clear away both tiles, the live one and the one set aside, and leave the line
        // with its Text alone.
        score.Init(DeathResultLine.ResultType.Score, "Score", Skin.Flat, Skin.Flat);
        Assert.Equal(["Text"], tiles.Children.Select(tile => tile.Name));
    }
}
