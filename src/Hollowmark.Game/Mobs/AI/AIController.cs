using static Hollowmark.Game.AIController.BEHAVIORS;

namespace Hollowmark.Game;

/// <summary>
/// The mind of every creature that the player does not steer. It has no states: what it does in a step follows from its
/// behaviour flags, its target and its timers. Distances are squared unless they are called a range or a reach.
/// </summary>
public partial class AIController : Controller
{
    const float NoHeroDistance = 50;
    const float WakingDistance = 50;
    const float WatchingDistance = 100;
    const float LostLeaderDistance = 225;
    const float PointBlankDistance = 3;
    const float IdlePace = 0.65f;

    public PathFollower? _ai;
    public RangeTrigger? trigger;
    public WorldGrid? WG;

    /// <summary>Joins the session's monsters by itself, as one that is placed by hand must.</summary>
    public bool autoAddToGM;

    /// <summary>Strikes with the heroes' quick swing instead of the monsters' slow one.</summary>
    public bool defaultAttackAnimation;

    /// <summary>The base pause between special actions.</summary>
    public float useSkillCD = 1.5f;

    /// <summary>The pause between summons, spells and leaps.</summary>
    public float spawnTimeOffset = 10;

    /// <summary>The game time before which no special action starts.</summary>
    public float curUseSkillTime;

    /// <summary>The game time before which no summon, spell or leap starts.</summary>
    public float spawnNext;

    /// <summary>Raised by a scroll or an amulet.</summary>
    public bool isSummoned;

    /// <summary>Keeps walking far from every hero, until <see cref="nextWalk"/>.</summary>
    public bool walkAnyway;
    public float nextWalk;

    /// <summary>The states that the mind was once to be built on. It has none, and nothing reads this.</summary>
    public enum STATE_MACHINE
    {
        IDLE,
        MOVETO,
        MOVE_ATTACK,
        DISTANCE_ATTACK,
        ESCAPES,
    }

    public STATE_MACHINE CurrentState;

    public bool onEnableFinished;
    public bool selectedForDebug;

    /// <summary>Set at the start of each step; the attack choice clears it, so that it runs once a step at most.</summary>
    public bool oncePerUpdateAI = true;
    public bool oncePerUpdateMove = true;

    float defaultAnimSpeed;
    float rotateSpeedOld;

    /// <summary>The path follower, rather than <see cref="Controller.Rotate"/>, is turning the creature.</summary>
    public bool IsTurnedByPath => _ai != null && _ai.Enabled && _ai.Turns;

    protected static float Now => Clock.Time;

    protected override void OnEnable()
    {
        trigger = GetInChildren<RangeTrigger>();
        _ai = Get<PathFollower>();
        FitPathFollower();
        InitPetAfterLoad();
        (defaultAnimSpeed, rotateSpeedOld, RA_timer) = (animSpeed, speed_rotate, Now + RA_maxTime);
        (startPosition, startRotation) = (Position, Object.Angle);
        PrepareBeam();
        base.OnEnable();

        if (autoAddToGM && controlled)
            JoinSession();
        ApplyTraits();
        onEnableFinished = true;
    }

    public void SetAutoAdd(bool autoAdd)
    {
        autoAddToGM = autoAdd;
        if (autoAdd && onEnableFinished)
            JoinSession();
    }

    /// <summary>Enters the session's lists, once, so that it is ticked and, if it is a monster of the floor, counted.</summary>
    public void JoinSession()
    {
        if (GameManager.Instance != null)
            GameManager.Instance.AddMob(this, useAI: true);
    }

    public void InitPetAfterLoad()
    {
        if (GameManager.Instance != null)
            WG = GameManager.Instance.WG;
    }

    /// <summary>The whole of one physics step's thinking. Whoever owns the creature calls it.</summary>
    public void FixedUpdateTick()
    {
        if (Clock.Scale == 0)
            return;
        GatePathFollower();
        if (!controlled || trigger == null || GameManager.Instance == null)
            return;

        if (!GameManager.Instance.BossArena && (Position.x <= 0 || Position.y <= 0))
            Position = startPosition;
        if (runAttack)
        {
            Move(Object.Right * speed_mod);
            return;
        }
        (oncePerUpdateMove, oncePerUpdateAI) = (true, true);
        if (TryEscape())
            return;

        var distance = CatchUpWithLeader(DistanceOfInterest());
        anim.Speed = anim.StateName == "GetDamage" ? creature.stunningMod : animSpeed;
        if (selectedForDebug)
            Log.Info($"FixedUpdateTick 3 [{Object.Name}] speed_move: {speed_move}; HasTarget: {HasTarget()}");

        if (!HasTarget())
        {
            if (selectedForDebug)
                Log.Info($"FixedUpdateTick 4 [{Object.Name}] HasTarget - NO");
            Idle(distance);
        }
        else if (speed_move <= 0 && IsBeyondLeash(distance))
        {
            _target = null;
            return;
        }
        else
            Fight(distance);

        DrawBeam();
        TickAllies();
        UpdateAnimator();
    }

