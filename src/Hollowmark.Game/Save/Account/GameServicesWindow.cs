using Hollowmark.Services;

namespace Hollowmark.Game;

/// <summary>The screens of the game services: the list of achievements and the leaderboards.</summary>
public sealed class GameServicesWindow : Component
{
    public HMUI_Controller achievementsPanel = null!;
    public Label achievementsCount = null!;

    /// <summary>One row for each achievement, in their order; a row begins with its medal.</summary>
    public UiGroup[] achievementRows = [];
    public HMUI_Controller leaderboardsPanel = null!;
    public Dropdown boardChoice = null!;

    /// <summary>The board behind each choice.</summary>
    public string[] boards = [];
    public SceneObject standings = null!;

    /// <summary>Holds three labels: the rank, the name and the score.</summary>
    public SceneObject standingTemplate = null!;
    public Label boardStatus = null!;

    /// <summary>Says under the choice of a place's board that only endless runs are scored there.</summary>
    public Label boardRule = null!;

    public static GameServicesWindow? Instance
    {
        get => field.OrNull();
        private set;
    }

    public static bool IsOpen => Instance is { } window && (window.achievementsPanel.IsOpen || window.leaderboardsPanel.IsOpen);

    static string Unreachable => Texts.Pick("The game services cannot be reached", "Игровые сервисы недоступны");

    static string SigningIn => Texts.Pick("Signing in...", "Вход в систему...");

    public void ShowAchievements()
    {
        achievementsPanel.Show();
        Mark([]);
        GameServices.Send(new ListAchievements(), Mark, () => achievementsCount.Text = Unreachable);
    }

    public void ShowLeaderboards(string? board)
    {
        leaderboardsPanel.Show();
        boardChoice.SetQuietly(Math.Max(0, Array.IndexOf(boards, board)));
        ShowBoard(boardChoice.Value);
    }

    /// <summary>Asks again for the board on show, if the leaderboards are open.</summary>
    public void ReloadBoard()
    {
        if (leaderboardsPanel.IsOpen)
            ShowBoard(boardChoice.Value);
    }

    public void ShowBoard(int choice)
    {
        standings.ClearRows();
        boardStatus.Text = "";
        boardRule.Object.Active = IsPlaceBoard(boards[choice]);
        // The board is asked for again when the sign-in answers.
        if (!GameServices.IsSignedIn && GameServices.IsSigningIn)
        {
            boardStatus.Text = SigningIn;
            return;
        }
        GameServices.Send(
            new GetLeaderboard(boards[choice]),
            table =>
            {
                if (this != null && boardChoice.Value == choice)
                    List(table);
            },
            () => boardStatus.Text = Unreachable
        );
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>The score of a place comes from its endless runs alone; the other boards count every run.</summary>
    static bool IsPlaceBoard(string board) => !Enum.GetValues<Leaderboard>().Any(kind => GameServices.BoardOf(kind) == board);

    void Mark(string[] unlocked)
    {
        var earned = Enum.GetValues<Achievement>()
            .Select(each => AchievementsManager.WasSent(each) || unlocked.Contains(AchievementsManager.IdOf(each)))
            .ToList();
        foreach (var (row, isEarned) in achievementRows.Zip(earned))
        {
            row.Opacity = isEarned ? 1 : 0.75f;
            row.Object.Child(0).Require<Image>().Material = isEarned ? default : SpriteMaterial.Grey;
        }
        achievementsCount.Text = $"{earned.Count(isEarned => isEarned)} / {earned.Count}";
    }

    void List(Standing[] table)
    {
        standings.ClearRows();
        boardStatus.Text = table.Length == 0 ? Texts.Pick("Nobody has scored here yet", "Здесь ещё нет результатов") : "";
        foreach (var standing in table)
        {
            var name = standing.Name != "" ? RichText.Literal(standing.Name) : Texts.Pick("A nameless hero", "Безымянный герой");
            var labels = standingTemplate.Spawn(parent: standings).GetAllInChildren<Label>(includeInactive: true);
            foreach (var (label, text) in labels.Zip([$"{standing.Rank}", name, Texts.Number(standing.Score)]))
                label.Text = standing.IsMine ? $"<color=yellow>{text}</color>" : text;
        }
    }
}
