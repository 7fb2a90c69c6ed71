/*
 * Adds reverberation to a buffer in place. Apply runs the dry samples through parallel echo lines
 * into one wet buffer, passes that through the diffusers in turn, and only then mixes it back, so
 * the echoes hear the dry sound alone.
 */
namespace Hollowmark.Engine;

/// <summary>A stone room: damped echoes of unrelated lengths, smeared by all-pass stages.</summary>
static class Reverb
{
    const float Damping = 0.35f;
    const float Smear = 0.6f;

    static readonly int[] EchoLengths = [1213, 1361, 1499, 1663, 1847, 2029];
    static readonly int[] SmearLengths = [593, 383, 167];

    /// <summary>Adds the room's answer to <paramref name="samples"/>; a different spread gives the other ear's.</summary>
    public static void Apply(float[] samples, float amount, float seconds, int spread = 0)
    {
        if (amount <= 0)
            return;
        var wet = new float[samples.Length];
        foreach (int length in EchoLengths)
            Echo(samples, wet, length + spread, seconds);
        foreach (int length in SmearLengths)
            Diffuse(wet, length + spread);
        Samples.Mix(wet, samples, amount * 2 / EchoLengths.Length);
    }

    static void Echo(float[] dry, float[] wet, int length, float seconds)
    {
        // Each trip round the line loses its share of 60 dB, so long and short lines die away
        // together: a line lasting a tenth of the time loses 6 dB a trip, a factor of about 0.5.
        float feedback = Samples.Gain(-60f * length / Waveform.SampleRate / seconds);
        var line = new float[length];
        float softened = 0;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == length ? 0 : at + 1)
        {
            float echo = line[at];
            // Only the signal fed back is softened, so later echoes grow duller.
            softened = echo + (softened - echo) * Damping;
            line[at] = dry[i] + softened * feedback;
            wet[i] += echo;
        }
    }

    static void Diffuse(float[] samples, int length)
    {
        var line = new float[length];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == length ? 0 : at + 1)
        {
            float delayed = line[at];
            line[at] = samples[i] + delayed * Smear;
            // A single 1 comes out as -0.6, then 0.64 after one delay and 0.384 after two: smeared
            // in time, with no frequency favoured.
            samples[i] = delayed - line[at] * Smear;
        }
    }
}
