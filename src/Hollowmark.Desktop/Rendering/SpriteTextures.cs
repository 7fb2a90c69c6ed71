/*
 * Makes a texture on the first request for a sprite, caches it in the sprite's HostImage and lists
 * it in made for freeing. Pixel sprites are uploaded again only when their Revision differs from
 * the one last uploaded. Freeing also clears HostImage, so a later request builds a new texture.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Hollowmark.Desktop;

/// <summary>The textures of sprites whose pictures change: those built by pixel and those that cameras draw into.</summary>
sealed class SpriteTextures(GraphicsDevice device) : IDisposable
{
    readonly List<(Sprite Sprite, Texture2D Texture)> made = [];

    public Texture2D Of(Sprite sprite) => sprite is PixelTexture pixels ? Of(pixels) : Of((RenderTexture)sprite);

    public RenderTarget2D Of(RenderTexture sprite)
    {
        if (sprite.HostImage is RenderTarget2D known)
            return known;
        RenderTarget2D target = NewTarget(device, sprite.Width, sprite.Height);
        // Zeros make the target transparent until something is drawn into it.
        target.SetData(new uint[sprite.Width * sprite.Height]);
        sprite.HostImage = target;
        made.Add((sprite, target));
        return target;
    }

    /// <summary>
    /// PreserveContents keeps the earlier picture when the target is bound again.
    /// </summary>
    public static RenderTarget2D NewTarget(GraphicsDevice device, int width, int height) =>
        new(device, width, height, mipMap: false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);

    Texture2D Of(PixelTexture sprite)
    {
        if (sprite.HostImage is not Upload upload)
        {
            var texture = new Texture2D(device, sprite.Width, sprite.Height)
            {
                Tag = sprite.Smooth ? null : SamplerState.PointClamp,
            };
            sprite.HostImage = upload = new Upload(texture, new Bitmap(sprite.Width, sprite.Height));
            made.Add((sprite, texture));
        }
        if (upload.Revision == sprite.Revision)
            return upload.Texture;
        upload.Revision = sprite.Revision;
        // Sprite rows count from the bottom, texture rows from the top: at height 4, y 0 lands in
        // row 3.
        for (int y = 0; y < sprite.Height; y++)
        for (int x = 0; x < sprite.Width; x++)
            upload.Bitmap.Pixels[(sprite.Height - 1 - y) * sprite.Width + x] = QuadBatch.Premultiplied(sprite[x, y]);
        upload.Texture.SetData(upload.Bitmap.Pixels);
        return upload.Texture;
    }

    /// <summary>Frees all but what a camera still draws into; the others can be made again.</summary>
    public void Tidy() => Free(sprite => !Camera.Live.Any(camera => ReferenceEquals(camera.Target, sprite)));

    public void Dispose() => Free(_ => true);

    void Free(Func<Sprite, bool> isUnwanted)
    {
        foreach (var (sprite, texture) in made.Where(entry => isUnwanted(entry.Sprite)))
        {
            sprite.HostImage = null;
            texture.Dispose();
        }
        // Removal waits until the loop is over, since changing the list during enumeration would
        // throw.
        made.RemoveAll(entry => entry.Texture.IsDisposed);
    }

    sealed record Upload(Texture2D Texture, Bitmap Bitmap)
    {
        /// <summary>
        /// Differs from a first revision of 0, so a new texture gets filled.
        /// </summary>
        public int Revision = -1;
    }
}
