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

/// <summary>
/// A quest: a daily one, drawn at the fortress and read back from the store, or one of the story, written by hand. Its
/// progress lives in the store, so two records of one quest agree: compare quests by <see cref="questID"/>.
/// </summary>
public sealed class Quest
{
    const int LibraryLevelForLinks = 2;
    public const string Gems = "gems";

    /// <summary>A daily quest, with the target and the reward that the store holds for it.</summary>
    /// <param name="conditionString">What it is about: a creature id, a monster class, an item name or a location.</param>
    public Quest(QuestTypes type, string conditionString)
        : this($"{(int)type}~{conditionString}", type, conditionString)
    {
        daily = true;
        rewardStr = Gems;
        conditionValue = Target.Value;
        rewardValue = RewardKey.Value;
    }

    /// <summary>A quest of the story. Its name is the text under its id; its target and reward are set with it.</summary>
    public Quest(string questID, QuestTypes type, string conditionString)
    {
        this.questID = questID;
        QType = type;
        this.conditionString = conditionString;
        InitBaseDescr();
    }

    public string questID { get; }
    public QuestTypes QType { get; }
    public string conditionString { get; }
    public bool daily { get; }

    /// <summary>The kills, the items or the floor to reach. The texts name it, so they are written again.</summary>
    public int conditionValue
    {
        get;
        set
        {
            field = value;
            InitBaseDescr();
        }
    }

    /// <summary>The task as the lists show it, with the monster marked where the bestiary knows it.</summary>
    public string baseDescr { get; private set; } = "";

    /// <summary>The task with its subject unmarked, as a message or a followed row shows it.</summary>
    public string clearDescr { get; private set; } = "";

    /// <summary>What a quest pays is shown by its value and currency; no quest has words of its own for it.</summary>
    public string Reward => "";

    /// <summary>The stored key of what the reward is paid in.</summary>
    public string rewardStr { get; init; } = Gems;
    public int rewardValue { get; set; }

    /// <summary>The reward is paid the moment the target is reached, not claimed later.</summary>
    public bool instantReward { get; init; }

    /// <summary>A story quest's own; daily quests show the icon of their kind.</summary>
    public Sprite? icon { get; init; }

    /// <summary>A row that mirrors the progress: a text, and the first child of its first child as a check mark.</summary>
    public SceneObject? followedListItem { get; set; }

    public int CurrentValue => Reached.Value;
    public bool IsReady => CurrentValue >= conditionValue;
    public string Title => Texts.Get("questType_" + QType);

    Language describedIn;

    /// <summary>A story quest's name; a daily quest is known by its kind.</summary>
    public string Name => daily ? Title : Texts.Get(questID);

    /// <summary>Whether its monster can be looked up in the bestiary.</summary>
    public bool LinksToBestiary =>
        QType == QuestTypes.KILLING_MONSTERS
        && Library.Level >= LibraryLevelForLinks
        && Progress.BestiaryKills(conditionString).Value > 0;

    /// <summary>A daily quest's target; 1 for a story quest once taken; 0 for a quest that has not been given.</summary>
    internal IntKey Target => Progress.Int(questID);

    /// <summary>Which followed slot, from 1, a quest was kept in.</summary>
    internal IntKey ListSlot => Progress.Int(questID + "_inList");

    IntKey Reached => Progress.Int(questID + "_value");
    IntKey RewardKey => Progress.Int(questID + "_reward");

    string Subject =>
        QType switch
        {
            QuestTypes.KILLING_MONSTERS => Words.Creature(conditionString),
            QuestTypes.KILLING_MONSTERS_CLASS => Texts.Get("mobClass_" + conditionString),
            QuestTypes.FIND_ITEM => Texts.Get("trash_" + conditionString),
            QuestTypes.MOVE_TO_FLOOR => Texts.Get("locations_" + conditionString),
            _ => conditionString,
        };

    /// <summary>The daily quest of an id; null for a damaged one.</summary>
    public static Quest? Parse(string id) =>
        id.Split('~', 2) is [var kind, { Length: > 0 } condition]
        && int.TryParse(kind, out int number)
        && Enum.IsDefined((QuestTypes)number)
            ? new Quest((QuestTypes)number, condition)
            : null;

    /// <summary>Draws it anew: stores the target and the reward, with no progress.</summary>
    public void Begin(int target, int reward)
    {
        (conditionValue, rewardValue) = (target, reward);
        (Target.Value, Reached.Value, RewardKey.Value) = (target, 0, reward);
    }

    /// <summary>Writes a daily quest's target and reward as this record has them.</summary>
    internal void Store() => (Target.Value, RewardKey.Value) = (conditionValue, rewardValue);

    public void SetValue(int value)
    {
        Reached.Value = value;
        UpdateFollowed();
    }

    public void PlusOne() => SetValue(CurrentValue + 1);

    public void UpdateFollowed()
    {
        if (followedListItem.OrNull() is not { } row)
            return;
        row.GetInChildren<Label>(includeInactive: true)?.Text = DescriptionID(getClear: false);
        if (row.Children.FirstOrDefault()?.Children.FirstOrDefault() is { } mark)
            mark.Active = IsReady;
    }

    /// <summary>Pays a reward that is not waiting to be claimed, once the target is reached. Progress does not call it.</summary>
    public void CheckQuest()
    {
        if (IsReady && instantReward)
            Progress.Int(rewardStr).Value += rewardValue;
    }

    /// <summary>Writes the two texts of the task. The monster is marked as the bestiary knows it now.</summary>
    public void InitBaseDescr()
    {
        describedIn = Texts.Language;
        string task = $"{Texts.Get($"questUI_{QType}1")} {conditionValue}{Texts.Get($"questUI_{QType}2")}";
        if (QType != QuestTypes.MOVE_TO_FLOOR)
            task += " ";
        string subject = $"\"{Subject}\"";
        (baseDescr, clearDescr) = QType switch
        {
            QuestTypes.KILLING_MONSTERS when LinksToBestiary => (task + $"'<color=orange>{Subject}</color>'", task + subject),
            QuestTypes.TELL_WITH_NPC => (task, ""),
            _ => (task + subject, task + subject),
        };
    }

    /// <param name="getClear">Leaves the monster's name unmarked even where it links to the bestiary.</param>
    public string DescriptionID(bool getClear)
    {
        // The texts are kept in the language they were written in; a change of language writes them again.
        if (describedIn != Texts.Language)
            InitBaseDescr();
        string text = getClear ? clearDescr : baseDescr;
        return QType is QuestTypes.MOVE_TO_FLOOR or QuestTypes.TELL_WITH_NPC ? text : $"{text} ({CurrentValue}/{conditionValue})";
    }

    /// <summary>A quest of a day that is over leaves its keys in the store, so nothing is taken away.</summary>
    public void DeleteQuest() { }

    public override string ToString() =>
        $"QUEST {questID} (type: {QType}, condString: {conditionString}, condValue: {conditionValue})";
}
