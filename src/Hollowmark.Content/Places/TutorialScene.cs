/*
 * Builds the tutorial: a fixed plan is drawn by Stage, and the Add methods place its actors and
 * store them in the fields of one LocationManager_TutorialLight script, which the trigger zones
 * call by method name. The order matters. AddYard comes before AddDen, because it sets the
 * script's UO, whose radius HailRadius reads in both; and the lesson box is made before the hud
 * that borrows its hand. Much of what is built starts locked or dormant and is left in the
 * script's hands.
 */
using static Hollowmark.Game.AIController.BEHAVIORS;
using static Hollowmark.Game.c;
using Script = Hollowmark.Game.LocationManager_TutorialLight;

namespace Hollowmark.Content;

/// <summary>The training cellars: a yard, two rat holes, a long passage and the Rat King's den.</summary>
static class TutorialScene
{
    // The script knows where the hero starts, where the mentor waits and where the stairs are: keep those cells as they are.
    const string Plan = """
                    ########################
                    #t..c..t#t.b.,..j.b.t###
                    #.h.....#....R...,...#############
                    #.......2......Q..R..3.Y...t..,..#
                    #b.,....#..,.R.......###########.#
                    #t.....t#t.j...Q.,..t#         #t#
                    ####.#################         #.#
                       #.#                         #,#
                       #t#                         #.#
                  ######.######                    #.#
                  #t.,.....r.t#              #######4######
                  #..r..~~....#              #t.,.......,t#
                  #b...~~~~.r.#              #.B........B.#
                  #.,...~~...j#              #n...........#
                  #t...r.....t#              #..e.........#####
                  ####.########              #..K...gI....#t.t#
                     #V#                     #..e..g......5...#
                     #.#                     #.....g......#...#
                     #t#                     #....I.......#t.t#
                     #.#                     #n...........#####
            ##########.#                     #.B........B.#
            #.t..,.....#                     #t..,......bt#
            #.##########                     ##############
        #####1######
        #t.......bb#
        #"",...M..t#
        #..........#
        #..........#
        #....,...D.#
        #t.j....""t#
        ############
        """;

    /// <summary>
    /// The cell of the plan's lower left character. A sign in column x and row y, counted from 0 at
    /// the lower left, lands on (20 + x, 11 + y). Changing it, or adding a row at the bottom, moves
    /// everything away from the script's fixed points and from the fixed trigger in AddDen.
    /// </summary>
    static readonly Vec2Int corner = new(20, 11);

    /// <summary>
    /// One entry for each 'g' in the plan. They are paired by Zip, which stops at the shorter side,
    /// so a further 'g' would stay empty without a further entry.
    /// </summary>
    static readonly string[] Hoard = ["Drop_Coins25", "Drop_Coins25", "Drop_Coins25"];

    public static void Build()
    {
        var stage = new Stage(Locations.tutorial, LocationTypes.staticDungeon, MapTypes.TUTORIAL, Themes.Catacombs, Plan, corner);
        // The plan has no '@', so the stage could only give the default cell; the script's point
        // replaces it.
        stage.Manager.customCharacterPosition = Script.StartPoint;
        // Moves each channel 15 percent of the way to white: 0.2 becomes 0.2 + 0.8 * 0.15 = 0.32.
        stage.Manager.cameraAmbient = Color.Lerp(stage.Manager.cameraAmbient, Color.White, 0.15f);
        stage.Session.ShowLocationTitle = false;

        // The script comes before the actors, since each Add method writes into it.
        var script = new SceneObject("Tutorial").Add<Script>();
        script.arrow = Catalogue.Require<UIArrowToTarget>(UIArrowToTarget.TemplateName).Spawn();
        // The plan has no '>' either, so stage.Stairs stays null and the script keeps the only
        // reference to these stairs.
        script.stairs = Stage.Put("Stairs", Script.StairsPoint);
        AddYard(stage, script);
        AddRatHoles(stage, script);
        AddDen(stage, script);
        AddHud(stage.Session, script);
        StartClassScreen.Build();
    }

    static void AddYard(Stage stage, Script script)
    {
        // The template comes with the camp's dialogues. Here the tutorial's trees take the place
        // of the list, and the random ones are emptied so that no camp talk turns up in a lesson.
        NPC mentor = script.Mentor = stage.One('M', "NPC_Mentor", angle: 200).Require<NPC>();
        (mentor.NodesList, mentor.RandomNodes, mentor.Immortal) = (Townsfolk.Dialogues("tutorial/"), [], true);
        // Both parts were looked up in Townsfolk.Person; with them off, the mentor stands without
        // a weapon in his hand.
        mentor.RangeObj!.Active = mentor.WeaponRightHandSprite!.Active = false;
        mentor.Require<Body>().FreezePosition = true;
        mentor.Object.Glow(ObjectKit.Firelight, radius: 3);
        // Has to be set before the trigger below, whose radius is taken from it. Inactive children
        // are searched too.
        script.UO = mentor.GetInChildren<UO_Dialogue>(includeInactive: true)!;
        Stage.Trigger(mentor.Position, radius: HailRadius(script), script, nameof(script.MentorMoveToMe));

        // Undoes what the template set: the dummy is a Monster there, and here it begins as a
        // Human that is no target to lock on.
        script.Dummy = stage.One('D', "Dummy", angle: 150).Require<Mob>();
        (script.Dummy.faction, script.Dummy.lockAsTarget) = (Factions.Human, false);
        (script.DefaultSword, script.AxeItem) = (Items.Get<SO_ItemWeapon>("rusty_sword"), Items.Get("hatchet"));
        // The drop exists from the start but is inactive, so it lies nowhere in sight until it is
        // switched on.
        script.AxeDrop = Gift("hatchet");
    }

