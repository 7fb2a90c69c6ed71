namespace Hollowmark.Engine;

/// <summary>Walks its object to a destination over the scene's <see cref="PathGraph"/>, or straight where there is none.</summary>
public sealed class PathFollower : Component
{
    const float SearchInterval = 0.4f;
    const float NodeReach = 0.2f;

    /// <summary>Seconds from standing to full speed.</summary>
    const float TimeToFullSpeed = 0.15f;

    /// <summary>May be set every step. Infinity is no destination.</summary>
    public Vec2 Destination = Vec2.Infinity;

    public float MaxSpeed = 3;
    public bool CanMove = true;

    /// <summary>Whether it turns the object's +x the way it walks.</summary>
    public bool Turns = true;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed = 540;

    /// <summary>How far it keeps from corners.</summary>
    public float Radius = 0.3f;

    public float SlowDownDistance = 0.6f;

    /// <summary>It stops this far from the destination.</summary>
    public float EndDistance = 0.2f;

    /// <summary>Walks right up to the destination, whatever <see cref="EndDistance"/> says.</summary>
    public bool GoesToExactEnd;

    /// <summary>The nodes still to pass, the next one last.</summary>
    [Transient]
    readonly List<Vec2> route = [];

    [Transient]
    (Vec2Int Goal, int Revision, float Time, bool IsComplete) lastSearch = (default, -1, float.NegativeInfinity, false);

    [Transient]
    Body? body;

    /// <summary>It has a destination and knows which way to go.</summary>
    public bool HasPath { get; private set; }

    /// <summary>It is at its destination, or as near as it can get.</summary>
    public bool Reached { get; private set; }

    public Vec2 Velocity { get; private set; }

    protected override void OnStart() => body = Get<Body>();

    protected override void OnDisable() => Halt();

    protected override void OnPhysicsStep()
    {
        if (!Destination.IsFinite)
        {
            Halt();
            return;
        }
        if (!CanMove)
        {
            Velocity = Vec2.Zero;
            return;
        }

        var position = Position;
        var waypoint = NextWaypoint(position, out bool isLast);
        HasPath = waypoint is not null;
        var toGo = (waypoint ?? position) - position;
        float remaining = isLast ? toGo.Length : float.PositiveInfinity;
        Reached = HasPath && remaining <= (GoesToExactEnd ? NodeReach / 2 : EndDistance);

        float ease = SlowDownDistance > 0 ? MathF.Sqrt(Maths.Clamp01(remaining / SlowDownDistance)) : 1;
        var wanted = Reached ? Vec2.Zero : toGo.Normalized * (MaxSpeed * ease);
        Velocity = Vec2.MoveTowards(Velocity, wanted, MaxSpeed / TimeToFullSpeed * Clock.PhysicsDelta).ClampLength(MaxSpeed);
        if (Velocity != Vec2.Zero)
            Walk();
    }

    void Walk()
    {
        if (body != null)
            body.MoveBy(Velocity * Clock.PhysicsDelta);
        else
            Position += Velocity * Clock.PhysicsDelta;
        if (Turns)
            Object.Angle = Maths.MoveTowardsAngle(Object.Angle, Velocity.Angle, TurnSpeed * Clock.PhysicsDelta);
    }

    void Halt()
    {
        route.Clear();
        (HasPath, Reached, Velocity) = (false, false, Vec2.Zero);
    }

    Vec2? NextWaypoint(Vec2 position, out bool isLast)
    {
        isLast = true;
        if (PathGraph.Current is not { Width: > 0 } graph || graph.IsStraight(position, Destination, Radius))
        {
            route.Clear();
            return Destination;
        }

        if (NeedsSearch(graph, position) && graph.HasTimeToSearch)
            lastSearch = (Destination.Round(), graph.Revision, Clock.Time, graph.FindPath(position, Destination, route));
        while (
            route.Count > 1 && (Vec2.Distance(position, route[^1]) < NodeReach || graph.IsStraight(position, route[^2], Radius))
        )
            route.RemoveAt(route.Count - 1);

        if (route.Count == 0)
            return null;
        if (route.Count == 1 && lastSearch.IsComplete && position.Round() == Destination.Round())
            return Destination;
        isLast = route.Count == 1 && (!lastSearch.IsComplete || Vec2.Distance(position, route[0]) < 1.5f);
        return route[^1];
    }

    bool NeedsSearch(PathGraph graph, Vec2 position) =>
        route.Count == 0
        || (
            Clock.Time > lastSearch.Time + SearchInterval
            && (
                lastSearch.Goal != Destination.Round()
                || lastSearch.Revision != graph.Revision
                || !graph.IsStraight(position, route[^1], 0)
            )
        );
}
