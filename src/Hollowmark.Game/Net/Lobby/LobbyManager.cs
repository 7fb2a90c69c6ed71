namespace Hollowmark.Game;

/// <summary>The players' colours, kept from the lobby to the end of the run.</summary>
public sealed class LobbyManager : Component
{
    public const int ColorCount = 12;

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

    public List<Color> colors = [];

    public static LobbyManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Whether a scene, by default the current one, is built by hand and so has no floor map to send.</summary>
    public static bool CheckStaticLocation(string? sceneID = null) => HandMadeScenes.Contains(sceneID ?? Scenes.Current);

    /// <summary>Null for an index outside the table.</summary>
    public static Color? ColorAt(int index) => Instance is { colors: var colors } && (uint)index < colors.Count ? colors[index] : null;

    /// <summary>The colour asked for or, for this peer's own player, the next one that nobody else holds.</summary>
    public static int CheckSelectedColor(NetEntity entity, int index)
    {
        index = Math.Clamp(index, 0, ColorCount);
        if (!entity.IsOwner)
            return index;
        var taken = GetOtherPlayersColor(entity);
        return Enumerable.Range(index, ColorCount).Select(each => each % ColorCount).First(each => !taken.Contains(each));
    }

    public static List<int> GetOtherPlayersColor(NetEntity exceptEntity) =>
        [.. LobbyPlayer.All.Where(player => player.entity != exceptEntity).Select(player => player.playerColor)];

    protected override void OnCreate()
    {
        Instance?.Object.Destroy();
        Instance = this;
        Object.KeepAcrossScenes();
    }
}
