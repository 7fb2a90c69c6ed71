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

    [Transient]
    public PoseHistory? History;

    public static IReadOnlyList<Light> Live => live;

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);
}
