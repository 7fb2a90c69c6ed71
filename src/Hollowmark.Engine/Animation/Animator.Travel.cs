/*
 * Turns a local offset by the object's angle, then moves its Body or, without one, its Position.
 */
namespace Hollowmark.Engine;

public sealed partial class Animator
{
    internal void Travel(Vec2 local)
    {
        var offset = local.Rotated(Object.Angle);
        if (Get<Body>() is { } body)
            body.MoveBy(offset);
        else
            Position += offset;
    }
}
