using static Hollowmark.Content.Figure;

namespace Hollowmark.Content;

/// <summary>A clip that lands after its wind-up and is over after its recovery, both in seconds.</summary>
public delegate Clip Move(double windUp, double recovery);

/// <summary>Clips that suit any figure. Each call makes a new one, without events.</summary>
public static class BodyClips
{
    /// <summary>How long a blow takes from the top of its wind-up to its landing.</summary>
    internal const double Snap = 0.07;

    public static Clip Breathe() =>
        new Clip("idle", 2.2)
            .Scale(Figure.Body, (0, 1), (1.1, 1.035), (2.2, 1))
            .Turn(Head, (0, 0), (0.6, 6), (1.6, -6), (2.2, 0))
            .Turn(Tail, (0, -9), (1.1, 9), (2.2, -9))
            .Loop();

    /// <summary>Draws back, then darts forward head first.</summary>
    public static Clip Lunge(double windUp, double recovery)
    {
        var (top, end) = (windUp - Snap, windUp + recovery);
        return new Clip("lunge", end)
            .ShiftX(Figure.Body, (0, 0), (top, -0.2), (windUp, 0.32), (end, 0))
            .ScaleX(Figure.Body, (0, 1), (top, 0.84), (windUp, 1.16), (end, 1))
            .ScaleY(Figure.Body, (0, 1), (top, 1.1), (windUp, 0.92), (end, 1))
            .Scale(Head, (0, 1), (top, 1.2), (windUp, 1.05), (end, 1))
            .Turn(LeftArm, (0, 0), (top, 65), (windUp, -35), (end, 0))
            .Turn(RightArm, (0, 0), (top, -65), (windUp, 35), (end, 0))
            .Slashing(windUp);
    }

    /// <summary>Rises high, then comes down with its whole weight.</summary>
    public static Clip Slam(double windUp, double recovery)
    {
        var (top, end) = (windUp - Snap, windUp + recovery);
        return new Clip("slam", end)
            .Scale(Figure.Body, (0, 1), (top, 1.25), (windUp, 0.94), (end, 1))
            .ShiftX(Figure.Body, (0, 0), (top, -0.18), (windUp, 0.3), (end, 0))
            .Turn(LeftArm, (0, 0), (top, 95), (windUp, -45), (windUp + recovery / 2, -40), (end, 0))
            .Turn(RightArm, (0, 0), (top, -95), (windUp, 45), (windUp + recovery / 2, 40), (end, 0))
            .Turn(RightHand, (0, 0), (top, -30), (windUp, -35), (end, 0))
            .Slashing(windUp);
    }

    public static Clip Spin(double windUp, double recovery)
    {
        var (start, end) = (Math.Max(0.02, windUp - 0.12), windUp + recovery);
        var turned = windUp + recovery / 2;
        return new Clip("spin", end)
            .Turn(Figure.Body, (0, 0), (start, -50), (turned, 360), (turned + 0.001, 0))
            .Turn(RightArm, (0, 0), (start, -65), (turned, -65), (end, 0))
            .Turn(LeftArm, (0, 0), (start, 55), (turned, 55), (end, 0))
            .Turn(Figure.Trail, (start, 0), (turned, 360), (turned + 0.001, 0))
            .Show(Figure.Trail, (0, false), (start, true), (turned, false));
    }

    /// <summary>Swells, then spits and recoils.</summary>
    public static Clip Spit(double windUp, double recovery)
    {
        var (top, end) = (windUp - Snap, windUp + recovery);
        return new Clip("spit", end)
            .Scale(Figure.Body, (0, 1), (top, 1.15), (windUp, 0.94), (end, 1))
            .ShiftX(Figure.Body, (0, 0), (top, -0.1), (windUp, 0.1), (end, 0))
            .ShiftX(Head, (0, 0), (top, -0.06), (windUp, 0.1), (end, 0));
    }

    /// <summary>Rears up and shudders, as for a howl or a spell.</summary>
    public static Clip Rear(double windUp, double recovery)
    {
        var end = windUp + recovery;
        return new Clip("rear", end)
            .Scale(Figure.Body, (0, 1), (windUp, 1.2), (end, 1))
            .Scale(Head, (0, 1), (windUp, 1.2), (end, 1))
            .Turn(Figure.Body, (0, 0), (windUp * 0.4, 7), (windUp * 0.6, -7), (windUp * 0.8, 7), (windUp, 0))
            .Turn(LeftArm, (0, 0), (windUp, 70), (end, 0))
            .Turn(RightArm, (0, 0), (windUp, -70), (end, 0));
    }

    /// <summary>Lowers its head and paws the ground before a charge.</summary>
    public static Clip Brace(double seconds) =>
        new Clip("brace", seconds)
            .ShiftX(Figure.Body, (0, 0), (seconds * 0.85, -0.25), (seconds, 0))
            .ShiftX(Head, (0, 0), (seconds / 2, 0.1))
            .ScaleX(Figure.Body, (0, 1), (seconds * 0.85, 0.85), (seconds, 1))
            .Turn(Figure.Body, (0, 0), (seconds * 0.3, 9), (seconds * 0.5, -9), (seconds * 0.7, 9), (seconds * 0.85, 0));

    /// <summary>Crouches, then really travels through the air; it lands at the end of the flight.</summary>
    public static Clip Leap(double crouch, double flight, double recovery, double cells)
    {
        var (apex, landing) = (crouch + flight / 2, crouch + flight);
        return new Clip("leap", landing + recovery)
            .ScaleX(Figure.Body, (0, 1), (crouch, 0.78), (apex, 1.4), (landing, 0.95), (landing + recovery, 1))
            .ScaleY(Figure.Body, (0, 1), (crouch, 1.08), (apex, 1.2), (landing, 1.05), (landing + recovery, 1))
            .Travel((crouch, 0), (landing, cells));
    }

    /// <summary>Throbs larger and larger until it bursts.</summary>
    public static Clip Swell(double seconds) =>
        new Clip("swell", seconds).Scale(
            Figure.Body,
            (0, 1),
            (seconds * 0.25, 1.25),
            (seconds * 0.45, 1.08),
            (seconds * 0.65, 1.38),
            (seconds * 0.8, 1.2),
            (seconds, 1.55)
        );

    public static Clip Flinch(double seconds = 0.32) =>
        new Clip("flinch", seconds)
            .ShiftX(Figure.Body, (0, 0), (seconds / 4, -0.16), (seconds, 0))
            .ScaleX(Figure.Body, (0, 1), (seconds / 4, 0.85), (seconds, 1))
            .Turn(Figure.Body, (0, 0), (seconds / 4, 16), (seconds, 0))
            .Turn(LeftArm, (0, 0), (seconds / 4, 35), (seconds, 0))
            .Turn(RightArm, (0, 0), (seconds / 4, -35), (seconds, 0));

    public static Clip Stunned() =>
        new Clip("stunned", 1.1)
            .Turn(Figure.Body, (0, -13), (0.55, 13), (1.1, -13))
            .Turn(Head, (0, 22), (0.55, -22), (1.1, 22))
            .Turn(LeftArm, (0, 50))
            .Turn(RightArm, (0, -50))
            .Loop();

    /// <summary>Shows the arc of the blow around the moment that it lands.</summary>
    internal static Clip Slashing(this Clip clip, double landing) =>
        clip.Show(Figure.Trail, (0, false), (landing - 0.04, true), (landing + 0.17, false))
            .Fade(Figure.Trail, (landing + 0.05, 1), (landing + 0.17, 0));
}
