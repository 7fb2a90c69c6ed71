namespace Hollowmark.Game;

/// <summary>Keeps adding dots to a caption, to show that something is being waited for.</summary>
public sealed class AppendingText : Component
{
    const int MostDots = 4;
    const float SecondsPerDot = 0.3f;

    public Caption caption;

    protected override void OnFrame() =>
        Require<Label>().Text = caption.Text + new string('.', 1 + (int)(Clock.RealTime / SecondsPerDot) % MostDots);
}
