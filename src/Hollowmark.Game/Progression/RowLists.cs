namespace Hollowmark.Game;

public static class RowLists
{
    /// <summary>Removes the children inside the call, so that the list can be refilled and counted in the same frame.</summary>
    public static void ClearRows(this SceneObject list)
    {
        foreach (SceneObject row in list.Children.ToArray())
            row.DestroyNow();
    }
}
