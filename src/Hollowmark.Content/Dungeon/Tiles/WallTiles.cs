/*
 * Builds wall tiles as SVG from a rock background and rows of stones along open sides and notches.
 * Masonry and Boulders hand their courses to Lined, whose Draw goes through course, side and
 * stretch and appends to one string. Stretches says where a course runs, Joints cuts that run into
 * stones, and DrawStretch paints mortar and then stone for each. Courses are painted in the order
 * listed. One Dice runs through a whole drawing, so a draw added or moved changes the stones that
 * follow.
 */
using System.Text;
using static Hollowmark.Content.Ink;

namespace Hollowmark.Content;

/// <summary>A row of stones that follows a wall's edge, between two depths from it.</summary>
sealed record Course(float From, float To, int StonesPerCell, Stonework Stone, bool Staggered = false);

/// <summary>Walls: dark rock, lined along every open edge with courses of masonry or of boulders.</summary>
static class WallTiles
{
    const int Period = 3;

    /// <summary>Boulders leave gaps, so the rock behind them keeps this far from the edge.</summary>
    const float BoulderSetback = 6;

    /// <summary>Two foreshortened courses for the wall's face, bright coping, and courses that sink into the dark.</summary>
    public static Tile Masonry(string name, Stonework stone, string mortar, Action<Pattern> rock, Stonework? coping = null)
    {
        var face = stone with { Joint = 0.3f, Bevel = 0.35f, Rounding = 0.6f, Wear = 0.1f };
        return Lined(
            name,
            rock,
            Color.Hex(mortar),
            boulders: false,
            new(24, 31, 2, stone with { Shade = 0.55f }),
            new(16, 24, 2, stone with { Shade = 0.3f }, Staggered: true),
            new(7, 16, 2, coping ?? stone),
            new(3.2f, 7, 3, face with { Shade = 0.52f }, Staggered: true),
            new(0, 3.2f, 3, face with { Shade = 0.7f })
        );
    }

    /// <summary>
    /// The rows overlap, 12 to 24 with 3 to 17 for one, so their order matters: the row listed last
    /// lies on top.
    /// </summary>
    public static Tile Boulders(string name, Stonework stone, string gaps, Action<Pattern> rock) =>
        Lined(
            name,
            rock,
            Color.Hex(gaps),
            boulders: true,
            new(20, 30, 3, stone with { Shade = 0.5f }),
            new(0.8f, 9, 4, stone with { Shade = 0.38f, Bevel = stone.Bevel / 2 }),
            new(12, 24, 2, stone with { Shade = 0.25f }),
            new(3, 17, 2, stone, Staggered: true)
        );

    static Tile Lined(string name, Action<Pattern> rock, Color mortar, bool boulders, params Course[] courses)
    {
        var mass = Pattern.Later(Period, seed: name.Length, rock);
        return new EdgedTile
        {
            Name = name,
            Period = Period,
            Draw = (edges, cell) => TileSprite($"{name} {(int)edges} {cell}", () => Draw(edges, cell)),
        };

        string Draw(TileEdges edges, int cell)
        {
            var svg = new StringBuilder(SetBack(mass.Value.Window(cell), edges, boulders ? BoulderSetback : 0));
            // The seed joins cell and edges, so a tile comes out the same each time it is drawn.
            var dice = new Dice(cell * 256 + (int)edges);
            // Where the opposite side is open too, a course that reaches 2 or more past the middle
            // of the cell is left out.
            foreach (var course in courses)
            foreach (var side in TileSide.Of(edges).Where(side => !side.IsOpenOpposite || course.To < HalfCell + 2))
            foreach (var (from, to) in Stretches(side, course))
                svg.Append(DrawStretch(side, course, from, to, dice));
            return svg.ToString();
        }

        string DrawStretch(TileSide side, Course course, float from, float to, Dice dice)
        {
            var svg = new StringBuilder();
            var joints = Joints(course, from, to, dice);
            foreach (var (start, end) in joints.Zip(joints.Skip(1)))
            {
                var (a, b) = (side.Point(start, course.From), side.Point(end, course.To));
                var box = Rect.FromCorners(Vec2.Min(a, b), Vec2.Max(a, b));

                // A stone that crosses into the next cell is drawn by both, and must come out the same.
                var own = start < -HalfCell || end > HalfCell ? new Dice(side.Index + (int)course.From) : dice;
                // A boulder shared with the next cell keeps its plain box, because Jostled draws
                // from this tile's dice and the neighbour would get other numbers.
                var outline = boulders ? Outlines.Boulder(own == dice ? Jostled(box, side, dice) : box, own) : Outlines.Of(box);
                svg.Append(boulders ? Shape(outline, course.Stone.Rounding, mortar) : Box(box.Expanded(0.1f), mortar));
                svg.Append(course.Stone.Draw(outline, own));
            }
            return svg.ToString();
        }
    }

