using static Hollowmark.Game.InEditorConsole_HistoryButton;

namespace Hollowmark.Game;

/// <summary>The sliding panel under the map, which shows the log or the history.</summary>
public sealed class InEditor_Console : Component
{
    public enum ConsoleMods
    {
        debugLog,
        undoHistory,
    }

    public enum ConsoleStates
    {
        Hidded,
        TwoLines,
        ManyLines,
        FullScreen,
    }

    /// <summary>The panel's height with two lines. Its other places are measured from there.</summary>
    public const float RestingHeight = 118;

    const float SlideStep = 40;

    static readonly float[] heights = [-70, 0, 320, 580];

    public static InEditor_Console? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The most log lines kept.</summary>
    public int maxConsoleLines = 50;

    /// <summary>How many steps the history was meant to hold. It keeps every step of the map, so nothing cuts it to this.</summary>
    public int maxHistorySteps = 50;

    public InEditor_Manager editor = null!;
    public UiRect consoleRect = null!;
    public ScrollView list = null!;
    public SceneObject consoleLinePrefab = null!;
    public SceneObject historyButtonPrefab = null!;
    public Button[] viewButtons = [];
    public SceneObject btn_changeState_up = null!;
    public SceneObject btn_changeState_down = null!;

    readonly Queue<string> logsList = [];
    readonly List<InEditorConsole_HistoryButton> historyList = [];

    ConsoleMods _curMod;
    ConsoleStates _curState;
    Routine? tempCoroutine;

    public ConsoleMods CurrentConsoleMod => _curMod;

    /// <summary>The local time that stamps a step, such as "[9:5:3] ".</summary>
    public static string CurrentTime => $"[{Calendar.Now.Hour}:{Calendar.Now.Minute}:{Calendar.Now.Second}] ";

    /// <summary>Holds the log's lines, the newest on top, or the history's steps.</summary>
    SceneObject consoleContainer => list.Content.Object;

    /// <summary>
    /// Shows a line on top of the log while the log is open. A line that is kept stays for the log view while the history is
    /// open; one that is only shown again is not kept twice.
    /// </summary>
    public void DebugLine(string line, bool addToConsole = true)
    {
        if (_curMod == ConsoleMods.debugLog)
        {
            SceneObject row = consoleLinePrefab.Spawn(parent: consoleContainer);
            (row.Require<Label>().Text, row.SiblingIndex) = (line, 0);
            InEditor_Manager.DestroyChildsAfter(consoleContainer, maxConsoleLines);
        }
        if (!addToConsole)
            return;
        logsList.Enqueue(line);
        if (logsList.Count > maxConsoleLines)
            logsList.Dequeue();
    }

    /// <summary>Empties the panel. What the log keeps comes back when the log is opened again.</summary>
    public void ClearConsole() => InEditor_Manager.DestroyChildsAfter(consoleContainer, 0);

    public void ChangeConsoleMod(ConsoleMods view)
    {
        if (view == _curMod)
            return;
        _curMod = view;
        Device.EditorConsoleView.Value = (int)view;
        ButtonTints.Choose(viewButtons, (int)view);
        ClearConsole();
        historyList.Clear();
        if (view == ConsoleMods.debugLog)
        {
            foreach (string line in logsList)
                DebugLine(line, addToConsole: false);
            return;
        }
        foreach (ICommand command in editor.HistoryCommands)
            AddEntry(command);
        UpdateHistoryState();
    }

    public void ChangeConsoleSize(bool up) => ChangeConsoleSize(_curState + (up ? 1 : -1));

    public void ChangeConsoleSize(ConsoleStates state)
    {
        _curState = (ConsoleStates)Maths.Clamp((int)state, 0, heights.Length - 1);
        Device.EditorConsoleSize.Value = (int)_curState;
        btn_changeState_down.Active = _curState != ConsoleStates.Hidded;
        btn_changeState_up.Active = _curState != ConsoleStates.FullScreen;
        tempCoroutine?.Stop();
        tempCoroutine = Run(SwipeConsoleRect(RestingHeight + heights[(int)_curState]));
    }

    /// <summary>Only the history view shows steps: in the log a step would stand among the lines.</summary>
    public void AddHistoryItem(ICommand command)
    {
        if (_curMod != ConsoleMods.undoHistory)
            return;
        AddEntry(command);
        UpdateHistoryState();
    }

    public void RemoveHistoryItem(int index)
    {
        if (index < 0 || index >= historyList.Count)
            return;
        historyList[index].Object.OrNull()?.DestroyNow();
        historyList.RemoveAt(index);
    }

    public void UpdateHistoryState()
    {
        int current = editor.HistoryIndex;
        foreach ((int step, InEditorConsole_HistoryButton entry) in historyList.Index())
            entry
                .OrNull()
                ?.UpdateState(
                    step < current ? ButtonState.activeStep
                    : step == current ? ButtonState.currentStep
                    : ButtonState.undoStep
                );
        if (historyList.ElementAtOrDefault(current).OrNull() is { } shown)
            list.Reveal(shown.Require<UiRect>());
    }

    protected override void OnCreate()
    {
        Instance = this;
        ClearConsole();
        ButtonTints.Choose(viewButtons, (int)_curMod);
        ChangeConsoleMod(Device.EditorConsoleView.Value == 1 ? ConsoleMods.undoHistory : ConsoleMods.debugLog);
        ChangeConsoleSize((ConsoleStates)Device.EditorConsoleSize.Value);
    }

    /// <summary>
    /// Slides in even steps and may run past the end for a frame before it settles, which gives the panel its bounce.
    /// The panel grows from its foot rather than moving, so that its whole list can always be scrolled into view.
    /// </summary>
    IEnumerator<Wait> SwipeConsoleRect(float targetY)
    {
        float step = consoleRect.Size.y > targetY ? -SlideStep : SlideStep;
        while (step < 0 ? consoleRect.Size.y > targetY : consoleRect.Size.y < targetY)
        {
            consoleRect.Size.y += step;
            yield return Wait.Frame;
        }
        consoleRect.Size.y = targetY;
    }

    void AddEntry(ICommand command)
    {
        var entry = historyButtonPrefab.Spawn(parent: consoleContainer).Require<InEditorConsole_HistoryButton>();
        entry.Initialize(CurrentTime + command.Description, consoleContainer.Children.Count - 1);
        entry._btn_selectStep.Clicked = entry.ButtonAction_SelectThisStep;
        historyList.Add(entry);
    }
}
