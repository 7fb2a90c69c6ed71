namespace Hollowmark.Game;

/// <summary>A statue that lashes out at whoever comes near. Its clip does the harm.</summary>
public sealed class StatueSpikesTrap : Component, IContactEnter
{
    public const string AttackClip = "StatueSpikes_attack";
    public const string IdleClip = "StatueSpikes_idle";

    /// <summary>The game time from which it strikes again.</summary>
    public float offset;

    public void OnContactEnter(Collider other)
    {
        if (Clock.Time < offset || other.Get<Creature>() == null)
            return;
        ClipPlayer clips = Require<ClipPlayer>();
        clips.Replay(AttackClip);
        clips.Queue(IdleClip);
        offset = Clock.Time + 2;
    }
}

/// <summary>Ground that afflicts, or sets alight, whoever steps on it.</summary>
public sealed class TrapDebuffOnEnter : Component, IContactEnter
{
    public bool debuff_fire;
    public Debuff? debuff;
    public float chance = 1;

    public void OnContactEnter(Collider other)
    {
        if (chance <= 0 || other.Get<Creature>() is not { Immortal: false } victim || !Rng.Chance(chance))
            return;
        if (debuff_fire)
            victim.AddFireEffect(damage: 5, count: 5);
        else
            victim.AddEffect(debuff);
    }
}

/// <summary>Turns an object on and off in turn.</summary>
public sealed class TrapEnableDisable : Component
{
    public float timeEnabled;
    public float timeDisabled;
    public SceneObject ActivatedGo = null!;

    /// <summary>The game time of the next switch; in a template, the wait before the first.</summary>
    public float time;

    protected override void OnCreate() => time += Clock.Time;

    protected override void OnPhysicsStep()
    {
        if (Clock.Time <= time)
            return;
        ActivatedGo.Active = !ActivatedGo.Active;
        time += ActivatedGo.Active ? timeEnabled : timeDisabled;
    }
}

/// <summary>Has a shooter aim at the nearest hero in sight, and hold its fire while there is none.</summary>
public sealed class TrapSentry : Component
{
    public TrapArrow shooter = null!;
    public float range = 6;

    protected override void OnPhysicsStep()
    {
        SceneObject? hero = GameManager.Instance.OrNull()?.Player_Nearest(Position).OrNull()?.Object;
        bool isSeen =
            hero != null
            && Vec2.Distance(Position, hero.Position) < range
            && !Physics.Blocked(Position, hero.Position, Layers.Obstacles.With(Layers.Door));
        if (isSeen && !shooter.Enabled)
            shooter.timeNext = MathF.Max(shooter.timeNext, Clock.Time + TrapArrow.WarningTime);
        (shooter.Enabled, shooter.customTarget) = (isSeen, hero);
    }
}
