namespace Hollowmark.Game;

/// <summary>
/// The editor's log. What the mapmaker should read goes to the console as well as to the game's log; what only a
/// developer could read, such as a file's place on this machine, goes to the game's log alone.
/// </summary>
public static class HM_Editor
{
    static InEditor_Console? Console => InEditor_Manager.Instance is { DebugMessages: true } editor ? editor.console : null;

    public static void Log(string message)
    {
        if (Console is not { } console)
            return;
        Engine.Log.Info(message);
        console.DebugLine(RichText.Literal(message));
    }

    public static void LogWarning(string message)
    {
        if (Console is not { } console)
            return;
        Engine.Log.Warning(message);
        console.DebugLine("<Color=red>" + RichText.Literal(message) + "</Color>");
    }

    /// <summary>For the developer only.</summary>
    public static void Trace(string message)
    {
        if (Console != null)
            Engine.Log.Info(message);
    }
}
