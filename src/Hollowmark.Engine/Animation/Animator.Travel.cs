namespace Hollowmark.Engine;

public sealed partial class Animator
{
    internal void Travel(Vec2 local)
    {
        
        Object.Position += local.Rotated(Object.Angle);
    }
}
