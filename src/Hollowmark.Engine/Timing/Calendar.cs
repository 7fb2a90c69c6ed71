namespace Hollowmark.Engine;

/// <summary>The date and the time of day. Tests replace it.</summary>
public static class Calendar
{
    static DateTime? origin;

    public static DateTime Now => origin?.AddSeconds(Clock.RealTime) ?? DateTime.Now;
    public static DateTime UtcNow => origin is null ? DateTime.UtcNow : DateTime.SpecifyKind(Now, DateTimeKind.Utc);

    /// <summary>From here on the calendar runs with the frames, starting at the given moment.</summary>
    public static void Set(DateTime now) => origin = now.AddSeconds(-Clock.RealTime);

    internal static void Reset() => origin = null;
}
