namespace Hollowmark.Game;

/// <summary>The simple projectile of traps, bosses and circling spheres. Offline it is hidden when spent, to be used again.</summary>
public sealed class ArrowForTrap : TrapObject, IContactEnter
{
    /// <summary>A floor that is settling into place would otherwise open with a clatter.</summary>
    const float SilentSeconds = 2;

    public int damage = 1;

    /// <summary>Adds a tenth of the victim's maximum health.</summary>
    public bool usePercentDamage = true;
    public bool ignoreTowerMod;
    public Debuff? debuffOnHit;

    /// <summary>A hit also hurts everyone within a cell.</summary>
    public bool exploration;

    /// <summary>It spends itself to destroy an enemy projectile that comes close.</summary>
    public bool destroyArrows;

    /// <summary>Fifty of these are a cell a second.</summary>
    public float speed = 1;

    /// <summary>It flies the way that it faces, rather than along <see cref="direction"/>.</summary>
    public bool rotate = true;
    public Vec2 direction;
    public SceneObject? _target;

    public bool stopOnCollideContainer = true;
    public bool stopOnCollideCreature = true;

    // Where these are false it sticks instead.
    public bool destroyOnHit = true;
    public bool destroyOnHitCreature = true;

    /// <summary>It passes through creatures, and stops spinning and hurting once it sticks in a wall.</summary>
    public bool removeRotator;

    /// <summary>Unless zero, the angle that the first child takes on sticking in a wall.</summary>
    public float customRotationOnStop;
    public float destroyDelay = 10;

    public LayerMask obstacles = Layers.Obstacles.With(Layers.Door);
    public c.Factions faction = c.Factions._NoFaction;
    public CircleOfSpheresController? ParentCircleOfSpheresController;
    public Controller? ParentController;
    public SceneObject? DestroyParticles;
    public Sound? initSound;
    public Sound? destroySound;

    Body? rigid;
    bool stuck;

    EngineObject Culprit => ParentController.OrNull() ?? ParentCircleOfSpheresController.OrNull() ?? (EngineObject)this;

    public void InitDontRotate(Vec2 dir) => (rotate, direction) = (false, dir);

    /// <summary>Homes in on a target until it is close, or flies straight ahead without one.</summary>
    public void InitDontRotate(SceneObject? target)
    {
        _target = target;
        InitDontRotate(target != null ? (target.Position - Position).Normalized : Object.Right);
    }

    public void OnContactEnter(Collider other)
    {
        if (other.IsTrigger || !IsRunning || stuck)
            return;
        if (other.Get<Creature>() is { NetConfirm: true, Immortal: false } victim && victim.faction != faction)
            Strike(victim);
        else if (obstacles.Contains(other.Object.Layer))
            StrikeWall();
    }

    protected override void OnCreate() => rigid = Get<Body>();

    protected override void OnEnable() => Play(initSound);

    protected override void OnPhysicsStep()
    {
        if (rigid != null && !stuck)
            rigid.Velocity = Heading() * (speed * Clock.PhysicsDelta);
        if (destroyArrows && Physics.FirstInCircle(Position, 0.3f, Layers.Projectiles)?.Get<ArrowController>() is { } arrow)
            Intercept(arrow);
    }

    protected override void OnDestroy()
    {
        if (Net.IsClient && !Scenes.IsUnloading && DungeonNetworkManager.IsDungeonActive)
            Cues.Show(DestroyParticles, Position, 1, Object.Angle);
    }

    Vec2 Heading()
    {
        if (_target != null && Vec2.DistanceSquared(Position, _target.Position) < 1)
            _target = null;
        if (_target == null)
            return rotate ? Object.Right : direction;
        direction = Vec2.Lerp(Object.Up, (_target.Position - Position).Normalized, Clock.PhysicsDelta * 10);
        Object.Angle = direction.Angle - 90;
        return direction * 0.7f;
    }

    void Intercept(ArrowController arrow)
    {
        if (arrow.parent == faction)
            return;
        arrow.DestroyDelay(0);
        Burst();
    }

    void Strike(Creature victim)
    {
        var empowered = !ignoreTowerMod && TowerMod.isActive(TowerMod.ModTypes.TrapsPower);
        if (damage >= 1)
        {
            if (empowered && victim.faction != c.Factions.Human)
                return;
            var blow = damage + (usePercentDamage ? 0.1f * victim.HP_max : 0);
            victim.SetDamage(
                empowered ? blow * 3 : MathF.Min(blow, 0.35f * victim.HP_max),
                notPlayerDamage: true,
                source: Culprit
            );
        }
        victim.AddEffect(debuffOnHit);

        if (exploration)
            Explode(victim);
        var container = exploration ? null : victim.Get<Container>();
        container?.SetDamage(1, notPlayerDamage: true);
        if (exploration ? !stopOnCollideCreature : container != null && !stopOnCollideContainer)
            return;

        if (destroyOnHitCreature || ParentCircleOfSpheresController != null)
            Burst();
        else if (!removeRotator && damage >= 1)
        {
            Object.SetParent(victim.Object);
            Stick();
        }
    }

    void Explode(Creature struck)
    {
        foreach (var collider in Physics.InCircle(Position, 1))
            if (collider.Get<Creature>() is { } bystander && bystander != struck)
                bystander.SetDamage(damage / 2, notPlayerDamage: true, source: Culprit);
    }

    void StrikeWall()
    {
        if (destroyOnHit)
        {
            Burst();
            return;
        }
        if (removeRotator)
            GetInChildren<AutoRotator>()?.Destroy();
        if (customRotationOnStop != 0)
            Object.Child(0).LocalAngle = customRotationOnStop;
        Stick();
    }

    void Stick()
    {
        ShowImpact();
        stuck = true;
        Get<Collider>()?.Destroy();
        rigid?.Velocity = Vec2.Zero;
        rigid?.Destroy();
        if (destroyDelay > 0)
            Object.Destroy(destroyDelay);
    }

    void Burst()
    {
        ShowImpact();
        ParentCircleOfSpheresController.OrNull()?.ResetTimer(this);
        if (Get<NetEntity>() is { IsOwner: true })
            Net.Destroy(Object);
        else
            Object.Active = false;
    }

    void ShowImpact()
    {
        Cues.Show(DestroyParticles, Position, 2);
        Play(destroySound);
    }

    void Play(Sound? sound)
    {
        if (Clock.SinceSceneLoad > SilentSeconds)
            Cues.Play(sound, Position);
    }
}
