/*
 * Pings regions to choose the nearest, and sessions to measure the way to them, in routines that
 * wait in short steps instead of blocking on a ping. FindingBestRegion pings the hosts built from
 * RegionCodes, waits for a limited time, sorts pingedRegions and sets bestRegion before it tells
 * the subclass and the callback. Subclasses run waitForSessionsPing to fill pingedSessions, while
 * PingServers starts pings into pinged without waiting for them. Pings are kept as tasks and read
 * later, so one that is unfinished when read counts as -1.
 */
using System.Net.Sockets;

namespace Hollowmark.Game;

/// <summary>Finds the nearest region, and measures the way to sessions. The lobby has one server, and so starts none of these.</summary>
public abstract class RegionPinger : Component
{
    public sealed record NetRegion(string regionCode, string regionHostname, Task<int>[] ping);

    public sealed record PingedSession(NetSession session, Task<int>[] ping);

    protected const float PollSeconds = 0.5f;
    protected const int SESSION_PING_WAIT = 8;
    const int REGION_PING_TIMEOUT = 10;
    const string DefaultRegion = "eu";

    /// <summary>A quicker answer comes from something on the way, not from the region.</summary>
    const int QuickestTrueAnswer = 21;

    public IEcho echo = new SystemEcho();

    /// <summary>The regions' host name, with a star for the code. While it is empty there are no regions.</summary>
    public string regionHosts = HostSettings.Read("REGION_HOSTS");

    public List<NetRegion> pingedRegions = [];
    public string bestRegion = "";
    public bool searchingForBestRegion;
    public Action? bestRegionCompleteCallback;

    public List<PingedSession> pingedSessions = [];
    public bool waitingForSessionListReturn;
    public Action? getAndPingSessionsCallback;

    /// <summary>By session.</summary>
    public Dictionary<int, PingedSession> pinged = [];

    protected abstract string[] RegionCodes { get; }

    /// <summary>-1 when no ping has truly answered.</summary>
    public static int GetPingAverage(IEnumerable<Task<int>> pings) =>
        (int)pings.Select(TimeOf).Where(time => time >= QuickestTrueAnswer).DefaultIfEmpty(-1).Average();

    public IEnumerator<Wait> FindingBestRegion()
    {
        Note("FindingBestRegion");
        searchingForBestRegion = true;
        PopulateNetRegionList2();
        float deadline = Clock.RealTime + REGION_PING_TIMEOUT;
        // Waits at most one poll for each ping, not until it ends, and past the deadline runs
        // through the rest without waiting. The pings are copied to a list first, since a change
        // to pingedRegions between two steps would break the enumeration.
        foreach (var ping in pingedRegions.SelectMany(region => region.ping).ToList())
        {
            if (!ping.IsCompleted && Clock.RealTime <= deadline)
                yield return Wait.RealSeconds(PollSeconds);
        }
        yield return Wait.RealSeconds(PollSeconds);
        SortRegionsByPing();
        Log.Info("waitForRegionPing done");
        // The flag and bestRegion are settled before the hook and the callback run, so both see a
        // finished search.
        searchingForBestRegion = false;
        BestRegionFound();
        bestRegionCompleteCallback?.Invoke();
    }

    /// <summary>
    /// A session whose id is already in pinged keeps its first pings and is not measured again.
    /// </summary>
    public void PingServers(IEnumerable<NetSession> sessions)
    {
        Note("Pinging servers");
        foreach (var session in sessions.Where(session => !pinged.ContainsKey(session.Id)))
        {
            var (outer, local) = echo.EndpointsOf(session);
            // One ping goes to the local address and two to the outer one, or to the local again
            // when there is no outer. LogPingedServers formats three times, so the count must not
            // fall below that.
            var server = pinged[session.Id] = new(session, [echo.Ping(local), .. Pings(outer ?? local, count: 2)]);
            Pinged(outer ?? local, server);
        }
    }

    public void LogPingedServers()
    {
        Note($"Pinged servers : {pinged.Count}");
        foreach (var server in pinged.Values)
            Note(string.Format("{0}:{1}:{2}", [.. server.ping.Select(ping => (object)TimeOf(ping))]));
    }

