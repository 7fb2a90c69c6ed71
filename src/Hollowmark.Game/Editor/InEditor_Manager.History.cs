namespace Hollowmark.Game;

public sealed partial class InEditor_Manager
{
    readonly List<ICommand> _commandsList = [];

    /// <summary>The last command that is in effect: -1 once every command is undone, and 0 while there is none yet.</summary>
    int _commandIndex;

    public IReadOnlyList<ICommand> HistoryCommands => _commandsList;

    public int HistoryIndex => _commandIndex;

    /// <summary>
    /// Runs the command just appended to the history, or just grown at its end. Whatever was undone before it is dropped
    /// for good; a grown command's stale entry leaves the console, and its caller adds a fresh one.
    /// </summary>
    public void Command_ExecuteLast()
    {
        for (int position = _commandsList.Count - 2; position > _commandIndex; position--)
        {
            _commandsList[position].OnRemove();
            _commandsList.RemoveAt(position);
            console.RemoveHistoryItem(position);
        }
        _commandIndex = _commandsList.Count - 1;
        Command_Execute();
        console.RemoveHistoryItem(_commandIndex);
    }

    /// <summary>Runs the current command.</summary>
    public void Command_Execute()
    {
        if (_commandsList.Count == 0)
            return;
        _commandIndex = Maths.Clamp(_commandIndex, 0, _commandsList.Count - 1);
        _commandsList[_commandIndex].Execute();
    }

    public void Command_Undo()
    {
        if (_commandsList.Count > 0 && _commandIndex >= 0)
            MoveTo(_commandIndex - 1);
    }

    public void Command_Redo() => MoveTo(_commandIndex + 1);

    /// <summary>Undoes or redoes until a step is the current one. Only undo reaches the map before every step.</summary>
    public void Command_ForcedMoveTo(int index)
    {
        if (index >= 0)
            MoveTo(index);
    }

    void MoveTo(int index)
    {
        FinishStroke();
        if (index < -1 || index >= _commandsList.Count || index == _commandIndex)
            return;
        while (_commandIndex > index)
            _commandsList[_commandIndex--].Undo();
        while (_commandIndex < index)
            _commandsList[++_commandIndex].Redo();
        Cursor_SelectObjects([.. SelectedObjects.Keys.Where(thing => thing.Active)]);
        console.UpdateHistoryState();
    }

    void ClearHistory()
    {
        stroke = null;
        for (int last = _commandsList.Count - 1; last >= 0; last--)
            console.RemoveHistoryItem(last);
        _commandsList.Clear();
        _commandIndex = 0;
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
