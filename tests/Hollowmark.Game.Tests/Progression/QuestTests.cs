/*
 * Covers quests from their creation to their reward, mostly by playing real scenes. Post and Story
 * prepare the two sorts, daily quests and story quests, and the tests then drive them through
 * kills, through conditions sent to the QuestManager, or through clicks in the journal and on the
 * map. Much of the state lies in Progress, keyed by the quest's ID, so the tests arrange it there
 * and read it back from there. A daily quest's ID joins the number of its type and its subject, as
 * in "3~crypt" or "0~Rat", while a story quest carries the name it was given.
 */
namespace Hollowmark.Game.Tests;

public class QuestTests
{
    /// <summary>
    /// Puts a daily quest in the store as taken and followed. The slot comes from the number of
    /// quests before this one is appended, so the order of the last two writes matters. It wraps
    /// after three: a fourth quest lands in slot 0 and replaces the one followed there.
    /// </summary>
    internal static Quest Post(QuestTypes type, string about, int target, int reward = 12)
    {
        var quest = new Quest(type, about);
        quest.Begin(target, reward);
        Progress.FollowedQuest(QuestManager.GetRadiantQuestsList().Count % 3).Value = quest.questID;
        Progress.QuestsToday.Value += quest.questID + "*";
        return quest;
    }

    /// <summary>A small story: the game itself has none written yet.</summary>
    static List<Quest> Story()
    {
        // Each entry holds the English words and then the Russian ones, matching languages 0 and
        // 1. The key is also the quest's ID, which is how a story quest finds its title.
        Texts.Add("story_rats", "The Cellar Rats", "Крысы в подвале");
        Texts.Add("story_crypt", "Into the Crypt", "В склеп");
        Texts.Add("story_bones", "Restless Bones", "Беспокойные кости");
        return
        [
            new("story_rats", QuestTypes.KILLING_MONSTERS, "Rat")
            {
                conditionValue = 2,
                rewardValue = 50,
                instantReward = true,
            },
            new("story_crypt", QuestTypes.MOVE_TO_FLOOR, "crypt") { conditionValue = 3, rewardValue = 40 },
            new("story_bones", QuestTypes.KILLING_MONSTERS_CLASS, "undead") { conditionValue = 5, rewardValue = 20 },
        ];
    }

    /// <summary>
    /// Swaps the story into the live manager's list, so a manager has to exist before the call. The
    /// quests are only on offer after this; SendMainQuest is what gives them.
    /// </summary>
    static QuestList StoryList()
    {
        QuestList list = QuestManager.Instance!.QL;
        list.questsMainList = Story();
        return list;
    }

    /// <summary>
    /// The days -1 and 9 must both pay 72 on an easy quest, while day 8 without the easy flag pays
    /// 61. The lowest and highest amounts here, 6 and 72, are also the bounds that the generator
    /// test holds its quests to.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 0, false, 6)]
    [InlineData(10, 2, 0, true, 17)]
    [InlineData(10, 3, 0, false, 36)]
    [InlineData(13, 2, 2, false, 31)]
    [InlineData(90, 3, 8, false, 61)]
    [InlineData(90, 3, 9, true, 72)]
    [InlineData(90, 3, -1, true, 72)]
    public void Rewards_are_rounded_and_capped_by_the_streak(int target, int factor, int day, bool easy, int gems) =>
        Assert.Equal(gems, QuestManager.RewardFor(target, factor, QuestManager.DayMultiplier(day), easy));

