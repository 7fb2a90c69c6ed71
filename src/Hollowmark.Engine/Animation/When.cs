namespace Hollowmark.Engine;

/// <summary>A condition of a transition, on one of the animator's parameters.</summary>
public readonly struct When
{
    readonly float least;
    readonly float most;

    When(string parameter, float least, float most, bool isTrigger = false) =>
        (Parameter, this.least, this.most, IsTrigger) = (parameter, least, most, isTrigger);

    internal string Parameter { get; }
    internal bool IsTrigger { get; }

    /// <summary>The trigger is set; taking the transition uses it up.</summary>
    public static When Trigger(string name) => new(name, 1, 1, isTrigger: true);

    public static When True(string name) => Equal(name, 1);

    public static When False(string name) => Equal(name, 0);

    public static When Equal(string name, int value) => new(name, value, value);

    public static When Above(string name, float value) => new(name, MathF.BitIncrement(value), float.PositiveInfinity);

    public static When Below(string name, float value) => new(name, float.NegativeInfinity, MathF.BitDecrement(value));

    internal bool Accepts(float value) => value >= least && value <= most;
}
