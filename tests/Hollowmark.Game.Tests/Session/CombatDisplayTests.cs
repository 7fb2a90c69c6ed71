/*
 * Plays raids and camp scenes in a Scenario and checks what the player sees and hears of them:
 * bars, effect icons, messages, target frames, loss numbers, danger plates, quick slots, the map,
 * dialogues, the camera, sound and advice. All tests but the one on bar widths first open a
 * scenario, then change the hero, the monsters or the static Session, Progress and Device, let
 * frames pass and read the display objects. Spawned, DangerPlateLabels and WordRecorder serve
 * several of the checks on monsters and drawn text. Waits go on while Clock.Scale is 0, so the
 * tests can look at a paused game.
 */
using static Hollowmark.Game.Tests.Raids;

namespace Hollowmark.Game.Tests;

public class CombatDisplayTests
{
    /// <summary>
    /// The width grows more slowly as the maximum rises: the first 10 points bring 100, while the
    /// 30 from 50 to 80 bring only 50. A maximum of zero has no width at all.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 100)]
    [InlineData(12, 110)]
    [InlineData(30, 210)]
    [InlineData(50, 280)]
    [InlineData(80, 330)]
    public void A_bar_grows_with_its_maximum(float maximum, float width) => Assert.Equal(width, HeroBars.WidthFor(maximum));

    [Fact]
    public void A_raised_shields_riposte_icon_says_its_figure_is_the_riposte_moment_and_goes_while_the_shield_stays_up()
    {
        using var game = new Scenario("floor_catacombs", CharacterClasses.WARRIOR);
        game.Wait(2);
        game.Hero.ctrl.Block(true);
        game.Wait(0.1f);
        // Single fails on two icons as well as on none, so a raised shield must add just one for
        // the riposte.
        EffectIcon icon = Assert.Single(
            Session.PIM.effectRow.buffsObjects,
            shown => shown.effect is Buff { buffType: BuffTypes.DamageMirror }
        );
        TipOnSelect tip = icon.Require<TipOnSelect>();
        Assert.True(tip.Active);
        Assert.StartsWith(
            Texts.Get("itemUsableTypes_DamageMirror") + "\n" + Texts.Get("buff_dsc_DamageMirror"),
            tip.text_EN,
            StringComparison.Ordinal
        );
        Assert.Contains(
            Texts.Get("buff_dsc_DamageMirror") + ".\nThe figure is the seconds",
            tip.text_EN,
            StringComparison.Ordinal
        );
        Assert.Contains("секунд", tip.text_RU, StringComparison.Ordinal);
        // The tip's point has to lie below the rectangle of the countdown, or the tip would hide
        // the figure that its text is about.
        Assert.True(tip.tempVector.y < UiRect.Of(icon.CD.Object).Bounds.y, "The tip opens over the figure that it explains.");

        // By now the riposte moment is over. The shield is checked first, because an icon that
        // went with a lowered shield would prove nothing.
        game.Wait(1.2f);
        Assert.True(game.Hero.ctrl.anim.GetBool("Block"));
        Assert.DoesNotContain(
            Session.PIM.effectRow.buffsObjects,
            shown => shown.effect is Buff { buffType: BuffTypes.DamageMirror }
        );
    }

    /// <summary>Equal icons without a countdown fold into the first, once the bag is closed; those without identity stay apart.</summary>
    [Fact]
    public void Equal_effect_icons_are_folded_into_one_that_counts_them_after_the_bag_closes()
    {
        using var game = new Scenario("floor_catacombs", CharacterClasses.WARRIOR);
        game.Wait(2);
        EffectRow row = Session.PIM.effectRow;
        // The row is emptied both as scene children and as a list, so the seven icons made here
        // are the ones to be counted.
        row.Object.DestroyChildren();
        row.buffsObjects.Clear();
        game.Step();
        (string id, float timer)[] made = [("a", 0), ("b", 0), ("a", 0), ("a", 3), ("", 0), ("", 0), ("a", 0)];
        // The four icons with ID "a" are those at 0, 2, 3 and 6, and they fold into the first with
        // a count of 4. The one at 3 has a timeCD of 3 but an empty CD.Text like the rest, and is
        // folded too. "b" has no equal, and the two with an empty ID stay apart with 1 each.
        EffectIcon[] icons = [.. made.Select(made => row.iconTemplate.Spawn(parent: row.Object))];
        for (int i = 0; i < icons.Length; i++)
            (icons[i].ID, icons[i].timeCD, icons[i].CD.Text) = (made[i].id, made[i].timer, "");

        // The bag is opened before the routine starts. All counts are still 0 after 0.3 seconds,
        // which shows that the folding waits for the bag and does not run at once.
        game.Press(Key.Tab);
        Session.PIM.Run(Session.PIM.UpdateEffectsDuplicates());
        game.Wait(0.3f);
        Assert.All(icons, icon => Assert.Equal(0, icon.count));
        game.Press(Key.Tab);
        game.Wait(0.3f);

        // The survivors are read from the scene and not from buffsObjects, so icons that were
        // folded away must really have left the row.
        EffectIcon[] left = [.. row.Object.Children.Select(child => child.Require<EffectIcon>())];
        Assert.Equal([icons[0], icons[1], icons[4], icons[5]], left);
        Assert.Equal([4, 1, 1, 1], left.Select(icon => icon.count));
        Assert.Equal("<color=yellow><size=16> x4</size></color>", icons[0].CD.Text);
    }

    /// <summary>
    /// A redraw keeps, in its place, the icon of each effect that the hero still has; only the one that left goes, also
    /// when an equal worn effect stays.
    /// </summary>
    [Fact]
    public void A_redraw_keeps_the_icons_of_the_effects_that_stay()
    {
        using var game = new Scenario("floor_catacombs", CharacterClasses.WARRIOR);
        game.Wait(2);
        Character hero = game.Hero;
        EffectRow row = Session.PIM.effectRow;
        hero.AddEffect(Effects.Debuff(DebuffTypes.Bleeding));
        hero.AddEffect(Effects.Debuff(DebuffTypes.Stun));
        // The same passive buff is added twice, as two equal worn things would bring it, and gets
        // two icons. Removing it once must take one of them and leave the other.
        var worn = new Buff(Effects.Buff(BuffTypes.HP_reg)) { Passive = true, value = 4 };
        hero.AddEffect(worn);
        hero.AddEffect(worn);
        EffectIcon[] IconsOf(Func<IEffect, bool> which) => [.. row.buffsObjects.Where(icon => icon.effect is { } e && which(e))];
        EffectIcon bleeding = Assert.Single(IconsOf(effect => effect is Debuff { debuffType: DebuffTypes.Bleeding }));
        // Taken before the removals, to be compared after them. Stun was added after bleeding, so
        // its going gives no reason for this icon to move.
        int place = bleeding.Object.SiblingIndex;
        Assert.Equal(2, IconsOf(effect => effect is Buff { buffType: BuffTypes.HP_reg }).Length);

        hero.RemoveEffect(DebuffTypes.Stun);
        hero.RemoveEffect(worn);

        // Same compares the object itself: a new icon made for the same effect would fail here
        // even if it looked alike.
        Assert.Same(bleeding, Assert.Single(IconsOf(effect => effect is Debuff { debuffType: DebuffTypes.Bleeding })));
        Assert.Equal(place, bleeding.Object.SiblingIndex);
        Assert.Empty(IconsOf(effect => effect is Debuff { debuffType: DebuffTypes.Stun }));
        Assert.Single(IconsOf(effect => effect is Buff { buffType: BuffTypes.HP_reg }));
        // The list and the children must agree in content and in order after the removals, since
        // other code here reads the row by either.
        Assert.Equal(row.buffsObjects, row.Object.Children.Select(child => child.Require<EffectIcon>()));
    }

