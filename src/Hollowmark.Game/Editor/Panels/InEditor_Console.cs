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

    const int maxConsoleLines = 50;
    const float SlideStep = 40;

    static readonly float[] heights = [-70, 0, 320, 580];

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

    static string CurrentTime => $"[{Calendar.Now.Hour}:{Calendar.Now.Minute}:{Calendar.Now.Second}] ";

    SceneObject Container => list.Content.Object;

    public void DebugLine(string line)
    {
        logsList.Enqueue(line);
        if (logsList.Count > maxConsoleLines)
            logsList.Dequeue();
        if (_curMod == ConsoleMods.debugLog)
            ShowLine(line);
    }

    public void ChangeConsoleMod(ConsoleMods view)
    {
        _curMod = view;
        Device.EditorConsoleView.Value = (int)view;
        ButtonTints.Choose(viewButtons, (int)view);
        InEditor_Manager.DestroyChildsAfter(Container, 0);
        historyList.Clear();
        if (view == ConsoleMods.debugLog)
            logsList.ToList().ForEach(ShowLine);
        else
            editor.HistoryCommands.ToList().ForEach(AddEntry);
        UpdateHistoryState();
    }

    public void ChangeConsoleSize(bool up) => ChangeConsoleSize(_curState + (up ? 1 : -1));

    public void AddHistoryItem(ICommand command)
    {
        if (_curMod != ConsoleMods.undoHistory)
            return;
        AddEntry(command);
        UpdateHistoryState();
    }

    public void RemoveHistoryItem(int index)
    {
        if (index >= historyList.Count)
            return;
        historyList[index].Object.DestroyNow();
        historyList.RemoveAt(index);
    }

    public void UpdateHistoryState()
    {
        int current = editor.HistoryIndex;
        foreach ((int step, InEditorConsole_HistoryButton entry) in historyList.Index())
            entry.UpdateState(
                step < current ? ButtonState.activeStep
                : step == current ? ButtonState.currentStep
                : ButtonState.undoStep
            );
        if (historyList.ElementAtOrDefault(current) is { } shown)
            list.Reveal(shown.Require<UiRect>());
    }

    protected override void OnCreate()
    {
        ChangeConsoleMod(Device.EditorConsoleView.Value == 1 ? ConsoleMods.undoHistory : ConsoleMods.debugLog);
        ChangeConsoleSize((ConsoleStates)Device.EditorConsoleSize.Value);
    }

    void ChangeConsoleSize(ConsoleStates state)
    {
        _curState = (ConsoleStates)Maths.Clamp((int)state, 0, heights.Length - 1);
        Device.EditorConsoleSize.Value = (int)_curState;
        btn_changeState_down.Active = _curState != ConsoleStates.Hidded;
        btn_changeState_up.Active = _curState != ConsoleStates.FullScreen;
        tempCoroutine?.Stop();
        tempCoroutine = Run(SwipeConsoleRect(RestingHeight + heights[(int)_curState]));
    }

    /// <summary>
    /// Slides in even steps and may run past the end for a frame before it settles, which gives the panel its bounce.
    /// The panel grows from its foot rather than moving, so that its whole list can always be scrolled into view.
    /// </summary>
    IEnumerator<Wait> SwipeConsoleRect(float target)
    {
        float step = consoleRect.Size.y > target ? -SlideStep : SlideStep;
        while (step < 0 ? consoleRect.Size.y > target : consoleRect.Size.y < target)
        {
            consoleRect.Size.y += step;
            yield return Wait.Frame;
        }
        consoleRect.Size.y = target;
    }

    void ShowLine(string line)
    {
        SceneObject row = consoleLinePrefab.Spawn(parent: Container);
        (row.Require<Label>().Text, row.SiblingIndex) = (line, 0);
        InEditor_Manager.DestroyChildsAfter(Container, maxConsoleLines);
    }

    void AddEntry(ICommand command)
    {
        int step = historyList.Count;
        var entry = historyButtonPrefab.Spawn(parent: Container).Require<InEditorConsole_HistoryButton>();
        (entry.Object.Name, entry._description) = ($"Step {step}", CurrentTime + command.Description);
        entry._btn_selectStep.Clicked = () => editor.Command_ForcedMoveTo(step);
        historyList.Add(entry);
    }
}
