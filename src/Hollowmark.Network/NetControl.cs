namespace Hollowmark.Network;

/// <summary>
/// The running network as an object of the scene, kept across scene loads while the network runs. Destroying it stops
/// the network at once, as a crash of the connection would; the network removes it when it stops by itself.
/// </summary>
public sealed class NetControl : Component
{
    internal NetNode? Node { get; set; }

    protected override void OnDestroy()
    {
        if (Node is not { IsRunning: true } node)
            return;
        // Quitting or a reset takes the whole world away: nobody is left to hear of it.
        if (Scenes.IsUnloading)
            node.Abandon();
        else
            node.ShutdownNow(ShutdownReason.Requested);
    }
}

/// <summary>
/// Takes in what has arrived at the start of each frame and sends what the game did at its end. Without it the network
/// stands still: it neither hears nor speaks, and the server gives it up in the end.
/// </summary>
public sealed class NetPoll : Component
{
    internal NetNode? Node { get; set; }

    protected override void OnEnable()
    {
        GameLoop.FrameStarting += Receive;
        GameLoop.FrameEnded += Send;
    }

    protected override void OnDisable()
    {
        GameLoop.FrameStarting -= Receive;
        GameLoop.FrameEnded -= Send;
    }

    void Receive() => Node?.Receive();

    void Send() => Node?.Send();
}
