/*
 * Shows one quest's icon, name and progress, rewritten whenever the row is enabled, and passes the
 * quest to the journal when pressed.
 */
namespace Hollowmark.Game;

/// <summary>A row of the quest journal.</summary>
public sealed class QuestButton : Component
{
    public Image Icon = null!;
    public Label Title = null!;
    public Label Description = null!;

    /// <summary>By kind of quest.</summary>
    public Sprite[] defaultIcons = [];

    Quest? quest;

    public void SetQuest(Quest q)
    {
        quest = q;
        UpdateDescription();
    }

    public void SelectQuestButton() => QuestManagerUI.Instance?.SelectQuest(quest);

    protected override void OnEnable() => UpdateDescription();

    /// <summary>
    /// Without its own icon, a quest takes the default at its type's number, 2 for FIND_ITEM.
    /// </summary>
    public void UpdateDescription()
    {
        if (quest == null)
            return;
        (Icon.Sprite, Title.Text) = (quest.icon ?? defaultIcons[(int)quest.QType], quest.Name);
        Description.Text = quest.IsReady ? Texts.Get("questDONE") : quest.DescriptionID(getClear: false);
    }
}
