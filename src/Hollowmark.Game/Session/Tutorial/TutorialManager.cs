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

    /// <summary>Shows advice not yet seen, and stops the game while it is read. Online nothing stops, so none is shown.</summary>
    public void ShowTutorial(string tutID)
    {
        if (!show || Progress.Flag(tutID).Value || Net.IsConnected || !GetTutorial(tutID))
            return;
        Clock.Scale = 0;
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
        Clock.Scale = 1;
        anim.SetTrigger("Hide");
        Progress.Flag(current.tutID).Value = true;
        curTutIndex = -1;
        // The click that tapped the panel selected it; hidden, it must not hold the selection that the game's keys wait on.
        if (tapTarget != null && UiFocus.Selected == tapTarget.Object)
            UiFocus.Selected = null;
    }

    // The panel answers only a pointer; without one the accept key is the tap, as long as the panel would take one and no
    // menu lies over it.
    protected override void OnFrame()
    {
        if (
            KeyBinding.UI.Accept.Triggered
            && !UiFocus.Submitted
            && tapTarget?.Interactable != false
            && GameManager.Instance is null or { screenState: GameManager.ScreenStates.GAME }
        )
            TutorialTap();
    }

    void ShowPage(int page)
    {
        if (current != null)
            tutorialTextObj.Text = Texts.Get($"tuts_{current.tutID}{curStringIndex = Math.Min(page, current.Pages - 1)}");
    }
}

/// <summary>A piece of advice. Its identifier is also the progress key that marks it as seen.</summary>
public sealed record Tutorial(string tutID, int Pages);
