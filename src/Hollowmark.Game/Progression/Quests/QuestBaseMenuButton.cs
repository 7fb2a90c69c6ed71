namespace Hollowmark.Game;

/// <summary>A row of the fortress's quest board, with the button that claims the reward.</summary>
public sealed class QuestBaseMenuButton : Component
{
    const float ReloadDelay = 0.015f;
    const float HiddenWhileReloading = 0.2f;

    public SceneObject checkmark = null!;
    public SceneObject getRewardButton = null!;
    public Label questDescription = null!;
    public Label rewardValue = null!;
    public Image rewardIcon = null!;

    /// <summary>Where the description starts from the row's left edge (x) and how wide it is (y): beside the check mark
    /// and the claim button of a finished quest, or across the row of one still under way.</summary>
    public Vec2 minDescrPosition;
    public Vec2 maxDescrPosition;

    public Quest? q;

    public void Initialize(Quest q)
    {
        this.q = q;
        checkmark.Active = getRewardButton.Active = q.IsReady;
        Vec2 place = q.IsReady ? minDescrPosition : maxDescrPosition;
        UiRect description = UiRect.Of(questDescription.Object);
        (description.Offset, description.Size.x) = (new Vec2(place.x, description.Offset.y), place.y);
        questDescription.Text = q.DescriptionID(getClear: false);
        rewardValue.Text = "+" + q.rewardValue;
        Require<Button>().Enabled = q.LinksToBestiary;
        Object.Active = true;
    }

    protected override void OnEnable()
    {
        if (q == null)
            Object.Active = false;
    }

    public void GetReward(bool reload)
    {
        if (q is not { } claimed || BaseManager.Instance is not { } fortress)
            return;
        q = null;
        QuestManager.Retire(claimed);
        fortress.GemsSpawn(claimed.rewardValue, getRewardButton.Position);
        if (reload)
            fortress.After(ReloadDelay, () => fortress.CheckTodayQuestsToList());
        Object.Destroy();
    }

    /// <summary>Shows the board afresh at once.</summary>
    public void ShowDailyQuestsWithoutChangeState() => BaseManager.Instance?.ShowDailyQuestsWithoutChangeState_true();

    /// <summary>Takes the board down for a moment and puts it up afresh, so that the player sees it change.</summary>
    public void ReloadDailyQuests()
    {
        // The board's rows are destroyed by the refresh, so the fortress runs the steps.
        if (BaseManager.Instance is { } fortress)
            fortress.Run(Reload(fortress));
    }

    static IEnumerator<Wait> Reload(BaseManager fortress)
    {
        fortress.ShowDailyQuestsWithoutChangeState(false);
        Log.Debug("hide");
        yield return Wait.Seconds(HiddenWhileReloading);
        fortress.ShowDailyQuestsWithoutChangeState(true);
        Log.Debug("show");
    }

    public void ShowBesty()
    {
        if (q != null)
            BestiaryUI.Instance?.ShowBestiary(q.conditionString);
    }
}
