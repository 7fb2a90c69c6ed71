namespace Hollowmark.Game;

/// <summary>A gauge with a paler one behind it, which lingers to show what has just been lost.</summary>
public sealed class GhostBar : UiComponent
{
    public Image bar = null!;
    public Image ghost = null!;

    /// <summary>Rides on the end of the fill.</summary>
    public UiRect? marker;
    public Label? text;
    public float secondsToLinger = 0.3f;
    public float catchUpSpeed = 3.2f;

    float lingered;
    Shown<(int, int)> shownNumbers;

    /// <param name="afresh">It shows something else than before, so nothing was lost.</param>
    public void Show(float value, float most, bool afresh = false)
    {
        float fill = bar.Fill = most > 0 ? value / most : 0;
        if (afresh || ghost.Fill <= fill)
            (lingered, ghost.Fill) = (0, fill);
        else if (fill <= 0 || (lingered += Clock.Delta) > secondsToLinger)
            ghost.Fill = Maths.Lerp(ghost.Fill, fill, catchUpSpeed * Clock.RealDelta);

        var numbers = (Now: Math.Max(0, Maths.CeilToInt(value)), Most: Maths.CeilToInt(most));
        if (text != null && shownNumbers.Becomes(numbers))
            text.Text = $"{numbers.Now}/{numbers.Most}";
        if (marker != null)
        {
            marker.Object.Active = fill > 0 && !IsUnderNumbers(fill);
            marker.AnchorMin.x = marker.AnchorMax.x = bar.Fill;
        }
    }

    /// <summary>Whether the end of the fill lies under the numbers in the middle, where a mark would cut through them.</summary>
    bool IsUnderNumbers(float fill)
    {
        const float Clearance = 4;
        if (text == null || marker!.Object.Parent is not { } track)
            return false;
        float width = UiRect.Of(track).Width;
        return MathF.Abs((fill - 0.5f) * width) < text.ContentWidth() / 2 + Clearance;
    }
}
