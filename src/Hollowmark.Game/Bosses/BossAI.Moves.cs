/*
 * Gives bosses their aiming, turning, blows, missiles, summons and screen shakes. Clip events and
 * each boss's own logic call in here; the close blows gather what they hit through Others, and
 * ThrowBack and DamageFront pass their damage on through Hurt. The members share _target, which
 * the Target properties need to be set, and nextAttack, which Perform moves on and AttackIsReady
 * reads.
 */
namespace Hollowmark.Game;

// The turns, blows and shakes that bosses and their clips have in common.
public partial class BossAI
{
    protected const float TurnRate = 0.015f;
    protected const float StrideDamping = 0.1f;
    const float ContainerDamage = 0.8f;

    /// <summary>The share of its health that is left.</summary>
    protected float Health => creature.HP / creature.HP_max;

    /// <summary>
    /// Throws if there is no target, and so do the three properties built on it; check HasTarget()
    /// first, as RotateToTarget does.
    /// </summary>
    protected Vec2 TargetPosition => _target!.Position;
    protected float TargetDistance => DistanceTo(TargetPosition);
    protected float TargetAngle => AngleTo(TargetPosition);
    protected bool TargetIsHidden => !CanSee(TargetPosition);
    protected bool AttackIsReady => Now > nextAttack;
    protected Vec2 WalkingVelocity => _ai != null ? _ai.Velocity : Vec2.Zero;

    public void RotateToTarget()
    {
        if (HasTarget())
            RotateToPoint(TargetPosition);
    }

    /// <summary>
    /// The share is per call, not per second, so the turning speed depends on how often this is
    /// called. With staing 1 and speed_rotate 10 the share is 0.15: a boss 90 degrees off turns
    /// 13.5, then 15 percent of what is left. A staing of 0 stops the turn.
    /// </summary>
    public void RotateToPoint(Vec2 point) => Turn(Object, point - Position, staing * speed_rotate * TurnRate);

    /// <summary>A clip's event: throws back everyone before and around it.</summary>
    public void PushEveryone() =>
        ThrowBack(Position + Object.Right, radius: 2, from: Position + Object.Right, power: 5, damage: 3, critical: 3);

    public void PushEveryone(float radius, float pushPower, float damage) =>
        ThrowBack(Position, radius, Position, pushPower, damage, critical: 3);

    /// <summary>A clip's event: a kick.</summary>
    public void PushFront() => ThrowBack(Position + Object.Right, radius: 0.8f, Position, power: 7, damage: 3, critical: 5);

    /// <summary>A clip's event: a blow on one spot ahead.</summary>
    public void DamageFront(float damageMod)
    {
        // The circle lies attackDistance ahead, with half of attackRange as its radius. For a
        // creature damageMod multiplies attackDamage, but a container takes damageMod itself as
        // the amount. A creature out of sight is not hurt.
        foreach (var collider in Others(Position + Object.Right * creature.attackDistance, creature.attackRange / 2))
            if (CanSee(collider.Position) && collider.Get<Creature>() is { } victim)
                Hurt(victim, creature.attackDamage * damageMod, critical: 1);
            else if (Reaches(collider.Position))
                collider.Get<Container>()?.SetDamage(damageMod);
    }

    public void ShakeScene(float value) => Shake(value, seconds: 0.12f, rumble: (0.3f, 0.1f));

    public void ShakeSceneLong(float value) => Shake(value, seconds: 0.24f, rumble: (0.4f, 0.15f));

    public void RemoveArrowsFromBody()
    {
        // The arrows are switched off, not destroyed, and remain children of the boss.
        foreach (var arrow in Object.GetAllInChildren<ArrowController>())
            arrow.Object.Active = false;
    }

    protected static void Turn(SceneObject part, Vec2 direction, float share)
    {
        // A zero direction has no angle to turn to, so the part keeps the one it has.
        if (direction != Vec2.Zero)
            part.Angle = Maths.LerpAngle(part.Angle, direction.Angle, share);
    }

    /// <summary>
    /// Relies on the order of GlobalDirection: Up (0) turns the facing by 90 degrees, Right (1) by
    /// 0, Down (2) by -90 and Left (3) by -180.
    /// </summary>
    protected Vec2 Axis(GlobalDirection side) => Object.Right.Rotated(90 - 90 * (int)side);

    protected void Halt()
    {
        rigid.Velocity = Vec2.Zero;
        _ai?.Destination = Vec2.Infinity;
        ShowStride(Vec2.Zero);
    }

