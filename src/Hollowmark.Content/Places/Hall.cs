/*
 * Builds the testing hall from a text plan: Stage turns the drawing into floor, walls, torches and
 * coverings, and Build then fills the other signs with dummies, altars, traps, portals and chests.
 * The four digits become the start places of the location manager. AddWicket and AddPortcullis put
 * together the two passages that are no ready templates, and two trigger zones call the teachers'
 * script when a hero comes near. A sign read through One, Door or the indexer has to stand exactly
 * once in the plan, or Single throws.
 */
using static Hollowmark.Game.c;

namespace Hollowmark.Content;

/// <summary>The testing hall: dummies, shrines and machines to try a hero on.</summary>
static class Hall
{
    const string Plan = """
        #############################
        #t.d.d.t#t.a.a.a.a.t#t.....t#
        #"......#...........#.v.....#
        #".d.d..W..1.....2..#.......#
        #"......#....===..p.G.v.....#
        #t..T...#.y..=g=....#.......#
        #########....===..y.#.v.....#
        #tqq.qqt#..3.....4..#.......#
        #.......D...........#.v.....#
        #o..M..o#t.h.k.F.n.t#t.....t#
        #############################
        """;

    public static void Build()
    {
        var stage = new Stage(Locations.town, LocationTypes.staticLocation, MapTypes.TOWN, Themes.Palace, Plan);
        stage.Session.ShowLocationTitle = false;
        var script = new SceneObject("Hall");
        // The digits' order is the order of defaultPositions. The plan has no '@', so the stage's
        // own custom position is only the default cell.
        Vec2[] starts = [.. "1234".Select(sign => stage[sign])];
        stage.Session.locationManager = script.Add(new LocationManager_ArenaTestinghall { defaultPositions = starts });

        stage.Place('d', "Dummy");
        // Templates go round by cell, bottom row first and left to right: the leftmost of these
        // four gets Altar_Rage, the rightmost Altar_CatacombsDeadPit.
        stage.Place('a', "Altar_Rage Altar_Defence Cauldron_Mana_NoSpawner Altar_CatacombsDeadPit");
        // These cells lie one above another, so the lowest gets TrapUsable_Arrows and the highest
        // TrapUsable_Fire.
        stage.Place('v', "TrapUsable_Arrows TrapUsable_Arrows1to2 TrapUsable_Axe TrapUsable_Fire", angle: 0);
        stage.Place('y', "Portal_Yellow", angle: 0);
        stage.Place('o', "RandomTeleport");
        stage.Place('q', "Coffin ChestDEV_ingots ChestDEV_stones ChestDEV_manyItems");
        stage.One('g', "SpawnRandomMob_OnUse");
        stage.One('h', "HelpOnWall");
        stage.One('k', "CharacterChest");
        stage.One('F', "Forge_table", angle: 0);
        stage.One('n', "MapOnWall");
        stage.Door('D');
        AddWicket(stage['W']);
        AddPortcullis(stage['G'], plate: stage['p']);

        var teachers = script.Add(
            new LocationManager_Tutorial
            {
                NPC_Mentor = stage.One('M', "NPC_Mentor").Require<NPC>(),
                NPC_Trainer = stage.One('T', "NPC_Trainer").Require<NPC>(),
            }
        );
        Stage.Trigger(stage['M'], radius: 1.1f, teachers, nameof(teachers.StartDialogue_Mentor));
        Stage.Trigger(stage['T'], radius: 1.1f, teachers, nameof(teachers.StartDialogue_Trainer));
    }

    static void AddWicket(Vec2 at)
    {
        var wicket = new SceneObject("Wicket") { Position = at, Layer = Layers.Usable };
        (SceneObject opened, SceneObject closed) = Passages.Leaves(wicket, "door");
        wicket.Add(new CircleCollider { Radius = 0.9f, IsTrigger = true });
        wicket.Add(
            new Door
            {
                Opened = opened,
                Closed = closed,
                opened = true,
                UseDoorSound = Sfx.Get("door_open"),
            }
        );
    }

    /// <summary>Bars that slide into the wall, and out again, each time the plate is stepped on.</summary>
    static void AddPortcullis(Vec2 at, Vec2 plate)
    {
        var gate = new SceneObject("Portcullis") { Position = at };
        Passages.Leaves(gate, "door_bars");
        var graph = new AnimatorGraph("portcullis");
        // Both states wait for the same trigger, so each firing sends the gate to the other one.
        // Shut has no clip of its own and takes 0.6 seconds to glide back.
        graph.State("Shut").Glide(0.6f).To("Open", When.Trigger(OpenGateOnEnter.Trigger));
        graph
            .State("Open", new Clip("open", 0.6).ShiftY("Closed", (0, 0), (0.6, 0.95)).Sounds(0, "gate"))
            .To("Shut", When.Trigger(OpenGateOnEnter.Trigger));

        var step = new SceneObject("Plate") { Position = plate };
        step.Decal("plate");
        // The animator sits on the gate and the zone on the plate; this reference is their only
        // link.
        step.Zone("Step", radius: 0.2f).Add(new OpenGateOnEnter { gates_anim = gate.Add(new Animator(graph)) });
    }
}
