namespace Hollowmark.Engine;

/// <summary>A sprite that a camera draws into. The pivot is the centre.</summary>
public sealed class RenderTexture : Sprite
{
    public RenderTexture(int width, int height, float pixelsPerCell = UnitsPerCell)
    {
        Width = width;
        Height = height;
        Size = new Vec2(width, height) / pixelsPerCell;
        Corner = Size * -0.5f;
    }

    public int Width { get; }
    public int Height { get; }
}
