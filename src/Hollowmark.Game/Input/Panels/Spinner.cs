namespace Hollowmark.Game;

/// <summary>Turns its picture a quarter round each second of game time, to show that the game is busy.</summary>
public sealed class Spinner : Component
{
    const float DegreesPerSecond = 90;

    protected override void OnFrame() => Object.LocalAngle = Clock.Time * DegreesPerSecond;
}
