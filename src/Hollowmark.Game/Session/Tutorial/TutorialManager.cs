namespace Hollowmark.Game;

/// <summary>Panels of advice that stop the game, and that the player sees only once.</summary>
public sealed class TutorialManager : Component
{
    public Label tutorialTextObj = null!;
    public Animator anim = null!;
    public Tutorial[] tuts = [];
    public bool show = true;

    Tutorial? current;
    int curStringIndex;

    public void ShowTutorial(string tutID)
    {
        if (!show || current != null || Progress.Flag(tutID).Value || Net.IsConnected)
            return;
        current = Array.Find(tuts, tutorial => tutorial.tutID == tutID);
        if (current == null)
            return;
        GameManager.Instance?.ChangeState(GameManager.ScreenStates.OTHER);
        anim.SetTrigger("Show");
        ShowPage(0);
    }

    /// <summary>Called by the clip that turns the page, when the old text is out of sight.</summary>
    public void ChangeText() => ShowPage(curStringIndex + 1);

    public void TutorialTap()
    {
        if (current == null)
            return;
        if (curStringIndex < current.Pages - 1)
        {
            anim.SetTrigger("Update");
            return;
        }
        Progress.Flag(current.tutID).Value = true;
        Hide();
        GameManager.Instance?.ChangeState(GameManager.ScreenStates.GAME);
    }

    protected override void OnFrame()
    {
        // The pause and inventory keys take the screen away. Advice that was not read to the end comes again.
        if (current != null && GameManager.Instance is { screenState: not GameManager.ScreenStates.OTHER })
            Hide();
        else if (KeyBinding.UI.Accept.Triggered)
            TutorialTap();
    }

    void Hide()
    {
        current = null;
        anim.SetTrigger("Hide");
    }

    void ShowPage(int page)
    {
        if (current != null)
            tutorialTextObj.Text = Texts.Get($"tuts_{current.tutID}{curStringIndex = Math.Min(page, current.Pages - 1)}");
    }
}

/// <summary>A piece of advice. Its identifier is also the progress key that marks it as seen.</summary>
public sealed record Tutorial(string tutID, int Pages);
