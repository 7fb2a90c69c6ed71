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

    /// <summary>In screen pixels from the bottom left corner.</summary>
    public static Vec2 Position { get; private set; }

    /// <summary>How far it moved since the last frame.</summary>
    public static Vec2 Delta { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static bool AnyHeld => Buttons.AnyHeld;
    public static bool AnyWentDown => Buttons.AnyWentDown;

    public static bool Held(MouseButton button = MouseButton.Left) => Buttons.Held((int)button);

    public static bool WentDown(MouseButton button = MouseButton.Left) => Buttons.WentDown((int)button);

    public static bool WentUp(MouseButton button = MouseButton.Left) => Buttons.WentUp((int)button);

    internal static void Advance()
    {
        Buttons.Advance();
        Delta = ReportedPosition - Position;
        Position = ReportedPosition;
        Wheel = WaitingWheel;
        WaitingWheel = 0;
    }

    internal static void Reset()
    {
        Buttons.Reset();
        ReportedPosition = Position = Delta = default;
        WaitingWheel = Wheel = 0;
    }
}
