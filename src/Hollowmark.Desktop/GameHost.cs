/*
 * Runs the game in a MonoGame window and joins the devices, the game loop, the sound and the
 * renderer. The constructor hands the display and window to Screen before the loop starts, and
 * LoadContent then builds the renderer. Each Update refreshes the size, polls input and plays as
 * many game frames as the pacer says are due, which may be none or several. Each Draw shows the
 * result along with the fraction of a frame left over. Screen also carries the player's display
 * settings, which Update compares with the window's own and applies.
 */
using Hollowmark.Content;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Xna = Microsoft.Xna.Framework;

namespace Hollowmark.Desktop;

/// <summary>The window: it feeds the devices to the game, steps it and shows it.</summary>
public sealed class GameHost : Xna.Game, IWindow
{
    /// <summary>Some drivers ignore vertical sync; this keeps them from drawing without end.</summary>
    const int HighestFrameRate = 240;

    static readonly Vec2Int FirstSize = new(1280, 800);

    /// <summary>
    /// Preferred values set here reach the window only through ApplyChanges once it is open.
    /// </summary>
    readonly Xna.GraphicsDeviceManager graphics;
    readonly FramePacer pacer = new();
    readonly InputForwarder input;
    readonly bool isSizeFixed;
    readonly Speakers speakers = new(Sfx.Set([.. Sfx.Names]));
    /// <summary>
    /// Null until LoadContent has run; IsOpen and Dispose both rely on that.
    /// </summary>
    FrameRenderer renderer = null!;
    Sprite? shownCursor;
    string? capturePath;

