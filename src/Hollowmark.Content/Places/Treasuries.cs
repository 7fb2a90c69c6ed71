/*
 * Builds a treasury from one of three plans, whose signs share one meaning. Build hangs the two
 * barred doors, gives them to an LM_TreasuryManager and wires each plate to the method that opens
 * its door; after that it lays out chests, hoards and traps. Signs that a plan lacks simply place
 * nothing, but 'L', 'R', 'l', 'r' and '2' are read as single cells and have to stand in a plan
 * exactly once.
 */
using static Hollowmark.Game.c;

namespace Hollowmark.Content;

/// <summary>Two locked vaults, 'L' and 'R', each unlocked by a plate, 'l' and 'r', at the far end of some traps.</summary>
static class Treasuries
{
    public const string SpikeHalls = """
        #######################
        #####t$Ct#####tC$t#####
        #####$..c##>##c..2#####
        #######L##t.t##R#######
        #l.t##...B...B...##t.r#
        #...##.,..===..,.##...#
        #^^^##j...===...j##^^^#
        #...###...=@=...###...#
        #^^^.^.^..===..^.^.^^^#
        #t...^.^.......^.^...t#
        #######################
        """;

    public const string Armoury = """
        #######################
        #######tC$c#c$Ct#######
        #######$...#...2#######
        #########L###R#########
        #t.l.t#b.......b#t.r.t#
        #.....#t...>...t#.....#
        #..X..#...===...#w....#
        #.....#.I.===.I.#....w#
        #..s..#...===...#w....#
        #..........@..........#
        #b.,..#j.,...,.j#..,.b#
        #######################
        """;

    public const string Furnace = """
        #####################
        #tl..f...f...f......#
        #..u...u...u...u....#
        ################.t.##
        #tC$.#b.,..........t#
        #$...L..=======..B..#
        ######..==>=@==.....#
        #$...R..=======..B..#
        #tc$2#j...,........t#
        ################D.###
        #..s....o...F.s.....#
        #tr...F....o........#
        #####################
        """;

    public static void Build(string plan)
    {
        var stage = new Stage(Locations._treasury, LocationTypes.generatedDungeon, MapTypes._TREASURY, Themes.Current, plan);
        // The treasury announces itself, with a fanfare.
        stage.Session.ShowLocationTitle = false;
        // The manager has to exist before the plates, since each of them names it as the script to
        // call.
        var treasury = new SceneObject("Treasury").Add(
            new LM_TreasuryManager
            {
                doorLeft = stage.Door('L', locked: true, "DoorBars"),
                doorRight = stage.Door('R', locked: true, "DoorBars"),
            }
        );
        AddPlate(stage['l'], treasury, nameof(treasury.OpenDoorLeft));
        AddPlate(stage['r'], treasury, nameof(treasury.OpenDoorRight));

        // Where a plan has two 'C' in one row, the left one is Chest2 and the right one Chest3.
        // The Furnace has a single 'C', hence only Chest2.
        stage.Place('C', "Chest2 Chest3");
        stage.Place('c', "Chest1 ChestArts");
        AddPartnersChest(stage['2']);
        foreach (Vec2Int cell in stage.Cells('$'))
        {
            new SceneObject("Hoard") { Position = cell }
                .Decal("hoard")
                .Object.Attach(Fx.Glint());
            Stage.Put("Jug", cell).Require<Container>().Holds(70, Loot.Gems, "Drop_Coins25", "Drop_Coins40");
        }
        stage.Place('X', "TrapAxe_immortal");
        // The blades are turned for the Furnace alone, by comparing the plan's text; another plan
        // gets angle 0 unless it is named here.
        stage.Place('s', "TrapBlades", angle: plan == Furnace ? 90 : 0);
        stage.Place('w', "TrapArrowGo");
        stage.Place('f', "TrapFire");
        stage.Place('u', "TrapSpikes_Min");
        stage.Place('o', "Rune_Fire");
        stage.Place('F', "Fire_Blue");
        // The door spans two cells, so it is set half a cell to the right of its sign. In the
        // Furnace, 'D' is column 16, which is x = 26 with the margin of 10, and the door's middle
        // is at 26.5.
        foreach (Vec2Int cell in stage.Cells('D'))
            Stage.Put("Door2x1", cell + new Vec2(0.5f, 0), angle: 90);
    }

    /// <summary>Two players find one chest more.</summary>
    static void AddPartnersChest(Vec2 at)
    {
        var placeholder = new SceneObject("Partner's chest") { Position = at, Angle = 180 };
        // Made without Stage.Put, which would remove the SavingObject that names the chest.
        placeholder.Add(new SavingObject { path = "Chest1", active = false });
        placeholder.Add<NetPrefabReplacer>();
    }

    static void AddPlate(Vec2 at, LM_TreasuryManager treasury, string unlock)
    {
        // This dull copy lies under the bright plate and stays to be seen once that one is
        // switched off.
        new SceneObject("Pressed plate") { Position = at }.Decal("plate", swaps: "#a9792c>#403b4e #fbe38a>#575263");
        TriggerEvent trigger = Stage.Trigger(at, radius: 0.3f, treasury, unlock);
        SceneObject plate = trigger.Object;
        plate.Decal("plate").Order++;
        plate.Glow(Skin.Gold).Attach(Fx.Glint());
        // The sound hangs on the treasury, not on the plate, so it can play on after the plate is
        // gone.
        var click = treasury.Object.AddChild("Click", at).Add(new AudioSourceSimple { sfx_array = Sfx.Set("unlock") });
        // They are called in this order, and the last one switches the plate off.
        trigger.once = false;
        plate.Add(
            new TriggerEvent
            {
                ScriptObj = click,
                Event = nameof(click.PlaySFX),
                once = false,
            }
        );
        // Unlike the two before it, this event leaves once at its default.
        plate.Add(new TriggerEvent { ScriptObj = treasury, Event = nameof(treasury.CheckOtherDoors) });
    }
}
