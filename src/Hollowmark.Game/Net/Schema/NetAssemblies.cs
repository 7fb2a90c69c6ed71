using System.Reflection;

namespace Hollowmark.Game;

/// <summary>The assemblies in which the network looks for the game's schema types, the game's own code first.</summary>
public static class NetAssemblies
{
    /// <summary>Searched in this order: append only.</summary>
    public static readonly IReadOnlyList<string> AssemblyList =
    [
        typeof(NetAssemblies).Assembly.GetName().Name!,
        "Hollowmark.Content",
        typeof(NetSchema).Assembly.GetName().Name!,
    ];

    public static IEnumerable<string> AllAssemblies => AssemblyList;

    /// <summary>Those of the listed assemblies that the running program has loaded, in list order.</summary>
    public static IEnumerable<Assembly> Loaded()
    {
        Assembly[] loaded = AppDomain.CurrentDomain.GetAssemblies();
        return AllAssemblies.Select(name => loaded.FirstOrDefault(assembly => assembly.GetName().Name == name)).OfType<Assembly>();
    }
}
