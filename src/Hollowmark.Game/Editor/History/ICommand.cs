namespace Hollowmark.Game;

/// <summary>A change to the map that the editor can take back.</summary>
public interface ICommand
{
    /// <summary>Its line in the history.</summary>
    string Description { get; }

    void Execute();

    void Redo();

    void Undo();

    /// <summary>It was undone, and now leaves the history for good.</summary>
    void OnRemove() { }
}
