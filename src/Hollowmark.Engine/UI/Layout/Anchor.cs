namespace Hollowmark.Engine;

/// <summary>One of the nine points of a rectangle.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class Anchors
{
    /// <summary>The point as fractions of the rectangle, from its bottom left corner.</summary>
    public static Vec2 Point(this Anchor anchor) => new((int)anchor % 3 * 0.5f, 1 - (int)anchor / 3 * 0.5f);
}