    /// <summary>What the hero wears shows an icon for each of its effects; two equal rings show two, uncounted.</summary>
    [Fact]
    public void Each_worn_effect_has_an_icon_of_its_own()
    {
        using var game = new Scenario("floor_catacombs", CharacterClasses.WARRIOR);
        game.Wait(2);
        // Any ring with at least one effect will do. With none, the expected number would be 0 and
        // the test would pass on an empty row.
        SO_ItemRing ring = Items.All<SO_ItemRing>().First(ring => ring.RingResultEffects.Count > 0);
        (game.Hero.Ring1, game.Hero.Ring2) = ((SO_ItemRing)SO_Item.Copy(ring), (SO_ItemRing)SO_Item.Copy(ring));
        Session.PIM.UpdateBuffsList();

        // Icons of worn rings are told from the others by their missing effect. Two copies of a
        // ring with, say, two effects must give four icons, each with a count of 0 and no " x" in
        // its text.
        EffectIcon[] worn = [.. Session.PIM.effectRow.buffsObjects.Where(icon => icon.effect == null)];
        Assert.Equal(2 * ring.RingResultEffects.Count, worn.Length);
        Assert.All(worn, icon => Assert.Equal((0, false), (icon.count, icon.CD.Text.Contains(" x"))));
    }

    [Fact]
    public void A_lasting_message_pulses_in_the_colour_of_the_text_until_an_empty_one_clears_it()
    {
        using var game = Start();
        Label text = Session.messageText;
        // The static message names no colour, so it must keep the magenta that this one set on the
        // label.
        Session.ShowMessageColor("The warden fell", Color.Magenta);
        Session.ShowMessageStatic("Next floor in 3");
        Assert.Equal(("<size=32>Next floor in 3</size>", Color.Magenta), (text.Text, text.Color));
        Assert.True(Session.messageAnim.GetBool("pingPong"));

        // A colour given by name goes into the text as a tag inside the size tag, unlike the
        // colour above, which is a property of the label.
        Session.ShowMessageStatic("Wait for the partner", "RED");
        Assert.Equal("<size=32><color=RED>Wait for the partner</color></size>", text.Text);
        // An empty message still leaves its size tags in the label, so the text to expect is not
        // an empty string; what ends is the pulse.
        Session.ShowMessageStatic("");
        Assert.Equal(("<size=32></size>", false), (text.Text, Session.messageAnim.GetBool("pingPong")));
    }

    /// <summary>The note of a partner's leaving is shown as a floor's title is, in its own colour, and goes as soon.</summary>
    [Fact]
    public void A_partners_note_comes_and_goes_as_any_message_in_its_colour()
    {
        using var game = Start();
        UiGroup shown = Session.messageText.Require<UiGroup>();
        // The floor's own title is up at the start, and it has to be gone before the opacity can
        // say anything about the note.
        game.Wait(4);
        Assert.Equal(0, shown.Opacity);

        Session.Require<PartingListener>().Disconnected();
        Assert.Contains("Your ally has left", Session.messageText.Text);
        game.Wait(1);
        Assert.Equal((Color.Yellow, true), (Session.messageText.Color, shown.Opacity > 0.9f));
        // One second and three more make the same four that the floor's title was given above.
        game.Wait(3);
        Assert.Equal(0, shown.Opacity);
    }

    /// <summary>A monster has the frame; a boss locked on has his bar and no frame.</summary>
    [Fact]
    public void The_target_frame_shows_a_monster_and_leaves_a_boss_to_his_bar()
    {
        using var game = Start(Using(GameManager.InputTypes.PC));
        Mob rat = Spawned(game, "Rat", 1, (3, 0));
        Mob king = Spawned(game, "Rat", 3, (-3, 0));
        // A common rat becomes a boss by its priority alone, and the boss bar is switched on by
        // hand, so the test needs no real boss floor.
        king.mobPriority = Mob.MobPriority.boss;
        PlayerInputManager display = PlayerInputManager.Instance!;
        display.bossFrame.Active = true;
        TargetFrame frame = display.targetFrame;

        bool ShownFor(Mob target)
        {
            frame.Show(target);
            return frame.Object.ActiveInScene;
        }
        // The rat is shown twice, so the frame must also come back after a boss has hidden it.
        // Each answer is read straight after Show, with no frame between.
        bool[] shown = [ShownFor(rat), ShownFor(king), ShownFor(rat)];
        game.Step();

        Assert.Equal([true, false, true], shown);
    }

    /// <summary>An upper's word runs straight into the name, and a target kept through a change of language is named anew.</summary>
    [Fact]
    public void A_target_is_named_with_its_upper_and_level_in_the_language_of_the_moment()
    {
        using var game = Start(Using(GameManager.InputTypes.PC));
        Mob rat = Spawned(game, "Rat", 1, (3, 0));
        // The upper, the feminine form and the elite priority are set by hand on the next line,
        // after the monster was made. The feminine form decides the ending of the Russian word, as
        // in "Кровожадная".
        Mob bloody = Spawned(game, "Rat", 2, (-3, 0));
        (bloody.upper, bloody._fem, bloody.mobPriority) = (Mob.MobUppers.vampire, true, Mob.MobPriority.elite);
        TargetFrame frame = PlayerInputManager.Instance!.targetFrame;
        string NameShown(Mob target)
        {
            frame.Show(target);
            return frame.mobStatsText.Text;
        }
        string[] english = [NameShown(rat), NameShown(bloody)];

        Progress.Lang.Value = 1;
        // The order is turned round on purpose of the check: the bloody rat was the last target
        // before the language changed, so showing it first asks the frame for the same target
        // again. A frame that kept its text for an unchanged target would still read English.
        string[] russian = [NameShown(bloody), NameShown(rat)];

        Assert.Equal(["Rat lv. 1", "Bloodthirsty Rat lv. 2"], english);
        Assert.Equal(["Кровожадная Крыса ур. 2", "Крыса ур. 1"], russian);
    }

