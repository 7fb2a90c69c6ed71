/*
 * Runs usable scene objects such as altars, torches, doors, levers and dialogue speakers in a
 * scenario and checks what their use changes. A typical test opens a Scenario, puts an object near
 * the hero by template name, and acts on it through Use or real key and mouse presses. It then
 * lets game time pass with Wait, Step, Until or Within before it reads the result. Results are
 * read partly from static places such as Yard.Session, Scenes and Progress, so a scenario has to
 * be open first. The using declaration ends each scenario with its test or loop pass. The last
 * tests cover dialogue files and conditions in an empty scenario.
 */
namespace Hollowmark.Game.Tests;

public sealed class UsableTests
{
    [Fact]
    public void An_altar_blesses_once_and_may_draw_monsters()
    {
        using Scenario game = Yard.Open();
        SceneObject fire = game.Put("CursedBonfireOBJ");
        game.Use(fire);
        Assert.True(game.Hero.BuffsContainsType(BuffTypes.AddDefenseAndDamage));
        game.Until(() => Scenes.FindAll<Mob>().Count > 0);

        // The hero steps four units off and comes back to 0.75, so the target is worked out afresh
        // at the altar. A null target there means the spent altar is no longer offered.
        game.StandAt(fire.Position + (-4, 0));
        game.StandAt(fire.Position + (-0.75f, 0));
        Assert.Null(Yard.Session.usableObjectTarget);
    }

    [Fact]
    public void A_summoning_altar_calls_the_deepest_row_and_dismisses_the_last_companions()
    {
        using Scenario game = Yard.Open(() => Device.CurrentDepth.Value = 5);
        game.Use(game.Put("Altar_CatacombsDeadPit"));
        // Copied into a new list, because the second altar changes PetsFromAltars and the first
        // companions must still be at hand for the checks below.
        List<SceneObject> first = [.. game.Hero.Player.PetsFromAltars];
        Assert.Equal(["Skeleton", "SkeletonArcher"], first.Select(pet => pet.TemplateName));
        Assert.All(first, pet => Assert.Equal(c.Factions.Human, pet.Require<Mob>().faction));

        game.Use(game.Put("Altar_PoisonSlime", distance: 5));
        // Either end counts as dismissed: the pet compares equal to null, or it is inactive. The
        // null test comes first so that Active is not read on a missing pet.
        Assert.All(first, pet => Assert.True(pet == null || !pet.Active));
        // Exactly two slimes shows that the list was replaced and not added to; with the skeletons
        // kept it would hold four.
        Assert.Equal(["Slime", "Slime"], game.Hero.Player.PetsFromAltars.Select(pet => pet.TemplateName));
    }

