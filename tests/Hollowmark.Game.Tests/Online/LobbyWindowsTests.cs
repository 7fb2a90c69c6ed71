using System.Net;

namespace Hollowmark.Game.Tests;

/// <summary>The lobby's windows as a player meets them, on one machine.</summary>
public class LobbyWindowsTests
{
    static NetworkConnectManager Lobby => NetworkConnectManager.Instance!;

    [Fact]
    public void Show_the_password_uncovers_what_was_typed_when_creating_a_room_and_when_joining_one()
    {
        using var game = OnTheMap();
        Lobby.LobbyContainer.Show();
        game.Choose("Create a room", "Use a password");
        TextField field = Lobby.createWindow.newRoomPassword;
        field.Text = "lantern7";
        Assert.Equal("••••••••", field.TextLabel.Text);
        game.Choose("Show the password");
        Assert.Equal("lantern7", field.TextLabel.Text);
        game.Choose("Show the password");
        Assert.Equal("••••••••", field.TextLabel.Text);
        game.Choose("CreateRoom/close");

        var join = Lobby.joinPasswordWindow;
        join.Open("Room");
        join.password.Text = "cellar";
        Assert.Equal("••••••", join.password.TextLabel.Text);
        join.showToggle.IsOn = true;
        Assert.Equal("cellar", join.password.TextLabel.Text);
    }

    /// <summary>
    /// The form takes the list's place, which comes back as it closes. Its password can be typed only with its switch on,
    /// which the next room remembers; neither the switch nor a larger limit adds a line to the form.
    /// </summary>
    [Fact]
    public void The_new_room_form_stands_for_the_list_and_remembers_its_password_switch()
    {
        using var game = OnTheMap();
        Lobby.LobbyContainer.Show();
        game.Choose("Create a room");
        Assert.False(Lobby.LobbyUI.Active || game.Reads("Refresh"));
        var form = Lobby.createWindow;
        Assert.False(form.newRoomPassword.Interactable);
        var switchAt = Scenario.PointOf(game.Find("Use a password"));
        game.Choose("Use a password", "Players 4");
        game.Step();
        Assert.True(form.newRoomPassword.Interactable && Device.LockNewRooms.Value);
        Assert.Equal(switchAt, Scenario.PointOf(game.Find("Use a password")));
        Assert.False(game.Reads("open to all") || game.Reads("two players"));
        game.Picture("new_room_form");

        game.Choose("CreateRoom/close");
        game.Wait(0.5f);
        Assert.True(Lobby.LobbyUI.Active && game.Reads("Refresh"));
        game.Choose("Create a room");
        Assert.True(form.newRoomUsePassword.IsOn && form.newRoomPassword.Interactable);
    }

    /// <summary>
    /// Inside a run the list of rooms only shows what others play: no row offers a join, whose floor would load over the
    /// run under way, while the same room is open to a player on the world map; closing the form leads back to the list.
    /// </summary>
    [Fact]
    public void In_a_run_the_list_of_rooms_offers_no_room_to_join()
    {
        var open = new RoomProtocolToken { gameVersion = NetworkConnectManager.BuildVersion };
        Assert.Null(RoomContainer.ObstacleIn(open, inRun: false));
        Assert.Contains("Finish your run first", RoomContainer.ObstacleIn(open, inRun: true));
        Assert.Contains("In game", RoomContainer.ObstacleIn(new RoomProtocolToken { gameWasStarted = true }, inRun: true));

        using var game = new Scenario("floor_catacombs");
        game.Wait(1.5f);
        Lobby.LobbyContainer.Show();
        Lobby.Btn_ShowCreateNewRoom();
        game.Wait(0.5f);
        game.Choose("CreateRoom/close");
        game.Wait(0.5f);
        Assert.True(Lobby.IsShowed && game.Reads("Refresh"));
    }

    /// <summary>
    /// A title of one to four letters is refused, and so is a password with a bad word while one is used; each change of
    /// the title says only what is wrong with the title.
    /// </summary>
    [Theory]
    [InlineData("abcd", false, "", false, "The title needs at least five characters", "")]
    [InlineData("abcde", false, "", true, "", "")]
    [InlineData("", false, "", true, "", "")]
    [InlineData("abcde", true, "shit", false, "", "")]
    [InlineData("shit room", false, "", false, "Title contains obscene or inappropriate text", "")]
    public void The_new_rooms_title_and_password_are_checked_as_they_are_typed(
        string title,
        bool usePassword,
        string password,
        bool creatable,
        string titleWarning,
        string passwordWarning
    )
    {
        using var game = OnTheMap();
        Lobby.LobbyContainer.Show();
        var form = Lobby.createWindow;
        form.Open();
        form.newRoomUsePassword.IsOn = usePassword;
        Assert.Equal(usePassword, form.newRoomPassword.Interactable);
        if (usePassword)
            form.newRoomPassword.Text = password;
        form.newRoomTitle.Text = title + " ";
        form.newRoomTitle.Text = title;
        Assert.Equal(
            (creatable, titleWarning, passwordWarning),
            (form.newRoomCreateBtn.Interactable, form.newRoomTitleWarning.Text, form.newRoomPasswordWarning.Text)
        );
    }

