/*
 * Sets out what each generated location is made of, one Dungeon record apiece, and gathers them in
 * All, which FloorScenes turns into scenes. Nothing is looked up here: the lists stay plain
 * strings until FloorScenes.Build splits them at spaces and asks Catalogue for each name, so a
 * misspelt name goes unnoticed until that floor is built. Naming a template twice enters it twice.
 * Surface is a function for the same reason, called anew for each build. Map also chooses the
 * generator: TOMB, WATERDUNG and DIRT_DUNG become caves and read Cave, PALACE has its own, and the
 * rest are rooms.
 */
using static Hollowmark.Game.c;

namespace Hollowmark.Content;

/// <summary>The generated locations.</summary>
public static class Dungeons
{
    /// <summary>
    /// Ends without a space, so whatever is appended must begin with one: without it,
    /// "Cauldron_Mana" and "Well" would merge into the single unknown name "Cauldron_ManaWell".
    /// </summary>
    const string CommonAltars = "Altar_Defence Altar_Mana Altar_Rage Altar_XP Altar_XP_value Cauldron_Health Cauldron_Mana";

    /// <summary>
    /// Its Map also matters to FloorScenes.AddRooms, which gives CATACOMBS a cracked wall of its
    /// own in place of the theme's. Fittings is joined from two strings, and the space after
    /// HelpOnWall keeps the names on either side apart. Of its twelve entries five are TorchActive
    /// and two TorchDeactive.
    /// </summary>
    public static readonly Dungeon Catacombs = new(
        Locations.catacombs,
        MapTypes.CATACOMBS,
        MapSizes.middle,
        Rooms: 8,
        Monsters: 24
    )
    {
        HandMade = RoomPlans.Catacombs,
        Secrets = RoomPlans.Secret,

        // The old ossuaries were walled up in haste: their thin partitions give way to a few blows.
        BreakableWalls = true,
        Surface = () => Wading(Surfaces.Water, share: 0.33f, speed: 0.88f),
        Fittings =
            "TorchActive TorchActive TorchActive TorchActive TorchActive TorchDeactive TorchDeactive MapOnWall HelpOnWall "
            + "CatacombsOnWall_SlimeLight CatacombsOnWall_Slime_NoLight DecorOnWallHide",
        Containers = ("Barrel Barrel BarrelAlt Jug Box", "Box3 Chest0", "Chest1 Chest2"),
        WallContainers = ("Barrel Jug StandOnWallLow", "StandOnWall", ""),
        Traps = "TrapSpikes_Min TrapSpikes SpiderWebObject Traps_UndeadTrash_Catacombs Puddle",
        HeavyTraps = "CatacombsPoisonFlower SpawnerSpiders TrapAxeHalf4 PoisonBomb",
        WallTraps = "TrapArrowGo TrapSpikesOnWall",
        WideTraps = "TrapUsable_Arrows",
        WallAltars = "CatacombsOnWall_TUBE",
        Altars = CommonAltars + " Altar_CatacombsDeadPit Altar_PoisonSlime Well",
        Gates = "Camp_Gates Jack_Gates",
    };

    /// <summary>
    /// Rooms stand one cell of rock apart instead of the default two. Straw sets just a tile and a
    /// chance, so its speed and surface type stay at the defaults of RandomGenTile. The empty third
    /// grade of WallContainers becomes an empty array, not a missing template.
    /// </summary>
    public static readonly Dungeon Prison = new(Locations.prison, MapTypes.PRISON, MapSizes.middle, Rooms: 10, Monsters: 30)
    {
        RoomSpacing = 1,
        HandMade = RoomPlans.Prison,
        Secrets = RoomPlans.Secret,
        Surface = () => new() { tile = Surfaces.Straw, chance = 0.33f },
        Fittings = "TorchActive TorchActive TorchActive TorchDeactive TorchDeactive MapOnWall DecorOnWallHide",
        Scenery = "Chain",
        Containers = ("Barrel Box Box2 Table BarricadeSingle", "Box3 Chest0 Chest1", "Chest2 Chest3"),
        WallContainers = ("Barrel StandOnWallLow", "StandOnWall CupboardOnWall", ""),
        Traps = "TrapSpikes TrapSpikes TrapBlades BarricadeSpikes FireBomb",
        HeavyTraps = "TrapAxe TrapArch4 Trap_ArchTurrel Trap_ArchTurrel_Fire MonsterPentagram_MirrorDamage",
        WallTraps = "TrapArrowGo TrapSpikesOnWall TrapFire",
        WideTraps = "TrapUsable_Arrows1to2 TrapUsable_Arrows2to1 TrapUsable_Axe TrapUsable_Fire",
        Altars = CommonAltars + " Forge_table",
        Gates = "Camp_Gates Jack_Gates Butcher_Gates",
    };

