namespace Hollowmark.Engine;

/// <summary>The player's own folder: stores, saves, maps, screenshots and the log.</summary>
public static class DataFolder
{
    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Hollowmark"
        );

    public static string Root { get; private set; } = Default;

    /// <summary>Creates the folder if need be and proves that it can be written.</summary>
    /// <exception cref="IOException">It cannot.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not.</exception>
    public static void Use(string folder)
    {
        Root = Directory.CreateDirectory(folder).FullName;
        File.Create(PathOf($".probe{Environment.ProcessId}"), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
    }

    public static string PathOf(params ReadOnlySpan<string> parts) => Path.Join(Root, Path.Join(parts));
}
