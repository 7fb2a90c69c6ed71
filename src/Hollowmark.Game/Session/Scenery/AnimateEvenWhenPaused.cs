namespace Hollowmark.Game;

/// <summary>
/// Plays a clip by sampling it on the real clock, so that a window's ornament moves on while the game stands still. Its
/// owner steps it with <see cref="OnUpdate"/>; left alone it holds the first frame of its start clip.
/// </summary>
public sealed class AnimateEvenWhenPaused : Component
{
    /// <summary>Played from creation when set.</summary>
    public Clip? startClip;

    float _animationTime;
    bool _isAnimating;
    bool _skipNextUpdate;
    int _nextEvent_ix;
    Action? _on_animComplete;
    public Action? _on_noAnimPlaying;
    float _playbackSpeed = 1;

    [Transient]
    ClipPoser? poser;

    public bool playAutomatically => startClip != null;

    public Clip? clip { get; set; }

    public float AnimationTime => _animationTime;

    public void setPlaybackSpeed(float speedMultiplier) => _playbackSpeed = speedMultiplier;

    public bool isPlaying() => _isAnimating;

    public void SetToFirstFrame()
    {
        if (clip == null)
            return;
        (_nextEvent_ix, _animationTime) = (0, 0);
        PoseAt(0);
    }

    public void Play()
    {
        if (clip == null)
            return;
        (_nextEvent_ix, _animationTime, _isAnimating) = (0, 0, true);
    }

    /// <param name="invokeThisOnce_onAnimComplete">Called once, when the clip next comes to its end.</param>
    public void Play(Action invokeThisOnce_onAnimComplete)
    {
        _on_animComplete -= invokeThisOnce_onAnimComplete;
        _on_animComplete += invokeThisOnce_onAnimComplete;
        SetToFirstFrame();
        Play();
    }

    /// <summary>One step of real time.</summary>
    public void OnUpdate()
    {
        if (_skipNextUpdate)
        {
            _skipNextUpdate = false;
            return;
        }
        if (clip == null || !_isAnimating)
        {
            _on_noAnimPlaying?.Invoke();
            return;
        }
        if (_animationTime < clip.Length)
        {
            PoseAt(_animationTime);
            _animationTime += Clock.RealDelta * _playbackSpeed;
            return;
        }
        PoseAt(clip.Length);
        if (clip.Loops)
            _animationTime %= clip.Length;
        else
            _isAnimating = false;
        Complete();
    }

    /// <summary>Fires, in order, the clip's events that the time has reached. A looping clip does not fire them again.</summary>
    public void SampleEvents_ifNeeded()
    {
        if (clip == null)
            return;
        for (; _nextEvent_ix < clip.Events.Count && clip.Events[_nextEvent_ix].Time <= _animationTime; _nextEvent_ix++)
        {
            ClipEvent due = clip.Events[_nextEvent_ix];
            due.Action?.Invoke(Object);
            if (due.Method != null && !NamedCall.Send(Object, due.Method, due.Argument))
                Log.Error($"{Object.Name}: nothing receives the clip's call {due.Method}");
        }
    }

    public void ToLastFrame_thenComplete(bool force_even_ifNot_playingClip)
    {
        if (clip == null || (!_isAnimating && !force_even_ifNot_playingClip))
            return;
        _animationTime = clip.Length;
        PoseAt(_animationTime);
        _isAnimating = false;
        Complete();
    }

    /// <summary>Gives the object a clip player to author its clips on.</summary>
    public void Reset() => Object.GetOrAdd<ClipPlayer>();

    protected override void OnCreate()
    {
        if (startClip != null)
        {
            clip = startClip;
            SetToFirstFrame();
            Play();
            _skipNextUpdate = true;
        }
        // Its own player would pose the object on the game's clock, against this one.
        if (Get<ClipPlayer>() is { } player)
            player.Destroy();
    }

    void PoseAt(float time)
    {
        (poser ??= new ClipPoser(Object)).Sample(clip!, time);
        SampleEvents_ifNeeded();
    }

    void Complete()
    {
        if (_on_animComplete is not { } complete)
            return;
        _on_animComplete = null;
        complete();
    }
}
