namespace Hollowmark.Engine;

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    PhysicsStep,
    GameTime,
    RealTime,
    Condition,
    Nested,
}

/// <summary>What a routine yields: when to go on.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float seconds = 0, object? subject = null) => (Kind, Length, Subject) = (kind, seconds, subject);

    public static Wait Frame => default;
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }
    internal float Length { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Tested at once, then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Runs the steps as part of this routine, so that stopping it stops them.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
