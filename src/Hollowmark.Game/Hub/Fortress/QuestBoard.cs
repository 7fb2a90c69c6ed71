namespace Hollowmark.Game;

/// <summary>The day's three quests, and the streak of days that makes them harder and better paid.</summary>
public static class QuestBoard
{
    public const int LongestStreak = 10;

    const int QuestsADay = 3;

    /// <summary>The board goes up in the fortress once the player has this many raids behind them.</summary>
    const int RaidsBeforeBoard = 6;

    public static bool IsUp => Progress.MaxRaids.Value > RaidsBeforeBoard;

    /// <summary>What an empty list of quests says: when the board will come, or that today's quests are done.</summary>
    public static Caption NothingToDo => IsUp ? "questsNone" : "questsNoneYet";

    public static bool IsNewDay => Calendar.Now.DayOfYear != Progress.QuestDay.Value;

    /// <summary>Which day of the streak today is. A day missed ends the streak.</summary>
    public static int StreakDay()
    {
        int lastAdvance = Progress.QuestStreakDay.Value;
        if (lastAdvance == Calendar.Now.DayOfYear)
            return Progress.QuestStreak.Value;
        if (lastAdvance != Calendar.Now.AddDays(-1).DayOfYear)
            Progress.QuestStreak.Value = Progress.QuestStreakDay.Value = 0;
        return Progress.QuestStreak.Value + 1;
    }

    public static void Draw(int streakDay)
    {
        List<string> drawn = [];
        while (drawn.Count < QuestsADay)
        {
            // An id is a kind and a target, so no two quests of a day share both.
            string id = QuestManager.Instance!.GenerateQuest(Maths.Clamp(streakDay - 1, 0, LongestStreak - 1)).questID;
            if (drawn.Contains(id))
                continue;
            Progress.FollowedQuest(drawn.Count).Value = id;
            drawn.Add(id);
        }
        Progress.QuestDay.Value = Calendar.Now.DayOfYear;
        Progress.QuestsToday.Value = string.Join('*', drawn);
        Progress.QuestsCompletedToday.Value = 0;
    }
}
