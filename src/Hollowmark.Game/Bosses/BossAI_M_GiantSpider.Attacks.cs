/*
 * Chooses the spider's strikes and carries out what their clips set off. FightClose and
 * AttackInPassing weigh distance, angle and chance, then pass a clip name and a pause to Perform;
 * the public spawn and spit methods do the work of webs, dust and homing shots. Webs are laid over
 * time by a routine, so they go on while she moves and fights. The choices lean on secondPhase,
 * jumpHideState and curState, which the movement code also writes.
 */
namespace Hollowmark.Game;

public sealed partial class BossAI_M_GiantSpider
{
    /// <summary>Her jaws, from which she spits.</summary>
    public SceneObject archPoint = null!;

    /// <summary>The tips of her legs.</summary>
    public SceneObject[] legs = [];
    public SceneObject? dustTemplate;
    public SceneObject[] webPositions = [];
    public SceneObject[] webPositionsMini = [];
    public SceneObject webTemplate = null!;

    /// <summary>
    /// One handle for each web pattern, so that a new cast cuts short only the unfinished cast of
    /// its own kind.
    /// </summary>
    Routine? spinningLarge;
    Routine? spinningSmall;

    public override void OnGetDamage()
    {
        // One hit in ten provokes a spin when the target is within 6. Readiness is not tested here
        // because Attack360 tests it.
        if (HasTarget() && Rng.Chance(0.1f) && TargetDistance < 6)
            Attack360();
    }

    public void AttackEvent_Dist()
    {
        // Each spit leaves the mouth turned 40 degrees a side, 20 for the inner pair of the second phase, and is aimed a
        // little wider still.
        foreach (var lean in secondPhase ? [-1, -0.5f, 0, 0.5f, 1] : (float[])[-1, 0, 1])
            LooseHoming(archPoint.Position, Object.Right + Object.Up * lean)?.Object.Angle = archPoint.Angle + 40 * lean;
    }

    public void SpawnWeb() => Spin(ref spinningLarge, webPositions, lasting: (6, 10));

    public void SpawnWebMini() => Spin(ref spinningSmall, webPositionsMini, lasting: (4, 6));

    public void SpawnDust(int legIndex)
    {
        Cues.Show(dustTemplate, legs[legIndex].Position, seconds: 2);
        Cues.Shake(0.2f, 0.25f);
    }

    public void SpawnDustAll()
    {
        for (var leg = 0; leg < legs.Length; leg++)
            SpawnDust(leg);
    }

    /// <summary>
    /// The first match wins, so the order is a ranking: hiding, turning round, spinning, the
    /// two-legged blow, the plain blow. With the target at 5 and 30 degrees, a ready spider has a
    /// 20% chance of the two-legged blow and otherwise circles; at 3 and 30 degrees she strikes at
    /// once.
    /// </summary>
    void FightClose(float distance, float angle)
    {
        if (secondPhase && Now > nextJumpAndHide)
            JumpAndHide();
        else if (distance < 8 && angle > 150)
            Perform("Rotate180", pause: 3);
        else if (distance < 6 && angle is > 80 and < 150 && AttackIsReady)
            Attack360();
        else if (distance is > 4 and < 12 && angle < 55 && AttackIsReady && Rng.Chance(0.2f))
            Attack_Melee_F_TwoLegs();
        else if (distance < 4 && angle < 45 && AttackIsReady)
            Attack_Melee_F();
        else
            Circle(distance);
    }

    /// <summary>
    /// MoveToWaypoint calls this only with the target inside 45 degrees and an attack ready, so
    /// neither is tested again. Beyond 12 the web needs a tighter 25 degrees; outside that she just
    /// walks on.
    /// </summary>
    void AttackInPassing(float distance, float angle)
    {
        if (distance > 12 && angle < 25)
            AttackDist_Web();
        else if (distance is > 8 and < 12)
            Attack_Jump();
        else if (distance is > 5 and < 8)
            Attack_Melee_F_TwoLegs();
        else if (distance < 5)
            Attack_Melee_F();
    }

    void AttackDist_Web() => Perform("AttackDist_web_F", pause: 4);

    void Attack360()
    {
        if (AttackIsReady && !jumpHideState)
            Perform("Attack360", pause: 6);
    }

    /// <summary>
    /// The second roll is made only if the first fails. In the first phase that gives leg2 20%,
    /// head 32% and leg1 48%; in the second 65%, 14% and 21%.
    /// </summary>
    void Attack_Melee_F() =>
        Perform(
            Rng.Chance(secondPhase ? 0.65f : 0.2f) ? "Attack_F_leg2"
                : Rng.Chance(0.4f) ? "Attack_F_head"
                : "Attack_F_leg1",
            pause: 2
        );

    void Attack_Melee_F_TwoLegs()
    {
        if (secondPhase && Rng.Chance(0.4f))
            anim.SetTrigger("Attack_SpawnWeb");
        else
            Perform(Rng.Chance(secondPhase ? 0.65f : 0.2f) ? "Attack_F_TwoLegs2" : "Attack_F_TwoLegs", pause: 4);
    }

    void Attack_Jump()
    {
        // The state is forced and held for 4 seconds, so that ChangeState does not draw another
        // one while she recovers from the jump.
        Perform("Attack_F_jump1", pause: 1);
        (curState, nextStateTimer) = (States.MoveArena_lookTarget, Now + 4);
    }

    /// <summary>
    /// The field is passed by reference so that the new routine lands in the caller's own handle,
    /// where the next cast can find and stop it.
    /// </summary>
    void Spin(ref Routine? spinning, SceneObject[] pattern, (float Least, float Most) lasting)
    {
        spinning?.Stop();
        spinning = Run(LayWebs(pattern, lasting));
    }

    /// <summary>Whoever is caught in a web hurts himself by struggling: the stronger, the worse.</summary>
    IEnumerator<Wait> LayWebs(SceneObject[] pattern, (float Least, float Most) lasting)
    {
        foreach (var point in pattern)
        {
            // OfType drops the nulls that Enemy gives, leaving only creatures to hurt.
            foreach (var victim in Physics.InCircle(point.Position, 0.5f, targets).Select(Enemy).OfType<Creature>())
            {
                victim.SetDamage(victim.Damage, source: this);
                victim.AddEffect(SlowlyDebuff);
            }
            // The victims above are hurt whether or not this test lets a web be placed.
            if (Reaches(point.Position))
                CustomNetNetwork
                    .Instantiate(webTemplate, point.Position, Rng.Range(0f, 360f))
                    .Destroy(Rng.Range(lasting.Least, lasting.Most));
            // The pattern unrolls point by point: ten points take about a second.
            yield return Wait.Seconds(0.1f);
        }
    }
}
