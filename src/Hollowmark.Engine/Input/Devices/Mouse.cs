namespace Hollowmark.Engine;

/// <summary>A mouse button.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The mouse as it stands in this frame.</summary>
public static class Mouse
{
    internal static readonly ButtonBank Buttons = new(Enum.GetValues<MouseButton>().Length);
    internal static Vec2 ReportedPosition;
    internal static float WaitingWheel;
    static readonly List<Vec2> reportedPath = [];
    static readonly List<Vec2> path = [];
    static int reportedPress = -1;

    /// <summary>In screen pixels from the bottom left corner.</summary>
    public static Vec2 Position { get; private set; }

    /// <summary>
    /// Every place that the pointer was reported at since the last frame, in order, ending at <see cref="Position"/>; only
    /// that when it did not move. A quick hand crosses several places in a frame, and a stroke follows them all.
    /// </summary>
    public static IReadOnlyList<Vec2> Path => path;

    /// <summary>Where on <see cref="Path"/> the left button went down in this frame: what comes before is no part of a drag.</summary>
    public static int PressOnPath { get; private set; }

    /// <summary>How far it moved since the last frame.</summary>
    public static Vec2 Delta { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static bool AnyHeld => Buttons.AnyHeld;
    public static bool AnyWentDown => Buttons.AnyWentDown;

    public static bool Held(MouseButton button = MouseButton.Left) => Buttons.Held((int)button);

    public static bool WentDown(MouseButton button = MouseButton.Left) => Buttons.WentDown((int)button);

    public static bool WentUp(MouseButton button = MouseButton.Left) => Buttons.WentUp((int)button);

    internal static void Report(Vec2 position)
    {
        ReportedPosition = position;
        reportedPath.Add(position);
    }

    internal static void ReportButton(MouseButton button, bool down)
    {
        if (down && button == MouseButton.Left && !Buttons.Held((int)button))
        {
            reportedPress = reportedPath.Count;
            reportedPath.Add(ReportedPosition);
        }
        Buttons.Report((int)button, down);
    }

    internal static void Advance()
    {
        Buttons.Advance();
        Delta = ReportedPosition - Position;
        Position = ReportedPosition;
        path.Clear();
        path.AddRange(reportedPath);
        if (path.Count == 0 || path[^1] != Position)
            path.Add(Position);
        (PressOnPath, reportedPress) = (Math.Max(reportedPress, 0), -1);
        reportedPath.Clear();
        Wheel = WaitingWheel;
        WaitingWheel = 0;
    }

    internal static void Reset()
    {
        Buttons.Reset();
        ReportedPosition = Position = Delta = default;
        path.Clear();
        reportedPath.Clear();
        (PressOnPath, reportedPress) = (0, -1);
        WaitingWheel = Wheel = 0;
    }
}