    /// <summary>Some boulders lie deeper in the wall and are larger, so that a row of them is not a string of beads.</summary>
    static Rect Jostled(Rect box, TileSide side, Dice dice)
    {
        var inward = side.Point(0, 1) - side.Point(0, 0);
        // The bulk is added along the inward axis alone, squared to lose its sign. Half of it also
        // moves the centre, so the outer edge stays put but for the random shift. With a lesser
        // side of 10 the bulk runs from -1.5 to 4.5.
        float bulk = dice.Range(-0.15f, 0.45f) * MathF.Min(box.width, box.height);
        return Rect.Around(box.Center + inward * (bulk / 2 + dice.Range(-1f, 1.5f)), box.Size + inward * inward * bulk);
    }

    static string SetBack(string rock, TileEdges edges, float depth)
    {
        if (depth == 0 || (edges & TileEdges.Sides) == 0)
            return rock;
        // One corner for each side, in clockwise order. Towards a closed side the corner lies 9
        // outside the cell, further than the rounding of 7, so only corners between two open sides
        // look round.
        var corners = TileSide
            .Of(edges)
            .Select(side => side.Point(HalfCell - (side.IsOpenAfter ? depth : -9), side.IsOpen ? depth : -9));
        return $"""<clipPath id="rock">{Shape([.. corners], rounding: 7, Color.White)}</clipPath><g clip-path="url(#rock)">{rock}</g>""";
    }

    /// <summary>Where a course runs along a side. At a corner each course stops short of the next, like a pinwheel.</summary>
    static IEnumerable<(float From, float To)> Stretches(TileSide side, Course course)
    {
        (float From, float To)[] stretches =
        [
            side.IsOpen
                ? (
                    side.IsOpenBefore ? course.From - HalfCell + 0.01f : -HalfCell,
                    side.IsOpenAfter ? HalfCell - course.To : HalfCell
                )
                : default,
            side.HasNotchBefore ? (-HalfCell, course.From - HalfCell) : default,
            side.HasNotchAfter ? (HalfCell - course.To, HalfCell) : default,
        ];
        // Drops the default entries, whose length is 0, and slivers: before a notch, a course from
        // 0.8 is dropped and one from 3.2 is kept.
        return stretches.Where(stretch => stretch.To - stretch.From > 2);
    }

    static List<float> Joints(Course course, float from, float to, Dice dice)
    {
        float length = Cell / course.StonesPerCell;
        // The exact comparison works because Stretches passes HalfCell itself. At an open corner
        // it adds 0.01, so that a course from depth 0 is not taken for one that runs on into the
        // next cell.
        var (crossesBefore, crossesAfter) = (course.Staggered && from == -HalfCell, course.Staggered && to == HalfCell);
        // One stone takes the whole of a short run and is at least a full length wide. With a
        // length of 10 and a run of 8 that crosses before, it starts 5 ahead of the run and ends
        // with it; cutting as below would leave a sliver of 3.
        if (to - from < 1.1f * length && crossesBefore != crossesAfter)
            return crossesBefore
                ? [from - length / 2, MathF.Max(to, from + length / 2)]
                : [MathF.Min(from, to - length / 2), to + length / 2];
        var (first, last) = (crossesBefore ? from + length / 2 : from, crossesAfter ? to - length / 2 : to);
        int count = Math.Max(1, Maths.RoundToInt((last - first) / length));
        // Inner joints shift by at most a fifth of a stone, so they stay in order: with two stones
        // the joint falls between 0.4 and 0.6 of the run.
        List<float> joints =
        [
            first,
            .. Enumerable.Range(1, count - 1).Select(i => Maths.Lerp(first, last, (i + dice.Range(-0.2f, 0.2f)) / count)),
            last,
        ];
        // The added stone straddles the cell's edge, half a length on each side, which is where
        // the neighbour's own last stone lies.
        if (crossesBefore)
            joints.Insert(0, first - length);
        if (crossesAfter)
            joints.Add(last + length);
        return joints;
    }
}
