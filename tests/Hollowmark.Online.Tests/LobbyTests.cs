using static Hollowmark.Online.Tests.Steps;

namespace Hollowmark.Online.Tests;

public class LobbyTests
{
    const string Password = "mellon7";

    [Fact]
    public void Two_friends_meet_in_a_locked_room_and_set_off()
    {
        using var party = new Party();
        var (host, guest) = (party.Host, party.Guest);
        host.Do(_ => Progress.EndlessRecord(Locations.catacombs).Value = 12);
        party.Both(OpenLobby);
        party.Both(game => game.Snap("empty_list"));
        host.Do(CreateLockedRoom);
        guest.Do(JoinOnSecondTry);

        party.Both(game => game.Await(() => game.Reads("[1]  Anna") && game.Reads("[2]  Boris")));
        // Once the room is full the host takes the lock off, and the room's mark shows it open as the room is published anew.
        host.Do(game =>
        {
            Assert.True(Lobby.inRoomLockBG_locked.Active && !Lobby.inRoomLockGB_unlocked.Active);
            game.Click(Lobby.lockButton.Object);
            game.Fill("HostPassword/Password", "");
            game.Tap("HostPassword/Confirm");
            game.Await(() => RoomProtocolToken.Current is { IsLocked: false });
            game.Await(() => Lobby.inRoomLockGB_unlocked.Active && !Lobby.inRoomLockBG_locked.Active);
        });
        host.Do(game =>
        {
            OpenOwnColours(game);
            game.Tap("Colour 4");
        });
        guest.Do(game =>
        {
            game.Await(() => LobbyPlayer.Partner!.playerColor == 4);
            OpenOwnColours(game);
            game.Snap("colours");
            Assert.False(game.Find("Colour 4").Require<Button>().Interactable);
            // The host's #b97cf0, less four tenths of each channel.
            var taken = game.Find("Colour 4").Children.First().Require<Image>().Color;
            Assert.Equal((0.325f, 0.086f, 0.541f), (MathF.Round(taken.r, 3), MathF.Round(taken.g, 3), MathF.Round(taken.b, 3)));
            game.Tap("Colour 7");
            game.Say("Hello <color=red>there");
            game.Say("well shit");
            Assert.True(game.Reads("You may have used profanity"));
        });
        host.Do(game =>
        {
            game.Await(() => LobbyPlayer.Partner!.playerColor == 7 && game.Reads("well ****"));
            Assert.True(game.Reads(RichText.Literal("Hello <color=red>there")));
            Assert.False(game.Reads("profanity") || Lobby.startButton.Interactable);
            Assert.Equal([true, true, true, false, false], Lobby.startFloorList.Select(button => button.Interactable));
            game.Tap("Floor 10");
        });

        guest.Until(_ => Lobby.startFloorIndex == 2);
        // The guest's button offers the step, then shows it taken.
        guest.Do(game =>
        {
            Assert.Equal("I'M READY", Lobby.startButtonText.Text);
            Device.Endless.Value = false;
            game.Tap("Room/Start");
            game.Await(() => Lobby.startButtonText.Text == "READY");
            // The press that readies the guest makes the run to come an endless one.
            Assert.True(Device.Endless.Value);
        });
        host.Until(_ => Lobby.startButton.Interactable);
        party.Both(game => game.Snap("room"));
        host.Do(game => game.Tap("Room/Start", "OnlineQuestion/Yes"));
        party.Both(AwaitFloor);
        party.Both(_ => Assert.Equal((10, 10), (Session.curDungLvl, Device.CurrentDepth.Value)));
        host.Do(_ =>
        {
            // The partner's colour is his light's, in its light shade.
            CharacterNetController partner = Partner!.NetEntityCharacter!;
            Assert.Equal(LobbyManager.colors[7], partner.networkPlayerColor);
            Assert.Equal(partner.networkPlayerColorLight, Partner.GetInChildren<Light>()!.Color);
        });
        host.Until(_ => RoomProtocolToken.Current is { gameWasStarted: true, startFloor: 10 });

        guest.Do(game => game.Fill("Chat/Message", "this way"));
        host.Until(_ => Partner!.NetEntityCharacter!.state.GameState == GameStateCodes.Chat);
        host.Do(game => game.Snap("typing"));
        guest.Do(game => game.Press(Key.Enter));
        host.Until(game => game.Reads("this way") && Partner!.NetEntityCharacter!.state.GameState == GameStateCodes.Playing);
        // A quick typist's last letter comes in the frame of the Enter that sends it.
        guest.Do(game =>
        {
            game.Fill("Chat/Message", "ready");
            VirtualDevices.Type("?");
            game.Press(Key.Enter);
            Assert.True(game.Reads("ready?"));
        });
        host.Until(game => game.Reads("ready?"));
        party.CheckLogs();
    }

