namespace Hollowmark.Game;

// Hosting a session, the room in which the players gather, and the start of the run.
public sealed partial class NetworkConnectManager
{
    public static readonly int[] startFloors = [1, 5, 10, 25, 50];

    public CreateRoomWindow createWindow = null!;
    public PasswordWindow hostPasswordWindow = null!;
    public SceneObject RoomContainer = null!;
    public Label inRoomTitleText = null!;
    public Label text_locationTitleRoom = null!;
    public Button lockButton = null!;
    public SceneObject inRoomLockBG_locked = null!;
    public SceneObject inRoomLockGB_unlocked = null!;

    /// <summary>A room has four places at most.</summary>
    const int MostSlots = 4;

    /// <summary>How often one tidying of the slots may move them before it takes them as they stand.</summary>
    const int MostNormalizeFails = 11;

    /// <summary>The parent of the slots, whose order is the players' index once they are tidied.</summary>
    public SceneObject rootOfPlayersInRoom = null!;

    /// <summary>A slot, with its <see cref="PlayerContainer"/>.</summary>
    public SceneObject inRoomPlayer_Prefab = null!;

    /// <summary>One slot for each player's card that has come, at most four.</summary>
    public List<PlayerContainer> AllPlayers = [];

    /// <summary>The slots of the players that the last drawing of the room found.</summary>
    public readonly List<PlayerContainer> playersInRoom = [];
    public readonly List<LobbyPlayer> infPlayers = [];
    public int normalizeFails;
    public int gamepad_selectedPlayer;

    /// <summary>The player whose removal the host is being asked about.</summary>
    public LobbyPlayer? tempKickEntity;

    /// <summary>Each button's last child is its lock.</summary>
    public Button[] startFloorList = [];
    public Button startButton = null!;

    /// <summary>The pad's mark on the chosen start floor: its first child tells that a lower floor can be picked, its second a higher.</summary>
    public SceneObject? gamepad_startFloorContainer;

    /// <summary>The caption of the start floors, which tells a guest whose choice they are.</summary>
    public Label startFloorCaption = null!;
    public Label startButtonText = null!;

    /// <summary>The start button's picture of a guest's readiness; the host's button has none.</summary>
    public Image? startButton_icon;
    public int startFloorIndex;

    public static string HostLeftText => Texts.Pick("The host has left the room", "Хост покинул комнату");

    /// <summary>What a new room is called when its host gives it no title.</summary>
    public static string GetMyRoomTitle => GetOtherPlayerRoomTitle(Nickname);

    /// <summary>The form stands in the list's place; closing it unmade brings the list back.</summary>
    public void Btn_ShowCreateNewRoom()
    {
        LobbyUI.Active = false;
        createWindow.Open();
    }

    /// <summary>The list again, unless the room has taken its place.</summary>
    public void CreateRoomClosed() => LobbyUI.Active = !RoomContainer.Active;

    public void Btn_ConfirmCreateNewRoom()
    {
        // From the pause menu: the run goes on under the room, as any online run does.
        if (Clock.Scale == 0)
            Clock.Scale = 1;
        createWindow.panel.Hide();
        ShowRoomView(true);
        ClearPlayersList();
        // The room is the host's from the start: its button offers the start, not a guest's readiness.
        startButtonText.Text = Texts.Get("Network/UI/strStart").ToUpperInvariant();
        startButton_icon?.Object.Active = false;
        ShowProgressText(Term("prgrsRoomCreate"));
        Restart(AfterDisconnectProcess.ConnectAsServer);
    }

    /// <summary>The host's window for the room's password, which only the host's device knows.</summary>
    public void InRoomBtn_ChangePasswordState()
    {
        if (!Net.IsHost || RoomProtocolToken.Current is not { } token)
            return;
        hostPasswordWindow.Open(TitleOf(token), LobbyManager.Password);
        InRoomPasswordWindow_toggleShow();
        InRoomPasswordWindow_OnUpdatePassword();
    }

