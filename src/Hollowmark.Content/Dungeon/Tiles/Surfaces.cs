/*
 * Draws floor coverings as SVG tiles whose outline depends on which sides of a cell are open. Each
 * field goes through Patch or Covering into Layered, which returns an EdgedTile with a Draw
 * callback. For given edges and cell, that callback fills one outline per colour layer, in list
 * order, then lays a window of a repeating pattern on top, clipped to an outline of its own. Shore
 * makes the outlines by walking the four sides clockwise, with depths measured inward from the
 * open sides.
 */
using static Hollowmark.Content.Ink;
using static Hollowmark.Content.Marks;

namespace Hollowmark.Content;

/// <summary>What lies over a floor in patches: pools, growth, drifts and coverings, each with a shore all round.</summary>
public static class Surfaces
{
    const int Period = 3;

    /// <summary>How far a shape runs on past a side where the patch goes on, so that no seam shows.</summary>
    const float Overrun = 2;

    /// <summary>
    /// A layer covers all that lies deeper than its depth, so it shows by itself only up to the
    /// next one: the pale layer at 3 makes a rim 0.8 wide before the darker one begins at 3.8.
    /// </summary>
    public static readonly Tile Water = Patch(
        "water",
        [(1, "#14101a55"), (3, "#8fc4d038"), (3.8f, "#1a4a6488"), (9, "#14405858")],
        detail => detail.Strew(2, Ripple("#8fd0e070")).Strew(1.5f, Speck("#d5f0f6a0", 0.4f))
    );

    public static readonly Tile Pond = Patch(
        "pond",
        [(0.5f, "#2c2a1cb0"), (3, "#a6e0d0"), (3.8f, "#2f8a88"), (7.5f, "#247078"), (12, "#1d5c6c")],
        detail =>
            detail
                .Strew(2.5f, Ripple("#9fe6e080"))
                .Strew(0.7f, Leaf(Color.Hex("#6fae4c"), 2))
                .Strew(1.5f, Speck("#e0fff8a0", 0.4f))
    );

    public static readonly Tile Slime = Patch(
        "slime",
        [(1, "#14101a60"), (3, "#9ad14bb0"), (4, "#3f6a30e0"), (9, "#4c7a3590")],
        detail => detail.Strew(3, Bubble("#9ad14b90"))
    );

    public static readonly Tile Mud = Patch(
        "mud",
        [(0.5f, "#2e1c1450"), (3, "#3d2619"), (4.5f, "#4a2f1e"), (10, "#3a2418b0")],
        detail => detail.Strew(2, Ripple("#a87c5060")).Strew(1.2f, Bubble("#5e3e28"))
    );

    public static readonly Tile Grass = Patch(
        "grass",
        [(0.5f, "#3f5a3060"), (3, "#48603a"), (6, "#526c3e")],
        detail =>
            detail
                .Stain(0.8f, "#6f964a30", 20)
                .Strew(13, Tuft("#3a5a34 #6f9a4c #86ac58"))
                .Strew(0.7f, Flower("#eadfc4 #e8a0b0 #fbe38a"))
    );

    public static readonly Tile Moss = Patch(
        "moss",
        [(1, "#2f524040"), (5, "#2f524070"), (9, "#3f6a4860")],
        detail => detail.Strew(16, Speck("#4c7a45c0", 1)).Strew(7, Speck("#7aa850a0", 0.5f))
    );

    public static readonly Tile Straw = Patch(
        "straw",
        [(2, "#4a382438"), (6, "#5a442860"), (10, "#6e563060")],
        detail => detail.Strew(46, Stalk("#b08c48 #8a6c38 #c8a860 #6e5630", 9))
    );

    public static readonly Tile Bones = Patch(
        "bones",
        [(1, "#14101a28"), (5, "#2a263650"), (9, "#4a443c50")],
        detail => detail.Strew(9, Speck("#8f846c80", 0.7f)).Strew(4, Bone("#8f846c #9c9078 #746c5c"))
    );

    public static readonly Tile Dust = Patch(
        "dust",
        [(1, "#8a86a014"), (5, "#8a86a024"), (10, "#9a94aa24")],
        detail => detail.Strew(12, Speck("#b0aac070")).Strew(0.6f, Bone("#b3a483 #8f846c"))
    );

    /// <summary>
    /// The colour at 6.2 repeats the one at 3 and covers the gold from there on, which leaves a
    /// gold stripe 1.2 wide.
    /// </summary>
    public static readonly Tile Carpet = Covering(
        "carpet",
        [(2, "#14101a70"), (3, "#56162b"), (5, "#c8943c"), (6.2f, "#56162b"), (8, "#5e1a2c")],
        detail =>
            detail
                .Lay(
                    Outlines.Diamonds(detail.Side, 16, 4.5f),
                    new("#742434")
                    {
                        Relief = 0,
                        Wear = 0,
                        Rounding = 0,
                    }
                )
                .Lay(
                    Outlines.Diamonds(detail.Side, 16, 1.8f, new(8, 8)),
                    new("#c8943c")
                    {
                        Relief = 0,
                        Wear = 0,
                        Rounding = 0,
                    }
                )
    );

