/*
 * Draws one camera's view as sorted, batched quads. Draw works out the visible rectangle and the
 * pixel density, then Gather picks the visuals that touch it and sorts them. Each visual calls
 * back into this object as an IDrawSurface, through Draw or DrawQuad, which take images from the
 * atlas and add corners to the shared batch. The view and density are fields those callbacks and
 * the culling read, so they must be set first.
 */
using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Hollowmark.Desktop;

/// <summary>Draws what one camera sees: the lit layers, the light map over them, then the layers that shine.</summary>
sealed class WorldRenderer(GraphicsDevice device, QuadBatch batch, SpriteAtlas atlas) : IDrawSurface, IDisposable
{
    /// <summary>Sprites scaled up further than this are soft things, such as glows, that need no more pixels.</summary>
    const float SharpestScale = 3;

    /// <summary>
    /// Multiplies the picture by the sprite, fading with opacity. With premultiplied colours, a
    /// grey of 0.4 at half opacity arrives as 0.2 with alpha 0.5, so the picture keeps 0.2 + 0.5 =
    /// 0.7 of itself. The target's alpha is left alone.
    /// </summary>
    static readonly BlendState Multiply = new()
    {
        ColorSourceBlend = Blend.DestinationColor,
        ColorDestinationBlend = Blend.InverseSourceAlpha,
        AlphaSourceBlend = Blend.Zero,
        AlphaDestinationBlend = Blend.One,
    };

    /// <summary>The picture times the colour drawn over it.</summary>
    static readonly BlendState Darken = new()
    {
        ColorSourceBlend = Blend.DestinationColor,
        ColorDestinationBlend = Blend.Zero,
        AlphaSourceBlend = Blend.Zero,
        AlphaDestinationBlend = Blend.One,
    };

    /// <summary>The picture times one and the colour drawn over it.</summary>
    static readonly BlendState Brighten = new()
    {
        ColorSourceBlend = Blend.DestinationColor,
        ColorDestinationBlend = Blend.One,
        AlphaSourceBlend = Blend.Zero,
        AlphaDestinationBlend = Blend.One,
    };

    readonly LightMap lightMap = new(device, batch);
    readonly Texture2D white = Plain(device);
    /// <summary>
    /// Runs parallel to inView: keys[i] is the sorting key of inView[i], and only the first entries
    /// counted by Gather are meaningful.
    /// </summary>
    long[] keys = new long[1024];
    Visual[] inView = new Visual[1024];
    float density;

    public Vec2 ViewMin { get; private set; }
    public Vec2 ViewMax { get; private set; }

    public void Draw(Camera camera, RenderTarget2D? target)
    {
        Vec2 centre = Smoothing.PositionOf(camera, ref camera.History);
        ViewMin = centre - camera.Extents;
        ViewMax = ViewMin + 2 * camera.Extents;
        density = camera.PixelsPerCell / Sprite.UnitsPerCell;
        bool isLit = lightMap.Prepare(camera, ViewMin, ViewMax);

        device.SetRenderTarget(target);
        if (camera.Clears)
            device.Clear(QuadBatch.Premultiplied(camera.Background));
        batch.Begin(ViewMin, ViewMax);
        int count = Gather(camera.Layers);
        // Both loops share this index. The sort puts lower layers first, so the first loop stops
        // where Effects begins, and what the second draws lies over the light map, undimmed by it.
        int next = 0;
        for (; next < count && inView[next].SortingLayer < SortingLayer.Effects; next++)
            Draw(inView[next]);
        if (isLit)
            lightMap.Apply();
        for (; next < count; next++)
            Draw(inView[next]);
        ApplyImageEffects(camera);
        batch.Flush();
        // Drops the references, so that the array does not keep removed visuals alive until a
        // later frame overwrites them.
        Array.Clear(inView, 0, count);
    }

    void ApplyImageEffects(Camera camera)
    {
        // Effects with other shaders are passed over. Several brightness effects multiply one
        // another, and one without the parameter counts as 1.
        foreach (Component component in camera.Object.Components)
            if (
                component is IImageEffect { } effect
                && component.Enabled
                && effect.OnRenderImage() is { Shader.IsSupported: true } material
                && material.Shader.Name == ImageEffects.Brightness
            )
                Scale(Math.Clamp(material.GetFloat("_Brightness", 1), 0, 2));
    }

    /// <summary>Multiplies the colours of the whole view.</summary>
    void Scale(float factor)
    {
        // A drawn colour cannot exceed 1, so brightening adds to the picture instead: 1.5 draws
        // 0.5, giving 0.5 + 1 times the picture, while 0.5 simply halves it. This is why the
        // factor stops at 2.
        bool brighter = factor > 1;
        float drawn = brighter ? factor - 1 : factor;
        batch.Blend = brighter ? Brighten : Darken;
        batch.Add(ImageRegion.Whole(white), ViewMin, ViewMax, new Color(drawn, drawn, drawn, 1));
    }

    static Texture2D Plain(GraphicsDevice device)
    {
        var texture = new Texture2D(device, 1, 1);
        texture.SetData([Xna.Color.White]);
        return texture;
    }

