/*
 * Turns one text listing into the table that gives each network template its number. A name's
 * place in the text is its only source of an id: when the class is first used, the listing is cut
 * into lines, heading lines are dropped, the rest is cut into names, and the names go in reading
 * order to a `NetNameTable`. The numbers in the headings are notes for the reader that no code
 * parses, so they have to be kept true by hand. Nothing changes the table reference afterwards.
 * `NetScenes` builds its own table in a similar way, but numbers from 0.
 */
namespace Hollowmark.Game;

/// <summary>The network templates in the order of their ids, from 1. One that is not listed travels by its name instead.</summary>
public static class NetPrefabs
{
    // Ids never shift: append only.
    const string Listing = """
        # 1: mini-boss templates
        MiniBoss_BUTCHER MiniBoss_DARK_WIZARD MiniBoss_GIANT_SPIDER MiniBoss_JACK_HUNTER MiniBoss_JACK_KILLER

        # 6: effects and objects
        Bones_ParticlesLoop Jack_Spikes_0 Jack_Spikes_1 Jack_Spikes_2 Jack_Spikes_3 Forge_table FireBombParticles

        # 13: dungeon manager
        DungeonManager

        # 14: lobby player info
        PlayerInfo

        # 15: projectiles and attack effects
        Arrow ArrowQuarrel_Ignore20 ArrowGuardsman ArrowGuardsmanPush ArrowPick ArrowPumpkin_Spawner ArrowSpike
        Arrow_FireballDemonic DarkWiz_Sphere Fireball GhostChainArrow Knife LightBall LightSword LightSword_Beholder
        NecroArrow_1_10 NecroArrow_11_20 NecroArrow_11_20_Witch NecroArrow_21_25 NecroPentagram_Blood NecroPentagram_Ress
        NecroPentagram_Spawner NecroSoul NecroSoulStatue PaladinHummer PoisonArrow PoisonArrowBig PoisonCloud PoisonCloud2
        RockArrow RockArrowPush ShieldThrow Snowball SpiderWeb SpiderWebGiant StormMissileBlue TrapsArrow TrapsArrowBone
        TrapsArrowFireball TrapsArrowFireball_Dmg_x2 TrapsArrowMulti TrapsArrow_4_side_trap TrapsArrow_Dmg_x2 TrapsSnowball
        WebArrow

        # 60: hero templates
        CharacterArcher CharacterBerserker CharacterHunter CharacterNecromancer CharacterWarrior CharacterWarrior_RM
        CharacterWizard

        # 67: containers, chests, doors, wall stands and a destructible wall
        Barrel BarrelAlt Box Box2 Box3 Chest0 Chest1 Chest2 Chest3 Chest4 ChestArts ChestArts2 ChestDEV_ingots
        ChestDEV_manyItems ChestDEV_stones Chest_OnlyRings CryptBowl Door Door2x1 DoorDestr StandOnWall StandOnWallLow
        DestrWall_Catacombs

        # 90: drops
        DropEVENT_crypt _DropItem _DropItemTowerMod Drop_Coins Drop_Coins15 Drop_Coins25 Drop_Coins40 Drop_Coins8 Drop_EatHP
        Drop_EatST Drop_EatXP Drop_Gems

        # 102: floor overlays
        CatacombsDirt_Override CatacombsWaterFloor_1x1 CatacombsWaterFloor_1x3_Down CatacombsWaterFloor_1x3_Middle
        CatacombsWaterFloor_1x3_Top CatacombsWaterFloor_3x1_Left CatacombsWaterFloor_3x1_Middle CatacombsWaterFloor_3x1_Right
        CatacombsWaterFloor_3x3_Center CatacombsWaterFloor_3x3_Down CatacombsWaterFloor_3x3_DownLeft
        CatacombsWaterFloor_3x3_DownRight CatacombsWaterFloor_3x3_MiddleLeft CatacombsWaterFloor_3x3_MiddleRight
        CatacombsWaterFloor_3x3_Top CatacombsWaterFloor_3x3_TopLeft CatacombsWaterFloor_3x3_TorRight CatacombsWood_Override

        # 120: scene objects, decorations, gates, seasonal objects and lights
        Barricade BarricadeSingle BarricadeSpikes BarricadeSpikesWooden Bonfire Brazier BrazierSkulls BridgeTile1x1
        CatacombsOnWall_SlimeLight CatacombsOnWall_Slime_NoLight Chain CupboardOnWall CursedBonfireOBJ
        DD_onWall_CrystallLight_Red DecorOnWallHide DirtDung_DecSkeleton DirtDung_DecSkeleton2 Dummy Jug OnWall_BeamDD
        OnWall_CrystallLight_Blue OnWall_CrystallLight_Red RockDirtDung RockObj1 SkullsPit Table Tent TreeStump Camp_Gates
        JackHunter_Gates Jack_Gates SubLocGates_undeadTomb HalloweenNightmare HalloweenPumpkin HalloweenWitch Pumpkin
        Pumpkin3_trap LightAlt_Green_1x1 LightAlt_Green_1x2 LightAlt_Green_1x3

        # 160: monsters
        Beholder Bies BugDirt BugFire BugPrison ChristmasSnowMan CultistRenegade DemonDog ElementalDirt ElementalRock FatMan
        GemsLizard Ghost GhostPrison GoblinArcher GoblinAssassin GoblinAxeman GoblinSwordsman GoblinThief GoblinWizard1
        GoblinWizard2 GolemDirt GolemStone Gorgon Guardsman_Archer Guardsman_Warrior Imp OgrMage OgrWarrior OrkCrossbowman
        OrkPikeman OrkWarrior Parasite Rat RatChristmas RatmanArcher RatmanHunter RatmanWarrior RatPoisoned Santa SantasElf
        Skeleton SkeletonArcher SkeletonAxeman SkeletonDog SkeletonLich SkeletonLich_Elite SkeletonReaper SkeletonTerror
        SkeletonWarrior Slime_spawned Slime Spider1_spawned Spider1 Spider2 SpiderPoisoned SpiderSkeleton Troll Troll2
        Werewolf Wolf Zombie ZombieCrossbowman ZombieDecElite ZombieDrow ZombieGhoul ZombiePikeman ZombieSwordsman
        ZombieWarrior ExplosionSkull SkeletonArcher_Crossbow SkeletonBeast SkeletonKnight Skeleton_Assassin
        Skeleton_Swordsman Zombie_Mutant Zombie_Poison PoisonMonster

        # 238: named heroes and NPCs
        Hero_Butcher Hero_JackHunter Hero_JackKiller NPC_Blacksmith NPC_Mentor _Trader

        # 244: seasonal boxes and tree
        ChristmasBox ChristmasBox2 ChristmasBox3 ChristmasBox4 ChristmasTree ChrTreeContainer

        # 250: mercenaries, pets and summons
        Mercenary_Archer Mercenary_Warrior Pet_Dog Pet_DogAlt Pet_equip_skill_Nightmare Pet_Golem Pet_Lynx Pet_LynxAlt
        Pet_Skeleton Pet_Skeleton2Swordsman Pet_Skeleton3Assassin Pet_Skeleton4Knight Pet_SkeletonArcher
        Pet_SkeletonArcher2Crossbow Pet_SkeletonArcher3Dark Pet_Zombie Pet_Zombie2 Pet_Zombie3 Pet_Zombie4 Pet_Zombie_Poison
        Summon_UndeadPet Summon_WolfSpirit

        # 272: hazards, spawners and traps
        CatacombsPoisonFlower CatPoisonFlower_root Fire FireBomb Fire_Blue MonsterPentagram_MirrorDamage
        MonsterPentagram_Ress PoisonBomb Puddle Rune_Fire Rune_Slow Rune_TeleportTrap SpawnerCoffin SpawnerGhosts
        SpawnerSpiders SpiderWebObject SpiderWebObjectGiant Tile_PoisonIvy TrapArch4 TrapArrowBones TrapArrowFireball
        TrapArrowGo TrapAxe TrapAxeHalf4 TrapAxe_immortal TrapBlades TrapDirtDung_WormHole TrapFire TrapSpikes
        TrapSpikesOnWall TrapSpikesOnWall_Bones TrapSpikesOnWall_Poisoned TrapSpikes_Bones TrapSpikes_Bones2 TrapSpikes_Min
        Traps_UndeadTrash Traps_UndeadTrash_Catacombs Trap_ArchStatue Trap_ArchTurrel Trap_ArchTurrel_Elite
        Trap_ArchTurrel_Fire Trap_ArchTurrel_Poisoned Trap_ArchTurrel_Stone

        # 315: usable objects
        Altar_CatacombsDeadPit Altar_Defence Altar_Mana Altar_PoisonSlime Altar_Rage Altar_XP Altar_XP_value
        CatacombsOnWall_TUBE Cauldron_Health Cauldron_Health_NoSpawner Cauldron_Mana Cauldron_Mana_NoSpawner CharacterChest
        CharacterChest_2_Variant HelpOnWall helpTable MapOnWall PlagueFountain Portal_Blue Portal_Yellow RandomTeleport
        SpawnRandomMob_OnUse Stairs TorchActive TorchBlue TorchDeactive TrapUsable_Arrows TrapUsable_Arrows1to2
        TrapUsable_Arrows2to1 TrapUsable_Axe TrapUsable_Fire Well

        # 347: furniture of hand-made rooms
        Bars Bed Bookcase Cage Column ColumnBroken Rack Sarcophagus Statue Throne Tree

        # coffins, gates and people of the side scenes
        Coffin DoorBars Return_Gates NPC_Guide NPC_Trainer
        """;

    /// <summary>
    /// The raw string loses the indentation of its closing quotes, which puts each `#` in the first
    /// column, where `StartsWith` finds it; a heading indented further would pass the filter, and
    /// its words would become names and take ids. Blank lines add nothing because empty entries are
    /// removed. Both LINQ steps keep the order, so the five names of the first group get 1 to 5 and
    /// `Bones_ParticlesLoop` gets 6. A name put in before it would make it 7 and move all later
    /// ones too, while rewrapping lines or adding headings moves none. Names are parted by spaces
    /// and line feeds alone.
    /// </summary>
    public static readonly NetNameTable Table = new(
        firstId: 1,
        [
            .. Listing
                .Split('\n')
                .Where(line => !line.StartsWith('#'))
                .SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
        ]
    );
}
