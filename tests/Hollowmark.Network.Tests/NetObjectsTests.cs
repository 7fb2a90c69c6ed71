/*
 * Checks that the network's life is tied to two scene objects: starting makes them, shutting down
 * removes them, and destroying either one has its own effect. Each test starts the static `Net` as
 * host against the table's relay and steps the game, while a listener notes starts and shutdowns
 * in order.
 */
namespace Hollowmark.Network.Tests;

/// <summary>The running network as two objects of the scene: one that holds it, one that pumps it.</summary>
public sealed class NetObjectsTests : IDisposable
{
    readonly Table table = new();
    readonly Heard heard = new SceneObject().Add<Heard>();

    public NetObjectsTests()
    {
        Scenes.Add("elsewhere", () => { });
        // The listener has to outlive the scene load that one of the tests performs.
        heard.Object.KeepAcrossScenes();
        Net.Server = Table.At(table.Relay.Port);
    }

    public void Dispose()
    {
        Net.ShutdownImmediate();
        table.Dispose();
        // The server address is static and would otherwise pass to the next test.
        Net.Server = null;
    }

    static NetControl? Control => Scenes.Find<NetControl>();
    static NetPoll? Poll => Scenes.Find<NetPoll>();

    [Fact]
    public void They_come_with_the_start_outlive_scene_loads_and_go_with_a_shutdown()
    {
        Assert.Null(Control);
        Net.Start(GameSchema.Instance, asHost: true);
        Assert.True(Control!.Object.OutlivesScenes && Poll!.Object.OutlivesScenes);
        table.Until(() => Net.IsConnected);

        Scenes.Load("elsewhere");
        table.Step(2);
        Assert.Equal("elsewhere", Scenes.Current);
        Assert.True(Net.IsConnected && Control != null && Poll != null);

        Net.Shutdown();
        table.Until(() => !Net.IsRunning);
        table.Step();
        Assert.Null(Control);
        Assert.Null(Poll);
    }

    [Fact]
    public void Without_the_poll_the_network_hears_nothing_and_without_the_control_it_stops_at_once()
    {
        Net.Start(GameSchema.Instance, asHost: true);
        Poll!.Object.Destroy();
        // Sixty steps without the poll leave the network running but still not started, since
        // nothing reads the relay's reply.
        table.Step(60);
        Assert.True(Net.IsRunning);
        Assert.DoesNotContain("started", heard.Notices);

        Net.Start(GameSchema.Instance, asHost: true);
        table.Until(() => Net.IsConnected);
        Control!.Object.Destroy();
        table.Step();
        Assert.False(Net.IsRunning);
        // The second start brings a new poll. The list holds one start and one shutdown, so the
        // run that was replaced gave no notice, and destroying the control counts as a requested
        // shutdown.
        Assert.Equal(["started", "Requested"], heard.Notices);
        Assert.Null(Poll);
    }

    sealed class Heard : GlobalEventListener
    {
        public List<string> Notices { get; } = [];

        public override void NetStartDone() => Notices.Add("started");

        public override void NetShutdownBegin(Action<Action> whenDone, ShutdownReason reason) => Notices.Add($"{reason}");
    }
}
