using static Hollowmark.Game.c;

namespace Hollowmark.Game;

/// <summary>Which dungeon the run is passing through, for hand-made scenes that take on its looks.</summary>
public static class DungeonContext
{
    public static readonly IReadOnlyDictionary<string, MapTypes> MapOfScene = new Dictionary<string, MapTypes>
    {
        ["floor_catacombs"] = MapTypes.CATACOMBS,
        ["floor_catacombsBoss"] = MapTypes.CATACOMBS,
        ["floor_prison"] = MapTypes.PRISON,
        ["floor_prisonBoss"] = MapTypes.PRISON,
        ["floor_crypt"] = MapTypes.CRYPT,
        ["floor_tomb"] = MapTypes.TOMB,
        ["floor_waterDung"] = MapTypes.WATERDUNG,
        ["floor_waterDungBoss"] = MapTypes.WATERDUNG,
        ["floor_ruins"] = MapTypes.RUINs,
        ["floor_dirtDung"] = MapTypes.DIRT_DUNG,
    };

    /// <summary>That of the named scene or else the one to resume, failing that of the floor just left, failing that the crypt.</summary>
    public static MapTypes Resolve(string next = "") =>
        MapOfScene.TryGetValue(next != "" ? next : SceneToFollow(), out var named)
            ? named
            : MapOfScene.GetValueOrDefault(Device.PreviousScene.Value, MapTypes.CRYPT);

    /// <summary>The floor to go back to, or else the one just left.</summary>
    public static string SceneToFollow() =>
        Progress.ResumeScene.Value is { Length: > 0 } resume ? resume : Device.PreviousScene.Value;
}
