using static Hollowmark.Engine.Key;

namespace Hollowmark.Desktop;

/// <summary>Keys by their place on the keyboard, so that WASD walks under a Russian or a French layout too.</summary>
static class Scancodes
{
    // csharpier-ignore
    /// <summary>Runs of consecutive codes, as the USB keyboard standard numbers them.</summary>
    static readonly (int First, Key[] Keys)[] runs =
    [
        (4, [A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z]),
        (30, [Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9, Digit0]),
        (40, [Enter, Escape, Backspace, Tab, Space, Minus, Equal, LeftBracket, RightBracket, Backslash]),
        (51, [Semicolon, Quote, Backquote, Comma, Period, Slash, CapsLock]),
        (58, [F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12]),
        (73, [Insert, Home, PageUp, Delete, End, PageDown, RightArrow, LeftArrow, DownArrow, UpArrow]),
        (84, [NumpadDivide, NumpadMultiply, NumpadMinus, NumpadPlus, Enter]),
        (89, [Numpad1, Numpad2, Numpad3, Numpad4, Numpad5, Numpad6, Numpad7, Numpad8, Numpad9, Numpad0, NumpadPeriod]),
        (224, [LeftCtrl, LeftShift, LeftAlt]),
        (228, [RightCtrl, RightShift, RightAlt]),
    ];

    public static Key? KeyAt(int scancode)
    {
        foreach ((int first, Key[] keys) in runs)
        {
            if (scancode >= first && scancode < first + keys.Length)
                return keys[scancode - first];
        }
        return null;
    }
}
