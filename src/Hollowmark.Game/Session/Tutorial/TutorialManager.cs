namespace Hollowmark.Game;

/// <summary>Panels of advice that stop the game, and that the player sees only once.</summary>
public sealed class TutorialManager : Component
{
    public Label tutorialTextObj = null!;
    public Animator anim = null!;
    public Tutorial[] tuts = [];
    public bool show = true;

    /// <summary>What takes the player's taps on the panel.</summary>
    public Selectable? tapTarget;

    /// <summary>The advice shown, -1 for none.</summary>
    public int curTutIndex = -1;
    int curStringIndex;

    Tutorial? current => curTutIndex >= 0 ? tuts[curTutIndex] : null;

    public void ShowTutorial(string tutID)
    {
        if (!show || current != null || Progress.Flag(tutID).Value || Net.IsConnected || !GetTutorial(tutID))
            return;
        GameManager.Instance?.ChangeState(GameManager.ScreenStates.OTHER);
        anim.SetTrigger("Show");
        UpdateRaycast(1);
        ShowPage(0);
    }

    /// <summary>Makes the first advice of that identifier the one shown; false when there is none.</summary>
    public bool GetTutorial(string tutID)
    {
        int found = Array.FindIndex(tuts, tutorial => tutorial.tutID == tutID);
        if (found >= 0)
            curTutIndex = found;
        return found >= 0;
    }

    /// <summary>The panel takes taps only while this is 1: its clips shut it while a page turns.</summary>
    public void UpdateRaycast(int canRaycast)
    {
        if (tapTarget != null)
            tapTarget.Interactable = canRaycast == 1;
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
        curTutIndex = -1;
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
