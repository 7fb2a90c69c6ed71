namespace Hollowmark.Network;

/// <summary>Makes an object shareable. While attached, one peer owns it and the other has a copy; offline it is inert.</summary>
public sealed class NetEntity : Component
{
    internal const int IdBits = 16;

    /// <summary>The catalogue name from which the partner builds its copy.</summary>
    public string TemplateName = "";

    /// <summary>The <see cref="NetState"/> class of the entity.</summary>
    public Type StateType = null!;

    [Transient]
    NetState? state;

    [Transient]
    EntityBehaviour[]? behaviours;

    /// <summary>The same on both peers, and 0 until the entity is attached.</summary>
    [field: Transient]
    public ushort Id { get; private set; }

    public bool IsAttached => Replicator != null;

    /// <summary>Attached, and this peer runs it.</summary>
    public bool IsOwner => IsAttached && !State.IsCopy;

    /// <summary>Attached, and the partner runs it.</summary>
    public bool IsRemote => IsAttached && State.IsCopy;

    internal NetState State
    {
        get => state ??= (NetState)Activator.CreateInstance(StateType)!;
        set => state = value;
    }

    [field: Transient]
    internal Replicator? Replicator { get; private set; }

    /// <summary>Grows while the entity's changes wait their turn, so that low priorities are never starved.</summary>
    [field: Transient]
    internal int Urgency { get; set; }

    /// <summary>The state exists before the entity is attached too, with its initial values.</summary>
    public TState GetState<TState>()
        where TState : INetState => (TState)(INetState)State;

    internal void Attach(Replicator replicator, ushort id)
    {
        (Replicator, Id) = (replicator, id);
        behaviours = [.. Object.GetAllInChildren<EntityBehaviour>(includeInactive: true).Where(each => each.entity == this)];
        foreach (var behaviour in behaviours)
            Log.Guard(static each => each.Attached(), behaviour);
    }

    internal void Detach()
    {
        if (Replicator is not { } replicator)
            return;
        replicator.Forget(this);
        foreach (var behaviour in behaviours!)
            Log.Guard(static each => each.Detached(), behaviour);
        Replicator = null;
        State.ClearCallbacks();
    }

    internal void SimulateOwner()
    {
        foreach (var behaviour in behaviours!)
            if (behaviour != null)
                Log.Guard(static each => each.SimulateOwner(), behaviour);
        State.ReadAnimator();
    }

    internal void Deliver(NetEvent evnt)
    {
        foreach (var behaviour in behaviours!)
            if (behaviour != null)
                Log.Guard(static call => call.evnt.Dispatch(call.behaviour), (evnt, behaviour));
    }

    protected override void OnDestroy() => Detach();
}
