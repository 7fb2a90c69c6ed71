namespace Hollowmark.Game;

/// <summary>A part of a boss with a gauge of its own. Enough hits in a row break it, and the boss reels.</summary>
public sealed class BodyPartGetDamage : Component
{
    const float HitInterval = 0.15f;
    const float ArrowSqrRange = 9;

    /// <summary>The boss's trigger of its reaction to a broken part.</summary>
    public const string BrokenTrigger = "getDamageOnPart";

    public BossAI? parentAI;
    public string getMaxDamageTrigger = BrokenTrigger;
    public int minAttacks = 4;
    public float partHP = 30;

    /// <summary>What the gauge regains in a second.</summary>
    public float hpReg = 3;

    /// <summary>The share of each hit that the boss itself takes.</summary>
    public float damageToParentPercent = 1;
    public SceneObject? particlesOnDamage;
    public SceneObject? particlesOnStun;

    public int _curAttacks;
    public float _curHP;
    float nextDamageTimer;

    /// <returns>Whether the hit counted against the gauge.</returns>
    public bool SetDamage(float damage, EngineObject? source)
    {
        if (parentAI == null || !parentAI.Object.ActiveInScene || !parentAI.creature.alive || Clock.Time < nextDamageTimer)
            return false;
        nextDamageTimer = Clock.Time + HitInterval;
        var counts = parentAI.staing != 0 && parentAI.canBeStunned;
        if (counts)
            Wear(parentAI, damage);
        if (damageToParentPercent > 0)
            parentAI.creature.SetDamage(damageToParentPercent * damage, source: source);
        return counts;
    }

    /// <summary>
    /// Only a shot from close by reaches the gauge, and gives back half of what a blow would take. It does so even when
    /// the blow itself is not counted, so a volley that lands at once mends more than it wears.
    /// </summary>
    /// <param name="parentCreature">The boss, which the projectile goes on to hit.</param>
    /// <returns>Always true: the projectile takes the part as hit, whether the gauge heard of it or not.</returns>
    public bool SetDamageFromArrow(float damage, EngineObject? source, out Creature? parentCreature)
    {
        parentCreature = parentAI.OrNull()?.creature;
        if (source.OrNull() is Component shooter && Vec2.DistanceSquared(shooter.Position, Position) < ArrowSqrRange)
        {
            SetDamage(damage, source);
            _curHP += 0.5f * damage;
            if (Rng.Chance(0.3f))
                _curAttacks--;
        }
        return true;
    }

    protected override void OnPhysicsStep()
    {
        if (_curHP < partHP)
            _curHP += hpReg * Clock.Delta;
        else
            _curAttacks = 0;
    }

    void Wear(BossAI boss, float damage)
    {
        _curAttacks++;
        _curHP -= damage;
        var broken = _curHP <= 0 && _curAttacks >= minAttacks;
        Cues.Show(broken ? particlesOnStun : particlesOnDamage, Require<Collider>().Center, 2);
        if (!broken)
            return;
        boss.anim.SetTrigger(getMaxDamageTrigger);
        (_curAttacks, _curHP) = (0, partHP);
        Cues.Shake(0.15f, 0.15f);
    }
}
