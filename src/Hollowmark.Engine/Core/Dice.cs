namespace Hollowmark.Engine;

/// <summary>A seeded stream of random numbers.</summary>
[Shared]
public sealed class Dice(int seed)
{
    const int Steps = 1 << 24;
    readonly Random source = new(seed);

    /// <summary>In 0..1, both ends included.</summary>
    public float Value => source.Next(Steps + 1) / (float)Steps;

    public Vec2 Direction => Vec2.FromAngle(Value * 360);
    public Vec2 InsideUnitCircle => Direction * MathF.Sqrt(Value);

    /// <summary>Leaves out <paramref name="to"/>; equal bounds give that value.</summary>
    public int Range(int from, int to) => from <= to ? source.Next(from, to) : source.Next(to, from) + 1;

    /// <summary>Includes both bounds.</summary>
    public float Range(float from, float to) => from + (to - from) * Value;

    public bool Chance(float probability) => Value < probability || probability >= 1;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
