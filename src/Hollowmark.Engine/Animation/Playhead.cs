namespace Hollowmark.Engine;

/// <summary>A place in a clip. Moving it fires each event once a pass, however long the stride.</summary>
sealed class Playhead
{
    int nextEvent;
    int take;

    public Clip? Clip { get; private set; }
    public float Time { get; private set; }

    /// <summary>The clip has reached its end at least once.</summary>
    public bool Finished { get; private set; }

    public void Start(Clip? clip)
    {
        Clip = clip;
        Time = 0;
        Finished = clip == null;
        nextEvent = 0;
        take++;
    }

    /// <summary>Moves on, and returns the way that the clip travelled meanwhile.</summary>
    public Vec2 Advance(float seconds, bool loop, SceneObject target)
    {
        var (clip, thisTake, travelled) = (Clip, take, Vec2.Zero);
        while (clip != null)
        {
            var from = Time;
            var reachesEnd = seconds >= clip.Length - from;
            Time = reachesEnd ? clip.Length : from + seconds;
            Finished |= reachesEnd;
            if (clip.Travels)
                travelled += clip.TravelAt(Time) - clip.TravelAt(from);

            // An event may well start another clip, or hide the object.
            while (take == thisTake && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= Time)
                clip.Events[nextEvent++].Fire(target);
            if (take != thisTake || !reachesEnd || !loop)
                break;

            seconds -= clip.Length - from;
            Time = 0;
            nextEvent = 0;
        }
        return travelled;
    }
}
