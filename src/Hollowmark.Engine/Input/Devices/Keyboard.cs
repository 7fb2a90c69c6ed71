using System.Text;

namespace Hollowmark.Engine;

/// <summary>The keyboard as it stands in this frame.</summary>
public static class Keyboard
{
    const int FramesBeforeRepeat = 26;
    const int FramesBetweenRepeats = 2;

    internal static readonly ButtonBank Keys = new(Enum.GetValues<Key>().Length);

    /// <summary>The keys that cut typed text or move its caret, each a whole step on its own.</summary>
    static readonly Key[] editingKeys = [Key.Backspace, Key.Delete, Key.LeftArrow, Key.RightArrow, Key.Home, Key.End];

    /// <summary>The shortcuts that a text field reads while Control is held.</summary>
    static readonly Key[] shortcutKeys = [Key.A, Key.C, Key.V];

    /// <summary>Typed characters, each with the number of frames before it is seen.</summary>
    static readonly List<(char Character, int Frames)> waitingText = [];
    static readonly StringBuilder typed = new();

    /// <summary>Changes of Enter held back, each with the number of frames before it reaches the keys.</summary>
    static readonly List<(bool Down, int Frames)> waitingEnter = [];

    static readonly int[] framesHeld = new int[Enum.GetValues<Key>().Length];
    static readonly bool[] pressedWithControl = new bool[Enum.GetValues<Key>().Length];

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

    /// <summary>
    /// The key went down in this frame with Control held. A quick Ctrl+A lets go of Control in the frame that shows the A, for
    /// each key shows its own changes, so the press also counts when Control was down as it was reported.
    /// </summary>
    public static bool WentDownWithControl(Key key) => WentDown(key) && (Control || pressedWithControl[(int)key]);

    /// <summary>True when the key goes down and then at a typing rhythm while it stays down.</summary>
    public static bool Repeats(Key key)
    {
        int frames = framesHeld[(int)key];
        return frames == 1 || (frames > FramesBeforeRepeat && frames % FramesBetweenRepeats == 0);
    }

    internal static void Advance()
    {
        for (int index = 0; index < waitingEnter.Count; index++)
        {
            (bool down, int frames) = waitingEnter[index];
            if (frames == 1)
                Keys.Report((int)Key.Enter, down);
            waitingEnter[index] = (down, frames - 1);
        }
        waitingEnter.RemoveAll(change => change.Frames <= 0);
        Keys.Advance();
        for (int key = 0; key < framesHeld.Length; key++)
            framesHeld[key] = Keys.Held(key) ? framesHeld[key] + 1 : 0;
        Typed = "";
        if (waitingText.Count == 0)
            return;
        typed.Clear();
        for (int index = 0; index < waitingText.Count; index++)
        {
            (char character, int frames) = waitingText[index];
            if (frames == 1)
                typed.Append(character);
            waitingText[index] = (character, frames - 1);
        }
        waitingText.RemoveAll(waiting => waiting.Frames <= 0);
        Typed = typed.ToString();
    }

    /// <summary>
    /// A character typed after a Backspace, an arrow or a shortcut waits until the frame after that key's press is seen, so
    /// that a field, which reads a frame's characters before its keys, still edits in the order of typing.
    /// </summary>
    internal static void Type(char character)
    {
        int frames = waitingText.Count > 0 ? waitingText[^1].Frames : 1;
        foreach (Key key in editingKeys)
            frames = Math.Max(frames, FramesUntilAfterPress(key));
        foreach (Key key in shortcutKeys)
            if (pressedWithControl[(int)key])
                frames = Math.Max(frames, FramesUntilAfterPress(key));
        waitingText.Add((character, frames));
    }

    internal static void Report(Key key, bool down)
    {
        // Enter sends what a field holds: pressed after characters that wait, it waits with them, so that they are sent too.
        if (key == Key.Enter && (waitingEnter.Count > 0 || (waitingText.Count > 0 && waitingText[^1].Frames > 1)))
        {
            int frames = waitingEnter.Count > 0 ? waitingEnter[^1].Frames : waitingText[^1].Frames;
            waitingEnter.Add((down, Math.Max(frames, waitingText.Count > 0 ? waitingText[^1].Frames : 1)));
            return;
        }
        if (down && !Keys.Reported((int)key))
            pressedWithControl[(int)key] = Keys.Reported((int)Key.LeftCtrl) || Keys.Reported((int)Key.RightCtrl);
        Keys.Report((int)key, down);
    }

    /// <summary>1 when the key's last press has been seen already.</summary>
    static int FramesUntilAfterPress(Key key)
    {
        // Changes are seen one a frame: the last press is the last change, or the one before a release that waits too.
        int waiting = Keys.Waiting((int)key);
        int pressSeenIn = Keys.Reported((int)key) ? waiting : waiting - 1;
        return Math.Max(1, pressSeenIn + 1);
    }

    internal static void Reset()
    {
        Keys.Reset();
        waitingText.Clear();
        waitingEnter.Clear();
        Array.Clear(pressedWithControl);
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