    /// <summary>
    /// The library number is the level of the bestiary building: at 2 a monster's name is coloured
    /// in the lists, at 1 it is plain. A null in the last column means that the message reads the
    /// same as the list, whereas an empty string really expects an empty message, as for the
    /// talking quest.
    /// </summary>
    [Theory]
    [InlineData(QuestTypes.KILLING_MONSTERS, "Rat", 1, 0, "Slay 20× \"Rat\" (3/20)", "Slay 20× \"Rat\" (3/20)")]
    [InlineData(
        QuestTypes.KILLING_MONSTERS,
        "Rat",
        2,
        0,
        "Slay 20× '<color=orange>Rat</color>' (3/20)",
        "Slay 20× \"Rat\" (3/20)"
    )]
    [InlineData(
        QuestTypes.KILLING_MONSTERS,
        "Rat",
        2,
        1,
        "Убейте 20× '<color=orange>Крыса</color>' (3/20)",
        "Убейте 20× \"Крыса\" (3/20)"
    )]
    [InlineData(QuestTypes.KILLING_MONSTERS_CLASS, "undead", 2, 0, "Slay 20 monsters of type \"Undead\" (3/20)", null)]
    [InlineData(QuestTypes.FIND_ITEM, "bone", 2, 1, "Найдите 20× \"Кость\" (3/20)", null)]
    [InlineData(QuestTypes.MOVE_TO_FLOOR, "crypt", 2, 0, "Reach floor 20 of \"Crypt\"", null)]
    [InlineData(QuestTypes.MOVE_TO_FLOOR, "crypt", 2, 1, "Дойдите до 20-го этажа локации \"Склеп\"", null)]
    [InlineData(QuestTypes.TELL_WITH_NPC, "smith", 2, 0, "Talk to 20 of the folk ", "")]
    public void Each_kind_of_quest_words_its_task_in_the_lists_and_in_the_messages(
        QuestTypes type,
        string about,
        int library,
        int language,
        string listed,
        string? told
    )
    {
        using var game = Scenario.Empty();
        Texts.Add("trash_bone", "Bone", "Кость");
        (Progress.Building("bestiary").Value, Progress.BestiaryKills("Rat").Value) = (library, 1);
        Progress.Lang.Value = language;
        Quest quest = Post(type, about, 20);
        // Gives the (3/20) in the counting quests; the wording of a descent leaves the progress
        // out.
        quest.SetValue(3);
        Assert.Equal((listed, told ?? listed), (quest.DescriptionID(getClear: false), quest.DescriptionID(getClear: true)));

        // A record keeps its words, but not in a language that is no longer chosen.
        Progress.Lang.Value = 1 - language;
        Assert.NotEqual(listed, quest.DescriptionID(getClear: false));
    }

    /// <summary>
    /// One Rat kill is the only one arranged, so a hunt for a single monster may name nothing else.
    /// The crypt record of 30 likewise sets the scale for descents, whose target there must be at
    /// least 25.
    /// </summary>
    [Fact]
    public void Quests_name_only_monsters_that_were_met_and_read_well()
    {
        using var game = Scenario.Empty(() => QuestScreens.AddManager());
        Progress.BestiaryKills("Rat").Value = 1;
        Progress.EndlessRecord(Locations.crypt).Value = 30;
        HashSet<QuestTypes> kinds = [];
        // The days run from 0 to 9 over and over, so each streak length gets 60 of the 600 draws.
        for (int i = 0; i < 600; i++)
        {
            Quest quest = QuestManager.Instance!.GenerateQuest(day: i % 10);
            kinds.Add(quest.QType);
            Assert.InRange(quest.rewardValue, 6, 72);
            Assert.True(quest.conditionValue >= (quest.conditionString == "crypt" ? 25 : 3));
            Assert.True(quest.QType != QuestTypes.KILLING_MONSTERS || quest.conditionString == "Rat");
            Assert.DoesNotContain("\"\"", quest.DescriptionID(getClear: true));
            if (quest.QType == QuestTypes.KILLING_MONSTERS_CLASS)
            {
                // Mutants and elementals, fourth and fifth on the list, are asked for in small numbers.
                (int least, int most) = quest.conditionString is "mutant" or "elemental" ? (8, 20) : (36, 60);
                float multiplier = QuestManager.DayMultiplier(i % 10);
                // The bounds are scaled and then cut to whole numbers. A multiplier of 1.5, for
                // instance, would allow 54 to 90 of a common class and 12 to 30 mutants or
                // elementals.
                Assert.InRange(quest.conditionValue, (int)(multiplier * least), (int)(multiplier * most));
            }
        }
        // All the draws together must show exactly three kinds, so a kind that stops appearing
        // fails here, and so does a new one.
        Assert.Equal(3, kinds.Count);
    }

