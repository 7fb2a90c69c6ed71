/*
 * Moves one layer through its states. Advance enters the first state when there is none, takes the
 * open transitions, runs the playhead and updates the behaviours; Sample then mixes the state's
 * clips into the animator's pose, which is applied elsewhere. Events and behaviours may change the
 * state in the middle of a step, so the loops over behaviours check that it is still the one they
 * began with.
 */
namespace Hollowmark.Engine;

/// <summary>One animator's progress through one layer of its graph.</summary>
sealed class RunningLayer(Animator animator, AnimatorLayer layer)
{
    // A state that only routes may be passed in the same step; the bound stops a cycle of them.
    const int MostTransitionsInAStep = 3;

    readonly Playhead playhead = new();
    readonly Dictionary<AnimatorState, StateBehaviour[]> ownBehaviours = [];
    AnimatorState? state;
    StateBehaviour[] behaviours = [];

    // The parameters that the conditions of each way read, way by way: the ways from anywhere, and each state's own.
    readonly Dictionary<AnimatorState, Animator.Parameter[][]> readsByState = [];
    Animator.Parameter[][] fromAnyReads = [];
    Animator.Parameter[][] stateReads = [];

    public string StateName => (state ?? layer.States.FirstOrDefault())?.Name ?? "";
    public float Progress => playhead.Clip == null ? 0 : playhead.Time / playhead.Clip.Length;

    public void Play(string name)
    {
        if (layer.Find(name) is { } wanted)
            Enter(wanted);
    }

    public void Leave()
    {
        // The fields are cleared before OnExit runs, so a behaviour that enters another state from
        // there does not have its own exit run twice.
        var leaving = behaviours;
        (state, behaviours) = (null, []);
        playhead.Start(null);
        foreach (var behaviour in leaving)
            behaviour.OnExit(animator);
    }

    public void Advance(float seconds)
    {
        if (state == null && layer.States.Count > 0)
            Enter(layer.States[0]);
        FollowTransitions();
        if (state is not { } current)
            return;

        // A negative pace counts as zero below: the clip stands still instead of running
        // backwards.
        var pace = current.Pace * (current.PaceParameter == null ? 1 : animator.GetFloat(current.PaceParameter));
        var travelled = playhead.Advance(
            seconds * MathF.Max(pace, 0),
            playhead.Clip != null && playhead.Clip.Loops,
            animator.Object
        );
        if (travelled != Vec2.Zero)
            animator.Travel(travelled);
        // An event fired by the playhead may have entered another state, whose behaviours must not
        // be updated on behalf of this one.
        for (var i = 0; state == current && i < behaviours.Length; i++)
        {
            behaviours[i].Progress = Progress;
            behaviours[i].OnUpdate(animator);
        }
    }

    public void Sample()
    {
        if (state is not { Motions: [_, ..] motions })
            return;

        var value = state.BlendParameter == null ? 0 : animator.GetFloat(state.BlendParameter);
        // Motions must be in ascending order of At. With motions at 0, 1 and 3, a value of 1.5
        // gives the second at full weight, then the third mixed over it at 0.25. Outside the range
        // the nearest motion plays alone.
        var lower = 0;
        while (lower + 1 < motions.Length && motions[lower + 1].At <= value)
            lower++;
        Sample(motions[lower].Clip, 1);
        if (lower + 1 < motions.Length && value > motions[lower].At)
            Sample(motions[lower + 1].Clip, (value - motions[lower].At) / (motions[lower + 1].At - motions[lower].At));
    }

    /// <summary>
    /// Clips other than the playhead's run at the same fraction of their length, which keeps a
    /// blend in phase: 0.5 s into a 2 s clip samples a 1.2 s clip at 0.3 s.
    /// </summary>
    void Sample(Clip clip, float weight) =>
        animator.Pose.Sample(clip, clip == playhead.Clip ? playhead.Time : Progress * clip.Length, weight);

    void FollowTransitions()
    {
        for (var taken = 0; taken < MostTransitionsInAStep && state != null; taken++)
        {
            // Ways from anywhere come before the state's own, and within a list the first open one
            // wins.
            var way =
                (state.Interruptible ? FirstOpen(layer.FromAny, FromAnyReads()) : null)
                ?? FirstOpen(state.Transitions, StateReads());
            if (way == null)
                return;

            // Triggers are used up before the state is entered, so one that OnEnter sets again
            // survives for a later step.
            foreach (var condition in way.Conditions)
                if (condition.IsTrigger)
                    animator.ResetTrigger(condition.Parameter);
            Enter(
                layer.Find(way.Target)
                    ?? throw new InvalidOperationException($"{animator.Object.Name} has no state {way.Target}.")
            );
            if (way.HasTrigger)
                return;
        }
    }

    Animator.Parameter[][] FromAnyReads() =>
        fromAnyReads.Length == layer.FromAny.Count ? fromAnyReads : fromAnyReads = ReadsOf(layer.FromAny);

    Animator.Parameter[][] StateReads()
    {
        // Also true on the first visit to a state that has transitions, as Enter leaves an empty
        // array for it.
        if (stateReads.Length != state!.Transitions.Count)
            readsByState[state] = stateReads = ReadsOf(state.Transitions);
        return stateReads;
    }

    Animator.Parameter[][] ReadsOf(List<Transition> ways) =>
        [.. ways.Select(way => way.Conditions.Select(condition => animator.ParameterOf(condition.Parameter)).ToArray())];

    Transition? FirstOpen(List<Transition> ways, Animator.Parameter[][] reads)
    {
        for (var i = 0; i < ways.Count; i++)
        {
            var way = ways[i];
            // A state without a clip counts as finished at once. Other ways may lead back to the
            // current state only by a trigger; a lasting condition would restart it at every step.
            if (way.AtEnd ? playhead.Finished : way.HasTrigger || way.Target != state!.Name)
                if (Holds(way.Conditions, reads[i]))
                    return way;
        }
        return null;
    }

    bool Holds(When[] conditions, Animator.Parameter[] reads)
    {
        // A way without conditions holds. Reads are matched to conditions by position.
        for (var i = 0; i < conditions.Length; i++)
            if (!conditions[i].Accepts(animator.Read(reads[i])))
                return false;
        return true;
    }

    void Enter(AnimatorState next)
    {
        var previous = state;
        Leave();
        // Checked after Leave, whose OnExit calls may have hidden the object. The layer is then
        // left without a state, and a later Advance starts from the first one.
        if (!animator.Object.ActiveInScene)
            return;

        // From a state without a clip there is no pose to leave: a window that opens must start at its first key.
        if (previous is { Motions.Length: > 0 })
        {
            // Gliding the previous state's clips eases what the next one does not key back to
            // rest.
            Glide(previous, next.GlideSeconds);
            Glide(next, next.GlideSeconds);
        }

        state = next;
        stateReads = readsByState.GetValueOrDefault(next) ?? [];
        playhead.Start(next.Motions.Length > 0 ? next.Motions[0].Clip : null);
        // Copies are made once for each state and kept, so their fields outlast a visit to the
        // state.
        if (!ownBehaviours.TryGetValue(next, out behaviours!))
            ownBehaviours[next] = behaviours = [.. next.Behaviours.Select(behaviour => behaviour.Copy())];
        for (var i = 0; state == next && i < behaviours.Length; i++)
            behaviours[i].OnEnter(animator);
    }

    void Glide(AnimatorState keying, float seconds)
    {
        foreach (var motion in keying.Motions)
            animator.Pose.Glide(motion.Clip, seconds);
    }
}
