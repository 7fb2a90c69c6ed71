namespace Hollowmark.Engine;

/// <summary>An effect, or an instrument of the scores, written as layers of simple waves. The notation is in docs/sound.md.</summary>
public sealed class SoundRecipe
{
    // Effects are matched by their loudest moment, which is what the ear judges a short sound by.
    const float LoudestMomentDecibels = -15;
    const float MomentSeconds = 0.08f;
    const float MaxPeak = 1.1f;
    const float EndFadeSeconds = 0.03f;
    const float SemitonesBetweenVariants = 1.3f;

    readonly List<SynthLayer> layers = [];
    readonly float level;
    readonly float room;
    readonly float pitchSpread;
    readonly float loopLength;

    SoundRecipe(RecipeLine header)
    {
        Name = header.Words[0];
        Variants = (int)header.Take("variants", 1);
        level = header.Take("level", 0);
        room = header.Take("room", 0.12f);
        pitchSpread = header.Take("vary", 0.8f);
        loopLength = header.Take("loop", 0);
        header.Finish();
    }

    public string Name { get; }
    public int Variants { get; }

    float RoomSeconds => room > 0 ? 0.25f + room * 3 : 0;
    float RingingLength => DryLength(0) + RoomSeconds * 0.7f + EndFadeSeconds;

    /// <summary>Reads every recipe of a file.</summary>
    /// <exception cref="FormatException">It names the file and the line.</exception>
    public static List<SoundRecipe> Parse(string file, string text)
    {
        var recipes = new List<SoundRecipe>();
        foreach (var line in RecipeLine.Read(file, text))
        {
            if (!line.Indented)
                recipes.Add(new SoundRecipe(line));
            else if (recipes is [.., var current])
                current.layers.Add(new SynthLayer(line));
            else
                throw line.Fault("a layer comes before any recipe's name");
        }
        return recipes.Find(recipe => recipe.layers.Count == 0) is { } empty
            ? throw new FormatException($"{file}: '{empty.Name}' has no layers")
            : recipes;
    }

    /// <summary>Variant 0 is the recipe as written; the others lie alternately above and below it.</summary>
    public Sound ToSound(int variant = 0) =>
        new(loopLength > 0 ? loopLength : RingingLength, () => Render(variant)) { Name = Name, PitchSpread = pitchSpread };

    /// <summary>One note of an instrument, whose layers give their pitches as multiples of the note's.</summary>
    internal float[] RenderNote(float hertz, float hold) =>
        RenderDry(new Strike(hertz, Colour: 1, hold), DryLength(hold), seed: (int)hertz);

    float DryLength(float hold) => layers.Max(layer => layer.End(hold));

    float[] RenderDry(Strike strike, float seconds, int seed)
    {
        var samples = new float[Samples.In(seconds)];
        var noise = new NoiseSource(Name.Aggregate(seed, (hash, letter) => hash * 31 + letter));
        foreach (var layer in layers)
            layer.Render(samples, strike, noise);
        return samples;
    }

    Waveform Render(int variant)
    {
        float shift = Notes.Ratio((variant + 1) / 2 * (variant % 2 == 0 ? -SemitonesBetweenVariants : SemitonesBetweenVariants));
        var samples = RenderDry(new Strike(shift, shift, Hold: 0), MathF.Max(RingingLength, loopLength), variant);
        Reverb.Apply(samples, room, RoomSeconds);
        Samples.CutRumble(samples);
        FadeEnd(samples);
        if (loopLength > 0)
            samples = Samples.Wrap(samples, Samples.In(loopLength));
        float gain = MathF.Min(Samples.Gain(LoudestMomentDecibels) / LoudestMoment(samples), MaxPeak / Samples.Peak(samples));
        return Samples.Master(gain * Samples.Gain(level), samples);
    }

    static void FadeEnd(float[] samples)
    {
        int count = Samples.In(EndFadeSeconds);
        for (int i = 0; i < count; i++)
            samples[^(i + 1)] *= (float)i / count;
    }

    static float LoudestMoment(float[] samples)
    {
        int window = Math.Min(samples.Length, Samples.In(MomentSeconds));
        float loudest = float.Epsilon;
        for (int from = 0; from + window <= samples.Length; from += window / 4)
            loudest = MathF.Max(loudest, Samples.Rms(samples.AsSpan(from, window)));
        return loudest;
    }
}
