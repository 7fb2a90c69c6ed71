namespace Hollowmark.Network;

/// <summary>
/// Keeps the entities of two peers in step. Spawns, changes, events, removals and scene loads share one reliable, ordered
/// stream, so effects never overtake their causes; only the poses of moving objects travel beside it, unreliably.
/// </summary>
sealed partial class Replicator(IRelayLink link, NetSchema schema, ListenerSet listeners, bool isHost)
{
    public const int MaxEntitiesPerPeer = 4096;

    static readonly NetPoseAttribute CompactSpawnPose = new(bits: 12, step: 0.05, angleBits: 12, angleStep: 0.1);

    readonly Dictionary<ushort, NetEntity> byId = [];
    readonly List<NetEntity> entities = [];
    readonly List<NetEntity> visiting = [];
    readonly Queue<NetEvent> ownEvents = [];
    int copies;
    ushort lastId;
    string? sharedScene;
    bool closed;

    internal enum Message : byte
    {
        Spawn,
        Change,
        Event,
        Destroy,
        LoadScene,
        SceneLoaded,
    }

    public bool HasPartner { get; private set; }

    /// <summary>What the partner sent next belongs to a scene that is not there yet.</summary>
    public bool IsLoadingScene { get; private set; }

    public IReadOnlyList<NetEntity> Entities => entities;

    /// <summary>Makes this peer the owner of an object that already exists here.</summary>
    public void Attach(NetEntity entity)
    {
        if (entity.IsAttached)
            return;
        if (entities.Count - copies >= MaxEntitiesPerPeer)
            throw new InvalidOperationException("Too many network entities");
        do lastId++;
        while (!IsOwnId(lastId) || lastId == 0 || byId.ContainsKey(lastId));
        QueueSpawn(entity, lastId);
        Register(entity, lastId);
    }

    /// <summary>Called by an entity that is being detached.</summary>
    public void Forget(NetEntity entity)
    {
        byId.Remove(entity.Id);
        entities.RemoveAt(entities.FindIndex(each => ReferenceEquals(each, entity)));
        if (entity.State.IsCopy)
            copies--;
        else
            QueueDestroy(entity);
    }

    /// <summary>A partner has joined: it gets the scene and all that exists.</summary>
    public void Welcome()
    {
        HasPartner = true;
        if (sharedScene != null)
            SendSceneLoad(sharedScene);
        foreach (var entity in entities)
            QueueSpawn(entity, entity.Id);
    }

    public void LosePartner()
    {
        HasPartner = false;
        DiscardUnsent();
        foreach (var entity in entities.Where(entity => entity.IsRemote).ToList())
            Remove(entity);
    }

    /// <summary>The partner's objects go. This peer's own play on as plain objects until the scene ends.</summary>
    public void Close()
    {
        closed = true;
        Scenes.Loaded -= OnSceneLoaded;
        LosePartner();
        foreach (var entity in entities.ToList())
        {
            entity.Detach();
            if (entity != null)
                entity.Object.EndWithScene();
        }
    }

    public void LoadScene(string scene)
    {
        if (schema.Scenes.IdOf(scene) == null)
            throw new ArgumentException($"\"{scene}\" cannot be loaded online", nameof(scene));
        if (HasPartner)
            SendSceneLoad(scene);
        BeginLoading(scene);
    }

    /// <summary>Runs once a frame, after the partner's packets have been read.</summary>
    public void ApplyFrame()
    {
        for (int waiting = ownEvents.Count; waiting > 0 && !closed; waiting--)
            Deliver(ownEvents.Dequeue());
        foreach (var entity in Visit())
        {
            // An object that was never active is destroyed without a callback.
            if (entity == null)
                entity!.Detach();
            if (!entity.IsAttached)
                continue;
            if (entity.IsRemote)
                entity.State.Pose?.Follow(Clock.RealDelta);
            entity.State.AnnounceChanges();
        }
    }

    // The host's ids are even and the client's odd, so neither can name an entity into the other's hands.
    bool IsOwnId(ushort id) => id % 2 == 0 == isHost;

    void Register(NetEntity entity, ushort id)
    {
        byId.Add(id, entity);
        entities.Add(entity);
        if (entity.State.IsCopy)
            copies++;
        entity.Attach(this, id);
    }

    static void Remove(NetEntity entity)
    {
        entity.Detach();
        if (entity != null)
            entity.Object.Destroy();
    }

    /// <summary>A snapshot to walk, since handlers spawn and destroy.</summary>
    List<NetEntity> Visit()
    {
        visiting.Clear();
        visiting.AddRange(entities);
        return visiting;
    }

    void Deliver(NetEvent evnt)
    {
        if (evnt.Entity is not { } entity)
            listeners.Tell(evnt.Dispatch);
        else if (entity.IsAttached)
            entity.Deliver(evnt);
        evnt.Release();
    }

    void BeginLoading(string scene)
    {
        listeners.Tell(listener => listener.SceneLoadLocalBegin());
        sharedScene = scene;
        IsLoadingScene = true;
        Scenes.Loaded -= OnSceneLoaded;
        Scenes.Loaded += OnSceneLoaded;
        Scenes.Load(scene);
    }

    void OnSceneLoaded(string scene)
    {
        Scenes.Loaded -= OnSceneLoaded;
        IsLoadingScene = false;
        if (scene != sharedScene)
            return;
        listeners.Tell(listener => listener.SceneLoadLocalDone(scene));
        if (!isHost && HasPartner)
            Queue(Begin(Message.SceneLoaded));
    }
}