    [Fact]
    public void Two_who_pick_one_colour_at_once_end_on_two_colours()
    {
        using var party = new Party().InRoom();
        // Each pick is made before the other's comes in.
        party.Spoil(loss: 0, delaySeconds: 0.5f);
        party.Both(game =>
        {
            OpenOwnColours(game);
            game.Tap("Colour 7");
        });
        party.Spoil(loss: 0, delaySeconds: 0);
        // Each checked its pick against the other's old colour; the guest gives way once the host's comes in.
        string[] colours = party.Agree(_ =>
            [.. LobbyPlayer.All.OrderBy(player => player.GetIndex).Select(player => $"{player.playerColor}")]
        );
        Assert.Contains("7", colours);
        Assert.NotEqual(colours[0], colours[1]);
    }

    [Fact]
    public void The_room_gives_each_heros_level_as_its_own_lobby_does_and_tells_the_guest_that_the_floor_is_the_hosts()
    {
        using var party = new Party();
        var (host, guest) = (party.Host, party.Guest);
        host.Do(_ => Progress.RealLevel(Progress.CurrentClass).Value = 513);
        guest.Do(_ => (Progress.RealLevel(Progress.CurrentClass).Value, Progress.Lang.Value) = (40, 1));
        party.Both(OpenLobby);
        host.Do(game => Assert.True(game.Reads("Level (character): 513")));
        host.Do(game => game.CreateRoom());
        guest.Do(game => game.Tap("Join"));
        party.Both(game => game.Await(() => LobbyPlayer.Partner is { state.CharacterLvl: > 1 }));
        party.Both(game => game.Snap("levels"));

        // The card that the partner sees carries a level up to 512.
        Assert.Equal(["513", "40"], host.Get(_ => SlotsInOrder().Select(slot => slot.lvl.Text).ToArray()));
        Assert.Equal(["512+", "40"], guest.Get(_ => SlotsInOrder().Select(slot => slot.lvl.Text).ToArray()));
        // The guest's floors are the host's to pick: none of them answers the guest's press.
        guest.Do(game => Assert.DoesNotContain(Lobby.startFloorList, button => button.Interactable));
    }

    [Fact]
    public void A_guest_who_is_removed_or_left_behind_is_told_and_finds_the_list_again()
    {
        using var party = new Party().InRoom();
        var (host, guest) = (party.Host, party.Guest);
        host.Do(game => game.Tap("Kick", "OnlineQuestion/Yes"));
        guest.UntilReads("The host has disconnected you");
        // The removed guest's slot goes with him, and no empty place is put up in its stead.
        host.Until(game => LobbyPlayer.Partner == null && !game.Reads("[2]  Boris"));
        host.Do(game =>
        {
            game.Wait(0.2f);
            Assert.Single(Lobby.rootOfPlayersInRoom.Children, slot => slot.ActiveInScene);
        });

        guest.Do(game => game.Tap("OnlineWarning/Yes", "Join"));
        host.UntilReads("[2]  Boris");
        guest.Do(game => game.Tap("Leave", "OnlineQuestion/Yes", "Join"));
        party.Both(game => game.Await(() => LobbyPlayer.Partner != null));

        host.Do(game => game.Tap("Leave", "OnlineQuestion/Yes"));
        guest.UntilReads("The host has left the room");
        guest.Do(game =>
        {
            game.Tap("OnlineWarning/Yes");
            // The new room is this player's own from its first frame: its button no longer reads a guest's readiness.
            game.Tap("Create a room", "CreateRoom/Confirm");
            Assert.Equal(("START", false), (Lobby.startButtonText.Text, Lobby.startButton_icon!.Object.Active));
            game.Await(() => LobbyPlayer.Mine != null);
            Assert.False(Lobby.startButton_icon.Object.Active);
        });
        host.Do(game => game.Tap("Join"));
        guest.UntilReads("[2]  Anna");

        guest.Kill();
        host.UntilReads("Network error");
    }

