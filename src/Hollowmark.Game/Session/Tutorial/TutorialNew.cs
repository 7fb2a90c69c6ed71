namespace Hollowmark.Game;

/// <summary>The message box of scripted scenes: pages on the right or the left, a hint line and a pointing hand.</summary>
public sealed class TutorialNew : Component
{
    const int FramesBetweenPages = 10;

    /// <summary>The panel's clips, on the right and on the left.</summary>
    public string show = "tutorial_show",
        change = "tutorial_change",
        hide = "tutorial_hide";
    public string showLeft = "tutorial_showLeft",
        changeLeft = "tutorial_changeLeft",
        hideLeft = "tutorial_hideLeft";

    public Label tutorialText = null!;
    public Label tutorialTextLeft = null!;
    public Label tutMessage_Hint = null!;

    /// <summary>Holds the hint line, which gives way to any window that is opened over the game.</summary>
    public SceneObject hints = null!;
    public SceneObject Hand = null!;
    public ScriptManager? Manager;
    public ClipPlayer animator = null!;
    public Animator tutMessageAnim = null!;
    public Sound? sfx_showTutor;
    public Sound? sfx_press;

    /// <summary>The box takes input.</summary>
    public bool showed;
    public bool canClose = true;

    readonly Typewriter typewriter = new();
    Routine typing = Routine.Finished;
    IReadOnlyList<string> pages = [];
    int index;
    int shownInFrame;
    bool right;

    /// <summary>The page is written in full.</summary>
    public bool isShowed => !typing.IsRunning;

    Label Page => right ? tutorialText : tutorialTextLeft;

    /// <param name="canClose">When false, only the script turns the pages.</param>
    public void ShowMessage(IReadOnlyList<string> strs, bool canClose = true, bool right = true, bool useDrawAnimation = true)
    {
        this.canClose = canClose;
        if (strs.Count == 0)
            return;
        (pages, this.right, index, showed, shownInFrame) = (strs, right, 0, true, Clock.Frame);
        StopRoutines();
        Animate(show, showLeft);
        if (useDrawAnimation)
            TypePage();
        else
            Page.Text = pages[0] + Prompt();
        CameraController.Instance?.dialogueOffset = true;
    }

    /// <summary>Finishes the page that is being typed, or turns it.</summary>
    public void RequestMessage(bool closeAnyway = false)
    {
        if (!showed || !(canClose || closeAnyway))
            return;
        SFXController.Instance?.PlaySFX(sfx_press);
        if (!isShowed)
        {
            typewriter.Hurry();
            return;
        }
        showed = false;
        if (++index < pages.Count)
        {
            Animate(change, changeLeft);
            Run(TurnPage());
            return;
        }
        Animate(hide, hideLeft);
        CameraController.Instance?.dialogueOffset = false;
        Manager.OrNull()?.EndOfTutorial();
    }

    public void ShowTutorialMessage(string s, float delay = 0)
    {
        tutMessage_Hint.Text = s;
        // A player who already does what it asks takes the hint down in this very frame.
        if (delay > 0)
            After(delay, ShowTutorialMessageInvoke);
        else
            ShowTutorialMessageInvoke();
    }

    public void HideTutorialMessage() => tutMessageAnim.SetBool("pingPong", false);

    /// <summary>
    /// Places the pointing hand, in proportions of a 1280 × 800 screen, and turns it further by the angle: turns add up
    /// from one call to the next.
    /// </summary>
    public void SetHandPosition(Vec2 position, float angle)
    {
        // The proportions give screen pixels; the canvas already scales its units to the window, so they are taken back
        // to its units, or the hand would stand the scale's factor too far from its holder.
        var pixels = new Vec2(position.x / 1280 * Screen.Width, position.y / 800 * Screen.Height);
        Hand.LocalPosition = pixels / Canvas.Scale;
        Hand.LocalAngle += angle;
    }

    protected override void OnFrame()
    {
        hints.Active = GameManager.Instance is not { screenState: not GameManager.ScreenStates.GAME };
        bool paused = GameManager.Instance is { screenState: GameManager.ScreenStates.PAUSE };
        bool pressed = KeyBinding.UI.Accept.Triggered || Mouse.WentUp() || (Touches.Count > 0 && Touches.At(0).Ended);
        if (pressed && !paused && Clock.Frame != shownInFrame)
            RequestMessage();
    }

    void ShowTutorialMessageInvoke() => tutMessageAnim.SetBool("pingPong", true);

    void Animate(string onTheRight, string onTheLeft) => animator.Replay(right ? onTheRight : onTheLeft);

    void TypePage()
    {
        SFXController.Instance?.PlaySFX(sfx_showTutor);
        typing = Run(typewriter.Type(Page, pages[index], Prompt()));
    }

    string Prompt()
    {
        bool opensInventory = !canClose && right && index == 0;
        string? key = SettingsManager.InputType switch
        {
            _ when !canClose && !opensInventory => null,
            GameManager.InputTypes.PC => canClose ? "E" : KeyBinding.KeyName(KeyBinding.Dungeon.Inventory).ToUpperInvariant(),
            GameManager.InputTypes.GAMEPAD => canClose ? KeyBinding.GetButtonTitle(KeyIconData.KeyID.Btn_A) : "BACK",
            _ => canClose ? "" : null,
        };
        return key == null
            ? ""
            : $"\n\n<color=white> {Texts.Get(key == "" ? "tutorial_tapOn" : "tutorial_pressOn", key)} </color>";
    }

    IEnumerator<Wait> TurnPage()
    {
        for (int frame = 0; frame < FramesBetweenPages; frame++)
            yield return Wait.Frame;
        showed = true;
        TypePage();
    }
}
