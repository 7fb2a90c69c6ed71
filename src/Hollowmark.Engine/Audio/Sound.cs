namespace Hollowmark.Engine;

/// <summary>An effect or a piece of music. Its length is known at once; its samples are made only when someone listens.</summary>
public sealed class Sound(float length, Func<Waveform> render) : Asset
{
    /// <summary>Seconds.</summary>
    public float Length { get; } = length;

    /// <summary>How far each play may stray from the written pitch, in semitones, so that repeats do not sound mechanical.</summary>
    public float PitchSpread { get; init; }

    /// <summary>Makes the samples. Slow for music, and safe on any thread.</summary>
    public Waveform Render() => render();
}
