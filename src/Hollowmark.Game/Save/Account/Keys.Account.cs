namespace Hollowmark.Game;

public static partial class Progress
{
    public static TextKey PlayerName => Text("playerName");
}

public static partial class Device
{
    /// <summary>The e-mail of the account that this device was last linked to.</summary>
    public static TextKey AccountEmail => Text("eml");

    /// <summary>The account has just changed: the next scene reopens the page on which that was asked for.</summary>
    public static FlagKey ReopenAccount => Flag("showSettingsAccount");
}
