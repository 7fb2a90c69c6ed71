using static Hollowmark.Game.AIController.BEHAVIORS;

namespace Hollowmark.Game;

public partial class AIController
{
    const float StuckDistance = 0.0005f;
    const float CellsASecondPerSpeed = 0.4f;
    const float TeleportScatter = 1.3f;

    /// <summary>Steps back from an enemy while its own attack is not ready.</summary>
    public bool battleTactics = true;

    /// <summary>Does so even if it is one of the mindless dead.</summary>
    public bool forcedBattleTactics;
    public float speed_battleTactics = 1;

    /// <summary>The game time of the next look for something breakable in the way.</summary>
    public float obstDestTimer;

    Vec2 oldPos;
    float teleportCooldown;

    /// <summary>One step toward a point, with everything that fighting adds to <see cref="MoveTo"/>.</summary>
    public void MoveMain(Vec2 target, float distance, bool rotateMe)
    {
        if ((Has(NO_BODY) || Has(TELEPORTER)) && distance > MathF.Sqrt(creature.attackDistance + 0.4f * creature.attackRange))
        {
            LetPathTurn(false);
            MoveTo(target);
            if (rotateMe)
                Rotate(target - Position);
            return;
        }

        if (IsStuck && Now > obstDestTimer && Has(COMBAT_MELEE) && ObstacleDestroyed())
            Attack(Strike);
        LetPathTurn(
            rotateMe
                && !runAttack
                && staing > 0
                && (followTarget != null || secondTarget != null || distance > 2 || !CanSee(target))
        );

        if (run && Has(CUSTOM_RUN))
        {
            LayTrail();
            MoveTo(target);
            return;
        }
        MoveTo(WithBattleTactics(target, distance));
        oldPos = Position;
    }

    public void MoveTo(Vec2 targetPosition)
    {
        if (_target != null && Has(TELEPORTER) && TryTeleport(targetPosition))
            return;

        if (_ai == null || !_ai.Enabled)
        {
            // With no body to bump and no path to end, a ghost would drift through its target and back.
            var arrived =
                _target != null && Has(NO_BODY) && Vec2.Distance(Position, targetPosition) < BodyRadius + creature.attackDistance;
            Move(arrived ? Vec2.Zero : (targetPosition - Position).Normalized * speed_mod);
            return;
        }

        _ai.MaxSpeed =
            staing * speed_move * speed_mod * speed_modSlowly * speed_battleTactics * speed_modFloor * CellsASecondPerSpeed;
        _ai.Destination = targetPosition;
        if (_ai.Velocity.LengthSquared > 0.1f)
            MovementEffects();
    }

    /// <summary>Whether something that it can break stands right ahead.</summary>
    public bool ObstacleDestroyed()
    {
        obstDestTimer = Now + 0.3f;
        foreach (var collider in Physics.InCircle(Position + Object.Right * 0.5f, 0.15f, targets))
            if (collider.Get<Container>() is { hide: false } container && container.Master == null)
                return true;
        if (!Has(ADDITIONAL_BEHAVIORS.CAN_DESTROY_WALLS))
            return false;

        var reach = (BodyRadius + creature.attackDistance) * Object.LocalScale.x;
        return Physics.FirstInCircle(Position + Object.Right * reach, creature.attackRange, destrObstaclesLayer) != null;
    }

    /// <summary>Hands the turning to the path follower, or takes it back.</summary>
    public void LetPathTurn(bool turns)
    {
        if (_ai == null)
            return;
        _ai.Turns = turns;
        rigid.FreezeRotation = !turns;
    }

    bool IsStuck => DistanceTo(oldPos) < StuckDistance && !Has(NO_BODY) && speed_modSlowly > 0.5f && staing > 0;

    void CloseIn(Vec2 target, float distance)
    {
        if (distance > 5 && !run && creature.ST > 3 && Now > RA_mainCD && !Has(RUN_ATTACK))
            StartRunning();
        else if (distance < 1 && run)
            StopRunning();
        MoveMain(target, distance, rotateMe: true);
    }

    void BackOff(Vec2 target)
    {
        if (Now < nextAttack)
        {
            speed_mod = 0.55f;
            MoveTo(Position - Object.Right * 1.5f);
        }
        if (AngleTo(target) <= 15)
            return;
        LetPathTurn(false);
        Rotate(target - Position);
    }

    /// <summary>Where to go: the target, or straight away from it while the creature is turning or recovering.</summary>
    Vec2 WithBattleTactics(Vec2 target, float distance)
    {
        var angle = AngleTo(target);
        var mayGiveGround = (battleTactics || forcedBattleTactics) && _ai != null && !_ai.Turns && distance < 5;
        if (!mayGiveGround || !(angle > 40 || (Now < nextAttack && Rng.Chance(0.25f))))
        {
            speed_battleTactics = 1;
            return target;
        }

        speed_battleTactics = angle switch
        {
            > 4 and < 65 => 0.6f,
            > 65 and < 85 => 0.8f,
            > 85 => 1,
            _ => speed_battleTactics,
        };
        return Position - (target - Position);
    }

    bool TryTeleport(Vec2 near)
    {
        if (Now <= teleportCooldown && CanSee(near))
            return false;

        var landing = near + Scatter.InSquare(TeleportScatter);
        var isClear = CanSee(landing);
        teleportCooldown = Now + (isClear ? 3.5f : 0.5f);
        if (!isClear)
            return false;

        Show(rollParticles, Position, 1);
        Position = landing;
        Show(rollParticles, Position, 1);
        return true;
    }
}
