using static Hollowmark.Game.GameManager.InputTypes;
using static Hollowmark.Game.LocationManager_TutorialLight;

namespace Hollowmark.Game.Tests;

public sealed class TutorialTests
{
    static LocationManager_TutorialLight Script => Scenes.Find<LocationManager_TutorialLight>()!;

    [Theory]
    [InlineData(PC, true)]
    [InlineData(GAMEPAD, true)]
    [InlineData(STICK, true)]
    [InlineData(STICK, false)]
    public void A_new_player_gets_from_the_greeting_to_the_catacombs(GameManager.InputTypes input, bool runs)
    {
        using var game = new Scenario(SceneNames.Tutorial, arrange: () => Device.Input.Value = (int)input);
        var player = new Player(game, input);
        game.Wait(1);

        LearnToStrike(game, player, Reach);
        LearnToEquip(game, player, Reach);
        KillTheRats(game, player, Reach);
        player.WalkTo((64, 24), until: () => DialogueSystem.Instance!.show, runs);
        Assert.False(Script.tutorial.tutMessageAnim.GetBool("pingPong"), "The hint about running is still up.");
        player.TalkTo(Script.Mentor);
        KillTheKing(game, player, Reach);

        player.WalkTo(StairsPoint, until: () => Yard.Session.usableObjectTarget?._IUO is UO_Stairs);
        game.Until(() => !Script.Mentor.Object.Active);
        player.Use();
        game.Wait(1);
        game.Picture($"tutorial_{input}_classes");
        player.Choose(PassiveSkillsUI.Instance!.GetInChildren<Button>()!);
        game.UntilScene("floor_catacombs");
        Assert.True(Progress.TutorialDone.Value && Progress.TutorialComplete.Value);

        void Reach(States state)
        {
            game.Until(() => Script.state == state, seconds: 3, what: $"{state}, but {Script.state}");
            game.Wait(0.5f);
            game.Picture($"tutorial_{input}_{(int)state:00}");
        }
    }

    /// <summary>The new aim, shown as the mentor is spoken to again, is up with his words and keeps to the middle of the screen.</summary>
    [Fact]
    public void The_mentor_spoken_to_again_at_once_shows_the_new_aim_in_its_place_over_his_words()
    {
        using var game = new Scenario(SceneNames.Tutorial, arrange: () => Device.Input.Value = (int)PC);
        var player = new Player(game, PC);
        game.Wait(1);
        void Reach(States state) => game.Until(() => Script.state == state, seconds: 3, what: $"{state}, but {Script.state}");
        LearnToStrike(game, player, Reach);
        LearnToEquip(game, player, Reach);
        Reach(States.KillThisRats);
        player.Fight(() => Script.Rats, until: () => Script.state != States.KillThisRats);
        Reach(States.KillRatsDONE);
        Label banner = Yard.Session.messageText;
        float middle = banner.Rect.Bounds.Center.x;
        player.TalkTo(Script.Mentor);
        Reach(States.KillThemAll2);

        player.Use();
        game.Until(() => DialogueSystem.Instance!.show, seconds: 1);
        game.Wait(0.5f);
        game.Picture("tutorial_banner_with_the_mentor");
        Assert.Equal(Texts.Get("tutorial_aim_moreRats"), banner.Text);
        Assert.True(banner.Require<UiGroup>().Opacity > 0.9f, "The banner has faded already.");
        Assert.Equal(middle, banner.Rect.Bounds.Center.x);
    }

    /// <summary>On a touch screen the lesson of the quick strike targets the dummy for the player, and the screen says so.</summary>
    [Fact]
    public void The_lesson_of_the_quick_strike_turns_targeting_on_for_a_stick_where_the_settings_show_it()
    {
        using var game = new Scenario(
            SceneNames.Tutorial,
            arrange: () => (Device.Input.Value, Device.AutoTarget.Value) = ((int)STICK, false)
        );
        var player = new Player(game, STICK);
        game.Wait(1);
        for (int press = 0; press < 12 && Script.state == States.Initialize; press++)
        {
            player.Confirm();
            game.Wait(0.3f);
        }
        Script.ChangeState(States.FightLightStrike);
        game.Wait(0.5f);
        Assert.Equal(
            (true, true, false),
            (Device.AutoTarget.Value, Yard.Session.settings.main_autoTarget.IsOn, Yard.Session.sensChangeTargetButton.Active)
        );
    }

