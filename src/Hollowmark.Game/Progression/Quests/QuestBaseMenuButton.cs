namespace Hollowmark.Game;

/// <summary>A row of the fortress's quest board, with the button that claims the reward.</summary>
public sealed class QuestBaseMenuButton : Component
{
    const float ReloadDelay = 0.015f;

    public SceneObject checkmark = null!;
    public SceneObject getRewardButton = null!;
    public Label questDescription = null!;
    public Label rewardValue = null!;
    public Quest? q;

    public void Initialize(Quest q)
    {
        this.q = q;
        checkmark.Active = getRewardButton.Active = q.IsReady;
        questDescription.Text = q.DescriptionID(getClear: false);
        rewardValue.Text = "+" + q.rewardValue;
        Require<Button>().Enabled = q.LinksToBestiary;
        Object.Active = true;
    }

    public void GetReward(bool reload)
    {
        if (q is not { } claimed || BaseManager.Instance is not { } fortress)
            return;
        q = null;
        QuestManager.Retire(claimed);
        fortress.GemsSpawn(claimed.rewardValue, getRewardButton.Position);
        if (reload)
            fortress.After(ReloadDelay, fortress.CheckTodayQuestsToList);
        Object.Destroy();
    }

    public void ShowBesty()
    {
        if (q != null)
            BestiaryUI.Instance?.ShowBestiary(q.conditionString);
    }
}
