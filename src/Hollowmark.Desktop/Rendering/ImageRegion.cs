using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Hollowmark.Desktop;

/// <summary>Where a sprite's picture lies in a texture.</summary>
/// <param name="Min">The lower left of the part of the sprite that it covers, as a fraction of the sprite's size.</param>
/// <param name="Max">The upper right of that part.</param>
public readonly record struct ImageRegion(Texture2D Texture, Xna.Vector2 TopLeft, Xna.Vector2 BottomRight, Vec2 Min, Vec2 Max)
{
    public static ImageRegion Whole(Texture2D texture) => new(texture, Xna.Vector2.Zero, Xna.Vector2.One, new(0, 0), new(1, 1));

    /// <summary>The texture coordinates of a point; u runs left to right and v bottom to top.</summary>
    public Xna.Vector2 At(float u, float v) =>
        new(TopLeft.X + (BottomRight.X - TopLeft.X) * u, BottomRight.Y + (TopLeft.Y - BottomRight.Y) * v);
}