    public void UpdateAnimator() =>
        anim.SetBool(
            "Move",
            _ai != null && _ai.Enabled && !runAttack
                ? _ai.HasPath && _ai.Destination.IsFinite && !_ai.Reached
                : rigid.Velocity.LengthSquared >= 0.001f
        );

    /// <summary>Whether two points fall on the same whole coordinates, rounded half to even.</summary>
    public static bool VectorsEquals(Vec2 a, Vec2 b) =>
        MathF.Round(a.x) == MathF.Round(b.x) && MathF.Round(a.y) == MathF.Round(b.y);

    protected float DistanceTo(Vec2 point) => Vec2.DistanceSquared(Position, point);

    /// <summary>Degrees between the facing and the way to a point.</summary>
    protected float AngleTo(Vec2 point) => Vec2.AngleBetween(Object.Right, point - Position);

    protected bool CanSee(Vec2 point) => !ObstacleToTarget(point, checkOnlyView: true);

    void FitPathFollower()
    {
        if (_ai == null || this is BossAI || creature is NPC)
            return;
        if (Get<CircleCollider>() is { } body)
        {
            _ai.EndDistance = (body.Radius + creature.attackDistance) * Object.LocalScale.x;
            _ai.Radius = body.Radius * Object.LocalScale.x;
        }
        _ai.SlowDownDistance = _ai.EndDistance * 1.6f;
        _ai.TurnSpeed = speed_rotate * 95 * staing;
    }

    void ApplyTraits()
    {
        if (creature.Is(Mob.MobClassess.undead) && creature.Is(Mob.MobPriority.normal) && !forcedBattleTactics)
            battleTactics = false;
        if (speed_move == 0)
            LetPathTurn(false);
        if (Has(ADDITIONAL_BEHAVIORS.GOLD_COLLECT))
            Object.Tag = Tags.ItemsColllect;
        if (Has(ADDITIONAL_BEHAVIORS.POIS_RESIST))
            (creature.PoisonMax, creature.PertificationMax) = (250, 150);
        b_returnHome = Has(RETURN_HOME);
        b_walkable = Has(WALKABLE);
    }

    void GatePathFollower()
    {
        if (_ai == null)
            return;
        _ai.CanMove = canMove && !runAttack;
        if (!controlled)
            LetPathTurn(false);
        if (canMove)
            return;
        anim.SetBool("Move", false);
        _ai.Destination = Vec2.Infinity;
    }

    /// <summary>To the target, or else to the nearest hero: a creature far from both has nothing to do.</summary>
    float DistanceOfInterest()
    {
        if (_target != null)
            return DistanceTo(_target.Position);
        var hero = GameManager.Instance!.Player_Nearest(Position);
        return hero == null ? NoHeroDistance : DistanceTo(hero.Position);
    }

    float CatchUpWithLeader(float distance)
    {
        if (followTarget == null)
            return distance;
        if (distance > LostLeaderDistance && GameManager.Instance!.petsCanTeleport && IsAlive(followTarget))
        {
            Position = followTarget.Position;
            UpdateTarget();
        }
        return HasTarget() ? DistanceTo(_target.Position) : distance;
    }

    void Fight(float distance)
    {
        var target = _target!.Position;
        var inSight = CanSee(target);
        if (selectedForDebug)
            Log.Info($"FixedUpdateTick 4 [{Object.Name}] HasTarget; ObstacleToTarget: {!inSight}");
        if (speed_move > 0)
        {
            if (IsMelee || Has(STRENGTH_ATTACK) || distance > PointBlankDistance || !inSight)
                CloseIn(target, distance);
            else
                BackOff(target);
        }
        if (inSight)
            AI(distance);
    }

    void Idle(float distance)
    {
        if (run && !runAttack)
            StopRunning();
        if (speed_move <= 0)
        {
            StandAndWatch();
            return;
        }

        if (!firstTarget && speed_mod > 0.5f && creature.faction != c.Factions.Human)
            speed_mod = IdlePace;
        if (distance < WakingDistance || followTarget != null || (walkAnyway && Now < nextWalk))
            Walk(distance);
        else if (distance < WatchingDistance)
            StandAndWatch();
    }

    void StandAndWatch()
    {
        rigid.Velocity = Vec2.Zero;
        UpdateTarget();
    }

    static bool IsAlive(SceneObject body) => body.Get<Creature>() is { alive: true };

    /// <summary>Shows a short-lived effect, when the creature has one.</summary>
    static void Show(SceneObject? effect, Vec2 position, float seconds, float angle = 0)
    {
        if (effect != null)
            effect.Spawn(position, angle).Destroy(seconds);
    }

    void PlayHere(Sound? sound) => SFXController.Instance.OrNull()?.PlaySFX(sound, Position);
}

/// <summary>The mind of a pet, which is no different from any other.</summary>
public sealed class AI_Pet : AIController;
