using System.Diagnostics;
using System.IO.MemoryMappedFiles;

namespace Hollowmark.Online.Tests;

/// <summary>
/// Keeps the two games within a few frames of each other, through a file that both map. On a busy machine they then slow
/// down together, and a wait in game time means the same to both.
/// </summary>
sealed class Metronome : IDisposable
{
    const int MostFramesAhead = 6;
    const long Stopped = long.MaxValue / 2;

    readonly MemoryMappedFile file;
    readonly MemoryMappedViewAccessor frames;
    readonly Stopwatch clock = Stopwatch.StartNew();
    double nextFrameAt;

    public Metronome(string path)
    {
        var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        file = MemoryMappedFile.CreateFromFile(
            stream,
            null,
            2 * sizeof(long),
            MemoryMappedFileAccess.ReadWrite,
            default,
            leaveOpen: false
        );
        frames = file.CreateViewAccessor();
    }

    /// <summary>Returns when the player may play its next frame.</summary>
    /// <param name="pace">The most game seconds that may pass in a real one.</param>
    public void Await(int seat, float pace)
    {
        while (FramesOf(seat) > FramesOf(1 - seat) + MostFramesAhead || clock.Elapsed.TotalSeconds < nextFrameAt)
            Thread.Sleep(1);
        double frame = Clock.RealDelta / pace;
        nextFrameAt = Math.Max(nextFrameAt, clock.Elapsed.TotalSeconds - MostFramesAhead * frame) + frame;
        frames.Write(seat * sizeof(long), FramesOf(seat) + 1);
    }

    /// <summary>The other player no longer waits for this one.</summary>
    public void Release(int seat) => frames.Write(seat * sizeof(long), Stopped);

    /// <summary>A player started again keeps pace with the other from where the other stands.</summary>
    public void Rejoin(int seat) => frames.Write(seat * sizeof(long), Math.Min(FramesOf(1 - seat), Stopped - 1));

    public void Dispose()
    {
        frames.Dispose();
        file.Dispose();
    }

    long FramesOf(int seat) => frames.ReadInt64(seat * sizeof(long));
}
