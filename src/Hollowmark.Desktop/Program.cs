/*
 * Starts the game from the command line and turns every outcome into an exit code. Main parses the
 * options and hands them to Play, which starts the content, opens the log and hooks up crashes and
 * signals before ShowWindow runs the window until it closes. Failures end in Fail with a message
 * for the player, and a crash of a running game first tries to save progress.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Hollowmark.Content;
using Hollowmark.Game;
using static Hollowmark.Desktop.CommandLineOptions;

namespace Hollowmark.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        var windowed = Size("--windowed", "Plays in a window of this size, whatever the display settings say.");
        var debugLog = new Option<bool>("--debug-log") { Description = "Keeps the debug lines in the log as well." };
        var command = new RootCommand("Hollowmark, a top-down action roguelike.")
        {
            Data,
            windowed,
            Scene,
            Class,
            Seed,
            Server,
            debugLog,
        };
        command.SetAction(parsed =>
        {
            Log.Debugging = parsed.GetValue(debugLog);
            return Play(Read(parsed), parsed.GetValue(windowed));
        });
        return Run(command, args);
    }

    static int Play(LaunchOptions options, Vec2Int? windowed)
    {
        SpriteAtlas.WarmUp();
        // Created before the content starts, so that lines written before the data folder is known
        // are held back until Open.
        using var log = new LogFile();
        try
        {
            GameContent.Start(options);
            log.Open();
        }
        catch (ArgumentException error)
        {
            return Fail(error.Message);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Fail($"The data folder '{options.DataFolder}' cannot be written: {error.Message}");
        }
        // Catches what other threads throw; errors on the main thread reach the catch in
        // ShowWindow.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Environment.Exit(Crashed((Exception)crash.ExceptionObject));
        using PosixSignalRegistration interrupt = QuitOn(PosixSignal.SIGINT),
            terminate = QuitOn(PosixSignal.SIGTERM);
        return VideoDrivers.HasDisplay ? ShowWindow(windowed) : Fail("There is no display to open a window on.");
    }

    /// <summary>Ctrl+C and a system shutdown close the game as its window's button does. A second signal ends it at once.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // Read before the request is made: the first signal finds no request and is held
                // back, while a later one finds it and takes its default course.
                context.Cancel = !GameLoop.QuitRequested;
                GameLoop.RequestQuit();
            }
        );

    static int ShowWindow(Vec2Int? windowed)
    {
        // Declared outside the try, so that the catch can tell a window that never opened from a
        // game that crashed.
        GameHost? host = null;
        try
        {
            Browser.Requested += page =>
                Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            VideoDrivers.UseVisible();
            host = new GameHost(windowed);
            host.Run();
            // The game closes while the window and speakers still exist.
            GameLoop.Quit();
            host.Dispose();
            return 0;
        }
        catch (Exception error)
        {
            return host is { IsOpen: true } ? Crashed(error) : NeverOpened(error);
        }
    }

    static int NeverOpened(Exception error)
    {
        // Logged as a warning because LogFile copies errors to the terminal, where the short
        // message below is enough.
        Log.Warning(error.ToString());
        return Fail($"The window cannot be opened. It needs a display with OpenGL; the log is {LogFile.Path}");
    }

    static int Crashed(Exception error)
    {
        // Logged before saving, so that the cause is on record even if the save fails too.
        Log.Error(error);
        string saved = Stores.FlushAll() ? "Your progress was saved" : "Your progress could not be saved";
        return Fail($"The game stopped unexpectedly. {saved}; the log is {LogFile.Path}");
    }
}
