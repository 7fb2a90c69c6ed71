namespace Hollowmark.Game;

/// <summary>The wire contract of the online game: every type of this assembly that has a type id, the templates and the scenes.</summary>
public static class GameSchema
{
    static NetSchema? instance;

    public static NetSchema Instance =>
        instance ??= new NetSchema(typeof(GameSchema).Assembly, NetPrefabs.Table, NetScenes.Table);
}
