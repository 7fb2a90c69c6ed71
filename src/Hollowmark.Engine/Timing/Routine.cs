namespace Hollowmark.Engine;

/// <summary>The handle of a timed sequence that a component runs.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> stack = [];
    Wait wait;
    int waitingSince;
    float due;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        stack.Push(steps);
        IsRunning = true;
    }

    Routine() => Owner = null!;

    /// <summary>A handle with nothing behind it.</summary>
    public static Routine Finished { get; } = new();

    public bool IsRunning { get; private set; }

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    /// <summary>Goes on if the wait is over. Every wait but the two with their own pass ends in the frame pass.</summary>
    internal void Poll(WaitKind pass)
    {
        try
        {
            if (IsDue(pass))
                Advance();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Begin()
    {
        try
        {
            Advance();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    void Advance()
    {
        while (IsRunning)
        {
            var steps = stack.Peek();
            if (!steps.MoveNext())
            {
                stack.Pop();
                IsRunning &= stack.Count > 0;
                continue;
            }

            wait = steps.Current;
            if (wait.Kind == WaitKind.Nested)
                stack.Push((IEnumerator<Wait>)wait.Subject!);
            else if (wait.Kind != WaitKind.Condition || !ConditionHolds())
                break;
        }
        waitingSince = wait.Kind == WaitKind.PhysicsStep ? Clock.PhysicsSteps : Clock.Frame;
        // A hair early, or rounding would make a whole number of frames one more.
        due = (wait.Kind == WaitKind.RealTime ? Clock.RealTime : Clock.Time) + wait.Length - 1e-4f;
    }

    bool IsDue(WaitKind pass) =>
        wait.Kind switch
        {
            WaitKind.EndOfFrame => pass == WaitKind.EndOfFrame,
            WaitKind.PhysicsStep => pass == WaitKind.PhysicsStep && Clock.PhysicsSteps > waitingSince,
            _ when pass != WaitKind.Frame || Clock.Frame == waitingSince => false,
            WaitKind.GameTime => Clock.Time >= due,
            WaitKind.RealTime => Clock.RealTime >= due,
            WaitKind.Condition => ConditionHolds(),
            _ => true,
        };

    bool ConditionHolds() => ((Func<bool>)wait.Subject!)();

    void Fail(Exception exception)
    {
        Stop();
        Log.Error(exception, Owner);
    }
}
