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

    public MUSIC_STATE MusicState;
    public SoundSource AS = null!;

    /// <summary>Separates clips by a pause and fades; without it they start and stop at full volume.</summary>
    public bool enableMute = true;

    /// <summary>The place of the playing clip in its list; -1 while nothing is to follow it.</summary>
    public int curClip = NoClip;

    float nextClip;
    float musicVolume;
    bool musicEnd;
    Routine fadeIn = Routine.Finished;
    Routine fadeOut = Routine.Finished;

    public static MusicController? Instance
    {
        get => field.OrNull();
        private set;
    }

    protected override int WakeOrder => WakeOrders.Services;

    public void Init() => musicVolume = Device.MusicVolume.Or(0.75f);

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

    /// <summary>Silence until the next clip is due, or the next place is entered.</summary>
    public void Stop()
    {
        AS.Stop();
        AS.Clip = null;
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
        fadeIn = Run(PauseAndFadeIn());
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
        AS.Stop();
        AS.Clip = clip;
        AS.Play();
    }

    void FadeOut()
    {
        musicEnd = true;
        fadeIn.Stop();
        fadeOut.Stop();
        if (enableMute)
            fadeOut = Run(MusicEnd());
    }

    IEnumerator<Wait> PauseAndFadeIn()
    {
        if (!enableMute)
            yield break;
        AS.Stop();
        yield return Wait.RealSeconds(0.3f);
        Init();
        AS.Volume = MathF.Min(musicVolume, FadeInFrom);
        AS.Play();
        while (AS.Volume < musicVolume)
        {
            AS.Volume = MathF.Min(musicVolume, AS.Volume + Clock.Delta / 1.5f);
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> MusicEnd()
    {
        for (; AS.Volume > 0; AS.Volume -= 2 * Clock.Delta)
            yield return Wait.Frame;
    }
}
