namespace Hollowmark.Engine;

/// <summary>A soft round light, seen by cameras that have <see cref="Lighting"/>.</summary>
public sealed class Light : Component
{
    static readonly List<Light> live = [];

    public Color Color = Color.White;

    /// <summary>At 1 the centre shows things in their own colours.</summary>
    public float Intensity = 1;

    /// <summary>The distance in cells at which it has faded to nothing.</summary>
    public float Radius = 5;

    public bool CastsShadows = true;

    /// <summary>The share of its intensity that wavers like a flame; 0.2 suits a torch.</summary>
    public float Flicker;

    /// <summary>When set, it is a flash that dies away over this many seconds each time it is enabled.</summary>
    public float Duration;

    [Transient]
    float litAt;

    [Transient]
    public PoseHistory? History;

    public static IReadOnlyList<Light> Live => live;

    /// <summary>Its intensity at this moment, with the flicker and the dying away.</summary>
    public float Brightness
    {
        get
        {
            float time = Clock.Time + GetHashCode() % 100;
            float waver = 0.5f * MathF.Sin(time * 7.3f) + 0.3f * MathF.Sin(time * 13.1f) + 0.2f * MathF.Sin(time * 23.7f);
            float left = Duration > 0 ? Maths.Clamp01(1 - (Clock.Time - litAt) / Duration) : 1;
            return Intensity * Color.a * left * (1 + Flicker * waver);
        }
    }

    protected override void OnEnable()
    {
        litAt = Clock.Time;
        live.Add(this);
    }

    protected override void OnDisable() => live.Remove(this);
}
