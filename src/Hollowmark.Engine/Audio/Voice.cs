namespace Hollowmark.Engine;

/// <summary>One playing of a sound. It runs on the real clock whether or not there is a device to hear it on.</summary>
public sealed class Voice
{
    readonly SoundSource source;
    readonly float scale;

    internal Voice(SoundSource source, Sound sound, float scale, bool loop)
    {
        this.source = source;
        this.scale = scale;
        Sound = sound;
        Loop = loop;
        Semitones = sound.PitchSpread > 0 ? Rng.Cosmetic.Range(-sound.PitchSpread, sound.PitchSpread) : 0;
    }

    public Sound Sound { get; }
    public bool Loop { get; }
    public float Semitones { get; }
    public float Elapsed { get; private set; }
    public bool Paused { get; internal set; }
    public bool Ended { get; internal set; }

    /// <summary>It has played to its end, rather than been stopped.</summary>
    public bool IsOver => !Loop && Elapsed * MathF.Pow(2, Semitones / 12) >= Sound.Length;
    public float Volume => Math.Clamp(source.Volume * scale, 0, 1);

    internal bool ComesFrom(SoundSource other) => ReferenceEquals(source, other);

    internal void Advance(float seconds)
    {
        if (Paused)
            return;
        Elapsed += seconds;
        Ended |= IsOver;
    }
}
