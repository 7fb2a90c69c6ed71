namespace Hollowmark.Engine;

/// <summary>A gamepad button; face buttons go by position, since their letters differ from pad to pad.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    Up,
    Down,
    Left,
    Right,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    LeftStickPress,
    RightStickPress,
    Select,
    Start,
}

/// <summary>The current gamepad as it stands in this frame; at rest when none is plugged in.</summary>
public static class Gamepad
{
    const float InnerDeadZone = 0.15f;
    const float OuterDeadZone = 0.925f;

    internal static readonly ButtonBank Buttons = new(Enum.GetValues<PadButton>().Length);
    internal static Vec2 ReportedLeftStick;
    internal static Vec2 ReportedRightStick;

    public static bool Connected { get; internal set; }

    /// <summary>Up is positive; never longer than 1.</summary>
    public static Vec2 LeftStick { get; private set; }
    public static Vec2 RightStick { get; private set; }

    public static float LowMotor { get; private set; }
    public static float HighMotor { get; private set; }

    public static bool AnyHeld => Buttons.AnyHeld;
    public static bool AnyWentDown => Buttons.AnyWentDown;

    public static bool Held(PadButton button) => Buttons.Held((int)button);

    public static bool WentDown(PadButton button) => Buttons.WentDown((int)button);

    public static bool WentUp(PadButton button) => Buttons.WentUp((int)button);

    /// <summary>Runs the low- and high-frequency motors at speeds from 0 to 1 until told otherwise.</summary>
    public static void SetMotors(float low, float high)
    {
        LowMotor = Connected ? Math.Clamp(low, 0, 1) : 0;
        HighMotor = Connected ? Math.Clamp(high, 0, 1) : 0;
    }

    internal static void Advance()
    {
        Buttons.Advance();
        LeftStick = WithoutDeadZones(ReportedLeftStick);
        RightStick = WithoutDeadZones(ReportedRightStick);
    }

    internal static void Release()
    {
        Buttons.ReleaseAll();
        ReportedLeftStick = ReportedRightStick = default;
        SetMotors(0, 0);
    }

    internal static void Reset()
    {
        Connected = false;
        Release();
        Buttons.Reset();
        Advance();
    }

    static Vec2 WithoutDeadZones(Vec2 stick)
    {
        float length = MathF.Sqrt(stick.x * stick.x + stick.y * stick.y);
        if (length <= InnerDeadZone)
            return default;
        return stick * (MathF.Min(1, (length - InnerDeadZone) / (OuterDeadZone - InnerDeadZone)) / length);
    }
}
