namespace Hollowmark.Network;

public enum ShutdownReason
{
    Requested,
    HostLost,
    ServerLost,
}

/// <summary>While enabled, hears the network's notices, and the global events for which it is an <see cref="INetListener{TEvent}"/>.</summary>
public abstract class GlobalEventListener : Component
{
    public virtual void NetStartBegin() { }

    public virtual void NetStartDone() { }

    public virtual void NetStartFailed(Refusal refusal) { }

    /// <summary>The session and its entities are still there. Callbacks given to <paramref name="whenDone"/> run once they are gone.</summary>
    public virtual void NetShutdownBegin(Action<Action> whenDone, ShutdownReason reason) { }

    public virtual void SessionListUpdated(IReadOnlyList<NetSession> sessions) { }

    /// <summary>On the host: its session is published, or its token was replaced.</summary>
    public virtual void SessionCreatedOrUpdated(NetSession session) { }

    public virtual void SessionCreationFailed() { }

    /// <summary>On a client: it is in the session.</summary>
    public virtual void SessionConnected(NetSession session) { }

    /// <summary>On a client: the session's token has changed.</summary>
    public virtual void SessionChanged(NetSession session) { }

    public virtual void SessionConnectFailed(Refusal refusal) { }

    /// <summary>On the host: somebody wants in. The first listener that names a refusal keeps them out.</summary>
    public virtual Refusal ConnectRequest(PackedToken token) => Refusal.None;

    /// <summary>The partner has arrived.</summary>
    public virtual void Connected() { }

    /// <summary>The partner has gone, and so have its entities.</summary>
    public virtual void Disconnected() { }

    /// <summary>The host has called for another scene. The present one is still there.</summary>
    public virtual void SceneLoadLocalBegin() { }

    public virtual void SceneLoadLocalDone(string scene) { }

    /// <summary>On the host: the client has loaded the scene too.</summary>
    public virtual void SceneLoadRemoteDone() { }

    protected override void OnEnable() => Net.Listeners.Add(this);

    protected override void OnDisable() => Net.Listeners.Remove(this);
}

/// <summary>The listeners of one peer.</summary>
sealed class ListenerSet
{
    // Replaced rather than changed, since handlers enable and disable listeners.
    GlobalEventListener[] listeners = [];

    public void Add(GlobalEventListener listener) => listeners = [.. listeners, listener];

    public void Remove(GlobalEventListener listener) =>
        listeners = [.. listeners.Where(each => !ReferenceEquals(each, listener))];

    public void Tell(Action<GlobalEventListener> notice)
    {
        foreach (var listener in listeners)
            if (listener != null)
                Log.Guard(notice, listener);
    }
}
