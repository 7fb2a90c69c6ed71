/*
 * Applies area effects around a creature: buffs or debuffs, a breath in front of it, and a fire
 * that burns its surroundings at the cost of its own health. MagicEvent and BreathEvent act at
 * once when called. The fire runs over time: ConsiderAreaFire starts AreaFireCoroutine, which
 * pulses Scorch, while SetAblaze switches the matching state on and off. Ranges here are plain
 * units, but the distance given to ConsiderAreaFire is squared.
 */
namespace Hollowmark.Game;

// Spells on allies and enemies, and the blaze that a fiery creature wraps itself in.
public partial class AIController
{
    const float SpellRange = 6;
    const float FirePulse = 0.5f;
    const float BreathReach = 1.6f;
    const float BreathWidth = 1;

    /// <summary>The fire feeds on its owner, and goes out at this health.</summary>
    const float LastEmber = 4;

    public List<Buff> MagicBuffsList = [];
    public List<Debuff> MagicDebuffsList = [];

    /// <summary>The child that shows the blaze.</summary>
    public SceneObject? childParticleFire;
    public bool fireEffect;

    public bool IsCaster => Has(BEHAVIORS.USE_MAGIC_BUFF) || Has(BEHAVIORS.USE_MAGIC_DEBUFF);

    /// <summary>The moment of the casting clip at which the spell lands.</summary>
    public void MagicEvent()
    {
        // With both lists filled, a buff is cast half the time; with no debuffs listed, the roll
        // is irrelevant. A failed roll casts nothing if the creature lacks the debuff flag.
        if (Has(BEHAVIORS.USE_MAGIC_BUFF) && MagicBuffsList.Count > 0 && (Rng.Chance(0.5f) || MagicDebuffsList.Count == 0))
            Enchant(Rng.Pick(MagicBuffsList), allies: true);
        else if (Has(BEHAVIORS.USE_MAGIC_DEBUFF) && MagicDebuffsList.Count > 0)
            Enchant(Rng.Pick(MagicDebuffsList), allies: false);
    }

    /// <summary>One gust of a fiery breath; the clip calls it four times.</summary>
    public void BreathEvent()
    {
        // The circle spans 0.6 to 2.6 units ahead. A victim caught by all four gusts is dealt 1.6
        // times the creature's damage.
        foreach (var collider in Physics.InCircle(Position + Object.Right * BreathReach, BreathWidth, targets))
            if (collider.Get<Creature>() is { } victim && victim.faction != creature.faction && CanSee(victim.Position))
                victim.SetDamage(creature.Damage * 0.4f, source: this);
    }

    public void StopAreaFireCoroutine() => SetAblaze(false);

    void Enchant(IEffect effect, bool allies)
    {
        // The comparison with allies serves both cases: true keeps the caster's own faction, false
        // keeps all others.
        foreach (var collider in Physics.InCircle(Position, SpellRange, targets))
            if (collider.Get<Creature>() is { } other && (other.faction == creature.faction) == allies && CanSee(other.Position))
                other.AddEffect(effect);
    }

    void ConsiderAreaFire(float distance)
    {
        if (
            !Has(BEHAVIORS.FIRE_ON_DISTANCE)
            || distance > 2.7f
            || fireEffect
            || !Rng.Chance(0.03f)
            || !SkillIsReady
            || creature.HP < 5
        )
            return;
        Run(AreaFireCoroutine());
        // Three times the length of the blaze: with useSkillCD at 1.5 it burns for 1.5 seconds and
        // the next special action waits 4.5, counted from ignition.
        curUseSkillTime = Now + useSkillCD * 3;
    }

    IEnumerator<Wait> AreaFireCoroutine()
    {
        SetAblaze(true);
        // With useSkillCD at 1.5 this gives three pulses, at 0, 0.5 and 1 second.
        for (var elapsed = 0f; elapsed < useSkillCD; elapsed += FirePulse)
        {
            rigid.Velocity = Vec2.Zero;
            creature.HP_cur -= 0.5f;
            // Tested after paying but before scorching, so the pulse that reaches the limit burns
            // nobody. Leaving by break still reaches the call that puts the fire out.
            if (creature.HP <= LastEmber)
                break;
            Scorch();
            yield return Wait.Seconds(FirePulse);
        }
        StopAreaFireCoroutine();
    }

    void Scorch()
    {
        foreach (var collider in Physics.InCircle(Position, explorateRange))
            if (collider.Get<Container>() is { canBeDestroyedByTrap: true } container)
                container.SetDamage(0.25f, notPlayerDamage: true);
            else if (collider.Get<Creature>() is { } victim && IsBurnedByFire(victim))
                victim.SetDamage(creature.Damage * 0.125f, notPlayerDamage: true, source: this);
    }

    /// <summary>
    /// Demons are spared even when explorateAll extends the fire to the creature's own faction.
    /// </summary>
    bool IsBurnedByFire(Creature other) =>
        other != creature && (explorateAll || other.faction != creature.faction) && !other.Is(Mob.MobClassess.demon);

    void SetAblaze(bool ablaze)
    {
        fireEffect = ablaze;
        (speed_mod, animSpeed) = ablaze ? (0.1f, 0f) : (1f, defaultAnimSpeed);
        if (childParticleFire != null)
            childParticleFire.Active = ablaze;
    }
}
