namespace Hollowmark.Game;

public static partial class Progress
{
    /// <summary>A building's level; 0 while it is not built.</summary>
    public static IntKey Building(string id) => Int("bld_" + id);

    /// <summary>The level of the hall that unlocks a class and caps its skills.</summary>
    public static IntKey ClassBuilding(CharacterClasses heroClass) => Building(HeroClasses.HallOf(heroClass));

    /// <summary>The sum of all building levels.</summary>
    public static IntKey GuildLevel => Int("guildLvl");

    /// <summary>The version of the game that last opened the fortress.</summary>
    public static TextKey Version => Text("version");

    public static FlagKey ChangelogSeen(string version) => Flag(version);

    /// <summary>0 until the community window is answered; 1 once it was closed, -1 once its gift was paid.</summary>
    public static IntKey CommunityAnswer => Int("inviteNew");

    /// <summary>0 until the rate prompt is answered; 1 when it was declined, -1 once the store page was opened.</summary>
    public static IntKey RateAnswer => Int("rate");

    public static FlagKey AutosaveOffered => Flag("AutosaverCheck");
    public static FlagKey Autosave => Flag("Autosave");
    public static TextKey LastSavedTime => Text("lastSavedTime");

    /// <summary>The day of the year for which the daily quests were drawn.</summary>
    public static IntKey QuestDay => Int("radiantQuest_DAY");

    /// <summary>Skill and pet resets bought so far; each makes the next one dearer.</summary>
    public static IntKey ResetsBought => Int("oblivionPriceMod");
    public static FlagKey NewUsable => Flag("NewUsable");
    public static FlagKey NewArts => Flag("NewArts");

    /// <summary>The shop's "new" mark on one of a class's equipment slots.</summary>
    public static FlagKey NewEquipment(ItemsShopManager.equipmentTypes type, CharacterClasses heroClass) =>
        Flag(
            type switch
            {
                ItemsShopManager.equipmentTypes.Head => "NewHead",
                ItemsShopManager.equipmentTypes.Body => "NewBody",
                ItemsShopManager.equipmentTypes.Weapon => "NewWeapon" + heroClass,
                _ => "NewShield" + heroClass,
            }
        );
}

public static partial class Device
{
    // When the gold mine was last emptied, by the local clock.
    public static IntKey MineHour => Int("hour");
    public static IntKey MineDay => Int("day");
    public static IntKey MineMonth => Int("month");
    public static IntKey MineYear => Int("year");

    // When the game services last took a copy of the progress.
    public static IntKey ServicesAutosaveDay => Int("autosaveGameServices_day", -1);
    public static IntKey ServicesAutosaveHour => Int("autosaveGameServices_hours", -1);

    public static IntKey ShopTab => Int("ItemsShopManager_selectedTabMain");
}
