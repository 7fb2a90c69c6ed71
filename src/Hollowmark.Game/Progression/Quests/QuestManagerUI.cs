namespace Hollowmark.Game;

/// <summary>The quest journal of a run, and the rows of the followed quests that stay on the screen.</summary>
public sealed class QuestManagerUI : Component
{
    public SceneObject RadiantQuestsContainer = null!;
    public SceneObject emptyNote = null!;
    public SceneObject choiceNote = null!;
    public QuestButton rowTemplate = null!;
    public Label QuestTitle = null!;
    public Label QuestGoal = null!;
    public Label QuestReward = null!;
    public Label QuestDescription = null!;
    public SceneObject FollowButton = null!;
    public SceneObject BestyButton = null!;

    /// <summary>For each followed slot, its text, whose parent is the row, and its check mark.</summary>
    public List<(Label Text, SceneObject Mark)> questTexts = [];
    public Sound? sfx_selectQuest;
    public Sound? sfx_followQuest;
    public InventoryTabs inventoryTabs = null!;

    readonly Quest?[] questItems = new Quest?[3];
    Quest? selected;

    public static QuestManagerUI? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void SelectQuest(Quest? q)
    {
        selected = q;
        FollowButton.Active = q != null;
        choiceNote.Active = q == null && !emptyNote.Active;
        UpdateFollowedQuests();
        if (q == null)
        {
            QuestTitle.Text = QuestGoal.Text = QuestReward.Text = QuestDescription.Text = "";
            return;
        }
        QuestTitle.Text = q.Title;
        QuestReward.Text = $"{Heading("quest_REWARD")} +{Texts.Count(q.rewardValue, "ui_gems")}";
        QuestDescription.Text =
            $"{Heading("quest_DESCRIPTION")}{Texts.Get("quest_DAILY")} {24 - Calendar.Now.Hour} {Texts.Get("ui_hours")})";
        SFXController.Instance?.PlaySFX(sfx_selectQuest);
    }

    public void UpdateFollowedQuests()
    {
        foreach (((Label text, SceneObject mark), Quest? quest) in questTexts.Zip(questItems))
        {
            text.Object.Parent!.Active = quest != null;
            if (quest != null)
                (text.Text, mark.Active) = (quest.DescriptionID(getClear: true), quest.IsReady);
        }
        BestyButton.Active = selected is { LinksToBestiary: true };
        if (selected == null)
            return;
        QuestGoal.Text = Heading("quest_GOAL") + selected.DescriptionID(getClear: false);
        FollowButton.GetInChildren<Label>(includeInactive: true)!.Text = Texts.Get(
            FollowedContains(selected) ? "questFollowOFF" : "questFollowON"
        );
    }

    public void ButtonFollowThisQuest()
    {
        bool followed = FollowedContains(selected);
        int slot = Array.FindIndex(questItems, quest => quest?.questID == (followed ? selected!.questID : null));
        if (slot >= 0)
        {
            questItems[slot] = followed ? null : selected;
            Progress.FollowedQuest(slot).Value = questItems[slot]?.questID ?? "";
        }
        UpdateFollowedQuests();
        SFXController.Instance?.PlaySFX(sfx_followQuest);
    }

    public bool FollowedContains(Quest? q) => q != null && questItems.Any(quest => quest?.questID == q.questID);

    public void ShowBesty()
    {
        if (selected == null)
            return;
        inventoryTabs.ChangeTab(InventoryTabs.Tabs.BESTIARY);
        BestiaryUI.Instance?.ShowBestiary(selected.conditionString);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        List<Quest> today = QuestManager.Today;
        emptyNote.Active = today.Count == 0;
        emptyNote.Get<Label>()?.Follow(QuestBoard.NothingToDo);
        foreach (Quest quest in today)
            rowTemplate.Spawn(parent: RadiantQuestsContainer).SetQuest(quest);
        for (int slot = 0; slot < questItems.Length; slot++)
            if (today.Find(quest => quest.questID == Progress.FollowedQuest(slot).Value) is { } quest && !FollowedContains(quest))
                questItems[slot] = quest;
        SelectQuest(null);
    }

    static string Heading(string key) => $"<color=#FFB900FF>{Texts.Get(key)}</color>";
}
