namespace Hollowmark.Game;

public static partial class Progress
{
    public static IntKey TowerModState(TowerMod.ModTypes type, bool temp = false) =>
        Int((temp ? "towerMods_temp_" : "towerMods_") + type);

    /// <summary>A location's place in the tower's queue, from 1; negative when it is skipped.</summary>
    public static IntKey TowerQueuePlace(Locations location, bool temp = false) =>
        Int((temp ? "towerLocs_temp_" : "towerLocs_") + location);

    public static FlagKey TowerRandomQueue => Flag("tower_randomQueue");
    public static IntKey TowerQueueNumber => Int("tower_queueNumber");
    public static IntKey TowerLocationSize => Int("tower_locationSize");
    public static IntKey TowerStartFloor => Int("tower_locationStartFloor");

    /// <summary>A boss fight comes between two locations of the tower.</summary>
    public static FlagKey TowerBossMode => Flag("ObisidianTower_BossMod");
    public static IntKey TowerBossFights => Int("towerBossLvlCounter");
    public static FlagKey TowerBossFightDue => Flag("ObsidianTower_TimeToBossfight");

    /// <summary>
    /// The last two boss scenes drawn, as indexes of <see cref="WorldManager.AllAwailableBosses"/>; none before the first
    /// fights, so that those are drawn from the whole list.
    /// </summary>
    public static IntKey TowerLastBoss => Int("towerOldBoss", fallback: NoBoss);
    public static IntKey TowerBossBeforeLast => Int("towerOldBoss_prev", fallback: NoBoss);

    public const int NoBoss = -1;

    /// <summary>The location of the tower that is being played.</summary>
    public static IntKey TowerLastLocation => Int("tower_oldLocation");

    /// <summary>The last floor of that location.</summary>
    public static IntKey TowerNextDepth => Int("ObsidianTowerMode_NextDeep");

    /// <summary>The ids of today's unclaimed quests, each followed by "*".</summary>
    public static TextKey QuestsToday => Text("radiantToday");
    public static IntKey QuestsCompletedToday => Int("todayCompleted");

    /// <summary>The day of the year on which the streak last grew.</summary>
    public static IntKey QuestStreakDay => Int("radiantQuest_DAY_COMPLETED");

    /// <summary>Days in a row with two quests completed.</summary>
    public static IntKey QuestStreak => Int("consecutive");

    public static TextKey FollowedQuest(int slot) => Text("questInList" + slot);

    /// <summary>The story's quests up to this index count as given. Without it none does, not even the first.</summary>
    public static IntKey MainQuestsGiven => Int("questMainIndex", fallback: -1);

    /// <summary>Kill counts have been moved from under the bare creature ids.</summary>
    public static FlagKey BestiaryMigrated => Flag("renameMobs1.29");
}
