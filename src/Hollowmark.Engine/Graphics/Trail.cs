using System.Numerics;

namespace Hollowmark.Engine;

/// <summary>A ribbon that follows its object, narrowing and fading with age.</summary>
public sealed class Trail : Visual
{
    const float MarkSpacing = 0.08f;

    public float Lifetime = 0.25f;
    public float Width = 0.3f;
    public float EndWidth;
    public bool Emitting = true;

    /// <summary>Stretched from the tail (left) to the head (right); plain colour when there is none.</summary>
    public Sprite? Sprite;

    [Transient]
    List<(Vec2 Position, float Time)>? marks;

    public void Clear() => marks?.Clear();

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateFrame()
    {
        marks ??= [];
        while (marks.Count > 0 && Clock.Time - marks[0].Time > Lifetime)
            marks.RemoveAt(0);
        if (Emitting && (marks.Count == 0 || (marks[^1].Position - Position).Length > MarkSpacing))
            marks.Add((Position, Clock.Time));
    }

    public override void Draw(IDrawSurface surface, in Matrix3x2 pose)
    {
        if (marks == null || marks.Count < 2)
            return;
        var (right, left) = EdgesAt(0, marks[0].Position);
        for (int i = 1; i < marks.Count; i++)
        {
            // The head sticks to where the object is drawn, which is a little behind where it is.
            bool isHead = Emitting && i == marks.Count - 1;
            var (nextRight, nextLeft) = EdgesAt(i, isHead ? new Vec2(pose.M31, pose.M32) : marks[i].Position);
            surface.DrawQuad(Sprite, right, nextRight, nextLeft, left, Material);
            (right, left) = (nextRight, nextLeft);
        }
    }

    (Vertex Right, Vertex Left) EdgesAt(int index, Vec2 centre)
    {
        float youth = Math.Clamp(1 - (Clock.Time - marks![index].Time) / Lifetime, 0, 1);
        Vec2 along = (marks[Math.Min(index + 1, marks.Count - 1)].Position - marks[Math.Max(index - 1, 0)].Position).Normalized;
        Vec2 side = new Vec2(-along.y, along.x) * (Maths.Lerp(EndWidth, Width, youth) / 2);
        Color color = Color with { a = Color.a * youth };
        return (new(centre - side, color, youth, 0), new(centre + side, color, youth, 1));
    }
}