    /// <summary>
    /// Each row reaches the gong in its own way: the warrior strikes with the mouse at 1.3, the
    /// archer shoots with it from 5, and the wizard sets off his special skill with Left Shift from
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(CharacterClasses.WARRIOR, 1.3f, SO_Skill.SkillType.SpeedAttack)]
    [InlineData(CharacterClasses.ARCHER, 5, SO_Skill.SkillType.SpeedAttack)]
    [InlineData(CharacterClasses.WIZARD, 2, SO_Skill.SkillType.SpecialSkill)]
    public void A_gong_struck_by_a_blade_an_arrow_or_a_blast_calls_one_challenger(
        CharacterClasses heroClass,
        float distance,
        SO_Skill.SkillType attack
    )
    {
        using Scenario game = Yard.Open(
            () =>
            {
                // This runs for all three rows, though only the wizard's attack needs it. The
                // skill must be both chosen, stored as the enum's number, and given a level,
                // stored under the skill's nameID.
                var (wizard, great) = (CharacterClasses.WIZARD, SO_Skill.SkillType.SpecialSkill);
                Progress.ChosenSkill(wizard, great).Value = (int)WizardSkillsSpecial.inferno;
                Progress.SkillLevel(SkillsDataBase.Load().Of(wizard, great, (int)WizardSkillsSpecial.inferno).nameID).Value = 1;
            },
            heroClass
        );
        SceneObject gong = game.Put("SpawnRandomMob_OnUse", distance, angle: 180);
        game.Face(gong.Position);

        for (int blow = 0; blow < 3; blow++)
        {
            if (attack == SO_Skill.SkillType.SpecialSkill)
                game.Press(Key.LeftShift);
            else
                game.Press(MouseButton.Left);
            game.Wait(0.8f);
        }

        // Three blows fall 0.8 seconds apart, yet one monster is expected. Single fails on none as
        // well as on two, so it shows both that a blow counted and that the later ones called
        // nobody.
        Assert.Single(Scenes.FindAll<Mob>());
        Assert.True(gong.Require<UO_SpawnObject>().used);
    }

    [Fact]
    public void Every_torch_that_is_taken_down_gives_a_torch()
    {
        using Scenario game = Yard.Open();
        SceneObject bracket = game.Put("TorchActive");
        UO_Torch torch = bracket.Require<UO_Torch>();
        // The offer names what the use does, for a dark bracket can hardly be seen.
        string Offered()
        {
            // Stepping 2.5 away and back makes the offer be worked out again after the torch or
            // the bag has changed.
            game.StandAt(bracket.Position + (0, 2.5f));
            game.StandAt(bracket.Position);
            return Yard.Session.UseButtonText.Text;
        }
        Assert.Equal("Take the torch", Offered());
        game.Use(bracket);
        ItemDrop found = Assert.Single(Yard.Lying());
        Assert.False(torch.active || found.isPlayerDrop);

        // Moves the found torch five units off, the length of (4, 3), so that it does not compete
        // with the bracket for the use key and the bag holds only the torch added next.
        found.Object.Root.Position += (4, 3);
        game.Hero.AddItem(torch.torchItem);
        Assert.Equal("Light the torch", Offered());
        game.Use(bracket);
        Assert.True(torch.active);
        Assert.False(game.Hero.InventoryContainsItem(torch.torchItem));

        game.Use(bracket);
        // The first torch still lies where it was moved. The second is the one the hero put in the
        // bracket himself, so it comes back marked as his own drop.
        Assert.Equal([false, true], Yard.Lying().Select(drop => drop.isPlayerDrop));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_gift_that_lands_under_the_hero_is_taken_but_what_he_threw_away_waits_for_a_step_off_it(bool gift, bool taken)
    {
        using Scenario game = Yard.Open();
        // Both rows mark the drop as the player's, so isGift alone decides the outcome. The hero
        // stays on the spot throughout the wait, which is why the thrown item is left lying.
        ItemDrop drop = Drops.Place(null, "plank_shield", game.Hero.Position);
        (drop.isPlayerDrop, drop.isGift) = (true, gift);
        drop.Init(0);
        game.Wait(2);
        Assert.Equal(taken, game.Hero.InventoryContainsItem(Items.Get("plank_shield")));
    }

    [Fact]
    public void An_opened_chest_lets_out_all_of_its_loot()
    {
        using Scenario game = Yard.Open();
        Container chest = game.Put("Chest1").Require<Container>();
        chest.droped.AddRange(Enumerable.Range(0, 3).Select(_ => Items.Get("silver").CreateDrop().Dormant()));
        // A copy keeps the drops within reach whatever opening does to the chest's own list.
        List<SceneObject> loot = [.. chest.droped];
        game.Use(chest.Object);
        // Each drop is struck off once it has been seen active, so the three need not be active at
        // the same moment. The condition holds only on the check that strikes off the last one.
        game.Within(2, () => loot.RemoveAll(drop => drop.Active) > 0 && loot.Count == 0);
        Assert.Empty(loot);
    }

    [Fact]
    public void A_door_blocks_until_it_is_opened_and_a_locked_one_is_not_offered()
    {
        using Scenario game = Yard.Open();
        UO_Door door = game.Put("Door", distance: 1.5f).Require<UO_Door>();
        game.Press(Key.D, seconds: 1);
        Assert.True(game.Hero.Position.x < door.Position.x);

        game.Press(Key.E);
        Assert.True(door.opened);
        // The lock is set on a door that already stands open. It must withdraw the offer without
        // shutting the way, as the walk below shows.
        door.ChangeNeedKeyState(true);
        game.Step(2);
        Assert.Null(Yard.Session.usableObjectTarget);
        game.Press(Key.D, seconds: 0.6f);
        Assert.True(game.Hero.Position.x > door.Position.x);
    }

    /// <summary>A locked door offers no use and a full bag dims the item's button: the use key at either does nothing.</summary>
    [Fact]
    public void The_use_key_at_a_locked_door_or_an_item_that_the_full_bag_cannot_take_does_nothing()
    {
        using Scenario game = Yard.Open(() => Device.AutoLoot.Value = false);
        UO_Door door = game.Put("Door", distance: 1.5f).Require<UO_Door>();
        door.ChangeNeedKeyState(true);
        game.Press(Key.D, seconds: 1);
        game.Press(Key.E);
        game.Wait(0.2f);
        Assert.Equal((false, false), (door.opened, game.Reads("Locked")));
        Assert.Null(Yard.Session.usableObjectTarget);

        game.FillBag();
        // A copy taken before the key press; comparing the live inventory with itself would prove
        // nothing.
        List<SO_Item> bag = [.. game.Hero.inventory];
        // Without the random offset the item lies exactly at the hero's feet, within his reach.
        ItemDrop drop = Items.Get("hatchet").CreateDrop(game.Hero.Position, randomOffset: false).Require<ItemDrop>();
        drop.Init(0);
        game.Wait(0.6f);
        Assert.Equal((true, false), (Yard.Session.UseButton.Object.Active, Yard.Session.UseButton.Interactable));
        game.Press(Key.E);
        game.Wait(0.2f);
        Assert.Equal(bag, game.Hero.inventory);
        Assert.True(drop.Object.ActiveInScene && drop.item != null, "The item left the floor for a full bag.");
        Assert.False(game.Reads("The bag is full"));
    }

    [Fact]
    public void Pads_lead_to_each_other_and_a_lone_one_vanishes()
    {
        using Scenario game = Yard.Open();
        Assert.True(game.Put("RandomTeleport") == null);

        // Both pads are spawned straight from the template with no step between them. Put would
        // lose the first before the second existed, as the check above shows.
        SceneObject[] pads =
        [
            .. new[] { 2, 8 }.Select(x => Catalogue.Template("RandomTeleport").Spawn(game.Hero.Position + (x, 0))),
        ];
        game.Step(2);
        game.Use(pads[0]);
        Assert.True(Vec2.Distance(game.Hero.Position, pads[1].Position) < 0.1f);
        // The pad he arrives on is unusable at first, so he is not sent straight back; it must
        // recover within 12 seconds.
        Assert.False(pads[1].Require<UO_RandomTeleport>().canUse);
        game.Until(() => pads[1].Require<UO_RandomTeleport>().canUse, seconds: 12);
    }

    [Theory]
    [InlineData("TrapUsable_Arrows")]
    [InlineData("TrapUsable_Arrows1to2")]
    [InlineData("TrapUsable_Arrows2to1")]
    [InlineData("TrapUsable_Axe")]
    [InlineData("TrapUsable_Fire")]
    public void A_lever_turns_its_machine_on_whatever_stands_before_it(string machine)
    {
        using Scenario game = Yard.Open();
        Mob dummy = game.Put("Dummy", distance: 5.5f).Require<Mob>();
        SceneObject lever = game.Put(machine);
        game.Wait(2);
        // Two seconds without harm show that the machine rests until its lever is pulled, so the
        // later loss of health comes from the use.
        Assert.Equal(dummy.HP_max, dummy.HP);
        game.Use(lever);
        game.Until(() => dummy.HP < dummy.HP_max, seconds: 3);
        Assert.Equal(game.Hero.HP_max, game.Hero.HP);
    }

    [Theory]
    [InlineData(CharacterClasses.WARRIOR)]
    [InlineData(CharacterClasses.ARCHER)]
    [InlineData(CharacterClasses.WIZARD)]
    [InlineData(CharacterClasses.HUNTER)]
    [InlineData(CharacterClasses.BERSERKER)]
    [InlineData(CharacterClasses.NECROM)]
    public void A_hero_of_any_class_who_stands_still_before_a_lever_battery_outlives_its_burst(CharacterClasses hero)
    {
        // Bare as a new player's hero, across its lanes and between two of them, with the back turned to it.
        foreach (float aside in new[] { 0f, 0.2f, 0.4f })
        {
            using Scenario game = Yard.Open(hero: hero);
            foreach (WornSlot slot in Enum.GetValues<WornSlot>())
                game.Hero.TakeOff(slot);
            SceneObject lever = game.Put("TrapUsable_Arrows", distance: 4, angle: 180);
            game.Use(lever);
            // The lever is pulled first and the hero is then set by hand 2.5 to its left, so the
            // spot under test does not depend on where he stood to use it.
            game.Hero.Object.Position = lever.Position + new Vec2(-2.5f, aside);
            game.Hero.Object.LocalAngle = 180;
            game.Wait(4);
            Assert.True(
                game.Hero.alive,
                $"The {hero} fell at {aside} aside after {game.Hero.HP_max - game.Hero.HP:0.0} of damage."
            );
        }
    }

    [Theory]
    [InlineData("TrapUsable_Arrows")]
    [InlineData("TrapUsable_Arrows1to2")]
    [InlineData("TrapUsable_Arrows2to1")]
    public void Before_a_lever_is_pulled_the_floor_shows_every_lane_its_darts_will_fly(string machine)
    {
        // A battery looses its first volley the moment it wakes, so only the floor can warn of it.
        using Scenario game = Yard.Open();
        SceneObject lever = game.Put(machine, angle: 130);
        List<SceneObject> lanes = [.. lever.SelfAndDescendants().Where(each => each.Name == "Lane" && each.ActiveInScene)];
        // Inactive batteries are included because they sleep until the lever is pulled, whereas a
        // lane counts only if it is already active in the scene.
        SceneObject[] muzzles =
        [
            .. lever.GetAllInChildren<TrapArrow>(includeInactive: true).SelectMany(battery => battery.arrowPositions),
        ];
        // Assert.All passes on an empty list, so this keeps the next check from succeeding over
        // nothing.
        Assert.NotEmpty(muzzles);
        // The match runs one way: each muzzle needs a lane that starts within 0.05 of it and
        // points within one degree of its angle, but a lane without a muzzle would pass.
        Assert.All(
            muzzles,
            muzzle =>
                Assert.Contains(
                    lanes,
                    lane =>
                        (lane.Position - muzzle.Position).Length < 0.05f
                        && Math.Abs(Maths.DeltaAngle(lane.Angle, muzzle.Angle)) < 1
                )
        );
    }

    [Fact]
    public void The_gong_calls_a_monster_that_counts()
    {
        using Scenario game = Yard.Open();
        game.Use(game.Put("SpawnRandomMob_OnUse"));
        // Reads the session's own list instead of searching the scene, so the monster must be
        // registered as well as spawned.
        Assert.Single(Yard.Session.mobsGo);
    }

    [Theory]
    [InlineData("helpTable", "TextBox")]
    [InlineData("CharacterChest", "Chest")]
    [InlineData("Forge_table", "Forge")]
    [InlineData("MapOnWall", "Map")]
    [InlineData("_Trader", "Trade")]
    [InlineData("NPC_Blacksmith", "Forge")]
    [InlineData("NPC_Guide", "Dialogue")]
    public void Using_it_opens_its_window(string template, string window)
    {
        using Scenario game = Yard.Open();
        game.Use(game.Put(template));
        game.Wait(0.5f);
        game.Picture("use_" + window);
        // Forge and Map have no arm of their own: they pass when the screen has left GAME or the
        // clock has stopped. The Trade arm also wants at least one item for sale.
        Assert.True(
            window switch
            {
                "TextBox" => Yard.Session.TextBox.ActiveInScene && Yard.Session.TextBoxText.Text != "",
                "Chest" => Yard.Session.ChestScreen.ActiveInScene,
                "Trade" => Yard.Session.Inventory.activeShopObject is { ItemsForTrade.Count: > 0 },
                "Dialogue" => DialogueSystem.Instance!.show,
                _ => Yard.Session.screenState != GameManager.ScreenStates.GAME || Clock.Scale == 0,
            }
        );
    }

    [Fact]
    public void A_trader_faces_his_customer_and_will_not_trade_once_hurt()
    {
        using Scenario game = Yard.Open();
        NPC trader = game.Put("_Trader").Require<NPC>();
        // The harm is marked as not the player's and trade is still refused, so the refusal does
        // not depend on the hero having struck him.
        trader.SetDamage(20, notPlayerDamage: true);
        game.Use(trader.Object);
        Assert.Null(Yard.Session.Inventory.activeShopObject);
        // Right.x below -0.9 means he points left, towards the hero, to within about 26 degrees.
        // Turning may take him up to two seconds.
        game.Until(() => trader.Object.Right.x < -0.9f, seconds: 2);
    }

    /// <summary>
    /// The rows are no text at all, XML that breaks off, a wrong root element, a document type with
    /// an external entity, and a flag that is not a boolean. All must end alike.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<DialogueNode><dialogueEN>")]
    [InlineData("<Recipe/>")]
    [InlineData("<!DOCTYPE d [<!ENTITY e SYSTEM 'secret.txt'>]><DialogueNode><richText>&e;</richText></DialogueNode>")]
    [InlineData("<DialogueNode><richText>perhaps</richText></DialogueNode>")]
    public void A_bad_dialogue_file_is_logged_and_the_window_opens_on_no_words(string? text)
    {
        using Scenario game = Yard.Open();
        NPC guide = game.Put("NPC_Guide").Require<NPC>();
        // The reader given to Load ignores the path and returns the row's text, so no file is
        // needed. The logged error must still name guide.xml.
        Assert.Contains("guide.xml", game.ExpectError(() => guide.NodesList = [DialogueNode.Load("guide.xml", _ => text)]));
        game.Use(guide.Object);
        game.Wait(0.5f);
        DialogueSystem window = DialogueSystem.Instance!;
        Assert.Equal((true, "", 0), (window.show, window.NPC_Text.Text, window.currentButtons.Count));
    }

    [Fact]
    public void A_saved_dialogue_reads_back_as_it_was_written_and_one_that_cannot_be_a_file_is_refused()
    {
        using var game = Scenario.Empty();
        var greeting = new DialogueNode
        {
            dialogueEN = "Hello",
            dialogueRU = "Привет",
            richText = true,
            condition = new SerializedVariable
            {
                variableID = "met",
                logicType = SerializedVariable.LogicalTypes.Less,
                valueFLOAT = 2.5f,
                incrementOnActivate = false,
            },
        };
        // Both answers lead to this one node, so saving has to accept a node that is reached
        // twice, as long as no path returns to where it began.
        var farewell = new DialogueNode { dialogueEN = "Bye" };
        greeting.answersList.Add(
            new DialogueAnswerNode
            {
                answerEN = "Go on",
                nextNode = farewell,
                targetObjectName = "gate",
            }
        );
        greeting.answersList.Add(
            new DialogueAnswerNode
            {
                answerEN = "Again",
                nextNode = farewell,
                setVariable = new(),
            }
        );

        // The file takes its name from dialogueEN, so "Hello" saved under "talks/" becomes
        // Hello.xml in that folder.
        string name = DialogueNode.Save(greeting, "talks/");

        Assert.Equal(DataFolder.PathOf("talks", "Hello.xml"), name);
        Assert.Contains($"Saved Successfully ({name})", game.Logged);
        DialogueNode read = DialogueNode.Load(name, File.ReadAllText);
        // Saving the read copy elsewhere and comparing the two texts covers all that was written
        // without listing the fields.
        Assert.Equal(File.ReadAllText(name), File.ReadAllText(DialogueNode.Save(read, "again/")));
        Assert.Equal((2.5f, "Bye"), (read.condition!.valueFLOAT, read.answersList[1].nextNode!.dialogueEN));
        Assert.Contains("<valueFLOAT>2.5</valueFLOAT>", File.ReadAllText(name));

        // Now greeting leads to farewell and farewell back to greeting. Nesting such a loop in a
        // file would never end, so Save must throw.
        farewell.answersList.Add(new DialogueAnswerNode { nextNode = greeting });
        Assert.Throws<InvalidOperationException>(() => DialogueNode.Save(greeting, ""));
        // Each pair is a folder and a dialogueEN: a folder that climbs out, a name that climbs
        // out, and a name with a line break.
        Assert.All(
            new[] { ("../", "x"), ("", "../../x"), ("", "a\nb") },
            bad =>
                Assert.Throws<ArgumentException>(() => DialogueNode.Save(new DialogueNode { dialogueEN = bad.Item2 }, bad.Item1))
        );
        // This is where the first pair would have landed, one level above the data root.
        Assert.False(File.Exists(Path.Join(DataFolder.Root, "..", "x.xml")));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_dialogue_window_that_resets_its_conditions_forgets_only_those(bool reset, bool metKept)
    {
        using var game = Scenario.Empty();
        Progress.Int("met").Value = Progress.Int("kept").Value = 2;
        // Adding the component is enough to trigger the reset. "never" has no stored value, so the
        // reset must also cope with a name that is not there.
        new SceneObject("Talks").Add(new DialogueSystem { ResetAllConditions = reset, ConditionsToReset = ["met", "never"] });
        // Exists tells a forgotten value from one merely set to zero. "kept" is not on the list
        // and survives in both rows.
        Assert.Equal((metKept, true), (Progress.Int("met").Exists, Progress.Int("kept").Exists));
    }
}
