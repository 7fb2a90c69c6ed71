namespace Hollowmark.Desktop;

/// <summary>Writes the game's log to the data folder, and errors to the terminal too. The logs of earlier runs are kept beside it.</summary>
public sealed class LogFile : IDisposable
{
    /// <summary>An error that repeats every frame must not fill the disk.</summary>
    public const int MostLines = 20_000;

    /// <summary>Debug lines, which some parts of the game write every step, have a share of their own: they never crowd out the rest.</summary>
    public const int MostDebugLines = 20_000;

    readonly Lock gate = new();
    readonly List<string> early = [];
    StreamWriter? writer;
    int lines;
    int debugLines;

    public LogFile() => Log.Written += Write;

    /// <summary>How many earlier runs' logs are kept, so that an error that a player reports days later can still be read.</summary>
    const int KeptRuns = 9;

    public static string Path => Earlier(0);

    /// <summary>The log of the run that many runs ago; 0 is the present one.</summary>
    static string Earlier(int runs) => DataFolder.PathOf(runs == 0 ? "log.txt" : $"log.{runs}.txt");

    /// <summary>Once the data folder is known. What was logged before is written first.</summary>
    public void Open()
    {
        lock (gate)
        {
            MoveEarlierLogsDown();
            writer = new StreamWriter(new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite))
            {
                AutoFlush = true,
            };
            early.ForEach(writer.WriteLine);
        }
    }

    static void MoveEarlierLogsDown()
    {
        for (int runs = KeptRuns - 1; runs >= 0; runs--)
        {
            if (File.Exists(Earlier(runs)))
                File.Move(Earlier(runs), Earlier(runs + 1), overwrite: true);
        }
    }

    void Write(LogSeverity severity, string message)
    {
        lock (gate)
        {
            if (severity == LogSeverity.Debug ? ++debugLines > MostDebugLines : ++lines > MostLines)
                return;
            if (severity == LogSeverity.Error)
                Console.Error.WriteLine(message);
            string line = $"{DateTime.Now:HH:mm:ss.fff} {severity}: {message}";
            if (writer == null)
                early.Add(line);
            else
                Append(line);
        }
    }

    void Append(string line)
    {
        try
        {
            writer!.WriteLine(line);
        }
        catch (IOException)
        {
            // A full disk ends the log, not the game.
            lines = MostLines;
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        writer?.Dispose();
    }
}
