namespace Hollowmark.Game;

/// <summary>The day's three quests, and the streak of days that makes them harder and better paid.</summary>
public static class QuestBoard
{
    public const int LongestStreak = 10;

    const int QuestsADay = 3;

    public static bool IsNewDay => Calendar.Now.DayOfYear != Progress.QuestDay.Value;

    /// <summary>The quests of the last draw that have not been collected.</summary>
    public static List<Quest> Open() => QuestManager.Instance!.GetRadiantQuestsList();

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
        Progress.TodaysQuests.Value = string.Join('*', drawn);
        Progress.QuestsCompletedToday.Value = 0;
    }

    /// <summary>Takes a finished quest off the board. False when it is unfinished or is not there.</summary>
    public static bool Claim(Quest quest)
    {
        List<Quest> open = Open();
        if (open.RemoveAll(other => other.questID == quest.questID && other.IsReady) == 0)
            return false;
        Progress.TodaysQuests.Value = string.Concat(open.Select(other => other.questID + "*"));
        return true;
    }
}
