/*
 * Appends values of up to 32 bits at a bit position and returns itself, so that writes can be
 * chained. The typed writes come down to Write, which fills the current byte from its lowest free
 * bit and goes on in the next. Write sets bits by OR, so the buffer beyond position must be zero,
 * and Clear and Reserve keep it so.
 */
using System.Text;

namespace Hollowmark.Network;

/// <summary>Packs values into a growing buffer, lowest bit first.</summary>
public sealed class BitWriter
{
    public const int MaxTextBytes = 4096;

    byte[] buffer = new byte[256];
    int position;

    public int ByteCount => (position + 7) / 8;
    /// <summary>
    /// A view of the live buffer: a later Clear or Write can change what it shows, so it must be
    /// used or copied before then.
    /// </summary>
    public ReadOnlySpan<byte> Bytes => buffer.AsSpan(0, ByteCount);

    public BitWriter Clear()
    {
        buffer.AsSpan(0, ByteCount).Clear();
        position = 0;
        return this;
    }

    public BitWriter Write(uint value, int bits)
    {
        Reserve(bits);
        while (bits > 0)
        {
            int taken = Math.Min(bits, 8 - position % 8);
            // Ten bits written at position 6 put their low 2 in byte 0 and the other 8 in byte 1.
            buffer[position / 8] |= (byte)((value & ((1u << taken) - 1)) << position % 8);
            value >>= taken;
            position += taken;
            bits -= taken;
        }
        return this;
    }

    public BitWriter WriteBool(bool value) => Write(value ? 1u : 0u, 1);

    public BitWriter WriteByte(byte value) => Write(value, 8);

    public BitWriter WriteInt(int value) => Write((uint)value, 32);

    public BitWriter WriteFloat(float value) => Write(BitConverter.SingleToUInt32Bits(value), 32);

    /// <summary>Writes a count in as many bytes as it needs.</summary>
    public BitWriter WriteCount(int count)
    {
        // 300 becomes 172, its low 7 bits (44) with the 0x80 mark, and then 2. The count must not
        // be negative.
        for (; count >= 0x80; count >>= 7)
            WriteByte((byte)(count | 0x80));
        return WriteByte((byte)count);
    }

    /// <summary>Writes bytes after their length, so that a reader can step over what it does not understand.</summary>
    public BitWriter WriteBlock(ReadOnlySpan<byte> bytes)
    {
        WriteCount(bytes.Length);
        foreach (byte value in bytes)
            WriteByte(value);
        return this;
    }

    public BitWriter WriteText(string text, Encoding? encoding = null)
    {
        byte[] bytes = (encoding ?? Encoding.UTF8).GetBytes(text);
        // Cut to the limit that ReadText sets, which would refuse a longer block.
        return WriteBlock(bytes.AsSpan(0, Math.Min(bytes.Length, MaxTextBytes)));
    }

    void Reserve(int bits)
    {
        // One doubling is enough, since a write adds at most 32 bits and the buffer starts at 256
        // bytes.
        if ((position + bits) / 8 >= buffer.Length)
            Array.Resize(ref buffer, buffer.Length * 2);
    }
}
