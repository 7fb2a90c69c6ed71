/*
 * Gives each bitmap a place in a texture and returns its coordinates there. Add sends small
 * bitmaps to Reserve, which fills shelves from left to right and opens new shelves, or a new page,
 * when room runs out. Places are not handed back one by one; the textures live until Dispose.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Hollowmark.Desktop;

/// <summary>Packs bitmaps into large shared textures, on shelves. An illustration gets a texture to itself.</summary>
sealed class AtlasPages(GraphicsDevice device) : IDisposable
{
    const int PageSize = 2048;
    const int LargestShared = 700;
    const int ShelfStep = 16;

    readonly List<Texture2D> textures = [];

    /// <summary>The next free place on the open shelf of each height.</summary>
    readonly Dictionary<int, Xna.Point> shelves = [];
    /// <summary>
    /// The one page still being filled. Full ones stay in the list, since regions given out still
    /// point to them.
    /// </summary>
    Texture2D? page;
    int nextShelf;

    /// <summary>
    /// Counts whole textures at four bytes a pixel, so a new page adds 16,777,216 however little is
    /// on it.
    /// </summary>
    public long Bytes { get; private set; }

    /// <summary>Uploads a bitmap that has a rim of one pixel, and gives the region inside the rim.</summary>
    public ImageRegion Add(Bitmap bitmap, Vec2 min, Vec2 max)
    {
        bool isShared = bitmap.Width <= LargestShared && bitmap.Height <= LargestShared;
        Xna.Point place = isShared ? Reserve(bitmap.Width, bitmap.Height) : default;
        // Must follow Reserve, which may have just replaced the page.
        Texture2D texture = isShared ? page! : NewTexture(bitmap.Width, bitmap.Height);
        texture.SetData(
            0,
            new Xna.Rectangle(place.X, place.Y, bitmap.Width, bitmap.Height),
            bitmap.Pixels,
            0,
            bitmap.Pixels.Length
        );
        // The rim is left out: a bitmap 34 wide placed at x 100 gives 101 to 133, its inner 32
        // pixels.
        var size = new Xna.Vector2(texture.Width, texture.Height);
        return new ImageRegion(
            texture,
            new Xna.Vector2(place.X + 1, place.Y + 1) / size,
            new Xna.Vector2(place.X + bitmap.Width - 1, place.Y + bitmap.Height - 1) / size,
            min,
            max
        );
    }

    Xna.Point Reserve(int width, int height)
    {
        // Rounded up to a multiple of 16, so that similar heights share a shelf: 33 becomes 48,
        // and 32 stays.
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelves.TryGetValue(shelfHeight, out Xna.Point place) || place.X + width > PageSize)
            place = OpenShelf(shelfHeight);
        shelves[shelfHeight] = place with { X = place.X + width };
        return place;
    }

    Xna.Point OpenShelf(int height)
    {
        if (page == null || nextShelf + height > PageSize)
        {
            page = NewTexture(PageSize, PageSize);
            // The open shelves lie on the old page, and their places would be wrong on the new
            // one.
            shelves.Clear();
            nextShelf = 0;
        }
        nextShelf += height;
        return new Xna.Point(0, nextShelf - height);
    }

    Texture2D NewTexture(int width, int height)
    {
        Bytes += 4L * width * height;
        textures.Add(new Texture2D(device, width, height));
        return textures[^1];
    }

    public void Dispose() => textures.ForEach(texture => texture.Dispose());
}
