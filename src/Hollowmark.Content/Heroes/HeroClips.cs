/*
 * Builds the keyframed clips that HeroRig turns into animator states. The timed moves take the
 * seconds up to the blow and the seconds after it, and last for the sum; Guard and Whirl have
 * fixed lengths, since they belong to states held by a flag. HeroRig.Landing adds the event that
 * makes a blow count at windUp, so the poses here are timed around that moment.
 */
using static Hollowmark.Content.Figure;

namespace Hollowmark.Content;

/// <summary>The moves that only heroes make. Like the shared clips, they come without events.</summary>
static class HeroClips
{
    // Children of a hero that these clips show.
    public const string Ward = "Ward";
    /// <summary>
    /// HeroTemplates.SetVisuals creates inactive children under this name and Ward, and the Show
    /// tracks of Whirl and Guard switch them on.
    /// </summary>
    public const string Blades = "Blades";

    /// <param name="twist">Degrees that the shoulders turn each way; negative for a backhand.</param>
    public static Clip Slash(double windUp, double recovery, double twist)
    {
        // The swing runs from 0.06 s before windUp to 0.06 s after it, so the blow lands in
        // mid-swing; windUp must exceed 0.06. The sign of twist mirrors the arms. With windUp
        // 0.13, recovery 0.25 and twist -38, the keys fall at 0.07, 0.19 and 0.38, the body turns
        // from 38 to -38 and the right arm from 70 to -35. The trail's key at windUp + 0.17 needs
        // a recovery longer than 0.17.
        var (top, through, end, side) = (windUp - 0.06, windUp + 0.06, windUp + recovery, Math.Sign(twist));
        return new Clip(side > 0 ? "slash" : "backhand", end)
            .Turn(Figure.Body, (0, 0), (top, -twist), (through, twist), (end, 0))
            .Turn(Head, (0, 0), (top, twist * 0.7), (through, -twist * 0.7), (end, 0))
            .ShiftX(Figure.Body, (0, 0), (top, -0.05), (through, 0.14), (end, 0))
            .Turn(RightArm, (0, 0), (top, 10 - 60 * side), (through, 10 + 45 * side), (end, 0))
            .Turn(RightHand, (0, 0), (top, -30 * side), (through, 20 * side), (end, 0))
            .Turn(LeftArm, (0, 0), (top, -10 * side), (through, 30 * side), (end, 0))
            .Turn(Cloak, (0, 0), (top, 15 * side), (through, -30 * side), (end, 0))
            .Turn(Figure.Trail, (top, -28 * side), (windUp + 0.17, 22 * side), (end, 0))
            .Slashing(windUp);
    }

    /// <summary>Draws the shield back, and drives it forward with the whole body.</summary>
    public static Clip Bash(double windUp, double recovery)
    {
        // The whole thrust takes the last 0.06 s before windUp, so the shield is fully forward
        // when the blow lands. The head gets the body's angles with the sign reversed.
        var (top, end) = (windUp - 0.06, windUp + recovery);
        return new Clip("bash", end)
            .Turn(Figure.Body, (0, 0), (top, 50), (windUp, -40), (end, 0))
            .Turn(Head, (0, 0), (top, -50), (windUp, 40), (end, 0))
            .ShiftX(Figure.Body, (0, 0), (top, -0.15), (windUp, 0.25), (end, 0))
            .Turn(LeftArm, (0, 0), (top, 20), (windUp, -20), (end, 0))
            .Scale(LeftHand, (top, 1), (windUp, 1.45), (end, 1));
    }

    /// <summary>Gathers a spell in the free hand and flicks it away.</summary>
    public static Clip Beckon(double windUp, double recovery) =>
        BipedClips.Throw(windUp, recovery).Turn(RightArm, (0, 0), (windUp, -35), (windUp + recovery, 0));

    public static Clip Pirouette(double windUp, double recovery)
    {
        // The body ends its full circle halfway through the recovery, then jumps from -360 to 0
        // within 0.001 s. Both angles look the same, so the jump is unseen, while a slower return
        // would spin the hero backwards.
        var (turned, end) = (windUp + recovery / 2, windUp + recovery);
        return new Clip("pirouette", end)
            .Turn(Figure.Body, (0, 0), (turned, -360), (turned + 0.001, 0))
            .Turn(RightArm, (0, 0), (windUp, -70), (end, 0))
            .Turn(LeftArm, (0, 0), (windUp, 70), (end, 0));
    }

    /// <summary>
    /// Unlike the other clips here, this one brings an event of its own, besides the landing event
    /// that HeroRig adds.
    /// </summary>
    public static Clip DrawnShot(double windUp, double recovery) => BipedClips.Shoot(windUp, recovery).Event(0.02, "PlayBowSFX");

    /// <summary>
    /// The body is lowest, at 78% of its size, exactly at windUp, when the trick's event fires.
    /// </summary>
    public static Clip Crouch(double windUp, double recovery) =>
        new Clip("crouch", windUp + recovery)
            .Scale(Figure.Body, (0, 1), (windUp, 0.78), (windUp + recovery, 1))
            .Turn(LeftArm, (0, 0), (windUp, -50), (windUp + recovery, 0))
            .Turn(RightArm, (0, 0), (windUp, 50), (windUp + recovery, 0));

    /// <summary>Raises the shield arm, which then stays up.</summary>
    public static Clip Guard() =>
        new Clip("guard", 0.15)
            .Turn(LeftArm, (0, -48))
            .ShiftX(LeftArm, (0, 0.12))
            .Show(Ward, (0, true))
            .Scale(Ward, (0, 0.6), (0.08, 1.15), (0.15, 1));

    /// <summary>
    /// One turn takes 0.3 s, and the last angle equals the first, so the loop has no visible seam.
    /// Linear keys keep the spin even; easing would slow it at each pass. The sound falls within
    /// the loop and so repeats with each turn.
    /// </summary>
    public static Clip Whirl() =>
        new Clip("whirl", 0.3)
            .Turn(Figure.Body, (0, 0), (0.3, 360))
            .Linear()
            .Turn(Blades, (0, 0), (0.3, 360))
            .Linear()
            .Turn(RightArm, (0, -65))
            .Turn(LeftArm, (0, 55))
            .Show(Blades, (0, true))
            .Call(0.05, owner => Cues.Play(Sfx.Set("swing_heavy"), owner.Position, volume: 0.6f))
            .Loop();
}
