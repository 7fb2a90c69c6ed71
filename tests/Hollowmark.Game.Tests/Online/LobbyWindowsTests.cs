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
