using Pixel = Microsoft.Xna.Framework.Color;

namespace Hollowmark.Desktop;

/// <summary>Bakes a material into a picture's pixels, which spares the renderer any shader of its own.</summary>
static class MaterialFilters
{
    /// <summary>The thickness of an outline in drawing units.</summary>
    public const float OutlineWidth = 1.3f;

    /// <summary>Materials that differ only in how they blend share the plain picture.</summary>
    public static SpriteMaterial Baked(SpriteMaterial material) =>
        material is SpriteMaterial.Glow or SpriteMaterial.Multiply ? SpriteMaterial.Normal : material;

    public static void Apply(SpriteMaterial material, Bitmap bitmap, float pixelsPerUnit)
    {
        if (material == SpriteMaterial.Normal)
            return;
        if (material == SpriteMaterial.Outline)
            Grow(bitmap, OutlineWidth * pixelsPerUnit);
        foreach (ref Pixel pixel in bitmap.Pixels.AsSpan())
        {
            float alpha = pixel.A / 255f;
            float grey = (0.3f * pixel.R + 0.59f * pixel.G + 0.11f * pixel.B) / 255;
            float lifted = MathF.Sqrt(grey * alpha);
            pixel = material switch
            {
                SpriteMaterial.Grey => new Pixel(grey, grey, grey, alpha),
                SpriteMaterial.Stone => new Pixel(lifted * 0.76f, lifted * 0.74f, lifted * 0.72f, alpha),
                SpriteMaterial.Ghost => new Pixel(lifted * 0.5f, lifted * 0.78f, lifted * 0.9f, alpha * 0.55f),
                // Squaring keeps a drawing's faint ground shadow out of its silhouette.
                _ => Pixel.White * (alpha * alpha * alpha),
            };
        }
    }

    static void Grow(Bitmap bitmap, float radius)
    {
        const int Directions = 12;
        byte[] original = Array.ConvertAll(bitmap.Pixels, pixel => pixel.A);
        for (int i = 0; i < Directions; i++)
        {
            int dx = (int)MathF.Round(radius * MathF.Cos(i * MathF.Tau / Directions));
            int dy = (int)MathF.Round(radius * MathF.Sin(i * MathF.Tau / Directions));
            for (int y = Math.Max(0, -dy); y < bitmap.Height - Math.Max(0, dy); y++)
            for (int x = Math.Max(0, -dx); x < bitmap.Width - Math.Max(0, dx); x++)
            {
                ref Pixel pixel = ref bitmap.Pixels[y * bitmap.Width + x];
                pixel.A = Math.Max(pixel.A, original[(y + dy) * bitmap.Width + x + dx]);
            }
        }
    }
}
