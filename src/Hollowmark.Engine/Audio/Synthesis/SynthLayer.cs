/*
 * Renders one layer of a recipe by adding its strikes to a buffer. The constructor reads and
 * checks the settings; Render places the strikes, and RenderStrike runs a new oscillator through
 * drive, a FilterChain and the envelope. Pitch, filters and volume are updated once a block. The
 * noise source is shared with the recipe's other layers, so one more or one fewer draw changes all
 * the noise that follows.
 */
namespace Hollowmark.Engine;

/// <summary>How a recipe is played this time: shifted in pitch, with its filters, or as a held note of an instrument.</summary>
readonly record struct Strike(float Pitch, float Colour, float Hold);

/// <summary>One line of a recipe: a wave under an envelope and filters, struck once or several times.</summary>
sealed class SynthLayer
{
    // Pitch, filters and envelope move slowly, so they are worked out once for this many samples.
    const int ControlStep = 16;
    const float VowelResonance = 6;

    /// <summary>
    /// The two resonances of each vowel, in hertz.
    /// </summary>
    static readonly Dictionary<string, (float First, float Second)> Vowels = new()
    {
        ["a"] = (750, 1200),
        ["e"] = (480, 1850),
        ["i"] = (300, 2300),
        ["o"] = (460, 820),
        ["u"] = (320, 700),
    };

    readonly WaveKind kind;
    readonly Glide[] pitches;
    /// <summary>
    /// Times are in seconds; curve is the decay's exponent, fade the factor from one strike to the
    /// next, and scatter a range in semitones.
    /// </summary>
    readonly float start,
        length,
        attack,
        hold,
        curve,
        gain,
        resonance,
        drive,
        rasp,
        gap,
        fade,
        scatter;
    readonly int strikes;
    readonly bool sustained;
    /// <summary>
    /// Vibrato depth is in semitones, tremolo depth a share of the volume. The modulation's rate is
    /// a multiple of the wave's own frequency and its depth is in radians.
    /// </summary>
    readonly (float Rate, float Depth) vibrato,
        tremolo,
        modulation;
    /// <summary>
    /// Null means that the filter is left out.
    /// </summary>
    readonly Glide? lowPass,
        highPass,
        bandPass,
        firstFormant,
        secondFormant;

    public SynthLayer(RecipeLine line)
    {
        if (!Enum.TryParse(line.Words[0], ignoreCase: true, out kind))
            throw line.Fault($"unknown wave '{line.Words[0]}'");
        // Commas separate the pitches of successive strikes, and '>' the points of one glide.
        // Noise has no pitch, so it needs no second word.
        pitches = kind == WaveKind.Noise ? [new([1])] : [.. line.Word(1).Split(',').Select(line.ReadGlide)];
        sustained = line.Words.Contains("held");
        start = line.Take("at", 0);
        length = line.Take("len", 0.2f);
        attack = line.Take("att", 0.002f);
        hold = line.Take("hold", 0);
        curve = line.Take("curve", 3);
        gain = line.Take("gain", 1);
        resonance = line.Take("q", 0.8f);
        drive = line.Take("drive", 0);
        rasp = line.Take("rasp", 0);
        // By default each pitch is struck once; a larger 'rep' starts the list again.
        strikes = (int)line.Take("rep", pitches.Length);
        gap = line.Take("gap", 0);
        fade = line.Take("fade", 1);
        scatter = line.Take("scatter", 0);
        vibrato = line.TakePair("vib");
        tremolo = line.TakePair("trem");
        modulation = line.TakePair("fm");
        lowPass = line.TakeGlide("lp");
        highPass = line.TakeGlide("hp");
        bandPass = line.TakeGlide("bp");
        if (line.Take("vowel")?.Split('>') is { } names)
        {
            var vowels = Array.ConvertAll(
                names,
                name => Vowels.TryGetValue(name, out var vowel) ? vowel : throw line.Fault($"unknown vowel '{name}'")
            );
            // 'a>o' becomes two glides, 750 to 460 and 1200 to 820.
            firstFormant = new([.. vowels.Select(vowel => vowel.First)]);
            secondFormant = new([.. vowels.Select(vowel => vowel.Second)]);
        }
        // Envelope divides by the attack and by the time left for the decay, so both must be above
        // zero.
        if (attack <= 0 || attack + hold >= length)
            throw line.Fault("'len' must leave room for the attack, the hold and a decay");
        line.Finish();
    }

    /// <summary>When the layer falls silent, in seconds, if its note is held so long.</summary>
    public float End(float noteHold) => start + (strikes - 1) * gap + length + Sustain(noteHold);

    public void Render(Span<float> output, Strike strike, NoiseSource noise)
    {
        float level = gain;
        for (int i = 0; i < strikes; i++, level *= fade)
        {
            float stray = Notes.Ratio(noise.Next() * scatter);
            // The first strike keeps its time; later ones come early by up to 0.6 of the gap, so
            // none reaches the previous strike's nominal time.
            float early = scatter > 0 && i > 0 ? MathF.Abs(noise.Next()) * gap * 0.6f : 0;
            // A strike beyond the buffer gets an empty span and adds nothing.
            int from = Math.Min(output.Length, Samples.In(start + i * gap - early));
            RenderStrike(
                output[from..],
                pitches[i % pitches.Length],
                strike with
                {
                    Pitch = strike.Pitch * stray,
                    Colour = strike.Colour * stray,
                },
                level,
                noise
            );
        }
    }

