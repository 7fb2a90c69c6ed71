using System.Net;

namespace Hollowmark.Network;

/// <summary>The game's way into the network: a host and one client, who meet through the session server.</summary>
public static class Net
{
    static NetControl? control;
    static ListenerSet? listeners;

    static Net() => GameLoop.WasReset += Abandon;

    static NetNode? node => control.OrNull()?.Node;

    /// <summary>The session server that the player named; without one there is no online play.</summary>
    public static DnsEndPoint? Server { get; set; }

    /// <summary>Started and not yet shut down; a client that only lists sessions is running.</summary>
    public static bool IsRunning => node is { IsRunning: true };

    /// <summary>Playing online: a host, even alone, or a client in a session.</summary>
    public static bool IsConnected => node is { IsConnected: true };

    public static bool IsHost => node is { IsRunning: true, IsHost: true };
    public static bool IsClient => node is { IsRunning: true, IsHost: false };

    /// <summary>The other players in the session.</summary>
    public static int ConnectionCount => Replicator is { HasPartner: true } ? 1 : 0;

    public static NetSession? Session => node?.Session;
    public static IReadOnlyList<NetEntity> Entities => Replicator?.Entities ?? [];

    internal static Replicator? Replicator => IsConnected ? node!.Replicator : null;
    internal static ListenerSet Listeners => listeners ??= new ListenerSet();

    static NetNode Running => IsRunning ? node! : throw new InvalidOperationException("The network is not running");
    static Replicator Connected => Replicator ?? throw new InvalidOperationException("The network is not connected");

    /// <summary>Starts afresh, dropping whatever ran before. The listeners hear how it went.</summary>
    public static void Start(NetSchema schema, bool asHost)
    {
        var address = Server ?? throw new InvalidOperationException("No server is named");
        Abandon();
        var started = new NetNode(new RelayLink(address), schema, Listeners, asHost);
        var (held, poll) = (Place<NetControl>(), Place<NetPoll>());
        (held.Node, poll.Node, control) = (started, started, held);
        started.Stopped = () =>
        {
            Remove(held);
            Remove(poll);
        };
        Listeners.Tell(listener => listener.NetStartBegin());
    }

    /// <summary>Leaves after delivering what has been sent, which takes a few frames.</summary>
    public static void Shutdown() => node?.Shutdown();

    public static void ShutdownImmediate() => node?.ShutdownNow(ShutdownReason.Requested);

    public static void CreateSession(string name, INetToken token) => Running.Publish(name, token);

    /// <summary>On the host: publishes a new token for the current session.</summary>
    public static void UpdateSession(INetToken token)
    {
        if (IsHost && Session is { } session)
            Running.Publish(session.Name, token);
    }

    public static void JoinSession(NetSession session, INetToken? token = null) => Running.Join(session, token);

    /// <summary>On the host: closes the client's connection, once it has received all that was sent before.</summary>
    public static void DisconnectClient()
    {
        if (IsHost)
            Running.DropGuest();
    }

    /// <summary>On the host: loads one of the schema's scenes on both peers.</summary>
    public static void LoadScene(string scene)
    {
        if (IsHost)
            Connected.LoadScene(scene);
    }

    /// <summary>Spawns a template that has a <see cref="NetEntity"/> on both peers, owned by this one.</summary>
    public static NetEntity Instantiate(SceneObject template, Vec2 position = default, float angle = 0)
    {
        var replicator = Connected;
        var entity = template.Spawn(position, angle).Require<NetEntity>();
        replicator.Attach(entity);
        return entity;
    }

    /// <summary>Shares an object that already exists here, owned by this peer.</summary>
    public static void Attach(SceneObject sceneObject) => Connected.Attach(sceneObject.Require<NetEntity>());

    /// <summary>Destroys an object, on both peers if it is shared. The partner's entities stay until the partner removes them.</summary>
    public static void Destroy(SceneObject? sceneObject)
    {
        if (sceneObject != null && sceneObject.Get<NetEntity>() is not { IsRemote: true })
            sceneObject.Destroy();
    }

    /// <summary>Each of the running network's two objects is a root of its own, and goes with the network.</summary>
    static T Place<T>()
        where T : Component, new()
    {
        var holder = new SceneObject(typeof(T).Name);
        holder.KeepAcrossScenes();
        return holder.Add<T>();
    }

    static void Remove(Component? component)
    {
        if (component.OrNull() is { } live)
            live.Object.Destroy();
    }

    static void Abandon() => node?.Abandon();
}
