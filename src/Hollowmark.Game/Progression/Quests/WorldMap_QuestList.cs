namespace Hollowmark.Game;

/// <summary>The world map's list of the quests still to be done today.</summary>
public sealed class WorldMap_QuestList : Component
{
    public WorldMap_QuestItem rowTemplate = null!;
    public SceneObject QuestList_Parent = null!;
    public SceneObject nothingLeft = null!;

    /// <summary>Today's quests, finished or not; only the unfinished ones have a row.</summary>
    public List<Quest> quests = [];

    protected override void OnStart() => Initialize();

    /// <summary>Lists today's unfinished quests afresh.</summary>
    public void Initialize()
    {
        quests = QuestManager.GetRadiantQuestsList();
        QuestList_Parent.ClearRows();
        foreach (Quest quest in quests.Where(quest => !quest.IsReady))
            rowTemplate.Spawn(parent: QuestList_Parent).Set(quest);
        nothingLeft.Active = QuestList_Parent.Children.Count == 0;
        nothingLeft.Get<Label>()?.Follow(QuestBoard.NothingToDo);
    }
}

/// <summary>A row of that list.</summary>
public sealed class WorldMap_QuestItem : Component
{
    public Image icon = null!;
    public Label title = null!;
    public Label description = null!;
    public Label reward = null!;

    /// <summary>By kind of quest.</summary>
    public Sprite[] defaultIcons = [];

    Quest tempQuest = null!;

    public void Set(Quest quest)
    {
        tempQuest = quest;
        (icon.Sprite, title.Text) = (defaultIcons[(int)quest.QType], quest.Title);
        description.Text = quest.DescriptionID(getClear: false);
        reward.Text = "+" + quest.rewardValue;
        Require<Button>().Enabled = quest.LinksToBestiary;
    }

    public void ShowBesty() => BestiaryUI.Instance?.ShowBestiary(tempQuest.conditionString);
}
