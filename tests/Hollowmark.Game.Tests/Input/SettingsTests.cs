/*
 * Drives the settings screen inside a running scene and checks what its controls store and what
 * they change in play. Most tests start a scenario, seed stored values in its callback, open a tab
 * through the pause menu, use a control by its object name, let game time pass, and then compare
 * stored keys, widgets and live objects. The stored keys, the screen and the session are static,
 * so a value that should count while the settings load has to be seeded in the callback, and tests
 * that swap the window put it back themselves.
 */
using static Hollowmark.Game.Tests.Raids;

namespace Hollowmark.Game.Tests;

public class SettingsTests
{
    /// <summary>
    /// The settings are reached from the pause menu, so the game is paused first; the tab's object
    /// name is "settings_" plus the argument, so "video" chooses "settings_video". The callback is
    /// passed on to Start for seeding stored values. The caller owns the returned scenario and
    /// disposes it.
    /// </summary>
    static Scenario Open(string tab, Action? arrange = null)
    {
        Scenario game = Start(arrange);
        game.Pause();
        game.Choose("pause_settings", "settings_" + tab);
        return game;
    }

    /// <summary>
    /// Each row names a tab, a control and a way to read its effect. The effect is read before and
    /// after the control is used, so a row needs no expected value, only a difference.
    /// </summary>
    [Fact]
    public void Switches_and_sliders_take_effect_at_once()
    {
        using var game = Open("main");
        CameraController camera = CameraController.Instance!;
        (string Tab, string Control, Func<object?> Effect)[] rows =
        [
            ("main", "aimCursor", () => Screen.Cursor),
            ("main", "autoTarget", () => SettingsManager.AutoLockOn),
            ("main", "showFps", () => game.Find("Frame rate").Require<Label>().Text),
            ("input", "skillPanel", () => game.IsShown("Keyboard skills")),
            ("input", "inputTips", () => game.IsShown("Keyboard tips")),
            ("video", "fullScreen", () => (Screen.FullScreen, Screen.Size)),
            ("video", "frameRate", () => Screen.FrameRate),
            ("video", "verticalSync", () => Screen.VerticalSync),
            ("video", "brightness", () => camera.brigtness.Gain),
            ("video", "dynamicLight", () => camera.lighting.Shadows),
            ("video", "hdr", () => camera.cam.Exposure),
            ("video", "vignette", () => (camera.blur.Enabled, Session.BlackScreen.Active)),
            ("camera", "cameraSpeed", () => camera.smooth),
            ("camera", "smartCamera", () => camera.smartCamera),
            ("camera", "cameraShake", () => camera.shake),
            ("sound", "soundVolume", () => SFXController.Instance!.AS.Volume),
            ("sound", "musicVolume", () => MusicController.Instance!.AS.Volume),
        ];
        foreach (var (tab, control, effect) in rows)
        {
            object? before = effect();
            game.Choose("settings_" + tab, "setting_" + control);
            game.Wait(0.2f);
            // Equals compares boxed tuples by value, so a row with two parts, such as full screen
            // and size, passes as soon as either part differs.
            Assert.False(Equals(before, effect()), control + " changed nothing");
        }
    }

    /// <summary>
    /// These settings show only in play, so most probes cause something and report what followed.
    /// The same probe runs on both sides of the switch and must answer differently. All rows share
    /// one scene, so what one row leaves behind is still there for the next.
    /// </summary>
    [Fact]
    public void Switches_that_the_rules_read_change_what_happens_in_play()
    {
        using var game = Start(() =>
            (Device.DynamicLight.Value, Device.Input.Value) = (true, (int)GameManager.InputTypes.GAMEPAD)
        );
        (Character hero, CameraController camera) = (game.Hero, CameraController.Instance!);
        Image wound = Session.PIM.damageScreen.RedScreen;
        // The auto-equip row reads whether the head slot is filled, so the slot has to start
        // empty.
        hero.Head = null;
        // The creature shadow row reads this monster's shadow caster, so one that has such a part
        // is picked; First throws if the level holds none.
        Mob monster = Session.mobsGo.Select(mob => mob.Require<Mob>()).First(mob => mob.GetInChildren<ShadowCaster>() != null);
        (string Tab, string Control, Func<object?> Outcome)[] rows =
        [
            ("main", "targetMarker", () => After(() => hero.ctrl.playerTarget = monster, () => camera.cursor.Active)),
            ("main", "autoEquip", () => After(() => game.Give("iron_cap"), () => hero.Head != null)),
            ("main", "hidePassiveEffects", () => After(Arm, () => Session.PIM.effectRow.buffsObjects.Count > 0)),
            ("main", "blood", () => After(Bleed, () => BloodManager.Instance!.bloodsPool.Any(IsNearHero))),
            ("input", "forcedLockOn", () => SettingsManager.AutoLockOn),
            ("input", "viewWithStick", () => LooksAside()),
            ("video", "otherLights", () => hero.GetInChildren<Light>()!.Intensity),
            ("video", "creatureShadows", () => monster.GetInChildren<ShadowCaster>()!.Enabled),
            ("video", "damageEffect", () => After(() => Session.PIM.GetDamageScreen(crit: true), () => wound.Color.a > 0)),
            ("video", "poisonEffect", () => After(Poison, () => camera.Require<ColorWash>().Enabled)),
            ("video", "otherEffects", () => DebrisOfABarrel()),
            ("video", "popups", () => After(Shout, () => game.Reads("Ouch"))),
        ];
        monster.Position = game.Hero.Position + Vec2.Right;

        foreach (var (tab, control, outcome) in rows)
        {
            object? before = outcome();
            // Lets time pass between the two probes, so that what the first one caused, such as
            // red on the damage screen, can fade before the second looks.
            game.Wait(2);
            game.Pause();
            game.Choose("pause_settings", "settings_" + tab);
            SceneObject row = game.Find("setting_" + control);
            // A row may lie outside the visible part of its scrolled page, so it is brought into
            // view and given a step before it is chosen.
            row.GetInParents<ScrollView>()!.Reveal(UiRect.Of(row));
            game.Step();
            game.Choose("setting_" + control);
            // With the settings open, this leads back to the pause menu, whose continue button
            // resumes play for the second probe.
            game.Pause();
            game.Choose("pause_continue");
            Assert.False(Equals(before, outcome()), $"{control} left it at {before}");
        }

        void Arm() => Session.Inventory.EquipItem(Outfitting.Rolled("falchion", Qualities.RARE3));
        void Bleed() => hero.CreateBlood(forced: true);
        void Poison() => hero.AddEffect(Effects.Debuff(DebuffTypes.Poison));
        void Shout() => PopupTextManager.Instance!.CreatePopupText(Screen.Size / 2, "Ouch", Color.Red);
        // Only blood within 3 cells of the hero counts, so a puddle elsewhere in the level does
        // not decide the row.
        bool IsNearHero(SceneObject puddle) => Vec2.Distance(puddle.Position, hero.Position) < 3;

        // Returns how many particle emitters appear as the barrel is hit, not how many there are,
        // because emitters of earlier rows may still be in the scene.
        int DebrisOfABarrel()
        {
            Container barrel = Catalogue.Template("Barrel").Spawn(hero.Position + Vec2.Up).Require<Container>();
            int before = Scenes.FindAll<ParticleEmitter>().Count;
            barrel.SetDamage(99);
            return Scenes.FindAll<ParticleEmitter>().Count - before;
        }

        // True if one second of full diagonal tilt moves the camera by more than 0.6. The stick is
        // set back to zero before returning, or the tilt would carry on into the rows that follow.
        bool LooksAside()
        {
            Vec2 before = camera.Position;
            VirtualDevices.TiltRightStick(Vec2.One.Normalized);
            game.Wait(1);
            VirtualDevices.TiltRightStick(Vec2.Zero);
            return Vec2.Distance(before, camera.Position) > 0.6f;
        }

        // Runs the cause, gives the game three steps to react, and only then looks, so the second
        // delegate sees the state after the cause and not the one before it.
        bool After(Action cause, Func<bool> seen)
        {
            cause();
            game.Step(3);
            return seen();
        }
    }

