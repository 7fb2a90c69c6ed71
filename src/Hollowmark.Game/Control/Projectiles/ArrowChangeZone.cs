namespace Hollowmark.Game;

/// <summary>Changes the speed of the projectiles that enter it, and bursts those that it all but stops.</summary>
public sealed class ArrowChangeZone : Component, IContactEnter
{
    public float changeSpeed = 1;

    public void OnContactEnter(Collider other)
    {
        if (other.Get<ArrowController>() is not { inited: true } arrow || other.Get<Body>() is not { Simulated: true } body)
            return;
        body.Velocity *= changeSpeed;
        if (body.Velocity.LengthSquared >= 0.1f)
            return;
        arrow.explOnDestr = true;
        arrow.EnterWallRPC();
    }
}