    static void AddRatHoles(Stage stage, Script script)
    {
        (script.door, script.door2, script.door3) = (
            stage.Door('1', locked: true),
            stage.Door('2', locked: true),
            stage.Door('3', locked: true)
        );
        // Rats holds the four of the 'r' cells. Rats2 holds the three of 'R' followed by the two
        // of 'Q', so its order is by sign first and by cell second.
        script.Rats = stage.Place('r', "Rat");
        // Venom waits for the deeper floors: the lesson is the shield, not a slow death.
        script.Rats2 = [.. stage.Place('R', "Rat"), .. stage.Place('Q', "Rat")];
        foreach (AIController rat in script.Rats.Concat(script.Rats2).Select(rat => rat.Require<AIController>()))
        {
            rat.autoAddToGM = true;
            // This only takes behaviours away: a rat keeps COMBAT_MELEE if its template has it and
            // does not gain it otherwise.
            rat.behaviorsList.RemoveAll(behavior => behavior != COMBAT_MELEE);
        }
        Stage.Trigger(stage['V'], radius: 0.6f, script, nameof(script.TeleportMentor_1));
        Stage.Trigger(stage['Y'], radius: 0.6f, script, nameof(script.YouCanRUN));
        // Dormant gives the object back, so the script holds the table while it is still hidden.
        script.MentorHelpTable = stage.One('h', "helpTable", angle: 0).Dormant();

        var chest = new SceneObject("Shield chest") { Position = stage['c'], Angle = 270 };
        script.chestWithShield = chest.Breakable("stash", Stuff.Wood, hp: 100, new BoxCollider { Size = (0.62f, 0.86f) });
        // The shield is an inactive drop like the axe, held by the chest as its content.
        script.chestWithShield.droped = [Gift("plank_shield").Object];
    }

    /// <summary>Wider than the mentor's reach, so that he hails a hero who comes up to him before the hero can speak first.</summary>
    static float HailRadius(Script script) => script.UO.Require<CircleCollider>().Radius + 0.3f;

    /// <summary>A hidden drop that stays the plain item when it is thrown, as a player's own does.</summary>
    static ItemDrop Gift(string item)
    {
        // The place does not matter yet, for the drop is switched off in the next step.
        ItemDrop drop = Drops.Place(null, item, Vec2.Zero);
        (drop.isPlayerDrop, drop.isGift, drop.Object.Active) = (true, true, false);
        return drop;
    }

    /// <summary>
    /// Expects AddYard to have run, for HailRadius needs script.UO. The heap and the den share the
    /// cell 'K': the heap is there from the beginning, while the king, his rats, the coins and the
    /// nests are children of the dormant den and appear only with it.
    /// </summary>
    static void AddDen(Stage stage, Script script)
    {
        (script.door4, script.door5) = (stage.Door('4'), stage.Door('5', locked: true));
        (script.door4.opened, script.door4.Opened.Active, script.door4.Closed.Active) = (true, true, false);
        // With the corner at (20, 11) this is column 45, row 12 of the plan, a floor cell inside
        // the den. The mentor's radius of 1.3 makes the zone 1.6 wide from its middle.
        Stage.Trigger((65, 23), radius: HailRadius(script), script, nameof(script.TalkWithMentorBeforeBattle));
        script.DisableBoss = new SceneObject("Heap") { Position = stage['K'], LocalScale = Vec2.One * 1.8f };
        script.DisableBoss.Decal("skulls");

        SceneObject den = script.EnableBoss = new SceneObject("Den").Dormant();
        den.Attach(Fx.Smoke(Skin.Dim, radius: 1.6f), at: stage['K']);
        // The king's template is made on the spot and not added to the catalogue, so other scenes
        // cannot place him by name.
        script.Boss = SceneObject
            .Template("RatKing", root => CreatureBuilder.Build(root, RatKing))
            .Spawn(stage['K'], 0, den)
            .Require<Mob>();
        // The king's mind comes first, then the rats of the two 'e' cells, from the bottom row up.
        script.BossSquad =
        [
            script.Boss.Mind,
            .. stage.Cells('e').Select(cell => Stage.Put("Rat", cell, parent: den).Require<AIController>()),
        ];
        // The king's hoard lies between his seat and the stairs, where everybody passes who leaves. It is the purse that a
        // newcomer carries into the catacombs: enough for the first building in the fortress, even for one who falls on his
        // first floor.
        foreach ((Vec2Int cell, string pile) in stage.Cells('g').Zip(Hoard))
        {
            ItemDrop coins = Stage.Put(pile, cell, parent: den).Require<ItemDrop>();
            coins.wasLoaded = true;
            coins.KeepLocal();
        }
        // Dormant in its own right, besides being under the dormant den: waking the den does not
        // wake the nests, which have to be switched on separately.
        script.Spawners = den.AddChild("Nests").Dormant();
        foreach (Vec2Int cell in stage.Cells('n'))
        {
            // The burrow is not a child of the den, so the holes can be seen before the fight,
            // when the nests in the same cells still sleep.
            new SceneObject("Rat hole") { Position = cell }.Decal("burrow");
            script
                .Spawners.AddChild("Nest", cell)
                .Add(
                    new Spawner
                    {
                        mobs = [Catalogue.Template("Rat")],
                        timer = 9,
                        range = 0.6f,
                        spawnChance = 0.05f,
                        maxCreatures_OneTime = 1,
                    }
                );
        }
    }

