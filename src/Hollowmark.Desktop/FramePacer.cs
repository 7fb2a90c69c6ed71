using System.Diagnostics;

namespace Hollowmark.Desktop;

/// <summary>Turns the wall clock into whole game frames, 60 a second, whatever the display does.</summary>
sealed class FramePacer
{
    /// <summary>After a longer stall the game slows down rather than racing to catch up.</summary>
    const int MostAtOnce = 6;

    /// <summary>A 60 Hz display's beat is uneven by about this share of a frame, which should not show.</summary>
    const double Jitter = 0.04;

    long last = Stopwatch.GetTimestamp();
    double owed = 1;
    long lastPicture = Stopwatch.GetTimestamp();
    double secondsPerPicture = Clock.RealDelta;

    /// <summary>How far the wall clock has gone into the next frame, in 0..1.</summary>
    public float Progress => (float)owed;

    /// <summary>Notes that a picture was drawn, and gives how many have lately been drawn a second.</summary>
    public float CountPicture()
    {
        secondsPerPicture = double.Lerp(secondsPerPicture, Stopwatch.GetElapsedTime(lastPicture).TotalSeconds, 0.1);
        lastPicture = Stopwatch.GetTimestamp();
        return (float)(1 / secondsPerPicture);
    }

    public int TakeDueFrames()
    {
        long now = Stopwatch.GetTimestamp();
        double passed = Stopwatch.GetElapsedTime(last, now).TotalSeconds * Clock.FramesPerSecond;
        last = now;
        owed = Math.Min(owed + (Math.Abs(passed - 1) < Jitter ? 1 : passed), MostAtOnce);
        int due = (int)owed;
        owed -= due;
        return due;
    }
}
