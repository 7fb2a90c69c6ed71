namespace Hollowmark.Engine;

/// <summary>A component of an interface element.</summary>
public abstract class UiComponent : Component
{
    [Transient]
    UiRect? rect;

    public UiRect Rect => rect ??= UiRect.Of(Object);
}