    /// <summary>
    /// Each read makes a new breed. It is used once, by the template in AddDen.
    /// </summary>
    static Breed RatKing =>
        new Breed(
            "RatKing",
            Rigs.Brute,
            new Outfit
            {
                Head = "rat_helm",
                Torso = "regalia",
                Arms = "fur",
                Back = "rat_tail",
                Weapon = "mace",
                Metal = "#e0a83c",
                Hair = "#6b5a48",
                Eyes = "#ff5040",
                Size = 1.6f,
            }
        )
        {
            Rank = Mob.MobPriority.miniBoss,
        }
            .Stats(level: 1, health: 130, damage: 5, speed: 4.5f, cooldown: 2)
            .Kind(Mob.MobClassess.humanoid, "brute")
            .Behaves(COMBAT_MELEE, STRENGTH_ATTACK);

    static void AddHud(GameManager session, Script script)
    {
        // One step above the windows, so that the lesson's box and hand are drawn over an open
        // window.
        SceneObject canvas = Ui.Canvas("Lessons", CanvasOrder.Windows + 1);
        script.tutorial = TutorialBoxScreen.Build(canvas, script, speakerKey: "NPC_Mentor");
        // The stick and the bag button belong to the session's own display. They are put to sleep
        // here, and the hud gets them so that the lessons can bring them back.
        SceneObject stick = session.inputGO[0].Child("Home")!.Dormant();
        SceneObject bagButton = session.InvNew.Parent!.Dormant();
        // A second hand, copied from that of the lesson box and fixed to the right side of the
        // screen, so that the two can point at different things.
        SceneObject runHand = script.tutorial.Hand.Spawn(parent: canvas).At(Anchor.Right, -300, 20);
        // The masks and rings are made while this initializer runs, each laid over a control that
        // the session already has; the session's display therefore has to exist by now.
        script.hud = canvas.Add(
            new TutorialHud
            {
                Stick = stick,
                StatsAndInv = bagButton,
                StickMask = Shade(stick, Skin.Circle),
                StatsAndInvMask = Shade(bagButton, Skin.Circle),
                RightUpMask = Shade(session.rightBar.Object, Skin.Flat),
                knobObjects =
                [
                    Knob(bagButton),
                    Knob(session.Inventory.inventoryMain[0].Object),
                    Knob(session.Inventory.butEquip.Object),
                ],
                Hand = script.tutorial.Hand,
                RightPanelHand = runHand,
                QuestText = session
                    .PIM.effectRow.Object.Parent!.Label(size: 22)
                    .Strong()
                    .WithOutline()
                    .OneLine()
                    .Tinted(Skin.Gold)
                    .Named("Aim"),
            }
        );

        // Lays a hidden sheet of ink at 60 percent over a control and stretches it to fit. The
        // shape follows the control: a circle for the round ones, flat for the right bar.
        static SceneObject Shade(SceneObject over, Sprite shape) =>
            over.Image(shape, "Shade").Tinted(Skin.Ink.WithAlpha(0.6f)).Stretched().Hidden().Object;

        // Gives a control a hidden ring that pulses while it is shown.
        static SceneObject Knob(SceneObject round)
        {
            SceneObject ring = round.Image(HudScreen.Picture("slot_chosen"), "Knob").Stretched(-6).Hidden().Object;
            // The empty path means the ring itself. Its opacity goes from 1 down to 0.3 at 0.4
            // seconds and back to 1 at 0.8, so the loop closes without a jump.
            ring.Add(
                new ClipPlayer(new Clip("pulse", 0.8).Fade("", (0, 1), (0.4, 0.3), (0.8, 1)).Loop())
                {
                    // The ring starts hidden, so the pulse has to begin when it is switched on.
                    // Real time keeps it going even while the game's clock stands still.
                    PlaysOnEnable = true,
                    UsesRealTime = true,
                }
            );
            return ring;
        }
    }
}
