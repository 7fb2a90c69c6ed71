/*
 * Switches the parts of the region frame and words its progress line and its warning.
 * ShowProgressText keeps one routine at a time animating the line, and ShowWarning fills a window
 * that WarningConfirm closes while it shuts the network down.
 */
namespace Hollowmark.Game;

/// <summary>The frame of a lobby in which the player picks a region: its list, a progress line and a warning.</summary>
public sealed class WorldNetworkManager : Component
{
    public enum WarningTypes
    {
        _none,
        LeftRoom,
        LeftRoomIfMaster,
    }

    const float DotInterval = 0.35f;

    /// <summary>Codes by name.</summary>
    public static readonly Dictionary<string, string> Regions = new()
    {
        ["Asia"] = "asia",
        ["Australia"] = "au",
        ["Canada"] = "cae",
        ["Chinese"] = "cn",
        ["Europe"] = "eu",
        ["India"] = "in",
        ["Japan"] = "jp",
        ["Russia"] = "ru",
        ["Russia, East"] = "rue",
        ["South America"] = "sa",
        ["South Korea"] = "kr",
        ["USA, East"] = "us",
        ["USA, West"] = "usw",
    };

    /// <summary>The progress line and the warnings show only while this holds.</summary>
    public bool useDebug = true;

    public SceneObject bg = null!;
    public SceneObject roomsContainerScreen = null!;
    public Label text_progress = null!;
    public HMUI_Controller warningGo = null!;
    public SceneObject warningGoCloseButton = null!;
    public Label warn_text = null!;
    public Label warn_closeText = null!;

    Routine? tempPrTextCoroutine;

    public void ShowRooms(bool show)
    {
        bg.Active = roomsContainerScreen.Active = show;
        Log.Info($"ShowRooms: {show}");
    }

    public void ShowProgressText(string value)
    {
        // The routine never ends by itself, so the old one is stopped first; otherwise two would
        // write to the same label in turn.
        tempPrTextCoroutine?.Stop();
        text_progress.Object.Parent!.Active = useDebug && value != "";
        if (text_progress.Object.Parent.Active)
            tempPrTextCoroutine = Run(PrTextCoroutine(value));
    }

    public void ShowWarning(string value, WarningTypes warnType)
    {
        // A warning that is already open stays as it is, and the new one is dropped, not queued.
        if (!useDebug || warningGo.IsOpen || value == "")
            return;
        // Both room-leaving types act alike here: they show the close button and change its
        // wording.
        bool leftRoom = warningGoCloseButton.Active = warnType != WarningTypes._none;
        warn_text.Text = value;
        warn_closeText.Text = leftRoom ? Texts.Pick("EXIT", "ВЫЙТИ") : Texts.Pick("CLOSE", "ЗАКРЫТЬ");
        warningGo.Show();
    }

    public void WarningConfirm()
    {
        Net.Shutdown();
        // This line keeps running after the window hides, until ShowProgressText is called again,
        // with an empty text to clear it.
        ShowProgressText(Texts.Pick("Disconnection", "Отключение"));
        warningGo.Hide();
    }

    IEnumerator<Wait> PrTextCoroutine(string value)
    {
        // The dots go 3, 4, 2, 3, 4, 2 and so on, a full round taking about a second.
        for (int dots = 3; ; dots = dots == 4 ? 2 : dots + 1)
        {
            text_progress.Text = value + new string('.', dots);
            yield return Wait.RealSeconds(DotInterval);
        }
    }
}
