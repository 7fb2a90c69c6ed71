/*
 * Gives a controller a held spin, a dash at one enemy and timed war cries. The spin starts and
 * ends with the press and release passed to BersRotateAttackLoop, while ChangeAlpha, a clip's
 * event, launches the dash. Both run as coroutines whose handles are kept, so that StopSpin and
 * StopDash can cut them short and undo what they changed. The cries become buffs on the creature.
 * All of them check Stamina, but the cries do not spend it.
 */
namespace Hollowmark.Game;

// The berserker's spin, dash and war cries.
public partial class Controller
{
    /// <summary>
    /// Asked for before the dash but paid only in CutThrough, so a dash that loses its prey costs
    /// nothing.
    /// </summary>
    const float DashCost = 7;
    const float DashSpeed = 35;

    /// <summary>
    /// Null means that no spin is held, and StopSpin relies on this to end each hold once.
    /// </summary>
    Routine? rotateAttackCor;
    Routine? bersMoveToTargetCoroutine;

    bool IsSpinning => anim.GetBool("bersRotateLoop");

    public void BersRotateAttackLoop(bool press)
    {
        if (!press)
            StopSpin();
        else if (!IsSpinning && Affords(Stamina > 4))
        {
            // Clears a routine left over when the animator flag fell by itself, so its hold ends
            // before a new one begins.
            StopSpin();
            // Each level adds 0.02 to the pace: level 5 gives 0.45.
            BeginHold(pace: 0.35f + 0.02f * bersStrAtck1);
            anim.SetBool("bersRotateLoop", true);
            rotateAttackCor = Run(BersRotateAttackCoroutine());
        }
    }

    IEnumerator<Wait> BersRotateAttackCoroutine()
    {
        yield return Wait.Seconds(0.1f);

        // The partner's copy hears of the release only through the animator.
        while (IsSpinning)
        {
            SweepAround();
            // Each sweep is paid for after it lands. Level 10 lowers the price from 3 to 2.4, and
            // with a sweep every 0.3 seconds that is 8 stamina a second.
            Stamina -= 3 * (1 - 0.02f * bersStrAtck1);
            if (!Affords(Stamina > 0))
                break;
            yield return Wait.Seconds(0.3f);
        }
        // Reached on release and on exhaustion alike, so the flag and the hold are cleared either
        // way.
        StopSpin();
    }

    void SweepAround()
    {
        // At level 4 a sweep deals 0.3 + 0.2 = half of the normal damage.
        var damage = creature.Damage * attackDamageMod * (0.3f + 0.05f * bersStrAtck1);
        foreach (var collider in Physics.InCircle(Position, 1, targets))
        {
            if (Enemy(collider) is { } enemy)
            {
                Shove(enemy, 1.5f);
                enemy.SetDamage(damage, notPlayerDamage: IsAI, source: this, effects: WeaponEffectList);
            }
            else
                BlastScenery(collider, 1, throughWalls: true);
        }
    }

    void StopSpin()
    {
        // Without this check a release with no spin running would call EndHold without its
        // BeginHold.
        if (rotateAttackCor == null)
            return;
        rotateAttackCor.Stop();
        rotateAttackCor = null;
        anim.SetBool("bersRotateLoop", false);
        EndHold();
    }

    /// <summary>Hurls the berserker at any one enemy in view.</summary>
    void BersMoveToTargetAttack()
    {
        // A remote copy only shows the trail for a moment; it neither moves nor deals damage here.
        if (IsRemote)
        {
            Cues.Switch(BersMoveToTargetTrail, true);
            After(0.15f, DisableBersTrail);
            return;
        }
        if (!Affords(Stamina >= DashCost))
            return;
        // Ends an earlier dash first, so two routines never move the body at once and its collider
        // is enabled again.
        StopDash();
        // The reach is 4 units, and 5 at level 5. With nobody in sight no dash starts and no
        // stamina goes.
        List<Creature> candidates =
        [
            .. EnemiesWithin((1 + 0.05f * bersStrAtck2) * 4, targets).Where(enemy => Sees(enemy.Position)),
        ];
        if (candidates.Count > 0)
            bersMoveToTargetCoroutine = Run(BersMoveToTargetCoroutine(Rng.Pick(candidates)));
    }

