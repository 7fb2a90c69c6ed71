namespace Hollowmark.Engine;

/// <summary>A state of an <see cref="AnimatorGraph"/>. Transitions are tried in the order given, those from anywhere first.</summary>
public sealed class AnimatorState
{
    const float UsualGlide = 0.08f;

    readonly AnimatorLayer layer;
    internal readonly List<Transition> Transitions = [];
    internal readonly List<StateBehaviour> Behaviours = [];
    internal (float At, Clip Clip)[] Motions;

    internal AnimatorState(AnimatorLayer layer, string name, Clip? clip)
    {
        this.layer = layer;
        Name = name;
        Motions = clip == null ? [] : [(0, clip)];
    }

    public string Name { get; }
    public IEnumerable<Clip> Clips => Motions.Select(motion => motion.Clip);

    internal float Pace { get; private set; } = 1;
    internal string? PaceParameter { get; private set; }
    internal string? BlendParameter { get; private set; }
    internal float GlideSeconds { get; private set; } = UsualGlide;
    internal bool Interruptible { get; private set; } = true;

    /// <summary>Leaves for a state as soon as all the conditions hold.</summary>
    public AnimatorState To(string state, params When[] conditions) => Add(Transitions, new(state, conditions));

    /// <summary>Leaves for a state once the clip has ended and the conditions hold.</summary>
    public AnimatorState Then(string state, params When[] conditions) => Add(Transitions, new(state, conditions, AtEnd: true));

    /// <summary>Is entered from every state; from itself only by a trigger.</summary>
    public AnimatorState FromAny(params When[] conditions) => Add(layer.FromAny, new(Name, conditions));

    /// <summary>Is entered from these states, which must have been added already.</summary>
    public AnimatorState From(IEnumerable<string> states, params When[] conditions)
    {
        foreach (var name in states)
            (layer.Find(name) ?? throw new ArgumentException($"No state {name} before {Name}.")).To(Name, conditions);
        return this;
    }

    /// <summary>Transitions from anywhere wait until this state has been left by one of its own.</summary>
    public AnimatorState Unbroken()
    {
        Interruptible = false;
        return this;
    }

    /// <summary>Plays at this speed, times the float parameter when one is named.</summary>
    public AnimatorState Speed(float speed = 1, string? parameter = null)
    {
        (Pace, PaceParameter) = (speed, parameter);
        return this;
    }

    /// <summary>Mixes the two clips nearest to a float parameter. The first clip gives the length, events and travel.</summary>
    public AnimatorState Blend(string parameter, params (float At, Clip Clip)[] ascending)
    {
        (BlendParameter, Motions) = (parameter, ascending);
        return this;
    }

    /// <summary>How long the pose takes to pass from the previous state into this one.</summary>
    public AnimatorState Glide(float seconds)
    {
        GlideSeconds = seconds;
        return this;
    }

    public AnimatorState With(StateBehaviour behaviour)
    {
        Behaviours.Add(behaviour);
        return this;
    }

    AnimatorState Add(List<Transition> list, Transition transition)
    {
        list.Add(transition);
        return this;
    }
}
