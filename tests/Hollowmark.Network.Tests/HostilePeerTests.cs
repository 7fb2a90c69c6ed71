/*
 * Plays a hosting peer against a partner that exists only as packets put into an in-memory link.
 * The constructor announces the partner, and each test then calls `Receive`, which queues packets,
 * lets the node read them, steps the game and lets the node send. The tests look at the host's
 * entities and at what its probe heard; whatever the host sends is dropped. The partner's entities
 * have odd ids here, starting from 1.
 */
namespace Hollowmark.Network.Tests;

/// <summary>A host whose partner sends whatever it likes.</summary>
public sealed class HostilePeerTests : IDisposable
{
    const ushort Theirs = 1;

    readonly Scenario game = Scenario.Empty();
    readonly Wire wire = new();
    readonly Peer host;

    public HostilePeerTests()
    {
        host = new Peer(wire, asHost: true);
        Receive(Arrival);
    }

    static byte[] Arrival => News(RelayMessage.PartnerArrived);

    public void Dispose()
    {
        host.Node.Abandon();
        game.Dispose();
    }

    [Fact]
    public void It_cannot_write_remove_replace_or_speak_for_what_it_does_not_own()
    {
        var card = host.Spawn<PlayerInfo>();
        var forged = new PlayerInfo();
        ((IPlayerInfo)forged).Nickname = "forged";

        // Each packet but the last oversteps: it touches the host's card, takes an id on the
        // host's side, names a template by a file path, or raises an event the partner has no
        // right to. The damage event at the end is allowed, and its arrival shows that the
        // refusals before it did not stop the reading.
        Receive(
            Forger.Change(card.Id, forged),
            Forger.Destroy(card.Id),
            Forger.Spawn(card.Id, Peer.TemplateOf(typeof(PlayerInfo)), forged),
            Forger.Spawn((ushort)(card.Id + 2), Peer.TemplateOf(typeof(PlayerInfo)), forged),
            Forger.Spawn(Theirs, "../../etc/passwd", forged),
            Forger.Event(card.Id, new Chat_SendMessage { Message = "forged" }),
            Forger.Event(card.Id, new AttackEvent_Spd()),
            Forger.Event(card.Id, new LobbyEvent_KickPlayer()),
            Forger.LoadScene(0),
            Forger.Event(card.Id, new Event_OnGetDamage { Damage = 2 })
        );

        Assert.Equal([card], host.Entities);
        Assert.Equal("", card.GetState<IPlayerInfo>().Nickname);
        Assert.Equal(["hit 2 by "], card.Require<Probe>().Events);
    }

    /// <summary>
    /// In the first change 7 is cut to 4 and 15 to 12, the highest values these properties take.
    /// The second sets property 0 to 1 and then names property 15, which makes it malformed; the
    /// index must still be 4, so nothing may be applied before the whole batch has been read.
    /// </summary>
    [Fact]
    public void Its_values_are_clamped_and_a_malformed_batch_changes_nothing()
    {
        const int IndexBits = 4;
        Receive(Forger.Spawn(Theirs, Peer.TemplateOf(typeof(PlayerInfo)), new PlayerInfo()));
        var card = host.Entities.Single().GetState<IPlayerInfo>();

        Receive(
            Forger.Change(
                Theirs,
                values => Put(Put(values, property: 0, value: 7, bits: 3), property: 2, value: 15, bits: 4).WriteBool(false)
            ),
            Forger.Change(
                Theirs,
                values => Put(Put(values, property: 0, value: 1, bits: 3), property: 15, value: 0, bits: 1).WriteBool(false)
            )
        );

        Assert.Equal((4, 12), (card.Index, card.ColorIndex));

        // Each entry is a set bit, the property's index in four bits and then its value. A clear
        // bit, written by the caller, ends the list.
        static BitWriter Put(BitWriter values, uint property, uint value, int bits) =>
            values.WriteBool(true).Write(property, IndexBits).Write(value, bits);
    }

