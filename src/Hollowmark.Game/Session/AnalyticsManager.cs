namespace Hollowmark.Game;

/// <summary>Counts kills for the bestiary and the statistics, and notes each sitting in the local log.</summary>
public sealed class AnalyticsManager : Component
{
    /// <summary>The run's time as the end of a run reports it. It is only ever started from nothing here.</summary>
    public float timer;

    public void StartTimer() => timer = 0;

    /// <summary>Notes the end of a run, and keeps its time by the place and in all.</summary>
    /// <param name="clears">Not noted.</param>
    public void OnGameOver(string character, int floors, int clears, string locationName, int lvls, int gold, int gems)
    {
        int seconds = (int)timer;
        Log.Info(
            $"Event gameOver: charaterClass={character}, floors={floors}, time={seconds}, location={locationName}, lvls={lvls}, gold={gold}, gems={gems}"
        );
        // The bare name of a place is the key that opens it, which a time of 0 would close again.
        Progress.RunTime(locationName).Value = seconds;
        Progress.TimeInDungeons.Value += seconds;
    }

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
