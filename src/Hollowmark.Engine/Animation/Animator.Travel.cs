namespace Hollowmark.Engine;

public sealed partial class Animator
{
    internal void Travel(Vec2 local)
    {
        var ahead = Object.Right;
        Object.Position += ahead * local.x + new Vec2(-ahead.y, ahead.x) * local.y;
    }
}
