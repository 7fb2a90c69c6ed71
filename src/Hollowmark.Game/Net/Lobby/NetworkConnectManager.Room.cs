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

    /// <summary>By the players' index: the host's first.</summary>
    public PlayerContainer[] AllPlayers = [];

    /// <summary>Each button's last child is its lock.</summary>
    public Button[] startFloorList = [];
    public Button startButton = null!;

    /// <summary>The caption of the start floors, which tells a guest whose choice they are.</summary>
    public Label startFloorCaption = null!;
    public Label startButtonText = null!;
    public int startFloorIndex;

    public static string HostLeftText => Texts.Pick("The host has left the room", "Хост покинул комнату");

    public void Btn_ShowCreateNewRoom() => createWindow.Open();

    public void Btn_ConfirmCreateNewRoom()
    {
        if (Clock.Scale == 0)
            Clock.Scale = 1;
        // From the pause menu: the run goes on under the room, as any online run does.
        if (!InWorldLobby && GameManager.Instance is { PauseGO.Active: true } session)
            session.ChangeState(GameManager.ScreenStates.GAME);
        createWindow.panel.Hide();
        ShowRoomView(true);
        ShowProgressText(Term("prgrsRoomCreate"));
        Restart(AfterDisconnectProcess.ConnectAsServer);
    }

    public void InRoomBtn_ChangePasswordState()
    {
        if (Net.IsHost && RoomProtocolToken.Current is { } token)
            hostPasswordWindow.Open(TitleOf(token), LobbyManager.Password);
    }

    public void InRoomBtn_ConfirmTokenChanges(string password)
    {
        hostPasswordWindow.panel.Hide();
        RoomProtocolToken.Publish(token => token.password = LobbyManager.Lock(password));
    }

    /// <summary>The host picks among the floors it has reached; a guest shows whatever the host picked.</summary>
    public void Btn_SelectStartFloor(int floorIndex)
    {
        startFloorIndex = Math.Clamp(floorIndex, 0, startFloors.Length - 1);
        if (!Net.IsHost)
            return;
        while (!IsUnlocked(startFloorIndex))
            startFloorIndex--;
        DungeonNetworkManager.Instance?.state.StartFloorIndex = startFloorIndex;
        RoomProtocolToken.Publish(token => token.startFloor = startFloors[startFloorIndex]);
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
    }

    /// <summary>The run begins, for both: an endless one, whatever each player did last, with the partner's health in sight.</summary>
    public override void SceneLoadLocalBegin()
    {
        if (!InWorldLobby)
            return;
        Device.Endless.Value = Progress.PetsTabWasOpen.Value = true;
        Progress.TowerMode.Value = Progress.NeedLoading.Value = Progress.NeedLoadingAutosave.Value = false;
        RunRecord.BeginOnlineRun();
        int row = RoomProtocolToken.Current?.locationIndex ?? -1;
        if (
            World.locationsList.ElementAtOrDefault(row) is { Endless: true } place
            && Progress.EndlessRecord(place.location).Value > 0
        )
            Progress.CurrentLocation(RunRecord.Hero).Value = row;
    }

    public void AskKickPlayer(LobbyPlayer kickEntity) =>
        ShowAskWindow(
            $"{Term("askKickPlayer")} {Displayable(kickEntity.state.Nickname)}?",
            () =>
            {
                if (kickEntity == null)
                    ShowWarning($"{Term("warnWindow_error")}:\n{Term("warnWindow_errorPlayerLeaved")}");
                else
                {
                    kickEntity.SendKickPlayerEvent(serverDisconnect: false);
                    Net.DisconnectClient();
                }
            }
        );

    public void Btn_RoomLeft() => ShowAskWindow(Term("askWindow_returnToLobby"), RoomLeft);

    public override void SessionCreatedOrUpdated(NetSession session)
    {
        if (LobbyPlayer.Mine != null)
            return;
        CustomNetNetwork.Instantiate(DungeonNetworkManager.TemplateName, Vec2.Zero);
        EnterRoom();
        Btn_SelectStartFloor(0);
    }

    public override void SessionCreationFailed() =>
        ShowWarning(FailureText(Texts.Pick("Session Creation Failed", "Ошибка создания комнаты")));

    public override void SessionConnected(NetSession session)
    {
        joinPasswordWindow.panel.Hide();
        startFloorIndex = 0;
        EnterRoom();
        Cues.Rumble(intensity: 0.5f, time: 0.2f);
    }

    /// <summary>Outside the world map a session has no start floor to pick: the run under way is already on its floor.</summary>
    static bool IsUnlocked(int floorIndex) => floorIndex == 0 || (InWorldLobby && World.Record >= startFloors[floorIndex]);

    static bool EveryoneIsReady => PlayersCount > 1 && LobbyPlayer.All.Count(player => player.state.Ready) == PlayersCount;

    void PublishSession() =>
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

    void EnterRoom()
    {
        ShowProgressText("");
        ShowRoomView(true);
        CustomNetNetwork.Instantiate(LobbyPlayer.TemplateName, Vec2.Zero);
        InRoomUpdatePlayerList();
        AllPlayers[Net.IsHost ? 0 : 1].choseColorDD.opener.Select();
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

    /// <summary>The room is drawn from the session as it is, every frame, so no notice can be missed.</summary>
    void InRoomUpdatePlayerList()
    {
        var token = RoomProtocolToken.Current;
        inRoomTitleText.Text = token == null ? "" : TitleOf(token);
        text_locationTitleRoom.Text = InWorldLobby
            ? World.locationsList.ElementAtOrDefault(token?.locationIndex ?? -1)?.Name.ToUpperInvariant() ?? ""
            : "";
        inRoomLockBG_locked.Active = token is { IsLocked: true };
        inRoomLockGB_unlocked.Active = !inRoomLockBG_locked.Active;
        lockButton.Interactable = Net.IsHost;

        AllPlayers[0].Show(Net.IsHost ? LobbyPlayer.Mine : LobbyPlayer.Partner);
        AllPlayers[1].Show(Net.IsHost ? LobbyPlayer.Partner : LobbyPlayer.Mine);
        // Only the host picks; a guest's buttons show its choice and no locks, for they are the host's.
        startFloorCaption.Text = Net.IsHost
            ? Texts.Pick("Start floor", "Начальный этаж")
            : Texts.Pick("Host picks the floor", "Этаж выбирает хозяин");
        foreach (var (index, button) in startFloorList.Index())
        {
            button.Interactable = Net.IsHost && IsUnlocked(index);
            button.Object.Children[^1].Active = Net.IsHost && InWorldLobby && !button.Interactable;
            button.GetInChildren<Label>()!.Color =
                index == startFloorIndex ? Color.Yellow
                : button.Interactable ? Color.White
                : Color.Grey;
        }

        // A room opened inside a dungeon is marked begun, so nobody can join it: its start only closes the panel on the run.
        startButton.Interactable = !Net.IsHost || EveryoneIsReady || !InWorldLobby;
        var caption =
            Net.IsHost ? "Network/UI/strStart"
            : LobbyPlayer.Mine is { state.Ready: true } ? "UI/Ready"
            : "UI/NotReady";
        startButtonText.Text = Texts.Get(caption).ToUpperInvariant();
    }
}
