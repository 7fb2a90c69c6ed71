namespace Hollowmark.Game;

public sealed partial class BaseManager
{
    const int StreakByTheCalendar = -1;

    public SceneObject QuestGO_Template = null!;
    public SceneObject QuestsContainer = null!;

    /// <summary>The board's window, which the hub's screens know as the quests screen.</summary>
    public SceneObject QuestsListObject
    {
        get => StateObjects.go_QuestsScreen;
        set => StateObjects.go_QuestsScreen = value;
    }

    public Label EverydayQuestsText = null!;
    public Label EverydayQuestDayText = null!;
    public Image QuestDailyProgress = null!;

    /// <summary>The badge that counts the open quests. Its parent is the board's button.</summary>
    public SceneObject NewQuestGo = null!;
    public SceneObject CompleteGo = null!;

    /// <summary>Whether gems sent flying through <see cref="GemsSpawn"/> refresh the board; off while the board pays them itself.</summary>
    public bool CheckQuestsOnGemsSpawn = true;

    /// <summary>Lit only while a finished quest waits for its reward.</summary>
    public Button collectAllButton = null!;

    public void ShowDailyQuests(bool show)
    {
        if (show)
            CheckTodayQuestsToList();
        ShowWindow(QuestsListObject, show);
    }

    /// <summary>Puts the board up refreshed, or takes it down, at once: with no animation, no sound and no change of screen.</summary>
    public void ShowDailyQuestsWithoutChangeState(bool show)
    {
        if (show)
            CheckTodayQuestsToList();
        QuestsListObject.Active = show;
    }

    /// <inheritdoc cref="ShowDailyQuestsWithoutChangeState(bool)"/>
    public void ShowDailyQuestsWithoutChangeState_true() => ShowDailyQuestsWithoutChangeState(true);

    /// <summary>
    /// Refreshes the board, and on a new day first pays what was left uncollected and draws new quests. A streak day other
    /// than <see cref="StreakByTheCalendar"/> is taken as it is.
    /// </summary>
    public void CheckTodayQuestsToList(int forcedConsecutiveDays = StreakByTheCalendar)
    {
        int day = forcedConsecutiveDays == StreakByTheCalendar ? QuestBoard.StreakDay() : forcedConsecutiveDays;
        EverydayQuestsText.Text = Texts.Get("questEverydayQuests");
        EverydayQuestDayText.Text = $"{Texts.Get("daily_dayCAPS")} {day}";
        QuestDailyProgress.Fill = day / (float)QuestBoard.LongestStreak;
        if (QuestBoard.IsNewDay)
        {
            List<Quest> yesterdays = QuestManager.GetRadiantQuestsList();
            PayReadyQuests();
            yesterdays.ForEach(quest => quest.DeleteQuest());
            QuestBoard.Draw(day);
        }

        List<Quest> quests = QuestManager.GetRadiantQuestsList();
        QuestsContainer.ClearRows();
        foreach (Quest quest in quests)
            QuestGO_Template.Spawn(parent: QuestsContainer).Require<QuestBaseMenuButton>().Initialize(quest);
        (NewQuestGo.Active, CompleteGo.Active) = (quests.Count > 0, quests.Count == 0);
        NewQuestGo.GetInChildren<Label>(includeInactive: true)!.Text = quests.Count.ToString();
        collectAllButton.Interactable = quests.Exists(quest => quest.IsReady);
    }

    public void CollectReadyQuests()
    {
        PayReadyQuests();
        CheckTodayQuestsToList();
    }

    /// <summary>The board refreshes after paying, so its own flights leave it alone.</summary>
    void PayReadyQuests()
    {
        foreach ((int index, Quest quest) in QuestManager.GetRadiantQuestsList().Index())
        {
            Log.Info($"list {index} is ready: {quest.IsReady}");
            if (!quest.IsReady)
                continue;
            QuestManager.Retire(quest);
            CheckQuestsOnGemsSpawn = false;
            GemsSpawn(quest.rewardValue, QuestsContainer.Position);
            CheckQuestsOnGemsSpawn = true;
        }
    }

    void PrepareQuestBoard()
    {
        bool earned = NewQuestGo.Parent!.Active = QuestBoard.IsUp;
        if (!earned)
            return;
        if (QuestBoard.IsNewDay || QuestManager.GetRadiantQuestsList().Exists(quest => quest.IsReady))
            ShowDailyQuests(true);
        else
            CheckTodayQuestsToList();
    }

    // For trying the board out: nothing in the game calls these.

    /// <summary>Forgets the day's draw, so the next refresh pays what is ready and draws anew.</summary>
    public void Debug_RemoveAllQuests()
    {
        Progress.QuestDay.Value = 0;
        CheckTodayQuestsToList();
    }

    /// <summary>Moves on to the next day of the streak and draws its quests.</summary>
    public void Debug_GenerateQuestsForNextDay()
    {
        Progress.QuestDay.Value++;
        Progress.QuestStreak.Value++;
        CheckTodayQuestsToList(Progress.QuestStreak.Value + 1);
    }

    /// <summary>Finishes today's quests that are not finished yet, or only the first of them.</summary>
    public void CompleteQuests(bool all)
    {
        foreach (Quest quest in QuestManager.GetRadiantQuestsList().Where(quest => !quest.IsReady))
        {
            quest.SetValue(quest.conditionValue);
            if (!all)
                return;
        }
        CheckTodayQuestsToList();
    }

    /// <summary>The day that the next refresh takes for a new one: none at all, or the one before the stored day.</summary>
    public void GenerateNewQuests(int today)
    {
        this.today = today;
        if (today == StreakByTheCalendar)
            Progress.QuestDay.Value = 0;
        else
            Progress.QuestDay.Value--;
    }

    /// <summary>What the last <see cref="GenerateNewQuests"/> was given.</summary>
    public int today { get; private set; }
}
