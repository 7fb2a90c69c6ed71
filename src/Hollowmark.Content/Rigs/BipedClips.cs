/*
 * Makes keyframed clips for two-legged figures, as pairs of seconds and value on the part paths
 * from Figure. The attacks share one timing: the blow lands at windUp and the clip ends at windUp
 * + recovery, where the keyed parts are back at rest. Swing and HeavySwing differ only in what
 * they give Sweep and in an added swell, Idle extends Breathe, and Spin, Flinch and Stunned pass
 * straight on to BodyClips. Parts are nested, so a turn of the body also carries the head, arms
 * and cloak, and many tracks exist to cancel or soften that.
 */
using static Hollowmark.Content.BodyClips;
using static Hollowmark.Content.Figure;

namespace Hollowmark.Content;

/// <summary>Clips for anyone with two arms and two legs. Each call makes a new one, without events.</summary>
public static class BipedClips
{
    /// <summary>
    /// Breathe already keys the body, head and tail and loops over 2.2 seconds. The tracks added
    /// here use other parts and finish at 2.2 on their first value, so that the loop has no jump.
    /// </summary>
    public static Clip Idle() =>
        Breathe()
            .Turn(RightArm, (0, 0), (1.1, -5), (2.2, 0))
            .Turn(LeftArm, (0, 0), (1.1, 5), (2.2, 0))
            .Turn(Cloak, (0, -3), (1.1, 3), (2.2, -3));

    /// <param name="stride">Seconds for a step with each foot.</param>
    /// <param name="sway">Degrees by which the shoulders roll.</param>
    public static Clip Walk(double stride = 0.56, double sway = 7)
    {
        // Each track ends on its starting value for a seamless loop. An arm goes forward with the
        // opposite foot. The head turns against the body by the same angle, so at a sway of 7 it
        // nets 0 and keeps facing ahead, while the cloak's -14 nets -7 and trails the shoulders.
        var half = stride / 2;
        return new Clip("walk", stride)
            .ShiftX(LeftFoot, (0, 0.2), (half, -0.2), (stride, 0.2))
            .ShiftX(RightFoot, (0, -0.2), (half, 0.2), (stride, -0.2))
            .Turn(Figure.Body, (0, sway), (half, -sway), (stride, sway))
            .Turn(Head, (0, -sway), (half, sway), (stride, -sway))
            .ShiftX(RightArm, (0, 0.05), (half, -0.05), (stride, 0.05))
            .ShiftX(LeftArm, (0, -0.05), (half, 0.05), (stride, -0.05))
            .Turn(Cloak, (0, -2 * sway), (half, 2 * sway), (stride, -2 * sway))
            .Loop();
    }

    public static Clip Swing(double windUp, double recovery) => Sweep("swing", windUp, recovery, twist: 32, step: 0.1);

    /// <summary>
    /// The body swells to its largest at the top of the wind-up and is back to normal size as the
    /// blow lands: with a windUp of 0.5, 1.12 at 0.43 and 1 at 0.5. The windUp must exceed Snap for
    /// that key to come after the first.
    /// </summary>
    public static Clip HeavySwing(double windUp, double recovery) =>
        Sweep("heavy swing", windUp, recovery, twist: 68, step: 0.25)
            .Scale(Figure.Body, (0, 1), (windUp - Snap, 1.12), (windUp, 1), (windUp + recovery, 1));

    /// <summary>
    /// The class name is required: a bare Spin would find this method before the imported one and
    /// call itself without end. The same goes for Flinch and Stunned below.
    /// </summary>
    public static Clip Spin(double windUp, double recovery) => BodyClips.Spin(windUp, recovery);

