namespace Hollowmark.Game;

/// <summary>The keys of settings and of the current run. Each folder declares those that it writes.</summary>
public static partial class Device
{
    public static Store Store => Stores.Device;

    public static IntKey Int(string name, int fallback = 0) => new(Store, name, fallback);

    public static FloatKey Float(string name, float fallback = 0) => new(Store, name, fallback);

    public static TextKey Text(string name, string fallback = "") => new(Store, name, fallback);

    public static FlagKey Flag(string name, bool fallback = false) => new(Store, name, fallback);

    /// <summary>A switch of the settings: only a stored 1 is on, and any other number is off.</summary>
    public static FlagKey Switch(string name, bool fallback = false) => new(Store, name, fallback, onlyOne: true);

    public static bool Flush() => Store.Flush();
}
