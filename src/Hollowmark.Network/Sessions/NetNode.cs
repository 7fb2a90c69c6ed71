/*
 * Takes the network through its phases, from Starting by way of Running and Leaving to Stopped.
 * Two calls a frame drive it: Receive polls the link, handles the waiting packets and applies the
 * frame, and Send passes on what the game changed. AwaitServer leads out of Starting,
 * BeginShutdown into Leaving and Abandon into Stopped. A listener may stop the node from within a
 * notice, so the phase is checked again after such calls.
 */
using System.Diagnostics;

namespace Hollowmark.Network;

/// <summary>One run of the network, from its start as host or client to its shutdown.</summary>
sealed partial class NetNode(IRelayLink link, NetSchema schema, ListenerSet listeners, bool isHost)
{
    /// <summary>
    /// How long Receive waits in Leaving for the server to close the link before it stops the node
    /// itself.
    /// </summary>
    static readonly TimeSpan LongestFarewell = TimeSpan.FromSeconds(2);

    readonly BitWriter writer = new();
    readonly List<Action> afterShutdown = [];
    long leftAt;
    Phase phase;

    enum Phase
    {
        Starting,
        Running,
        Leaving,
        Stopped,
    }

    public Replicator Replicator { get; } = new(link, schema, listeners, isHost);

    /// <summary>Runs once, when the node stops for whatever reason.</summary>
    public Action? Stopped { get; set; }

    public NetSession? Session { get; private set; }
    public bool IsHost => isHost;
    public bool IsRunning => phase != Phase.Stopped;
    /// <summary>
    /// A host counts as connected without a guest, while a client needs its partner.
    /// </summary>
    public bool IsConnected => phase is Phase.Running or Phase.Leaving && (isHost || Replicator.HasPartner);

    /// <summary>The first half of a frame: everything that has arrived takes effect.</summary>
    public void Receive()
    {
        if (!IsRunning)
            return;
        link.Poll();
        if (phase == Phase.Starting)
            AwaitServer();
        if (phase is Phase.Starting or Phase.Stopped)
            return;
        // Handling a packet can stop the node or begin a scene load, so both are checked before
        // the next one is taken. The rest wait in the link for a later frame.
        while (IsRunning && !Replicator.IsLoadingScene && link.TryReceive(out byte[] packet))
            Handle(packet);
        if (!IsRunning)
            return;
        Replicator.ApplyFrame();
        // In Leaving, ShutdownNow skips the notice, so from here the listeners hear ServerLost
        // just when the link ends while Running.
        if (link.State != LinkState.Open || (phase == Phase.Leaving && Stopwatch.GetElapsedTime(leftAt) > LongestFarewell))
            ShutdownNow(ShutdownReason.ServerLost);
    }

    /// <summary>The second half of a frame: what the game did goes out.</summary>
    public void Send()
    {
        if (phase == Phase.Running)
            Replicator.SendFrame();
    }

    /// <summary>Says goodbye after everything sent so far; the server answers by closing the link.</summary>
    public void Shutdown()
    {
        if (phase == Phase.Starting)
            ShutdownNow(ShutdownReason.Requested);
        else if (phase == Phase.Running)
            BeginShutdown(ShutdownReason.Requested);
    }

    public void ShutdownNow(ShutdownReason reason)
    {
        if (phase is Phase.Starting or Phase.Running)
            BeginShutdown(reason);
        // A listener that called ShutdownNow during the notice has already stopped the node and
        // run the callbacks, which must not run twice.
        if (!IsRunning)
            return;
        Abandon();
        foreach (var callback in afterShutdown)
            Log.Guard(callback);
    }

    /// <summary>Stops without a word to the listeners.</summary>
    public void Abandon()
    {
        if (!IsRunning)
            return;
        // Set first, so that a call back into the node from the steps below finds it stopped.
        phase = Phase.Stopped;
        Session = null;
        Replicator.Close();
        link.Dispose();
        Stopped?.Invoke();
    }

    void AwaitServer()
    {
        if (link.State == LinkState.Open)
        {
            phase = Phase.Running;
            if (!isHost)
                link.Send(Begin(RelayMessage.Browse).Bytes);
            listeners.Tell(listener => listener.NetStartDone());
        }
        else if (link.State != LinkState.Connecting)
        {
            var refusal = link.State == LinkState.Rejected ? Refusal.OtherVersion : Refusal.None;
            // Stopped before the notice, so that a listener finds the failed node already gone.
            Abandon();
            listeners.Tell(listener => listener.NetStartFailed(refusal));
        }
    }

    void BeginShutdown(ShutdownReason reason)
    {
        // Set before the notice, so that a listener calling Shutdown from within it does not begin
        // a second farewell.
        phase = Phase.Leaving;
        leftAt = Stopwatch.GetTimestamp();
        listeners.Tell(listener => listener.NetShutdownBegin(afterShutdown.Add, reason));
        if (!IsRunning || link.State != LinkState.Open)
            return;
        // Send passes no more frames on in this phase, so what is pending is flushed here, ahead
        // of Leave.
        Replicator.Flush();
        link.Send(Begin(RelayMessage.Leave).Bytes);
    }

    /// <summary>
    /// Clears the one writer that these messages share, so a message must be sent before the next
    /// is begun.
    /// </summary>
    BitWriter Begin(RelayMessage message) => writer.Clear().WriteByte((byte)message);
}
