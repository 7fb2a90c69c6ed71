using System.Text;

namespace Hollowmark.Engine;

/// <summary>Writes that leave either the old file or the new one, whenever the process dies.</summary>
public static class SafeFile
{
    public static void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Throws if it fails. With <paramref name="backup"/> the old file is kept under that path.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backup = null)
    {
        var staged = Stage(path, bytes);
        if (backup is not null && File.Exists(path))
            File.Replace(staged, path, backup);
        else
            File.Move(staged, path, overwrite: true);
    }

    /// <summary>Puts the bytes on the disk beside their file, and returns the temporary path to move into place.</summary>
    public static string Stage(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var stream = new FileStream(path + ".tmp", FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
        return stream.Name;
    }

    /// <summary>Reads a file that anyone may have put there, unless it is longer than ours ever are.</summary>
    public static string ReadText(string path, long largest) =>
        new FileInfo(path).Length <= largest ? File.ReadAllText(path) : throw new IOException($"{path} is too large.");

    /// <summary>Whether an exception is the file system's refusal rather than a fault of ours.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
