namespace Hollowmark.Engine;

/// <summary>A value over time through keys in rising order, held flat before the first and after the last.</summary>
[Shared]
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>Eases in and out of every key instead of running straight between them.</summary>
    public bool Smooth { get; init; }

    public float Duration => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Linear(float from, float to) => new((0, from), (1, to));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].Time)
                continue;
            var t = Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time);
            return Maths.Lerp(keys[i - 1].Value, keys[i].Value, Smooth ? Maths.SmoothStep(t) : t);
        }
        return keys[^1].Value;
    }
}
