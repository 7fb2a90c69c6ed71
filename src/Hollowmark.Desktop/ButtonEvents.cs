using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hollowmark.Desktop;

/// <summary>
/// Takes keys and the mouse's buttons from SDL's events. Polling would miss a touchpad's tap, which is over within a frame,
/// and MonoGame knows a key only by the letter that it types.
/// </summary>
static unsafe class ButtonEvents
{
    const uint KeyDown = 0x300;
    const uint KeyUp = 0x301;
    const uint ButtonDown = 0x401;
    const uint ButtonUp = 0x402;

    /// <summary>In SDL's order, which counts from 1.</summary>
    static readonly MouseButton[] buttons = [MouseButton.Left, MouseButton.Middle, MouseButton.Right];

    static string LibraryName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    public static void Forward()
    {
        nint sdl = NativeLibrary.Load(LibraryName, typeof(ButtonEvents).Assembly, searchPath: null);
        var addEventWatch = (delegate* unmanaged[Cdecl]<void*, nint, void>)NativeLibrary.GetExport(sdl, "SDL_AddEventWatch");
        addEventWatch((delegate* unmanaged[Cdecl]<nint, ButtonEvent*, int>)&Watch, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Watch(nint userData, ButtonEvent* happened)
    {
        if (happened->Type is ButtonDown or ButtonUp && happened->Button >= 1 && happened->Button <= buttons.Length)
            VirtualDevices.Set(buttons[happened->Button - 1], down: happened->Type == ButtonDown);
        else if (happened->Type is KeyDown or KeyUp && Scancodes.KeyAt(happened->Scancode) is { } key)
            VirtualDevices.Set(key, down: happened->Type == KeyDown);
        return 0;
    }

    [StructLayout(LayoutKind.Explicit)]
    struct ButtonEvent
    {
        [FieldOffset(0)]
        public uint Type;

        [FieldOffset(16)]
        public byte Button;

        [FieldOffset(16)]
        public int Scancode;
    }
}