    [Fact]
    public void A_change_of_language_in_a_run_reaches_the_floors_title_and_the_skill_buttons_at_once()
    {
        using var game = Start(Using(GameManager.InputTypes.PC));
        game.Press(Key.Escape);
        game.Work("pause_settings");
        // Entry 1 is Russian. The raid goes on under the open menu, and the title and the key
        // labels must change without a new floor being loaded.
        game.Find("setting_language").Require<Dropdown>().Value = 1;
        game.Wait(0.3f);
        game.Look("language-in-a-run");

        Assert.Equal("Катакомбы, этаж 1", Session.messageText.Text);
        // The labels are collected after the change. The English "LMB" must be gone from all of
        // them, not merely joined by the Russian name.
        string[] keys = [.. Scenes.FindAll<KeyNameLabel>().Select(label => label.Require<Label>().Text)];
        Assert.Contains("ЛКМ", keys);
        Assert.Contains("ПКМ", keys);
        Assert.DoesNotContain("LMB", keys);
    }

    /// <summary>
    /// With the mouse the hero looks where it points, and a monster on that line is his target until the mouse has been off
    /// it for a while. The lock-on key, held, turns him to no monster and marks none: his shots go where the mouse points.
    /// </summary>
    [Fact]
    public void With_the_mouse_the_hero_faces_the_pointer_whether_the_lock_on_key_is_held_or_not()
    {
        using var game = Start(Using(GameManager.InputTypes.PC));
        // The rat stands to the left while the pointer later goes up, so aiming at the rat and
        // aiming at the pointer are clearly different directions.
        Mob rat = Catalogue.Require<Mob>("Rat").Spawn(game.Hero.Position + Vec2.Left * 1.5f);
        Camera camera = Camera.Main!;
        SceneObject marker = CameraController.Instance!.cursor;
        VirtualDevices.MoveMouse(camera.WorldToScreen(rat.Position));
        game.Wait(0.5f);
        Assert.Equal(rat, game.Hero.ctrl.playerTarget);
        // The target is not dropped the moment the pointer leaves it, hence the full second before
        // the check.
        VirtualDevices.MoveMouse(camera.WorldToScreen(game.Hero.Position + Vec2.Up * 2));
        game.Wait(1);
        Assert.Null(game.Hero.ctrl.playerTarget);

        VirtualDevices.Set(Key.LeftAlt, down: true);
        // Eight looks a quarter of a second apart cover two seconds of holding the key, so a late
        // turn towards the rat would be caught too.
        for (int look = 0; look < 8; look++)
        {
            game.Wait(0.25f);
            Assert.False(marker.Active, "The box marks a monster that the hero does not aim at.");
            Vec2 pointed = (Session.mouseWorldPosition - game.Hero.Position).Normalized;
            // A dot product above 0.95 lets the hero be off the pointer by about 18 degrees at
            // most.
            Assert.True(Vec2.Dot(game.Hero.Object.Right, pointed) > 0.95f, "The hero does not look where the mouse points.");
        }
        game.Look("lock-on");
        VirtualDevices.Set(Key.LeftAlt, down: false);
    }

    /// <summary>
    /// A loss is a red number that comes up with its blow at the point where it was taken, the hero's as a monster's: the
    /// same red, size and edge, and it stays at that point when he walks on.
    /// </summary>
    [Fact]
    public void The_heros_losses_come_up_where_he_was_struck_in_the_red_size_and_edge_of_every_loss()
    {
        using var game = Yard.Open();
        // With 5000 health a blow of 9 is far from fatal, and the hero is still there to walk on.
        game.Hero.hpMax = 5000;
        game.Hero.HP = game.Hero.HP_max;
        // The sandbags stand at 1.2, 1.8 and 2.4 from the hero. Those gaps are much wider than the
        // 0.1 by which numbers are matched to their victims below.
        List<Mob> crowd = [.. Enumerable.Range(0, 3).Select(i => game.AddSandbag(distance: 1.2f + 0.6f * i))];
        // A critical chance of 0 keeps the blows alike, so their numbers can be compared with one
        // another.
        crowd.ForEach(mob => mob.SetDamage(9, critical: 0, source: game.Hero.ctrl));
        game.Hero.SetDamage(9, critical: 0, source: crowd[0].ctrl);
        Vec2 struck = game.Hero.Position;
        // Each number is up with its blow, not a moment after it.
        Assert.Equal(
            crowd.Count + 1,
            Scenes.FindAll<FloatingText>().Count(text => text.Object.Active && text.label.Text.StartsWith('-'))
        );
        game.Wait(0.3f);
        game.Picture("losses_in_a_crowd");

        List<FloatingText> losses =
        [
            .. Scenes.FindAll<FloatingText>().Where(text => text.IsFresh && text.label.Text.StartsWith('-')),
        ];
        Assert.Equal(crowd.Count + 1, losses.Count);
        List<Vec2> victims = [struck, .. crowd.Select(mob => mob.Position)];
        // Each victim must have exactly one number that began within 0.1 of him. Together with the
        // count of four, that leaves no number without an owner.
        Assert.All(victims, victim => Assert.Single(losses, text => Vec2.Distance(text.Origin, victim) < 0.1f));
        // Colour and font size are checked against fixed values, the outline and the scale against
        // the first number, so these two may change as long as they change for all.
        Assert.All(
            losses,
            text =>
                Assert.Equal(
                    (1f, 0f, 0f, 17, losses[0].label.OutlineReach, losses[0].Object.LocalScale.x),
                    (
                        text.label.Color.r,
                        text.label.Color.g,
                        text.label.Color.b,
                        text.label.FontSize,
                        text.label.OutlineReach,
                        text.Object.LocalScale.x
                    )
                )
        );

        // Picked out by its origin while the hero still stands there. After the walk, the same
        // object is asked whether its origin has moved.
        FloatingText own = losses.Single(text => Vec2.Distance(text.Origin, struck) < 0.1f);
        game.Press(Key.D, seconds: 0.5f);
        Assert.True(Vec2.Distance(game.Hero.Position, struck) > 1, "The hero did not walk on.");
        Assert.True(Vec2.Distance(own.Origin, struck) < 0.1f, "The hero's number went with him.");
    }

