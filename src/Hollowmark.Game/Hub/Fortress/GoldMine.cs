namespace Hollowmark.Game;

/// <summary>What the gold mine digs while the player is away.</summary>
public static class GoldMine
{
    /// <summary>The hours' worth that a long absence pays.</summary>
    public const int maxGoldTime = 8;

    /// <summary>The longest absence that is paid by the hour.</summary>
    const int LongestShift = 11;

    static readonly int[] CoinsPerHour = [0, 50, 100, 200, 300, 400, 500, 600, 700, 800, 1000];
    static readonly int[] DaysInMonth = [31, 28, 31, 30, 31, 30, 31, 31, 30, 31, 30, 31];

    public static int PerHour(int level) => CoinsPerHour[level];

    /// <summary>The hours' worth of coins that wait in the mine.</summary>
    public static int HoursDug() =>
        needCount(Device.MineHour.Value, Device.MineDay.Value, Device.MineMonth.Value, Device.MineYear.Value) is { } hours
            ? Math.Max(0, hours)
            : maxGoldTime;

    public static void MarkCollected()
    {
        DateTime now = Calendar.Now;
        (Device.MineYear.Value, Device.MineMonth.Value, Device.MineDay.Value, Device.MineHour.Value) = (
            now.Year,
            now.Month,
            now.Day,
            now.Hour
        );
    }

    /// <summary>The whole hours since a collection; null when it was long enough ago to fill the mine.</summary>
    static int? needCount(int hour, int day, int month, int year)
    {
        DateTime now = Calendar.Now;
        if (year != now.Year)
            return null;
        if ((now.Month, now.Day).CompareTo((month, day)) < 0)
            return 0;
        bool today = now.Month == month && now.Day == day;
        bool yesterday =
            now.Month == month
                ? now.Day == day + 1 && hour >= 19
                : now.Month == month + 1 && now.Day == 1 && day == DaysInMonth.ElementAtOrDefault(month - 1);
        int hours = now.Hour - hour + (today ? 0 : 24);
        return (today || yesterday) && hours <= LongestShift ? hours : null;
    }
}
