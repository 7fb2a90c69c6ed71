namespace Hollowmark.Game.Tests;

public class ResultsTests
{
    static GameManager Session => GameManager.Instance!;
    static DeathScreenNew Results => DeathScreenNew.Instance!;

    static Dictionary<string, string> Lines() =>
        Scenes.FindAll<DeathResultLine>().ToDictionary(line => line.GetResultType.ToString(), line => line.text_result.Text);

    static Scenario Play(Action? arrange = null)
    {
        var game = new Scenario("floor_catacombs", arrange: arrange);
        game.Wait(2.5f);
        return game;
    }

    static void CountUp(Scenario game, bool skipping)
    {
        for (int frames = 0; !game.IsShown("To the fortress"); frames++)
        {
            Assert.True(frames < 2400, "The count-up hangs.");
            if (skipping)
                game.Press(Key.Space);
            game.Step();
        }
        game.Wait(0.5f);
    }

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
        Mob rat = Catalogue.Require<Mob>("Rat").Spawn(game.Hero.Position + Vec2.Right);
        game.Step(3);
        game.Until(() =>
        {
            game.Hero.SetDamage(9999, source: rat.ctrl, ignoreShield: true);
            return Results.IsShowed;
        });

        CountUp(game, skipping);
        game.Picture("results-death");

        Assert.Equal(
            new()
            {
                ["KilledMonsters"] = "43",
                ["CollectedCoins"] = "12,345",
                ["Score"] = "1,665",
            },
            Lines()
        );
        Assert.Equal((1665, 0f), (Progress.TowerBestScore.Value, Clock.Scale));
        Assert.True(game.Reads("Your new record!") && game.Reads("Killed by: " + Words.Creature(rat.creatureID)));

        game.Click("To the fortress");
        game.Until(() => GameManager.Instance == null);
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
        int expected = Session.curMoney + 3 * found.PriceSell + brought.PriceSell;

        Session.ReturnToTheFortress();
        if (!skipping)
        {
            game.Until(() => game.Reads("(x3)"));
            game.Step(8);
            game.Picture("results-sale");
        }
        CountUp(game, skipping);

