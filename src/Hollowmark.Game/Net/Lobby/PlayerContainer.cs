namespace Hollowmark.Game;

/// <summary>A player's slot in the room.</summary>
public sealed class PlayerContainer : Component
{
    static readonly Color OwnName = new(0.85f, 0.47f, 0.05f);
    static readonly Color ReadyTint = new(0.45f, 0.9f, 0.35f);
    static readonly Color NotReadyTint = new(1, 0.45f, 0.4f);

    public Label Title = null!;

    /// <summary>Everything but the title; an empty slot hides it.</summary>
    public SceneObject details = null!;
    public Label lvl_Base = null!;
    public Label lvl = null!;
    public Button btn_kick = null!;
    public Image charIcon = null!;
    public Image readyIcon = null!;
    public Sprite iconReady = null!;
    public Sprite iconNotReady = null!;
    public CustomDropdown choseColorDD = null!;

    LobbyPlayer? lobbyPlayer;

    /// <summary>The player the slot last showed, while that player is still there.</summary>
    public LobbyPlayer? Player => lobbyPlayer.OrNull();

    public void Show(LobbyPlayer? player)
    {
        lobbyPlayer = player;
        details.Active = player != null;
        Title.Color =
            player == null ? Color.Grey
            : player.IsOwner ? OwnName
            : Color.White;
        charIcon.Sprite = NetworkConnectManager.Instance!.charIcons.ElementAtOrDefault(player?.state.ClassIndex ?? -1);
        if (player == null)
        {
            Title.Text = $"- {Texts.Get("UI/Opened").ToUpperInvariant()} - ";
            return;
        }
        var card = player.state;
        Title.Text = $"[{card.Index + 1}]  {NetworkConnectManager.Displayable(card.Nickname)}";
        (lvl_Base.Text, lvl.Text) = ($"{card.BaseLvl}", player.IsOwner ? $"{NetworkConnectManager.HeroLevel}" : HeroLevel(card));
        (readyIcon.Sprite, readyIcon.Color) = card.Ready ? (iconReady, ReadyTint) : (iconNotReady, NotReadyTint);
        btn_kick.Object.Active = Net.IsHost && player.IsRemote;
        choseColorDD.Show(player);
    }

    /// <summary>A player's card carries a hero's level up to this, so the partner's card at the top reads "512 or more".</summary>
    const int TopHeroLevel = 512;

    static string HeroLevel(IPlayerInfo card) => card.CharacterLvl >= TopHeroLevel ? $"{TopHeroLevel}+" : $"{card.CharacterLvl}";

    public void KickPlayer()
    {
        if (lobbyPlayer != null)
            NetworkConnectManager.Instance?.AskKickPlayer(lobbyPlayer);
    }
}
