/*
 * Gives tests a peer built on a real NetNode, with simple templates in place of the game's own.
 * The static part registers one template for each state type, carrying a NetEntity and a Probe,
 * and lists the same names in a schema that peers share by default. Global events and notices of a
 * peer land in its Recorder, events aimed at an entity in that entity's Probe. Tests drive the
 * node through Table and then read these lists.
 */
namespace Hollowmark.Network.Tests;

/// <summary>One side of a session without the game's rules: its entities have the game's states and only record what happens.</summary>
sealed class Peer
{
    static readonly Type[] States =
    [
        .. GameSchema.Instance.Types.Select(each => each.Type).Where(typeof(NetState).IsAssignableFrom),
    ];

    /// <summary>
    /// Static initialisers run in the order of the text, so States must stay above this. Template
    /// ids count from 1 in the order of States.
    /// </summary>
    public static readonly NetSchema Schema = new(
        typeof(GameSchema).Assembly,
        new NetNameTable(firstId: 1, [.. States.Select(TemplateOf)]),
        new NetNameTable(firstId: 0, ["empty"])
    );

    static Peer()
    {
        foreach (var state in States)
            Catalogue.AddTemplate(
                TemplateOf(state),
                root =>
                {
                    var entity = root.Add<NetEntity>();
                    (entity.TemplateName, entity.StateType) = (TemplateOf(state), state);
                    root.Add<Probe>();
                }
            );
    }

    /// <summary>
    /// The Recorder is in the listener set before the node exists, so the notice of the start is
    /// not missed; Table.Start waits for it.
    /// </summary>
    public Peer(IRelayLink link, bool asHost, NetSchema? schema = null)
    {
        var listeners = new ListenerSet();
        listeners.Add(Heard);
        Heard.Object.KeepAcrossScenes();
        Node = new NetNode(link, schema ?? Schema, listeners, asHost);
    }

    public NetNode Node { get; }
    public Recorder Heard { get; } = new SceneObject().Add<Recorder>();
    public IReadOnlyList<NetEntity> Entities => Node.Replicator.Entities;

    public static string TemplateOf(Type state) => "Probe" + state.Name;

    /// <summary>
    /// Objects of different peers share one world, so it is the Attach to this peer's replicator
    /// that makes the entity its own. TState must be one of States, or there is no template for it.
    /// </summary>
    public NetEntity Spawn<TState>(Vec2 position = default, float angle = 0)
    {
        var entity = Catalogue.Template(TemplateOf(typeof(TState))).Spawn(position, angle).Require<NetEntity>();
        Node.Replicator.Attach(entity);
        return entity;
    }

    /// <summary>
    /// Ids are the same on both sides, so an original leads to its copy. Null means that this peer
    /// has no such entity, either not yet or no longer.
    /// </summary>
    public NetEntity? CopyOf(NetEntity original) => Entities.FirstOrDefault(entity => entity.Id == original.Id);

    public void Say(string text, GlobalTargets targets = GlobalTargets.Others)
    {
        var popup = Event_ShowPopup.Create(targets);
        popup.PopupText = text;
        Node.Replicator.Send(popup);
    }
}

sealed class Probe
    : EntityBehaviour,
        INetListener<AttackEvent_Spd>,
        INetListener<Event_OnGetDamage>,
        INetListener<Chat_SendMessage>,
        INetListener<LobbyEvent_KickPlayer>
{
    public List<string> Events = [];

    /// <summary>
    /// A state without a Pose has nothing to bind and is passed over.
    /// </summary>
    public override void Attached() => entity.State.Pose?.Bind(Object);

    public void OnEvent(AttackEvent_Spd evnt) => Events.Add($"attack {evnt.AttackIndex}");

    /// <summary>
    /// Without a source the id prints as nothing, as in "hit 3 by  here" with its two spaces.
    /// </summary>
    public void OnEvent(Event_OnGetDamage evnt) =>
        Events.Add($"hit {evnt.Damage:0} by {evnt.Source?.Id}{(evnt.FromSelf ? " here" : "")}");

    public void OnEvent(Chat_SendMessage evnt) => Events.Add(evnt.Message);

    public void OnEvent(LobbyEvent_KickPlayer evnt) => Events.Add("kick");
}

sealed class Recorder : GlobalEventListener, INetListener<Event_ShowPopup>
{
    public List<string> Notices { get; } = [];
    public List<string> Texts { get; } = [];
    public IReadOnlyList<NetSession>? Sessions { get; private set; }
    public string? Password { get; set; }

    public void OnEvent(Event_ShowPopup evnt) => Texts.Add(evnt.PopupText);

    public override void NetStartDone() => Notices.Add("started");

    public override void NetShutdownBegin(Action<Action> whenDone, ShutdownReason reason) => Notices.Add($"{reason}");

    public override void SessionListUpdated(IReadOnlyList<NetSession> sessions) => Sessions = sessions;

    public override void SessionConnectFailed(Refusal refusal) => Notices.Add($"{refusal}");

    public override void Disconnected() => Notices.Add("partner left");

    /// <summary>
    /// With no Password set, a request without a Word is let in, because null equals null; this is
    /// how Table.Join gets through. A Word, even an empty one, is then refused.
    /// </summary>
    public override Refusal ConnectRequest(PackedToken token) =>
        token.As<Word>()?.Text == Password ? Refusal.None : Refusal.WrongPassword;

    // It listens to its own peer, not to the game's.
    protected override void OnEnable() { }
}
