/*
 * Checks the clock's steps and scale, the waits of routines and the repeatable dice by counting
 * frames, where 60 frames make one real second. Routines note their name before and after a wait,
 * so the shared list shows which ones started, resumed or were dropped.
 */
namespace Hollowmark.Engine.Tests;

public sealed class TimingTests : FreshWorld
{
    readonly Stepper owner;
    readonly List<string> steps = [];

    /// <summary>
    /// Runs after the base constructor's reset, so the owner belongs to the fresh world.
    /// </summary>
    public TimingTests() => owner = new SceneObject().Add<Stepper>();

    /// <summary>
    /// At full scale one second holds 1 / 0.02 = 50 steps. The scale changes their number and not
    /// their length.
    /// </summary>
    [Theory]
    [InlineData(1, 50)]
    [InlineData(0.5f, 25)]
    [InlineData(0, 0)]
    public void A_real_second_has_as_many_physics_steps_as_the_scale_allows(float scale, int expected)
    {
        Clock.Scale = scale;
        Frames(60);
        Assert.Equal(expected, owner.Deltas.Count);
        Assert.All(owner.Deltas, delta => Assert.Equal(0.02f, delta));
    }

    [Fact]
    public void A_pause_stops_game_waits_and_not_real_ones()
    {
        owner.Run(Note("game", Wait.Seconds(0.5f)));
        owner.Run(Note("real", Wait.RealSeconds(0.5f)));
        owner.Run(Note("step", Wait.PhysicsStep));
        owner.After(0.5f, () => steps.Add("call"));
        // Drops the "before" notes, which were written as soon as the routines were run.
        steps.Clear();

        Clock.Scale = 0;
        // 29 frames are about 0.48 s, just short of the wait, and the next one completes it.
        Frames(29);
        Assert.Empty(steps);
        Frames();
        Assert.Equal(["real after"], steps);

        Clock.Scale = 1;
        Frames(31);
        // Sorted by name, so the order of resuming is not tested here.
        Assert.Equal(["call", "game after", "real after", "step after"], steps.Order());
    }

    [Fact]
    public void Routines_start_at_once_nest_and_end_by_handle_or_with_their_object()
    {
        owner.Run(Note("outer", Wait.For(Note("inner", Wait.Frame))));
        owner.Run(Note("stopped", Wait.Frame)).Stop();
        Frames();
        Assert.Equal(["outer before", "inner before", "stopped before", "inner after", "outer after"], steps);

        steps.Clear();
        owner.Run(Note("hidden", Wait.Frame));
        owner.After(0, () => steps.Add("call"));
        // Hiding the object ends its routine for good, but the delayed call survives. A routine
        // run while hidden does not even begin.
        owner.Object.Active = false;
        owner.Run(Note("never", Wait.Frame));
        Frames();
        owner.Object.Active = true;
        Frames();
        Assert.Equal(["hidden before", "call"], steps);
    }

    [Fact]
    public void A_seed_repeats_through_reseeding_whatever_the_cosmetic_dice_do()
    {
        Assert.Equal(Rolls(cosmetic: 0), Rolls(cosmetic: 5));
        // The upper bound is exclusive, though equal bounds return that value.
        Assert.Equal([0, 1, 2], Rolls(0).Distinct().Order());
        Assert.Equal(4, Rng.Range(4, 4));

        static int[] Rolls(int cosmetic)
        {
            Rng.MakeRepeatable(7);
            for (var i = 0; i < cosmetic; i++)
                _ = Rng.Cosmetic.Value;
            Rng.Reseed();
            return [.. Enumerable.Range(0, 50).Select(_ => Rng.Range(0, 3))];
        }
    }

    IEnumerator<Wait> Note(string name, Wait wait)
    {
        steps.Add(name + " before");
        yield return wait;
        steps.Add(name + " after");
    }

    sealed class Stepper : Component
    {
        public List<float> Deltas = [];

        protected override void OnPhysicsStep() => Deltas.Add(Clock.Delta);
    }
}
