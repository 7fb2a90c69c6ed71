namespace Hollowmark.Engine;

/// <summary>Settings of the installation rather than the player, read from HOLLOWMARK_* environment variables.</summary>
public static class HostSettings
{
    public static string Read(string name, string fallback = "") =>
        Environment.GetEnvironmentVariable("HOLLOWMARK_" + name) is { Length: > 0 } value ? value : fallback;
}
