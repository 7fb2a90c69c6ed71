namespace Hollowmark.Engine;

/// <summary>Plays one clip that can be paused and stopped, and any number of overlapping one-shots, at one volume.</summary>
public sealed class SoundSource : Component
{
    public Sound? Clip;
    public bool Loop;
    public bool PlayOnEnable;

    float volume = 1;

    [Transient]
    Voice? voice;

    /// <summary>0 to 1; it also governs what is already playing.</summary>
    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0, 1);
    }

    public bool IsPlaying => voice is { Ended: false, Paused: false };

    /// <summary>Resumes a paused clip; otherwise starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        if (voice is { Ended: false, Paused: true } && voice.Sound == Clip)
        {
            voice.Paused = false;
            return;
        }
        Stop();
        if (Clip != null)
            voice = Mixer.Start(this, Clip, scale: 1, Loop);
    }

    public void Pause()
    {
        if (voice != null)
            voice.Paused = true;
    }

    public void Stop()
    {
        if (voice != null)
            voice.Ended = true;
        voice = null;
    }

    /// <summary>Plays a sound over whatever else is playing. A missing sound is ignored.</summary>
    public void PlayOnce(Sound? sound, float scale = 1)
    {
        if (sound != null && scale > 0)
            Mixer.StartOneShot(this, sound, scale);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Mixer.Silence(this);
}
