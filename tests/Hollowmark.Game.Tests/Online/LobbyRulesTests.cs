/*
 * Exercises the lobby on the world map with one player: its windows, room list, colour grid,
 * player slots, and the starting and stopping of the network. Scene tests first create a Scenario,
 * usually through OnTheMap, then act on the lobby singleton or press its buttons, and let frames
 * pass before looking at the result. Panels are often switched on directly, so a room can be shown
 * without a session. Where a real answer from a server matters, RefusingServer supplies it on the
 * loopback address. The word filter, floor texts and colour rules are checked here too, and some
 * of those need no map.
 */
using System.Net;
using LiteNetLib;

namespace Hollowmark.Game.Tests;

/// <summary>What one player can show alone. Hollowmark.Online.Tests plays the rest with two.</summary>
public class LobbyRulesTests
{
    /// <summary>
    /// Set only once the world scene runs, so a test has to create its scenario before touching
    /// this; the exclamation mark checks nothing at run time.
    /// </summary>
    static NetworkConnectManager Lobby => NetworkConnectManager.Instance!;

    [Fact]
    public void With_no_server_the_panel_says_how_to_name_one()
    {
        using var game = OnTheMap();
        game.Choose("Online");
        Assert.True(game.Reads("--server"));
        game.Picture("no_server");
        game.Choose("OnlineWarning/Yes");
        Assert.False(Lobby.IsShowed);
    }

    [Fact]
    public void A_player_without_a_name_is_asked_to_sign_in()
    {
        using var game = OnTheMap();
        // Any address will do here: having one takes the panel past the advice about naming a
        // server and on to its question.
        Net.Server = new DnsEndPoint("127.0.0.1", 1);
        game.Choose("Online", "OnlineQuestion/Yes");
        Assert.True(NetLogin.Instance!.signInPanel.IsOpen);
    }

    [Fact]
    public void The_list_puts_this_place_first_and_survives_whatever_strangers_publish()
    {
        using var game = OnTheMap();
        Lobby.LobbyContainer.Show();
        // Looked up by location, so the test holds if the rows of the world table are reordered.
        int crypt = Array.FindIndex(WorldRow.All, row => row.Location == Locations.crypt);
        // Five sessions go in, out of order. The one with place 999 and the one whose token is
        // only two bytes long must vanish without stopping the others, and the class index 99 must
        // do no harm to its own row.
        Lobby.SessionListUpdated([
            Session(
                new()
                {
                    roomTitle = "Elsewhere",
                    locationIndex = crypt,
                    gameVersion = "1.28",
                    hostClassIndex = 99,
                }
            ),
            Session(new() { roomTitle = "Nowhere", locationIndex = 999 }),
            new(0, "", 1, new PackedToken([1, 2])),
            Session(
                new()
                {
                    hostNickname = "shit",
                    locationIndex = 1,
                    gameVersion = "<size=900>",
                }
            ),
            Session(
                new()
                {
                    roomTitle = "Under way",
                    locationIndex = 1,
                    gameWasStarted = true,
                    password = "*",
                }
            ),
        ]);
        game.Wait(0.5f);
        game.Picture("rooms");

        var rows = Lobby.rootOfRooms.Children.Select(row => row.Get<RoomContainer>()).ToList();
        // The two rooms with index 1 come first, in the order they arrived, then a child that is
        // no room row, then the crypt. A room without a title is named after its host, and that
        // name passes through the word filter.
        Assert.Equal(["Room of ****", "Under way", null, "Elsewhere"], rows.Select(row => row?.title.Text));
        // Only the crypt room can be joined: it carries version 1.28 and has not started. The null
        // again stands for the child without a RoomContainer.
        Assert.Equal([false, false, null, true], rows.Select(row => row?.join.Interactable));
        // A stranger's version text must appear as plain letters; taken as markup, its size tag
        // would change how the row is drawn.
        Assert.True(game.Reads(RichText.Literal("<size=900>")) && game.Reads("In game"));

        // Packs a well-formed token; the broken session above skips this and hands over raw bytes
        // instead.
        static NetSession Session(RoomProtocolToken token) => new(0, "", Players: 1, PackedToken.Of(token));
    }