    [Fact]
    public void The_gamepad_alone_gets_both_to_the_first_floor()
    {
        using var party = new Party();
        party.Both(OpenLobby);
        party.Both(_ => Device.Input.Value = (int)GameManager.InputTypes.GAMEPAD);
        party.Host.Do(game =>
        {
            PressEach(game, PadButton.West, PadButton.West);
            // A host who has reached no deeper floor is shown no way up from the first.
            game.Await(() => LobbyPlayer.Mine != null);
            var mark = Lobby.gamepad_startFloorContainer!;
            Assert.Equal((true, false, false), (mark.ActiveInScene, mark.Child(0).Active, mark.Child(1).Active));
        });
        party.Guest.Do(game =>
        {
            game.Await(() => game.IsShown("Join"));
            game.Snap("pad_list");
            PressEach(game, PadButton.South);
            game.Await(() => LobbyPlayer.Partner != null);
            var icon = Lobby.startButton_icon!;
            Assert.Equal((Skin.Icon("clock"), true, false), (icon.Sprite, icon.Object.Active, LobbyPlayer.Mine!.state.Ready));
            PressEach(game, PadButton.South, PadButton.Down, PadButton.South, PadButton.West);
            game.Snap("pad_room");
            game.Await(() => icon.Sprite == Skin.Icon("check"));
        });
        party.Host.Do(game =>
        {
            game.Await(() => LobbyPlayer.Partner is { state.Ready: true, playerColor: 4 });
            // The host's start button says so in words alone: the mark of readiness is a guest's.
            Assert.False(Lobby.startButton_icon!.Object.Active);
            PressEach(game, PadButton.West, PadButton.South);
        });
        party.Both(AwaitFloor);
    }

    // In the room the pad's arrows walk the players' slots and its accept key works the slot; the focus ring must not move or
    // press anything beside them.
    [Fact]
    public void The_hosts_pad_walks_the_slots_and_each_key_acts_once()
    {
        using var party = new Party();
        party.Host.Do(_ => Progress.EndlessRecord(Locations.catacombs).Value = 12);
        party.Both(OpenLobby);
        party.Both(_ => Device.Input.Value = (int)GameManager.InputTypes.GAMEPAD);
        party.Host.Do(game =>
        {
            // The triggers' mark sits on the chosen floor, with a hint on each side that a trigger can still go to.
            game.CreateRoom();
            var mark = Lobby.gamepad_startFloorContainer!;
            foreach (
                var (trigger, floor, lower, higher) in new[]
                {
                    (PadButton.RightTrigger, "Floor 5", true, true),
                    (PadButton.RightTrigger, "Floor 10", true, false),
                    (PadButton.RightTrigger, "Floor 10", true, false),
                    (PadButton.LeftTrigger, "Floor 5", true, true),
                    (PadButton.LeftTrigger, "Floor 1", false, true),
                }
            )
            {
                PressEach(game, trigger);
                Assert.Equal((floor, lower, higher), (mark.Parent!.Name, mark.Child(0).Active, mark.Child(1).Active));
                // The chosen floor's button is lit, every other one greyed, the open ones among them as well.
                game.Step();
                Assert.Equal(
                    Lobby.startFloorList.Select(button => button.Object.Name == floor ? Color.White : Color.Grey),
                    Lobby.startFloorList.Select(button => button.Background.Color)
                );
            }
            Assert.True(mark.ActiveInScene);

            // Alone, the host has one slot, and the mark stays on it.
            game.Await(() => Lobby.AllPlayers.Count == 1);
            PressEach(game, PadButton.Down, PadButton.Down);
            Assert.Equal(0, Lobby.gamepad_selectedPlayer);
            Assert.Equal([Color.White], SlotsInOrder().Select(slot => slot.background!.Color));
        });
        party.Guest.Do(game => game.Tap("Join"));
        party.Both(game => game.Await(() => LobbyPlayer.Partner != null));
        party.Guest.Do(game =>
        {
            PressEach(game, PadButton.Up, PadButton.LeftTrigger);
            Assert.Equal((1, 0), (Lobby.gamepad_selectedPlayer, Lobby.startFloorIndex));
        });
        party.Host.Do(game =>
        {
            var focus = UiFocus.Selected;
            PressEach(game, PadButton.Down, PadButton.Down);
            Assert.Equal(1, Lobby.gamepad_selectedPlayer);
            Assert.Equal([Color.Grey, Color.White], SlotsInOrder().Select(slot => slot.background!.Color));
            Assert.Same(focus, UiFocus.Selected);
            var (own, other) = (Lobby.SlotAt(0)!, Lobby.SlotAt(1)!);
            Assert.Equal((true, false), (other.kickKeyIcon!.ActiveInScene, own.colorKeyIcon!.ActiveInScene));
            game.Snap("pad_slots");

            PressEach(game, PadButton.South);
            Assert.True(Lobby.askWarnGo.IsOpen && game.Reads("Boris"));
            game.Tap("OnlineQuestion/No");
            Assert.NotNull(LobbyPlayer.Partner);

            PressEach(game, PadButton.Up, PadButton.Up, PadButton.South);
            Assert.Equal(0, Lobby.gamepad_selectedPlayer);
            Assert.True(own.choseColorDD.itemsContainer.ActiveInScene && own.colorKeyIcon.ActiveInScene);
            Assert.False(Lobby.askWarnGo.IsOpen);
        });
    }

