using System.Text.RegularExpressions;

namespace Hollowmark.Content;

/// <summary>Colours to exchange in a drawing, in pairs: <c>new Palette("#8c2333>#2f5240 #d1443c>#9ad14b")</c>.</summary>
public sealed partial record Palette(string Swaps)
{
    public static Palette Of(params (string From, string To)[] swaps) =>
        new(string.Join(' ', swaps.Select(swap => $"{swap.From}>{swap.To}")));

    /// <summary>All pairs are exchanged at once, so two colours may trade places.</summary>
    public string Apply(string svg)
    {
        var table = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (string pair in Swaps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            table[pair[..pair.IndexOf('>')]] = pair[(pair.IndexOf('>') + 1)..];
        return HexColour().Replace(svg, colour => table.GetValueOrDefault(colour.Value, colour.Value));
    }

    [GeneratedRegex(@"#[0-9a-fA-F]{3,8}\b")]
    private static partial Regex HexColour();
}