    /// <summary>An aim stays written up until the next aim, a talk with the mentor or none.</summary>
    [Fact]
    public void The_aim_that_sends_the_hero_to_the_mentor_stays_up_while_they_talk()
    {
        using var game = new Scenario(SceneNames.Tutorial, arrange: () => Device.Input.Value = (int)PC);
        var player = new Player(game, PC);
        game.Wait(1);
        for (int press = 0; press < 12 && Script.state == States.Initialize; press++)
        {
            player.Confirm();
            game.Wait(0.3f);
        }
        Label aim = Script.hud.QuestText;
        DialogueSystem window = DialogueSystem.Instance!;
        Script.ChangeState(States.ReturnAfterLightStrike);
        game.Wait(0.5f);
        player.WalkTo(Script.Mentor.Position, until: () => window.show || Yard.Session.usableObjectTarget?._IUO is UO_Dialogue);
        if (!window.show)
            player.Use();
        game.Until(() => window.show);
        game.Step(2);
        Assert.Equal((Texts.Get("tutorial_aim_return"), true), (aim.Text, aim.Object.ActiveInScene));

        player.HearOut();
        game.Step(2);
        Assert.Equal((Texts.Get("tutorial_aim_axe"), true), (aim.Text, aim.Object.ActiveInScene));

        // The bag's lessons and the talk after them write no aim of their own: the axe's stands until the rats are let out.
        Script.ChangeState(States.EquipAxeShowInventory);
        game.Step(2);
        Script.ChangeState(States.KillMobs);
        game.Step(2);
        Assert.Equal(Texts.Get("tutorial_aim_axe"), aim.Text);
        Script.KillRats();
        game.Step(2);
        Assert.Equal(Texts.Get("tutorial_aim_rats"), aim.Text);
    }

    /// <summary>A talk begun as the rats come on goes on while they bite: only walking off, or the mentor's own fight, ends it.</summary>
    [Fact]
    public void A_talk_with_the_mentor_goes_on_as_the_rats_come_on()
    {
        using var game = new Scenario(SceneNames.Tutorial, arrange: () => Device.Input.Value = (int)PC);
        var player = new Player(game, PC);
        game.Wait(1);
        void Reach(States state) => game.Until(() => Script.state == state, seconds: 3, what: $"{state}, but {Script.state}");
        LearnToStrike(game, player, Reach);
        LearnToEquip(game, player, Reach);
        Reach(States.KillThisRats);
        bool Hunted(float within) =>
            Script.Rats.Exists(rat =>
                rat != null
                && rat.ActiveInScene
                && rat.Require<AIController>()._target == game.Hero.Object
                && Vec2.Distance(rat.Position, game.Hero.Position) < within
            );
        player.WalkTo(Script.Rats[0].Position, until: () => Hunted(within: 99));

        DialogueSystem window = DialogueSystem.Instance!;
        player.WalkTo(Script.Mentor.Position, until: () => window.show || Yard.Session.usableObjectTarget?._IUO is UO_Dialogue);
        Assert.True(Yard.Session.UseButton.Object.ActiveInScene, "The mentor offers no talk while the rats hunt the hero.");
        player.Use();
        game.Until(() => window.show, seconds: 1);
        Vec2 standing = game.Hero.Position;
        game.Until(() => Hunted(within: 4), seconds: 8);
        game.Step(2);
        game.Picture("tutorial_talk_in_a_fight");
        Assert.True(
            window.show || Vec2.DistanceSquared(game.Hero.Position, Script.Mentor.Position) > 5,
            $"The talk closed on a hero who stood by the mentor (from {standing} to {game.Hero.Position})."
        );
    }

    /// <summary>The view leans towards the pointer, so a hero who walks down with the pointer above him is drawn low.</summary>
    [Fact]
    public void The_hint_stays_clear_of_a_hero_who_walks_down_with_the_view_leant_up()
    {
        using var game = new Scenario(SceneNames.Tutorial, arrange: () => Device.Input.Value = (int)PC);
        var player = new Player(game, PC);
        game.Wait(1);
        for (int press = 0; press < 12 && Script.state == States.Initialize; press++)
        {
            player.Confirm();
            game.Wait(0.3f);
        }
        game.Until(() => Script.state == States.MoveToMe);
        Script.YouCanRUN();
        VirtualDevices.MoveMouse(new Vec2(Screen.Width / 2f, Screen.Height - 4));
        VirtualDevices.Set(Key.S, true);
        float lowest = float.PositiveInfinity;
        for (int frame = 0; frame < 40; frame++)
        {
            game.Step();
            // The hero's feet, half a cell below his middle, are the lowest of him that is drawn.
            Vec2 feet = Camera.Main!.WorldToScreen(game.Hero.Object.Position + Vec2.Down * 0.5f);
            lowest = MathF.Min(lowest, feet.y);
        }
        VirtualDevices.Set(Key.S, false);
        game.Picture("tutorial_run_hint");

        Rect hint = UiRect.Of(Script.tutorial.tutMessage_Hint.Object.Parent!).Bounds;
        Assert.True(Script.tutorial.tutMessageAnim.GetBool("pingPong"), "The hint about running is not shown.");
        Assert.True(hint.Max.y < lowest, $"The hint reaches {hint.Max.y}, the hero {lowest}.");
    }

