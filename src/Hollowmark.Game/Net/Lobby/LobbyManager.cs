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

    /// <summary>The password of the session that this player hosts. It never leaves this device.</summary>
    public static string Password { get; private set; } = "";

    /// <summary>Whether a scene, by default the current one, is built by hand and so has no floor map to send.</summary>
    public static bool CheckStaticLocation(string? sceneID = null) => HandMadeScenes.Contains(sceneID ?? Scenes.Current);

    /// <summary>Null for an index outside the table.</summary>
    public static Color? ColorAt(int index) => (uint)index < colors.Length ? colors[index] : null;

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
