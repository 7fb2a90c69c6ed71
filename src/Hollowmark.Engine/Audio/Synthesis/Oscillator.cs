namespace Hollowmark.Engine;

enum WaveKind
{
    Sine,
    Tri,
    Saw,
    Square,
    Noise,

    /// <summary>Sparse pops; its pitch is how many a second.</summary>
    Crackle,

    /// <summary>Struck metal: partials that are no multiples of each other, the high ones dying first.</summary>
    Bell,

    /// <summary>A plucked string.</summary>
    Pluck,
}

/// <summary>The raw wave of one strike of a layer.</summary>
sealed class Oscillator(WaveKind kind, NoiseSource noise)
{
    const float Tau = MathF.Tau;
    const float StringLoss = 0.997f;

    static readonly (float Ratio, float Gain)[] BellPartials =
    [
        (1, 0.5f),
        (2.01f, 0.2f),
        (2.76f, 0.3f),
        (4.07f, 0.15f),
        (5.4f, 0.15f),
        (8.93f, 0.08f),
    ];

    // Counts whole cycles too, since the bell's partials do not repeat with the fundamental.
    double cycles;
    float pop;
    float[]? stringLoop;
    int stringAt;

    /// <param name="step">Cycles a sample.</param>
    /// <param name="shift">Phase modulation, in cycles.</param>
    /// <param name="progress">0 to 1 over the strike.</param>
    public float Next(float step, float shift, float progress)
    {
        cycles += step;
        double shifted = cycles + shift;
        float phase = (float)(shifted - Math.Floor(shifted));
        return kind switch
        {
            WaveKind.Sine => MathF.Sin(phase * Tau),
            WaveKind.Tri => 1 - 4 * MathF.Abs(phase - 0.5f),
            WaveKind.Saw => Saw(phase, step),
            WaveKind.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
            WaveKind.Noise => noise.Next(),
            WaveKind.Crackle => Crackle(step),
            WaveKind.Bell => Bell(step, progress),
            _ => Pluck(step),
        };
    }

    public float Modulator(float ratio) => (float)Math.Sin(cycles * ratio * Math.Tau);

    // The jump is rounded over two samples; a sharp one would fold back as off-key whistles.
    static float Saw(float phase, float step)
    {
        float value = 2 * phase - 1;
        if (phase < step)
            return value + Square(1 - phase / step);
        return phase > 1 - step ? value - Square((phase - 1) / step + 1) : value;

        static float Square(float x) => x * x;
    }

    float Crackle(float step)
    {
        pop = MathF.Abs(noise.Next()) < step ? 2.5f * noise.Next() : pop * 0.985f;
        return pop * noise.Next();
    }

    float Bell(float step, float progress)
    {
        float sum = 0;
        float brightness = 1;
        foreach (var (ratio, gain) in BellPartials)
        {
            if (step * ratio < 0.4f)
                sum += Modulator(ratio) * gain * brightness;
            brightness *= 1 - progress;
        }
        return sum;
    }

    float Pluck(float step)
    {
        // Averaging two neighbours delays by half a sample; interpolating between samples keeps high strings in tune.
        float period = MathF.Max(2, 1 / step - 0.5f);
        stringLoop ??= Excite((int)period + 3);
        float value = (Tap(period) + Tap(period + 1)) * 0.5f * StringLoss;
        stringLoop[stringAt] = value;
        stringAt = (stringAt + 1) % stringLoop.Length;
        return value;
    }

    float Tap(float delay)
    {
        int whole = (int)delay;
        return float.Lerp(Behind(whole), Behind(whole + 1), delay - whole);

        float Behind(int samples) =>
            stringLoop![((stringAt - samples) % stringLoop.Length + stringLoop.Length) % stringLoop.Length];
    }

    // A string pulled aside near one end, with a little of the finger's scrape.
    float[] Excite(int length)
    {
        const float PluckPoint = 0.18f;
        var loop = new float[length];
        for (int i = 0; i < length; i++)
        {
            float along = (float)i / length;
            loop[i] = 1.6f * (MathF.Min(along / PluckPoint, (1 - along) / (1 - PluckPoint)) - 0.5f) + 0.3f * noise.Next();
        }
        return loop;
    }
}
