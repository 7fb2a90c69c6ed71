/*
 * Drives an on-screen stick and a set of movement arrows through simulated fingers and frames, and
 * checks the direction they report. Open builds the scene and hands out the stick with the run
 * panel wired to it. The stick tests place or lift a finger, step the game so that the stick sees
 * the change, and only then read its state. Positions come from Centre, which is read live because
 * the stick can move under the finger.
 */
namespace Hollowmark.Game.Tests;

public class VirtualJoystickTests
{
    /// <summary>
    /// The background is drawn 2 * Range wide, so its rim lies 100 units from the centre at scale
    /// 1.
    /// </summary>
    const float Range = 100;

    /// <summary>A stick on its background in the middle of a screen-wide area that floats it, and a run panel of its own.</summary>
    static Scenario Open(out VirtualJoystick stick, out RightPanel panel, bool stickRun = false)
    {
        (VirtualJoystick made, RightPanel run) = (null!, null!);
        // A lambda cannot assign out parameters, so the scene is built into the locals made and
        // run, which are copied out once the lambda has run.
        var game = Scenario.Empty(() =>
        {
            Image catcher = Ui.Canvas().Image(name: "Area").Stretched(0);
            catcher.CatchesPointer = true;
            SceneObject area = catcher.Object;
            Image background = area.Image(name: "Background").Sized(2 * Range, 2 * Range);
            background.CatchesPointer = true;
            Image knob = background.Object.Box("Holder").Image(name: "Knob").Sized(40, 40);
            made = background.Object.Add(
                new VirtualJoystick
                {
                    joystickImage = knob,
                    joystickRange = Range,
                    stickRun = stickRun,
                }
            );
            area.Add<MoveVJ>();
            // Asleep, so that it holds what the stick tells it instead of asking the settings each frame.
            var holder = new SceneObject("Run panel") { Active = false };
            made.RP = run = holder.Add<RightPanel>();
        });
        game.Step(2);
        (stick, panel) = (made, run);
        return game;
    }

    /// <summary>
    /// Gives the present place, not the resting one, so a test that needs the resting place must
    /// store it before a finger lands.
    /// </summary>
    static Vec2 Centre(VirtualJoystick stick) => stick.axisObject.Object.Position;

    /// <summary>
    /// The first row drags 0.3 * 100 = 30 units: the direction is 0.6 long and the knob moves 20. A
    /// full drag is capped at length 1 with the knob at a third of the range, while stickRun lets
    /// it reach half and starts the run.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0.3f, 0.6f, 0.2f, false)]
    [InlineData(false, 1, 1, 1, 1 / 3f, false)]
    [InlineData(true, 1, 0.9f, 1, 0.5f, true)]
    [InlineData(false, 2, 0.3f, 0.6f, 0.2f, false)]
    [InlineData(false, 0.5f, 0.6f, 0.6f, 0.4f, false)]
    public void A_drag_gives_twice_its_share_of_the_range_and_the_knob_follows_a_third_or_half_as_far(
        bool stickRun,
        float rangeMod,
        float dragged,
        float length,
        float knob,
        bool runs
    )
    {
        using var game = Open(out VirtualJoystick stick, out RightPanel panel, stickRun);
        stick.ChangeRange(rangeMod);
        // Read after ChangeRange, because the drag below is multiplied by it to stay the same
        // share of the stick as it is now drawn.
        float scale = stick.axisObject.Object.Scale.x;
        VirtualDevices.PlaceFinger(0, Centre(stick));
        // The touch needs a frame of its own at the centre; the next position then counts as a
        // drag from there.
        game.Step();
        VirtualDevices.PlaceFinger(0, Centre(stick) + Vec2.Right * dragged * Range * scale);
        game.Step();

        Assert.Equal(length, stick.InputDirection.Length, precision: 3);
        Assert.Equal(knob * Range, stick.joystickObject.Offset.x, precision: 2);
        Assert.Equal((true, runs), (stick.touched, panel.panelPress));
        Assert.Equal(1f, stick.joystickImage.Color.a);

        // Back inside the rim the run ends, and a lifted finger leaves the stick at rest and unseen.
        VirtualDevices.PlaceFinger(0, Centre(stick) + Vec2.Right * 0.1f * Range * scale);
        game.Step();
        Assert.False(panel.panelPress);
        VirtualDevices.LiftFinger(0);
        game.Step();
        Assert.Equal(
            (Vec2.Zero, Vec2.Zero, false, 0f, false),
            (
                stick.InputDirection,
                stick.joystickObject.Offset,
                stick.touched,
                stick.joystickImage.Color.a,
                stick.axisObject.Require<Image>().Enabled
            )
        );
    }

    /// <summary>A range divided by nothing would send the knob nowhere, so the least share is kept instead.</summary>
    [Fact]
    public void A_range_of_no_share_still_leaves_the_knob_somewhere()
    {
        using var game = Open(out VirtualJoystick stick, out _);
        stick.ChangeRange(0);
        VirtualDevices.PlaceFinger(0, Centre(stick) + Vec2.Right * 30);
        game.Step();
        // Float division by zero throws nothing but yields infinity or NaN, and IsFinite rejects
        // both.
        Assert.True(float.IsFinite(stick.joystickObject.Offset.x) && stick.InputDirection.Length < 0.01f);
    }

    [Fact]
    public void The_stick_comes_to_a_finger_on_its_area_and_a_second_finger_leaves_it_where_it_is()
    {
        using var game = Open(out VirtualJoystick stick, out _);
        // Kept before the first touch, since the stick leaves this place and must return to it at
        // the end.
        Vec2 home = Centre(stick);
        Vec2 first = home + new Vec2(-300, -150);
        VirtualDevices.PlaceFinger(0, first);
        game.Step();
        VirtualDevices.PlaceFinger(1, home + new Vec2(300, 150));
        game.Step();
        // The centre equals the first finger's point exactly, so the second finger neither drags
        // the stick nor pulls it halfway.
        Assert.Equal((first, true), (Centre(stick), stick.touched));

        // Lifting the finger that does not hold the stick must not end the touch; only finger 0
        // can do that here.
        VirtualDevices.LiftFinger(1);
        game.Step();
        Assert.True(stick.touched);
        VirtualDevices.LiftFinger(0);
        game.Step();
        Assert.Equal((home, false), (Centre(stick), stick.touched));
    }

    [Fact]
    public void Arrows_held_together_give_the_way_between_them_and_right_wins_over_left()
    {
        using var game = Scenario.Empty();
        MovementArrows arrows = new SceneObject("Arrows").Add<MovementArrows>();
        (int[] Held, Vec2 Way)[] rows = [([0, 1], new Vec2(1, 1).Normalized), ([1, 3], Vec2.Right), ([], Vec2.Zero)];
        foreach (var (held, way) in rows)
        {
            // Releases all four arrows first, as the rows share one object and a held arrow would
            // leak into the next row.
            Enumerable.Range(0, 4).ToList().ForEach(arrows.Exit);
            Array.ForEach(held, arrows.Enter);
            Assert.True(Vec2.Distance(way, arrows.Direction()) < 1e-4f, $"{string.Join("+", held)} gave {arrows.Direction()}");
        }
    }
}
