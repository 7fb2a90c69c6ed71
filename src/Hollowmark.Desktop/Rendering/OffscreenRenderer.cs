using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Hollowmark.Desktop;

/// <summary>The real renderer with no window to be seen, for tools and tests that step the game by hand.</summary>
public static class OffscreenRenderer
{
    /// <summary>The graphics context belongs to one thread, and callers come on any.</summary>
    static readonly BlockingCollection<Task> work = [];

    static GraphicsDevice? device;
    static FrameRenderer? renderer;

    /// <summary>Start it before the first scene is built, so that all text is measured with the real font.</summary>
    public static void Start()
    {
        if (renderer != null)
            return;
        SpriteAtlas.WarmUp();
        VideoDrivers.UseOffscreenWithoutDisplay();
        new Thread(Serve) { IsBackground = true, Name = nameof(OffscreenRenderer) }.Start();
        renderer = OnOwnThread(() => new FrameRenderer(device = OpenDevice()));
    }

    /// <summary>The game as it stands, at the size of <see cref="Screen"/>.</summary>
    public static Bitmap Capture()
    {
        Start();
        Smoothing.FrameProgress = 1;
        return Drawing(renderer!.Capture);
    }

    /// <summary>Draws the game as the window would, and says what that took.</summary>
    public static FrameCost Measure() => Drawing(renderer!.Measure);

    /// <summary>The device frees what was disposed only when it presents a picture.</summary>
    static T Drawing<T>(Func<T> draw) =>
        OnOwnThread(() =>
        {
            T drawn = draw();
            device!.Present();
            return drawn;
        });

    static void Serve()
    {
        foreach (Task task in work.GetConsumingEnumerable())
            task.RunSynchronously();
    }

    static T OnOwnThread<T>(Func<T> job)
    {
        var task = new Task<T>(job);
        work.Add(task);
        return task.GetAwaiter().GetResult();
    }

    static GraphicsDevice OpenDevice()
    {
        var graphics = new Xna.GraphicsDeviceManager(new Xna.Game()) { GraphicsProfile = GraphicsProfile.HiDef };
        ((Xna.IGraphicsDeviceManager)graphics).CreateDevice();
        return graphics.GraphicsDevice;
    }
}
