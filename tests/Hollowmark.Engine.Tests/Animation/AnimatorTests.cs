/*
 * Tests how an Animator runs an AnimatorGraph: transitions, triggers, parameter defaults, layers,
 * clip events, posing and travel. Each test builds a graph, adds an animator to a scene object,
 * lets time pass with Frames, and then checks state names, positions or the notes list. Clip
 * events made by Note and the Witness behaviour write to that list, so its order is the order in
 * which things happened.
 */
namespace Hollowmark.Engine.Tests;

public class AnimatorTests : FreshWorld
{
    /// <summary>
    /// xUnit makes a new instance for each test and each row of data, so the list starts empty.
    /// </summary>
    readonly List<string> notes = [];

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1)]
    [InlineData(100)]
    public void A_trigger_waits_for_its_chance_and_each_event_fires_once_at_any_speed(float speed)
    {
        var graph = new AnimatorGraph("test");
        graph.State("Idle");
        graph.State("Stunned").FromAny(When.True("stun")).Unbroken().To("Idle", When.False("stun"));
        // The first and last events sit on the very ends of the clip, where they are easily
        // skipped or doubled. At a pace of 100 the half-second clip lasts 5 milliseconds, so the
        // events can fall within one frame.
        graph
            .Action("Hit", new Clip("hit", 0.5).Call(0, Note("start")).Call(0.2, Note("land")).Call(0.5, Note("end")))
            .Speed(parameter: "pace");
        var animator = new SceneObject("Fighter").Add(new Animator(graph));
        animator.SetFloat("pace", speed);
        animator.SetBool("stun", true);
        // A trigger that no transition uses must not disturb the others.
        animator.SetTrigger("nobody reads this");
        Frames(2);

        // Set while the fighter is stunned, the trigger has to be kept: nothing is noted for 30
        // frames, and the action plays once the stun ends.
        animator.SetTrigger("Hit");
        Frames(30);
        Assert.Empty(notes);
        animator.SetBool("stun", false);
        Frames(150);

        Assert.Equal(["start", "land", "end"], notes);
        Assert.Equal("Idle", animator.StateName);
    }

    [Fact]
    public void A_way_reads_the_graph_default_of_a_parameter_not_set_as_it_stands_now_and_again_after_a_reset()
    {
        // The state simply follows the parameter: Guarding while guard is true, Idle while it is
        // false.
        AnimatorGraph Graph(string name, float guard)
        {
            var graph = new AnimatorGraph(name).Default("guard", guard);
            graph.State("Idle").To("Guarding", When.True("guard"));
            graph.State("Guarding").To("Idle", When.False("guard"));
            return graph;
        }
        var (calm, wary) = (Graph("calm", 0), Graph("wary", 1));
        var animator = new SceneObject("Sentry").Add(new Animator(calm));
        var seen = new List<string>();
        void Look()
        {
            Frames(2);
            seen.Add(animator.StateName);
        }

        // The looks in turn: default 0 gives Idle; the default raised to 1 gives Guarding; an
        // explicit false beats it, giving Idle; the reset drops that value, giving Guarding;
        // wary's own default of 1 gives Guarding; calm, now back at 0, gives Idle.
        Look();
        calm.Default("guard", 1);
        Look();
        animator.SetBool("guard", false);
        Look();
        animator.ResetToDefaults();
        Look();
        calm.Default("guard", 0);
        animator.Graph = wary;
        Look();
        animator.Graph = calm;
        Look();

        Assert.Equal(["Idle", "Guarding", "Idle", "Guarding", "Guarding", "Idle"], seen);
    }

    [Fact]
    public void A_behaviour_belongs_to_one_animator_follows_its_own_layer_and_is_left_when_cut_short()
    {
        var graph = new AnimatorGraph("test");
        graph.State("Walk", new Clip("walk", 0.1).Loop());
        // Swing runs on this second layer while Walk loops every 0.1 seconds on the first, so a
        // Progress of 0.5 can only be right if it is read from Swing's layer.
        graph.NextLayer().State("Ready");
        // Both animators use this one graph. If they shared a single Witness, its count would
        // reach 2 instead of 1 for each.
        graph.Action("Swing", new Clip("swing", 1)).With(new Witness(notes));
        graph.Action("Flinch", new Clip("flinch", 1));
        Animator[] pair = [new SceneObject("A").Add(new Animator(graph)), new SceneObject("B").Add(new Animator(graph))];

        Array.ForEach(pair, each => each.SetTrigger("Swing"));
        Frames(30);
        // Two ways to cut the swing short, another action and a deactivated object; both must
        // still call OnExit.
        pair[0].SetTrigger("Flinch");
        pair[1].Object.Active = false;
        Frames();

        Assert.Equal(["entered 1, left at 0.5", "entered 1, left at 0.5"], notes);
    }

    [Fact]
    public void A_clip_poses_children_from_their_rest_and_its_travel_stops_at_a_wall()
    {
        PhysicsTests.Wall(2, 0);
        var figure = PhysicsTests.Ball(0, 0);
        var arm = figure.AddChild("arm", (0, 1));
        var graph = new AnimatorGraph("test");
        graph.State("Idle");
        // The keys are pairs of time and value. No child is called "missing", and the clip must
        // play on regardless.
        graph.Action(
            "Dash",
            new Clip("dash", 0.5).ShiftX("arm", (0, 0), (0.2, 2)).Turn("missing", (0, 90)).Travel((0, 0), (0.5, 5))
        );
        figure.Add(new Animator(graph)).SetTrigger("Dash");

        Frames(25);
        // The shift is added to the rest position: (0, 1) moved by 2 along x gives (2, 1). Once
        // the clip is over, the arm is back at (0, 1).
        Assert.Equal(new Vec2(2, 1), arm.LocalPosition);
        Frames(60);

        Assert.Equal(new Vec2(0, 1), arm.LocalPosition);
        // Without the wall the dash would have carried the figure to 5.
        Assert.InRange(figure.Position.x, 1.1f, 1.25f);
    }

    /// <summary>A path is bound once; rebound, it reaches the object that now bears its name, and the one before stays put.</summary>
    [Fact]
    public void A_rebound_clip_moves_the_object_that_now_bears_its_path_and_leaves_the_last_where_it_was()
    {
        var figure = new SceneObject("Figure");
        var first = figure.AddChild("tile", (0, 0));
        var graph = new AnimatorGraph("test");
        graph.State("Rest");
        graph.State("Rise", new Clip("rise", 0.5).ShiftY("tile", (0, 0), (0.5, 3))).FromAny(When.Trigger("rise"));
        var animator = figure.Add(new Animator(graph));
        animator.SetTrigger("rise");
        Frames(60);
        Assert.Equal(3, first.LocalPosition.y);

        // The clip stays bound to the object, not to the name, so the next run moves the renamed
        // tile again and leaves the new one at 0.
        first.Name = "old tile";
        var second = figure.AddChild("tile", (0, 0));
        animator.SetTrigger("rise");
        Frames(60);
        Assert.Equal((3f, 0f), (first.LocalPosition.y, second.LocalPosition.y));

        animator.Rebind();
        animator.SetTrigger("rise");
        Frames(60);
        // The first tile still being at 3 shows that rebinding does not put it back to its rest
        // height of 0.
        Assert.Equal((3f, 3f), (first.LocalPosition.y, second.LocalPosition.y));
    }

    Action<SceneObject> Note(string what) => _ => notes.Add(what);

    /// <summary>
    /// The count belongs to the instance, while the notes go to the list of the test.
    /// </summary>
    sealed class Witness(List<string> notes) : StateBehaviour
    {
        int entries;

        public override void OnEnter(Animator animator) => entries++;

        public override void OnExit(Animator animator) => notes.Add($"entered {entries}, left at {Progress:0.0}");
    }
}