    /// <summary>
    /// The weapon hand turns against the torso, so the weapon keeps its line while the body twists:
    /// -30 + 36 at the top and 32 - 26 at the landing both net 6 degrees. The thrust itself comes
    /// from the hand's shift, from -0.2 to 0.22. No slash trail is shown.
    /// </summary>
    public static Clip Thrust(double windUp, double recovery)
    {
        // With a windUp of 0.4 and a recovery of 0.3, top is 0.33 and end is 0.7. Keys stay in
        // order only while windUp is greater than Snap, 0.07.
        var (top, end) = (windUp - Snap, windUp + recovery);
        return new Clip("thrust", end)
            .Turn(Figure.Body, (0, 0), (top, -30), (windUp, 32), (end, 0))
            .Turn(Head, (0, 0), (top, 30), (windUp, -32), (end, 0))
            .ShiftX(Figure.Body, (0, 0), (top, -0.1), (windUp, 0.2), (end, 0))
            .ShiftX(RightHand, (0, 0), (top, -0.2), (windUp, 0.22), (end, 0))
            .Turn(RightHand, (0, 0), (top, 36), (windUp, -26), (end, 0));
    }

    /// <summary>Levels the bow, draws it with the left hand and lets go.</summary>
    public static Clip Shoot(double windUp, double recovery)
    {
        // The aim is reached early and kept past the shot: a windUp of 1 and a recovery of 0.4
        // give 0.35, 1.2 and 1.4. The hand's -62 cancels the arm's 62, so the bow points ahead
        // throughout. The bow stretches to 1.3 until 0.02 seconds before the release, then springs
        // to 0.9 at windUp, and the body recoils just after.
        var (aimed, held, end) = (windUp * 0.35, windUp + recovery / 2, windUp + recovery);
        return new Clip("shoot", end)
            .Turn(RightArm, (0, 0), (aimed, 62), (held, 62), (end, 0))
            .ShiftX(RightArm, (0, 0), (aimed, 0.17), (held, 0.17), (end, 0))
            .ShiftX(RightHand, (0, 0), (aimed, 0.06), (held, 0.06), (end, 0))
            .ShiftY(RightHand, (0, 0), (aimed, -0.12), (held, -0.12), (end, 0))
            .Turn(RightHand, (0, 0), (aimed, -62), (held, -62), (end, 0))
            .ScaleX(RightHand, (aimed, 1), (windUp - 0.02, 1.3), (windUp, 0.9), (held, 1))
            .Turn(LeftArm, (0, 0), (aimed, -55), (windUp, -40), (held, 20), (end, 0))
            .ShiftX(LeftArm, (0, 0), (aimed, 0.12), (windUp, -0.08), (end, 0))
            .ShiftX(Figure.Body, (windUp - 0.02, 0), (windUp + 0.04, -0.07), (end, 0));
    }

    /// <summary>Hurls something with the left hand.</summary>
    public static Clip Throw(double windUp, double recovery)
    {
        // The head cancels the body's twist exactly, 40 against -40 and then -32 against 32, so it
        // faces the target throughout. The left arm's angles add to the body's: 125 degrees at the
        // top and -47 at the release.
        var (top, end) = (windUp - Snap, windUp + recovery);
        return new Clip("throw", end)
            .Turn(Figure.Body, (0, 0), (top, 40), (windUp, -32), (end, 0))
            .Turn(Head, (0, 0), (top, -40), (windUp, 32), (end, 0))
            .Turn(LeftArm, (0, 0), (top, 85), (windUp, -15), (end, 0));
    }

    /// <summary>Spreads both arms, then flings them forward.</summary>
    public static Clip Cast(double windUp, double recovery)
    {
        // The two arms mirror each other, -55 to 35 on the right and 55 to -35 on the left. The
        // right hand turns partly back against its arm, which softens the swing of whatever it
        // holds.
        var (top, end) = (windUp - Snap, windUp + recovery);
        return new Clip("cast", end)
            .Scale(Figure.Body, (0, 1), (top, 1.1), (windUp, 1), (end, 1))
            .ShiftX(Figure.Body, (0, 0), (top, -0.08), (windUp, 0.1), (end, 0))
            .Turn(RightArm, (0, 0), (top, -55), (windUp, 35), (end, 0))
            .Turn(RightHand, (0, 0), (top, 30), (windUp, -25), (end, 0))
            .Turn(LeftArm, (0, 0), (top, 55), (windUp, -35), (end, 0));
    }

