using System.Runtime.InteropServices;

namespace Hollowmark.Desktop;

/// <summary>The C library on Linux hoards what the rasteriser and the driver have freed, unless it is told otherwise.</summary>
static partial class NativeHeap
{
    const string Library = "libc.so.6";
    const int MappingThreshold = -3;

    /// <summary>Blocks of this size are mapped on their own, and so go back to the system when freed.</summary>
    const int LargeBlock = 128 << 10;

    static readonly bool IsTunable =
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _) && SetOption(MappingThreshold, LargeBlock) != 0;

    public static void Trim()
    {
        if (IsTunable)
            Task.Run(() => MallocTrim(0));
    }

    [LibraryImport(Library, EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport(Library, EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint slack);
}
