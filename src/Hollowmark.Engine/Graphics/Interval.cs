namespace Hollowmark.Engine;

/// <summary>A value that varies between two bounds. Written as <c>(1, 3)</c>, or as <c>2</c> when it does not vary.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public float At(float fraction) => Min + (Max - Min) * fraction;

    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);
}
