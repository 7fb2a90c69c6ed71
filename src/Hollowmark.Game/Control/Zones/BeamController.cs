/*
 * Each physics step lengthens the ray, cuts it at the first obstacle, redraws it, then strikes
 * what lies on the stretch that is left. SetDamage must supply a positive amount first: until then
 * the beam grows and shows but harms nothing.
 */
namespace Hollowmark.Game;

/// <summary>A ray that grows from its object up to the first wall, and hurts whatever is on it again and again.</summary>
public sealed class BeamController : Component
{
    public float _maxDistance = 30;

    /// <summary>Growth in a physics step.</summary>
    public float _addDistanceSpeed = 0.2f;
    public Line _beamRenderer = null!;
    public SceneObject? _beamEnd;
    public LayerMask obstacleLayers = Layers.Obstacles;
    public LayerMask targetLayers = Layers.Targets;
    public c.Factions parentFaction;

    readonly List<RayHit> onBeam = [];
    float _curDistance;
    float _damage;
    Controller? _damageSource;

    public void SetDamage(float newDamage, Controller? damageSource) => (_damage, _damageSource) = (newDamage, damageSource);

    protected override void OnEnable()
    {
        // Switching the object on again regrows the beam from nothing: at 0.2 a step, a reach of
        // 30 takes about 150 steps.
        _curDistance = 0;
        _beamRenderer.Points.Clear();
    }

    protected override void OnPhysicsStep()
    {
        if (_curDistance < _maxDistance)
            _curDistance += _addDistanceSpeed;
        var way = Object.Right;
        var end = Physics.Ray(Position - way * 0.15f, way, _curDistance, obstacleLayers)?.Point ?? Position + way * _curDistance;
        _beamRenderer.SetEnds(Position, end);
        _beamEnd?.Position = end;
        if (_damage <= 0)
            return;

        foreach (var hit in Physics.RayAll(Position, way, Vec2.Distance(Position, end), targetLayers, onBeam))
        {
            // A creature of the beam's own side falls to the else branch, and containers take 1
            // whatever _damage is.
            if (hit.Collider.Get<Creature>() is { } victim && victim.faction != parentFaction)
                victim.SetDamage(_damage, source: _damageSource);
            else
                hit.Collider.Get<Container>()?.SetDamage(1, notPlayerDamage: false);
        }
    }
}
