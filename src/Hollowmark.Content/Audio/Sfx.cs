namespace Hollowmark.Content;

/// <summary>The sound effects of Audio/effects, by name.</summary>
public static class Sfx
{
    static readonly Lazy<Dictionary<string, Sound[]>> library = new(Read);

    public static IEnumerable<string> Names => library.Value.Keys;

    /// <summary>The effect as written; null, with a logged error, for an unknown name.</summary>
    public static Sound Get(string name) => Variants(name) is [var first, ..] ? first : null!;

    /// <summary>Every variant of the named effects, for a field that picks one at random: <c>hits = [.. Sfx.Set("hit")]</c>.</summary>
    public static Sound[] Set(params string[] names) => [.. names.SelectMany(Variants)];

    /// <summary>The variants after the first, for a field of alternatives to a main clip taken by <see cref="Get"/>.</summary>
    public static Sound[] Alternatives(string name) => [.. Variants(name).Skip(1)];

    /// <summary>The recipes of a file; a broken file logs its fault and gives none.</summary>
    internal static List<SoundRecipe> RecipesIn(string file)
    {
        try
        {
            return SoundRecipe.Parse(file, ContentFiles.Read(file));
        }
        catch (FormatException fault)
        {
            Log.Error(fault.Message);
            return [];
        }
    }

    static Sound[] Variants(string name)
    {
        if (library.Value.TryGetValue(name, out var variants))
            return variants;
        Log.Error($"There is no sound effect named \"{name}\".");
        return [];
    }

    static Dictionary<string, Sound[]> Read()
    {
        var sounds = new Dictionary<string, Sound[]>();
        foreach (var recipe in ContentFiles.In("Audio/effects").SelectMany(RecipesIn))
        {
            if (!sounds.TryAdd(recipe.Name, [.. Enumerable.Range(0, recipe.Variants).Select(recipe.ToSound)]))
                Log.Error($"Two sound effects are named \"{recipe.Name}\".");
        }
        return sounds;
    }
}