    /// <summary>
    /// The numbers are drawn over the whole world, and a barrel under one is as bright as the number: its dark edge is what
    /// keeps it read, broad enough and as strong as the letters to the end of its fade.
    /// </summary>
    [Fact]
    public void The_heros_loss_rising_over_a_barrel_keeps_its_dark_edge_as_it_fades()
    {
        using var game = Yard.Open();
        game.Hero.hpMax = 5000;
        game.Hero.HP = game.Hero.HP_max;
        // The barrel stands 1.2 above the hero, in the path of the rising number.
        Catalogue.Template("Barrel").Spawn(game.Hero.Position + (0, 1.2f), 0);
        game.Hero.SetDamage(10.5f, critical: 0, source: game.AddSandbag(distance: 1.5f).ctrl);
        Vec2 struck = game.Hero.Position;
        bool IsLoss(FloatingText text) => Vec2.Distance(text.Origin, struck) < 0.1f && text.label.Text.StartsWith('-');
        // Waits until the number is partly faded, with its alpha below 0.6, since that is when a
        // weaker edge would be lost first.
        game.Until(() => Scenes.FindAll<FloatingText>().Any(text => IsLoss(text) && text.label.Color.a < 0.6f));
        game.Picture("loss_over_a_barrel");
        Label loss = Scenes.FindAll<FloatingText>().Single(IsLoss).label;

        var painter = new WordRecorder();
        UiScene.Paint(painter);
        var drawn = painter.Words.Where(word => word.Word.Text == loss.Text).ToList();
        // The number is painted as several words with the same text. The one with much red is the
        // letters, and the dark ones are the copies that make up the edge.
        var letters = drawn.Single(word => word.Color.r > 0.5f);
        var edge = drawn.Where(word => word.Color.r < 0.5f).ToList();
        // Reckons the cover where three of the edge copies lie over each other: each lets 1 - a
        // through. With an alpha of 0.2 that is 1 - 0.8 × 0.8 × 0.8, about 0.49, which would do
        // for letters of up to about 0.54.
        float covered = 1 - MathF.Pow(1 - edge[0].Color.a, 3);
        // How far an edge copy is shifted from the letters, as a share of the word's size, so the
        // limit of 0.12 holds at any scale of the canvas.
        float reach = Vec2.Distance(edge[0].Word.Start, letters.Word.Start) / letters.Word.Size;
        Assert.Equal(8, edge.Count);
        Assert.True(
            covered >= 0.9f * letters.Color.a,
            $"Its edge covers {covered:0.00} where its letters show {letters.Color.a:0.00}."
        );
        Assert.True(reach >= 0.12f, $"Its edge reaches {reach:0.000} of its size.");
        Assert.True(loss.Outlined);
    }

    /// <summary>
    /// Stands in for the screen's painter when the UI is painted: it keeps the words with their
    /// colours in the order in which they come, and drops clips and pictures. What is drawn can so
    /// be checked without reading pixels.
    /// </summary>
    sealed class WordRecorder : IUiPainter
    {
        public readonly List<(UiWord Word, Color Color)> Words = [];

        public void Clip(Rect? pixels) { }

        public void Picture(
            Sprite? sprite,
            ReadOnlySpan<UiCorner> corners,
            Color color,
            SpriteMaterial material,
            float density
        ) { }

        public void Word(in UiWord word, Color color) => Words.Add((word, color));
    }

    [Fact]
    public void A_monster_far_above_its_floors_level_as_those_that_keep_the_stairs_shows_its_name_before_the_fight()
    {
        using var game = Yard.Open();
        List<Mob> floor =
        [
            Spawned(game, "Rat", 4, (3, 1)),
            Spawned(game, "Rat", 4, (3, -1)),
            Spawned(game, "Skeleton", 5, (4, 0)),
        ];
        // The guard is level 12 among monsters of 4 and 5, and his must be the one plate shown.
        Mob guard = Spawned(game, "Zombie", 12, (3, 2.5f));
        game.Wait(0.5f);
        game.Picture("danger_plate");

        Assert.Equal([TargetFrame.NameOf(guard)], Plates());
        // Twice his full health, past shield and defence, kills him in one blow, and his plate
        // must go with him.
        guard.SetDamage(guard.HP_max * 2, source: game.Hero.ctrl, ignoreShield: true, ignoreDefencePersent: 100);
        game.Wait(0.5f);
        Assert.Empty(Plates());

        // Looks the plates up anew at each call, so the second check does not read labels kept
        // from the first.
        static List<string> Plates() => [.. DangerPlateLabels().Select(label => label.Text)];
    }

    [Fact]
    public void The_plates_of_strong_monsters_that_stand_together_stack_readably_each_over_its_own()
    {
        using var game = Yard.Open();
        game.Hero.hpMax = 5000;
        game.Hero.HP = game.Hero.HP_max;
        // Five rats of level 4 to the left make the floor's other monsters, against which guards
        // of level 12 and 13 stand out. They are kept away from the guards so that they do not mix
        // with them.
        foreach (Vec2 offset in (Vec2[])[(-3, -1), (-3, 1), (-4, 0), (-4, -2), (-4, 2)])
            Spawned(game, "Rat", 4, offset);
        // The three stand within half a cell of one another, so plates simply placed over their
        // heads would cover each other.
        List<Mob> guards =
        [
            Spawned(game, "SkeletonArcher", 13, (3, -0.5f)),
            Spawned(game, "Skeleton", 13, (3.4f, -0.4f)),
            Spawned(game, "Zombie", 12, (3.2f, 0)),
        ];
        (int overlaps, int frames) = (0, 0);
        for (int frame = 0; frame < 90; frame++)
        {
            game.Step();
            List<Label> plates = DangerPlateLabels();
            // Frames in which a plate is still missing are passed over and not counted. The check
            // after the loop asks for more than 60 full frames out of 90, so plates that rarely
            // show cannot pass.
            if (plates.Count < guards.Count)
                continue;
            if (++frames == 5)
                game.Picture("danger_plates_together");
            Rect[] words = [.. plates.Select(Words)];
            // The inner loop starts after i, so each pair is compared once: three plates make
            // three pairs a frame, and a single overlap in any frame fails the test.
            for (int i = 0; i < words.Length; i++)
            for (int j = i + 1; j < words.Length; j++)
                overlaps += words[i].Overlaps(words[j]) ? 1 : 0;
            // Each plate stands over its own monster, a few lines above him at most.
            foreach (Mob guard in guards)
            {
                Vec2 at = Camera.Main!.WorldToScreen(guard.Position);
                Label plate = plates.Single(label => label.Text == TargetFrame.NameOf(guard));
                // The monster must stand somewhere under his own words: his plate's middle may be
                // off to either side by half its width. Canvas.Scale turns that width into screen
                // pixels, the unit of WorldToScreen.
                Assert.InRange(
                    Words(plate).Center.x - at.x,
                    -plate.ContentWidth() / 2 * Canvas.Scale,
                    plate.ContentWidth() / 2 * Canvas.Scale
                );
                // A plate may be raised by the stack, but not below its monster's position nor
                // higher than four lines and 1.2 cells above it.
                Assert.InRange(plate.Position.y - at.y, 0, 4 * plate.FontSize * Canvas.Scale + 1.2f * Camera.Main.PixelsPerCell);
            }
        }
        Assert.True(frames > 60, $"The three plates were up in {frames} frames.");
        Assert.Equal(0, overlaps);

        // The words that a plate shows, from the foot of its line to the height of its letters.
        static Rect Words(Label plate) =>
            Rect.FromCorners(
                plate.Position - new Vec2(plate.ContentWidth() / 2 * Canvas.Scale, 0),
                plate.Position + new Vec2(plate.ContentWidth() / 2 * Canvas.Scale, plate.FontSize * Canvas.Scale)
            );
    }

