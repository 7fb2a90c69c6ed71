namespace Hollowmark.Engine;

/// <summary>Something that light does not pass: closed outlines, a disc, or both.</summary>
public sealed class ShadowCaster : Component
{
    static readonly List<ShadowCaster> live = [];

    /// <summary>Closed outlines in the object's own space, each running with the solid side on its left.</summary>
    public List<Vec2[]> Paths = [];

    /// <summary>The radius of a disc round the object, for creatures and pillars.</summary>
    public float Radius;

    /// <summary>How many cells light sinks into an outline, so that the faces of walls are lit.</summary>
    public float Penetration = 1;

    /// <summary>
    /// The area round the object, in its own space, that the caster is drawn over. A disc counts for a view while this
    /// reaches within sight of it, so a tall thing whose foot is off the screen still throws its shadow onto it.
    /// </summary>
    public Rect Extents;

    [Transient]
    public PoseHistory? History;

    public static IReadOnlyList<ShadowCaster> Live => live;

    public static ShadowCaster Box(float width, float height)
    {
        float x = width / 2;
        float y = height / 2;
        return new ShadowCaster
        {
            Paths =
            [
                [new(-x, -y), new(x, -y), new(x, y), new(-x, y)],
            ],
        };
    }

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);
}
