using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hollowmark.Desktop;

/// <summary>
/// Takes keys, typed text, the mouse's buttons and the pointer's moves from SDL's events, in the order they happened. Polling
/// would miss a touchpad's tap, which is over within a frame; MonoGame knows a key only by the letter that it types, and passes
/// the text on only after every key of the frame; and its polled pointer can stand still while a button is held, so that a
/// drag would never leave the place where it began.
/// </summary>
public static unsafe class ButtonEvents
{
    const uint KeyDown = 0x300;
    const uint KeyUp = 0x301;
    const uint TextTyped = 0x303;
    const uint PointerMoved = 0x400;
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
        addEventWatch((delegate* unmanaged[Cdecl]<nint, SdlEvent*, int>)&Watch, 0);
    }

    /// <summary>Passes one event on to the game's devices. A button goes down or up where the event says the pointer is.</summary>
    public static void Take(in SdlEvent happened)
    {
        switch (happened.Type)
        {
            case PointerMoved:
                VirtualDevices.MoveMouse(new Vec2(happened.X, Screen.Height - happened.Y));
                break;
            case ButtonDown or ButtonUp when happened.Button >= 1 && happened.Button <= buttons.Length:
                VirtualDevices.MoveMouse(new Vec2(happened.X, Screen.Height - happened.Y));
                VirtualDevices.Set(buttons[happened.Button - 1], down: happened.Type == ButtonDown);
                break;
            case KeyDown or KeyUp when Scancodes.KeyAt(happened.Scancode) is { } key:
                VirtualDevices.Set(key, down: happened.Type == KeyDown);
                break;
            case TextTyped:
                VirtualDevices.Type(happened.TypedText);
                break;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Watch(nint userData, SdlEvent* happened)
    {
        Take(*happened);
        return 0;
    }

    /// <summary>The head of SDL's event, as far as the keys, the buttons and the pointer's moves read it.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public struct SdlEvent
    {
        [FieldOffset(0)]
        public uint Type;

        [FieldOffset(16)]
        public byte Button;

        [FieldOffset(16)]
        public int Scancode;

        /// <summary>The pointer in the window, from its top left.</summary>
        [FieldOffset(20)]
        public int X;

        [FieldOffset(24)]
        public int Y;

        /// <summary>The typed text, in UTF-8 and ended by a zero.</summary>
        [FieldOffset(12)]
        public fixed byte Text[TextBytes];

        public const int TextBytes = 32;

        public readonly string TypedText
        {
            get
            {
                fixed (byte* text = Text)
                {
                    var bytes = new ReadOnlySpan<byte>(text, TextBytes);
                    int end = bytes.IndexOf((byte)0);
                    return System.Text.Encoding.UTF8.GetString(end < 0 ? bytes : bytes[..end]);
                }
            }
        }
    }
}