    /// <summary>Holds both hands out, trembling, for as long as a spell lasts.</summary>
    public static Clip Channel() =>
        new Clip("channel", 0.24)
            .Turn(RightArm, (0, 36), (0.12, 42), (0.24, 36))
            .Turn(RightHand, (0, -30))
            .Turn(LeftArm, (0, -42), (0.12, -36), (0.24, -42))
            .Loop();

    /// <summary>Keys only the shield arm, so that it can run on a layer of its own.</summary>
    public static Clip Block() => new Clip("block", 1).Turn(LeftArm, (0, -48)).ShiftX(LeftArm, (0, 0.12)).Loop();

    public static Clip Flinch(double seconds = 0.32) => BodyClips.Flinch(seconds);

    public static Clip Stunned() => BodyClips.Stunned();

    /// <summary>Tucks in and tumbles so many cells forward, or back when negative.</summary>
    public static Clip Roll(double seconds, double cells) =>
        new Clip("roll", seconds)
            .ScaleX(Figure.Body, (0, 1), (seconds * 0.25, 0.6), (seconds * 0.5, -0.9), (seconds * 0.75, 0.6), (seconds, 1))
            .ScaleY(Figure.Body, (0, 1), (seconds * 0.3, 0.8), (seconds * 0.7, 0.8), (seconds, 1))
            .Turn(RightArm, (0, 0), (seconds * 0.2, 60), (seconds * 0.8, 60), (seconds, 0))
            .Turn(LeftArm, (0, 0), (seconds * 0.2, -60), (seconds * 0.8, -60), (seconds, 0))
            .Travel((0, 0), (seconds, cells));

    /// <summary>Topples backward and stays sprawled.</summary>
    public static Clip Fall(double seconds = 0.6) =>
        new Clip("fall", seconds)
            .Turn(Figure.Body, (0, 0), (seconds, 35))
            .ScaleX(Figure.Body, (0, 1), (seconds, 1.2))
            .ShiftX(Head, (0, 0), (seconds, -0.28))
            .Turn(RightArm, (0, 0), (seconds, -105))
            .Turn(LeftArm, (0, 0), (seconds, 80))
            .ShiftX(RightFoot, (0, 0), (seconds, 0.3))
            .ShiftX(LeftFoot, (0, 0), (seconds, 0.22));

    /// <summary>
    /// The head undoes 0.7 of the twist, so at 32 degrees it turns back 22.4 and nets 9.6. The
    /// cloak swings against the body. Slashing takes windUp and not through, so the trail appears
    /// around the landing.
    /// </summary>
    static Clip Sweep(string name, double windUp, double recovery, double twist, double step)
    {
        // The blow runs on past the landing, which puts windUp midway between top and through when
        // neither limit applies. A windUp of 0.05 gives a top of 0.02 instead of a negative time,
        // and a recovery of 0.1 ends the follow-through after 0.05, leaving time to return to
        // rest.
        var (top, through, end) = (Math.Max(0.02, windUp - Snap), windUp + Math.Min(Snap, recovery / 2), windUp + recovery);
        return new Clip(name, end)
            .Turn(Figure.Body, (0, 0), (top, -twist), (through, twist), (end, 0))
            .Turn(Head, (0, 0), (top, twist * 0.7), (through, -twist * 0.7), (end, 0))
            .ShiftX(Figure.Body, (0, 0), (top, -step / 2), (through, step), (end, 0))
            .Turn(RightArm, (0, 0), (top, -55), (through, 45), (end, 0))
            .Turn(RightHand, (0, 0), (top, -25), (through, 15), (end, 0))
            .Turn(LeftArm, (0, 0), (top, -10), (through, 30), (end, 0))
            .Turn(Cloak, (0, 0), (top, 15), (through, -30), (end, 0))
            .Slashing(windUp);
    }
}