    [Fact]
    public void A_refused_password_can_be_wiped_and_cancel_leads_back_to_the_new_rooms_title()
    {
        using var game = OnTheMap();
        Lobby.LobbyContainer.Show();
        var window = Lobby.hostPasswordWindow;
        window.Open("Room");
        window.password.Text = "shit";
        Assert.True(game.Reads("Passwrod contains") && !window.confirmButton.Interactable);
        window.password.Text = "";
        // An empty password is a valid choice, since confirming it removes the password, so the
        // button must come back to life.
        Assert.True(window.warning.Text == "" && window.confirmButton.Interactable);
        Assert.Equal("REMOVE THE PASSWORD", window.confirmButton.GetInChildren<Label>()!.Text);
        window.panel.Hide();
        game.Wait(0.5f);

        game.Choose("Create a room", "Use a password", "Show the password");
        // Pressing cancel repeatedly must close neither the window nor the lobby, and must leave
        // the focus on the title each time. Only the window's own close button, chosen afterwards,
        // shuts it.
        for (int press = 0; press < 3; press++)
        {
            game.Pause();
            Assert.Equal((true, true), (Lobby.createWindow.panel.IsOpen, Lobby.LobbyContainer.IsOpen));
            Assert.Equal(Lobby.createWindow.newRoomTitle.Object, UiFocus.Selected);
        }
        game.Choose("CreateRoom/close");
        Assert.False(Lobby.createWindow.panel.IsOpen);
    }

    // A colour that the partner holds is drawn darker on the own picker: each channel loses four tenths, down to black.
    [Theory]
    [InlineData(1f, 0.5f, 0.9f, 0.6f, 0.1f, 0.5f)]
    [InlineData(0.4f, 0.3f, 0f, 0f, 0f, 0f)]
    public void A_taken_colour_loses_four_tenths_of_each_channel(float r, float g, float b, float dimR, float dimG, float dimB)
    {
        // Traced: 1, 0.5 and 0.9 become 0.6, 0.1 and 0.5, while 0.4 and 0.3 both stop at 0. Alpha
        // is left at 0.7. Float subtraction is inexact, hence the comparison to five places.
        Color dimmed = CustomDropdown.Dimmed(new Color(r, g, b, 0.7f));
        foreach (
            (float expected, float actual) in (ReadOnlySpan<(float, float)>)
                [(dimR, dimmed.r), (dimG, dimmed.g), (dimB, dimmed.b), (0.7f, dimmed.a)]
        )
            Assert.Equal(expected, actual, precision: 5);
    }

    // The own colour moves past the others' in one pass, in their order, and starts again from the first past the end.
    [Theory]
    [InlineData(3, new[] { 3 }, 4)]
    [InlineData(11, new[] { 11 }, 0)]
    [InlineData(2, new[] { 3, 2 }, 3)]
    [InlineData(2, new[] { 2, 3 }, 4)]
    [InlineData(12, new int[0], 0)]
    [InlineData(-5, new int[0], 0)]
    public void The_colour_rule_gives_way_to_the_colours_taken(int asked, int[] taken, int given) =>
        Assert.Equal(given, LobbyManager.CheckSelectedColor(asked, taken));