    [Fact]
    public void The_hosts_keyboard_walks_the_slots_and_the_mark_follows_it()
    {
        using var party = new Party().InRoom();
        party.Host.Do(game =>
        {
            game.Await(() => UiFocus.Selected?.Parent?.Name == "Colour");
            foreach (var (key, place, control) in new[] { (Key.DownArrow, 1, "Kick"), (Key.UpArrow, 0, "Open") })
            {
                game.Wait(0.3f);
                game.Press(key);
                game.Wait(0.1f);
                Assert.Equal((place, control), (Lobby.gamepad_selectedPlayer, UiFocus.Selected?.Name));
                Assert.Equal(Color.White, Lobby.SlotAt(place)!.background!.Color);
                Assert.Equal(Color.Grey, Lobby.SlotAt(1 - place)!.background!.Color);
            }
            game.Snap("keys_slots");
        });
    }

    static void PressEach(Scenario game, params PadButton[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Wait(0.5f);
            game.Press(button);
        }
    }

    /// <summary>The slots as the room shows them, the host's first.</summary>
    static IEnumerable<PlayerContainer> SlotsInOrder() =>
        Lobby.rootOfPlayersInRoom.Children.Where(slot => slot.Active).Select(slot => slot.Require<PlayerContainer>());

    static void OpenOwnColours(Scenario game)
    {
        game.Await(() => LobbyPlayer.Mine?.PC?.choseColorDD.opener.Usable == true && !IsBusy);
        game.Wait(0.4f);
        game.Click(LobbyPlayer.Mine!.PC!.choseColorDD.opener.Object);
        game.Wait(0.4f);
    }

    static void CreateLockedRoom(Scenario game)
    {
        game.Tap("Create a room");
        game.Fill("RoomTitle", "Rats");
        Assert.True(game.Reads("at least five") && !Lobby.createWindow.newRoomCreateBtn.Interactable);
        game.Fill("RoomTitle", "Rats <b>and</b> bones");
        game.Tap("Use a password");
        game.Fill("CreateRoom/Password", Password);
        game.Snap("create");
        game.Tap("CreateRoom/Confirm");
        game.Await(() => LobbyPlayer.Mine != null);
        Assert.Equal(RoomProtocolToken.LockedMarker, RoomProtocolToken.Current!.password);
    }

    static void JoinOnSecondTry(Scenario game)
    {
        game.Await(() => game.Reads(RichText.Literal("Rats <b>and</b> bones")));
        game.Snap("list");
        game.Tap("Join");
        game.Fill("JoinPassword/Password", "guess");
        game.Tap("JoinPassword/Confirm");
        game.Await(() => game.Reads("Wrong password"));
        game.Snap("password");
        game.Fill("JoinPassword/Password", Password);
        game.Tap("JoinPassword/Confirm");
    }

