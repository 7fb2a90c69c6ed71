/*
 * Turns stored counters and the state of a run into achievements, local statistics and leaderboard
 * scores. Kills and cleared floors are reported one by one; RecordRun handles the end of a run,
 * settling the dungeon and the score first, then saving local records, then sending scores if the
 * player is signed in. It reads Progress and Device as they stand, so it must run before those are
 * reset for the next run.
 */
namespace Hollowmark.Game;

/// <summary>The records, achievements and leaderboard scores that kills, floors and whole runs earn.</summary>
public static class RunHonours
{
    const float QuickFloorSeconds = 45;

    /// <summary>
    /// Each row is tested by itself, so 800 monsters earn both the 200 and the 800 achievement.
    /// </summary>
    static readonly (IntKey Counter, int Needed, Achievement Earns)[] killMilestones =
    [
        (Progress.KilledUndead, 300, Achievement.UndeadKiller),
        (Progress.KilledMonsters, 200, Achievement.Kills200),
        (Progress.KilledMonsters, 800, Achievement.Kills800),
        (Progress.KilledMonsters, 2000, Achievement.Kills2000),
        (Progress.KilledMonsters, 10000, Achievement.Kills10000),
        (Progress.KilledBosses, 50, Achievement.Godslayer),
        (Progress.KilledMiniBosses, 50, Achievement.MonsterHunter),
        (Progress.KilledElites, 50, Achievement.GiantHunter),
    ];

    /// <summary>
    /// The keys also decide which locations count as dungeons of their own: RecordRun replaces an
    /// ending place that is not listed, and endless scores are reported only for listed ones.
    /// </summary>
    static readonly Dictionary<Locations, (StatisticTypesChilds Floor, StatisticTypesChilds Score)> endlessStatistics = new()
    {
        [Locations.catacombs] = (StatisticTypesChilds.maxFloor_Catacombs, StatisticTypesChilds.maxScore_Catacombs),
        [Locations.crypt] = (StatisticTypesChilds.maxFloor_Crypt, StatisticTypesChilds.maxScore_Crypt),
        [Locations.prison] = (StatisticTypesChilds.maxFloor_Prison, StatisticTypesChilds.maxScore_Prison),
        [Locations.tomb] = (StatisticTypesChilds.maxFloor_TombHill, StatisticTypesChilds.maxScore_TombHill),
        [Locations.waterDung] = (StatisticTypesChilds.maxFloor_Garden, StatisticTypesChilds.maxScore_Garden),
        [Locations.ruins] = (StatisticTypesChilds.maxFloor_Borderlands, StatisticTypesChilds.maxScore_Borderlands),
        [Locations.dirtDung] = (StatisticTypesChilds.maxFloor_Grotto, StatisticTypesChilds.maxScore_Grotto),
    };

    public static void ReportKill(Mob mob)
    {
        if (!GameServices.IsSignedIn)
            return;
        AchievementsManager.SendAchievement(Achievement.FirstBlood);
        if (mob.mobClass == Mob.MobClassess.undead)
            Progress.KilledUndead.Value++;
        // Runs after the undead counter has gone up, so the kill that reaches 300 earns its
        // achievement at once. A milestone already passed is sent again on each later kill.
        foreach (var (counter, needed, achievement) in killMilestones)
            SendIf(counter.Value >= needed, achievement);
    }

    public static void ReportFloor(float seconds, bool usedMainAttack)
    {
        SendIf(seconds <= QuickFloorSeconds, Achievement.QuickFloor);
        SendIf(!usedMainAttack, Achievement.FloorWithoutMainAttack);
        // Earned from the ninth floor in a row.
        SendIf(Progress.ClearsInARow.Value > 8, Achievement.ManyFloors);
    }

    /// <summary>A run that ends in an arena or an event scene is credited to the dungeon that it was in.</summary>
    public static void RecordRun(Locations endedIn, Character? hero)
    {
        Locations dungeon = endlessStatistics.ContainsKey(endedIn) ? endedIn : GameManager.GetLocation();
        int score = hero?.Player.GetScore() ?? 0;
        // The bonus is a percentage and the cast drops the fraction: a score of 333 with a bonus
        // of 50 becomes 499.
        if (Progress.TowerMode.Value)
            score = (int)((1 + Tower.ScoreBonus / 100f) * score);
        // Comes before the sign-in check so that local records are kept for players who are signed
        // out.
        SaveScoreLocal(dungeon, score);
        if (!GameServices.IsSignedIn)
            return;
        SendIf(hero != null && !hero.IsInventoryHasPlace(), Achievement.FullInventory);
        ReportLeaderboards(dungeon, score);
    }

    static void SaveScoreLocal(Locations dungeon, int score)
    {
        // With CurrentDepth 1 in an arena and RealDepth 4, the depth becomes 5, unless LastFloor
        // is lower.
        int depth = Device.CurrentDepth.Value;
        // An arena counts its own floor from 1 again, but a hero who walked down into it has reached the floors of its dungeon.
        if (GameManager.Instance is { BossArena: true } && !Progress.TowerMode.Value)
            depth = Math.Max(depth, Math.Min(Progress.RealDepth.Value + 1, UO_Stairs.LastFloor));
        Stats.Raise(StatisticTypes.maxFloor, depth);
        if (!Progress.TowerMode.Value && !Device.Endless.Value)
            return;
        Stats.Raise(StatisticTypes.maxScore, score);
        // Starts as the tower's pair. In tower mode the lookup below is skipped and the pair
        // stays; otherwise the lookup overwrites it, and a dungeon without an entry ends here with
        // only the general records handled.
        var own = (Floor: StatisticTypesChilds.maxFloor_Tower, Score: StatisticTypesChilds.maxScore_Tower);
        if (!Progress.TowerMode.Value && !endlessStatistics.TryGetValue(dungeon, out own))
            return;
        Stats.Raise(own.Floor, depth);
        Stats.Raise(own.Score, score);
    }

    static void ReportLeaderboards(Locations dungeon, int score)
    {
        // Tower mode takes precedence over endless. An ordinary run sends no score of its own,
        // only the four lifetime totals below.
        if (Progress.TowerMode.Value)
            GameServices.ReportScore(Leaderboard.Tower, score);
        else if (Device.Endless.Value && endlessStatistics.ContainsKey(dungeon))
            GameServices.ReportScore(dungeon, score);
        GameServices.ReportScore(Leaderboard.DeepestFloor, Progress.MaxDepth.Value);
        GameServices.ReportScore(Leaderboard.Runs, Progress.MaxRaids.Value);
        GameServices.ReportScore(Leaderboard.LevelsGained, Progress.LevelUps.Value);
        GameServices.ReportScore(Leaderboard.MonstersKilled, Progress.KilledMonsters.Value);
    }

    static void SendIf(bool earned, Achievement achievement)
    {
        if (earned)
            AchievementsManager.SendAchievement(achievement);
    }
}
