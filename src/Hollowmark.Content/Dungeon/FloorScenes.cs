/*
 * Turns the records in Dungeons into scenes that can be opened. Register runs first and stores a
 * builder for each scene and a template for each special room. When a scene opens, Build sets up
 * the session, has AddGenerator pick the generator that suits the map, sizes the manager, and then
 * fills the generator's lists by way of Templates and Designs. Designs fetches rooms by the paths
 * that Register used, so both must go through Dungeon.PathOf.
 */
using static Hollowmark.Game.c;

namespace Hollowmark.Content;

/// <summary>The scenes of the generated dungeons, and their hand-made rooms.</summary>
public sealed class FloorScenes : IContentModule
{
    public void Register()
    {
        foreach (var dungeon in Dungeons.All)
        {
            // The lambda puts off the building until the scene is opened, so registering costs
            // little.
            Scenes.Add(dungeon.Scene, () => Build(dungeon));
            // Four dungeons share RoomPlans.Secret. PathOf includes the theme's name, so each
            // registers those rooms under its own theme and in its own look.
            foreach (var room in dungeon.HandMade.Concat(dungeon.Secrets))
                Catalogue.AddTemplate(dungeon.PathOf(room), root => room.Build(root, dungeon.Theme));
        }
    }

    public static Generation Build(Dungeon dungeon)
    {
        var session = SessionRig.Add(dungeon.Location, dungeon.Type);
        session.dropOnThisFloor = Loot.EventItems(dungeon.Location);
        var generator = AddGenerator(dungeon, session);
        var manager = generator.Require<GenerationManager>();
        // Floors are square: the number behind the MapSizes value is the length of both sides.
        manager.width = manager.height = (int)dungeon.Size;
        (manager.roomsCount, manager.roomsOffset, manager.maxMobsDefault) = (
            dungeon.Rooms,
            dungeon.RoomSpacing,
            dungeon.Monsters
        );
        manager.failsMax = 150;
        // The palace already has its rooms and door from AddGenerator. Leaving here spares it
        // monsters, bosses, containers, traps and altars, for which its record names nothing.
        if (generator is GeneratePalace)
            return generator;

        Roster.Populate(generator, dungeon.Location);
        Bosses.Populate(generator, dungeon.Theme);
        generator.mercenaries = Roster.Mercenaries;
        AddRooms(generator, dungeon);
        AddContainers(generator, dungeon);
        AddHazards(generator, dungeon);
        AddFittings(generator, dungeon);
        Seasons.Add();
        return generator;
    }

    /// <summary>
    /// Keeps order and repeats: "Coffin Coffin Chest1" gives three entries, two of them the coffin.
    /// An empty string gives an empty array, which is how a dungeon goes without a kind of thing.
    /// </summary>
    public static SceneObject[] Templates(string names) =>
        [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Catalogue.Template)];

    /// <summary>
    /// A map type not named in the switch gets GenerateCatacombs, as the Prison, Crypt and Ruins
    /// do.
    /// </summary>
    static Generation AddGenerator(Dungeon dungeon, GameManager session)
    {
        switch (dungeon.Map)
        {
            case MapTypes.PALACE:
                var palace = FloorRig.Build<GeneratePalace>(session, dungeon.Theme, dungeon.Map);
                // Takes just the room from each design, so a plan's Weight and FromDepth have no
                // effect in the palace.
                palace.palaceRooms = [.. Designs(dungeon, dungeon.HandMade).Select(design => design.ManualRoom)];
                palace.doorPrefab = Catalogue.Template("Door");
                session.ShowLocationTitle = false;
                return palace;
            case MapTypes.TOMB or MapTypes.WATERDUNG or MapTypes.DIRT_DUNG:
                // The tuple is unpacked by position, not by name: the Tomb's (53, 2, 45) becomes
                // fill, steps and chance. Reordering either side would mix them up without an
                // error.
                var cave = FloorRig.Build<GenerateCave>(session, dungeon.Theme, dungeon.Map);
                (cave.randomFillPercent, cave.wallNoiseSteps, cave.wallNoiseChance) = dungeon.Cave;
                return cave;
            default:
                return FloorRig.Build<GenerateCatacombs>(session, dungeon.Theme, dungeon.Map);
        }
    }

    /// <summary>
    /// Requires a PalaceRoom on each room's template, so the function that builds a plan has to add
    /// one.
    /// </summary>
    static ManualRoomChances[] Designs(Dungeon dungeon, RoomPlan[] plans) =>
        [
            .. plans.Select(plan => new ManualRoomChances(
                Catalogue.Require<PalaceRoom>(dungeon.PathOf(plan)),
                plan.Weight,
                plan.FromDepth
            )),
        ];

    static void AddRooms(Generation generator, Dungeon dungeon)
    {
        (generator.AllManualRooms, generator.SecretRooms) = (
            Designs(dungeon, dungeon.HandMade),
            Designs(dungeon, dungeon.Secrets)
        );

        // They are larger than plain rooms and so fit less often: this makes about one room in three.
        generator.changeOfManualRoom = 0.42f;
        generator.useDestrWalls = dungeon.BreakableWalls;
        // Chosen even when BreakableWalls is false; useDestrWalls carries that setting separately.
        generator.DestrWalls =
            dungeon.Map == MapTypes.CATACOMBS
                ? Catalogue.Template("DestrWall_Catacombs")
                : dungeon.Theme.Template(ThemeTemplates.CrackedWall);
        generator.doors = Templates("Door DoorBars DoorDestr");
    }

    static void AddContainers(Generation generator, Dungeon dungeon)
    {
        generator.destrObjects1 = [.. Templates(dungeon.Containers.Poor)];
        generator.destrObjects2 = [.. Templates(dungeon.Containers.Fair)];
        generator.destrObjects3 = [.. Templates(dungeon.Containers.Rich)];
        generator.destrObjectsOnWall_1 = Templates(dungeon.WallContainers.Poor);
        generator.destrObjectsOnWall_2 = Templates(dungeon.WallContainers.Fair);
        generator.destrObjectsOnWall_3 = Templates(dungeon.WallContainers.Rich);
        generator.destrObjectRandomRotation90 = Templates(dungeon.TurnedContainers);
    }

    /// <summary>
    /// The surface is added to randomTile, whereas the trap lists are replaced outright.
    /// </summary>
    static void AddHazards(Generation generator, Dungeon dungeon)
    {
        generator.trapsObjects1 = Templates(dungeon.Traps);
        generator.trapsObjects2 = Templates(dungeon.HeavyTraps);
        generator.trapsOnWalls = Templates(dungeon.WallTraps);
        generator.trapsOnWalls_x3 = Templates(dungeon.WideTraps);
        if (dungeon.Surface is { } surface)
            generator.randomTile.Add(surface());
    }

    static void AddFittings(Generation generator, Dungeon dungeon)
    {
        generator.Altars = [.. Templates(dungeon.Altars)];
        generator.AltarsOnWall = Templates(dungeon.WallAltars);
        generator.Gates = Templates(dungeon.Gates);
        generator.UsableObjectsOnWalls = Templates(dungeon.Fittings);
        generator.ChanceOfUsableObjectsOnWalls = 0.4f;

        // Adds to the theme's clutter that FloorRig.Dress put there, so it must run after
        // FloorRig.Build. In the Prison this mixes Chain in with the usual litter.
        generator.decorations.AddRange(Templates(dungeon.Scenery));
    }
}