    /// <summary>Tells the animator how much of its walk is ahead and how much sideways.</summary>
    protected void ShowStride(Vec2 velocity)
    {
        // Normalizing drops the speed and keeps the direction; turning back by the boss's angle
        // makes x ahead and y sideways. Facing 90 degrees and walking the same way gives (1, 0).
        var stride = velocity.Normalized.Rotated(-Object.Angle);
        anim.SetFloat("MoveSpeed", stride.x, StrideDamping, Clock.Delta);
        anim.SetFloat("StrafeSpeed", stride.y, StrideDamping, Clock.Delta);
    }

    /// <summary>Starts an attack's clip, and allows the next after a pause.</summary>
    protected void Perform(string attack, float pause)
    {
        anim.SetTrigger(attack);
        // The pause counts from the trigger, not from the clip's end: at 10 with a pause of 3,
        // AttackIsReady holds only after 13.
        nextAttack = Now + pause;
    }

    /// <summary>Looses a projectile that homes in on the target.</summary>
    /// <param name="speed">Replaces that of the template.</param>
    protected ArrowController? LooseHoming(Vec2 from, Vec2 direction, float? speed = null, bool credited = true)
    {
        // Callers must allow for null, which comes back when no arrow could be created.
        if (ArrowController.Create(arrowGo, from) is not { } shot)
            return null;
        (shot.speedMod, shot.followTarget) = (speed ?? shot.speedMod, _target);
        shot.Init(direction, creature.faction, creature.Damage, source: credited ? this : null);
        return shot;
    }

    /// <summary>Hurls a weapon that flies straight ahead.</summary>
    protected SceneObject Hurl(SceneObject template, Vec2 from, float angle)
    {
        // The cast cuts the damage to a whole number before multiplying, so 7.9 becomes 35. The
        // angle only sets how the weapon is spawned; its flight follows the boss's facing.
        var weapon = template.Spawn(from, angle).Require<ArrowForTrap>();
        weapon.InitDontRotate(Object.Right);
        (weapon.damage, weapon.ParentController) = (5 * (int)creature.Damage, this);
        return weapon.Object;
    }

    /// <summary>Hurts and throws back the enemies round a point, and cracks the containers.</summary>
    protected void Blast(Vec2 centre, float radius, float damage, float power)
    {
        foreach (var collider in Others(centre, radius))
            if (Enemy(collider) is { } victim)
            {
                victim.SetDamage(damage, notPlayerDamage: true, source: this);
                // The push starts from the boss, not from the centre, which only picks who is hit.
                // Damage here bypasses Hurt, so nobody takes double.
                victim.ctrl.PushMeFromPoint(Position, power);
            }
            else
                collider.Get<Container>()?.SetDamage(1);
    }

    protected AIController Summon(SceneObject template, Vec2 at)
    {
        var minion = CustomNetNetwork.Instantiate(template, at).Require<AIController>();
        minion.Hunt(_target);
        // Being in this list gets the minion ticked by OnFrame and OnPhysicsStep. The limit
        // maxSpawns is not checked here, so callers must do it.
        spawned.Add(minion);
        return minion;
    }

    IEnumerable<Collider> Others(Vec2 centre, float radius) =>
        Physics.InCircle(centre, radius, targets).Where(found => found.Object != Object);

    /// <summary>
    /// The centre and radius choose who is hit, while from sets where the push comes from. Faction
    /// is not checked, unlike in Blast.
    /// </summary>
    void ThrowBack(Vec2 centre, float radius, Vec2 from, float power, float damage, float critical)
    {
        foreach (var collider in Others(centre, radius))
            if (collider.Get<Creature>() is { } victim)
            {
                victim.ctrl.PushMeFromPoint(from, power);
                Hurt(victim, damage, critical);
            }
            else
                collider.Get<Container>()?.SetDamage(ContainerDamage);
    }

    /// <summary>Companions and monsters take twice as much as heroes.</summary>
    void Hurt(Creature victim, float damage, float critical) =>
        victim.SetDamage(victim.ctrl is AIController ? 2 * damage : damage, critical, notPlayerDamage: true, source: this);

    void Shake(float value, float seconds, (float Intensity, float Seconds) rumble)
    {
        // A roaming boss shakes the screen only while it has a target; an arena's boss needs just
        // a local hero.
        if (GameManager.LocalHero == null || (isHero && !HasTarget()))
            return;
        Cues.Rumble(rumble.Intensity, rumble.Seconds);
        Cues.Shake(seconds, value * 0.4f);
    }
}
