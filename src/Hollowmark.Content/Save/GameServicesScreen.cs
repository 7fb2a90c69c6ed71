/*
 * Builds the achievements window and the leaderboards window on a canvas handed in by the account
 * screen. One GameServicesWindow component is added first, and both builders fill its fields with
 * the panels, rows and labels they make. The achievement rows follow the Achievement enum, while
 * the boards come from the Leaderboard enum followed by the dungeons in the roster.
 */
using static Hollowmark.Content.Badge;
using static Hollowmark.Game.Achievement;

namespace Hollowmark.Content;

/// <summary>The achievements and the leaderboards.</summary>
static class GameServicesScreen
{
    /// <summary>
    /// Row looks a medal up by its achievement without a fallback. An achievement with no entry
    /// here therefore throws while the window is being built, and since AccountScreen.Ensure calls
    /// Build before making its sign-in window, that would stop the account windows as well. Writing
    /// a key twice raises no error: the later entry replaces the earlier.
    /// </summary>
    static readonly Dictionary<Achievement, Badge> Medals = new()
    {
        [FirstBlood] = new(Red, "drop"),
        [SlimeBoss] = new(Green, "poison", "crown"),
        [GhostBoss] = new(Blue, "ghost", "crown"),
        [PaladinBoss] = new(Gold, "shield", "crown"),
        [Kills200] = new(Steel, "sword"),
        [Kills800] = new(Steel, "swords"),
        [Kills2000] = new(Red, "swords"),
        [Kills10000] = new(Gold, "scythe"),
        [UndeadKiller] = new(Black, "skull"),
        [Godslayer] = new(Red, "crown"),
        [MonsterHunter] = new(Violet, "horns"),
        [GiantHunter] = new(Green, "target"),
        [Hit200] = new(Red, "blast"),
        [Health200] = new(Red, "heart"),
        [Stamina200] = new(Blue, "mana"),
        [Damage200] = new(Red, "fist"),
        [Level50] = new(Steel, "star"),
        [Level100] = new(Blue, "star"),
        [Level200] = new(Violet, "star"),
        [QuickFloor] = new(Green, "clock"),
        [FloorWithoutMainAttack] = new(Blue, "spark"),
        [ManyFloors] = new(Steel, "stairs"),
        [NoContainersLeft] = new(Gold, "hammer"),
        [FullInventory] = new(Gold, "bag"),
        [Coffins] = new(Black, "skull", "hammer"),
        [HiddenObjects] = new(Violet, "eye"),
        [Coins25000] = new(Steel, "coin"),
        [Coins50000] = new(Gold, "coin"),
        [Coins200000] = new(Gold, "chest"),
        [Coins1000000] = new(Violet, "gem", "coin"),
        [WarriorsHall] = new(Red, "tower", "sword"),
        [ArchersHall] = new(Green, "tower", "bow"),
        [WizardsHall] = new(Blue, "tower", "staff"),
        [Boat] = new(Blue, "flag"),
    };

    public static void Build(SceneObject canvas)
    {
        var services = canvas.Add<GameServicesWindow>();
        BuildAchievements(canvas, services);
        BuildLeaderboards(canvas, services);
    }

    static void BuildAchievements(SceneObject canvas, GameServicesWindow services)
    {
        var window = canvas.Window("Achievements", ("Achievements", "Достижения"), width: 1040, height: 700);
        services.achievementsPanel = window.Controller;
        services.achievementsCount = window.Body.Heading(align: Anchor.Center);
        var grid = window.Body.ScrollGrid((0, 84), columns: 2);
        // Rows come in the order of the enum's values, so the row at index i belongs to the i-th
        // value and not to the i-th medal above.
        services.achievementRows =
        [
            .. Enum.GetValues<Achievement>().Select(achievement => Row(grid.Content.Object, achievement)),
        ];
        window.OwnKeys(window.CloseButton);
    }

    static UiGroup Row(SceneObject grid, Achievement achievement)
    {
        var card = grid.Card(achievement.ToString());
        card.Icon(Medals[achievement].Sprite, 60);
        var words = card.Column(gap: 0, align: Anchor.Left).Growing();
        // The achievement's id serves as the title's caption, and the id with "_dsc" added as the
        // note's. Changing an id therefore changes which texts both of them ask for.
        words.Label(AchievementsManager.IdOf(achievement)).Strong().OneLine();
        words.Note(AchievementsManager.IdOf(achievement) + "_dsc");
        card.AsButton();
        return card.Add<UiGroup>();
    }

    static void BuildLeaderboards(SceneObject canvas, GameServicesWindow services)
    {
        var window = canvas.Window("Leaderboards", ("Leaderboards", "Таблицы рекордов"), width: 720, height: 700);
        (string Board, Caption Title)[] boards =
        [
            .. Enum.GetValues<Leaderboard>().Select(GameServices.BoardOf).Select(board => (board, (Caption)board)),
            .. Roster.Dungeons.Select(location => (GameServices.BoardOf(location), (Caption)("locations_" + location))),
        ];
        services.leaderboardsPanel = window.Controller;
        // The board ids and the dropdown's titles are drawn from one array in one order, so option
        // i names the board at index i. Sorting or filtering one of them alone would pair titles
        // with the wrong boards.
        services.boards = [.. boards.Select(each => each.Board)];
        services.boardChoice = window.Body.Dropdown(boards.Select(each => each.Title), services.ShowBoard);
        services.boardRule = window.Body.Note(
            ("A place's board counts only its endless runs.", "На доску места попадают только бесконечные рейды."),
            Anchor.Center
        );
        var list = window.Body.ScrollList();
        services.standings = list.Content.Object;
        // Made on the list itself and not on its Content, which is the parent kept for the
        // standings, so the message stays apart from the rows.
        services.boardStatus = list.Label(align: Anchor.Center).Tinted(Skin.Dim).Stretched();
        services.standingTemplate = Ui.Template(
            "Standing",
            holder =>
            {
                // The three labels get no names here, so their order is what tells them apart: a
                // narrow centred one, a middle one that takes the spare width, and a right-aligned
                // one.
                var card = holder.Card().Tall(52);
                card.Heading(align: Anchor.Center).Wide(56);
                card.Label().OneLine().Growing();
                card.Label(align: Anchor.Right).Wide(160);
                return card;
            }
        );
        window.OwnKeys(services.boardChoice);
    }
}
