/*
 * Walks through a packet from the lowest bit of each byte upwards. The typed reads come down to
 * Read, which checks the length before it touches a byte and then moves position on. Values carry
 * no type or name, so they must be read in the order and widths in which they were written.
 */
using System.Text;

namespace Hollowmark.Network;

/// <summary>Reads what <see cref="BitWriter"/> wrote. Anything else ends in an <see cref="InvalidDataException"/>.</summary>
public sealed class BitReader(ReadOnlyMemory<byte> bytes)
{
    int position;

    /// <summary>
    /// Fewer than 8 bits left can be the padding of the last byte, so they do not count as more.
    /// </summary>
    public bool HasMoreBytes => BitsLeft >= 8;

    int BitsLeft => bytes.Length * 8 - position;

    public uint Read(int bits)
    {
        Expect(bits <= BitsLeft, "The packet ends too soon");
        var span = bytes.Span;
        uint value = 0;
        for (int done = 0; done < bits; )
        {
            int taken = Math.Min(bits - done, 8 - position % 8);
            // Ten bits from position 6 take the top 2 bits of byte 0, then all 8 of byte 1, placed
            // above them.
            value |= (uint)((span[position / 8] >> position % 8) & ((1 << taken) - 1)) << done;
            position += taken;
            done += taken;
        }
        return value;
    }

    public bool ReadBool() => Read(1) == 1;

    public byte ReadByte() => (byte)Read(8);

    public int ReadInt() => (int)Read(32);

    public float ReadFloat()
    {
        float value = BitConverter.UInt32BitsToSingle(Read(32));
        Expect(float.IsFinite(value), "A number is not finite");
        return value;
    }

    public int ReadCount()
    {
        int count = 0;
        for (int shift = 0; shift < 28; shift += 7)
        {
            byte part = ReadByte();
            // Seven bits a byte, lowest first, until a byte below 0x80: 172 and 2 give 44 + 2 *
            // 128 = 300. Four bytes are the limit, so the largest count is 268,435,455.
            count |= (part & 0x7f) << shift;
            if (part < 0x80)
                return count;
        }
        throw new InvalidDataException("A count is too large");
    }

    public byte[] ReadBlock(int maxLength = int.MaxValue)
    {
        int length = ReadCount();
        // Checked before the array is made, so that a false length cannot claim more memory than
        // the packet has bytes.
        Expect(length <= maxLength && length <= BitsLeft / 8, "A block is too long");
        var block = new byte[length];
        for (int i = 0; i < length; i++)
            block[i] = ReadByte();
        return block;
    }

    public string ReadText(Encoding? encoding = null) => (encoding ?? Encoding.UTF8).GetString(ReadBlock(BitWriter.MaxTextBytes));

    public static void Expect(bool condition, string otherwise)
    {
        if (!condition)
            throw new InvalidDataException(otherwise);
    }
}
