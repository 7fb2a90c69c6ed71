namespace Hollowmark.Game;

public sealed partial class BaseManager
{
    public SceneObject QuestGO_Template = null!;
    public SceneObject QuestsContainer = null!;
    public Label EverydayQuestDayText = null!;
    public Image QuestDailyProgress = null!;

    /// <summary>The badge that counts the open quests. Its parent is the board's button.</summary>
    public SceneObject NewQuestGo = null!;
    public SceneObject CompleteGo = null!;

    /// <summary>Lit only while a finished quest waits for its reward.</summary>
    public Button collectAllButton = null!;

    public void ShowDailyQuests(bool show)
    {
        if (show)
            CheckTodayQuestsToList();
        ShowWindow(StateObjects.go_QuestsScreen, show);
    }

    /// <summary>Puts the board up refreshed, or takes it down, at once: with no animation, no sound and no change of screen.</summary>
    public void ShowDailyQuestsWithoutChangeState(bool show)
    {
        if (show)
            CheckTodayQuestsToList();
        StateObjects.go_QuestsScreen.Active = show;
    }

    /// <summary>Refreshes the board, and on a new day first pays what was left uncollected and draws new quests.</summary>
    public void CheckTodayQuestsToList()
    {
        int day = QuestBoard.StreakDay();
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

    void PayReadyQuests()
    {
        foreach (Quest quest in QuestManager.GetRadiantQuestsList().Where(quest => quest.IsReady))
        {
            QuestManager.Retire(quest);
            GemsSpawn(quest.rewardValue, QuestsContainer.Position);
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
}
