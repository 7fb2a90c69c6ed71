namespace Hollowmark.Game;

/// <summary>
/// The wire contract of the online game: every type with a type id in the assemblies that the network searches, the
/// templates and the scenes.
/// </summary>
public static class GameSchema
{
    static NetSchema? instance;

    public static NetSchema Instance =>
        instance ??= new NetSchema(NetAssemblies.Loaded(), NetPrefabs.Table, NetScenes.Table);
}
