namespace Hollowmark.Game;

/// <summary>Four on-screen arrows: 0 up, 1 right, 2 down, 3 left.</summary>
public sealed class MovementArrows : Component, IKeyHint
{
    readonly bool[] enters = new bool[4];

    /// <summary>The way last asked for, before it is made of length one.</summary>
    public Vec2 direction;

    public void Enter(int index) => enters[index] = true;

    public void Exit(int index) => enters[index] = false;

    /// <summary>A finger is lifted. The last one may have slid to another arrow than the one it came down on.</summary>
    public void Release(int index)
    {
        Exit(index);
        if (Touches.Count <= 1)
            Array.Clear(enters);
    }

    public Vec2 Direction() => (direction = new Vec2(Axis(more: 1, less: 3), Axis(more: 0, less: 2))).Normalized;

    public void Refresh() => Object.LocalScale = Vec2.One * Maths.Clamp(Device.ArrowsSize.Value, 0.5f, 1.5f);

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => Array.Clear(enters);

    int Axis(int more, int less) =>
        enters[more] ? 1
        : enters[less] ? -1
        : 0;
}