    /// <summary>Three to a row: left and right run on across the rows' ends, up and down stop at the grid's.</summary>
    [Fact]
    public void Each_colour_of_the_grid_knows_its_neighbours_and_the_pad_stops_at_the_edges()
    {
        using var game = OnTheMap();
        Lobby.LobbyContainer.Show();
        (Lobby.RoomContainer.Active, Lobby.LobbyUI.Active) = (true, false);
        // The slot is spawned straight from its prefab, with no player behind it. Its details are
        // switched on and a frame passes before the colour buttons are read.
        var slot = Lobby.inRoomPlayer_Prefab.Spawn(parent: Lobby.rootOfPlayersInRoom).Require<PlayerContainer>();
        slot.details.Active = true;
        game.Step();
        var items = slot.choseColorDD.buttons;
        Assert.Equal(LobbyManager.colors.Length, items.Count);
        // With three to a row, item 4 is the middle of the second row: up is 4 - 3 = 1, down is 4
        // + 3 = 7, and left and right are 3 and 5.
        Assert.Equal(
            (items[1], items[5], items[7], items[3]),
            (items[4].neighbour_Up, items[4].neighbour_Right, items[4].neighbour_Down, items[4].neighbour_Left)
        );
        // Item 3 opens the second row, so going left from it wraps to item 2, the end of the
        // first.
        Assert.Same(items[2], items[3].neighbour_Left);
        // At the first and last items a move with nowhere to go returns the item itself rather
        // than null. Index 11 is the last of twelve colours, so adding a colour means changing
        // these numbers.
        Assert.Equal(
            (items[0], items[0], items[11], items[11]),
            (
                items[0].SelectNeighbour_Up(),
                items[0].SelectNeighbour_Left(),
                items[11].SelectNeighbour_Right(),
                items[11].SelectNeighbour_Down()
            )
        );
        Assert.Same(items[11].button, items[11].button.Down);
        Assert.Equal("Colour 4", items[4].Object.Name);

        // A pick past the last colour changes nothing, yet closes the grid.
        slot.choseColorDD.itemsContainer.Active = true;
        // Items count from zero, so the count itself is the first index past the end.
        slot.choseColorDD.SelectItem(items.Count, useNormalize: false);
        Assert.False(slot.choseColorDD.itemsContainer.Active);
    }

    /// <summary>A slot not yet bound to a player gives way to the next; four bound slots leave none for a fifth.</summary>
    [Fact]
    public void A_room_has_four_slots_and_a_slot_without_a_player_is_made_anew()
    {
        using var game = OnTheMap();
        var card = new SceneObject("Card").Add<NetEntity>();
        // This slot is left uninitialized, so the next call may replace it instead of adding a
        // second one.
        var first = Lobby.AddPlayerInRoom(card)!;
        Assert.Equal("Player (def index: 0)", first.Object.TemplateName);
        var again = Lobby.AddPlayerInRoom(card)!;
        game.Step();
        Assert.True(first.IsGone());
        Assert.Equal([again], Lobby.AllPlayers);

        // The test sets the flag itself, as no network is there to bind the slot. From now on the
        // slot is kept and the next player gets index 1.
        again.initialized = true;
        foreach (int position in new[] { 1, 2, 3 })
        {
            var slot = Lobby.AddPlayerInRoom(card)!;
            Assert.EndsWith($"(def index: {position})", slot.Object.Name);
            slot.initialized = true;
        }
        // A full room is reported by a null result and a logged error, not by an exception, and
        // the list stays at four.
        Assert.Null(Lobby.AddPlayerInRoom(card));
        Assert.Contains("!!! AddPlayerInRoom ERROR", game.Logged.Last());
        Assert.Equal(4, Lobby.AllPlayers.Count);

        // Reloading drops bound slots as well, from both the list and the scene; a frame passes
        // before the scene is checked.
        Lobby.ReloadPlayersInRoom();
        game.Step();
        Assert.Empty(Lobby.AllPlayers);
        Assert.Empty(Lobby.rootOfPlayersInRoom.Children);
    }

