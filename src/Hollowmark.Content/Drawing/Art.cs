using System.Xml;
using System.Xml.Linq;

namespace Hollowmark.Content;

/// <summary>Every drawing in the game, by name: files under Art/, the symbols in them, and drawings made in code.</summary>
public static class Art
{
    const string Root = "Art/";
    const string Extension = ".svg";
    const string MissingBody = """<path d="M-12-12h24v24h-24zl24 24m0-24-24 24" fill="#f0f" stroke="#000"/>""";

    static readonly Dictionary<string, Drawing> drawings = [];
    static readonly Dictionary<(string Name, Palette? Palette), Sprite> sprites = [];
    static readonly HashSet<string> readFolders = [];

    /// <summary>The names of all drawings in files, and of those made in code so far.</summary>
    public static IEnumerable<string> Names
    {
        get
        {
            foreach (string file in ContentFiles.In(Root[..^1]))
                ReadFolder(FolderOf(file[Root.Length..]));
            return drawings.Keys.Order(StringComparer.Ordinal).ToList();
        }
    }

    public static bool Has(string name) => Find(name) != null;

    /// <summary>A drawing such as "items/rusty_sword", or one named group of it, such as "mobs/rat#tail".</summary>
    public static Sprite Get(string name, Palette? palette = null)
    {
        if (sprites.TryGetValue((name, palette), out Sprite? known))
            return known;
        string[] path = name.Split('#');
        Sprite? sprite = Find(path[0])?.ToSprite(name, path.ElementAtOrDefault(1), palette);
        if (sprite != null)
            return sprites[(name, palette)] = sprite;
        Log.Error($"There is no drawing named \"{name}\".");
        return Draw("missing", "-16 -16 32 32", MissingBody);
    }

    /// <summary>The named groups of a drawing, from the bottom up.</summary>
    public static IReadOnlyList<ArtPart> Parts(string name, Palette? palette = null)
    {
        if (Find(name) is not { } drawing)
            return [new ArtPart("body", Get(name), default)];
        return [.. drawing.PartNames.Select(part => new ArtPart(part, Get($"{name}#{part}", palette), drawing.PivotOf(part)))];
    }

    /// <summary>Makes a drawing from SVG elements written in code. A name that is taken keeps its first drawing.</summary>
    public static Sprite Draw(string name, string viewBox, string body, float slice = 0) =>
        Define(name, $"""<svg xmlns="{Drawing.Svg}" viewBox="{viewBox}" data-slice="{slice}">{body}</svg>""");

    /// <summary>Makes a drawing from a whole SVG document. A name that is taken keeps its first drawing.</summary>
    public static Sprite Define(string name, string svg)
    {
        if (!drawings.ContainsKey(name))
            Read(name, svg);
        return Get(name);
    }

    /// <summary>Puts a drawing on an object.</summary>
    public static SpriteRenderer Show(
        this SceneObject target,
        string name,
        SortingLayer layer = SortingLayer.Objects,
        int order = 0
    ) =>
        target.Add(
            new SpriteRenderer
            {
                Sprite = Get(name),
                SortingLayer = layer,
                Order = order,
            }
        );

    static Drawing? Find(string name)
    {
        if (!drawings.ContainsKey(name))
            ReadFolder(FolderOf(name));
        return drawings.GetValueOrDefault(name);
    }

    static string FolderOf(string name) => name[..(name.LastIndexOf('/') + 1)];

    static void ReadFolder(string folder)
    {
        if (!readFolders.Add(folder))
            return;
        foreach (string file in ContentFiles.In((Root + folder)[..^1]))
        {
            string name = file[Root.Length..^Extension.Length];
            if (FolderOf(name) == folder)
                Read(name, ContentFiles.Read(file));
        }
    }

    static void Read(string name, string svg)
    {
        try
        {
            foreach (var (symbol, drawing) in Drawing.AllIn(XElement.Parse(svg)))
                if (!drawings.TryAdd(symbol == null ? name : FolderOf(name) + symbol, drawing))
                    Log.Error($"The drawing \"{symbol ?? name}\" in {name}{Extension} takes a name that is already used.");
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            Log.Error($"{Root}{name}{Extension} cannot be read: {error.Message}");
        }
    }
}

/// <summary>A movable piece of a drawing. Put at <paramref name="Pivot"/> (in cells), it lies where it was drawn.</summary>
public readonly record struct ArtPart(string Name, Sprite Sprite, Vec2 Pivot);
