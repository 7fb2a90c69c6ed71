/*
 * Turns parsed SVG into sprites, whole or cut down to one named group. AllIn normalises the
 * document and makes one Drawing for each top-level symbol, or a single one when there are no
 * symbols; they share the document and its lookup of ids. ToSprite works out size and position in
 * cells at once but leaves the SVG text to Compose, which runs when the sprite calls for it.
 * Compose works on a copy, because later sprites read the same source tree again.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Hollowmark.Content;

/// <summary>One picture in an SVG document: the document itself, or one of the symbols of a sheet.</summary>
sealed partial class Drawing
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// StyleOf leaves these out because they name or place one element. A copied id would also
    /// clash in DefinitionOf, which adds its own: an XElement cannot hold the same attribute twice.
    /// </summary>
    static readonly string[] FrameAttributes = ["id", "viewBox", "width", "height", "x", "y"];

    readonly XElement document;
    readonly XElement picture;
    readonly ILookup<string?, XElement> definitions;
    readonly float[] viewBox;
    readonly SliceBorders borders;

    Drawing(XElement document, XElement picture, ILookup<string?, XElement> definitions)
    {
        this.document = document;
        this.picture = picture;
        this.definitions = definitions;
        // A symbol without a viewBox takes the sheet's. Art.Read catches the FormatException
        // thrown below, and since AllIn builds its whole list first, one bad symbol keeps every
        // drawing of that document out.
        viewBox = Numbers(picture, "viewBox") ?? Numbers(document, "viewBox") ?? [];
        if (viewBox is not [_, _, > 0, > 0])
            throw new FormatException($"\"{IdOf(picture)}\" needs a viewBox of four numbers.");
        // One number serves all sides, two are horizontal and vertical, and four start at the
        // left: "8 4" gives left 8, top 4, right 8, bottom 4. Any other count, or no attribute,
        // gives the default borders.
        borders = Numbers(picture, "data-slice") switch
        {
            [var all] => new(all, all, all, all),
            [var across, var down] => new(across, down, across, down),
            [var left, var top, var right, var bottom] => new(left, top, right, bottom),
            _ => default,
        };
    }

    public IEnumerable<string> PartNames => PartsIn(picture).Select(part => IdOf(part)!);

    /// <summary>A sheet gives its symbols by name; any other document gives itself, with no name.</summary>
    public static List<(string? Symbol, Drawing Drawing)> AllIn(XElement document)
    {
        // This has to come first: the searches here and in Compose ask for names in the SVG
        // namespace and would find nothing in a document without xmlns.
        foreach (XElement element in document.DescendantsAndSelf())
            element.Name = Svg + element.Name.LocalName;
        var symbols = document.Elements(Svg + "symbol").ToList();
        var definitions = document.Descendants().Where(element => IdOf(element) != null).ToLookup(IdOf);
        return symbols.Count == 0
            ? [(null, new Drawing(document, document, definitions))]
            : [.. symbols.Select(symbol => (IdOf(symbol), new Drawing(document, symbol, definitions)))];
    }

    /// <summary>
    /// SVG counts y downwards and sprites count it upwards, hence the minus. No part, or a part
    /// without two pivot numbers, gives a zero pivot.
    /// </summary>
    public Vec2 PivotOf(string? part) =>
        PartNamed(picture, part) is { } group && Numbers(group, "data-pivot") is [var x, var y]
            ? new Vec2(x, -y) / Sprite.UnitsPerCell
            : default;

    /// <summary>Null when there is no such part.</summary>
    public Sprite? ToSprite(string name, string? part, Palette? palette)
    {
        if (part != null && PartNamed(picture, part) == null)
            return null;
        Vec2 size = new Vec2(viewBox[2], viewBox[3]) / Sprite.UnitsPerCell;
        // The lower left corner, with y turned upwards: a viewBox of "0 0 32 48" gives (0, -48)
        // before the division. Taking off the pivot makes it the sprite's origin, so a part placed
        // at its pivot lies where it was drawn.
        Vec2 corner = new Vec2(viewBox[0], -viewBox[1] - viewBox[3]) / Sprite.UnitsPerCell - PivotOf(part);
        return new VectorSprite(name, corner, size, () => palette?.Apply(Compose(part)) ?? Compose(part), borders);
    }

    /// <summary>A document that holds only this picture or part, and the definitions that it refers to.</summary>
    string Compose(string? part)
    {
        // Elements that already have a parent are cloned when added to a new one, so Isolate can
        // delete from body without touching the document. All direct defs are dropped, and the
        // needed ones come back through DefinitionsFor.
        var body = new XElement(Svg + "g", StyleOf(picture), picture.Elements().Where(element => element.Name != Svg + "defs"));
        if (PartNamed(body, part) is { } kept)
            Isolate(kept, body);
        return new XElement(
            Svg + "svg",
            new XAttribute("viewBox", string.Join(' ', viewBox)),
            new XAttribute("width", viewBox[2]),
            new XAttribute("height", viewBox[3]),
            new XElement(Svg + "defs", DefinitionsFor(body)),
            new XElement(Svg + "g", picture == document ? null : StyleOf(document), body)
        ).ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>Leaves the part with the groups that enclose it, whose style it inherits.</summary>
    static void Isolate(XElement part, XElement body)
    {
        for (XElement kept = part; kept != body; kept = kept.Parent!)
            kept.Parent!.Elements().Where(sibling => sibling != kept).Remove();
    }

    List<XElement> DefinitionsFor(XElement body)
    {
        var present = body.Descendants().Select(IdOf).ToHashSet();
        // A work list that grows while it is read: if a path is filled with url(#a) and a refers
        // to #b, the passes add a, then b. Recording ids in present stops repeats and cycles. The
        // body is only the seed and is cut off at the end.
        List<XElement> needed = [body];
        for (int i = 0; i < needed.Count; i++)
            foreach (string id in needed[i].DescendantsAndSelf().Attributes().Select(ReferenceIn).OfType<string>())
                if (present.Add(id) && DefinitionOf(id) is { } definition)
                    needed.Add(definition);
        return needed[1..];
    }

    XElement? DefinitionOf(string id)
    {
        // Symbols of one sheet may reuse an id, so a match inside this picture wins over the first
        // in the document. An unknown id gives an empty group, and so null.
        XElement? found = definitions[id].FirstOrDefault(element => element.Ancestors().Contains(picture));
        found ??= definitions[id].FirstOrDefault();
        // A symbol that another one uses keeps its coordinates instead of being fitted to a box.
        return found?.Name == Svg + "symbol"
            ? new XElement(Svg + "g", new XAttribute("id", id), StyleOf(found), found.Elements())
            : found;
    }

    static string? ReferenceIn(XAttribute attribute) =>
        attribute.Name.LocalName == "href" ? attribute.Value.TrimStart('#')
        : UrlReference().Match(attribute.Value) is { Success: true } match ? match.Groups[1].Value
        : null;

    /// <summary>
    /// Unnamed groups are searched through, but the search stops at a named one, so a named group
    /// inside another is not a part.
    /// </summary>
    static IEnumerable<XElement> PartsIn(XElement parent) =>
        parent.Elements(Svg + "g").SelectMany(group => IdOf(group) != null ? [group] : PartsIn(group));

    static XElement? PartNamed(XElement parent, string? name) =>
        name == null ? null : PartsIn(parent).FirstOrDefault(part => IdOf(part) == name);

    static IEnumerable<XAttribute> StyleOf(XElement element) =>
        element
            .Attributes()
            .Where(attribute => !attribute.IsNamespaceDeclaration && !FrameAttributes.Contains(attribute.Name.LocalName));

    static string? IdOf(XElement element) => element.Attribute("id")?.Value;

    static float[]? Numbers(XElement element, string attribute) =>
        element
            .Attribute(attribute)
            ?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(float.Parse)
            .ToArray();

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}