    /// <summary>
    /// Inside a run the panel opens on a new room for the run under way. The room is marked as begun at once, so the list shows
    /// it as under way, and the run goes on as the host's own: the monsters' blows land and so do the hero's.
    /// </summary>
    [Fact]
    public void A_player_opens_a_room_from_the_pause_menu_of_a_run_and_plays_on_in_it()
    {
        using var party = new Party();
        party.Host.Do(game =>
        {
            EnterFloorAlone(game);
            game.Press(Key.Escape);
            game.Tap("pause_online");
            Assert.True(Lobby.createWindow.panel.IsOpen);
            game.Snap("room_in_a_run");
            game.Tap("CreateRoom/Confirm");
            game.Await(() => LobbyPlayer.Mine != null && RoomProtocolToken.Current is { gameWasStarted: true });
            game.Snap("room_of_a_run");
            Assert.Single(Lobby.rootOfPlayersInRoom.Children, slot => slot.ActiveInScene);
            Assert.True(Session.PauseGO.Active && Clock.Scale == 1);
            game.Tap("Room/Start");
            game.Await(() => !Lobby.IsShowed);
        });
        party.Guest.Do(game =>
        {
            OpenLobby(game);
            game.Await(() => Lobby.rootOfRooms.GetInChildren<RoomContainer>() != null);
            Assert.False(Lobby.rootOfRooms.GetInChildren<RoomContainer>()!.join.Interactable);
        });
        party.Host.Do(game =>
        {
            var hero = game.Hero;
            (hero.HP, hero.Immortal) = (hero.HP_max, false);
            var rat = Entity(game.Summon("Rat"))!.Require<Mob>();
            rat.Init();
            Session.AddMob(rat.Mind);
            rat.Mind._target = hero.Object;
            game.Await(() => hero.HP < hero.HP_max);
            game.Slay(rat.Object);
        });
    }

    /// <summary>
    /// A player on a floor of his own, who looks for rooms instead of opening one, is shown a room opened in another run
    /// with its place, its lock and that it is under way, though no world map is there to name the place.
    /// </summary>
    [Fact]
    public void A_player_on_a_floor_sees_a_room_opened_in_another_run_listed_as_under_way()
    {
        using var party = new Party();
        party.Both(game =>
        {
            EnterFloorAlone(game);
            game.Press(Key.Escape);
            game.Tap("pause_online");
        });
        party.Host.Do(game =>
        {
            game.Tap("Use a password");
            game.Fill("CreateRoom/Password", Password);
            game.Tap("CreateRoom/Confirm");
            game.Await(() => RoomProtocolToken.Current is { gameWasStarted: true });
        });
        party.Guest.Do(game =>
        {
            game.Tap("CreateRoom/close", "Refresh", "OnlineWarning/Yes");
            game.Await(() => Lobby.rootOfRooms.GetInChildren<RoomContainer>() != null);
            game.Snap("list_on_a_floor");
            var row = Lobby.rootOfRooms.GetInChildren<RoomContainer>()!;
            Assert.Equal(
                (LocationsClass.NameOf(Locations.catacombs), "2/2", true, false),
                (row.locationTxt.Text, row.places.Text, row.lockIcon.Enabled, row.join.Interactable)
            );
            Assert.True(game.Reads("In game"));
            Assert.False(Lobby.noRoomsNote.Active);
        });
        party.CheckLogs();
    }

    /// <summary>
    /// A room opened inside a run and left again has no list of rooms to go back to: the network closes and the run goes on
    /// alone, its hero and its monsters as they were, and the pause menu offers a room again.
    /// </summary>
    [Fact]
    public void A_room_opened_in_a_run_and_left_again_leaves_the_run_going_on_alone()
    {
        using var party = new Party();
        party.Host.Do(game =>
        {
            EnterFloorAlone(game);
            var (hero, monsters) = (game.Hero, Session.mobsGo.Count);
            game.Press(Key.Escape);
            game.Tap("pause_online", "CreateRoom/Confirm");
            game.Await(() => LobbyPlayer.Mine != null && RoomProtocolToken.Current is { gameWasStarted: true });

            game.Tap("Leave", "OnlineQuestion/Yes");
            game.Await(() => !Lobby.IsShowed && !Net.IsRunning);
            game.Wait(2);
            Assert.False(Lobby.IsShowed);
            Assert.Equal((hero, true, monsters), (GameManager.LocalHero, hero.alive, Session.mobsGo.Count));
            Assert.False(GameManager.ResultsAreShown);
            // The pause menu that the room was opened from is still there, with its way back online.
            Assert.True(Session.PauseGO.Active && Session.ButtonOnline.Object.ActiveInScene);
        });
    }
}
