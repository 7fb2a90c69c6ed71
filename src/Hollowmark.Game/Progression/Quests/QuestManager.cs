namespace Hollowmark.Game;

/// <summary>Draws the daily quests, gives the story's, and advances both as things happen in a run.</summary>
public sealed partial class QuestManager : Component
{
    const int ExperiencePerGem = 10;
    const int QuestsForStreak = 2;

    public Sound? QuestDoneSound;

    /// <summary>The scene's quests; the list on the same object unless another is set.</summary>
    public QuestList QL = null!;

    public static QuestManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The local hero, whom quests pay in experience.</summary>
    public Character? Char;

    /// <summary>Today's unclaimed quests, in their stored order, as new records on every call.</summary>
    public static List<Quest> GetRadiantQuestsList() =>
        [.. Progress.QuestsToday.Value.Split('*').Select(Quest.Parse).OfType<Quest>()];

    /// <summary>Takes a quest whose reward is claimed off today's list.</summary>
    public static void Retire(Quest claimed) =>
        Progress.QuestsToday.Value = string.Concat(
            GetRadiantQuestsList().Where(quest => quest.questID != claimed.questID).Select(quest => quest.questID + "*")
        );

    /// <param name="valueINT">The new progress, such as the floor reached; 0 counts one more.</param>
    public void SendCondition(QuestTypes type, string value, int valueINT = 0)
    {
        if (GameManager.Instance is not { } session || (Char = Char.OrNull() ?? session.Player_Mine()) is not { } hero)
            return;
        foreach (Quest quest in QL.questsMain)
        {
            if (!Advance(quest, type, value, valueINT))
                continue;
            Announce(session, quest);
        }
        foreach (Quest quest in QL.questsRadiant)
        {
            if (!Advance(quest, type, value, valueINT))
                continue;
            Announce(session, quest);
            hero.AddXP(quest.rewardValue * ExperiencePerGem, fromCloud: true);
            CountCompletion(quest);
        }
        QuestManagerUI.Instance?.UpdateFollowedQuests();
    }

    /// <summary>Gives the story's quest at this index, unless the quests up to it were given already.</summary>
    public void SendMainQuest(int index)
    {
        if (index >= 0 && index < QL.questsMainList.Count && Progress.MainQuestsGiven.Value < index)
            QL.AddQuest(QL.questsMainList[index]);
    }

    protected override void OnCreate()
    {
        Instance = this;
        Char = GameManager.Instance?.Player_Mine();
        QL = QL.OrNull() ?? Object.GetOrAdd<QuestList>();
    }

    /// <summary>Counts what happened towards a quest that asks for it; true when that finished the quest.</summary>
    static bool Advance(Quest quest, QuestTypes type, string value, int valueINT)
    {
        if (quest.QType != type || !string.Equals(quest.conditionString, value, StringComparison.Ordinal) || quest.IsReady)
            return false;
        if (valueINT != 0)
            quest.SetValue(valueINT);
        else
            quest.PlusOne();
        return quest.IsReady;
    }

    void Announce(GameManager session, Quest quest) =>
        session.ShowMessage($"{Texts.Get("quest")} \"{quest.Title}\" {Texts.Get("questReady")}", QuestDoneSound);

    static void CountCompletion(Quest quest)
    {
        if (quest.daily && ++Progress.QuestsCompletedToday.Value == QuestsForStreak)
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
