/*
 * Drives the game with simulated keys, pad and fingers, and checks what reaches the hero, the
 * pause menu, the stored settings and the motors. A test usually chooses the input in the callback
 * given to Start, changes VirtualDevices, and then calls Step or Wait, because the game sees a
 * device change only when it runs on. The layout tests enter editing through the settings menu,
 * move controls with Drag and compare the stored place in Device with the place on screen. The
 * stick tests work on RightPanel.Instance.moveStick, whose home object handles its placing.
 */
using static Hollowmark.Game.GameManager.InputTypes;
using static Hollowmark.Game.Tests.Raids;

namespace Hollowmark.Game.Tests;

public class ControlsTests
{
    [Theory]
    [InlineData(PC)]
    [InlineData(GAMEPAD)]
    [InlineData(STICK)]
    [InlineData(ARROWS)]
    public void Each_kind_of_input_alone_moves_attacks_and_pauses(GameManager.InputTypes input)
    {
        using var game = Start(Using(input));
        Vec2 thumb = Screen.Size / 4;
        if (input == PC)
            VirtualDevices.Set(Key.D, down: true);
        else if (input == GAMEPAD)
            VirtualDevices.TiltLeftStick(Vec2.Right);
        else
            VirtualDevices.PlaceFinger(1, input == STICK ? thumb : Scenario.PointOf(game.Find("Arrow Right")));
        // The stick is pushed by the distance from where the finger landed, so the landing has to
        // be seen before the finger slides 200 to the right. An arrow acts on the landing alone.
        game.Step(2);
        if (input == STICK)
            VirtualDevices.PlaceFinger(1, thumb + Vec2.Right * 200);
        game.Wait(0.1f);
        Assert.Equal(Vec2.Right, game.Hero.Player._direction);

        Do(() => game.ClickAt(Screen.Size / 2), PadButton.West, "AtckSpd");
        Assert.True(game.Hero.ctrl.nextAttack > 0);
        // Movement is still held during the attack, so it must be released here before the
        // direction can fall back to zero.
        VirtualDevices.ReleaseAll();
        game.Wait(1);
        Assert.Equal(Vec2.Zero, game.Hero.Player._direction);

        Do(() => game.Press(Key.Escape), PadButton.Start, "Pause button");
        Assert.Equal(0, Clock.Scale);
        game.Wait(0.4f);
        Do(() => game.Click("pause_continue"), PadButton.South, "pause_continue");
        Assert.Equal(1, Clock.Scale);

        // Performs one action in the way of the input under test. STICK and ARROWS both touch the
        // named control, and only PC runs the desktop action.
        void Do(Action desktop, PadButton button, string control)
        {
            if (input == PC)
                desktop();
            else if (input == GAMEPAD)
                game.Press(button);
            else
                game.Touch(control, seconds: 0.1f);
        }
    }

    [Fact]
    public void The_pad_steps_through_filled_slots_and_moves_on_when_one_runs_out()
    {
        using var game = Start(() => (Device.Input.Value, Progress.Building("pockets").Value) = ((int)GAMEPAD, 5));
        game.Hero.usables[2] = game.GivePotions(1).OneUnit();
        game.Hero.usables[4] = game.Hero.usables[2]!.OneUnit();
        PadButton[] presses = [PadButton.Right, PadButton.Right, PadButton.Right, PadButton.Left, PadButton.LeftShoulder];
        game.Step();
        // Only slots 2 and 4 are filled. Right goes to 2, then to 4, and a third Right stays at 4
        // without wrapping round. Left returns to 2, where LeftShoulder uses up the single potion,
        // so the selection moves on to 4 and slot 2 ends up null.
        foreach (var (button, slot) in presses.Zip([2, 4, 4, 2, 4]))
        {
            game.Press(button);
            Assert.Equal(slot, Session.PIM.curUsableIndex);
        }
        Assert.Null(game.Hero.usables[2]);
    }