    public static readonly Tile Planks = Covering(
        "planks",
        [(0, "#14101a70"), (1, "#2e1d14")],
        detail =>
            detail.Lay(
                Outlines.Courses(detail.Side, rows: 12, perRow: 2, detail.Dice),
                new("#7a5232 #6c482c #84593a") { Joint = 0.4f }
            )
    );

    /// <summary>
    /// Needs at least two layers, because the detail starts half a unit inside the second one: at
    /// 3.5 for water, at 5.5 for moss.
    /// </summary>
    static Tile Patch(string name, (float Depth, string Hex)[] layers, Action<Pattern> detail) =>
        Layered(name, layers, detail, detailDepth: layers[1].Depth + 0.5f, isSoft: true);

    /// <summary>
    /// The detail starts level with the last layer, at 8 for the carpet and at 1 for the planks.
    /// </summary>
    static Tile Covering(string name, (float Depth, string Hex)[] layers, Action<Pattern> detail) =>
        Layered(name, layers, detail, detailDepth: layers[^1].Depth, isSoft: false);

    static Tile Layered(string name, (float Depth, string Hex)[] layers, Action<Pattern> detail, float detailDepth, bool isSoft)
    {
        // The seed is the length of the name, so a new name of another length can change how the
        // detail is scattered.
        var pattern = Pattern.Later(Period, seed: name.Length, detail);
        return new EdgedTile
        {
            Name = name,
            Period = Period,
            Draw = (edges, cell) => TileSprite($"{name} {(int)edges} {cell}", () => Draw(edges, cell)),
        };

        string Draw(TileEdges edges, int cell) =>
            string.Concat(
                layers.Select(layer => $"""<path d="{Shore(edges, layer.Depth, cell, isSoft)}" {Fill(Color.Hex(layer.Hex))}/>""")
            )
            + $"""<clipPath id="in"><path d="{Shore(edges, detailDepth, cell, isSoft)}"/></clipPath>"""
            + $"""<g clip-path="url(#in)">{pattern.Value.Window(cell)}</g>""";
    }

    /// <summary>The outline of what lies deeper in a patch than this. A soft one waves and has round corners.</summary>
    static string Shore(TileEdges edges, float depth, int cell, bool isSoft)
    {
        // Seeded by the cell alone, so that each layer of a tile draws the same numbers and the
        // soft shores run parallel.
        var dice = new Dice(cell);
        // How far from a side's middle its run ends when the neighbouring side is open too. A soft
        // corner takes up the rest; a hard one has nothing to bend, as its curve ends on its own
        // control point.
        float turnsAt = isSoft ? 1 : HalfCell - depth;
        // The first piece begins with L whether or not the north side is open, so that letter can
        // give way to the M that a path must start with.
        return "M" + string.Concat(TileSide.Of(edges).Select(side => Along(side) + Corner(side)))[1..] + "z";

        string Along(TileSide side)
        {
            if (!side.IsOpen)
                return "";
            var (from, to) = (side.IsOpenBefore ? -turnsAt : -HalfCell, side.IsOpenAfter ? turnsAt : HalfCell);
            // The swell is greatest in the middle and nothing at both ends, so tiles with other
            // dice still meet at the same depth. A run between two open corners is 2 long and
            // swells by at most 2/9.
            float wave = isSoft ? dice.Range(0.4f, 1) * (to - from) / 9 : 0;
            var (third, middle) = ((to - from) / 6, (from + to) / 2);
            return $"L{At(side.Point(from, depth))}C{At(side.Point(from + third, depth))} {At(side.Point(middle - third, depth + wave))} "
                + $"{At(side.Point(middle, depth + wave))}S{At(side.Point(to - third, depth))} {At(side.Point(to, depth))}";
        }

        string Corner(TileSide side)
        {
            string bend = At(side.Point(HalfCell - depth, depth));
            var (above, beyond) = (At(side.Point(HalfCell - depth, -Overrun)), At(side.Point(HalfCell + Overrun, depth)));
            // The cases in order: an outer corner, ending where the next side's run begins; a
            // shore that leaves through the next side; one that comes in through this side; an
            // inner corner round a notch; and no shore, where the path passes outside the cell's
            // corner.
            return (side.IsOpen, side.IsOpenAfter, side.HasNotchAfter) switch
            {
                (true, true, _) => $"Q{bend} {At(side.Point(HalfCell - depth, HalfCell - turnsAt))}",
                (true, false, _) => $"L{beyond}",
                (false, true, _) => $"L{above}",
                (_, _, true) =>
                    $"L{above}L{At(side.Point(HalfCell - depth, 0))}{(isSoft ? 'Q' : 'L')}{bend} {At(side.Point(HalfCell, depth))}L{beyond}",
                _ => $"L{At(side.Point(HalfCell + Overrun, -Overrun))}",
            };
        }
    }
}
