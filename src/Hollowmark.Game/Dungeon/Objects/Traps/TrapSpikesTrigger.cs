namespace Hollowmark.Game;

/// <summary>Spikes and blades: one hard hit for whatever they meet.</summary>
public sealed class TrapSpikesTrigger : TrapObject, IContactEnter
{
    public const string VariantParameter = "Index";

    /// <summary>The flat part of a hit, and the least that it does.</summary>
    public float damage = 1;

    /// <summary>Starts the animator above it after a delay, so that neighbouring traps fall out of step.</summary>
    public bool animator;

    /// <summary>That delay; 0 for a random one.</summary>
    public float customTimeOffset;
    public float customSpeed = 1;

    /// <summary>Which of the two rhythms it keeps; -1 for either.</summary>
    public int customType = -1;
    public bool ignoreTrapsPowerMod;
    public bool damageOnlyAI;

    /// <summary>Kept with the trap; monsters take what heroes take.</summary>
    public float damageModForAI = 1;
    public Debuff? debuff;

    /// <summary>Its owner, who is never hurt and gets the credit.</summary>
    public Controller? ParentDamageSource;

    Animator parent = null!;

    public void OnContactEnter(Collider other)
    {
        if (other.IsTrigger)
            return;
        if (other.Get<Creature>() is not { } victim)
            TrapLaw.Smash(other, 1);
        else if (victim.ctrl != ParentDamageSource && !(damageOnlyAI && victim is Character))
            Strike(victim);
    }

    protected override void OnCreate()
    {
        if (!animator)
            return;
        parent = GetInParents<Animator>()!;
        parent.Enabled = false;
        After(customTimeOffset == 0 ? Rng.Range(0.5f, 2) : customTimeOffset, StartParent);
    }

    void StartParent()
    {
        (parent.Enabled, parent.Speed) = (true, customSpeed);
        parent.SetInt(VariantParameter, customType == -1 ? Rng.Range(0, 2) : customType);
    }

    void Strike(Creature victim)
    {
        float power = ignoreTrapsPowerMod ? 1 : TrapLaw.Power(victim);
        if (power == 0)
            return;
        float hit = victim.ctrl is BossAI ? victim.HP_max * 0.03f + damage * 0.5f : victim.HP_max * 0.15f + damage;
        EngineObject source = (EngineObject?)ParentDamageSource.OrNull() ?? this;
        victim.SetDamage(Maths.Clamp(hit * power, damage, Rng.Range(50, 65)), notPlayerDamage: true, source: source);
        victim.AddEffect(debuff);
    }
}
