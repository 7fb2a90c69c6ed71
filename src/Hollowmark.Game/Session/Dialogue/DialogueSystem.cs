namespace Hollowmark.Game;

/// <summary>The window in which characters speak and the player answers.</summary>
public sealed class DialogueSystem : Component
{
    const float ListeningRadius = 2;
    const float PartingDistanceSquared = 5;
    const float SlideDistance = 1000;
    const int LettersPerTick = 11;
    const int AnswerKeys = 5;

    public bool show;
    public Animator anim = null!;
    public Label NPC_Name = null!;
    public Label NPC_Text = null!;
    public SceneObject AnswersContainer = null!;
    public DialogueButton buttonTemplate = null!;
    public NPC? target;
    public List<DialogueButton> currentButtons = [];

    /// <summary>The node shown.</summary>
    public DialogueNode? currentNode;

    /// <summary>A scene whose talks start afresh forgets the stored variables of <see cref="ConditionsToReset"/> as it opens.</summary>
    public bool ResetAllConditions;
    public List<string> ConditionsToReset = [];

    public Sound? sfx_showDialog;
    public Sound? sfx_hideDialog;
    public Sound[] sfx_drawText = [];
    public Sound[] sfx_showAnswers = [];

    readonly Typewriter typewriter = new();
    int selectedGamepadIndex;
    float answerDelay;
    int closedInFrame = -1;

    /// <summary>A true null when there is none, so <c>?.</c> is safe.</summary>
    public static DialogueSystem? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Whether this frame's keys are answers, as they still are in the frame in which the window closes.</summary>
    public static bool HasTheKeys => Instance is { } window && (window.show || window.closedInFrame == Clock.Frame);

    public static string charName => GameManager.charClass(Progress.CurrentHero.Value);

    protected override int WakeOrder => WakeOrders.Services;

    /// <summary>
    /// Speaks with the nearest character, or with <see cref="target"/> when none is near. The window opens even when the
    /// character has no node at its index, or its node has no answer: it then stands empty until the hero walks off.
    /// </summary>
    public void StartDialogue()
    {
        NPC_Text.Text = "";
        target = NearestCharacter() ?? target.OrNull();
        if (target?.Dialogue == null)
            return;
        if (target.NodesList.ElementAtOrDefault(target.dialogueIndex) is { } node)
            NextDialogueNode(node, target);
        answerDelay = Clock.Time + 0.1f;
        SetShown(true);
        anim.SetTrigger("changeState");
        SFXController.Instance?.PlaySFX(sfx_showDialog);
    }

    /// <summary>A node that is missing or has no answers ends the conversation.</summary>
    public void NextDialogueNode(DialogueNode? node, NPC? target)
    {
        if (node is not { answersList.Count: > 0 } || target == null)
        {
            CloseDialog();
            return;
        }
        StopRoutines();
        anim.SetTrigger("changeState");
        currentNode = node;
        AnswersContainer.DestroyChildren();
        currentButtons.Clear();
        Run(UpdateAfterTheTurn());
        SFXController.Instance?.PlaySFX(sfx_showDialog);
    }

    /// <summary>Names the speaker, and starts the words of <see cref="currentNode"/> and then its answers.</summary>
    public void UpdateDialogueData()
    {
        if (currentNode is not { } node || target == null)
            return;
        StopRoutines();
        NPC_Name.Text = Texts.Get("NPC_" + target.creatureID);
        string text = Texts.Pick(node.dialogueEN, node.dialogueRU);
        Run(Speak(node, node.richText ? text.Replace("{charName}", charName) : text));
    }

    public void CloseDialog()
    {
        if (!show)
            return;
        StopRoutines();
        SetShown(false);
        currentNode = null;
        closedInFrame = Clock.Frame;
        UiFocus.Selected = null;
        SFXController.Instance?.PlaySFX(sfx_hideDialog);
    }

    public void CloseDialog(NPC target)
    {
        if (target == this.target)
            CloseDialog();
    }

