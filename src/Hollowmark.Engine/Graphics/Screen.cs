namespace Hollowmark.Engine;

/// <summary>The window as the game sees it. Without a window it simply takes the size it is asked for.</summary>
public static class Screen
{
    static Screen() => Reset();

    public static int Width { get; private set; }
    public static int Height { get; private set; }
    public static Vec2 Size => new(Width, Height);
    public static bool FullScreen { get; private set; }

    /// <summary>The size of the whole display.</summary>
    public static Vec2Int DisplaySize { get; set; }

    /// <summary>The sizes that the display can switch to.</summary>
    public static IReadOnlyList<Vec2Int> DisplayModes { get; set; } = [];

    /// <summary>Pictures that the window has lately drawn a second.</summary>
    public static float MeasuredFrameRate { get; set; } = Clock.FramesPerSecond;

    public static bool VerticalSync { get; set; }

    /// <summary>Pictures drawn a second while vertical sync is off. The game itself always runs at 60.</summary>
    public static int FrameRate { get; set; }

    /// <summary>The mouse pointer's picture, whose pivot is the point that clicks; the system's when there is none.</summary>
    public static Sprite? Cursor { get; set; }

    public static bool CursorVisible { get; set; }

    /// <summary>Set by the host, which then answers for the size.</summary>
    public static IWindow? Window { get; set; }

    /// <summary>A size larger than the display falls back to the display's.</summary>
    public static void SetResolution(int width, int height, bool fullScreen)
    {
        if (width <= 0 || height <= 0 || width > DisplaySize.x || height > DisplaySize.y)
            (width, height) = (DisplaySize.x, DisplaySize.y);
        if (Window != null)
            FullScreen = Window.SetMode(width, height, fullScreen);
        else
        {
            FullScreen = fullScreen;
            Resized(width, height);
        }
    }

    /// <summary>Tells the game the size of the picture.</summary>
    public static void Resized(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    /// <summary>Saves the next picture as a PNG file.</summary>
    public static void Capture(string path) => Window?.Capture(path);

    internal static void Reset()
    {
        (VerticalSync, FrameRate, Cursor, CursorVisible, MeasuredFrameRate) = (true, 60, null, true, Clock.FramesPerSecond);
        if (Window != null)
            return;
        DisplaySize = new Vec2Int(3840, 2160);
        SetResolution(1280, 800, fullScreen: false);
    }
}

/// <summary>What the game may ask of a real window.</summary>
public interface IWindow
{
    /// <returns>Whether the picture now fills the display, for a window of a fixed size may refuse.</returns>
    bool SetMode(int width, int height, bool fullScreen);
    void Capture(string path);
}
