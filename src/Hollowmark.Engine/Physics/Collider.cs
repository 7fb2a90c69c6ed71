using Fixture = nkast.Aether.Physics2D.Dynamics.Fixture;

namespace Hollowmark.Engine;

/// <summary>The part of the world that an object takes up: a solid that blocks bodies, or a trigger that only notices them.</summary>
public abstract class Collider : Component, IPlacementListener
{
    bool isTrigger;
    Vec2 offset;

    [Transient]
    ColliderState? state;

    public bool IsTrigger
    {
        get => isTrigger;
        set => Change(ref isTrigger, value);
    }

    /// <summary>The centre, in the object's own space.</summary>
    public Vec2 Offset
    {
        get => offset;
        set => Change(ref offset, value);
    }

    /// <summary>The share of its speed that a body keeps when it runs into something.</summary>
    public float Bounciness { get; init; }

    /// <summary>The body that carries this collider: the nearest one on its object or above.</summary>
    public Body? Body => Object.GetInParents<Body>();

    public Vec2 Center => Object.ToWorld(offset);

    /// <summary>The upright box round it, in the world.</summary>
    public Rect Bounds => Measure().Bounds;

    internal ColliderState State => state ??= new(this);

    // Before everything else, so that creation callbacks can already query their surroundings.
    protected override int WakeOrder => -100;

    public Vec2 ClosestPoint(Vec2 point) => Measure().ClosestPoint(point);

    void IPlacementListener.OnPlacementChanged() => Invalidate();

    /// <summary>The shape in the world as of now; for a tilemap, the box round all its tiles.</summary>
    internal abstract Shape Measure();

    internal virtual bool Overlaps(in Shape shape) => State.Shape.Overlaps(shape);

    internal virtual bool Cast(Vec2 origin, Vec2 direction, float length, out float distance, out Vec2 normal) =>
        State.Shape.Cast(origin, direction, length, out distance, out normal);

    internal void Invalidate()
    {
        if (state is not null)
            Space.MarkStale(state);
    }

    private protected void Change<T>(ref T field, T value)
    {
        field = value;
        Invalidate();
    }

    protected override void OnEnable() => Space.MarkStale(State);

    protected override void OnDisable() => Space.Withdraw(State);
}

public sealed class CircleCollider : Collider
{
    float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set => Change(ref radius, value);
    }

    internal override Shape Measure()
    {
        var scale = Object.Scale;
        return Shape.Disc(Center, radius * MathF.Max(MathF.Abs(scale.x), MathF.Abs(scale.y)));
    }
}

public sealed class BoxCollider : Collider
{
    Vec2 size = Vec2.One;

    public Vec2 Size
    {
        get => size;
        set => Change(ref size, value);
    }

    internal override Shape Measure() => Shape.Box(Center, size * Object.Scale, Object.Angle);
}

/// <summary>What the simulation remembers about one collider.</summary>
internal sealed class ColliderState(Collider collider)
{
    static long lastSerial;

    public readonly Collider Collider = collider;

    /// <summary>Orders query results, so that they do not depend on where things stand.</summary>
    public readonly long Serial = ++lastSerial;

    public Shape Shape;
    public Rect Bounds;
    public int Layer;
    public bool IsTrigger;
    public Body? Body;
    public SceneObject? ParentSeen;
    public bool BodyKnown;

    public bool InSpace;
    public bool IsStale;
    public bool HasMoved;
    public int StepEntered;
    public BucketRange Buckets;
    public int Visit;

    /// <summary>Grows each time it leaves the space: a contact from an earlier life is over, even if it is back already.</summary>
    public int Life;

    public List<Overlap>? Touching;
    public bool IsWatched;
    public int TouchMark;
    public int StayCheckedAt = -1;
    public bool HearsStay;

    // The objects whose components gave the answer, and how often those had changed then.
    public SceneObject? StayHolder;
    public int StayHolderChanges;
    public SceneObject? StayBodyHolder;
    public int StayBodyChanges;

    public bool SolverIsStale;
    public Fixture? Fixture;
    public Shape SolverShape;

    /// <summary>Scenery does not notice other scenery.</summary>
    public bool IsScenery => Body is null && !HasMoved;
}

internal readonly record struct Overlap(ColliderState Other, int OtherLife, int OwnLife);