    /// <summary>
    /// WideTraps and WallContainers are left at their empty defaults, so the generator gets empty
    /// arrays for them. TurnedContainers has to be set, because the default names Box and Box2, and
    /// neither is among the containers here.
    /// </summary>
    public static readonly Dungeon Crypt = new(Locations.crypt, MapTypes.CRYPT, MapSizes.large, Rooms: 10, Monsters: 32)
    {
        HandMade = RoomPlans.Crypt,
        Secrets = RoomPlans.Secret,
        Surface = () => new() { tile = Surfaces.Dust, chance = 0.37f },
        Fittings = "TorchBlue TorchBlue TorchBlue TorchDeactive DecorOnWallHide",
        Scenery = "Bones_ParticlesLoop",
        Containers = ("CryptBowl CryptBowl Jug SkullsPit", "Coffin Coffin Chest1", "Chest2 Chest3 ChestArts"),
        TurnedContainers = "CryptBowl",
        Traps = "TrapSpikes_Bones TrapSpikes_Bones2 Traps_UndeadTrash Rune_Slow SpiderWebObject RandomTeleport",
        HeavyTraps = "SpawnerCoffin SpawnerGhosts Rune_TeleportTrap MonsterPentagram_Ress Trap_ArchStatue",
        WallTraps = "TrapArrowBones TrapSpikesOnWall_Bones",
        Altars = CommonAltars + " CursedBonfireOBJ",
        Gates = "Camp_Gates SubLocGates_undeadTomb",
    };

    /// <summary>
    /// Shares Locations.ruins with Palace. The two scenes stay apart because this one keeps the
    /// default Scene, the floor prefix plus the location, while Palace names its own.
    /// </summary>
    public static readonly Dungeon Ruins = new(Locations.ruins, MapTypes.RUINs, MapSizes.large, Rooms: 12, Monsters: 36)
    {
        RoomSpacing = 1,
        HandMade = RoomPlans.Ruins,
        Secrets = RoomPlans.Secret,
        Surface = () => new() { tile = Surfaces.Grass, chance = 0.4f },
        Fittings = "TorchActive TorchActive TorchActive TorchActive TorchDeactive Portal_Yellow",
        Containers = ("Barrel Box Jug Barricade TreeStump", "Box3 Chest1", "Chest2 Chest3 Chest4"),
        WallContainers = ("Barrel Jug", "StandOnWall", ""),
        Traps = "TrapSpikes Rune_Fire BarricadeSpikesWooden TrapBlades FireBomb Fire",
        HeavyTraps = "Trap_ArchTurrel_Elite Trap_ArchTurrel_Stone TrapAxe MonsterPentagram_MirrorDamage",
        WallTraps = "TrapArrowFireball TrapArrowGo TrapFire",
        WideTraps = "TrapUsable_Arrows TrapUsable_Axe TrapUsable_Fire",
        Altars = CommonAltars + " Well Forge_table",
        Gates = "Camp_Gates JackHunter_Gates",
    };

    /// <summary>
    /// A cave, so HandMade and Secrets stay empty and Cave supplies the shape: 53 percent rock,
    /// then two steps of noise at 45. Unlike the other floors that slow the walker, its surface is
    /// of type Bones, not Water, and so is written out here instead of going through Wading.
    /// </summary>
    public static readonly Dungeon Tomb = new(Locations.tomb, MapTypes.TOMB, MapSizes.middle, Rooms: 10, Monsters: 30)
    {
        Cave = (Rock: 53, NoiseSteps: 2, NoiseChance: 45),
        Surface = () =>
            new()
            {
                tile = Surfaces.Bones,
                chance = 0.35f,
                customSpeed = 0.9f,
                surfaceType = FloorSurfaceTypes.Bones,
            },
        Fittings = "TorchBlue TorchDeactive",
        Scenery = "Bones_ParticlesLoop",
        Containers = ("CryptBowl Jug TreeStump RockObj1 SkullsPit", "Coffin Coffin Chest1", "Chest2 Chest3"),
        TurnedContainers = "RockObj1 TreeStump",
        Traps = "TrapSpikes_Bones TrapSpikes_Bones2 Traps_UndeadTrash Rune_Slow",
        HeavyTraps = "SpawnerCoffin SpawnerGhosts MonsterPentagram_Ress Trap_ArchStatue",
        WallTraps = "TrapArrowBones TrapSpikesOnWall_Bones",
        Altars = CommonAltars + " CursedBonfireOBJ",
        Gates = "SubLocGates_undeadTomb Camp_Gates",
    };