    // Whichever came last, the question is answered first, one key at a time.
    [Theory]
    [InlineData(true, Key.Enter)]
    [InlineData(false, Key.Enter)]
    [InlineData(true, Key.E)]
    [InlineData(false, Key.Space)]
    public void Accept_answers_the_question_before_the_warning(bool warningFirst, Key accept)
    {
        using var game = OnTheMap();
        Net.Server = new DnsEndPoint("127.0.0.1", 1);
        Lobby.LobbyContainer.Show();
        Lobby.RoomContainer.Active = true;
        // The first action opens the warning and the second opens the question about leaving.
        // Running them in either order shows that the order of opening does not decide which one
        // gets the key.
        Action[] openings = [() => Lobby.ShowWarning("Something went wrong"), Lobby.Btn_RoomLeft];
        foreach (Action open in warningFirst ? openings : openings.Reverse())
        {
            open();
            game.Step();
        }
        game.Wait(0.3f);

        game.Press(accept);
        // The first press closes the question and leaves the room, while the warning stays open
        // for a press of its own.
        Assert.Equal((false, true), (Lobby.askWarnGo.IsOpen, Lobby.warningGo.IsOpen));
        Assert.False(Lobby.RoomContainer.ActiveInScene);

        // Keys are paused just after an answer, so the second press has to wait.
        game.Wait(0.3f);
        game.Press(accept);
        Assert.False(Lobby.warningGo.IsOpen);
    }

    /// <summary>
    /// A warning that leaves the room offers a second way out, and leaving opens the list bare: the windows that lay over
    /// the room are gone, and the map's count of places waits under the panel until it closes.
    /// </summary>
    [Fact]
    public void A_warning_that_leaves_the_room_brings_the_list_back_bare()
    {
        using var game = OnTheMap();
        Net.Server = new DnsEndPoint("127.0.0.1", 1);
        var counter = WorldManager.Instance!.locationsCounter.Object;
        Lobby.LobbyContainer.Show();
        // These calls litter the room with what leaving must clear: two windows, the region list
        // and a title.
        Lobby.Btn_ShowCreateNewRoom();
        Lobby.Btn_ChangeNicknameStart();
        Lobby.regionsDD.Object.Active = true;
        Lobby.text_locationTitleRoom.Text = "CATACOMBS";
        Lobby.ShowWarning("The host has gone", NetworkConnectManager.WarningTypes.LeftRoom);
        game.Wait(0.5f);
        Assert.True(Lobby.warningGoCloseButton.ActiveInScene && game.Reads("EXIT"));
        game.Choose("OnlineWarning/Close");
        game.Wait(0.5f);
        // In order: the list is showing, the create window, nickname window and region list are
        // gone, and the map's counter is still hidden because the panel is open.
        Assert.Equal(
            (true, false, false, false, false),
            (
                Lobby.LobbyUI.ActiveInScene,
                Lobby.createWindow.panel.Object.ActiveInScene,
                Lobby.nicknameWindow.playerChangeNick_Window.Object.ActiveInScene,
                Lobby.regionsDD.Object.ActiveInScene,
                counter.ActiveInScene
            )
        );
        Assert.Equal("", Lobby.text_locationTitleRoom.Text);
        // A warning of this type has nothing to leave, so it must not inherit the second button
        // from the warning before it.
        Lobby.ShowWarning("Nobody answers", NetworkConnectManager.WarningTypes._none);
        game.Wait(0.5f);
        Assert.True(Lobby.warningGo.IsOpen && !Lobby.warningGoCloseButton.ActiveInScene);
        Lobby.warningGo.Hide();
        Lobby.Btn_CloseNetwork();
        Assert.True(counter.ActiveInScene);
    }

    // A shortcut in the frame after a warning was answered, by either key, finds the keys paused; a frame later it works.
    [Theory]
    [InlineData(PadButton.South, 1, false)]
    [InlineData(PadButton.East, 1, false)]
    [InlineData(PadButton.South, 2, true)]
    public void The_frame_after_an_answer_takes_no_keys(PadButton answer, int frames, bool created)
    {
        using var game = OnTheMap();
        // The pad has to be the chosen input type before its buttons are pressed.
        Device.Input.Value = (int)GameManager.InputTypes.GAMEPAD;
        Net.Server = new DnsEndPoint("127.0.0.1", 1);
        Lobby.LobbyContainer.Show();
        Lobby.ShowWarning("Welcome", NetworkConnectManager.WarningTypes.HelloMultiplayer);
        game.Wait(0.3f);

        // Buttons are held by hand so that frames can be counted exactly. With one frame, West
        // goes down in the frame right after the answer and is ignored; with two, a free frame
        // lies between and West opens the create window.
        VirtualDevices.Set(answer, down: true);
        game.Step(frames);
        VirtualDevices.Set(PadButton.West, down: true);
        game.Step();
        VirtualDevices.Set(answer, down: false);
        VirtualDevices.Set(PadButton.West, down: false);
        game.Step();

        Assert.Equal((false, created), (Lobby.warningGo.IsOpen, Lobby.createWindow.panel.IsOpen));
    }

