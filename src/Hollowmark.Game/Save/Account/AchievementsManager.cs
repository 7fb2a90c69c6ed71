using Hollowmark.Services;

namespace Hollowmark.Game;

/// <summary>Reports each achievement to the game services once.</summary>
public static class AchievementsManager
{
    static readonly HashSet<Achievement> underWay = [];

    public static string IdOf(Achievement achievement) => "achievement_" + achievement;

    public static bool WasSent(Achievement achievement) => Progress.Store.GetInt(IdOf(achievement)) != 0;

    /// <summary>Does nothing while the player is not signed in, so a later call reports it. Never throws.</summary>
    public static void SendAchievement(Achievement achievement)
    {
        if (!GameServices.IsSignedIn || WasSent(achievement) || !underWay.Add(achievement))
            return;
        GameServices.Send(
            new UnlockAchievement(IdOf(achievement)),
            _ =>
            {
                underWay.Remove(achievement);
                Progress.Store.Set(IdOf(achievement), 1);
            },
            () => underWay.Remove(achievement)
        );
    }
}
