using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;
using Pixel = Microsoft.Xna.Framework.Color;

namespace Hollowmark.Desktop;

/// <summary>Premultiplied pixels in main memory, top row first. Safe to work on off the main thread.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public Pixel[] Pixels { get; } = new Pixel[width * height];

    SKImageInfo Format => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Draws an SVG document to fill the given size, inside an empty margin.</summary>
    public static unsafe Bitmap FromSvg(string document, int width, int height, int margin = 0)
    {
        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvg(document) ?? throw new FormatException("It is not an SVG document.");
        var bitmap = new Bitmap(width + 2 * margin, height + 2 * margin);
        fixed (Pixel* pixels = bitmap.Pixels)
        {
            using var surface = SKSurface.Create(bitmap.Format, (nint)pixels);
            surface.Canvas.Translate(margin, margin);
            surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
        }
        return bitmap;
    }

    /// <summary>The smallest box that holds every visible pixel and one clear pixel round them.</summary>
    public SKRectI VisibleBox()
    {
        var box = new SKRectI(width, height, 0, 0);
        for (int y = 0; y < height; y++)
        {
            ReadOnlySpan<uint> row = MemoryMarshal.Cast<Pixel, uint>(Pixels.AsSpan(y * width, width));
            int first = row.IndexOfAnyExcept(0u);
            if (first >= 0)
                box = new(
                    Math.Min(box.Left, first),
                    Math.Min(box.Top, y),
                    Math.Max(box.Right, row.LastIndexOfAnyExcept(0u) + 1),
                    y + 1
                );
        }
        return box.Bottom == 0
            ? new SKRectI(0, 0, 1, 1)
            : SKRectI.Intersect(SKRectI.Inflate(box, 1, 1), new SKRectI(0, 0, width, height));
    }

    /// <summary>A box cut out with its edge pixels repeated once all round, so that filtering never reaches a neighbour.</summary>
    public Bitmap CutWithRim(SKRectI box)
    {
        var cut = new Bitmap(box.Width + 2, box.Height + 2);
        for (int y = 0; y < cut.Height; y++)
        {
            Span<Pixel> from = Pixels.AsSpan((box.Top + Math.Clamp(y - 1, 0, box.Height - 1)) * width + box.Left, box.Width);
            Span<Pixel> to = cut.Pixels.AsSpan(y * cut.Width, cut.Width);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
        return cut;
    }

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var image = SKImage.FromPixelCopy(Format.WithAlphaType(SKAlphaType.Opaque), MemoryMarshal.AsBytes(Pixels.AsSpan()));
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
