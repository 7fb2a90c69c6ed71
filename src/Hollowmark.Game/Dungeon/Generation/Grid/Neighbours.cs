namespace Hollowmark.Game;

/// <summary>The steps from a cell to those round it. Ties in layouts fall to the earlier step, so the orders matter.</summary>
public static class Neighbours
{
    public static readonly Vec2Int[] Sides = [Vec2Int.Left, Vec2Int.Down, Vec2Int.Up, Vec2Int.Right];

    public static readonly Vec2Int[] All = [.. CellArea.Around(Vec2Int.Zero).Where(step => step != Vec2Int.Zero)];

    /// <summary>Towards each wall, with the angle at which a thing that hangs on it faces into the room.</summary>
    public static readonly (Vec2Int Step, int Angle)[] Walls =
    [
        (Vec2Int.Left, 0),
        (Vec2Int.Down, 90),
        (Vec2Int.Right, 180),
        (Vec2Int.Up, 270),
    ];

    public static Vec2Int Step(this Generation.direction side) =>
        side switch
        {
            Generation.direction.w => Vec2Int.Left,
            Generation.direction.n => Vec2Int.Up,
            Generation.direction.e => Vec2Int.Right,
            _ => Vec2Int.Down,
        };

    public static Generation.direction Opposite(this Generation.direction side) => (Generation.direction)(((int)side + 2) % 4);

    public static Vec2Int Truncate(this Vec2 point) => new((int)point.x, (int)point.y);
}
