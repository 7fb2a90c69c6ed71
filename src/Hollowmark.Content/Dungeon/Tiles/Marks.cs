/*
 * Makes the marks that Pattern.Strew places: each factory takes colours and sizes and returns a
 * function that draws one mark at a point. The dice are rolled when the mark is drawn, so one Mark
 * gives a different shape each time. Strew assumes a reach of 7 units unless told otherwise, and a
 * mark that goes beyond it can be cut off at the edge of a cell.
 */
using static Hollowmark.Content.Ink;

namespace Hollowmark.Content;

/// <summary>Draws one small thing at a point.</summary>
delegate string Mark(Vec2 at, Dice dice);

/// <summary>The small things that are strewn over floors and surfaces.</summary>
static class Marks
{
    public static Mark Speck(string hex, float size = 0.5f) =>
        (at, dice) => Disc(at, size * dice.Range(0.6f, 1.3f), Color.Hex(hex));

    /// <summary>A stain that thins towards its edge.</summary>
    public static Mark Blotch(string hex, float size) =>
        (at, dice) =>
            string.Concat(
                ((float[])[1, 0.72f, 0.45f]).Select(share =>
                    Shape(Outlines.Boulder(Rect.Around(at, new Vec2(size, 0.8f * size) * share), dice), size, Color.Hex(hex))
                )
            );

    public static Mark Pebble(string tones, float size = 4) =>
        (at, dice) =>
        {
            var outline = Outlines.Boulder(Rect.Around(at, new Vec2(dice.Range(0.6f, 1.2f), dice.Range(0.6f, 1f)) * size), dice);
            // No joint or wear, since insetting by the usual amounts would eat up much of so small
            // a stone.
            var stone = new Stonework(tones)
            {
                Joint = 0,
                Bevel = 0.5f,
                Wear = 0,
                Rounding = 1,
            };
            // The see-through shadow comes first, shifted down and to the right, away from the
            // light, so that the stone covers the rest of it.
            return Shape(outline, 1, new(0.08f, 0.06f, 0.1f, 0.4f), new(0.5f, 0.7f)) + stone.Draw(outline, dice);
        };

    /// <summary>
    /// Five blades fan out from 210 to 330 degrees, around 270, which is straight up where y points
    /// down.
    /// </summary>
    public static Mark Tuft(string tones, float size = 4) =>
        (at, dice) =>
            string.Concat(
                Enumerable
                    .Range(0, 5)
                    .Select(i => Vec2.FromAngle(210 + 30 * i + dice.Range(-12, 12)) * size * dice.Range(0.6f, 1.1f))
                    .Select(tip =>
                        Curve(
                            dice.Pick(Colors(tones)),
                            0.65f,
                            at + new Vec2(tip.x / 3, 0),
                            at + new Vec2(tip.x / 3, tip.y / 2),
                            at + tip
                        )
                    )
            );

    public static Mark Leaf(Color color, float size) =>
        (at, dice) =>
        {
            // Half the leaf's length. The curves reach only halfway to their bends, so a size of
            // 2.2 gives a leaf 4.4 long and 2.2 wide.
            var way = dice.Direction * size;
            return $"""<path d="M{At(at - way)}Q{At(at + way.Perpendicular)} {At(at + way)}Q{At(at - way.Perpendicular)} {At(at - way)}" {Fill(color)}/>""";
        };

    public static Mark Flower(string tones) =>
        (at, dice) =>
        {
            // Picked once, outside the loop, so that the five petals match.
            var petal = dice.Pick(Colors(tones));
            return string.Concat(Enumerable.Range(0, 5).Select(i => Disc(at + Vec2.FromAngle(72 * i) * 0.95f, 0.65f, petal)))
                + Disc(at, 0.55f, Color.Hex("#e0a83c"));
        };

    public static Mark Stalk(string tones, float length) =>
        (at, dice) =>
        {
            // Goes both ways from the point, so the stalk spans 0.6 to 1.1 of the length.
            var way = dice.Direction * length * dice.Range(0.3f, 0.55f);
            return Curve(dice.Pick(Colors(tones)), 0.6f, at - way, at + dice.InsideUnitCircle * 1.5f, at + way);
        };

    public static Mark Bone(string tones) =>
        (at, dice) =>
        {
            var (way, tone) = (dice.Direction * dice.Range(2f, 3.6f), dice.Pick(Colors(tones)));
            var knob = way.Normalized.Perpendicular * 0.6f;
            // The dark line is 1 unit wider than the shaft over it, which leaves a rim of 0.5 on
            // either side.
            return Line(tone.Shaded(0.7f), 2.2f, at - way, at + way)
                + Line(tone, 1.2f, at - way, at + way)
                + Line(tone, 1.3f, at - way - knob, at - way + knob)
                + Line(tone, 1.3f, at + way - knob, at + way + knob);
        };

    public static Mark Ripple(string hex) =>
        (at, dice) =>
        {
            // Half the width. The bend lies 1.8 below, so the middle sags by 0.9.
            var way = new Vec2(dice.Range(2f, 4.5f), 0);
            return Curve(Color.Hex(hex), 0.55f, at - way, at + new Vec2(0, 1.8f), at + way);
        };

    public static Mark Bubble(string hex) =>
        (at, dice) => Disc(at, dice.Range(1f, 1.9f), Color.Hex(hex)) + Disc(at - new Vec2(0.4f, 0.4f), 0.4f, new(1, 1, 1, 0.6f));
}