    /// <summary>
    /// Puts a monster of a known level beside the hero and lets it join the session. upperWasUsed
    /// is set before InitAt, and the tests count on a plain name such as "Rat lv. 1", so keep that
    /// order. The offset is counted from where the hero stands at the call.
    /// </summary>
    static Mob Spawned(Scenario game, string template, int level, Vec2 offset)
    {
        var mob = Catalogue.Template(template).Spawn(game.Hero.Position + offset, 0).Require<Mob>();
        mob.upperWasUsed = true;
        mob.InitAt(level);
        mob.Mind.JoinSession();
        return mob;
    }

    /// <summary>
    /// Finds the plates by the name of their parent object, so renaming "Danger plates" would make
    /// this list empty. Labels that are not running are left out.
    /// </summary>
    static List<Label> DangerPlateLabels() =>
        [.. Scenes.FindAll<Label>().Where(label => label.IsRunning && label.Object.Parent?.Name == "Danger plates")];

    [Fact]
    public void Lost_health_lingers_on_the_bar_and_low_health_pulses()
    {
        using var game = Start();
        HeroBars bars = Session.PIM.bars;
        game.Hero.HP = game.Hero.HP_max / 10;
        game.Wait(0.5f);
        // Health drops to a tenth and the fill follows at once, while the ghost still stands at
        // its full 1 after half a second. A second later it must be on its way down, between 0.1
        // and 0.5.
        Assert.Equal((true, 1f), (bars.health.bar.Fill < 0.2f, bars.health.ghost.Fill));
        Assert.True(bars.HP_anim.IsPlaying && Session.PIM.damageScreen.RedScreen.Color.a > 0.2f);
        game.Wait(1);
        Assert.InRange(bars.health.ghost.Fill, 0.1f, 0.5f);

        // Healing has to undo both warnings: the pulse stops, and the red over the screen fades to
        // exactly 0 within two seconds.
        Session.HealMe();
        game.Wait(2);
        Assert.Equal((false, 0f), (bars.HP_anim.IsPlaying, Session.PIM.damageScreen.RedScreen.Color.a));
    }

    /// <summary>The mark on the end of the fill never cuts through the numbers, however much health is left.</summary>
    [Fact]
    public void The_mark_on_the_end_of_the_health_bar_never_crosses_its_numbers()
    {
        using var game = Start();
        GhostBar health = Session.PIM.bars.health;
        (bool under, bool beside) = (false, false);
        // Goes through each whole amount of health from 1 to the maximum with a frame for each, so
        // the fill's end passes all the places where it can meet the numbers.
        for (int left = 1; left <= game.Hero.HP_max; left++)
        {
            game.Hero.HP = left;
            game.Step();
            Rect mark = health.marker!.Bounds;
            Rect numbers = health.text!.Rect.Bounds;
            // Half the width of the written numbers, turned from label units into the units of
            // Bounds. For example, a content width of 60 in a label 200 wide that covers 400 gives
            // 60 / 2 × 400 / 200 = 60.
            float half = health.text.ContentWidth() / 2 * numbers.width / health.text.Rect.Width;
            bool crosses = MathF.Abs(mark.Center.x - numbers.Center.x) < half;
            if (crosses && !under)
                game.Picture("health_mark_under_the_numbers");
            // The two flags remember that both situations came up in the loop. Without them, a
            // mark that is never shown, or never gets near the numbers, would pass.
            under |= crosses;
            beside |= health.marker.Object.ActiveInScene;
            Assert.False(crosses && health.marker.Object.ActiveInScene, $"At {health.text.Text} the mark crosses the numbers.");
        }
        Assert.True(under && beside, "The fill's end passes under the numbers, and the mark shows beside them.");
    }

    [Theory]
    [InlineData(GameManager.InputTypes.PC, 75, 75)]
    [InlineData(GameManager.InputTypes.GAMEPAD, 85, 50)]
    public void Quick_slots_show_their_items_by_the_input_in_use_and_empty_ones_barely(
        GameManager.InputTypes input,
        float selectedSide,
        float otherSide
    )
    {
        // Three pouches and two kinds of potion leave the third slot empty, so filled and empty
        // slots can be compared in one go.
        using var game = Start(() => (Progress.Building("pockets").Value, Device.Input.Value) = (3, (int)input));
        game.Hero.AddItem(Items.Get("potion_health"));
        game.Hero.AddItem(Items.Get("potion_mana"));
        Session.PIM.curUsableIndex = 0;
        Session.PIM.UpdateSlots();

        var slots = Session.PIM.usSlots.Take(3).ToList();
        // The first slot is the selected one. With the PC input the selection makes no difference
        // and both are 75; with the gamepad the selected one grows to 85 and the other shrinks to
        // 50.
        Assert.Equal([selectedSide, otherSide], slots.Take(2).Select(slot => slot.icon.Rect.Size.x));
        Assert.Equal([0.5f, 0.5f, 0.05f], slots.Select(slot => slot.background.Color.a));
        // The gamepad also dims the slot that is not selected to 0.65, while the PC input leaves
        // it at full brightness.
        Assert.Equal(input == GameManager.InputTypes.GAMEPAD ? 0.65f : 1, slots[1].icon.Color.r, 0.001f);
        Assert.Equal(Color.Clear, slots[2].icon.Color);
    }

    [Fact]
    public void A_slot_key_without_a_pouch_on_the_belt_uses_nothing()
    {
        using var game = Start(() => Progress.Building("pockets").Value = 0);
        // At half health a potion that was drunk would show in the health as well as in the bag.
        // Both must be unchanged, and no message about missing slots may appear.
        game.Hero.HP = game.Hero.HP_max / 2;
        game.Hero.AddItem(Items.Get("potion_health"));
        // A copy of the list, because the comparison below would otherwise hold the inventory
        // against itself.
        List<SO_Item> bag = [.. game.Hero.inventory];
        game.Press(Key.Digit1);
        game.Wait(0.2f);
        Assert.Equal(bag, game.Hero.inventory);
        Assert.Equal(game.Hero.HP_max / 2, game.Hero.HP, precision: 2);
        Assert.False(game.Reads("No quick slots: the Leatherworker sews them"));
    }

