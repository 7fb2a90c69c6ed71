using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Hollowmark.Desktop;

/// <param name="BuildMilliseconds">The game's own share, without the driver's drawing.</param>
public readonly record struct FrameCost(double BuildMilliseconds, double TotalMilliseconds, int DrawCalls);

/// <summary>Draws a whole picture: the cameras with textures of their own, the main camera, then the interface.</summary>
public sealed class FrameRenderer : IDisposable
{
    /// <summary>How long a picture may be held back for drawings that appear in it for the first time.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(25);

    /// <summary>A scene's first frame is under the fade, where a wait is not felt and missing pictures soon would be.</summary>
    static readonly TimeSpan PatienceOnArrival = TimeSpan.FromSeconds(3);

    readonly GraphicsDevice device;
    readonly QuadBatch batch;
    readonly SpriteAtlas atlas;
    readonly WorldRenderer world;
    readonly UiPainter ui;
    RenderTarget2D? canvas;

    /// <summary>
    /// How many scene loads the last picture came after. Several may pass between two pictures (a stalled window steps a few
    /// frames before it draws one, a tool draws now and then), and a scene may be loaded again under its own name: comparing
    /// names would miss those arrivals, and the atlas would go on growing past its budget.
    /// </summary>
    int loadsDrawn = -1;

    public FrameRenderer(GraphicsDevice device)
    {
        this.device = device;
        batch = new QuadBatch(device);
        atlas = new SpriteAtlas(device);
        world = new WorldRenderer(device, batch, atlas);
        ui = new UiPainter(device, batch, atlas);
    }

    /// <summary>The draw calls of the last picture.</summary>
    public int DrawCalls => batch.DrawCalls;

    /// <summary>Draws into a target of the screen's size, or into the window.</summary>
    public void Draw(RenderTarget2D? target = null)
    {
        bool arrived = loadsDrawn != Scenes.Loads;
        if (arrived)
            atlas.Tidy();
        loadsDrawn = Scenes.Loads;
        atlas.Collect();
        Compose(target);
        if (!atlas.Missed)
            return;
        atlas.Collect(arrived ? PatienceOnArrival : Patience);
        Compose(target);
    }

    /// <summary>The present picture, complete and at full sharpness.</summary>
    public Bitmap Capture()
    {
        RenderTarget2D target = Canvas();
        Draw(target);
        while (atlas.IsBusy)
        {
            atlas.Collect(TimeSpan.FromSeconds(1));
            Compose(target);
        }
        device.SetRenderTarget(null);
        var bitmap = new Bitmap(target.Width, target.Height);
        target.GetData(bitmap.Pixels);
        foreach (ref Xna.Color pixel in bitmap.Pixels.AsSpan())
            pixel.A = byte.MaxValue;
        return bitmap;
    }

    public FrameCost Measure()
    {
        RenderTarget2D target = Canvas();
        batch.DriverTime = TimeSpan.Zero;
        long began = Stopwatch.GetTimestamp();
        Draw(target);
        TimeSpan built = Stopwatch.GetElapsedTime(began) - batch.DriverTime;

        // Reading a pixel back waits for the picture to be finished.
        device.SetRenderTarget(null);
        target.GetData(0, new Xna.Rectangle(0, 0, 1, 1), new Xna.Color[1], 0, 1);
        return new(built.TotalMilliseconds, Stopwatch.GetElapsedTime(began).TotalMilliseconds, DrawCalls);
    }

    /// <summary>The target of pictures that are not for the window.</summary>
    RenderTarget2D Canvas()
    {
        if (canvas != null && canvas.Width == Screen.Width && canvas.Height == Screen.Height)
            return canvas;
        canvas?.Dispose();
        return canvas = SpriteTextures.NewTarget(device, Screen.Width, Screen.Height);
    }

    void Compose(RenderTarget2D? target)
    {
        batch.DrawCalls = 0;
        for (int i = 0; i < Camera.Live.Count; i++)
            if (Camera.Live[i].Target is { } texture)
                world.Draw(Camera.Live[i], atlas.Textures.Of(texture));

        if (Camera.Main is { } camera)
            world.Draw(camera, target);
        else
        {
            device.SetRenderTarget(target);
            device.Clear(Xna.Color.Black);
        }

        batch.Begin(Vec2.Zero, Screen.Size);
        UiScene.Paint(ui);
        batch.Flush();
    }

    public void Dispose()
    {
        canvas?.Dispose();
        ui.Dispose();
        world.Dispose();
        atlas.Dispose();
        batch.Dispose();
    }
}