    [Fact]
    public void Play_completes_quests_and_the_second_of_a_day_extends_the_streak_once()
    {
        using var game = new Scenario(
            "floor_catacombs",
            arrange: () =>
            {
                Post(QuestTypes.MOVE_TO_FLOOR, "catacombs", 1);
                Post(QuestTypes.KILLING_MONSTERS, "Rat", 1);
                Post(QuestTypes.KILLING_MONSTERS_CLASS, "animal", 2);
            }
        );
        // Arriving on the floor completes the first quest with no kill at all, and one finished
        // quest must leave the streak at 0.
        game.Until(() => QuestManager.GetRadiantQuestsList()[0].IsReady);
        Assert.Equal(0, Progress.QuestStreak.Value);

        for (int i = 0; i < 3; i++)
        {
            Mob rat = Catalogue.Require<Mob>("Rat").Spawn(game.Hero.Position + Vec2.Right);
            game.Step(3);
            rat.SetDamage(9999, source: game.Hero.ctrl);
            game.Wait(0.5f);
        }

        // The first rat finishes the hunt for one, which is the second quest of the day and sets
        // the streak to 1. The second rat finishes the animal quest, and the streak stays at 1.
        // The third rat changes nothing, so the values stop at their targets.
        Assert.Equal([1, 1, 2], QuestManager.GetRadiantQuestsList().Select(quest => quest.CurrentValue));
        Assert.Equal((1, Scenario.DefaultDate.DayOfYear), (Progress.QuestStreak.Value, Progress.QuestStreakDay.Value));
        Assert.Equal(3, CharacterStatisticDatabase.GetValue_CurrentRaid(StatisticTypes.quests));
    }

    [Fact]
    public void A_descent_shows_the_last_floor_reached_and_a_finished_quest_hears_nothing_more()
    {
        using var game = new Scenario("floor_catacombs", arrange: () => Post(QuestTypes.MOVE_TO_FLOOR, "crypt", 5));
        game.Wait(3.5f);
        QuestManager quests = QuestManager.Instance!;
        Quest descent = quests.QL.questsRadiant.Single();
        Label message = GameManager.Instance!.messageText;
        float experience = game.Hero.xp_mod;

        (string Location, int Floor, int Shown)[] steps =
        [
            ("crypt", 3, 3),
            ("crypt", 0, 4),
            ("crypt", 2, 2),
            ("prison", 9, 2),
            ("crypt", 7, 7),
        ];
        foreach (var (location, floor, shown) in steps)
        {
            // Target 5. A floor above 0 replaces the value, even by a lower one, so 4 falls to 2;
            // a floor of 0 adds one to it, so 3 becomes 4. Another location is ignored. The 7 is
            // kept as it is and not cut down to the target.
            quests.SendCondition(QuestTypes.MOVE_TO_FLOOR, location, floor);
            Assert.Equal(shown, descent.CurrentValue);
        }
        Assert.Equal("Quest \"The Descent\" is complete!", message.Text);
        // What completion added to the hero's experience modifier. It is kept so that the check
        // after the next two conditions can prove that it was not added again.
        float paid = game.Hero.xp_mod - experience;
        Assert.True(paid > 0);

        // Emptied so that a second announcement would be noticed; without this the old text would
        // still be there and prove nothing.
        message.Text = "";
        quests.SendCondition(QuestTypes.MOVE_TO_FLOOR, "crypt", 9);
        quests.SendCondition(QuestTypes.MOVE_TO_FLOOR, "crypt", 0);
        Assert.Equal((7, "", paid), (descent.CurrentValue, message.Text, game.Hero.xp_mod - experience));
        Assert.Equal(1, CharacterStatisticDatabase.GetValue_CurrentRaid(StatisticTypes.quests));
    }