    static void LearnToStrike(Scenario game, Player player, Action<States> reach)
    {
        reach(States.Initialize);
        for (int press = 0; press < 12 && Script.state == States.Initialize; press++)
        {
            player.Confirm();
            game.Wait(0.3f);
        }
        reach(States.MoveToMe);
        player.TalkTo(Script.Mentor);
        reach(States.FightLightStrike);
        player.Fight(() => [Script.Dummy.Object], until: () => Script.state != States.FightLightStrike);
        reach(States.ReturnAfterLightStrike);
        player.TalkTo(Script.Mentor);
    }

    static void LearnToEquip(Scenario game, Player player, Action<States> reach)
    {
        game.Hero.AddItem(Items.Get("silver"));
        reach(States.GiveAxe);
        game.Wait(1);
        if (Script.state == States.GiveAxe)
        {
            player.WalkTo(Script.AxeDrop.Position, until: () => Yard.Session.tempItem != null || Script.state != States.GiveAxe);
            if (Script.state == States.GiveAxe)
                player.Use();
        }
        reach(States.EquipAxeShowInventory);
        Assert.False(DialogueSystem.Instance!.show);
        player.OpenBag();
        reach(States.EquipAxeEquip);
        Assert.NotSame(Script.AxeItem, game.Hero.inventory[0]);
        player.Choose(Yard.Session.Inventory.butEquip);
        reach(States.KillMobs);
        player.TalkTo(Script.Mentor);
    }

    static void KillTheRats(Scenario game, Player player, Action<States> reach)
    {
        reach(States.KillThisRats);
        player.Fight(() => Script.Rats, until: () => Script.state != States.KillThisRats);
        reach(States.KillRatsDONE);
        player.TalkTo(Script.Mentor);
        reach(States.KillThemAll2);
        player.Fight(() => [Script.chestWithShield.Object], until: () => Script.chestWithShield == null);
        game.Wait(0.2f);
        SO_Item shield = Items.Get("plank_shield");
        if (Yard.Lying().Find(drop => drop.item is SO_ItemShield) is { } lying && !game.Hero.InventoryContainsItem(shield))
        {
            player.WalkTo(lying.Position, until: () => Yard.Session.tempItem != null || game.Hero.InventoryContainsItem(shield));
            if (!game.Hero.InventoryContainsItem(shield))
                player.Use();
            game.Wait(0.3f);
        }
        Assert.True(game.Hero.InventoryContainsItem(shield) || game.Hero.Shield != null);
        player.Fight(() => Script.Rats2, until: () => Script.state != States.KillThemAll2);
        reach(States.TalkWithMentor2);
    }

    static void KillTheKing(Scenario game, Player player, Action<States> reach)
    {
        reach(States.KillBossStart);
        player.HearOut();
        reach(States.KillBossProcess);
        player.WalkTo(game.Hero.Position + (0, 2), until: () => false, running: true);
        Assert.Equal(States.KillBossProcess, Script.state);
        player.Fight(() => [Script.Boss.Object], until: () => Script.state != States.KillBossProcess);
        reach(States.RUN);
        Assert.DoesNotContain(Script.EnableBoss.GetAllInChildren<Mob>(), mob => mob.alive);
        Assert.True(Catalogue.Require<Mob>("Rat") is { alive: true, HP: > 0 });
        player.TalkTo(Script.Mentor);
        reach(States.END);
    }

    /// <summary>
    /// The king's coming holds the hero where he stands, so the talk that follows can end only with the mentor's word: the
    /// fight waits for it, however long the player reads.
    /// </summary>
    [Fact]
    public void The_kings_fight_waits_for_the_mentors_word_and_the_held_hero_cannot_walk_out_of_the_talk()
    {
        using var game = new Scenario(SceneNames.Tutorial, arrange: () => Device.Input.Value = (int)PC);
        var player = new Player(game, PC);
        game.Wait(1);
        Script.ChangeState(States.TalkWithMentor2);
        game.Step(3);
        game.Hero.Position = (64, 24);
        Script.ShowBoss();
        DialogueSystem window = DialogueSystem.Instance!;
        game.Until(() => window.show, seconds: 3);
        Vec2 standing = game.Hero.Position;
        VirtualDevices.Set(Key.A, true);
        game.Wait(3);
        VirtualDevices.Set(Key.A, false);
        Assert.Equal((States.KillBossStart, true), (Script.state, window.show));
        Assert.True(
            Vec2.Distance(standing, game.Hero.Position) < 0.1f,
            $"The held hero went from {standing} to {game.Hero.Position}."
        );

        player.HearOut();
        game.Step(2);
        Assert.Equal(States.KillBossProcess, Script.state);
    }

