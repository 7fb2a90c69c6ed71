/*
 * Links pads that share a portalIndex and moves heroes, and optionally arrows, between them.
 * Initialize gathers a pad's partners and enters the pad in their lists, so links run both ways;
 * OnUse and OnEnter then draw an exit through PickExit. A hero's trip can set both ends
 * recharging, while an arrow neither waits for a recharge nor starts one.
 */
namespace Hollowmark.Game;

/// <summary>A pad that leads to a random other pad of its group. It faces along its right axis.</summary>
public sealed class UO_RandomTeleport : IUO
{
    const float HeadOnAngle = 140;
    const float ArrowSpeed = 12;

    static readonly Color drained = new(0.5f, 0.5f, 0.5f, 0.2f);

    public int portalIndex;
    public SceneObject? particles;

    /// <summary>How far in front of the pad a traveller lands.</summary>
    public float forwardOffset;
    public List<UO_RandomTeleport> teleports = [];

    /// <summary>The pad needs a while to recharge, and fades back in meanwhile.</summary>
    public bool useAlpha;
    public SpriteRenderer SR = null!;
    public bool canUse;
    public bool DestroyIfAlone = true;
    public bool teleportArrows;

    bool HasPartner => teleports.Exists(pad => pad != null);

    public override void Initialize()
    {
        SR = GetInChildren<SpriteRenderer>()!;
        canUse = true;
        teleports =
        [
            .. Scenes
                .FindAllByTag(Tags.Portals)
                .Select(portal => portal.Get<UO_RandomTeleport>())
                .OfType<UO_RandomTeleport>()
                .Where(pad => pad != this && pad.portalIndex == portalIndex),
        ];
        // Reaches pads that built their lists before this one existed. A second entry would double
        // this pad's odds in PickExit.
        foreach (UO_RandomTeleport pad in teleports.Where(pad => !pad.teleports.Contains(this)))
            pad.teleports.Add(this);
        if (useAlpha)
            SR.Color = HasPartner ? Color.White : drained;
        if (!HasPartner && DestroyIfAlone)
            Object.Destroy();
    }

    public override bool Condition(Creature t) => canUse && HasPartner;

    public override void OnUse()
    {
        if (target == null || !HasPartner)
            return;
        UO_RandomTeleport exit = PickExit();
        target.Object.Position = exit.Position + exit.Object.Right * forwardOffset;
        Cues.Show(particles, target.Position, seconds: 3);
        exit.ResetTeleport();
        ResetTeleport();
    }

    public override void OnEnter(SceneObject other)
    {
        if (!teleportArrows || !HasPartner || other.Get<ArrowController>() is not { } arrow || other.Get<Body>() is not { } body)
            return;
        // 180 degrees is straight into the pad's face; an arrow 40 degrees or more off that line
        // is ignored. It leaves along the exit's right axis, at 0 degrees, so the exit does not
        // send it back.
        if (body.Velocity == Vec2.Zero || Vec2.AngleBetween(other.Right, Object.Right) <= HeadOnAngle)
            return;
        SceneObject exit = PickExit().Object;
        (other.Position, other.Angle) = (exit.Position, exit.Angle);
        arrow.dmg *= 0.5f;
        arrow.parent = c.Factions._NoFaction;
        body.Velocity = exit.Right * (ArrowSpeed * arrow.speedMod);
    }

    /// <summary>
    /// Call only while HasPartner holds, or nothing is left to pick from.
    /// </summary>
    UO_RandomTeleport PickExit()
    {
        teleports.RemoveAll(pad => pad == null);
        return Rng.Pick(teleports);
    }

    void ResetTeleport()
    {
        StopRoutines();
        if (useAlpha)
            Run(Activation());
    }

    /// <summary>
    /// Each frame closes 0.15% of the gap to white, so alpha climbs from 0.2 to 0.7 in about 650
    /// frames, however long those take.
    /// </summary>
    IEnumerator<Wait> Activation()
    {
        canUse = false;
        for (SR.Color = drained; SR.Color.a < 0.7f; SR.Color = Color.Lerp(SR.Color, Color.White, 0.0015f))
            yield return Wait.Frame;
        canUse = true;
    }
}
