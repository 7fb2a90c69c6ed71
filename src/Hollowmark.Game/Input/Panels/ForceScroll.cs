namespace Hollowmark.Game;

/// <summary>When its element is selected, glides a scroll bar to a set place: the first control of a long page shows its top.</summary>
public sealed class ForceScroll : Component, IFocusTarget
{
    /// <summary>Closer than this the bar is left where it is.</summary>
    const float CloseEnough = 0.05f;

    public ScrollBar? scroll;
    public float scrollValue;

    /// <summary>Bar units per second of real time, so the glide also runs in a paused game.</summary>
    public float smoothValue = 1;
    public bool onlyGamepad = true;

    Routine glide = Routine.Finished;

    public void OnSelect()
    {
        if (scroll == null || (onlyGamepad && !KeyBinding.Instance.isGamepad))
            return;
        if (MathF.Abs(scroll.Value - scrollValue) <= CloseEnough)
            return;
        glide.Stop();
        glide = Run(Glide(scroll));
    }

    IEnumerator<Wait> Glide(ScrollBar bar)
    {
        float direction = MathF.Sign(scrollValue - bar.Value);
        while (true)
        {
            yield return Wait.EndOfFrame;
            float next = bar.Value + direction * smoothValue * Clock.RealDelta;
            if ((next - scrollValue) * direction >= 0)
            {
                bar.Value = scrollValue;
                yield break;
            }
            bar.Value = next;
        }
    }
}
