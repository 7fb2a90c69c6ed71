/*
 * Checks the daily quest board of the fortress: finishing quests, claiming their gems, moving to a
 * new day and keeping a streak. Board opens a fortress for a player with seven raids, and Finish
 * brings chosen quests to their goal and has the hub refresh its list. QuestManager supplies the
 * day's quests, the hub's rows show them and Progress keeps what lasts. Gems fly before they are
 * counted, hence the waits before a total is checked.
 */
namespace Hollowmark.Game.Tests;

public class QuestBoardTests
{
    static Scenario Board(Action? arrange = null) =>
        Home.Fortress(() =>
        {
            Progress.MaxRaids.Value = 7;
            arrange?.Invoke();
        });

    /// <summary>
    /// Slots are places in the list as it stands now. They are turned into quests before a value
    /// changes, and since a claimed quest leaves the list, the same slot can mean another quest on
    /// a later call. Returns the gems that the finished quests are worth.
    /// </summary>
    static int Finish(params int[] slots)
    {
        Quest[] quests = [.. slots.Select(slot => QuestManager.GetRadiantQuestsList()[slot])];
        Array.ForEach(quests, quest => quest.SetValue(quest.conditionValue));
        BaseManager.Instance!.CheckTodayQuestsToList();
        return quests.Sum(quest => quest.rewardValue);
    }

    [Fact]
    public void Collecting_all_pays_exactly_the_finished_quests()
    {
        using var game = Board(Home.UseGamepad);
        // Noted before the collection, because the list shrinks and the slot will no longer point
        // at this quest.
        string unfinished = QuestManager.GetRadiantQuestsList()[1].questID;
        int reward = Finish(0, 2);
        game.Step(2);
        game.Look("fortress-board");
        game.Work(PadButton.North, PadButton.North);
        game.Wait(5);
        Assert.Equal(reward, Progress.Gems.Value);
        Assert.Equal(unfinished, Assert.Single(QuestManager.GetRadiantQuestsList()).questID);
    }

    [Fact]
    public void The_trial_operations_finish_one_or_all_quests_and_move_on_to_the_next_day()
    {
        using var game = Board();
        game.Step(2);
        BaseManager hub = BaseManager.Instance!;
        hub.CompleteQuests(all: false);
        Assert.Equal([true, false, false], QuestManager.GetRadiantQuestsList().Select(quest => quest.IsReady));
        hub.CompleteQuests(all: true);
        List<Quest> finished = QuestManager.GetRadiantQuestsList();
        Assert.All(finished, quest => Assert.True(quest.IsReady));
        Assert.True(hub.collectAllButton.Interactable, "Finishing every quest did not refresh the board.");

        int streak = Progress.QuestStreak.Value;
        hub.Debug_GenerateQuestsForNextDay();
        game.Wait(5);
        Assert.Equal(finished.Sum(quest => quest.rewardValue), Progress.Gems.Value);
        // The day shown runs one ahead of the stored streak, as a streak of 4 makes day 5 in the
        // streak test below. Moving to the next day adds the other one.
        Assert.Equal($"{Texts.Get("daily_dayCAPS")} {streak + 2}", hub.EverydayQuestDayText.Text);
        Assert.Equal(3, QuestManager.GetRadiantQuestsList().Count(quest => !quest.IsReady));

        int stored = Progress.QuestDay.Value;
        // A day passed in becomes the hub's today and puts the stored quest day back by one; a
        // negative day puts it at 0.
        hub.GenerateNewQuests(today: 12);
        Assert.Equal((12, stored - 1), (hub.today, Progress.QuestDay.Value));
        hub.GenerateNewQuests(today: -1);
        Assert.Equal(0, Progress.QuestDay.Value);
    }

    [Fact]
    public void Collect_all_is_lit_only_while_a_finished_quest_waits()
    {
        using var game = Board();
        game.Step(2);
        var collect = BaseManager.Instance!.collectAllButton;
        Assert.False(collect.Usable, "Collect all is lit with every quest at nothing.");
        Finish(1);
        Assert.True(collect.Usable);
        game.Click("Quests/Buttons/Collect all");
        game.Wait(5);
        Assert.False(collect.Usable, "Collect all is still lit once everything is collected.");
        Assert.Equal(2, QuestManager.GetRadiantQuestsList().Count);
    }

    [Fact]
    public void Reloading_the_board_takes_it_down_a_moment_and_lists_it_afresh()
    {
        using var game = Board();
        game.Step(2);
        BaseManager fortress = BaseManager.Instance!;
        SceneObject board = fortress.StateObjects.go_QuestsScreen;
        Quest first = QuestManager.GetRadiantQuestsList()[0];
        // The value is set without telling the hub, so the tick checked at the end can come only
        // from the reload. The count of three shows that the old rows are gone and not merely
        // added to.
        first.SetValue(first.conditionValue);
        fortress.QuestsContainer.Children[0].Require<QuestBaseMenuButton>().ReloadDailyQuests();
        game.Step(2);
        Assert.False(board.Active);
        game.Wait(0.3f);
        Assert.True(board.Active);
        Assert.Equal(3, fortress.QuestsContainer.Children.Count);
        Assert.True(fortress.QuestsContainer.Children[0].Require<QuestBaseMenuButton>().checkmark.Active);
    }

