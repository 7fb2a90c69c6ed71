/*
 * Lists and reads embedded files as text through a map from forward-slash paths to the assembly's
 * own resource names.
 */
using System.Reflection;

namespace Hollowmark.Content;

/// <summary>The art, audio, texts and dialogues embedded in this assembly, by paths such as "Texts/items.txt".</summary>
public static class ContentFiles
{
    static readonly Assembly Source = typeof(ContentFiles).Assembly;
    /// <summary>
    /// Opening a stream needs the exact resource name, backslashes included, so it is kept as the
    /// value. Source must stay above, as static fields are initialised in written order.
    /// </summary>
    static readonly Dictionary<string, string> resources = Source
        .GetManifestResourceNames()
        .ToDictionary(n => n.Replace('\\', '/'));

    public static IEnumerable<string> In(string folder) =>
        resources.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static bool Exists(string path) => resources.ContainsKey(path);

    public static string Read(string path)
    {
        using var reader = new StreamReader(Source.GetManifestResourceStream(resources[path])!);
        return reader.ReadToEnd();
    }
}
