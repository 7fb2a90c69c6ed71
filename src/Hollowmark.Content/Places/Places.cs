/*
 * Registers the scenes that are not ordinary floors, each as a name with a builder. The two
 * ambushes share BuildAmbush and differ only in the plan they hand it, the treasuries do the same
 * with Treasuries.Build, and the tomb is a variant of the crypt made by FloorScenes instead of a
 * drawing. Camp, hall and tutorial bring their own builders.
 */
using static Hollowmark.Game.c;

namespace Hollowmark.Content;

/// <summary>The scenes beside the dungeons' floors. Those that interrupt a run look like the dungeon that it is in.</summary>
sealed class Places : IContentModule
{
    public const string UndeadTomb = "locMini_undeadTomb";

    /// <summary>No stairs lead here: it opens with <c>--scene</c>.</summary>
    public const string TestingHall = "_testingHall";

    const string Crossroads = """
        ###################
        ########t>t########
        ####.m.;.....m.####
        ###b..x.....x..b###
        ##m...O.....O...m##
        ##..;...........;##
        #t.x...B...B...x.t#
        #m.......@.......m#
        #t.x...........x.t#
        ##.....B...B..;..##
        ##m...O.....O...m##
        ###j.;........bb###
        ####..m..c..m..####
        ###################
        """;

    /// <summary>
    /// The barricades form one column with a gap in the middle row, and an 'm' stands in that gap.
    /// The stairs and the chest lie behind it, with the four 'a' monsters.
    /// </summary>
    const string Gauntlet = """
        ###########################
        #####m.t##m.b##t.m##a.t####
        ##b.....;...........x....##
        #t...O....O....O....x...at#
        #.@...~~...;.~~~....m...>.#
        #t...O~~~.O..~~O....x...at#
        ##j......;........;.x..c.##
        #####m..##m.t##b.m##a..####
        ###########################
        """;

    public void Register()
    {
        // Only the builder is handed over. Themes.Current is therefore read when an ambush or a
        // treasury is built, not here, which lets it match the run of that moment.
        Scenes.Add(SceneNames.Camp, Camp.Build);
        Scenes.Add("_ambush", () => BuildAmbush(Crossroads));
        Scenes.Add("_ambush2", () => BuildAmbush(Gauntlet));
        Scenes.Add("_treasury1", () => Treasuries.Build(Treasuries.SpikeHalls));
        Scenes.Add("_treasury3", () => Treasuries.Build(Treasuries.Armoury));
        Scenes.Add("_treasury4", () => Treasuries.Build(Treasuries.Furnace));
        Scenes.Add(UndeadTomb, BuildUndeadTomb);
        Scenes.Add(TestingHall, Hall.Build);
        Scenes.Add(SceneNames.Tutorial, TutorialScene.Build);
    }

    /// <summary>'m' is a monster that rushes the hero, 'a' one that holds its ground, 'x' a barricade, 'O' a pillar, ';' clutter and 'c' the prize.</summary>
    static void BuildAmbush(string plan)
    {
        var stage = new Stage(Locations._ambush, LocationTypes.generatedDungeon, MapTypes._AMBUSH, Themes.Current, plan);
        stage.Session.ShowFloorNameSound = Sfx.Get("ambush");
        // The two templates alternate from the bottom row up: in the Gauntlet the lowest barricade
        // is a Barricade, the next a BarricadeSingle.
        stage.Place('x', "Barricade BarricadeSingle", angle: 0);
        stage.Place('c', "Chest1");
        stage.Place('O', LocalColour.Pillar, angle: 0);
        stage.Place(';', LocalColour.Clutter, angle: 0);
        // Place has put down the whole list before the first monster is changed.
        foreach (RandomMob attacker in stage.Place('m', "RandomMob").Select(place => place.Require<RandomMob>()))
            (attacker.autoFindPlayer, attacker.chance, attacker.speedMovement_mod) = (true, 0.8f, 0.85f);
        // The Crossroads has no 'a', so there this loop does nothing.
        foreach (RandomMob guard in stage.Place('a', "RandomMob").Select(place => place.Require<RandomMob>()))
            (guard.disableWalking, guard.chance, guard.lvl_mod) = (true, 0.75f, 1);
    }

    /// <summary>A small crypt, full of coffins.</summary>
    static void BuildUndeadTomb() =>
        FloorScenes.Build(
            Dungeons.Crypt with
            {
                Location = Locations.subloc_undeadTomb,
                Type = LocationTypes.generatedSublocation,
                Size = MapSizes.verySmall,
                Rooms = 5,
                Monsters = 16,
                Containers = ("Coffin CryptBowl SkullsPit", "Coffin Chest2", "Chest3 ChestArts"),
                Gates = "Return_Gates",
            }
        );
}