    [Fact]
    public void It_cannot_spawn_without_end()
    {
        // Odd ids below three times the limit make about one and a half times as many spawns as
        // are allowed. The host spawns nothing itself, so the final count is the partner's alone.
        for (int id = Theirs; id < 3 * Replicator.MaxEntitiesPerPeer; id += 2)
            wire.Inbox.Enqueue(Forger.Spawn((ushort)id, Peer.TemplateOf(typeof(BloodState)), new BloodState()));
        Receive();

        Assert.Equal(Replicator.MaxEntitiesPerPeer, host.Entities.Count);
    }

    [Fact]
    public void A_hundred_thousand_mangled_packets_leave_it_playing()
    {
        var mine = host.Spawn<CharacterState>();
        // A copy, because the live values could change under the comparison at the end.
        var before = mine.State.Values.ToArray();
        var dice = new Dice(7);
        List<byte[]> sound =
        [
            Arrival,
            News(RelayMessage.SessionChanged),
            News(RelayMessage.SessionList),
            News(RelayMessage.JoinRequested),
        ];
        foreach (var layout in Peer.Schema.Types)
        {
            // Gives each type its own odd id, for example 7 for type 3, so a state's change, spawn
            // and destroy packets all speak of the same entity.
            ushort id = (ushort)(2 * layout.TypeId + 1);
            var record = (NetRecord)Activator.CreateInstance(layout.Type)!;
            // Fills a random scatter of the values and leaves the rest at their defaults. One
            // value carries a number, coordinates and a text together, so it can be stored
            // whatever the property's type.
            for (int i = 0; i < record.Values.Length; i += dice.Range(1, 20))
                record.Store(i, new NetValue(Whole: 1, X: 1, Y: 1, Reference: "text"));
            if (record is NetEvent evnt)
                sound.AddRange(Forger.Event(0, evnt), Forger.Event(mine.Id, evnt), Forger.Event(63, evnt));
            else if (record is NetState state)
                sound.AddRange(
                    Forger.Change(id, state),
                    Forger.Spawn(id, Peer.TemplateOf(layout.Type), state),
                    Forger.Destroy(id)
                );
        }

        for (int batch = 0; batch < 100; batch++)
            Receive([.. Enumerable.Range(0, 1000).Select(_ => Forger.Mangle(dice.Pick(sound), dice)), Arrival]);

        Assert.Equal(before[1..], mine.State.Values[1..]);
        // When the partner leaves, its entities must go from the scene as well as from the
        // network's list, inactive ones included.
        Receive(News(RelayMessage.PartnerLeft));
        Assert.Equal([mine], host.Entities);
        Assert.Equal([mine], Scenes.FindAll<NetEntity>(includeInactive: true));
        // A sound event after a new arrival shows that the host still listens and was not merely
        // left standing.
        Receive(Arrival, Forger.Event(0, new Event_ShowPopup { PopupText = "still here" }));
        Assert.Equal("still here", host.Heard.Texts[^1]);
    }

    /// <summary>
    /// Writes the same session after any message type, so that only the first part of the packet
    /// tells these messages apart.
    /// </summary>
    static byte[] News(RelayMessage message)
    {
        var writer = Forger.Begin(message);
        new NetSession(Id: 1, "room", Players: 2, PackedToken.Of(new Word("open"))).Write(writer);
        return writer.Bytes.ToArray();
    }

    void Receive(params byte[][] packets)
    {
        Array.ForEach(packets, wire.Inbox.Enqueue);
        host.Node.Receive();
        game.Step();
        host.Node.Send();
    }

    sealed class Wire : IRelayLink
    {
        public Queue<byte[]> Inbox { get; } = [];
        public LinkState State => LinkState.Open;
        public bool IsCongested => false;

        public void Poll() { }

        /// <summary>
        /// The packet is null when the queue is empty, so the caller must go by the returned value.
        /// </summary>
        public bool TryReceive(out byte[] packet) => Inbox.TryDequeue(out packet!);

        public void Send(ReadOnlySpan<byte> packet, bool reliable = true) { }

        public void Dispose() { }
    }
}
