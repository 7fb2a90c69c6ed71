namespace Hollowmark.Game;

/// <summary>A projectile that flies by itself and resolves its own hits, on the device that launched it.</summary>
public partial class ArrowController : Component
{
    /// <summary>Cells a second, for a direction of length 1.</summary>
    const float Speed = 12;
    const float CatchSqrDistance = 0.45f;

    public LayerMask obstacles = Layers.Obstacles.With(Layers.Door);
    public float speedMod = 1;
    public float addPushOnHit;

    /// <summary>Each hit also hurts the enemies round it.</summary>
    public bool explOnDestr;

    /// <summary>After a hit it leaps on to the nearest enemy.</summary>
    public bool findNeighbours;

    /// <summary>It flies back to its thrower when it is spent.</summary>
    public bool returnToFather;
    public bool ignoreContainers;

    /// <summary>A spell goes out where an arrow would stick.</summary>
    public bool leavesNoTrace;

    /// <summary>The first enemy inside this range turns the projectile toward itself, once.</summary>
    public RangeTrigger? findTargetTrigger;
    public SceneObject? followTarget;
    public bool followUseNormalize = true;
    public float followingForce = 0.1f;
    public float followMaxAngle = 180;

    public Debuff? debuff;
    public Debuff[] randomDebuffArray = [];

    /// <summary>In percent.</summary>
    public float debuffChance;

    /// <summary>Monsters of the class <see cref="doubleDamage"/> take half as much again.</summary>
    public bool useDoubleDamage;
    public Mob.MobClassess doubleDamage;

    public SceneObject? explParticles;
    public SceneObject? wallParticles;

    // Each sound has a main clip and alternatives: half the time one of the alternatives, when there are any, sounds
    // instead, at the spot; a hit's main clip is heard wherever the hit is, the launch's at the spot.
    public Sound? StartSound;
    public Sound[] StartSoundAlt = [];
    public Sound? HitSound;
    public Sound[] HitSoundAlt = [];
    public Sound? HitWallSound;
    public Sound[] HitWallSoundAlt = [];
    public Sound? HitContainterSound;
    public Sound[] HitContainterSoundAlt = [];

    /// <summary>The shooter's side, which it never hits.</summary>
    public c.Factions parent;
    public EngineObject? source;

    public EngineObject? GetSource => source;
    public Vec2 dir;
    public float dmg;
    public float stunMod = 1;
    public float criticalChance = 1;
    public float criticalMod = 1;

    /// <summary>The reach of the explosion, and of the search for the next enemy to leap to.</summary>
    public float explRadius;
    public int maxTargets = 1;
    public int maxNeighbours = 1;
    public bool strAttack;
    public List<ItemEffectWeapon> effects = [];

    /// <summary>It was launched on this device. The partner's copy is only a picture.</summary>
    public bool inited;
    public NetEntity? NetEntity;

    Body rigid = null!;

    /// <summary>Whom a returning weapon is on its way back to.</summary>
    SceneObject? par;
    bool once;

    /// <summary>Makes a projectile that both players see. It waits for <see cref="Init"/>.</summary>
    public static ArrowController? Create(SceneObject? template, Vec2 position) =>
        (
            Controller.netArrowSpawn ? CustomNetNetwork.Instantiate(template, position) : template?.Spawn(position)
        )?.GetInChildren<ArrowController>();

    /// <param name="direction">Its length scales the speed.</param>
    /// <param name="maxNeighbours">With none left, a returning weapon turns for home.</param>
    public void Init(
        Vec2 direction,
        c.Factions parent,
        float dmg,
        float stunMod = 1,
        int maxTargets = 1,
        float criticalChance = 1,
        float criticalMod = 1,
        float explRadius = 0,
        int maxNeighbours = 1,
        bool strAttack = false,
        EngineObject? source = null,
        List<ItemEffectWeapon>? effects = null
    )
    {
        if (source != null)
            this.source = source;
        (this.parent, this.dmg, this.stunMod, this.strAttack) = (parent, dmg, stunMod, strAttack);
        (this.criticalChance, this.criticalMod, this.explRadius) = (criticalChance, criticalMod, explRadius);
        (this.maxTargets, this.maxNeighbours) = (maxTargets, maxNeighbours);
        this.effects.AddRange(effects ?? []);
        GetInChildren<RangeTrigger>()?.faction = parent;
        inited = true;
        if (returnToFather && maxNeighbours == 0)
            TurnHome();
        else
            Launch(direction);
    }

