namespace Hollowmark.Content;

/// <summary>Start-up, the same for the window, the tools and the tests.</summary>
public static class GameContent
{
    public const string FirstScene = "mainMenu";

    // Every progress file in the world is scrambled with this: it can never change.
    const string DefaultCodeword = "under-the-hollow-hill-a-mark-is-cut";

    static bool registered;

    /// <summary>Names every text, asset, template and scene. Nothing is built yet.</summary>
    public static void Register()
    {
        if (registered)
            return;
        registered = true;
        Physics.Matrix = Layers.Matrix;
        foreach (var path in ContentFiles.In("Texts"))
            Texts.AddTable(path, ContentFiles.Read(path));
        foreach (var module in Modules())
            Log.Guard(module.Register);
    }

    /// <summary>Opens the player's data and asks for the first scene, which the next frame loads.</summary>
    /// <exception cref="ArgumentException">The options name a scene that does not exist.</exception>
    /// <exception cref="IOException">The data folder cannot be used; also <see cref="UnauthorizedAccessException"/>.</exception>
    public static void Start(LaunchOptions options)
    {
        Register();
        var scene = options.Scene ?? FirstScene;
        if (!Scenes.Exists(scene))
            throw new ArgumentException($"There is no scene '{scene}'.");

        LaunchOptions.Current = options;
        Net.Server = options.Server is { } server ? ServerAddress.Parse(server).Relay : null;
        DataFolder.Use(options.DataFolder);
        Stores.Open(
            DataFolder.PathOf("device.hms"),
            DataFolder.PathOf("saveData.hms"),
            HostSettings.Read("PROGRESS_CODEWORD", DefaultCodeword)
        );
        SettingsManager.UpdateCurrentLocalization();
        if (options.Seed is { } seed)
            Rng.MakeRepeatable(seed);
        ReadyHero.Prepare(scene, options.HeroClass);
        Scenes.Load(scene);
    }

    static IEnumerable<IContentModule> Modules() =>
        typeof(GameContent)
            .Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IContentModule)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (IContentModule)Activator.CreateInstance(type)!);
}
