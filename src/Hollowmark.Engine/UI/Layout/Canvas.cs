namespace Hollowmark.Engine;

/// <summary>The root of a screen. It covers the window, and is never smaller than the reference size in its own units.</summary>
public sealed class Canvas : UiComponent
{
    public const float ReferenceWidth = 1280;
    public const float ReferenceHeight = 800;

    /// <summary>Higher orders are drawn over lower ones.</summary>
    public int SortOrder;

    /// <summary>Screen pixels to a canvas unit.</summary>
    public static float Scale => MathF.Max(0.01f, MathF.Min(Screen.Width / ReferenceWidth, Screen.Height / ReferenceHeight));

    protected override void OnEnable()
    {
        Rect.Settle();
        UiScene.Canvases.Add(this);
    }

    protected override void OnDisable() => UiScene.Canvases.Remove(this);

    internal void Cover(UiRect rect)
    {
        float scale = Scale;
        var window = new Vec2(Screen.Width, Screen.Height);
        rect.Resize(window / scale);
        if (Object.LocalScale.x != scale)
            Object.LocalScale = new Vec2(scale, scale);
        if (Object.Position != window / 2)
            Object.Position = window / 2;
    }
}
