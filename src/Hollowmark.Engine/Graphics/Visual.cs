using System.Numerics;

namespace Hollowmark.Engine;

/// <summary>A component that cameras draw.</summary>
public abstract class Visual : Component
{
    static readonly List<Visual> shown = [];
    static long lastSerial;

    public SortingLayer SortingLayer;

    /// <summary>Higher is drawn later within the sorting layer. Equals are drawn in the order they appeared.</summary>
    public int Order;

    public Color Color = Color.White;
    public SpriteMaterial Material;

    /// <summary>Where it was over the last frame and physics step, for drawing between them.</summary>
    [Transient]
    public PoseHistory? History;

    [Transient]
    int slot;

    [Transient]
    long serial;

    /// <summary>Every enabled visual on an active object, in no particular order.</summary>
    public static IReadOnlyList<Visual> Shown => shown;

    public long Serial => serial;

    /// <summary>How far from its object it may draw, in local cells; infinity when it does its own culling.</summary>
    public virtual float Reach => float.PositiveInfinity;

    /// <summary>Whether the main camera has it in view.</summary>
    public bool IsInView => serial != 0 && Camera.Main != null && Camera.Main.Sees(Position, Reach);

    public float Alpha
    {
        get => Color.a;
        set => Color.a = value;
    }

    /// <param name="pose">From the object's own space to the world.</param>
    public abstract void Draw(IDrawSurface surface, in Matrix3x2 pose);

    protected override void OnEnable()
    {
        slot = shown.Count;
        serial = ++lastSerial;
        History = default;
        shown.Add(this);
    }

    protected override void OnDisable()
    {
        if (slot >= shown.Count || !ReferenceEquals(shown[slot], this))
            return;
        Visual last = shown[^1];
        shown[slot] = last;
        last.slot = slot;
        shown.RemoveAt(shown.Count - 1);
        serial = 0;
    }

    protected internal static Vec2 ToWorld(Vec2 point, in Matrix3x2 pose) =>
        new(point.x * pose.M11 + point.y * pose.M21 + pose.M31, point.x * pose.M12 + point.y * pose.M22 + pose.M32);
}
