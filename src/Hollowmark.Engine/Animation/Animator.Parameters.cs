namespace Hollowmark.Engine;

// Any name may be set or read: one that the graph does not use simply has no effect.
public sealed partial class Animator
{
    /// <summary>
    /// A parameter that has been set or that a transition reads. The layers keep hold of those that their conditions
    /// name, so that trying a way costs no look-up by name; one that is not set reads as the graph's default.
    /// </summary>
    internal sealed class Parameter(string name)
    {
        public readonly string Name = name;
        public float Value;
        public bool IsSet;

        // The graph's default, as it was when last read.
        public AnimatorGraph? DefaultsOf;
        public int DefaultsGiven;
        public float Default;
    }

    [Transient]
    Dictionary<string, Parameter>? parameters;

    [Transient]
    HashSet<string>? triggerNames;

    /// <summary>Raised for every trigger that is set, so that it can be mirrored to a peer.</summary>
    [field: Transient]
    public event Action<string>? Triggered;

    public float GetFloat(string name) =>
        parameters != null && parameters.TryGetValue(name, out var parameter) ? Read(parameter) : DefaultOf(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value)
    {
        var parameter = ParameterOf(name);
        (parameter.Value, parameter.IsSet) = (value, true);
    }

    /// <summary>Moves the float toward a value, covering about two thirds of the gap in <paramref name="dampTime"/>.</summary>
    public void SetFloat(string name, float value, float dampTime, float elapsed) =>
        SetFloat(name, dampTime > 0 ? Maths.Lerp(value, GetFloat(name), MathF.Exp(-elapsed / dampTime)) : value);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>The trigger stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name)
    {
        (triggerNames ??= []).Add(name);
        SetBool(name, true);
        Triggered?.Invoke(name);
    }

    public void ResetTrigger(string name) => SetBool(name, false);

    public void ResetTriggers()
    {
        if (triggerNames == null)
            return;
        foreach (var name in triggerNames)
            ResetTrigger(name);
    }

    internal Parameter ParameterOf(string name)
    {
        parameters ??= [];
        if (!parameters.TryGetValue(name, out var parameter))
            parameters[name] = parameter = new(name);
        return parameter;
    }

    internal float Read(Parameter parameter)
    {
        if (parameter.IsSet)
            return parameter.Value;
        if (Graph == null)
            return 0;
        if (!ReferenceEquals(parameter.DefaultsOf, Graph) || parameter.DefaultsGiven != Graph.DefaultsGiven)
            (parameter.Default, parameter.DefaultsOf, parameter.DefaultsGiven) = (
                DefaultOf(parameter.Name),
                Graph,
                Graph.DefaultsGiven
            );
        return parameter.Default;
    }

    /// <summary>Forgets every value set, so that all read as the graph's defaults again.</summary>
    void ForgetParameters()
    {
        if (parameters == null)
            return;
        foreach (var parameter in parameters.Values)
            parameter.IsSet = false;
    }

    float DefaultOf(string name) => Graph != null ? Graph.Defaults.GetValueOrDefault(name) : 0;
}
