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

    protected override void Note(string line) => DLog.Log(line);

    /// <summary>The panel beside it names the region in its version line.</summary>
    protected override void BestRegionFound() => Get<NetworkConnectManager>()?.UpdateGameVersionString(bestRegion);

    protected override void Pinged(string address, PingedSession server) =>
        Note($"PingServers - [ip: {address}, ping: {TextOf(server.ping)}]");

    protected override void SessionPinged(PingedSession server) =>
        Note($"ps.session = {server.session}, ps.ping: {TextOf(server.ping)}");
}

/// <summary>The region helpers' own log lines, marked as theirs.</summary>
public static class DLog
{
    public static void Log(string text) => Hollowmark.Engine.Log.Info("DLOG: " + text);
}
