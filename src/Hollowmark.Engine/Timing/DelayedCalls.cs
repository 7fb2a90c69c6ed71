namespace Hollowmark.Engine;

/// <summary>Calls that wait for a moment of game time. They outlast their component's deactivation, not its destruction.</summary>
internal static class DelayedCalls
{
    static readonly List<(Component Owner, float Due, Action? Call)> pending = [];

    public static void Add(Component owner, float seconds, Action call) => pending.Add((owner, Clock.Time + seconds, call));

    public static void Cancel(Component owner, Action? call)
    {
        for (var i = 0; i < pending.Count; i++)
        {
            if (ReferenceEquals(pending[i].Owner, owner) && (call is null || pending[i].Call == call))
                pending[i] = pending[i] with { Call = null };
        }
    }

    public static void RunDue()
    {
        for (int i = 0, count = pending.Count; i < count; i++)
        {
            var (owner, due, call) = pending[i];
            if (due > Clock.Time || owner.IsDestroyed)
                continue;
            pending[i] = (owner, due, null);
            Log.Guard(call);
        }
        pending.RemoveAll(static entry => entry.Call is null || entry.Owner.IsDestroyed);
    }

    public static void Reset() => pending.Clear();
}
