namespace Hollowmark.Engine;

/// <summary>
/// Every template and asset, by path or by bare name, each built on first use. A name from a file or a peer is looked
/// up here and never touches the file system.
/// </summary>
public static class Catalogue
{
    static readonly List<Entry> entries = [];
    static readonly Dictionary<string, List<Entry>> byName = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Names an asset. One that play never changes may be <paramref name="permanent"/>: a reset keeps it.</summary>
    public static void Add<T>(string path, Func<T> build, bool permanent = false)
        where T : Asset =>
        Register(
            new(
                path,
                typeof(T),
                permanent,
                entry =>
                {
                    var asset = build();
                    asset.CataloguePath = path;
                    if (asset.Name == "")
                        asset.Name = BareName(path);
                    entry.Value = asset;
                }
            )
        );

    /// <summary>Names a template. Its root is loadable while it is built, so templates may refer to each other.</summary>
    public static void AddTemplate(string path, Action<SceneObject> build) =>
        Register(
            new(
                path,
                typeof(SceneObject),
                Permanent: false,
                entry =>
                {
                    var root = new SceneObject(BareName(path)) { CataloguePath = path };
                    entry.Value = root;
                    build(root);
                }
            )
        );

    /// <summary>The asset or template of that kind and name, or the template's component of that kind; null when absent.</summary>
    public static T? Load<T>(string? name)
        where T : class
    {
        if (name is null || !byName.TryGetValue(name, out var candidates))
            return null;
        foreach (var entry in candidates)
        {
            if (entry.As<T>() is { } found)
                return found;
        }
        return null;
    }

    public static T Require<T>(string name)
        where T : class => Load<T>(name) ?? throw new KeyNotFoundException($"The catalogue has no {typeof(T).Name} '{name}'.");

    /// <summary>A template that must exist.</summary>
    public static SceneObject Template(string name) => Require<SceneObject>(name);

    /// <summary>Builds and lists everything of a kind whose path starts with the prefix, in the order of registration.</summary>
    public static List<T> All<T>(string prefix = "")
        where T : class => [.. Under(prefix).Select(entry => entry.As<T>()).OfType<T>()];

    /// <summary>The paths registered as a kind, without building anything.</summary>
    public static List<string> Paths<T>(string prefix = "")
        where T : EngineObject => [.. Under(prefix).Where(entry => entry.Kind.IsAssignableTo(typeof(T))).Select(e => e.Path)];

    public static string BareName(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>Forgets what was built, so that nothing one run did to it reaches the next.</summary>
    internal static void Reset()
    {
        foreach (var entry in entries.Where(entry => !entry.Permanent))
            entry.Value = null;
    }

    static List<Entry> Under(string prefix) =>
        entries.FindAll(e => e.Path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));

    static void Register(Entry entry)
    {
        var known = Candidates(entry.Path);
        if (known.Exists(other => other.Path == entry.Path && other.Kind == entry.Kind))
        {
            Log.Error($"The {entry.Kind.Name} '{entry.Path}' is in the catalogue twice.");
            return;
        }
        entries.Add(entry);
        // A full path wins over another entry's bare name.
        known.Insert(0, entry);
        if (BareName(entry.Path) is var bare && bare != entry.Path)
            Candidates(bare).Add(entry);
    }

    static List<Entry> Candidates(string name) => byName.TryGetValue(name, out var list) ? list : byName[name] = [];

    sealed record Entry(string Path, Type Kind, bool Permanent, Action<Entry> Build)
    {
        bool building;

        public EngineObject? Value { get; set; }

        public T? As<T>()
            where T : class
        {
            if (Kind == typeof(SceneObject) && typeof(T).IsAssignableTo(typeof(Component)))
                return (Built() as SceneObject)?.Get<T>();
            var mayMatch = Kind.IsAssignableTo(typeof(T)) || Kind.IsAssignableFrom(typeof(T));
            return mayMatch ? Built() as T : null;
        }

        EngineObject? Built()
        {
            if (Value is not null)
                return Value;
            if (building)
                throw new InvalidOperationException($"'{Path}' needs itself in order to be built.");
            building = true;
            try
            {
                return Assembler.BuildTemplate(() =>
                {
                    Build(this);
                    return Value;
                });
            }
            catch (Exception exception)
            {
                Log.Error(exception, $"Building '{Path}'");
                return Value;
            }
            finally
            {
                building = false;
            }
        }
    }
}