    /// <summary>
    /// A rat killed leaves a spray and a heap of red only while blood is on, and so does each pang of a bleeding wound; a
    /// skeleton's bones fall either way.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Blood_switched_off_leaves_no_red_where_a_monster_falls_or_bleeds(bool blood)
    {
        using var game = Start(() => Device.Blood.Value = blood);
        Vec2 spot = game.Hero.Position + 2 * Vec2.Right;
        Mob rat = Catalogue.Template("Rat").Spawn(spot).Require<Mob>();
        Mob skeleton = Catalogue.Template("Skeleton").Spawn(spot + Vec2.Up).Require<Mob>();
        game.Step(2);
        rat.Slay();
        skeleton.Slay();
        game.Step(6);

        // Equality with the setting checks both ways at once: gore must be there when blood is on
        // and must be absent when it is off.
        Assert.Equal(blood, Visual.Shown.Any(visual => Near(visual, spot) && IsGore(visual)));
        // Checked for both settings: a heap that is not red has to lie there, so switching blood
        // off does not take the skeleton's bones with it.
        Assert.Contains(Visual.Shown, visual => Near(visual, spot) && visual.Object.Name == "Heap" && !IsRed(visual.Color));

        Character bleeder = game.Hero;
        bleeder.AddEffect(Effects.Debuff(DebuffTypes.Bleeding));
        bleeder.debuffDamage = 0.5f;
        bool red = false;
        // Polls for up to three seconds, 30 waits of 0.1, and stops at the first red seen. With
        // blood off, the whole time has to pass without any.
        for (int step = 0; step < 30 && !red; step++)
        {
            game.Wait(0.1f);
            red = Visual.Shown.Any(visual => Near(visual, bleeder.Position) && IsGore(visual));
        }
        Assert.Equal(blood, red);

        // The radius of 2.5 around the rat's spot takes in the skeleton as well, which was spawned
        // one cell above it.
        static bool Near(Visual visual, Vec2 spot) => Vec2.Distance(visual.Position, spot) < 2.5f;
        // Opaque enough, strong in red and weak in green and blue: an opaque (0.5, 0.1, 0.1)
        // counts, while (0.5, 0.4, 0.1) does not, because its green is not below 0.3.
        static bool IsRed(Color color) => color.a > 0.3f && color.r > 0.45f && color.g < 0.3f && color.b < 0.35f;

        // A health orb that the rat may drop glows red whatever the setting.
        static bool IsGore(Visual visual) => IsRed(visual.Color) && visual.GetInParents<ItemDrop>() == null;
    }

    /// <summary>On the keyboard the view leans towards the cursor, and the marker still shows what the hero has locked on to.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_locked_target_is_marked_on_the_keyboard_too_while_the_view_leans_towards_the_cursor(bool marked)
    {
        using var game = Start(() =>
        {
            // Using returns an action and does not act itself; the second pair of parentheses runs
            // it here, inside the callback.
            Using(GameManager.InputTypes.PC)();
            Device.TargetMarker.Value = marked;
        });
        CameraController camera = CameraController.Instance!;
        // One that stands alone with open floor to its left, so that the cursor can mean no other.
        var floor = GenerationManager.Instance!.GEN.floor!;
        // The hero is put at this same offset of 2.5 to the left, so that cell has to be open
        // floor. First throws if no monster in the level meets both conditions.
        Mob monster = Session
            .mobsGo.Where(mob =>
                floor.IsOpen((mob.Position + 2.5f * Vec2.Left).Round())
                && Session.mobsGo.All(other => other == mob || Vec2.Distance(other.Position, mob.Position) > 2)
            )
            .Select(mob => mob.Require<Mob>())
            .First();
        game.Hero.Position = monster.Position + 2.5f * Vec2.Left;
        // The view glides towards the cursor, so the cursor is kept on the monster until the view has come to rest.
        game.Until(() =>
        {
            VirtualDevices.MoveMouse(camera.cam.WorldToScreen(monster.Position));
            return game.Hero.ctrl.playerTarget == monster && Vec2.Distance(Session.mouseWorldPosition, monster.Position) < 0.05f;
        });
        game.Step(3);

        // The monster stands 2.5 to the right of the hero, so a lean towards the cursor shows as a
        // camera more than 0.5 to the hero's right.
        Assert.True(camera.Position.x > game.Hero.Position.x + 0.5f, "The view does not lean towards the cursor.");
        Assert.Equal(marked, camera.cursor.Active);
        if (marked)
            Assert.True(Vec2.Distance(monster.Position, camera.cursor.Position) < 0.01f);
    }

