namespace Hollowmark.Testing;

/// <summary>The game's own scenes, noted before any test adds one.</summary>
public static class GameScenes
{
    static readonly Lazy<string[]> names = new(Registered);

    public static string[] Names => names.Value;

    /// <summary>Registers the content, once in a process.</summary>
    internal static void Register() => _ = names.Value;

    static string[] Registered()
    {
        var before = Scenes.Names.ToHashSet();
        GameContent.Register();
        return [.. Scenes.Names.Except(before).Order(StringComparer.Ordinal)];
    }
}
