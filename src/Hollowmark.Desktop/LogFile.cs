namespace Hollowmark.Desktop;

/// <summary>Writes the game's log to the data folder, and errors to the terminal too. The last run's log is kept beside it.</summary>
sealed class LogFile : IDisposable
{
    /// <summary>An error that repeats every frame must not fill the disk.</summary>
    const int MostLines = 20_000;

    readonly Lock gate = new();
    readonly List<string> early = [];
    StreamWriter? writer;
    int lines;

    public LogFile() => Log.Written += Write;

    public static string Path => DataFolder.PathOf("log.txt");

    /// <summary>Once the data folder is known. What was logged before is written first.</summary>
    public void Open()
    {
        lock (gate)
        {
            if (File.Exists(Path))
                File.Copy(Path, DataFolder.PathOf("log.previous.txt"), overwrite: true);
            writer = new StreamWriter(new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite))
            {
                AutoFlush = true,
            };
            early.ForEach(writer.WriteLine);
        }
    }

    void Write(LogSeverity severity, string message)
    {
        lock (gate)
        {
            if (++lines > MostLines)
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