    public void SetSource(EngineObject? source) => this.source = source;

    public void AddMaxTargets(int value) => maxTargets += value;

    /// <summary>Removes the projectile, for both players, after some seconds.</summary>
    public void DestroyDelay(float delay)
    {
        (NetEntity != null ? NetEntity.Object : Object).Destroy(delay);
        if (delay > 0.2f && NetEntity is { IsAttached: true })
            After(0.15f, DetachNetTransform);
    }

    protected override void OnCreate() => (rigid, NetEntity) = (Require<Body>(), GetInParents<NetEntity>());

    protected override void OnPhysicsStep()
    {
        if (rigid == null || !rigid.Simulated)
            return;
        if (followTarget != null)
            HomeIn(followTarget.Position - Position);
        if (!once && findTargetTrigger != null && findTargetTrigger.targetsList is [var first, ..] && first != null)
            Pounce(first);
        if (par != null)
            FlyHome(par.Position - Position);
    }

    protected override void OnDestroy()
    {
        // A shield that is lost with its floor, or with a wall, is back in hand too.
        if (source.OrNull() is Controller thrower && thrower.shieldThrowTemp == this)
            thrower.ShieldThrowGet();
        if (!returnToFather && !Scenes.IsUnloading)
            Cues.Show(explParticles, Position, 1, Object.Angle);
    }

    void Launch(Vec2 direction)
    {
        Cues.Play(Choose(StartSound, StartSoundAlt, out _), Position);
        Steer(direction * (Speed * speedMod));
        dir = direction;
    }

    void PlayHit(Sound? main, Sound[] alternatives)
    {
        var clip = Choose(main, alternatives, out var alternative);
        if (alternative)
            Cues.Play(clip, Position);
        else
            Cues.Play(clip);
    }

    /// <summary>Half the time one of the alternatives, when there are any, else the main clip: a single roll either way.</summary>
    static Sound? Choose(Sound? main, Sound[] alternatives, out bool alternative)
    {
        alternative = false;
        if (main == null && alternatives.Length == 0)
            return null;
        var roll = Rng.Cosmetic.Range(0, 2 * Math.Max(1, alternatives.Length));
        alternative = roll < alternatives.Length;
        return alternative ? alternatives[roll] : main;
    }

    void Steer(Vec2 velocity) => (rigid.Velocity, Object.Angle) = (velocity, velocity.Angle);

    void HomeIn(Vec2 toTarget)
    {
        if (Vec2.AngleBetween(Object.Right, toTarget) <= followMaxAngle)
            Steer(rigid.Velocity + (followUseNormalize ? toTarget.Normalized : toTarget) * followingForce);
    }

    void Pounce(Creature prey)
    {
        (once, dir) = (true, prey.Position - Position);
        speedMod = Maths.Clamp(speedMod * 1.3f, -100, 100);
        Steer(dir * (Speed * speedMod));
    }

    void TurnHome()
    {
        par = source as SceneObject ?? (source.OrNull() as Component)?.Object;
        (maxTargets, maxNeighbours) = (0, 0);
        if (par != null)
            Launch((par.Position - Position).Normalized * 1.5f);
        else
            Vanish();
    }

    void FlyHome(Vec2 toThrower)
    {
        if (toThrower.LengthSquared >= CatchSqrDistance)
        {
            rigid.Velocity = toThrower.Normalized * Speed;
            return;
        }
        par!.Get<Controller>()?.ShieldThrowGet();
        Get<ArrowNetController>()?.ChangeEnableState(false);
        Vanish();
    }

    void DetachNetTransform() => NetEntity?.Get<ArrowNetController>()?.ReleaseTransform();
}
