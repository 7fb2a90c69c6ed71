namespace Hollowmark.Game;

/// <summary>A saved item, or a stack of usable ones. An empty path means no item.</summary>
public sealed class DungItem
{
    public string path = "";

    /// <summary>Each effect's path; a ring's is followed by "~" and its level.</summary>
    public string[] effects = [];
    public int count;
    public int quality;
    public int upgradeProgress;
    public int emptySlots;
    public int removedEffectsCount;
    public bool wasCreatedInFortress;

    public bool IsEmpty => path == "";
}
