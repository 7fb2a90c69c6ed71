namespace Hollowmark.Game;

/// <summary>A group of the top panel, which folds up into one button.</summary>
public sealed record HideButtons(Button globalButton, Button[] hideButtons)
{
    public void ShowButtons(bool show)
    {
        globalButton.Object.Active = !show;
        foreach (Button button in hideButtons)
            button.Object.Active = show;
    }
}

/// <summary>Keeps every group of the top panel open on a wide screen, and at most one on a narrow one.</summary>
public sealed class InEditor_HideButtons_TopPanel : Component
{
    const int WideScreen = 1600;

    public SceneObject btn_CloseAllButtons = null!;
    public List<HideButtons> buttons = [];

    int arrangedWidth;

    /// <param name="index">The group to open, or -1.</param>
    public void ShowButtons(int index)
    {
        arrangedWidth = Screen.Width;
        bool wide = Screen.Width >= WideScreen;
        btn_CloseAllButtons.Active = !wide;
        for (int i = 0; i < buttons.Count; i++)
            buttons[i].ShowButtons(wide || i == index);
        Progress.EditorOpenGroup.Value = index;
    }

    protected override void OnFrame()
    {
        if (arrangedWidth != Screen.Width)
            ShowButtons(Progress.EditorOpenGroup.Value);
    }
}
