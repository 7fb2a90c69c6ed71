namespace Hollowmark.Engine;

/// <summary>Visits, in order, every unit cell that a ray passes through.</summary>
internal struct CellWalk
{
    readonly Vec2Int step;
    readonly Vec2 stride;
    Vec2 nextCrossing;

    /// <param name="direction">Of length 1.</param>
    public CellWalk(Vec2 origin, Vec2 direction)
    {
        Cell = (origin + new Vec2(0.5f, 0.5f)).Floor();
        Normal = -direction;
        step = new(direction.x < 0 ? -1 : 1, direction.y < 0 ? -1 : 1);
        stride = new(1 / MathF.Max(MathF.Abs(direction.x), 1e-9f), 1 / MathF.Max(MathF.Abs(direction.y), 1e-9f));
        nextCrossing = new Vec2(0.5f + (Cell.x - origin.x) * step.x, 0.5f + (Cell.y - origin.y) * step.y) * stride;
    }

    public Vec2Int Cell { get; private set; }

    /// <summary>Where along the ray the cell begins.</summary>
    public float Distance { get; private set; }

    /// <summary>The outward direction of the side through which the ray came in.</summary>
    public Vec2 Normal { get; private set; }

    public void Advance()
    {
        bool sideways = nextCrossing.x < nextCrossing.y;
        var move = sideways ? new Vec2Int(step.x, 0) : new Vec2Int(0, step.y);
        Distance = sideways ? nextCrossing.x : nextCrossing.y;
        nextCrossing += sideways ? new Vec2(stride.x, 0) : new Vec2(0, stride.y);
        Cell += move;
        Normal = -move;
    }
}
