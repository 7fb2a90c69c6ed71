/*
 * Tries out small scene components one at a time in an empty scenario. Each test builds the
 * objects it needs, lets the game or the component run, and reads the outcome from labels, meshes,
 * positions or the active flag. Where a component begins its work on being shown, the object is
 * built inactive and switched on only when everything is attached. Two tests stop the game clock
 * to prove that their component keeps to real time.
 */
namespace Hollowmark.Game.Tests;

/// <summary>The small components that scene objects carry to show themselves, and the world's speed.</summary>
public class SceneryTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-2, 1)]
    [InlineData(10, 1)]
    [InlineData(25, 1)]
    [InlineData(9.99f, 9.99f)]
    [InlineData(0.01f, 0.01f)]
    public void The_world_speed_takes_only_a_factor_between_0_and_10(float written, float kept)
    {
        using var game = Scenario.Empty();
        // After a refused write the speed reads 1, the value set here beforehand. Both ends are
        // refused: 0 and 10 leave 1, while 0.01 and 9.99 are kept.
        c.worldSpeed = 1;
        c.worldSpeed = written;
        Assert.Equal(kept, c.worldSpeed);
        c.worldSpeed = 1;
    }

    /// <summary>An empty Russian text takes what the caption had; the text changes only when shown again.</summary>
    [Theory]
    [InlineData(0, "Torch", "", "Факел", "Torch", "Факел")]
    [InlineData(0, "", "", "Факел", "", "Факел")]
    [InlineData(1, "Torch", "", "Факел", "Факел", "Torch")]
    [InlineData(1, "Torch", "Факел", "Свеча", "Факел", "Torch")]
    public void A_two_language_caption_shows_the_stored_language_as_it_is_shown(
        int lang,
        string english,
        string russian,
        string authored,
        string first,
        string afterSwitch
    )
    {
        using var game = Scenario.Empty();
        Progress.Lang.Value = lang;
        // Built hidden, so that label and captions are both in place before the first showing,
        // which is when the language is read.
        var holder = new SceneObject("Caption") { Active = false };
        Label label = holder.Add(new Label { Text = authored });
        holder.Add(new SimpleTextLanguage { txt_EN = english, txt_RU = russian });

        holder.Active = true;
        // Only the Russian text falls back on the authored one. In the second case the empty
        // English text shows as empty, and the switch to Russian then brings the authored word.
        Assert.Equal(first, label.Text);
        Progress.Lang.Value = 1 - lang;
        game.Step();
        Assert.Equal(first, label.Text);
        holder.Active = false;
        holder.Active = true;
        Assert.Equal(afterSwitch, label.Text);
    }

    /// <summary>The strip is made of whole tiles, so it stops short of its far end by what is left over.</summary>
    [Theory]
    [InlineData(2.9f, 1, 1, 2)]
    [InlineData(3, 1.5f, 1, 3)]
    [InlineData(2.5f, 0.7f, 0.5f, 2.1f)]
    [InlineData(0.5f, 1, 1, 0)]
    public void A_sprite_line_runs_toward_its_far_end_in_whole_tiles(float distance, float tile, float width, float length)
    {
        using var game = Scenario.Empty();
        var start = new SceneObject("Chain") { Position = (1, 1) };
        var end = new SceneObject("Hook") { Position = (1, 1 + distance) };
        var carrier = new SceneObject("Links");
        Mesh mesh = carrier.Add(new Mesh { Sprite = Skin.Flat });
        start.Add(
            new SpriteLine
            {
                ConnectTo = end,
                spriteScale = (width, tile),
                spriteRenderer = carrier,
            }
        );
        game.Step();

        Assert.Equal(length > 0, mesh.Enabled);
        // A tile of 1 does not fit into a distance of 0.5, so the mesh is off and there is no
        // strip to measure.
        if (length == 0)
            return;
        // The strip runs along the carrier's own x axis from its origin. For a distance of 2.5 and
        // a tile of 0.7, three whole tiles fit and end at 2.1.
        Assert.Equal(length, mesh.Corners.Max(corner => corner.Position.x), 0.001f);
        // The corners lie evenly on both sides of the middle line, so the highest one is at half
        // the width.
        Assert.Equal(width, mesh.Corners.Max(corner => corner.Position.y) * 2, 0.001f);
        // Corners come in fours, and the U of the second in each four adds up to the strip's
        // length. Two tiles of 1.5 must give 3, where a U running from 0 to 1 on each tile would
        // give 2.
        Assert.Equal(length, mesh.Corners.Where((_, index) => index % 4 == 1).Sum(corner => corner.U), 0.001f);
        // The hook is straight above the start, so the strip ends below it by the part left over,
        // 0.4 for 2.5 against 2.1. This also shows that the line has placed and turned the
        // carrier, which was made without a position.
        Assert.True(Vec2.Distance(carrier.ToWorld((length, 0)), end.Position - (0, distance - length)) < 0.001f);

        end.Destroy();
        game.Step(2);
        Assert.False(mesh.Enabled);
    }

    [Fact]
    public void A_clip_played_on_the_real_clock_poses_its_object_while_the_game_stands_still()
    {
        using var game = Scenario.Empty();
        Clock.Scale = 0;
        var ornament = new SceneObject("Ornament") { Active = false };
        var heard = ornament.Add<Ear>();
        var clip = new Clip("sway", 0.1).ShiftX("", (0, 0), (0.1, 2)).Linear().Event(0.05, nameof(Ear.Ring));
        var player = ornament.Add(new AnimateEvenWhenPaused { startClip = clip });
        ornament.Active = true;
        int completed = 0;

        Assert.Equal((0f, true), (ornament.LocalPosition.x, player.isPlaying()));
        // Updates are called by hand, since the scenario is not stepped here. The first one after
        // the start leaves the object at its opening pose.
        player.OnUpdate();
        Assert.Equal(0, ornament.LocalPosition.x);
        player.Play(() => completed++);
        for (int frame = 0; frame < 4; frame++)
            player.OnUpdate();
        Assert.Equal((1, 0), (heard.Rings, completed));
        // The clip moves from 0 to 2 in 0.1 s, so this range means 0.045 to 0.06 s played: the
        // event at 0.05 s has been passed, but not the end.
        Assert.InRange(ornament.LocalPosition.x, 0.9f, 1.2f);
        for (int frame = 0; frame < 10; frame++)
            player.OnUpdate();
        // Run past its end, the clip holds its last pose, and neither the event nor the completion
        // call comes a second time.
        Assert.Equal((2f, false, 1, 1), (ornament.LocalPosition.x, player.isPlaying(), heard.Rings, completed));

        bool idle = false;
        player._on_noAnimPlaying = () => idle = true;
        player.OnUpdate();
        Assert.True(idle);
    }

    /// <summary>
    /// Counts the calls that the clip's event makes by method name; it sits on the same object as
    /// the player.
    /// </summary>
    sealed class Ear : Component
    {
        public int Rings;

        public void Ring() => Rings++;
    }

    [Fact]
    public void Motions_turn_sway_and_move_their_objects_as_the_scene_runs()
    {
        using var game = Scenario.Empty();
        var holder = new SceneObject("Holder");
        holder.AddChild("First");
        holder.AddChild("Second");
        var wheel = new SceneObject("Wheel");
        wheel.Add<AutoRotateObject>();
        var lamp = new SceneObject("Lamp") { Position = (3, 2) };
        lamp.Add(new SimpleAnimation { width = 2, speed = 1 });
        var banner = new SceneObject("Banner");
        banner.Add(new ChangeParent { newParent = holder, newParentIndex = 1 });
        int before = Clock.PhysicsSteps;

        game.Wait(1);

        // The wheel turns 45 degrees in each physics step. The steps are counted from the clock,
        // so the check does not depend on how many fit into the second.
        Assert.Equal((Clock.PhysicsSteps - before) * 45 % 360, Maths.WrapAngle(wheel.LocalAngle), 0.01f);
        // The lamp swings 2 to either side of its starting x of 3, following the sine of the game
        // time, and keeps its height.
        Assert.Equal((3 + MathF.Sin(Clock.Time) * 2, 2f), (lamp.Position.x, lamp.Position.y), Near);
        Assert.Equal(["First", "Banner", "Second"], holder.Children.Select(child => child.Name));
    }

    [Fact]
    public void A_state_that_hides_its_object_on_exit_hides_it_when_the_state_is_left()
    {
        using var game = Scenario.Empty();
        var graph = new AnimatorGraph("spark");
        graph.State("Idle", null);
        graph.Action("Flash", new Clip("flash", 0.2)).With(new DisableOnExit());
        var spark = new SceneObject("Spark");
        Animator animator = spark.Add(new Animator(graph));
        game.Step();

        animator.SetTrigger("Flash");
        game.Wait(0.1f);
        Assert.True(spark.Active);
        // The flash lasts 0.2 s, so it was still playing at the first look; by now it has ended
        // and its state has been left without another trigger.
        game.Wait(0.3f);
        Assert.False(spark.Active);
    }

    /// <summary>Each blow rests the window where it stands as the blow lands, jolted by the last one or not.</summary>
    [Fact]
    public void The_forge_window_comes_to_rest_where_the_last_blow_found_it()
    {
        using var game = Scenario.Empty();
        SceneObject canvas = Ui.Canvas();
        UiRect frame = canvas.Image(name: "Frame").Rect;
        frame.Offset = (100, 50);
        Image flash = canvas.Image(name: "Flash");
        var shake = canvas.Add(
            new ScreenShake
            {
                ScreenUI = frame,
                preview = canvas.Image(name: "Piece"),
                img_pushEffect = flash,
            }
        );
        game.Step();

        shake.StartShake();
        game.Wait(0.05f);
        // Caught in the middle of the first shake. The second blow takes this offset as its
        // resting place, so the window ends here and not at (100, 50).
        Vec2 jolted = frame.Offset;
        Assert.NotEqual(new Vec2(100, 50), jolted);
        shake.StartShake_2();
        game.Wait(0.05f);
        Assert.NotEqual(jolted, frame.Offset);
        game.Wait(1.5f);
        Assert.Equal(jolted, frame.Offset);
        Assert.InRange(flash.Color.a, 0, 0.01f);

        // Moved between blows, the window shakes and rests where it now stands.
        frame.Offset = (20, 10);
        shake.StartShake();
        game.Wait(1);
        Assert.Equal(new Vec2(20, 10), frame.Offset);
    }

    /// <summary>Steps 0.3 s apart on the real clock, so they run while the game stands still; the first comes at once.</summary>
    [Theory]
    [InlineData(3, new[] { "Wait.", "Wait..", "Wait...", "Wait....", "Wait." })]
    [InlineData(1, new[] { "Wait.", "Wait..", "Wait.", "Wait.." })]
    [InlineData(0, new[] { "Wait.", "Wait.", "Wait." })]
    public void An_appending_text_adds_to_its_base_and_starts_again_past_its_loop(int loopLength, string[] steps)
    {
        using var game = Scenario.Empty();
        Clock.Scale = 0;
        var holder = new SceneObject("Waiting") { Active = false };
        Label label = holder.Add(new Label { Text = "Wait" });
        holder.Add(new AppendingText { loopLength = loopLength });
        holder.Active = true;

        List<string> seen = [label.Text];
        while (seen.Count < steps.Length)
        {
            game.Wait(0.3f);
            seen.Add(label.Text);
        }
        // A loop length of 3 gives four texts, one dot to four, before it starts again; 1 gives
        // two, and 0 stays at one dot.
        Assert.Equal(steps, seen);

        // Shown again, it starts afresh from the same base.
        holder.Active = false;
        holder.Active = true;
        Assert.Equal("Wait.", label.Text);
    }

    /// <summary>
    /// Compares pairs with a tolerance of 0.01 in each part. It is given no hash function, so it
    /// serves for equality checks but not for hashed collections.
    /// </summary>
    static readonly IEqualityComparer<(float, float)> Near = EqualityComparer<(float, float)>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) < 0.01f && MathF.Abs(a.Item2 - b.Item2) < 0.01f
    );
}
