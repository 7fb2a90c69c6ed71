/*
 * Walks the main menu from its start to the tutorial or the fortress, with game services that
 * answer, refuse, fail or stall, and checks which question the player gets and what is stored. The
 * arrange callback lays down stored keys and files before the menu opens and reads them. Most
 * tests then give the menu a moment to settle, act through the screen or run one of its routines
 * directly, and look at a chosen time. Several cases sit just before and just after a waiting
 * limit, so their seconds are part of the rule under test.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Hollowmark.Game.Tests;

/// <summary>
/// Fading.IsLeaving serves in many tests as the sign that a game has started, because it is up
/// before the next scene has loaded.
/// </summary>
public class MainMenuTests
{
    [Fact]
    public void A_new_player_chooses_a_language_and_is_in_the_tutorial_without_waiting()
    {
        using var game = new Scenario();
        game.Wait(1.6f);
        game.Click("Русский");
        // The limit of 2 s is the test of not waiting: it is far below the 10 s that the menu
        // allows for saved games that do not answer.
        game.UntilScene(SceneNames.Tutorial, seconds: 2);

        Assert.True(Texts.IsRussian);
        // The first gems must reach both the stored key and the running session, or the two would
        // disagree from the start.
        Assert.Equal((50, 50, 1), (Progress.Gems.Value, Raids.Session.curGems, Progress.Building("base").Value));
        Assert.Equal(15, Progress.Int("maxRaids_showCommunity").Value);
        Assert.Equal(GameManager.InputTypes.PC, SettingsManager.InputType);
        Assert.True(Progress.Autosave.Value);
    }

    /// <summary>
    /// Nothing is clicked, so at each step the pad must find a button already chosen for it.
    /// </summary>
    [Fact]
    public void A_gamepad_alone_gets_through_the_first_start()
    {
        using var game = new Scenario();
        game.Wait(1.6f);
        game.Press(PadButton.South);
        game.Wait(1);
        game.Press(PadButton.South);
        game.UntilScene(SceneNames.Tutorial);
        Assert.True(KeyBinding.Instance.isGamepad);
    }

    /// <summary>
    /// The backup file is offered once the saved games have been waited for, whether the player cannot be signed in or they
    /// refuse the read; signed in, a saved game that holds no copy starts a new game at once, and the backup file is still
    /// there for the fortress to load.
    /// </summary>
    [Theory]
    [InlineData(false, false, 9.5f, false)]
    [InlineData(false, false, 10.5f, true)]
    [InlineData(true, false, 0.5f, false)]
    [InlineData(true, true, 9.5f, false)]
    [InlineData(true, true, 10.5f, true)]
    public void A_backup_file_is_offered_only_when_the_saved_games_cannot_be_had(
        bool signsIn,
        bool readRefused,
        float seconds,
        bool offered
    )
    {
        using var game = new Scenario(arrange: () =>
        {
            // A backup is written with 777 gold and the progress is then wiped, so the game starts
            // as new while the file is still there. The order matters: wiped first, the backup
            // would hold nothing to recognise.
            Raids.KnowTheGame();
            Progress.Money.Value = 777;
            Calendar.Set(new DateTime(2026, 3, 4, 9, 5, 0));
            SavingData.Instance.CreateSave();
            Progress.Store.DeleteAll();
            if (!signsIn)
                UnreadablePlayerKey();
        });
        game.Wait(1.6f);
        // Spoiled after the menu has settled, so that the sign-in has already gone through and it
        // is the read of the saved game that fails.
        if (readRefused)
            File.WriteAllText(Path.Combine(DataFolder.PathOf("services"), "services.db"), "no database");
        game.Choose("English");
        // The cases of 9.5 and 10.5 s lie on either side of the menu's wait of 10 s.
        game.Wait(seconds);

        // Once the tutorial has loaded there is no menu to find, and that counts as no offer.
        MainMenuManager? menu = Scenes.Find<MainMenuManager>();
        Assert.Equal(offered, menu?.LoadWarning.Active ?? false);
        // A new game starts by itself in the one case where the services have truly answered that
        // there is no copy; in the others the menu waits or asks.
        Assert.Equal(signsIn && !readRefused, Fading.Instance!.IsLeaving || Scenes.Current == SceneNames.Tutorial);
        Assert.True(SavingData.HasBackup);
        if (!offered)
            return;
        // The day comes before the month, so 4 March reads 4/3, and the minutes are padded to two
        // digits while the hour is not.
        Assert.Equal("Found progress saved on 4/3/2026 9:05\n (guild level: 2) \nLoad it?", menu!.loadWarningText.Text);
        game.Click("Found/Yes");
        game.UntilScene(SceneNames.Fortress);
        // The progress was wiped before the start, so the 777 can have come from the backup file
        // alone.
        Assert.Equal(777, Progress.Money.Value);
    }

    /// <summary>
    /// Only a request that cannot be sent turns the sign-in off for later starts; a refusal leaves it on. Either way the
    /// first game starts once the saved games have been waited for.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Only_a_sign_in_that_cannot_be_asked_for_is_given_up_for_later_starts(bool unsendable, bool kept)
    {
        // The reporter is static and shared with other tests, so it is kept here and put back in
        // the finally block even if an assert fails.
        Action<string> report = Scenario.ReportErrors;
        // With no address to send to, the account's own sign-in fails loudly too; that is not what is measured here.
        Scenario.ReportErrors = _ => { };
        try
        {
            using var game = new Scenario(arrange: () =>
            {
                // The key makes the services refuse the player. In the unsendable case the
                // server's address is broken as well, so the request never leaves and no refusal
                // comes back.
                UnreadablePlayerKey();
                // Else the first start's migration asks for the sign-in again.
                Device.Flag("update1.34").Value = true;
                if (unsendable)
                    LaunchOptions.Current = LaunchOptions.Current with { Server = "//" };
            });
            game.Wait(1.6f);
            Assert.Equal((kept, false), (Device.SignInToGameServices.Value, GameServices.IsSignedIn));
            game.Choose("English");
            // One second more than the 10 s wait for saved games, which here ends without a backup
            // to offer.
            game.UntilScene(SceneNames.Tutorial, seconds: 11);
        }
        finally
        {
            Scenario.ReportErrors = report;
        }
    }

    /// <summary>
    /// The saved games answer only after the menu has stopped waiting and offered the backup file: the late answer, which holds
    /// no copy, starts no new game under the offer, nor asks how it is to be played.
    /// </summary>
    [Fact]
    public void A_saved_games_answer_that_comes_after_the_wait_leaves_the_backup_on_offer()
    {
        // Declared before the game and so disposed after it: the server outlives the game that
        // talks to it.
        using var services = new HeldSavedGames();
        using var game = new Scenario(
            server: services.Address,
            arrange: () =>
            {
                Raids.KnowTheGame();
                SavingData.Instance.CreateSave();
                Progress.Store.DeleteAll();
            }
        );
        game.Wait(1.6f);
        MainMenuManager menu = Scenes.Find<MainMenuManager>()!;
        // Pressed directly on the menu, since the scenario's own steps would wait for the held
        // answer and never return.
        menu.LangButton(0);
        // The read is held, so the frames run without waiting for the services' answers.
        for (int frame = 0; frame < 11 * Clock.FramesPerSecond; frame++)
            GameLoop.Frame();
        Assert.True(menu.LoadWarning.Active);

        services.Release();
        // Two reads are made, and the first is the one held back. Both must have been answered
        // before the menu's silence means anything; the second that follows gives the game time to
        // take the answers in.
        game.Until(() => services.ReadsAnswered == 2);
        game.Wait(1);
        Assert.Equal((SceneNames.MainMenu, false), (Scenes.Current, Fading.Instance!.IsLeaving));
        // The offer still stands and the question about the controls has not opened over it.
        Assert.Equal((true, false), (menu.LoadWarning.Active, menu.CheckInput.Active));
    }

    /// <summary>Services on a loopback port that sign anybody in and hold the first read of a saved game until released.</summary>
    sealed class HeldSavedGames : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system pick a free one, so tests do not clash; Address can give the real
        /// number because the constructor starts the listener.
        /// </summary>
        readonly TcpListener listener = new(IPAddress.Loopback, 0);
        /// <summary>
        /// Stays set once released, so a wait that begins after the release passes at once.
        /// </summary>
        readonly ManualResetEventSlim released = new();
        /// <summary>
        /// The first counts reads as they arrive, the second those whose answer has been written.
        /// Connections are served on several threads, so both go through Interlocked and Volatile.
        /// </summary>
        int reads,
            answered;

        public HeldSavedGames()
        {
            listener.Start();
            // Not awaited: the loop runs beside the test until Dispose stops the listener.
            _ = Serve();
        }

        public string Address => $"127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

        public int ReadsAnswered => Volatile.Read(ref answered);

        public void Release() => released.Set();

        public void Dispose()
        {
            // Released before the listener stops, so that a read still held does not keep a thread
            // blocked after the test.
            released.Set();
            listener.Stop();
        }

        async Task Serve()
        {
            try
            {
                // Conversations are not awaited, so while one connection is held the others are
                // still accepted and answered. Stopping the listener makes the pending accept
                // throw, which is the normal end of this loop.
                while (true)
                    _ = Converse(await listener.AcceptTcpClientAsync());
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException) { }
        }

        async Task Converse(TcpClient visitor)
        {
            using (visitor)
            using (NetworkStream stream = visitor.GetStream())
            {
                try
                {
                    // One connection may carry several requests in turn; a null path means that
                    // the visitor has closed it.
                    while (await Request(stream) is { } path)
                        await Answer(stream, path);
                }
                catch (IOException) { }
            }
        }

        /// <summary>
        /// Sign-in and the saved game get real answers, and any other path gets an error saying the
        /// service is unavailable, so the game has a reply to each call.
        /// </summary>
        async Task Answer(NetworkStream stream, string path)
        {
            (string status, string body) = path switch
            {
                "/api/SignInPlayer" => ("200 OK", "\"ticket\""),
                "/api/ReadSavedGame" => ("200 OK", "\"\""),
                _ => (
                    "400 Bad Request",
                    $"{{\"code\":{(int)Services.ServiceError.ServiceUnavailable},\"message\":\"Not here\"}}"
                ),
            };
            // The path is tested first, so other requests are not counted. Increment returns the
            // new count, which is 1 for the first read alone. The blocking wait runs on a pool
            // thread, and this method merely awaits it.
            if (path == "/api/ReadSavedGame" && Interlocked.Increment(ref reads) == 1)
                await Task.Run(() => released.Wait());
            byte[] bytes = Encoding.UTF8.GetBytes(body);
            // The connection stays open after the answer, so the length, in bytes and not
            // characters, is what tells the client where the body ends.
            string head = $"HTTP/1.1 {status}\r\nContent-Type: application/json\r\nContent-Length: {bytes.Length}\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head).Concat(bytes).ToArray());
            // Counted after the write, so a test that sees 2 knows that both answers have been
            // sent, though not yet that the game has acted on them.
            if (path == "/api/ReadSavedGame")
                Interlocked.Increment(ref answered);
        }

        /// <returns>The path asked for, or null once the visitor has gone. The body, sent in chunks, is passed over.</returns>
        static async Task<string?> Request(NetworkStream stream)
        {
            // The first line has the form "POST /api/ReadSavedGame HTTP/1.1"; split at the spaces,
            // its second part is the path returned at the end.
            if (await Line(stream) is not { } first)
                return null;
            // Passes over the headers up to the blank line that closes them.
            while (await Line(stream) is { Length: > 0 }) { }
            // A chunk is a line with its size in hexadecimal, that many bytes, and a line break,
            // which the loop's last part reads. A size line of 1A means 26 bytes; a size of 0 ends
            // the body. This relies on requests being sent in chunks.
            for (int size; (size = Convert.ToInt32(await Line(stream), 16)) > 0; await Line(stream))
                await stream.ReadExactlyAsync(new byte[size]);
            // Takes the blank line after the last chunk; left in the stream, it would be read as
            // the first line of the next request.
            await Line(stream);
            return first.Split(' ')[1];
        }

        /// <summary>
        /// Reads one byte at a time so as to take nothing beyond the line break: what follows may
        /// be a chunk's data, which Request reads from the same stream. Gives null if the stream
        /// ends before the line does.
        /// </summary>
        static async Task<string?> Line(NetworkStream stream)
        {
            var line = new StringBuilder();
            var one = new byte[1];
            while (!line.ToString().EndsWith("\r\n", StringComparison.Ordinal))
            {
                if (await stream.ReadAsync(one) == 0)
                    return null;
                line.Append((char)one[0]);
            }
            return line.ToString()[..^2];
        }
    }

    /// <summary>The services refuse a player whose key cannot be read.</summary>
    static void UnreadablePlayerKey()
    {
        // A folder takes the place and name of the key file, so the key can neither be read nor
        // written anew. It must be there before the game opens, hence the calls from arrange.
        // Deleting a file that does not exist does no harm.
        string key = DataFolder.PathOf("player.key");
        File.Delete(key);
        Directory.CreateDirectory(key);
    }

    [Fact]
    public void Buildings_of_an_old_fortress_are_migrated_once_and_the_tutorial_can_be_skipped()
    {
        using var game = new Scenario(arrange: () =>
        {
            // A fortress with its base built but no mark of a finished tutorial: the menu offers
            // the tutorial, and the old building levels wait to be converted.
            Progress.Building("base").Value = Progress.Building("arch").Value = 1;
            Progress.Building("attributes").Value = Progress.Building("trader").Value = 3;
        });
        game.Wait(2);
        game.Click("Tutorial/No");
        game.UntilScene(SceneNames.Fortress);
        // The second start goes to the fortress without a question and gives the migration a
        // chance to run again.
        game.Restart();
        game.UntilScene(SceneNames.Fortress);
        // Read after two arrivals in the fortress, so levels converted twice would differ from
        // these; attributes, for one, has gone from 3 to 4 and stayed there.
        Assert.Equal([4, 2, 3], new[] { "attributes", "campLevel", "campChance" }.Select(name => Progress.Building(name).Value));
    }

    /// <summary>Asking for the floor forgets the way back from a side scene: the copy of the progress gives it, else the device's stays.</summary>
    [Theory]
    [InlineData("floor_ruins", "floor_crypt", "floor_ruins")]
    [InlineData(null, "floor_crypt", "floor_crypt")]
    [InlineData(null, null, "")]
    public void Resuming_keeps_the_way_back_from_a_side_scene(string? carried, string? kept, string after)
    {
        using var game = new Scenario(arrange: () =>
        {
            Raids.KnowTheGame();
            (Progress.NeedLoading.Value, Progress.ResumeScene.Value) = (true, Raids.Catacombs);
            // A null case leaves the key unwritten, which is how a copy of the progress without a
            // way back looks to the menu.
            if (carried != null)
                Progress.PreviousScene.Value = carried;
            if (kept != null)
                Device.PreviousScene.Value = kept;
        });
        game.Wait(2);
        game.Press(Key.Enter);
        // Read while the screen is still fading out, before another scene can write the key. With
        // both values present, floor_ruins from the progress wins over floor_crypt from the
        // device.
        Assert.Equal((true, after), (Fading.Instance!.IsLeaving, Device.PreviousScene.Value));
        Assert.Contains("loc: " + Raids.Catacombs, game.Logged);
    }

    [Fact]
    public void A_declined_floor_that_a_loss_of_focus_saved_is_offered_again_until_the_fortress_lets_it_go()
    {
        // The autosave flag is what a lost focus leaves behind. Declining must not clear it here,
        // because the fortress is where it is let go, and this player has not reached it.
        using var game = new Scenario(arrange: () =>
        {
            Progress.Building("base").Value = 1;
            (Progress.NeedLoadingAutosave.Value, Progress.ResumeScene.Value) = (true, Raids.Catacombs);
        });
        game.Wait(2);
        game.Click("Resume/No");
        Assert.True(game.IsShown("Tutorial/No"));
        // The refusal shows in NeedLoading alone; the autosave flag that survives is what brings
        // the question back after the restart.
        Assert.Equal((false, true), (Progress.NeedLoading.Value, Progress.NeedLoadingAutosave.Value));
        // Restarted with the tutorial question still open, so the fortress has had no chance to
        // drop the floor.
        game.Restart();
        game.Wait(2);
        Assert.True(game.IsShown("Resume/Yes"));
    }

    [Fact]
    public void A_loading_screen_with_nowhere_to_go_returns_to_the_menu()
    {
        // No scene has this name, so the loading screen finds nothing to load.
        using var game = new Scenario(SceneNames.Loading, arrange: () => Progress.LoadingTarget.Value = "gone");
        // The missing scene is reported as an error, which the scenario throws; the game itself
        // runs on and must reach the menu.
        Assert.ThrowsAny<ScenarioException>(() => game.Wait(2));
        game.UntilScene(SceneNames.MainMenu);
    }

    /// <summary>A tip is one this screen has not shown; when every draw finds a shown one, the tip on screen stays.</summary>
    [Fact]
    public void The_loading_screen_shows_no_tip_twice_and_keeps_its_tip_when_none_is_new()
    {
        using var game = new Scenario(SceneNames.Loading, arrange: () => Progress.LoadingTarget.Value = SceneNames.Fortress);
        LoadingManager screen = Scenes.Find<LoadingManager>()!;
        // The screen has drawn one tip by itself on opening, so the list of shown tips and the
        // counter both begin at 1.
        Assert.Equal((1, 1), (screen.oldIndexArray.Count, screen.tipsIndex));
        // Marks the 21 even tips of the 42 as shown, so that a new one must be odd.
        List<int> shown = [.. Enumerable.Range(0, 42).Where(tip => tip % 2 == 0)];
        screen.oldIndexArray = [.. shown];

        screen.NextTip();
        int tip = screen.oldIndexArray[^1];
        // The list grows from 21 to 22 and the counter from 1 to 2; a remainder of 1 shows that
        // the tip was not among those marked.
        Assert.Equal((22, 2, 1), (screen.oldIndexArray.Count, screen.tipsIndex, tip % 2));
        Assert.Equal(Texts.Get("Tips/LoadingScreen_" + tip), screen.TipsArrayText.Text);

        // With all 42 marked no draw can succeed. The call must still return, and leave the list,
        // the counter and the text as they were.
        screen.oldIndexArray = [.. Enumerable.Range(0, 42)];
        screen.NextTip();
        Assert.Equal((42, 2), (screen.oldIndexArray.Count, screen.tipsIndex));
        Assert.Equal(Texts.Get("Tips/LoadingScreen_" + tip), screen.TipsArrayText.Text);
        game.UntilScene(SceneNames.Fortress);
    }

    [Fact]
    public void A_first_game_fills_a_small_display_with_lights_and_shaded_corners_at_sixty_frames_even_after_a_crash()
    {
        // The display is set before the game opens, as the first start fits the picture to it.
        using var game = new Scenario(arrange: () => Screen.DisplaySize = new(1366, 768));
        game.Wait(1.6f);

        game.Click("English");
        game.UntilScene(SceneNames.Tutorial);

        Assert.Equal((1366, 768, 60), (Screen.Width, Screen.Height, Screen.FrameRate));
        Assert.True(CameraController.Instance!.lighting.Shadows && Raids.Session.BlackScreen.Active);
        // Killed instead of closed, so the settings must have been stored when they were chosen
        // and not on the way out.
        game.Restart(SceneNames.Tutorial, killed: true);
        Assert.Equal((60, true), (Screen.FrameRate, CameraController.Instance!.lighting.Shadows));
    }

    /// <summary>
    /// An install that has already been through the settings screen's size migration: only the reset on the main menu,
    /// with no settings screen open, chooses the size here. It stores 1280 × 800, which a display too small for it shows
    /// at the display's own size.
    /// </summary>
    [Theory]
    [InlineData(1366, 768, 1366, 768)]
    [InlineData(1920, 1080, 1280, 800)]
    public void A_new_game_from_the_menu_stores_the_usual_size_once_the_size_migration_is_done(
        int width,
        int height,
        int shownWidth,
        int shownHeight
    )
    {
        using var game = new Scenario(arrange: () =>
        {
            Screen.DisplaySize = new(width, height);
            // With this flag up the settings screen's own migration has nothing to do and cannot
            // be the one that sets the size.
            Device.Flag("1.21.5_resetRes").Value = true;
            // Differs from the expected 1280 × 800 in its height, so the size found at the end
            // must have been stored by the reset.
            Resolutions.Store(new(1280, 720));
        });
        game.Wait(1.6f);
        Assert.Null(SettingsManager.Instance);

        game.Click("English");
        game.UntilScene(SceneNames.Tutorial);

        Assert.Equal((1280, 800), (Device.ResolutionX.Value, Device.ResolutionY.Value));
        // The stored size is the same in both cases. On the display of 1366 × 768 its 800 lines do
        // not fit, so the display's own size is shown; on 1920 × 1080 they do.
        Assert.Equal((shownWidth, shownHeight), (Screen.Width, Screen.Height));
    }

    /// <summary>A new game asked for while the account signs in waits up to 7 s for it, and then starts without it.</summary>
    [Theory]
    [InlineData(true, false, false, 6.5f, false)]
    [InlineData(true, false, false, 7.2f, true)]
    [InlineData(true, true, false, 0.2f, true)]
    [InlineData(true, false, true, 0.2f, true)]
    [InlineData(false, false, true, 0.2f, false)]
    public void A_new_game_waits_for_the_accounts_sign_in_only_so_long(
        bool startGame,
        bool signedIn,
        bool failed,
        float seconds,
        bool started
    )
    {
        using var game = new Scenario();
        game.Wait(1.6f);
        // The account's state is set by hand, so the cases do not depend on a real sign-in: signed
        // in, failed, or neither, which means still under way.
        NetLogin account = NetLogin.Instance!;
        (account.login_success, account.crash) = (signedIn, failed);
        MainMenuManager menu = Scenes.Find<MainMenuManager>()!;

        // The routine is run directly, and the seconds are counted from here: 6.5 and 7.2 lie on
        // either side of the 7 s limit.
        menu.Run(menu.WaitLogin(startGame));
        game.Wait(seconds);

        Assert.Equal(started, Fading.Instance!.IsLeaving);
        Assert.Equal(startGame, game.Reads("Building a dungeon"));
        // The cloud is given up when the sign-in fails or the wait runs out, even if no game was
        // asked for. It is still to be tried while the wait lasts and once the player is signed
        // in.
        Assert.Equal(!signedIn && (failed || started), !menu.tryLoadCloud);
    }

    [Fact]
    public void The_accounts_copy_read_after_the_sign_in_is_offered_when_a_new_game_is_asked_for()
    {
        using var game = new Scenario();
        game.Wait(1.6f);
        NetLogin account = NetLogin.Instance!;
        Progress.Money.Value = 640;
        // The account's copy is made from the progress as it stands, with 640 gold, so there is
        // something to offer.
        account.SetSavingData_Silent(SavingData.Instance.GameDataToString());
        account.login_success = true;
        MainMenuManager menu = Scenes.Find<MainMenuManager>()!;

        // Without a game asked for, the copy is read and kept in resTemp but no question is shown.
        menu.Run(menu.WaitLogin(startGame: false));
        game.Until(() => account.resTemp != null);
        Assert.False(account.WarningGo.Active);
        // Now a game is asked for: the copy already read brings up the question, and the new game
        // must hold until it is answered.
        menu.Run(menu.WaitLogin(startGame: true));
        game.Wait(0.5f);

        Assert.True(account.WarningGo.Active);
        Assert.False(Fading.Instance!.IsLeaving);
    }

    /// <summary>Loading straight into the fortress: the saved game's copy when there is one, else nothing changes.</summary>
    [Theory]
    [InlineData(true, true, 640)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 640)]
    [InlineData(false, false, 0)]
    public void The_copy_loaded_in_one_go_opens_the_fortress_only_if_there_was_one(bool saved, bool fromCloud, int money)
    {
        using var game = new Scenario();
        game.Wait(1.6f);
        // This amount goes into the copy and is set to 0 before loading, so finding 640 at the end
        // proves that the copy was loaded.
        Progress.Money.Value = 640;
        if (saved && fromCloud)
            GameServices.SaveGame(SavingData.m_saveName, SavingData.Instance.GameDataToString());
        if (saved && !fromCloud)
            SavingData.Instance.CreateSave();
        // The save must have reached the services, and its answer been taken in, before the
        // progress is changed and the load begins.
        ServiceClient.WaitForAnswers();
        game.Step();
        Progress.Money.Value = 0;
        MainMenuManager menu = Scenes.Find<MainMenuManager>()!;
        menu.loadFromCloud = fromCloud;

        menu.Run(menu.LoadCompleteRoutine());

        // Within gives false when the time runs out instead of failing, so the same line can prove
        // that the fortress opens and that it does not.
        Assert.Equal(saved, game.Within(2, () => Scenes.Current == SceneNames.Fortress));
        Assert.Equal(money, Progress.Money.Value);
        Assert.Equal((saved, saved), (Progress.LoadAds.Value, Progress.DirectionArrow.Value));
    }

    [Fact]
    public void The_connection_check_answers_yes_only_for_a_page_that_answers()
    {
        using var page = new TcpListener(IPAddress.Loopback, 0);
        page.Start();
        int port = ((IPEndPoint)page.LocalEndpoint).Port;
        // Opened to get a free port and closed again at once, so that a connection to that port is
        // refused.
        using var quiet = new TcpListener(IPAddress.Loopback, 0);
        quiet.Start();
        int closed = ((IPEndPoint)quiet.LocalEndpoint).Port;
        quiet.Stop();
        // Serves two connections, the first with 200 and the second with 404, so the checks below
        // must come in this order.
        _ = Answer(page, "200 OK", "404 Not Found");

        // None of these may reach the page. The ftp address carries the page's live port on
        // purpose: a check that connected to it would use up the first answer.
        string?[] probes = [null, "", "not an address", $"ftp://127.0.0.1:{port}/", $"http://127.0.0.1:{closed}/"];
        Assert.All(probes, probe => Assert.False(Check(probe)));
        Assert.True(Check($"http://127.0.0.1:{port}/"));
        Assert.False(Check($"http://127.0.0.1:{port}/gone"));

        static bool Check(string? probe)
        {
            bool? answer = null;
            // Steps the routine by hand, without a game loop: the waits it yields are passed over,
            // and the loop turns until the routine has finished.
            IEnumerator<Wait> steps = new MainMenuManager { connectionProbe = probe! }.checkInternetConnection(ok => answer = ok);
            while (steps.MoveNext()) { }
            // An ending without an answer throws, so it cannot pass for a no.
            return answer ?? throw new InvalidOperationException("The check gave no answer.");
        }

        static async Task Answer(TcpListener page, params string[] statuses)
        {
            foreach (string status in statuses)
            {
                using TcpClient visitor = await page.AcceptTcpClientAsync();
                using NetworkStream stream = visitor.GetStream();
                // The request is read up to the blank line that ends its headers before the answer
                // goes out, so the connection is not closed on a client that is still sending.
                var request = new StringBuilder();
                var buffer = new byte[1024];
                while (!request.ToString().Contains("\r\n\r\n"))
                    request.Append(Encoding.ASCII.GetString(buffer, 0, await stream.ReadAsync(buffer)));
                await stream.WriteAsync(
                    Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n")
                );
            }
        }
    }
}