    [Fact]
    public void A_fault_in_the_quests_is_logged_and_the_monster_still_dies()
    {
        using var game = new Scenario("floor_catacombs");
        game.Wait(3.5f);
        // Breaks the manager on purpose, so that the quest handling set off by the kill throws.
        QuestManager.Instance!.QL = null!;
        Mob rat = Catalogue.Require<Mob>("Rat").Spawn(game.Hero.Position + Vec2.Right);
        game.Step(3);

        // The kill has to happen inside the callback, since that is where the logged error is
        // expected and collected. The rat must be gone afterwards, which shows that the exception
        // did not cut its death short.
        string logged = game.ExpectError(() =>
        {
            rat.SetDamage(9999, source: game.Hero.ctrl);
            game.Wait(0.5f);
        });
        Assert.Contains(nameof(NullReferenceException), logged);
        Assert.False(rat.Object.ActiveInScene);
    }

    /// <summary>
    /// The number of clicks differs by scene, hence the params array: the map has its list to open
    /// first, while the fortress needs a single click.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Fortress, "Quest")]
    [InlineData(SceneNames.World, "Quests", "Quest")]
    public void A_hunt_links_to_its_monster_between_runs(string scene, params string[] clicks)
    {
        using var game = new Scenario(
            scene,
            arrange: () =>
            {
                (Progress.MaxRaids.Value, Progress.QuestDay.Value) = (9, Scenario.DefaultDate.DayOfYear);
                (Progress.Building("bestiary").Value, Progress.BestiaryKills("Rat").Value) = (2, 1);
                // Already at its target of 5, so it counts as done and leaves the hunt as the one
                // entry on the map's list.
                Post(QuestTypes.MOVE_TO_FLOOR, "crypt", 5).SetValue(5);
                Post(QuestTypes.KILLING_MONSTERS, "Rat", 20);
                Home.KnowMoreThanTheCatacombs();
            }
        );
        game.Wait(2.5f);
        Array.ForEach(clicks, game.Click);
        // The map lists only what is still to be done.
        if (scene == SceneNames.World)
            Assert.Single(Scenes.Find<WorldMap_QuestList>()!.QuestList_Parent.Children);
        game.Wait(0.3f);
        Assert.True(game.Reads("RAT"));

        game.Click("Close details");
        game.Press(Key.Escape);
        // Leaving the monster's page has to lead back to the quests and not to the bestiary's
        // table.
        Assert.True(game.IsShown("Quest") && !game.IsShown("Table"));
    }

    /// <summary>
    /// The raid count alone picks the wording: 0 raids gives the hint about the seventh raid, and 9
    /// gives the promise of new quests tomorrow. The quest day is set to the scenario's own date in
    /// both cases, and the list stays empty.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.World, 0, "After your seventh raid")]
    [InlineData(SceneNames.World, 9, "new quests tomorrow")]
    [InlineData("floor_catacombs", 0, "After your seventh raid")]
    [InlineData("floor_catacombs", 9, "new quests tomorrow")]
    public void An_empty_list_of_quests_says_the_same_on_the_map_and_in_the_journal(string scene, int raids, string words)
    {
        using var game = new Scenario(
            scene,
            arrange: () =>
            {
                (Progress.MaxRaids.Value, Progress.QuestDay.Value) = (raids, Scenario.DefaultDate.DayOfYear);
                Home.KnowMoreThanTheCatacombs();
            }
        );
        game.Wait(2.5f);
        if (scene == SceneNames.World)
            game.Click("Quests");
        else
        {
            GameManager.Instance!.ShowInventory(true);
            game.Wait(0.5f);
            game.Click("TabQUESTS");
        }
        game.Wait(0.3f);
        Assert.True(game.Reads(words));
    }

