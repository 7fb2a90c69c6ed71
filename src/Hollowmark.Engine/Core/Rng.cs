namespace Hollowmark.Engine;

/// <summary>The one generator behind every roll that changes play.</summary>
public static class Rng
{
    static Dice dice = new(Environment.TickCount);
    static Dice? seeds;

    /// <summary>For particles and sound variants, so that showing a run never changes it.</summary>
    public static Dice Cosmetic { get; private set; } = new(Environment.TickCount + 1);

    public static float Value => dice.Value;
    public static Vec2 Direction => dice.Direction;
    public static Vec2 InsideUnitCircle => dice.InsideUnitCircle;

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int from, int to) => dice.Range(from, to);

    /// <inheritdoc cref="Dice.Range(float, float)"/>
    public static float Range(float from, float to) => dice.Range(from, to);

    public static bool Chance(float probability) => dice.Chance(probability);

    public static T Pick<T>(IReadOnlyList<T> items) => dice.Pick(items);

    public static void Shuffle<T>(IList<T> items) => dice.Shuffle(items);

    public static void Seed(int seed) => dice = new(seed);

    /// <summary>Until the returned scope is disposed, every roll comes from <paramref name="lent"/>.</summary>
    public static Lent From(Dice lent)
    {
        var kept = dice;
        dice = lent;
        return new(kept);
    }

    public readonly struct Lent(Dice kept) : IDisposable
    {
        public void Dispose() => dice = kept;
    }

    /// <summary>Starts a fresh stream: from the tick count, or from the next seed of a repeatable run.</summary>
    public static void Reseed() => Seed(seeds?.Range(0, int.MaxValue) ?? Environment.TickCount);

    /// <summary>From here on every roll, through every <see cref="Reseed"/>, follows from one number.</summary>
    public static void MakeRepeatable(int seed)
    {
        seeds = new(seed);
        Cosmetic = new(~seed);
        Reseed();
    }
}
