/*
 * Pins down when components hear of being created, shown, hidden and destroyed, and how scenes and
 * poses behave around that. Probes append their callbacks to one shared list, and the tests drain
 * it after a step to compare the text since the last look. Because the order within that text is
 * the point, an extra frame or a missed drain changes what a later assertion sees.
 */
namespace Hollowmark.Engine.Tests;

public sealed class LifecycleTests : FreshWorld
{
    readonly List<string> calls = [];

    [Fact]
    public void Callbacks_come_in_order_and_an_inactive_object_gets_none_until_shown()
    {
        // Hidden before the probe is added, so even its creation callback has to wait.
        var hidden = new SceneObject("a") { Active = false };
        hidden.Add(new Probe { Calls = calls });
        Frames();
        Assert.Equal("", Take());

        hidden.Active = true;
        // Creation and enabling happen inside the setter, before any frame runs, while the start
        // waits for the next frame.
        Assert.Equal("a.create a.enable", Take());
        Frames();
        Assert.Equal("a.start a.frame a.late", Take());

        hidden.Active = false;
        hidden.Active = true;
        Frames();
        // Showing the object again repeats neither its creation nor its start.
        Assert.Equal("a.disable a.enable a.frame a.late", Take());
    }

    [Fact]
    public void A_destroyed_object_works_until_the_frame_ends_and_then_equals_null()
    {
        var parent = new SceneObject("parent");
        var child = parent.AddChild("a");
        var probe = child.Add(new Probe { Calls = calls, Rank = 7 });
        Frames();
        Take();

        child.Destroy();
        Assert.True(child != null && parent.Children.Count == 1);
        Frames();

        Assert.Equal("a.frame a.late a.disable a.destroy", Take());
        // The comparison with null reports destruction although the reference is still set. A
        // variable typed as object would compare by reference, hence the separate check, and plain
        // fields stay readable afterwards.
        Assert.True(child == null && probe == null && ((object)probe!).IsGone());
        Assert.Empty(parent.Children);
        Assert.Equal(7, probe!.Rank);
    }

    [Fact]
    public void A_scene_exists_whole_before_it_wakes_and_takes_all_but_the_kept_roots_with_it()
    {
        SceneObject? found = null;
        Scenes.Add(
            "first",
            () =>
            {
                // Looks for a root that the scene makes last, so it is found only if waking waits
                // for the whole builder.
                new SceneObject("a").Add(new Probe { Calls = calls, Created = () => found = Scenes.FindByName("last") });
                // The lower rank wakes first, although this object is made second. Unloading below
                // goes a before b, regardless of rank.
                new SceneObject("b").Add(new Probe { Calls = calls, Rank = -1 });
                new SceneObject("last").KeepAcrossScenes();
            }
        );
        Scenes.Add("second", () => { });

        Scenes.Load("first");
        Frames();
        Assert.StartsWith("b.create b.enable a.create a.enable", Take());

        Scenes.Load("second");
        Frames();
        Assert.Equal("a.disable a.unload b.disable b.unload", Take());
        Assert.Same(found, Assert.Single(Scenes.Roots));
    }

    [Fact]
    public void An_exception_ends_only_its_own_callback()
    {
        new SceneObject("a").Add(new Probe { Calls = calls, Created = () => throw new InvalidOperationException("broken") });
        Frames();

        Assert.Equal("a.create a.enable a.start a.frame a.late", Take());
        Assert.Contains("broken", Assert.Single(Errors));
        // The error was expected, and leaving it in the list would fail the test on disposal.
        Errors.Clear();
    }

    [Fact]
    public void Poses_compose_and_survive_reparenting()
    {
        var parent = new SceneObject
        {
            Position = (10, 0),
            Angle = -270,
            LocalScale = (2, 2),
        };
        var child = parent.AddChild("child", (1, 0));
        // The offset (1, 0) doubles to (2, 0), turns by -270, which equals 90 degrees, to (0, 2),
        // and lands at (10, 2).
        Assert.Equal(new Vec2(10, 2), child.Position);

        parent.Position = (20, 0);
        child.SetParent(null);
        Assert.Equal((new Vec2(20, 2), 90f, new Vec2(2, 2)), (child.Position, child.Angle, child.LocalScale));
    }

    [Fact]
    public void A_frame_with_nothing_happening_allocates_nothing()
    {
        var idler = new SceneObject().Add<Idler>();
        idler.Run(Idler.Forever());
        idler.After(100, () => { });
        // Lets one-time allocations happen before measuring. The call due after 100 seconds stays
        // pending throughout, while the routine resumes several times.
        Frames(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    string Take()
    {
        var text = string.Join(' ', calls);
        calls.Clear();
        return text;
    }

    sealed class Idler : Component
    {
        public static IEnumerator<Wait> Forever()
        {
            while (true)
                yield return Wait.Seconds(0.1f);
        }

        protected override void OnFrame() => Position += Vec2.Right;
    }
}
