namespace Hollowmark.Game;

/// <summary>The scenes that a host can load for both players, in the order of their numbers.</summary>
public static class NetScenes
{
    // Numbers never shift: append only.
    const string Listing = """
        mainMenu _tutorial_light Base characters world floor_catacombs floor_crypt floor_catacombsBoss floor_prison
        floor_prisonBoss floor_tomb floor_waterDung _shop _ambush _ambush2 floor_waterDungBoss floor_ruins floor_dirtDung
        _loadingScreen _treasury1 _treasury3 _treasury4 _miniBoss_JACK _miniBoss_JACK_Hunter _miniBoss_DARK_WIZ
        _miniBoss_GIANT_SPIDER locMini_undeadTomb
        """;

    public static readonly NetNameTable Table = new(firstId: 0, Listing.Split());

    public static bool Contains(string scene) => Table.IdOf(scene) != null;
}
