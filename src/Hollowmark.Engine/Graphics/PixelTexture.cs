namespace Hollowmark.Engine;

/// <summary>A sprite built pixel by pixel. Pixel (0, 0) is the lower left one, and the pivot is the centre.</summary>
public sealed class PixelTexture : Sprite
{
    readonly Color[] pixels;

    public PixelTexture(int width, int height, float pixelsPerCell = 1, bool smooth = false)
    {
        Width = width;
        Height = height;
        Smooth = smooth;
        pixels = new Color[width * height];
        Size = new Vec2(width, height) / pixelsPerCell;
        Corner = Size * -0.5f;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether neighbouring pixels blend when enlarged.</summary>
    public bool Smooth { get; }

    /// <summary>Grows with every change, so that the host knows when to upload again.</summary>
    public int Revision { get; private set; }

    public Color this[int x, int y]
    {
        get => pixels[y * Width + x];
        set
        {
            pixels[y * Width + x] = value;
            Revision++;
        }
    }

    public void Fill(Color color)
    {
        Array.Fill(pixels, color);
        Revision++;
    }
}
