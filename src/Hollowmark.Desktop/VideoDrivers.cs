using System.Runtime.InteropServices;

namespace Hollowmark.Desktop;

/// <summary>Which of SDL's video drivers may be used on Linux, unless the player has named one.</summary>
static partial class VideoDrivers
{
    public static bool HasDisplay => !OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY");

    /// <summary>Left to itself, SDL answers a display that it cannot reach by running the game where nobody can see it.</summary>
    public static void UseVisible() => Allow(IsSet("WAYLAND_DISPLAY") ? "x11,wayland" : "x11");

    public static void UseOffscreenWithoutDisplay()
    {
        if (!IsSet("DISPLAY"))
            Allow("offscreen");
    }

    static bool IsSet(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 };

    static void Allow(string drivers)
    {
        if (OperatingSystem.IsLinux())
            SetNativeVariable("SDL_VIDEODRIVER", drivers, overwrite: 0);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeVariable(string name, string value, int overwrite);
}
