namespace Hollowmark.Game;

public sealed partial class InEditor_Manager
{
    readonly List<ICommand> _commandsList = [];

    public IReadOnlyList<ICommand> HistoryCommands => _commandsList;

    /// <summary>The last command that is in effect, or -1.</summary>
    public int HistoryIndex { get; private set; } = -1;

    public void Command_Undo() => MoveTo(HistoryIndex - 1);

    public void Command_Redo() => MoveTo(HistoryIndex + 1);

    public void Command_ForcedMoveTo(int index)
    {
        if (index >= 0)
            MoveTo(index);
    }

    /// <summary>Runs a new command. Whatever was undone can no longer be redone.</summary>
    void Command_Execute(ICommand command)
    {
        for (int last = _commandsList.Count - 1; last > HistoryIndex; last--)
        {
            _commandsList[last].OnRemove();
            _commandsList.RemoveAt(last);
            console.RemoveHistoryItem(last);
        }
        _commandsList.Add(command);
        HistoryIndex++;
        command.Execute();
    }

    void MoveTo(int index)
    {
        FinishStroke();
        if (index < -1 || index >= _commandsList.Count)
            return;
        while (HistoryIndex > index)
            _commandsList[HistoryIndex--].Undo();
        while (HistoryIndex < index)
            _commandsList[++HistoryIndex].Redo();
        Cursor_SelectObjects([.. SelectedObjects.Keys.Where(thing => thing.Active)]);
        console.UpdateHistoryState();
    }

    void ClearHistory()
    {
        stroke = null;
        for (int last = _commandsList.Count - 1; last >= 0; last--)
            console.RemoveHistoryItem(last);
        _commandsList.Clear();
        HistoryIndex = -1;
    }

    void ReadHistoryKeys()
    {
        if (!Keyboard.Held(Key.LeftCtrl))
            return;
        if (Keyboard.WentUp(Key.Z))
            Command_Undo();
        else if (Keyboard.WentUp(Key.Y) || Keyboard.WentUp(Key.X))
            Command_Redo();
    }
}
