/*
 * Builds the trader's camp from a drawn plan and hands its movable parts to a
 * LocationManager_Camp. Build makes the stage, the manager and the saving memory first, because
 * the three Add methods place things on the stage and store them in the other two. Stall and
 * smithy are laid out whole, together with signs for when they are missing, so the manager has
 * both cases at hand. The memory is shared with the stairs and keeps the cauldron and the trader's
 * wares.
 */
using static Hollowmark.Content.ObjectKit;
using static Hollowmark.Game.c;

namespace Hollowmark.Content;

/// <summary>The trader's camp between two floors, with everything that the fortress can build for it.</summary>
static class Camp
{
    /// <summary>
    /// Letters are looked up by the code below, so moving one moves what stands there, with any
    /// offsets it has. The marks e, r and w occur twice and are read with Place or Cells; the
    /// others used below occur once and are read with One or the indexer.
    /// </summary>
    const string Plan = """
        ################
        ###.t..>..t#####
        #bw.......,F..b#
        #s.T...........#
        #.w...r....S.A.#
        #tk....f......N#
        #1..M....r..h.E#
        #2............P#
        ##..e..@..G.e.t#
        ###t..,...p..j##
        ################
        """;

    public static void Build()
    {
        var stage = new Stage(Locations._shop, LocationTypes.generatedDungeon, MapTypes._SHOP, Themes.Current, Plan);
        stage.Manager.cameraAmbient = Color.Lerp(stage.Manager.cameraAmbient, Color.Hex("#a08a80"), 0.45f);
        var camp = new SceneObject("Camp").Add<LocationManager_Camp>();
        // One memory serves both the camp's object and the stairs. The stage must have stairs,
        // since they are used here without a check.
        TempSavingManager memory = stage.Stairs!.TSM = camp.Object.Add<TempSavingManager>();

        AddFireside(stage, camp, memory);
        AddStall(stage, camp, memory);
        AddSmithy(stage, camp);
        // A tent is built open towards +x, so the angle gives its opening a quarter turn from
        // there.
        stage.Place('e', "Tent", angle: 90);
        stage.One('G', "NPC_Guide", angle: 135);
        Prop(stage['p'], "signpost").Object.Parent!.Solid(0.2f).Glow(Firelight);
    }

    /// <summary>
    /// Returns the renderer, which sits on a child of the new object. Callers who need the object
    /// itself go through Object.Parent, as Furniture does.
    /// </summary>
    static SpriteRenderer Prop(Vec2 at, string drawing, int order = 0) =>
        new SceneObject(drawing) { Position = at }.Picture(drawing, order: order);

    static SceneObject Furniture(Vec2 at, string drawing) => Prop(at, drawing).Object.Parent!.Solid();

    static void AddFireside(Stage stage, LocationManager_Camp camp, TempSavingManager memory)
    {
        // Fire and cauldron share one cell and are both handed to the manager. The cauldron's
        // template has a hearth of its own, so it does not need the bonfire beneath it.
        camp.bonfire_obj = stage.One('f', "Bonfire");
        camp.cauldron_obj = stage.One('f', "Cauldron_Camp");
        camp.campLevel_usableCauldron = camp.cauldron_obj.Require<UsableObject>();
        // Remembers the liquid and not the cauldron, as the liquid is what a use hides.
        memory.objects.Add(new("campCauldron", camp.cauldron_obj.Child("Brew"), useDelayForUO: true));

        camp.charChest_1 = stage.One('1', "CharacterChest");
        camp.charChest_2 = stage.One('2', "CharacterChest_2_Variant");
        WovenMat.Lay(stage['M'] + Vec2.Left, width: 3, height: 2);
        camp.NPC_mentor = stage.One('M', "NPC_Mentor", angle: 15);
        // The angle drops by 15 for each bedroll, 60 and then 45, so the two do not lie alike.
        foreach ((int i, Vec2Int cell) in stage.Cells('r').Index())
            new SceneObject("Bedroll") { Position = cell, Angle = 60 - 15 * i }.Decal("bedroll");
    }

    static void AddStall(Stage stage, LocationManager_Camp camp, TempSavingManager memory)
    {
        NPC trader = stage.One('T', "_Trader", angle: -20).Require<NPC>();
        SceneObject rug = new("Rug") { Position = stage['T'] + (-0.6f, 0), Angle = 90 };
        rug.Decal("rug");
        rug.Glow(Firelight, radius: 4);
        // The order decides the names in memory: the two boxes become campWares0 and campWares1,
        // and the stand campWares2. Another box on the plan would shift the stand's name.
        List<SceneObject> wares = [.. stage.Place('w', "Box3"), stage.One('s', "StandOnWall")];
        foreach ((int i, SceneObject crate) in wares.Index())
        {
            // Makes the trader the master of the goods, so he has to be placed before them.
            crate.Require<Container>().Master = trader;
            memory.objects.Add(new($"campWares{i}", crate));
        }
        // Everything that belongs to the stall is in this one list, so it can come and go as a
        // whole. The sign stands on the trader's cell to take his place.
        camp.TraderObjs = [trader.Object, rug, Furniture(stage['k'], "sacks"), .. wares];
        camp.Trader_ifDisabled = Sign(
            stage['T'],
            "There is room for a stall here. A trader comes once the fortress has a trading post, and stays away where one of his kind was killed.",
            "Здесь есть место для прилавка. Торговец придёт, когда в крепости появится лавка, и не придёт туда, где убили его собрата."
        );
    }