    [Fact]
    public void A_long_wait_answers_the_accept_key_only_once_it_offers_to_disconnect()
    {
        using var game = OnTheMap();
        Lobby.LobbyContainer.Show();
        Lobby.ShowProgressText("Waiting");
        // After one second the panel cannot be dismissed yet, so the accept key must leave it
        // standing.
        game.Wait(1);
        game.Press(Key.E);
        Assert.True(Lobby.progressPanel.ActiveInScene);

        // About twelve seconds in, the button has become usable, and the same key now closes both
        // the progress panel and the lobby. The test does not pin down the moment between.
        game.Wait(11);
        Assert.True(Lobby.progressDisconnectBtn.Usable);
        game.Press(Key.E);
        Assert.False(Lobby.progressPanel.ActiveInScene || Lobby.LobbyContainer.IsOpen);
    }

    /// <summary>A network that never comes up, since nothing pumps it, is started again as host once the room shows.</summary>
    [Fact]
    public void A_start_that_never_comes_through_is_made_again_after_ten_seconds_and_closing_throws_it_all_away()
    {
        using var game = OnTheMap();
        Lobby.LobbyContainer.Show();
        Lobby.RoomContainer.Active = true;
        Net.Server = new DnsEndPoint("127.0.0.1", 1);
        Net.Start(GameSchema.Instance, asHost: false);
        var frozen = Lobby.NetControl;
        // Removing the poll leaves the started network without anything to drive it, so it stays
        // in its starting state.
        Lobby.DebugBtn_DeleteNetPoll();
        // The looks at 9.5 and 11 seconds bracket the limit of ten: first still the old client,
        // then a host.
        game.Wait(9.5f);
        Assert.True(Net.IsClient);
        Assert.Null(Lobby.NetPoll);
        Assert.Equal(4, game.Logged.Count(line => line.Contains("The network is starting")));

        game.Wait(1.5f);
        Assert.True(Net.IsHost);
        // The restart must build a new control object and poll, not revive the stuck ones.
        Assert.NotSame(frozen, Lobby.NetControl);
        Assert.NotNull(Lobby.NetPoll);

        Lobby.Btn_CloseNetwork(showDebug: true);
        game.Step();
        Assert.False(Net.IsRunning || Lobby.progressPanel.Active || Lobby.LobbyContainer.IsOpen);
        Assert.Null(Lobby.NetControl);
        Assert.Null(Lobby.NetPoll);
    }

    /// <summary>
    /// A server that turns this build away fails the start, and the question then waits for its answer: nothing is tried
    /// again behind it, however long it stands. Reconnecting starts again as a client, and cancelling closes the network.
    /// </summary>
    [Fact]
    public void A_failed_start_asks_and_reconnects_only_when_told_to()
    {
        // Declared before the game, so it is disposed after it and goes on refusing for as long as
        // the game can still connect.
        using var server = new RefusingServer();
        using var game = OnTheMap();
        Net.Server = server.Address;
        Lobby.LobbyContainer.Show();
        Lobby.RoomContainer.Active = true;
        Lobby.Btn_UpdateRoomsList();
        UntilAsked(game);
        Assert.Equal("Server connection failed\n\nReconnect?", Lobby.askWarn_txt.Text);

        // An empty role counts starts as host and as client alike, so a hidden retry of either
        // kind would show.
        int started = Starts(game, "");
        // Twelve seconds outlast the ten after which a stuck start is made again, so an unchanged
        // count proves that the open question holds the retry back.
        game.Wait(12);
        Assert.Equal((false, true, started), (Net.IsRunning, Lobby.askWarnGo.IsOpen, Starts(game, "")));

        game.Choose("OnlineQuestion/Yes");
        game.Wait(0.5f);
        UntilAsked(game);
        // Exactly one more start follows the answer, and it too is refused, which brings the
        // question back for the cancelling half of the test.
        Assert.Equal(started + 1, Starts(game, ""));
        Assert.StartsWith("The network starts as client", game.Logged.Last(line => line.Contains("The network starts as")));
        game.Choose("OnlineQuestion/No");
        game.Step();
        Assert.False(Net.IsRunning || Lobby.LobbyContainer.IsOpen);
        Assert.Equal(started + 1, Starts(game, ""));
    }

