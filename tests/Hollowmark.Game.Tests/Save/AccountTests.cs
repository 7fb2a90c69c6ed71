/*
 * Drives the game's sign-in, save, lobby and game-services windows against a server that runs in
 * the test process. The constructor starts that server on a temporary data folder, and Open starts
 * a game in the fortress that talks to it. OpenSignIn, SignIn and Confirm then work the windows,
 * and AwaitReload waits out the scene that starts again when the account changes.
 * RegisterElsewhere makes the account AdaKing from another device, for tests that need one to
 * exist already. The game's state is read through statics such as NetLogin.Instance and Progress,
 * so a test has to wait for a reload before it reads them.
 */
using System.Net;
using Hollowmark.Server;
using Hollowmark.Services;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Hollowmark.Game.Tests;

/// <summary>The account's dialogs, against a real server.</summary>
public sealed class AccountTests : IDisposable
{
    const string Email = "ada@example.com";
    const string Password = "correct-horse";

    /// <summary>
    /// xUnit builds this class anew for each case, so each has an empty data folder and a server of
    /// its own: an account registered in one case is unknown in the next.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hollowmark-server-");
    readonly WebApplication server;
    readonly string address;

    /// <summary>
    /// Port 0 leaves the choice of a free port to the system, so the address can be read only after
    /// the start. Task.Run keeps the start's continuations off the calling thread's synchronization
    /// context, because that thread is blocked in Wait.
    /// </summary>
    public AccountTests()
    {
        var builder = WebApplication.CreateBuilder(["--Port=0", $"--Data={folder.FullName}"]);
        builder.Logging.ClearProviders();
        server = ServerApp.Build(builder);
        Task.Run(() => server.StartAsync()).Wait();
        address = server.Urls.First();
    }

    /// <summary>
    /// Looked up on each use, because a reload puts another NetLogin into Instance and a kept
    /// reference would still point at the old one. A test that wants to notice the reload keeps the
    /// old one on purpose, as registering does below.
    /// </summary>
    static NetLogin Client => NetLogin.Instance!;

