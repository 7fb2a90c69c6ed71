/*
 * Creates the fortress's windows and files their root objects in the hub's StateObjects, through
 * which the hub can reach them. Build calls one method per larger window and makes the plain
 * questions and messages in place. Buttons and close handlers lead back to the hub or its
 * changelog, so no window here keeps state of its own. The hub and its changelog must exist before
 * Build runs.
 */
using static Hollowmark.Game.KeyIconData;

namespace Hollowmark.Content;

/// <summary>The windows over the fortress. A later one lies over an earlier one.</summary>
static class FortressWindows
{
    /// <summary>
    /// The position in this table is the number passed to hub.ComunityConfirm, so reordering the
    /// rows changes which number each button sends.
    /// </summary>
    static readonly (Caption Name, string Icon)[] CommunityPages =
    [
        (("News page", "Страница новостей"), "globe"),
        (("Russian-speaking group", "Русскоязычная группа"), "users"),
        (("Forum topic", "Тема на форуме"), "edit"),
        (("Discussion board", "Доска обсуждений"), "flag"),
        (("Chat server", "Чат на английском"), "chat"),
        (("Russian-speaking chat", "Чат на русском"), "chat"),
    ];

    /// <summary>
    /// The order of the calls is the stacking order, so the exit question, built last, lies over
    /// the rest.
    /// </summary>
    public static void Build(SceneObject canvas, BaseManager hub)
    {
        BaseManager_StateObjects windows = hub.StateObjects;
        windows.go_ChangelogScreen = Changelog(canvas, hub);
        // The settings are kept twice: the screen itself in hub.settings and its object among the
        // windows.
        hub.settings = SettingsScreen.Build(canvas, () => hub.ShowSettings(false));
        windows.go_SettingsScreen = hub.settings.Object;
        windows.go_SaveLoadScreen = Saves(canvas, hub);
        windows.go_StoreInvite = canvas
            .Confirmation("Rate", "hub_rateQuestion", hub.InviteRateContinue, hub.InviteRateCancel)
            .WithPadHints()
            .Root;
        windows.go_QuestsScreen = Quests(canvas, hub);
        // The bestiary window is the one whose result is not stored here; it is only given a way
        // to close.
        BestiaryScreen.Window(canvas, () => hub.ShowBestiary(false));
        windows.go_CommunityScreen = Community(canvas, hub);
        // The four belong to one group, yet each also goes into its own hub field so that it can
        // be opened alone. They share CloseLoadWarning as their way out. Only the first two do
        // something on acceptance: load the progress or erase it.
        windows.go_NetCloudWarning =
        [
            hub.LoadGameWarning = canvas
                .Confirmation("LoadQuestion", "", hub.LoadComplete, hub.CloseLoadWarning, kind: ButtonKind.Danger)
                .WithPadHints()
                .Root,
            hub.Warning = canvas
                .Confirmation("ResetQuestion", "", hub.ButResetAll, hub.CloseLoadWarning, kind: ButtonKind.Danger)
                .WithPadHints()
                .Root,
            hub.LoadGameNotFoundWarning = canvas.Message("NoBackup", "", hub.CloseLoadWarning).WithPadHints().Root,
            hub.SaveGameCompleteWarning = canvas.Message("Saved", "", hub.CloseLoadWarning).WithPadHints().Root,
        ];
        windows.go_ExitWarning = canvas
            .Confirmation("Exit", "hub_exitQuestion", hub.ExitButton, hub.ExitCancel)
            .WithPadHints()
            .Root;
    }

    /// <summary>
    /// Needs hub.changelog, which provides the handler for both the close button and OK. The title
    /// label and the columns are handed to it to be filled.
    /// </summary>
    static SceneObject Changelog(SceneObject canvas, BaseManager hub)
    {
        BaseChangelog changelog = hub.changelog;
        UiWindow window = canvas.Window("Changelog", "", width: 1120, height: 520, changelog.Okay);
        ScrollView notes = window.Body.ScrollList();
        SceneObject row = notes.Content.Row(gap: 28, align: Anchor.TopLeft);
        // Three labels share one row inside one scroll list, so they scroll together and split the
        // width evenly.
        changelog.columns = [.. Enumerable.Range(0, 3).Select(_ => row.Label(size: 19, align: Anchor.TopLeft).Growing())];
        changelog.title = window.TitleLabel;
        hub.Changelog = notes.VerticalBar!;
        window.Body.Button(("OK", "Хорошо"), changelog.Okay, ButtonKind.Main).Wide(220).PointerOnly().Hinted(KeyID.Btn_A);
        // The root goes to the changelog as well as to the caller, which files it among the
        // windows.
        return changelog.ChangelogOBJ = window.Root;
    }