    [Fact]
    public void A_block_outlasts_a_flick_of_the_right_stick_but_not_the_pad_being_pulled_out()
    {
        using var game = Start(Using(GAMEPAD));
        Aim(Vec2.Up);
        VirtualDevices.Set(PadButton.LeftShoulder, down: true);
        Aim(Vec2.Up);
        Aim(Vec2.Zero);
        // A flick with LeftShoulder held must not count as a block. This is the counterpart to the
        // same flick with East below.
        Assert.False(Session.PIM.blockWasPressed);

        VirtualDevices.Set(PadButton.East, down: true);
        Aim(Vec2.Up);
        Aim(Vec2.Zero);
        // The stick is already back at zero, so the block is kept up by East and not by the tilt.
        Assert.True(Session.PIM.blockWasPressed);
        // East is never released in this test, so pulling out the pad is what has to end the
        // block.
        VirtualDevices.UnplugGamepad();
        game.Step(3);
        Assert.False(Session.PIM.blockWasPressed);
        game.Choose("Pause button", "pause_settings", "settings_input", "input_PC");
        Assert.Equal(PC, SettingsManager.InputType);

        // Three steps after each tilt let the game take it in before the next one replaces it.
        void Aim(Vec2 tilt)
        {
            VirtualDevices.TiltRightStick(tilt);
            game.Step(3);
        }
    }

    [Fact]
    public void A_rebinding_works_shows_in_the_hints_survives_a_restart_and_can_be_reset()
    {
        using var game = Start();
        game.Pause();
        game.Choose("pause_settings", "settings_input", "settings_bindings", "Attack - Main/Key");
        game.Press(Key.K, seconds: 0.3f);
        // The key is pressed again only after a restart, so the binding has to come from what was
        // stored and not from the running game.
        game.Restart(Catacombs, killed: true);
        game.Wait(1);
        game.Press(Key.K);
        Assert.True(Session.PIM.normalAttackWasUsed);
        Assert.Equal("K", game.Find("AtckSpd2/Key").Require<Label>().Text);

        game.Pause();
        game.Choose("pause_settings", "settings_input", "settings_bindings", "settings_resetBindings", "Settings question/Yes");
        Assert.Equal("LMB", game.Find("AtckSpd2/Key").Require<Label>().Text);
        // The reset must clear the stored bindings too. A corrected hint alone would let K return
        // with the next start.
        Assert.DoesNotContain("/k", Progress.Bindings.Value);
    }

    [Fact]
    public void A_touch_button_is_dragged_within_its_bounds_and_stays_there()
    {
        using var game = Start(Using(STICK));
        game.Choose("Pause button", "pause_settings", "settings_input", "settings_layout");
        VirtualDevices.PlaceFinger(0, Scenario.PointOf(game.Find("AtckSpd")));
        // The finger has to be seen landing on the button before it moves, or there would be no
        // drag to follow.
        game.Step(2);
        VirtualDevices.PlaceFinger(0, new Vec2(0.1f, 0.5f) * Screen.Size);
        game.Step(2);
        VirtualDevices.LiftFinger(0);
        game.Choose("layout_done");
        Assert.True(game.IsShown("pause_continue"));

        game.Restart(Catacombs);
        game.Wait(1);
        // The finger went to a tenth of the width, 128 on a layout 1280 wide, but the button stops
        // at its left bound of 560. The height of one half lies within bounds and is kept.
        Assert.True(Vec2.Distance(new Vec2(560 / 1280f, 0.5f) * Screen.Size, Scenario.PointOf(game.Find("AtckSpd"))) < 1);
    }

    [Fact]
    public void Resetting_the_layout_puts_the_stick_back_at_its_first_place_and_it_can_still_be_arranged()
    {
        using var game = Start(() =>
        {
            Using(STICK)();
            // A fixed stick away from its first place makes the reset visible: the place must
            // return to 170, 170 while the stick stays fixed.
            Device.FloatingStick.Value = false;
            (Device.Float("butt_stick_x", 0).Value, Device.Float("butt_stick_y", 0).Value) = (420, 500);
        });
        game.Choose("Pause button", "pause_settings", "settings_input", "settings_layout", "layout_reset");
        Assert.Equal(
            (false, 170f, 170f),
            (Device.FloatingStick.Value, Device.Float("butt_stick_x", 0).Value, Device.Float("butt_stick_y", 0).Value)
        );

        // The player goes on arranging the stick after a reset.
        game.Wait(0.2f);
        Drag(game, game.Find("Grip"), new Vec2(300, 400));
        Assert.Equal((300f, 400f), (Device.Float("butt_stick_x", 0).Value, Device.Float("butt_stick_y", 0).Value));

        game.Choose("layout_done", "pause_continue");
        Vec2 home = Scenario.PointOf(game.Find("Pad"));
        // The finger lands 30 to the right of a fixed pad. The pad must not come to it, and the
        // stick must already read a push to the right, measured from the pad and not from the
        // landing point.
        VirtualDevices.PlaceFinger(0, home + (30, 0));
        game.Step(2);
        Assert.True(Vec2.Distance(home, Scenario.PointOf(game.Find("Pad"))) < 1);
        Assert.True(RightPanel.Instance!.moveStick.Axes.x > 0.2f);
        VirtualDevices.LiftFinger(0);
    }

