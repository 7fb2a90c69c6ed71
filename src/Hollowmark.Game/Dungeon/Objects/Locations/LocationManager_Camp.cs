/*
 * Sets up the camp scene in OnCreate by switching objects on or off and choosing sprites from
 * stored building levels. OnCreate decides whether the trader is present and reads the levels,
 * then hands them to CheckTrader, FurnishCamp and FurnishForge, which work from their argument
 * alone. CheckTrader and ReturnToTheFortress are public, so other code can also call them while
 * the scene runs.
 */
namespace Hollowmark.Game;

/// <summary>Furnishes the trader's camp with whatever the fortress has built for it.</summary>
public sealed class LocationManager_Camp : Component
{
    public SceneObject bonfire_obj = null!;
    public SceneObject cauldron_obj = null!;
    public UsableObject campLevel_usableCauldron = null!;
    public SceneObject charChest_1 = null!;
    public SceneObject charChest_2 = null!;
    public SceneObject[] TraderObjs = [];

    /// <summary>Stands in the trader's place while he is away.</summary>
    public SceneObject? Trader_ifDisabled;
    public SceneObject NPC_mentor = null!;

    public SceneObject NPC_blacksmith = null!;
    public SceneObject bl_helpTable_lvl_0 = null!;
    public SpriteRenderer blacksmith_forge = null!;
    public SpriteRenderer blacksmith_forgeBG = null!;
    public Sprite bl_forge_destr = null!;
    public Sprite bl_forge_normal = null!;
    public Sprite bl_forgeBG_destr = null!;
    public Sprite bl_forgeBG_normal = null!;
    public SceneObject bl_forge_flame = null!;
    public SceneObject bl_forge_furs = null!;
    public SceneObject bl_table = null!;
    public SceneObject bl_table_on = null!;
    public SceneObject bl_table_under = null!;
    public SpriteRenderer blacksmith_anvil = null!;
    public Sprite bl_anvil_wood = null!;
    public Sprite bl_anvil_wood2 = null!;
    public Sprite bl_anvil_normal = null!;
    public SpriteRenderer blacksmith_anvil_stuff = null!;
    public Sprite[] blacksmith_anvil_stuffSprites = [];
    public SceneObject blacksmith_Potions_obj = null!;
    public SceneObject blacksmith_Enchanter_obj = null!;

    /// <summary>
    /// The trader's belongings and his replacement get opposite states from the same flag, so the
    /// two sets are not shown together.
    /// </summary>
    public void CheckTrader(bool enable)
    {
        foreach (SceneObject belonging in TraderObjs)
            Cues.Switch(belonging, enable);
        Cues.Switch(Trader_ifDisabled, !enable);
    }

    public void ReturnToTheFortress()
    {
        GameManager.Instance!.ReturnToTheFortress();
        // The session goes home first; the event is sent only when connected and with a dungeon
        // network manager present, so solo play skips it.
        if (Net.IsConnected && DungeonNetworkManager.Instance != null)
            GlobalEventListener_Dungeon.SendEvent_ReturnToTheFortress();
    }

    /// <summary>Before the furniture wakes, so that what is not there this time never does.</summary>
    protected override int WakeOrder => WakeOrders.Session + 1;

    protected override void OnCreate()
    {
        // A built trader is not enough: once his anger holds the dead marker, the camp opens
        // without him.
        CheckTrader(Progress.Building("trader").Value != 0 && Device.TraderAnger.Value != NPC.TraderIsDead);
        NPC_mentor.Active = Progress.EndlessRecord(Locations.catacombs).Value > 0;
        FurnishCamp(Progress.Building("campLevel").Value);
        FurnishForge(Progress.Building("campForge").Value);
        blacksmith_Potions_obj.Active = Progress.Building("campForgeAlchemist").Value > 0;
        blacksmith_Enchanter_obj.Active = Progress.Building("campForgeEnchanter").Value > 0;
        // The saved run waits elsewhere, so the only way on is home.
        if (Device.BossFromWorldMap.Value)
            Scenes.Find<UO_Stairs>()?.Object.Active = false;
    }

    /// <summary>
    /// Levels add up, except that the bonfire belongs to level 0 and gives way to the cauldron. At
    /// level 2 the cauldron and the first chest are there, and the second chest is not.
    /// </summary>
    void FurnishCamp(int level)
    {
        bonfire_obj.Active = level == 0;
        cauldron_obj.Active = campLevel_usableCauldron.Require<CircleCollider>().Enabled = level > 0;
        charChest_1.Active = level > 1;
        charChest_2.Active = level > 2;
    }

    /// <summary>
    /// The smith and his table come at level 1, the repaired forge and normal anvil at 2, the laid
    /// table and a possible flame at 3, the furs and the things under the table at 4.
    /// </summary>
    void FurnishForge(int level)
    {
        NPC_blacksmith.Active = bl_table.Active = level > 0;
        bl_helpTable_lvl_0.Active = level == 0;
        (blacksmith_forge.Sprite, blacksmith_forgeBG.Sprite) =
            level < 2 ? (bl_forge_destr, bl_forgeBG_destr) : (bl_forge_normal, bl_forgeBG_normal);
        // The chance stands before the level test, so a number is drawn at every level; swapping
        // the two would make the use of Rng depend on the level.
        bl_forge_flame.Active = Rng.Chance(0.8f) && level > 2;
        bl_table_on.Active = level > 2;
        bl_forge_furs.Active = bl_table_under.Active = level > 3;
        blacksmith_anvil.Sprite = level switch
        {
            0 => bl_anvil_wood,
            1 => bl_anvil_wood2,
            _ => bl_anvil_normal,
        };
        blacksmith_anvil_stuff.Object.Active = Rng.Chance(0.3f) && level > 0;
        blacksmith_anvil_stuff.Sprite = Rng.Cosmetic.Pick(blacksmith_anvil_stuffSprites);
    }
}
