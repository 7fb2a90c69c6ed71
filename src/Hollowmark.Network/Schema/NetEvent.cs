using System.Reflection;

namespace Hollowmark.Network;

public enum EntityTargets
{
    Everyone,
    EveryoneExceptOwner,
    OnlyOwner,
}

public enum GlobalTargets
{
    Everyone,
    Others,
}

/// <summary>Implemented by an <see cref="EntityBehaviour"/> or a <see cref="GlobalEventListener"/> for each event it handles.</summary>
public interface INetListener<in TEvent>
{
    /// <summary>The event is reused afterwards: keep its values, never the event.</summary>
    void OnEvent(TEvent evnt);
}

/// <summary>A one-shot message. Every event arrives once and in order, the sender's own copy in its next frame.</summary>
public abstract class NetEvent : NetRecord
{
    public bool FromSelf { get; internal set; }

    /// <summary>The entity that the event was raised on; null for a global event.</summary>
    internal NetEntity? Entity { get; set; }

    internal bool ToSelf { get; private protected set; }
    internal bool ToPartner { get; private protected set; }

    /// <summary>Hands the event over to the network. Offline it goes nowhere.</summary>
    public void Send()
    {
        if ((Entity?.Replicator ?? Net.Replicator) is { } replicator)
            replicator.Send(this);
        else
            Release();
    }

    public override string ToString()
    {
        var fields = Layout.Properties.Select(each => $" {each.Path}={GetType().GetRuntimeProperty(each.Path)!.GetValue(this)}");
        return $"[{GetType().Name}{string.Concat(fields)}]";
    }

    internal abstract NetEvent Rent();

    internal abstract void Release();

    internal abstract void Dispatch(object target);
}

/// <summary>Gives an event type its pool and its Create forms.</summary>
public abstract class NetEvent<TSelf> : NetEvent
    where TSelf : NetEvent<TSelf>, new()
{
    static readonly Stack<TSelf> pool = [];

    /// <summary>An event for the behaviours of one entity.</summary>
    public static TSelf Create(NetEntity entity, EntityTargets targets = EntityTargets.Everyone)
    {
        if (entity == null)
            throw new ArgumentNullException(nameof(entity));
        if (!entity.IsAttached)
            throw new InvalidOperationException("An event needs an attached entity");
        bool toOwner = targets != EntityTargets.EveryoneExceptOwner;
        bool toCopy = targets != EntityTargets.OnlyOwner;
        return Take(entity, toSelf: entity.IsOwner ? toOwner : toCopy, toPartner: entity.IsOwner ? toCopy : toOwner);
    }

    /// <summary>An event for the scene-wide listeners.</summary>
    public static TSelf Create(GlobalTargets targets = GlobalTargets.Everyone) =>
        Take(entity: null, toSelf: targets == GlobalTargets.Everyone, toPartner: true);

    internal override NetEvent Rent() => Take(entity: null, toSelf: true, toPartner: false);

    internal override void Release()
    {
        ResetValues();
        Entity = null;
        pool.Push((TSelf)this);
    }

    internal override void Dispatch(object target) => (target as INetListener<TSelf>)?.OnEvent((TSelf)this);

    static TSelf Take(NetEntity? entity, bool toSelf, bool toPartner)
    {
        var evnt = pool.TryPop(out var pooled) ? pooled : new TSelf();
        (evnt.Entity, evnt.ToSelf, evnt.ToPartner) = (entity, toSelf, toPartner);
        return evnt;
    }
}