    public void InRoomPasswordWindow_toggleShow() => hostPasswordWindow.ApplyShowToggle();

    /// <summary>A new password may hold no bad word; an empty one takes the lock off.</summary>
    public void InRoomPasswordWindow_OnUpdatePassword()
    {
        var window = hostPasswordWindow;
        bool removing = window.password.Text == "";
        window.warning.Text = removing ? "" : PasswordWindow.ObjectionTo(window.password.Text);
        // Wiping a refused password must leave a way to take the lock off, so the button comes back with it.
        window.confirmButton.Interactable = window.warning.Text == "";
        window.confirmButton.GetInChildren<Label>()!.Text = Texts
            .Get(removing ? "Network/UI/strPassDisable" : "Network/UI/strPassUpd")
            .ToUpperInvariant();
    }

    public void InRoomBtn_ConfirmTokenChanges()
    {
        hostPasswordWindow.panel.Hide();
        var password = hostPasswordWindow.password.Text;
        RoomProtocolToken.Publish(token => token.password = LobbyManager.Lock(password));
    }

    /// <summary>The host picks among the floors it has reached; a guest shows whatever the host picked.</summary>
    public void Btn_SelectStartFloor(int floorIndex)
    {
        startFloorIndex = Math.Clamp(floorIndex, 0, startFloors.Length - 1);
        if (Net.IsHost)
            while (!IsUnlocked(startFloorIndex))
                startFloorIndex--;
        ShowStartFloors();
        ShowStartFloorMark();
        if (!Net.IsHost)
            return;
        DungeonNetworkManager.Instance?.state.StartFloorIndex = startFloorIndex;
        RoomProtocolToken.Publish(token => token.startFloor = startFloors[startFloorIndex]);
    }

    /// <summary>Only the host picks; a guest's buttons show its choice and no locks, for they are the host's.</summary>
    void ShowStartFloors()
    {
        startFloorCaption.Text = Texts.Pick("Start floor", "Начальный этаж");
        foreach (var (index, button) in startFloorList.Index())
        {
            button.Interactable = Net.IsHost && IsUnlocked(index);
            button.Object.Children[^1].Active = Net.IsHost && InWorldLobby && !button.Interactable;
            button.Background.Color = index == startFloorIndex ? Color.White : Color.Grey;
        }
    }

    /// <summary>With the pad, the chosen floor is marked, with a hint at each side that the triggers can still go to.</summary>
    void ShowStartFloorMark()
    {
        if (gamepad_startFloorContainer is not { } mark || startFloorList.ElementAtOrDefault(startFloorIndex) is not { } chosen)
            return;
        mark.Active = KeyBinding.Instance?.isGamepad == true;
        if (!mark.Active)
            return;
        // First among the button's children: its last is its lock.
        mark.SetParent(chosen.Object, keepWorldPose: false);
        mark.SiblingIndex = 0;
        mark.Child(0).Active = startFloorIndex > 0;
        mark.Child(1).Active = startFloorIndex < startFloors.Length - 1 && startFloorList[startFloorIndex + 1].Interactable;
    }

    public void Btn_StartGame()
    {
        // A session opened inside a dungeon is for the run under way, which goes on as it was.
        if (!InWorldLobby)
        {
            LobbyContainer.Hide();
            return;
        }
        if (DungeonNetworkManager.Instance is not { IsAttached: true } || LobbyPlayer.Mine is not { } me)
            return;
        if (Net.IsHost)
            ShowAskWindow(Term("askWindow_startGame"), StartGame);
        else
            me.state.Ready = !me.state.Ready;
        // An online run is an endless one: its stairs lead on past the place's boss.
        Device.Endless.Value = true;
    }

    /// <summary>The run begins, for both, whatever each player did last.</summary>
    public override void SceneLoadLocalBegin()
    {
        if (!InWorldLobby)
            return;
        Progress.TowerMode.Value = Progress.NeedLoading.Value = Progress.NeedLoadingAutosave.Value = false;
        RunRecord.BeginOnlineRun();
        int row = RoomProtocolToken.Current?.locationIndex ?? -1;
        if (
            World.locationsList.ElementAtOrDefault(row) is { Endless: true } place
            && Progress.EndlessRecord(place.location).Value > 0
        )
            Progress.CurrentLocation(RunRecord.Hero).Value = row;
    }

