/*
 * Defines the body plans that creatures move by, as shared Rig values, and the looping movement
 * clips that are particular to them. A plan holds its clips as functions, which Rig.NewGraph calls
 * when it builds a state machine. Plans made by "with" copy another plan and replace the listed
 * settings, so a change to Biped reaches its copies too. Each copy needs a Name of its own,
 * because Rig.Graph caches state machines by that name and two plans sharing one would share a
 * machine.
 */
using static Hollowmark.Content.Figure;

namespace Hollowmark.Content;

/// <summary>The body plans.</summary>
public static class Rigs
{
    /// <summary>
    /// Static fields are set in the order they are written, so this one has to stand above the
    /// plans copied from it, just as Caster has to stand above Wraith.
    /// </summary>
    public static readonly Rig Biped = new("biped")
    {
        Idle = BipedClips.Idle,
        Walk = () => BipedClips.Walk(),
        Strike = BipedClips.Swing,
        HeavyStrike = BipedClips.HeavySwing,
        Thrust = BipedClips.Thrust,
        Shoot = BipedClips.Shoot,
        Cast = BipedClips.Cast,
        Swish = "swing",
        Steps = "step",
    };

    /// <summary>A biped whose shots are spells.</summary>
    public static readonly Rig Caster = Biped with { Name = "caster", Shoot = BipedClips.Cast };

    /// <summary>A biped whose shots are thrown.</summary>
    public static readonly Rig Thrower = Biped with { Name = "thrower", Shoot = BipedClips.Throw };

    /// <summary>A biped that lurches, and fights with its claws.</summary>
    public static readonly Rig Shambler = Biped with
    {
        Name = "shambler",
        Walk = () => BipedClips.Walk(stride: 0.9, sway: 15),
        Strike = BodyClips.Lunge,
        HeavyStrike = BodyClips.Slam,
        Shoot = BodyClips.Spit,
        Steps = "step_dirt",
    };

    /// <summary>
    /// The factor 1.3 stretches wind-up and recovery and moves the hit with them: the quick blow
    /// lands at 0.24 * 1.3 = 0.312 s.
    /// </summary>
    public static readonly Rig Brute = Biped with
    {
        Name = "brute",
        Walk = () => BipedClips.Walk(stride: 0.95, sway: 11),
        Strike = BipedClips.HeavySwing,
        HeavyStrike = BodyClips.Slam,
        Shoot = BipedClips.Throw,
        Ponderousness = 1.3,
        Swish = "swing_heavy",
        Steps = "step_heavy",
    };

    /// <summary>
    /// Strike, Shoot, Cast and Idle are left at Rig's armless defaults. A factor below 1 hastens
    /// the blows: the quick one lands at 0.24 * 0.85 = 0.204 s.
    /// </summary>
    public static readonly Rig FourLegged = new("four-legged")
    {
        Walk = Trot,
        Ponderousness = 0.85,
        Steps = "step_dirt",
    };
    public static readonly Rig Crawler = new("crawler")
    {
        Walk = Skitter,
        Ponderousness = 0.9,
        Steps = "step_skitter",
    };
    /// <summary>
    /// Rest and motion are one clip at two settings: a slow 5% swell, and a 17% one more than twice
    /// as fast.
    /// </summary>
    public static readonly Rig Blob = new("blob")
    {
        Idle = () => Ooze(1.6, 0.05),
        Walk = () => Ooze(0.7, 0.17),
        Steps = "step_slime",
    };
    public static readonly Rig Floating = new("floating") { Idle = () => Hover(2), Walk = () => Hover(0.9) };

    /// <summary>A biped that never touches the ground.</summary>
    public static readonly Rig Wraith = Caster with
    {
        Name = "wraith",
        Idle = () => Hover(2),
        Walk = () => Hover(1.1),
        Steps = null,
    };

    /// <summary>
    /// Diagonal legs move together: at 0 s the left fore and right hind are forward and the other
    /// two are back, and at 0.18 s they have changed places. The last key of each track repeats its
    /// first, so the loop closes without a jump.
    /// </summary>
    static Clip Trot() =>
        new Clip("trot", 0.36)
            .ShiftX(LeftFore, (0, 0.15), (0.18, -0.12), (0.36, 0.15))
            .ShiftX(RightHind, (0, 0.12), (0.18, -0.15), (0.36, 0.12))
            .ShiftX(RightFore, (0, -0.12), (0.18, 0.15), (0.36, -0.12))
            .ShiftX(LeftHind, (0, -0.15), (0.18, 0.12), (0.36, -0.15))
            .Turn(Figure.Body, (0, -4), (0.18, 4), (0.36, -4))
            .Turn(Head, (0, 6), (0.18, -6), (0.36, 6))
            .Turn(Tail, (0, 18), (0.18, -18), (0.36, 18))
            .Loop();

    /// <summary>
    /// The fore legs share one angle and the hind legs take its opposite, 14 against -14 degrees,
    /// swapping at half time.
    /// </summary>
    static Clip Skitter() =>
        new Clip("skitter", 0.26)
            .Turn(LeftFore, (0, 14), (0.13, -14), (0.26, 14))
            .Turn(RightFore, (0, 14), (0.13, -14), (0.26, 14))
            .Turn(LeftHind, (0, -14), (0.13, 14), (0.26, -14))
            .Turn(RightHind, (0, -14), (0.13, 14), (0.26, -14))
            .Turn(Figure.Body, (0, -2), (0.13, 2), (0.26, -2))
            .Loop();

    /// <summary>
    /// Length and width change in opposite directions, so the area barely alters: a stretch of 0.17
    /// goes from 0.83 by 1.17 to 1.17 by 0.83. The head shifts forward as the body lengthens, by a
    /// third of the stretch. Keep the stretch below 1, or a scale reaches zero.
    /// </summary>
    static Clip Ooze(double seconds, double stretch) =>
        new Clip("ooze", seconds)
            .ScaleX(Figure.Body, (0, 1 - stretch), (seconds / 2, 1 + stretch), (seconds, 1 - stretch))
            .ScaleY(Figure.Body, (0, 1 + stretch), (seconds / 2, 1 - stretch), (seconds, 1 + stretch))
            .ShiftX(Head, (0, -stretch / 3), (seconds / 2, stretch / 3), (seconds, -stretch / 3))
            .Loop();

    static Clip Hover(double seconds)
    {
        // The middle key falls at half the period, so a shorter period quickens the whole sway and
        // keeps its width. The arms take opposite angles, which makes them open and close
        // together.
        var half = seconds / 2;
        return new Clip("hover", seconds)
            .Scale(Figure.Body, (0, 0.96), (half, 1.06), (seconds, 0.96))
            .Turn(Tail, (0, -14), (half, 14), (seconds, -14))
            .Turn(Cloak, (0, -12), (half, 12), (seconds, -12))
            .Turn(LeftArm, (0, 16), (half, -6), (seconds, 16))
            .Turn(RightArm, (0, -16), (half, 6), (seconds, -16))
            .Loop();
    }
}
