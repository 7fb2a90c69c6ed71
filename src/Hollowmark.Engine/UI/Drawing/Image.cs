namespace Hollowmark.Engine;

/// <summary>The way an image fills up.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,

    /// <summary>Round from the top, like a clock's hand.</summary>
    Clockwise,
}

/// <summary>A sprite, or without one a plain colour, over a rectangle. A sprite's borders keep their size.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite;
    public SpriteMaterial Material;

    /// <summary>Shows the sprite in its own proportions, as large as fits. Without a sprite it then shows nothing.</summary>
    public bool KeepAspect;

    /// <summary>With its proportions kept, the sprite covers the rectangle and is cut at its edges.</summary>
    public bool Covers;

    public FillDirection FillDirection;

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    internal override void Paint(IUiPainter painter, in UiPlacement at)
    {
        Color color = Color * at.Tint;
        if (color.a <= 0 || Fill <= 0 || (KeepAspect && Sprite == null))
            return;
        var brush = new ImageBrush(painter, at, Sprite, color, Material);
        Rect area = KeepAspect ? ImageBrush.Fit(Sprite!, at.Area, Covers) : at.Area;
        if (Fill < 1 && FillDirection == FillDirection.Clockwise)
            brush.Sweep(area, Fill);
        else
            brush.Sliced(area, Shown(area).Intersect(at.Area));
    }

    Rect Shown(Rect area) =>
        FillDirection switch
        {
            FillDirection.Left => new(area.x + area.width * (1 - Fill), area.y, area.width * Fill, area.height),
            FillDirection.Up => new(area.x, area.y, area.width, area.height * Fill),
            FillDirection.Down => new(area.x, area.y + area.height * (1 - Fill), area.width, area.height * Fill),
            _ => new(area.x, area.y, area.width * Fill, area.height),
        };
}
