using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Hollowmark.Desktop;

/// <summary>
/// A small blurred picture of how bright each place in view is, multiplied over the scene in one pass. Mid grey leaves the scene
/// as it is, so light can also brighten. The vignette and the brightness setting are part of it.
/// </summary>
sealed class LightMap(GraphicsDevice device, QuadBatch batch) : IDisposable
{
    const int Height = 180;
    const int Width = 352;
    const int MarginTexels = 4;
    const float Neutral = 0.5f;

    /// <summary>Light fills this share of a wall's penetration depth, then fades out over the next share.</summary>
    const float SolidDepth = 0.55f,
        FadedDepth = 1.15f;

    /// <summary>Lit beyond this, pale creatures lose their shading. It is warm so that firelight still looks it.</summary>
    static readonly Color Brightest = new(1.22f, 1.1f, 1.02f, 1);

    static readonly BlendState DoubledMultiply = new()
    {
        ColorSourceBlend = Blend.DestinationColor,
        ColorDestinationBlend = Blend.SourceColor,
        AlphaSourceBlend = Blend.Zero,
        AlphaDestinationBlend = Blend.One,
    };

    /// <summary>Each light fills a share of the darkness that is left, so that many together do not burn a room white.</summary>
    static readonly BlendState Lighten = new()
    {
        ColorSourceBlend = Blend.One,
        ColorDestinationBlend = Blend.InverseSourceColor,
        AlphaSourceBlend = Blend.Zero,
        AlphaDestinationBlend = Blend.One,
    };

    static readonly BlendState KeepDarker = new()
    {
        ColorBlendFunction = BlendFunction.Min,
        ColorSourceBlend = Blend.One,
        ColorDestinationBlend = Blend.One,
        AlphaSourceBlend = Blend.Zero,
        AlphaDestinationBlend = Blend.One,
    };

    readonly RenderTarget2D map = SpriteTextures.NewTarget(device, Width, Height);
    readonly RenderTarget2D scratch = SpriteTextures.NewTarget(device, Width, Height);
    readonly Texture2D falloff = Radial(device, distance => MathF.Pow(Math.Max(0, 1 - distance * distance), 2));
    readonly Texture2D corners = Radial(device, distance => Xna.MathHelper.SmoothStep(0, 1, (distance - 0.4f) / 0.95f));
    readonly Texture2D white = Radial(device, _ => 1);
    readonly ShadowMap shadows = new();
    Vec2 min,
        max;

    /// <summary>Draws the map for a camera's view; false when the camera has nothing that needs one.</summary>
    public bool Prepare(Camera camera, Vec2 viewMin, Vec2 viewMax)
    {
        Lighting? lighting = EnabledOn<Lighting>(camera);
        float vignette = EnabledOn<Vignette>(camera)?.Intensity ?? 0;
        float gain = camera.Exposure * (EnabledOn<BrightnessOverlay>(camera)?.Gain ?? 1);
        ColorWash? wash = EnabledOn<ColorWash>(camera);
        if (lighting == null && wash == null && vignette <= 0 && gain == 1)
            return false;

        Cover(viewMin, viewMax);
        device.SetRenderTarget(map);
        device.Clear(QuadBatch.Premultiplied(Scaled(lighting?.Ambient ?? Color.White, gain * Neutral)));
        batch.Begin(min, max);
        batch.Blend = Lighten;
        if (lighting != null)
        {
            DrawLights(camera.Layers, lighting.Shadows, gain * Neutral);
            batch.Blend = KeepDarker;
            batch.Add(ImageRegion.Whole(white), min, max, Scaled(Brightest, gain * Neutral));
        }
        batch.Blend = BlendState.AlphaBlend;
        if (wash != null)
            batch.Add(ImageRegion.Whole(corners), min, max, wash.Color.WithAlpha(wash.Strength));
        batch.Add(ImageRegion.Whole(corners), min, max, new Color(0, 0, 0, vignette * 1.5f));
        batch.Flush();
        Blur(map, scratch, 0.5f);
        Blur(scratch, map, 1.5f);
        return true;
    }

    public void Apply()
    {
        batch.Blend = DoubledMultiply;
        batch.Add(ImageRegion.Whole(map), min, max, Color.White);
    }

    static T? EnabledOn<T>(Camera camera)
        where T : Component => camera.Get<T>() is { Enabled: true } effect ? effect : null;

    static Color Scaled(Color color, float factor) => new(color.r * factor, color.g * factor, color.b * factor, 1);

