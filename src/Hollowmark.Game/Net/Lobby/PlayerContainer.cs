namespace Hollowmark.Game;

/// <summary>A player's slot in the room, or an empty one, open or closed.</summary>
public sealed class PlayerContainer : Component
{
    const string strOpened = "UI/Opened";
    const string strClosed = "UI/Closed";
    const string strReady = "UI/Ready";
    const string strNotReady = "UI/NotReady";

    /// <summary>A player's card carries a hero's level up to this, so the partner's card at the top reads "512 or more".</summary>
    const int TopHeroLevel = 512;

    static readonly Color OwnName = new(0.85f, 0.47f, 0.05f);
    static readonly Color ReadyTint = new(0.45f, 0.9f, 0.35f);
    static readonly Color NotReadyTint = new(1, 0.45f, 0.4f);
    static readonly Color ClosedShade = Color.Black.WithAlpha(0.75f);
    static readonly Color OpenShade = Color.Black.WithAlpha(0.52f);

    LobbyPlayer? lobbyPlayer;

    public Label Title = null!;

    /// <summary>Everything but the title; an empty slot hides it.</summary>
    public SceneObject details = null!;
    public Label lvl_Base = null!;
    public Label lvl = null!;
    public Button btn_kick = null!;

    /// <summary>The marks of an empty slot: open for a player to come, or closed.</summary>
    public SceneObject btn_lock = null!;
    public SceneObject btn_unlock = null!;
    public Image charIcon = null!;
    public Image readyIcon = null!;
    public Sprite iconReady = null!;
    public Sprite iconNotReady = null!;
    public CustomDropdown choseColorDD = null!;

    /// <summary>The slot's own card, lit while the pad has it.</summary>
    public Image? background;

    /// <summary>The pad's accept button pictured on the kick button and on the colour picker, shown where it would act.</summary>
    public SceneObject? kickKeyIcon;
    public SceneObject? colorKeyIcon;

    /// <summary>A player is bound to the slot.</summary>
    public bool initialized;

    /// <summary>The player the slot last showed, while that player is still there.</summary>
    public LobbyPlayer? Player => lobbyPlayer.OrNull();

    /// <summary>
    /// Binds the slot to a player's card, or shows it empty: closed for an index of -1, else open. The room calls it at
    /// each redraw, so it changes nothing that the player is using.
    /// </summary>
    public void Initialize(NetEntity? playerInfo, int index, bool isMine, bool isServer)
    {
        var player = playerInfo?.Get<LobbyPlayer>();
        if (player != null && index >= 0)
        {
            lobbyPlayer = player;
            player.PC = this;
            btn_lock.Active = btn_unlock.Active = false;
            charIcon.Enabled = true;
            charIcon.Sprite = NetworkConnectManager.Instance!.charIcons.ElementAtOrDefault(player.state.ClassIndex);
            Title.Color = isMine ? OwnName : Color.White;
            btn_kick.Object.Active = player.IsAttached && !player.IsOwner && Net.IsHost;
            // A redraw keeps the mark where the pad's choice has taken it, which starts on the own slot.
            SelectGamepad(index == NetworkConnectManager.Instance.gamepad_selectedPlayer);
            Show(player);
        }
        else
        {
            if (initialized || lobbyPlayer != null)
                Log.Info("PlayerContainer initialized: player is null");
            lobbyPlayer = null;
            lvl_Base.Text = lvl.Text = "";
            btn_kick.Object.Active = false;
            charIcon.Enabled = false;
            Title.Color = Color.Grey;
            Title.Text = $"- {Texts.Get(index == -1 ? strClosed : strOpened).ToUpperInvariant()} - ";
            background?.Color =
                index == -1 ? ClosedShade
                : index == NetworkConnectManager.Instance?.gamepad_selectedPlayer ? Color.White
                : OpenShade;
            (btn_lock.Active, btn_unlock.Active) = (index != -1, index == -1);
            details.Active = false;
        }
        choseColorDD.PC = this;
        if (player != null)
            choseColorDD.opener.Interactable = player.IsAttached && player.IsOwner;
        initialized = player != null;
    }

    /// <summary>
    /// The pad's mark: the slot's card lit, and the others' dimmed. With the pad, the accept button shows on what it works
    /// here: the host's kick of another player, or the own colours.
    /// </summary>
    public void SelectGamepad(bool selected)
    {
        if (Player is not { } player)
        {
            // An open place can hold the host's mark too, though accepting does nothing there.
            if (btn_lock.Active)
                background?.Color = selected ? Color.White : OpenShade;
            return;
        }
        background?.Color = selected ? Color.White : Color.Grey;
        if (!KeyBinding.Instance.isGamepad)
            return;
        kickKeyIcon?.Active = selected && Net.IsHost;
        colorKeyIcon?.Active = selected && player.IsOwner;
    }

    /// <summary>The slot's mark of readiness; a guest's own start button, which says whether it is ready, shows it too.</summary>
    public void ChangeReadyState(bool ready)
    {
        (readyIcon.Sprite, readyIcon.Color) = ready ? (iconReady, ReadyTint) : (iconNotReady, NotReadyTint);
        if (Net.IsHost || Player is not { IsOwner: true } || NetworkConnectManager.Instance is not { } lobby)
            return;
        lobby.startButtonText.Text = Texts.Get(ready ? strReady : strNotReady).ToUpperInvariant();
        if (lobby.startButton_icon is { } icon)
            (icon.Sprite, icon.Color) = (readyIcon.Sprite, readyIcon.Color);
    }

    public void SelectColor(int colorIndex, bool useNormalize)
    {
        if (colorIndex >= 0)
            choseColorDD.SelectItem(colorIndex, useNormalize);
    }

    public void KickPlayer()
    {
        if (Net.IsHost && lobbyPlayer != null)
            NetworkConnectManager.Instance?.AskKickPlayer(lobbyPlayer);
    }

    /// <summary>The card's words, as the player's state has them now.</summary>
    void Show(LobbyPlayer player)
    {
        // The picker builds its grid as it is shown, already on the colour of its player.
        if (player.playerColor >= 0 && !details.Active)
            choseColorDD.selectedIndex = player.playerColor;
        details.Active = true;
        ShowName();
        ShowLevels();
        ChangeReadyState(player.state.Ready);
        choseColorDD.Show(player);
    }

    /// <summary>The player's place and name, as the card has them now.</summary>
    public void ShowName()
    {
        if (Player is { state: var card })
            Title.Text = $"[{card.Index + 1}]  {NetworkConnectManager.Displayable(card.Nickname)}";
    }

    public void ShowClass()
    {
        if (Player is { state: var card })
            charIcon.Sprite = NetworkConnectManager.Instance?.charIcons.ElementAtOrDefault(card.ClassIndex);
    }

    public void ShowLevels()
    {
        if (Player is { state: var card } player)
            (lvl_Base.Text, lvl.Text) = (
                $"{card.BaseLvl}",
                player.IsOwner ? $"{NetworkConnectManager.HeroLevel}" : HeroLevel(card)
            );
    }

    static string HeroLevel(IPlayerInfo card) => card.CharacterLvl >= TopHeroLevel ? $"{TopHeroLevel}+" : $"{card.CharacterLvl}";
}
