using System.Text;

namespace Hollowmark.Engine;

/// <summary>The keyboard as it stands in this frame.</summary>
public static class Keyboard
{
    const int FramesBeforeRepeat = 26;
    const int FramesBetweenRepeats = 2;

    internal static readonly ButtonBank Keys = new(Enum.GetValues<Key>().Length);
    internal static readonly StringBuilder WaitingText = new();

    static readonly int[] framesHeld = new int[Enum.GetValues<Key>().Length];

    /// <summary>The printable characters typed in this frame, in the player's layout.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>The host replaces this with the system's clipboard.</summary>
    public static IClipboard Clipboard { get; set; } = new MemoryClipboard();

    public static bool AnyHeld => Keys.AnyHeld;
    public static bool AnyWentDown => Keys.AnyWentDown;
    public static bool Shift => Held(Key.LeftShift) || Held(Key.RightShift);
    public static bool Control => Held(Key.LeftCtrl) || Held(Key.RightCtrl);

    public static bool Held(Key key) => Keys.Held((int)key);

    public static bool WentDown(Key key) => Keys.WentDown((int)key);

    public static bool WentUp(Key key) => Keys.WentUp((int)key);

    /// <summary>True when the key goes down and then at a typing rhythm while it stays down.</summary>
    public static bool Repeats(Key key)
    {
        int frames = framesHeld[(int)key];
        return frames == 1 || (frames > FramesBeforeRepeat && frames % FramesBetweenRepeats == 0);
    }

    internal static void Advance()
    {
        Keys.Advance();
        for (int key = 0; key < framesHeld.Length; key++)
            framesHeld[key] = Keys.Held(key) ? framesHeld[key] + 1 : 0;
        Typed = WaitingText.ToString();
        WaitingText.Clear();
    }

    internal static void Reset()
    {
        Keys.Reset();
        WaitingText.Clear();
        Advance();
    }

    sealed class MemoryClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}

/// <summary>Where copied text is kept.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
