using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Hollowmark.Engine;

public enum BodyKind
{
    /// <summary>Moves by its velocity, and is stopped and pushed by solids.</summary>
    Dynamic,

    /// <summary>Moves by its velocity through everything, pushing dynamic bodies aside.</summary>
    Kinematic,

    Static,
}

/// <summary>Moves its object in physics steps, carrying the colliders on and under it. Setting the position teleports it.</summary>
public sealed class Body : Component
{
    public BodyKind Kind;
    public Vec2 Velocity;

    /// <summary>Degrees a second, counterclockwise. Contacts never turn a body.</summary>
    public float AngularVelocity;

    /// <summary>How fast velocity fades: each step divides it by 1 + drag × step.</summary>
    public float Drag;

    public float AngularDrag;

    /// <summary>The mass is the area of the solid colliders.</summary>
    public bool AutoMass;

    public bool FreezePosition;
    public bool FreezeRotation;

    float mass = 1;
    bool simulated = true;

    [Transient]
    internal SolverBody? Handle;

    /// <summary>The area of the solids that it carries.</summary>
    [Transient]
    internal float Area;

    /// <summary>Whether it carries a solid that looks different when turned.</summary>
    [Transient]
    internal bool HasCorners;

    [Transient]
    internal Vec2 PendingMove;

    /// <summary>How far the last step took it.</summary>
    [Transient]
    internal Vec2 LastMove;

    public float Mass
    {
        get => AutoMass && Area > 0.001f ? Area : mass;
        set => mass = MathF.Max(value, 0.0001f);
    }

    /// <summary>When false it stays put, and its colliders are out of contacts and queries.</summary>
    public bool Simulated
    {
        get => simulated;
        set
        {
            if (simulated == value)
                return;
            simulated = value;
            RebindColliders();
        }
    }

    internal bool CanMove => simulated && Kind != BodyKind.Static && !FreezePosition;

    protected override int WakeOrder => -101;

    public void AddImpulse(Vec2 impulse)
    {
        if (Kind == BodyKind.Dynamic)
            Velocity += impulse / Mass;
    }

    /// <summary>Travels this much in the next step on top of its velocity, stopping at solids.</summary>
    public void MoveBy(Vec2 offset) => PendingMove += offset;

    protected override void OnEnable()
    {
        Solver.Add(this);
        RebindColliders();
    }

    protected override void OnDisable()
    {
        Solver.Remove(this);
        RebindColliders();
    }

    void RebindColliders()
    {
        if (Object is not { ActiveInScene: true })
            return;
        foreach (var collider in Object.GetAllInChildren<Collider>())
        {
            collider.State.BodyKnown = false;
            collider.Invalidate();
        }
    }
}
