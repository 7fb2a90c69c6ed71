namespace Hollowmark.Game;

/// <summary>The quests that a scene knows: the story's quests taken so far, and today's daily quests once loaded.</summary>
public sealed class QuestList : Component
{
    /// <summary>A quest stored under this id has been given; it keeps no target of its own.</summary>
    const int Taken = 1;

    public List<Quest> questsMain = [];
    public List<Quest> questsRadiant = [];

    /// <summary>The story's quests in the order that they are given, by index.</summary>
    public List<Quest> questsMainList = [];

    /// <summary>What the message of a newly taken quest sounds like.</summary>
    public Sound? GetMainQuest;
    public Sound? GetRadiantQuest;

    /// <summary>Takes a quest that was never given before, and says so.</summary>
    public void AddQuest(Quest q)
    {
        if (q.Target.Value != 0)
            return;
        string name;
        if (q.daily)
        {
            questsRadiant.Add(q);
            q.Store();
            name = q.DescriptionID(getClear: true);
        }
        else
        {
            questsMain.Add(q);
            q.Target.Value = Taken;
            name = q.Name;
        }
        GameManager.Instance?.ShowMessage($"{Texts.Get("questGet1")} \"{name}\"", q.daily ? GetRadiantQuest : GetMainQuest);
    }

    /// <summary>Brings today's daily quests into the scene, each once.</summary>
    public void LoadRadiantQuests()
    {
        if (Progress.QuestsToday.Value == "")
            return;
        foreach (Quest quest in QuestManager.GetRadiantQuestsList())
            if (!questsRadiant.Exists(known => known.questID == quest.questID))
                questsRadiant.Add(quest);
    }

    /// <summary>Adds the story quests that were given to <paramref name="main"/>, then sorts both lists into the slots.</summary>
    public Quest?[] CheckQuests(List<Quest> main, List<Quest> radiant)
    {
        main.AddRange(questsMainList.Where(quest => quest.Target.Value > 0));
        return CheckQuestsList(main, radiant);
    }

    /// <summary>The three followed slots as each quest stored its own; a later quest takes a slot from an earlier one.</summary>
    public static Quest?[] CheckQuestsList(List<Quest> main, List<Quest> radiant)
    {
        var slots = new Quest?[3];
        foreach (Quest quest in main.Concat(radiant))
            if (quest.ListSlot.Value is >= 1 and <= 3)
                slots[quest.ListSlot.Value - 1] = quest;
        return slots;
    }
}
