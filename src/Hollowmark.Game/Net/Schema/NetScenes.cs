namespace Hollowmark.Game;

/// <summary>
/// The scenes that a host can load for both players, each under a fixed key: its number, plus the prefix times 65,536. A
/// scene missing here, as the editor's, cannot be loaded for a session.
/// </summary>
public static class NetScenes
{
    // Numbers never shift: append only.
    const string Listing = """
        mainMenu _tutorial_light Base characters world floor_catacombs floor_crypt floor_catacombsBoss floor_prison
        floor_prisonBoss floor_tomb floor_waterDung _shop _ambush _ambush2 floor_waterDungBoss floor_ruins floor_dirtDung
        _loadingScreen _treasury1 _treasury3 _treasury4 _miniBoss_JACK _miniBoss_JACK_Hunter _miniBoss_DARK_WIZ
        _miniBoss_GIANT_SPIDER locMini_undeadTomb
        """;

    const int PrefixStep = 65_536;

    static readonly List<string> listed = [];
    static readonly Dictionary<string, int> keysByName = [];
    static readonly Dictionary<int, string> namesByKey = [];

    static NetScenes()
    {
        foreach (var (id, name) in Listing.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Index())
            AddScene(0, id, name);
        Table = new(firstId: 0, listed);
    }

    public static NetNameTable Table { get; }

    /// <summary>The listed names, in the order of their numbers.</summary>
    public static IReadOnlyList<string> AllScenes => listed;

    public static bool Contains(string scene) => keysByName.ContainsKey(scene);

    /// <summary>Lists a scene under its key; a name listed twice is a mistake in the listing.</summary>
    static void AddScene(int prefix, int id, string name)
    {
        int key = id + prefix * PrefixStep;
        if (!keysByName.TryAdd(name, key) || !namesByKey.TryAdd(key, name))
            throw new ArgumentException($"The scene {name} ({key}) is listed twice", nameof(name));
        listed.Add(name);
    }

    public static int GetSceneIndex(string name) =>
        keysByName.TryGetValue(name, out int key) ? key : throw new KeyNotFoundException($"No shared scene {name}");

    public static string GetSceneName(int index) =>
        namesByKey.TryGetValue(index, out var name) ? name : throw new KeyNotFoundException($"No shared scene {index}");
}
