namespace Hollowmark.Engine;

/// <summary>Plays clips by name, one at a time. A clip that ends or is stopped leaves its pose behind.</summary>
public sealed class ClipPlayer : Component
{
    /// <summary>The first is the default clip.</summary>
    public List<Clip> Clips = [];
    public bool PlaysOnEnable;
    public bool UsesRealTime;
    public float Speed = 1;

    [Transient]
    Playhead? playhead;

    [Transient]
    Pose? pose;

    [Transient]
    Queue<Clip>? queued;

    [Transient]
    bool loops;

    public ClipPlayer() { }

    public ClipPlayer(params Clip[] clips) => Clips = [.. clips];

    public Clip? Playing => playhead?.Clip;
    public bool IsPlaying => Playing != null;

    Pose Pose => pose ??= new Pose(Object);

    public Clip? Find(string? name)
    {
        foreach (var clip in Clips)
            if (name == null || clip.Name == name)
                return clip;
        return null;
    }

    /// <summary>Plays the named or the default clip, unless it is playing already. An unknown name is harmless.</summary>
    public void Play(string? name = null, bool loop = false)
    {
        var clip = Find(name);
        if (clip == null)
            return;
        queued?.Clear();
        if (clip != Playing)
            Start(clip);
        loops = loop || clip.Loops;
    }

    /// <summary>Plays the clip from its start, even when it is playing.</summary>
    public void Replay(string? name = null)
    {
        Stop();
        Play(name);
    }

    /// <summary>Plays the clip once the present one and those queued before it have ended.</summary>
    public void Queue(string name)
    {
        var clip = Find(name);
        if (clip == null)
            return;
        if (IsPlaying)
            (queued ??= []).Enqueue(clip);
        else
            Start(clip);
    }

    public void Stop()
    {
        queued?.Clear();
        playhead?.Start(null);
    }

    /// <summary>Poses the object at a moment of a clip, without playing it or firing its events.</summary>
    public void Sample(Clip clip, float time)
    {
        Pose.Sample(clip, time);
        Pose.Apply(0, hold: true);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnLateFrame()
    {
        var clip = Playing;
        if (clip == null)
            return;

        playhead!.Advance((UsesRealTime ? Clock.RealDelta : Clock.Delta) * Speed, loops, Object);
        if (clip != Playing)
            return;
        Sample(clip, playhead.Time);
        if (playhead.Finished && !loops)
            Start(queued is { Count: > 0 } ? queued.Dequeue() : null);
    }

    void Start(Clip? clip)
    {
        (playhead ??= new Playhead()).Start(clip);
        if (clip == null)
            return;
        loops = clip.Loops;
        Sample(clip, 0);
    }
}