    [Fact]
    public void The_pad_alone_follows_a_quest_in_the_journal()
    {
        using var game = new Scenario(
            "floor_catacombs",
            arrange: () =>
            {
                Home.UseGamepad();
                Post(QuestTypes.MOVE_TO_FLOOR, "crypt", 5);
                Progress.MaxRaids.Value = 9;
            }
        );
        game.Wait(2.5f);
        GameManager.Instance!.ShowInventory(true);
        game.Wait(0.5f);
        // Tabs to the journal wherever the bag happens to open, and gives up after four presses so
        // that a missing journal fails the test instead of hanging it.
        for (int tabs = 0; tabs < 4 && !game.IsShown("Journal"); tabs++)
            game.Work(PadButton.RightShoulder);

        game.Work(PadButton.Down, PadButton.South, PadButton.West);
        // Post had put the quest in slot 0, so an empty slot shows that the pad reached the follow
        // button and switched it off.
        Assert.Equal("", Progress.FollowedQuest(0).Value);
    }

    [Fact]
    public void The_journal_follows_quests_and_links_to_the_bestiary()
    {
        using var game = new Scenario(
            "floor_catacombs",
            arrange: () =>
            {
                Post(QuestTypes.MOVE_TO_FLOOR, "crypt", 5);
                Post(QuestTypes.KILLING_MONSTERS, "Rat", 20);
                // The kill lets the bestiary know the Rat, and together with the building it gives
                // the link at the end a page to open.
                Progress.LocationOpened(Locations.catacombs).Value = Progress.BestiaryKills("Rat").Value = 1;
                Progress.Building("bestiary").Value = 2;
                Progress.MaxRaids.Value = 9;
            }
        );
        game.Wait(2.5f);
        game.Click("scroll tab");
        game.Picture("quests-followed");
        GameManager.Instance!.ShowInventory(true);
        game.Wait(0.5f);
        game.Click("TabQUESTS");
        game.Click("Journal/Quest");
        game.Picture("quests-journal");
        Assert.True(game.Reads("Time left: 12 h"));

        game.Click("Follow");
        // The hunt is the selected quest, so the first click on Follow empties slot 1 and leaves
        // the descent in slot 0. The second click puts the hunt back into the slot just freed.
        Assert.Equal(("3~crypt", ""), (Progress.FollowedQuest(0).Value, Progress.FollowedQuest(1).Value));
        game.Click("Follow");
        Assert.Equal("0~Rat", Progress.FollowedQuest(1).Value);

        game.Click("Journal/Bestiary");
        game.Wait(0.5f);
        game.Picture("quests-bestiary");
        Assert.True(game.Reads("HABITAT"));
    }

    /// <summary>
    /// Follow works as a toggle: a followed quest gives up its slot, and an unfollowed one takes a
    /// free slot if there is one.
    /// </summary>
    [Fact]
    public void Following_frees_exactly_its_own_slot_and_a_fourth_quest_finds_none()
    {
        using var game = new Scenario(
            "floor_catacombs",
            arrange: () =>
            {
                // The fourth Post wraps round to slot 0 and overwrites the crypt, so the three
                // slots are written again below to leave the catacombs unfollowed.
                foreach (string place in new[] { "crypt", "prison", "tomb", "catacombs" })
                    Post(QuestTypes.MOVE_TO_FLOOR, place, 5);
                (Progress.FollowedQuest(0).Value, Progress.FollowedQuest(1).Value) = ("3~crypt", "3~prison");
                (Progress.FollowedQuest(2).Value, Progress.MaxRaids.Value) = ("3~tomb", 9);
            }
        );
        game.Wait(2.5f);
        QuestManagerUI journal = QuestManagerUI.Instance!;
        Quest[] quests = [.. journal.QL!.questsRadiant];
        string[] Slots() => [.. Enumerable.Range(0, 3).Select(slot => Progress.FollowedQuest(slot).Value)];
        // Selecting comes first, because the button takes no argument and acts on the selected
        // quest.
        void Follow(Quest quest)
        {
            journal.SelectQuest(quest);
            journal.ButtonFollowThisQuest();
        }

        // The catacombs find the three slots taken, so the store must stay exactly as it was.
        Follow(quests[3]);
        Assert.False(journal.isEmpty);
        Assert.Equal(["3~crypt", "3~prison", "3~tomb"], Slots());

        Follow(quests[1]);
        Assert.True(journal.isEmpty);
        Assert.Equal(["3~crypt", "", "3~tomb"], Slots());
        // A slot's row is hidden through the parent of its label, and only the middle one may
        // vanish; the others do not move up.
        Assert.Equal([true, false, true], journal.questTexts.Select(slot => slot.Text.Object.Parent!.Active));

        Follow(quests[3]);
        Assert.Equal(["3~crypt", "3~catacombs", "3~tomb"], Slots());
        Assert.Equal("Reach floor 5 of \"Catacombs\"", journal.questTexts[1].Text.Text);
    }

