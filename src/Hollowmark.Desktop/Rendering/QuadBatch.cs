using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Hollowmark.Desktop;

/// <summary>Gathers textured quads and sends them in as few calls as changes of texture, blend and clip allow.</summary>
public sealed class QuadBatch : IDisposable
{
    const int Capacity = 4096;

    readonly GraphicsDevice device;
    readonly BasicEffect effect;
    readonly RasterizerState rasterizer = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[Capacity * 4];
    readonly short[] indices = new short[Capacity * 6];
    Texture2D? texture;
    BlendState blend = BlendState.AlphaBlend;
    int quads;

    public QuadBatch(GraphicsDevice device)
    {
        this.device = device;
        effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true };
        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (short)(i / 6 * 4 + twoTriangles[i % 6]);
    }

    public int DrawCalls { get; set; }

    /// <summary>Spent inside draw calls. A software driver does its drawing there.</summary>
    public TimeSpan DriverTime { get; set; }

    /// <summary>Colours are premultiplied, so the default blend adds a colour whose alpha is zero.</summary>
    public BlendState Blend
    {
        get => blend;
        set
        {
            if (value != blend)
                Flush();
            blend = value;
        }
    }

    /// <summary>Starts on the device's current target, which then spans the given lower left and upper right corners.</summary>
    public void Begin(Vec2 min, Vec2 max)
    {
        Flush();
        blend = BlendState.AlphaBlend;
        effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(min.x, max.x, min.y, max.y, -1, 1);
        device.ScissorRectangle = device.Viewport.Bounds;
    }

    /// <summary>Limits drawing to a box given in the target's pixels from its lower left corner.</summary>
    public void Clip(Vec2 min, Vec2 max)
    {
        Xna.Rectangle whole = device.Viewport.Bounds;
        int left = (int)Math.Clamp(MathF.Round(min.x), 0, whole.Width);
        int right = (int)Math.Clamp(MathF.Round(max.x), left, whole.Width);
        int bottom = (int)Math.Clamp(MathF.Round(min.y), 0, whole.Height);
        int top = (int)Math.Clamp(MathF.Round(max.y), bottom, whole.Height);
        var box = new Xna.Rectangle(left, whole.Height - top, right - left, top - bottom);
        if (box == device.ScissorRectangle)
            return;
        Flush();
        device.ScissorRectangle = box;
    }

    /// <summary>Room for the four corners of one quad, to be filled in order round it.</summary>
    public Span<VertexPositionColorTexture> Add(Texture2D source)
    {
        if (source != texture || quads == Capacity)
            Flush();
        texture = source;
        return vertices.AsSpan(quads++ * 4, 4);
    }

    /// <summary>Adds a quad whose corners' U and V span the whole of an image.</summary>
    public void Add(in ImageRegion image, in Vertex a, in Vertex b, in Vertex c, in Vertex d, bool additive = false)
    {
        Span<VertexPositionColorTexture> corners = Add(image.Texture);
        corners[0] = Corner(image, a, additive);
        corners[1] = Corner(image, b, additive);
        corners[2] = Corner(image, c, additive);
        corners[3] = Corner(image, d, additive);
    }

    /// <summary>Adds an upright rectangle that shows the whole of an image.</summary>
    public void Add(in ImageRegion image, Vec2 min, Vec2 max, Color color) =>
        Add(
            image,
            new(min, color, 0, 0),
            new(new(max.x, min.y), color, 1, 0),
            new(max, color, 1, 1),
            new(new(min.x, max.y), color, 0, 1)
        );

    public void Flush()
    {
        if (quads == 0)
            return;
        device.BlendState = blend;
        device.RasterizerState = rasterizer;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = texture!.Tag as SamplerState ?? SamplerState.LinearClamp;
        effect.Texture = texture;
        effect.CurrentTechnique.Passes[0].Apply();
        long began = Stopwatch.GetTimestamp();
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, quads * 4, indices, 0, quads * 2);
        DriverTime += Stopwatch.GetElapsedTime(began);
        quads = 0;
        DrawCalls++;
    }

    public static Xna.Color Premultiplied(Color color, bool additive = false)
    {
        float alpha = Math.Clamp(color.a, 0, 1);
        return new(
            Math.Min(color.r, 1) * alpha,
            Math.Min(color.g, 1) * alpha,
            Math.Min(color.b, 1) * alpha,
            additive ? 0 : alpha
        );
    }

    static VertexPositionColorTexture Corner(in ImageRegion image, in Vertex vertex, bool additive) =>
        new(new(vertex.Position.x, vertex.Position.y, 0), Premultiplied(vertex.Color, additive), image.At(vertex.U, vertex.V));

    public void Dispose()
    {
        effect.Dispose();
        rasterizer.Dispose();
    }
}
