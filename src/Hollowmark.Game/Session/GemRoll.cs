/*
 * Rolls a monster's gems from its rank, rolling again when the first result is not positive, and
 * caps what demonic ones leave.
 */
namespace Hollowmark.Game;

/// <summary>How many gems a monster of rank leaves.</summary>
public static class GemRoll
{
    const int MostFromADemon = 2;

    public static int For(Mob mob)
    {
        if (mob.mobPriority == Mob.MobPriority.normal || mob.faction == c.Factions.Human)
            return 0;
        int rank = (int)mob.mobPriority;
        // A creature with no entry in the store counts its rank double: rank 2 weighs 4.
        int weight = Progress.Store.Has(mob.creatureID) ? rank : Math.Clamp(2 * rank, 2, 12);
        int gems = Rng.Range(weight - 8, weight + (mob.mobPriority == Mob.MobPriority.boss ? mob.lvl : 0));
        if (gems <= 0)
            gems = (int)(Rng.Range(-5, 3) + rank * 1.2f);
        gems = Math.Max(0, Maths.CeilToInt(gems * 1.3f));
        return mob.upper == Mob.MobUppers.demonic ? Math.Min(gems, MostFromADemon) : gems;
    }
}