    /// <summary>
    /// On a touch screen the hero may reach the mentor at a walk, with the run lesson still waiting for a press on the run
    /// panel. The king's coming ends that lesson: were it left waiting, the press would end the king's talk's state as well,
    /// and the fight would begin without the mentor's word.
    /// </summary>
    [Fact]
    public void The_kings_coming_ends_a_touch_run_lesson_that_still_waits_so_a_run_does_not_start_the_fight()
    {
        using var game = new Scenario(SceneNames.Tutorial, arrange: () => Device.Input.Value = (int)STICK);
        var player = new Player(game, STICK);
        game.Wait(1);
        Script.ChangeState(States.TalkWithMentor2);
        game.Step(3);
        game.Hero.Position = (64, 24);
        Script.YouCanRUN();
        game.Until(() => Script.hud.RightPanelHand.Active, seconds: 1);
        Script.ShowBoss();
        game.Until(() => DialogueSystem.Instance!.show, seconds: 3);
        DialogueSystem.Instance!.CloseDialog();
        game.Step(2);

        int frames = 0;
        player.WalkTo(game.Hero.Position + (0, -2), until: () => ++frames > 40, running: true);
        Assert.Equal((States.KillBossStart, false), (Script.state, Script.hud.RightPanelHand.Active));
    }

    /// <summary>A bag shut at the equip button opens again at its button, on a touch screen too, and the lesson goes on.</summary>
    [Theory]
    [InlineData(PC)]
    [InlineData(STICK)]
    public void A_bag_shut_before_the_axe_is_put_on_opens_again_and_the_lesson_goes_on(GameManager.InputTypes input)
    {
        using var game = new Scenario(SceneNames.Tutorial, arrange: () => Device.Input.Value = (int)input);
        var player = new Player(game, input);
        game.Wait(1);
        void Reach(States state) => game.Until(() => Script.state == state, seconds: 3, what: $"{state}, but {Script.state}");
        LearnToStrike(game, player, Reach);
        Reach(States.GiveAxe);
        game.Wait(1);
        player.WalkTo(Script.AxeDrop.Position, until: () => Yard.Session.tempItem != null || Script.state != States.GiveAxe);
        if (Script.state == States.GiveAxe)
            player.Use();
        Reach(States.EquipAxeShowInventory);
        player.OpenBag();
        Reach(States.EquipAxeEquip);
        Yard.Session.ShowInventory(false);
        game.Wait(0.5f);
        player.OpenBag();
        game.Wait(0.5f);
        Assert.Equal(GameManager.ScreenStates.INVENTORY, Yard.Session.screenState);
        player.Choose(Yard.Session.Inventory.butEquip);
        Reach(States.KillMobs);
    }

    /// <summary>
    /// A hero who stood by the mentor as the king fell came within his reach while he could not talk: no talk is offered to
    /// him where he stands, and once he steps off and comes up again it is, and it ends the lessons.
    /// </summary>
    [Fact]
    public void The_hero_beside_the_mentor_as_the_king_falls_comes_up_to_him_again_for_his_word()
    {
        using var game = new Scenario(SceneNames.Tutorial, arrange: () => Device.Input.Value = (int)PC);
        var player = new Player(game, PC);
        game.Wait(1);
        foreach (States state in (States[])[States.KillBossStart, States.KillBossProcess])
        {
            Script.ChangeState(state);
            game.Step(3);
        }
        // He has hailed the hero on the way here.
        foreach (TriggerEvent hailing in Scenes.FindAll<TriggerEvent>())
            hailing.Object.Active = false;
        game.Hero.Position = Script.Mentor.Position + Vec2.Right;
        game.Step(3);
        Script.ChangeState(States.RUN);
        game.Wait(1);
        Assert.Null(Yard.Session.usableObjectTarget);
        player.TalkTo(Script.Mentor);
        Assert.Equal(States.END, Script.state);
    }

    /// <summary>The king's fall takes his escort with him; the rats that his nests let out are left to the hero.</summary>
    [Fact]
    public void The_kings_fall_takes_his_escort_and_leaves_the_nests_rats_loose()
    {
        using var game = new Scenario(SceneNames.Tutorial);
        game.Wait(1);
        foreach (States state in (States[])[States.KillBossStart, States.KillBossProcess])
        {
            Script.ChangeState(state);
            game.Step(3);
        }
        Spawner nest = Script.Spawners.GetAllInChildren<Spawner>().First();
        Mob loose = Catalogue.Template("Rat").Spawn(nest.Position, 0).Require<Mob>();
        nest.mobsList.Add(loose.Object);
        game.Step(2);
        Script.ChangeState(States.RUN);
        game.Step(2);
        Assert.DoesNotContain(Script.EnableBoss.GetAllInChildren<Mob>(includeInactive: true), mob => mob.alive);
        Assert.True(loose.alive, "A rat of the nests fell with the king.");
    }