    /// <summary>
    /// The server goes first, so that it is no longer using the data folder when the folder is
    /// deleted.
    /// </summary>
    public void Dispose()
    {
        ((IDisposable)server).Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The first device saves with the infirmary at 6 and the second starts with it at 0, so the 6
    /// and the guild level 8 read at the end can only have come from the server's copy.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_player_registers_on_one_device_and_loads_the_copy_on_another(int language)
    {
        // The block closes the first game before the second opens, since both are seen through the
        // same statics.
        using (var first = Open(language, infirmary: 6))
        {
            OpenSignIn(first);
            first.Look("account-sign-in");
            SignIn(first, Password);
            first.Look("account-register");
            // The question keeps its first line and says what it offers: a new account of the email that was typed.
            Assert.Equal(
                Texts.Pick(
                    "User is not found.\n\nRegister a new user?",
                    "Пользователь не найден.\n\nЗарегистрировать нового пользователя?"
                ),
                Client.WarningMessage.Text
            );
            first.Fill("Answer", "Ada");
            // Three letters are one short of the least that the question accepts, so the button
            // stays off until the longer name is typed.
            Assert.False(Client.WarningConfirmBtn.Interactable);
            first.Fill("Answer", "AdaKing");
            // The question waits for the registration's answer, which then takes its place; the device is linked at once,
            // and the game starts again as soon as it is, with nothing pressed.
            Client.WarningConfirm();
            // Read straight after the confirm, with no step of the game between: the question is
            // still up and its button is off, so the same registration cannot be sent twice while
            // the answer is awaited.
            Assert.Equal(
                (true, NetLogin.WarningTypes.CreateAccount, false),
                (Client.warningPanel.IsOpen, Client.WarningType, Client.WarningConfirmBtn.Interactable)
            );
            // Kept from before the reload: the wait below ends when Instance is no longer this
            // object, which shows that the game started again by itself.
            NetLogin registering = Client;
            first.Until(() => first.Reads(Texts.Pick("Registration successfully completed!", "Регистрация успешно завершена!")));
            first.Look("account-registered");
            first.Until(() => NetLogin.Instance != registering, seconds: 2);
            AwaitReload(first);
            Assert.Equal(Email, Device.AccountEmail.Value);
            first.Look("account-signed-in");
            Assert.True(first.IsShown("SaveLoad") && SettingsManager.Instance!.tab == SettingsManager.Tabs.account);
            first.Work("Account/Save");
            Assert.True(first.Reads(Texts.Pick("Saving successfully completed!", "Сохранение успешно завершено!")));
            Confirm(first);
            // The first save met no copy and went through without a question. This one finds that
            // copy and stops at the overwrite question.
            first.Work("Account/Save");
            first.Look("account-overwrite");
        }

        using var second = Open(language, infirmary: 0);
        OpenSignIn(second);
        // The server knows this email by now, so the same steps that led to the register question
        // on the first device sign in directly here.
        SignIn(second, Password);
        AwaitReload(second);
        Assert.True(second.Reads("AdaKing"));
        second.Work("Account/Load");
        second.Look("account-load");
        Confirm(second);
        AwaitReload(second);
        Assert.Equal((6, 8), (Progress.Building("hsptl").Value, Progress.GuildLevel.Value));

        // With an account signed in, the button that OpenSignIn clicks signs out, so here the
        // helper ends in a reload and not in the sign-in window.
        OpenSignIn(second);
        AwaitReload(second);
        Assert.True(second.Reads(Texts.Pick("NOT LOGGED IN", "ВХОД НЕ ВЫПОЛНЕН")));
        // The copy belongs to the account and not to the device: once signed out, the second
        // device finds none, although it loaded one a moment ago.
        second.Work("Account/Load");
        Assert.True(second.Reads(Texts.Pick("Saving not found", "Сохранение не найдено")));
        Assert.DoesNotContain(second.Logged, line => line.Contains(Password));
    }

    /// <summary>
    /// Asks to sign out twice from the lobby: first by keyboard, where Escape must keep both the
    /// account and the open panel, then by mouse, where Yes must start the map again with nobody
    /// signed in.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_player_signs_out_from_the_lobby_by_keyboard_or_mouse_after_a_question(int language)
    {
        using var game = Open(language);
        RegisterElsewhere(game);
        OpenSignIn(game);
        SignIn(game, Password);
        AwaitReload(game);
        // Sessions are listed over the relay, which listens on a port of its own here.
        Net.Server = new DnsEndPoint(IPAddress.Loopback.ToString(), server.Services.GetRequiredService<Relay>().Port);
        // The place, the hero's class and the greeting are settled before the map is loaded, so
        // that the online button leads straight to the list of rooms.
        Expedition.ChooseEndlessPlace(CharacterClasses.WARRIOR);
        Progress.OnlineGreeted.Value = true;
        Scenes.Load(SceneNames.World);
        game.UntilScene(SceneNames.World);
        game.Work("Online");
        UntilListed(game);
        game.Wait(0.5f);
        game.Look("lobby-account");

        // The keyboard walks the panel to the button, and the question's Escape keeps the account.
        var button = game.Find("Sessions/Account");
        // Up to six presses to the right, then up to six upwards, stopping as soon as the button
        // is selected. The limit of twelve turns a broken path into a failed assertion below
        // instead of an endless loop.
        for (int presses = 0; UiFocus.Selected != button && presses < 12; presses++)
        {
            game.Press(presses < 6 ? Key.RightArrow : Key.UpArrow);
            game.Wait(0.2f);
        }
        Assert.Equal(button, UiFocus.Selected);
        game.Press(Key.Enter);
        game.Wait(0.4f);
        Assert.True(game.Reads(Texts.Pick("Sign out of the account \"AdaKing\"?", "Выйти из аккаунта «AdaKing»?")));
        game.Look("lobby-sign-out");
        game.Press(Key.Escape);
        game.Wait(0.4f);
        Assert.True(Client.IsRegistered && NetworkConnectManager.Instance!.LobbyContainer.IsOpen);

        game.Click("Sessions/Account");
        game.Wait(0.4f);
        game.Click("OnlineQuestion/Yes");
        // AwaitReload would wait for the fortress, but a sign-out from the lobby comes back to the
        // map, so the wait is written out here.
        game.Until(() => NetLogin.Instance is { connected: true } && Scenes.Current == SceneNames.World);
        game.Wait(1.5f);
        Assert.False(Client.IsRegistered);
    }

    /// <summary>
    /// A registration begun from the online panel, through a refused sign-in and a taken name, starts the map again: the panel
    /// says that the account is signing in, opens a second later, and names the new account.
    /// </summary>
    [Fact]
    public void A_registration_from_the_online_panel_comes_back_to_the_panel_a_second_after_the_map()
    {
        using var game = Open();
        // Takes the name AdaKing under another email, so that the registration below is refused
        // once before GraceH goes through.
        RegisterElsewhere(game);
        Net.Server = new DnsEndPoint(IPAddress.Loopback.ToString(), server.Services.GetRequiredService<Relay>().Port);
        Expedition.ChooseEndlessPlace(CharacterClasses.WARRIOR);
        Progress.OnlineGreeted.Value = true;
        Scenes.Load(SceneNames.World);
        game.UntilScene(SceneNames.World);
        game.Work("Online");
        Assert.True(game.Reads("To play online you must sign in"));
        game.Click("OnlineQuestion/Yes");
        game.Wait(0.4f);
        SignIn(game, Password, "grace@example.com");
        Assert.StartsWith("User is not found.", Client.WarningMessage.Text);
        game.Fill("Answer", "AdaKing");
        Confirm(game);
        Assert.True(game.Reads("Name already taken"));
        game.Fill("Answer", "GraceH");
        // Taken before the confirm, because the reload is recognised by a WorldManager that is not
        // this one.
        WorldManager before = WorldManager.Instance!;
        Confirm(game);
        // The map starts again by itself once the device is linked.
        game.Until(() => WorldManager.Instance is { } map && map != before);
        // The panel must still be closed 0.8 s after the new map appears and open at 1.2 s, which
        // holds its delay to about one second.
        game.Wait(0.8f);
        Assert.False(NetworkConnectManager.Instance!.LobbyContainer.IsOpen);
        game.Wait(0.4f);
        Assert.True(NetworkConnectManager.Instance!.LobbyContainer.IsOpen);
        game.Until(() => Client.IsRegistered, 0.5f);
        game.Look("lobby-after-registration");
        Assert.True(game.Reads("GraceH") && game.Reads("Sign out"));
        UntilListed(game);
    }

    /// <summary>
    /// The save is made before any sign-in, so it belongs to the device. After the refused
    /// passwords and the reset request it must still load, with the guild level 6 that an infirmary
    /// of 4 gives here.
    /// </summary>
    [Fact]
    public void Wrong_passwords_lead_to_the_reset_and_cost_the_device_nothing()
    {
        using var game = Open(infirmary: 4);
        RegisterElsewhere(game);
        game.Work("TopBar/save", "Account/Save");
        Confirm(game);
        game.Work("SaveLoad/close");
        OpenSignIn(game);

        SignIn(game, "wrong-one");
        Assert.True(game.Reads("Wrong password"));
        game.Look("account-wrong-password");
        // Typing another address takes the refusal of the one before down.
        game.Fill("SignIn/Email", "other@example.com");
        Assert.False(game.Reads("Wrong password"));
        game.Fill("SignIn/Email", Email);
        // Only the address was typed again, so these presses send the wrong password that is still
        // in its field, and after them the reset question is open.
        game.Work("SignIn/Log in", "SignIn/Log in", "SignIn/Log in", "SignIn/Log in");
        game.Look("account-reset");
        game.Fill("Answer", "x");
        game.Press(Key.Enter);
        Assert.True(game.Reads("Enter your account email"));
        game.Fill("Answer", Email);
        Confirm(game);
        Assert.True(game.Reads("Check your email") && Client.WarningConfirmBtn.Interactable);
        // One file for the one address that was accepted: the answer "x" was turned down without a
        // message being written.
        Assert.Single(Directory.GetFiles(Path.Combine(folder.FullName, "outbox")));

        game.Restart(SceneNames.Fortress);
        game.UntilScene(SceneNames.Fortress);
        game.Work("TopBar/save", "Account/Load");
        Assert.True(game.Reads("Loaded Guild Level: 6"));
    }

    /// <summary>
    /// Calls the window's methods directly, without a server's answer, and walks it through its
    /// kinds in one game. The order matters, since later steps check what an earlier question
    /// leaves behind.
    /// </summary>
    [Fact]
    public void Each_kind_of_window_has_its_own_words_and_closing_it_gives_the_reset_button_back()
    {
        using var game = Open();
        OpenSignIn(game);
        (string, string, bool) Shown() =>
            (Client.WarningMessage.Text, Client.WarningButtonText.Text, Client.Btn_ResetPassword!.Object.Active);

        Client.ShowWarning(NetLogin.WarningTypes.Error, "", "");
        Assert.Equal(("UNKNOWN ERROR", "CLOSE", false), Shown());
        Client.ShowWarning(NetLogin.WarningTypes.CreateAccount, "", "");
        Assert.Equal(("User is not found.\n\nRegister a new user?", "JOIN", false), Shown());
        // Both edges of the accepted length are tried: 3 is refused and 4 accepted, 19 is accepted
        // and 20 refused, so a name has from 4 to 19 characters.
        foreach ((int length, bool accepted) in new[] { (3, false), (4, true), (19, true), (20, false) })
        {
            game.Fill("Answer", new string('a', length));
            Assert.Equal(accepted, Client.WarningConfirmBtn.Interactable);
        }

        // Closing goes through the same method as opening, with _CLOSE as the kind. The short wait
        // lets the panel finish closing before its state is read.
        Client.ShowWarning(NetLogin.WarningTypes._CLOSE, "", "");
        game.Wait(0.3f);
        Assert.Equal((NetLogin.WarningTypes._CLOSE, false), (Client.WarningType, Client.warningPanel.IsOpen));
        Assert.True(Client.Btn_ResetPassword!.Object.Active);

        // An e-mail of the sign-in window is carried into the reset question from 4 characters on, and the question still
        // waits for the field to change before it can be sent.
        foreach ((string email, string carried) in new[] { ("a@b", ""), ("a@bc", "a@bc") })
        {
            Client.login_fieldEmail.Text = email;
            Client.Btn_ShowResetPassword();
            Assert.Equal((carried, false), (Client.login_fieldPlayerName.Text, Client.WarningConfirmBtn.Interactable));
            game.Fill("Answer", "a@bcd");
            Assert.True(Client.WarningConfirmBtn.Interactable);
        }

        // Cancel says no and leaves the sign-in window's error line; a notice that follows a question left unanswered
        // can still be closed, and confirming it clears the line.
        Client.ShowErrorMessage("Wrong password");
        Client.ShowWarning(NetLogin.WarningTypes.CreateAccount, "", "");
        Client.HideWarning();
        Assert.Equal("Wrong password", Client.ErrorMessage.Text);
        Client.ShowWarning(NetLogin.WarningTypes.Error, "", "");
        Assert.True(Client.WarningConfirmBtn.Interactable);
        Client.WarningConfirm();
        Assert.Equal(("", false), (Client.ErrorMessage.Text, Client.warningPanel.IsOpen));
    }

    /// <summary>
    /// Emails and names are checked apart. The new email brings up the register question, and the
    /// name is then refused because RegisterElsewhere has already used it for another account.
    /// </summary>
    [Fact]
    public void A_name_that_is_taken_is_asked_for_again()
    {
        using var game = Open();
        RegisterElsewhere(game);
        OpenSignIn(game);
        SignIn(game, Password, "other@example.com");

        game.Fill("Answer", "AdaKing");
        Confirm(game);

        Assert.True(game.Reads("Name already taken"));
        Assert.False(Client.WarningConfirmBtn.Interactable);
        // The field is emptied for a new name, and says which one was refused until it is typed.
        Assert.Equal("", Client.login_fieldPlayerName.Text);
        Assert.True(game.Reads("\"AdaKing\" is taken: try another name"));
    }

    /// <summary>
    /// The device first saves a copy of its own and then signs in through the game services. Load
    /// must look under the new sign-in, where nothing is saved, and not offer the copy of the
    /// device.
    /// </summary>
    [Fact]
    public void After_a_sign_in_through_the_game_services_the_copy_that_is_compared_is_that_accounts()
    {
        using var game = Open();
        game.Work("TopBar/save", "Account/Save");
        Confirm(game);
        game.Work("SaveLoad/close");
        OpenSignIn(game);
        game.Work("SignIn/Game services", "AccountWarning/No", "SignIn/close", "Settings/close", "TopBar/save", "Account/Load");

        Assert.True(game.Reads("Saving not found"));
    }

    [Fact]
    public void A_declined_overwrite_writes_nothing_and_is_no_finished_save()
    {
        using var game = Open();
        game.Work("TopBar/save", "Account/Save");
        Confirm(game);
        int saved = Progress.Money.Value;
        // Moves the game 500 coins away from the copy, so that the two can be told apart in each
        // check below.
        Progress.Money.Value += 500;
        SavingData.Instance.loadMe = true;
        game.Work("Account/Save");
        Assert.True(game.Reads("Overwrite save?"));
        // For the question the copy is read into SavingData.DATA only. Even with loadMe set, the
        // game's own money must keep the extra 500.
        Assert.Equal((saved, saved + 500), (SavingData.Instance.DATA!.gold, Progress.Money.Value));
        game.Work("AccountWarning/No");

        Assert.False(Client.savingSucces);
        // Reads the copy back from the server. Had the declined save been written, its gold would
        // equal the money the game has now.
        Client.GetDataFromCloud_ToString();
        game.Until(() => Client.complete);
        Assert.NotEqual(Progress.Money.Value, SavingDataClass.LoadFromCloud(Client.GameData)!.gold);
    }

    /// <summary>
    /// One read succeeds and the next meets a stopped server. The result of the failed read must
    /// not replace resTemp, which the question about loading is made from.
    /// </summary>
    [Fact]
    public void A_read_of_the_copy_that_fails_leaves_the_one_read_before_on_offer()
    {
        using var game = Open();
        Client.SetSavingData_Silent(SavingData.Instance.GameDataToString());
        game.Until(() => Client.savingSucces);
        Client.GetSavingData(silent: true, retryOnNull: true);
        game.Until(() => Client.resTemp is { Length: > 0 });
        string read = Client.resTemp!;

        // Stopped only after the good read has been kept in a local, so that a changed resTemp
        // could come from nothing but the failed read.
        StopServer();
        Client.GetSavingData(silent: true, retryOnNull: true);
        game.Wait(1);
        Client.ShowGetSavingDataResults();

        Assert.Equal(read, Client.resTemp);
        Assert.True(game.Reads("Continue loading?"));
    }

    [Fact]
    public void A_damaged_copy_is_refused_and_a_server_that_is_down_gives_messages()
    {
        using var game = Open(infirmary: 4);
        // The server stores this text as it is given. The refusal comes from the game, when it
        // reads the copy back for loading.
        Client.SetSavingData_Silent("""{"gold":0}""");
        game.Work("TopBar/save", "Account/Load");
        Assert.True(game.Reads("The save is damaged"));
        Confirm(game);

        StopServer();
        foreach (string button in new[] { "Account/Save", "Account/Load" })
        {
            game.Work(button);
            // savingSucces has to be true after a failed call as well, so it must not be taken as
            // proof that a copy was written.
            Assert.True(game.Reads("ServiceUnavailable") && Client.savingSucces && !Client.DebugWindow.Active);
            Confirm(game);
        }

        // Now the game starts with the server already down, which gives other messages than losing
        // it midway: a connection error in the settings and "Save failed!" for a save. The
        // progress on this computer stays as it was.
        game.Restart(SceneNames.Fortress);
        game.UntilScene(SceneNames.Fortress);
        game.Work("TopBar/gear", "Tabs/settings_account");
        Assert.True(game.Reads("CONNECTION ERROR"));
        game.Work("Settings/close", "TopBar/save", "Account/Save");
        Assert.True(game.Reads("Save failed!"));
        Assert.Equal(4, Progress.Building("hsptl").Value);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Achievements_and_scores_are_shown_and_only_a_granted_achievement_is_marked(int language)
    {
        using var game = Open(language);
        GameServices.SignIn();
        // Lets the sign-in be answered before anything is sent.
        game.Step(2);
        AchievementsManager.SendAchievement(Achievement.FirstBlood);
        AchievementsManager.SendAchievement(Achievement.Kills200);
        GameServices.ReportScore(Leaderboard.Tower, 321);
        game.Work("TopBar/trophy");
        Assert.True(game.Reads("2 / "));
        game.Look("achievements");
        game.Work("Achievements/close", "TopBar/podium");
        Assert.True(game.Reads("321"));
        game.Look("leaderboards");
        GameServicesWindow window = GameServicesWindow.Instance!;
        // Chooses the board by its position in the window's own list, so the test does not depend
        // on the order of the boards. No score was reported for this one, so it shows the empty
        // text.
        window.boardChoice.Value = Array.IndexOf(window.boards, GameServices.BoardOf(Locations.catacombs));
        game.Until(() => game.Reads(Texts.Pick("Nobody has scored here yet", "Здесь ещё нет результатов")));
        Assert.True(game.Reads(Texts.Pick("counts only its endless runs", "только бесконечные рейды")));
        game.Look("leaderboard-place");

        // From here nothing can be granted. Boat must stay unmarked although it was sent, while
        // FirstBlood keeps the mark that it got from the running server.
        StopServer();
        AchievementsManager.SendAchievement(Achievement.Boat);
        game.Step(2);

        Assert.True(AchievementsManager.WasSent(Achievement.FirstBlood));
        Assert.False(AchievementsManager.WasSent(Achievement.Boat));
    }

    /// <summary>The medals are kept on this computer, so the trophy button shows them even when the sign-in fails.</summary>
    [Fact]
    public void Achievements_earned_before_open_with_the_services_down_and_say_so()
    {
        using var game = Open();
        // Written straight into the progress store, as a medal earned earlier, so no server has
        // taken part in it.
        Progress.Store.Set(AchievementsManager.IdOf(Achievement.FirstBlood), 1);
        StopServer();
        game.Work("TopBar/trophy");
        game.Until(() => game.Reads("The game services cannot be reached"));
        GameServicesWindow window = GameServicesWindow.Instance!;
        Assert.False(GameServices.IsSignedIn);
        Assert.True(window.achievementsPanel.IsOpen, "A failed sign-in left the trophy button doing nothing.");
        Assert.Equal(1, window.achievementRows[(int)Achievement.FirstBlood].Opacity);
    }

    [Fact]
    public void The_nickname_is_changed_in_the_settings()
    {
        using var game = Open();
        RegisterElsewhere(game);
        OpenSignIn(game);
        SignIn(game, Password);
        AwaitReload(game);

        game.Work("SaveLoad/close", "settings_rename");
        game.Fill("settings_nickname", "Ad");
        // Read before layout_done is pressed: the field judges the length while it is being typed.
        Assert.True(game.Reads("Name is too short"));
        game.Fill("settings_nickname", "Lovelace");
        game.Work("Account/layout_done");
        game.Wait(1);
        Assert.Equal("Lovelace", Client.PlayerName);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_menu_signs_in_to_the_game_services_only_when_asked_to(bool wanted)
    {
        using var game = new Scenario(server: address, arrange: Raids.KnowTheGame);
        game.Wait(3);
        // Set after the first start, so the state read at the end shows what the second start made
        // of the setting.
        Device.SignInToGameServices.Value = wanted;
        game.Restart();
        game.Wait(3);
        Assert.Equal(wanted, GameServices.IsSignedIn);
    }

    /// <summary>
    /// Opens the account tab and presses its button, which leads to the sign-in window, or signs
    /// out when an account is signed in. The wait gives the window time to open.
    /// </summary>
    static void OpenSignIn(Scenario game)
    {
        game.Work("TopBar/gear", "Tabs/settings_account");
        game.Click(SettingsManager.Instance!.login_buttonSignUp.Object);
        game.Wait(0.3f);
    }

    /// <summary>
    /// Does not wait for a reload, because the outcome differs: a known account needs AwaitReload
    /// next, while an unknown email or a wrong password leaves a message to be read at once.
    /// </summary>
    static void SignIn(Scenario game, string password, string email = Email)
    {
        game.Fill("SignIn/Email", email);
        game.Fill("SignIn/Password", password);
        game.Work("SignIn/Log in");
    }

    static void Confirm(Scenario game) => game.Work("AccountWarning/Yes");

    /// <summary>
    /// The pattern allows for Instance being null while the scene is replaced. This waits for the
    /// fortress only, so tests that reload the map have conditions of their own.
    /// </summary>
    static void AwaitReload(Scenario game)
    {
        game.Until(() => NetLogin.Instance is { connected: true } && Scenes.Current == SceneNames.Fortress);
        game.Wait(1.5f);
    }

    /// <summary>The list comes over the network, in the machine's time rather than the game's.</summary>
    static void UntilListed(Scenario game)
    {
        var listed = System.Diagnostics.Stopwatch.StartNew();
        // Goes on while there is no manager, while the lobby is closed or while its progress panel
        // still shows. After 20 seconds the assertion ends the wait with a message.
        while (NetworkConnectManager.Instance is not { LobbyContainer.IsOpen: true, progressPanel.Active: false })
        {
            Assert.True(listed.Elapsed.TotalSeconds < 20, "The lobby never listed the rooms.");
            game.Step();
        }
    }

    /// <summary>
    /// Registers through ServiceClient under a made-up device id, so the device of the running game
    /// stays unlinked. The second request is sent from the first one's answer because it needs that
    /// ticket, and the steps at the end let both answers arrive. An error is thrown, not ignored.
    /// </summary>
    static void RegisterElsewhere(Scenario game)
    {
        ServiceClient.Send(
            new LoginWithDevice(new string('7', 64)),
            ticket: null,
            login => ServiceClient.Send(new Register(Email, "AdaKing", Password), login.Ticket, _ => { }, error => throw error),
            error => throw error
        );
        game.Step(3);
    }

    /// <summary>
    /// Only stops the server, so that requests fail from then on. Dispose still releases it and
    /// deletes the folder.
    /// </summary>
    void StopServer() => Task.Run(() => server.StopAsync()).Wait();

    /// <summary>
    /// Language 0 is English and 1 Russian, so tests that keep the default can compare English
    /// words directly. The values are set in arrange, as part of the start, so that the fortress
    /// opens with them.
    /// </summary>
    Scenario Open(int language = 0, int infirmary = 0)
    {
        var game = new Scenario(
            SceneNames.Fortress,
            server: address,
            arrange: () =>
            {
                Raids.KnowTheGame();
                (Progress.Lang.Value, Progress.Building("hsptl").Value) = (language, infirmary);
            }
        );
        game.UntilScene(SceneNames.Fortress);
        return game;
    }
}
