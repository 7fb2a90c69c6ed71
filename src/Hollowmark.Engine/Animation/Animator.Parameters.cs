namespace Hollowmark.Engine;

// Any name may be set or read: one that the graph does not use simply has no effect.
public sealed partial class Animator
{
    [Transient]
    Dictionary<string, float>? values;

    [Transient]
    HashSet<string>? triggerNames;

    /// <summary>Raised for every trigger that is set, so that it can be mirrored to a peer.</summary>
    [field: Transient]
    public event Action<string>? Triggered;

    public float GetFloat(string name) =>
        values != null && values.TryGetValue(name, out var value) ? value
        : Graph != null ? Graph.Defaults.GetValueOrDefault(name)
        : 0;

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => (values ??= [])[name] = value;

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
}
