using Microsoft.Xna.Framework.Audio;

namespace Hollowmark.Desktop;

/// <summary>Mirrors the mixer's voices onto the sound card. Without one, the game plays on in silence.</summary>
public sealed class Speakers : IDisposable
{
    /// <summary>Sounds longer than this are music: too large to keep once they have stopped, and worth starting late.</summary>
    const float LongestEffect = 10;

    /// <summary>An effect that is not ready by then is skipped, because late it would belong to nothing.</summary>
    const float LongestDelay = 0.25f;

    readonly Dictionary<Sound, Task<Waveform>> rendering = [];
    readonly Dictionary<Sound, SoundEffect> loaded = [];
    readonly Dictionary<Voice, SoundEffectInstance> playing = [];
    readonly List<Voice> ended = [];
    readonly HashSet<Sound> broken = [];
    bool silent;

    /// <summary>Renders the effects one after another in the background, so that the first sword stroke is heard on time.</summary>
    public Speakers(IEnumerable<Sound> effects)
    {
        Task previous = Task.CompletedTask;
        foreach (Sound effect in effects)
            previous = rendering[effect] = previous.ContinueWith(_ => effect.Render(), TaskScheduler.Default);
    }

    public void Follow()
    {
        if (silent)
            return;
        try
        {
            StopEnded();
            foreach (Voice voice in Mixer.Voices)
                Follow(voice);
        }
        catch (NoAudioHardwareException)
        {
            Log.Warning("There is no sound device.");
            silent = true;
        }
    }

    public void Dispose()
    {
        foreach (SoundEffectInstance channel in playing.Values)
            channel.Dispose();
        foreach (SoundEffect effect in loaded.Values)
            effect.Dispose();
    }

    static bool IsMusic(Sound sound) => sound.Length > LongestEffect;

    void StopEnded()
    {
        ended.Clear();
        foreach (var (voice, channel) in playing)
        {
            if (voice.Ended && !IsRingingOut(voice, channel))
                ended.Add(voice);
        }
        foreach (Voice voice in ended)
        {
            playing.Remove(voice, out SoundEffectInstance? channel);
            channel!.Dispose();
            if (
                IsMusic(voice.Sound)
                && playing.Keys.All(other => other.Sound != voice.Sound)
                && loaded.Remove(voice.Sound, out var music)
            )
                music.Dispose();
        }
    }

    // The device starts a little after the mixer does, so an effect that ran its course still has its tail to play.
    static bool IsRingingOut(Voice voice, SoundEffectInstance channel) =>
        voice.IsOver && !IsMusic(voice.Sound) && channel.State == SoundState.Playing;

    void Follow(Voice voice)
    {
        if (voice.Ended || (playing.GetValueOrDefault(voice) ?? Start(voice)) is not { } channel)
            return;
        channel.Volume = voice.Volume;
        if (voice.Paused && channel.State == SoundState.Playing)
            channel.Pause();
        else if (!voice.Paused && channel.State == SoundState.Paused)
            channel.Resume();
    }

    SoundEffectInstance? Start(Voice voice)
    {
        bool tooLate = !voice.Loop && !IsMusic(voice.Sound) && voice.Elapsed > LongestDelay;
        if (Load(voice.Sound) is not { } effect || tooLate || voice.Paused)
            return null;
        SoundEffectInstance channel = effect.CreateInstance();
        (channel.IsLooped, channel.Pitch, channel.Volume) = (voice.Loop, Math.Clamp(voice.Semitones / 12, -1, 1), voice.Volume);
        channel.Play();
        return playing[voice] = channel;
    }

    SoundEffect? Load(Sound sound)
    {
        if (loaded.TryGetValue(sound, out SoundEffect? effect))
            return effect;
        if (!rendering.TryGetValue(sound, out Task<Waveform>? work) || work.Status == TaskStatus.WaitingForActivation)
            rendering[sound] = work = Task.Factory.StartNew(
                sound.Render,
                default,
                TaskCreationOptions.None,
                TaskScheduler.Default
            );
        if (work.IsFaulted && broken.Add(sound))
            Log.Error(work.Exception.GetBaseException(), $"Rendering the sound \"{sound.Name}\"");
        if (!work.IsCompletedSuccessfully)
            return null;
        rendering.Remove(sound);
        return loaded[sound] = new SoundEffect(
            work.Result.Bytes.ToArray(),
            Waveform.SampleRate,
            (AudioChannels)work.Result.Channels
        );
    }
}
