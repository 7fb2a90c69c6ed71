/*
 * Gathers what the game did and sends it to the partner. Events, spawns and removals wait in the
 * outbox in the order they happened; SendFrame packs them into the stream, followed on every tick
 * by the changed state of owned entities. Poses take a shorter way, unreliably and in packets of
 * their own. The writer called message is shared by all of this and cleared by Begin, so its bytes
 * must be packed or copied before the next message is started.
 */
namespace Hollowmark.Network;

sealed partial class Replicator
{
    const int FramesPerTick = 2;
    const int PacketBytes = 440;
    const int ChangeBytesPerTick = 1200;

    // A spawn is packed at the frame's end, with what its spawner set afterwards; the messages after it wait their turn.
    readonly List<(NetEntity? Spawned, ushort Id, byte[]? Packed)> outbox = [];
    readonly List<NetEntity> changed = [];
    readonly BitWriter message = new();
    readonly BitWriter stream = new();
    readonly BitWriter poses = new();
    int frame;
    int tick;

    /// <summary>A peer with nothing to say still says so this often, so that its silence means that it has gone.</summary>
    const float KeepAliveSeconds = 1;

    /// <summary>
    /// Set by stream and pose packets alike, so either counts as a sign of life.
    /// </summary>
    float lastSent;

    public void Send(NetEvent evnt)
    {
        if (evnt.ToPartner && HasPartner)
        {
            // The fields are written before the event is queued for this peer or released, while
            // its values are still its own.
            Begin(Message.Event).WriteByte((byte)evnt.Layout.TypeId).Write(evnt.Entity?.Id ?? 0u, NetEntity.IdBits);
            for (int i = 0; i < evnt.Values.Length; i++)
                evnt.Layout.Properties[i].Field.Write(message, evnt.Values[i]);
            Queue(message);
        }
        evnt.FromSelf = true;
        if (evnt.ToSelf)
            ownEvents.Enqueue(evnt);
        else
            evnt.Release();
    }

    public void SendFrame()
    {
        // Frames 2, 4, 6 and so on are ticks. Owners are simulated first, so what they change goes
        // out in the same tick, and they run without a partner too.
        bool isTick = ++frame % FramesPerTick == 0;
        if (isTick)
            SimulateOwners();
        if (isTick && HasPartner)
            SendPoses();
        // A poor line carries few packets, however small: what waits here goes out later in full ones.
        if (link.IsCongested)
            return;
        // The outbox goes before the changes, because the partner ignores a change to an entity
        // whose spawn it has not read.
        PackOutbox();
        if (isTick && HasPartner)
            PackChanges(ChangeBytesPerTick);
        // Only the kind and the tick are written; the receiver finds no blocks after them and does
        // nothing more.
        if (HasPartner && stream.ByteCount == 0 && Clock.RealTime - lastSent > KeepAliveSeconds)
            stream.WriteByte((byte)RelayMessage.Stream).WriteInt(tick);
        SendStream();
    }

    /// <summary>Sends all that waits, whatever it weighs.</summary>
    public void Flush()
    {
        PackOutbox();
        if (HasPartner)
            PackChanges(int.MaxValue);
        SendStream();
    }

    void SimulateOwners()
    {
        tick++;
        // Simulating one entity runs game code that may destroy another, so each is checked when
        // its turn comes.
        foreach (var entity in Visit())
            if (entity != null && entity.IsOwner)
                entity.SimulateOwner();
    }

    // The client stops reading at the end of this packet until it has loaded, so nothing may follow in it.
    void SendSceneLoad(string scene)
    {
        PackOutbox();
        PackChanges(int.MaxValue);
        // The schema must list the scene: without an identifier, Value throws.
        Pack(Begin(Message.LoadScene).WriteCount(schema.Scenes.IdOf(scene)!.Value).Bytes);
        SendStream();
    }

    BitWriter Begin(Message kind) => message.Clear().WriteByte((byte)kind);

    /// <summary>
    /// Copied, because the shared writer is overwritten by the next message.
    /// </summary>
    void Queue(BitWriter packed) => outbox.Add((null, 0, packed.Bytes.ToArray()));