    [Fact]
    public void Gold_waits_and_then_rolls_into_the_counter()
    {
        using var game = Start(() => Progress.Money.Value = 900);
        Session.AddMoney(500);
        game.Wait(0.4f);
        // During the wait the gain and the old sum stand side by side. The new sum is shown with a
        // thousands separator, so the test looks for "1,400" and not "1400".
        Assert.True(game.Reads("+500") && game.Reads("900"));
        game.Until(() => game.Reads("1,400"));
    }

    [Fact]
    public void Clearing_the_floor_points_at_the_stairs_and_brings_the_veterans_help()
    {
        using var game = Start(() => (Progress.Building("veterans").Value, Progress.Int("veteransHelp").Value) = (3, 0));
        Assert.True(game.Reads($"{Session.mobsCount}/{Session.mobsCount}"));
        // Each death has to take the monster out of mobsGo, otherwise the loop would strike the
        // same first entry for ever. The pause between blows gives the death time to be dealt
        // with.
        while (Session.mobsGo.Count > 0)
        {
            Session.mobsGo[0].Require<Mob>().SetDamage(100_000);
            game.Wait(0.25f);
        }
        Assert.True(game.Reads("FLOOR CLEARED") && Progress.FloorIsClear.Value);
        // The arrow shows while the stairs are out of sight, and points at them.
        UIArrowToTarget arrow = Scenes.Find<UIArrowToTarget>()!;
        SceneObject stairs = arrow.target!;
        var open = GameManager.Floor!.availableTiles;
        // A squared distance, so the limit of 2 below keeps the hero at least 1.41 cells from the
        // stairs.
        float Away(Vec2Int cell) => Vec2.DistanceSquared(cell, stairs.Position);
        // First the nearest open cell that is not right at the stairs, then the farthest. The
        // farthest comes last because the check after the loop wants the stairs out of sight
        // there.
        foreach (var cell in (Vec2Int[])[open.Where(cell => Away(cell) >= 2).MinBy(Away), open.MaxBy(Away)])
        {
            game.Hero.Position = cell;
            game.Wait(1);
            bool seen = Camera.Main!.Sees(stairs.Position);
            Assert.Equal(!seen, arrow.image.Active);
            // A dot product above 0.999 allows the arrow an error of under 3 degrees.
            if (!seen)
                Assert.True(Vec2.Dot(Vec2.FromAngle(arrow.Object.Angle), (stairs.Position - arrow.Position).Normalized) > 0.999f);
        }
        Assert.True(arrow.image.Active, "The stairs never went out of sight.");

        game.Until(() => game.Reads("veterans can tend") && Clock.Scale == 0);
        // The advice has two pages, so its veil is tapped twice before the clock runs on and the
        // advice counts as seen.
        game.Choose("Advice/Veil", "Advice/Veil");
        Assert.Equal((1f, 1), (Clock.Scale, Progress.Int("veteransHelp").Value));
        game.Hero.HP = 5;
        // Holding E for 0.9 seconds is too short and leaves the button up. The hold of 1.1 seconds
        // heals to the full and uses the button up.
        game.Press(Key.E, seconds: 0.9f);
        Assert.True(game.IsShown("Heal button"));
        game.Press(Key.E, seconds: 1.1f);
        Assert.Equal((game.Hero.HP_max, false), (game.Hero.HP, game.IsShown("Heal button")));
        game.Click("Portal button");
        Assert.Equal(2, Scenes.Roots.Count(root => root.TemplateName == "Portal_Blue"));
    }

    [Fact]
    public void The_tabs_pass_over_what_is_not_open_to_the_player_and_the_map_pauses()
    {
        using var game = Start(() => (Progress.Building("map").Value, Progress.MaxRaids.Value) = (1, 6));
        UI_RightTopBar bar = Session.rightBar;
        // Z goes forward and X back, both round the ends: Z passes 1, 2 and 0, then X goes from 0
        // to 2 and to 1. The tab shown and the one stored in Progress must agree at each step.
        foreach (var (key, tab) in new[] { (Key.Z, 1), (Key.Z, 2), (Key.Z, 0), (Key.X, 2), (Key.X, 1) })
        {
            game.Press(key);
            Assert.Equal((tab, tab), ((int)bar.cur_state, Progress.RightBarTab.Value));
        }
        game.Choose("Right bar/Minimap");
        Assert.Equal((true, 0f), (bar.MapIsOpen, Clock.Scale));
        // With the map open, the pause key closes it and lets the clock run again, instead of
        // leaving the game stopped.
        game.Pause();
        Assert.Equal((false, 1f), (bar.MapIsOpen, Clock.Scale));
    }

    [Fact]
    public void A_minimap_asked_to_reset_comes_back_to_its_scale_once_the_map_closes_and_only_once()
    {
        using var game = Start(() => (Progress.Building("map").Value, Progress.MaxRaids.Value) = (1, 6));
        UI_RightTopBar bar = Session.rightBar;
        (bar.resetOnHide, bar.oldScale) = (true, 9.8f);
        bar.ShowMapScreen(true);
        bar.minimap.SetFov(15);
        bar.ShowMapScreen(false);
        // The reset does not come with the closing itself: after 0.1 seconds the minimap still has
        // 15. By 0.4 seconds it has gone back, and the old scale of 9.8 comes out as 9, without
        // its fraction.
        game.Wait(0.1f);
        Assert.Equal(15, bar.minimap.currentFov);
        game.Wait(0.3f);
        Assert.Equal((9f, false), (bar.minimap.currentFov, bar.resetOnHide));

        // The first closing cleared resetOnHide, so on this second round the 12 must stay.
        bar.ShowMapScreen(true);
        bar.minimap.SetFov(12);
        bar.ShowMapScreen(false);
        game.Wait(0.5f);
        Assert.Equal(12, bar.minimap.currentFov);
    }

    [Fact]
    public void A_special_that_is_held_is_let_go_when_the_inventory_opens()
    {
        using var game = Start();
        VirtualDevices.Set(Key.LeftShift, down: true);
        game.Wait(0.2f);
        Assert.True(Session.PIM.blockWasPressed);
        game.Press(Key.Tab);
        // Shift is still down when the inventory opens, so it is the opening, and not a release of
        // the key, that ends the special.
        Assert.Equal((GameManager.ScreenStates.INVENTORY, false), (Session.screenState, Session.PIM.blockWasPressed));
    }

