namespace Hollowmark.Game;

public sealed class GameServicesWindow : Component
{
    public static bool IsOpen => false;

    public static GameServicesWindow Open() => throw new NotImplementedException();

    public void ShowAchievements() => throw new NotImplementedException();

    public void ShowLeaderboards(string? board) => throw new NotImplementedException();
}
