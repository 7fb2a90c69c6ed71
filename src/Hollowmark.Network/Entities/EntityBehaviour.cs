namespace Hollowmark.Network;

/// <summary>A component that serves the <see cref="NetEntity"/> on its object, or the nearest one above it.</summary>
public abstract class EntityBehaviour : Component
{
    [Transient]
    NetEntity? cachedEntity;

    public NetEntity entity => cachedEntity ??= Object.GetInParents<NetEntity>()!;

    public bool IsAttached => entity != null && entity.IsAttached;
    public bool IsOwner => entity != null && entity.IsOwner;
    public bool IsRemote => entity != null && entity.IsRemote;

    /// <summary>A copy can already read its first state here; the change callbacks for it follow.</summary>
    public virtual void Attached() { }

    public virtual void Detached() { }

    /// <summary>Runs on the owner before each tick's changes are sent.</summary>
    public virtual void SimulateOwner() { }
}

/// <summary>An entity behaviour with typed state. It receives its entity's events through <see cref="INetListener{TEvent}"/>.</summary>
public abstract class EntityEventListener<TState> : EntityBehaviour
    where TState : INetState
{
    public TState state => entity.GetState<TState>();
}