    [Fact]
    public void Gems_sent_flying_refresh_the_board_unless_the_board_holds_them_back()
    {
        using var game = Board();
        game.Step(2);
        BaseManager fortress = BaseManager.Instance!;
        List<Quest> quests = QuestManager.GetRadiantQuestsList();
        // Looks the row up at each call, so it does not hold on to one that a refresh has
        // replaced.
        bool Ticked(int row) => fortress.QuestsContainer.Children[row].Require<QuestBaseMenuButton>().checkmark.Active;

        quests[0].SetValue(quests[0].conditionValue);
        fortress.GemsSpawn(1, Vec2.Zero);
        Assert.True(Ticked(0), "A gem flight left the board as it was.");

        fortress.CheckQuestsOnGemsSpawn = false;
        quests[1].SetValue(quests[1].conditionValue);
        fortress.GemsSpawn(1, Vec2.Zero);
        Assert.False(Ticked(1), "A gem flight refreshed the board while it was held back.");
    }

    [Fact]
    public void Gems_that_are_still_in_the_air_are_kept_on_quitting()
    {
        using var game = Board();
        int reward = Finish(0);
        game.Step(2);
        game.Click("Claim");
        Assert.True(Progress.Gems.Value < reward);
        game.Restart(SceneNames.Fortress);
        Assert.Equal(reward, Progress.Gems.Value);
    }

    [Fact]
    public void Midnight_in_the_fortress_pays_what_was_left_and_refills_the_board()
    {
        using var game = Board();
        int reward = Finish(0);
        game.Step(2);
        game.Work("Claim");
        // With the first quest claimed, slot 0 is now another quest, which is finished but left
        // unclaimed. Opening the board on the new day must pay for it, so its reward joins the
        // expected sum.
        reward += Finish(0);
        Calendar.Set(Calendar.Now.AddDays(1));
        game.Work("Quests/Close", "TopBar/scroll");
        game.Wait(5);
        Assert.Equal(reward, Progress.Gems.Value);
        Assert.Equal(3, BaseManager.Instance!.QuestsContainer.Children.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_finished_quest_is_worded_between_its_check_mark_and_its_claim_button(int language)
    {
        using var game = Board(() =>
        {
            Progress.QuestDay.Value = Scenario.DefaultDate.DayOfYear;
            Progress.Lang.Value = language;
            // The first quest is at 24 of 24 and so finished; the second has made no progress
            // towards 40. Their order here is the order of the rows below.
            QuestTests.Post(QuestTypes.KILLING_MONSTERS_CLASS, "humanoid", 24).SetValue(24);
            QuestTests.Post(QuestTypes.KILLING_MONSTERS_CLASS, "undead", 40);
        });
        BaseManager.Instance!.ShowDailyQuests(true);
        game.Wait(1);
        game.Picture($"quests-board-{language}");
        QuestBaseMenuButton[] rows =
        [
            .. BaseManager.Instance.QuestsContainer.Children.Select(row => row.Require<QuestBaseMenuButton>()),
        ];
        Rect Of(EngineObject element) => UiRect.Of(element as SceneObject ?? ((Component)element).Object).Bounds;

        (QuestBaseMenuButton done, QuestBaseMenuButton open) = (rows[0], rows[1]);
        Assert.True(done.getRewardButton.Active && done.checkmark.Active && !open.getRewardButton.Active);
        Rect words = Of(done.questDescription);
        Assert.True(words.x >= Of(done.checkmark).Max.x && words.Max.x <= Of(done.getRewardButton).x, $"{words}");
        Rect across = Of(open.questDescription);
        // Without a tick and a button beside it, the open quest's text spreads further both ways,
        // but must still end before the reward figure.
        Assert.True(across.x < words.x && across.Max.x > words.Max.x && across.Max.x <= Of(open.rewardValue).x, $"{across}");
        Assert.True(done.questDescription.Fits && open.questDescription.Fits);

        // A row woken with no quest to show stays out of sight.
        SceneObject stray = BaseManager.Instance.QuestGO_Template.Spawn(parent: BaseManager.Instance.QuestsContainer);
        game.Step();
        Assert.False(stray.Active);
    }

    /// <summary>
    /// Quests are parted by stars, and a day without a star at its end is read just the same. What
    /// is left is written back with a star after each quest, or as nothing when none remain. Empty
    /// and unreadable entries fall out on the way, as the last row shows.
    /// </summary>
    [Theory]
    [InlineData("0~Rat*1~undead*3~crypt*", "1~undead", "0~Rat*3~crypt*")]
    [InlineData("0~Rat*1~undead*3~crypt", "3~crypt", "0~Rat*1~undead*")]
    [InlineData("3~crypt*", "3~crypt", "")]
    [InlineData("0~Rat**what*3~crypt", "0~Rat", "3~crypt*")]
    public void Claiming_a_quest_takes_only_its_own_id_off_the_day(string today, string claimed, string left)
    {
        using var game = Scenario.Empty();
        Progress.QuestsToday.Value = today;
        QuestManager.Retire(Quest.Parse(claimed)!);
        Assert.Equal(left, Progress.QuestsToday.Value);
    }

    /// <summary>
    /// The second value is the day of the year on which the streak last moved. 12 May 2026 is day
    /// 132, so 131 is yesterday and leads on to day 5, 132 is today and stays at 4, and 130 leaves
    /// a gap and starts again at 1. On 1 January yesterday is the last day of the old year: 365
    /// after 2026, but 366 after the leap year 2028.
    /// </summary>
    [Theory]
    [InlineData("2026-05-12", 131, 5)]
    [InlineData("2026-05-12", 132, 4)]
    [InlineData("2026-05-12", 130, 1)]
    [InlineData("2027-01-01", 365, 5)]
    [InlineData("2029-01-01", 366, 5)]
    [InlineData("2029-01-01", 365, 1)]
    public void A_streak_of_four_goes_on_unless_a_day_was_missed(string today, int lastAdvance, int day)
    {
        using var game = Scenario.Empty();
        Calendar.Set(DateTime.Parse(today));
        (Progress.QuestStreak.Value, Progress.QuestStreakDay.Value) = (4, lastAdvance);
        Assert.Equal(day, QuestBoard.StreakDay());
    }
}