    /// <summary>
    /// The hard reset makes the stick floating at its first place, and then hands that place to the stick: its home lets it
    /// go and stands down, and the stick rests there by itself, in proportion on a screen of another size.
    /// </summary>
    [Fact]
    public void A_hard_reset_floats_the_stick_and_leaves_it_resting_at_its_first_place_by_itself()
    {
        using var game = Start(() =>
        {
            Using(STICK)();
            Device.FloatingStick.Value = false;
            (Device.Float("butt_stick_x", 0).Value, Device.Float("butt_stick_y", 0).Value) = (420, 500);
        });
        TouchStick stick = RightPanel.Instance!.moveStick;
        UI_move home = stick.home;
        // The reset is a routine that home runs over several frames, so the steps that follow are
        // needed before its results are read.
        home.Run(home.HardResetStick());
        game.Step(6);

        Assert.Equal(
            (true, true, 170f, 170f, false, true),
            (
                Device.FloatingStick.Value,
                Device.Int("1.32.1_ResetStick", 0).Value == 1,
                Device.Float("butt_stick_x", 0).Value,
                Device.Float("butt_stick_y", 0).Value,
                home.Enabled,
                stick.Enabled
            )
        );
        Assert.Null(home.moveStick);
        // The stored place is in layout units, and Canvas.Scale turns it into a point on the
        // screen.
        Vec2 rest = new Vec2(170, 170) * Canvas.Scale;
        Assert.True(Vec2.Distance(rest, Scenario.PointOf(game.Find("Pad"))) < 1, $"{Scenario.PointOf(game.Find("Pad"))}");

        // Floating, it comes to the finger, works, and goes back to rest when let go.
        Vec2 thumb = new Vec2(0.3f, 0.6f) * Screen.Size;
        VirtualDevices.PlaceFinger(0, thumb);
        game.Step(2);
        VirtualDevices.PlaceFinger(0, thumb + Vec2.Right * 60 * Canvas.Scale);
        game.Step(2);
        // The finger has since slid 60 units, yet the pad must still be where the finger landed; a
        // pad that followed would leave no push to measure.
        Assert.True(Vec2.Distance(thumb, Scenario.PointOf(game.Find("Pad"))) < 1);
        Assert.True(stick.Axes.x > 0.5f, $"{stick.Axes}");
        VirtualDevices.LiftFinger(0);
        game.Step(2);
        Assert.Equal(Vec2.Zero, stick.Axes);
        Assert.True(Vec2.Distance(rest, Scenario.PointOf(game.Find("Pad"))) < 1);

        Screen.Resized(1920, 1200);
        game.Step(2);
        stick.UpdatePositioning();
        // The resting point was worked out before the resize. The new width of 1920 is 1.5 times
        // the layout's 1280, so a rest at 170 is now expected at 255.
        Assert.True(
            Vec2.Distance(rest * 1.5f, Scenario.PointOf(game.Find("Pad"))) < 1.5f,
            $"{Scenario.PointOf(game.Find("Pad"))}"
        );
    }

    /// <summary>
    /// The stick's place is clamped to its bounds, x 100 to 500 and y 60 to 620; placed by its lower left corner, it keeps
    /// that corner, half its size below and beside the finger.
    /// </summary>
    [Theory]
    [InlineData(false, 300, 400, 300, 400)]
    [InlineData(false, 900, 760, 500, 620)]
    [InlineData(true, 300, 400, 210, 310)]
    [InlineData(true, 900, 760, 410, 530)]
    public void A_touch_control_dragged_in_edit_mode_keeps_its_place_within_its_bounds(
        bool leftBottom,
        float x,
        float y,
        float storedX,
        float storedY
    )
    {
        using var game = Start(Using(STICK));
        UI_move home = RightPanel.Instance!.moveStick.home;
        // Set before editing opens, so that the whole drag uses the chosen pivot.
        home.leftBottonPivot = leftBottom;
        game.Choose("Pause button", "pause_settings", "settings_input", "settings_layout");

        Drag(game, game.Find("Grip"), new Vec2(x, y));

        // The finger's point is clamped first and the corner taken afterwards: 900, 760 becomes
        // 500, 620, and half the size, 90, brings it to 410, 530. Clamping the corner itself would
        // have given 500, 620 again.
        Assert.Equal((storedX, storedY), (Device.Float("butt_stick_x", 0).Value, Device.Float("butt_stick_y", 0).Value));
        Rect place = home.Rect.Bounds;
        Assert.True(Vec2.Distance(leftBottom ? place.Min : place.Center, (storedX, storedY)) < 1, $"{place}");
    }