    /// <summary>
    /// Each row sets the stored value beside the one its slider shows. A stick size of 9 stays
    /// stored while the slider stops at 7, and arrows of 0.2 are shown as 0.5. The camera speed is
    /// not seeded here, yet 0.2 must be both stored and shown.
    /// </summary>
    [Fact]
    public void Touch_sizes_beyond_their_sliders_stay_stored_and_the_camera_speed_is_stored_at_its_least()
    {
        using var game = Open(
            "input",
            () =>
            {
                Using(GameManager.InputTypes.STICK)();
                (Device.StickSize.Value, Device.ArrowsSize.Value) = (9, 0.2f);
            }
        );
        (FloatKey Key, string Slider, float Stored, float Shown)[] rows =
        [
            (Device.StickSize, "setting_stickSize", 9, 7),
            (Device.ArrowsSize, "setting_arrowsSize", 0.2f, 0.5f),
            (Device.CameraSpeed, "setting_cameraSpeed", 0.2f, 0.2f),
        ];
        Assert.Equal(
            rows.Select(row => (row.Stored, row.Shown)),
            rows.Select(row => (row.Key.Value, SliderNamed(row.Slider).Value))
        );

        // Searches the settings object and all below it, inactive tabs aside from no special
        // handling here; Single throws unless exactly one object of that name carries a slider.
        static Slider SliderNamed(string name) =>
            Session
                .settings.Object.SelfAndDescendants()
                .Where(each => each.Name == name)
                .Select(each => each.Get<Slider>())
                .OfType<Slider>()
                .Single();
    }

    /// <summary>A window whose size was given at launch, which stays a window whatever is asked.</summary>
    sealed class FixedWindow : IWindow
    {
        /// <summary>
        /// Refuses each request by returning false and changes nothing, so the caller has to cope
        /// with a mode it did not get.
        /// </summary>
        public bool SetMode(int width, int height, bool fullScreen) => false;

        public void Capture(string path) { }
    }

    [Fact]
    public void Full_screen_is_ticked_only_while_the_picture_fills_the_display()
    {
        // Swapped in before the scenario starts, so that the window already refuses when the
        // stored wish for full screen is applied as the settings load.
        Screen.Window = new FixedWindow();
        try
        {
            using var game = Open("video");
            Toggle fullScreen = game.Find("setting_fullScreen").Require<Toggle>();
            // The wish is stored as true, yet neither the screen nor the tick follows it, because
            // the window refused.
            Assert.Equal((true, false, false), (Device.FullScreen.Value, Screen.FullScreen, fullScreen.IsOn));
            // Choosing the unticked switch asks for full screen once more and is refused once
            // more, so the tick must be off again while the stored wish stays true.
            game.Choose("setting_fullScreen");
            Assert.Equal((true, false), (Device.FullScreen.Value, fullScreen.IsOn));
        }
        finally
        {
            // The window and the resolution are static, so they are put back even when an
            // assertion fails, or they would carry over into the next test. The scenario declared
            // inside the try block has been disposed by this point.
            Screen.Window = null;
            Screen.SetResolution(1280, 800, fullScreen: false);
        }
    }

    /// <summary>
    /// A finger goes down at 30% of the width and 60% of the height, then moves right by 0.9 of the
    /// pad's drawn half-width. If the picture matches the reach, the push comes out near 0.9, hence
    /// the range from 0.8 to 0.95.
    /// </summary>
    [Fact]
    public void The_stick_is_drawn_at_once_as_far_as_it_reaches()
    {
        using var game = Open(
            "input",
            () =>
            {
                Using(GameManager.InputTypes.STICK)();
                Device.FloatingStick.Value = true;
            }
        );
        game.Find("setting_stickSize").GetInChildren<Slider>()!.Value = 7;
        game.Pause();
        game.Choose("pause_continue");
        TouchStick stick = RightPanel.Instance!.moveStick;
        // Measured after the slider was moved and play resumed, so it is the rim at the new size;
        // half the width of the drawn pad serves as its radius.
        float rim = UiRect.Of(stick.pad.Object).Bounds.Size.x / 2;
        Vec2 thumb = new Vec2(0.3f, 0.6f) * Screen.Size;
        VirtualDevices.PlaceFinger(0, thumb);
        game.Step(2);
        VirtualDevices.PlaceFinger(0, thumb + Vec2.Right * rim * 0.9f);
        game.Step(2);
        // Read while the finger is still down. The finger is lifted before the assertion, so a
        // failure does not leave it on the screen.
        float push = stick.Axes.x;
        VirtualDevices.LiftFinger(0);
        Assert.InRange(push, 0.8f, 0.95f);
    }

