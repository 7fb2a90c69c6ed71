namespace Hollowmark.Game;

/// <summary>The names that the phone's cloud store goes by. The desktop has no such store, and so nothing here calls it.</summary>
public sealed class iOSPlugin : Component
{
    public const string ICLOUD_KEY = "GameData";
    public const string NOT_SUPPORTED = "not supported on this platform";
}