    /// <summary>
    /// Two cards with the same pair of buttons, one for the backup file and one for the account,
    /// and below them the button that erases progress.
    /// </summary>
    static SceneObject Saves(SceneObject canvas, BaseManager hub)
    {
        UiWindow window = canvas.Window(
            "SaveLoad",
            ("Saved progress", "Сохранения"),
            width: 720,
            onClose: () => hub.ShowSaves(false)
        );
        window.Body.Note("hub_savesNote");
        // Pair returns its Save button, and only the one of the backup file is kept; the result of
        // the account pair is dropped.
        hub.def_saves = Pair("Backup", ("Backup file", "Резервный файл"), "folder", hub.LocalSave, hub.LocalLoad);
        Pair("Account", ("Account", "Учётная запись"), "cloud", hub.CloudSave, hub.CloudLoad);
        window.Body.Divider();
        // The click leads to ButResetWarning and not to the erasing itself. ButResetAll is bound
        // only to the accept button of the reset question made in Build.
        window
            .Body.Button(("Erase all progress", "Стереть весь прогресс"), hub.ButResetWarning, ButtonKind.Danger, "trash")
            .Wide(340);
        return window.Root;

        // A local function, because it adds its card to the window of the enclosing method. Cards
        // appear in the order of the calls.
        SceneObject Pair(string name, Caption place, string icon, Action save, Action load)
        {
            SceneObject card = window.Body.Card(name).Tall(72);
            card.Icon(icon, 36);
            card.Label(place).Growing();
            Button first = card.Button(("Save", "Сохранить"), save, icon: "upload").Wide(190);
            card.Button(("Load", "Загрузить"), load, icon: "download").Wide(190);
            return first.Object;
        }
    }

    /// <summary>
    /// The window is a frame: the title, the day text and the progress bar are handed to the hub to
    /// be kept up to date.
    /// </summary>
    static SceneObject Quests(SceneObject canvas, BaseManager hub)
    {
        UiWindow window = canvas.Window("Quests", "questEverydayQuests", width: 820, onClose: () => hub.ShowDailyQuests(false));
        hub.EverydayQuestsText = window.TitleLabel;
        SceneObject streak = window.Body.Row("Streak", gap: 12).Tall(40);
        streak.Icon("fire", 32).Tinted(Skin.Fire);
        hub.EverydayQuestDayText = streak.Heading().Wide(130).OneLine();
        streak.Bar(Skin.Fire, out hub.QuestDailyProgress).Growing();
        window.Body.Note("hub_streakNote");
        // The column starts empty. The hub gets it together with a template row, so the number of
        // quests is not fixed by this layout.
        hub.QuestsContainer = window.Body.Column("Rows");
        hub.QuestGO_Template = QuestScreens.BoardRow();
        hub.CompleteGo = window.Body.Heading("hub_questsDone", Anchor.Center).Tall(120).Object;
        SceneObject buttons = window.Body.Row("Buttons", gap: 16, Anchor.Center);
        hub.collectAllButton = buttons
            .Button(("Collect all", "Забрать всё"), hub.CollectReadyQuests, ButtonKind.Main, "gem")
            .PointerOnly()
            .Hinted(KeyID.Btn_Y);
        hub.def_dailyQuestClose = buttons.Button(("Close", "Закрыть"), () => hub.ShowDailyQuests(false)).Wide(200).Object;
        return window.Root;
    }

    static SceneObject Community(SceneObject canvas, BaseManager hub)
    {
        UiWindow window = canvas.Window("Community", ("Community", "Сообщество"), width: 560, onClose: hub.ComunityClose);
        window.Body.Label("hub_communityNote", align: Anchor.Center);
        // Select gives each lambda its own index, so each button keeps its number: "Forum topic",
        // the third row, calls ComunityConfirm(2).
        hub.communityButtons =
        [
            .. CommunityPages.Select(
                (page, index) => window.Body.Button(page.Name, () => hub.ComunityConfirm(index), icon: page.Icon).Object
            ),
        ];
        return window.Root;
    }
}
