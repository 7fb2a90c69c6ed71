/*
 * Runs the quest journal: it lists the quests, shows the details of the selected one, and keeps up
 * to three followed quests in fixed slots. OnStart loads the lists, puts the followed quests back
 * from Progress, then clears the selection; the order matters, as each step uses what the one
 * before left. SelectQuest and ButtonFollowThisQuest change the shared state, selected and
 * questItems, and both call UpdateFollowedQuests to redraw the followed rows and the button from
 * it. A slot changed by the button is also written to Progress, where LoadFollowedQuests looks for
 * it.
 */
namespace Hollowmark.Game;

/// <summary>The quest journal of a run, and the rows of the followed quests that stay on the screen.</summary>
public sealed class QuestManagerUI : Component
{
    /// <summary>The rows of the story's quests. Its parent, with the heading, shows only while there are some.</summary>
    public SceneObject MainQuestsContainer = null!;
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

    /// <summary>The scene's quests; found in the scene unless set.</summary>
    public QuestList? QL;

    /// <summary>
    /// Slot n goes with row n of questTexts and with Progress.FollowedQuest(n). A null is a free
    /// slot, and the others do not move up to fill it.
    /// </summary>
    readonly Quest?[] questItems = new Quest?[3];
    Quest? selected;

    /// <summary>Whether the last press of the follow button changed a slot.</summary>
    public bool isEmpty { get; private set; }

    public static QuestManagerUI? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void SelectQuest(Quest? q)
    {
        selected = q;
        FollowButton.Active = q != null;
        // Shown only when nothing is selected and at least one of the two lists has a quest;
        // without a QL the pattern fails and the note stays hidden.
        choiceNote.Active = q == null && QL is { questsMain.Count: > 0 } or { questsRadiant.Count: > 0 };
        // Comes before the return for null, so that clearing the selection also hides BestyButton
        // and redraws the followed rows.
        UpdateFollowedQuests();
        if (q == null)
        {
            QuestTitle.Text = QuestGoal.Text = QuestReward.Text = QuestDescription.Text = "";
            return;
        }
        QuestTitle.Text = q.Title;
        QuestReward.Text = $"{Heading("quest_REWARD")} +{Texts.Count(q.rewardValue, "ui_" + q.rewardStr)}";
        // Whole hours to midnight: at any minute past 18 this gives 24 - 18 = 6.
        QuestDescription.Text = q.daily
            ? $"{Heading("quest_DESCRIPTION")}{Texts.Get("quest_DAILY")} {24 - Calendar.Now.Hour} {Texts.Get("ui_hours")})"
            : Heading("quest_DESCRIPTION") + q;
        SFXController.Instance?.PlaySFX(sfx_selectQuest);
    }

    public void UpdateFollowedQuests()
    {
        // Zip stops at the shorter list, so a slot without a row in questTexts is not drawn.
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
        // Looks for the quest's own slot if it is followed, otherwise for the first free one. With
        // slots [a, null, b], pressing on c finds 1 and pressing on b finds 2; with three others
        // followed it finds -1, and nothing is stored.
        int slot = Array.FindIndex(questItems, quest => quest?.questID == (followed ? selected!.questID : null));
        isEmpty = slot >= 0;
        if (isEmpty)
        {
            questItems[slot] = followed ? null : selected;
            Progress.FollowedQuest(slot).Value = questItems[slot]?.questID ?? "";
        }
        UpdateFollowedQuests();
        SFXController.Instance?.PlaySFX(sfx_followQuest);
    }

    /// <summary>
    /// Compares ids, not objects. Without the null test, a null quest would match a free slot.
    /// </summary>
    public bool FollowedContains(Quest? q) => q != null && questItems.Any(quest => quest?.questID == q.questID);

    public void ShowBesty()
    {
        if (selected == null)
            return;
        inventoryTabs.ChangeTab(InventoryTabs.Tabs.BESTIARY);
        BestiaryUI.Instance?.ShowBestiary(selected.conditionString);
    }

    /// <summary>Lists the story's quests taken and today's daily quests, afresh.</summary>
    public void LoadQuestsUI()
    {
        if (QL == null)
            return;
        // Must run before the rows are made and the counts are read, as both take questsRadiant as
        // it then stands.
        QL.LoadRadiantQuests();
        MainQuestsContainer.ClearRows();
        RadiantQuestsContainer.ClearRows();
        foreach (Quest quest in QL.questsMain)
            rowTemplate.Spawn(parent: MainQuestsContainer).SetQuest(quest);
        foreach (Quest quest in QL.questsRadiant)
            rowTemplate.Spawn(parent: RadiantQuestsContainer).SetQuest(quest);
        MainQuestsContainer.Parent!.Active = QL.questsMain.Count > 0;
        emptyNote.Active = QL.questsRadiant.Count == 0;
    }

    /// <summary>Puts each known quest back into the slot that the store says it was followed in.</summary>
    public void LoadFollowedQuests()
    {
        if (QL == null)
            return;
        // An empty id marks a free slot. With "b", "", "a" stored, quest a returns to slot 2; an
        // id that matches no listed quest leaves its slot null and its stored value untouched.
        string[] followed = [.. Enumerable.Range(0, questItems.Length).Select(slot => Progress.FollowedQuest(slot).Value)];
        foreach (Quest quest in QL.questsMain.Concat(QL.questsRadiant))
            if (Array.FindIndex(followed, id => id != "" && id == quest.questID) is var slot and >= 0)
                questItems[slot] = quest;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        Array.Clear(questItems);
        QL ??= QuestManager.Instance?.QL ?? Scenes.Find<QuestList>();
        emptyNote.Get<Label>()?.Follow(QuestBoard.NothingToDo);
        LoadQuestsUI();
        LoadFollowedQuests();
        SelectQuest(null);
    }

    static string Heading(string key) => $"<color=#FFB900FF>{Texts.Get(key)}</color>";
}
