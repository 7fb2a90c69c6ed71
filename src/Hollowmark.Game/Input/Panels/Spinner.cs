namespace Hollowmark.Game;

/// <summary>Turns its picture a quarter round each second of game time, to show that the game is busy.</summary>
public sealed class Spinner : Component
{
    const float DegreesPerSecond = 90;

    /// <summary>
    /// Follows real time instead, for a screen that shows while game time stands: the loading screen comes after a fade that
    /// has paused the game, and nothing resumes it until the next scene.
    /// </summary>
    public bool UsesRealTime;

    protected override void OnFrame() => Object.LocalAngle = (UsesRealTime ? Clock.RealTime : Clock.Time) * DegreesPerSecond;
}
