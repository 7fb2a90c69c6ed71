namespace Hollowmark.Game;

// Walking, turning, footsteps, and being held still.
public partial class Controller
{
    protected const float WalkingStepTime = 0.45f;

    /// <summary>Seconds between footsteps.</summary>
    public float stepTime = WalkingStepTime;

    /// <summary>Seconds between the prints a step leaves.</summary>
    public float stepTimeParticles = 0.3f;
    float stepNext;
    float stepNextParticles;

    public bool IsBlocking => anim.GetBool("Block");
    float BodyRadius => (creature.coll != null ? creature.coll : Get<CircleCollider>())?.Radius ?? 0;

    /// <summary>One physics step of walking; a direction shorter than 1 is a slower walk.</summary>
    public void Move(Vec2 direction)
    {
        if (!canMove)
        {
            ShowMovement(Vec2.Zero);
            return;
        }

        canRotate = true;
        if (IsBlocking && creature is not Mob)
            direction *= PaceBehindShield();
        else if (!IsBlocking && !creature.Is(Mob.MobPriority.boss))
            anim.SetFloat("speed", animSpeed);
        direction = direction.ClampLength(1);

        var bonus = 1 + SpeedBonus(direction) / 100;
        var pace = staing * speed_move * bonus * speed_mod * speed_modSlowly * speed_modFloor * runSpeed;
        rigid.Velocity = direction * (20 * Clock.PhysicsDelta * pace);
        if (rigid.Velocity != Vec2.Zero)
            MovementEffects();
        ShowMovement(rigid.Velocity);
    }

    /// <summary>In percent.</summary>
    protected virtual float SpeedBonus(Vec2 direction) => IsBlocking && creature is Mob ? -0.7f : 0;

    float PaceBehindShield()
    {
        canRotate = warriorSkill_Special != WarriorSkillsSpecial.spec2_getPain;
        return warriorSkill_Special switch
        {
            WarriorSkillsSpecial.spec1_block => 0.2f,
            WarriorSkillsSpecial.spec2_getPain => 0.1f,
            _ => 0.5f + warSpec3 / 30,
        };
    }

    void ShowMovement(Vec2 velocity)
    {
        anim.SetBool("Move", velocity.LengthSquared >= 0.001f);
        if (!anim_directionalMove)
            return;
        var heading = velocity.Normalized;
        var stride = new Vec2(heading.y, heading.x).Rotated(Object.Angle);
        var damping = canMove ? 0.1f : 0;
        anim.SetFloat("Move_H", stride.x, damping, Clock.Delta);
        anim.SetFloat("Move_F", stride.y, damping, Clock.Delta);
    }

    public void MovementEffects()
    {
        if (creature.StepsSound.Length > 0 && Clock.Time > stepNext)
        {
            PlayFootstep();
            stepNext = Clock.Time + stepTime;
        }
        if (creature.StepsParticles is [_, ..] prints && Clock.Time > stepNextParticles)
        {
            creature._stepParticlesCounter %= prints.Length;
            prints[creature._stepParticlesCounter++].Spawn(Position, Object.Angle);
            stepNextParticles = Clock.Time + stepTimeParticles;
        }
    }

    void PlayFootstep()
    {
        var ground = creature.currentFloorType switch
        {
            FloorSurfaceTypes.Water => creature.AltStepsSounds_water,
            FloorSurfaceTypes.Bones => creature.AltStepsSounds_bones,
            _ => [],
        };
        var volume = Hero != null ? 1 : 0.6f;
        if (ground.Length > 0)
            Cues.Play(ground, Position, volume - 0.2f);
        else
            Cues.Play(creature.StepsSound, Position, volume);
    }

    /// <summary>Sets the body going at a velocity that the partner's copy was given.</summary>
    public void MoveFromNet(Vec2 direction) => rigid.Velocity = direction;

    /// <summary>Turns a part of the way toward a direction; <paramref name="nonDirection"/> changes nothing.</summary>
    public void Rotate(Vec2 direction, bool nonDirection = false)
    {
        if (direction == Vec2.Zero || !canRotate || !canMove || Clock.Scale == 0 || this is AIController { IsTurnedByPath: true })
            return;
        Object.Angle = Maths.LerpAngle(Object.Angle, direction.Angle, staing * speed_rotate * 0.025f);
    }

    /// <summary>Holds the creature still at 0, which also puts out a held flame, and frees it at 1.</summary>
    public void Staing(float mod)
    {
        if (creature.Entity != null && !creature.NetConfirm)
            return;
        staing = mod;
        if (this is AIController mind && mind._ai != null)
            mind._ai.CanMove = mod > 0;
        if (staing != 0)
            return;
        Quench(wizFireCoroutine, darkFlame);
        Quench(necroHealCoroutine, necroFire);
    }

    /// <summary>Frees a creature that its own skill was holding still, unless a stun has taken over meanwhile.</summary>
    public void Recover()
    {
        if (!anim.GetBool("stun"))
            Staing(1);
    }

    void Quench(Routine? burning, SceneObject? flame)
    {
        if (burning == null)
            return;
        burning.Stop();
        ShowFlame(flame, false);
    }

    void ShowFlame(SceneObject? flame, bool shown)
    {
        Cues.Switch(flame, shown);
        anim.SetBool("WizSpecial", shown);
    }

    /// <summary>A held skill slows the hero and stops stamina from returning.</summary>
    void BeginHold(float pace) => (speed_mod, creature.ST_reg) = (pace, 0);

    void EndHold() => (speed_mod, creature.ST_reg) = (1, 4);
}
