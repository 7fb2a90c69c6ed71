namespace Hollowmark.Game;

// A small log of the network for whoever tries the panel out. It stays hidden: nothing writes to it in a release.
public sealed partial class NetworkConnectManager
{
    const int LogLines = 22;

    /// <summary>The newest first.</summary>
    public readonly List<string> logs = [];

    public SceneObject debugScrollGo = null!;
    public Label networkStateLogs = null!;
    public Label networkStateTxt = null!;

    /// <summary>The three buttons of the network's own tests, kept hidden.</summary>
    public SceneObject debugBtn_deleteNetControl = null!;
    public SceneObject debugBtn_deleteNetPoll = null!;
    public SceneObject debugBtn_shutdown = null!;

    public void AddLog(string text)
    {
        var now = Calendar.Now;
        logs.Insert(0, $"> [{now.Minute}:{now.Second}] {text}");
        if (logs.Count > LogLines)
            logs.RemoveAt(LogLines);
    }

    public void UpdateNetworkStateText()
    {
        HideDebugButtons();
        networkStateLogs.Text = string.Concat(
            logs.Select((line, index) => (index == 0 ? $"<color=Orange>{line}</color>" : line) + "\n")
        );
        networkStateTxt.Text =
            "<color=Yellow>- - - - - - </color>\n"
            + Flag(Texts.Pick("Running", "Запущена"), Net.IsRunning)
            + Flag(Texts.Pick("Connected", "Подключена"), Net.IsConnected);

        static string Flag(string name, bool on) => $"<color={(on ? "Green" : "Red")}>{name}: {on}</color>\n";
    }

    public void DebugBtn_ClearLogs() => logs.Clear();

    public void DebugBtn_DisableLogs() => debugScrollGo.Active = !debugScrollGo.Active;

    /// <summary>Stops the network at once, as a crash of the connection would.</summary>
    public void DebugBtn_Shutdown()
    {
        if (Net.IsRunning)
            Net.ShutdownImmediate();
    }

    void HideDebugButtons()
    {
        foreach (var button in (SceneObject?[])[debugBtn_deleteNetControl, debugBtn_deleteNetPoll, debugBtn_shutdown])
            button?.Active = false;
    }
}
