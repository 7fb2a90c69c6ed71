namespace Hollowmark.Engine;

/// <summary>A keyed animation of an object's named children, with the events and the travel that go with it.</summary>
public sealed partial class Clip : Asset
{
    readonly List<Track> tracks = [];
    readonly List<ClipEvent> events = [];
    Keys<float>? travelAhead;
    Keys<float>? travelLeft;
    Keys? lastKeys;

    public Clip(string name, double seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Name = name;
        Length = (float)seconds;
    }

    public float Length { get; }
    public bool Loops { get; private set; }
    public IReadOnlyList<Track> Tracks => tracks;

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events => events;

    internal bool Travels => travelAhead != null || travelLeft != null;

    /// <summary>How far the clip has carried its object by this time, in the object's own axes.</summary>
    internal Vec2 TravelAt(float time) => new(travelAhead?.At(time) ?? 0, travelLeft?.At(time) ?? 0);
}

/// <summary>Something that happens at a moment of a clip: a call by name on the animated object, or a piece of code.</summary>
public sealed record ClipEvent(float Time, string? Method, object? Argument = null, Action<SceneObject>? Action = null)
{
    public void Fire(SceneObject target)
    {
        Action?.Invoke(target);
        if (Method != null)
            NamedCall.Send(target, Method, Argument);
    }
}