    public void AskKickPlayer(LobbyPlayer kickEntity)
    {
        tempKickEntity = kickEntity;
        ShowAskWindow(
            $"{Term("askKickPlayer")} {Displayable(kickEntity.state.Nickname)}?",
            AskKickPlayer_Confirm,
            AskKickPlayer_Cancel
        );
    }

    public void AskKickPlayer_Confirm()
    {
        if (tempKickEntity.OrNull() is not { } kicked)
            ShowWarning($"{Term("warnWindow_error")}:\n{Term("warnWindow_errorPlayerLeaved")}");
        else
        {
            kicked.SendKickPlayerEvent(serverDisconnect: false);
            Net.DisconnectClient();
        }
    }

    public void AskKickPlayer_Cancel() => tempKickEntity = null;

    /// <summary>A slot for a player's card that has just come: the first free place, or none once four are taken.</summary>
    public PlayerContainer? AddPlayerInRoom(NetEntity entity)
    {
        for (int i = AllPlayers.Count - 1; i >= 0; i--)
            if (AllPlayers[i].OrNull() == null)
                AllPlayers.RemoveAt(i);
        for (int position = 0; position < MostSlots; position++)
        {
            if (position < AllPlayers.Count && AllPlayers[position].initialized)
                continue;
            var slot = inRoomPlayer_Prefab.Spawn(parent: rootOfPlayersInRoom).Require<PlayerContainer>();
            slot.Object.Name += $" (def index: {position})";
            slot.choseColorDD.selectedIndex = position;
            if (position < AllPlayers.Count)
            {
                AllPlayers[position].Object.Destroy();
                AllPlayers[position] = slot;
            }
            else
                AllPlayers.Add(slot);
            return slot;
        }
        Log.Info("!!! AddPlayerInRoom ERROR");
        return null;
    }

    /// <summary>The slot of a player who has gone.</summary>
    public void RemovePlayerInRoom(NetEntity entity)
    {
        if (entity.Get<LobbyPlayer>()?.PC.OrNull() is not { } slot)
            return;
        playersInRoom.Remove(slot);
        slot.Object.Destroy();
    }

    /// <summary>Every slot empty and hidden, as the room is while a session is being made or joined.</summary>
    public void ClearPlayersList()
    {
        foreach (var slot in AllPlayers)
        {
            if (slot.OrNull() == null)
                continue;
            slot.Initialize(null, 0, false, false);
            slot.Object.Active = false;
        }
    }

    /// <summary>No slots at all, as a new start of the network leaves the room.</summary>
    public void ReloadPlayersInRoom()
    {
        for (int i = rootOfPlayersInRoom.Children.Count - 1; i >= 0; i--)
            rootOfPlayersInRoom.Child(i).Destroy();
        AllPlayers.Clear();
    }

    /// <summary>The pad's choice among the slots, held to the slots there are.</summary>
    public void SelectPlayer(int index)
    {
        index = Math.Clamp(index, 0, Math.Max(0, AllPlayers.Count - 1));
        if (index < AllPlayers.Count)
        {
            SlotInPlace(gamepad_selectedPlayer)?.SelectGamepad(false);
            SlotInPlace(index)?.SelectGamepad(true);
        }
        gamepad_selectedPlayer = index;
    }

    /// <summary>The slot that stands at this place of the room.</summary>
    PlayerContainer? SlotInPlace(int place) =>
        AllPlayers.FirstOrDefault(slot => slot.OrNull()?.Object is { Active: true } shown && shown.SiblingIndex == place);

    /// <summary>The slot of the player at this place of the room; the slots keep the order in which they came.</summary>
    public PlayerContainer? SlotAt(int place) => AllPlayers.FirstOrDefault(slot => slot.OrNull()?.Player?.GetIndex == place);