    /// <summary>The refusal comes over the network, in the machine's time rather than the game's.</summary>
    static void UntilAsked(Scenario game)
    {
        // A real clock bounds the loop, so a refusal that never arrives fails the test after 20
        // seconds instead of hanging it.
        var asked = System.Diagnostics.Stopwatch.StartNew();
        while (!Lobby.askWarnGo.IsOpen)
        {
            Assert.True(asked.Elapsed.TotalSeconds < 20, "The failed start was never reported.");
            // Unhurried, so that the game's clock does not run past the watchdog before the answer can come.
            Thread.Sleep(5);
            game.Step();
        }
        game.Wait(0.3f);
    }

    /// <summary>
    /// The role is matched as the start of what follows the phrase, so an empty string matches any
    /// role.
    /// </summary>
    static int Starts(Scenario game, string role) => game.Logged.Count(line => line.Contains("The network starts as " + role));

    /// <summary>
    /// In a room both reasons lead to a warning, even a requested stop, because the player did not
    /// ask for it here. In the list the same stop passes silently. Either way the list of rooms is
    /// what remains.
    /// </summary>
    [Theory]
    [InlineData(true, ShutdownReason.HostLost)]
    [InlineData(true, ShutdownReason.Requested)]
    [InlineData(false, ShutdownReason.HostLost)]
    public void A_network_that_stops_unasked_is_an_error_only_in_a_room(bool inRoom, ShutdownReason reason)
    {
        using var game = OnTheMap();
        Lobby.LobbyContainer.Show();
        Lobby.RoomContainer.Active = inRoom;
        Lobby.LobbyUI.Active = !inRoom;
        game.Step();

        Net.Server = new DnsEndPoint("127.0.0.1", 1);
        // The callback runs whatever it is given at once, so the shutdown goes through without a
        // real network to wait for.
        Lobby.NetShutdownBegin(done => done(), reason);
        game.Wait(0.3f);

        Assert.Equal(inRoom, Lobby.warningGo.IsOpen);
        Assert.False(Lobby.RoomContainer.ActiveInScene);
        Assert.True(Lobby.LobbyUI.ActiveInScene);
        if (!inRoom)
            return;
        Assert.Equal("Network error\n\nReturning to the list of rooms", Lobby.warn_text.Text);
        Assert.Equal("CLOSE", Lobby.warn_closeText.Text);
        game.Picture("network_error");
    }

    /// <summary>
    /// Banned letters inside a longer word are left alone. Digits standing for letters and doubled
    /// letters are still caught, and the mask has one star per character typed: Sh1iit gives six,
    /// with the comma kept.
    /// </summary>
    [Theory]
    [InlineData("a classic assassin of Scunthorpe", "a classic assassin of Scunthorpe")]
    [InlineData("oh Sh1iit, rats", "oh ******, rats")]
    [InlineData("требуется сука", "требуется ****")]
    public void The_filter_masks_whole_words_however_they_are_spelt(string typed, string shown)
    {
        using var game = Scenario.Empty();
        Assert.Equal(shown, WordFilter.ReplaceAll(typed));
    }

