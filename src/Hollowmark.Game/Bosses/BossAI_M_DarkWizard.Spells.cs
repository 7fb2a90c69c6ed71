/*
 * Carries out the spells and hall effects whose clips are started elsewhere in the class by
 * animator triggers. Damage is worked out from creature.Damage at the moment of the cast, so it
 * follows his present strength. The shield events switch wizShield, which Decide tests before
 * anything else, and FeedFires also calls Event_SpawnFireRandom directly. ChangeState_DestroyWall
 * goes by stateCounter, so the count has to be raised before it is called.
 */
namespace Hollowmark.Game;

// What his clips call.
public sealed partial class BossAI_M_DarkWizard
{
    public const float ShieldRadius = 0.85f;
    public const float BlastRadius = 0.65f;

    const int FireTries = 15;

    public SceneObject archPoint = null!;
    public BeamController beamL = null!;
    public BeamController beamR = null!;
    public BeamController beamGiant = null!;
    public SceneObject FireTemplate = null!;

    /// <summary>His aura, which the clips put out again.</summary>
    public SceneObject selfEffectGo = null!;
    public SceneObject trailEffectGo = null!;
    public Vec2[] teleportationPoints = [];
    public SceneObject? TeleportationEffectTemplate;

    /// <summary>One falls with each fit. The first two children of each are its ends.</summary>
    public SceneObject[] walls = [];
    public SceneObject[] wallsOnDestroy = [];
    public SceneObject? wallsOnDestroy_fire;
    public Sound? wallDestroySFX;

    public void AttackEvent_Melee() => Blast(Position + Object.Right, BlastRadius, creature.Damage, power: 5);

    public void AttackEvent_Dist() => LooseHoming(archPoint.Position, Object.Right);

    public void AttackEvent_Dist3()
    {
        // The offset shifts the start and tilts the aim alike: half a unit up added to one unit
        // right sends that sphere about 27 degrees off, so the three fan out.
        foreach (var aside in (Vec2[])[Vec2.Zero, Object.Up / 2, -Object.Up / 2])
            LooseHoming(Position + Object.Right / 2 + aside, Object.Right + aside);
    }

    public void BeamSetActive_True() => BeamSetActive(true);

    public void BeamSetActive_False() => BeamSetActive(false);

    /// <summary>
    /// Lights the aura too; Event_DisableShield leaves the aura alone.
    /// </summary>
    public void Event_EnableShield() => selfEffectGo.Active = wizShield!.Active = true;

    public void Event_DisableShield() => wizShield!.Active = false;

    public void Event_SpawnFireRandom()
    {
        // Tries again when a wall is in the way; after fifteen blocked draws no fire appears.
        for (var attempt = 0; attempt < FireTries; attempt++)
        {
            var draw = Rng.InsideUnitCircle;
            // Adding the unit vector keeps fires off his own feet: a draw of length 0.5 gives 1.5
            // * (0.5 + 1) = 2.25, and the range is 1.5 to 3.
            var offset = 1.5f * (draw + draw.Normalized);
            // Looks half a unit past the spot, so that a fire does not stand right against an
            // obstacle.
            if (Physics.Ray(Position, offset.Normalized, offset.Length + 0.5f, obstaclesLayer) != null)
                continue;
            var fire = FireTemplate.Spawn(Position + offset, 0).Require<TrapArrow>();
            (fire.customDamage, fire.customTarget) = (0.5f * creature.Damage, _target);
            fire.Object.Destroy(5);
            return;
        }
    }

    public void RandomTeleportation() => Run(Teleport());

    public void ChangeState_DestroyWall()
    {
        // Walls already down are skipped, so a repeated call does nothing more: at a count of 2
        // the first wall is passed over and the second falls. A count beyond the array is harmless
        // to Take.
        foreach (var wall in walls.Take(stateCounter).Where(wall => wall.Active))
        {
            wall.Active = false;
            Cues.Shake(0.3f, 0.45f);
            Cues.Play(wallDestroySFX);
            foreach (var end in wall.Children.Take(2))
            {
                foreach (var debris in wallsOnDestroy)
                    Cues.Show(debris, end.Position, seconds: 3);
                if (Rng.Chance(0.6f))
                    Cues.Show(wallsOnDestroy_fire, end.Position, Rng.Range(4f, 8f));
            }
        }
    }

    public void ChangeState_SpawnRandomDirSphere(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var way = Rng.Direction;
            // Credited to nobody, slow and half size. The result may be null, and then there is
            // nothing to shrink.
            LooseHoming(Position + way, way, speed: 0.4f, credited: false)?.Object.LocalScale = Vec2.One / 2;
        }
    }

    void BeamSetActive(bool activate)
    {
        foreach (var beam in (BeamController[])[beamL, beamR])
        {
            // Set at each switch, so the beams do not keep the damage of an earlier cast.
            beam.SetDamage(0.2f * creature.Damage, this);
            beam.Object.Active = activate;
        }
    }

    IEnumerator<Wait> Teleport()
    {
        trailEffectGo.Active = true;
        yield return Wait.Seconds(0.1f);
        // Judged after the short wait, by where the target is then. With no refuge he stays put
        // and just the trail goes out.
        if (teleportationPoints.Where(IsRefuge).ToList() is [_, ..] refuges)
        {
            // Shown on both sides of the move, to mark the place he leaves and the place he
            // reaches.
            Cues.Show(TeleportationEffectTemplate, Position, seconds: 2);
            Position = Rng.Pick(refuges);
            Cues.Show(TeleportationEffectTemplate, Position, seconds: 2);
            yield return Wait.Seconds(1);
        }
        trailEffectGo.Active = false;
    }

    /// <summary>
    /// The 100 is a squared distance, so a refuge lies at least 16 from him yet within 10 of the
    /// target: one 17 away and 9 from the target will do.
    /// </summary>
    bool IsRefuge(Vec2 point) => HasTarget() && DistanceTo(point) >= 16 && Vec2.DistanceSquared(point, TargetPosition) <= 100;
}
