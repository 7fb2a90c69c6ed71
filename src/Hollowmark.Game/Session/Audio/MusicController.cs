namespace Hollowmark.Game;

/// <summary>Plays the music of the current state and place, clip after clip, across changes of scene.</summary>
public sealed partial class MusicController : Component
{
    public enum MUSIC_STATE
    {
        MAIN_MENU,
        DUNGEON,
        AMBUSH,
        BOSS,
        CAMP,
        EVENTS,
        SUBLOC,
    }

    const int NoClip = -1;
    const float SecondsBetweenClips = 5;
    const float FadeOutSeconds = 1.2f;
    const float FadeInFrom = 0.2f;

    /// <summary>Played at before a volume is stored.</summary>
    const float OwnVolume = 0.75f;

    public MUSIC_STATE MusicState;
    public SoundSource AS = null!;

    /// <summary>Separates clips by a pause and fades; without it they start and stop at full volume.</summary>
    public bool enableMute = true;

    /// <summary>The place of the playing clip in its list; -1 while nothing is to follow it.</summary>
    public int curClip = NoClip;

    float nextClip;
    float musicVolume;
    bool musicEnd;

    /// <summary>Paused by <see cref="Stop"/>: the next place starts its music afresh.</summary>
    bool stopped;
    Routine pausing = Routine.Finished;
    Routine fadeIn = Routine.Finished;
    Routine fadeOut = Routine.Finished;

    public static MusicController? Instance
    {
        get => field.OrNull();
        private set;
    }

    protected override int WakeOrder => WakeOrders.Services;

    public void Init() => musicVolume = Device.MusicVolume.Or(OwnVolume);

    public void ChangeState(MUSIC_STATE state)
    {
        if (state == MusicState && curClip != NoClip && enableMute)
        {
            curClip = NoClip;
            FadeOut();
            After(1, NextSample);
            return;
        }
        if (state != MusicState)
            (MusicState, curClip) = (state, NoClip);
        NextSample();
    }

    /// <summary>Plays one clip outside the playlists; nothing follows it.</summary>
    public void ChangeStateEvent(Sound? audio)
    {
        curClip = NoClip;
        FadeOut();
        Start(audio);
    }

    public void ChangeVolumeMusic(float value) => musicVolume = AS.Volume = value;

    /// <summary>Silence until <see cref="Continue"/>, the next clip that is due, or the next place.</summary>
    public void Stop()
    {
        AS.Pause();
        stopped = true;
    }

    public void Continue()
    {
        stopped = false;
        AS.Play();
    }

    public void NextSample()
    {
        CancelCalls(NextSample);
        if (Playlist() is { Count: > 0 } clips)
        {
            curClip = AnotherIndex(clips.Count);
            Start(clips[curClip]);
        }
        fadeIn.Stop();
        fadeOut.Stop();
        pausing.Stop();
        pausing = Run(MusicPause());
        musicEnd = false;
        nextClip = Clock.RealTime + (AS.Clip?.Length ?? 0) + SecondsBetweenClips;
    }

    protected override void OnCreate()
    {
        Instance = this;
        Object.Root.KeepAcrossScenes();
        Init();
        AS.Volume = 0;
    }

    protected override void OnPhysicsStep()
    {
        if (curClip == NoClip)
            return;
        if (Clock.RealTime > nextClip)
            NextSample();
        else if (enableMute && !musicEnd && nextClip - Clock.RealTime < FadeOutSeconds)
            FadeOut();
    }

    int AnotherIndex(int count)
    {
        int index;
        do index = Rng.Cosmetic.Range(0, count);
        while (count > 1 && index == curClip);
        return index;
    }

    void Start(Sound? clip)
    {
        if (clip == null)
            return;
        stopped = false;
        AS.Stop();
        AS.Clip = clip;
        AS.Play();
    }

    void FadeOut()
    {
        musicEnd = true;
        pausing.Stop();
        fadeIn.Stop();
        fadeOut.Stop();
        if (enableMute)
            fadeOut = Run(MusicEnd());
    }

    /// <summary>A short silence between two clips, and then the new one fades in.</summary>
    IEnumerator<Wait> MusicPause()
    {
        if (!enableMute)
            yield break;
        AS.Stop();
        yield return Wait.RealSeconds(0.3f);
        fadeIn.Stop();
        fadeIn = Run(MusicNormalize());
    }

    IEnumerator<Wait> MusicNormalize()
    {
        Init();
        fadeOut.Stop();
        pausing.Stop();
        if (enableMute)
        {
            if (musicVolume == 0)
                yield break;
            // A clip left louder than a low setting comes down to it rather than staying loud.
            AS.Volume = musicVolume > FadeInFrom ? FadeInFrom : MathF.Min(AS.Volume, musicVolume);
        }
        AS.Play();
        if (!enableMute)
            yield break;
        while (AS.Volume < musicVolume)
        {
            AS.Volume = MathF.Min(musicVolume, AS.Volume + Clock.Delta / 1.5f);
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> MusicEnd()
    {
        pausing.Stop();
        for (; enableMute && AS.Volume > 0; AS.Volume -= 2 * Clock.Delta)
            yield return Wait.Frame;
    }

    /// <summary>Starts the music again on a new clip, after a second of silence.</summary>
    public IEnumerator<Wait> SmoothVolume()
    {
        if (enableMute)
            AS.Volume = 0;
        AS.Stop();
        if (enableMute)
            yield return Wait.Seconds(1);
        NextSample();
        AS.Stop();
        fadeIn.Stop();
        fadeIn = Run(MusicNormalize());
    }
}
