namespace Hollowmark.Game;

/// <summary>A piece of scenery that only has to exist for both players.</summary>
public sealed class StaticNetworkObject : EntityEventListener<IStaticObject>
{
    /// <summary>The host shares a fresh copy of the template rather than the placed object.</summary>
    public bool instantiateOnAwake;

    protected override void OnStart() => this.HandOverStatic(instantiateOnAwake);
}
