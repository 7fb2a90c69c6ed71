namespace Hollowmark.Game;

/// <summary>The editor's log: each line goes to the game's log and to the console.</summary>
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
        console.DebugLine($"<color=red>{RichText.Literal(message)}</color>");
    }
}