    static void AddSmithy(Stage stage, LocationManager_Camp camp)
    {
        // Paving, forge and bellows are all placed from this point, so the group can be moved by
        // changing it alone.
        Vec2 hearth = stage['F'] + (1, -0.1f);
        camp.blacksmith_forgeBG = new SceneObject("Paving")
        {
            Position = hearth + (0.3f, -0.8f),
            LocalScale = Vec2.One * 1.5f,
        }.Decal("forge_floor");
        // The renderer is kept, and not just the object, because the forge and its paving each
        // have a whole and a ruined drawing to switch between.
        camp.blacksmith_forge = Prop(hearth, "forge");
        camp.blacksmith_forge.Object.Parent!.Solid(new BoxCollider { Size = (1.35f, 1.1f) });
        (camp.bl_forge_normal, camp.bl_forge_destr) = (Drawing("forge"), Drawing("forge_ruined"));
        (camp.bl_forgeBG_normal, camp.bl_forgeBG_destr) = (Drawing("forge_floor"), Drawing("forge_floor_ruined"));
        // The flame hangs on the forge's picture, so it goes wherever that goes.
        camp.bl_forge_flame = camp.blacksmith_forge.Object.Flame(size: 0.9f, radius: 4.5f, at: (0, -0.1f));
        camp.bl_forge_furs = Prop(hearth + (-1.2f, -0.1f), "bellows", order: -1).Object;

        // Furniture returns the object that has the collider, so the picture is fetched from its
        // child. The three drawings that follow are the anvil's stages, from wooden block to full
        // anvil.
        camp.blacksmith_anvil = Furniture(stage['A'] + (-0.8f, 0.1f), "anvil").Child(Face)!.Require<SpriteRenderer>();
        (camp.bl_anvil_wood, camp.bl_anvil_wood2, camp.bl_anvil_normal) = (
            Drawing("anvil_block"),
            Drawing("anvil_plated"),
            Drawing("anvil")
        );
        // The work lies above the anvil at order 1, and starts as the blade, which is also the
        // first of the three drawings to choose from.
        camp.blacksmith_anvil_stuff = camp.blacksmith_anvil.Object.Picture("work_blade", order: 1);
        camp.blacksmith_anvil_stuffSprites = [Drawing("work_blade"), Drawing("work_hammer"), Drawing("work_horseshoe")];

        camp.bl_table = Furniture(stage['N'] + (-0.1f, 0.1f), "bench");
        // Tools lie above the bench at order 1 and ingots below it at -1. They are separate
        // objects, so each can be shown without the other.
        camp.bl_table_on = camp.bl_table.Picture("bench_tools", "Tools", order: 1).Object;
        camp.bl_table_under = camp.bl_table.Picture("ingots", "Ingots", order: -1).Object;
        camp.NPC_blacksmith = stage.One('S', "NPC_Blacksmith", angle: 200);
        // Shares the blacksmith's cell, as the trader's sign shares his, and is kept by the
        // manager for the camp without a forge.
        camp.bl_helpTable_lvl_0 = Sign(
            stage['S'],
            "The forge is cold. Build one in the fortress, and a blacksmith will come to the camps.",
            "Горн остыл. Постройте в крепости полевую кузню, и кузнец станет приходить в лагеря."
        );
        stage.One('h', "helpTable", angle: 0);

        camp.blacksmith_Potions_obj = Furniture(stage['P'], "alchemy");
        camp.blacksmith_Potions_obj.Glow(Venom);
        // The bottles and the glow look like things to pick up: they are the blacksmith's, and say whose work they are.
        camp.blacksmith_Potions_obj.Add(new NearbyNote { textKey = "camp_still" });
        camp.blacksmith_Enchanter_obj = Furniture(stage['E'], "enchanting");
        // The aura is attached to the glow, so the two stay together.
        camp.blacksmith_Enchanter_obj.Glow(Witchfire).Attach(Fx.Aura(Witchfire, radius: 0.3f));
        camp.blacksmith_Enchanter_obj.Add(new NearbyNote { textKey = "camp_enchanting" });
    }

    /// <summary>
    /// Takes a position and not a mark, so a sign can stand where the plan already has someone.
    /// Both languages are set directly on the sign, and its object is returned for the manager to
    /// show or hide.
    /// </summary>
    static SceneObject Sign(Vec2 at, string english, string russian)
    {
        UO_TableTutorial sign = Stage.Put("helpTable", at).Require<UO_TableTutorial>();
        (sign.customTxt_EN, sign.customTxt_RU) = (english, russian);
        return sign.Object;
    }
}
