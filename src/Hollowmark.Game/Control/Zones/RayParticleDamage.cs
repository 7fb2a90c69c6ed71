namespace Hollowmark.Game;

/// <summary>Makes the particles of its object's emitter hurt the first creature or container that each meets.</summary>
public sealed class RayParticleDamage : Component
{
    public LayerMask targets = Layers.Targets;
    public float damage;

    protected override void OnCreate() => Require<ParticleEmitter>().Strikes = Strike;

    bool Strike(Vec2 from, Vec2 to)
    {
        var owner = GetInParents<Controller>();
        var struck = Physics.Ray(from, to - from, Vec2.Distance(from, to), targets)?.Collider;
        if (struck == null || (owner != null && struck.Object.IsWithin(owner.Object)))
            return false;
        struck.Get<Creature>()?.SetDamage(damage, notPlayerDamage: true, source: owner);
        struck.Get<Container>()?.SetDamage(damage, notPlayerDamage: true);
        return true;
    }
}
