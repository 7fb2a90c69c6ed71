namespace Hollowmark.Game;

/// <summary>A zone that keeps hurting: one of the things in it for each beat.</summary>
public sealed class TrapDamageContinus : TrapObject, IContactStay
{
    const float LargestHit = 10;

    public float timeCD = 0.2f;
    public float damage = 0.3f;

    /// <summary>The game time of the next beat.</summary>
    public float currentTime;

    /// <summary>What shelters a victim from the <see cref="parent"/>.</summary>
    public LayerMask obstacles = Layers.Obstacles;
    public c.Factions faction = c.Factions._NoFaction;

    /// <summary>The share that its own side takes; 0 spares it.</summary>
    public float myFactionDamageMod = 0.1f;

    /// <summary>Whoever or whatever carries the zone.</summary>
    public SceneObject? parent;

    public void OnContactStay(Collider other)
    {
        // Walls and other zones touch it too, and must not use up its beats.
        if (Clock.Time <= currentTime || !Layers.Targets.Contains(other.Object.Layer))
            return;
        if (parent != null && (other.Object == parent || Physics.Blocked(parent.Position, other.Position, obstacles)))
            return;

        if (other.Get<Creature>() is not { } victim)
            TrapLaw.Smash(other, damage < 1 ? damage : damage / 3);
        else if (myFactionDamageMod > 0 || victim.faction != faction)
        {
            float power = TrapLaw.Power(victim);
            if (power == 0)
                return;
            Burn(victim, power);
        }
        currentTime = Clock.Time + timeCD;
    }

    protected override void OnEnable() => currentTime = 0;

    void Burn(Creature victim, float power)
    {
        float hit = Maths.Clamp((damage + victim.HP_max * (victim.ctrl is BossAI ? 0.005f : 0.05f)) * power, 0, LargestHit);
        EngineObject source = (EngineObject?)parent.OrNull()?.Get<Controller>() ?? this;
        victim.SetDamage(victim.faction == faction ? hit * myFactionDamageMod : hit, notPlayerDamage: true, source: source);
    }
}