    /// <summary>
    /// The attack is part of the held time, so it is subtracted: a note held 0.5 s with an attack
    /// of 0.002 s sustains for 0.498 s. End and RenderStrike both use this, which keeps the buffer
    /// as long as the sound.
    /// </summary>
    float Sustain(float noteHold) => sustained ? MathF.Max(0, noteHold - attack) : 0;

    void RenderStrike(Span<float> output, Glide pitch, Strike strike, float level, NoiseSource noise)
    {
        float sustain = Sustain(strike.Hold);
        int count = Math.Min(output.Length, Samples.In(length + sustain));
        var oscillator = new Oscillator(kind, noise);
        var chain = new FilterChain(this);
        float roughness = 0;
        for (int block = 0; block < count; block += ControlStep)
        {
            float time = (float)block / Waveform.SampleRate;
            float progress = (float)block / count;
            // Smoothed noise, moving 12% of the way to a new value each block. It is drawn even
            // when rasp is 0.
            roughness += (noise.Next() - roughness) * 0.12f;
            float bend = vibrato.Depth * MathF.Sin(time * vibrato.Rate * MathF.Tau) + rasp * roughness * 12;
            // In cycles a sample; the cap stays below 0.5, the highest frequency that samples can
            // carry.
            float step = MathF.Min(0.45f, pitch.At(progress) * strike.Pitch * Notes.Ratio(bend) / Waveform.SampleRate);
            // From radians to the cycles that the oscillator expects. Modulation fades out over
            // the strike, so the tone grows purer.
            float depth = modulation.Depth * (1 - progress) / MathF.Tau;
            float volume = level * Envelope(time, sustain);
            // Volume moves in a straight line to the next block's value; a jump at each block
            // would be heard as a buzz.
            float volumeStep =
                (level * Envelope(time + (float)ControlStep / Waveform.SampleRate, sustain) - volume) / ControlStep;
            chain.Tune(progress, strike.Colour);
            for (int i = block; i < Math.Min(count, block + ControlStep); i++, volume += volumeStep)
            {
                float sample = oscillator.Next(step, depth == 0 ? 0 : depth * oscillator.Modulator(modulation.Rate), progress);
                // Drive comes before the filters, so they also shape the overtones it adds.
                output[i] += chain.Pass(drive > 0 ? MathF.Tanh(sample * (1 + drive)) : sample) * volume;
            }
        }
    }

    float Envelope(float time, float sustain)
    {
        // Clamped to 0 until the hold and sustain are over, which keeps the shape at 1. With the
        // default curve of 3, halfway through the decay leaves 0.5 cubed, or 0.125.
        float decayed = Math.Clamp((time - attack - hold - sustain) / (length - attack - hold), 0, 1);
        float shape = time < attack ? time / attack : MathF.Pow(1 - decayed, curve);
        // Tremolo only lowers the volume, swinging between 1 and 1 - Depth.
        return shape * (1 - tremolo.Depth * (0.5f - 0.5f * MathF.Cos(time * tremolo.Rate * MathF.Tau)));
    }

    /// <summary>
    /// Holds the running state of one strike's filters. As a struct it must stay in one variable,
    /// since a copy would carry its own state from then on.
    /// </summary>
    struct FilterChain(SynthLayer layer)
    {
        SweptFilter low,
            high,
            band,
            first,
            second;

        /// <summary>
        /// Colour moves the filters along with an effect's pitch; instrument notes are struck with
        /// a colour of 1, so theirs depend on scatter alone.
        /// </summary>
        public void Tune(float progress, float colour)
        {
            Tune(ref low, layer.lowPass, layer.resonance);
            Tune(ref high, layer.highPass, layer.resonance);
            Tune(ref band, layer.bandPass, layer.resonance);
            Tune(ref first, layer.firstFormant, VowelResonance);
            Tune(ref second, layer.secondFormant, VowelResonance);

            // By reference, or the tuning would be lost with a copy.
            void Tune(ref SweptFilter filter, Glide? hertz, float resonance)
            {
                if (hertz != null)
                    filter.Tune(hertz.At(progress) * colour, resonance);
            }
        }

        /// <summary>
        /// The null checks match those in Tune: a filter never tuned has a scale of 0 and would
        /// silence a low-pass stage. The formants are set together, so testing the first is enough.
        /// </summary>
        public float Pass(float sample)
        {
            if (layer.firstFormant != null)
                sample = 2.5f * first.BandPass(sample) + 1.5f * second.BandPass(sample) + 0.08f * sample;
            if (layer.bandPass != null)
                sample = 2 * band.BandPass(sample);
            if (layer.lowPass != null)
                sample = low.LowPass(sample);
            return layer.highPass != null ? high.HighPass(sample) : sample;
        }
    }
}