    /// <summary>
    /// The rats drop little on a poor day: seeds 4 and 15 left a newcomer with 56 and 43 coins before the king's hoard, and one
    /// who only walks to the stairs once kept 55 (seed 20) while the hoard lay by the den's far wall.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(15, true)]
    [InlineData(20, false)]
    [InlineData(4, false)]
    public void A_newcomer_comes_out_of_the_lessons_able_to_build(int seed, bool thorough)
    {
        using Scenario game = NewPlayer.Begin(CharacterClasses.WARRIOR, seed, thorough);
        Assert.True(
            Progress.Money.Value >= FirstRun.CheapestBuilding(),
            $"{Progress.Money.Value} coins, and the cheapest building costs {FirstRun.CheapestBuilding()}."
        );
    }

    [Fact]
    public void After_the_fight_the_mentor_follows_the_hero_to_arms_length_and_stops_there()
    {
        using var game = new Scenario(SceneNames.Tutorial);
        game.Wait(1);
        NPC mentor = Script.Mentor;
        float start = Vec2.Distance(mentor.Position, game.Hero.Position);
        foreach (States state in (States[])[States.KillBossStart, States.KillBossProcess, States.RUN])
        {
            Script.ChangeState(state);
            game.Step(3);
        }
        float nearest = start;
        for (int frame = 0; frame < 240; frame++)
        {
            game.Step();
            nearest = Math.Min(nearest, Vec2.Distance(mentor.Position, game.Hero.Position));
        }
        float last = Vec2.Distance(mentor.Position, game.Hero.Position);
        Assert.True(start > 2.5f, $"The mentor starts {start} away, too near to follow.");
        Assert.InRange(last, 1.2f, 2f);
        Assert.True(nearest > 1.2f, $"The mentor came within {nearest} of the hero.");
        game.Picture("tutorial-mentor-after-fight");
    }

    /// <summary>
    /// The mentor fights the king with all his strength, and whoever fells the king ends the fight: a hero who stands aside
    /// sees it end as it would at his own hand.
    /// </summary>
    [Fact]
    public void The_king_felled_by_the_mentor_alone_ends_the_fight()
    {
        using var game = new Scenario(SceneNames.Tutorial, arrange: () => Device.Input.Value = (int)PC);
        game.Wait(1);
        game.Hero.Immortal = true;
        game.Hero.Object.Position = (64, 24);
        Script.Mentor.Object.Position = (65, 24);
        foreach (States state in (States[])[States.KillBossStart, States.KillBossProcess])
        {
            Script.ChangeState(state);
            game.Step(3);
        }
        Mob king = Script.Boss;
        float lowest = king.HP;
        for (int second = 0; second < 150 && Script.state == States.KillBossProcess; second++)
        {
            game.Wait(1);
            lowest = Math.Min(lowest, king.HP);
        }
        Assert.True(Script.state == States.RUN, $"The mentor alone took the king to {lowest} of {king.HP_max}.");
        Assert.False(king.alive);
        // The fight's aim stands until the mentor sends the hero down.
        Assert.Equal(Texts.Get("tutorial_aim_survive"), Script.hud.QuestText.Text);
    }

    /// <summary>
    /// At 8 health or less the lessons heal the hero at their next step; a blow that takes all he has is not softened, and
    /// fells him as it would anywhere.
    /// </summary>
    [Theory]
    [InlineData(8, 0)]
    [InlineData(3, 0)]
    [InlineData(9, 500)]
    public void In_the_lessons_a_hero_at_8_or_less_is_healed_and_a_blow_that_takes_all_he_has_fells_him(float left, float blow)
    {
        using var game = new Scenario(SceneNames.Tutorial);
        game.Wait(1);
        game.Hero.HP_cur = left;
        if (blow > 0)
            game.Hero.SetDamage(blow, critical: 0);
        game.Step(2);
        if (blow > 0)
            Assert.False(game.Hero.alive, $"A blow of {blow} left a hero who had {left} on {game.Hero.HP}.");
        else
            Assert.Equal(game.Hero.HP_max, game.Hero.HP);
    }

    /// <summary>
    /// A player whose loot filter turns plain gear into gold on touch scraps the mentor's axe as he walks onto it: the
    /// lesson gives him the axe all the same, where it would wait for good for an axe that no longer exists.
    /// </summary>
    [Fact]
    public void The_axe_that_the_loot_filter_scraps_is_given_back_and_the_lesson_goes_on()
    {
        using var game = new Scenario(
            SceneNames.Tutorial,
            arrange: () =>
            {
                Device.Input.Value = (int)PC;
                Device.DestroyFilters.Value = Device.DestroyEquipment.Value = true;
                Device.DestroyOnlyWorse.Value = false;
                Device.DestroyQualityLimit.Value = 99;
                Device.DestroyPriceLimit.Value = 100000;
            }
        );
        var player = new Player(game, PC);
        game.Wait(1);
        Assert.True(LootFilter.CheckIfAutodestroy(Script.AxeItem, game.Hero), "The filter would keep the axe.");
        Script.ChangeState(States.MoveToMe);
        Script.MentorDropAxe();
        game.Wait(1);
        player.WalkTo(Script.AxeDrop.Position, until: () => Script.AxeDrop == null || !Script.AxeDrop.Object.ActiveInScene);
        game.Until(() => Script.state == States.EquipAxeShowInventory, seconds: 3, what: $"the bag's lesson, but {Script.state}");
        Assert.Contains(game.Hero.inventory, item => item.Name == Script.AxeItem.Name);
    }

