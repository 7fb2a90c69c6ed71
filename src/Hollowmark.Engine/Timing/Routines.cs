namespace Hollowmark.Engine;

/// <summary>Resumes the running routines, in the order in which they were started.</summary>
internal static class Routines
{
    static readonly List<Routine> running = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        if (owner.IsDestroyed || !owner.Object.ActiveInScene)
            return Routine.Finished;
        var routine = new Routine(owner, steps);
        owner.HasRoutines = true;
        running.Add(routine);
        routine.Begin();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        if (!owner.HasRoutines)
            return;
        owner.HasRoutines = false;
        foreach (var routine in running)
        {
            if (ReferenceEquals(routine.Owner, owner))
                routine.Stop();
        }
    }

    public static void Resume(WaitKind pass)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].IsRunning)
                running[i].Poll(pass);
        }
        running.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Reset() => running.Clear();
}
