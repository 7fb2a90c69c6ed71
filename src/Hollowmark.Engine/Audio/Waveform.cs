/*
 * Holds one rendered sound in memory and can write it to a stream as a WAV file. Length, raw bytes
 * and header derive from the same samples, channel count and fixed rate.
 */
using System.Runtime.InteropServices;

namespace Hollowmark.Engine;

/// <summary>Rendered sound: interleaved 16-bit samples.</summary>
public sealed class Waveform(short[] samples, int channels)
{
    public const int SampleRate = 44100;

    public short[] Samples { get; } = samples;
    public int Channels { get; } = channels;
    /// <summary>
    /// In seconds: each moment takes one sample per channel, so 88200 stereo samples last 1 second.
    /// </summary>
    public float Length => (float)Samples.Length / Channels / SampleRate;
    public ReadOnlySpan<byte> Bytes => MemoryMarshal.AsBytes(Samples.AsSpan());

    public void WriteWav(Stream stream)
    {
        const int FormatSize = 16;
        const short Uncompressed = 1;
        using var writer = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        // The size counts what follows it: 4 bytes of WAVE, 24 of the format chunk, 8 of the data
        // heading, then the samples.
        writer.Write(36 + Bytes.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Uncompressed);
        writer.Write((short)Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * Channels * sizeof(short));
        writer.Write((short)(Channels * sizeof(short)));
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(Bytes.Length);
        writer.Write(Bytes);
    }
}