    /// <summary>
    /// Puts each slot at its player's place, the host's first, and empties the places beyond the players. A slot that moves
    /// starts the tidying again, eleven times at most.
    /// </summary>
    public void NormalizePlayerList()
    {
        for (int i = AllPlayers.Count - 1; i >= 0; i--)
            if (AllPlayers[i].OrNull() == null)
                AllPlayers.RemoveAt(i);
        for (int i = Math.Min(MostSlots, AllPlayers.Count) - 1; i >= 0; i--)
        {
            var slot = AllPlayers[i];
            if (i > PlayersCount)
            {
                bool closed = i > RelayProtocol.PlayersPerSession - 1;
                slot.Initialize(null, closed ? -1 : i, false, false);
                slot.Object.Active = false;
                continue;
            }
            slot.Object.Active = true;
            if (slot.Player is not { IsAttached: true } player)
                continue;
            if (player.state.Index != slot.Object.SiblingIndex)
            {
                slot.Object.SiblingIndex = player.state.Index;
                if (++normalizeFails <= MostNormalizeFails)
                {
                    NormalizePlayerList();
                    return;
                }
            }
            // When two hold one colour, the guest's moves on: were both to move, they would chase each other.
            if (
                player.IsOwner
                && Net.IsClient
                && LobbyManager.GetOtherPlayersColor(player.entity).Contains(player.state.ColorIndex)
            )
                slot.SelectColor(LobbyManager.CheckSelectedColor(player.entity, player.state.ColorIndex), useNormalize: true);
        }
    }

    public void Btn_RoomLeft() => ShowAskWindow(Term("askWindow_returnToLobby"), RoomLeft);

    /// <summary>The room is made once; each later publishing of it, a new password for one, redraws it.</summary>
    public override void SessionCreatedOrUpdated(NetSession session)
    {
        if (LobbyPlayer.Mine != null)
        {
            InRoomUpdatePlayerList();
            return;
        }
        CustomNetNetwork.Instantiate(DungeonNetworkManager.TemplateName, Vec2.Zero);
        EnterRoom();
        Btn_SelectStartFloor(0);
    }

    public override void SessionCreationFailed() =>
        ShowWarning(FailureText(Texts.Pick("Session Creation Failed", "Ошибка создания комнаты")));

    public override void SessionConnected(NetSession session)
    {
        joinPasswordWindow.panel.Hide();
        // The guest's buttons show the host's choice from the start, greyed and without locks, until the host's comes.
        startFloorIndex = 0;
        ShowStartFloors();
        EnterRoom();
        Cues.Rumble(intensity: 0.5f, time: 0.2f);
    }

    /// <summary>Outside the world map a session has no start floor to pick: the run under way is already on its floor.</summary>
    static bool IsUnlocked(int floorIndex) => floorIndex == 0 || (InWorldLobby && World.Record >= startFloors[floorIndex]);

    static bool EveryoneIsReady => PlayersCount > 1 && LobbyPlayer.All.Count(player => player.state.Ready) == PlayersCount;

    void PublishSession()
    {
        if (!createWindow.newRoomUsePassword.IsOn)
            createWindow.newRoomPassword.SetQuietly("");
        Net.CreateSession(
            Guid.NewGuid().ToString(),
            new RoomProtocolToken
            {
                roomTitle = createWindow.newRoomTitle.Text,
                password = LobbyManager.Lock(createWindow.Password),
                hostNickname = Nickname,
                hostLvlBase = Progress.GuildLevel.Or(1),
                hostLvlCharacter = HeroLevel,
                startFloor = 1,
                maxPlayers = createWindow.newRoomMaxOfPlayers,
                hostClassIndex = Progress.CurrentHero.Value,
                locationIndex = RunRecord.Location,
                gameVersion = BuildVersion,
            }
        );
    }

