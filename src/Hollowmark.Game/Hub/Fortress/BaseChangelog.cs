namespace Hollowmark.Game;

/// <summary>The version label and the notes of this version, which a seasoned player is shown once.</summary>
public sealed class BaseChangelog : Component
{
    /// <summary>Online play compares it: only equal versions meet.</summary>
    public const string version = "1.28";

    const int RaidsOfANewcomer = 4;
    const int RaidsBeforeNotes = 8;

    /// <summary>The fortress's window, from its creation; none once it is gone.</summary>
    public static BaseChangelog? Instance
    {
        get => field.OrNull();
        private set;
    }

    public BaseManager hub = null!;
    public Label title = null!;
    public Label versionText = null!;
    public Label[] columns = [];
    public SceneObject ChangelogOBJ = null!;

    /// <summary>Deals notes that are separated by "*" into three columns; the middle one takes what does not divide.</summary>
    public static string[] Columns(string notes)
    {
        string[] parts = notes.Split('*');
        int third = parts.Length / 3;
        string[] columns = ["", "", ""];
        foreach ((int index, string part) in parts.Index().Where(entry => !string.IsNullOrWhiteSpace(entry.Item)))
        {
            int column =
                index < third ? 0
                : index < parts.Length - third ? 1
                : 2;
            columns[column] += (column == 0 && index == 0 ? "" : " -") + part;
        }
        return columns;
    }

    /// <summary>Cuts a text into pieces of one length. A shorter rest is dropped.</summary>
    public static IEnumerable<string> Split(string str, int chunkSize) =>
        Enumerable.Range(0, str.Length / chunkSize).Select(index => str.Substring(index * chunkSize, chunkSize));

    /// <summary>Fills the three columns with the notes, in the player's language.</summary>
    public void DisplayText()
    {
        foreach ((Label column, string text) in columns.Zip(Columns(Texts.Get("hub_changelog"))))
            column.Text = text;
    }

    public void ShowChangelog()
    {
        if (ChangelogOBJ.Active)
            return;
        title.Text = $"{Texts.Get("ui_update")} {version}";
        DisplayText();
        hub.ShowWindow(ChangelogOBJ, true);
    }

    public void Okay()
    {
        if (!ChangelogOBJ.ActiveInScene)
            return;
        Log.Info("OKAY CHANGELOG " + version);
        Progress.ChangelogSeen(version).Value = true;
        Log.Info("Close changelog");
        hub.ShowWindow(ChangelogOBJ, false);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        versionText.Text = version + (Progress.BetaVersion.Value ? " BETA" : "");
        if (Progress.MaxRaids.Value <= RaidsOfANewcomer)
            Progress.ChangelogSeen(version).Value = true;
        if (Progress.Version.Value != version && Progress.MaxRaids.Value > RaidsBeforeNotes)
            ShowChangelog();
        Progress.Version.Value = version;
    }
}
