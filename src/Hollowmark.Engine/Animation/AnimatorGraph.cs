namespace Hollowmark.Engine;

/// <summary>States and the ways between them, shared by every animator that runs it.</summary>
public sealed class AnimatorGraph : Asset
{
    internal readonly List<AnimatorLayer> Layers = [new()];
    internal readonly Dictionary<string, float> Defaults = [];

    /// <summary>Grows with every default given, so that a default read earlier is known to be still good.</summary>
    internal int DefaultsGiven { get; private set; }

    public AnimatorGraph(string name) => Name = name;

    public IEnumerable<AnimatorState> States => Layers.SelectMany(layer => layer.States);
    public IEnumerable<Clip> Clips => States.SelectMany(state => state.Clips).Distinct();

    /// <summary>Gives a parameter a starting value other than 0 or false.</summary>
    public AnimatorGraph Default(string parameter, float value)
    {
        Defaults[parameter] = value;
        DefaultsGiven++;
        return this;
    }

    /// <summary>Adds a state. The first of a layer is where it starts; one without a clip shows the rest pose.</summary>
    public AnimatorState State(string name, Clip? clip = null)
    {
        var state = new AnimatorState(Layers[^1], name, clip);
        Layers[^1].States.Add(state);
        return state;
    }

    /// <summary>Adds a state that the trigger of its name starts from anywhere, and that returns to the first state.</summary>
    public AnimatorState Action(string trigger, Clip clip) =>
        State(trigger, clip).FromAny(When.Trigger(trigger)).Then(Layers[^1].States[0].Name);

    /// <summary>The states added from here on run beside the earlier ones, and override whatever both key.</summary>
    public AnimatorGraph NextLayer()
    {
        Layers.Add(new AnimatorLayer());
        return this;
    }
}

sealed class AnimatorLayer
{
    public readonly List<AnimatorState> States = [];
    public readonly List<Transition> FromAny = [];

    public AnimatorState? Find(string name)
    {
        foreach (var state in States)
            if (state.Name == name)
                return state;
        return null;
    }
}

sealed record Transition(string Target, When[] Conditions, bool AtEnd = false)
{
    public bool HasTrigger { get; } = Conditions.Any(condition => condition.IsTrigger);
}
