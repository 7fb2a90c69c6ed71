namespace Hollowmark.Game;

/// <summary>Plays one of its clips where it stands, when a clip event or a trigger asks.</summary>
public sealed class AudioSourceSimple : Component
{
    /// <summary>A floor that is settling into place would otherwise open with a clatter.</summary>
    const float QuietSeconds = 2;

    public Sound[] sfx_array = [];
    public float volume = 1;
    public float maxDist = SFXController.DefaultRange;

    public void PlaySFX()
    {
        if (Clock.SinceSceneLoad > QuietSeconds)
            SFXController.Instance?.PlaySFX(sfx_array, Position, volume: volume, maxDist: maxDist);
    }
}
