namespace Hollowmark.Game;

/// <summary>Glides a scroll bar to a set value when its element is selected.</summary>
public sealed class ForceScroll : Component, IFocusTarget
{
    const float CloseEnough = 0.05f;

    public ScrollBar scroll = null!;
    public float scrollValue;

    /// <summary>Bar lengths a real second.</summary>
    public float smoothValue = 1;
    public bool onlyGamepad = true;

    public void OnSelect()
    {
        if ((onlyGamepad && !KeyBinding.Instance.isGamepad) || MathF.Abs(scroll.Value - scrollValue) <= CloseEnough)
            return;
        StopRoutines();
        Run(Glide());
    }

    IEnumerator<Wait> Glide()
    {
        for (float value = scroll.Value; value != scrollValue; scroll.Value = value)
        {
            yield return Wait.EndOfFrame;
            value = Maths.MoveTowards(value, scrollValue, smoothValue * Clock.RealDelta);
        }
    }
}