    /// <summary>
    /// A story quest is given when its index is greater than the stored one. With nothing stored
    /// even index 0 passes, with 0 stored index 0 is refused and 1 passes. Index 3 lies behind the
    /// three quests of the story and -1 before them, and both must be ignored without an exception.
    /// </summary>
    [Theory]
    [InlineData(null, 0, true)]
    [InlineData(0, 0, false)]
    [InlineData(0, 1, true)]
    [InlineData(1, 1, false)]
    [InlineData(1, 2, true)]
    [InlineData(null, 3, false)]
    [InlineData(null, -1, false)]
    public void A_story_quest_is_given_only_past_the_stored_index(int? givenUpTo, int index, bool given)
    {
        using var game = Scenario.Empty(() => QuestScreens.AddManager());
        if (givenUpTo is { } upTo)
            Progress.MainQuestsGiven.Value = upTo;
        QuestList list = StoryList();
        QuestManager.Instance!.SendMainQuest(index);
        // Sent twice, because a quest just given has to be refused the second time; otherwise the
        // list below would hold it twice.
        QuestManager.Instance.SendMainQuest(index);
        // The index is used only where the quest was given, so the rows with 3 and -1 do not reach
        // outside the list here.
        Assert.Equal(given ? [list.questsMainList[index].questID] : [], list.questsMain.Select(quest => quest.questID));
        Assert.Equal(given ? 1 : 0, list.questsMainList.Sum(quest => Progress.Int(quest.questID).Value));
    }

    [Fact]
    public void Quests_taken_earlier_come_back_from_the_store_into_their_slots()
    {
        using var game = Scenario.Empty(() => QuestScreens.AddManager());
        QuestList list = StoryList();
        var search = new Quest(QuestTypes.FIND_ITEM, "bone") { conditionValue = 4, rewardValue = 18 };
        list.AddQuest(search);
        // Has the same ID as the first search and must be dropped. A freshly built quest with that
        // ID then reads back 4 from the store, not 9, and the list still holds the single reward
        // of 18.
        list.AddQuest(new Quest(QuestTypes.FIND_ITEM, "bone") { conditionValue = 9, rewardValue = 30 });
        Assert.Equal(
            (4, 18),
            (new Quest(QuestTypes.FIND_ITEM, "bone").conditionValue, Assert.Single(list.questsRadiant).rewardValue)
        );

        QuestManager.Instance!.SendMainQuest(0);
        // Skips index 1, so the crypt story is not given and must be missing from the restored
        // list.
        QuestManager.Instance.SendMainQuest(2);
        Progress.Int("story_rats_inList").Value = 3;
        Progress.Int("story_bones_inList").Value = 4;
        // The stored position counts from 1: 1 means the first slot and 3 the third, which leaves
        // the second one null. The rats of the story hold 3 as well, yet the third slot must end
        // up with the descent.
        Progress.Int(search.questID + "_inList").Value = 1;
        Quest descent = Post(QuestTypes.MOVE_TO_FLOOR, "crypt", 5);
        Progress.Int(descent.questID + "_inList").Value = 3;

        List<Quest> main = [];
        Quest?[] slots = list.CheckQuests(main, [search, descent]);
        Assert.Equal(["story_rats", "story_bones"], main.Select(quest => quest.questID));
        Assert.Equal(2, main[0].conditionValue);
        Assert.Equal(["2~bone", null, "3~crypt"], slots.Select(quest => quest?.questID));
    }

