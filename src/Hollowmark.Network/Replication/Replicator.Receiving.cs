/*
 * Takes in the partner's packets: the stream, whose messages build, change and remove copies, and
 * the poses, which only move them. Both start with the sender's tick, followed by blocks of one
 * message each. A spawn registers its copy under its identifier, and later messages find it
 * through that, so they have an effect only once the spawn has been read. What is read here must
 * match, field by field, what the sending half writes.
 */
namespace Hollowmark.Network;

// Nothing here is trusted: a message that is malformed, or speaks for what its sender does not own, is dropped.
sealed partial class Replicator
{
    const float FarthestCoordinate = 10_000;

    public void ReadStream(BitReader packet)
    {
        int sentAt = packet.ReadInt();
        // HasPartner is asked again before each block, so the rest of a packet is left unread once
        // the partner is gone.
        while (packet.HasMoreBytes && HasPartner)
        {
            // Each message has a reader of its own, so one that is ignored or half read doesn't
            // shift the start of the next.
            var reader = new BitReader(packet.ReadBlock());
            switch ((Message)reader.ReadByte())
            {
                case Message.Spawn:
                    ReadSpawn(reader, sentAt);
                    break;
                case Message.Change when ReadCopy(reader) is { } entity:
                    entity.State.Read(reader, sentAt);
                    Announce(entity);
                    break;
                case Message.Event:
                    ReadEvent(reader);
                    break;
                case Message.Destroy when ReadCopy(reader) is { } entity:
                    Remove(entity);
                    break;
                case Message.LoadScene when !isHost && schema.Scenes.NameOf(reader.ReadCount()) is { } scene:
                    BeginLoading(scene);
                    break;
                case Message.SceneLoaded when isHost:
                    listeners.Tell(listener => listener.SceneLoadRemoteDone());
                    break;
            }
        }
    }

    public void ReadPoses(BitReader packet)
    {
        int sentAt = packet.ReadInt();
        while (packet.HasMoreBytes)
        {
            var reader = new BitReader(packet.ReadBlock());
            // Poses travel unreliably and may come before the spawn or after the removal of their
            // entity; such a block is skipped.
            ReadCopy(reader)?.State.Pose?.Read(reader, sentAt);
        }
    }

    NetEntity? Find(uint id) => byId.GetValueOrDefault((ushort)id).OrNull();

    NetEntity? ReadCopy(BitReader reader) => Find(reader.Read(NetEntity.IdBits)) is { IsRemote: true } entity ? entity : null;

    void ReadSpawn(BitReader reader, int sentAt)
    {
        ushort id = (ushort)reader.Read(NetEntity.IdBits);
        int templateId = reader.ReadCount();
        string? name = templateId == 0 ? reader.ReadText() : schema.Templates.NameOf(templateId);
        // Checked before anything is built. 0 means "no entity" in events, so no copy may have it.
        if (id == 0 || IsOwnId(id) || byId.ContainsKey(id) || copies >= MaxEntitiesPerPeer || name == null)
            return;
        if (Catalogue.Load<SceneObject>(name)?.Get<NetEntity>() is not { } template)
            return;
        // The state is read before the object is spawned, so data that fails to read leaves no
        // object behind.
        var state = (NetState)Activator.CreateInstance(template.StateType)!;
        var pose = state.Layout.Declaration.CompactSpawn
            ? CompactSpawnPose.Read(reader)
            : new NetValue(X: reader.ReadFloat(), Y: reader.ReadFloat(), Angle: reader.ReadFloat());
        // Written as "less than" so that NaN, for which the comparison is false, is refused too.
        BitReader.Expect(MathF.Abs(pose.X) < FarthestCoordinate && MathF.Abs(pose.Y) < FarthestCoordinate, "Out of the world");
        state.IsCopy = true;
        state.Read(reader, sentAt);
        if (template.Object.Spawn(pose, pose.Angle % 360).Get<NetEntity>() is not { } entity)
            return;
        entity.State = state;
        Register(entity, id);
        Announce(entity);
    }

    static void Announce(NetEntity entity)
    {
        entity.State.WriteAnimator();
        entity.State.AnnounceChanges();
    }

    void ReadEvent(BitReader reader)
    {
        var evnt = schema.RentEvent(reader.ReadByte());
        uint entityId = reader.Read(NetEntity.IdBits);
        for (int i = 0; i < evnt.Values.Length; i++)
        {
            var field = evnt.Layout.Properties[i].Field;
            var value = field.Read(reader);
            // A reference travels as an identifier and becomes null when no such entity is here.
            evnt.Values[i] = field is NetReferenceAttribute ? Find((uint)value.Whole) : value;
        }
        evnt.FromSelf = false;
        evnt.Entity = Find(entityId);
        // Identifier 0 is an event without an entity; any other that finds none drops the event.
        if ((entityId == 0 || evnt.Entity != null) && PartnerMayRaise(evnt))
            Deliver(evnt);
        else
            evnt.Release();
    }

    bool PartnerMayRaise(NetEvent evnt) =>
        evnt.Layout.Declaration.RaisedBy switch
        {
            RaisedBy.Owner => evnt.Entity is { IsRemote: true },
            RaisedBy.Host => !isHost,
            _ => true,
        };
}
