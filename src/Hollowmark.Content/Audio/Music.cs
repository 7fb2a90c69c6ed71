namespace Hollowmark.Content;

/// <summary>The pieces of Audio/music, by file name. Each loops without a seam.</summary>
public static class Music
{
    const string Folder = "Audio/music";

    static readonly Lazy<Dictionary<string, SoundRecipe>> instruments = new(() =>
        Sfx.RecipesIn("Audio/instruments.txt").ToDictionary(recipe => recipe.Name)
    );

    static readonly Dictionary<string, Sound> pieces = [];

    public static IEnumerable<string> Names => ContentFiles.In(Folder).Select(file => Path.GetFileNameWithoutExtension(file));

    /// <summary>The piece; null, with a logged error, when it is missing or broken.</summary>
    public static Sound Get(string name) =>
        pieces.TryGetValue(name, out var piece) ? piece : pieces[name] = Read($"{Folder}/{name}.txt")!;

    public static List<Sound> Playlist(params string[] names) => [.. names.Select(Get)];

    static Sound? Read(string file)
    {
        try
        {
            return MusicScore.Parse(file, ContentFiles.Read(file), instruments.Value).ToSound();
        }
        catch (Exception fault) when (fault is FormatException or KeyNotFoundException)
        {
            Log.Error(fault is FormatException ? fault.Message : $"There is no score {file}.");
            return null;
        }
    }
}
