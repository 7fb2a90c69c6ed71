namespace Hollowmark.Engine;

/// <summary>The scenes by name, and the objects of the one that is loaded.</summary>
public static class Scenes
{
    static readonly Dictionary<string, Action> builders = [];
    static readonly List<SceneObject> roots = [];

    /// <summary>After the new scene's objects are created and before they start.</summary>
    public static event Action<string>? Loaded;

    /// <summary>When another scene is about to take the current one's place, while all of its objects still stand.</summary>
    public static event Action<string>? Unloading;

    /// <summary>After the scene's objects are destroyed, so no component of that scene hears it.</summary>
    public static event Action<string>? Unloaded;

    public static string Current { get; private set; } = "";

    /// <summary>How many scenes have been loaded, counting a scene loaded again under its own name. It never goes back.</summary>
    public static int Loads { get; private set; }

    /// <summary>The scene that the next frame will load, if any.</summary>
    public static string? Next { get; private set; }

    /// <summary>True in the destroy callbacks that a scene change or quitting causes.</summary>
    public static bool IsUnloading { get; private set; }

    public static IReadOnlyCollection<string> Names => builders.Keys;
    public static IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Names a scene. The objects that the builder makes are woken together when it returns.</summary>
    public static void Add(string name, Action build) => builders[name] = build;

    public static bool Exists(string name) => builders.ContainsKey(name);

    /// <summary>Replaces the current scene at the start of the next frame.</summary>
    public static void Load(string name)
    {
        if (Exists(name))
            Next = name;
        else
            Log.Error($"There is no scene '{name}'.");
    }

    /// <summary>The first such component on an active object.</summary>
    public static T? Find<T>()
        where T : class
    {
        foreach (var root in roots)
        {
            if (root.ActiveInScene && root.GetInChildren<T>() is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in roots)
        {
            if (includeInactive || root.ActiveInScene)
                root.CollectComponents(found, includeInactive);
        }
        return found;
    }

    public static SceneObject? FindByTag(string tag) => FindActive(roots, static (node, tag) => node.Tag == tag, tag);

    public static SceneObject? FindByName(string name) => FindActive(roots, static (node, name) => node.Name == name, name);

    public static List<SceneObject> FindAllByTag(string tag) =>
        [.. roots.SelectMany(root => root.SelfAndDescendants()).Where(node => node.ActiveInScene && node.Tag == tag)];

    internal static void AddRoot(SceneObject root) => roots.Add(root);

    internal static void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal static void LoadNext()
    {
        if (Next is not null)
            Replace(Next);
    }

    static void Replace(string name)
    {
        Next = null;
        if (Current != "")
            Log.Guard(Unloading, Current);
        Unload(everything: false);
        Current = name;
        Loads++;
        Clock.MarkSceneLoad();
        Assembler.BuildAndWake(() =>
        {
            Log.Guard(builders[name]);
            return name;
        });
        Log.Guard(Loaded, name);
    }

    internal static void Unload(bool everything)
    {
        IsUnloading = true;
        // What a destroy callback spawns goes with the scene as well.
        while (roots.FindAll(root => everything || !root.OutlivesScenes) is { Count: > 0 } leaving)
            leaving.ForEach(root => root.DestroyNow());
        IsUnloading = false;
        if (Current != "")
            Log.Guard(Unloaded, Current);
    }

    internal static void Reset() => (Current, Next, Loaded, Unloading, Unloaded) = ("", null, null, null, null);

    static SceneObject? FindActive(IReadOnlyList<SceneObject> nodes, Func<SceneObject, string, bool> matches, string text)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (node.ActiveInScene && (matches(node, text) ? node : FindActive(node.Children, matches, text)) is { } found)
                return found;
        }
        return null;
    }
}