    public void FinishTyping() => typewriter.Hurry();

    protected override void OnCreate()
    {
        if (ResetAllConditions)
            ConditionsToReset.ForEach(Progress.Store.Delete);
        Instance = this;
    }

    protected override void OnFrame()
    {
        if (!show || Clock.Time <= answerDelay || GameManager.Instance is not { screenState: GameManager.ScreenStates.GAME })
            return;
        InputActions.UIActions keys = KeyBinding.UI;
        if (currentButtons.Count == 0)
        {
            if (keys.Accept.Triggered)
                FinishTyping();
        }
        else if (PressedDigit() is { } answer)
            currentButtons[answer].OnPressAnswer();
        else if (keys.Accept.Triggered)
            currentButtons[selectedGamepadIndex].OnPressAnswer();
        else if (!KeyBinding.Instance.RT_pressed && (keys.ArrowUp.Triggered || keys.ArrowDown.Triggered))
            Highlight(selectedGamepadIndex + (keys.ArrowUp.Triggered ? -1 : 1));
    }

    protected override void OnPhysicsStep()
    {
        if (show && (target == null || GameManager.LocalHero is not { } hero || IsTooFar(hero.Position, target.Position)))
            CloseDialog();
    }

    static bool IsTooFar(Vec2 hero, Vec2 speaker) => Vec2.DistanceSquared(hero, speaker) > PartingDistanceSquared;

    static NPC? NearestCharacter() =>
        GameManager.LocalHero is { Position: var hero }
            ? Physics
                .InCircle(hero, ListeningRadius)
                .Select(near => near.Get<NPC>())
                .OfType<NPC>()
                .MinBy(npc => Vec2.DistanceSquared(npc.Position, hero))
            : null;

    int? PressedDigit()
    {
        for (int index = 0; index < Math.Min(AnswerKeys, currentButtons.Count); index++)
            if (Keyboard.WentDown(Key.Digit1 + index))
                return index;
        return null;
    }

    void SetShown(bool shown)
    {
        anim.SetBool("show", show = shown);
        CameraController.Instance?.dialogueOffset = shown;
    }

    void Highlight(int index)
    {
        selectedGamepadIndex = Maths.Clamp(index, 0, currentButtons.Count - 1);
        foreach (var (place, button) in currentButtons.Index())
            button.face.Color = button.answerText.Color =
                place == selectedGamepadIndex || SettingsManager.IsTouch ? Color.White : new(0.7f, 0.7f, 0.7f);
    }

    /// <summary>The window's turn to the new node plays out before its words are written.</summary>
    IEnumerator<Wait> UpdateAfterTheTurn()
    {
        yield return Wait.Seconds(0.15f);
        UpdateDialogueData();
    }

    IEnumerator<Wait> Speak(DialogueNode node, string text)
    {
        NPC_Text.Text = "";
        yield return Wait.For(typewriter.Type(NPC_Text, text, typed: Tick));

        foreach (DialogueAnswerNode answer in node.answersList.Where(answer => answer.condition?.IsPerformed ?? true))
        {
            DialogueButton button = buttonTemplate.Spawn(parent: AnswersContainer);
            button.SetNode(answer, currentButtons.Count);
            Run(SlideIn(button.face.Rect, delay: 0.2f * currentButtons.Count));
            currentButtons.Add(button);
        }
        Highlight(0);
    }

    void Tick(int letter)
    {
        if (letter % LettersPerTick == 0)
            SFXController.Instance?.PlaySFX(sfx_drawText);
    }

    IEnumerator<Wait> SlideIn(UiRect answer, float delay)
    {
        answer.Offset = (SlideDistance, 0);
        yield return Wait.Seconds(delay);
        for (float way = 0; way < 1; way += 3 * Clock.RealDelta)
        {
            answer.Offset = (SlideDistance * (1 - way), 0);
            yield return Wait.Frame;
        }
        answer.Offset = Vec2.Zero;
        SFXController.Instance?.PlaySFX(sfx_showAnswers);
    }
}
