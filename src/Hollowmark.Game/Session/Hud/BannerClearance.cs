namespace Hollowmark.Game;

/// <summary>
/// The banner across the top of the screen steps aside, into the middle of the room left of the dialogue window, while a
/// conversation stands where it would be read, so that the aim it gives and the words that are spoken can both be read.
/// </summary>
public sealed class BannerClearance : Component
{
    /// <summary>The least room between the banner's words and the window or the side of the screen, at the reference size.</summary>
    const float Margin = 16;

    /// <summary>How much of the screen's width the banner crosses in a second as it steps aside or back.</summary>
    const float Pace = 2.5f;

    float shift;

    protected override void OnLateFrame()
    {
        UiRect rect = Require<UiRect>();
        Vec2 offset = rect.Offset;
        float rest = offset.x - shift;
        float wanted = Aside(rect, rest);
        shift = Maths.MoveTowards(shift, wanted, Pace * Screen.Size.x / Canvas.Scale / Clock.FramesPerSecond);
        rect.Offset = new(rest + shift, offset.y);
    }

    /// <summary>How far, at the reference size, the banner is to stand left of its place.</summary>
    float Aside(UiRect rect, float rest)
    {
        if (DialogueSystem.Instance is not { show: true } dialogue || dialogue.AnswersContainer.OrNull()?.Parent is not { } box)
            return 0;
        Rect window = UiRect.Of(box).Bounds;
        Rect banner = rect.Bounds;
        float scale = Canvas.Scale;
        float half = MathF.Min(Require<Label>().ContentWidth(), rect.Width) / 2 * scale;
        float centre = banner.Center.x + (rest - rect.Offset.x) * scale;
        bool level = banner.Min.y < window.Max.y && window.Min.y < banner.Max.y;
        if (!level || centre + half + Margin * scale <= window.Min.x)
            return 0;
        // In the middle of the room left of the window, and never off the left of the screen.
        float free = MathF.Max(window.Min.x / 2, half + Margin * scale);
        return (free - centre) / scale;
    }
}