    [Fact]
    public void The_partners_special_is_not_taken_for_the_players_own()
    {
        using var game = Start();
        Character partner = Catalogue.Template(game.Hero.Object.TemplateName).Spawn(game.Hero.Position).Require<Character>();
        game.Step();
        // The partner is made from the hero's own template, so the two differ as objects and not
        // in kind. His press must leave the flag of the player's own special alone.
        Session.PIM.BlockCharacter(press: true, partner);
        Assert.False(Session.PIM.blockWasPressed);
    }

    [Fact]
    public void A_digit_answers_a_dialogue_once_and_uses_no_quick_slot()
    {
        using var game = Start(() => Progress.Building("pockets").Value = 2, scene: SceneNames.Camp);
        SO_ItemUsable potions = game.GivePotions(2);
        NPC speaker = Scenes.Find<NPC>()!;
        // The mark carries a valueINT of 0, yet the test expects the stored variable to read 1
        // once the answer is taken. The other answer asks for "answered" to be 1, so it stays
        // hidden in this talk.
        var mark = new SerializedVariable { variableID = "answered", valueINT = 0 };
        var hidden = new DialogueAnswerNode
        {
            answerEN = "Again",
            condition = new() { variableID = "answered", valueINT = 1 },
        };
        speaker.NodesList =
        [
            new()
            {
                dialogueEN = "Hail, {charName}",
                richText = true,
                answersList = [hidden, new() { answerEN = "Bye", setVariable = mark }],
            },
        ];
        (speaker.dialogueIndex, game.Hero.Position) = (0, speaker.Position + Vec2.Down);
        DialogueSystem.Instance!.StartDialogue();
        game.Until(() => game.Reads("Bye"));
        Assert.True(game.Reads("Hail, Warrior") && !game.Reads("Again"));

        // The same digit would drink from the first quick slot. Both potions are still there, so
        // the dialogue took the key for itself.
        game.Press(Key.Digit1);
        Assert.Equal((1, 2, false), (Progress.Int("answered").Value, potions.count, DialogueSystem.Instance.show));
        // A value of 5 makes a second answer visible: the old button, pressed after the window
        // closed, must not touch it. The next digit finds no dialogue and drinks a potion, from 2
        // to 1.
        Progress.Int("answered").Value = 5;
        DialogueSystem.Instance.currentButtons[0].OnPressAnswer();
        game.Press(Key.Digit1);
        Assert.Equal((5, 1), (Progress.Int("answered").Value, potions.count));

        // Opened again, the window shows none of the last talk's words while it turns to the new one.
        Assert.NotEqual("", DialogueSystem.Instance.NPC_Text.Text);
        // Read straight after the call with no frame between, while the check above made sure that
        // there were old words to clear.
        DialogueSystem.Instance.StartDialogue();
        Assert.Equal(("", true), (DialogueSystem.Instance.NPC_Text.Text, DialogueSystem.Instance.show));
    }

    /// <summary>
    /// A character with nothing to answer, or with no words at its index, still opens the window: it stands empty, takes
    /// no answer, and closes as the hero walks off.
    /// </summary>
    [Theory]
    [InlineData(0, "words without an answer")]
    [InlineData(1, "no words at its index")]
    public void A_talk_with_nothing_to_answer_opens_an_empty_window_that_walking_off_closes(int index, string _)
    {
        using var game = Start(scene: SceneNames.Camp);
        NPC speaker = Scenes.Find<NPC>()!;
        // There is a single node without answers. Index 0 finds its words but nothing to answer,
        // and index 1 lies past the end of the list; both must give the same empty window.
        speaker.NodesList = [new() { dialogueEN = "Hm." }];
        (speaker.dialogueIndex, game.Hero.Position) = (index, speaker.Position + Vec2.Down);
        DialogueSystem window = DialogueSystem.Instance!;
        window.StartDialogue();
        game.Wait(0.5f);
        Assert.True(window.show && window.anim.GetBool("show"));
        Assert.Equal(("", 0), (window.NPC_Text.Text, window.currentButtons.Count));

        // From one cell away the hero goes to three, and two frames are enough for the window to
        // close.
        game.Hero.Position = speaker.Position + Vec2.Down * 3;
        game.Step(2);
        Assert.False(window.show || window.anim.GetBool("show"));
    }

    /// <summary>
    /// The point (4, 3) is off on both axes and the camera travels. With (4, 0) there is no way to
    /// go on y, and with (0.05, -3) the 0.05 on x counts as none, so it stays in both.
    /// </summary>
    [Theory]
    [InlineData(4, 3, false, "travels and holds")]
    [InlineData(4, 0, false, "holds where it is")]
    [InlineData(0.05f, -3, false, "holds where it is")]
    [InlineData(4, 3, true, "travels, and a shake cuts the look short")]
    public void A_look_at_a_point_travels_only_when_the_point_is_off_on_both_axes_and_ends_at_a_shake_if_one_came_before(
        float dx,
        float dy,
        bool shakenBefore,
        string expected
    )
    {
        using var game = Start();
        CameraController camera = CameraController.Instance!;
        if (shakenBefore)
            camera.Shake(0.1f, 1);
        game.Wait(0.5f);
        // Read after the wait, so an earlier shake no longer moves the place from which the point
        // is reckoned.
        Vec2 start = camera.Position;
        Vec2 point = start + new Vec2(dx, dy);
        camera.ShowPoint(point, timeToMove: 0.3f, timeToShow: 3);
        game.Wait(1);
        Vec2 looked = expected.StartsWith("travels") ? point : start;
        Assert.True(Vec2.Distance(camera.Position, looked) <= 0.15f, $"The camera is at {camera.Position}, not {looked}.");

        camera.Shake(0.1f, 1);
        game.Wait(0.5f);
        // The look would still have time to run, with 1.5 of its 3 seconds and more gone by. The
        // control has come back already only where a shake came before the look; in the other
        // cases it returns later by itself, which the last line waits for.
        Assert.Equal(expected.EndsWith("short"), camera.controled);
        game.Until(() => camera.controled);
    }

    [Fact]
    public void Sounds_fade_with_distance_and_the_music_follows_the_place()
    {
        using var game = Start(scene: SceneNames.Camp);
        SFXController effects = SFXController.Instance!;
        Sound coin = Sfx.Get("coin");
        effects.PlaySFX(coin, effects.Position + Vec2.Right * 3);
        effects.PlaySFX(coin, effects.Position + Vec2.Right * 6);
        // Two coins are played, but Single finds one voice: at distance 6 there is none, and at 3
        // the coin has three quarters of the source's volume.
        Assert.Equal(0.75f * effects.AS.Volume, Assert.Single(Mixer.Voices, voice => voice.Sound == coin).Volume, precision: 3);
        Assert.Equal((true, Music.Get("camp")), (MusicController.Instance!.AS.IsPlaying, MusicController.Instance.AS.Clip));
    }

