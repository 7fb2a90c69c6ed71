using System.Security.Cryptography;
using System.Text;

namespace Hollowmark.Game;

/// <summary>What a session needs from the lobby to the end of the run: the players' colours and the host's password.</summary>
public static class LobbyManager
{
    public static readonly Color[] colors =
    [
        .. "#4f9cf0 #f0a03c #6fd04b #e8524a #b97cf0 #48d8d0 #f5e050 #f07cb8 #e8e4dc #a8743c #2fa070 #7480f5"
            .Split(' ')
            .Select(Color.Hex),
    ];

    static readonly HashSet<string> HandMadeScenes =
    [
        "world",
        "_shop",
        "_miniBoss_JACK_Hunter",
        "_miniBoss_JACK",
        "_miniBoss_BUTCHER",
        "_miniBoss_DARK_WIZ",
        "_treasury1",
        "_treasury3",
        "_treasury4",
        "_ambush",
        "_ambush2",
    ];

    /// <summary>A room holds two to four players; the lobby asks for no other count.</summary>
    public const int minPlayers = 2;
    public const int maxPlayers = 4;

    /// <summary>The colours that the others hold, as the last colour rule found them.</summary>
    public static readonly List<int> otherPlayersColors = [];

    /// <summary>The password of the session that this player hosts. It never leaves this device.</summary>
    public static string Password { get; private set; } = "";

    /// <summary>Whether a scene, by default the current one, is built by hand and so has no floor map to send.</summary>
    public static bool CheckStaticLocation(string? sceneID = null) => HandMadeScenes.Contains(sceneID ?? Scenes.Current);

    /// <summary>Null for an index outside the table.</summary>
    public static Color? ColorAt(int index) => (uint)index < colors.Length ? colors[index] : null;

    /// <summary>
    /// The colour that a player may have, asked for <paramref name="index"/>: on this device's own card it moves past the
    /// colours that the others hold, in one pass over them, and starts again from the first colour when it runs off the
    /// end. Another player's card is only held to the table.
    /// </summary>
    public static int CheckSelectedColor(NetEntity entity, int index)
    {
        if (!entity.IsOwner)
            return Math.Clamp(index, 0, colors.Length);
        otherPlayersColors.Clear();
        otherPlayersColors.AddRange(GetOtherPlayersColor(entity));
        return CheckSelectedColor(index, otherPlayersColors);
    }

    /// <summary>The rule itself, against the colours that the others hold, in their order.</summary>
    public static int CheckSelectedColor(int index, IReadOnlyList<int> others)
    {
        int color = Math.Clamp(index, 0, colors.Length);
        Log.Info($"Founded count: {others.Count}");
        foreach (var (number, other) in others.Index())
        {
            if (color != other)
                continue;
            Log.Info($"[CheckSelectedColor] current index {color} is equals for player number {number} index ({other})");
            color++;
        }
        if (color >= colors.Length)
        {
            Log.Info("CheckSelectedColor FROM CheckSelectedColor (reset)");
            return CheckSelectedColor(0, others);
        }
        Log.Info($"CheckSelectedColor : return {color}");
        return color;
    }

    /// <summary>The colours of the players, but one, whose colour is settled; none before the session's dungeon exists.</summary>
    public static List<int> GetOtherPlayersColor(NetEntity exceptEntity)
    {
        if (DungeonNetworkManager.Instance == null)
            return [];
        return
        [
            .. from player in DungeonNetworkManager.lobbyPlayers
            where player.OrNull() is { IsAttached: true, initialed: true } && player.entity.Id != exceptEntity.Id
            select player.state.ColorIndex,
        ];
    }

    /// <summary>How many players' cards come before this one's among the network's entities.</summary>
    public static int GetEntityIndex(NetEntity entity)
    {
        var cards = Net.Entities.Where(each => each.StateType == typeof(PlayerInfo)).ToList();
        int found = cards.FindIndex(each => each.IsAttached && each.Id == entity.Id);
        return found < 0 ? cards.Count : found;
    }

    /// <summary>Sets the password, and answers what may be published in its place.</summary>
    public static string Lock(string password)
    {
        Password = password;
        return password == "" ? "" : RoomProtocolToken.LockedMarker;
    }

    /// <summary>The host's answer to someone who wants in.</summary>
    public static Refusal Admit(PackedToken token)
    {
        if (RoomProtocolToken.Current is not { gameWasStarted: false })
            return Refusal.AlreadyStarted;
        var typed = Encoding.UTF8.GetBytes(token.As<RoomProtocolToken>()?.password ?? "");
        return Password == "" || CryptographicOperations.FixedTimeEquals(typed, Encoding.UTF8.GetBytes(Password))
            ? Refusal.None
            : Refusal.WrongPassword;
    }
}