    /// <param name="windowed">A window size that overrides the player's display settings.</param>
    public GameHost(Vec2Int? windowed)
    {
        DisplayMode display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        Screen.DisplaySize = new Vec2Int(display.Width, display.Height);
        Screen.DisplayModes =
        [
            .. GraphicsAdapter.DefaultAdapter.SupportedDisplayModes.Select(mode => new Vec2Int(mode.Width, mode.Height)),
        ];
        input = new InputForwarder();
        // The first size shrinks to fit the display: on 1366 by 768 the window opens at 1280 by
        // 768.
        Vec2Int size = windowed ?? new(Math.Min(FirstSize.x, display.Width), Math.Min(FirstSize.y, display.Height));
        isSizeFixed = windowed != null;
        graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredDepthStencilFormat = DepthFormat.None,
            PreferredBackBufferWidth = size.x,
            PreferredBackBufferHeight = size.y,
        };
        Screen.Window = this;
        Screen.Resized(size.x, size.y);
        // MonoGame otherwise sleeps between ticks while the window is in the background, which
        // would hold up the game's frames.
        InactiveSleepTime = TimeSpan.Zero;
        Window.AllowUserResizing = true;
        Activated += (_, _) => GameLoop.SetFocus(true);
        Deactivated += (_, _) => GameLoop.SetFocus(false);
    }

    /// <summary>Whether the window and its graphics came up.</summary>
    public bool IsOpen => renderer != null;

    /// <summary>Plays one frame. A tool that drives the game puts its own step here.</summary>
    public Action Step { get; init; } = GameLoop.Frame;

    /// <summary>False leaves the devices to a tool that presses them itself.</summary>
    public bool ReadsDevices { get; init; } = true;

    public bool SetMode(int width, int height, bool fullScreen)
    {
        if (isSizeFixed)
            return false;
        // The monitor changes mode only for a full screen of another size than its own; at its own
        // size a borderless window is enough.
        graphics.HardwareModeSwitch = fullScreen && (width != Screen.DisplaySize.x || height != Screen.DisplaySize.y);
        (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) = (width, height);
        graphics.IsFullScreen = fullScreen;
        graphics.ApplyChanges();
        // The back buffer may differ from what was asked for, so Screen is told the size that came
        // out.
        NoticeSize();
        return graphics.IsFullScreen;
    }

    /// <summary>
    /// Only notes the request; the next Draw saves it, and a later call before then replaces the
    /// path.
    /// </summary>
    public void Capture(string path) => capturePath = path;

    protected override void LoadContent()
    {
        Window.Title = "Hollowmark";
        renderer = new FrameRenderer(GraphicsDevice);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        // The size comes before the input, because touches are turned over using Screen.Height.
        NoticeSize();
        if (ReadsDevices)
            input.Poll();
        for (int due = pacer.TakeDueFrames(); due > 0; due--)
            Step();
        speakers.Follow();
        ApplyDisplaySettings();
        if (GameLoop.QuitRequested && GameLoop.AllowsQuit())
        {
            // Must be set before Exit, which leads to OnExiting, where the game would otherwise be
            // asked a second time.
            closing = true;
            Exit();
        }
    }

    /// <summary>Set once the game itself has agreed to close, so that its window's own notice asks nothing again.</summary>
    bool closing;

    protected override void OnExiting(object sender, Xna.ExitingEventArgs args)
    {
        if (!closing && !GameLoop.AllowsQuit())
            args.Cancel = true;
        base.OnExiting(sender, args);
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        // Update has already taken the whole frames, so what the pacer still holds is the way into
        // the next one.
        Smoothing.FrameProgress = pacer.Progress;
        Screen.MeasuredFrameRate = pacer.CountPicture();
        if (capturePath != null)
            SaveCapture(capturePath);
        renderer.Draw();
    }

    void NoticeSize()
    {
        PresentationParameters picture = GraphicsDevice.PresentationParameters;
        Screen.Resized(picture.BackBufferWidth, picture.BackBufferHeight);
    }

    void ApplyDisplaySettings()
    {
        // This paces the pictures, not the game, whose speed comes from the pacer. With vertical
        // sync, or a rate of 0, the limit is 240 a second, about 4.2 ms each.
        int rate = Screen.VerticalSync || Screen.FrameRate <= 0 ? HighestFrameRate : Screen.FrameRate;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / rate);
        IsMouseVisible = Screen.CursorVisible;
        if (graphics.SynchronizeWithVerticalRetrace != Screen.VerticalSync)
        {
            // The player may have dragged the window to another size, and ApplyChanges would set
            // it back to the old preferred one.
            graphics.SynchronizeWithVerticalRetrace = Screen.VerticalSync;
            (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) = (Screen.Width, Screen.Height);
            graphics.ApplyChanges();
        }
        // Compared by reference, so the cursor is drawn anew only when the game picks another
        // sprite.
        if (!ReferenceEquals(shownCursor, Screen.Cursor))
        {
            shownCursor = Screen.Cursor;
            ShowCursor(shownCursor);
        }
    }

    void ShowCursor(Sprite? sprite)
    {
        MouseCursor cursor = MouseCursor.Arrow;
        if (sprite is VectorSprite drawing)
        {
            // Cursors grow with displays taller than 1080 but never shrink: 2160 gives 2, 720
            // gives 1.
            float scale = Math.Max(1, Screen.DisplaySize.y / 1080f);
            Vec2Int size = (drawing.SizeInUnits * scale).Round();
            // The sprite's origin is the hot spot, measured here from the top left. A corner of
            // (-0.5, -0.5) and a size of (1, 1) put it in the middle.
            Vec2Int tip = (new Vec2(-drawing.Corner.x, drawing.Corner.y + drawing.Size.y) * Sprite.UnitsPerCell * scale).Round();
            using var texture = new Texture2D(GraphicsDevice, size.x, size.y);
            texture.SetData(Bitmap.FromSvg(drawing.ReadSvg(), size.x, size.y).Pixels);
            cursor = MouseCursor.FromTexture2D(texture, Math.Clamp(tip.x, 0, size.x - 1), Math.Clamp(tip.y, 0, size.y - 1));
        }
        Xna.Input.Mouse.SetCursor(cursor);
    }

    void SaveCapture(string path)
    {
        // Cleared before the attempt, so that a failed save is reported once and not tried again
        // at every picture.
        capturePath = null;
        try
        {
            renderer.Capture().SavePng(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The screenshot could not be saved: {error.Message}");
        }
    }

    protected override void Dispose(bool disposing)
    {
        Screen.Window = null;
        if (disposing)
        {
            // Still null if the window failed before its content was loaded.
            renderer?.Dispose();
            speakers.Dispose();
        }
        base.Dispose(disposing);
    }
}