    [Fact]
    public void The_arrows_are_as_large_as_their_slider_says()
    {
        using var game = Open("input", Using(GameManager.InputTypes.ARROWS));
        // The slider's value is used directly as the scale of the arrows, so 1.5 here must be read
        // back as a local scale of 1.5.
        game.Find("setting_arrowsSize").GetInChildren<Slider>()!.Value = 1.5f;
        game.Pause();
        game.Choose("pause_continue");
        Assert.Equal(1.5f, Scenes.Find<MovementArrows>()!.Object.LocalScale.x);
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1000, 700)]
    public void A_window_whose_size_was_given_at_launch_is_shown_at_its_own_size_and_the_stored_one_is_kept(int width, int height)
    {
        Screen.Window = new FixedWindow();
        try
        {
            // Resizing in the callback gives the window its size before the settings load, as a
            // size given at launch would.
            using var game = Open("video", () => Screen.Resized(width, height));
            Dropdown sizes = Session.settings.vid_resolutions;
            // The caption names the window's real size, while the stored resolution is still the
            // size of the display: opening the screen must not write the window's size over it.
            Assert.Equal(($"{width}x{height}", Screen.DisplaySize), (sizes.CaptionLabel.Text, Resolutions.Stored));

            // The entry is looked up by its text, so the test does not depend on its place in the
            // list, which may differ with the window's size.
            sizes.Value = sizes.Options.Select(option => option.Text).ToList().IndexOf("1480x720");
            game.Wait(0.4f);
            // Enter confirms the question that a change of resolution raises. The choice is then
            // stored, although the window refuses it and the caption goes on naming the real size.
            game.Press(Key.Enter);
            Assert.Equal((new Vec2Int(1480, 720), $"{width}x{height}"), (Resolutions.Stored, sizes.CaptionLabel.Text));
        }
        finally
        {
            Screen.Window = null;
            Screen.SetResolution(1280, 800, fullScreen: false);
        }
    }

    /// <summary>A window that the player dragged to another size keeps it when the next scene loads its settings.</summary>
    [Fact]
    public void A_window_that_the_player_resized_keeps_its_size_from_scene_to_scene()
    {
        using var game = Start();
        Screen.Resized(1000, 700);
        Fading.LoadScene(SceneNames.Fortress);
        game.UntilScene(SceneNames.Fortress);
        // Shows that the next scene did load its settings; without that, an unchanged size would
        // prove nothing.
        Assert.NotNull(SettingsManager.Instance);
        Assert.Equal((1000, 700), (Screen.Width, Screen.Height));
    }

    /// <summary>The panel of the quality list takes the quality's colour; its caption keeps the list's own.</summary>
    [Fact]
    public void The_quality_list_is_tinted_in_the_colour_of_the_quality_chosen()
    {
        using var game = Open("destroyFilters");
        Dropdown quality = Session.settings.destr_equipQuality;
        // Read once before any option is set, so each option is compared with the untouched colour
        // and not with that of the option before it.
        Color caption = quality.CaptionLabel.Color;
        (int Option, string Tint)[] rows = [(0, "#FF6D00FF"), (1, "#FF3100FF"), (2, "#FF00C5FF"), (3, "#007FFFFF")];
        foreach (var (option, tint) in rows)
        {
            quality.Value = option;
            Assert.Equal((Color.Hex(tint), caption), (quality.Background.Color, quality.CaptionLabel.Color));
        }
    }

    [Fact]
    public void An_open_list_scrolls_with_the_selection()
    {
        using var game = Open("video");
        Dropdown sizes = Session.settings.vid_resolutions;
        // Replaces the real resolutions with thirty entries, so that the list has enough of them
        // for the selection to run beyond the part first shown.
        sizes.SetOptions(Enumerable.Range(0, 30).Select(number => $"Size {number}"));
        game.Choose("setting_resolution");

        for (int step = 0; step < 20; step++)
        {
            game.Press(Key.DownArrow);
            game.Wait(0.1f);
        }

        // Twenty presses must bring the selection to sibling index 20 or beyond; the range leaves
        // room for the place where it starts.
        Assert.InRange(UiFocus.Selected!.SiblingIndex, 20, 30);
        // The point of the selected entry has to lie inside the list's bounds, which fails if the
        // selection moves on while the list stays where it is.
        Assert.True(UiRect.Of(sizes.List!).Bounds.Contains(Scenario.PointOf(UiFocus.Selected)));
    }

    /// <summary>
    /// Makes the same change twice. Left unanswered, it is undone. The second time a reset is asked
    /// for while the question is still open, and Enter must then confirm the resolution and not the
    /// reset.
    /// </summary>
    [Fact]
    public void A_resolution_is_undone_unless_it_is_confirmed_and_no_other_question_can_take_its_place()
    {
        using var game = Open("video");
        Dropdown sizes = Session.settings.vid_resolutions;
        Vec2Int stored = Resolutions.Stored;
        sizes.Value = Resolutions.All.IndexOf(new(1480, 720));
        game.Wait(1.5f);
        Assert.True(Screen.Width == 1480 && game.Reads("(8...)"));
        // The count read 8 after 1.5 seconds, so nine more seconds outlast it and the old width
        // has to be back.
        game.Wait(9);
        Assert.Equal((stored.x, stored), (Screen.Width, Resolutions.Stored));

        // Serves as a witness: still false at the end, it shows that Enter did not answer the
        // question of the reset.
        Device.Blood.Value = false;
        sizes.Value = Resolutions.All.IndexOf(new(1480, 720));
        Session.settings.ResetAllSettings();
        game.Wait(0.4f);
        game.Press(Key.Enter);
        Assert.Equal((1480, 1480, false), (Screen.Width, Resolutions.Stored.x, Device.Blood.Value));
    }

    /// <summary>
    /// Seeds values that their controls cannot show, such as input kind 9, frame rate step -4 and
    /// bindings text that does not parse, and expects the scene to load all the same. The price
    /// limit of 9999 is used as stored, the quality limit of 12 is read as 3, the input kind falls
    /// back to PC and the frame rate to 30.
    /// </summary>
    [Fact]
    public void Values_beyond_their_controls_are_used_as_stored_and_a_reset_keeps_the_language()
    {
        using var game = Open(
            "main",
            () =>
            {
                (Device.Input.Value, Device.FrameRateStep.Value, Progress.Bindings.Value, Progress.Lang.Value) = (9, -4, "{{", 1);
                (Device.Brightness.Value, Device.DestroyPriceLimit.Value, Device.DestroyQualityLimit.Value) = (25, 9999, 12);
                // Reaches the key of a switch by its name as a number, which allows values that a
                // switch itself would not write.
                Device.Int(Device.DestroyFilters.Name).Value = 7;
                Device.Int(Device.Blood.Name).Value = 2;
            }
        );
        // The quality list ends at its fourth entry, which is then both shown and followed.
        Assert.Equal((25f, 9999, 3), (Device.Brightness.Value, Device.DestroyPriceLimit.Value, Device.DestroyQualityLimit.Value));
        Assert.Equal(3, Session.settings.destr_equipQuality.Value);
        Assert.Equal((true, 4.5f), (CameraController.Instance!.brigtness.Enabled, CameraController.Instance.brigtness.Intensity));
        // Numbers other than 0 and 1 read as off here, while the 7 and the 2 stay stored
        // unchanged.
        Assert.False(Device.DestroyFilters.Value || Device.Blood.Value);
        Assert.Equal((7, 2), (Device.Int(Device.DestroyFilters.Name).Value, Device.Int(Device.Blood.Name).Value));
        Assert.Equal((GameManager.InputTypes.PC, 30), (SettingsManager.InputType, Screen.FrameRate));
        game.Choose("settings_reset", "Settings question/Yes");
        // The reset brings the frame rate from 30 to 60, but the language seeded as 1 remains, so
        // the words are still Russian.
        Assert.Equal((GameManager.InputTypes.PC, 60, true), (SettingsManager.InputType, Screen.FrameRate, Texts.IsRussian));
    }

    /// <summary>
    /// The intensities follow 2 + stored / 10: 25 gives 4.5, -20 gives 0 and -70 gives -5. The
    /// overlay is on at 4.5 and at 0, but off at 2, where nothing is stored away from zero, and off
    /// below zero.
    /// </summary>
    [Theory]
    [InlineData(25, true, 4.5f)]
    [InlineData(0, false, 2)]
    [InlineData(-20, true, 0)]
    [InlineData(-40, false, -2)]
    [InlineData(-70, false, -5)]
    public void Brightness_is_taken_as_stored_and_dims_but_never_blackens_the_picture(float stored, bool on, float intensity)
    {
        using var game = Open("video", () => Device.Brightness.Value = stored);
        BrightnessOverlay overlay = CameraController.Instance!.brigtness;
        Assert.Equal((stored, on, intensity), (Device.Brightness.Value, overlay.Enabled, overlay.Intensity));
    }

    /// <summary>
    /// The limit lies between the two rows: level 10 still shows the switches off, level 11 shows
    /// them on.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void The_automatic_saves_are_shown_on_only_for_a_fortress_above_level_ten(int guildLevel, bool shown)
    {
        using var game = Open("account", () => Progress.GuildLevel.Value = guildLevel);
        Assert.Equal(shown, SwitchNamed("setting_autosaveLocal").IsOn);
        Assert.Equal(shown, Session.settings.login_autosaveCloud!.IsOn);
        // What is shown comes from the guild level alone; showing it must not store it, so neither
        // key exists until the player uses a switch.
        Assert.False(Device.AutosaveLocal.Exists || Device.AutosaveCloud.Exists);

        // The first click turns the switch away from the state shown, and that opposite value is
        // what gets stored.
        game.Click("setting_autosaveLocal");
        Assert.Equal(!shown, Device.AutosaveLocal.Value);
    }

    /// <summary>
    /// Single throws unless exactly one object of that name below the settings carries a toggle, so
    /// a renamed or doubled control fails here at once.
    /// </summary>
    static Toggle SwitchNamed(string name) =>
        Session
            .settings.Object.SelfAndDescendants()
            .Where(each => each.Name == name)
            .Select(each => each.Get<Toggle>())
            .OfType<Toggle>()
            .Single();

    /// <summary>
    /// The typed price is held between 50 and 1000: "20" rises to 50 and "5000" falls to 1000. "x"
    /// is no number, so the seeded 300 stays.
    /// </summary>
    [Theory]
    [InlineData("20", 50)]
    [InlineData("5000", 1000)]
    [InlineData("x", 300)]
    public void The_price_of_the_filter_is_locked_until_it_applies_and_kept_in_range(string typed, int price)
    {
        using var game = Open("destroyFilters", () => Device.DestroyPriceLimit.Value = 300);
        Assert.False(game.Find("Price").Require<TextField>().Interactable);
        // The filters as a whole and the equipment filter both have to be on before the price can
        // be typed; until then the field is locked.
        game.Choose("setting_filters", "setting_filterEquipment");
        game.Fill("Price", typed);
        game.Press(Key.Enter);
        Assert.Equal(
            (price, price),
            (Device.DestroyPriceLimit.Value, (int)game.Find("setting_filterPrice").Require<Slider>().Value)
        );
    }

    [Fact]
    public void A_gamepad_alone_changes_the_button_pictures_and_backs_out_one_step_at_a_time()
    {
        using var game = Start(Using(GameManager.InputTypes.GAMEPAD));
        Image hint = game.Find("AtckSpd3").GetInChildren<KeyIconObject>()!.Require<Image>();
        Sprite? before = hint.Sprite;
        // Goes by pad alone from play to the page with the picture style: Start pauses, Down and
        // South enter the settings, and the shoulder button changes the tab.
        Press(PadButton.Start, PadButton.Down, PadButton.South, PadButton.RightShoulder);
        game.Find("setting_gamepadStyle").Require<Dropdown>().Select();
        // South opens the list, Down moves to the next style and South takes it, so the hint in
        // the panel must now carry another sprite.
        Press(PadButton.South, PadButton.Down, PadButton.South);
        Assert.NotSame(before, hint.Sprite);

        // South opens the list again and East closes only that, so the settings are still there.
        // The next East leads to the pause menu and the last one back to play.
        Press(PadButton.South, PadButton.East);
        Assert.True(Session.SettingsGO.Active);
        Press(PadButton.East);
        Assert.True(game.IsShown("pause_continue"));
        Press(PadButton.East);
        Assert.Equal(GameManager.ScreenStates.GAME, Session.screenState);

        // Waits 0.4 seconds after each button, so that the menu has answered one press before the
        // next arrives.
        void Press(params PadButton[] buttons)
        {
            foreach (PadButton button in buttons)
            {
                game.Press(button);
                game.Wait(0.4f);
            }
        }
    }

    /// <summary>
    /// Only 0 counts as English: 2 and -1 are both shown as Russian, and opening the screen leaves
    /// the stored number as it was.
    /// </summary>
    [Theory]
    [InlineData(2, 2, true)]
    [InlineData(-1, -1, true)]
    [InlineData(0, 0, false)]
    public void Any_language_but_English_is_shown_as_Russian_and_kept_as_it_was_stored(int stored, int kept, bool russian)
    {
        using var game = Open("main", () => Progress.Lang.Value = stored);
        Assert.Equal(
            (kept, russian, russian ? "Русский" : "English"),
            (Progress.Lang.Value, Texts.IsRussian, game.Find("setting_language").Require<Dropdown>().CaptionLabel.Text)
        );
    }

    [Fact]
    public void A_language_chosen_on_the_screen_is_the_one_read_though_the_words_were_pointed_elsewhere()
    {
        using var game = Open("main", () => Progress.Lang.Value = 1);
        // Points the words at a fixed language, away from the stored one. Choosing entry 0 then
        // has to store 0 and also make the words follow the stored value again, or they would stay
        // Russian.
        Texts.LanguageSource = static () => Language.Russian;
        Session.settings.main_language.Value = 0;
        Assert.Equal((0, false), (Progress.Lang.Value, Texts.IsRussian));
    }

    /// <summary>
    /// Seeds values that differ from what the reset writes, then resets through the static method,
    /// once with a settings screen in the scene and once in an empty one.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_reset_writes_the_keys_that_nothing_else_shows_and_turns_HDR_off_only_without_a_screen(bool screen)
    {
        using var game = screen ? Start() : Scenario.Empty();
        (Device.Hdr.Value, Device.Autosave.Value, Device.PopupsFloat.Value) = (true, false, false);
        (Device.HideUi.Value, Device.AutoDestroy.Value, Device.DestroyUnusedPriceLimit.Value) = (true, true, 7);
        (Device.PixelPerfect.Value, Device.AltStickMode.Value, Device.CursorSize.Value) = (true, true, 1.6f);

        SettingsManager.StaticResetAllSettings();

        // The first entry is negated on both sides: HDR stays true with a screen and ends as false
        // without one.
        Assert.Equal(
            (!screen, true, true, 50),
            (!Device.Hdr.Value, Device.Autosave.Value, Device.PopupsFloat.Value, Device.DestroyUnusedPriceLimit.Value)
        );
        // Read by their raw names as numbers, because switches are kept as 1 or 0 and this shows
        // what was really written.
        Assert.Equal(
            (1, 1, 1, 0, 0),
            (
                Device.Int("vibration").Value,
                Device.Int("dirArrow").Value,
                Device.Int("uiMobsC").Value,
                Device.Int("uiHide").Value,
                Device.Int("autoDestroy").Value
            )
        );
        // The reset leaves these three alone, so the values seeded above are still there.
        Assert.Equal((true, true, 1.6f), (Device.PixelPerfect.Value, Device.AltStickMode.Value, Device.CursorSize.Value));
    }

    /// <summary>
    /// The icon set that an earlier version kept is shown while the player has chosen none, or has stored -1, and the set
    /// shown is stored as the screen loads.
    /// </summary>
    [Theory]
    [InlineData(null, null, KeyBinding.GamepadType.XBox)]
    [InlineData(null, 1, KeyBinding.GamepadType.PS4)]
    [InlineData(-1, 2, KeyBinding.GamepadType.Switch)]
    [InlineData(-1, null, KeyBinding.GamepadType.XBox)]
    [InlineData(-1, 9, KeyBinding.GamepadType.XBox)]
    [InlineData(1, 2, KeyBinding.GamepadType.PS4)]
    public void The_icon_set_of_an_earlier_version_is_shown_until_one_is_chosen(
        int? chosen,
        int? earlier,
        KeyBinding.GamepadType shown
    )
    {
        using var game = Open(
            "input",
            () =>
            {
                Using(GameManager.InputTypes.GAMEPAD)();
                // A null case leaves its key unwritten, which keeps "nothing stored" apart from a
                // stored -1. With 1 chosen and 2 kept from earlier, the player's own choice wins;
                // an earlier value of 9 names no set and gives the XBox one.
                if (chosen is { } style)
                    Device.GamepadStyle.Value = style;
                if (earlier is { } old)
                    Device.OldGamepadStyle.Value = old;
            }
        );
        // The list, the active style and the stored key must all agree, so a stored -1 has been
        // replaced by the set shown.
        Assert.Equal(
            ((int)shown, shown, (int)shown),
            (
                game.Find("setting_gamepadStyle").Require<Dropdown>().Value,
                KeyBinding.Instance.activeGamepadType,
                Device.GamepadStyle.Value
            )
        );
    }

    /// <summary>
    /// Only the touch kinds write this key: arrows store 1 and the stick stores 0. Choosing PC or
    /// the gamepad leaves the last touch kind in place, which is why each number appears twice in
    /// the steps.
    /// </summary>
    [Fact]
    public void The_touch_kind_last_chosen_is_kept_when_another_kind_is_chosen()
    {
        using var game = Open("input");
        Assert.False(Device.TouchKind.Exists);
        (string Kind, int Kept)[] steps = [("input_ARROWS", 1), ("input_PC", 1), ("input_STICK", 0), ("input_GAMEPAD", 0)];
        foreach (var (kind, kept) in steps)
        {
            game.Choose(kind);
            Assert.Equal(kept, Device.TouchKind.Value);
        }
    }

    /// <summary>
    /// The cursor's size, the pixel grid and the floating texts' switch are kept as their controls set them, and nothing reads
    /// them: the pointer, the view and the texts are as before. The texts' switch keeps nothing at all.
    /// </summary>
    [Fact]
    public void The_cursor_size_pixel_grid_and_floating_switch_are_kept_and_change_nothing()
    {
        using var game = Open("video");
        PopupTextManager.Instance!.CreatePopupText(Screen.Size / 2, "Before", Color.Red);
        game.Step();
        Sprite? pointer = Screen.Cursor;
        foreach (string control in new[] { "setting_pixelPerfect", "setting_popupsFloat" })
        {
            SceneObject row = game.Find(control);
            // Brings the row into view first, since it may lie further down the page than the view
            // shows.
            row.GetInParents<ScrollView>()!.Reveal(UiRect.Of(row));
            game.Step();
            game.Choose(control);
        }
        game.Choose("settings_main");
        game.Find("setting_cursorSize").GetInChildren<Slider>()!.Value = 1.75f;
        game.Pause();
        game.Choose("pause_continue");

        Assert.Equal((true, 1.75f, false), (Device.PixelPerfect.Value, Device.CursorSize.Value, Device.PopupsFloat.Exists));
        Assert.Same(pointer, Screen.Cursor);
        PopupTextManager.Instance!.CreatePopupText(Screen.Size / 2, "Ouch", Color.Red);
        game.Step();
        // Told apart by its text, because the popup made before the switch was used may still be
        // in the scene.
        FloatingText popup = Scenes.FindAll<FloatingText>().Single(text => text.Object.Active && text.label.Text == "Ouch");
        // It keeps to its point of the world while the view glides, so it is measured there.
        Camera camera = Camera.Main!;
        Vec2 first = camera.ScreenToWorld(popup.Position);
        game.Wait(0.6f);
        // The distance in the world times the pixels per cell gives pixels; more than 5 within 0.6
        // seconds shows that the text still moves after its switch was used.
        Assert.True(Vec2.Distance(first, camera.ScreenToWorld(popup.Position)) * camera.PixelsPerCell > 5);
    }

    /// <summary>Only a change of kind retargets: a stick, arrows or a pad target by themselves, the mouse aims itself.</summary>
    [Theory]
    [InlineData(GameManager.InputTypes.PC, GameManager.InputTypes.PC, true, true)]
    [InlineData(GameManager.InputTypes.STICK, GameManager.InputTypes.STICK, false, false)]
    [InlineData(GameManager.InputTypes.STICK, GameManager.InputTypes.PC, true, false)]
    [InlineData(GameManager.InputTypes.PC, GameManager.InputTypes.GAMEPAD, false, true)]
    [InlineData(GameManager.InputTypes.PC, GameManager.InputTypes.ARROWS, false, true)]
    public void Choosing_another_kind_of_input_turns_automatic_targeting_as_that_kind_aims(
        GameManager.InputTypes stored,
        GameManager.InputTypes chosen,
        bool before,
        bool after
    )
    {
        using var game = Open(
            "input",
            () =>
            {
                Using(stored)();
                Device.AutoTarget.Value = before;
            }
        );
        // The name of the kind completes the name of the button, so STICK chooses "input_STICK".
        // Where stored and chosen are equal, this is a choice without a change, and the seeded
        // targeting must stay.
        game.Choose("input_" + chosen);
        Assert.Equal(
            (chosen, after, after),
            (SettingsManager.InputType, Device.AutoTarget.Value, Session.settings.main_autoTarget.IsOn)
        );
    }

    /// <summary>A touch kind has no reminders of keys, so those of the keyboard go when the stick is chosen.</summary>
    [Fact]
    public void The_keyboard_reminders_go_when_a_touch_kind_is_chosen()
    {
        using var game = Open("input", Using(GameManager.InputTypes.PC));
        // Checked first, so that their absence after the choice means they went and not that they
        // were never shown.
        Assert.True(game.IsShown("Keyboard tips"));
        game.Choose("input_STICK");
        Assert.False(game.IsShown("Keyboard tips"));
    }

    /// <summary>What a switch that is off governs is locked and greyed, and the pad's way down the page steps over it.</summary>
    [Fact]
    public void The_filters_lock_what_a_switch_that_is_off_governs_and_the_pad_steps_over_it()
    {
        // The filters and the unused filter start switched on, while the equipment filter is left
        // off, so one group is usable and the other locked from the start.
        using var game = Open("destroyFilters", () => (Device.DestroyFilters.Value, Device.DestroyUnused.Value) = (true, true));
        SettingsManager settings = Session.settings;
        Selectable[] equipment =
        [
            settings.destr_filtEquipIfBad,
            settings.destr_equipPrice,
            settings.destr_equipPriceValue,
            settings.destr_equipQuality,
            settings.destr_filtEquipIfNotDuplicate,
            settings.destr_unusedArts,
            settings.destr_equipRings,
        ];
        Selectable[] unused = [settings.destr_unusedGems, settings.destr_unusedIngots];

        // In order: both group switches usable, all equipment controls usable, all unused controls
        // usable, and the equipment labels in their usable colour.
        Assert.Equal((true, false, true, false), Usable());
        Assert.Equal("setting_filterUnused", Below("setting_filterEquipment"));

        game.Choose("setting_filterEquipment");
        Assert.Equal((true, true, true, true), Usable());
        Assert.Equal("setting_filterOnlyWorse", Below("setting_filterEquipment"));
        // The way up must be relinked as well: from the unused switch it now leads to the last of
        // the equipment controls.
        Assert.Same(settings.destr_equipRings, settings.destr_filtUnused.Up);

        // Turning the filters off locks the two group switches themselves along with all they
        // govern. Turning them on again frees everything, so the group switches kept their own
        // states meanwhile.
        game.Choose("setting_filters");
        Assert.Equal((false, false, false, false), Usable());
        Assert.Equal(Color.Grey, settings.destr_changeIfEquip[0].Color);

        game.Choose("setting_filters");
        Assert.Equal((true, true, true, true), Usable());

        (bool, bool, bool, bool) Usable() =>
            (
                settings.destr_filtEquip.Interactable && settings.destr_filtUnused.Interactable,
                equipment.All(control => control.Interactable),
                unused.All(control => control.Interactable),
                settings.destr_changeIfEquip.All(name => name.Color == settings.usableLabelColor)
            );

        // Selects the control, presses down once and returns the name of the object then selected,
        // which shows where the navigation really leads.
        string Below(string control)
        {
            game.Find(control).Require<Selectable>().Select();
            game.Press(Key.DownArrow);
            game.Wait(0.1f);
            return UiFocus.Selected!.Name;
        }
    }

    /// <summary>A new player's screen stores nothing as it loads, and what plays is what its sliders show.</summary>
    [Fact]
    public void A_new_screen_stores_only_the_icon_set_and_the_secondary_lights_as_it_loads_and_the_effects_play_at_what_their_slider_shows()
    {
        // Opened without a callback, so nothing is seeded and a key that exists was written by the
        // loading itself.
        using var game = Open("sound");
        StoredKey<float>[] sliders = [Device.SoundVolume, Device.MusicVolume, Device.StickSize, Device.Brightness];
        Assert.DoesNotContain(sliders, key => key.Exists);
        Assert.False(Device.AutoLoot.Exists || Device.DestroyPriceLimit.Exists || Device.Popups.Exists);
        Assert.False(Progress.Lang.Exists);
        // The icon set and the secondary lights are stored as the screen shows them.
        Assert.Equal((0, false), (Device.GamepadStyle.Value, Device.OtherLights.Value));
        Assert.True(Device.GamepadStyle.Exists && Device.OtherLights.Exists);
        // The volume has no stored key at this point, so the sound must take the same value as its
        // slider shows.
        Assert.Equal(Session.settings.sound_volSound.Value, SFXController.Instance!.AS.Volume);
    }

    /// <summary>In the fortress the account's client is there; in a raid it is not, and nobody is signed in.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Only_a_signed_in_player_is_offered_a_change_of_name_and_a_reset_keeps_it_so(bool fortress, bool signedIn)
    {
        using var game = fortress ? Home.Fortress() : Start();
        SettingsManager s = SettingsManager.Instance!;
        // Without a client the null-conditional assignment does nothing, so the raid case stays
        // signed out.
        NetLogin.Instance?.login_success = signedIn;
        s.ResetAllSettings();
        game.Wait(0.4f);
        // The reset only asks its question; this answers it directly instead of through the button
        // on the screen.
        s.WarningConfirm();
        // The sign-up button shows in each case and the field for a new name in none. Only the
        // change of name follows the sign-in, and the reset must not bring it back for a player
        // who is signed out.
        Assert.Equal(
            (signedIn, true, false),
            (s.login_buttonChangeName.Object.Active, s.login_buttonSignUp.Object.Active, s.login_fieldNewNickname.Object.Active)
        );
    }

    /// <summary>
    /// The account's lines, written when the sign-in answered, and the warning under a name being typed follow a later
    /// change of language both ways.
    /// </summary>
    [Fact]
    public void The_account_lines_follow_a_change_of_language()
    {
        using var game = Home.Fortress();
        game.Wait(1);
        SettingsManager s = SettingsManager.Instance!;
        // Two letters are too few for a name, which raises the warning that is then followed
        // through the languages.
        s.LoginInputField_OnChangeNickname("Ad");
        // Includes inactive labels, because a line may be hidden and must still carry the right
        // words.
        string Line(SceneObject line) => line.GetInChildren<Label>(includeInactive: true)!.Text;
        string[] Lines() => [Line(s.login_noAccount), Line(s.login_buttonSignUp.Object), s.login_onChangeNicknameWarning.Text];
        // The sign-in state is taken as it comes and not forced, so the expected word on the
        // button is chosen to match it.
        bool signedIn = NetLogin.Instance!.login_success;
        string[] english = ["NOT LOGGED IN", signedIn ? "CHANGE" : "LOG IN", "Name is too short"];
        Assert.Equal(english, Lines());

        s.main_language.Value = 1;
        Assert.Equal(["ВХОД НЕ ВЫПОЛНЕН", signedIn ? "СМЕНИТЬ" : "ВОЙТИ", "Имя слишком короткое"], Lines());
        // Going back to English proves that the lines are written anew on each change and not only
        // on the first.
        s.main_language.Value = 0;
        Assert.Equal(english, Lines());
    }

    /// <summary>An earlier version kept one rumble switch; only its 0 turns both of today's off, and only once.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(null, true)]
    public void An_earlier_rumble_switch_turns_the_rumble_off_only_when_it_was_stored_as_off(int? stored, bool on)
    {
        using var game = Open(
            "input",
            () =>
            {
                // Null leaves the old key unwritten, and both switches then read as on. A stored 2
                // also counts as on, because only 0 turns them off.
                if (stored is { } old)
                    Device.Int("vibration").Value = old;
            }
        );
        Assert.Equal((on, on), (Device.Vibration.Value, Device.MenuVibration.Value));
    }

    /// <summary>
    /// Seeds day 12 and hour 7 as the last save. Turning the switch off has to put -1 in both keys,
    /// so no old time remains for when it is turned on again.
    /// </summary>
    [Fact]
    public void Turning_the_saved_games_off_forgets_when_they_last_saved()
    {
        using var game = Open("account", () => (Device.ServicesAutosaveDay.Value, Device.ServicesAutosaveHour.Value) = (12, 7));
        game.Click("setting_autosaveGameServices");
        Assert.Equal(
            (false, -1, -1),
            (Device.AutosaveGameServices.Value, Device.ServicesAutosaveDay.Value, Device.ServicesAutosaveHour.Value)
        );
    }
}