    void Draw(Visual visual) => visual.Draw(this, Smoothing.PoseOf(visual, ref visual.History));

    int Gather(int layers)
    {
        IReadOnlyList<Visual> shown = Visual.Shown;
        // Nothing has been gathered yet, so the old contents need no copying.
        if (shown.Count > keys.Length)
            (keys, inView) = (new long[shown.Count * 2], new Visual[shown.Count * 2]);
        int count = 0;
        for (int i = 0; i < shown.Count; i++)
        {
            Visual visual = shown[i];
            if ((layers & (1 << visual.Object.Layer)) == 0 || !IsInView(visual))
                continue;
            // Shifts the order into 0 to 65535, so that -1 becomes 32767 and 0 becomes 32768.
            // Without the clamp, a large order would spill into the layer's bits.
            long order = Math.Clamp(visual.Order, short.MinValue, short.MaxValue) - short.MinValue;
            // Layer decides first, then order, then serial, which makes ties come out the same
            // each frame. The serial must fit in the low 40 bits.
            keys[count] = ((long)visual.SortingLayer << 56) | (order << 40) | visual.Serial;
            inView[count++] = visual;
        }
        Array.Sort(keys, inView, 0, count);
        return count;
    }

    bool IsInView(Visual visual)
    {
        // A reach of 0 is never in view and an infinite one always is.
        float reach = visual.Reach;
        if (reach is 0 or float.PositiveInfinity)
            return reach > 0;
        Matrix3x2 pose = visual.Object.LocalToWorld;
        // Drawing uses the smoothed pose rather than this one; the extra 0.5 widens the test a
        // little.
        return Overlaps(pose.M31, pose.M32, reach * ScaleOf(pose) + 0.5f);
    }

    bool Overlaps(float x, float y, float reach) =>
        x + reach >= ViewMin.x && x - reach <= ViewMax.x && y + reach >= ViewMin.y && y - reach <= ViewMax.y;

    /// <summary>
    /// The longer of the two transformed axes, whatever the rotation: a scale of 2 by 3 gives 3.
    /// </summary>
    static float ScaleOf(in Matrix3x2 pose) =>
        MathF.Sqrt(Math.Max(pose.M11 * pose.M11 + pose.M12 * pose.M12, pose.M21 * pose.M21 + pose.M22 * pose.M22));

    public void Draw(Sprite sprite, in Matrix3x2 pose, Color color, SpriteMaterial material)
    {
        if (
            !atlas.TryGet(
                sprite,
                density * Math.Min(ScaleOf(pose), SharpestScale),
                material,
                out ImageRegion image,
                trimmed: true
            )
        )
            return;
        // The image is trimmed, so its quad shrinks to the fractions that remain: a corner at -1,
        // a size of 2 and a minimum of 0.25 put the left edge at -0.5.
        float left = sprite.Corner.x + sprite.Size.x * image.Min.x;
        float right = sprite.Corner.x + sprite.Size.x * image.Max.x;
        float bottom = sprite.Corner.y + sprite.Size.y * image.Min.y;
        float top = sprite.Corner.y + sprite.Size.y * image.Max.y;
        Xna.Color tint = QuadBatch.Premultiplied(color, additive: material == SpriteMaterial.Glow);
        batch.Blend = BlendOf(material);
        Span<VertexPositionColorTexture> corners = batch.Add(image.Texture);
        // World y grows upward and texture y downward, so the bottom corners take the image's
        // lower edge.
        corners[0] = new(Place(left, bottom, pose), tint, new(image.TopLeft.X, image.BottomRight.Y));
        corners[1] = new(Place(right, bottom, pose), tint, image.BottomRight);
        corners[2] = new(Place(right, top, pose), tint, new(image.BottomRight.X, image.TopLeft.Y));
        corners[3] = new(Place(left, top, pose), tint, image.TopLeft);
    }

    public void DrawQuad(Sprite? sprite, in Vertex a, in Vertex b, in Vertex c, in Vertex d, SpriteMaterial material)
    {
        if (!atlas.TryGet(sprite, density, material, out ImageRegion image))
            return;
        batch.Blend = BlendOf(material);
        batch.Add(image, a, b, c, d, additive: material == SpriteMaterial.Glow);
    }

    /// <summary>
    /// Glow shares AlphaBlend with ordinary sprites and differs only by the additive flag passed
    /// along with its colour.
    /// </summary>
    static BlendState BlendOf(SpriteMaterial material) => material == SpriteMaterial.Multiply ? Multiply : BlendState.AlphaBlend;

    /// <summary>A corner of a sprite in the world.</summary>
    static Xna.Vector3 Place(float x, float y, in Matrix3x2 pose) =>
        new(x * pose.M11 + y * pose.M21 + pose.M31, x * pose.M12 + y * pose.M22 + pose.M32, 0);

    /// <summary>
    /// The batch and the atlas were handed in, and are left to their owner.
    /// </summary>
    public void Dispose()
    {
        lightMap.Dispose();
        white.Dispose();
    }
}
