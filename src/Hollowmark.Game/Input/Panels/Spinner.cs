namespace Hollowmark.Game;

/// <summary>Turns steadily, to show that something is being waited for.</summary>
public sealed class Spinner : Component
{
    const float DegreesPerSecond = 90;

    protected override void OnFrame() => Object.Angle = Clock.Time * DegreesPerSecond;
}