    void EnterRoom()
    {
        ShowProgressText("");
        ShowRoomView(true);
        CustomNetNetwork.Instantiate(LobbyPlayer.TemplateName, Vec2.Zero);
        gamepad_selectedPlayer = 0;
        InRoomUpdatePlayerList();
        LobbyPlayer.Mine?.PC.OrNull()?.choseColorDD.opener.Select();
    }

    void ShowRoomView(bool shown) => (RoomContainer.Active, LobbyUI.Active) = (shown, !shown);

    void RoomLeft()
    {
        // Inside a dungeon there is no list to go back to: the run goes on alone, as before the room.
        if (!InWorldLobby)
        {
            Btn_CloseNetwork();
            return;
        }
        ShowLobby();
        Btn_UpdateRoomsList();
        ShowProgressText(Term("prgrsReturnToLobby"));
    }

    void StartGame()
    {
        // The guest may have left, or thought again, while the question was open.
        if (!EveryoneIsReady || DungeonNetworkManager.Instance is not { } dungeon)
            return;
        var depth = Device.StartDepth.Value = Device.CurrentDepth.Value = startFloors[startFloorIndex];
        dungeon.ChangeNetworkFloorDeep(depth);
        RoomProtocolToken.Publish(token => token.gameWasStarted = true);
        Fading.LoadScene_Network(SceneNames.FloorPrefix + World.Selected.location);
        Stats.Add(StatisticTypesChilds.allRaids_asRaid);
    }

    /// <summary>
    /// The room drawn anew from the players' cards: as the network connects, as the room is made or entered, and as a card
    /// comes, goes or changes its place, and on the host as a player's readiness changes. The cards' other fields draw
    /// themselves on their slots.
    /// </summary>
    public void InRoomUpdatePlayerList()
    {
        var token = RoomProtocolToken.Current;
        text_locationTitleRoom.Text = InWorldLobby
            ? World.locationsList.ElementAtOrDefault(token?.locationIndex ?? -1)?.Name.ToUpperInvariant() ?? ""
            : "";
        for (int i = playersInRoom.Count - 1; i >= 0; i--)
            if (playersInRoom[i].OrNull() is not { Object.Active: true })
                playersInRoom.RemoveAt(i);
        if (token == null)
        {
            inRoomTitleText.Text = "";
            return;
        }
        inRoomTitleText.Text = TitleOf(token);
        inRoomLockBG_locked.Active = token.IsLocked;
        inRoomLockGB_unlocked.Active = !inRoomLockBG_locked.Active;
        lockButton.Interactable = Net.IsHost;

        // A guest's mark rests on its own slot, the host's where the arrows took it.
        if (!Net.IsHost)
            gamepad_selectedPlayer = Math.Max(0, LobbyPlayer.Mine?.GetIndex ?? 0);

        infPlayers.Clear();
        infPlayers.AddRange(LobbyPlayer.All);
        foreach (var player in infPlayers.OrderBy(player => player.GetIndex))
        {
            if (player.PC.OrNull() is not { } slot)
                continue;
            bool listed = playersInRoom.Contains(slot);
            if (!listed)
                playersInRoom.Add(slot);
            if (!player.IsAttached || player.GetIndex < 0)
                continue;
            slot.Object.SiblingIndex = player.GetIndex;
            slot.Object.Active = true;
            slot.Initialize(player.entity, player.GetIndex, player.IsOwner, player.state.IsHost);
            if (player.playerColor != slot.choseColorDD.selectedIndex)
                slot.SelectColor(player.playerColor, listed);
        }
        normalizeFails = 0;
        NormalizePlayerList();

        // A room opened inside a dungeon is marked begun, so nobody can join it: its start only closes the panel on the run.
        startButton.Interactable = !Net.IsHost || EveryoneIsReady || !InWorldLobby;
        var caption =
            Net.IsHost ? "Network/UI/strStart"
            : LobbyPlayer.Mine is { state.Ready: true } ? "UI/Ready"
            : "UI/NotReady";
        startButtonText.Text = Texts.Get(caption).ToUpperInvariant();
        startButton_icon?.Object.Active = !Net.IsHost;
    }
}