    /// <summary>The join window asks for something before it joins; a room that has gone meanwhile brings a fresh list.</summary>
    [Fact]
    public void Joining_a_locked_room_waits_for_a_password_and_a_room_gone_meanwhile_brings_the_list_back()
    {
        using var game = OnTheMap();
        Lobby.LobbyContainer.Show();
        Net.Server = new DnsEndPoint("127.0.0.1", 1);
        Net.Start(GameSchema.Instance, asHost: false);
        Lobby.ShowProgressText("");
        var room = Room(new() { roomTitle = "Cellar", password = RoomProtocolToken.LockedMarker });
        Lobby.SessionListUpdated([room]);
        Lobby.Btn_JoinSession(room, room.Name);
        var window = Lobby.joinPasswordWindow;
        Assert.Equal(
            (true, "\"Cellar\"", false),
            (window.panel.IsOpen, window.roomTitle.Text, window.confirmButton.Interactable)
        );
        window.password.Text = "mellon";
        Assert.True(window.confirmButton.Interactable);

        // Gone from the list: the network starts again as a client, for a fresh one.
        var listing = Lobby.NetControl;
        Lobby.SessionListUpdated([]);
        Lobby.PasswordWindow_TryJoinBtn();
        game.Wait(1);
        Assert.True(Net.IsClient);
        Assert.NotSame(listing, Lobby.NetControl);
        Lobby.Btn_CloseNetwork();
    }

    [Fact]
    public void A_player_who_never_saw_the_fortress_publishes_and_meets_rooms_of_this_build()
    {
        using var game = OnTheMap();
        Assert.Equal("", Progress.Version.Value);
        Lobby.LobbyContainer.Show();

        Lobby.SessionListUpdated([Room(new() { roomTitle = "Same build", gameVersion = BaseChangelog.version })]);
        var row = Lobby.rootOfRooms.GetInChildren<RoomContainer>()!;
        Assert.Equal(("JOIN", true), (row.join.GetInChildren<Label>()!.Text, row.join.Interactable));

        Lobby.SessionListUpdated([
            Room(
                new()
                {
                    roomTitle = "Under way",
                    gameVersion = BaseChangelog.version,
                    gameWasStarted = true,
                }
            ),
        ]);
        row = Lobby.rootOfRooms.GetInChildren<RoomContainer>()!;
        Assert.Equal((false, 0f), (row.join.Interactable, row.join.Background.Color.a));
    }

    /// <summary>The host may ask for up to four players; the list still counts places out of the two that a room holds.</summary>
    [Fact]
    public void The_chosen_number_of_players_stands_out_goes_into_the_room_and_leaves_the_list_at_two()
    {
        using var game = OnTheMap();
        Lobby.LobbyContainer.Show();
        game.Choose("Create a room");
        var form = Lobby.createWindow;
        Assert.Equal(2, form.newRoomMaxOfPlayers);
        game.Choose("CreateRoom/Players 3");
        Assert.Equal(3, form.newRoomMaxOfPlayers);
        Assert.Equal(
            [new Vec2(45, 50), new Vec2(50, 75), new Vec2(45, 50)],
            form.newRoomPlayersMaxArray.Select(image => UiRect.Of(image.Object).Size)
        );
        Assert.Equal(new Color(0.41f, 0.47f, 0.57f, 1), form.newRoomPlayersMaxArray[1].Color);
        form.Open();
        Assert.Equal(2, form.newRoomMaxOfPlayers);

        Lobby.SessionListUpdated([Room(new() { maxPlayers = 4, gameVersion = BaseChangelog.version })]);
        Assert.Equal("1/2", Lobby.rootOfRooms.GetInChildren<RoomContainer>()!.places.Text);
    }

    [Fact]
    public void The_network_log_keeps_its_newest_lines_first_and_stays_hidden_with_its_test_buttons()
    {
        using var game = OnTheMap();
        Assert.False(Lobby.debugScrollGo.Active);
        Assert.All(
            [Lobby.debugBtn_deleteNetControl, Lobby.debugBtn_deleteNetPoll, Lobby.debugBtn_shutdown],
            button => Assert.False(button.Active)
        );
        foreach (int line in Enumerable.Range(1, 23))
            Lobby.AddLog($"line {line}");
        Assert.Equal(22, Lobby.logs.Count);
        Assert.EndsWith("] line 23", Lobby.logs[0]);
        Assert.EndsWith("] line 2", Lobby.logs[^1]);
        Assert.Matches(@"^> \[\d{1,2}:\d{1,2}\] ", Lobby.logs[0]);

        Lobby.UpdateNetworkStateText();
        Assert.StartsWith($"<color=Orange>{Lobby.logs[0]}</color>\n{Lobby.logs[1]}\n", Lobby.networkStateLogs.Text);
        Assert.Contains("<color=Red>", Lobby.networkStateTxt.Text);
        Lobby.DebugBtn_DisableLogs();
        Assert.True(Lobby.debugScrollGo.Active);
        Lobby.DebugBtn_ClearLogs();
        Assert.Empty(Lobby.logs);
    }

    [Fact]
    public void A_new_player_fresh_from_the_tutorial_has_the_fortress_level_that_the_fortress_will_count()
    {
        using Scenario game = NewPlayer.Begin(CharacterClasses.WARRIOR, seed: 1, thorough: false);
        Assert.Equal(2, Progress.GuildLevel.Value);
        game.Restart(SceneNames.Fortress);
        game.UntilScene(SceneNames.Fortress);
        game.Wait(1);
        Assert.Equal(2, Progress.GuildLevel.Value);
    }

    static NetSession Room(RoomProtocolToken token) => new(0, "", Players: 1, PackedToken.Of(token));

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