    /// <summary>
    /// The window need not have the size chosen in the settings (a window resized by hand, a size the display refuses): a
    /// control is stored in proportions of the window it was dragged on, and comes back under the same spot of the window.
    /// </summary>
    [Fact]
    public void A_touch_control_comes_back_where_it_was_left_on_a_window_of_another_size_than_the_chosen_one()
    {
        using var game = Start(() =>
        {
            Using(STICK)();
            Resolutions.Store(new Vec2Int(1920, 1200));
        });
        Screen.Resized(1600, 1000);
        game.Step(2);
        UI_move home = RightPanel.Instance!.moveStick.home;
        game.Choose("Pause button", "pause_settings", "settings_input", "settings_layout");

        var finger = new Vec2(400, 500);
        Drag(game, game.Find("Grip"), finger);
        // The window is 1600 wide against a layout of 1280, a factor of 1.25, so 400, 500 is
        // stored as 320, 400. Reckoning with the chosen width of 1920 would store about 267 for x.
        Assert.Equal((320f, 400f), (Device.Float("butt_stick_x", 0).Value, Device.Float("butt_stick_y", 0).Value));
        game.Choose("layout_done", "pause_continue");
        // Switching the control off and on lets it place itself afresh, so the check below covers
        // the stored place and not merely where the drag left it.
        home.Enabled = false;
        home.Enabled = true;
        game.Step();

        Assert.True(Vec2.Distance(finger, Scenario.PointOf(home.Object)) < 1, $"{Scenario.PointOf(home.Object)}");
    }

    /// <summary>Out of editing, a finger that lands on the stick's own place and slides works the stick, fixed or floating.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drag_on_the_sticks_place_outside_editing_works_the_stick(bool floating)
    {
        using var game = Start(() =>
        {
            Using(STICK)();
            Device.FloatingStick.Value = floating;
        });
        TouchStick stick = RightPanel.Instance!.moveStick;
        // A stick drawn with a pad that takes touches of its own: its place hands them on to the stick.
        game.Find("Pad").Require<Image>().CatchesPointer = true;
        Vec2 from = Scenario.PointOf(game.Find("Pad"));
        VirtualDevices.PlaceFinger(0, from);
        game.Step(2);
        // The finger slides in four moves of 12 units, 48 in all, as a real thumb would, instead
        // of jumping.
        for (int step = 1; step <= 4; step++)
        {
            VirtualDevices.PlaceFinger(0, from + new Vec2(12 * step, 0) * Canvas.Scale);
            game.Step();
        }

        Assert.True(stick.Axes.x > 0.5f && MathF.Abs(stick.Axes.y) < 0.1f, $"{stick.Axes}");
        Vec2 start = game.Hero.Position;
        // The finger is still down during this wait, so the hero must keep walking; lifting it
        // afterwards must bring the axes to exactly zero.
        game.Wait(0.5f);
        Assert.True(game.Hero.Position.x > start.x + 0.5f);
        VirtualDevices.LiftFinger(0);
        game.Step();
        Assert.Equal(Vec2.Zero, stick.Axes);
    }

    /// <summary>
    /// Drags a control with finger 0 to a point in screen pixels. The landing gets two steps of its
    /// own, then the finger moves by quarters: from 100 to 300 it passes 150, 200 and 250. It lifts
    /// only after the last point has been seen, and one more step lets the release take effect.
    /// </summary>
    static void Drag(Scenario game, SceneObject control, Vec2 to)
    {
        Vec2 from = Scenario.PointOf(control);
        VirtualDevices.PlaceFinger(0, from);
        game.Step(2);
        for (int step = 1; step <= 4; step++)
        {
            VirtualDevices.PlaceFinger(0, Vec2.Lerp(from, to, step / 4f));
            game.Step();
        }
        VirtualDevices.LiftFinger(0);
        game.Step();
    }

