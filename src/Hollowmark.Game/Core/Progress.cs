namespace Hollowmark.Game;

/// <summary>The keys of what the player has earned. Each folder declares those that it writes.</summary>
public static partial class Progress
{
    public static Store Store => Stores.Progress;

    /// <summary>0 is English, 1 Russian.</summary>
    public static IntKey Lang { get; } = Int("lang");

    public static IntKey Int(string name, int fallback = 0) => new(Store, name, fallback);

    public static FloatKey Float(string name, float fallback = 0) => new(Store, name, fallback);

    public static TextKey Text(string name, string fallback = "") => new(Store, name, fallback);

    public static FlagKey Flag(string name, bool fallback = false) => new(Store, name, fallback);

    public static bool Flush() => Store.Flush();
}
