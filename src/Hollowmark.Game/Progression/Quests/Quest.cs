namespace Hollowmark.Game;

/// <summary>The numbers are part of quest ids, and the names part of text keys.</summary>
public enum QuestTypes
{
    KILLING_MONSTERS,
    KILLING_MONSTERS_CLASS,
    FIND_ITEM,
    MOVE_TO_FLOOR,
    TELL_WITH_NPC,
}

/// <summary>A daily quest: a view of its stored target, progress and reward. Compare quests by <see cref="questID"/>.</summary>
/// <param name="conditionString">What it is about: a creature id, a monster class, an item name or a location.</param>
public sealed class Quest(QuestTypes type, string conditionString)
{
    const int LibraryLevelForLinks = 2;

    public QuestTypes QType => type;
    public string conditionString { get; } = conditionString;
    public string questID => $"{(int)type}~{conditionString}";

    /// <summary>The kills, the items or the floor to reach.</summary>
    public int conditionValue => Target.Value;

    /// <summary>In gems.</summary>
    public int rewardValue => Reward.Value;
    public int CurrentValue => Reached.Value;
    public bool IsReady => CurrentValue >= conditionValue;
    public string Title => Texts.Get("questType_" + type);

    /// <summary>Whether its monster can be looked up in the bestiary.</summary>
    public bool LinksToBestiary =>
        type == QuestTypes.KILLING_MONSTERS
        && Library.Level >= LibraryLevelForLinks
        && Progress.BestiaryKills(conditionString).Value > 0;

    IntKey Target => Progress.Int(questID);
    IntKey Reached => Progress.Int(questID + "_value");
    IntKey Reward => Progress.Int(questID + "_reward");

    string Subject =>
        type switch
        {
            QuestTypes.KILLING_MONSTERS => Words.Creature(conditionString),
            QuestTypes.KILLING_MONSTERS_CLASS => Texts.Get("mobClass_" + conditionString),
            QuestTypes.FIND_ITEM => Texts.Get("trash_" + conditionString),
            QuestTypes.MOVE_TO_FLOOR => Texts.Get("locations_" + conditionString),
            _ => conditionString,
        };

    /// <summary>The quest of an id; null for a damaged one.</summary>
    public static Quest? Parse(string id) =>
        id.Split('~', 2) is [var kind, { Length: > 0 } condition]
        && int.TryParse(kind, out int number)
        && Enum.IsDefined((QuestTypes)number)
            ? new Quest((QuestTypes)number, condition)
            : null;

    /// <summary>Stores it as a new quest, with no progress.</summary>
    public void Begin(int target, int reward) => (Target.Value, Reached.Value, Reward.Value) = (target, 0, reward);

    public void SetValue(int value) => Reached.Value = value;

    public void PlusOne() => Reached.Value++;

    /// <param name="getClear">Leaves the monster's name unmarked even where it links to the bestiary.</param>
    public string DescriptionID(bool getClear)
    {
        string task = $"{Texts.Get($"questUI_{type}1")} {conditionValue}{Texts.Get($"questUI_{type}2")}";
        string subject = !getClear && LinksToBestiary ? $"'<color=orange>{Subject}</color>'" : $"\"{Subject}\"";
        return type switch
        {
            QuestTypes.MOVE_TO_FLOOR => task + subject,
            QuestTypes.TELL_WITH_NPC => task,
            _ => $"{task} {subject} ({CurrentValue}/{conditionValue})",
        };
    }
}