    [Fact]
    public void Rumble_is_scaled_cut_short_and_switched_off_by_its_settings()
    {
        using var game = Start(() =>
            (Device.Input.Value, Device.VibrationStrength.Value, Device.MenuVibration.Value) = ((int)GAMEPAD, 0.5f, false)
        );
        VirtualDevices.PlugGamepad();
        game.Step();

        KeyBinding.Vibrate(0.5f, time: 5);
        game.Wait(0.2f);
        // The strength setting of 0.5 halves the 0.5 asked for, so the low motor reads 0.25.
        Assert.Equal((0.25f, 0.5f), (Gamepad.LowMotor, Gamepad.HighMotor));
        game.Wait(0.3f);
        // Half a second has passed, and the motor must have stopped although the call asked for a
        // time of 5.
        Assert.Equal(0, Gamepad.LowMotor);

        KeyBinding.Vibrate(0.5f, time: 5, UI: true);
        game.Wait(0.2f);
        // Menu vibration is switched off in the arrangement, so the same call marked as UI must
        // leave the motor still.
        Assert.Equal(0, Gamepad.LowMotor);
    }

    [Theory]
    [InlineData(true, 3, true)]
    [InlineData(true, 7, false)]
    [InlineData(false, 3, true)]
    public void The_stick_floats_to_the_finger_and_runs_when_pushed_past_its_rim(bool floats, float size, bool runs)
    {
        using var game = Start(() => (Device.Input.Value, Device.StickRun.Value) = ((int)STICK, true));
        (Device.FloatingStick.Value, Device.StickSize.Value) = (floats, size);
        UiRect pad = RightPanel.Instance!.moveStick.pad;
        // Landing 40 beside the pad tells the two kinds apart: a floating pad comes to the thumb,
        // and a fixed one stays 40 away. The later slide of 120 is therefore a push of 120 when
        // floating and 160 when fixed. When floating, that passes the rim at size 3 but not at
        // size 7.
        Vec2 thumb = pad.Position + Vec2.Right * 40;

        VirtualDevices.PlaceFinger(0, thumb);
        game.Step(2);
        VirtualDevices.PlaceFinger(0, thumb + Vec2.Right * 120);
        game.Step(2);

        Assert.Equal((floats, runs), (Vec2.Distance(pad.Position, thumb) < 1, RightPanel.Instance.panelPress));
    }

    /// <summary>
    /// The stick's alternative mode is kept with its switch and changes nothing: a thumb far past the rim leaves the stick
    /// where it began, and one that comes back a little still pushes it all the way.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_stick_s_alternative_mode_is_stored_and_the_stick_stays_where_the_thumb_began(bool alternative)
    {
        using var game = Start(Using(STICK));
        game.Choose("Pause button", "pause_settings", "settings_input");
        if (alternative)
            game.Choose("setting_stickFollows");
        game.Pause();
        game.Choose("pause_continue");
        // Exists must be false when the switch was not touched: opening and leaving the settings
        // may not write the value.
        Assert.Equal((alternative, alternative), (Device.AltStickMode.Value, Device.AltStickMode.Exists));
        TouchStick stick = RightPanel.Instance!.moveStick;
        Vec2 thumb = Screen.Size / 4;

        VirtualDevices.PlaceFinger(1, thumb);
        game.Step(2);
        // The pad's offset from the landing point is kept as the reference, to be compared after
        // the thumb has gone out and partly back.
        float start = Scenario.PointOf(game.Find("Pad")).x - thumb.x;
        VirtualDevices.PlaceFinger(1, thumb + Vec2.Right * 400);
        game.Step(2);
        // The thumb comes back 40 from its farthest point but is still 360 from its start, so the
        // push must stay at 1. A stick that had followed the thumb would now read less or even
        // point the other way.
        VirtualDevices.PlaceFinger(1, thumb + Vec2.Right * 360);
        game.Step(2);
        (float across, float moved) = (stick.Axes.x, Scenario.PointOf(game.Find("Pad")).x - thumb.x);
        VirtualDevices.LiftFinger(1);

        Assert.Equal(start, moved, 0.01f);
        Assert.Equal(1, across, 0.01f);
    }
}