    [Theory]
    [InlineData(
        0,
        "New quest: \"The Cellar Rats\"",
        "Quest \"The Hunt\" is complete!",
        "Slay 2× \"Rat\" (2/2)",
        "The Cellar Rats",
        "+50 gems"
    )]
    [InlineData(
        1,
        "Новое задание: \"Крысы в подвале\"",
        "Задание \"Охота\" выполнено!",
        "Убейте 2× \"Крыса\" (2/2)",
        "Крысы в подвале",
        "+50 кристаллов"
    )]
    public void A_story_quest_advances_with_the_daily_ones_and_its_journal_row_names_it_and_its_reward(
        int language,
        string given,
        string done,
        string followed,
        string name,
        string reward
    )
    {
        using var game = new Scenario(
            "floor_catacombs",
            arrange: () =>
            {
                Post(QuestTypes.KILLING_MONSTERS, "Rat", 5);
                // The slot is reserved for the story quest before that quest has been given, so
                // the journal can show it once its follow list is loaded again.
                Progress.FollowedQuest(1).Value = "story_rats";
                (Progress.MaxRaids.Value, Progress.Lang.Value) = (9, language);
            }
        );
        game.Wait(2.5f);
        QuestList list = StoryList();
        QuestManager.Instance!.SendMainQuest(0);
        game.Step();
        game.Picture($"quests-story-given-{language}");
        Assert.True(game.Reads(given));

        // Stands in for a row of the follow list, with a label for the words and a hidden mark
        // inside a box. It is attached before the kills, so that the quest's own updates write the
        // text and show the mark.
        SceneObject mirror = new("Mirror");
        Label words = mirror.Add(new Label());
        SceneObject mark = mirror.AddChild("Box").AddChild("Mark");
        mark.Active = false;
        list.questsMain[0].followedListItem = mirror;

        int gems = Progress.Gems.Value;
        for (int i = 0; i < 3; i++)
        {
            Mob rat = Catalogue.Require<Mob>("Rat").Spawn(game.Hero.Position + Vec2.Right);
            game.Step(3);
            rat.SetDamage(9999, source: game.Hero.ctrl);
            game.Wait(0.5f);
            if (i == 1)
                Assert.True(game.Reads(done));
        }
        // Both quests count the same kills: the story quest stops at its target of 2, while the
        // daily one goes on to 3 of 5.
        Assert.Equal((2, 3), (list.questsMain[0].CurrentValue, list.questsRadiant[0].CurrentValue));
        // Reaching the target pays nothing of itself, even for a quest marked to pay at once.
        Assert.Equal(gems, Progress.Gems.Value);
        Assert.Equal((followed, true), (words.Text, mark.Active));
        // The story quest is finished and the daily one is not, so nothing may count towards the
        // day's quests and the streak.
        Assert.Equal(0, Progress.QuestsCompletedToday.Value);

        // The journal lists what its scene knows when it starts; a story quest taken since shows on the next start.
        QuestManagerUI journal = QuestManagerUI.Instance!;
        // Repeats the loading by hand in the order list, followed slots, texts. The daily quest
        // must not be added a second time, and two of the three slots are now in use.
        journal.LoadQuestsUI();
        journal.LoadFollowedQuests();
        journal.UpdateFollowedQuests();
        Assert.Single(list.questsRadiant);
        Assert.Equal([true, true, false], journal.questTexts.Select(slot => slot.Text.Object.Parent!.Active));
        GameManager.Instance!.ShowInventory(true);
        game.Wait(0.5f);
        game.Click("TabQUESTS");
        game.Click("Story/Quest");
        game.Picture($"quests-story-{language}");
        Assert.True(game.Reads(name) && game.Reads(reward) && game.Reads("QUEST story_rats"));
        Assert.True(game.Reads(Texts.Get("questDONE")));
    }
}
