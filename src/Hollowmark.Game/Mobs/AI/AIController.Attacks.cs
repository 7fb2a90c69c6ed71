/*
 * Picks a creature's action for one physics step. AI first checks that the target is still worth
 * fighting, then tries the cast, the turn, the breath and the charge, any of which can end the
 * step; after them come the leap, shots, beam, area fire, summoning and blows. The special attacks
 * share one cooldown, curUseSkillTime, so using one delays the others. The order of the steps is
 * therefore also their priority.
 */
using static Hollowmark.Game.AIController.BEHAVIORS;

namespace Hollowmark.Game;

// Which attack to make. The chances are per physics step, so even a small one comes up within a second or two.
public partial class AIController
{
    // Attack indexes: monsters borrow the warrior's, the archer's and the hunter's.
    const int Strike = 0;
    /// <summary>
    /// The variant is added to these bases, so their spacing matters: Strike + 3 gives 3, which is
    /// HeavyStrike, and Shot + 3 gives 12, which is HeavyShot.
    /// </summary>
    const int HeavyStrike = 3;
    const int Shot = 9;
    const int HeavyShot = 12;
    const int Thrust = 27;
    const int Volley = 31;

    const float RetargetDistance = 9;
    const float CastingDistance = 15;
    const float ShotDistancePerReach = 18;
    const float BreathCooldown = 10;

    /// <summary>The shots that a COMBAT_DISTANCE_LIMIT creature has left.</summary>
    public int arrowsLimit = 1;

    /// <summary>The game time before which the shield is not raised again.</summary>
    public float shieldCD;

    float shieldDownNext;

    bool SkillIsReady => Now > curUseSkillTime;
    /// <summary>
    /// Asked again before each later step of AI, so that losing the target or bringing staing to 0
    /// in one step holds back the following ones.
    /// </summary>
    bool CanAttack => HasTarget() && staing != 0;

    /// <summary>Decides what to do with a target in sight.</summary>
    public void AI(float distance)
    {
        if (!oncePerUpdateAI || _target == null || TrySpareHero())
            return;
        // The caller's distance counts only while there is a followTarget; otherwise it is
        // measured afresh to the target.
        if (followTarget == null)
            distance = DistanceTo(_target.Position);
        if (!KeepsFighting(distance))
            return;

        // The fourth variant spills into the next kind of attack, which gives elites their surprise heavy blows.
        var variant = creature is Mob { mobPriority: not Mob.MobPriority.normal } ? Rng.Range(0, 4) : 0;
        var angle = AngleTo(_target.Position);
        // The order matters: a cast needs no facing, so it comes before Face, while the breath and
        // the charge go straight ahead and are tried only once Face allows it.
        if (TryCast(distance) || !Face(angle) || TryBreathe(angle, distance) || TryCharge(angle, distance))
            return;

        ConsiderLeap(angle, distance);
        // Only a fan ends the step. After a single shot or none, the creature may still go on to
        // the beam or to blows, with the distance as Shoot left it.
        if (IsShooter && !continusAttack && Shoot(variant, ref distance) == ShotKind.Fan)
            return;
        if (CanAttack && Has(CONTINUS_FIRE_COROUTINE) && SkillIsReady)
            UseContinusAttack(angle, distance);
        if (CanAttack)
            ConsiderAreaFire(distance);
        if (CanAttack)
            ConsiderSummoning();
        if (!CanAttack)
            return;

        if (IsMelee || Has(STRENGTH_ATTACK) || Has(USE_SHIELD))
            FightHandToHand(variant, distance);
        if (distance <= PointBlankDistance && WantsToExplode)
            anim.SetBool("tryExpl", true);
        // Reached only when no step above returned early; after an early return the flag stays
        // set.
        oncePerUpdateAI = false;
    }

    enum ShotKind
    {
        SingleOrNone,
        Fan,
    }

    bool IsShooter =>
        (Has(COMBAT_DISTANCE) && arrowsLimit > 0) || Has(MULTIARCH_HUNTER) || Has(MULTIARCH) || Has(STRENGTH_DISTANCE);

    bool WantsToExplode => Has(EXPLORATION_ON_DISTANCE) || (Has(EXPLOSION_ON_HALF_HP) && creature.HP < creature.HP_max / 2);

    bool KeepsFighting(float distance)
    {
        if (IsAlly(_target!))
            _target = null;
        if (IsBeyondLeash(distance))
        {
            _target = null;
            anim.SetBool("Move", false);
            return false;
        }
        if (distance > RetargetDistance)
            UpdateTarget();
        return CanAttack && !escapeFromFloor;
    }

    bool TryCast(float distance)
    {
        // The roll comes last, so it is made only when a cast is possible. The timer spawnNext is
        // shared with the leap, so each of the two puts off the other.
        if (distance >= CastingDistance || !IsCaster || Now <= spawnNext || !Rng.Chance(0.01f))
            return false;
        anim.SetTrigger("WizHeal");
        spawnNext = Now + spawnTimeOffset;
        return true;
    }

    /// <summary>Turns toward the target while it cannot strike, and says whether it may act in this step.</summary>
    bool Face(float angle)
    {
        // With its attack ready, a melee creature at 25 degrees acts without turning, but one with
        // COMBAT_DISTANCE must be within 2 degrees. Otherwise it turns, and may act in the same
        // step only if it attacks in any direction, or stands still and is within 20 degrees.
        if (angle <= 30 && Now >= nextAttack && (angle <= 2 || !Has(COMBAT_DISTANCE)))
            return true;
        Rotate(_target!.Position - Position);
        return Has(ATTACK_ANY_DIRECTION) || (angle <= 20 && speed_move == 0);
    }