    protected virtual void Note(string line) => Log.Info(line);

    protected virtual void BestRegionFound() { }

    protected virtual void Pinged(string address, PingedSession server) { }

    protected static string TextOf(Task<int>[] pings) => $"[{string.Join(", ", pings.Select(TimeOf))}]";

    /// <summary>Each ping is waited for once; past the limit, the sessions that are left are not waited for.</summary>
    protected IEnumerator<Wait> waitForSessionsPing(IReadOnlyList<NetSession> sessions)
    {
        Note($"SessionCount = {sessions.Count}");
        // All pings start here, before any wait, so they run side by side and a wait for one also
        // gives the others time.
        pingedSessions = [.. sessions.Select(session => new PingedSession(session, Pings(AddressOf(session), count: 3)))];
        foreach (var server in pingedSessions)
            SessionPinged(server);
        float start = Clock.RealTime;
        Note($"startTime: {start}");
        bool stop = false;
        foreach (var server in pingedSessions)
        {
            Note("1");
            if (stop)
            {
                Note("stopWaitingForPings");
                break;
            }
            Note("2");
            foreach (var ping in server.ping)
            {
                Note($"isDone: {ping.IsCompleted}");
                if (!ping.IsCompleted)
                {
                    Note("4");
                    yield return Wait.RealSeconds(PollSeconds);
                }
                Note("5");
                // The limit is tested after each ping, but stop is read only between sessions: the
                // session in hand still has its remaining pings visited, with up to a poll of
                // waiting for each.
                if (Clock.RealTime - start > SESSION_PING_WAIT)
                {
                    stop = true;
                    Note("StopWaiting for pings");
                }
                Note("6");
            }
        }
        Log.Info("waitForSessionsPing done");
    }

    /// <summary>
    /// Result is read only after success, so this neither blocks nor throws. GetPingAverage drops
    /// the -1 and the too quick answers: -1, 5, 40 and 61 leave 40 and 61, whose average of 50.5 is
    /// cut to 50.
    /// </summary>
    static int TimeOf(Task<int> ping) => ping.IsCompletedSuccessfully ? ping.Result : -1;

    string AddressOf(NetSession session) => echo.EndpointsOf(session) is var (outer, local) ? outer ?? local : "";

    protected virtual void SessionPinged(PingedSession server) { }

    Task<int>[] Pings(string address, int count) => [.. Enumerable.Range(0, count).Select(_ => echo.Ping(address))];

    void PopulateNetRegionList2()
    {
        Log.Info("PopulateNetRegionList");
        pingedRegions.Clear();
        // Without a host pattern the loop has nothing to run over, and the search ends on
        // DefaultRegion.
        foreach (string code in regionHosts == "" ? [] : RegionCodes)
        {
            string host = regionHosts.Replace("*", code);
            try
            {
                if (echo.Resolve(host) is not "" and var address)
                    pingedRegions.Add(new(code, host, Pings(address, count: 5)));
            }
            catch (SocketException error)
            {
                // A name that does not resolve costs only its own region; the remaining codes are
                // still tried.
                Note("NetworkManager::SocketException caught: " + error.Message);
            }
        }
    }

    void SortRegionsByPing()
    {
        Note("SortRegionsByPing");
        // Regions without a true answer go last, and equal ones keep their former order, as
        // OrderBy is stable. Averages of 80, -1 and 45 come out as 45, 80, -1.
        pingedRegions =
        [
            .. pingedRegions.OrderBy(region => GetPingAverage(region.ping) is > 0 and var average ? average : int.MaxValue),
        ];
        pingedRegions.ForEach(region => Note($"{region.regionHostname} ping is {GetPingAverage(region.ping)}"));
        bestRegion = pingedRegions.FirstOrDefault()?.regionCode ?? DefaultRegion;
        Note(
            pingedRegions is [var best, ..]
                ? "Best Region is " + best.regionHostname
                : "Couldn't ping ANY regions, so setting default region to eu"
        );
    }
}
