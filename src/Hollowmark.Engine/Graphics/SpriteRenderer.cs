/*
 * Draws one sprite through its object's pose, either whole or as a grid of quads that fills
 * TiledSize. Draw applies the flips for both ways, then returns after DrawTiled, so Outline and
 * Flash act only on a sprite drawn whole. There the passes stack upwards: outline, picture, flash.
 */
using System.Numerics;

namespace Hollowmark.Engine;

/// <summary>Shows a sprite at its object.</summary>
public sealed class SpriteRenderer : Visual
{
    public Sprite? Sprite;
    public bool FlipX;
    public bool FlipY;

    /// <summary>When not zero, the sprite repeats to fill this many cells, about the same pivot.</summary>
    public Vec2 TiledSize;

    /// <summary>A rim round the picture; none while it is transparent.</summary>
    public Color Outline;

    /// <summary>How far the picture is washed out to white, from 0 to 1.</summary>
    public float Flash;

    /// <summary>
    /// For a whole sprite, the farthest extents along x and y are added, which is never less than
    /// the distance to a corner, whatever the rotation: extents 1 and 0.5 give 1.5 against 1.12.
    /// </summary>
    public override float Reach =>
        Sprite == null ? 0
        : IsTiled ? TiledSize.x + TiledSize.y
        : Math.Max(-Sprite.Corner.x, Sprite.Corner.x + Sprite.Size.x)
            + Math.Max(-Sprite.Corner.y, Sprite.Corner.y + Sprite.Size.y);

    bool IsTiled => TiledSize.x > 0 && TiledSize.y > 0;

    public override void Draw(IDrawSurface surface, in Matrix3x2 pose)
    {
        if (Sprite == null || Color.a <= 0)
            return;
        Matrix3x2 flipped = FlipX || FlipY ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * pose : pose;
        if (IsTiled)
        {
            DrawTiled(surface, Sprite, flipped);
            return;
        }
        if (Outline.a > 0)
            surface.Draw(Sprite, flipped, Outline with { a = Outline.a * Color.a }, SpriteMaterial.Outline);
        surface.Draw(Sprite, flipped, Color, Material);
        if (Flash > 0)
            surface.Draw(Sprite, flipped, Color.White with { a = Flash * Color.a }, SpriteMaterial.Silhouette);
    }

    void DrawTiled(IDrawSurface surface, Sprite sprite, in Matrix3x2 pose)
    {
        Vec2 size = sprite.Size;
        // The corner grows with the area, so the pivot keeps its relative place: -0.5 on a 1-cell
        // sprite becomes -1.5 over 3 cells.
        var origin = new Vec2(sprite.Corner.x / size.x * TiledSize.x, sprite.Corner.y / size.y * TiledSize.y);
        for (float y = 0; y < TiledSize.y; y += size.y)
        for (float x = 0; x < TiledSize.x; x += size.x)
        {
            // The last column and row are cropped, not squeezed: 1-cell tiles over 2.5 cells end
            // with width 0.5 and u 0.5.
            float width = Math.Min(size.x, TiledSize.x - x);
            float height = Math.Min(size.y, TiledSize.y - y);
            float u = width / size.x;
            float v = height / size.y;
            Vec2 corner = origin + new Vec2(x, y);
            surface.DrawQuad(
                sprite,
                new(ToWorld(corner, pose), Color, 0, 0),
                new(ToWorld(corner + new Vec2(width, 0), pose), Color, u, 0),
                new(ToWorld(corner + new Vec2(width, height), pose), Color, u, v),
                new(ToWorld(corner + new Vec2(0, height), pose), Color, 0, v),
                Material
            );
        }
    }
}