    bool TryBreathe(float angle, float distance)
    {
        if (!Has(ADDITIONAL_BEHAVIORS.FIRE_BREATH) || angle >= 35 || distance >= 8 || !SkillIsReady || !Rng.Chance(0.1f))
            return false;
        Staing(0);
        curUseSkillTime = Now + BreathCooldown;
        anim.SetTrigger("WizSpecial");
        return true;
    }

    bool TryCharge(float angle, float distance)
    {
        if (!Has(RUN_ATTACK) || angle >= 10 || distance <= RA_distance || !SkillIsReady || !Rng.Chance(0.05f))
            return false;
        RunAttack();
        return true;
    }

    void ConsiderLeap(float angle, float distance)
    {
        if (!Has(COMBAT_4LEG_JUMP) || angle >= 20 || distance is <= 2 or >= 10 || !SkillIsReady || Now <= spawnNext)
            return;
        // The point two units ahead must be visible as well as the target, so it does not leap
        // with an obstacle right before it.
        if (!Rng.Chance(0.1f) || !CanSee(_target!.Position) || !CanSee(Position + Object.Right * 2))
            return;
        anim.SetTrigger("4leg_jump");
        spawnNext = Now + spawnTimeOffset;
    }

    /// <summary>A turret sees its target as nearer than it is, for the rest of the step too.</summary>
    ShotKind Shoot(int variant, ref float distance)
    {
        // With an attackDistance of 1 the limit is 18, so a turret takes a target at 30 as being
        // at 15 and shoots.
        if (speed_move == 0)
            distance /= 2;
        if (distance > creature.attackDistance * ShotDistancePerReach || !CanSee(_target!.Position))
        {
            targetPos = Vec2.Zero;
            return ShotKind.SingleOrNone;
        }
        // A shooter that can also strike holds its fire at close quarters, which leaves the step
        // to FightHandToHand.
        if (staing <= 0 || (Has(COMBAT_MELEE) && distance <= creature.attackRange * 2))
            return ShotKind.SingleOrNone;

        if (Has(MULTIARCH) && Rng.Chance(0.65f) && SkillIsReady)
        {
            multiArch = 3;
            PlayHere(creature.BowSound);
            anim.SetTrigger("ArchStr");
            curUseSkillTime = Now + useSkillCD;
            return ShotKind.Fan;
        }
        ShootOnce(variant);
        return ShotKind.SingleOrNone;
    }

    void ShootOnce(int variant)
    {
        // Clears the 3 that an earlier fan left behind, so that this shot is a single one.
        multiArch = 1;
        if (Has(MULTIARCH_HUNTER) && SkillIsReady)
        {
            // While its skill is ready, a hunter that fails this roll shoots nothing in this step.
            // The plain shot further down is reached only during the cooldown.
            if (Rng.Chance(0.35f))
                UseSkill(Volley);
        }
        else if (Has(STRENGTH_DISTANCE) && Rng.Chance(0.2f) && SkillIsReady)
            UseSkill(HeavyShot + variant);
        else if (Now > nextAttack)
        {
            Attack(Shot + variant);
            if (Has(COMBAT_DISTANCE_LIMIT))
                arrowsLimit--;
        }
    }

    void FightHandToHand(int variant, float distance)
    {
        if (Has(USE_SHIELD) && distance > creature.attackDistance * 1.8f)
            ConsiderShield();

        // The reach is squared before it is compared with the distance. A radius of 0.5, an
        // attackDistance of 1 and an attackRange of 0.5 give 1.8, so blows begin at a distance
        // value of 3.24.
        var reach = BodyRadius + creature.attackDistance + creature.attackRange * 0.6f;
        if (distance > reach * reach)
            return;
        if (Rng.Chance(0.05f) || ShieldIsDueDown)
            LowerShield();

        // A failed roll falls through to the next kind of blow, so a pikeman who also has
        // COMBAT_MELEE strikes when he does not thrust, while one without it does nothing in that
        // step.
        if (Has(STRENGTH_ATTACK) && Rng.Chance(0.2f) && SkillIsReady)
            UseSkill(HeavyStrike + variant);
        else if (Has(COMBAT_PIKEMAN) && Rng.Chance(0.5f))
            Attack(Thrust);
        else if (Has(COMBAT_MELEE))
            Attack(Strike + variant);
    }

    float BodyRadius => (creature.coll != null ? creature.coll : Require<CircleCollider>()).Radius;

    bool ShieldIsDueDown => Now > shieldDownNext && anim.GetBool("Block");

    void ConsiderShield()
    {
        if (!anim.GetBool("Block") && Now > shieldCD && Rng.Chance(0.1f))
        {
            Block(true);
            shieldDownNext = Now + Rng.Range(2.8f, 4.5f);
        }
        else if (ShieldIsDueDown)
            LowerShield();
    }

    void LowerShield()
    {
        Block(false);
        shieldCD = Now + Rng.Range(3f, 6f);
    }

    void UseSkill(int attackIndex)
    {
        Attack(attackIndex);
        curUseSkillTime = Now + useSkillCD;
    }
}
