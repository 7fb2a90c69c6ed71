/*
 * Takes the ways out of a scene (stairs, gates, a scroll's portal) and checks which scene follows
 * and how the depth counters move. Some tests call Standing, which dresses the yard up as a floor
 * of a chosen location, then put a Stairs template there and use it. The others open a real scene
 * by name and use what stands in it, found through the Stairs property. Results are read from
 * shared state: Progress and Device for what is saved, Yard.Session and Scenes for what is loaded.
 * So anything looked up by tag or type has to be looked up after the wait for its scene.
 */
namespace Hollowmark.Game.Tests;

public sealed class StairsTests
{
    /// <summary>
    /// The three values after the flag are the scene to resume, CurrentDepth and RealDepth.
    /// Catacombs at depth 5 shows the choice: normally the boss scene follows, CurrentDepth falls
    /// back to 1 and RealDepth stays 0; in endless mode the same stairs give floor 6 and RealDepth
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(Locations.catacombs, 4, false, "floor_catacombs", 5, 1, "")]
    [InlineData(Locations.catacombs, 5, false, "floor_catacombsBoss", 1, 0, "catacombsBoss")]
    [InlineData(Locations.catacombs, 5, true, "floor_catacombs", 6, 1, "")]
    [InlineData(Locations.crypt, 9, true, "floor_crypt", 10, 1, "")]
    [InlineData(Locations.tomb, 6, false, "floor_tomb", 7, 1, "")]
    [InlineData(Locations.dirtDung, 1, false, "floor_dirtDung", 2, 1, "")]
    [InlineData(Locations.prison, 5, false, "floor_prisonBoss", 1, 0, "prisonBoss")]
    [InlineData(Locations.waterDung, 5, false, "floor_waterDungBoss", 1, 0, "waterDungBoss")]
    [InlineData(Locations.ruins, 5, false, "floor_ruins", 6, 0, "altarOfLight ruinsEndless")]
    [InlineData(Locations.catacombsBoss, 1, false, "floor_prison", 1, 1, "prison catacombsEndless")]
    [InlineData(Locations.prisonBoss, 1, false, "floor_waterDung", 1, 1, "tomb prisonEndless")]
    [InlineData(Locations.waterDungBoss, 1, false, "floor_ruins", 1, 1, "ruins waterDungEndless")]
    [InlineData(Locations.CUSTOM_MAP, 1, false, "yard", 1, 1, "")]
    public void The_stairs_lead_on(
        Locations from,
        int depth,
        bool endless,
        string next,
        int nextDepth,
        int descended,
        string opened
    )
    {
        using Scenario game = Standing(from, depth);
        // Must be set before the stairs are used, as it decides between the boss and another floor
        // at depth 5.
        Device.Endless.Value = endless;
        game.Use(game.Put("Stairs"));
        Assert.Equal(
            (next, nextDepth, descended),
            (Progress.ResumeScene.Value, Device.CurrentDepth.Value, Progress.RealDepth.Value)
        );
        // The keys are split at spaces and each must read 1, so "prison catacombsEndless" checks
        // two entries. Keys that a row does not list are not checked.
        Assert.All(opened.Split(' ', StringSplitOptions.RemoveEmptyEntries), key => Assert.Equal(1, Progress.Int(key).Value));
    }

    /// <summary>
    /// The table above reads only the saved target, floor_prison. This walks the whole way and
    /// shows that the camp comes in between, with stairs of its own.
    /// </summary>
    [Fact]
    public void The_first_boss_leads_through_the_camp_to_the_prison()
    {
        using Scenario game = Standing(Locations.catacombsBoss, depth: 1);
        game.Use(game.Put("Stairs"));
        game.UntilScene(SceneNames.Camp);
        // Stairs searches anew at each call, so after the wait it finds the camp's stairs and not
        // the used ones.
        game.Use(Stairs);
        game.UntilScene("floor_prison");
        Assert.Equal(1, Yard.Session.curDungLvl);
    }

    [Fact]
    public void The_stairs_refuse_while_their_captain_lives()
    {
        using Scenario game = Standing(Locations.crypt, depth: 2);
        SceneObject stairs = game.Put("Stairs");
        // The captain is a living dummy, put 8 away.
        stairs.Require<UO_Stairs>().mustBeKilled = game.Put("Dummy", distance: 8).Require<Mob>();
        game.Use(stairs);
        // Both halves matter: no fade has begun, and no descent has been counted.
        Assert.False(Fading.Instance!.IsLeaving);
        Assert.Equal(0, Progress.RealDepth.Value);
    }

    /// <summary>
    /// A newcomer beaten about on the stairs presses the use key at whatever its button names. By a chest that stands beside
    /// them, the button goes to the one entered last; once the chest is opened or left, it goes back to the stairs, which go
    /// down at the next press, and the blows stop with it: the hero arrives below with the health he pressed it with.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Under_blows_and_by_a_chest_the_stairs_take_the_press_that_their_button_names(bool chestOpened)
    {
        using var game = new Scenario("floor_catacombs");
        game.Wait(2.5f);
        (game.Hero.HP_max, game.Hero.HP) = (5000, 5000);
        Vec2 stairs = Stairs.Position;
        // Any other container near the stairs could claim the use button, so only the chest
        // spawned below may compete for it.
        foreach (Container near in Scenes.FindAll<Container>().Where(thing => Vec2.Distance(thing.Position, stairs) < 3))
            near.Object.Root.Destroy();
        // The distances along this line decide the button. On the stairs the hero is 1.3 from the
        // chest and reads "Descend"; at 0.45 to the right he is 0.85 from it and reads "Open"; at
        // 0.2 to the left he is 1.5 away and the stairs have the button back.
        Catalogue.Template("Chest1").Spawn(stairs + Vec2.Right * 1.3f);
        game.StandAt(stairs);
        Assert.Equal("Descend", Yard.Session.UseButtonText.Text);

        foreach (string monster in new[] { "Zombie", "Slime_spawned" })
            Catalogue.Template(monster).Spawn(stairs + Vec2.Left);
        // Waits for the first blow to land, so that all the presses below are made by a hero under
        // attack.
        game.Until(() => game.Hero.HP < game.Hero.HP_max);
        game.StandAt(stairs + Vec2.Right * 0.45f);
        Assert.Equal("Open", Yard.Session.UseButtonText.Text);
        // The chest gives up the button in two ways: it is opened where the hero stands, or he
        // steps out of its reach.
        if (chestOpened)
        {
            game.Press(Key.E);
            game.Wait(0.3f);
        }
        else
            game.StandAt(stairs + Vec2.Left * 0.2f);

        Assert.True(Yard.Session.UseButton.Object.Active, "The stairs lost their button to the chest.");
        Assert.Equal("Descend", Yard.Session.UseButtonText.Text);
        game.Press(Key.E);
        Assert.True(Fading.Instance!.IsLeaving, "The press on the stairs did not go down.");
        // Read straight after the press, so a blow that lands during the fade shows up as lost
        // health on arrival.
        float pressedWith = game.Hero.HP;
        // The floor below has the same scene name as this one. Without first waiting for the
        // loading scene, the next wait would be met at once by the floor being left.
        game.Until(() => Scenes.Current == SceneNames.Loading);
        game.Until(() => Scenes.Current == "floor_catacombs" && GameManager.LocalHero != null);
        Assert.True(game.Hero.HP >= pressedWith, $"Pressed with {pressedWith:F0} health and arrived with {game.Hero.HP:F0}.");
    }

    /// <summary>
    /// The hero is set up as having come from floor 3 of the crypt, and each row brings him back to
    /// floor 3. Only RealDepth differs: the treasuries add 1, the shop and the ambushes nothing.
    /// </summary>
    [Theory]
    [InlineData("_shop", 0)]
    [InlineData("_ambush", 0)]
    [InlineData("_ambush2", 0)]
    [InlineData("_treasury1", 1)]
    [InlineData("_treasury3", 1)]
    [InlineData("_treasury4", 1)]
    public void An_event_scene_leads_back_into_the_dungeon(string scene, int descended)
    {
        using var game = new Scenario(
            scene,
            CharacterClasses.WARRIOR,
            arrange: () =>
                (Device.PreviousScene.Value, Progress.ResumeScene.Value, Device.CurrentDepth.Value) = (
                    "floor_crypt",
                    "floor_crypt",
                    3
                )
        );
        game.Wait(1);
        game.Picture(scene);
        game.Use(Stairs);
        game.UntilScene("floor_crypt");
        Assert.Equal((3, descended), (Yard.Session.curDungLvl, Progress.RealDepth.Value));
    }

    /// <summary>
    /// The first flag picks the way back, by a return gate or by the scene's stairs; the second
    /// says whether the gate still stands on the floor afterwards, which only the Camp_Gates row
    /// expects.
    /// </summary>
    [Theory]
    [InlineData("SubLocGates_undeadTomb", "locMini_undeadTomb", false, false)]
    [InlineData("SubLocGates_undeadTomb", "locMini_undeadTomb", true, false)]
    [InlineData("Camp_Gates", "_shop", false, true)]
    [InlineData("Butcher_Gates", "_miniBoss_BUTCHER", true, false)]
    public void A_gate_leads_out_and_the_floor_waits(string gate, string scene, bool backByGate, bool gateStays)
    {
        using var game = new Scenario(
            "floor_crypt",
            CharacterClasses.WARRIOR,
            arrange: () => Progress.EndlessRecord(Locations.prison).Value = 1
        );
        game.Wait(1);
        // Clears the floor's own gates, so that the search after the return can find only the one
        // put here.
        Scenes.FindAll<UO_Move_to_Location>().ForEach(other => other.Object.Destroy());
        (Vec2 stairs, int monsters) = (Stairs.Position, Yard.Session.mobsGo.Count);
        game.Use(game.Put(gate, distance: 0));
        game.UntilScene(scene);
        // A coffin or a barrel that stands by the stairs would answer the use key in their stead.
        if (!backByGate)
            foreach (
                var near in Scenes
                    .FindAll<Container>()
                    .Where(thing => Vec2.Distance(thing.Object.Position, Stairs.Position) < 1.5f)
            )
                near.Object.Root.Destroy();
        game.Use(backByGate ? game.Put("Return_Gates", distance: 0) : Stairs);
        game.UntilScene("floor_crypt");
        // The stairs' place and the number of monsters were noted before leaving; finding both
        // unchanged shows that the same floor came back, still at level 1.
        Assert.Equal((stairs, monsters, 1), (Stairs.Position, Yard.Session.mobsGo.Count, Yard.Session.curDungLvl));
        Assert.Equal(gateStays, Scenes.Find<UO_Move_to_Location>() != null);
        Assert.False(Device.BehindGate.Value);
    }

    [Fact]
    public void The_portal_of_a_scroll_leads_to_the_camp_whose_stairs_lead_back_to_the_floor()
    {
        using var game = new Scenario("floor_crypt", CharacterClasses.WARRIOR);
        game.Wait(1);
        // With the floor's own gates gone, the portal is the only one, as Single below demands: it
        // throws on none or on several.
        Scenes.FindAll<UO_Move_to_Location>().ForEach(other => other.Object.Destroy());
        int monsters = Yard.Session.mobsGo.Count;
        game.Hero.AddItem(Items.Get("scroll_portal"));
        game.Hero.Consume(game.Hero.inventory.OfType<SO_ItemUsable>().Single(item => item.Name == "scroll_portal"));
        game.Step(2);
        game.Use(Scenes.FindAll<UO_Move_to_Location>().Single().Object);
        game.UntilScene("_shop");
        Assert.Contains(Scenes.Roots, root => root.TemplateName?.EndsWith("NPC_Guide") == true);

        // A second scroll read in the camp would lead into the camp again and lose the floor: it is refused, and says why.
        game.Hero.AddItem(Items.Get("scroll_portal"));
        // Single also proves that the first scroll was used up, since two in the bag would make it
        // throw.
        var scroll = game.Hero.inventory.OfType<SO_ItemUsable>().Single(item => item.Name == "scroll_portal");
        Assert.False(game.Hero.CanUse(scroll));
        Assert.Contains(Texts.Get("item_note_portalNotHere"), ItemFacts.Description(scroll, game.Hero), StringComparison.Ordinal);
        game.Use(Stairs);
        game.UntilScene("floor_crypt");
        Assert.Equal((monsters, 1), (Yard.Session.mobsGo.Count, Yard.Session.curDungLvl));
        // The portal is spent by the return, unlike the Camp_Gates of the test above.
        Assert.Empty(Scenes.FindAll<UO_Move_to_Location>());
    }

    /// <summary>
    /// The stretch ends at depth 3. From depth 2 the crypt goes on; from depth 3 another location
    /// follows and TowerNextDepth moves past 3; with boss mode on, a boss scene follows instead and
    /// TowerNextDepth stays.
    /// </summary>
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, false, true)]
    [InlineData(3, true, false)]
    public void The_tower_changes_its_location_at_the_end_of_a_stretch_or_sends_a_boss(int depth, bool bosses, bool changes)
    {
        using Scenario game = Standing(Locations.crypt, depth);
        (Progress.TowerMode.Value, Progress.TowerBossMode.Value, Progress.TowerNextDepth.Value) = (true, bosses, 3);
        Progress.TowerLastLocation.Value = (int)Locations.crypt;
        game.Use(game.Put("Stairs"));
        string next = Progress.ResumeScene.Value;
        // Comparing with the flag checks both directions: a boss must come when expected and must
        // not come otherwise.
        Assert.Equal(bosses, WorldManager.AllAwailableBosses.Contains(next) && Progress.TowerBossFightDue.Value);
        Assert.Equal(changes, Progress.TowerNextDepth.Value > 3);
        // Only the first row may stay in the crypt, so a change of location that picked the crypt
        // again would fail here.
        Assert.Equal(!bosses && !changes, next == "floor_crypt");
    }

    static SceneObject Stairs => Scenes.FindByTag(Tags.Stairs)!;

    /// <summary>The yard, passing for a floor of a location.</summary>
    static Scenario Standing(Locations location, int depth)
    {
        // The depth is set while the yard opens; the session's location fields are overwritten
        // only afterwards, on the session that the opening has made ready.
        Scenario game = Yard.Open(() => Device.CurrentDepth.Value = depth);
        // A location listed in Dungeons.All passes for a generated floor, any other for a boss
        // arena. BossArena and locationType both follow from this one flag and so cannot disagree.
        bool generated = Dungeons.All.Any(dungeon => dungeon.Location == location);
        (Yard.Session.location, Yard.Session.BossArena) = (location, !generated);
        Yard.Session.locationType = generated ? LocationTypes.generatedDungeon : LocationTypes.bossArena;
        return game;
    }
}