    IEnumerator<Wait> BersMoveToTargetCoroutine(Creature prey)
    {
        GameManager.Instance?.DisableIUO();
        Cues.Switch(BersMoveToTargetTrail, true);
        Cues.Show(rollParticles, Position, 1, Object.Angle);
        var (start, facing, distance) = (Position, Object.Right, Vec2.Distance(Position, prey.Position));
        var body = Require<Collider>();
        body.Enabled = false;

        // Prey that slips behind a wall is lost: with his collider off, the berserker would follow it inside.
        // So is prey that slips behind a cracked block, which he would be carried over and left standing on.
        bool InReach() =>
            prey != null
            && prey.Object.ActiveInScene
            && Reaches(prey.Position)
            && WallAlong((prey.Position - Position).Normalized, Vec2.Distance(Position, prey.Position)) == null;
        // Stops about 0.22 units away, the root of 0.05. The prey's position is read anew each
        // frame, so a moving enemy is followed.
        while (InReach() && Vec2.DistanceSquared(Position, prey.Position) > 0.05f)
        {
            Position = Vec2.MoveTowards(Position, prey.Position, DashSpeed * Clock.Delta);
            yield return Wait.EndOfFrame;
        }
        // Restored before the outcome is checked, so a lost prey does not leave him without a
        // collider.
        body.Enabled = true;
        if (InReach())
        {
            // The ray follows the line recorded at the start, since by now he stands beside the
            // prey.
            CutThrough(Physics.RayAll(start, facing, distance, targets), prey);
            yield return Wait.Seconds(0.2f);
        }
        DisableBersTrail();
    }

    void CutThrough(List<RayHit> passed, Creature prey)
    {
        var damage = creature.Damage * attackDamageMod + WeaponDamage;
        // The prey is left out, because it takes its own, stronger blow below. With damage 20 and
        // level 10, those passed take 16 and the prey 30.
        foreach (var hit in passed)
            if (Enemy(hit.Collider) is { } enemy && enemy != prey)
                enemy.SetDamage(damage * (0.5f + 0.03f * bersStrAtck2), source: this);
        prey.SetDamage(damage * (1 + 0.05f * bersStrAtck2), source: this, strAttack: true, effects: WeaponEffectList);
        Cues.Show(rollParticles, Position, 1);
        Stamina -= DashCost;
    }

    void StopDash()
    {
        if (bersMoveToTargetCoroutine == null)
            return;
        bersMoveToTargetCoroutine.Stop();
        bersMoveToTargetCoroutine = null;
        // A routine stopped midway never reaches its own line that enables the collider, so it is
        // done here.
        Require<Collider>().Enabled = true;
        DisableBersTrail();
    }

    void DisableBersTrail() => Cues.Switch(BersMoveToTargetTrail, false);

    public void BersSpecFunction(bool press)
    {
        if (press)
            anim.SetTrigger("hunterSpec");
    }

    /// <summary>The cry asks for breath but spends none.</summary>
    void BersSpec()
    {
        // The level raises strength and length: bersSpecMad at level 5 adds 0.1 and 1 second. The
        // default cry gains only time, 1.5 seconds at level 5.
        var (cry, strength, seconds) = bersSkill_Special switch
        {
            BerserkerSkillsSpecial.bersSpecAngry => (BersRage, 0.01f * bersSpec1, 0.2f * bersSpec1),
            BerserkerSkillsSpecial.bersSpecMad => (BersCombatMad, 0.02f * bersSpec2, 0.2f * bersSpec2),
            _ => (BersVampHP, 0, 0.3f * bersSpec3),
        };
        // A cry that is not set does nothing. The bonuses go into a new Buff, and the cry itself
        // is only read, so they do not pile up from one use to the next.
        if (cry != null && Affords(Stamina > 10))
            creature.AddEffect(
                new Buff(cry)
                {
                    value = cry.value + strength,
                    time = cry.time + seconds,
                    timeReal = cry.time + seconds,
                }
            );
    }

    /// <summary>A kill by this creature, of one whose full health was <paramref name="hp_max"/>: the war cries' rewards.</summary>
    public void CheckBerserkerSpecials(float hp_max) => creature.CheckBerserkerSpecials(hp_max);

    /// <summary>The healing that a kill brings during the rapture of battle.</summary>
    public void BersSpecAddHP(float hpMax) =>
        Heal(MathF.Ceiling((0.05f + 0.01f * bersSpec3) * hpMax) * (Rng.Chance(0.08f + 0.02f * bersSpec3) ? 2 : 1));
}
