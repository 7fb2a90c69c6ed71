namespace Hollowmark.Game;

/// <summary>Pings the four main regions, and orders the next list of sessions by their pings.</summary>
public sealed class NetworkManagerRegions : RegionPinger
{
    IReadOnlyList<NetSession> sessions = [];

    public static NetworkManagerRegions? Instance
    {
        get => field.OrNull();
        private set;
    }

    protected override string[] RegionCodes => ["asia", "au", "eu", "usw"];

    public void SessionListUpdated(IReadOnlyList<NetSession> sessionList) =>
        (sessions, waitingForSessionListReturn) = (sessionList, false);

    /// <summary>When no new list comes in time, the last one serves.</summary>
    public IEnumerator<Wait> GetAndPingSessions()
    {
        Note("GetAndPingSessions");
        waitingForSessionListReturn = true;
        float deadline = Clock.RealTime + SESSION_PING_WAIT;
        while (waitingForSessionListReturn)
        {
            yield return Wait.RealSeconds(PollSeconds);
            if (Clock.RealTime > deadline)
                SessionListUpdated(sessions);
        }
        yield return Wait.For(waitForSessionsPing(sessions));
        SortPingedResults();
        getAndPingSessionsCallback?.Invoke();
    }

    protected override void OnCreate() => Instance = this;

    void SortPingedResults() => pingedSessions = [.. pingedSessions.OrderBy(session => GetPingAverage(session.ping))];
}

/// <summary>Pings eight regions, and a given list of sessions, which it leaves in their order.</summary>
public sealed class CustomNetworkManager : RegionPinger
{
    protected override string[] RegionCodes => ["asia", "au", "cae", "eu", "ru", "rue", "sa", "us"];

    public IEnumerator<Wait> GetAndPingSessions(IReadOnlyList<NetSession> sessions)
    {
        Note("GetAndPingSessions");
        waitingForSessionListReturn = true;
        yield return Wait.For(waitForSessionsPing(sessions));
        getAndPingSessionsCallback?.Invoke();
        waitingForSessionListReturn = false;
    }

    protected override void Note(string line) => Log.Info("DLOG: " + line);
}