    /// <summary>The map keeps to a grid fixed in the world, or shadow edges would crawl as the camera moves.</summary>
    void Cover(Vec2 viewMin, Vec2 viewMax)
    {
        static float Rounded(float texel) => MathF.Pow(2, MathF.Ceiling(8 * MathF.Log2(texel)) / 8);
        float across = Rounded((viewMax.x - viewMin.x) / (Width - 2 * MarginTexels));
        float down = Rounded((viewMax.y - viewMin.y) / (Height - 2 * MarginTexels));
        Vec2 centre = (viewMin + viewMax) / 2;
        min = new Vec2((MathF.Round(centre.x / across) - Width / 2) * across, (MathF.Round(centre.y / down) - Height / 2) * down);
        max = min + new Vec2(across * Width, down * Height);
    }

    void DrawLights(int layers, bool withShadows, float gain)
    {
        if (withShadows)
            shadows.GatherCasters(min, max);
        for (int i = 0; i < Light.Live.Count; i++)
        {
            Light light = Light.Live[i];
            var reach = new Vec2(light.Radius, light.Radius);
            Vec2 centre = light.Position;
            bool isInView =
                centre.x + reach.x > min.x
                && centre.x - reach.x < max.x
                && centre.y + reach.y > min.y
                && centre.y - reach.y < max.y;
            if (!isInView || light.Radius <= 0 || light.Brightness <= 0 || (layers & (1 << light.Object.Layer)) == 0)
                continue;
            centre = Smoothing.PositionOf(light, ref light.History);
            Color color = Scaled(light.Color, light.Brightness * gain);
            if (withShadows && light.CastsShadows)
                DrawShadowed(centre, light.Radius, QuadBatch.Premultiplied(color, additive: true));
            else
                DrawRound(centre - reach, centre + reach, color);
        }
    }

    void DrawRound(Vec2 low, Vec2 high, Color color) =>
        batch.Add(
            ImageRegion.Whole(falloff),
            new(low, color, 0, 0),
            new(new(high.x, low.y), color, 1, 0),
            new(high, color, 1, 1),
            new(new(low.x, high.y), color, 0, 1),
            additive: true
        );

    /// <summary>A fan out to where each ray is stopped, with a fading skirt that sinks into what stopped it.</summary>
    void DrawShadowed(Vec2 centre, float radius, Xna.Color color)
    {
        VertexPositionColorTexture Corner(in LightRay ray, float depth, Xna.Color tint)
        {
            Vec2 offset = ray.Direction * (ray.Length + ray.Penetration * depth);
            var uv = new Xna.Vector2(0.5f + offset.x / (2 * radius), 0.5f + offset.y / (2 * radius));
            return new(new(centre.x + offset.x, centre.y + offset.y, 0), tint, uv);
        }

        ReadOnlySpan<LightRay> rays = shadows.Cast(centre, radius);
        var hub = Corner(default, 0, color);
        for (int i = 0; i < rays.Length; i += 2)
        {
            Span<VertexPositionColorTexture> wedge = batch.Add(falloff);
            wedge[0] = hub;
            for (int side = 0; side < 3; side++)
                wedge[side + 1] = Corner(rays[(i + side) % rays.Length], SolidDepth, color);
        }
        for (int i = 0; i < rays.Length; i++)
        {
            LightRay from = rays[i],
                to = rays[(i + 1) % rays.Length];
            if (from.Penetration == 0 && to.Penetration == 0)
                continue;
            Span<VertexPositionColorTexture> skirt = batch.Add(falloff);
            skirt[0] = Corner(from, SolidDepth, color);
            skirt[1] = Corner(from, FadedDepth, Xna.Color.Transparent);
            skirt[2] = Corner(to, FadedDepth, Xna.Color.Transparent);
            skirt[3] = Corner(to, SolidDepth, color);
        }
    }

    /// <summary>Averages four diagonal neighbours by laying each over the others with an ever smaller share.</summary>
    void Blur(RenderTarget2D from, RenderTarget2D to, float texels)
    {
        device.SetRenderTarget(to);
        var size = new Vec2(Width, Height);
        batch.Begin(default, size);
        for (int tap = 0; tap < 4; tap++)
        {
            var shift = new Vec2(tap % 2 == 0 ? texels : -texels, tap < 2 ? texels : -texels);
            batch.Add(ImageRegion.Whole(from), shift, size + shift, Color.White with { a = 1f / (tap + 1) });
        }
        batch.Flush();
    }

    /// <param name="strength">By distance from the centre, which is 1 at the middle of each side.</param>
    static Texture2D Radial(GraphicsDevice device, Func<float, float> strength)
    {
        const int Size = 128;
        const float Middle = (Size - 1) / 2f;
        var pixels = new Xna.Color[Size * Size];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = Xna.Color.White * strength(float.Hypot(i % Size - Middle, i / Size - Middle) / Middle);
        var texture = new Texture2D(device, Size, Size);
        texture.SetData(pixels);
        return texture;
    }

    public void Dispose()
    {
        map.Dispose();
        scratch.Dispose();
        falloff.Dispose();
        corners.Dispose();
        white.Dispose();
    }
}
