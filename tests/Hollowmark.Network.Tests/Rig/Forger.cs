/*
 * Builds the bytes of single stream messages without a peer, so that a test can send what a real
 * one would not. The public builders write an inner message with its kind first and wrap it
 * through Packet in a relay Stream message. Mangle then takes such bytes and returns a spoiled
 * copy, with its choices drawn from the given Dice.
 */
using Message = Hollowmark.Network.Replicator.Message;

namespace Hollowmark.Network.Tests;

/// <summary>Packs stream messages by hand, as a peer that follows no rule would.</summary>
static class Forger
{
    public static byte[] Spawn(ushort id, string template, NetState state, Vec2 position = default)
    {
        var message = Begin(Message.Spawn).Write(id, NetEntity.IdBits).WriteCount(0).WriteText(template);
        // The argument is evaluated first, so the three floats stand before the state in the
        // message.
        state.Write(message.WriteFloat(position.x).WriteFloat(position.y).WriteFloat(0), whole: true);
        return Packet(message);
    }

    public static byte[] Change(ushort id, NetState state) => Change(id, message => state.Write(message, whole: false));

    /// <summary>
    /// The caller writes whatever should follow the header, including values that no state would
    /// produce.
    /// </summary>
    public static byte[] Change(ushort id, Action<BitWriter> values)
    {
        var message = Begin(Message.Change).Write(id, NetEntity.IdBits);
        values(message);
        return Packet(message);
    }

    public static byte[] Event(ushort entityId, NetEvent evnt)
    {
        var message = Begin(Message.Event).WriteByte((byte)evnt.Layout.TypeId).Write(entityId, NetEntity.IdBits);
        // Values carry no names, so they must follow the order of the layout's properties.
        foreach (var (index, value) in evnt.Values.Index())
            evnt.Layout.Properties[index].Field.Write(message, value);
        return Packet(message);
    }

    public static byte[] Destroy(ushort id) => Packet(Begin(Message.Destroy).Write(id, NetEntity.IdBits));

    public static byte[] LoadScene(int number) => Packet(Begin(Message.LoadScene).WriteCount(number));

    /// <summary>Random, cut short, damaged here and there, or far too long.</summary>
    public static byte[] Mangle(byte[] sound, Dice dice)
    {
        switch (dice.Range(0, 100))
        {
            case < 20:
                return [sound[0], .. Noise(dice.Range(0, 80))];
            case < 25:
                return Noise(dice.Range(0, 80));
            case < 50:
                return sound[..dice.Range(0, sound.Length)];
            case 50:
                return [.. sound, .. Noise(20_000)];
            default:
                byte[] damaged = [.. sound];
                // Zero to three flips, so a packet can also come through unchanged.
                for (int flips = dice.Range(0, 4); flips > 0; flips--)
                    damaged[dice.Range(0, damaged.Length)] ^= (byte)(1 << dice.Range(0, 8));
                return damaged;
        }

        byte[] Noise(int length) => [.. Enumerable.Range(0, length).Select(_ => (byte)dice.Range(0, 256))];
    }

    public static BitWriter Begin(RelayMessage message) => new BitWriter().WriteByte((byte)message);

    static BitWriter Begin(Message kind) => new BitWriter().WriteByte((byte)kind);

    static byte[] Packet(BitWriter message) => Begin(RelayMessage.Stream).WriteInt(0).WriteBlock(message.Bytes).Bytes.ToArray();
}
