/*
 * Checks each drawing twice over: its attributes are read for values that cannot be used, then it
 * is rasterised to see that anything appears. The art files must first parse as XML, and the
 * drawings are collected before the parallel part begins. FaultsOf yields the faults of one
 * drawing, and FileOf adds where to look for it.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Hollowmark.Desktop;
using SkiaSharp;

namespace Hollowmark.Game.Tests;

/// <summary>The rasteriser leaves out in silence whatever it does not understand, so the drawings are checked here.</summary>
public class DrawingTests
{
    const int Side = 48;

    [Fact]
    public void Every_drawing_is_sound_and_shows_something()
    {
        using var game = Scenario.Empty();
        Assert.All(ContentFiles.In("Art"), file => XElement.Parse(ContentFiles.Read(file)));
        Catalogue.All<EngineObject>();
        List<VectorSprite> drawings = [.. Art.Names.Select(name => (VectorSprite)Art.Get(name))];
        game.Step();

        string[] faults =
        [
            .. drawings
                .AsParallel()
                .SelectMany(drawing =>
                    FaultsOf(drawing.ReadSvg()).Select(fault => $"{FileOf(drawing.Name)}, {drawing.Name}: {fault}")
                ),
        ];

        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    static IEnumerable<string> FaultsOf(string svg)
    {
        // Descendants leaves out the root, so neither the root's own attributes nor an id on it is
        // taken in.
        XAttribute[] attributes = [.. XElement.Parse(svg).Descendants().Attributes()];
        HashSet<string> ids = [.. attributes.Where(each => each.Name == "id").Select(id => id.Value)];
        foreach (XAttribute attribute in attributes.Where(each => !IsSound(each, ids)))
            yield return $"cannot use {attribute}";
        if (Bitmap.FromSvg(svg, Side, Side).Pixels.All(pixel => pixel.A == 0))
            yield return "it is blank";
    }

    /// <summary>
    /// The order of the arms matters: a link such as "#leaf" must be met as an href before the
    /// colour arm can take it for a bad colour. A link or url(#id) needs an id within the same
    /// drawing; a colour needs three or four hex digits, once or twice over. Any other value
    /// passes.
    /// </summary>
    static bool IsSound(XAttribute attribute, HashSet<string> ids) =>
        (attribute.Name.LocalName, attribute.Value) switch
        {
            ("d", var outline) => IsPath(outline),
            ("href", var link) => ids.Contains(link.TrimStart('#')),
            (_, ['u', 'r', 'l', '(', '#', .. var id, ')']) => ids.Contains(id),
            (_, ['#', .. var colour]) => Regex.IsMatch(colour, "^([0-9a-fA-F]{3,4}){1,2}$"),
            _ => true,
        };

    static bool IsPath(string outline)
    {
        using SKPath? path = SKPath.ParseSvgPathData(outline);
        return path != null;
    }

    static string FileOf(string name)
    {
        // For "a/b" the search covers Art/a, for a/b.svg or a file with the symbol "b". Without a
        // slash the index is -1, which leaves the folder Art and the whole name as the symbol.
        int slash = name.LastIndexOf('/');
        bool Holds(string file) =>
            file == $"Art/{name}.svg" || ContentFiles.Read(file).Contains($"<symbol id=\"{name[(slash + 1)..]}\"");
        return ContentFiles.In($"Art/{name[..Math.Max(0, slash)]}".TrimEnd('/')).FirstOrDefault(Holds) ?? "drawn in code";
    }
}
