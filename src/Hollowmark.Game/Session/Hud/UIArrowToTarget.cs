namespace Hollowmark.Game;

/// <summary>An arrow at the local hero's feet that points at something while it is out of sight or far away.</summary>
public sealed class UIArrowToTarget : Component
{
    public const string TemplateName = "ArrowToTarget";

    public SceneObject? target;

    /// <summary>Shows the arrow while the target is off the screen, rather than by distance.</summary>
    public bool needBeVisible;

    /// <summary>A squared distance.</summary>
    public float showDistance = 1.5f;
    public SceneObject image = null!;

    /// <summary>Shown while the target is a dead creature.</summary>
    public SceneObject? SkullIcon;

    /// <summary>Turns to the next bend of the walk to the target instead of straight at it through the walls.</summary>
    public bool followsPath;

    const int FramesBetweenSearches = 10;
    const float WalkerRadius = 0.3f;

    /// <summary>A bend nearer than this is the middle of a cell the hero stands by, which may lie to any side of him.</summary>
    const float Lead = 1.5f;
    readonly List<Vec2> path = [];
    Vec2 bend;

    public void ChangeTarget(SceneObject? target, bool needBeVisible, float showDistance = 1.5f) =>
        (this.target, this.needBeVisible, this.showDistance) = (target, needBeVisible, showDistance);

    protected override void OnLateFrame()
    {
        if (GameManager.LocalHero is not { } hero)
            return;
        Position = hero.Position;
        image.Active = target != null && IsWorthPointingAt(target);
        if (image.Active)
            Object.Angle = (Heading(target!) - Position).Angle;
        SkullIcon?.Active = image.Active && target!.Get<Creature>() is { alive: false };
        SkullIcon?.Angle = 0;
    }

    Vec2 Heading(SceneObject thing)
    {
        if (!followsPath || PathGraph.Current is not { } graph || graph.IsStraight(Position, thing.Position, WalkerRadius))
            return thing.Position;
        if (path.Count == 0 || Clock.Frame % FramesBetweenSearches == 0)
            bend = FarthestInSight(graph, thing.Position);
        return bend;
    }

    /// <summary>The last point of the walk that can be gone to in a straight line from here.</summary>
    Vec2 FarthestInSight(PathGraph graph, Vec2 goal)
    {
        graph.FindPath(Position, goal, path);
        if (path.Count < 2)
            return goal;
        // Up against a chest or a door post, a walker's breadth sees no farther than the next cell, which may lie behind
        // him: a bare line of sight, and failing that the first bend a step ahead, shows the way on.
        Vec2 farthest = Farthest(graph, WalkerRadius);
        if (Vec2.Distance(Position, farthest) < Lead)
            farthest = Farthest(graph, radius: 0);
        return Vec2.Distance(Position, farthest) < Lead ? FirstBendAhead() : farthest;
    }

    Vec2 Farthest(PathGraph graph, float radius)
    {
        // The path runs from the goal back to here.
        Vec2 farthest = path[^2];
        for (int node = path.Count - 2; node >= 0 && graph.IsStraight(Position, path[node], radius); node--)
            farthest = path[node];
        return farthest;
    }

    Vec2 FirstBendAhead()
    {
        for (int node = path.Count - 2; node > 0; node--)
            if (Vec2.Distance(Position, path[node]) >= Lead)
                return path[node];
        return path[0];
    }

    bool IsWorthPointingAt(SceneObject thing) =>
        needBeVisible
            ? Camera.Main is { } view && !view.Sees(thing.Position)
            : Vec2.DistanceSquared(Position, thing.Position) > showDistance;
}
