using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Hollowmark.Desktop;

/// <summary>Gives sprites their textures. Drawings are rasterised off the main thread, as sharply as they are shown.</summary>
public sealed class SpriteAtlas : IDisposable
{
    const long BudgetBytes = 96 << 20;
    const int LargestSide = 4000;
    const int SmallestSide = 12;
    const float SharpestDensity = 16;

    /// <summary>A little of everything that the art is made of.</summary>
    const string Sampler = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8" width="8" height="8">
          <defs>
            <linearGradient id="l" x2="0" y2="1"><stop offset="0" stop-color="#123"/><stop offset="1" stop-opacity=".5"/></linearGradient>
            <radialGradient id="r"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-opacity="0"/></radialGradient>
            <pattern id="t" width="2" height="2" patternUnits="userSpaceOnUse"><rect width="1" height="1" rx=".2"/></pattern>
            <path id="p" d="M0 0h2v2l1 1q1 1 2 0c1 1 2 0 2 2a1 1 0 0 1-2 0z" stroke="#000" stroke-width="1" stroke-linejoin="round"/>
          </defs>
          <g transform="translate(1 1) rotate(9) scale(.9)" opacity=".9">
            <use href="#p" fill="url(#l)"/><circle r="2" fill="url(#r)"/><ellipse rx="2" ry="1" fill="url(#t)"/>
          </g>
        </svg>
        """;

    readonly GraphicsDevice device;
    readonly List<Sprite> known = [];
    readonly List<(Rendition Rendition, Task<Raster?> Work)> pending = [];
    readonly TaskFactory workers = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 4).ConcurrentScheduler);
    AtlasPages pages;

    public SpriteAtlas(GraphicsDevice device)
    {
        this.device = device;
        Textures = new SpriteTextures(device);
        pages = NewPages();
    }

    /// <summary>A patch of plain white on the shared page, for shapes without a sprite.</summary>
    public ImageRegion White { get; private set; }

    /// <summary>Whether something was left out of the picture since the last <see cref="Collect"/>.</summary>
    public bool Missed { get; private set; }

    public bool IsBusy => pending.Count > 0;

    internal SpriteTextures Textures { get; }

    /// <summary>The rasteriser's first use is slow, so it is made while the window opens.</summary>
    public static void WarmUp() => Task.Run(() => Bitmap.FromSvg(Sampler, 8, 8).VisibleBox());

    /// <summary>Finds a sprite's picture; false while its first one is still being made.</summary>
    /// <param name="density">Screen pixels to a drawing unit.</param>
    /// <param name="trimmed">Whether the empty margins may be left out; see <see cref="ImageRegion.Min"/>.</param>
    public bool TryGet(Sprite? sprite, float density, SpriteMaterial material, out ImageRegion image, bool trimmed = false)
    {
        if (sprite is not VectorSprite drawing)
        {
            image = sprite is null ? White : ImageRegion.Whole(Textures.Of(sprite));
            return true;
        }
        Rendition? best = Choose(drawing, Limit(drawing, density), MaterialFilters.Baked(material), trimmed);
        image = best?.Image ?? default;
        return best != null;
    }

    /// <summary>Uploads the pictures that are finished, waiting for the rest no longer than given.</summary>
    public void Collect(TimeSpan patience = default)
    {
        Missed = false;
        long start = Stopwatch.GetTimestamp();
        for (int i = pending.Count - 1; i >= 0; i--)
        {
            var (rendition, work) = pending[i];
            TimeSpan left = patience - Stopwatch.GetElapsedTime(start);
            if (!work.IsCompleted && (left <= TimeSpan.Zero || !work.Wait(left)))
                continue;
            pending.RemoveAt(i);
            Raster raster = work.Result ?? Raster.Blank;
            rendition.Image = pages.Add(raster.Bitmap, raster.Min, raster.Max);
            if (work.Result == null)
                Log.Error($"The drawing \"{rendition.Name}\" cannot be rasterised.");
        }
    }

    /// <summary>Between scenes: lets go of what the last one drew, once there is much of it.</summary>
    public void Tidy()
    {
        Textures.Tidy();
        if (pages.Bytes > BudgetBytes)
        {
            ForgetDrawings();
            pages = NewPages();
        }
        NativeHeap.Trim();
    }

    static float Limit(Sprite sprite, float density)
    {
        float side = Math.Max(sprite.SizeInUnits.x, sprite.SizeInUnits.y);
        return Math.Min(Math.Max(density, SmallestSide / side), Math.Min(SharpestDensity, LargestSide / side));
    }

    /// <summary>The nearest finished rendition. When none is near enough, a better one is ordered.</summary>
    Rendition? Choose(VectorSprite sprite, float density, SpriteMaterial material, bool trimmed)
    {
        if (sprite.HostImage is not List<Rendition> renditions)
        {
            sprite.HostImage = renditions = [];
            known.Add(sprite);
        }
        Rendition? best = null;
        bool isOrdered = false;
        foreach (Rendition rendition in renditions)
        {
            if (rendition.Material != material || rendition.Trimmed != trimmed)
                continue;
            if (rendition.Image == null)
                isOrdered = true;
            else if (best == null || Misfit(rendition, density) < Misfit(best, density))
                best = rendition;
        }
        if (!isOrdered && (best == null || Misfit(best, density) > 1))
            renditions.Add(Order(sprite, density, material, trimmed));
        Missed |= best == null;
        return best;
    }

    /// <summary>At most 1 for a picture that is hardly enlarged and no more than halved, which plain filtering shows well.</summary>
    static float Misfit(Rendition rendition, float density) =>
        Math.Max(0.92f * density / rendition.Density, rendition.Density / (2 * density));

    Rendition Order(VectorSprite sprite, float density, SpriteMaterial material, bool trimmed)
    {
        float stepped = MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(density) - 0.01f) / 2);
        var rendition = new Rendition(sprite.Name, Limit(sprite, stepped), material, trimmed);
        pending.Add((rendition, workers.StartNew(() => Rasterise(sprite, rendition))));
        return rendition;
    }

    static Raster? Rasterise(VectorSprite sprite, Rendition rendition)
    {
        int width = Math.Max(1, (int)MathF.Round(sprite.SizeInUnits.x * rendition.Density));
        int height = Math.Max(1, (int)MathF.Round(sprite.SizeInUnits.y * rendition.Density));
        bool grows = rendition is { Material: SpriteMaterial.Outline, Trimmed: true };
        int margin = grows ? (int)(MaterialFilters.OutlineWidth * rendition.Density) + 2 : 0;
        try
        {
            var bitmap = Bitmap.FromSvg(sprite.ReadSvg(), width, height, margin);
            MaterialFilters.Apply(rendition.Material, bitmap, rendition.Density);
            SKRectI box = rendition.Trimmed ? bitmap.VisibleBox() : new SKRectI(0, 0, width, height);
            Vec2 Fraction(float x, float y) => new((x - margin) / width, 1 - (y - margin) / height);
            return new Raster(bitmap.CutWithRim(box), Fraction(box.Left, box.Bottom), Fraction(box.Right, box.Top));
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            return null;
        }
    }

    AtlasPages NewPages()
    {
        var fresh = new AtlasPages(device);
        var white = new Bitmap(4, 4);
        Array.Fill(white.Pixels, Xna.Color.White);
        White = fresh.Add(white, new(0, 0), new(1, 1));
        return fresh;
    }

    void ForgetDrawings()
    {
        known.ForEach(sprite => sprite.HostImage = null);
        known.Clear();
        pending.Clear();
        pages.Dispose();
    }

    public void Dispose()
    {
        ForgetDrawings();
        Textures.Dispose();
    }

    /// <summary>One rasterising of a drawing; it has no image until the work is done.</summary>
    sealed record Rendition(string Name, float Density, SpriteMaterial Material, bool Trimmed)
    {
        public ImageRegion? Image;
    }

    sealed record Raster(Bitmap Bitmap, Vec2 Min, Vec2 Max)
    {
        public static Raster Blank => new(new Bitmap(3, 3), new(0, 0), new(1, 1));
    }
}