    [Fact]
    public void The_widest_floor_arrives_whole()
    {
        var walkable = new bool[70, 70];
        // The cells reach close to the edges of the 70 by 70 grid, where a row cut short would
        // lose them. They are listed by rising x, the order in which they are read back.
        Vec2Int[] cells = [new(1, 3), new(30, 68), new(68, 1)];
        Array.ForEach(cells, cell => walkable[cell.x, cell.y] = true);
        var text = FloorMapText.Of(walkable);
        // The rows pass through the state's own slots, so their capacity is tested along with the
        // text format.
        var slots = ((IDungeonState)new DungeonState()).DungeonMap.Map.Rows;
        slots.Fill(text.Rows);
        Assert.Equal(cells, (text with { Rows = slots.ToTexts() }).WalkableCells(70, 70));
    }

    [Fact]
    public void A_floor_is_written_as_a_row_of_cells_for_each_x_from_its_first_floor_cell_each_closed_by_a_colon()
    {
        using var game = new Scenario("floor_catacombs");
        game.Wait(1.5f);
        bool[,] walkable = GameManager.Floor!.floor!.GetBoolMap;
        string text = DungeonNetworkManager.CreateDungString(out int sizeX, out int sizeY, out int startX, out int startY);
        Assert.Equal((walkable.GetLength(0), walkable.GetLength(1)), (sizeX, sizeY));
        Assert.EndsWith(":", text);
        // The closing colon is cut off first; otherwise Split would add an empty row at the end.
        string[] rows = text[..^1].Split(':');
        var floor = (
            from x in Enumerable.Range(0, sizeX)
            from y in Enumerable.Range(0, sizeY)
            where walkable[x, y]
            select new Vec2Int(x, y)
        ).ToList();
        // A cell's place is the start plus its row and column: with a start of (10, 4), a 1 in row
        // 2, column 5 means cell (12, 9). Both lists run by x and then y, so they can be compared
        // in order.
        var written = (
            from row in Enumerable.Range(0, rows.Length)
            from column in Enumerable.Range(0, rows[row].Length)
            where rows[row][column] == '1'
            select new Vec2Int(startX + row, startY + column)
        ).ToList();
        Assert.Equal(floor, written);
        Assert.Equal((floor.Min(cell => cell.x), floor.Min(cell => cell.y)), (startX, startY));
        // The older form lists the same cells one by one.
        string listed = DungeonNetworkManager.CreateDungString(out _, out _);
        // Here coordinates are absolute, with no start to add: cell (12, 9) is written as 12:9; in
        // the text.
        Assert.Equal(string.Concat(floor.Select(cell => $"{cell.x}:{cell.y};")), listed);
        Assert.Equal(floor.Count, DungeonNetworkManager.CreateDungArray());
    }

    /// <summary>A server that turns every player away, as one of another build does.</summary>
    sealed class RefusingServer : IDisposable
    {
        readonly LiteNetManager manager;

        public RefusingServer()
        {
            var events = new EventBasedLiteNetListener();
            events.ConnectionRequestEvent += request => request.Reject();
            // Unsynced events are raised on the library's own thread, so requests are refused
            // without anyone polling this manager.
            manager = new LiteNetManager(events) { UnsyncedEvents = true, IPv6Enabled = false };
            // Port 0 lets the system pick a free port, which Address then reads back; it is
            // therefore valid only after this call.
            manager.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
        }

        public DnsEndPoint Address => new(IPAddress.Loopback.ToString(), manager.LocalPort);

        public void Dispose() => manager.Stop(true);
    }

    /// <summary>
    /// Opens the world map with a warrior and an endless place chosen beforehand, then gives the
    /// scene two seconds to settle. The lobby is still closed and the caller must dispose the
    /// scenario.
    /// </summary>
    static Scenario OnTheMap()
    {
        var game = new Scenario(
            SceneNames.World,
            CharacterClasses.WARRIOR,
            arrange: () => Expedition.ChooseEndlessPlace(CharacterClasses.WARRIOR)
        );
        game.Wait(2);
        return game;
    }
}