    /// <summary>The aim to pick the mentor's gift up calls it by the name that the bag and its drop show.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_aim_names_the_mentors_gift_as_the_bag_does(int language)
    {
        using var game = new Scenario(SceneNames.Tutorial, arrange: () => Progress.Lang.Value = language);
        game.Wait(1);
        Assert.EndsWith(" " + Script.AxeItem.InGameTitle, Texts.Get("tutorial_aim_axe"), StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// Given up, the lessons say what stays behind with them, and the results name them as a run turned back from. Tried again
    /// after that (a death leaves by the same button), they start over with their own arms, and their newcomer is still
    /// welcomed after them.
    /// </summary>
    [Fact]
    public void Trying_the_lesson_again_starts_it_over_rather_than_sending_the_hero_down_unarmed()
    {
        using var game = new Scenario(SceneNames.Tutorial, arrange: () => Progress.Greeted.Value = false);
        game.Wait(1);
        Script.MentorDropAxe();
        game.Wait(1);
        game.Pause();
        game.Choose("pause_giveUp");
        Assert.True(game.Reads(Texts.Get("pause_giveUpLessonsWarning")), "The question speaks of a raid.");
        game.Choose("LeaveWarning/Yes");
        game.AwaitResults();
        game.Wait(1);
        DeathScreenNew results = DeathScreenNew.Instance!;
        Assert.Equal(
            (true, Words.Place(Locations.tutorial), true),
            (
                results.title_headerClass.Text.EndsWith(" has turned back"),
                results.text_locationNameDeath.Text,
                Yard.Session.ButRes.Interactable
            )
        );
        game.Click(Yard.Session.ButRes.Object);
        game.UntilScene(SceneNames.Tutorial);
        game.Until(() => GameManager.LocalHero != null && Script.state == States.Initialize);
        Assert.Equal((0, false), (Progress.MaxRaids.Value, Progress.Greeted.Value));

        // Finished, it leads on as ever: the choice of class, the catacombs' welcome, and the mentor's hatchet in the bag.
        game.Hero.AddItem(Items.Get("hatchet"));
        Scenes.Find<UO_Stairs>()!.OnUse();
        game.Wait(0.5f);
        PassiveSkillsUI.Instance!.SelectStartClass(0);
        game.UntilScene("floor_catacombs");
        Assert.True(game.Within(3, () => GameManager.Instance!.HelloWorldGo is { Active: true }), "No welcome to the catacombs.");
        Assert.Contains(game.Hero.inventory.Concat(game.Hero.equiped), item => item.Name == "hatchet");
    }

    /// <summary>The gold and gems of a lesson given up are paid once: tried again, its results count only what it gathers.</summary>
    [Fact]
    public void A_lesson_tried_again_counts_none_of_the_gold_gathered_before()
    {
        using var game = new Scenario(SceneNames.Tutorial);
        game.Wait(1);
        Stats.Add(StatisticTypes.coins, 40);
        Stats.Add(StatisticTypes.gems, 2);
        game.Pause();
        game.Choose("pause_giveUp");
        game.Choose("LeaveWarning/Yes");
        game.AwaitResults();
        game.Click(Yard.Session.ButRes.Object);
        game.UntilScene(SceneNames.Tutorial);
        game.Until(() => GameManager.LocalHero != null);
        Assert.Equal(
            (0, 0),
            (
                CharacterStatisticDatabase.GetValue_CurrentRaid(StatisticTypes.coins),
                CharacterStatisticDatabase.GetValue_CurrentRaid(StatisticTypes.gems)
            )
        );
        Assert.Equal(40, CharacterStatisticDatabase.GetValue_Main(StatisticTypes.coins));
    }

    /// <summary>The stairs out of the lessons heal nobody: the warrior sets out with what the lessons left him.</summary>
    [Fact]
    public void The_warrior_takes_the_lessons_wounds_down_with_him()
    {
        using var game = new Scenario(SceneNames.Tutorial);
        game.Wait(1);
        game.Hero.HP_cur = 27;
        Scenes.Find<UO_Stairs>()!.OnUse();
        game.Wait(0.5f);
        PassiveSkillsUI.Instance!.SelectStartClass(0);
        game.UntilScene("floor_catacombs");
        game.Wait(1);
        Assert.True(game.Hero.HP < game.Hero.HP_max / 2, $"The warrior set out on {game.Hero.HP} of {game.Hero.HP_max}.");
    }

    /// <summary>
    /// The lessons empty the bag as they begin, a stack whole and its quick slot with it, and a charm's effect goes with the
    /// charm; what the hero wears stays on him.
    /// </summary>
    [Fact]
    public void The_lessons_begin_with_an_empty_bag_and_the_heros_own_gear_on()
    {
        const string Potion = "potion_health_small",
            Charm = "lucky_coin";
        using var game = new Scenario(
            SceneNames.Tutorial,
            arrange: () => (Items.Get(Potion).Stock.Value, Items.Get(Charm).Stock.Value) = (4, 2)
        );
        game.Wait(1);
        Assert.Empty(game.Hero.inventory);
        Assert.All(game.Hero.usables, Assert.Null);
        Assert.False(game.Hero.BuffsContainsType(Items.Get<SO_ItemUsable>(Charm).effect!.buffType), "The charm works on.");
        Assert.Equal(Items.Get("plank_shield").Name, game.Hero.Shield?.Name);
    }

    /// <summary>A hero who comes to the lessons without a shield: the one in the chest is his to take.</summary>
    static void WithoutAShield(Scenario game)
    {
        Yard.Session.Inventory.UnequipItem(EquipmentSlots.Shield);
        game.Hero.RemoveFromInventory([.. game.Hero.inventory]);
        game.Step(2);
        Assert.Null(game.Hero.Shield);
    }

    [Fact]
    public void The_lessons_words_name_the_keys_and_the_speaker_and_keep_off_the_windows()
    {
        using var game = new Scenario(SceneNames.Tutorial, arrange: () => Device.Input.Value = (int)PC);
        game.Wait(1);
        Assert.True(game.Reads(Texts.Get("NPC_Mentor")));

        // The shield's hint comes a moment after the lesson, and asks for the key only, shield worn or not.
        WithoutAShield(game);
        Script.MentorOpenDoorRats_2();
        TutorialNew box = Script.tutorial;
        game.Wait(1);
        Assert.False(box.tutMessageAnim.GetBool("pingPong"), "The shield's hint came before its time.");
        game.Wait(1.5f);
        string key = KeyBinding.KeyName(KeyBinding.Dungeon.AttackSpecial);
        Assert.Equal(Texts.Get("tutorial_shield_pc", key), box.tutMessage_Hint.Text);
        Assert.Equal(Texts.Get("tutorial_aim_moreRats"), Script.hud.QuestText.Text);
        Assert.True(box.hints.ActiveInScene);
        game.Picture("tutorial_shield_hint");
        // The hint wraps rather than run under the skill buttons in the corner.
        Rect plate = box.tutMessage_Hint.Object.Parent!.Require<UiRect>().Bounds;
        foreach (SkillButtonView button in Yard.Session.PIM.skillButtons.Where(button => button.Object.ActiveInScene))
            Assert.False(plate.Overlaps(button.Require<UiRect>().Bounds), $"the hint at {plate} runs under {button.kind}");

        game.Press(Key.Tab);
        game.Wait(0.5f);
        Assert.False(box.hints.ActiveInScene);
    }

    /// <summary>
    /// The reports to the mentor bring no word of their own: the report after the big rats takes the shield's hint down,
    /// whether or not the shield was ever taken, and the aim is the report alone.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_reports_to_the_mentor_leave_the_aim_alone_on_screen_shield_or_none(int language)
    {
        using var game = new Scenario(
            SceneNames.Tutorial,
            arrange: () => (Device.Input.Value, Progress.Lang.Value) = ((int)PC, language)
        );
        game.Wait(1);
        WithoutAShield(game);
        for (int page = 0; page < 12 && Script.state == States.Initialize; page++)
        {
            Script.tutorial.RequestMessage(closeAnyway: true);
            game.Wait(0.3f);
        }
        TutorialNew box = Script.tutorial;
        Script.ChangeState(States.KillRatsDONE);
        game.Wait(0.5f);
        Assert.False(box.tutMessageAnim.GetBool("pingPong"), $"After the first rats the hint reads {box.tutMessage_Hint.Text}.");
        Assert.Equal(Texts.Get("tutorial_aim_report"), Script.hud.QuestText.Text);

        Script.MentorOpenDoorRats_2();
        game.Wait(2.5f);
        Assert.True(box.tutMessageAnim.GetBool("pingPong"));
        Script.ChangeState(States.TalkWithMentor2);
        game.Wait(0.5f);
        Assert.False(box.tutMessageAnim.GetBool("pingPong"), $"Reporting again, the hint reads {box.tutMessage_Hint.Text}.");
        Assert.Equal(Texts.Get("tutorial_aim_reportAgain"), Script.hud.QuestText.Text);
        game.Wait(1);
        game.Picture($"tutorial_reportAgain_{language}");
    }

    /// <summary>The lesson of the shield lets the big rats out at once, and leaves the shield's chest to be broken.</summary>
    [Fact]
    public void The_big_rats_come_out_with_the_lesson_of_the_shield_and_its_chest_breaks()
    {
        using var game = new Scenario(SceneNames.Tutorial, arrange: () => Device.Input.Value = (int)PC);
        game.Wait(1);
        Script.TeleportMentor_1();
        Script.ChangeState(States.KillRatsDONE);
        game.Wait(0.5f);
        Assert.False(Script.door2.opened);
        Script.MentorOpenDoorRats_2();
        game.Wait(0.5f);
        Assert.True(Script.door2.opened, "The rats' door stays shut.");

        Container chest = Script.chestWithShield;
        Assert.Equal(3, chest.hp);
        for (int blow = 0; blow < 3 && chest != null; blow++)
        {
            chest.SetDamage(1);
            game.Step(2);
        }
        game.Wait(1);
        Assert.True(Script.chestWithShield == null || !Script.chestWithShield.Object.ActiveInScene, "The chest stands.");
        Assert.Contains(Yard.Lying(), drop => drop.item?.Name == Items.Get("plank_shield").Name);
    }

    [Fact]
    public void The_door_that_the_mentor_opens_on_the_rats_stays_open_when_the_use_key_is_pressed_by_it()
    {
        using var game = new Scenario(SceneNames.Tutorial);
        var player = new Player(game, PC);
        game.Wait(1);
        LearnToStrike(game, player, _ => { });
        Script.ChangeState(States.KillMobs);
        game.Wait(0.5f);
        player.HearOut();
        game.Until(() => Script.state == States.KillThisRats && Script.door.opened);

        game.Hero.Position = Script.door.Position;
        game.Wait(0.5f);
        player.Use();
        game.Wait(0.5f);
        Assert.True(Script.door.opened);
    }

    [Fact]
    public void The_hand_that_points_at_the_equip_button_leaves_the_destroy_button_uncovered()
    {
        using var game = new Scenario(SceneNames.Tutorial);
        var player = new Player(game, PC);
        game.Wait(1);
        LearnToStrike(game, player, _ => { });
        game.Until(() => Script.state == States.GiveAxe);
        game.Wait(1);
        player.WalkTo(Script.AxeDrop.Position, until: () => Yard.Session.tempItem != null || Script.state != States.GiveAxe);
        if (Script.state == States.GiveAxe)
            player.Use();
        game.Until(() => Script.state == States.EquipAxeShowInventory);
        game.Wait(1);
        game.Picture("tutorial_hand_on_bag");
        Rect pointer = Script.hud.Hand.GetInChildren<Image>()!.Require<UiRect>().Bounds;
        Rect bag = Script.hud.StatsAndInv.Require<UiRect>().Bounds;
        Assert.True(pointer.Overlaps(bag.Expanded(24)), $"The hand at {pointer} is not by the bag at {bag}.");
        Assert.True(pointer.Min.y >= 0 && pointer.Max.y <= Screen.Height, $"The hand at {pointer} is off the screen.");
        player.OpenBag();
        game.Until(() => Script.state == States.EquipAxeEquip);
        game.Wait(1);
        game.Picture("tutorial_hand_on_equip");

        Rect hand = Script.hud.Hand.GetInChildren<Image>()!.Require<UiRect>().Bounds;
        Rect equip = Yard.Session.Inventory.butEquip.Require<UiRect>().Bounds;
        Assert.True(hand.Overlaps(equip.Expanded(24)), $"The hand at {hand} is not by the equip button at {equip}.");
        Assert.False(
            hand.Overlaps(Yard.Session.Inventory.butDestroy.Require<UiRect>().Bounds),
            $"The hand at {hand} covers Destroy."
        );
    }

    /// <summary>The arrow turns straight at the mentor who went ahead, walls between or not, from wherever the hero stands.</summary>
    [Fact]
    public void The_arrow_to_the_mentor_who_went_ahead_points_straight_at_him()
    {
        using var game = new Scenario(SceneNames.Tutorial);
        game.Wait(1);
        Script.TeleportMentor_1();
        Script.arrow.ChangeTarget(Script.Mentor.Object, needBeVisible: false);
        foreach (Vec2 spot in new Vec2[] { (25, 19.6f), (35.15f, 39.62f), (37.4f, 39.6f) })
        {
            game.Hero.Position = spot;
            game.Wait(0.3f);
            Vec2 hero = game.Hero.Position;
            Assert.True(Script.arrow.image.Active, $"No arrow from {hero}.");
            Assert.Equal(0, Maths.DeltaAngle(Script.arrow.Object.Angle, (Script.Mentor.Position - hero).Angle), precision: 2);
        }
        game.Picture("tutorial_arrow");
    }
}
