namespace Hollowmark.Game;

/// <summary>Counts kills for the bestiary and the statistics, and notes each sitting in the local log.</summary>
public sealed class AnalyticsManager : Component
{
    public static void OnKillingMob(Creature creature)
    {
        if (creature is not Mob { faction: not c.Factions.Human } mob)
            return;
        IntKey kills = Progress.BestiaryKills(mob.creatureID);
        if (mob.mobPriority <= Mob.MobPriority.elite && mob.locations.Any() && kills.Value is 0 or 49 or 199)
            GameManager.Instance?.ShowPenMessage(GameManager.PenMessages.bestiary, mob.creatureID);
        kills.Value++;

        IntKey highest = Progress.BestiaryMaxLevel(mob.creatureID);
        highest.Value = Math.Max(highest.Value, mob.lvl);
        if (mob.upper != Mob.MobUppers.normal)
            Progress.BestiaryUpperKills(mob.upper, mob.creatureID).Value++;

        Stats.Add(StatisticTypes.killedCreatures);
        Stats.Add(
            mob.mobPriority switch
            {
                Mob.MobPriority.normal => StatisticTypesChilds.killed_normal,
                Mob.MobPriority.upper => StatisticTypesChilds.killed_upper,
                Mob.MobPriority.elite => StatisticTypesChilds.killed_elite,
                Mob.MobPriority.hero => StatisticTypesChilds.killed_champions,
                _ => StatisticTypesChilds.killed_bosses,
            }
        );
    }

    public static void SendOnApplicationQuit() =>
        Log.Info($"Event OnApplicationQuit: SessionTime={Clock.Time:F0}, SessionNumber={++Progress.SessionNumber.Value}");

    protected override void OnQuit() => SendOnApplicationQuit();
}