        Assert.Equal(expected, Session.curMoney);
        Assert.Empty(game.Hero.inventory);
        Assert.Equal("3 of 5", Lines()["FloorsCleared"]);
        Assert.False(Session.ButRes.Interactable);
    }

    /// <summary>A click once the pointer has rested is the player's own: it skips the wait under the header.</summary>
    [Fact]
    public void A_click_once_the_pointer_has_rested_skips_the_wait_in_hand()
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
        game.Until(() => Session.screenState == GameManager.ScreenStates.DEATHSCREEN);

        // The header stands 2.5 s before the kills come, unless a click cuts it short.
        game.Wait(ClickGuard.Rest + 0.1f);
        game.ClickAt(new Vec2(700, 420));
        game.Until(() => Lines().ContainsKey("KilledMonsters"), seconds: 0.5f);
        Assert.Equal("6", Lines()["KilledMonsters"]);
    }

    /// <summary>
    /// A newcomer who mashes the attack as he falls goes on clicking, and the buttons come up under his pointer: the fight's
    /// clicks skip nothing, and those of the first moment after the buttons show press none of them.
    /// </summary>
    [Fact]
    public void Clicks_mashed_as_the_hero_falls_neither_skip_his_results_nor_take_him_home()
    {
        using var game = Play();
        Character hero = game.Hero;
        (hero.killedMobs_normal, hero.killedMobs_elite) = (6, 1);
        Stats.Add(StatisticTypes.coins, 40);
        Mob rat = Catalogue.Require<Mob>("Rat").Spawn(game.Hero.Position + Vec2.Right * 5);
        game.Step(3);
        var aim = new Vec2(700, 420);
        float fell = 0;
        float? buttonsAt = null;
        for (int clicks = 0; buttonsAt == null || Clock.RealTime < buttonsAt + 0.4f; clicks++)
        {
            Assert.True(clicks < 200, "The buttons never came.");
            if (clicks >= 4 && hero.alive)
            {
                hero.SetDamage(9999, source: rat.ctrl, ignoreShield: true);
                fell = Clock.RealTime;
            }
            if (buttonsAt == null && game.IsShown("To the fortress"))
                buttonsAt = Clock.RealTime;
            game.ClickAt(buttonsAt == null ? aim : Scenario.PointOf(game.Find("To the fortress")));
            Assert.False(Fading.Instance is { IsLeaving: true }, "A click from the fight took the hero home.");
        }

        Assert.True(buttonsAt - fell > 6, $"The count-up was skipped: the buttons came {buttonsAt - fell:0.0} s after the fall.");
        Assert.Equal("7", Lines()["KilledMonsters"]);
        Assert.True(game.Reads("Next time:"));
        game.Wait(0.5f);
        game.Click("To the fortress");
        game.Until(() => GameManager.Instance == null);
    }

    /// <summary>
    /// Escape pauses the game and, on the results, goes home; the pad's Y tries again. A newcomer who presses the key as he
    /// falls and goes on pressing it, since no pause comes, is neither taken home nor sent back by the press that lands as
    /// the buttons come up: only one of his own, once he has stopped, is read.
    /// </summary>
    [Theory]
    [InlineData(false, SceneNames.MainMenu)]
    [InlineData(true, SceneNames.World)]
    public void The_pause_key_pressed_on_through_the_fall_leaves_the_results_only_once_it_has_rested(bool pad, string goesTo)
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

        string tips = pad ? "Gamepad tips" : "Keyboard tips";
        Assert.True(game.IsShown(tips));
        game.Until(() =>
        {
            hero.SetDamage(9999, source: rat.ctrl, ignoreShield: true);
            return Results.IsShowed;
        });
        float fell = Clock.RealTime;
        float? buttonsAt = null;
        // A press every 0.3 to 0.9 s, from the fall until the buttons have stood a while.
        for (int presses = 0; buttonsAt == null || Clock.RealTime < buttonsAt + 2; presses++)
        {
            Assert.True(presses < 100, "The buttons never came.");
            if (buttonsAt == null && game.IsShown("To the fortress"))
                buttonsAt = Clock.RealTime;
            PressTheKey();
            game.Wait(0.2f + 0.3f * (presses % 3));
            Assert.False(Fading.Instance is { IsLeaving: true }, "A press from the fall took the hero off the results.");
        }
        Assert.True(buttonsAt - fell > 5, $"The count-up was skipped: the buttons came {buttonsAt - fell:0.0} s after the fall.");
        Assert.True(game.Reads("Next time:"));
        // The corner's reminder that this key pauses would mislead here, where it leaves.
        Assert.False(game.IsShown(tips));

        game.Wait(ClickGuard.KeysRest + 0.1f);
        PressTheKey();
        game.UntilScene(goesTo);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void A_try_again_that_would_set_out_unequipped_says_so_above_the_buttons(int charges, bool warned)
    {
        SO_ItemEquip sword = StartEquipment.Definitions(ItemsShopManager.equipmentTypes.Weapon, CharacterClasses.WARRIOR)[0];
        using var game = Play(() => sword.Stock.Value = 100 + charges);
        (game.Hero.killedMobs_normal, game.Hero.killedMobs_elite, game.Hero.killedMobs_upper) = (6, 1, 2);
        Stats.Add(StatisticTypes.coins, 40);
        game.Until(() =>
        {
            game.Hero.SetDamage(9999, ignoreShield: true);
            return Results.IsShowed;
        });
        CountUp(game, skipping: true);
        game.Picture("try-again-" + charges);
        Assert.Equal(warned, game.Reads("A try again sets out unequipped"));
    }

    /// <summary>
    /// A fallen hero's lesson names his own defence and its key, and the sheet says what of his experience he keeps: the
    /// points, and not the bar, which is at 0 in the next raid.
    /// </summary>
    [Theory]
    [InlineData(CharacterClasses.WARRIOR, "raise your shield (Shift)")]
    [InlineData(CharacterClasses.ARCHER, "use your Vanish (Shift)")]
    public void A_fallen_hero_is_told_his_own_defence_and_that_the_bars_experience_ends_with_the_raid(
        CharacterClasses heroClass,
        string lesson
    )
    {
        using var game = new Scenario("floor_catacombs", heroClass);
        game.Wait(2.5f);
        game.Hero.xp_cur = 37;
        Mob rat = Catalogue.Require<Mob>("Rat").Spawn(game.Hero.Position + Vec2.Right * 5);
        game.Step(3);
        game.Until(() =>
        {
            game.Hero.SetDamage(9999, source: rat.ctrl, ignoreShield: true);
            return Results.IsShowed;
        });
        CountUp(game, skipping: true);
        Assert.True(game.Reads(lesson), "The lesson does not name the hero's own defence.");
        Assert.True(game.Reads("Skill points are kept: spend them on the hero screen."));
        game.Picture("results-" + heroClass);

        game.Click("To the fortress");
        game.Until(() => GameManager.Instance == null);
    }

    /// <summary>With every line of the sheet filled, the lesson and the note on experience stay clear of the outfit line and the buttons.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_full_sheet_keeps_its_notes_clear_of_the_line_and_the_buttons_below(int language)
    {
        using var game = new Scenario("floor_catacombs", CharacterClasses.WARRIOR, arrange: () => Progress.Lang.Value = language);
        game.Wait(2.5f);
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
        Assert.True(game.IsShown("Kept") && game.IsShown("Outfit"));
        foreach (string note in (string[])["Lesson", "Kept"])
        foreach (string below in (string[])["Buttons", "Outfit"])
            Assert.False(Box(note).Overlaps(Box(below)), $"{note} at {Box(note)} overlaps {below} at {Box(below)}.");
    }

    [Fact]
    public void A_fallen_heros_gold_is_stored_as_the_results_show_and_not_only_when_the_player_leaves_them()
    {
        using var game = Play();
        int before = Progress.Money.Value;
        ItemDrop coins = Catalogue.Template("Drop_Coins25").Spawn(game.Hero.Position).Require<ItemDrop>();
        Collider touch = game.Hero.Require<Collider>();
        coins.TouchExit(touch);
        coins.Stop();
        coins.TouchEnter(touch);
        game.Until(() => Session.curMoney + Session.moneyMod >= before + 25);

        game.Until(() =>
        {
            game.Hero.SetDamage(9999, ignoreShield: true);
            return Results.IsShowed;
        });
        Assert.InRange(Progress.Money.Value - before, 25, int.MaxValue);
    }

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
        Assert.True(best > 0, "The run kept no best score.");

        game.Restart(SceneNames.Fortress, killed: true);
        Assert.Equal(best, Progress.BestScore("catacombs").Value);
    }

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
        for (int presses = 0; presses < 20 && !game.IsShown("To the fortress"); presses++)
            game.Work(PadButton.South);
        game.Look(trapped ? "results-trap" : "results-poison");

        KillerPanel killer = Results.killer;
        Assert.NotNull((trapped ? killer.image_killerIcon_creature : killer.image_killerIcon_effect).Sprite);
        Assert.NotEqual("Killed by: ", killer.text_killerName.Text);
        // The buttons take no key in their first moment, as they take no click.
        game.Wait(ClickGuard.ButtonsSettle);
        game.Work(PadButton.East);
        game.Until(() => GameManager.Instance == null);
    }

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
        var pilot = new Pilot(game)
        {
            Sturdy = true,
            EachFrame = () => slain.UnionWith(Scenes.FindAll<Mob>(includeInactive: true)),
        };
        pilot.PlayUntil(() => Session.floorWasCleared);
        slain.RemoveWhere(mob => mob.alive);

        Session.ReturnToTheFortress();
        CountUp(game, skipping: true);

        static int Counted(Statistic type) => CharacterStatisticDatabase.GetValue_Main(type);
        Assert.Equal((slain.Count, $"{slain.Count}"), (Counted(StatisticTypes.killedCreatures), Lines()["KilledMonsters"]));
        Assert.Equal(($"{Counted(StatisticTypes.coins)}", "1 of 1"), (Lines()["CollectedCoins"], Lines()["FloorsCleared"]));
        Assert.Equal(game.Hero.lvl, Counted(StatisticTypes.skillPoints));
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

    [Fact]
    public void The_first_run_counts_only_its_own_gold_kills_and_score_not_the_tutorials_but_its_stairs_as_a_floor()
    {
        using var game = new Scenario(SceneNames.Tutorial);
        game.UntilScene(SceneNames.Tutorial);
        game.Wait(1);
        Mob rat = Catalogue.Require<Mob>("Rat").Spawn(game.Hero.Position + 2 * Vec2.Right);
        game.Until(() =>
        {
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
        Assert.Equal(new() { ["Score"] = "0" }, Lines());
        Assert.Equal(25, CharacterStatisticDatabase.GetValue_Main(StatisticTypes.coins));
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
        game.Wait(4);
        Assert.False(game.Reads(mod.Title));
    }

    [Theory]
    [InlineData(DeathScreenNew.GameOverType.Death, 1, "Воин погиб")]
    [InlineData(DeathScreenNew.GameOverType.Finish, 1, "Воин покинут")]
    [InlineData(DeathScreenNew.GameOverType.ReturnToTheFortress, 1, "Воин выжил")]
    [InlineData(DeathScreenNew.GameOverType.Death, 2, "Рейд погиб")]
    [InlineData(DeathScreenNew.GameOverType.RaidDeath, 2, "Рейд уничтожен")]
    [InlineData(DeathScreenNew.GameOverType.RaidEnd, 2, "Рейд завершен")]
    [InlineData(DeathScreenNew.GameOverType.Finish, 2, "Рейд покинут")]
    [InlineData(DeathScreenNew.GameOverType.Finish, 2, "Raid abandoned", 0)]
    [InlineData(DeathScreenNew.GameOverType.Finish, 1, "Warrior has turned back", 0)]
    public void The_header_names_the_outcome_in_the_players_own_words(
        DeathScreenNew.GameOverType outcome,
        int players,
        string header,
        int lang = 1
    )
    {
        using var game = Play(() => Progress.Lang.Value = lang);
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
        Assert.Equal(("Elite: +3", 2 * DeathResultLine.DEF_SIZE), (kills.text_popup.Text, kills.Rect.Size.y));
        kills.AnimUpdateMainResult();
        Assert.Equal("1,234", kills.text_result.Text);

        DeathResultLine score = Results.lineTemplate.Spawn(parent: Results.resultsRoot);
        (score.popupsRoot, score.popupTemplate) = (score.mainPopupGo, TowerGame_ModsManager.Instance!.tileTemplate);
        score.Init(DeathResultLine.ResultType.Score, "Score", Skin.Flat, Skin.Flat);
        Assert.Empty(score.popupsRoot.Children);
        score.UpdateValues("Haste (+10%)", Skin.Flat, "11", longPopup: true);
        score.UpdateValues("Iron (+25%)", Skin.Flat, "14", longPopup: true);
        Assert.Equal(["PrevPopup_1", "AnimGo"], score.popupsRoot.Children.Select(tile => tile.Name));
        Assert.Equal("Iron (+25%)", score.popupsRoot.Child("AnimGo")!.Require<LocationPreview>().floorText.Text);
        Assert.Equal("", score.text_popup.Text);
        score.Init(DeathResultLine.ResultType.Score, "Score", Skin.Flat, Skin.Flat);
        Assert.Empty(score.popupsRoot.Children);
    }
}
