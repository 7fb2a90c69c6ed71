namespace Hollowmark.Game;

/// <summary>Draws the daily quests and advances them as things happen in a run.</summary>
public sealed partial class QuestManager : Component
{
    const int ExperiencePerGem = 10;
    const int QuestsForStreak = 2;

    public Sound? QuestDoneSound;

    public static QuestManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Today's unclaimed quests, in their stored order.</summary>
    public static List<Quest> Today => [.. Progress.QuestsToday.Value.Split('*').Select(Quest.Parse).OfType<Quest>()];

    /// <summary>Takes a quest whose reward is claimed off today's list.</summary>
    public static void Retire(Quest claimed) =>
        Progress.QuestsToday.Value = string.Concat(
            Today.Where(quest => quest.questID != claimed.questID).Select(quest => quest.questID + "*")
        );

    /// <param name="valueINT">The new progress, such as the floor reached; 0 counts one more.</param>
    public void SendCondition(QuestTypes type, string value, int valueINT = 0)
    {
        if (GameManager.Instance is not { } session || session.Player_Mine() is not { } hero)
            return;
        foreach (Quest quest in Today.Where(quest => quest.QType == type && quest.conditionString == value && !quest.IsReady))
        {
            if (valueINT != 0)
                quest.SetValue(valueINT);
            else
                quest.PlusOne();
            if (!quest.IsReady)
                continue;
            session.ShowMessage($"{Texts.Get("quest")} \"{quest.Title}\" {Texts.Get("questReady")}", QuestDoneSound);
            hero.AddXP(quest.rewardValue * ExperiencePerGem, fromCloud: true);
            CountCompletion(quest);
        }
        QuestManagerUI.Instance?.UpdateFollowedQuests();
    }

    protected override void OnCreate() => Instance = this;

    static void CountCompletion(Quest quest)
    {
        if (++Progress.QuestsCompletedToday.Value == QuestsForStreak)
        {
            Progress.QuestStreakDay.Value = Calendar.Now.DayOfYear;
            Progress.QuestStreak.Value++;
        }
        Stats.Add(StatisticTypes.quests);
        StatisticTypesChilds? kind = quest.QType switch
        {
            QuestTypes.KILLING_MONSTERS => StatisticTypesChilds.quests_killMonsters,
            QuestTypes.KILLING_MONSTERS_CLASS => StatisticTypesChilds.quests_killMonsterType,
            QuestTypes.MOVE_TO_FLOOR => StatisticTypesChilds.quests_goToFloor,
            _ => null,
        };
        if (kind != null)
            Stats.Add(kind.Value);
    }
}
