namespace Hollowmark.Engine;

/// <summary>A frequency that slides evenly in pitch through its points.</summary>
sealed record Glide(float[] Points)
{
    public float At(float progress)
    {
        if (Points.Length == 1)
            return Points[0];
        float position = Math.Clamp(progress, 0, 1) * (Points.Length - 1);
        int from = Math.Min((int)position, Points.Length - 2);
        return Points[from] * MathF.Pow(Points[from + 1] / Points[from], position - from);
    }
}

/// <summary>Repeatable white noise, so that a recipe always renders to the same samples.</summary>
sealed class NoiseSource(int seed)
{
    uint state = (uint)seed * 2654435761u | 1;

    /// <summary>−1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }
}

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
struct SweptFilter
{
    float damping,
        gain,
        scale,
        bandState,
        lowState;

    public void Tune(float hertz, float resonance)
    {
        gain = MathF.Tan(MathF.PI * Math.Clamp(hertz, 10, 18000) / Waveform.SampleRate);
        damping = 1 / resonance;
        scale = 1 / (1 + gain * (gain + damping));
    }

    public float LowPass(float input) => Step(input, out _);

    public float BandPass(float input)
    {
        Step(input, out float band);
        return band * damping;
    }

    public float HighPass(float input) => input - Step(input, out float band) - damping * band;

    float Step(float input, out float band)
    {
        band = scale * (bandState + gain * (input - lowState));
        float low = lowState + gain * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return low;
    }
}

/// <summary>Operations on whole buffers of samples.</summary>
static class Samples
{
    const float Ceiling = 0.84f;
    const float Knee = 0.6f;

    public static int In(float seconds) => (int)MathF.Ceiling(seconds * Waveform.SampleRate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static void Mix(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        int count = Math.Min(source.Length, target.Length);
        for (int i = 0; i < count; i++)
            target[i] += source[i] * gain;
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float sample in samples)
            sum += sample * sample;
        return (float)Math.Sqrt(sum / Math.Max(1, samples.Length));
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>Removes rumble and offset, which cost headroom and cannot be heard.</summary>
    public static void CutRumble(Span<float> samples)
    {
        var filter = new SweptFilter();
        filter.Tune(28, 0.7f);
        foreach (ref float sample in samples)
            sample = filter.HighPass(sample);
    }

    /// <summary>Folds what rings on past the end onto the start, so that the sound loops without a seam.</summary>
    public static float[] Wrap(float[] samples, int length)
    {
        Mix(samples.AsSpan(length), samples.AsSpan(0, length), 1);
        return samples[..length];
    }

    /// <summary>Interleaves the channels at a gain, rounding off the peaks that would clip.</summary>
    public static Waveform Master(float gain, params float[][] channels)
    {
        var output = new short[channels[0].Length * channels.Length];
        for (int channel = 0; channel < channels.Length; channel++)
        {
            var samples = channels[channel];
            for (int i = 0; i < samples.Length; i++)
                output[i * channels.Length + channel] = (short)(Limit(samples[i] * gain) * short.MaxValue);
        }
        return new Waveform(output, channels.Length);
    }

    static float Limit(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
    }
}
