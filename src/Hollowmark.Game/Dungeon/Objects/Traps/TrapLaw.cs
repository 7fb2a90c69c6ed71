namespace Hollowmark.Game;

/// <summary>What all traps have in common: whom the tower lets them hurt, and what they do to containers.</summary>
public static class TrapLaw
{
    /// <summary>The factor on a trap's damage, where 0 means that the victim is left alone altogether.</summary>
    public static float Power(Creature victim) =>
        !TowerMod.isActive(TowerMod.ModTypes.TrapsPower) ? 1
        : victim.faction == c.Factions.Human ? 3
        : 0;

    public static void Smash(Collider collider, float damage)
    {
        if (collider.Get<Container>() is { canBeDestroyedByTrap: true } container)
            container.SetDamage(damage, notPlayerDamage: true);
    }
}