    /// <summary>
    /// The one surface with isDeep set, which shows just the head of whoever wades in it. It is
    /// also the slowest, at 0.75 against 0.82 in the Grotto and 0.88 in the Catacombs.
    /// </summary>
    public static readonly Dungeon Garden = new(Locations.waterDung, MapTypes.WATERDUNG, MapSizes.middle, Rooms: 10, Monsters: 30)
    {
        Cave = (Rock: 51, NoiseSteps: 2, NoiseChance: 55),
        Surface = () => Wading(Surfaces.Pond, share: 0.39f, speed: 0.75f, isDeep: true),
        Fittings = "TorchActive TorchDeactive",
        Containers = ("Jug Jug Barrel TreeStump", "Box3 Chest1", "Chest2 Chest3"),
        TurnedContainers = "TreeStump RockObj1",
        Traps = "Tile_PoisonIvy Tile_PoisonIvy SpiderWebObject TrapSpikes_Min PoisonBomb",
        HeavyTraps = "CatacombsPoisonFlower SpawnerSpiders Trap_ArchTurrel_Poisoned SpiderWebObjectGiant",
        WallTraps = "TrapSpikesOnWall_Poisoned",
        Altars = CommonAltars + " PlagueFountain Altar_PoisonSlime Well",
        Gates = "Camp_Gates JackHunter_Gates",
    };

    /// <summary>
    /// Rock is 0 here, against 53 and 51 in the other two caves, while both noise values equal the
    /// Garden's. The brown splash replaces Wading's pale blue default, so that mud throws up drops
    /// and leaves footprints of its own colour.
    /// </summary>
    public static readonly Dungeon Grotto = new(Locations.dirtDung, MapTypes.DIRT_DUNG, MapSizes.large, Rooms: 11, Monsters: 32)
    {
        Cave = (Rock: 0, NoiseSteps: 2, NoiseChance: 55),
        Surface = () => Wading(Surfaces.Mud, share: 0.34f, speed: 0.82f, splash: "#5e3e28"),
        Fittings =
            "TorchActive TorchDeactive OnWall_BeamDD OnWall_CrystallLight_Blue OnWall_CrystallLight_Red DD_onWall_CrystallLight_Red",
        Scenery = "DirtDung_DecSkeleton DirtDung_DecSkeleton2",
        Containers = ("RockDirtDung RockDirtDung Barrel Box", "Box3 Chest1", "Chest2 Chest3"),
        TurnedContainers = "RockDirtDung Box2",
        Traps = "TrapSpikes_Min TrapDirtDung_WormHole SpiderWebObject FireBomb",
        HeavyTraps = "TrapDirtDung_WormHole Trap_ArchTurrel_Stone SpawnerSpiders",
        WallTraps = "TrapSpikesOnWall",
        Altars = CommonAltars + " Forge_table",
        Gates = "Camp_Gates Butcher_Gates",
    };

    /// <summary>No stairs lead here: it opens with <c>--scene palace</c>, offline. Its own lead out to the ruins.</summary>
    public static readonly Dungeon Palace = new(Locations.ruins, MapTypes.PALACE, MapSizes.giant, Rooms: 14, Monsters: 0)
    {
        Scene = "palace",
        HandMade = RoomPlans.Palace,
    };

    /// <summary>
    /// Must stay below the dungeons it lists: static fields are set in the order they are written,
    /// so an entry declared further down would still be null here. A dungeon left out gets neither
    /// a scene nor templates for its rooms, since FloorScenes.Register goes by this array.
    /// </summary>
    public static readonly Dungeon[] All = [Catacombs, Prison, Crypt, Ruins, Tomb, Garden, Grotto, Palace];

    /// <summary>
    /// Makes a floor that slows and splashes. Mud counts as Water too, so colour and speed are what
    /// tell the three apart. One hex colour serves both effects: as given for the splash, and
    /// shaded by 0.4 for the footprints left after stepping out. Callers wrap it in a lambda, so
    /// the particles are made when a floor is built and not when this class is first touched.
    /// </summary>
    static RandomGenTile Wading(Tile tile, float share, float speed, bool isDeep = false, string splash = "#8fc4d0") =>
        new()
        {
            tile = tile,
            chance = share,
            customSpeed = speed,
            surfaceType = FloorSurfaceTypes.Water,
            showHeadOnly = isDeep,
            customStepsParticles = [Fx.Splash(Color.Hex(splash))],
            customStepsParticles_AfterExit = [Fx.Footstep(Color.Hex(splash).Shaded(0.4f))],
            stepsAfterExitTime = 2,
        };
}
