namespace Hollowmark.Game;

public static partial class Progress
{
    public static IntKey Money => Int("money");
    public static IntKey Gems => Int("gems");

    /// <summary>The chosen hero, as the number of its class.</summary>
    public static IntKey CurrentHero => Int("curChar");

    /// <summary>The world-map row that a hero is raiding.</summary>
    public static IntKey CurrentLocation(int hero) => Int("CurLocation_" + hero);

    /// <summary>Floors that count as cleared because the raid started below them.</summary>
    public static IntKey SkippedFloors(int hero, int location) => Int($"addClearedFloors_{hero}_{location}");

    public static FlagKey TowerMode => Flag("ObsidianTowerMode");

    /// <summary>What the chosen tower modifiers add to the gold multiplier.</summary>
    public static FloatKey TowerModifiersValue => Float("towerModifiersValue");

    /// <summary>Runs finished.</summary>
    public static IntKey MaxRaids => Int("maxRaids");

    /// <summary>The deepest floor ever reached.</summary>
    public static IntKey MaxDepth => Int("maxDeep");

    /// <summary>Floors descended in this run.</summary>
    public static IntKey RealDepth => Int("realDeep");

    /// <summary>Floors cleared in a row.</summary>
    public static IntKey ClearsInARow => Int("clearsList");
    public static IntKey ClearFloors => Int("clearFloors");
    public static FlagKey FloorIsClear => Flag("thisIsClear");
    public static FlagKey FirstAwake => Flag("FirstAwake");
    public static FloatKey FirstAwakeTime => Float("FirstAwakeTime");
    public static FloatKey LastRecipeTime => Float("lastRecipeTime");
    public static FlagKey Greeted => Flag("helloWorld");
    public static FlagKey TutorialDone => Flag("tutorialCheck");
    public static FlagKey BetaVersion => Flag("BETAVERSION");

    /// <summary>A floor was saved on purpose and waits to be resumed.</summary>
    public static FlagKey NeedLoading => Flag("NeedLoading");

    /// <summary>A floor was saved because the window lost focus.</summary>
    public static FlagKey NeedLoadingAutosave => Flag("NeedLoadingAutosave");

    /// <summary>The scene last asked for, which is the one to resume.</summary>
    public static TextKey ResumeScene => Text("loc");

    /// <summary>A way back from an event scene that a copy of the progress may carry; the one in use is on the device.</summary>
    public static TextKey PreviousScene => Text("prevLocation");

    /// <summary>The direction arrow, as a loaded copy of the progress switches it on.</summary>
    public static FlagKey DirectionArrow => Flag("dirArrow");

    /// <summary>Set when a copy of the progress has been loaded.</summary>
    public static FlagKey LoadAds => Flag("loadAds");

    /// <summary>Where the loading screen leads.</summary>
    public static TextKey LoadingTarget => Text("sceneName");
    public static TextKey LoadingFallback => Text("locationStringBckp");
    public static IntKey LastShopFloor => Int("lastShopFloor");

    /// <summary>A hero who came back alive, as the dungeon save writes one; empty when there is none.</summary>
    public static TextKey RaidHero(int hero) => Text("NeedLoading_ReturnToTheFortress_" + hero);

    public static TextKey RaidInventory(int hero) => Text("CurInventory_" + hero);

    /// <summary>-1 marks a location without a stored raid.</summary>
    public static IntKey RaidDepth(int hero, int location) => Int($"CurDeepChar_{hero}_location_{location}");

    public static IntKey RaidCleared(int hero, int location) => Int($"CurClearedChar_{hero}_location_{location}");

    public static IntKey RaidScore(int hero, int location) => Int($"CurScoreChar_{hero}_location_{location}");

    /// <summary>The most floors of a location cleared in one endless run.</summary>
    public static IntKey EndlessRecord(string location) => Int(location + "Endless");

    public static IntKey TowerRecord => EndlessRecord("obsidianTower");

    public static IntKey BestScore(string location) => Int(location + "_score");

    public static IntKey TowerBestScore => BestScore("tower");

    public static IntKey KilledMonsters => Int("KilledMonsters");
    public static IntKey KilledUndead => Int("undeadKiller");
    public static IntKey KilledElites => Int("giantHunter");
    public static IntKey KilledMiniBosses => Int("monsterHunter");
    public static IntKey KilledBosses => Int("godslayer");

    public static IntKey BestiaryKills(string creatureID) => Int("besty_count_" + creatureID);

    public static IntKey BestiaryMaxLevel(string creatureID) => Int("besty_max_" + creatureID);

    public static IntKey BestiaryUpperKills(Mob.MobUppers upper, string creatureID) => Int($"besty_upper_{upper}_{creatureID}");

    public static IntKey SessionNumber => Int("SessionNumber");

    /// <summary>The run times that the ends of runs have reported, added up.</summary>
    public static IntKey TimeInDungeons => Int("FullTimeInDungeon");

    /// <summary>The last run time that the end of a run reported for a place.</summary>
    public static IntKey RunTime(string location) => Int(location + "_time");

    public static IntKey SelectedQuickSlot => Int("curUsableIndex");
    public static IntKey RightBarTab => Int("RTB_state");

    /// <summary>The pets tab was open when the last companion went away.</summary>
    public static FlagKey PetsTabWasOpen => Flag("OldPetsTab");
    public static FloatKey SkillButtonScale => Float("butSkillScale");
    public static FloatKey SkillButtonAlpha => Float("butSkillAlpha");
    public static TextKey Bindings => Text("Bindings");

    /// <summary>A mark set the first time the keys are loaded, and never again.</summary>
    public static IntKey KeysResetMark => Int("resetKeys_1.23.1b");
}
