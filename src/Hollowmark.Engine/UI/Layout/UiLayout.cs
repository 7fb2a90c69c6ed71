namespace Hollowmark.Engine;

/// <summary>Places the active children of its object. Disabled, it leaves them where they are.</summary>
public abstract class UiLayout : UiComponent, IContentSize
{
    public Insets Padding;
    public float Spacing;

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Align = Anchor.TopLeft;

    public abstract float ContentWidth();

    public abstract float ContentHeight(float width);

    internal abstract void Arrange(Rect area);

    private protected int Slots => Object.Children.Count;

    /// <summary>The child at an index, when it takes part.</summary>
    private protected UiRect? Member(int index)
    {
        SceneObject child = Object.Children[index];
        return child.Active && child.Get<UiRect>() is { IgnoreLayout: false } rect ? rect : null;
    }

    private protected int CountMembers()
    {
        int count = 0;
        for (int i = 0; i < Slots; i++)
            if (Member(i) is not null)
                count++;
        return count;
    }

    private protected float Gaps(int count) => Math.Max(0, count - 1) * Spacing;
}
