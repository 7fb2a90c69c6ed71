namespace Hollowmark.Engine;

/// <summary>The two stores. Until they are opened they live in memory only.</summary>
public static class Stores
{
    /// <summary>Settings and the state of the current run.</summary>
    public static Store Device { get; } = new();

    /// <summary>What the player has earned.</summary>
    public static Store Progress { get; } = new();

    public static void Open(string deviceFile, string progressFile, string progressCodeword)
    {
        Device.Open(new(deviceFile, codeword: ""));
        Progress.Open(new(progressFile, progressCodeword));
    }

    public static bool FlushAll() => Device.Flush() & Progress.Flush();

    internal static void Close()
    {
        Device.Open(null);
        Progress.Open(null);
    }
}