    [Fact]
    public void Music_that_was_stopped_goes_on_where_it_was_and_a_fresh_start_fades_in_after_a_second_of_silence()
    {
        using var game = Start(() => Device.MusicVolume.Value = 0.6f, scene: SceneNames.Camp);
        MusicController music = MusicController.Instance!;
        game.Wait(2);
        // Keeps hold of the voice that plays now, so the test can tell a continued piece from one
        // started anew. After Continue it must be this voice, neither paused nor ended.
        Voice playing = Mixer.Voices.Single(voice => voice.Sound == music.AS.Clip && !voice.Ended);
        music.Stop();
        Assert.False(music.AS.IsPlaying);
        music.Continue();
        Assert.True(music.AS.IsPlaying && !playing.Paused && !playing.Ended);

        // A fresh start is silent and stopped at 0.5 seconds. At 1.2 the clip plays again while
        // the old voice has ended, with the volume partway up, and at 2.7 it has reached the 0.6
        // set in the options.
        music.Run(music.SmoothVolume());
        game.Wait(0.5f);
        Assert.Equal((false, 0f), (music.AS.IsPlaying, music.AS.Volume));
        game.Wait(0.7f);
        Assert.True(music.AS.IsPlaying && playing.Ended);
        Assert.InRange(music.AS.Volume, 0.2f, 0.5f);
        game.Wait(1.5f);
        Assert.Equal(0.6f, music.AS.Volume);
    }

    [Fact]
    public void A_scripts_sweep_clears_the_floor_in_a_few_passes_and_its_slow_motion_wears_off()
    {
        using var game = Start();
        // On a floor without monsters the sweep would have nothing to do and the wait below would
        // end at once.
        Assert.NotEmpty(Session.mobsGo);

        Session.KillThemAll();
        game.Until(() => Session.mobsGo.Count == 0, seconds: 1.1f);
        Assert.True(Session.floorWasCleared);

        // Half a second counted at a speed of 0.6 lasts 0.5 / 0.6, about 0.83 seconds of waiting.
        // So the clock is still slow at 0.7 and back to normal at 1.0; counted in real time, it
        // would have recovered before the first of these checks.
        Session.Run(Session.SlowMo(0.5f));
        Assert.Equal(0.6f, Clock.Scale);
        game.Wait(0.7f);
        Assert.Equal(0.6f, Clock.Scale);
        game.Wait(0.3f);
        Assert.Equal(1f, Clock.Scale);
    }

    /// <summary>
    /// Advice stops the game until its last page is tapped away, with the pointer or with the pad's accept button; only then
    /// is it seen for good.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Advice_stops_the_game_until_its_last_page_is_tapped_with_the_pointer_or_the_pad(bool pad)
    {
        using var game = Start();
        Session.Tutor!.ShowTutorial("veteransHelp");
        game.Wait(0.4f);

        // The checks come before each tap, so they also prove that the first tap only turned the
        // page: on the second the clock still stands and nothing is stored yet.
        for (int page = 0; page < 2; page++)
        {
            Assert.Equal((true, 0, 0f), (game.IsShown("Advice/Veil"), Progress.Int("veteransHelp").Value, Clock.Scale));
            if (pad)
                game.Press(PadButton.South);
            else
                game.Click("Advice/Veil");
            // The page takes a moment to turn, and a tap in that time is not accepted.
            game.Wait(0.5f);
        }
        Assert.Equal((false, 1, 1f), (game.IsShown("Advice/Veil"), Progress.Int("veteransHelp").Value, Clock.Scale));
    }

    /// <summary>The pad's accept button answers a pause menu opened over advice, not the advice under it.</summary>
    [Fact]
    public void Under_the_pause_menu_the_pads_accept_leaves_the_advice_on_its_page()
    {
        using var game = Start();
        TutorialManager advice = Session.Tutor!;
        advice.ShowTutorial("veteransHelp");
        game.Wait(0.4f);
        game.Pause();
        game.Press(PadButton.South);
        game.Wait(0.5f);

        // The text is still that of page 0 and nothing is marked as seen, so the accept button
        // went to the menu above and did not turn the page below.
        Assert.Equal(
            (true, true, Texts.Get("tuts_veteransHelp0"), 0),
            (Session.PauseGO.Active, game.IsShown("Advice/Veil"), advice.tutorialTextObj.Text, Progress.Int("veteransHelp").Value)
        );
    }

    [Fact]
    public void A_tap_while_a_page_of_advice_turns_is_not_taken_and_unknown_advice_is_not_shown()
    {
        using var game = Start();
        TutorialManager advice = Session.Tutor!;
        advice.ShowTutorial("nobodyKnowsThis");
        // An index of -1 means that no advice is open, and the clock must not have been stopped
        // for advice that does not exist.
        Assert.Equal((-1, 1f), (advice.curTutIndex, Clock.Scale));

        advice.ShowTutorial("veteransHelp");
        game.Wait(0.4f);
        game.Click("Advice/Veil");
        // The second tap comes 0.16 seconds after the first, while the page is still turning. Were
        // it taken, it would close the advice, as two pages are all it has.
        game.Wait(0.16f);
        game.Click("Advice/Veil");
        game.Wait(0.5f);
        // The index is still 0 although the second page is up, so it does not move with the pages;
        // the page is told by its text.
        Assert.Equal((0, 0), (advice.curTutIndex, Progress.Int("veteransHelp").Value));
        Assert.Equal(Texts.Get("tuts_veteransHelp1"), advice.tutorialTextObj.Text);

        // Once the turn is over a tap works again. The state is read with no wait, so closing,
        // storing and starting the clock have to happen with the tap itself.
        game.Click("Advice/Veil");
        Assert.Equal((-1, 1, 1f), (advice.curTutIndex, Progress.Int("veteransHelp").Value, Clock.Scale));
    }

    [Fact]
    public void An_item_on_the_floor_shows_its_title_under_the_mouse()
    {
        using var game = Start(() => Device.AutoLoot.Value = Device.SmartCamera.Value = false);
        SO_Item potion = Items.Get("potion_health");
        SceneObject drop = potion.CreateDrop(ItemDrop.DropEffect.ITEM_USABLE);
        Session.CreateLoot([drop], game.Hero.Position);
        // The drop is given two seconds before its position is read. The pointer is placed once
        // from that position, so it would miss a drop that moved on afterwards.
        game.Wait(2);

        VirtualDevices.MoveMouse(CameraController.Instance!.cam.WorldToScreen(drop.Position));
        game.Step(2);

        Assert.Equal((true, potion.InGameTitle), (Session.PIM.itemTitleText.Enabled, Session.PIM.itemTitleText.Text));
    }
}
