/*
 * Holds keys in order of time and finds the value at any moment, clamping to the first and last
 * key.
 */
namespace Hollowmark.Engine;

abstract class Keys
{
    public bool Eases = true;
}

/// <summary>Values over time. Those that cannot be mixed hold until the next key.</summary>
sealed class Keys<T> : Keys
{
    readonly (float Time, T Value)[] keys;
    readonly Func<T, T, float, T>? mix;

    public Keys(ReadOnlySpan<(double Time, T Value)> keys, Func<T, T, float, T>? mix)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = [.. keys.ToArray().Select(key => ((float)key.Time, key.Value)).OrderBy(key => key.Item1)];
        this.mix = mix;
    }

    public T At(float time)
    {
        var next = 0;
        // Of keys at the same time the last given wins, and the next key lies strictly later, so
        // the division below never meets zero.
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0)
            return keys[0].Value;

        var from = keys[next - 1];
        if (next == keys.Length || mix == null)
            return from.Value;

        var share = (time - from.Time) / (keys[next].Time - from.Time);
        // A share of 0.25 eases to 0.0625 * 2.5, about 0.156.
        return mix(from.Value, keys[next].Value, Eases ? share * share * (3 - 2 * share) : share);
    }
}
