using System.Runtime.InteropServices;

namespace Hollowmark.Desktop;

/// <summary>The C library on Linux keeps what the rasteriser and the driver have freed, until it is asked to give it back.</summary>
static partial class NativeHeap
{
    static readonly bool CanTrim =
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, "malloc_trim", out _);

    public static void Trim()
    {
        if (CanTrim)
            Task.Run(() => MallocTrim(0));
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint slack);
}