    void QueueSpawn(NetEntity entity, ushort id)
    {
        if (HasPartner)
            outbox.Add((entity, id, null));
    }

    void QueueDestroy(NetEntity entity)
    {
        if (HasPartner)
            Queue(Begin(Message.Destroy).Write(entity.Id, NetEntity.IdBits));
    }

    void DiscardUnsent()
    {
        outbox.Clear();
        stream.Clear();
    }

    void PackOutbox()
    {
        // A spawn whose entity no longer exists is left out; the removal queued after it then
        // names an unknown identifier, which the partner ignores.
        foreach (var (spawned, id, packed) in outbox)
        {
            if (packed != null)
                Pack(packed);
            else if (spawned != null)
                PackSpawn(spawned, id);
        }
        outbox.Clear();
    }

    void PackSpawn(NetEntity entity, ushort id)
    {
        // Template 0 tells the reader that the name follows as text, for templates that the schema
        // does not list.
        int templateId = schema.Templates.IdOf(entity.TemplateName) ?? 0;
        Begin(Message.Spawn).Write(id, NetEntity.IdBits).WriteCount(templateId);
        if (templateId == 0)
            message.WriteText(entity.TemplateName);
        var pose = NetPose.Of(entity.Object);
        if (entity.State.Layout.Declaration.CompactSpawn)
            CompactSpawnPose.Write(message, pose);
        else
            message.WriteFloat(pose.X).WriteFloat(pose.Y).WriteFloat(pose.Angle);
        entity.State.Write(message, whole: true);
        Pack(message.Bytes);
    }

    /// <summary>The most urgent entities go first, each with all its changes, until the budget is spent.</summary>
    void PackChanges(int budget)
    {
        changed.Clear();
        foreach (var entity in entities)
        {
            if (!entity.IsOwner || entity.State.UnsentPriority == 0)
                continue;
            // Urgency adds up in each pass that leaves the entity out. With priority 1 it has 5 in
            // the fifth pass, and goes ahead of one with priority 4 that was sent in the pass
            // before.
            entity.Urgency += entity.State.UnsentPriority;
            changed.Add(entity);
        }
        changed.Sort(static (a, b) => b.Urgency.CompareTo(a.Urgency));
        // The budget is checked before each entity, not against its size: with 10 bytes left, a
        // change of 300 still goes, and is the last.
        for (int i = 0; i < changed.Count && budget > 0; i++)
        {
            var entity = changed[i];
            entity.State.Write(Begin(Message.Change).Write(entity.Id, NetEntity.IdBits), whole: false);
            entity.Urgency = 0;
            budget -= message.ByteCount;
            Pack(message.Bytes);
        }
    }

    void Pack(ReadOnlySpan<byte> packed)
    {
        // With 400 bytes waiting, a message of 60 would make 460, so the 400 leave first. A
        // message above the limit by itself still goes, in a packet that it opens.
        if (stream.ByteCount + packed.Length > PacketBytes)
            SendStream();
        if (stream.ByteCount == 0)
            stream.WriteByte((byte)RelayMessage.Stream).WriteInt(tick);
        stream.WriteBlock(packed);
    }

    void SendStream()
    {
        if (stream.ByteCount > 0)
        {
            link.Send(stream.Bytes);
            lastSent = Clock.RealTime;
        }
        stream.Clear();
    }

    void SendPoses()
    {
        foreach (var entity in entities)
        {
            if (!entity.IsOwner || entity.State.Pose is not { } pose || !pose.Sample())
                continue;
            if (poses.ByteCount == 0)
                poses.WriteByte((byte)RelayMessage.Poses).WriteInt(tick);
            pose.Write(message.Clear().Write(entity.Id, NetEntity.IdBits));
            poses.WriteBlock(message.Bytes);
            // Checked after writing, unlike in Pack, so a pose packet may pass the limit by its
            // last block.
            if (poses.ByteCount > PacketBytes)
                SendPosePacket();
        }
        SendPosePacket();
    }

    void SendPosePacket()
    {
        if (poses.ByteCount > 0)
        {
            link.Send(poses.Bytes, reliable: false);
            lastSent = Clock.RealTime;
        }
        poses.Clear();
    }
}
