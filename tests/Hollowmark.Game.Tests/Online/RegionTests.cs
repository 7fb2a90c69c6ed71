/*
 * Runs the region search and the session ordering of NetworkManagerRegions without a network. Echo
 * answers from a table of times, so each test decides which host is near, far or silent. Both
 * tests start a coroutine on the component, let the scenario run until it is over, and then read
 * the order that it left behind.
 */
using System.Net.Sockets;

namespace Hollowmark.Game.Tests;

public class RegionTests
{
    /// <summary>Hosts are their own addresses. One that is not listed is unknown, and a time of -1 never answers.</summary>
    sealed class Echo(Dictionary<string, int> times) : IEcho
    {
        /// <summary>
        /// A host missing from the table fails as a failed DNS lookup does, with a SocketException.
        /// </summary>
        public string Resolve(string host) => times.ContainsKey(host) ? host : throw new SocketException();

        /// <summary>
        /// A negative time returns a task that nobody completes, so the search has to give up on it
        /// by itself; other times come back at once, without real waiting.
        /// </summary>
        public Task<int> Ping(string address) =>
            times[address] < 0 ? new TaskCompletionSource<int>().Task : Task.FromResult(times[address]);

        public (string? Public, string Local) EndpointsOf(NetSession session) => (null, session.Name);
    }

    /// <summary>
    /// Silent regions go behind those that answered: with asia at 80, au silent and eu at 40 the
    /// order is eu, asia, au.
    /// </summary>
    [Theory]
    [InlineData("*", 80, -1, 40, "eu asia au", "eu")]
    [InlineData("*", 10, -1, -1, "asia au eu", "asia")]
    [InlineData("", 30, 80, 40, "", "eu")]
    public void The_nearest_region_that_answers_comes_first(string hosts, int asia, int au, int eu, string order, string best)
    {
        using var game = Scenario.Empty();
        var echo = new Echo(
            new()
            {
                ["asia"] = asia,
                ["au"] = au,
                ["eu"] = eu,
            }
        );
        var regions = new SceneObject("Regions").Add(new NetworkManagerRegions { echo = echo, regionHosts = hosts });
        regions.Run(regions.FindingBestRegion());
        game.Until(() => !regions.searchingForBestRegion, seconds: 12);
        Assert.Equal(
            (order, best),
            (string.Join(' ', regions.pingedRegions.Select(region => region.regionCode)), regions.bestRegion)
        );
    }

    [Fact]
    public void Sessions_are_ordered_by_their_pings()
    {
        using var game = Scenario.Empty();
        var regions = new SceneObject("Regions").Add(
            new NetworkManagerRegions { echo = new Echo(new() { ["far"] = 90, ["near"] = 30 }) }
        );
        var search = regions.Run(regions.GetAndPingSessions());
        // The search is already running when the list reaches it, and the farther session is
        // handed over first, so an order left untouched would fail.
        regions.SessionListUpdated([new(1, "far", 1, default), new(2, "near", 1, default)]);
        game.Until(() => !search.IsRunning);
        Assert.Equal(["near", "far"], regions.pingedSessions.Select(each => each.session.Name));
    }
}
