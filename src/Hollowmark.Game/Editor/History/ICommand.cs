namespace Hollowmark.Game;

/// <summary>A change to the map that the editor can take back.</summary>
public interface ICommand
{
    /// <summary>Whether its change is on the map now.</summary>
    bool isDone { get; set; }

    /// <summary>Its line in the history.</summary>
    string Description { get; }

    /// <summary>Makes the change, or, for a stroke that has grown since, the rest of it.</summary>
    void Execute();

    void Redo();

    void Undo();

    /// <summary>It was undone, and now leaves the history for good.</summary>
    void OnRemove() { }
}
