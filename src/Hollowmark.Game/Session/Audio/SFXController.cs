namespace Hollowmark.Game;

/// <summary>The player of all sound effects. Its own position is where positional sounds are heard from.</summary>
public sealed class SFXController : Component
{
    /// <summary>The usual reach of a sound, as a squared distance.</summary>
    public const float DefaultRange = 36;

    const float DuckedShare = 0.4f;

    /// <summary>What the music comes back to after a ducked clip, before a volume is stored.</summary>
    const float RestoredMusic = 0.65f;

    public Sound? DefMenuSound;
    public SFX_ContainerCreatures creaturesSFX = new();
    public SoundSource AS = null!;

    Routine ducking = Routine.Finished;

    /// <summary>A true null when there is none, so <c>?.</c> is safe.</summary>
    public static SFXController? Instance
    {
        get => field.OrNull();
        private set;
    }

    protected override int WakeOrder => WakeOrders.Services;

    public static void PlayMenuClick() => Instance?.PlaySFX(Instance.DefMenuSound);

    public void PlaySFX(Sound? clip) => AS.PlayOnce(clip);

    /// <summary>Plays one of the clips.</summary>
    public void PlaySFX(IReadOnlyList<Sound?>? clip) => PlaySFX(OneOf(clip));

    /// <param name="maxDist">A squared distance. A delayed sound always has full volume and the usual reach.</param>
    public void PlaySFX(Sound? clip, Vec2 position, float delay = 0, float volume = 1, float maxDist = DefaultRange)
    {
        if (clip == null)
            return;
        if (delay != 0)
            Run(PlaySFXDelay(clip, position, delay));
        else if (Vec2.DistanceSquared(Position, position) is var distance && distance < maxDist)
            AS.PlayOnce(clip, (1 - distance / maxDist) * volume);
    }

    public void PlaySFX(
        IReadOnlyList<Sound?>? clip,
        Vec2 position,
        float delay = 0,
        float volume = 1,
        float maxDist = DefaultRange
    ) => PlaySFX(OneOf(clip), position, delay, volume, maxDist);

    /// <summary>Plays a clip while the music steps back for it.</summary>
    public void PlaySFX_Override(Sound? clip)
    {
        if (clip == null || MusicController.Instance is not { } music)
            return;
        ducking.Stop();
        ducking = Run(PlayOverMusic(clip, music.AS));
    }

    public void ChangeVolumeSound(float value) => AS.Volume = value;

    protected override void OnCreate()
    {
        Instance = this;
        AS.Volume = Device.SoundVolume.Or(0.8f);
    }

    static Sound? OneOf(IReadOnlyList<Sound?>? clips) => clips is { Count: > 0 } ? Rng.Cosmetic.Pick(clips) : null;

    IEnumerator<Wait> PlaySFXDelay(Sound clip, Vec2 position, float delay)
    {
        yield return Wait.Seconds(delay);
        PlaySFX(clip, position);
    }

    IEnumerator<Wait> PlayOverMusic(Sound clip, SoundSource music)
    {
        float full = music.Volume = Device.MusicVolume.Or(RestoredMusic);
        for (; music.Volume > full * DuckedShare; music.Volume -= 0.1f)
            yield return Wait.EndOfFrame;
        AS.PlayOnce(clip);
        yield return Wait.RealSeconds(DuckedShare * clip.Length);
        for (; music.Volume < full; music.Volume += 0.05f)
            yield return Wait.EndOfFrame;
        music.Volume = Device.MusicVolume.Or(RestoredMusic);
    }
}

/// <summary>Sounds that all creatures share.</summary>
public sealed class SFX_ContainerCreatures
{
    public Sound? dodgeSound;
}
