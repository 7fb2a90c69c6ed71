namespace Hollowmark.Game;

/// <summary>One player of the session, from the room to the end of the run.</summary>
public sealed class LobbyPlayer
    : EntityEventListener<IPlayerInfo>,
        INetListener<LobbyEvent_KickPlayer>,
        INetListener<Chat_SendMessage>
{
    public const string TemplateName = "PlayerInfo";

    /// <summary>The player's hero, once it is on a floor.</summary>
    public CharacterNetController? NetCharacter;

    /// <summary>The room's slot that shows this player.</summary>
    public PlayerContainer? PC;

    /// <summary>The colour is settled, and so locks it for the others.</summary>
    public bool initialed;

    static readonly List<LobbyPlayer> attached = [];

    public static IReadOnlyList<LobbyPlayer> All => attached;

    public static LobbyPlayer? Mine => attached.Find(player => player.IsOwner);

    public static LobbyPlayer? Partner => attached.Find(player => player.IsRemote);

    public int GetIndex => IsAttached ? state.Index : -1;

    public int playerColor => IsAttached ? state.ColorIndex : -1;

    /// <summary>The player who owns an entity.</summary>
    public static LobbyPlayer? Of(NetEntity entity) => entity.IsOwner ? Mine : Partner;

    public override void Attached()
    {
        // A peer has one card; further ones would only be votes that nobody casts.
        if (Of(entity) != null)
            return;
        attached.Add(this);
        Object.KeepAcrossScenes();
        PC = NetworkConnectManager.Instance?.AddPlayerInRoom(entity);
        // Each field of the card redraws its own part of the slot; a new place redraws the room.
        state.AddCallback(nameof(state.Nickname), () => PC.OrNull()?.ShowName());
        state.AddCallback(nameof(state.ColorIndex), SettleColors);
        state.AddCallback(nameof(state.ColorIndex), ChangeColor);
        state.AddCallback(nameof(state.ClassIndex), () => PC.OrNull()?.ShowClass());
        state.AddCallback(nameof(state.BaseLvl), () => PC.OrNull()?.ShowLevels());
        state.AddCallback(nameof(state.CharacterLvl), () => PC.OrNull()?.ShowLevels());
        state.AddCallback(nameof(state.Index), () => NetworkConnectManager.Instance?.InRoomUpdatePlayerList());
        state.AddCallback(nameof(state.Ready), OnReady);
        if (IsOwner)
        {
            state.ColorIndex = LobbyManager.CheckSelectedColor(entity, state.ColorIndex);
            Introduce();
        }
        if (NetworkConnectManager.PlayersCount > 0)
            NetworkConnectManager.Instance?.InRoomUpdatePlayerList();
        SettleColors();
        Run(WaitLobbyManager());
    }

    public override void Detached()
    {
        Log.Info("Player detached...");
        if (Net.IsConnected && Net.Session != null && !IsOwner && NetworkConnectManager.Instance is { } lobby)
        {
            lobby.RemovePlayerInRoom(entity);
            lobby.InRoomUpdatePlayerList();
        }
        attached.Remove(this);
        GameManager.Instance?.playersInfoList.Remove(this);
        Object.Destroy();
    }

    /// <summary>The slot's ready mark follows the flag, and the host's start button with it.</summary>
    public void OnReady()
    {
        if (NetworkConnectManager.Instance is not { } lobby || PC.OrNull() is not { } slot)
            return;
        slot.ChangeReadyState(state.Ready);
        if (Net.IsHost)
            lobby.InRoomUpdatePlayerList();
    }

    /// <summary>Only a guest's own colour moves past the others': were both to move, they could chase each other.</summary>
    public void ChangeColor() => PC.OrNull()?.SelectColor(playerColor, useNormalize: Net.IsClient);

    /// <summary>The host's flag travels in the card and needs nothing more here.</summary>
    public void UpdHostState() { }

    /// <param name="serverDisconnect">The host itself is leaving, rather than removing this player.</param>
    public void SendKickPlayerEvent(bool serverDisconnect)
    {
        if (!Net.IsHost)
            return;
        var kick = LobbyEvent_KickPlayer.Create(entity, EntityTargets.OnlyOwner);
        kick.ServerDisconnect = serverDisconnect;
        kick.Send();
    }

    public void OnEvent(LobbyEvent_KickPlayer evnt)
    {
        if (!Net.IsClient || !IsOwner)
            return;
        if (NetworkConnectManager.Instance is { RoomContainer.ActiveInScene: true } panel)
            panel.ShowWarning(
                evnt.ServerDisconnect
                    ? NetworkConnectManager.HostLeftText
                    : Texts.Pick("The host has disconnected you", "Хост отключил вас")
            );
        Net.Shutdown();
    }

    public void SendMessageToChat(string message)
    {
        var line = Chat_SendMessage.Create(entity, EntityTargets.EveryoneExceptOwner);
        (line.Sender, line.Message) = (GetIndex, message);
        line.Send();
    }

    public void OnEvent(Chat_SendMessage evnt)
    {
        if (IsRemote && evnt.Sender == GetIndex)
            ChatSystem.Instance?.SendMessageFunction(this, evnt.Message, sendToNetwork: false);
    }

    /// <summary>Each floor starts with nobody having voted to leave it.</summary>
    protected override void OnPhysicsStep()
    {
        if (!attached.Contains(this) || GameManager.Instance is not { } session || session.playersInfoList.Contains(this))
            return;
        session.playersInfoList.Add(this);
        NetCharacter.OrNull()?.LoadColors();
        state.Ready = false;
    }

    /// <summary>
    /// A colour is settled once the session's dungeon exists and, for one's own, once the room shows everybody, so that
    /// the rule sees every colour taken before it.
    /// </summary>
    IEnumerator<Wait> WaitLobbyManager()
    {
        initialed = false;
        while (DungeonNetworkManager.Instance == null)
            yield return Wait.PhysicsStep;
        DungeonNetworkManager.Instance.AddLobbyPlayer(this);
        OnReady();
        if (IsOwner)
        {
            while (
                NetworkConnectManager.Instance is { } lobby
                && lobby.AllPlayers.Count(slot => slot.Player != null) < NetworkConnectManager.PlayersCount
            )
                yield return Wait.PhysicsStep;
            state.ColorIndex = LobbyManager.CheckSelectedColor(entity, state.ColorIndex);
        }
        initialed = true;
    }

    /// <summary>
    /// When both have one colour, the guest gives way: two picks made at once were each checked against the other's old
    /// colour, and would both stand.
    /// </summary>
    static void SettleColors()
    {
        if (Net.IsClient && Mine is { } me && me.playerColor == Partner?.playerColor)
            me.state.ColorIndex = (me.playerColor + 1) % LobbyManager.colors.Length;
    }

    void Introduce()
    {
        state.Nickname = NetworkConnectManager.Nickname;
        state.Ready = state.IsHost = Net.IsHost;
        state.Index = Net.IsHost ? 0 : 1;
        state.BaseLvl = Progress.GuildLevel.Or(1);
        state.CharacterLvl = NetworkConnectManager.HeroLevel;
        state.ClassIndex = Progress.CurrentHero.Value;
    }
}
