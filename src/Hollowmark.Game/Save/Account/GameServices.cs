using Hollowmark.Services;

namespace Hollowmark.Game;

/// <summary>The player's standing with the game services: sign-in, leaderboards and named saved games. Nothing here throws.</summary>
public static class GameServices
{
    static string? ticket;
    static int signInsUnderWay;

    public static bool IsSignedIn => ticket is not null;

    /// <summary>Whether a sign-in has been asked for and has not answered yet.</summary>
    public static bool IsSigningIn => signInsUnderWay > 0;

    public static string BoardOf(Leaderboard board) => "leaderboard_" + board;

    public static string BoardOf(Locations location) => "leaderboard_" + location;

    public static void SignIn(Action<bool>? done = null)
    {
        signInsUnderWay++;
        ServiceClient.Send(
            new SignInPlayer(LocalIdentity.PlayerKey),
            ticket: null,
            granted =>
            {
                ticket = granted;
                Answered(true);
            },
            _ => Answered(false)
        );

        void Answered(bool signedIn)
        {
            signInsUnderWay = Math.Max(0, signInsUnderWay - 1);
            done?.Invoke(signedIn);
        }
    }

    /// <summary>The best score is kept.</summary>
    public static void ReportScore(Leaderboard board, int score) => ReportScore(BoardOf(board), score);

    /// <inheritdoc cref="ReportScore(Leaderboard, int)"/>
    public static void ReportScore(Locations location, int score) => ReportScore(BoardOf(location), score);

    /// <summary>Passes on the saved game's text, which is empty when there is none.</summary>
    public static void LoadSavedGame(string name, Action<string> loaded, Action? failed = null) =>
        Send(new ReadSavedGame(name), loaded, failed);

    public static void SaveGame(string name, string text, Action<bool>? done = null) =>
        Send(
            new WriteSavedGame(name, text),
            _ =>
            {
                Log.Info(
                    $"The saved game {name} is kept {(ServiceClient.IsOnThisComputer ? "on this computer" : "by the server")}."
                );
                done?.Invoke(true);
            },
            () => done?.Invoke(false)
        );

    public static void ShowAchievements() => GameServicesWindow.Instance?.ShowAchievements();

    /// <summary>Opens the leaderboards at the first, or at the one that <see cref="BoardOf(Locations)"/> names.</summary>
    public static void ShowLeaderboards(string? board = null) => GameServicesWindow.Instance?.ShowLeaderboards(board);

    /// <summary>Sends a request as the signed-in player; without one it fails at once.</summary>
    public static void Send<T>(IRequest<T> request, Action<T> answered, Action? failed = null)
    {
        if (IsSignedIn)
            ServiceClient.Send(request, ticket, answered, _ => failed?.Invoke());
        else
            failed?.Invoke();
    }

    static void ReportScore(string board, int score) => Send(new SubmitScore(board, score, Progress.PlayerName.Value), _ => { });
}
